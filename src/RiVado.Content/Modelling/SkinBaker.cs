/*
 * Meshes the sculpture's distance field on a grid, then works out each vertex's position, normal,
 * colour, texture place and bone weights in parallel. Each pass writes only its own index of the
 * shared arrays, so the result doesn't depend on thread order. The mesh is filled afterwards in
 * one serial loop, vertices before the quads that index them.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Modelling;

/// <summary>
/// Turns a sculpture into skinned vertices: surface nets, each vertex pulled onto the surface,
/// occlusion and back-to-belly shade baked into its colour, and four bone weights by distance.
/// </summary>
public static class SkinBaker
{
    /// <param name="cell">Grid spacing in metres (0.02 to 0.07).</param>
    /// <param name="scale">The animal's scale of detail, 1 for a 2 m tall body: widens occlusion and weight blends.</param>
    public static void Bake(MeshBuilder mesh, Sculpture sculpture, float cell, int boneCount, SkinPaint paint, float scale)
    {
        var (lo, hi) = sculpture.Bounds();
        var (vertices, quads) = SurfaceNets.Mesh(sculpture.Distance, lo, hi, cell);
        var n = vertices.Count;
        var positions = new Vector3[n];
        var normals = new Vector3[n];
        var colors = new Color[n];
        var uvs = new Vector2[n];
        var bones = new Engine.Rendering.BoneQuad[n];
        var weights = new Vector4[n];
        // Each worker reuses one scratch array with a slot per bone, so boneCount must exceed
        // every shape's bone index.
        Parallel.For(0, n, () => new float[boneCount], (i, _, w) =>
        {
            var p = vertices[i];
            var normal = sculpture.Normal(p, cell * 0.4f);
            // The step is held to half a cell because the field can be a bound, not a true
            // distance; the normal is then taken again at the new place.
            p -= normal * Math.Clamp(sculpture.Distance(p), -cell / 2, cell / 2);
            normal = sculpture.Normal(p, cell * 0.5f);
            positions[i] = p;
            normals[i] = normal;

            var occlusion = 0f;
            for (var j = 1; j < 5; j++)
            {
                var r = 0.035f * j * j * scale;
                // Open, flat surroundings give a distance of r, so 1 - 1.25 saturates to 0; a
                // distance of 0.4 r adds 0.165.
                occlusion += FieldMath.Saturate(1f - (sculpture.Distance(p + (normal * r)) / r / 0.8f)) * 0.33f;
            }

            Array.Clear(w);
            foreach (var g in sculpture.Groups)
            {
                if (g.Carves || g.BoxDistance(p) >= 0.6f * scale)
                {
                    continue;
                }

                foreach (var s in g.Shapes)
                {
                    var d = Math.Max(s.Distance(p), 0f);
                    // The largest value counts, not the sum, so a bone made of many pieces gains
                    // no extra pull. At scale 1, a bone touching the vertex outweighs one 0.09 m
                    // away by 16 to 1.
                    w[s.Bone] = Math.Max(w[s.Bone], 1f / MathF.Pow(d + (0.09f * scale), 4));
                }
            }

            (bones[i], weights[i]) = Strongest(w);
            var smooth = sculpture.Normal(p + (normal * 0.12f * scale), 0.16f * scale);
            var dorsal = paint.Dorsal(p, (smooth.Y * 0.5f) + 0.5f);
            colors[i] = new Color(1f - occlusion, dorsal, paint.Mouth(p, normal), paint.Accent(p, normal));
            uvs[i] = paint.Uv(p, dorsal);
            return w;
        }, _ => { });

        var first = mesh.VertexCount;
        for (var i = 0; i < n; i++)
        {
            mesh.Vertex(positions[i], normals[i], uvs[i], colors[i], 0);
            mesh.Bones[first + i] = bones[i];
            mesh.Weights[first + i] = weights[i];
        }

        foreach (var (a, b, c, d, _) in quads)
        {
            mesh.Quad(first + a, first + b, first + c, first + d);
        }
    }

    /// <summary>The four largest weights, normalised to sum to 1.</summary>
    public static (Engine.Rendering.BoneQuad Bones, Vector4 Weights) Strongest(float[] w)
    {
        Span<int> best = [0, 0, 0, 0];
        Span<float> value = [0, 0, 0, 0];
        for (var k = 0; k < 4; k++)
        {
            var b = -1;
            for (var q = 0; q < w.Length; q++)
            {
                if ((b < 0 || w[q] > w[b]) && best[..k].IndexOf(q) < 0)
                {
                    b = q;
                }
            }

            // With fewer than four bones the spare slots name bone 0 at weight 0: [1, 0, 3] gives
            // bones 2, 0, 1, 0 and weights 0.75, 0.25, 0, 0.
            best[k] = Math.Max(b, 0);
            value[k] = b < 0 ? 0 : w[b];
        }

        var sum = value[0] + value[1] + value[2] + value[3];
        // A vertex that no group reached has all zeros, so it follows bone 0 fully instead of
        // dividing by zero.
        var weights = sum > 0 ? new Vector4(value[0], value[1], value[2], value[3]) / sum : new Vector4(1, 0, 0, 0);
        return (new Engine.Rendering.BoneQuad((ushort)best[0], (ushort)best[1], (ushort)best[2], (ushort)best[3]), weights);
    }
}
