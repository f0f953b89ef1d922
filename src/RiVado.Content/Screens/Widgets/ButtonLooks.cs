/*
 * Works out the panel styles a button wears in its normal, hover, pressed and disabled states.
 * Each public colour method builds its styles through Face and returns the normal one apart from
 * the rest, because the caller puts it on the button's image while Look bundles the others for the
 * button to switch to. The lift passed to Face drives the shadow: 1 gives the full ControlShadow
 * and an offset of 5, 0.15 gives 0.49 of it and an offset of 1.6.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Widgets;

/// <summary>The faces of buttons in each state: amber for the main action, moss for the others.</summary>
public static class ButtonLooks
{
    /// <summary>A button's panel from its two gradient colours, its rim and how high it stands.</summary>
    public static PanelStyle Face(Color top, Color bottom, Color rim, float radius, float lift, Theme t) => new()
    {
        Top = top,
        Bottom = bottom,
        CornerRadius = radius,
        BorderWidth = t.RimWidth,
        BorderColor = rim,
        ShadowSize = t.ControlShadow * (0.4f + (lift * 0.6f)),
        ShadowOffset = new Vector2(0, 1 + (4 * lift)),
        ShadowColor = t.Colors.Shadow with { A = 0.5f },
        Fill = 1,
    };

    /// <summary>
    /// Hover raises the lift to 1.3 and pressing drops it to 0.15. The pressed gradient also runs
    /// from dark to light, the reverse of the normal one, so the face seems pushed in.
    /// </summary>
    public static (PanelStyle Normal, SelectableLook Look) Primary(Theme t, float radius)
    {
        var c = t.Colors;
        var normal = Face(Color.FromHex("#FFC75C"), c.AmberDeep, c.AmberLight.WithAlpha(0.75f), radius, 1, t);
        return (normal, Look(
            Face(Color.FromHex("#FFD780"), Color.FromHex("#F0922E"), Color.FromHex("#FFF1CC"), radius, 1.3f, t),
            Face(Color.FromHex("#D9781C"), Color.FromHex("#F2A23C"), c.AmberLight.WithAlpha(0.5f), radius, 0.15f, t),
            Disabled(t, radius)));
    }

    /// <summary>
    /// The moss shades stay close together, so hover and press also turn the rim amber to stand
    /// out.
    /// </summary>
    public static (PanelStyle Normal, SelectableLook Look) Secondary(Theme t, float radius)
    {
        var c = t.Colors;
        var normal = Face(Color.Lerp(c.Moss, Color.White, 0.05f), c.MossDeep, c.Rim with { A = 0.4f }, radius, 1, t);
        return (normal, Look(
            Face(Color.Lerp(c.Moss, Color.White, 0.13f), Color.Lerp(c.MossDeep, Color.White, 0.06f), c.Amber.WithAlpha(0.85f), radius, 1.3f, t),
            Face(Color.Lerp(c.MossDeep, Color.Black, 0.25f), c.MossDeep, c.Amber.WithAlpha(0.6f), radius, 0.15f, t),
            Disabled(t, radius)));
    }

    /// <summary>Red, for leaving and closing.</summary>
    public static (PanelStyle Normal, SelectableLook Look) Danger(Theme t, float radius)
    {
        // All shades are mixed from Ember towards white or black, so a theme needs only that one
        // red.
        var c = t.Colors;
        var normal = Face(Color.Lerp(c.Ember, Color.White, 0.12f), Color.Lerp(c.Ember, Color.Black, 0.28f), Color.Lerp(c.Ember, Color.White, 0.5f).WithAlpha(0.7f), radius, 1, t);
        return (normal, Look(
            Face(Color.Lerp(c.Ember, Color.White, 0.24f), Color.Lerp(c.Ember, Color.Black, 0.15f), Color.Lerp(c.Ember, Color.White, 0.7f), radius, 1.3f, t),
            Face(Color.Lerp(c.Ember, Color.Black, 0.35f), Color.Lerp(c.Ember, Color.Black, 0.15f), Color.Lerp(c.Ember, Color.White, 0.4f).WithAlpha(0.6f), radius, 0.15f, t),
            Disabled(t, radius)));
    }

    /// <summary>
    /// Shared by the three colours, so a disabled button no longer shows which kind it is.
    /// </summary>
    private static PanelStyle Disabled(Theme t, float radius) =>
        Face(t.Colors.Ash, t.Colors.AshDeep, new Color(1, 1, 1, 0.1f), radius, 0.3f, t);

    /// <summary>
    /// The styles carry the colour changes, so the tints stay white and leave them unaltered.
    /// Scaling adds to the lift: a 200 wide button grows to 206 on hover and shrinks to 194 when
    /// pressed.
    /// </summary>
    private static SelectableLook Look(PanelStyle hover, PanelStyle pressed, PanelStyle disabled) => new()
    {
        NormalTint = Color.White,
        HoverTint = Color.White,
        PressedTint = Color.White,
        DisabledTint = Color.White,
        HoverStyle = hover,
        PressedStyle = pressed,
        DisabledStyle = disabled,
        HoverScale = 1.03f,
        PressedScale = 0.97f,
        DisabledAlpha = 0.9f,
    };
}
