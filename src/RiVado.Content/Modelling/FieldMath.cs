namespace RiVado.Content.Modelling;

/// <summary>The blends and ramps that distance fields and paint rules are written in.</summary>
public static class FieldMath
{
    public static float Saturate(float x) => Math.Clamp(x, 0f, 1f);

    public static float Mix(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>A smooth ramp from 0 at <paramref name="a"/> to 1 at <paramref name="b"/> (either order).</summary>
    public static float SmoothStep(float a, float b, float x)
    {
        var t = Saturate((x - a) / (b - a));
        return t * t * (3f - (2f * t));
    }

    /// <summary>A union of two distances whose seam is rounded over about <paramref name="k"/> metres.</summary>
    public static float SmoothMin(float a, float b, float k)
    {
        if (k <= 0f)
        {
            return Math.Min(a, b);
        }

        var h = Saturate(0.5f + (0.5f * (b - a) / k));
        return Mix(b, a, h) - (k * h * (1f - h));
    }

    /// <summary>A repeatable number in 0..1 from integer coordinates.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        unchecked
        {
            var h = (uint)((x * 374761393) + (y * 668265263) + (seed * 1274126177));
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }
}
