/*
 * Holds one layout along with the inputs that produced it. A caller checks Matches first and calls
 * Update when it returns false, then reads Layout.
 */
using System.Numerics;

namespace RiVado.Engine.UI.Typography;

/// <summary>A text's layout and what it was made from, so that an unchanged text is not laid out again.</summary>
internal sealed class TextLayoutCache
{
    public TextLayout Layout { get; } = new();

    public Font? Font { get; set; }

    public string? Value { get; set; }

    public float Size { get; set; }

    public Vector2 Box { get; set; }

    public TextAlign Align { get; set; }

    public bool Wrap { get; set; }

    public bool Shrink { get; set; }

    public float LetterSpacing { get; set; }

    public float LineSpacing { get; set; }

    /// <summary>
    /// Compares the font by reference and the numbers exactly, so the slightest change in box or
    /// size counts as different. An input added to the layout call must be both compared here and
    /// stored in Update, or stale layouts would be kept.
    /// </summary>
    public bool Matches(Font font, UI.Text t, Vector2 box) =>
        ReferenceEquals(font, Font) && string.Equals(t.Value, Value, StringComparison.Ordinal) && t.Size == Size && box == Box && t.Alignment == Align
        && t.Wrap == Wrap && t.ShrinkToFit == Shrink && t.LetterSpacing == LetterSpacing && t.LineSpacing == LineSpacing;

    public void Update(Font font, UI.Text t, Vector2 box)
    {
        Font = font;
        Value = t.Value;
        Size = t.Size;
        Box = box;
        Align = t.Alignment;
        Wrap = t.Wrap;
        Shrink = t.ShrinkToFit;
        LetterSpacing = t.LetterSpacing;
        LineSpacing = t.LineSpacing;
        // Rebuilds the same Layout object in place, replacing its previous lines and glyphs.
        Layout.Build(font, t.Value, t.Size, box, t.Alignment, t.Wrap, t.ShrinkToFit, t.LetterSpacing, t.LineSpacing);
    }
}
