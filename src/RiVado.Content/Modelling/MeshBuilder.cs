using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Modelling;

/// <summary>Vertices with colour, texture place and four bone weights, gathered into sub-meshes.</summary>
public sealed class MeshBuilder
{
    private readonly List<uint>[] parts;

    public MeshBuilder(int partCount = 1)
    {
        parts = new List<uint>[partCount];
        for (var i = 0; i < partCount; i++)
        {
            parts[i] = [];
        }
    }

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    /// <summary>Red: baked occlusion; green: back (1) to belly (0); blue: mouth lining; alpha: accent.</summary>
    public List<Color> Colors { get; } = [];

    public List<BoneQuad> Bones { get; } = [];

    public List<Vector4> Weights { get; } = [];

    public int VertexCount => Positions.Count;

    public int Vertex(Vector3 p, Vector3 n, Vector2 uv, Color c, int bone)
    {
        Positions.Add(p);
        Normals.Add(n);
        Uvs.Add(uv);
        Colors.Add(c);
        Bones.Add(new BoneQuad((ushort)bone, 0, 0, 0));
        Weights.Add(new Vector4(1, 0, 0, 0));
        return Positions.Count - 1;
    }

    /// <summary>A triangle, wound so that its face looks the way of its vertex normals.</summary>
    public void Triangle(int a, int b, int c, int part = 0)
    {
        var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (Vector3.Dot(face, Normals[a] + Normals[b] + Normals[c]) < 0)
        {
            (b, c) = (c, b);
        }

        parts[part].Add((uint)a);
        parts[part].Add((uint)b);
        parts[part].Add((uint)c);
    }

    public void Quad(int a, int b, int c, int d, int part = 0)
    {
        Triangle(a, b, c, part);
        Triangle(a, c, d, part);
    }

    /// <summary>A triangle kept exactly as wound (both faces of a membrane).</summary>
    public void RawTriangle(int a, int b, int c, int part = 0)
    {
        parts[part].Add((uint)a);
        parts[part].Add((uint)b);
        parts[part].Add((uint)c);
    }

    /// <summary>Gives vertices from <paramref name="first"/> on the bones and weights of the vertex <paramref name="like"/>.</summary>
    public void Bind(int first, int like)
    {
        for (var i = first; i < VertexCount; i++)
        {
            Bones[i] = Bones[like];
            Weights[i] = Weights[like];
        }
    }

    public void Bind(int first, int bone, int otherBone, float otherWeight)
    {
        for (var i = first; i < VertexCount; i++)
        {
            Bones[i] = new BoneQuad((ushort)bone, (ushort)otherBone, 0, 0);
            Weights[i] = new Vector4(1f - otherWeight, otherWeight, 0, 0);
        }
    }

    /// <summary>Writes the mesh, scaled by <paramref name="scale"/> (model units a metre).</summary>
    public void WriteTo(Mesh mesh, float scale)
    {
        var positions = Positions.Select(p => p * scale).ToArray();
        var indices = new List<uint>();
        var subs = new SubMesh[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            subs[i] = new SubMesh(indices.Count, parts[i].Count);
            indices.AddRange(parts[i]);
        }

        mesh.SetGeometry(positions, [.. indices], [.. Normals], [.. Uvs], [.. Colors], [.. Bones], [.. Weights], subs);
    }
}
