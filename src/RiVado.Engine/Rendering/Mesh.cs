using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>
/// Triangles made by code. A mesh given a generator builds itself when its data is first read, so a
/// run without a window never pays for it; the renderer uploads it when first drawn and again
/// whenever <see cref="Version"/> has changed. Making is safe from several threads at once: the
/// generator runs once, and every reader waits for it.
/// </summary>
public sealed partial class Mesh
{
    private static int nextId;

    private readonly object gate = new();
    private Action<Mesh>? generator;
    private volatile bool made;
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private Color[]? colors;
    private BoneQuad[]? boneIndices;
    private Vector4[]? boneWeights;
    private uint[] indices = [];
    private SubMesh[] subMeshes = [];
    private Bounds bounds;
    private bool boundsKnown;

    public Mesh(string name)
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
        made = true;
    }

    /// <param name="generator">Fills the mesh through <see cref="SetGeometry"/> when it is first wanted.</param>
    /// <param name="bounds">The bounds, when known without generating (culling then leaves the mesh unmade).</param>
    public Mesh(string name, Action<Mesh> generator, Bounds? bounds = null)
        : this(name)
    {
        this.generator = generator;
        made = false;
        if (bounds is { } b)
        {
            this.bounds = b;
            boundsKnown = true;
        }
    }

    public string Name { get; }

    /// <summary>A number unique in the process, for the renderer's cache.</summary>
    public int Id { get; }

    /// <summary>Counts changes to the data; the generator's first run counts as one.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the data exists yet (a mesh without a generator always has it).</summary>
    public bool IsGenerated => made;

    public Vector3[] Positions => Generated().positions;

    public Vector3[] Normals => Generated().normals;

    public Vector2[] Uvs => Generated().uvs;

    /// <summary>
    /// Vertex colours, linear: red is baked occlusion for every lit shader; the terrain reads green
    /// and alpha as baked sun visibility (far shadows) for an afternoon and a morning sun, and blue as grass cover.
    /// </summary>
    public Color[]? Colors => Generated().colors;

    /// <summary>Four bone indices a vertex, for skinning; null for a rigid mesh.</summary>
    public BoneQuad[]? BoneIndices => Generated().boneIndices;

    /// <summary>The four weights that go with <see cref="BoneIndices"/>, summing to 1.</summary>
    public Vector4[]? BoneWeights => Generated().boneWeights;

    /// <summary>Three a triangle, clockwise seen from the front.</summary>
    public uint[] Indices => Generated().indices;

    /// <summary>Index ranges drawn with one material each, in the order of a renderer's materials.</summary>
    public IReadOnlyList<SubMesh> SubMeshes => Generated().subMeshes;

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public bool IsSkinned => BoneIndices != null && BoneWeights != null;

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            lock (gate)
            {
                if (!boundsKnown)
                {
                    Generated();
                    bounds = Bounds.Enclosing(positions);
                    boundsKnown = true;
                }

                return bounds;
            }
        }

        set
        {
            lock (gate)
            {
                bounds = value;
                boundsKnown = true;
            }
        }
    }

    /// <summary>Replaces all the data; missing normals are computed, a missing sub-mesh list is one range of all.</summary>
    public void SetGeometry(
        Vector3[] positions,
        uint[] indices,
        Vector3[]? normals = null,
        Vector2[]? uvs = null,
        Color[]? colors = null,
        BoneQuad[]? boneIndices = null,
        Vector4[]? boneWeights = null,
        SubMesh[]? subMeshes = null)
    {
        var n = positions.Length;
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"{Name}: {indices.Length} indices do not make whole triangles.", nameof(indices));
        }

        foreach (var i in indices)
        {
            if (i >= n)
            {
                throw new ArgumentException($"{Name}: index {i} is past the {n} vertices.", nameof(indices));
            }
        }

        Check(normals, n, nameof(normals));
        Check(uvs, n, nameof(uvs));
        Check(colors, n, nameof(colors));
        Check(boneIndices, n, nameof(boneIndices));
        Check(boneWeights, n, nameof(boneWeights));
        var computedNormals = normals ?? ComputeNormals(positions, indices);
        var box = Bounds.Enclosing(positions);
        lock (gate)
        {
            generator = null;
            this.positions = positions;
            this.indices = indices;
            this.uvs = uvs ?? new Vector2[n];
            this.colors = colors;
            this.boneIndices = boneIndices;
            this.boneWeights = boneWeights;
            this.subMeshes = subMeshes ?? [new SubMesh(0, indices.Length)];
            this.normals = computedNormals;
            bounds = box;
            boundsKnown = true;
            Version++;
            made = true;
        }
    }

    /// <summary>Call after writing into the arrays in place.</summary>
    public void MarkChanged()
    {
        lock (gate)
        {
            bounds = Bounds.Enclosing(positions);
            boundsKnown = true;
            Version++;
        }
    }

    public override string ToString() => IsGenerated ? $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)" : $"{Name} (not made yet)";

    private Mesh Generated()
    {
        if (made)
        {
            return this;
        }

        lock (gate)
        {
            // A generator that reads its own mesh finds it empty rather than recursing.
            if (generator is { } make)
            {
                generator = null;
                make(this);
                made = true;
                if (Version == 0)
                {
                    throw new InvalidOperationException($"The generator of mesh {Name} set no geometry.");
                }
            }
        }

        return this;
    }

    private void Check<T>(T[]? values, int count, string name)
    {
        if (values != null && values.Length != count)
        {
            throw new ArgumentException($"{Name}: {values.Length} {name} for {count} vertices.", name);
        }
    }
}

/// <summary>A range of a mesh's indices drawn with one material.</summary>
public readonly record struct SubMesh(int IndexStart, int IndexCount);

/// <summary>Four bone indices of one vertex.</summary>
public readonly record struct BoneQuad(ushort A, ushort B, ushort C, ushort D);
