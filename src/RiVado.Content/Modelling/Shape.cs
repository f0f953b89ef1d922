using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>One primitive of a sculpture: a tapered tube piece or an oriented ellipsoid, bound to a bone.</summary>
public abstract class Shape(int bone)
{
    /// <summary>The bone that carries the skin near this shape.</summary>
    public int Bone { get; } = bone;

    public abstract Vector3 Min { get; }

    public abstract Vector3 Max { get; }

    /// <summary>Signed distance in metres, negative inside (a bound, not exact, for flattened pieces).</summary>
    public abstract float Distance(Vector3 p);
}

/// <summary>A cone piece between two centres, with a radius at each end and a sideways squash (width over height).</summary>
public sealed class TubePiece(int bone, Vector3 a, Vector3 b, float radiusA, float radiusB, float widthA, float widthB) : Shape(bone)
{
    /// <summary>Width over height below which a piece is a sheet.</summary>
    public const float ThinSheet = 0.3f;

    private readonly Vector3 d = b - a;
    private readonly float lengthSquared = Math.Max((b - a).LengthSquared(), 1e-12f);

    public Vector3 A { get; } = a;

    public Vector3 B { get; } = b;

    public override Vector3 Min => Vector3.Min(A, B) - new Vector3(Reach);

    public override Vector3 Max => Vector3.Max(A, B) + new Vector3(Reach);

    private float Reach => Math.Max(radiusA * Math.Max(1f, widthA), radiusB * Math.Max(1f, widthB));

    public override float Distance(Vector3 p)
    {
        var t = FieldMath.Saturate(Vector3.Dot(p - A, d) / lengthSquared);
        var q = p - A - (d * t);
        var w = FieldMath.Mix(widthA, widthB, t);
        var r = FieldMath.Mix(radiusA, radiusB, t);
        if (w < ThinSheet)
        {
            // A sheet (a sail): the squashed-distance bound would swell it far past its edge in a
            // smooth union, so take the ellipse estimate, which holds across and along it.
            var across = q.X / (r * w);
            var along = new Vector2(q.Y, q.Z).Length() / r;
            var k0 = MathF.Sqrt((across * across) + (along * along));
            var k1 = MathF.Sqrt((across * across / (r * w * r * w)) + (along * along / (r * r)));
            return k1 < 1e-6f ? -r * w : k0 * (k0 - 1f) / k1;
        }

        q.X /= w;
        return (q.Length() - r) * Math.Min(1f, w);
    }
}

/// <summary>An ellipsoid with half-axes <paramref name="radii"/>, pitched about x by <paramref name="pitch"/> radians (positive lifts its front).</summary>
public sealed class Ellipsoid(int bone, Vector3 centre, Vector3 radii, float pitch = 0f) : Shape(bone)
{
    private readonly Matrix4x4 toLocal = Matrix4x4.CreateRotationX(-pitch);

    public Vector3 Centre { get; } = centre;

    public Vector3 Radii { get; } = radii;

    public override Vector3 Min => Centre - new Vector3(MaxRadius);

    public override Vector3 Max => Centre + new Vector3(MaxRadius);

    private float MaxRadius => Math.Max(Radii.X, Math.Max(Radii.Y, Radii.Z));

    public override float Distance(Vector3 p)
    {
        var q = Vector3.TransformNormal(p - Centre, toLocal);
        var k0 = (q / Radii).Length();
        var k1 = (q / (Radii * Radii)).Length();
        return k1 < 1e-6f ? -Radii.X : k0 * (k0 - 1f) / k1;
    }
}
