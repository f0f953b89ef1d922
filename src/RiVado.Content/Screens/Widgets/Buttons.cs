/*
 * Assembles buttons from a face image, a Button component that restyles it, a sheen, and a label
 * or icon with an optional key cap. Primary, Secondary and Danger only choose colours from
 * ButtonLooks and pass them to Make, which lays out the label, icon and cap. Icon builds its
 * square button by itself, and both paths draw icons through Glyph. New buttons are centred in
 * their parent, and callers move them afterwards.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Content.Screens.Widgets;

/// <summary>The game's buttons: the amber main action, moss secondary ones, red ones for leaving, and square icon buttons; each can show its key.</summary>
public static class Buttons
{
    /// <summary>
    /// Space between icon and label; it enters the group width, the label's box and the label's
    /// position in Make, which must agree.
    /// </summary>
    private const float IconGap = 12;

    /// <summary>The amber button of a screen's main action.</summary>
    public static Button Primary(SceneObject parent, string label, Key shortcut = Key.None, IconKind? icon = null, Theme? theme = null, float? width = null)
    {
        var t = theme ?? Theme.Default;
        var (normal, look) = ButtonLooks.Primary(t, t.ButtonRadius);
        // The last flag tells Make that the face is amber, which gives a stronger sheen, no text
        // shadow and the darker key cap.
        return Make(parent, label, shortcut, icon, normal, look, t.Colors.Ink, true, t, width ?? t.ButtonWidth);
    }

    /// <summary>
    /// Bone text on moss, so Make is told the face is not amber and adds a shadow under the label.
    /// </summary>
    public static Button Secondary(SceneObject parent, string label, Key shortcut = Key.None, IconKind? icon = null, Theme? theme = null, float? width = null)
    {
        var t = theme ?? Theme.Default;
        var (normal, look) = ButtonLooks.Secondary(t, t.ButtonRadius);
        return Make(parent, label, shortcut, icon, normal, look, t.Colors.Bone, false, t, width ?? t.ButtonWidth);
    }

    /// <summary>
    /// Built like Secondary, with only the look changed to red; the label keeps its bone colour and
    /// shadow.
    /// </summary>
    public static Button Danger(SceneObject parent, string label, Key shortcut = Key.None, IconKind? icon = null, Theme? theme = null, float? width = null)
    {
        var t = theme ?? Theme.Default;
        var (normal, look) = ButtonLooks.Danger(t, t.ButtonRadius);
        return Make(parent, label, shortcut, icon, normal, look, t.Colors.Bone, false, t, width ?? t.ButtonWidth);
    }

    /// <summary>A square button with an icon, its key on a badge at its lower right corner.</summary>
    public static Button Icon(SceneObject parent, IconKind icon, Key shortcut = Key.None, bool primary = false, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var size = t.IconButtonSize;
        // The radius follows the size instead of the theme's ButtonRadius, so the corners keep
        // their proportion if IconButtonSize changes.
        var radius = size * 0.3f;
        var (normal, look) = primary ? ButtonLooks.Primary(t, radius) : ButtonLooks.Secondary(t, radius);
        var o = new SceneObject($"{icon} Button", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        var face = o.AddComponent<Image>();
        face.Style = normal;
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = look;
        button.Shortcut = shortcut;
        Panels.Sheen(o, radius - 2, 0.12f);
        var glyph = Glyph(o, icon, size * 0.52f, primary ? t.Colors.Ink : t.Colors.Bone);
        glyph.Rect().AnchoredPosition = new Vector2(0, -1);
        if (shortcut != Key.None)
        {
            // The cap's pivot is its own lower right corner, so the offset of 6 makes it stick out
            // past the button's right and bottom edges.
            KeyCaps.Add(o, shortcut, new Vector2(1, 1), new Vector2(6, 6), t);
        }

        return button;
    }

    /// <summary>An icon drawn from its distance field in one colour, centred in its parent.</summary>
    public static Image Glyph(SceneObject parent, IconKind icon, float size, Color color)
    {
        // Dialogs finds the close button's glyph by this name, so the pattern must stay in step
        // with that lookup.
        var o = new SceneObject($"{icon} Icon", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        var image = o.AddComponent<Image>();
        image.Texture = IconTextures.Get(icon);
        image.Color = color;
        // Keeps the glyph from catching the pointer in place of the button beneath it.
        image.RaycastTarget = false;
        return image;
    }

    private static Button Make(SceneObject parent, string label, Key shortcut, IconKind? icon, PanelStyle normal, SelectableLook look, Color ink, bool onAmber, Theme t, float width)
    {
        var o = new SceneObject($"{label} Button", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(width, t.ButtonHeight));
        var face = o.AddComponent<Image>();
        face.Style = normal;
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = look;
        button.Shortcut = shortcut;
        Panels.Sheen(o, t.ButtonRadius - 2, onAmber ? 0.22f : 0.1f);

        // Half the space the cap takes. Moving the content left by this much centres it in what
        // remains: a cap 24 wide gives (24 + 8) / 2 = 16.
        var keyRoom = shortcut == Key.None ? 0 : (KeyCaps.WidthOf(shortcut) + 8) / 2;
        var text = Labels.Make(o, "Label", label, t.HeadingFace, t.ButtonTextSize, ink, TextAlign.Center);
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.LetterSpacing = 0.8f;
        if (!onAmber)
        {
            text.ShadowSize = 2;
            text.ShadowOffset = new Vector2(0, 2);
            text.ShadowColor = t.Colors.Shadow;
        }

        // The real text width is needed to centre icon and label as one group. It is capped
        // because ShrinkToFit narrows a long label, and the letter spacing must equal the one set
        // on the text above.
        var textWidth = MathF.Min(TextLayout.Measure(GameFonts.Heading, label, t.ButtonTextSize, letterSpacing: 0.8f).X, width - 40 - (2 * keyRoom));
        var iconSize = t.ButtonTextSize * 0.95f;
        var group = textWidth + (icon == null ? 0 : iconSize + IconGap);
        // Left edge of the group, measured from the button's centre. With text 100, icon 20 and
        // keyRoom 16 the group is 132 wide and starts at -82; the icon is centred at -72 and the
        // text at 0.
        var left = -keyRoom - (group / 2);
        text.Rect().Stretch();
        // On a stretched rectangle a negative size is an inset. Without an icon, a 240 wide button
        // with a 24 wide cap leaves 240 - 24 - 32 = 184 for the label, which ends 6 before the
        // cap.
        text.Rect().SizeDelta = new Vector2(-(icon == null ? 24 : iconSize + IconGap + 24) - (2 * keyRoom), 0);
        text.Rect().AnchoredPosition = new Vector2(icon == null ? -keyRoom : left + (icon == null ? 0 : iconSize + IconGap) + (textWidth / 2), -1);
        if (icon is { } kind)
        {
            var g = Glyph(o, kind, iconSize, ink);
            g.Rect().AnchoredPosition = new Vector2(left + (iconSize / 2), -1);
        }

        if (shortcut != Key.None)
        {
            KeyCaps.Add(o, shortcut, new Vector2(1, 0.5f), new Vector2(-14, 0), t, onAmber);
        }

        return button;
    }
}
