using StbTrueTypeSharp;

namespace RiVado.Engine.UI.Typography;

/// <summary>
/// A typeface read from TrueType bytes: its metrics and kerning for measuring, and its glyphs as
/// distance fields in a <see cref="GlyphAtlas"/>, made when first drawn. Sizes are in em units
/// (a fraction of the font size) unless said otherwise.
/// </summary>
public sealed class Font
{
    private readonly StbTrueType.stbtt_fontinfo info;
    private readonly Dictionary<int, GlyphMetrics> metrics = [];
    private readonly Dictionary<long, float> kerning = [];
    private readonly float unitsToEm;
    private readonly PairKerning pairs;

    private Font(string name, StbTrueType.stbtt_fontinfo info, byte[] data)
    {
        Name = name;
        this.info = info;
        pairs = new PairKerning(data, info.gpos);
        unitsToEm = StbTrueType.stbtt_ScaleForMappingEmToPixels(info, 1f);
        int ascent, descent, gap;
        unsafe
        {
            StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &gap);
        }

        Ascent = ascent * unitsToEm;
        Descent = -descent * unitsToEm;
        LineGap = gap * unitsToEm;
        Atlas = new GlyphAtlas(name, info);
    }

    public string Name { get; }

    /// <summary>Height above the baseline, em.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, em, positive.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>Baseline to baseline, em.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    /// <summary>Where this font's glyphs are drawn from.</summary>
    public GlyphAtlas Atlas { get; }

    /// <summary>Reads a font from the bytes of a .ttf file.</summary>
    public static Font FromTrueType(string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var info = StbTrueType.CreateFont(data, 0) ?? throw new ArgumentException($"{name} is not a TrueType font.", nameof(data));
        return new Font(name, info, data);
    }

    /// <summary>How far the pen moves after a character, em.</summary>
    public float Advance(int codepoint) => Metrics(codepoint).Advance;

    /// <summary>The kerning between two characters, em (negative draws them closer).</summary>
    public float Kerning(int left, int right)
    {
        var key = ((long)left << 32) | (uint)right;
        if (!kerning.TryGetValue(key, out var k))
        {
            var units = StbTrueType.stbtt_GetCodepointKernAdvance(info, left, right);
            if (units == 0 && !pairs.IsEmpty)
            {
                units = pairs.Adjustment(StbTrueType.stbtt_FindGlyphIndex(info, left), StbTrueType.stbtt_FindGlyphIndex(info, right));
            }

            k = units * unitsToEm;
            kerning[key] = k;
        }

        return k;
    }

    /// <summary>Whether the font draws this character itself (otherwise a substitute is drawn).</summary>
    public bool HasGlyph(int codepoint) => Metrics(codepoint).Present;

    /// <summary>The width of one line, in the units of <paramref name="size"/>.</summary>
    public float MeasureLine(ReadOnlySpan<char> line, float size, float letterSpacing = 0)
    {
        var width = 0f;
        var previous = -1;
        var count = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var cp = TextLayout.CodepointAt(line, ref i);
            if (previous >= 0)
            {
                width += Kerning(previous, cp) * size;
            }

            width += Advance(cp) * size;
            previous = cp;
            count++;
        }

        return count > 0 ? width + (letterSpacing * (count - 1)) : 0;
    }

    internal GlyphMetrics Metrics(int codepoint)
    {
        if (metrics.TryGetValue(codepoint, out var m))
        {
            return m;
        }

        var present = StbTrueType.stbtt_FindGlyphIndex(info, codepoint) != 0 || codepoint == ' ';
        var drawn = present ? codepoint : '?';
        int advance, bearing;
        unsafe
        {
            StbTrueType.stbtt_GetCodepointHMetrics(info, drawn, &advance, &bearing);
        }

        m = new GlyphMetrics(drawn, advance * unitsToEm, present);
        metrics[codepoint] = m;
        return m;
    }

    public override string ToString() => Name;
}

/// <summary>A character's advance, and which glyph stands for it.</summary>
internal readonly record struct GlyphMetrics(int Drawn, float Advance, bool Present);
