using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>
/// Meshes a distance field by surface nets: one vertex in each grid cell that the surface crosses,
/// at the mean of its edge crossings, and a quad across each crossed grid edge.
/// </summary>
public static class SurfaceNets
{
    /// <summary>The vertices (not yet projected onto the surface) and quads, as vertex index fours.</summary>
    public static (List<Vector3> Vertices, List<(int A, int B, int C, int D, bool Flip)> Quads) Mesh(Func<Vector3, float> field, Vector3 min, Vector3 max, float cell)
    {
        min -= new Vector3(cell * 2);
        max += new Vector3(cell * 2);
        var nx = ((int)((max.X - min.X) / cell) + 4) & ~3;
        var ny = ((int)((max.Y - min.Y) / cell) + 4) & ~3;
        var nz = ((int)((max.Z - min.Z) / cell) + 4) & ~3;
        var f = new float[nx * ny * nz];
        // Blocks of 4³ whose centre is farther from the surface than this take the centre's value,
        // which is all the sign test needs: the block's half diagonal is 3.5 cells, and the rest
        // allows for the field being a bound rather than an exact distance.
        var far = cell * 6f;
        Parallel.For(0, nz / 4, bz =>
        {
            for (var by = 0; by < ny; by += 4)
            {
                for (var bx = 0; bx < nx; bx += 4)
                {
                    var c = field(min + (new Vector3(bx + 1.5f, by + 1.5f, (bz * 4) + 1.5f) * cell));
                    var isFar = Math.Abs(c) > far;
                    for (var z = bz * 4; z < (bz * 4) + 4; z++)
                    {
                        for (var y = by; y < by + 4; y++)
                        {
                            for (var x = bx; x < bx + 4; x++)
                            {
                                f[(((z * ny) + y) * nx) + x] = isFar ? c : field(min + (new Vector3(x, y, z) * cell));
                            }
                        }
                    }
                }
            }
        });

        var ids = new Dictionary<int, int>();
        var vertices = new List<Vector3>();
        int Offset(int c) => (c & 1) + (((c >> 1) & 1) * nx) + ((c >> 2) * nx * ny);
        static Vector3 Corner(int c) => new(c & 1, (c >> 1) & 1, c >> 2);
        for (var z = 0; z < nz - 1; z++)
        {
            for (var y = 0; y < ny - 1; y++)
            {
                for (var x = 0; x < nx - 1; x++)
                {
                    var i = (((z * ny) + y) * nx) + x;
                    if (Math.Abs(f[i]) > far)
                    {
                        continue;
                    }

                    var sum = Vector3.Zero;
                    var n = 0;
                    for (var c = 0; c < 8; c++)
                    {
                        for (var a = 1; a < 8; a *= 2)
                        {
                            if ((c & a) != 0)
                            {
                                continue;
                            }

                            float p = f[i + Offset(c)], q = f[i + Offset(c | a)];
                            if ((p < 0) != (q < 0))
                            {
                                sum += Vector3.Lerp(Corner(c), Corner(c | a), p / (p - q));
                                n++;
                            }
                        }
                    }

                    if (n > 0)
                    {
                        ids[i] = vertices.Count;
                        vertices.Add(min + ((new Vector3(x, y, z) + (sum / n)) * cell));
                    }
                }
            }
        }

        var quads = new List<(int, int, int, int, bool)>();
        int[] stride = [1, nx, nx * ny];
        foreach (var (i, a) in ids)
        {
            for (var e = 0; e < 3; e++)
            {
                var u = stride[(e + 1) % 3];
                var w = stride[(e + 2) % 3];
                if (i + stride[e] < f.Length && (f[i] < 0) != (f[i + stride[e]] < 0)
                    && ids.TryGetValue(i - u, out var b) && ids.TryGetValue(i - u - w, out var c) && ids.TryGetValue(i - w, out var d))
                {
                    quads.Add((a, b, c, d, f[i] < 0));
                }
            }
        }

        return (vertices, quads);
    }
}
