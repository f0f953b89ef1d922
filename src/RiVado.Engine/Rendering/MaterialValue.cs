/*
 * Packs a float, colour or vector into one Vector4 and keeps a texture in its own reference, so
 * one dictionary can hold every kind; Kind records which Of overload made the value.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>One named property of a material: a float, a colour, a vector or a texture.</summary>
public readonly record struct MaterialValue(MaterialValueKind Kind, Vector4 Vector, Texture? Texture)
{
    /// <summary>
    /// Of(2.5f) stores (2.5, 0, 0, 0), so X gives 2.5 back; a texture value reads 0.
    /// </summary>
    public float Float => Vector.X;

    public Color Color => new(Vector.X, Vector.Y, Vector.Z, Vector.W);

    public static MaterialValue Of(float value) => new(MaterialValueKind.Float, new Vector4(value, 0, 0, 0), null);

    public static MaterialValue Of(Color value) => new(MaterialValueKind.Color, value.ToVector4(), null);

    public static MaterialValue Of(Vector4 value) => new(MaterialValueKind.Vector, value, null);

    public static MaterialValue Of(Texture? value) => new(MaterialValueKind.Texture, default, value);
}

public enum MaterialValueKind
{
    Float,
    Color,
    Vector,
    Texture,
}
