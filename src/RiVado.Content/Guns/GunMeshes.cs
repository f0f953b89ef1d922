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
            if (part.Shape == PartShape.Box)
            {
                AddBox(part, positions, normals, uvs, indices);
            }
            else
            {
                AddCylinder(part, positions, normals, uvs, indices);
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

    /// <summary>Each face as a quad of corners c ± u ± v, wound so that u × v is its outward normal.</summary>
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
            var c = part.Center + (n * h);
            var du = u * h;
            var dv = v * h;
            var (su, sv) = (Vector3.Dot(u, part.Size) / TextureSpan, Vector3.Dot(v, part.Size) / TextureSpan);
            var first = (uint)positions.Count;
            positions.AddRange([c - du - dv, c + du - dv, c + du + dv, c - du + dv]);
            normals.AddRange([n, n, n, n]);
            uvs.AddRange([new(0, 0), new(su, 0), new(su, sv), new(0, sv)]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    private static void AddCylinder(GunPartShape part, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<uint> indices)
    {
        var (rx, ry, half) = (part.Size.X / 2, part.Size.Y / 2, part.Size.Z / 2);
        var around = MathF.PI * (rx + ry) / TextureSpan;
        var first = (uint)positions.Count;
        for (var i = 0; i <= Segments; i++)
        {
            var a = MathF.Tau * i / Segments;
            var ring = new Vector3(MathF.Cos(a) * rx, MathF.Sin(a) * ry, 0);
            var normal = Vector3.Normalize(new Vector3(MathF.Cos(a) * ry, MathF.Sin(a) * rx, 0));
            positions.AddRange([part.Center + ring - new Vector3(0, 0, half), part.Center + ring + new Vector3(0, 0, half)]);
            normals.AddRange([normal, normal]);
            var s = around * i / Segments;
            uvs.AddRange([new(s, 0), new(s, part.Size.Z / TextureSpan)]);
        }

        for (uint i = 0; i < Segments; i++)
        {
            var (a0, a1, b0, b1) = (first + (2 * i), first + (2 * i) + 1, first + (2 * i) + 2, first + (2 * i) + 3);
            indices.AddRange([a0, b0, b1, a0, b1, a1]);
        }

        AddCap(part, rx, ry, half, Vector3.UnitZ, positions, normals, uvs, indices);
        AddCap(part, rx, ry, -half, -Vector3.UnitZ, positions, normals, uvs, indices);
    }

    private static void AddCap(GunPartShape part, float rx, float ry, float z, Vector3 normal, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<uint> indices)
    {
        var center = (uint)positions.Count;
        positions.Add(part.Center + new Vector3(0, 0, z));
        normals.Add(normal);
        uvs.Add(new Vector2(0.5f, 0.5f));
        for (var i = 0; i < Segments; i++)
        {
            var a = MathF.Tau * i / Segments;
            var (x, y) = (MathF.Cos(a), MathF.Sin(a));
            positions.Add(part.Center + new Vector3(x * rx, y * ry, z));
            normals.Add(normal);
            uvs.Add(new Vector2(0.5f + (x * rx / TextureSpan), 0.5f + (y * ry / TextureSpan)));
        }

        for (uint i = 0; i < Segments; i++)
        {
            var (a, b) = (center + 1 + i, center + 1 + ((i + 1) % Segments));
            indices.AddRange(normal.Z > 0 ? [center, a, b] : [center, b, a]);
        }
    }
}
