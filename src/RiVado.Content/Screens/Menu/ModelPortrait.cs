using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// A skinned model as it stands now: its vertices put through its bones, measured for the menu's
/// camera and drawn once into a small picture for the catalogue's list, so that every portrait is
/// the animal itself in its own skin rather than a painted stand-in.
/// </summary>
public sealed class ModelPortrait
{
    /// <summary>Degrees the portrait turns the animal towards the viewer from a plain side view.</summary>
    private const float Turn = 28f;

    /// <summary>Pixels drawn for each pixel of the picture across and down, for smooth edges.</summary>
    private const int Supersample = 3;

    /// <summary>The share of the picture left empty round the animal.</summary>
    private const float Margin = 0.06f;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.55f));

    private readonly Mesh mesh;
    private readonly Vector3[] positions;
    private readonly Vector3[] normals;

    /// <summary>Poses <paramref name="renderer"/>'s mesh with its bones now, in the space of <paramref name="space"/>'s unscaled, unturned frame (metres).</summary>
    public ModelPortrait(SkinnedMeshRenderer renderer, Engine.Scenes.Transform space)
    {
        mesh = renderer.Mesh ?? throw new ArgumentException("The renderer has no mesh.", nameof(renderer));
        var skins = new Matrix4x4[renderer.BoneCount];
        renderer.ComputeSkinMatrices(skins);
        var toLocal = Matrix4x4.CreateTranslation(-space.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(space.Rotation));
        var source = mesh.Positions;
        var sourceNormals = mesh.Normals;
        var bones = mesh.BoneIndices;
        var weights = mesh.BoneWeights;
        positions = new Vector3[source.Length];
        normals = new Vector3[source.Length];
        for (var v = 0; v < source.Length; v++)
        {
            var m = bones == null || weights == null ? Matrix4x4.Identity : Blend(skins, bones[v], weights[v]);
            m *= toLocal;
            positions[v] = Vector3.Transform(source[v], m);
            normals[v] = v < sourceNormals.Length ? Vector3.Normalize(Vector3.TransformNormal(sourceNormals[v], m)) : Vector3.UnitY;
        }
    }

    /// <summary>The box round the posed model in its own frame: X across, Y up, Z nose-wards.</summary>
    public (Vector3 Min, Vector3 Max) Extent()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var p in positions)
        {
            (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        }

        return (min, max);
    }

    /// <summary>
    /// Draws the model three-quarters from the side, nose to the left, lit from above and in front,
    /// with each sub-mesh in its texture (the skin, the eyes), on a clear ground.
    /// </summary>
    public Texture Draw(string name, int width, int height, IReadOnlyList<Texture> textures)
    {
        var (w, h) = (width * Supersample, height * Supersample);
        var a = Turn * MathF.PI / 180f;
        var across = new Vector3(MathF.Sin(a), 0, -MathF.Cos(a));
        var toward = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
        var flat = new Vector2[positions.Length];
        var depth = new float[positions.Length];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var v = 0; v < positions.Length; v++)
        {
            flat[v] = new Vector2(Vector3.Dot(positions[v], across), -positions[v].Y);
            depth[v] = Vector3.Dot(positions[v], toward);
            (min, max) = (Vector2.Min(min, flat[v]), Vector2.Max(max, flat[v]));
        }

        var size = max - min;
        var scale = MathF.Min(w * (1 - (2 * Margin)) / Math.Max(size.X, 1e-3f), h * (1 - (2 * Margin)) / Math.Max(size.Y, 1e-3f));
        var offset = (new Vector2(w, h) * 0.5f) - ((min + (size * 0.5f)) * scale);
        for (var v = 0; v < flat.Length; v++)
        {
            flat[v] = (flat[v] * scale) + offset;
        }

        var zBuffer = new float[w * h];
        Array.Fill(zBuffer, float.MinValue);
        var colour = new Vector4[w * h];
        var uvs = mesh.Uvs;
        var indices = mesh.Indices;
        var subMeshes = mesh.SubMeshes.Count > 0 ? mesh.SubMeshes : [new SubMesh(0, indices.Length)];
        for (var s = 0; s < subMeshes.Count; s++)
        {
            var texture = textures[Math.Min(s, textures.Count - 1)];
            var end = subMeshes[s].IndexStart + subMeshes[s].IndexCount;
            for (var i = subMeshes[s].IndexStart; i + 2 < end; i += 3)
            {
                Triangle(indices[i], indices[i + 1], indices[i + 2]);
            }

            void Triangle(uint i0, uint i1, uint i2)
            {
                var (p0, p1, p2) = (flat[i0], flat[i1], flat[i2]);
                var area = Cross(p1 - p0, p2 - p0);
                if (MathF.Abs(area) < 1e-6f)
                {
                    return;
                }

                var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X))));
                var x1 = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X))));
                var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y))));
                var y1 = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
                for (var y = y0; y <= y1; y++)
                {
                    for (var x = x0; x <= x1; x++)
                    {
                        var p = new Vector2(x + 0.5f, y + 0.5f);
                        var b0 = Cross(p1 - p, p2 - p) / area;
                        var b1 = Cross(p2 - p, p0 - p) / area;
                        var b2 = 1 - b0 - b1;
                        if (b0 < 0 || b1 < 0 || b2 < 0)
                        {
                            continue;
                        }

                        var z = (b0 * depth[i0]) + (b1 * depth[i1]) + (b2 * depth[i2]);
                        var k = (y * w) + x;
                        if (z <= zBuffer[k])
                        {
                            continue;
                        }

                        zBuffer[k] = z;
                        var uv = i2 < uvs.Length ? (b0 * uvs[i0]) + (b1 * uvs[i1]) + (b2 * uvs[i2]) : Vector2.Zero;
                        var n = Vector3.Normalize((b0 * normals[i0]) + (b1 * normals[i1]) + (b2 * normals[i2]));
                        var lit = 0.42f + (0.7f * MathF.Max(0, Vector3.Dot(n, Light))) + (0.12f * MathF.Max(0, n.Y));
                        colour[k] = new Vector4(Sample(texture, uv) * lit, 1);
                    }
                }
            }
        }

        return new Texture(name, width, height, TextureFormat.Rgba8, Reduce(colour, width, height));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Matrix4x4 Blend(Matrix4x4[] skins, BoneQuad bone, Vector4 weight)
    {
        static Matrix4x4 At(Matrix4x4[] skins, ushort i) => i < skins.Length ? skins[i] : Matrix4x4.Identity;
        var total = weight.X + weight.Y + weight.Z + weight.W;
        if (total <= 0)
        {
            return At(skins, bone.A);
        }

        return ((At(skins, bone.A) * weight.X) + (At(skins, bone.B) * weight.Y) + (At(skins, bone.C) * weight.Z) + (At(skins, bone.D) * weight.W)) * (1f / total);
    }

    /// <summary>The texture's colour at <paramref name="uv"/>, 0..1 a channel, the nearest texel, wrapping.</summary>
    private static Vector3 Sample(Texture texture, Vector2 uv)
    {
        if (texture.Format != TextureFormat.Rgba8 || texture.Pixels.Length < texture.Width * texture.Height * 4)
        {
            return Vector3.One;
        }

        var x = (int)((uv.X - MathF.Floor(uv.X)) * texture.Width) % texture.Width;
        var y = (int)((uv.Y - MathF.Floor(uv.Y)) * texture.Height) % texture.Height;
        var i = ((y * texture.Width) + x) * 4;
        return new Vector3(texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2]) / 255f;
    }

    /// <summary>Averages each block of supersamples into one picture pixel with straight alpha.</summary>
    private static byte[] Reduce(Vector4[] colour, int width, int height)
    {
        var w = width * Supersample;
        var bytes = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Supersample; sy++)
                {
                    for (var sx = 0; sx < Supersample; sx++)
                    {
                        var c = colour[(((y * Supersample) + sy) * w) + (x * Supersample) + sx];
                        sum += new Vector4(new Vector3(c.X, c.Y, c.Z) * c.W, c.W);
                    }
                }

                sum /= Supersample * Supersample;
                var rgb = sum.W > 0 ? new Vector3(sum.X, sum.Y, sum.Z) / sum.W : Vector3.Zero;
                var i = ((y * width) + x) * 4;
                bytes[i] = (byte)Math.Clamp(rgb.X * 255f, 0, 255);
                bytes[i + 1] = (byte)Math.Clamp(rgb.Y * 255f, 0, 255);
                bytes[i + 2] = (byte)Math.Clamp(rgb.Z * 255f, 0, 255);
                bytes[i + 3] = (byte)Math.Clamp(sum.W * 255f, 0, 255);
            }
        }

        return bytes;
    }
}
