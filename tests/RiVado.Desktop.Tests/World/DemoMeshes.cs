using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Tests.World;

/// <summary>Simple shapes for the demo scene, each made when first drawn.</summary>
internal static class DemoMeshes
{
    /// <summary>A square of ground <paramref name="size"/> metres across with <paramref name="cells"/> cells a side.</summary>
    public static Mesh Ground(float size, int cells, Func<float, float, float> height) => new($"ground {cells}", mesh =>
    {
        var n = cells + 1;
        var positions = new Vector3[n * n];
        var colors = new Color[n * n];
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
            {
                var x = ((float)i / cells - 0.5f) * size;
                var z = ((float)j / cells - 0.5f) * size;
                positions[(j * n) + i] = new Vector3(x, height(x, z), z);
                colors[(j * n) + i] = Color.White;
            }
        }

        mesh.SetGeometry(positions, GridIndices(cells), colors: colors);
    });

    /// <summary>A lumpy ball: a rock when <paramref name="roughness"/> is high, a smooth ball at 0.</summary>
    public static Mesh Ball(string name, float radius, float roughness, int rings = 24, int seed = 3) => new(name, mesh =>
    {
        var segments = rings * 2;
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        for (var r = 0; r <= rings; r++)
        {
            var theta = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var phi = MathF.Tau * s / segments;
                var d = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                var bump = 1f + (roughness * Lumps(d * 2.3f, seed));
                var flat = d.Y < -0.3f ? 0.7f : 1f;
                positions.Add(new Vector3(d.X, d.Y * flat, d.Z) * radius * bump);
                colors.Add(new Color(0.55f + (0.45f * Math.Clamp((d.Y + 1f) * 0.7f, 0f, 1f)), 1f, 1f));
            }
        }

        var indices = new List<uint>();
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = (uint)((r * (segments + 1)) + s);
                var b = a + (uint)segments + 1;
                indices.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        }

        mesh.SetGeometry([.. positions], [.. indices], colors: [.. colors]);
    });

    /// <summary>A tube along +y bent by two bones, the second starting halfway up.</summary>
    public static Mesh Tube(float radius, float length) => new("tube", mesh =>
    {
        const int Rings = 16;
        const int Segments = 20;
        var positions = new List<Vector3>();
        var bones = new List<BoneQuad>();
        var weights = new List<Vector4>();
        for (var r = 0; r <= Rings; r++)
        {
            var t = (float)r / Rings;
            var w = Math.Clamp((t - 0.35f) / 0.3f, 0f, 1f);
            var taper = 1f - (0.45f * t);
            for (var s = 0; s <= Segments; s++)
            {
                var a = MathF.Tau * s / Segments;
                positions.Add(new Vector3(MathF.Cos(a) * radius * taper, t * length, MathF.Sin(a) * radius * taper));
                bones.Add(new BoneQuad(0, 1, 0, 0));
                weights.Add(new Vector4(1f - w, w, 0, 0));
            }
        }

        var indices = new List<uint>();
        for (var r = 0; r < Rings; r++)
        {
            for (var s = 0; s < Segments; s++)
            {
                var a = (uint)((r * (Segments + 1)) + s);
                var b = a + Segments + 1;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }

        var p = positions.ToArray();
        var uvs = p.Select(v => new Vector2(MathF.Atan2(v.Z, v.X) / MathF.Tau + 0.5f, v.Y / length)).ToArray();
        mesh.SetGeometry(p, [.. indices], uvs: uvs, boneIndices: [.. bones], boneWeights: [.. weights]);
    });

    /// <summary>A box from −half to +half.</summary>
    public static Mesh Box(Vector3 half) => new("box", mesh =>
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<uint>();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var start = (uint)positions.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
            {
                positions.Add((n + (u * a) + (v * b)) * half);
                normals.Add(n);
            }

            indices.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
        }

        mesh.SetGeometry([.. positions], [.. indices], normals: [.. normals]);
    });

    /// <summary>Two crossed cards, a metre tall, for a tuft of grass; normals rounded outwards.</summary>
    public static Mesh Tuft() => new("tuft", mesh =>
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var indices = new List<uint>();
        for (var k = 0; k < 3; k++)
        {
            var a = MathF.PI * k / 3f;
            var side = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.5f;
            var start = (uint)positions.Count;
            foreach (var (s, h) in new[] { (-1f, 0f), (-1f, 1f), (1f, 1f), (1f, 0f) })
            {
                var p = (side * s) + new Vector3(0, h, 0);
                positions.Add(p);
                normals.Add(Vector3.Normalize(new Vector3(p.X, 0.6f + h, p.Z)));
                uvs.Add(new Vector2((s + 1f) * 0.5f, 1f - h));
                colors.Add(new Color(0.45f + (0.55f * h), 1, 1));
            }

            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }

        mesh.SetGeometry([.. positions], [.. indices], normals: [.. normals], uvs: [.. uvs], colors: [.. colors]);
    });

    /// <summary>A flat square of sea, <paramref name="size"/> metres across.</summary>
    public static Mesh Sea(float size) => new("sea", mesh =>
    {
        var h = size * 0.5f;
        mesh.SetGeometry(
            [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)],
            [0, 1, 2, 0, 2, 3],
            normals: [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY]);
    });

    private static uint[] GridIndices(int cells)
    {
        var n = cells + 1;
        var indices = new uint[cells * cells * 6];
        var k = 0;
        for (var j = 0; j < cells; j++)
        {
            for (var i = 0; i < cells; i++)
            {
                var a = (uint)((j * n) + i);
                var b = a + (uint)n;
                indices[k++] = a;
                indices[k++] = b;
                indices[k++] = a + 1;
                indices[k++] = a + 1;
                indices[k++] = b;
                indices[k++] = b + 1;
            }
        }

        return indices;
    }

    private static float Lumps(Vector3 p, int seed) =>
        (MathF.Sin((p.X * 1.7f) + seed) * MathF.Sin((p.Y * 2.3f) + (seed * 0.5f)) * MathF.Sin((p.Z * 1.9f) + 1f) * 0.6f) +
        (MathF.Sin((p.X * 5.1f) + (p.Z * 3.3f) + seed) * 0.15f);
}
