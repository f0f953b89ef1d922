using System.Runtime.CompilerServices;
using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Sounds.Music;

/// <summary>
/// Plays a <see cref="Theme"/> into a stereo loop: every hit of every part, the pads under them and
/// a room around them, rendered past the end and folded back so that the loop has no seam.
/// </summary>
internal static class ThemeRenderer
{
    /// <summary>Seconds rendered past the loop's end for tails and the room to die away.</summary>
    private const float TailSeconds = 4f;

    /// <summary>Loudest sample of the finished loop.</summary>
    public const float Peak = 0.85f;

    /// <summary>Seconds over which a choked note closes.</summary>
    private const float ChokeSeconds = 0.02f;

    /// <summary>Frames between the points a pad's envelope is worked out at.</summary>
    private const int EnvelopeBlock = 64;

    public static float[] Render(Theme theme, PadSound pad)
    {
        var total = theme.LoopFrames + Sampling.Frames(TailSeconds);
        var dry = new StereoTrack(total);
        var send = new StereoTrack(total);

        // The pads go in first, so that the room's share of them is a copy of the mix so far.
        AddPads(dry, theme, pad);
        send.Add(dry, pad.Room);

        var seed = 1u;
        var mono = new float[total];
        foreach (var part in theme.Parts)
        {
            AddPart(dry, send, mono, theme, part, seed++);
        }

        dry.Add(Reverb.Of(send), 0.45f);
        dry.HighPass(28f);
        return dry.FoldAt(theme.LoopFrames).Interleaved(Peak);
    }

    public static float Length(Theme theme) => theme.LoopFrames / (float)Sampling.Rate;

    private static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>Plays one part into <paramref name="mono"/> (cleared first), then places it in the mix and the room.</summary>
    private static void AddPart(StereoTrack dry, StereoTrack send, float[] mono, Theme theme, Part part, uint seed)
    {
        Array.Clear(mono);
        var noise = new Noise(seed * 7919u);
        var hits = Hits(theme, part).ToList();
        var choked = part.Choked ? new float[Sampling.Frames(part.Sound.Length)] : null;
        for (var h = 0; h < hits.Count; h++)
        {
            var (frame, level, note) = hits[h];
            var start = Math.Clamp(frame + (int)(noise.Next() * part.Looseness * Sampling.Rate), 0, mono.Length);
            var pitch = part.Voicing == Voicing.Drum ? 1f + (noise.Next() * 0.01f) : Hz(note + part.Transpose);
            var gain = level * (1f + (noise.Next() * 0.08f));
            if (choked == null)
            {
                part.Sound.AddTo(mono.AsSpan(start), gain, pitch, seed + (uint)h);
                continue;
            }

            var length = h + 1 < hits.Count ? Math.Min(choked.Length, hits[h + 1].Frame - frame + Sampling.Frames(ChokeSeconds)) : choked.Length;
            var span = choked.AsSpan(0, length);
            span.Clear();
            part.Sound.AddTo(span, gain, pitch, seed + (uint)h);
            Close(span, Sampling.Frames(ChokeSeconds));
            var into = mono.AsSpan(start, Math.Min(length, mono.Length - start));
            for (var i = 0; i < into.Length; i++)
            {
                into[i] += span[i];
            }
        }

        dry.Add(mono, 0, part.Gain, part.Pan);
        send.Add(mono, 0, part.Gain * part.Room, part.Pan);
    }

    /// <summary>Every hit of a part: its frame, its level and, for pitched parts, its note.</summary>
    private static IEnumerable<(int Frame, float Level, int Note)> Hits(Theme theme, Part part)
    {
        for (var bar = 0; bar < theme.Bars.Length; bar++)
        {
            if (!part.PlaysIn(bar))
            {
                continue;
            }

            var chord = theme.Bars[bar];
            for (var step = 0; step < Theme.StepsPerBar; step++)
            {
                var symbol = part.Pattern[((bar * Theme.StepsPerBar) + step) % part.Pattern.Length];
                var frame = ((bar * Theme.StepsPerBar) + step) * theme.StepFrames;
                var hit = (part.Voicing, symbol) switch
                {
                    (_, '.') => ((float Level, int Note)?)null,
                    (Voicing.Drum, 'X') => (1f, 0),
                    (Voicing.Drum, 'x') => (0.65f, 0),
                    (Voicing.Drum, 'o') => (0.35f, 0),
                    (Voicing.Bass, 'R') => (1f, chord.Root),
                    (Voicing.Bass, 'F') => (0.85f, chord.Root + 7),
                    (Voicing.Bass, 'O') => (0.75f, chord.Root + 12),
                    (Voicing.Arpeggio, >= '0' and <= '9') => (step % 4 == 0 ? 1f : 0.75f, chord.Notes[(symbol - '0') % chord.Notes.Length]),
                    _ => throw new InvalidOperationException($"'{symbol}' means nothing in the pattern of {part.Name}."),
                };
                if (hit is { } h)
                {
                    yield return (frame, h.Level, h.Note);
                }
            }
        }
    }

    /// <summary>Holds each run of equal chords as one swell, so that a chord over two bars does not restart.</summary>
    private static void AddPads(StereoTrack dry, Theme theme, PadSound pad)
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
                    var hz = Hz(note + (pad.DetuneCents[d] / 100f));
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

    private static void Close(Span<float> part, int frames)
    {
        var count = Math.Min(frames, part.Length);
        for (var i = 0; i < count; i++)
        {
            part[part.Length - 1 - i] *= i / (float)count;
        }
    }
}
