using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>
/// Boulders and stones: each a block cut by many planes with barely rounded edges, so that it
/// breaks into facets, then weathered by a fine noise; its foot lies a little below the origin.
/// </summary>
public static class RockMeshes
{
    /// <summary>Three boulders about a metre and a half across at scale 1.</summary>
    public static IReadOnlyList<Mesh> Boulders { get; } =
    [
        Make("Boulder A", 31, cuts: 18, new Vector3(1.2f, 0.95f, 1f), rings: 24, around: 48),
        Make("Boulder B", 37, cuts: 14, new Vector3(1f, 1.1f, 1.1f), rings: 24, around: 48),
        Make("Boulder C", 41, cuts: 24, new Vector3(1.35f, 0.75f, 0.9f), rings: 24, around: 48),
    ];

    /// <summary>The boulders with a quarter of the triangles, for the light detail and far away.</summary>
    public static IReadOnlyList<Mesh> BouldersLight { get; } =
    [
        Make("Boulder A (light)", 31, cuts: 18, new Vector3(1.2f, 0.95f, 1f), rings: 12, around: 24),
        Make("Boulder B (light)", 37, cuts: 14, new Vector3(1f, 1.1f, 1.1f), rings: 12, around: 24),
        Make("Boulder C (light)", 41, cuts: 24, new Vector3(1.35f, 0.75f, 0.9f), rings: 12, around: 24),
    ];

    /// <summary>The boulders with a sixteenth of the triangles, for boulders seen from afar.</summary>
    public static IReadOnlyList<Mesh> BouldersFar { get; } =
    [
        Make("Boulder A (far)", 31, cuts: 18, new Vector3(1.2f, 0.95f, 1f), rings: 6, around: 12),
        Make("Boulder B (far)", 37, cuts: 14, new Vector3(1f, 1.1f, 1.1f), rings: 6, around: 12),
        Make("Boulder C (far)", 41, cuts: 24, new Vector3(1.35f, 0.75f, 0.9f), rings: 6, around: 12),
    ];

    /// <summary>Two stones, flatter and coarser in the mesh.</summary>
    public static IReadOnlyList<Mesh> Stones { get; } =
    [
        Make("Stone A", 43, cuts: 12, new Vector3(1.2f, 0.55f, 1f), rings: 9, around: 16),
        Make("Stone B", 47, cuts: 10, new Vector3(1f, 0.5f, 1.3f), rings: 9, around: 16),
    ];

    private static Mesh Make(string name, int seed, int cuts, Vector3 stretch, int rings, int around) =>
        PlantMeshes.Lazy(name, b => Shape(b, seed, cuts, stretch, rings, around), 1.5f * MathF.Max(stretch.X, stretch.Z), 1.2f * stretch.Y);

    private static void Shape(MeshBuilder b, int seed, int cuts, Vector3 stretch, int rings, int around)
    {
        var random = new Random(seed);
        var planes = new (Vector3 Normal, float Distance)[cuts];
        for (var i = 0; i < cuts; i++)
        {
            var n = Vector3.Normalize(new Vector3((random.NextSingle() * 2) - 1, (random.NextSingle() * 1.8f) - 0.6f, (random.NextSingle() * 2) - 1));
            planes[i] = (n, 0.55f + (0.35f * random.NextSingle()));
        }

        Vector3 Surface(float azimuth, float polar)
        {
            var d = (PlantParts.Heading(azimuth) * MathF.Sin(polar)) + new Vector3(0, MathF.Cos(polar), 0);
            var r = 1.15f;
            foreach (var (normal, distance) in planes)
            {
                var k = Vector3.Dot(d, normal);
                if (k > 0.1f)
                {
                    r = SoftMin(r, distance / k, 0.015f);
                }
            }

            r *= 1 + (0.035f * Noise.Fractal((d.X * 5) + seed, (d.Y * 5) + (d.Z * 4), 4, seed));
            return d * r * stretch;
        }

        var first = b.VertexCount;
        for (var i = 0; i <= rings; i++)
        {
            var polar = 0.02f + (i * 2.25f / rings);
            for (var j = 0; j <= around; j++)
            {
                var p = Surface(j * MathF.Tau / around, polar);
                var occlusion = Math.Clamp(0.55f + (p.Y / stretch.Y * 0.6f), 0.35f, 1f);
                b.Vertex(p - new Vector3(0, 0.1f * stretch.Y, 0), Vector3.UnitY, new Vector2(j / (float)around * 3, i / (float)rings * 2), new Color(occlusion, occlusion, occlusion));
            }
        }

        for (var i = 0; i < rings; i++)
        {
            for (var j = 0; j < around; j++)
            {
                var a = first + (i * (around + 1)) + j;
                var below = a + around + 1;
                b.Quad(a, a + 1, below + 1, below);
            }
        }

        b.ComputeNormals();
    }

    private static float SoftMin(float a, float b, float k)
    {
        var h = Math.Clamp(0.5f + (0.5f * (b - a) / k), 0f, 1f);
        return Smooth.Mix(b, a, h) - (k * h * (1 - h));
    }
}
