/*
 * Answers nearest-point and ray questions from its arguments alone, keeping no state. The ray
 * tests need a unit direction, since they return the ray parameter as a distance, and none of them
 * limits the ray's length. A start inside or on the surface counts as a hit at distance 0 with a
 * zero normal, and this is settled before any surface is solved for. The capsule test is built
 * from the segment and sphere tests.
 */
using System.Numerics;

namespace RiVado.Engine.Physics;

/// <summary>Closest points and ray tests for segments, spheres, capsules and boxes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment of almost no length, such as that of a ball-shaped capsule, would divide by
        // zero below.
        if (lengthSquared < 1e-12f)
        {
            return a;
        }

        // The share of the way from a to b, held to the segment: for a = (0, 0, 0), b = (4, 0, 0)
        // and p = (5, 3, 0), 20 / 16 is cut to 1, which gives b.
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The closest points between segments p1–q1 and p2–q2.</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }

        // The first segment is a point, so only its projection onto the second is left to find.
        if (a < 1e-12f)
        {
            s = 0;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                // The nearest place on the first segment to the second's endless line. Parallel
                // segments have a denominator near zero and no single answer, so the start is
                // taken and t follows from it.
                s = denominator > 1e-12f ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // When t falls off the second segment it is set to that end, and s must be found
                // again for it. Segments (0, 0, 0)–(4, 0, 0) and (1, 1, 0)–(2, 2, 0) first give s
                // = 0, t = -1, then t = 0, s = 0.25.
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    public static Vector3 ClosestOnBox(Vector3 center, Quaternion rotation, Vector3 half, Vector3 p)
    {
        // The conjugate undoes the rotation only for a unit quaternion. In the box's frame the
        // nearest point is a plain clamp, which leaves a point inside where it is.
        var local = Vector3.Transform(p - center, Quaternion.Conjugate(rotation));
        local = Vector3.Clamp(local, -half, half);
        return center + Vector3.Transform(local, rotation);
    }

    /// <summary>Ray (unit direction) against a sphere; inside gives distance 0 and no normal.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out Vector3 normal, out float distance)
    {
        normal = Vector3.Zero;
        distance = 0;
        var m = origin - center;
        var c = m.LengthSquared() - (radius * radius);
        if (c <= 0)
        {
            return true;
        }

        var b = Vector3.Dot(m, direction);
        // From outside, a ray heading away from the centre cannot meet the sphere.
        if (b > 0)
        {
            return false;
        }

        var discriminant = (b * b) - c;
        if (discriminant < 0)
        {
            return false;
        }

        // The smaller root is the entry point. From (-5, 0, 0) along x to a unit sphere at the
        // origin, b = -5 and c = 24, so the distance is 5 - 1 = 4.
        distance = -b - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(origin + (direction * distance) - center);
        return true;
    }

    /// <summary>Ray (unit direction) against the capsule round segment a–b.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out Vector3 normal, out float distance)
    {
        normal = Vector3.Zero;
        distance = 0;
        if (Vector3.DistanceSquared(ClosestOnSegment(a, b, origin), origin) <= radius * radius)
        {
            return true;
        }

        var best = float.PositiveInfinity;
        var axis = b - a;
        var axisLength = axis.Length();
        if (axisLength > 1e-6f)
        {
            var u = axis / axisLength;
            var m = origin - a;
            // Taking away the parts along the axis leaves a ray against a circle, which finds the
            // endless cylinder's side.
            var dPerp = direction - (u * Vector3.Dot(direction, u));
            var mPerp = m - (u * Vector3.Dot(m, u));
            var qa = dPerp.LengthSquared();
            var qb = Vector3.Dot(mPerp, dPerp);
            var qc = mPerp.LengthSquared() - (radius * radius);
            var discriminant = (qb * qb) - (qa * qc);
            // A ray along the axis has qa near zero and can enter only through a cap.
            if (qa > 1e-12f && discriminant >= 0)
            {
                var t = (-qb - MathF.Sqrt(discriminant)) / qa;
                if (t >= 0)
                {
                    var along = Vector3.Dot(m + (direction * t), u);
                    // Hits past either end lie on the endless cylinder but not on the capsule; the
                    // end spheres answer for those.
                    if (along >= 0 && along <= axisLength)
                    {
                        best = t;
                        var hit = origin + (direction * t);
                        normal = Vector3.Normalize(hit - (a + (u * along)));
                    }
                }
            }
        }

        // Both end spheres are tried even after a side hit, and the nearest hit wins. Each lies
        // wholly within the capsule, so neither can report an entry before the true one.
        foreach (var end in (ReadOnlySpan<Vector3>)[a, b])
        {
            if (RaySphere(origin, direction, end, radius, out var n, out var t) && t < best)
            {
                best = t;
                normal = n;
            }
        }

        if (float.IsPositiveInfinity(best))
        {
            return false;
        }

        distance = best;
        return true;
    }

    /// <summary>Ray (unit direction) against an oriented box by slabs in the box's frame.</summary>
    public static bool RayBox(Vector3 origin, Vector3 direction, Vector3 center, Quaternion rotation, Vector3 half, out Vector3 normal, out float distance)
    {
        normal = Vector3.Zero;
        distance = 0;
        var inverse = Quaternion.Conjugate(rotation);
        var o = Vector3.Transform(origin - center, inverse);
        var d = Vector3.Transform(direction, inverse);
        if (MathF.Abs(o.X) <= half.X && MathF.Abs(o.Y) <= half.Y && MathF.Abs(o.Z) <= half.Z)
        {
            return true;
        }

        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            var hi = half[i];
            // A ray parallel to this pair of faces stays between them or outside them for its
            // whole length, and dividing by di would fail.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (MathF.Abs(oi) > hi)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            // The ray enters by the negative face, whose normal is -1, unless it runs against the
            // axis and the two crossings swap.
            var s = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s = 1f;
            }

            // The box is entered when the last of the three slabs is, so the latest entry gives
            // the distance and the face. Once it passes the earliest exit, the ray misses.
            if (t1 > enter)
            {
                enter = t1;
                axis = i;
                sign = s;
            }

            exit = MathF.Min(exit, t2);
            if (enter > exit)
            {
                return false;
            }
        }

        // A start inside was answered above, so a negative entry means the box lies behind. The
        // axis is still -1 if the direction was near zero on all three axes.
        if (exit < 0 || axis < 0 || enter < 0)
        {
            return false;
        }

        var localNormal = Vector3.Zero;
        localNormal[axis] = sign;
        normal = Vector3.Transform(localNormal, rotation);
        distance = enter;
        return true;
    }
}
