/*
 * Keeps vertex arrays and buffers for meshes and hands them out through Get, which uploads first
 * when the copy is missing or out of date. Get also stamps the entry with the current frame
 * number, and EndFrame advances that number and at intervals drops entries whose stamp is too old.
 * EndFrame must therefore run once a frame for the ages to mean frames. The GL calls need the
 * context that made the objects to be current.
 */
using System.Runtime.InteropServices;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

/// <summary>
/// The GPU copies of the engine's meshes, by <see cref="Mesh.Id"/>: uploaded when first drawn and
/// again when <see cref="Mesh.Version"/> changes. Every mesh's vertex array also reads the shared
/// instance stream, so one draw path serves a single object and ten thousand plants.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>Frames a mesh may go undrawn before its GPU copy is dropped.</summary>
    private const int UnusedFramesBeforeRelease = 900;

    private readonly GL gl;
    /// <summary>
    /// Created by the caller and not deleted here. The vertex arrays refer to this buffer by name,
    /// so new instance data has to go into the same buffer object.
    /// </summary>
    private readonly uint instanceBuffer;
    private readonly Dictionary<int, GpuMesh> entries = [];
    private readonly List<int> stale = [];
    private long frame;

    public MeshCache(GL gl, uint instanceBuffer)
    {
        this.gl = gl;
        this.instanceBuffer = instanceBuffer;
    }

    public int Count => entries.Count;

    public int Uploads { get; private set; }

    public GpuMesh Get(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh.Id, out var entry))
        {
            // The version starts at int.MinValue so that it differs from the mesh's and the check
            // below uploads the new entry.
            entry = new GpuMesh { Vao = gl.GenVertexArray(), Vbo = gl.GenBuffer(), Ebo = gl.GenBuffer(), Version = int.MinValue };
            entries[mesh.Id] = entry;
        }

        if (entry.Version != mesh.Version || !mesh.IsGenerated)
        {
            Upload(entry, mesh);
            entry.Version = mesh.Version;
        }

        entry.LastUsed = frame;
        return entry;
    }

    public void EndFrame()
    {
        frame++;
        // Sweeping every 120 frames makes the limit coarse: a mesh last drawn at frame 0 survives
        // the sweep at 900, since 900 is not above the limit, and goes at 1020.
        if (frame % 120 != 0)
        {
            return;
        }

        stale.Clear();
        foreach (var (id, e) in entries)
        {
            if (frame - e.LastUsed > UnusedFramesBeforeRelease)
            {
                stale.Add(id);
            }
        }

        // Removal waits until the walk over the dictionary has ended, so the collection is not
        // changed while it is enumerated.
        foreach (var id in stale)
        {
            Delete(entries[id]);
            entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values)
        {
            Delete(e);
        }

        entries.Clear();
    }

    private void Delete(GpuMesh e)
    {
        gl.DeleteVertexArray(e.Vao);
        gl.DeleteBuffer(e.Vbo);
        gl.DeleteBuffer(e.Ebo);
    }

    /// <summary>
    /// Packs the mesh's separate arrays into one interleaved buffer, then records the layout in the
    /// entry's vertex array. The GL names stay the same on a repeated upload; only their contents
    /// and layout are replaced.
    /// </summary>
    private unsafe void Upload(GpuMesh entry, Mesh mesh)
    {
        Uploads++;
        var skinned = mesh.IsSkinned;
        var stride = skinned ? SkinnedVertex.Size : PlainVertex.Size;
        var n = mesh.VertexCount;
        var data = new byte[n * stride];
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        var bones = mesh.BoneIndices;
        var weights = mesh.BoneWeights;
        var white = new RiVado.Engine.Mathematics.Color(1, 1, 1, 1);
        for (var i = 0; i < n; i++)
        {
            // A mesh without colours gets white, which leaves a colour multiplied by it unchanged.
            var v = new PlainVertex(positions[i], normals[i], uvs[i], colors?[i] ?? white);
            if (skinned)
            {
                MemoryMarshal.Write(data.AsSpan(i * stride), new SkinnedVertex(v, bones![i], weights![i]));
            }
            else
            {
                MemoryMarshal.Write(data.AsSpan(i * stride), v);
            }
        }

        gl.BindVertexArray(entry.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vbo);
        fixed (byte* p = data)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)data.Length, p, BufferUsageARB.StaticDraw);
        }

        // The element buffer binding is stored in the vertex array, so this must happen while the
        // entry's Vao is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Ebo);
        fixed (uint* p = mesh.Indices)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(mesh.Indices.Length * sizeof(uint)), p, BufferUsageARB.StaticDraw);
        }

        var s = (uint)stride;
        // Each pointer call captures the array buffer bound at that moment, here the mesh's own.
        // Offsets follow PlainVertex: position 0, normal 12, uv 24, colour 32, ending at 48.
        Attribute(0, 3, 0, s);
        Attribute(1, 3, 12, s);
        Attribute(2, 2, 24, s);
        Attribute(3, 4, 32, s);
        if (skinned)
        {
            gl.EnableVertexAttribArray(4);
            // The integer form keeps bone indices as whole numbers in the shader. Four 16-bit
            // indices fill bytes 48 to 55, so the weights start at 56.
            gl.VertexAttribIPointer(4, 4, VertexAttribIType.UnsignedShort, s, (void*)48);
            Attribute(5, 4, 56, s);
        }
        else
        {
            // A mesh that was skinned at its last upload would otherwise keep these two arrays
            // enabled with the old layout.
            gl.DisableVertexAttribArray(4);
            gl.DisableVertexAttribArray(5);
        }

        // Attributes set from here on read the instance buffer: four matrix rows at 0, 16, 32 and
        // 48, then the tint at 64. The divisor of 1 advances them once per copy instead of once
        // per vertex.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint row = 0; row < 5; row++)
        {
            Attribute(6 + row, 4, (int)(row * 16), InstanceData.Size);
            gl.VertexAttribDivisor(6 + row, 1);
        }

        // Unbinding keeps later element buffer bindings from altering this vertex array.
        gl.BindVertexArray(0);
        entry.IndexCount = mesh.Indices.Length;
        entry.SubMeshes = [.. mesh.SubMeshes];
        entry.Skinned = skinned;
        entry.Triangles = mesh.TriangleCount;
    }

    private unsafe void Attribute(uint index, int size, int offset, uint stride)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }
}

/// <summary>A mesh's vertex array and buffers on the GPU.</summary>
internal sealed class GpuMesh
{
    public uint Vao { get; init; }

    public uint Vbo { get; init; }

    public uint Ebo { get; init; }

    public int Version { get; set; }

    public long LastUsed { get; set; }

    public int IndexCount { get; set; }

    public int Triangles { get; set; }

    public SubMesh[] SubMeshes { get; set; } = [];

    public bool Skinned { get; set; }
}
