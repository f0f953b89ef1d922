using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Workbench;

/// <summary>
/// Close views of one species, for judging its make and motion: a portrait from the side and
/// three quarters, its head up close, and its walk and run as strips of eight moments.
/// </summary>
internal static partial class PictureCatalog
{
    /// <summary>Where close views are staged, from the meadow's middle: a clear stretch of grass toward the camera.</summary>
    private static readonly Vector3 CloseStage = new(0, 0, -14f);

    private static IEnumerable<(string Name, View View)> PortraitViews()
    {
        foreach (var species in LivingDinosaurs.Species)
        {
            yield return ($"portrait-{species.Name}", new(r => Portrait(r, species, head: false), $"{species.Name}: close, from the side and three quarters"));
            yield return ($"head-{species.Name}", new(r => Portrait(r, species, head: true), $"{species.Name}: its head up close, from the side and three quarters"));
            yield return ($"cycle-{species.Name}", new(r => Cycle(r, species), $"{species.Name}: its walk (back row) and run (front row) at eight moments of a cycle"));
            if (DinosaurArt.For(species).Machine.States.ContainsKey($"{species.Name}|IdleJumpStart"))
            {
                yield return ($"leap-{species.Name}", new(r => Leap(r, species), $"{species.Name}: living animals that leapt one after another, from the take-off to the landing"));
            }

            var states = StateNames(species);
            for (var page = 0; page * PosesAPage < states.Length; page++)
            {
                var first = page * PosesAPage;
                yield return ($"poses-{species.Name}-{page + 1}", new(r => Poses(r, species, first), $"{species.Name}: states {first + 1} to {Math.Min(first + PosesAPage, states.Length)} in a row, a third of the way in"));
            }
        }
    }

    /// <summary>Living animals in a row, each starting a standing jump a moment after its neighbour, so that one picture shows the whole leap.</summary>
    private static void Leap(Runtime runtime, SpeciesDescription species)
    {
        const int Leapers = 7;
        const float Stagger = 0.16f;
        var animals = new List<Gameplay.Creatures.Creature>();
        Stage(runtime, species.Name, () =>
        {
            var middle = CreatureScenes.Middle(IslandScene.Island) + CloseStage;
            var gap = species.Length * 0.7f;
            for (var i = 0; i < Leapers; i++)
            {
                animals.Add(LivingDinosaurs.Make(species, OnGround(middle + new Vector3((((Leapers - 1) / 2f) - i) * gap, 0, 0)), -90, ai: false, skin: i % 4));
            }

            LivingDinosaurs.Manager().cameraMode = 0;
            Aim(new StageSite(middle, Vector3.UnitZ), Leapers * gap, species.Length * 0.8f);

            // Side-on, heading for the left of the picture.
            return () => animals.ForEach(a => a.anm.SetFloat("Turn", -90));
        });
        Run(runtime, seconds: 1f);
        foreach (var animal in animals)
        {
            animal.anm.Play($"{species.Name}|IdleJumpStart");
            Run(runtime, seconds: Stagger);
        }
    }

    /// <summary>States a row of the poses pages holds.</summary>
    private const int PosesAPage = 6;

    private static string[] StateNames(SpeciesDescription species) => [.. DinosaurArt.For(species).Machine.States.Keys.Order(StringComparer.Ordinal)];

    /// <summary>One row of states side-on, near enough to judge each.</summary>
    private static void Poses(Runtime runtime, SpeciesDescription species, int first)
    {
        var cells = StateNames(species).Skip(first).Take(PosesAPage).Select((state, i) => new Held(state, 0.33f, i, 0, i % 4)).ToArray();
        HoldInRows(runtime, species, cells, PosesAPage, 0.95f, species.Length * 0.4f);
    }

    /// <summary>Two animals, side-on and from three quarters in front, with the camera on the body or the head.</summary>
    private static void Portrait(Runtime runtime, SpeciesDescription species, bool head)
    {
        Stage(runtime, species.Name, () =>
        {
            var middle = CreatureScenes.Middle(IslandScene.Island) + CloseStage;
            var gap = species.Length * 0.75f;
            var animals = new[] { -1, 1 }.Select((side, i) => LivingDinosaurs.Make(species, OnGround(middle + new Vector3(side * gap / 2, 0, 0)), 0, ai: false, skin: i)).ToArray();
            LivingDinosaurs.Manager();
            var model = DinosaurArt.For(species).Model;
            var headHeight = model.Skeleton.Bones[model.Head].Position.Y * model.WorldScale;
            var ground = IslandScene.Island.GroundHeight(middle.X, middle.Z);
            var (target, distance) = head
                ? (middle with { Y = ground + headHeight }, species.Length * 0.55f)
                : (middle with { Y = ground + (headHeight * 0.55f) }, species.Length * 1.7f);
            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.05f, FieldOfView = 40f });
            camera.Transform.Position = target + new Vector3(0, distance * 0.12f, -distance);
            camera.Transform.LookAt(target);
            return () =>
            {
                Face(animals[0], 90);
                Face(animals[1], 215);
                if (head)
                {
                    // Heads side by side: the second animal stands where its head meets the first's.
                    var reach = (model.Skeleton.Bones[model.Head].Position.Z - model.Origin.Z) * model.WorldScale;
                    // Placed from the middle, not from where they stood half a gap to each side.
                    animals[0].body.Position = animals[0].Transform.Position = OnGround(middle - new Vector3(reach, 0, 0));
                    animals[1].body.Position = animals[1].Transform.Position = OnGround(middle + new Vector3(reach * 0.6f, 0, reach * 0.8f));
                }
            };
        });
    }

    /// <summary>Eight copies walking and eight running, each held at the next eighth of its cycle.</summary>
    private static void Cycle(Runtime runtime, SpeciesDescription species)
    {
        const int Moments = 8;
        var cells = new[] { ("Walk", 1), ("Run", 0) }.SelectMany(g => Enumerable.Range(0, Moments).Select(i => new Held($"{species.Name}|{g.Item1}", i / (float)Moments, i, g.Item2, g.Item2))).ToArray();
        HoldInRows(runtime, species, cells, Moments, 0.55f, species.Length * 0.5f);
    }

    /// <summary>An animal held still in a state at a time, in a column and row of a grid seen side-on.</summary>
    private sealed record Held(string State, float Time, int Column, int Row, int Skin);

    /// <summary>Animals without scripts, each held in its own state, <paramref name="columns"/> a row, <paramref name="spacing"/> body lengths apart.</summary>
    private static void HoldInRows(Runtime runtime, SpeciesDescription species, Held[] cells, int columns, float spacing, float height)
    {
        Stage(runtime, species.Name, () =>
        {
            var middle = CreatureScenes.Middle(IslandScene.Island) + CloseStage;
            var gap = species.Length * spacing;
            var machines = new List<(AnimationMachine Machine, Held Cell)>();
            foreach (var cell in cells)
            {
                var animal = DinosaurTemplate.Build(species, skin: cell.Skin);
                animal.Transform.Position = OnGround(middle + new Vector3((cell.Column - ((columns - 1) / 2f)) * gap, 0, cell.Row * species.Length * 0.6f)) - new Vector3(0, 0.3f, 0);
                animal.Transform.Rotation = Angles.FromEuler(0, 90, 0);
                machines.Add((animal.GetComponent<AnimationMachine>()!, cell));
            }

            var rows = cells.Max(c => c.Row) + 1;
            Aim(new StageSite(middle + new Vector3(0, 0, (rows - 1) * species.Length * 0.3f), Vector3.UnitZ), columns * gap, height);
            return () =>
            {
                foreach (var (machine, cell) in machines)
                {
                    machine.Play(cell.State, cell.Time);
                    machine.Enabled = false;
                }
            };
        });
    }
}
