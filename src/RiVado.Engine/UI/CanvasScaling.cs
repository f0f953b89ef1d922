using System.Numerics;

namespace RiVado.Engine.UI;

/// <summary>
/// How big a canvas unit is on a window: mostly the smaller of the width and height ratios, so that
/// a layout made for the reference stays whole on any shape of window, leaning a little towards the
/// larger ratio so that a wide or tall window is not wasted, but never so far that the canvas loses
/// more than <see cref="MaximumCrop"/> of the reference on either axis.
/// </summary>
public static class CanvasScaling
{
    /// <summary>Weight of the larger ratio in the logarithmic blend.</summary>
    public const float LargerRatioWeight = 0.15f;

    /// <summary>The share of the reference that a canvas may lose on its tighter axis.</summary>
    public const float MaximumCrop = 0.02f;

    /// <summary>Window pixels for each canvas unit.</summary>
    public static float ScaleFor(Vector2 window, Vector2 reference)
    {
        if (window.X <= 0 || window.Y <= 0 || reference.X <= 0 || reference.Y <= 0)
        {
            return 1f;
        }

        var wr = window.X / reference.X;
        var hr = window.Y / reference.Y;
        var small = MathF.Min(wr, hr);
        var large = MathF.Max(wr, hr);
        var blend = MathF.Exp(((1 - LargerRatioWeight) * MathF.Log(small)) + (LargerRatioWeight * MathF.Log(large)));
        return MathF.Min(blend, small / (1 - MaximumCrop));
    }
}
