using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>
/// A smooth signed distance field built from tubes and muscle ellipsoids, in metres: added groups
/// are blended in order, carved groups cut out of what came before.
/// </summary>
public sealed class Sculpture
{
    private const int SplineSteps = 4;
    private readonly List<ShapeGroup> groups = [];

    public IReadOnlyList<ShapeGroup> Groups => groups;

    /// <summary>A tube through the rings; a spline when <paramref name="smooth"/>, straight pieces otherwise.</summary>
    /// <param name="bones">The bone of each ring's piece (one entry for all, or one a ring).</param>
    public Sculpture Tube(IReadOnlyList<TubeRing> rings, float blend, IReadOnlyList<int> bones, bool smooth = true)
    {
        var g = new ShapeGroup(blend, carves: false);
        var n = rings.Count;
        TubeRing R(int i) => rings[Math.Clamp(i, 0, n - 1)];
        var steps = smooth ? SplineSteps : 1;
        for (var i = 0; i < n - 1; i++)
        {
            var bone = bones[Math.Min(i, bones.Count - 1)];
            for (var j = 0; j < steps; j++)
            {
                var t0 = j / (float)steps;
                var t1 = (j + 1) / (float)steps;
                var a = smooth ? CatmullRom(R(i - 1), R(i), R(i + 1), R(i + 2), t0) : Lerp(R(i), R(i + 1), t0);
                var b = smooth ? CatmullRom(R(i - 1), R(i), R(i + 1), R(i + 2), t1) : Lerp(R(i), R(i + 1), t1);
                g.Add(new TubePiece(bone, a.Centre, b.Centre, Math.Max(a.Radius, 0.005f), Math.Max(b.Radius, 0.005f), a.Width, b.Width));
            }
        }

        groups.Add(g);
        return this;
    }

    public Sculpture Tube(IReadOnlyList<TubeRing> rings, float blend, int bone, bool smooth = true) => Tube(rings, blend, [bone], smooth);

    public Sculpture Ellipsoid(int bone, float blend, Vector3 centre, Vector3 radii, float pitch = 0f)
    {
        var g = new ShapeGroup(blend, carves: false);
        g.Add(new Ellipsoid(bone, centre, radii, pitch));
        groups.Add(g);
        return this;
    }

    /// <summary>Cuts an ellipsoid out of the surface (an eye socket, a nostril, the line of the mouth).</summary>
    public Sculpture Carve(float blend, Vector3 centre, Vector3 radii, float pitch = 0f)
    {
        var g = new ShapeGroup(blend, carves: true);
        g.Add(new Ellipsoid(0, centre, radii, pitch));
        groups.Add(g);
        return this;
    }

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        foreach (var g in groups)
        {
            if (!g.Carves)
            {
                lo = Vector3.Min(lo, g.Min);
                hi = Vector3.Max(hi, g.Max);
            }
        }

        return (lo, hi);
    }

    /// <summary>Signed distance to the skin, metres, negative inside.</summary>
    public float Distance(Vector3 p)
    {
        var d = 3f;
        foreach (var g in groups)
        {
            var box = g.BoxDistance(p);
            if (g.Carves)
            {
                if (box < g.Blend + 0.1f)
                {
                    d = -FieldMath.SmoothMin(-d, g.Distance(p), g.Blend);
                }
            }
            else if (box == 0f || (box * 0.6f) < d + g.Blend)
            {
                d = FieldMath.SmoothMin(d, g.Distance(p), g.Blend);
            }
        }

        return d;
    }

    /// <summary>The outward normal, from four samples of a tetrahedron <paramref name="e"/> metres across.</summary>
    public Vector3 Normal(Vector3 p, float e)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = new(1, 1, 1);
        var g = (a * Distance(p + (a * e))) + (b * Distance(p + (b * e))) + (c * Distance(p + (c * e))) + (d * Distance(p + (d * e)));
        var len = g.Length();
        return len > 1e-12f ? g / len : Vector3.UnitY;
    }

    /// <summary>Marches from <paramref name="from"/> along <paramref name="direction"/> to the surface.</summary>
    public Vector3 Hit(Vector3 from, Vector3 direction)
    {
        for (var i = 0; i < 80; i++)
        {
            from += direction * (Distance(from) * 0.6f);
        }

        return from;
    }

    private static TubeRing Lerp(TubeRing a, TubeRing b, float t) =>
        new(Vector3.Lerp(a.Centre, b.Centre, t), FieldMath.Mix(a.Radius, b.Radius, t), FieldMath.Mix(a.Width, b.Width, t));

    private static TubeRing CatmullRom(TubeRing a, TubeRing b, TubeRing c, TubeRing d, float t) =>
        new(
            new Vector3(Cr(a.Centre.X, b.Centre.X, c.Centre.X, d.Centre.X, t), Cr(a.Centre.Y, b.Centre.Y, c.Centre.Y, d.Centre.Y, t), Cr(a.Centre.Z, b.Centre.Z, c.Centre.Z, d.Centre.Z, t)),
            Cr(a.Radius, b.Radius, c.Radius, d.Radius, t),
            Cr(a.Width, b.Width, c.Width, d.Width, t));

    private static float Cr(float a, float b, float c, float d, float t) =>
        0.5f * ((2f * b) + ((c - a) * t) + (((2f * a) - (5f * b) + (4f * c) - d) * t * t) + (((3f * b) - a - (3f * c) + d) * t * t * t));
}
