using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Scenes;

/// <summary>
/// The island with a herd of each plant-eater and a few hunters, all run by the computer, grazing
/// on a meadow by the sea: the scene of the creature pictures, soak runs and benchmarks.
/// </summary>
public static class CreatureScenes
{
    public const string Name = "Creatures";

    /// <summary>Square metres of ground for each animal, so that a larger herd keeps the same density.</summary>
    private const float AreaPerAnimal = 900f;

    /// <summary>The steepest ground an animal is set on: the least upward part of its normal.</summary>
    private const float FlatEnough = 0.9f;

    /// <summary>
    /// Metres over the ground an animal is set down: under the smallest flyer's size (0.4), since a
    /// flyer further up than its size is in the air and stays there.
    /// </summary>
    private const float Lift = 0.3f;

    /// <summary>How far from the sea the herd's middle lies, metres.</summary>
    private const float FromShore = 40f;

    /// <summary>Metres farther than the sea that every pool's banks must lie.</summary>
    private const float PoolMargin = 80f;

    /// <summary>Degrees of view of the overhead camera, and its height over the herd in herd radii: it sees about three radii across.</summary>
    private const float OverheadFieldOfView = 120f;

    private const float OverheadHeight = 1.5f;

    /// <summary>Metres out to which the sea is looked for.</summary>
    private const float SeaSearch = 120f;

    public static SceneDefinition Definition(int perSpecies = 3, int seed = 1, bool legs = true) =>
        new(Name, _ => Build(perSpecies, seed, legs));

    /// <summary>Builds the island, <paramref name="perSpecies"/> animals of each living species and the manager.</summary>
    public static CreatureHerd Build(int perSpecies = 3, int seed = 1, bool legs = true, float timeOfDay = 0.4f)
    {
        var island = IslandScene.Island;
        IslandScene.Build(timeOfDay);
        var species = LivingDinosaurs.Species;
        var count = perSpecies * species.Count;
        var places = Places(island, count, seed);
        var random = new Random(seed);
        var animals = new List<Creature>(count);
        for (var i = 0; i < count; i++)
        {
            var kind = species[i % species.Count];
            var yaw = (float)(random.NextDouble() * 360);
            animals.Add(LivingDinosaurs.Make(kind, places[i], yaw, ai: true, skin: random.Next(4), eye: random.Next(EyeTextures.Count)));
        }

        var manager = LivingDinosaurs.Manager(legs);
        return new CreatureHerd(animals, manager, Middle(island));
    }

    /// <summary>A camera looking at the herd's middle from the south, above the tallest animal.</summary>
    public static Camera Watch(CreatureHerd herd, float distance = 60f)
    {
        var island = IslandScene.Island;
        var eye = herd.Middle + new Vector3(0, 0, -distance);
        eye.Y = MathF.Max(island.GroundHeight(eye.X, eye.Z), island.SeaLevel) + (distance * 0.35f);
        var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.2f, FieldOfView = 55f });
        camera.Transform.Position = eye;
        camera.Transform.LookAt(herd.Middle + new Vector3(0, 2, 0));
        return camera;
    }

    /// <summary>
    /// A camera high over the herd's middle, looking down with a wide view and drawing only the
    /// animals, so that all of them stay in view (and place their legs) as they roam.
    /// </summary>
    public static Camera Overhead(CreatureHerd herd)
    {
        var radius = MathF.Sqrt(herd.Animals.Count * AreaPerAnimal / MathF.PI);
        var camera = new SceneObject("Overhead camera").AddComponent(new Camera
        {
            IsMain = true,
            FieldOfView = OverheadFieldOfView,
            NearClip = 1f,
            FarClip = 5000f,
            CullingMask = 1 << LivingDinosaurs.CreatureLayer,
        });
        camera.Transform.Position = herd.Middle + new Vector3(0, radius * OverheadHeight, 0);
        camera.Transform.LookAt(herd.Middle, Vector3.UnitZ);
        return camera;
    }

    /// <summary>
    /// The herd's middle: dry, fairly flat meadow about <see cref="FromShore"/> from the sea and
    /// nearer it than any pool, so that the herd's shore is the sea's beach.
    /// </summary>
    public static Vector3 Middle(GeneratedIsland island) => middles.GetValue(island, Find).Value;

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GeneratedIsland, FoundMiddle> middles = [];

    private static FoundMiddle Find(GeneratedIsland island)
    {
        const float grid = 16f;
        var half = island.Description.Size / 2;
        var best = Vector2.Zero;
        var bestScore = float.MaxValue;
        for (var x = -half; x <= half; x += grid)
        {
            for (var z = -half; z <= half; z += grid)
            {
                var p = new Vector2(x, z);
                if (!Fits(island, p) || SeaDistance(island, p) is not { } sea)
                {
                    continue;
                }

                var pools = island.Pools.Select(q => Vector2.Distance(q.Centre, p) - q.Extent).DefaultIfEmpty(float.MaxValue).Min();
                var score = MathF.Abs(sea - FromShore) + (pools < sea + PoolMargin ? 1000f : 0f) + (p.Length() * 0.01f);
                if (score < bestScore)
                {
                    (best, bestScore) = (p, score);
                }
            }
        }

        return new FoundMiddle(new Vector3(best.X, island.GroundHeight(best.X, best.Y), best.Y));
    }

    /// <summary>Metres to the nearest sea in 24 directions, or none within <see cref="SeaSearch"/>.</summary>
    private static float? SeaDistance(GeneratedIsland island, Vector2 p)
    {
        for (var r = 8f; r <= SeaSearch; r += 8f)
        {
            for (var i = 0; i < 24; i++)
            {
                var a = i * MathF.PI / 12f;
                var q = p + (r * new Vector2(MathF.Sin(a), MathF.Cos(a)));
                if (island.GroundHeight(q.X, q.Y) < island.SeaLevel - 0.5f && island.WaterSurface(q.X, q.Y) == island.SeaLevel)
                {
                    return r;
                }
            }
        }

        return null;
    }

    private sealed class FoundMiddle(Vector3 value)
    {
        public Vector3 Value { get; } = value;
    }

    /// <summary>Places for <paramref name="count"/> animals on dry, fairly flat ground around the middle, at least 8 m apart.</summary>
    public static Vector3[] Places(GeneratedIsland island, int count, int seed)
    {
        var middle = Middle(island);
        var radius = MathF.Sqrt(count * AreaPerAnimal / MathF.PI);
        var random = new Random(seed);
        var places = new List<Vector3>(count);
        for (var tries = 0; places.Count < count; tries++)
        {
            var grow = 1f + (tries / (count * 50f));
            var a = random.NextDouble() * Math.PI * 2;
            var r = radius * grow * MathF.Sqrt((float)random.NextDouble());
            var p = new Vector2(middle.X + (r * MathF.Sin((float)a)), middle.Z + (r * MathF.Cos((float)a)));
            if (Fits(island, p) && places.All(q => Vector2.Distance(new Vector2(q.X, q.Z), p) > 8f))
            {
                places.Add(new Vector3(p.X, island.GroundHeight(p.X, p.Y) + Lift, p.Y));
            }
        }

        return [.. places];
    }

    private static bool Fits(GeneratedIsland island, Vector2 p) =>
        island.WaterSurface(p.X, p.Y) == null
        && island.GroundHeight(p.X, p.Y) > island.SeaLevel + 1f
        && island.GroundNormal(p.X, p.Y).Y > FlatEnough;
}

/// <summary>A creature scene's animals, its manager and the herd's middle.</summary>
public sealed record CreatureHerd(IReadOnlyList<Creature> Animals, Manager Manager, Vector3 Middle);
