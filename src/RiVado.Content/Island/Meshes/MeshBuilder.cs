using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>Gathers vertices and triangles (clockwise from the front) and hands them to a <see cref="Mesh"/>, one sub-mesh a <see cref="BeginPart"/>.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<uint> indices = [];
    private readonly List<int> partStarts = [0];

    public int VertexCount => positions.Count;

    public Vector3 Position(int index) => positions[index];

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add((uint)a);
        indices.Add((uint)b);
        indices.Add((uint)c);
    }

    /// <summary>Two triangles a, b, c and a, c, d.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Starts a new sub-mesh, drawn with the renderer's next material.</summary>
    public void BeginPart()
    {
        if (partStarts[^1] != indices.Count)
        {
            partStarts.Add(indices.Count);
        }
    }

    /// <summary>Sets the normals from the triangles, for shapes whose facets should show.</summary>
    public void ComputeNormals()
    {
        var computed = Mesh.ComputeNormals([.. positions], [.. indices]);
        normals.Clear();
        normals.AddRange(computed);
    }

    public void Fill(Mesh mesh)
    {
        var parts = new SubMesh[partStarts.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            var end = i + 1 < partStarts.Count ? partStarts[i + 1] : indices.Count;
            parts[i] = new SubMesh(partStarts[i], end - partStarts[i]);
        }

        mesh.SetGeometry([.. positions], [.. indices], [.. normals], [.. uvs], [.. colors], subMeshes: parts);
    }
}
