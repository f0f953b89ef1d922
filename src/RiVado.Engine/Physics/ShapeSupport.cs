using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RiVado.Engine.Physics;

/// <summary>A sphere, a capsule along y or a box, centred on its own origin, as a support map.</summary>
internal readonly struct ShapeSupport : ISupportMappable
{
    private readonly JVector halfExtents;
    private readonly float radius;
    private readonly float halfLength;
    private readonly bool isBox;

    private ShapeSupport(JVector halfExtents, float radius, float halfLength, bool isBox)
    {
        this.halfExtents = halfExtents;
        this.radius = radius;
        this.halfLength = halfLength;
        this.isBox = isBox;
    }

    public static ShapeSupport Box(JVector halfExtents) => new(halfExtents, 0, 0, true);

    /// <summary>A capsule whose segment runs along its own y axis; a sphere has half length 0.</summary>
    public static ShapeSupport Capsule(float radius, float halfLength) => new(JVector.Zero, radius, halfLength, false);

    public void SupportMap(in JVector direction, out JVector result)
    {
        if (isBox)
        {
            result = new JVector(
                MathF.CopySign(halfExtents.X, direction.X),
                MathF.CopySign(halfExtents.Y, direction.Y),
                MathF.CopySign(halfExtents.Z, direction.Z));
            return;
        }

        var length = MathF.Sqrt((direction.X * direction.X) + (direction.Y * direction.Y) + (direction.Z * direction.Z));
        var scale = length < 1e-12f ? 0 : radius / length;
        result = new JVector(direction.X * scale, (direction.Y * scale) + MathF.CopySign(halfLength, direction.Y), direction.Z * scale);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
