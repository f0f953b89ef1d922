/*
 * Builds a small scene for terrain tests: a terrain object with a palm and a collider, and a
 * separate trigger box for the sea. The constructor makes the data first, because the palm's
 * height is sampled from it, and then hands it to the components. The static MakeData and Height
 * also serve callers that need just the ground.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Engine.Tests.Terrain;

/// <summary>Rolling ground between 20 and 60 m, a sea whose top is at 55 m on layer 4, and one palm on layer 8.</summary>
internal sealed class Island
{
    public const int WaterLayer = 4;
    public const int TreeLayer = 8;
    public const float SeaLevel = 55f;

    public Island(Vector3 origin = default)
    {
        Data = MakeData();
        var palm = Data.AddTreePrototype(new TreePrototype("palm", 0.4f, 8f));
        // Sampled from the finished heights, so the palm's foot is on the ground; its world
        // position is this plus the origin.
        Tree = new Vector3(100, Data.SampleHeight(100, 60), 60);
        Data.AddTree(new TreeInstance(palm, Tree, 1f, 1f, 0.3f));
        Ground = new SceneObject("island");
        Ground.Transform.Position = origin;
        Terrain = Ground.AddComponent(new TerrainComponent { Data = Data, TreeLayer = TreeLayer });
        Collider = Ground.AddComponent<TerrainCollider>();
        var sea = new SceneObject("sea") { Layer = WaterLayer };
        // The box is 1 m thick, so a centre 0.5 m under SeaLevel puts its top at 55.
        sea.Transform.Position = origin + new Vector3(128, SeaLevel - 0.5f, 128);
        Water = sea.AddComponent(new BoxCollider { Size = new Vector3(256, 1, 256), IsTrigger = true });
    }

    public TerrainData Data { get; }

    public SceneObject Ground { get; }

    public TerrainComponent Terrain { get; }

    public TerrainCollider Collider { get; }

    public BoxCollider Water { get; }

    /// <summary>Where the palm stands, in the terrain's own space.</summary>
    public Vector3 Tree { get; }

    public static TerrainData MakeData()
    {
        var data = new TerrainData(65, new Vector3(256, 100, 256));
        // 65 samples span 64 cells, so a cell is 256 / 64 = 4 m.
        var cell = data.CellSize.X;
        data.SetHeights((x, z) => Height(x * cell, z * cell));
        return data;
    }

    public static float Height(float x, float z) => 40f + (20f * MathF.Sin(x / 10f) * MathF.Cos(z / 13f));
}
