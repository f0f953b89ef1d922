using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>Flat water surfaces at y = 0 of their objects: the sea out to the horizon and the pools' discs.</summary>
public static class WaterMeshes
{
    /// <summary>Metres from the middle to the sea's edge.</summary>
    public const float SeaReach = 6000f;

    /// <summary>Metres a side of the finely divided middle, where waves are seen close.</summary>
    private const float NearSize = 1400f;

    private const int NearCells = 70;

    /// <summary>A fine grid over the island and its shallows, and a coarse ring of quads out to <see cref="SeaReach"/>.</summary>
    public static Mesh Sea { get; } = new("Sea", Sea_, new Bounds(Vector3.Zero, new Vector3(SeaReach, 0.5f, SeaReach)));

    /// <summary>A disc of water of the given radius, made when first drawn.</summary>
    public static Mesh Pool(float radius) => PlantMeshes.Lazy($"Pool {radius:F0} m", b => Disc(b, radius, 48), radius, 0.1f);

    private static void Sea_(Mesh mesh)
    {
        var b = new MeshBuilder();
        var h = NearSize / 2;
        var step = NearSize / NearCells;
        var first = b.VertexCount;
        for (var j = 0; j <= NearCells; j++)
        {
            for (var i = 0; i <= NearCells; i++)
            {
                var p = new Vector3(-h + (i * step), 0, -h + (j * step));
                b.Vertex(p, Vector3.UnitY, new Vector2(p.X, p.Z), Color.White);
            }
        }

        for (var j = 0; j < NearCells; j++)
        {
            for (var i = 0; i < NearCells; i++)
            {
                var k = first + (j * (NearCells + 1)) + i;
                b.Quad(k, k + NearCells + 1, k + NearCells + 2, k + 1);
            }
        }

        // Four wide quads framing the grid, out to the sea's edge.
        var r = SeaReach;
        ReadOnlySpan<(float X0, float Z0, float X1, float Z1)> frame = [(-r, -r, r, -h), (-r, h, r, r), (-r, -h, -h, h), (h, -h, r, h)];
        foreach (var (x0, z0, x1, z1) in frame)
        {
            var a = b.Vertex(new Vector3(x0, 0, z0), Vector3.UnitY, new Vector2(x0, z0), Color.White);
            var c = b.Vertex(new Vector3(x0, 0, z1), Vector3.UnitY, new Vector2(x0, z1), Color.White);
            var d = b.Vertex(new Vector3(x1, 0, z1), Vector3.UnitY, new Vector2(x1, z1), Color.White);
            var e = b.Vertex(new Vector3(x1, 0, z0), Vector3.UnitY, new Vector2(x1, z0), Color.White);
            b.Quad(a, c, d, e);
        }

        b.Fill(mesh);
    }

    private static void Disc(MeshBuilder b, float radius, int sides)
    {
        var centre = b.Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero, Color.White);
        for (var j = 0; j <= sides; j++)
        {
            var p = PlantParts.Heading(j * MathF.Tau / sides) * radius;
            b.Vertex(p, Vector3.UnitY, new Vector2(p.X, p.Z), Color.White);
        }

        for (var j = 0; j < sides; j++)
        {
            b.Triangle(centre, centre + j + 2, centre + j + 1);
        }
    }
}
