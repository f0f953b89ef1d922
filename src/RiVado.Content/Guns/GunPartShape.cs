using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>
/// The solid a part of a gun is made of: a box, a cylinder along the barrel's axis (z) or a ball; a
/// slab (a side outline pressed out across its width, as a stock or a receiver is cut); a lathe (a
/// round part turned from its profile, as a barrel or a scope); or a tube along a path (a finger, a
/// forearm). Every edge but a ball's is rounded.
/// </summary>
public enum PartShape
{
    Box,
    Cylinder,
    Ball,
    Slab,
    Lathe,
    Tube,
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

    /// <summary>
    /// A slab's outline as (z, y) points, or a lathe's profile as (z, radius) from back to front, in
    /// metres in the part's own frame (its centre at the origin).
    /// </summary>
    public Vector2[] Profile { get; init; } = [];

    /// <summary>A tube's path as points (x, y, z) with the tube's radius there (w), in metres in the part's own frame.</summary>
    public Vector4[] Path { get; init; } = [];

    /// <summary>Metres by which a box's or a slab's corners are rounded; below zero, a share of its size.</summary>
    public float Round { get; init; } = -1f;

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

    /// <summary>A slab of <paramref name="width"/> across, cut to <paramref name="outline"/>: (z, y) points in the gun's side view, its middle at <paramref name="x"/>.</summary>
    public static GunPartShape Slab(string part, GunFinish finish, float width, Vector2[] outline, float x = 0f)
    {
        var (lo, hi) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var middle = (lo + hi) / 2;
        return new(part, PartShape.Slab, finish, new Vector3(x, middle.Y, middle.X), new Vector3(width, hi.Y - lo.Y, hi.X - lo.X))
        {
            Profile = [.. outline.Select(p => p - middle)],
        };
    }

    /// <summary>A round part on the axis at height <paramref name="y"/>, turned to <paramref name="profile"/>: (z, radius) points from back to front in the gun's frame.</summary>
    public static GunPartShape Lathe(string part, GunFinish finish, float y, Vector2[] profile)
    {
        var (back, front) = (profile.Min(p => p.X), profile.Max(p => p.X));
        var radius = profile.Max(p => p.Y);
        var middle = (back + front) / 2;
        return new(part, PartShape.Lathe, finish, new Vector3(0, y, middle), new Vector3(2 * radius, 2 * radius, front - back))
        {
            Profile = [.. profile.Select(p => p with { X = p.X - middle })],
        };
    }

    /// <summary>A tube through <paramref name="path"/>: points in the gun's frame, each with the tube's radius there.</summary>
    public static GunPartShape Tube(string part, GunFinish finish, Vector4[] path)
    {
        var lo = path.Select(p => new Vector3(p.X, p.Y, p.Z) - new Vector3(p.W)).Aggregate(Vector3.Min);
        var hi = path.Select(p => new Vector3(p.X, p.Y, p.Z) + new Vector3(p.W)).Aggregate(Vector3.Max);
        var middle = (lo + hi) / 2;
        return new(part, PartShape.Tube, finish, middle, hi - lo)
        {
            Path = [.. path.Select(p => p - new Vector4(middle, 0))],
        };
    }

    /// <summary>A corner of the part's box in its own frame, the front end tapered and lifted.</summary>
    internal Vector3 Corner(float sx, float sy, float sz, Vector3 half)
    {
        var front = sz > 0;
        var (tx, ty) = front ? (Taper.X, Taper.Y) : (1f, 1f);
        return new Vector3(sx * half.X * tx, (sy * half.Y * ty) + (front ? Lift : 0f), sz * half.Z);
    }
}
