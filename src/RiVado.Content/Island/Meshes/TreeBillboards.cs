using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>
/// Far trees as two cards: an upright one that the renderer turns about the trunk to face the eye,
/// and one level across the crown for views from above, each showing a picture of the tree's own
/// mesh painted from the side (left half of the texture) and from above (upper right quarter). The
/// picture keeps each leaf's texture and occlusion; the upright card's normals bend outwards like a
/// round crown's, so that the sun lights it as it lights the tree. The cards are drawn from both
/// sides, the shading turning a face's normal towards the eye, so the level card's underside is lit
/// as an underside without vertices of its own: far trees come in thousands.
/// </summary>
internal static class TreeBillboards
{
    /// <summary>Pixels a side of the picture.</summary>
    private const int Size = 256;

    /// <summary>Pixels kept clear round each view, so that the smaller mipmaps do not mix them.</summary>
    private const int Gutter = 3;

    /// <summary>The occlusion the level card's vertices carry (see <see cref="Level"/>).</summary>
    private const float LevelLight = 0.55f;

    /// <summary>Texture alpha under which a leaf's texel is a hole, as for the leaves themselves.</summary>
    private const byte Cutoff = 128;

    /// <summary>The picture of <paramref name="tree"/>, each sub-mesh painted with its texture.</summary>
    public static Texture Picture(string name, Mesh tree, IReadOnlyList<Texture> textures)
    {
        var (min, max) = Extent(tree);
        var pixels = new byte[Size * Size * 4];
        var depth = new float[Size * Size];
        Array.Fill(depth, float.NegativeInfinity);
        var half = Size / 2;
        var width = MathF.Max(max.X - min.X, max.Z - min.Z);
        var centre = (min + max) * 0.5f;

        // Side: x across, y up the rows from the bottom, nearest +z on top.
        Vector3 Side(Vector3 p) => new(
            Gutter + ((p.X - centre.X + (width / 2)) / width * (half - (2 * Gutter))),
            Gutter + ((max.Y - p.Y) / (max.Y - min.Y) * (Size - (2 * Gutter))),
            p.Z);

        // Top: x across, z down the rows, highest on top.
        Vector3 Top(Vector3 p) => new(
            half + Gutter + ((p.X - centre.X + (width / 2)) / width * (half - (2 * Gutter))),
            Gutter + ((p.Z - centre.Z + (width / 2)) / width * (half - (2 * Gutter))),
            p.Y);

        Paint(tree, textures, Side, pixels, depth);
        Paint(tree, textures, Top, pixels, depth);
        return new Texture(name, Size, Size, TextureFormat.Rgba8, pixels);
    }

    /// <summary>The cards for a picture of <paramref name="tree"/> from <see cref="Picture"/>.</summary>
    public static Mesh Cards(string name, Mesh tree)
    {
        var bounds = tree.Bounds;
        return new Mesh(name, mesh =>
        {
            var (min, max) = Extent(tree);
            var width = MathF.Max(max.X - min.X, max.Z - min.Z);
            var centre = (min + max) * 0.5f;
            var b = new MeshBuilder();
            b.BeginPart();
            var uSide = (Gutter / (float)Size, (0.5f * Size - Gutter) / Size);
            var vSide = (Gutter / (float)Size, (Size - Gutter) / (float)Size);
            Upright(b, centre, width, min.Y, max.Y, uSide, vSide);
            Level(b, centre, width, CrownHeight(tree));
            b.Fill(mesh);
        }, bounds);
    }

    /// <summary>The mean height of the foliage (the last sub-mesh), where the level card lies so that from the side it hides in the crown.</summary>
    private static float CrownHeight(Mesh tree)
    {
        var crown = tree.SubMeshes[^1];
        var sum = 0f;
        for (var i = crown.IndexStart; i < crown.IndexStart + crown.IndexCount; i++)
        {
            sum += tree.Positions[tree.Indices[i]].Y;
        }

        return sum / crown.IndexCount;
    }

    private static (Vector3 Min, Vector3 Max) Extent(Mesh tree)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var p in tree.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }

    /// <summary>
    /// The upright card, across x and facing +z (the renderer turns +z towards the eye), its normals
    /// leaning out towards its edges and up. It turns about the middle of the picture, which its
    /// colour's green and blue carry as x and z in the tree's own metres, so that its crown stays
    /// over the level card's however the tree is turned.
    /// </summary>
    private static void Upright(MeshBuilder b, Vector3 centre, float width, float bottom, float top, (float Left, float Right) u, (float Top, float Bottom) v)
    {
        int V(float x, float y)
        {
            var n = Vector3.Normalize((Vector3.UnitZ * 0.3f) + (Vector3.UnitX * x * 0.9f) + (Vector3.UnitY * 0.8f));
            var p = new Vector3(centre.X + (x * width / 2), y, 0);
            var uv = new Vector2(Smooth.Mix(u.Left, u.Right, (x + 1) / 2), y >= top ? v.Top : v.Bottom);
            return b.Vertex(p, n, uv, new Color(1, centre.X, centre.Z, (y - bottom) / (top - bottom)));
        }

        b.Quad(V(-1, bottom), V(-1, top), V(1, top), V(1, bottom));
    }

    /// <summary>
    /// The level card, lit a little less than open ground: from above a far crown is a mass of
    /// leaves over its own shade, not one sunlit leaf, and a full-bright card reads as a pale disc.
    /// </summary>
    private static void Level(MeshBuilder b, Vector3 centre, float width, float height)
    {
        var h = width / 2;
        var lo = (0.5f * Size + Gutter) / Size;
        var hi = (Size - Gutter) / (float)Size;
        var vLo = Gutter / (float)Size;
        var vHi = (0.5f * Size - Gutter) / Size;
        int V(float x, float z) => b.Vertex(
            new Vector3(centre.X + (x * h), height, centre.Z + (z * h)),
            Vector3.UnitY,
            new Vector2(Smooth.Mix(lo, hi, (x + 1) / 2), Smooth.Mix(vLo, vHi, (z + 1) / 2)),
            new Color(LevelLight, 1, 1, 1));
        b.Quad(V(-1, -1), V(-1, 1), V(1, 1), V(1, -1));
    }

    /// <summary>Draws every triangle through <paramref name="project"/> (to pixel x, y and a depth that is larger nearer), keeping the nearest texel.</summary>
    private static void Paint(Mesh tree, IReadOnlyList<Texture> textures, Func<Vector3, Vector3> project, byte[] pixels, float[] depth)
    {
        var positions = tree.Positions;
        var uvs = tree.Uvs;
        var colors = tree.Colors;
        var indices = tree.Indices;
        for (var s = 0; s < tree.SubMeshes.Count; s++)
        {
            var range = tree.SubMeshes[s];
            var texture = textures[Math.Min(s, textures.Count - 1)];
            for (var t = range.IndexStart; t < range.IndexStart + range.IndexCount; t += 3)
            {
                var (i0, i1, i2) = ((int)indices[t], (int)indices[t + 1], (int)indices[t + 2]);
                Triangle(
                    [project(positions[i0]), project(positions[i1]), project(positions[i2])],
                    [uvs[i0], uvs[i1], uvs[i2]],
                    [Shade(colors, i0), Shade(colors, i1), Shade(colors, i2)],
                    texture,
                    pixels,
                    depth);
            }
        }
    }

    /// <summary>A vertex's occlusion, drawn into the picture as darkening (the cards let in full light).</summary>
    private static float Shade(Color[]? colors, int i) => colors == null ? 1f : Math.Clamp(0.35f + colors[i].R, 0f, 1f);

    private static int Texel(float at, int size, bool repeat) =>
        Math.Clamp((int)((repeat ? at - MathF.Floor(at) : at) * size), 0, size - 1);

    private static void Triangle(ReadOnlySpan<Vector3> p, ReadOnlySpan<Vector2> uv, ReadOnlySpan<float> shade, Texture texture, byte[] pixels, float[] depth)
    {
        var area = ((p[1].X - p[0].X) * (p[2].Y - p[0].Y)) - ((p[2].X - p[0].X) * (p[1].Y - p[0].Y));
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].X, MathF.Min(p[1].X, p[2].X))));
        var x1 = Math.Min(Size - 1, (int)MathF.Ceiling(MathF.Max(p[0].X, MathF.Max(p[1].X, p[2].X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].Y, MathF.Min(p[1].Y, p[2].Y))));
        var y1 = Math.Min(Size - 1, (int)MathF.Ceiling(MathF.Max(p[0].Y, MathF.Max(p[1].Y, p[2].Y))));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var w0 = (((p[1].X - px) * (p[2].Y - py)) - ((p[2].X - px) * (p[1].Y - py))) / area;
                var w1 = (((p[2].X - px) * (p[0].Y - py)) - ((p[0].X - px) * (p[2].Y - py))) / area;
                var w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0)
                {
                    continue;
                }

                var z = (w0 * p[0].Z) + (w1 * p[1].Z) + (w2 * p[2].Z);
                var k = (y * Size) + x;
                if (z <= depth[k])
                {
                    continue;
                }

                var at = (uv[0] * w0) + (uv[1] * w1) + (uv[2] * w2);
                var tx = Texel(at.X, texture.Width, texture.Repeat);
                var ty = Texel(at.Y, texture.Height, texture.Repeat);
                var src = ((ty * texture.Width) + tx) * 4;
                var alpha = texture.Pixels[src + 3];
                if (alpha < Cutoff)
                {
                    continue;
                }

                depth[k] = z;
                var light = (w0 * shade[0]) + (w1 * shade[1]) + (w2 * shade[2]);
                for (var c = 0; c < 3; c++)
                {
                    pixels[(k * 4) + c] = (byte)Math.Clamp(texture.Pixels[src + c] * light, 0, 255);
                }

                pixels[(k * 4) + 3] = 255;
            }
        }
    }
}
