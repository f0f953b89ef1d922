using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Sounds;

/// <summary>What the menus sound like: small wooden taps and a bright two-note chime for coins.</summary>
internal static class InterfaceSounds
{
    /// <summary>A felt-tipped tap on a small hardwood block: a short knock of a few modes over the soft noise of the blow.</summary>
    public static readonly Strike Click = new([new(1380f, 1f, 0.007f), new(2870f, 0.6f, 0.0045f), new(4650f, 0.3f, 0.003f), new(460f, 0.45f, 0.006f)])
    {
        Noise = 2.2f,
        NoiseBand = 2400f,
        NoiseQ = 0.6f,
        NoiseDecay = 0.003f,
        Attack = 0.0012f,
    };

    /// <summary>A fingertip brushing the same block: higher, shorter and much quieter.</summary>
    public static readonly Strike Hover = new([new(2300f, 1f, 0.004f), new(4900f, 0.4f, 0.0025f)])
    {
        Noise = 1.6f,
        NoiseBand = 4200f,
        NoiseQ = 0.8f,
        NoiseDecay = 0.002f,
        Attack = 0.0015f,
    };

    /// <summary>A small bell: its inharmonic partials, the upper ones dying first.</summary>
    public static readonly Strike Bell = new([new(1f, 1f, 0.32f), new(2.01f, 0.45f, 0.2f), new(2.76f, 0.3f, 0.12f), new(5.4f, 0.12f, 0.05f), new(8.93f, 0.05f, 0.025f)])
    {
        Attack = 0.0008f,
    };

    /// <summary>The coin chime: two bell notes a fourth apart, the second a little later and louder.</summary>
    public static readonly (float At, float Hz, float Gain)[] CollectNotes = [(0f, 987.77f, 0.8f), (0.075f, 1318.51f, 1f)];

    public static float[] MakeStrike(Strike strike, float peak, uint seed)
    {
        var samples = new float[Sampling.Frames(strike.Length)];
        strike.AddTo(samples, 1f, 1f, seed);
        return Normalised(samples, peak);
    }

    public static float[] MakeCollect(float peak)
    {
        var length = CollectNotes.Max(n => n.At) + Bell.Length;
        var samples = new float[Sampling.Frames(length)];
        foreach (var (at, hz, gain) in CollectNotes)
        {
            Bell.AddTo(samples.AsSpan(Sampling.Frames(at)), gain, hz);
        }

        return Normalised(samples, peak);
    }

    public static float Length(Strike strike) => Sampling.Frames(strike.Length) / (float)Sampling.Rate;

    public static float CollectLength => Sampling.Frames(CollectNotes.Max(n => n.At) + Bell.Length) / (float)Sampling.Rate;

    /// <summary>Scaled to <paramref name="peak"/>, its last millisecond closed to nothing so that the end cannot click.</summary>
    private static float[] Normalised(float[] samples, float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        var close = Sampling.Frames(0.001f);
        for (var i = 0; i < samples.Length; i++)
        {
            var toEnd = samples.Length - 1 - i;
            samples[i] *= peak / loudest * (toEnd < close ? toEnd / (float)close : 1f);
        }

        return samples;
    }
}
