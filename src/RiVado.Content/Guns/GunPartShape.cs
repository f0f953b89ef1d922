using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>The solid a part of a gun is made of: a box, or a cylinder along the barrel's axis (z).</summary>
public enum PartShape
{
    Box,
    Cylinder,
}

/// <summary>The two finishes a skin paints: the metal of the action and barrel, and the furniture of stock, grip and guard.</summary>
public enum GunFinish
{
    Metal,
    Furniture,
}

/// <summary>
/// One part of a gun's model: what it is, its solid, its finish, its centre and its size in metres
/// (a cylinder's size is its width, height and length). The grip's top is the origin, the barrel points along +z.
/// </summary>
public sealed record GunPartShape(string Part, PartShape Shape, GunFinish Finish, Vector3 Center, Vector3 Size);
