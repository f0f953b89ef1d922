using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Workbench;

/// <summary>
/// The living animals on the island's meadow: each species from the side, the front and three
/// quarters in its four skins and wounded, a strip of all its states, and all of them to scale.
/// </summary>
internal static partial class PictureCatalog
{
    /// <summary>Metres between neighbours in a line-up, in body lengths.</summary>
    private const float Spacing = 1.1f;

    private static IEnumerable<(string Name, View View)> SpeciesViews()
    {
        foreach (var species in LivingDinosaurs.Species)
        {
            yield return ($"species-{species.Name}", new(r => LineUp(r, species), $"{species.Name}: side, front and three-quarter in four skins, and wounded"));
            yield return ($"states-{species.Name}", new(r => States(r, species), $"{species.Name}: every state of its machine, caught a third of the way in"));
        }

        yield return ("species-all", new(All, "every living species side by side, to scale"));
    }

    /// <summary>Side (skin A), front (B), three-quarter (C), side (D, the fierce one), three-quarter wounded (A).</summary>
    private static void LineUp(Runtime runtime, SpeciesDescription species)
    {
        (float Yaw, int Skin, bool Wounded)[] poses = [(90, 0, false), (180, 1, false), (135, 2, false), (90, 3, false), (225, 0, true)];
        Stage(runtime, species.Name, () =>
        {
            var gap = species.Length * Spacing;
            var site = Site();
            var animals = poses.Select((p, i) => LivingDinosaurs.Make(species, OnGround(site.At((i - 2) * gap, 0)), site.Yaw, ai: false, skin: p.Skin)).ToArray();
            LivingDinosaurs.Manager();
            Aim(site, poses.Length * gap, species.Length);
            return () =>
            {
                ClearGlade(site, poses.Length * gap / 2, species.Length);
                for (var i = 0; i < animals.Length; i++)
                {
                    Face(animals[i], site.Yaw + poses[i].Yaw);
                }

                var wounded = animals[^1];
                wounded.health = 35;
                foreach (var r in wounded.rend)
                {
                    r.Materials[0].SetFloat("_BloodAmount", 100 - wounded.health);
                }
            };
        });
    }

    /// <summary>Every state of the machine on an animal of its own, rows of eight, held a third of the way through.</summary>
    private static void States(Runtime runtime, SpeciesDescription species)
    {
        const int perRow = 8;
        Stage(runtime, species.Name, () =>
        {
            var states = DinosaurArt.For(species).Machine.States.Keys.Order(StringComparer.Ordinal).ToArray();
            var gap = Footprint(species) * 1.05f;
            var rows = (states.Length + perRow - 1) / perRow;
            var site = Site();
            var machines = new List<(AnimationMachine Machine, string State)>();
            for (var i = 0; i < states.Length; i++)
            {
                var (row, column) = (i / perRow, i % perRow);
                var animal = DinosaurTemplate.Build(species, skin: i % 4);
                animal.Transform.Position = OnGround(site.At((column - ((perRow - 1) / 2f)) * gap, (rows - 1 - row) * species.Length * RowDepth));
                animal.Transform.Rotation = Angles.FromEuler(0, site.Yaw + 90, 0);
                machines.Add((animal.GetComponent<AnimationMachine>()!, states[i]));
            }

            Aim(site with { Point = site.At(0, (rows - 1) * species.Length * RowDepth * 0.4f) }, perRow * gap * 1.3f, species.Length * 0.6f, rise: 0.55f);
            return () =>
            {
                ClearGlade(site, perRow * gap / 2, rows * species.Length * RowDepth);
                foreach (var (machine, state) in machines)
                {
                    machine.Play(state, 0.33f);
                    machine.Enabled = false;
                }
            };
        });
    }

    private static void All(Runtime runtime)
    {
        Stage(runtime, "all", () =>
        {
            var site = Site();
            var species = LivingDinosaurs.Species;
            var width = species.Sum(s => s.Length * Spacing);
            var x = -width / 2;
            var animals = new List<Gameplay.Creatures.Creature>();
            foreach (var s in species)
            {
                animals.Add(LivingDinosaurs.Make(s, OnGround(site.At(x + (s.Length * Spacing / 2), 0)), site.Yaw, ai: false));
                x += s.Length * Spacing;
            }

            LivingDinosaurs.Manager();
            Aim(site, width * 1.25f, species.Max(s => s.Length) * 0.6f);
            return () =>
            {
                ClearGlade(site, width / 2, species.Max(s => s.Length));
                animals.ForEach(a => Face(a, site.Yaw + 90));
            };
        });
    }

    /// <summary>Plays a staged island scene, settles the animals for two seconds, then applies the last touches and lets them show.</summary>
    private static void Stage(Runtime runtime, string name, Func<Action> build)
    {
        PhysicsWorld.Of(runtime);
        Action? touches = null;
        runtime.Scenes.Add(new SceneDefinition("Creatures " + name, _ =>
        {
            IslandScene.Build(0.42f);
            touches = build();
        }));
        runtime.Scenes.Load("Creatures " + name);
        Run(runtime, seconds: 2f);
        touches?.Invoke();
    }

    /// <summary>
    /// A player's animal heads the camera rig's way and bends its spine and neck toward it, so it
    /// settles facing that way; then it is turned for the picture and its script stopped, leaving
    /// the machine's pose of the moment without the bend.
    /// </summary>
    private static void Face(Gameplay.Creatures.Creature animal, float yaw)
    {
        animal.Enabled = false;
        var turn = Angles.FromEuler(0, yaw, 0);
        animal.body.Rotation = turn;
        animal.Transform.Rotation = turn;
    }

    private static Vector3 OnGround(Vector3 at) => at with { Y = IslandScene.Island.GroundHeight(at.X, at.Z) + 0.3f };

    /// <summary>
    /// A camera on the sea's side of <paramref name="site"/>, looking inland, far enough that a line
    /// <paramref name="width"/> wide and <paramref name="height"/> tall fills the frame, raised by
    /// <paramref name="rise"/> times its distance.
    /// </summary>
    private static void Aim(StageSite site, float width, float height, float rise = 0.2f)
    {
        const float fieldOfView = 40f;
        var halfWide = MathF.Atan(MathF.Tan(fieldOfView * MathF.PI / 360f) * 16f / 9f);
        var distance = MathF.Max(width * 0.5f / MathF.Tan(halfWide), height * 1.2f / MathF.Tan(fieldOfView * MathF.PI / 360f));
        var ground = IslandScene.Island.GroundHeight(site.Point.X, site.Point.Z);
        var target = site.Point with { Y = ground + (height * 0.3f) };
        var eye = target - (site.Forward * distance);
        eye.Y = MathF.Max(target.Y, IslandScene.Island.SeaLevel + 1f) + (distance * rise);
        var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.3f, FieldOfView = fieldOfView });
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
    }

    /// <summary>
    /// Where the animals stand for their pictures: on the beach below the herd's meadow, seen from
    /// the sea, so that nothing grows between them and the camera and the island rises behind them.
    /// </summary>
    private static StageSite Site()
    {
        var island = IslandScene.Island;
        var middle = CreatureScenes.Middle(island);
        var best = (Direction: Vector3.UnitZ, Distance: float.MaxValue);
        for (var i = 0; i < SiteDirections; i++)
        {
            var a = i * MathF.Tau / SiteDirections;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            for (var r = 4f; r < best.Distance && r < SiteSearch; r += 2f)
            {
                var p = middle + (d * r);
                if (island.WaterSurface(p.X, p.Z) == island.SeaLevel)
                {
                    best = (d, r);
                }
            }
        }

        // Back from the water's edge onto dry sand, and face inland.
        var shore = middle + (best.Direction * MathF.Max(0, best.Distance - BeachBack));
        return new StageSite(shore, -best.Direction);
    }

    /// <summary>
    /// Clears the plants from the stage and a margin round it, as a photographer would pick a glade:
    /// every grove, bush and tuft whose foot stands within <paramref name="halfWidth"/> across and
    /// <paramref name="depth"/> into the stage, or between it and the camera.
    /// </summary>
    private static void ClearGlade(StageSite site, float halfWidth, float depth)
    {
        var right = site.At(1, 0) - site.Point;
        foreach (var group in Renderer.AllActive.OfType<InstancedRenderer>().ToArray())
        {
            var kept = new List<(Matrix4x4 World, Color Tint)>();
            for (var i = 0; i < group.Count; i++)
            {
                var offset = group.Matrices[i].Translation - site.Point;
                var across = Vector3.Dot(offset, right);
                var into = Vector3.Dot(offset, site.Forward);
                if (MathF.Abs(across) > halfWidth + GladeMargin || into > depth + GladeMargin)
                {
                    kept.Add((group.Matrices[i], group.Tints[i]));
                }
            }

            if (kept.Count != group.Count)
            {
                group.Clear();
                kept.ForEach(k => group.Add(k.World, k.Tint));
            }
        }
    }

    /// <summary>Depth between the rows of a strip of states, in body lengths.</summary>
    private const float RowDepth = 1.2f;

    /// <summary>Metres of clear ground round a stage.</summary>
    private const float GladeMargin = 6f;

    /// <summary>Directions searched for the sea, metres out to which it is looked for, and metres the stage stands back from the water.</summary>
    private const int SiteDirections = 48;

    private const float SiteSearch = 200f;

    private const float BeachBack = 10f;

    /// <summary>A stage: its middle, the way the camera looks across it, and positions across (right) and into it.</summary>
    private readonly record struct StageSite(Vector3 Point, Vector3 Forward)
    {
        public float Yaw => MathF.Atan2(Forward.X, Forward.Z) * 180f / MathF.PI;

        public Vector3 At(float across, float into) => Point + (new Vector3(Forward.Z, 0, -Forward.X) * across) + (Forward * into);
    }
}
