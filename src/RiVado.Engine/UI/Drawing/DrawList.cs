using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Engine.UI.Drawing;

/// <summary>
/// What the UI wants drawn this frame, in back-to-front order, in window pixels (top left 0, 0,
/// y down). The engine fills it; the desktop renderer draws it in a few batches.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<GlyphQuad> glyphs = [];
    private readonly Stack<PixelRect> clips = new();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>The glyphs that <see cref="DrawCommandKind.Text"/> commands refer to by range.</summary>
    public IReadOnlyList<GlyphQuad> Glyphs => glyphs;

    /// <summary>The clip rectangle in force: the window, or the innermost pushed one.</summary>
    public PixelRect Clip => clips.Count > 0 ? clips.Peek() : new PixelRect(0, 0, Width, Height);

    public void Begin(int width, int height)
    {
        Width = width;
        Height = height;
        commands.Clear();
        glyphs.Clear();
        clips.Clear();
    }

    public void PushClip(PixelRect rect) => clips.Push(rect.Intersect(Clip));

    public void PopClip() => clips.Pop();

    /// <summary>A rounded rectangle with a vertical gradient, an optional border and a soft drop shadow.</summary>
    public void Panel(in PanelStyle style, PixelRect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || (style.Top.A <= 0 && style.Bottom.A <= 0 && style.BorderWidth <= 0 && style.ShadowSize <= 0))
        {
            return;
        }

        commands.Add(new DrawCommand(DrawCommandKind.Panel, rect, Clip) { Style = style });
    }

    /// <summary>
    /// A picture: part of a texture (texture coordinates left, top, right, bottom), tinted. A
    /// distance-field texture (an icon) is drawn sharp at any size in the tint's colour. A radial
    /// <paramref name="fill"/> below 1 shows that share of it clockwise from twelve o'clock (straight
    /// fills come already cropped), as the style's fill does for panels.
    /// </summary>
    public void Picture(Texture texture, PixelRect rect, Color tint, Vector4 uv, float cornerRadius = 0, float fill = 1, FillDirection direction = FillDirection.LeftToRight)
    {
        if (tint.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || fill <= 0)
        {
            return;
        }

        var style = new PanelStyle { Top = tint, Bottom = tint, CornerRadius = cornerRadius, Fill = Math.Min(fill, 1), FillDirection = direction };
        commands.Add(new DrawCommand(DrawCommandKind.Picture, rect, Clip) { Texture = texture, Uv = uv, Style = style });
    }

    /// <summary>Glyphs already laid out, in the atlas <paramref name="atlas"/>, with their colour, outline and shadow.</summary>
    public void Text(Texture atlas, ReadOnlySpan<GlyphQuad> quads, in TextStyle style)
    {
        if (quads.Length == 0 || style.Color.A <= 0)
        {
            return;
        }

        var start = glyphs.Count;
        foreach (var q in quads)
        {
            glyphs.Add(q);
        }

        commands.Add(new DrawCommand(DrawCommandKind.Text, default, Clip) { Texture = atlas, GlyphStart = start, GlyphCount = quads.Length, Text = style });
    }
}

public enum DrawCommandKind
{
    Panel,
    Picture,
    Text,
}

/// <summary>One thing to draw. Which fields count depends on <see cref="Kind"/>.</summary>
public readonly record struct DrawCommand(DrawCommandKind Kind, PixelRect Rect, PixelRect Clip)
{
    public PanelStyle Style { get; init; }

    /// <summary>The picture's texture, or a text's glyph atlas.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Texture coordinates: left, top, right, bottom.</summary>
    public Vector4 Uv { get; init; }

    public int GlyphStart { get; init; }

    public int GlyphCount { get; init; }

    public TextStyle Text { get; init; }
}

/// <summary>How a panel looks: fill from top to bottom colour, corner radius, border, drop shadow; all sizes in pixels.</summary>
public readonly record struct PanelStyle
{
    public Color Top { get; init; }

    public Color Bottom { get; init; }

    public float CornerRadius { get; init; }

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>How far the soft shadow spreads; 0 for none.</summary>
    public float ShadowSize { get; init; }

    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>A filled share of the rectangle, 0..1, for bars; 1 draws it whole.</summary>
    public float Fill { get; init; }

    public FillDirection FillDirection { get; init; }

    public static PanelStyle Flat(Color color, float cornerRadius = 0) => new() { Top = color, Bottom = color, CornerRadius = cornerRadius, Fill = 1 };
}

public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Clockwise from twelve o'clock, for round timers.</summary>
    Radial,
}

/// <summary>How a run of glyphs looks: colour, an outline and a soft shadow, in pixels.</summary>
public readonly record struct TextStyle(Color Color, float OutlineWidth = 0, Color OutlineColor = default, float ShadowSize = 0, Vector2 ShadowOffset = default, Color ShadowColor = default);

/// <summary>One glyph placed in window pixels, with its place in the atlas (texture coordinates 0..1).</summary>
public readonly record struct GlyphQuad(PixelRect Rect, Vector4 Uv);

/// <summary>A rectangle in window pixels: left, top, width, height.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public PixelRect Intersect(PixelRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        return new PixelRect(x, y, Math.Max(0, Math.Min(Right, o.Right) - x), Math.Max(0, Math.Min(Bottom, o.Bottom) - y));
    }

    public PixelRect Inflate(float by) => new(X - by, Y - by, Width + (2 * by), Height + (2 * by));
}
