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
            var middle = Clearing(poses.Length * gap, species.Length * 2);
            var animals = poses.Select((p, i) => LivingDinosaurs.Make(species, OnGround(middle + new Vector3((i - 2) * gap, 0, 0)), 0, ai: false, skin: p.Skin)).ToArray();
            LivingDinosaurs.Manager();
            Aim(middle, poses.Length * gap, species.Length);
            return () =>
            {
                for (var i = 0; i < animals.Length; i++)
                {
                    Face(animals[i], poses[i].Yaw);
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
            var gap = species.Length * 1.05f;
            var rows = (states.Length + perRow - 1) / perRow;
            var middle = Clearing(perRow * gap, rows * species.Length);
            var machines = new List<(AnimationMachine Machine, string State)>();
            for (var i = 0; i < states.Length; i++)
            {
                var (row, column) = (i / perRow, i % perRow);
                var animal = DinosaurTemplate.Build(species, skin: i % 4);
                animal.Transform.Position = OnGround(middle + new Vector3((column - ((perRow - 1) / 2f)) * gap, 0, (rows - 1 - row) * species.Length * 0.9f));
                animal.Transform.Rotation = Angles.FromEuler(0, 90, 0);
                machines.Add((animal.GetComponent<AnimationMachine>()!, states[i]));
            }

            Aim(middle + new Vector3(0, 0, rows * species.Length * 0.3f), perRow * gap, species.Length * 0.6f);
            return () =>
            {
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
            var species = LivingDinosaurs.Species;
            var width = species.Sum(s => s.Length * Spacing);
            var middle = Clearing(width, species.Max(s => s.Length) * 0.3f);
            var x = -width / 2;
            var animals = new List<Gameplay.Creatures.Creature>();
            foreach (var s in species)
            {
                animals.Add(LivingDinosaurs.Make(s, OnGround(middle + new Vector3(x + (s.Length * Spacing / 2), 0, 0)), 0, ai: false));
                x += s.Length * Spacing;
            }

            LivingDinosaurs.Manager();
            Aim(middle, width * 1.25f, species.Max(s => s.Length) * 0.6f);
            return () => animals.ForEach(a => Face(a, 90));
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

    /// <summary>
    /// The middle of open ground nearest the herd's meadow on which a line-up <paramref name="width"/>
    /// wide and <paramref name="depth"/> deep stands with no trunk, bush or boulder among or in
    /// front of the animals, on dry and fairly flat ground, so that nothing hides them.
    /// </summary>
    private static Vector3 Clearing(float width, float depth)
    {
        const float margin = 3f;
        var island = IslandScene.Island;
        var start = CreatureScenes.Middle(island);
        var blockers = island.Data.TreeInstances.Select(t => t.Position + island.Origin)
            .Concat(island.Plants.Where(p => p.Kind is PlantKind.Bush or PlantKind.Boulder).Select(p => p.Position))
            .Select(p => new Vector2(p.X, p.Z)).ToArray();
        for (var r = 0f; r < island.Description.Size / 2; r += 10f)
        {
            var around = Math.Max(1, (int)(r / 10f) * 6);
            for (var i = 0; i < around; i++)
            {
                var a = i * MathF.Tau / around;
                var c = new Vector2(start.X + (r * MathF.Sin(a)), start.Z + (r * MathF.Cos(a)));
                var low = c - new Vector2((width / 2) + margin, depth * 0.75f);
                var high = c + new Vector2((width / 2) + margin, depth + margin);
                if (Open(low, high) && !blockers.Any(b => b.X > low.X && b.X < high.X && b.Y > low.Y && b.Y < high.Y))
                {
                    return new Vector3(c.X, island.GroundHeight(c.X, c.Y), c.Y);
                }
            }
        }

        return start;

        bool Open(Vector2 low, Vector2 high)
        {
            for (var x = low.X; x <= high.X; x += 2f)
            {
                for (var z = low.Y; z <= high.Y; z += 2f)
                {
                    if (island.WaterSurface(x, z) != null || island.GroundHeight(x, z) < island.SeaLevel + 0.5f || island.GroundNormal(x, z).Y < 0.94f)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

    private static Vector3 OnGround(Vector3 at) => at with { Y = IslandScene.Island.GroundHeight(at.X, at.Z) + 0.3f };

    /// <summary>A camera south of <paramref name="middle"/>, far enough that a line <paramref name="width"/> wide and <paramref name="height"/> tall fills the frame.</summary>
    private static void Aim(Vector3 middle, float width, float height)
    {
        const float fieldOfView = 40f;
        var halfWide = MathF.Atan(MathF.Tan(fieldOfView * MathF.PI / 360f) * 16f / 9f);
        var distance = MathF.Max(width * 0.45f / MathF.Tan(halfWide), height * 1.2f / MathF.Tan(fieldOfView * MathF.PI / 360f));
        var ground = IslandScene.Island.GroundHeight(middle.X, middle.Z);
        var target = middle with { Y = ground + (height * 0.3f) };
        var eye = target + new Vector3(0, distance * 0.25f, -distance);
        var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.3f, FieldOfView = fieldOfView });
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
    }
}
