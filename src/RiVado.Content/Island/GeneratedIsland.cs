using System.Numerics;
using RiVado.Content.Island.Meshes;
using RiVado.Content.Island.Textures;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Terrain;

namespace RiVado.Content.Island;

/// <summary>
/// An island made from its description: the terrain data with its grass layers and trees, the
/// pools, the scattered plants and stones, and the lighthouse's place. World metres.
/// </summary>
public sealed partial class GeneratedIsland
{
    private readonly Lazy<TerrainBake> bake;
    private readonly Lazy<IReadOnlyList<GroundChunk>> groundChunks;
    private readonly Lazy<Texture> canopy;

    internal GeneratedIsland(IslandDescription description, TerrainData data, float[] shore, IReadOnlyList<Pool> pools)
    {
        Description = description;
        Data = data;
        Shore = shore;
        Pools = pools;
        bake = new Lazy<TerrainBake>(() => TerrainBake.Make(this), LazyThreadSafetyMode.ExecutionAndPublication);
        groundChunks = new Lazy<IReadOnlyList<GroundChunk>>(() => GroundMeshes.Chunks(this), LazyThreadSafetyMode.ExecutionAndPublication);
        canopy = new Lazy<Texture>(() => CanopyTexture.Make(this), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public IslandDescription Description { get; }

    public TerrainData Data { get; }

    /// <summary>The world position of the terrain's origin.</summary>
    public Vector3 Origin => Description.Origin;

    public float SeaLevel => Description.SeaLevel;

    public IReadOnlyList<Pool> Pools { get; }

    /// <summary>Metres inland from the shore at each height sample (negative at sea), row by row along z.</summary>
    internal float[] Shore { get; }

    public List<PlantInstance> Plants { get; } = [];

    /// <summary>Where the lighthouse's foot stands, world metres.</summary>
    public Vector3 Lighthouse { get; internal set; }

    /// <summary>Occlusion and far shadow of every height sample, made when first wanted.</summary>
    internal TerrainBake Bake => bake.Value;

    /// <summary>The ground's chunks, shared by every scene built on this island; each mesh is made when first wanted.</summary>
    public IReadOnlyList<GroundChunk> GroundChunks => groundChunks.Value;

    /// <summary>The woods' cover and colour over the ground, which it shows where the trees are too far to draw.</summary>
    public Texture Canopy => canopy.Value;

    /// <summary>The ground's world height under a world point.</summary>
    public float GroundHeight(float x, float z) => Data.SampleHeight(x - Origin.X, z - Origin.Z) + Origin.Y;

    public Vector3 GroundNormal(float x, float z) =>
        Data.GetInterpolatedNormal((x - Origin.X) / Data.Size.X, (z - Origin.Z) / Data.Size.Z);

    /// <summary>The world point of height sample (i, j).</summary>
    public Vector3 SamplePoint(int i, int j)
    {
        var cell = Data.CellSize;
        return new Vector3(Origin.X + (i * cell.X), Data.GetHeight(i, j) + Origin.Y, Origin.Z + (j * cell.Y));
    }

    /// <summary>The surface of the water over a world point (the sea's, or a pool's), or null where the ground stands above all water.</summary>
    public float? WaterSurface(float x, float z)
    {
        var ground = GroundHeight(x, z);
        foreach (var pool in Pools)
        {
            if (ground < pool.Level && pool.Holds(new Vector2(x, z)))
            {
                return pool.Level;
            }
        }

        return ground < SeaLevel ? SeaLevel : null;
    }
}

/// <summary>
/// A pool: the middle and mean radius of its water, the height of its surface, its depth in the
/// middle, the farthest its basin and banks reach (see <see cref="BankRadius(float)"/>), and the
/// turn of its shore's bays and points.
/// </summary>
public readonly record struct Pool(Vector2 Centre, float Radius, float Level, float Depth, float Extent, float Phase = 0f)
{
    /// <summary>The share of the mean radius by which the shore wanders in and out.</summary>
    public const float ShoreWobble = 0.3f;

    /// <summary>Metres from the water out to where the banks meet the land, as a share of the shore's radius there.</summary>
    public const float BankShare = 0.6f;

    /// <summary>The farthest the water reaches from the middle.</summary>
    public float MaxShoreRadius => Radius * (1 + ShoreWobble);

    /// <summary>Metres from the middle to the water's edge in the direction <paramref name="angle"/> (radians from +x towards +z).</summary>
    public float ShoreRadius(float angle) =>
        Radius * (1 + (ShoreWobble * (
            (0.3f * MathF.Sin((2 * angle) + Phase))
            + (0.35f * MathF.Sin((3 * angle) + (2.3f * Phase) + 1f))
            + (0.2f * MathF.Sin((5 * angle) + (3.7f * Phase) + 2f))
            + (0.15f * MathF.Sin((7 * angle) + (5.1f * Phase) + 3f)))));

    /// <summary>Metres from the middle to the water's edge in the direction of a world point (x, z).</summary>
    public float ShoreRadius(Vector2 point) => ShoreRadius(MathF.Atan2(point.Y - Centre.Y, point.X - Centre.X));

    /// <summary>Metres from the middle to the outer edge of the banks in the direction <paramref name="angle"/>: all ground within stands above <see cref="Level"/> or holds the water.</summary>
    public float BankRadius(float angle) => ShoreRadius(angle) * (1 + BankShare);

    /// <summary>The outer edge of the banks in the direction of a world point (x, z).</summary>
    public float BankRadius(Vector2 point) => ShoreRadius(point) * (1 + BankShare);

    /// <summary>Whether a world point (x, z) lies within the basin and its banks.</summary>
    public bool Holds(Vector2 point)
    {
        var from = Vector2.Distance(point, Centre);
        return from < Extent && from < BankRadius(point);
    }
}

/// <summary>One scattered plant or stone: what, where its foot is, how it is turned, its scale and its tint.</summary>
public readonly record struct PlantInstance(PlantKind Kind, Vector3 Position, Quaternion Rotation, float Scale, Color Tint);
