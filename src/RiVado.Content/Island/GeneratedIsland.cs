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
            if (Vector2.Distance(new Vector2(x, z), pool.Centre) < pool.Extent && ground < pool.Level)
            {
                return pool.Level;
            }
        }

        return ground < SeaLevel ? SeaLevel : null;
    }
}

/// <summary>
/// A pool: the middle and radius of its water, the height of its surface, its depth in the middle,
/// and how far its basin and banks reach (all ground out to <see cref="Extent"/> stands above <see cref="Level"/> or holds its water).
/// </summary>
public readonly record struct Pool(Vector2 Centre, float Radius, float Level, float Depth, float Extent);

/// <summary>One scattered plant or stone: what, where its foot is, how it is turned, its scale and its tint.</summary>
public readonly record struct PlantInstance(PlantKind Kind, Vector3 Position, Quaternion Rotation, float Scale, Color Tint);
