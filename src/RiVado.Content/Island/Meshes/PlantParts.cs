using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Island.Meshes;

/// <summary>
/// The pieces plants are made of: folded leaf strips, tapering trunks and leaf cards. Foliage
/// vertex colours carry occlusion in red, green and blue alike (tinted a little per leaf) and the
/// share of the way out to the tip in alpha, which the wind uses.
/// </summary>
internal static class PlantParts
{
    /// <summary>The most light a leaf's vertex lets in: foliage is never as open to the sky as bare ground.</summary>
    private const float FoliageLight = 0.72f;

    /// <summary>The horizontal unit vector at <paramref name="angle"/> radians from +x towards +z.</summary>
    public static Vector3 Heading(float angle) => new(MathF.Cos(angle), 0, MathF.Sin(angle));

    /// <summary>
    /// A leaf strip from <paramref name="start"/>: out along <paramref name="azimuth"/>, rising at
    /// <paramref name="elevation"/> and bending down by <paramref name="droop"/> radians over its
    /// <paramref name="length"/>; three vertices across, the outer two folded back by
    /// <paramref name="fold"/> of the half <paramref name="width"/>, narrowing to a point, or to
    /// <paramref name="tip"/> of the width at the end. Normals lean up and out so that the whole
    /// crown shades as one rounded mass. A <paramref name="flat"/> strip leaves out the middle row
    /// and its fold: two vertices across, half the triangles, for plants seen from afar.
    /// </summary>
    public static void Leaf(MeshBuilder b, Vector3 start, float azimuth, float elevation, float droop, float length, float width, float fold, float shade, int segments, float baseOcclusion = 0.45f, float tip = 0f, bool flat = false)
    {
        var across = flat ? 2 : 3;
        var first = b.VertexCount;
        var d = Heading(azimuth);
        var side = new Vector3(-d.Z, 0, d.X);
        var p = start;
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            var e = elevation - (droop * t);
            var along = (d * MathF.Cos(e)) + new Vector3(0, MathF.Sin(e), 0);
            var up = new Vector3(0, MathF.Cos(e), 0) - (d * MathF.Sin(e));
            var taper = MathF.Max(MathF.Sin(MathF.PI * MathF.Min(1f, 0.15f + (t * 0.95f))), tip * t);
            for (var j = -1; j <= 1; j += flat ? 2 : 1)
            {
                var n = Vector3.Normalize(up + (side * j * 0.5f) + new Vector3(0, 0.5f, 0) + (d * 0.3f));
                var occlusion = (baseOcclusion + ((1 - baseOcclusion) * t)) * shade * FoliageLight;
                b.Vertex(
                    p + (side * j * width * taper) - (up * Math.Abs(j) * width * (flat ? 0f : fold) * taper),
                    n,
                    new Vector2(0.5f + (j * 0.5f), t),
                    new Color(occlusion, occlusion, occlusion * 0.97f, t));
            }

            p += along * length / segments;
        }

        for (var i = 0; i < segments; i++)
        {
            for (var j = 0; j < across - 1; j++)
            {
                var a = first + (i * across) + j;
                b.Quad(a, a + 1, a + across + 1, a + across);
            }
        }
    }

    /// <summary>A tube along <paramref name="path"/> (0 at the foot to 1 at the top), flaring at the foot; v of the uvs runs in metres up it.</summary>
    public static void Trunk(MeshBuilder b, Func<float, Vector3> path, float footRadius, float topRadius, int segments, int sides, Func<float, float>? bulge = null)
    {
        var first = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            var centre = path(t);
            var radius = Smooth.Mix(footRadius, topRadius, t) + (footRadius * 0.6f * MathF.Exp(-t * 14)) + (bulge?.Invoke(t) ?? 0);
            var occlusion = 0.55f + (0.45f * MathF.Min(1, t * 4));
            for (var j = 0; j <= sides; j++)
            {
                var out_ = Heading(j * MathF.Tau / sides);
                b.Vertex(centre + (out_ * radius), out_, new Vector2(j / (float)sides, centre.Y), new Color(occlusion, occlusion, occlusion, 0));
            }
        }

        for (var i = 0; i < segments; i++)
        {
            for (var j = 0; j < sides; j++)
            {
                var a = first + (i * (sides + 1)) + j;
                var up = a + sides + 1;
                b.Quad(a, up, up + 1, a + 1);
            }
        }
    }

    /// <summary>A square card centred on <paramref name="centre"/> facing <paramref name="facing"/>, its normals bent away from <paramref name="core"/> so that a cluster of cards shades like a ball.</summary>
    public static void Card(MeshBuilder b, Vector3 centre, Vector3 facing, Vector3 core, float size, float shade, float sway)
    {
        var u = Vector3.Normalize(Vector3.Cross(facing, new Vector3(0.1f, 1, 0)));
        var w = Vector3.Cross(facing, u);
        var first = b.VertexCount;
        ReadOnlySpan<(float X, float Y)> corners = [(0, 0), (1, 0), (1, 1), (0, 1)];
        foreach (var (x, y) in corners)
        {
            var q = centre + (((u * (x - 0.5f)) + (w * (y - 0.5f))) * size);
            var n = Vector3.Normalize(Vector3.Normalize(q - core) + (Vector3.UnitY * 0.35f));
            var occlusion = shade * FoliageLight * Math.Clamp(0.4f + ((q.Y - core.Y + (size * 0.6f)) / (size * 1.6f)), 0.3f, 1f);
            b.Vertex(q, n, new Vector2(x, y), new Color(occlusion, occlusion, occlusion * 0.97f, sway));
        }

        b.Quad(first, first + 1, first + 2, first + 3);
    }
}
