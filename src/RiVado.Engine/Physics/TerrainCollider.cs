using System.Numerics;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Engine.Physics;

/// <summary>
/// The ground of the <see cref="TerrainComponent"/> on the same object, as a collider: casts march
/// its height field, and bodies are stopped at its surface. It is not in the broad phase's tree;
/// the world tests it beside the tree.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private TerrainComponent? terrain;

    public TerrainComponent? Terrain => terrain is { IsAlive: true } ? terrain : terrain = Object.GetComponent<TerrainComponent>();

    internal override float Volume => 0;

    internal override ShapeSupport Support => ShapeSupport.Box(Jitter2.LinearMath.JVector.Zero);

    internal override bool TryGetSegment(out Vector3 a, out Vector3 b, out float radius)
    {
        a = b = Vector3.Zero;
        radius = 0;
        return false;
    }

    internal override void GetBounds(out Vector3 min, out Vector3 max)
    {
        var t = Terrain;
        if (t?.Data is not { } data)
        {
            min = max = Transform.Position;
            return;
        }

        var p = t.Position;
        min = p + new Vector3(0, data.MinHeight, 0);
        max = p + new Vector3(data.Size.X, data.MaxHeight, data.Size.Z);
    }

    /// <summary>The point itself when it is under the ground, else the ground straight below or above it.</summary>
    internal override Vector3 ClosestPoint(Vector3 point)
    {
        var t = Terrain;
        if (t?.Data == null)
        {
            return point + new Vector3(0, float.PositiveInfinity, 0);
        }

        var ground = t.SampleHeight(point) + t.Position.Y;
        return point.Y <= ground ? point : new Vector3(point.X, ground, point.Z);
    }

    internal override bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance) =>
        CastRay(origin, direction, 1e7f, out normal, out distance);

    /// <summary>A ray against the ground that marches no further than <paramref name="maxDistance"/>; what it finds before that is what an endless ray finds.</summary>
    internal bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 normal, out float distance)
    {
        normal = Vector3.UnitY;
        distance = 0;
        var t = Terrain;
        return t?.Data is { } data && data.Raycast(origin - t.Position, direction, maxDistance, out distance, out normal);
    }

    /// <summary>A swept ball against the ground, up to <paramref name="maxDistance"/>; a ball that starts touching the ground or in it hits at 0.</summary>
    internal bool CastSphere(Vector3 origin, float radius, Vector3 direction, float maxDistance, out Vector3 normal, out float distance)
    {
        normal = Vector3.UnitY;
        distance = 0;
        var t = Terrain;
        return t?.Data is { } data && data.SphereCast(origin - t.Position, radius, direction, maxDistance, out distance, out normal);
    }

    /// <summary>The ground's height field and its place in the world, for testing many shapes in one step without asking for them again each time.</summary>
    internal bool TryGetGround(out Engine.Terrain.TerrainData data, out Vector3 origin)
    {
        var t = Terrain;
        if (t?.Data is not { } d)
        {
            data = null!;
            origin = default;
            return false;
        }

        data = d;
        origin = t.Position;
        return true;
    }

    /// <summary>Whether a body's shape reaches below the ground: the deepest of its lowest points, measured along the ground's normal. The ground is the height field <paramref name="data"/> placed at <paramref name="origin"/>.</summary>
    internal static bool Touches(Engine.Terrain.TerrainData data, Vector3 origin, Collider shape, out Vector3 point, out Vector3 normal, out float depth)
    {
        point = Vector3.Zero;
        normal = Vector3.UnitY;
        depth = -ShapeContacts.Margin;
        shape.GetBounds(out var min, out var max);
        if (max.X < origin.X || max.Z < origin.Z || min.X > origin.X + data.Size.X || min.Z > origin.Z + data.Size.Z || min.Y - ShapeContacts.Margin > origin.Y + data.MaxHeight)
        {
            return false;
        }

        if (min.Y - ShapeContacts.Margin > origin.Y + data.MaxHeightUnder(min.X - origin.X, min.Z - origin.Z, max.X - origin.X, max.Z - origin.Z))
        {
            return false;
        }

        if (shape.TryGetSegment(out var a, out var b, out var radius))
        {
            Probe(data, origin, a, radius, ref point, ref normal, ref depth);
            if (b != a)
            {
                Probe(data, origin, b, radius, ref point, ref normal, ref depth);
                Probe(data, origin, (a + b) * 0.5f, radius, ref point, ref normal, ref depth);
            }
        }
        else if (shape is BoxCollider box)
        {
            var h = box.HalfExtents;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
                Probe(data, origin, box.WorldCenter + Vector3.Transform(corner, box.WorldRotation), 0, ref point, ref normal, ref depth);
            }
        }

        return depth > -ShapeContacts.Margin;
    }

    private static void Probe(Engine.Terrain.TerrainData data, Vector3 origin, Vector3 center, float radius, ref Vector3 point, ref Vector3 normal, ref float depth)
    {
        var x = center.X - origin.X;
        var z = center.Z - origin.Z;
        var ground = data.SampleHeight(x, z) + origin.Y;
        var n = data.GetInterpolatedNormal(x / data.Size.X, z / data.Size.Z);
        var d = ((ground - center.Y) * n.Y) + radius;
        if (d >= depth)
        {
            depth = d;
            normal = n;
            point = center - (n * radius);
        }
    }
}
