using RiVado.Engine.Mathematics;

namespace RiVado.Content.Dinosaurs;

/// <summary>One skin's colours, back to belly, with the pattern's colour and strength.</summary>
public sealed record Palette(string Name, Color Back, Color Side, Color Belly, Color Accent, PatternKind Pattern, float Strength);

/// <summary>The kinds of marking a skin may carry over its flanks and back.</summary>
public enum PatternKind
{
    /// <summary>Bands across the body that narrow toward the belly.</summary>
    Bands,

    /// <summary>Soft-edged blotches, larger on the back.</summary>
    Blotches,

    /// <summary>Pale spots over the flank, fading toward the back.</summary>
    Spots,

    /// <summary>A dark saddle over the back and a pale flank line.</summary>
    Saddle,
}
