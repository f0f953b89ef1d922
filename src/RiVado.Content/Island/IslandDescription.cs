using System.Numerics;

namespace RiVado.Content.Island;

/// <summary>
/// What the island is, as data: its size and seed, the coast, the mountain's peaks, the lagoon, the
/// lighthouse point, the pools and the groves. World metres, the island's middle at x = z = 0;
/// angles are degrees from +x towards +z.
/// </summary>
public sealed record IslandDescription
{
    public int Seed { get; init; } = 7;

    /// <summary>Metres a side of the height map.</summary>
    public float Size { get; init; } = 1024f;

    /// <summary>Samples a side of the height map, and cells a side of the grass map.</summary>
    public int Resolution { get; init; } = 513;

    /// <summary>Metres of height the terrain spans above its origin.</summary>
    public float HeightRange { get; init; } = 420f;

    public float SeaLevel { get; init; } = 55f;

    /// <summary>Metres from the middle to the shore, before lobes and wiggles.</summary>
    public float CoastRadius { get; init; } = 350f;

    public IReadOnlyList<CoastLobe> Lobes { get; init; } =
    [
        new(2, 38f, 60f),
        new(3, 22f, 200f),
        new(5, 10f, 15f),
    ];

    /// <summary>Metres the shore wanders about its lobes.</summary>
    public float CoastWiggle { get; init; } = 30f;

    public CliffCoast Cliffs { get; init; } = new(95f, 55f, 30f);

    public IReadOnlyList<Peak> Peaks { get; init; } =
    [
        new(new Vector2(-60, 190), 240f, 215f),
        new(new Vector2(115, 235), 190f, 175f),
        new(new Vector2(-225, 130), 160f, 120f),
        new(new Vector2(25, 300), 120f, 150f),
        new(new Vector2(-20, -10), 110f, 22f),
    ];

    public Lagoon Lagoon { get; init; } = new(new Vector2(-150, -300), 95f, 2.2f, 8f, 230f, 18f);

    public LighthousePoint Point { get; init; } = new(new Vector2(190, -190), new Vector2(372, -318), 40f, 22f);

    public IReadOnlyList<PoolSite> Pools { get; init; } =
    [
        new(new Vector2(195, -100), 26f, 1.8f),
        new(new Vector2(-110, -140), 32f, 2.0f),
        new(new Vector2(40, -230), 20f, 1.5f),
        new(new Vector2(255, 40), 22f, 1.6f),
        new(new Vector2(-270, -40), 24f, 1.8f),
        new(new Vector2(-170, 40), 18f, 1.4f),
    ];

    /// <summary>Grazing is only sown this near drinkable water, metres.</summary>
    public float GrazingReach { get; init; } = 190f;

    public IReadOnlyList<GroveRule> Groves { get; init; } =
    [
        new(PlantKind.Palm, MinShore: 10f, MaxShore: 110f, MinHeight: 56.4f, MaxHeight: 85f, MaxSlope: 0.4f, Spacing: 7f, Cover: 0.05f, Patchiness: 0.55f),
        new(PlantKind.Conifer, MinShore: 50f, MaxShore: 9999f, MinHeight: 66f, MaxHeight: 240f, MaxSlope: 1.15f, Spacing: 6.5f, Cover: -0.35f, Patchiness: 0.6f),
        new(PlantKind.Palm, MinShore: 110f, MaxShore: 9999f, MinHeight: 58f, MaxHeight: 80f, MaxSlope: 0.3f, Spacing: 11f, Cover: 0.35f, Patchiness: 0.5f),
    ];

    /// <summary>The walls stand this far in from the map's edges, metres, and the ceiling this high.</summary>
    public float WallInset { get; init; } = 24f;

    public float CeilingHeight { get; init; } = 520f;

    /// <summary>The afternoon sun the far shadows are baked for: the way to the sun.</summary>
    public Vector3 BakeSun { get; init; } = Vector3.Normalize(new Vector3(-0.8f, 0.52f, -0.22f));

    /// <summary>The morning sun of the far shadows, low in the east; the renderer blends the two by the sun's way.</summary>
    public Vector3 MorningBakeSun { get; init; } = Vector3.Normalize(new Vector3(0.85f, 0.42f, -0.22f));

    public static IslandDescription Default { get; } = new();

    /// <summary>The world position of the height map's first sample.</summary>
    public Vector3 Origin => new(-Size / 2, 0, -Size / 2);
}

/// <summary>A bulge of the shore: <see cref="Count"/> lobes round the island, <see cref="Depth"/> metres deep, turned by <see cref="Phase"/> degrees.</summary>
public readonly record struct CoastLobe(int Count, float Depth, float Phase);

/// <summary>The stretch of shore where the land stands up from the sea: its middle and half its width in degrees, and its height in metres.</summary>
public readonly record struct CliffCoast(float Angle, float HalfWidth, float Height);

/// <summary>A summit of the mountain: where, how far its flanks spread, and how high it rises above the lowland, metres.</summary>
public readonly record struct Peak(Vector2 Centre, float Radius, float Height);

/// <summary>
/// A sheltered bay: a basin of <see cref="Radius"/> on the shore, <see cref="Depth"/> metres deep at most,
/// closed to the sea by a sand bar <see cref="BarWidth"/> wide, broken by a gap at <see cref="GapAngle"/> degrees round the basin.
/// </summary>
public readonly record struct Lagoon(Vector2 Centre, float Radius, float Depth, float BarWidth, float GapAngle, float GapHalfWidth);

/// <summary>A spit of land from <see cref="Root"/> out to <see cref="Tip"/>, where the lighthouse stands; widths in metres.</summary>
public readonly record struct LighthousePoint(Vector2 Root, Vector2 Tip, float RootWidth, float TipWidth);

/// <summary>A pool in the lowland: its middle, the radius of its water and its depth in the middle, metres.</summary>
public readonly record struct PoolSite(Vector2 Centre, float Radius, float Depth);

/// <summary>
/// Where a kind of tree grows: a band of distance inland from the shore and of height, a slope limit
/// (rise over run), the spacing of the planting grid, and how the grove noise gates it (higher
/// <see cref="Cover"/> plants less; <see cref="Patchiness"/> is the noise's share of the decision).
/// </summary>
public readonly record struct GroveRule(PlantKind Kind, float MinShore, float MaxShore, float MinHeight, float MaxHeight, float MaxSlope, float Spacing, float Cover, float Patchiness);

/// <summary>The plants and stones the island scatters.</summary>
public enum PlantKind
{
    Palm,
    Conifer,
    Bush,
    Fern,
    GrassTuft,
    Boulder,
    Rock,
}
