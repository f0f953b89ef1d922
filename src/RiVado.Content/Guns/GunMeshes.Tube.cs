/*
 * Turns a part's path into mesh triangles when Build meets a tube shape. It first works out a
 * direction at each point, then collects rings from the back cap through the path to the front
 * cap, and only then writes vertices and joins neighbouring rings with quads. The ring list must
 * stay in that order, because both the texture's run along the tube and the quads rely on it.
 */
using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>Tubes: rings along a path, each as wide as its point says, with round ends; fingers, wrists and sleeves.</summary>
public static partial class GunMeshes
{
    private const int TubeSides = 7;

    private static void AddTube(GunPartShape part, Surface surface)
    {
        var path = part.Path;
        var n = path.Length;
        // A single point gives no direction to build a ring across.
        if (n < 2)
        {
            return;
        }

        var points = path.Select(p => new Vector3(p.X, p.Y, p.Z)).ToArray();
        var tangents = new Vector3[n];
        for (var k = 0; k < n; k++)
        {
            // Inner points take the direction between their two neighbours, end points that to
            // their only one; the two points compared must differ, or normalising yields NaN.
            tangents[k] = Vector3.Normalize(points[Math.Min(k + 1, n - 1)] - points[Math.Max(k - 1, 0)]);
        }

        // Frames carried along the path without twisting.
        var across = Vector3.Cross(tangents[0], MathF.Abs(tangents[0].Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var rings = new List<(Vector3 Centre, Vector3 U, Vector3 V, float Radius, Vector3 Lean)>();
        var start = Vector3.Normalize(across);
        // Two rings per end form a dome: at polar 0.8 the radius is about 0.70r, set 0.72r
        // outward, and at π/2 it closes to a point.
        void Cap(int end, float sign)
        {
            var (t, r) = (tangents[end] * sign, path[end].W);
            foreach (var polar in sign < 0 ? (ReadOnlySpan<float>)[MathF.PI / 2, 0.8f] : [0.8f, MathF.PI / 2])
            {
                var u = Vector3.Normalize(start - (tangents[end] * Vector3.Dot(start, tangents[end])));
                rings.Add((points[end] + (t * r * MathF.Sin(polar)), u, Vector3.Cross(tangents[end], u), r * MathF.Cos(polar), t * MathF.Sin(polar)));
            }
        }

        Cap(0, -1f);
        for (var k = 0; k < n; k++)
        {
            start = Vector3.Normalize(start - (tangents[k] * Vector3.Dot(start, tangents[k])));
            rings.Add((points[k], start, Vector3.Cross(tangents[k], start), path[k].W, Vector3.Zero));
        }

        // Must follow the loop, which leaves start at the last ring's frame, so the cap's vertices
        // line up with it.
        Cap(n - 1, 1f);
        var along = 0f;
        var first = surface.Count;
        for (var k = 0; k < rings.Count; k++)
        {
            var ring = rings[k];
            along += k > 0 ? Vector3.Distance(ring.Centre, rings[k - 1].Centre) : 0f;
            var lean = ring.Lean.Length();
            for (var i = 0; i <= TubeSides; i++)
            {
                var a = MathF.Tau * i / TubeSides;
                var radial = (ring.U * MathF.Cos(a)) + (ring.V * MathF.Sin(a));
                var normal = (radial * MathF.Sqrt(MathF.Max(1f - (lean * lean), 0f))) + ring.Lean;
                surface.Vertex(part.Place(ring.Centre + (radial * ring.Radius)), Vector3.Normalize(Vector3.Transform(normal, part.Rotation)), new Vector2(a / MathF.Tau * MathF.Tau * path[0].W / TextureSpan, along / TextureSpan));
            }
        }

        // Each ring has 8 vertices for 7 sides, the last repeating the first's position with its
        // own u.
        const int Row = TubeSides + 1;
        for (var k = 0; k + 1 < rings.Count; k++)
        {
            for (var i = 0; i < TubeSides; i++)
            {
                var a = first + (k * Row) + i;
                surface.Quad(a, a + 1, a + Row + 1, a + Row);
            }
        }
    }
}
