using System.Numerics;

namespace RiVado.Engine.UI.Typography;

/// <summary>
/// Breaks a text into lines and places its glyphs in a rectangle: kerning, letter and line
/// spacing, alignment, word wrapping and shrinking to fit. Positions are in the units of the size
/// (canvas units for the UI), from the rectangle's top left, y down. Reused from frame to frame.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The smallest share of its size that shrinking to fit takes a text down to.</summary>
    public const float SmallestShrink = 0.5f;

    private const float ShrinkStep = 0.94f;

    private readonly List<TextLine> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];

    public IReadOnlyList<TextLine> Lines => lines;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The size the text was set in, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Width of the widest line and height of the block of lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Where the pen stands after the last character: x and the last line's baseline.</summary>
    public Vector2 End { get; private set; }

    /// <summary>The size of a text set at <paramref name="size"/>, broken to <paramref name="maxWidth"/> when wrapping.</summary>
    public static Vector2 Measure(Font font, string text, float size, float maxWidth = float.PositiveInfinity, bool wrap = false, float letterSpacing = 0, float lineSpacing = 1)
    {
        var layout = new TextLayout();
        layout.Build(font, text, size, new Vector2(maxWidth, float.PositiveInfinity), TextAlign.TopLeft, wrap, false, letterSpacing, lineSpacing, placeGlyphs: false);
        return layout.Extent;
    }

    /// <summary>Lays the text out in a box of <paramref name="box"/>; with <paramref name="placeGlyphs"/> it also makes the glyphs' fields.</summary>
    public void Build(Font font, string text, float size, Vector2 box, TextAlign align, bool wrap, bool shrinkToFit, float letterSpacing, float lineSpacing, bool placeGlyphs = true)
    {
        ArgumentNullException.ThrowIfNull(font);
        text ??= "";
        size = Math.Max(0, size);
        var used = size;
        var width = BreakLines(font, text, used, box.X, wrap, letterSpacing);
        if (shrinkToFit && size > 0)
        {
            while (used > size * SmallestShrink && (width > box.X + 0.01f || BlockHeight(font, used, lineSpacing) > box.Y + 0.01f))
            {
                used = Math.Max(size * SmallestShrink, used * ShrinkStep);
                width = BreakLines(font, text, used, box.X, wrap, letterSpacing);
            }
        }

        FontSize = used;
        var block = BlockHeight(font, used, lineSpacing);
        Extent = new Vector2(width, block);
        glyphs.Clear();

        var top = Vertical(align) switch
        {
            0 => 0,
            1 => (box.Y - block) / 2,
            _ => box.Y - block,
        };
        if (!float.IsFinite(top))
        {
            top = 0;
        }

        var advance = font.LineHeight * used * lineSpacing;
        var baseline = top + (font.Ascent * used);
        var pen = 0f;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = Horizontal(align) switch
            {
                0 => 0,
                1 => (box.X - line.Width) / 2,
                _ => box.X - line.Width,
            };
            if (!float.IsFinite(x))
            {
                x = 0;
            }

            pen = x;
            if (placeGlyphs)
            {
                pen = Place(font, text.AsSpan(line.Start, line.Length), used, letterSpacing, x, baseline);
            }
            else
            {
                pen = x + line.Width;
            }

            lines[l] = line with { X = x, Baseline = baseline };
            if (l < lines.Count - 1)
            {
                baseline += advance;
            }
        }

        End = new Vector2(pen, baseline);
    }

    internal static int CodepointAt(ReadOnlySpan<char> text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, text[i]);
        }

        return c;
    }

    private float BlockHeight(Font font, float size, float lineSpacing) =>
        lines.Count == 0 ? 0 : ((lines.Count - 1) * font.LineHeight * size * lineSpacing) + ((font.Ascent + font.Descent) * size);

    private static int Horizontal(TextAlign a) => a switch
    {
        TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => 0,
        TextAlign.Top or TextAlign.Center or TextAlign.Bottom => 1,
        _ => 2,
    };

    private static int Vertical(TextAlign a) => a switch
    {
        TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => 0,
        TextAlign.Left or TextAlign.Center or TextAlign.Right => 1,
        _ => 2,
    };

    private float Place(Font font, ReadOnlySpan<char> line, float size, float letterSpacing, float x, float baseline)
    {
        var pen = x;
        var previous = -1;
        var k = size / GlyphAtlas.GlyphPixelSize;
        for (var i = 0; i < line.Length; i++)
        {
            var cp = CodepointAt(line, ref i);
            var m = font.Metrics(cp);
            if (previous >= 0)
            {
                pen += (font.Kerning(previous, cp) * size) + letterSpacing;
            }

            var g = font.Atlas.Get(m.Drawn);
            if (g.Visible)
            {
                glyphs.Add(new PlacedGlyph(
                    new UiRect(pen + (g.OffsetX * size), baseline + (g.OffsetY * size), g.Width * k, g.Height * k),
                    g.X,
                    g.Y,
                    g.Width,
                    g.Height));
            }

            pen += m.Advance * size;
            previous = cp;
        }

        return pen;
    }

    private float BreakLines(Font font, string text, float size, float maxWidth, bool wrap, float letterSpacing)
    {
        lines.Clear();
        var limit = wrap && float.IsFinite(maxWidth) ? maxWidth : float.PositiveInfinity;
        var span = text.AsSpan();
        var start = 0;
        var width = 0f;
        var previous = -1;
        var breakAt = -1;
        var breakEnd = 0;
        var widthAtBreak = 0f;
        var widest = 0f;

        void Add(int from, int to, float w)
        {
            lines.Add(new TextLine(from, to - from, w, 0, 0));
            widest = Math.Max(widest, w);
        }

        for (var i = 0; i < span.Length; i++)
        {
            var c = span[i];
            if (c == '\n')
            {
                Add(start, i, width);
                start = i + 1;
                width = 0;
                previous = -1;
                breakAt = -1;
                continue;
            }

            var at = i;
            var cp = CodepointAt(span, ref i);
            var step = font.Advance(cp) * size;
            var joined = previous >= 0 ? (font.Kerning(previous, cp) * size) + letterSpacing : 0;
            if (width + joined + step > limit && c != ' ' && at > start)
            {
                if (breakAt > start)
                {
                    Add(start, breakEnd, widthAtBreak);
                    start = breakAt;
                    width = font.MeasureLine(span[start..at], size, letterSpacing);
                    previous = width > 0 ? LastCodepoint(span[start..at]) : -1;
                }
                else
                {
                    Add(start, at, width);
                    start = at;
                    width = 0;
                    previous = -1;
                }

                breakAt = -1;
                joined = previous >= 0 ? (font.Kerning(previous, cp) * size) + letterSpacing : 0;
            }

            if (c == ' ')
            {
                breakAt = at + 1;
                breakEnd = TrimEnd(span, start, at);
                widthAtBreak = font.MeasureLine(span[start..breakEnd], size, letterSpacing);
            }

            width += joined + step;
            previous = cp;
            if (c == '-' && at > start)
            {
                breakAt = at + 1;
                breakEnd = at + 1;
                widthAtBreak = width;
            }
        }

        Add(start, span.Length, width);
        return widest;
    }

    private static int TrimEnd(ReadOnlySpan<char> span, int start, int end)
    {
        while (end > start && span[end - 1] == ' ')
        {
            end--;
        }

        return end;
    }

    private static int LastCodepoint(ReadOnlySpan<char> s)
    {
        var last = -1;
        for (var i = 0; i < s.Length; i++)
        {
            last = CodepointAt(s, ref i);
        }

        return last;
    }
}

/// <summary>One line: where it starts in the text, how many chars it holds, its width, its left edge and baseline.</summary>
public readonly record struct TextLine(int Start, int Length, float Width, float X, float Baseline);

/// <summary>A glyph placed in the layout's box, with its field's rectangle in the atlas in pixels.</summary>
public readonly record struct PlacedGlyph(UiRect Rect, int AtlasX, int AtlasY, int AtlasWidth, int AtlasHeight);
