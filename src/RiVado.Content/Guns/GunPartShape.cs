using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>The solid a part of a gun is made of: a box, a cylinder along the barrel's axis (z), or a ball.</summary>
public enum PartShape
{
    Box,
    Cylinder,
    Ball,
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
public sealed record GunPartShape(string Part, PartShape Shape, GunFinish Finish, Vector3 Center, Vector3 Size)
{
    /// <summary>
    /// Degrees the part is turned about its centre: pitch about x (positive tips its top forward, so
    /// a grip rakes back and a stock's front end dips), yaw about y, roll about z.
    /// </summary>
    public Vector3 Turn { get; init; }

    /// <summary>The width and height of the part's front (+z) end as a share of its back end's: a stock narrowing to the wrist, a barrel thinning to the muzzle.</summary>
    public Vector2 Taper { get; init; } = Vector2.One;

    /// <summary>Metres the front end's middle is raised over the back end's: a stock's comb running up to the receiver.</summary>
    public float Lift { get; init; }

    /// <summary>The part's turn as a rotation.</summary>
    public Quaternion Rotation => Quaternion.CreateFromYawPitchRoll(Turn.Y * MathF.PI / 180f, Turn.X * MathF.PI / 180f, Turn.Z * MathF.PI / 180f);

    /// <summary>A point given in the part's own frame (its centre at the origin, before taper) in the gun's frame.</summary>
    public Vector3 Place(Vector3 local) => Center + Vector3.Transform(local, Rotation);

    /// <summary>The highest point of the part in the gun's frame: where the top of a sight is.</summary>
    public float Top
    {
        get
        {
            var h = Size / 2;
            var top = float.MinValue;
            foreach (var sz in (ReadOnlySpan<float>)[-1f, 1f])
            {
                foreach (var sy in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    foreach (var sx in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        top = MathF.Max(top, Place(Corner(sx, sy, sz, h)).Y);
                    }
                }
            }

            return top;
        }
    }

    /// <summary>A corner of the part's box in its own frame, the front end tapered and lifted.</summary>
    internal Vector3 Corner(float sx, float sy, float sz, Vector3 half)
    {
        var front = sz > 0;
        var (tx, ty) = front ? (Taper.X, Taper.Y) : (1f, 1f);
        return new Vector3(sx * half.X * tx, (sy * half.Y * ty) + (front ? Lift : 0f), sz * half.Z);
    }
}
