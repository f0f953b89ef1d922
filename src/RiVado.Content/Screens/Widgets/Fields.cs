/*
 * Builds a text field from a well image, an InputField on it and two texts, the hint and the typed
 * value, which the field receives as Placeholder and TextComponent. Both texts share the same
 * face, size, alignment and inset, so typed characters start where the hint did.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Widgets;

/// <summary>A one-line text field in a well, with a greyed hint while empty.</summary>
public static class Fields
{
    public static InputField Text(SceneObject parent, string placeholder, float width = 360, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var o = new SceneObject("Field", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(width, 52));
        var well = o.AddComponent<Image>();
        well.Style = Panels.WellLook(t, 12) with { BorderWidth = t.RimWidth, BorderColor = t.Colors.Rim with { A = 0.45f } };
        var field = o.AddComponent<InputField>();
        field.TargetGraphic = well;
        // Only the border changes with the state: amber on hover, stronger and 2 wide when
        // pressed. Scales of 1 keep the field from growing as buttons do.
        field.Look = new SelectableLook
        {
            HoverTint = Color.White,
            PressedTint = Color.White,
            HoverStyle = well.Style with { BorderColor = t.Colors.Amber.WithAlpha(0.6f) },
            PressedStyle = well.Style with { BorderColor = t.Colors.Amber, BorderWidth = 2 },
            HoverScale = 1,
            PressedScale = 1,
        };
        var hint = Labels.Make(o, "Placeholder", placeholder, t.BodyFace, t.BodySize, t.Colors.BoneDim.WithAlpha(0.55f), TextAlign.Left);
        hint.Wrap = false;
        hint.Rect().Stretch();
        // Insets the stretched hint by 18 on each side, so a 360 wide field leaves 324 for text.
        hint.Rect().SizeDelta = new Vector2(-36, 0);
        field.Placeholder = hint;
        // Starts empty; keep its inset equal to the hint's.
        var text = Labels.Make(o, "Text", "", t.BodyFace, t.BodySize, t.Colors.Bone, TextAlign.Left);
        text.Wrap = false;
        text.Rect().Stretch();
        text.Rect().SizeDelta = new Vector2(-36, 0);
        field.TextComponent = text;
        return field;
    }
}
