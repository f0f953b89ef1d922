/*
 * Gives repeatable pseudo-random curves without stored state: Hash turns a whole number and a seed
 * into 0..1, Value eases between neighbouring hashes, and Fractal sums finer and weaker copies of
 * Value.
 */
namespace RiVado.Content.Screens.Backdrops;

/// <summary>Smooth value noise along a line, and its sum over octaves, for ridge lines and leafy edges.</summary>
internal static class Noise1D
{
    public static float Value(float x, int seed)
    {
        // Floor, unlike a plain cast, also keeps f within 0..1 for negative x.
        var i = (int)MathF.Floor(x);
        var f = x - i;
        var u = f * f * (3 - (2 * f));
        return Lerp(Hash(i, seed), Hash(i + 1, seed), u);
    }

    /// <summary>Octaves of noise, about −0.5..0.5.</summary>
    public static float Fractal(float x, int seed, int octaves = 4)
    {
        var sum = 0f;
        var amplitude = 0.5f;
        var total = 0f;
        for (var o = 0; o < octaves; o++)
        {
            sum += (Value(x, seed + (o * 131)) - 0.5f) * amplitude;
            total += amplitude;
            x *= 2.03f;
            amplitude *= 0.5f;
        }

        // Dividing by the summed weights, 0.9375 for four octaves, holds the result within ±0.5.
        return sum / total;
    }

    public static float Hash(int i, int seed)
    {
        unchecked
        {
            // Relies on overflow wrapping around.
            var h = (uint)((i * 374761393) + (seed * 668265263));
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
