/*
 * Gives the physics code an oriented box, sized by Size times the world scale and placed by the
 * pose the base class holds; nearest points and rays go to Geometry with those values.
 */
using System.Numerics;

namespace RiVado.Engine.Physics;

/// <summary>A box of <see cref="Size"/> metres along the object's axes, scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal Vector3 HalfExtents => Size * WorldScale * 0.5f;

    internal override float Volume => Size.X * Size.Y * Size.Z * WorldScale.X * WorldScale.Y * WorldScale.Z;

    internal override ShapeSupport Support => ShapeSupport.Box(HalfExtents.ToJ());

    /// <summary>
    /// A box has no core segment, so the false result is the answer; the centre and zero radius
    /// only fill the out parameters.
    /// </summary>
    internal override bool TryGetSegment(out Vector3 a, out Vector3 b, out float radius)
    {
        a = b = WorldCenter;
        radius = 0;
        return false;
    }

    internal override void GetBounds(out Vector3 min, out Vector3 max)
    {
        var h = HalfExtents;
        var m = Matrix4x4.CreateFromQuaternion(WorldRotation);
        // The matrix rows are the box's turned axes, so each world extent sums what the three half
        // sizes add along that axis, signs dropped. Half extents (1, 2, 3) turned 90° about z give
        // (2, 1, 3).
        var extent = new Vector3(
            (MathF.Abs(m.M11) * h.X) + (MathF.Abs(m.M21) * h.Y) + (MathF.Abs(m.M31) * h.Z),
            (MathF.Abs(m.M12) * h.X) + (MathF.Abs(m.M22) * h.Y) + (MathF.Abs(m.M32) * h.Z),
            (MathF.Abs(m.M13) * h.X) + (MathF.Abs(m.M23) * h.Y) + (MathF.Abs(m.M33) * h.Z));
        min = WorldCenter - extent;
        max = WorldCenter + extent;
    }

    internal override Vector3 ClosestPoint(Vector3 point) => Geometry.ClosestOnBox(WorldCenter, WorldRotation, HalfExtents, point);

    internal override bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance) =>
        Geometry.RayBox(origin, direction, WorldCenter, WorldRotation, HalfExtents, out normal, out distance);
}
