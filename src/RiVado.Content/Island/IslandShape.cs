using System.Numerics;

namespace RiVado.Content.Island;

/// <summary>
/// The island's ground as a function of world x and z: a signed distance to the shore (warped
/// lobes, the point, the lagoon and its bar), shore profiles for beaches and cliffs, rolling
/// lowland and the ridged mountain. Pools are carved afterwards by <see cref="IslandGenerator"/>.
/// </summary>
internal sealed class IslandShape
{
    /// <summary>Metres of rock knoll the lighthouse stands on, above the beach.</summary>
    private const float KnollHeight = 11f;

    private const float PadRadius = 8f;

    /// <summary>Metres of height in each band of the mountain's cliffs.</summary>
    private const float TerraceHeight = 11f;

    /// <summary>Share of a band's width that is its sheer face.</summary>
    private const float FaceShare = 0.3f;

    /// <summary>Share of a band's height that its ledge rises before the face.</summary>
    private const float LedgeRise = 0.45f;

    /// <summary>Metres of mountain above which the cliffs begin.</summary>
    private const float TerracesFrom = 30f;

    private readonly IslandDescription island;
    private readonly int seed;
    private readonly float padHeight;

    public IslandShape(IslandDescription island)
    {
        this.island = island;
        seed = island.Seed * 97;
        padHeight = Height(island.Point.Tip.X, island.Point.Tip.Y, withPad: false);
    }

    /// <summary>The flat top the lighthouse stands on, world metres.</summary>
    public float PadHeight => padHeight;

    public float Height(float x, float z) => Height(x, z, withPad: true);

    /// <summary>
    /// Metres inland from the shore (negative out at sea), with how much the shore here is a cliff
    /// (0 to 1) and how much of the lagoon's basin this is (0 to 1).
    /// </summary>
    public float Shore(float x, float z, out float cliff, out float lagoon)
    {
        var wx = x + (Noise.Fractal(x / 90f, z / 90f, 3, seed + 1) * island.CoastWiggle);
        var wz = z + (Noise.Fractal(x / 90f, z / 90f, 3, seed + 2) * island.CoastWiggle);
        var angle = MathF.Atan2(wz, wx);
        var radius = island.CoastRadius;
        foreach (var lobe in island.Lobes)
        {
            radius += lobe.Depth * MathF.Cos((lobe.Count * angle) + (lobe.Phase * MathF.PI / 180f));
        }

        var body = radius - MathF.Sqrt((wx * wx) + (wz * wz));
        var d = Smooth.Max(body, PointDistance(new Vector2(wx, wz)), 30f);

        var l = island.Lagoon;
        var fromLagoon = new Vector2(x, z) - l.Centre;
        var basin = fromLagoon.Length() - l.Radius + (Noise.Fractal(x / 40f, z / 40f, 2, seed + 3) * 10f);
        lagoon = Smooth.Step(6f, -20f, basin);
        var land = MathF.Min(d, basin);
        if (basin < 0)
        {
            var round = MathF.Atan2(fromLagoon.Y, fromLagoon.X) - (l.GapAngle * MathF.PI / 180f);
            round = MathF.Atan2(MathF.Sin(round), MathF.Cos(round));
            var gap = MathF.Abs(round) * l.Radius < l.GapHalfWidth;
            if (!gap)
            {
                land = MathF.Max(land, (l.BarWidth / 2) - MathF.Abs(d - (l.BarWidth / 2)));
            }
        }

        var off = MathF.Atan2(z, x) - (island.Cliffs.Angle * MathF.PI / 180f);
        off = MathF.Abs(MathF.Atan2(MathF.Sin(off), MathF.Cos(off))) * 180f / MathF.PI;
        cliff = Smooth.Step(island.Cliffs.HalfWidth, island.Cliffs.HalfWidth * 0.55f, off) * (1 - lagoon);
        return land;
    }

    private float Height(float x, float z, bool withPad)
    {
        var d = Shore(x, z, out var cliff, out var lagoon);
        var sea = island.SeaLevel;
        float h;
        if (d < 0)
        {
            var depth = (14f * (1 - MathF.Exp(d * 0.005f))) + (4f * Smooth.Step(-25f, -70f, d)) + (10f * Smooth.Step(-80f, -300f, d));
            depth += cliff * 9f * Smooth.Step(0f, -14f, d);
            depth = Smooth.Mix(depth, MathF.Min(depth, island.Lagoon.Depth * Smooth.Step(0f, -22f, d)), lagoon);
            h = sea - depth;
        }
        else
        {
            h = sea + (1.5f * (1 - MathF.Exp(-d * 0.07f)));
            var wall = island.Cliffs.Height * (0.75f + (0.35f * Noise.Fractal(x / 60f, z / 60f, 3, seed + 4)));
            h += cliff * wall * Smooth.Step(1.5f, 13f, d);
            h += Smooth.Step(15f, 160f, d) * (8f + (6f * Noise.Fractal(x / 140f, z / 140f, 4, seed + 5)));
        }

        h += Noise.Fractal(x / 6f, z / 6f, 2, seed + 9) * 0.13f;
        if (d > 0)
        {
            h += Mountain(x, z) * Smooth.Step(0f, 60f, d);
        }

        h += Knoll(x, z, d);
        if (withPad)
        {
            var pad = Vector2.Distance(new Vector2(x, z), island.Point.Tip);
            h = Smooth.Mix(h, padHeight, Smooth.Step(PadRadius + 4f, PadRadius, pad));
        }

        return h;
    }

    private float Mountain(float x, float z)
    {
        var wx = x + (Noise.Fractal(x / 160f, z / 160f, 3, seed + 11) * 95f);
        var wz = z + (Noise.Fractal(x / 160f, z / 160f, 3, seed + 14) * 95f);
        var lift = 0f;
        foreach (var peak in island.Peaks)
        {
            var near = 1 - (Vector2.Distance(new Vector2(wx, wz), peak.Centre) / peak.Radius);
            if (near > 0)
            {
                lift = MathF.Max(lift, MathF.Pow(near, 1.35f) * peak.Height);
            }
        }

        // Beyond every peak's flanks there is no mountain, and its noise need not be made.
        if (lift <= 0)
        {
            return 0;
        }

        var ridges = Noise.Ridged(wx / 230f, wz / 230f, 6, seed + 20);

        // Crags: sharp crests and gullies that bite deeper the higher the mountain stands.
        var crags = Noise.Ridged(wx / 75f, wz / 75f, 3, seed + 40) - 0.35f;
        return Terraced((lift * (0.38f + (ridges * 1.05f))) + (crags * lift * 0.16f), x, z);
    }

    /// <summary>
    /// Breaks the mountain's slopes into bands of rock: each rise of <see cref="TerraceHeight"/>
    /// is a sloping ledge and then a sheer face, the bands wandering across the contours. The
    /// foothills keep their own rolling shape.
    /// </summary>
    private float Terraced(float m, float x, float z)
    {
        var k = (m + (Noise.Fractal(x / 45f, z / 45f, 2, seed + 30) * TerraceHeight * 0.8f)) / TerraceHeight;
        var band = MathF.Floor(k);
        var f = k - band;
        var stepped = (band + Smooth.Mix(f * LedgeRise, 1f, Smooth.Step(1f - FaceShare, 1f, f))) * TerraceHeight;
        stepped -= Noise.Fractal(x / 45f, z / 45f, 2, seed + 30) * TerraceHeight * 0.8f;
        return Smooth.Mix(m, stepped, Smooth.Step(TerracesFrom, TerracesFrom + 25f, m));
    }

    private float Knoll(float x, float z, float d)
    {
        var tip = Vector2.Distance(new Vector2(x, z), island.Point.Tip);
        var rough = 1 + (0.3f * Noise.Fractal(x / 9f, z / 9f, 3, seed + 6));
        return KnollHeight * rough * Smooth.Step(42f, 14f, tip) * Smooth.Step(0f, 7f, d);
    }

    private float PointDistance(Vector2 p)
    {
        var point = island.Point;
        var along = point.Tip - point.Root;
        var t = Math.Clamp(Vector2.Dot(p - point.Root, along) / along.LengthSquared(), 0f, 1f);
        var width = Smooth.Mix(point.RootWidth, point.TipWidth, t);
        return width - Vector2.Distance(p, point.Root + (along * t));
    }
}
