/*
 * Gathers the colours, fonts and sizes that the screen builders read, so that a screen's look can
 * be changed by passing another Theme.
 */
using RiVado.Engine.UI;

namespace RiVado.Content.Screens;

/// <summary>The design system as data: colours, type sizes and the shapes of panels and controls, in canvas units of the 1280 × 720 reference.</summary>
public sealed record Theme
{
    /// <summary>
    /// One shared instance. The properties are init-only, so a variant is a copy: Default with {
    /// BodySize = 24 } leaves Default as it was.
    /// </summary>
    public static readonly Theme Default = new();

    public Palette Colors { get; init; } = Palette.Default;

    public FontFace HeadingFace { get; init; } = FontFace.Heading;

    public FontFace BodyFace { get; init; } = FontFace.Body;

    public FontFace LabelFace { get; init; } = FontFace.Strong;

    public float TitleSize { get; init; } = 132;

    public float HeadingSize { get; init; } = 44;

    public float SubheadingSize { get; init; } = 28;

    public float BodySize { get; init; } = 21;

    public float LabelSize { get; init; } = 22;

    public float ButtonTextSize { get; init; } = 30;

    public float SmallSize { get; init; } = 15;

    public float PanelRadius { get; init; } = 20;

    public float ButtonRadius { get; init; } = 14;

    /// <summary>
    /// Some layouts count on this value: ShopPanel stacks two buttons 72 units apart, so anything
    /// taller than that makes them overlap.
    /// </summary>
    public float ButtonHeight { get; init; } = 64;

    public float ButtonWidth { get; init; } = 260;

    public float IconButtonSize { get; init; } = 64;

    public float RimWidth { get; init; } = 1.5f;

    public float PanelShadow { get; init; } = 26;

    public float ControlShadow { get; init; } = 10;
}
