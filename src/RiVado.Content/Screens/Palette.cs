using RiVado.Engine.Mathematics;

namespace RiVado.Content.Screens;

/// <summary>The colours of every screen: dark jungle greens for panels, bone white for text, amber for the main action and for coins.</summary>
public sealed record Palette
{
    public static readonly Palette Default = new();

    /// <summary>The top of a panel's gradient.</summary>
    public Color Jungle { get; init; } = Color.FromHex("#1F3B2D");

    /// <summary>The bottom of a panel's gradient.</summary>
    public Color JungleDeep { get; init; } = Color.FromHex("#12261C");

    /// <summary>Recessed places: tracks, wells, fields.</summary>
    public Color Well { get; init; } = Color.FromHex("#0A1711");

    /// <summary>A lighter green for secondary controls.</summary>
    public Color Moss { get; init; } = Color.FromHex("#2F5340");

    public Color MossDeep { get; init; } = Color.FromHex("#21402F");

    /// <summary>Fine lines around panels.</summary>
    public Color Rim { get; init; } = Color.FromHex("#8DBB8A").WithAlpha(0.28f);

    public Color Bone { get; init; } = Color.FromHex("#F1EADB");

    /// <summary>Secondary text.</summary>
    public Color BoneDim { get; init; } = Color.FromHex("#B9B4A4");

    public Color Amber { get; init; } = Color.FromHex("#FFB841");

    public Color AmberDeep { get; init; } = Color.FromHex("#E07D1F");

    public Color AmberLight { get; init; } = Color.FromHex("#FFD98A");

    /// <summary>Text on amber.</summary>
    public Color Ink { get; init; } = Color.FromHex("#3A2108");

    /// <summary>Danger, health and the closing of dialogs.</summary>
    public Color Ember { get; init; } = Color.FromHex("#E0563A");

    /// <summary>Good news: done, unlocked, full.</summary>
    public Color Leaf { get; init; } = Color.FromHex("#7CCB5B");

    /// <summary>Switched-off controls.</summary>
    public Color Ash { get; init; } = Color.FromHex("#5C625B");

    public Color AshDeep { get; init; } = Color.FromHex("#474C46");

    public Color Shadow { get; init; } = new(0.01f, 0.04f, 0.02f, 0.5f);

    /// <summary>The dimming behind a dialog.</summary>
    public Color Scrim { get; init; } = new(0.01f, 0.03f, 0.02f, 0.62f);
}
