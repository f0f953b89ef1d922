using System.Numerics;

namespace RiVado.Engine.Rendering;

/// <summary>The six planes of a camera's view volume, normals pointing inwards: left, right, bottom, top, near, far.</summary>
public readonly struct Frustum
{
    private readonly Plane[] planes;

    private Frustum(Plane[] planes) => this.planes = planes;

    public IReadOnlyList<Plane> Planes => planes ?? [];

    /// <summary>The planes of a view-projection matrix that maps clip depth to −1..1 (points multiply as v × M).</summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(
        [
            Make(c4 + c1), Make(c4 - c1), Make(c4 + c2), Make(c4 - c2), Make(c4 + c3), Make(c4 - c3),
        ]);
    }

    /// <summary>False only when the box lies wholly outside one plane; a box near a corner may pass.</summary>
    public bool Intersects(Bounds box)
    {
        if (planes == null)
        {
            return false;
        }

        foreach (var p in planes)
        {
            var r = (box.Extents.X * MathF.Abs(p.Normal.X)) + (box.Extents.Y * MathF.Abs(p.Normal.Y)) + (box.Extents.Z * MathF.Abs(p.Normal.Z));
            if (Vector3.Dot(p.Normal, box.Center) + p.D < -r)
            {
                return false;
            }
        }

        return true;
    }

    public bool Contains(Vector3 point)
    {
        if (planes == null)
        {
            return false;
        }

        foreach (var p in planes)
        {
            if (Vector3.Dot(p.Normal, point) + p.D < 0)
            {
                return false;
            }
        }

        return true;
    }

    private static Plane Make(Vector4 v)
    {
        var length = new Vector3(v.X, v.Y, v.Z).Length();
        return new Plane(v.X / length, v.Y / length, v.Z / length, v.W / length);
    }
}
