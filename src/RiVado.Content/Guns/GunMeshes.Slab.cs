using System.Numerics;

namespace RiVado.Content.Guns;

/// <summary>Slabs and boxes: a side outline with rounded corners, pressed out across the part's width, its two long edges bevelled.</summary>
public static partial class GunMeshes
{
    /// <summary>The box's side as an outline of (z, y): its back end, then its front end tapered and lifted.</summary>
    private static Vector2[] BoxOutline(GunPartShape part)
    {
        var h = part.Size / 2;
        return
        [
            new(-h.Z, -h.Y),
            new(h.Z, (-h.Y * part.Taper.Y) + part.Lift),
            new(h.Z, (h.Y * part.Taper.Y) + part.Lift),
            new(-h.Z, h.Y),
        ];
    }

    /// <summary>Metres a part's outline corners are rounded by: its own, or a share of its smaller side.</summary>
    private static float CornerRadius(GunPartShape part) =>
        part.Round >= 0f ? part.Round : MathF.Min(0.25f * MathF.Min(part.Size.Y, part.Size.Z), 0.006f);

    /// <summary>
    /// Metres the edges between the slab's faces and its sides are rounded by: as much as its corners
    /// when they are given (a grip or a stock round in section), else a little; none on a sliver.
    /// </summary>
    private static float Bevel(GunPartShape part, float radius)
    {
        var bevel = part.Round >= 0f
            ? MathF.Min(part.Round, 0.45f * part.Size.X)
            : MathF.Min(MathF.Min(0.3f * part.Size.X, 0.004f), MathF.Max(radius, 0.3f * MathF.Min(part.Size.Y, part.Size.Z)));
        return bevel < 0.0006f ? 0f : bevel;
    }

    private static void AddSlab(GunPartShape part, IReadOnlyList<Vector2> outline, Surface surface)
    {
        var radius = CornerRadius(part);
        var points = Outlines.Rounded(outline, radius < 0.0012f ? 0f : radius);
        var n = points.Count;
        if (n < 3)
        {
            return;
        }

        var bevel = Bevel(part, radius);
        var edges = Outlines.EdgeNormals(points);
        var (back, front) = (points.Min(p => p.X), points.Max(p => p.X));
        float Half(float z) => part.Size.X / 2 * (1f + ((part.Taper.X - 1f) * (z - back) / MathF.Max(front - back, 1e-6f)));

        // A corner that turns little is shaded round across it; the inset outline lies a bevel inside.
        var smooth = new bool[n];
        var corner = new Vector2[n];
        var miters = new Vector2[n];
        var inset = new Vector2[n];
        var steps = bevel > 0.003f ? 2 : 1;
        Vector2 Miter(int at) => miters[at];
        for (var i = 0; i < n; i++)
        {
            var (before, after) = (edges[(i + n - 1) % n], edges[i]);
            smooth[i] = MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1f, 1f)) < SmoothTurn;
            corner[i] = Vector2.Normalize(before + after);
            miters[i] = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.5f);
            inset[i] = points[i] - (miters[i] * bevel);
        }

        Vector3 At(float x, Vector2 p) => part.Place(new Vector3(x, p.Y, p.X));
        Vector3 Normal(float x, Vector2 n2) => Vector3.Normalize(Vector3.Transform(new Vector3(x, n2.Y, n2.X), part.Rotation));

        var along = 0f;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var (p0, p1) = (points[i], points[j]);
            var (n0, n1) = (smooth[i] ? corner[i] : edges[i], smooth[j] ? corner[j] : edges[i]);
            var length = Vector2.Distance(p0, p1);
            var (u0, u1) = (along / TextureSpan, (along + length) / TextureSpan);
            along += length;
            var (w0, w1) = (Half(p0.X) - bevel, Half(p1.X) - bevel);

            // The side: from the right face's edge to the left's.
            surface.Quad(
                surface.Vertex(At(w0, p0), Normal(0, n0), new(u0, w0 / TextureSpan)),
                surface.Vertex(At(w1, p1), Normal(0, n1), new(u1, w1 / TextureSpan)),
                surface.Vertex(At(-w1, p1), Normal(0, n1), new(u1, -w1 / TextureSpan)),
                surface.Vertex(At(-w0, p0), Normal(0, n0), new(u0, -w0 / TextureSpan)));
            if (bevel <= 0f)
            {
                continue;
            }

            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                // A quarter round from the side to the face, in steps.
                for (var k = 0; k < steps; k++)
                {
                    var (a0, a1) = (MathF.PI / 2 * k / steps, MathF.PI / 2 * (k + 1) / steps);
                    int Corner(Vector2 p, int at, Vector2 n2, float angle, float u)
                    {
                        var x = side * (Half(p.X) - bevel + (bevel * MathF.Sin(angle)));
                        var q = p - (Miter(at) * (bevel * (1f - MathF.Cos(angle))));
                        return surface.Vertex(At(x, q), Vector3.Normalize((Normal(0, n2) * MathF.Cos(angle)) + (Normal(side, Vector2.Zero) * MathF.Sin(angle))), new(u, x / TextureSpan));
                    }

                    surface.Quad(Corner(p0, i, n0, a0, u0), Corner(p1, j, n1, a0, u1), Corner(p1, j, n1, a1, u1), Corner(p0, i, n0, a1, u0));
                }
            }
        }

        // The two faces, cut into triangles once.
        var face = bevel > 0f ? inset : [.. points];
        var triangles = Outlines.Triangulate(face);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var first = surface.Count;
            foreach (var p in face)
            {
                surface.Vertex(At(side * Half(p.X), p), Normal(side, Vector2.Zero), p / TextureSpan);
            }

            for (var t = 0; t < triangles.Count; t += 3)
            {
                surface.Triangle(first + triangles[t], first + triangles[t + 1], first + triangles[t + 2]);
            }
        }
    }
}
