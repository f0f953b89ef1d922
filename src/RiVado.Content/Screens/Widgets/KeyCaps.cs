/*
 * Draws the key badge and tells other code how wide it will be. Add and WidthOf both take the
 * wording from KeyNames and the size from LabelSize, so the room that Buttons reserves beside a
 * label matches the cap drawn there.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Content.Screens.Widgets;

/// <summary>The small key-shaped badge that tells which key works a button.</summary>
public static class KeyCaps
{
    /// <summary>
    /// Also the least width: a name measuring 8 gives 8 + 14 = 22, which is raised to 24, so short
    /// names get a square cap.
    /// </summary>
    public const float Height = 24;

    /// <summary>
    /// Used for both measuring and drawing; the two must agree or names would not fit their caps.
    /// </summary>
    private const float LabelSize = 13;

    /// <summary>How wide a key's cap is.</summary>
    public static float WidthOf(Key key) => MathF.Max(Height, TextLayout.Measure(GameFonts.Strong, KeyNames.Of(key), LabelSize).X + 14);

    /// <summary>A key cap as a child of <paramref name="parent"/>, anchored at <paramref name="anchor"/> with its pivot there.</summary>
    public static Image Add(SceneObject parent, Key key, Vector2 anchor, Vector2 offset, Theme? theme = null, bool onAmber = false)
    {
        var t = theme ?? Theme.Default;
        var name = KeyNames.Of(key);
        var size = LabelSize;
        var width = WidthOf(key);
        // Dialogs looks the cap up by this name to move it.
        var o = new SceneObject("Key", parent);
        o.AddComponent<RectTransform>().Place(anchor, new Vector2(width, Height), offset);
        var cap = o.AddComponent<Image>();
        cap.RaycastTarget = false;
        // On amber the cap is dark ink, elsewhere the well colour.
        var face = onAmber ? t.Colors.Ink.WithAlpha(0.82f) : t.Colors.Well.WithAlpha(0.9f);
        cap.Style = new PanelStyle
        {
            Top = Color.Lerp(face, Color.White, 0.06f),
            Bottom = face,
            CornerRadius = 6,
            BorderWidth = 1,
            BorderColor = t.Colors.Bone.WithAlpha(onAmber ? 0.25f : 0.4f),
            ShadowSize = 3,
            ShadowOffset = new Vector2(0, 2),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
        var label = Labels.Make(o, "Name", name, t.LabelFace, size, onAmber ? t.Colors.AmberLight : t.Colors.Bone, TextAlign.Center);
        label.Wrap = false;
        label.Rect().Stretch();
        // Y grows downwards, so this lifts the name by half a unit.
        label.Rect().AnchoredPosition = new Vector2(0, -0.5f);
        return cap;
    }
}
