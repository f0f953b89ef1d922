namespace RiVado.Content.Island;

/// <summary>
/// Light baked into the ground for the renderer, one value a height sample (rows along z):
/// occlusion, from how far the ground around sinks below or rises above each sample, and far
/// shadow, from marches towards an afternoon and a morning sun over the height field, between
/// which the renderer blends by where the sun stands.
/// </summary>
internal sealed class TerrainBake
{
    /// <summary>Metres out to the rings of ground that occlusion compares each sample with.</summary>
    private static readonly float[] Radii = [5f, 16f];

    private TerrainBake(float[] occlusion, float[] sunlight, float[] morningSunlight)
    {
        Occlusion = occlusion;
        Sunlight = sunlight;
        MorningSunlight = morningSunlight;
    }

    /// <summary>0 (shut in) to 1 (open sky).</summary>
    public float[] Occlusion { get; }

    /// <summary>0 (in a far shadow of the afternoon sun) to 1 (lit).</summary>
    public float[] Sunlight { get; }

    /// <summary>The same for the morning sun.</summary>
    public float[] MorningSunlight { get; }

    public static TerrainBake Make(GeneratedIsland island)
    {
        var data = island.Data;
        var n = data.HeightmapResolution;
        var occlusion = new float[n * n];
        var sunlight = new float[n * n];
        var morning = new float[n * n];
        var sun = island.Description.BakeSun;
        var morningSun = island.Description.MorningBakeSun;
        Parallel.For(0, n, j =>
        {
            for (var i = 0; i < n; i++)
            {
                var p = island.SamplePoint(i, j);
                var cavity = 0f;
                foreach (var r in Radii)
                {
                    var around = island.GroundHeight(p.X + r, p.Z) + island.GroundHeight(p.X - r, p.Z)
                        + island.GroundHeight(p.X, p.Z + r) + island.GroundHeight(p.X, p.Z - r);
                    cavity += (around - (4 * p.Y)) / r;
                }

                occlusion[(j * n) + i] = Math.Clamp(1f - (cavity * 0.35f), 0.35f, 1f);
                sunlight[(j * n) + i] = Lit(island, p, sun);
                morning[(j * n) + i] = Lit(island, p, morningSun);
            }
        });

        return new TerrainBake(occlusion, sunlight, morning);
    }

    private static float Lit(GeneratedIsland island, System.Numerics.Vector3 p, System.Numerics.Vector3 sun)
    {
        var lit = 1f;
        var start = p + new System.Numerics.Vector3(0, 0.5f, 0);
        for (var t = 3f; t < 400f && lit > 0; t *= 1.3f)
        {
            var q = start + (sun * t);
            lit = MathF.Min(lit, 0.5f + ((q.Y - island.GroundHeight(q.X, q.Z)) / t * 6f));
        }

        return Math.Clamp(lit, 0f, 1f);
    }
}
