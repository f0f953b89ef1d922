namespace RiVado.Content.Sounds.Synthesis;

/// <summary>A two-pole filter of the usual kinds, in the form that costs least for every sample.</summary>
internal struct Biquad
{
    private float b0;
    private float b1;
    private float b2;
    private float a1;
    private float a2;
    private float x1;
    private float x2;
    private float y1;
    private float y2;

    /// <summary>A band centred on <paramref name="hz"/> passing it at full level; higher <paramref name="q"/> is narrower.</summary>
    public static Biquad BandPass(float hz, float q)
    {
        var (cos, alpha) = Shape(hz, q);
        return Normalised(alpha, 0f, -alpha, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public static Biquad HighPass(float hz, float q = 0.7071f)
    {
        var (cos, alpha) = Shape(hz, q);
        return Normalised((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public float Process(float x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        (x2, x1) = (x1, x);
        (y2, y1) = (y1, y);
        return y;
    }

    private static (float Cos, float Alpha) Shape(float hz, float q)
    {
        var omega = MathF.Tau * Math.Min(hz, Sampling.Rate * 0.45f) / Sampling.Rate;
        return (MathF.Cos(omega), MathF.Sin(omega) / (2f * q));
    }

    private static Biquad Normalised(float b0, float b1, float b2, float a0, float a1, float a2) => new()
    {
        b0 = b0 / a0,
        b1 = b1 / a0,
        b2 = b2 / a0,
        a1 = a1 / a0,
        a2 = a2 / a0,
    };
}
