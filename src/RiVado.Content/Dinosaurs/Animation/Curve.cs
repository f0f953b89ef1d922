using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>Curves over a clip's time (0..1) from which gestures are written.</summary>
public static class Curve
{
    public static readonly Func<float, float> Zero = _ => 0f;

    public static Func<float, float> Constant(float v) => _ => v;

    /// <summary>From 0 to <paramref name="value"/> between <paramref name="from"/> and <paramref name="to"/>, then held.</summary>
    public static Func<float, float> Rise(float from, float to, float value = 1f) => t => value * SmoothStep(from, to, t);

    /// <summary>Up between a and b, held, down between c and d.</summary>
    public static Func<float, float> Hump(float a, float b, float c, float d, float value = 1f) =>
        t => value * SmoothStep(a, b, t) * SmoothStep(d, c, t);

    /// <summary>A quick open and close of the jaw, shut again at frame <paramref name="closeFrame"/>.</summary>
    public static Func<float, float> Snap(int openFrame, int closeFrame, float degrees)
    {
        var a = openFrame / 16f;
        var c = (closeFrame + 0.5f) / 16f;
        var peak = a + ((c - a) * 0.7f);
        return t => degrees * SmoothStep(a, peak, t) * SmoothStep(c, peak + ((c - peak) * 0.3f), t);
    }

    /// <summary>Jaw cycles that open and shut on each frame given (chewing, bites).</summary>
    public static Func<float, float> Chews(float degrees, params int[] frames) =>
        t =>
        {
            var open = 0f;
            foreach (var f in frames)
            {
                var c = (f + 0.5f) / 16f;
                var d = t - c;
                open = Math.Max(open, SmoothStep(-0.12f, -0.04f, d) * SmoothStep(0.01f, -0.01f, d));
            }

            return open * degrees;
        };

    /// <summary>A slow wave of <paramref name="cycles"/> whole cycles a clip.</summary>
    public static Func<float, float> Wave(float degrees, int cycles, float phase = 0f) => t => degrees * MathF.Sin((t * cycles * MathF.Tau) + phase);

    public static Func<float, float> Sum(Func<float, float> a, Func<float, float> b) => t => a(t) + b(t);
}
