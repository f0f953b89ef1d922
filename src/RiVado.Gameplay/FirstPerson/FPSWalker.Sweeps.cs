using System.Numerics;
using RiVado.Engine.Physics;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class FPSWalker
{
    /// <summary>Metres kept between the capsule and what it touches, so that no sweep starts inside.</summary>
    private const float Skin = 0.02f;

    private const int SlideIterations = 4;

    /// <summary>Metres past an edge at which the surface beneath it is looked at.</summary>
    private const float EdgeNudge = 0.01f;

    /// <summary>
    /// A step on the ground: along the ground's plane at full speed, lifted by the step offset so that
    /// small rises are walked over, then put down again. Where that would stand it on ground too steep,
    /// the step is taken again without the lift, and the steep ground is a wall.
    /// </summary>
    private Vector3 WalkOnGround(Vector3 feet, Vector3 step)
    {
        var length = step.Length();
        if (length > 1e-6f)
        {
            var along = step - (GroundNormal * Vector3.Dot(step, GroundNormal));
            step = along.LengthSquared() > 1e-10f ? Vector3.Normalize(along) * length : step;
        }

        var lift = Clearance(feet, Vector3.UnitY, stepOffset);
        var lifted = Slide(feet + (Vector3.UnitY * lift), step, wallsOnly: true, out _);
        if (Settle(lifted, lift + stepOffset + length, feet.Y + stepOffset + Skin, out var landed))
        {
            return landed;
        }

        var low = Slide(feet, step, wallsOnly: true, out _);
        if (Settle(low, stepOffset + length, float.MaxValue, out landed))
        {
            return landed;
        }

        IsGrounded = false;
        return low;
    }

    /// <summary>A step through the air: blocked and deflected by what it meets, grounded on what it can stand on.</summary>
    private Vector3 Fly(Vector3 feet, Vector3 step)
    {
        var end = Slide(feet, step, wallsOnly: false, out var floor);
        if (floor is { } normal)
        {
            IsGrounded = true;
            GroundNormal = normal;
        }
        else if (verticalSpeed > 0 && Clearance(end, Vector3.UnitY, Skin * 2) < Skin)
        {
            verticalSpeed = 0;
        }

        return end;
    }

    /// <summary>Puts the feet down on standable ground within <paramref name="reach"/> whose point of support is no higher than <paramref name="highestSupport"/>.</summary>
    private bool Settle(Vector3 feet, float reach, float highestSupport, out Vector3 landed)
    {
        landed = feet;
        if (!ProbeGround(feet, reach, out var drop, out var normal, out var support) || normal.Y < MinWalkableY || support > highestSupport)
        {
            return false;
        }

        landed = feet - (Vector3.UnitY * drop);
        GroundNormal = normal;
        IsGrounded = true;
        return true;
    }

    /// <summary>How far down from <paramref name="feet"/> the ground lies, within <paramref name="reach"/>, less the skin.</summary>
    private bool ProbeGround(Vector3 feet, float reach, out float drop, out Vector3 normal, out float support)
    {
        drop = 0;
        support = feet.Y;
        normal = Vector3.UnitY;
        if (!Physics.SphereCast(feet + (Vector3.UnitY * radius), radius, -Vector3.UnitY, out var hit, reach + Skin, collisionMask))
        {
            return false;
        }

        drop = hit.Distance - Skin;
        normal = hit.Normal;
        support = hit.Point.Y;
        if (normal.Y < MinWalkableY)
        {
            // A sphere on an edge reports the edge's slant; the face beyond the edge may be level.
            var center = feet + (Vector3.UnitY * radius);
            var beyond = new Vector3(hit.Point.X - center.X, 0, hit.Point.Z - center.Z);
            beyond = beyond.LengthSquared() > 1e-8f ? Vector3.Normalize(beyond) * EdgeNudge : Vector3.Zero;
            if (Physics.Raycast(hit.Point + beyond + (Vector3.UnitY * EdgeNudge * 5), -Vector3.UnitY, out var under, EdgeNudge * 10, collisionMask))
            {
                normal = under.Normal;
            }
        }

        return true;
    }

    /// <summary>
    /// Moves the capsule along <paramref name="step"/>, sliding along what it meets. With
    /// <paramref name="wallsOnly"/> every surface too steep to stand on is treated as upright, so that
    /// the walk cannot climb it. <paramref name="floor"/> is the normal of standable ground met on the way down.
    /// </summary>
    private Vector3 Slide(Vector3 feet, Vector3 step, bool wallsOnly, out Vector3? floor)
    {
        floor = null;
        var minWalkable = MinWalkableY;
        for (var i = 0; i < SlideIterations; i++)
        {
            var distance = step.Length();
            if (distance < 1e-6f)
            {
                break;
            }

            var direction = step / distance;
            if (!Sweep(feet, direction, distance + Skin, out var hit))
            {
                feet += step;
                break;
            }

            var moved = Math.Max(0f, hit.Distance - Skin);
            feet += direction * moved;
            var normal = hit.Normal;
            if (normal.Y >= minWalkable && direction.Y < 0)
            {
                floor = normal;
            }

            var rest = step - (direction * moved);
            if (normal.Y < minWalkable && normal.Y > -0.1f)
            {
                // Too steep to stand on: the run meets it as a wall, and only a fall slides down it.
                var wall = new Vector3(normal.X, 0, normal.Z);
                wall = wall.LengthSquared() > 1e-8f ? Vector3.Normalize(wall) : -direction;
                var run = rest with { Y = 0 };
                var fall = wallsOnly ? Vector3.Zero : new Vector3(0, rest.Y, 0);
                step = run - (wall * Vector3.Dot(run, wall)) + (fall - (normal * Vector3.Dot(fall, normal)));
            }
            else
            {
                step = rest - (normal * Vector3.Dot(rest, normal));
            }

            if (floor != null && !wallsOnly)
            {
                // Landed: the rest of the fall is spent, the rest of the run goes on along the ground.
                step.Y = Math.Max(step.Y, 0f);
            }
        }

        return feet;
    }

    private float Clearance(Vector3 feet, Vector3 direction, float distance) =>
        Sweep(feet, direction, distance + Skin, out var hit) ? Math.Max(0f, hit.Distance - Skin) : distance;

    /// <summary>The capsule swept as three spheres: feet, waist and head; the nearest hit of the three.</summary>
    private bool Sweep(Vector3 feet, Vector3 direction, float distance, out CastHit nearest)
    {
        nearest = default;
        var found = false;
        ReadOnlySpan<float> heights = [radius, height * 0.5f, height - radius];
        foreach (var h in heights)
        {
            if (Physics.SphereCast(feet + (Vector3.UnitY * h), radius, direction, out var hit, distance, collisionMask)
                && (!found || hit.Distance < nearest.Distance))
            {
                nearest = hit;
                found = true;
            }
        }

        return found;
    }
}
