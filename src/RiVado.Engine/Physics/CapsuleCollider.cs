/*
 * Reduces a capsule to a world-space segment and a radius, from which its bounds, nearest points
 * and ray hits are worked out. The segment is kept between calls and rebuilt once the base class's
 * PlaceCount has changed, so whatever alters size or pose must raise that count, as the setters
 * here do through ShapeChanged. Sweeps use the support map instead, whose length lies along y
 * until SupportRotation turns it onto the chosen axis.
 */
using System.Numerics;

namespace RiVado.Engine.Physics;

/// <summary>
/// A capsule: a segment along one of the object's axes (<see cref="Direction"/>: 0 x, 1 y, 2 z),
/// rounded by <see cref="Radius"/>; <see cref="Height"/> is its whole length, caps included, in metres.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private int direction = 1;

    private float height = 2f;

    private float radius = 0.5f;

    /// <summary>The segment and radius as the shape stood when <see cref="Collider.PlaceCount"/> was <see cref="segmentAt"/>.</summary>
    private Vector3 segmentA;
    private Vector3 segmentB;
    private float segmentRadius;
    private int segmentAt;
    /// <summary>
    /// Needed because PlaceCount and segmentAt both start at 0: the counts alone would pass off the
    /// unfilled segment as current.
    /// </summary>
    private bool segmentKnown;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeChanged();
        }
    }

    public int Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShapeChanged();
        }
    }

    internal float WorldRadius
    {
        get
        {
            var s = WorldScale;
            // The larger scale across the axis counts, so the section stays round: radius 0.5
            // along y with scale (1, 2, 3) gives 1.5. A Direction other than 0 or 2 is read as y.
            return Radius * (Direction switch
            {
                0 => MathF.Max(s.Y, s.Z),
                2 => MathF.Max(s.X, s.Y),
                _ => MathF.Max(s.X, s.Z),
            });
        }
    }

    internal float WorldHalfLength
    {
        get
        {
            var s = WorldScale;
            var along = Direction switch { 0 => s.X, 2 => s.Z, _ => s.Y };
            // Height includes the caps, so the radius comes off the half height: height 2 and
            // radius 0.5 leave 0.5. A capsule shorter than its own caps stops at 0 and becomes a
            // ball.
            return MathF.Max(0, (Height * 0.5f * along) - WorldRadius);
        }
    }

    internal override float Volume
    {
        get
        {
            var r = WorldRadius;
            // A cylinder between the segment's ends, plus two half balls that make one whole ball.
            return (MathF.PI * r * r * 2f * WorldHalfLength) + (4f / 3f * MathF.PI * r * r * r);
        }
    }

    internal override ShapeSupport Support => ShapeSupport.Capsule(WorldRadius, WorldHalfLength);

    /// <summary>
    /// The quarter turn is applied before the world rotation: -90° about z takes y to x, +90° about
    /// x takes y to z.
    /// </summary>
    internal override Quaternion SupportRotation => Direction switch
    {
        0 => WorldRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        2 => WorldRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => WorldRotation,
    };

    private Vector3 Axis => Vector3.Transform(Direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY }, WorldRotation);

    internal override bool TryGetSegment(out Vector3 a, out Vector3 b, out float radius)
    {
        // Bounds, contacts, the ground and casts all ask for it several times between two moves.
        if (segmentAt != PlaceCount || !segmentKnown)
        {
            var half = Axis * WorldHalfLength;
            segmentA = WorldCenter - half;
            segmentB = WorldCenter + half;
            segmentRadius = WorldRadius;
            segmentAt = PlaceCount;
            segmentKnown = true;
        }

        a = segmentA;
        b = segmentB;
        radius = segmentRadius;
        return true;
    }

    internal override void GetBounds(out Vector3 min, out Vector3 max)
    {
        TryGetSegment(out var a, out var b, out var r);
        min = Vector3.Min(a, b) - new Vector3(r);
        max = Vector3.Max(a, b) + new Vector3(r);
    }

    internal override Vector3 ClosestPoint(Vector3 point)
    {
        TryGetSegment(out var a, out var b, out var r);
        var c = Geometry.ClosestOnSegment(a, b, point);
        var d = point - c;
        // Returning points within the radius unchanged also keeps a point on the segment itself
        // from being normalized at zero length.
        return d.LengthSquared() <= r * r ? point : c + (Vector3.Normalize(d) * r);
    }

    internal override bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        TryGetSegment(out var a, out var b, out var r);
        return Geometry.RayCapsule(origin, direction, a, b, r, out normal, out distance);
    }
}
