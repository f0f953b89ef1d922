/*
 * Describes a ball to the physics world, with bounds, closest point, ray hit and contact shape all
 * worked out from the current WorldCenter and WorldRadius.
 */
using System.Numerics;

namespace RiVado.Engine.Physics;

/// <summary>A ball of <see cref="Radius"/> metres, grown by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Keeps the ball round under uneven scale: radius 0.5 with scales (1, 3, 2) gives 1.5.
    /// </summary>
    internal float WorldRadius => Radius * MathF.Max(WorldScale.X, MathF.Max(WorldScale.Y, WorldScale.Z));

    internal override float Volume => 4f / 3f * MathF.PI * WorldRadius * WorldRadius * WorldRadius;

    internal override ShapeSupport Support => ShapeSupport.Capsule(WorldRadius, 0);

    internal override bool TryGetSegment(out Vector3 a, out Vector3 b, out float radius)
    {
        // A segment of no length lets the capsule contact tests serve for balls too.
        a = b = WorldCenter;
        radius = WorldRadius;
        return true;
    }

    internal override void GetBounds(out Vector3 min, out Vector3 max)
    {
        var r = new Vector3(WorldRadius);
        min = WorldCenter - r;
        max = WorldCenter + r;
    }

    internal override Vector3 ClosestPoint(Vector3 point)
    {
        var d = point - WorldCenter;
        var r = WorldRadius;
        // A point inside comes back unchanged, so its distance is zero; this also keeps the centre
        // itself from reaching Normalize as a zero vector.
        return d.LengthSquared() <= r * r ? point : WorldCenter + (Vector3.Normalize(d) * r);
    }

    internal override bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance) =>
        Geometry.RaySphere(origin, direction, WorldCenter, WorldRadius, out normal, out distance);
}
