/*
 * Builds two kinds of Slider out of scene objects: one with a knob to drag and one that only
 * displays a value. Both start from a root with a rectangle, an image and the Slider component,
 * then hang child rectangles under it and hand these over as FillRect and, for the draggable kind,
 * HandleRect. AmberFill makes the filled part for both. Without a theme argument, Theme.Default
 * supplies the colours.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Widgets;

/// <summary>Sliders for settings, and bars that only show a share (loading, health).</summary>
public static class Sliders
{
    private const float KnobSize = 28;
    private const float TrackHeight = 10;

    /// <summary>An amber track with a round knob, dragged anywhere along its length.</summary>
    public static Slider Slider(SceneObject parent, float value, float width = 320, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var c = t.Colors;
        var o = new SceneObject("Slider", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(width, 40));
        // Shows nothing, but gives the pointer a surface 40 high. Track, fill, sheen and knob
        // switch RaycastTarget off, so a press on any of them lands here.
        o.AddComponent<Image>().Style = PanelStyle.Flat(Color.Clear);
        var slider = o.AddComponent<Slider>();
        slider.SetValueWithoutNotify(value);

        var track = Panels.Well(o, "Track", TrackHeight / 2, t);
        track.Rect().Stretch();
        // On a stretched rectangle SizeDelta is added to the parent's size: at the default width
        // the track is 320 - 28 = 292 wide and 40 + (10 - 40) = 10 high. The 40 has to match the
        // root's height.
        track.Rect().SizeDelta = new Vector2(-KnobSize, TrackHeight - 40);
        slider.FillRect = AmberFill(track.Object, TrackHeight / 2, t).Rect();

        var area = UiTree.Node(o, "Handle Area");
        // Inset by the same knob width as the track, so that the knob's centre runs between the
        // track's ends and its outer half, 14, still fits inside the root.
        area.Rect().SizeDelta = new Vector2(-KnobSize, 0);
        var handle = new SceneObject("Knob", area);
        handle.AddComponent<RectTransform>().Place(new Vector2(0, 0.5f), new Vector2(KnobSize, KnobSize), pivot: new Vector2(0.5f, 0.5f));
        var knob = handle.AddComponent<Image>();
        knob.RaycastTarget = false;
        knob.Style = new PanelStyle
        {
            Top = Color.White,
            Bottom = c.Bone,
            CornerRadius = KnobSize / 2,
            BorderWidth = 3,
            BorderColor = c.Amber,
            ShadowSize = 8,
            ShadowOffset = new Vector2(0, 3),
            ShadowColor = c.Shadow,
            Fill = 1,
        };
        slider.HandleRect = handle.Rect();
        slider.TargetGraphic = knob;
        // The state styles are copies of knob.Style, which must therefore be set before this.
        // Scales of 1 keep the knob the same size in the hover and pressed states.
        slider.Look = new SelectableLook
        {
            HoverTint = Color.White,
            PressedTint = new Color(0.92f, 0.92f, 0.92f),
            HoverStyle = knob.Style with { BorderColor = c.AmberLight, ShadowSize = 12 },
            PressedStyle = knob.Style with { BorderWidth = 5, ShadowSize = 4 },
            DisabledStyle = knob.Style with { BorderColor = c.Ash, Top = c.BoneDim, Bottom = c.BoneDim },
            HoverScale = 1,
            PressedScale = 1,
            DisabledAlpha = 0.55f,
        };
        return slider;
    }

    /// <summary>A bar that shows a share (amber, or <paramref name="fill"/>); its value is set by code and the pointer does not move it.</summary>
    public static Slider Progress(SceneObject parent, float value, float width = 420, float height = 18, Theme? theme = null, Color? fill = null)
    {
        var t = theme ?? Theme.Default;
        var o = new SceneObject("Bar", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        var frame = o.AddComponent<Image>();
        frame.RaycastTarget = false;
        frame.Style = Panels.WellLook(t, height / 2) with
        {
            BorderWidth = t.RimWidth,
            BorderColor = t.Colors.Rim with { A = 0.45f },
            ShadowSize = 6,
            ShadowOffset = new Vector2(0, 2),
            ShadowColor = t.Colors.Shadow,
        };
        var slider = o.AddComponent<Slider>();
        slider.Interactable = false;
        // With Interactable off the disabled look applies, so a white tint and full alpha keep the
        // bar from fading.
        slider.Look = new SelectableLook { DisabledTint = Color.White, DisabledAlpha = 1 };
        slider.SetValueWithoutNotify(value);
        var inner = UiTree.Node(o, "Inner");
        inner.Rect().Stretch(3);
        // Inner lies 3 inside the frame, so the radius shrinks by 3 to keep the curves parallel:
        // at height 18 the frame's radius is 9, and the fill is 12 high with radius 6. A height of
        // 6 or less leaves no room for a fill.
        var bar = AmberFill(inner, (height / 2) - 3, t);
        if (fill is { } colour)
        {
            bar.Style = bar.Style with { Top = Color.Lerp(colour, Color.White, 0.25f), Bottom = Color.Lerp(colour, Color.Black, 0.2f) };
        }

        slider.FillRect = bar.Rect();
        return slider;
    }

    /// <summary>
    /// The sheen is a child of the fill and so follows its rectangle as the value changes.
    /// Stretch(1) replaces the inset of 2 that Panels.Sheen gives, and AnchorMax is set again after
    /// it to hold the light to the upper half.
    /// </summary>
    private static Image AmberFill(SceneObject parent, float radius, Theme t)
    {
        var fill = UiTree.Node(parent, "Fill").AddComponent<Image>();
        fill.RaycastTarget = false;
        fill.Style = new PanelStyle
        {
            Top = t.Colors.AmberLight,
            Bottom = t.Colors.AmberDeep,
            CornerRadius = radius,
            Fill = 1,
        };
        Panels.Sheen(fill.Object, radius, 0.25f).Rect().Stretch(1).AnchorMax = new Vector2(1, 0.5f);
        return fill;
    }
}
