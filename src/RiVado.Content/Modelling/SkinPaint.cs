using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>
/// What a skin's vertices carry besides their shape: where the mouth lining and the accent are
/// (each 0..1), how the back-to-belly shade is bent, and where the skin texture is read.
/// </summary>
public sealed class SkinPaint
{
    /// <summary>Mouth lining from position and normal.</summary>
    public Func<Vector3, Vector3, float> Mouth { get; init; } = (_, _) => 0f;

    /// <summary>Accent colour (crest, horn base, face mask).</summary>
    public Func<Vector3, Vector3, float> Accent { get; init; } = (_, _) => 0f;

    /// <summary>Bends the shade (1 back, 0 belly) that the field's smoothed normal gives.</summary>
    public Func<Vector3, float, float> Dorsal { get; init; } = (_, d) => d;

    /// <summary>The texture place of a point: along the body, and back to belly.</summary>
    public required Func<Vector3, float, Vector2> Uv { get; init; }
}
