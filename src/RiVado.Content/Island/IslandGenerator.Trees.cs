using System.Numerics;
using RiVado.Engine.Terrain;

namespace RiVado.Content.Island;

public static partial class IslandGenerator
{
    /// <summary>The tree kinds, by prototype index: trunks in metres at scale 1. The last three are the conifers.</summary>
    public static readonly TreePrototype[] TreeKinds =
    [
        new("Palm", TrunkRadius: 0.22f, TrunkHeight: 9.5f),
        new("Conifer", TrunkRadius: 0.36f, TrunkHeight: 18f),
        new("Pine", TrunkRadius: 0.3f, TrunkHeight: 17f),
        new("Fir", TrunkRadius: 0.32f, TrunkHeight: 19f),
    ];

    public const int Palm = 0;

    public const int Spruce = 1;

    public const int Pine = 2;

    public const int Fir = 3;

    /// <summary>Metres a trunk's foot is sunk below the lowest ground under it.</summary>
    public const float TreeSink = 0.15f;

    /// <summary>Metres the ground may rise across a trunk's foot; steeper places get no tree.</summary>
    public const float TreeFootRise = 0.9f;

    /// <summary>Plants each grove rule on a jittered grid where the ground, the grove noise and a draw all allow it.</summary>
    private static void PlantTrees(GeneratedIsland island)
    {
        var data = island.Data;
        foreach (var kind in TreeKinds)
        {
            data.AddTreePrototype(kind);
        }

        var seed = island.Description.Seed * 173;
        var half = island.Description.Size / 2;
        for (var r = 0; r < island.Description.Groves.Count; r++)
        {
            var rule = island.Description.Groves[r];
            var conifer = rule.Kind == PlantKind.Conifer;
            var across = (int)(island.Description.Size / rule.Spacing);
            for (var gz = 0; gz < across; gz++)
            {
                for (var gx = 0; gx < across; gx++)
                {
                    var s = seed + (r * 1000);
                    var x = -half + ((gx + Noise.Hash01(gx, gz, s)) * rule.Spacing);
                    var z = -half + ((gz + Noise.Hash01(gx, gz, s + 1)) * rule.Spacing);
                    if (!TreeFits(island, rule, x, z, Noise.Hash01(gx, gz, s + 2)))
                    {
                        continue;
                    }

                    var prototype = conifer ? ConiferAt(island, x, z, Noise.Hash01(gx, gz, s + 6)) : Palm;
                    var height = conifer ? 0.6f + (0.75f * Noise.Hash01(gx, gz, s + 4)) : 0.75f + (0.5f * Noise.Hash01(gx, gz, s + 4));
                    var width = (0.8f + (0.45f * Noise.Hash01(gx, gz, s + 3))) * (conifer ? 0.8f + (0.25f * height) : 1f);
                    var radius = TreeKinds[prototype].TrunkRadius * width;
                    var low = LowestGround(island, x, z, radius);
                    if (HighestGround(island, x, z, radius) - low > TreeFootRise)
                    {
                        continue;
                    }

                    var foot = new Vector3(x, low - TreeSink, z) - island.Origin;
                    data.AddTree(new TreeInstance(prototype, foot, width, height, Noise.Hash01(gx, gz, s + 5) * MathF.Tau));
                }
            }
        }
    }

    /// <summary>
    /// Which conifer grows at a point: stands of one kind drift across the slopes, mixing where they
    /// meet; pines keep to the lower, sunnier ground and firs climb highest.
    /// </summary>
    private static int ConiferAt(GeneratedIsland island, float x, float z, float draw)
    {
        var stand = Noise.Fractal(x / 60f, z / 60f, 2, (island.Description.Seed * 13) + 5);
        var v = stand + ((draw - 0.5f) * 0.7f) + ((island.GroundHeight(x, z) - island.SeaLevel - 70f) / 160f);
        return v < -0.22f ? Pine : v > 0.2f ? Fir : Spruce;
    }

    /// <summary>The lowest ground under a disc: a foot set there floats nowhere.</summary>
    internal static float LowestGround(GeneratedIsland island, float x, float z, float radius)
    {
        var low = island.GroundHeight(x, z);
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.Tau / 8;
            low = MathF.Min(low, island.GroundHeight(x + (MathF.Cos(a) * radius), z + (MathF.Sin(a) * radius)));
        }

        return low;
    }

    internal static float HighestGround(GeneratedIsland island, float x, float z, float radius)
    {
        var high = island.GroundHeight(x, z);
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.Tau / 8;
            high = MathF.Max(high, island.GroundHeight(x + (MathF.Cos(a) * radius), z + (MathF.Sin(a) * radius)));
        }

        return high;
    }

    private static bool TreeFits(GeneratedIsland island, GroveRule rule, float x, float z, float draw)
    {
        var shore = ShoreAt(island, x, z);
        var y = island.GroundHeight(x, z);
        if (shore < rule.MinShore || shore > rule.MaxShore || y < rule.MinHeight || y > rule.MaxHeight)
        {
            return false;
        }

        var normal = island.GroundNormal(x, z);
        if (normal.Y < 1 / MathF.Sqrt(1 + (rule.MaxSlope * rule.MaxSlope)) || Wet(island, x, z, 5f))
        {
            return false;
        }

        if (Vector2.Distance(new Vector2(x, z), new Vector2(island.Lighthouse.X, island.Lighthouse.Z)) < 30f)
        {
            return false;
        }

        var grove = Noise.Fractal(x / 70f, z / 70f, 3, (island.Description.Seed * 7) + (int)rule.Kind);
        return (rule.Patchiness * grove) + ((1 - rule.Patchiness) * (draw - 0.5f)) > rule.Cover;
    }

    /// <summary>Whether water lies within <paramref name="margin"/> metres of a point.</summary>
    internal static bool Wet(GeneratedIsland island, float x, float z, float margin)
    {
        foreach (var pool in island.Pools)
        {
            var from = Vector2.Distance(new Vector2(x, z), pool.Centre);
            if (from < pool.MaxShoreRadius + margin && from < pool.ShoreRadius(new Vector2(x, z)) + margin)
            {
                return true;
            }
        }

        return island.WaterSurface(x, z) != null;
    }

    /// <summary>Metres inland from the shore at a world point, from the nearest sample.</summary>
    internal static float ShoreAt(GeneratedIsland island, float x, float z)
    {
        var n = island.Data.HeightmapResolution;
        var cell = island.Data.CellSize.X;
        var i = Math.Clamp((int)MathF.Round((x - island.Origin.X) / cell), 0, n - 1);
        var j = Math.Clamp((int)MathF.Round((z - island.Origin.Z) / cell), 0, n - 1);
        return island.Shore[(j * n) + i];
    }
}
