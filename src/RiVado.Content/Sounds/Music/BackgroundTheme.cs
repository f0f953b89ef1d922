/*
 * Holds the looping music purely as data: chords, instrument strikes, a pad sound and the Theme
 * that arranges them. GameSounds passes Theme and Pad to ThemeRenderer.Render, which turns pattern
 * symbols into hits and lets PadRenderer hold the chords. At 100 beats a minute a step lasts 60 /
 * 100 / 4 = 0.15 s, a bar 2.4 s and the sixteen bars about 38.4 s.
 */
using RiVado.Content.Sounds.Synthesis;

namespace RiVado.Content.Sounds.Music;

/// <summary>
/// "Background": a warm island groove in D major at 100 beats a minute, sixteen bars. Hand drums,
/// a shaker and a clave over soft pads and a round bass; a marimba joins from the fifth bar.
/// </summary>
internal static class BackgroundTheme
{
    /// <summary>
    /// Arpeggio digits index Notes, so their order matters and the lowest note need not be the
    /// root: on A, digit 0 picks 52, an E.
    /// </summary>
    private static readonly Chord D = new("D", [50, 57, 62, 66], 38);
    private static readonly Chord Bm = new("Bm", [47, 54, 59, 62], 35);
    private static readonly Chord G = new("G", [55, 59, 62, 67], 43);
    private static readonly Chord A = new("A", [52, 57, 61, 64], 45);
    private static readonly Chord Em = new("Em", [52, 55, 59, 64], 40);

    /// <summary>
    /// The drums give their modes in Hz, since the renderer plays them at a pitch factor close to
    /// 1.
    /// </summary>
    public static readonly Strike Kick = new([new(52f, 1f, 0.2f), new(104f, 0.12f, 0.05f)])
    {
        Bend = 1.3f,
        BendTime = 0.022f,
        Noise = 0.2f,
        NoiseBand = 2500f,
        NoiseDecay = 0.002f,
        Attack = 0.001f,
    };

    public static readonly Strike HighConga = new([new(335f, 1f, 0.1f), new(540f, 0.25f, 0.04f)])
    {
        Bend = 0.15f,
        BendTime = 0.012f,
        Noise = 0.45f,
        NoiseBand = 1900f,
        NoiseDecay = 0.004f,
    };

    public static readonly Strike LowConga = new([new(218f, 1f, 0.15f), new(356f, 0.2f, 0.06f)])
    {
        Bend = 0.12f,
        BendTime = 0.015f,
        Noise = 0.3f,
        NoiseBand = 1400f,
        NoiseDecay = 0.004f,
    };

    public static readonly Strike Tom = new([new(112f, 1f, 0.22f), new(187f, 0.25f, 0.09f)])
    {
        Bend = 0.35f,
        BendTime = 0.03f,
        Noise = 0.3f,
        NoiseBand = 900f,
        NoiseDecay = 0.006f,
    };

    /// <summary>
    /// Has no modes, so its sound comes from the noise alone.
    /// </summary>
    public static readonly Strike Shaker = new([])
    {
        Noise = 1f,
        NoiseBand = 7200f,
        NoiseQ = 0.9f,
        NoiseDecay = 0.028f,
        Attack = 0.009f,
    };

    public static readonly Strike Clave = new([new(2450f, 1f, 0.028f), new(5300f, 0.15f, 0.01f)])
    {
        Noise = 0.25f,
        NoiseBand = 3200f,
        Attack = 0.0006f,
    };

    /// <summary>
    /// Modes here and in Marimba are multiples of the played note, because pitched parts receive
    /// their pitch in Hz: root 38 gives about 73.4 Hz, and the second mode sounds at twice that.
    /// </summary>
    public static readonly Strike Bass = new([new(1f, 1f, 0.42f), new(2f, 0.35f, 0.22f), new(3f, 0.1f, 0.1f)])
    {
        Bend = 0.02f,
        BendTime = 0.03f,
        Attack = 0.006f,
    };

    public static readonly Strike Marimba = new([new(1f, 1f, 0.42f), new(3.93f, 0.28f, 0.08f), new(9.24f, 0.07f, 0.025f)])
    {
        Noise = 0.12f,
        NoiseBand = 2200f,
        NoiseDecay = 0.002f,
        Attack = 0.001f,
    };

    /// <summary>
    /// Every chord note gets one voice per detune entry, here panned -0.7, 0 and 0.7, so a
    /// four-note chord sums twelve voices at this gain. The release runs on under the next chord
    /// and has to fit in the renderer's 4 s tail.
    /// </summary>
    public static readonly PadSound Pad = new(
        Harmonics: [1f, 0.5f, 0.32f, 0.2f, 0.12f, 0.07f, 0.04f],
        DetuneCents: [-7f, 0f, 6f],
        Attack: 0.9f,
        Release: 1.6f,
        Gain: 0.07f);

    /// <summary>
    /// Must stay below the chords and strikes: static fields are initialised in textual order, and
    /// it would otherwise pick up nulls. Repeated bars share one Chord instance, which lets the
    /// pads hold them as one swell; records compare arrays by reference, so an equal copy would
    /// restart the chord. Bars count from 0, so the fill plays in the eighth and sixteenth. Each
    /// part's random seed follows its position, so inserting or reordering parts alters the timing
    /// and level variations of others. A symbol unknown to a part's voicing throws while rendering.
    /// </summary>
    public static readonly Theme Theme = new(
        "Background",
        Tempo: 100f,
        Bars: [D, D, Bm, Bm, G, G, A, A, D, D, Em, Em, G, G, A, A],
        Parts:
        [
            new("kick", Kick, "X.....x.X.......", 0.7f) { Room = 0.05f },
            new("high conga", HighConga, "o...X...o.o.x.o.", 0.5f) { Pan = 0.35f },
            new("low conga", LowConga, "............X.X.", 0.5f) { Pan = -0.25f },
            new("shaker", Shaker, "xoXoxoXoxoXoxoXo", 0.35f) { Pan = -0.45f, Room = 0.15f },
            new("clave", Clave, "x..x..x...x.x...", 0.22f) { Pan = 0.55f, FromBar = 4 },
            new("fill", Tom, "............xXXX", 0.5f) { OnlyBars = [7, 15], Pan = -0.1f },
            new("bass", Bass, "R..R..F.R..R..O.", 0.28f) { Voicing = Voicing.Bass, Choked = true, Room = 0.05f, Looseness = 0.001f },
            new("marimba", Marimba, "0.1.2.3.2.1.2.3.", 0.3f) { Voicing = Voicing.Arpeggio, Transpose = 12, Pan = 0.25f, Room = 0.45f, FromBar = 4 },
        ]);
}
