using System.Numerics;

namespace RiVado.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>Area-weighted vertex normals for triangles wound clockwise from the front (left-handed space).</summary>
    public static Vector3[] ComputeNormals(Vector3[] positions, uint[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            var length = normals[i].Length();
            normals[i] = length > 1e-12f ? normals[i] / length : Vector3.UnitY;
        }

        return normals;
    }

    /// <summary>Recomputes the normals from the triangles and counts a change.</summary>
    public void RecalculateNormals()
    {
        normals = ComputeNormals(Positions, Indices);
        Version++;
    }
}
