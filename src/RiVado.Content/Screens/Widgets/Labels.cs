/*
 * Creates the text components used across the widgets, with face, size and colour taken from the
 * theme. Heading, Body and Label add their own spacing, shadow or fitting to what Make returns,
 * while other widgets call Make directly when they need their own name, face or colour. Callers
 * give the text its place afterwards.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Widgets;

/// <summary>Texts in the game's faces and colours.</summary>
public static class Labels
{
    /// <summary>A heading in the condensed face, bone white with a soft shadow.</summary>
    public static Text Heading(SceneObject parent, string value, float? size = null, Theme? theme = null, TextAlign align = TextAlign.Center)
    {
        var t = theme ?? Theme.Default;
        // An explicit size wins over the theme's, so the gallery can pass 26 for its section
        // titles and keep the heading's shadow and spacing.
        var text = Make(parent, "Heading", value, t.HeadingFace, size ?? t.HeadingSize, t.Colors.Bone, align);
        text.ShadowSize = 4;
        text.ShadowOffset = new Vector2(0, 3);
        text.ShadowColor = t.Colors.Shadow with { A = 0.6f };
        text.LetterSpacing = 0.5f;
        return text;
    }

    /// <summary>Running text in the regular face, wrapped.</summary>
    public static Text Body(SceneObject parent, string value, float? size = null, Theme? theme = null, TextAlign align = TextAlign.Center)
    {
        var t = theme ?? Theme.Default;
        var text = Make(parent, "Body", value, t.BodyFace, size ?? t.BodySize, t.Colors.BoneDim, align);
        text.LineSpacing = 1.05f;
        return text;
    }

    /// <summary>A label in the semi-bold face.</summary>
    public static Text Label(SceneObject parent, string value, float? size = null, Theme? theme = null, TextAlign align = TextAlign.Left, Color? color = null)
    {
        var t = theme ?? Theme.Default;
        var text = Make(parent, "Label", value, t.LabelFace, size ?? t.LabelSize, color ?? t.Colors.Bone, align);
        // One line that shrinks, so a long label stays inside the rectangle its caller gives it.
        text.Wrap = false;
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>
    /// Leaves wrapping, shrinking and shadow at the Text component's defaults; callers that need
    /// other values set them on the result.
    /// </summary>
    internal static Text Make(SceneObject parent, string name, string value, FontFace face, float size, Color color, TextAlign align)
    {
        var text = UiTree.Node(parent, name).AddComponent<Text>();
        text.Value = value;
        text.Face = face;
        text.Size = size;
        text.Color = color;
        text.Alignment = align;
        return text;
    }
}
