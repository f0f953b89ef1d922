using System.Runtime.CompilerServices;
using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Sounds.Music;

/// <summary>Plays a theme's chords on its pads: for each note, detuned voices spread across the stereo field.</summary>
internal static class PadRenderer
{
    /// <summary>Frames between the points a pad's envelope is worked out at.</summary>
    private const int EnvelopeBlock = 64;

    /// <summary>Adds the chords of <paramref name="theme"/>, holding each run of equal chords as one swell, so that a chord over two bars does not restart.</summary>
    public static void AddPads(StereoTrack dry, Theme theme, PadSound pad)
    {
        var wave = new Wavetable(pad.Harmonics);
        var barFrames = Theme.StepsPerBar * theme.StepFrames;
        var first = 0;
        for (var bar = 1; bar <= theme.Bars.Length; bar++)
        {
            if (bar < theme.Bars.Length && theme.Bars[bar] == theme.Bars[first])
            {
                continue;
            }

            foreach (var note in theme.Bars[first].Notes)
            {
                for (var d = 0; d < pad.DetuneCents.Length; d++)
                {
                    var pan = pad.DetuneCents.Length == 1 ? 0f : -0.7f + (1.4f * d / (pad.DetuneCents.Length - 1));
                    var hz = ThemeRenderer.Hz(note + (pad.DetuneCents[d] / 100f));
                    AddPadVoice(dry, wave, pad, hz, first * barFrames, (bar - first) * barFrames, pan, (note * 31) + d);
                }
            }

            first = bar;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPadVoice(StereoTrack dry, Wavetable wave, PadSound pad, float hz, int start, int held, float pan, int seed)
    {
        var attack = Sampling.Frames(pad.Attack);
        var release = Sampling.Frames(pad.Release);
        var length = Math.Min(held + release, dry.Frames - start);
        var angle = (pan + 1f) * MathF.PI / 4f;
        var left = MathF.Cos(angle) * MathF.Sqrt(2f) * pad.Gain;
        var right = MathF.Sin(angle) * MathF.Sqrt(2f) * pad.Gain;
        var step = hz / Sampling.Rate;
        var phase = (seed * 0.618034f) % 1f;
        var drift = MathF.Tau * (0.11f + (seed % 7 * 0.02f)) / Sampling.Rate;

        // The envelope is worked out at the start of every block and followed in a straight line across it.
        for (var block = 0; block < length; block += EnvelopeBlock)
        {
            var count = Math.Min(EnvelopeBlock, length - block);
            var envelope = PadEnvelope(block, attack, held, release, drift, seed);
            var envelopeStep = (PadEnvelope(block + EnvelopeBlock, attack, held, release, drift, seed) - envelope) / EnvelopeBlock;
            var outLeft = dry.Left.AsSpan(start + block, count);
            var outRight = dry.Right.AsSpan(start + block, count);
            for (var i = 0; i < outLeft.Length; i++)
            {
                var sample = wave.At(phase) * envelope;
                envelope += envelopeStep;
                outLeft[i] += sample * left;
                outRight[i] += sample * right;
                phase += step;
                if (phase >= 1f)
                {
                    phase -= 1f;
                }
            }
        }
    }

    private static float PadEnvelope(int i, int attack, int held, int release, float drift, int seed)
    {
        var envelope = i < attack ? Smooth(i / (float)attack) : 1f;
        if (i >= held)
        {
            envelope *= 1f - Smooth((i - held) / (float)release);
        }

        // A slow swell of each voice of its own, so that the chord breathes.
        return envelope * (0.9f + (0.1f * MathF.Sin((drift * i) + seed)));
    }

    private static float Smooth(float t) => t <= 0f ? 0f : t >= 1f ? 1f : t * t * (3f - (2f * t));
}
