using System.Numerics;
using System.Runtime.InteropServices;

namespace RiVado.Desktop.Rendering;

/// <summary>One corner of a UI quad, as ui-vertex.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct UiVertex
{
    public Vector2 Position;
    public Vector2 Uv;

    /// <summary>The corner relative to the shape's centre, in pixels.</summary>
    public Vector2 Local;

    /// <summary>The shape's half size, in pixels.</summary>
    public Vector2 Half;

    public Vector4 ColorA;
    public Vector4 ColorB;
    public Vector4 ColorC;

    /// <summary>Corner radius, border width, softness, fill share.</summary>
    public Vector4 Shape;

    /// <summary>The shape's kind, fill direction, and two numbers for the kind.</summary>
    public Vector4 Kind;

    public static readonly int Floats = Marshal.SizeOf<UiVertex>() / sizeof(float);
}

/// <summary>What the fragment shader draws for a quad; the numbers are the shader's.</summary>
internal enum UiShapeKind
{
    Panel = 0,
    Shadow = 1,
    Image = 2,
    ShapeImage = 3,
    Glyph = 4,
    GlyphShadow = 5,
    Mask = 6,
}
