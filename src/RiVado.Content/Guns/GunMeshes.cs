using System.Collections.Concurrent;
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Guns;

/// <summary>
/// Turns a gun's parts into one mesh of two sub-meshes, metal then furniture, so that a skin's two
/// textures fall on them; texture coordinates run a unit every <see cref="TextureSpan"/> metres.
/// </summary>
public static class GunMeshes
{
    /// <summary>Metres of surface that one repeat of a skin's texture covers.</summary>
    public const float TextureSpan = 0.125f;

    private const int Segments = 14;

    private static readonly ConcurrentDictionary<string, Mesh> Made = new();

    /// <summary>The gun's mesh, made on first use and kept.</summary>
    public static Mesh For(GunDescription gun) => Made.GetOrAdd(gun.Name, _ => new Mesh(gun.Name, mesh => Build(gun, mesh)));

    private static void Build(GunDescription gun, Mesh mesh)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var bySurface = new List<uint>[] { [], [] };
        foreach (var part in gun.Parts)
        {
            var indices = bySurface[(int)part.Finish];
            switch (part.Shape)
            {
                case PartShape.Box:
                    AddBox(part, positions, normals, uvs, indices);
                    break;
                case PartShape.Cylinder:
                    AddCylinder(part, positions, normals, uvs, indices);
                    break;
                default:
                    AddBall(part, positions, normals, uvs, indices);
                    break;
            }
        }

        var all = bySurface[0].Concat(bySurface[1]).ToArray();
        mesh.SetGeometry(
            [.. positions],
            all,
            [.. normals],
            [.. uvs],
            subMeshes: [new SubMesh(0, bySurface[0].Count), new SubMesh(bySurface[0].Count, bySurface[1].Count)]);
    }

    /// <summary>
    /// Each face as a quad of the corners n ± u ± v (signs of the box's half sizes), wound so that
    /// u × v is its outward normal; the faces stay flat under the part's taper and lift, and each
    /// takes the normal of its own plane.
    /// </summary>
    private static void AddBox(GunPartShape part, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<uint> indices)
    {
        var h = part.Size / 2;
        ReadOnlySpan<(Vector3 N, Vector3 U, Vector3 V)> faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
            (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
            (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
            (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        foreach (var (n, u, v) in faces)
        {
            Vector3 At(Vector3 signs) => part.Place(part.Corner(signs.X, signs.Y, signs.Z, h));
            var quad = new[] { At(n - u - v), At(n + u - v), At(n + u + v), At(n - u + v) };
            var normal = Vector3.Normalize(Vector3.Cross(quad[1] - quad[0], quad[3] - quad[0]) + Vector3.Cross(quad[3] - quad[2], quad[1] - quad[2]));
            var (su, sv) = (Vector3.Dot(u, part.Size) / TextureSpan, Vector3.Dot(v, part.Size) / TextureSpan);
            var first = (uint)positions.Count;
            positions.AddRange(quad);
            normals.AddRange([normal, normal, normal, normal]);
            uvs.AddRange([new(0, 0), new(su, 0), new(su, sv), new(0, sv)]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    private static void AddCylinder(GunPartShape part, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<uint> indices)
    {
        var (rx, ry, half) = (part.Size.X / 2, part.Size.Y / 2, part.Size.Z / 2);
        var around = MathF.PI * (rx + ry) / TextureSpan;
        var turn = part.Rotation;
        var first = (uint)positions.Count;
        for (var i = 0; i <= Segments; i++)
        {
            var a = MathF.Tau * i / Segments;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            var back = new Vector3(c * rx, s * ry, -half);
            var front = new Vector3(c * rx * part.Taper.X, (s * ry * part.Taper.Y) + part.Lift, half);

            // The side leans in as it tapers: its normal tips toward the front by the narrowing.
            var radial = new Vector3(c * ry, s * rx, 0);
            var lean = new Vector2(back.X - front.X, back.Y - front.Y + part.Lift).Length() / part.Size.Z;
            var normal = Vector3.Normalize(Vector3.Transform(Vector3.Normalize(radial) + new Vector3(0, 0, lean), turn));
            positions.AddRange([part.Place(back), part.Place(front)]);
            normals.AddRange([normal, normal]);
            var u = around * i / Segments;
            uvs.AddRange([new(u, 0), new(u, part.Size.Z / TextureSpan)]);
        }

        for (uint i = 0; i < Segments; i++)
        {
            var (a0, a1, b0, b1) = (first + (2 * i), first + (2 * i) + 1, first + (2 * i) + 2, first + (2 * i) + 3);
            indices.AddRange([a0, b0, b1, a0, b1, a1]);
        }

        AddCap(part, rx * part.Taper.X, ry * part.Taper.Y, half, part.Lift, Vector3.UnitZ, positions, normals, uvs, indices);
        AddCap(part, rx, ry, -half, 0f, -Vector3.UnitZ, positions, normals, uvs, indices);
    }

    private static void AddCap(GunPartShape part, float rx, float ry, float z, float lift, Vector3 normal, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<uint> indices)
    {
        var center = (uint)positions.Count;
        var outward = Vector3.Transform(normal, part.Rotation);
        positions.Add(part.Place(new Vector3(0, lift, z)));
        normals.Add(outward);
        uvs.Add(new Vector2(0.5f, 0.5f));
        for (var i = 0; i < Segments; i++)
        {
            var a = MathF.Tau * i / Segments;
            var (x, y) = (MathF.Cos(a), MathF.Sin(a));
            positions.Add(part.Place(new Vector3(x * rx, (y * ry) + lift, z)));
            normals.Add(outward);
            uvs.Add(new Vector2(0.5f + (x * rx / TextureSpan), 0.5f + (y * ry / TextureSpan)));
        }

        for (uint i = 0; i < Segments; i++)
        {
            var (a, b) = (center + 1 + i, center + 1 + ((i + 1) % Segments));
            indices.AddRange(normal.Z > 0 ? [center, a, b] : [center, b, a]);
        }
    }

    /// <summary>An ellipsoid of rings from pole to pole: a bolt's knob, a bead sight.</summary>
    private static void AddBall(GunPartShape part, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<uint> indices)
    {
        const int Rings = 8;
        var r = part.Size / 2;
        var first = (uint)positions.Count;
        for (var j = 0; j <= Rings; j++)
        {
            var polar = MathF.PI * j / Rings;
            for (var i = 0; i <= Segments; i++)
            {
                var a = MathF.Tau * i / Segments;
                var unit = new Vector3(MathF.Sin(polar) * MathF.Cos(a), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(a));
                positions.Add(part.Place(unit * r));
                normals.Add(Vector3.Normalize(Vector3.Transform(unit / r, part.Rotation)));
                uvs.Add(new Vector2(i / (float)Segments, j / (float)Rings) * (r.X + r.Y) * MathF.PI / TextureSpan);
            }
        }

        const int Row = Segments + 1;
        for (var j = 0; j < Rings; j++)
        {
            for (var i = 0; i < Segments; i++)
            {
                var a = first + (uint)((j * Row) + i);
                var b = a + Row;
                if (j > 0)
                {
                    indices.AddRange([a, a + 1, b]);
                }

                if (j < Rings - 1)
                {
                    indices.AddRange([a + 1, b + 1, b]);
                }
            }
        }
    }
}
