using System.Runtime.CompilerServices;

namespace RiVado.Content.Sounds.Synthesis;

/// <summary>One ringing mode of a struck body: its frequency in Hz, its share of the sound, and the seconds it takes to fall to 1/e.</summary>
internal readonly record struct Mode(float Frequency, float Amplitude, float Decay);

/// <summary>
/// A struck thing, described by its modes and the noise of the blow: a wooden block, a drum, a
/// bar, a bell, a shaker. Drums bend their modes down from above as the skin settles.
/// </summary>
internal sealed record Strike(Mode[] Modes)
{
    /// <summary>Time constants a part rings for: six fall by about 52 dB.</summary>
    private const float TimeConstants = 6f;

    /// <summary>Loudness of the noise of the blow, beside modes of amplitude 1.</summary>
    public float Noise { get; init; }

    /// <summary>Centre of the band the noise is filtered to, Hz.</summary>
    public float NoiseBand { get; init; } = 3000f;

    /// <summary>Sharpness of that band; higher is narrower.</summary>
    public float NoiseQ { get; init; } = 1f;

    /// <summary>Seconds for the noise to fall to 1/e.</summary>
    public float NoiseDecay { get; init; } = 0.003f;

    /// <summary>Seconds of the rise at the start; a soft tip rises slower than a hard one.</summary>
    public float Attack { get; init; } = 0.0005f;

    /// <summary>How far above their rest the modes start: 1 starts them an octave high.</summary>
    public float Bend { get; init; }

    /// <summary>Seconds for the bend to fall to 1/e.</summary>
    public float BendTime { get; init; } = 0.02f;

    /// <summary>Seconds until the quietest part has died away.</summary>
    public float Length
    {
        get
        {
            var longest = Noise > 0 ? NoiseDecay : 0f;
            foreach (var mode in Modes)
            {
                longest = Math.Max(longest, mode.Decay);
            }

            return Attack + (longest * TimeConstants);
        }
    }

    /// <summary>Adds the strike at <paramref name="pitch"/> times its frequencies into <paramref name="target"/>.</summary>
    public void AddTo(Span<float> target, float gain, float pitch = 1f, uint seed = 1)
    {
        var rate = (float)Sampling.Rate;
        var frames = Math.Min(target.Length, (int)(Length * rate));
        var attackFrames = Math.Max(1, (int)(Attack * rate));
        foreach (var mode in Modes)
        {
            AddMode(target[..frames], mode, gain, pitch, attackFrames);
        }

        if (Noise > 0)
        {
            AddNoise(target[..frames], gain, attackFrames, seed);
        }
    }

    private static float Rise(int i, int attackFrames) =>
        i >= attackFrames ? 1f : 0.5f - (0.5f * MathF.Cos(MathF.PI * i / attackFrames));

    /// <summary>Frames after which a part falling to 1/e every <paramref name="decay"/> seconds is below −52 dB.</summary>
    private static int Audible(float decay, int available) => Math.Min(available, (int)(decay * TimeConstants * Sampling.Rate));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddMode(Span<float> target, Mode mode, float gain, float pitch, int attackFrames)
    {
        var rate = (float)Sampling.Rate;
        var omega = 2f * MathF.PI * mode.Frequency * pitch / rate;
        var fall = MathF.Exp(-1f / (mode.Decay * rate));
        var amplitude = mode.Amplitude * gain;
        target = target[..Audible(mode.Decay, target.Length)];
        var phase = 0f;
        var i = 0;

        // While the skin settles the frequency bends, and each sample needs its own sine.
        var bendFall = MathF.Exp(-1f / (BendTime * rate));
        for (var bend = Bend; bend > 1e-4f && i < target.Length; i++)
        {
            target[i] += MathF.Sin(phase) * amplitude * Rise(i, attackFrames);
            phase += omega * (1f + bend);
            if (phase > MathF.Tau)
            {
                phase -= MathF.Tau;
            }

            bend *= bendFall;
            amplitude *= fall;
        }

        // Then a rotating phasor: a sine without a sine call for every sample.
        var (c, s) = (MathF.Cos(omega), MathF.Sin(omega));
        var (x, y) = (MathF.Cos(phase), MathF.Sin(phase));
        for (; i < target.Length && i < attackFrames; i++)
        {
            target[i] += y * amplitude * Rise(i, attackFrames);
            (x, y) = ((x * c) - (y * s), (x * s) + (y * c));
            amplitude *= fall;
        }

        // Two phasors a sample apart, each turning two samples at a time: twice the work in flight.
        var rest = target[i..];
        var (c2, s2) = ((c * c) - (s * s), 2f * s * c);
        var (x1, y1) = ((x * c) - (y * s), (x * s) + (y * c));
        var (a0, a1, fall2) = (amplitude, amplitude * fall, fall * fall);
        var j = 0;
        for (; j + 1 < rest.Length; j += 2)
        {
            rest[j] += y * a0;
            rest[j + 1] += y1 * a1;
            (x, y) = ((x * c2) - (y * s2), (x * s2) + (y * c2));
            (x1, y1) = ((x1 * c2) - (y1 * s2), (x1 * s2) + (y1 * c2));
            a0 *= fall2;
            a1 *= fall2;
        }

        if (j < rest.Length)
        {
            rest[j] += y * a0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddNoise(Span<float> target, float gain, int attackFrames, uint seed)
    {
        var rate = (float)Sampling.Rate;
        var band = Biquad.BandPass(NoiseBand, NoiseQ);
        var noise = new Noise(seed);
        var fall = MathF.Exp(-1f / (NoiseDecay * rate));
        var amplitude = Noise * gain;
        var frames = Math.Max(Audible(NoiseDecay, target.Length), Math.Min(target.Length, attackFrames));
        for (var i = 0; i < frames; i++)
        {
            target[i] += band.Process(noise.Next()) * amplitude * Rise(i, attackFrames);
            amplitude *= fall;
        }
    }
}
