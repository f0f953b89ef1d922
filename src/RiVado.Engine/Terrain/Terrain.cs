using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Terrain;

/// <summary>
/// The ground of a scene: a <see cref="TerrainData"/> placed at its object's position (never
/// turned or scaled), and the drawing settings the game changes while it plays.
/// </summary>
public sealed partial class Terrain : Component
{
    private static readonly List<Terrain> EnabledTerrains = [];

    static Terrain() => StaticState.Register(EnabledTerrains.Clear);

    public TerrainData? Data { get; set; }

    /// <summary>The scene's first active terrain, or null.</summary>
    public static Terrain? ActiveTerrain => EnabledTerrains.Count > 0 ? EnabledTerrains[0] : null;

    public static IReadOnlyList<Terrain> ActiveTerrains => EnabledTerrains;

    /// <summary>Metres beyond which trees are not drawn.</summary>
    public float TreeDistance { get; set; } = 5000f;

    /// <summary>Metres beyond which trees are drawn as flat pictures.</summary>
    public float TreeBillboardDistance { get; set; } = 50f;

    /// <summary>Metres beyond which grass and small plants are not drawn.</summary>
    public float DetailObjectDistance { get; set; } = 80f;

    /// <summary>Share of each cell's plants that are drawn, 0 to 1 (higher tiers may ask for more).</summary>
    public float DetailObjectDensity { get; set; } = 1f;

    /// <summary>How fast the grass waves in the wind.</summary>
    public float WavingGrassSpeed { get; set; } = 0.5f;

    /// <summary>How far the blades bend.</summary>
    public float WavingGrassAmount { get; set; } = 0.5f;

    /// <summary>How much the waving ripples across a patch.</summary>
    public float WavingGrassStrength { get; set; } = 0.5f;

    public Color WavingGrassTint { get; set; } = new(0.7f, 0.6f, 0.5f, 1f);

    public Vector3 Position => Transform.Position;

    /// <summary>The ground's height under a world point, in metres above the terrain's own origin (add <see cref="Position"/>.Y for world height).</summary>
    public float SampleHeight(Vector3 worldPosition)
    {
        var p = Position;
        return Data?.SampleHeight(worldPosition.X - p.X, worldPosition.Z - p.Z) ?? 0f;
    }

    /// <summary>The ground's normal under a world point.</summary>
    public Vector3 SampleNormal(Vector3 worldPosition)
    {
        var data = Data;
        if (data == null)
        {
            return Vector3.UnitY;
        }

        var p = Position;
        return data.GetInterpolatedNormal((worldPosition.X - p.X) / data.Size.X, (worldPosition.Z - p.Z) / data.Size.Z);
    }

    private protected override void OnEnabled()
    {
        if (!EnabledTerrains.Contains(this))
        {
            EnabledTerrains.Add(this);
        }

        PlantTreeColliders();
    }

    private protected override void OnDisabled() => EnabledTerrains.Remove(this);
}
