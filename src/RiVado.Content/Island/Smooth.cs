namespace RiVado.Content.Island;

/// <summary>The easing ramps that shape the ground.</summary>
internal static class Smooth
{
    /// <summary>0 at <paramref name="edge0"/>, 1 at <paramref name="edge1"/>, eased between (either order).</summary>
    public static float Step(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - (2 * t));
    }

    public static float Mix(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>A maximum with a rounded join <paramref name="k"/> wide.</summary>
    public static float Max(float a, float b, float k)
    {
        var h = Math.Clamp(0.5f + (0.5f * (a - b) / k), 0f, 1f);
        return Mix(b, a, h) + (k * h * (1 - h));
    }
}
