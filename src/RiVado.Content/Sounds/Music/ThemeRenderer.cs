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

    /// <summary>Level of the room against the dry mix.</summary>
    private const float RoomLevel = 0.45f;

    /// <summary>Hz below which the finished mix is cleared of rumble and offset.</summary>
    private const float LowestHz = 28f;

    public static float[] Render(Theme theme, PadSound pad)
    {
        var total = theme.LoopFrames + Sampling.Frames(TailSeconds);
        var dry = new StereoTrack(total);
        var send = new StereoTrack(total);

        // The pads go in first, so that the room's share of them is a copy of the mix so far.
        PadRenderer.AddPads(dry, theme, pad);
        send.Add(dry, pad.Room);

        var seed = 1u;
        var mono = new float[total];
        foreach (var part in theme.Parts)
        {
            AddPart(dry, send, mono, theme, part, seed++);
        }

        dry.Add(Reverb.Of(send), RoomLevel);
        dry.HighPass(LowestHz);
        return dry.FoldAt(theme.LoopFrames).Interleaved(Peak);
    }

    public static float Length(Theme theme) => theme.LoopFrames / (float)Sampling.Rate;

    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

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

    private static void Close(Span<float> part, int frames)
    {
        var count = Math.Min(frames, part.Length);
        for (var i = 0; i < count; i++)
        {
            part[part.Length - 1 - i] *= i / (float)count;
        }
    }
}
