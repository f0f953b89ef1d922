using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Sounds.Music;

/// <summary>
/// A looping piece described as data: a tempo, one chord a bar, and parts that play patterns of
/// sixteen steps a bar. Patterns repeat when shorter than the piece; a part may sit out some bars.
/// </summary>
internal sealed record Theme(string Name, float Tempo, Chord[] Bars, Part[] Parts)
{
    public const int StepsPerBar = 16;

    /// <summary>Frames of one sixteenth note.</summary>
    public int StepFrames => (int)MathF.Round(60f / Tempo / 4f * Sampling.Rate);

    public int LoopFrames => Bars.Length * StepsPerBar * StepFrames;
}

/// <summary>A chord: the notes the pads hold (MIDI numbers) and the bass's root.</summary>
internal sealed record Chord(string Name, int[] Notes, int Root);

/// <summary>How a part picks the notes of its hits.</summary>
internal enum Voicing
{
    /// <summary>Unpitched: the strike as described.</summary>
    Drum,

    /// <summary>Pattern letters pick from the chord: R root, F fifth, O octave.</summary>
    Bass,

    /// <summary>Pattern digits pick a note of the chord, counted from its lowest.</summary>
    Arpeggio,
}

/// <summary>
/// One player of the piece. In a pattern '.' rests; for drums 'X' is accented, 'x' plain and 'o' a
/// ghost note; bass and arpeggio parts use their own letters or digits at a plain level.
/// </summary>
internal sealed record Part(string Name, Strike Sound, string Pattern, float Gain)
{
    public Voicing Voicing { get; init; } = Voicing.Drum;

    /// <summary>−1 left, 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>Semitones added to the picked note.</summary>
    public int Transpose { get; init; }

    /// <summary>Share of the part sent into the room.</summary>
    public float Room { get; init; } = 0.2f;

    /// <summary>First bar played, counting from 0.</summary>
    public int FromBar { get; init; }

    /// <summary>Bars played: all when null.</summary>
    public int[]? OnlyBars { get; init; }

    /// <summary>Largest shift of a hit in seconds, so that the players breathe.</summary>
    public float Looseness { get; init; } = 0.003f;

    /// <summary>Each hit cuts the last one short, as a bass string does under the finger.</summary>
    public bool Choked { get; init; }

    public bool PlaysIn(int bar) => bar >= FromBar && (OnlyBars == null || OnlyBars.Contains(bar));
}

/// <summary>The sustained chords under everything: detuned voices of a soft wave (its harmonics' amplitudes) that swell in and fade out.</summary>
internal sealed record PadSound(float[] Harmonics, float[] DetuneCents, float Attack, float Release, float Gain)
{
    public float Room { get; init; } = 0.6f;
}
