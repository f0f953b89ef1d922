using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Island;

public static partial class IslandGenerator
{
    /// <summary>Metres of water at most over ground where an animal can stand and drink.</summary>
    public const float DrinkingDepth = 1f;

    /// <summary>Metres across a clump of tufts, roughly.</summary>
    private const float TuftClumpSize = 9f;

    /// <summary>How much the clumps vary the number of tufts about the mean.</summary>
    private const float TuftClumping = 3f;

    /// <summary>The grass layers, in the order the food searches read them.</summary>
    public static readonly string[] GrassLayers = ["Meadow grass", "Tall grass"];

    /// <summary>
    /// Sows the grass layers over gentle ground above the beach, in patches, and only within the
    /// description's reach of drinkable water, so that no grazing is far from a drink.
    /// </summary>
    private static void SowGrass(GeneratedIsland island)
    {
        var data = island.Data;
        var n = data.HeightmapResolution;
        var seed = island.Description.Seed * 131;
        var reach = WaterDistance(island);
        var meadow = data.AddDetailLayer(GrassLayers[0]);
        meadow.HealthyColor = new(0.2f, 0.42f, 0.1f);
        meadow.DryColor = new(0.5f, 0.5f, 0.2f);
        meadow.MinHeight = 0.25f;
        meadow.MaxHeight = 0.6f;
        var tall = data.AddDetailLayer(GrassLayers[1]);
        tall.HealthyColor = new(0.25f, 0.45f, 0.12f);
        tall.DryColor = new(0.58f, 0.55f, 0.26f);
        tall.MinHeight = 0.6f;
        tall.MaxHeight = 1.1f;
        var limit = island.Description.GrazingReach;
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                var p = island.SamplePoint(i, j);
                if (reach[(j * n) + i] > limit || !Grassy(island, p, island.Shore[(j * n) + i]))
                {
                    continue;
                }

                var patch = Noise.Fractal(p.X / 45f, p.Z / 45f, 3, seed);
                var plants = (int)(10 * Math.Clamp(0.55f + (patch * 1.3f), 0f, 1f));
                meadow[i, j] = plants;
                if (Noise.Fractal(p.X / 30f, p.Z / 30f, 2, seed + 5) > 0.2f)
                {
                    tall[i, j] = 4;
                }
            }
        }
    }

    /// <summary>
    /// Stands a grass tuft in grass-map cells, more where the map is denser, and taller ones where the
    /// tall layer grows: the meadows as drawn. Each sits on its cell's ground, leaning with the slope.
    /// </summary>
    private static void SowTufts(GeneratedIsland island)
    {
        var data = island.Data;
        var n = data.HeightmapResolution;
        var cell = data.CellSize.X;
        var seed = island.Description.Seed * 151;
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                var meadow = data.GetDetailDensity(i, j, 0);
                if (meadow == 0)
                {
                    continue;
                }

                var tall = data.GetDetailDensity(i, j, 1) > 0;

                // Tufts gather in clumps a few metres across with thinner ground between, as grass grows.
                var clump = Math.Clamp(1f + (TuftClumping * Noise.Fractal(i * cell / TuftClumpSize, j * cell / TuftClumpSize, 2, seed + 6)), 0.1f, 2.4f);
                if (Noise.Hash01(i, j, seed) > (0.25f + (0.06f * meadow)) * clump)
                {
                    continue;
                }

                var x = island.Origin.X + ((i + (1.6f * (Noise.Hash01(i, j, seed + 1) - 0.5f))) * cell);
                var z = island.Origin.Z + ((j + (1.6f * (Noise.Hash01(i, j, seed + 2) - 0.5f))) * cell);
                var scale = ((tall ? 1.5f : 0.9f) + (0.5f * Noise.Hash01(i, j, seed + 3))) * (0.8f + (0.15f * clump));
                var low = LowestGround(island, x, z, scale * 0.2f);
                if (HighestGround(island, x, z, scale * 0.2f) - low > PlantFootRise * scale)
                {
                    continue;
                }

                var tilt = Tilt(Vector3.UnitY, Vector3.Normalize(Vector3.Lerp(Vector3.UnitY, island.GroundNormal(x, z), 0.9f)));
                var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Noise.Hash01(i, j, seed + 4) * MathF.Tau);
                var dry = Math.Clamp(0.5f + Noise.Fractal(x / 25f, z / 25f, 2, seed + 5), 0f, 1f) * (tall ? 0.5f : 0.3f);
                var tint = new Color(1f + (0.2f * dry), 1f + (0.05f * dry), 1f - (0.3f * dry));
                island.Plants.Add(new PlantInstance(PlantKind.GrassTuft, new Vector3(x, low - (0.02f * scale), z), Quaternion.Normalize(tilt * yaw), scale, tint));
            }
        }
    }

    /// <summary>Whether grass grows at a ground point: above the beach, not too steep, not too high, not under water.</summary>
    internal static bool Grassy(GeneratedIsland island, Vector3 p, float shore) =>
        shore > 14f && p.Y > island.SeaLevel + 1.6f && p.Y < island.SeaLevel + 150f
        && island.GroundNormal(p.X, p.Z).Y > 0.9f && island.WaterSurface(p.X, p.Z) == null;

    /// <summary>Metres from every height sample to the nearest drinkable water, by a two-pass chamfer sweep.</summary>
    internal static float[] WaterDistance(GeneratedIsland island)
    {
        var data = island.Data;
        var n = data.HeightmapResolution;
        var cell = data.CellSize.X;
        var diagonal = cell * MathF.Sqrt(2);
        var distance = new float[n * n];
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                var p = island.SamplePoint(i, j);
                var surface = island.WaterSurface(p.X, p.Z);
                distance[(j * n) + i] = surface is { } s && s - p.Y <= DrinkingDepth ? 0 : float.PositiveInfinity;
            }
        }

        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                ref var d = ref distance[(j * n) + i];
                if (i > 0)
                {
                    d = MathF.Min(d, distance[(j * n) + i - 1] + cell);
                }

                if (j > 0)
                {
                    d = MathF.Min(d, distance[((j - 1) * n) + i] + cell);
                    d = i > 0 ? MathF.Min(d, distance[((j - 1) * n) + i - 1] + diagonal) : d;
                    d = i < n - 1 ? MathF.Min(d, distance[((j - 1) * n) + i + 1] + diagonal) : d;
                }
            }
        }

        for (var j = n - 1; j >= 0; j--)
        {
            for (var i = n - 1; i >= 0; i--)
            {
                ref var d = ref distance[(j * n) + i];
                if (i < n - 1)
                {
                    d = MathF.Min(d, distance[(j * n) + i + 1] + cell);
                }

                if (j < n - 1)
                {
                    d = MathF.Min(d, distance[((j + 1) * n) + i] + cell);
                    d = i < n - 1 ? MathF.Min(d, distance[((j + 1) * n) + i + 1] + diagonal) : d;
                    d = i > 0 ? MathF.Min(d, distance[((j + 1) * n) + i - 1] + diagonal) : d;
                }
            }
        }

        return distance;
    }
}
