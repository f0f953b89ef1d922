using System.Collections.Concurrent;
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Guns;

/// <summary>
/// Turns a gun's parts into one mesh of two sub-meshes, metal then furniture, so that a skin's two
/// textures fall on them; texture coordinates run a unit every <see cref="TextureSpan"/> metres.
/// </summary>
public static partial class GunMeshes
{
    /// <summary>Metres of surface that one repeat of a skin's texture covers.</summary>
    public const float TextureSpan = 0.125f;

    /// <summary>Where two faces meet at less than this turn, in radians, the edge is shaded round; at more, it stays sharp.</summary>
    private const float SmoothTurn = 0.9f;

    private static readonly ConcurrentDictionary<string, Mesh> Made = new();

    /// <summary>The gun's mesh, made on first use and kept.</summary>
    public static Mesh For(GunDescription gun) => Made.GetOrAdd(gun.Name, _ => new Mesh(gun.Name, mesh => Build(gun.Parts, mesh)));

    /// <summary>A mesh of two sub-meshes from any parts: the hands and sleeves are made the same way.</summary>
    internal static Mesh Of(string name, IReadOnlyList<GunPartShape> parts) => Made.GetOrAdd(name, _ => new Mesh(name, mesh => Build(parts, mesh)));

    private static void Build(IReadOnlyList<GunPartShape> parts, Mesh mesh)
    {
        var surface = new Surface();
        foreach (var part in parts)
        {
            surface.Finish = (int)part.Finish;
            switch (part.Shape)
            {
                case PartShape.Box:
                    AddSlab(part, BoxOutline(part), surface);
                    break;
                case PartShape.Slab:
                    AddSlab(part, part.Profile, surface);
                    break;
                case PartShape.Cylinder:
                    AddLathe(part, CylinderRings(part), surface);
                    break;
                case PartShape.Lathe:
                    AddLathe(part, [.. part.Profile.Select(p => new Ring(p.X, p.Y, p.Y, 0f))], surface);
                    break;
                case PartShape.Tube:
                    AddTube(part, surface);
                    break;
                default:
                    AddBall(part, surface);
                    break;
            }
        }

        surface.WriteTo(mesh);
    }

    /// <summary>An ellipsoid of rings from pole to pole: a bolt's knob, a bead sight.</summary>
    private static void AddBall(GunPartShape part, Surface surface)
    {
        const int Rings = 8;
        const int Segments = 14;
        var r = part.Size / 2;
        var first = surface.Count;
        for (var j = 0; j <= Rings; j++)
        {
            var polar = MathF.PI * j / Rings;
            for (var i = 0; i <= Segments; i++)
            {
                var a = MathF.Tau * i / Segments;
                var unit = new Vector3(MathF.Sin(polar) * MathF.Cos(a), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(a));
                surface.Vertex(part.Place(unit * r), Vector3.Normalize(Vector3.Transform(unit / r, part.Rotation)), new Vector2(i / (float)Segments, j / (float)Rings) * (r.X + r.Y) * MathF.PI / TextureSpan);
            }
        }

        const int Row = Segments + 1;
        for (var j = 0; j < Rings; j++)
        {
            for (var i = 0; i < Segments; i++)
            {
                var a = first + (j * Row) + i;
                surface.Quad(a, a + 1, a + Row + 1, a + Row);
            }
        }
    }

    /// <summary>Vertices, their normals and texture places, and the triangles of each finish.</summary>
    private sealed class Surface
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<uint>[] byFinish = [[], []];

        public int Finish { get; set; }

        public int Count => positions.Count;

        public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
        {
            positions.Add(p);
            normals.Add(n);
            uvs.Add(uv);
            return positions.Count - 1;
        }

        /// <summary>A triangle wound to face the way of its vertex normals; one with no area is left out.</summary>
        public void Triangle(int a, int b, int c)
        {
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (face.LengthSquared() < 1e-14f)
            {
                return;
            }

            if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0)
            {
                (b, c) = (c, b);
            }

            byFinish[Finish].AddRange([(uint)a, (uint)b, (uint)c]);
        }

        public void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }

        public void WriteTo(Mesh mesh) => mesh.SetGeometry(
            [.. positions],
            [.. byFinish[0], .. byFinish[1]],
            [.. normals],
            [.. uvs],
            subMeshes: [new SubMesh(0, byFinish[0].Count), new SubMesh(byFinish[0].Count, byFinish[1].Count)]);
    }
}
