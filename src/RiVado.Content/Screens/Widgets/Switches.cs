/*
 * Builds a labelled on-off row around a Toggle component. The off state is the track with a dim
 * knob at its left; the on state is a second image over the whole track with its own knob at the
 * right, handed to the component as CheckGraphic. No knob is moved: switching changes which layer
 * is seen. TrackSize ties together the label's width, the corner radii and the knobs.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Widgets;

/// <summary>On-off switches with a label; the whole row takes the click.</summary>
public static class Switches
{
    public static readonly Vector2 TrackSize = new(64, 34);

    public static Toggle Toggle(SceneObject parent, string label, bool isOn, float width = 360, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var c = t.Colors;
        var row = new SceneObject($"{label} Toggle", parent);
        row.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(width, 44));
        var hit = row.AddComponent<Image>();
        // Invisible, but spans the row so that clicks beside the track and label count too.
        hit.Style = PanelStyle.Flat(Color.Clear);
        var toggle = row.AddComponent<Toggle>();
        toggle.SetIsOnWithoutNotify(isOn);

        var text = Labels.Label(row, label, t.LabelSize, t, TextAlign.Left);
        text.Rect().Stretch();
        // Keeps the label clear of the track plus a gap of 16: 64 + 16 = 80 comes off the width,
        // and the shift of half that, 40, to the left keeps its left edge on the row's. At width
        // 360 the label covers 0 to 280.
        text.Rect().SizeDelta = new Vector2(-TrackSize.X - 16, 0);
        text.Rect().AnchoredPosition = new Vector2(-(TrackSize.X + 16) / 2, 0);

        var radius = TrackSize.Y / 2;
        var track = UiTree.Node(row, "Track", new Vector2(1, 0.5f), TrackSize).AddComponent<Image>();
        track.Style = new PanelStyle
        {
            Top = Color.Lerp(c.Well, Color.Black, 0.35f),
            Bottom = c.Well,
            CornerRadius = radius,
            BorderWidth = t.RimWidth,
            BorderColor = c.Rim with { A = 0.4f },
            Fill = 1,
        };
        // Hover and press styles act on the track, not on the row's clear image.
        toggle.TargetGraphic = track;
        var glow = track.Style with { BorderColor = c.Amber.WithAlpha(0.9f), ShadowSize = 12, ShadowOffset = Vector2.Zero, ShadowColor = c.Amber.WithAlpha(0.35f) };
        toggle.Look = new SelectableLook
        {
            HoverTint = Color.White,
            PressedTint = new Color(0.9f, 0.9f, 0.9f),
            HoverStyle = glow,
            PressedStyle = glow with { ShadowSize = 6, ShadowColor = c.Amber.WithAlpha(0.5f) },
            HoverScale = 1,
            PressedScale = 1,
            DisabledAlpha = 0.5f,
        };
        Knob(track.Object, 0, c.BoneDim, t);

        // Added after the dim knob so that it is drawn over it, and given the track's radius and
        // rim width so that the outlines coincide.
        var on = UiTree.Node(track.Object, "On").AddComponent<Image>();
        on.RaycastTarget = false;
        on.Style = new PanelStyle
        {
            Top = Color.FromHex("#FFC75C"),
            Bottom = c.AmberDeep,
            CornerRadius = radius,
            BorderWidth = t.RimWidth,
            BorderColor = c.AmberLight.WithAlpha(0.7f),
            Fill = 1,
        };
        toggle.CheckGraphic = on;
        Knob(on.Object, 1, c.Bone, t);
        return toggle;
    }

    /// <summary>
    /// Side is 0 for left or 1 for right and serves as the horizontal anchor; the offset of 4
    /// points inwards from that edge. The knob measures 34 - 8 = 26, which leaves the same 4 above
    /// and below it.
    /// </summary>
    private static void Knob(SceneObject track, float side, Color color, Theme t)
    {
        var size = TrackSize.Y - 8;
        var o = new SceneObject("Knob", track);
        o.AddComponent<RectTransform>().Place(new Vector2(side, 0.5f), new Vector2(size, size), new Vector2(side == 0 ? 4 : -4, 0));
        var knob = o.AddComponent<Image>();
        knob.RaycastTarget = false;
        knob.Style = new PanelStyle
        {
            Top = Color.Lerp(color, Color.White, 0.3f),
            Bottom = color,
            CornerRadius = size / 2,
            ShadowSize = 5,
            ShadowOffset = new Vector2(0, 2),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
    }
}
