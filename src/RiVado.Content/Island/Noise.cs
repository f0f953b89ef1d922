namespace RiVado.Content.Island;

/// <summary>Seeded gradient noise and its sums, on integer hashes only, so a seed gives the same field on every run.</summary>
internal static class Noise
{
    /// <summary>A well-mixed 32-bit hash of a lattice point and a seed.</summary>
    public static uint Hash(int x, int z, int seed)
    {
        var h = unchecked(((uint)x * 374761393u) + ((uint)z * 668265263u) + ((uint)seed * 2246822519u));
        h = unchecked((h ^ (h >> 13)) * 1274126177u);
        return h ^ (h >> 16);
    }

    /// <summary>A number in [0, 1) for a lattice point.</summary>
    public static float Hash01(int x, int z, int seed) => (Hash(x, z, seed) >> 8) * (1f / 16777216f);

    /// <summary>Gradient noise, roughly −1 to 1, with features about a unit apart.</summary>
    public static float Gradient(float x, float z, int seed)
    {
        var fx = MathF.Floor(x);
        var fz = MathF.Floor(z);
        var ix = (int)fx;
        var iz = (int)fz;
        var tx = x - fx;
        var tz = z - fz;
        var a = Corner(ix, iz, tx, tz, seed);
        var b = Corner(ix + 1, iz, tx - 1, tz, seed);
        var c = Corner(ix, iz + 1, tx, tz - 1, seed);
        var d = Corner(ix + 1, iz + 1, tx - 1, tz - 1, seed);
        var u = Fade(tx);
        var v = Fade(tz);
        return 1.4f * (a + ((b - a) * u) + ((c - a) * v) + ((a - b - c + d) * u * v));
    }

    /// <summary>Octaves of <see cref="Gradient"/>, each twice as fine and half as strong, normalised to about −1 to 1.</summary>
    public static float Fractal(float x, float z, int octaves, int seed)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Gradient(x, z, seed + (i * 31)) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            x *= 2.03f;
            z *= 2.03f;
        }

        return sum / total;
    }

    /// <summary>
    /// Ridged octaves, 0 to about 1: sharp crests where the noise crosses zero, each octave weighted
    /// by the one before so that detail gathers on the ridges.
    /// </summary>
    public static float Ridged(float x, float z, int octaves, int seed)
    {
        var sum = 0f;
        var amplitude = 0.5f;
        var weight = 1f;
        for (var i = 0; i < octaves; i++)
        {
            var n = 1f - MathF.Abs(Gradient(x, z, seed + i));
            n *= n;
            sum += n * amplitude * weight;
            weight = Math.Clamp(n * 1.5f, 0f, 1f);
            amplitude *= 0.5f;
            x *= 2.1f;
            z *= 2.1f;
        }

        return sum;
    }

    /// <summary>Gradient noise that repeats every <paramref name="period"/> units on both axes, for textures that tile.</summary>
    public static float Tiled(float x, float z, int period, int seed)
    {
        var fx = MathF.Floor(x);
        var fz = MathF.Floor(z);
        var ix = (int)fx;
        var iz = (int)fz;
        var tx = x - fx;
        var tz = z - fz;
        int W(int v) => ((v % period) + period) % period;
        var a = Corner(W(ix), W(iz), tx, tz, seed);
        var b = Corner(W(ix + 1), W(iz), tx - 1, tz, seed);
        var c = Corner(W(ix), W(iz + 1), tx, tz - 1, seed);
        var d = Corner(W(ix + 1), W(iz + 1), tx - 1, tz - 1, seed);
        var u = Fade(tx);
        var v = Fade(tz);
        return 1.4f * (a + ((b - a) * u) + ((c - a) * v) + ((a - b - c + d) * u * v));
    }

    /// <summary>Octaves of <see cref="Tiled"/> over a unit square (u, v in 0..1) that tiles; <paramref name="cells"/> features across at the first octave.</summary>
    public static float TiledFractal(float u, float v, int cells, int octaves, int seed)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Tiled(u * cells, v * cells, cells, seed + (i * 31)) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            cells *= 2;
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Corner(int ix, int iz, float dx, float dz, int seed)
    {
        var angle = (Hash(ix, iz, seed) & 1023) * (MathF.Tau / 1024f);
        return (MathF.Cos(angle) * dx) + (MathF.Sin(angle) * dz);
    }
}
