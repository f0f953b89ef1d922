using System.Numerics;
using System.Runtime.InteropServices;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct PlainVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public const int Size = 48;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct SkinnedVertex(PlainVertex Plain, BoneQuad Bones, Vector4 Weights)
{
    public const int Size = 72;
}

/// <summary>One copy's world matrix (its four rows) and tint, as the instance stream carries it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct InstanceData(Matrix4x4 World, Color Tint)
{
    public const uint Size = 80;
}
