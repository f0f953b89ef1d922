using RiVado.Engine.Mathematics;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Engine.UI;

/// <summary>
/// How a control shows its state: a tint and, optionally, a panel style for its target graphic in
/// each state, a scale of the whole control while hovered or held, and a fade of its content while
/// switched off. Panel styles are in canvas units.
/// </summary>
public sealed record SelectableLook
{
    /// <summary>A gentle brightening under the pointer, a darkening while held, a faded look while off.</summary>
    public static readonly SelectableLook Default = new();

    public Color NormalTint { get; init; } = Color.White;

    public Color HoverTint { get; init; } = new(1.1f, 1.1f, 1.1f);

    public Color PressedTint { get; init; } = new(0.82f, 0.82f, 0.82f);

    public Color DisabledTint { get; init; } = new(0.7f, 0.7f, 0.7f, 0.75f);

    public PanelStyle? HoverStyle { get; init; }

    public PanelStyle? PressedStyle { get; init; }

    public PanelStyle? DisabledStyle { get; init; }

    public float HoverScale { get; init; } = 1f;

    public float PressedScale { get; init; } = 0.97f;

    /// <summary>Multiplies the alpha of everything in a switched-off control.</summary>
    public float DisabledAlpha { get; init; } = 0.6f;

    public Color Tint(SelectableState state) => state switch
    {
        SelectableState.Hover => HoverTint,
        SelectableState.Pressed => PressedTint,
        SelectableState.Disabled => DisabledTint,
        _ => NormalTint,
    };

    public PanelStyle? Style(SelectableState state) => state switch
    {
        SelectableState.Hover => HoverStyle,
        SelectableState.Pressed => PressedStyle,
        SelectableState.Disabled => DisabledStyle,
        _ => null,
    };

    public float Scale(SelectableState state) => state switch
    {
        SelectableState.Hover => HoverScale,
        SelectableState.Pressed => PressedScale,
        _ => 1f,
    };
}
