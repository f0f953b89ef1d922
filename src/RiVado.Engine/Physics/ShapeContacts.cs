using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RiVado.Engine.Physics;

/// <summary>
/// Whether two shapes touch: our own tests for spheres and capsules (as segments with a radius)
/// against each other and against boxes; boxes against boxes by the library's general test.
/// The normal points from <c>b</c> towards <c>a</c>; depth is in metres.
/// </summary>
internal static class ShapeContacts
{
    /// <summary>
    /// Metres apart within which two shapes still count as touching, so that a body resting (or
    /// asleep) on another keeps its contact; the depth is then negative and nothing is pushed.
    /// </summary>
    public const float Margin = 0.01f;

    /// <summary>Rounds of closest-point refinement between a segment and a box.</summary>
    private const int SegmentBoxRounds = 4;

    public static bool Test(Collider a, Collider b, out Vector3 point, out Vector3 normal, out float depth)
    {
        var roundA = a.TryGetSegment(out var a0, out var a1, out var ra);
        var roundB = b.TryGetSegment(out var b0, out var b1, out var rb);
        if (roundA && roundB)
        {
            return Round(a0, a1, ra, b0, b1, rb, out point, out normal, out depth);
        }

        if (roundA)
        {
            return RoundBox(a0, a1, ra, (BoxCollider)b, out point, out normal, out depth);
        }

        if (roundB)
        {
            var touching = RoundBox(b0, b1, rb, (BoxCollider)a, out point, out normal, out depth);
            normal = -normal;
            return touching;
        }

        return BoxBox((BoxCollider)a, (BoxCollider)b, out point, out normal, out depth);
    }

    private static bool Round(Vector3 a0, Vector3 a1, float ra, Vector3 b0, Vector3 b1, float rb, out Vector3 point, out Vector3 normal, out float depth)
    {
        Geometry.ClosestBetweenSegments(a0, a1, b0, b1, out var ca, out var cb);
        var d = ca - cb;
        var distanceSquared = d.LengthSquared();
        var reach = ra + rb;
        if (distanceSquared >= (reach + Margin) * (reach + Margin))
        {
            point = normal = Vector3.Zero;
            depth = 0;
            return false;
        }

        var distance = MathF.Sqrt(distanceSquared);
        normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
        depth = reach - distance;
        point = (ca - (normal * ra) + cb + (normal * rb)) * 0.5f;
        return true;
    }

    private static bool RoundBox(Vector3 s0, Vector3 s1, float radius, BoxCollider box, out Vector3 point, out Vector3 normal, out float depth)
    {
        var center = box.WorldCenter;
        var turn = box.WorldRotation;
        var half = box.HalfExtents;
        var onBox = center;
        var onSegment = s0;
        for (var i = 0; i < SegmentBoxRounds; i++)
        {
            onSegment = Geometry.ClosestOnSegment(s0, s1, onBox);
            onBox = Geometry.ClosestOnBox(center, turn, half, onSegment);
        }

        var d = onSegment - onBox;
        var distanceSquared = d.LengthSquared();
        if (distanceSquared > 1e-12f)
        {
            if (distanceSquared >= (radius + Margin) * (radius + Margin))
            {
                point = normal = Vector3.Zero;
                depth = 0;
                return false;
            }

            var distance = MathF.Sqrt(distanceSquared);
            normal = d / distance;
            depth = radius - distance;
            point = onBox;
            return true;
        }

        // The segment passes inside the box: leave through the nearest face.
        var local = Vector3.Transform(onSegment - center, Quaternion.Conjugate(turn));
        var axis = 0;
        var best = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            var gap = half[i] - MathF.Abs(local[i]);
            if (gap < best)
            {
                best = gap;
                axis = i;
            }
        }

        var localNormal = Vector3.Zero;
        localNormal[axis] = local[axis] >= 0 ? 1 : -1;
        normal = Vector3.Transform(localNormal, turn);
        depth = best + radius;
        point = onSegment;
        return true;
    }

    private static bool BoxBox(BoxCollider a, BoxCollider b, out Vector3 point, out Vector3 normal, out float depth)
    {
        var sa = a.Support;
        var sb = b.Support;
        var qa = a.WorldRotation.ToJ();
        var qb = b.WorldRotation.ToJ();
        var pa = a.WorldCenter.ToJ();
        var pb = b.WorldCenter.ToJ();
        if (!NarrowPhase.Collision(in sa, in sb, in qa, in qb, in pa, in pb, out JVector pointA, out JVector pointB, out JVector n, out float penetration))
        {
            if (!NarrowPhase.Distance(in sa, in sb, in qa, in qb, in pa, in pb, out pointA, out pointB, out n, out var gap) || gap >= Margin)
            {
                point = normal = Vector3.Zero;
                depth = 0;
                return false;
            }

            penetration = -gap;
        }

        normal = n.ToNumerics();
        if (Vector3.Dot(normal, a.WorldCenter - b.WorldCenter) < 0)
        {
            normal = -normal;
        }

        depth = penetration;
        point = (pointA.ToNumerics() + pointB.ToNumerics()) * 0.5f;
        return true;
    }
}
