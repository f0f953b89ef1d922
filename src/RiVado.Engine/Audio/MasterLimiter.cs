namespace RiVado.Engine.Audio;

/// <summary>
/// Keeps the sum of all voices inside ±1: the gain drops at once to hold peaks at the ceiling and
/// recovers slowly, and a soft clip rounds off whatever still gets past.
/// </summary>
internal sealed class MasterLimiter
{
    /// <summary>The level peaks are held at.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>Per output frame, the share of the way the gain recovers towards 1 (about 150 ms).</summary>
    private const float Release = 1f / (0.15f * AudioSystem.SampleRate);

    private const float KneeStart = 0.9f;

    private float gain = 1f;

    public float Gain => gain;

    public void Process(Span<float> mix)
    {
        for (var f = 0; f + 1 < mix.Length; f += 2)
        {
            var left = float.IsFinite(mix[f]) ? mix[f] : 0f;
            var right = float.IsFinite(mix[f + 1]) ? mix[f + 1] : 0f;
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            gain += (1f - gain) * Release;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            mix[f] = SoftClip(left * gain);
            mix[f + 1] = SoftClip(right * gain);
        }
    }

    /// <summary>The identity up to the knee, then a curve that nears but never reaches ±1.</summary>
    private static float SoftClip(float x)
    {
        var magnitude = Math.Abs(x);
        if (magnitude <= KneeStart)
        {
            return x;
        }

        var width = 1f - KneeStart;
        return MathF.CopySign(KneeStart + (width * MathF.Tanh((magnitude - KneeStart) / width)), x);
    }
}
