/*
 * Draws the camera-facing quads of the world: particles, bars and markers. DrawBillboards sorts
 * what the camera sees into lists by blending and depth treatment, Quad turns each item into six
 * vertices, and Flush uploads a list and draws it in one call. All the lists pass in turn through
 * one vertex buffer. The depth copy is requested only when there are particles, and GL state is
 * left alone when nothing is visible.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// These codes travel in the first component of a vertex's Shape, so quads of different shapes
    /// can share a list and a draw.
    /// </summary>
    private const float SoftShape = 0f;
    private const float RectShape = 1f;
    private const float DotShape = 2f;
    private const float IconShape = 3f;

    private readonly uint billboardBuffer;
    private readonly uint billboardVao;
    /// <summary>
    /// The lists are cleared and refilled on each call, which keeps their capacity from frame to
    /// frame.
    /// </summary>
    private readonly List<BillboardVertex> soft = [];
    private readonly List<BillboardVertex> additive = [];
    private readonly List<BillboardVertex> flat = [];
    private readonly List<BillboardVertex> onTop = [];
    private readonly List<(WorldMarker Marker, List<BillboardVertex> Quad)> icons = [];

    /// <summary>
    /// Needs billboardBuffer to exist already, because the pointer calls capture the buffer bound
    /// here. The offsets must match the field order of BillboardVertex.
    /// </summary>
    private unsafe uint MakeBillboardVao()
    {
        var vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, billboardBuffer);
        var stride = (uint)BillboardVertex.Size;
        (uint Index, int Size, int Offset)[] layout = [(0, 3, 0), (1, 2, 12), (2, 4, 20), (3, 3, 36)];
        foreach (var (index, size, offset) in layout)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
        }

        gl.BindVertexArray(0);
        return vao;
    }

    private void DrawBillboards(Camera camera)
    {
        soft.Clear();
        additive.Clear();
        flat.Clear();
        onTop.Clear();
        icons.Clear();
        var frustum = camera.Frustum;
        foreach (var effect in ParticleEffect.AllActive)
        {
            if (effect.Count == 0 || !camera.Draws(effect.Object.Layer))
            {
                continue;
            }

            var list = effect.Emitter.Blend == ParticleBlend.Additive ? additive : soft;
            foreach (ref readonly var particle in effect.Particles)
            {
                var (size, color) = effect.Look(particle);
                // Particles are tested with a box, so one whose centre is just off screen can
                // still show; bars and markers below are tested by their centre alone.
                if (frustum.Intersects(new Bounds(particle.Position, new Vector3(size))))
                {
                    // The seed rides in the fraction of the shape code: for seeds from 0 to 1 the
                    // sum stays under 0.5, nearer to SoftShape than to RectShape.
                    Quad(list, particle.Position, new Vector2(-size * 0.5f), new Vector2(size * 0.5f), color, SoftShape + (particle.Seed * 0.49f));
                }
            }
        }

        foreach (var bar in WorldBar.AllActive)
        {
            if (!camera.Draws(bar.Object.Layer) || !frustum.Contains(bar.Position))
            {
                continue;
            }

            var half = new Vector2(bar.Width, bar.Height) * 0.5f;
            var value = Math.Clamp(bar.Value, 0f, 1f);
            // The back goes in before the fill, and list order is drawing order, so the fill lands
            // over it.
            Quad(flat, bar.Position, -half, half, bar.BackColor, RectShape);
            var inset = bar.Height * 0.15f;
            var inner = half - new Vector2(inset);
            // The fill grows from the left edge. A bar 1 wide and 0.2 high has an inset of 0.03,
            // so at value 0.5 it runs from -0.47 to 0; at value 0 it has no width.
            Quad(flat, bar.Position, -inner, new Vector2(-inner.X + (2f * inner.X * value), inner.Y), bar.FillColor, RectShape);
        }

        foreach (var marker in WorldMarker.AllActive)
        {
            if (camera.Draws(marker.Object.Layer) && frustum.Contains(marker.Position))
            {
                var half = new Vector2(marker.Size * 0.5f);
                if (marker.Icon != null)
                {
                    // An icon needs its own texture bound, so it gets a list and a draw to itself
                    // instead of joining a shared one.
                    var quad = new List<BillboardVertex>(6);
                    Quad(quad, marker.Position, -half, half, marker.Color, IconShape);
                    icons.Add((marker, quad));
                }
                else
                {
                    Quad(marker.AlwaysOnTop ? onTop : flat, marker.Position, -half, half, marker.Color, DotShape);
                }
            }
        }

        if (soft.Count + additive.Count + flat.Count + onTop.Count + icons.Count == 0)
        {
            return;
        }

        // Soft particles fade where they meet what lies behind them.
        if (soft.Count + additive.Count > 0)
        {
            EnsureDepthCopy();
            Bind(TextureUnits.SceneDepth, target.DepthCopy);
        }

        var p = Use(Program("world-billboard-vertex.glsl", "world-billboard-fragment.glsl"));
        // Vertices hold a centre and a flat offset, so the shader needs the camera's axes to place
        // the corners.
        p.Set("cameraRight", camera.Transform.Right);
        p.Set("cameraUp", camera.Transform.Up);
        p.Set("clip", new Vector2(camera.NearClip, camera.FarClip));
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Depth is tested but not written, so the scene hides billboards while they do not cut
        // holes in one another.
        gl.DepthMask(false);
        gl.BindVertexArray(billboardVao);
        // Later lists blend over earlier ones: particles first, then bars and dots, then the dots
        // kept on top, then icons.
        Flush(p, soft, lit: true, BlendingFactor.OneMinusSrcAlpha, top: false);
        Flush(p, additive, lit: false, BlendingFactor.One, top: false);
        Flush(p, flat, lit: false, BlendingFactor.OneMinusSrcAlpha, top: false);
        Flush(p, onTop, lit: false, BlendingFactor.OneMinusSrcAlpha, top: true);
        foreach (var (marker, quad) in icons)
        {
            Bind(TextureUnits.Main, marker.Icon!);
            Flush(p, quad, lit: false, BlendingFactor.OneMinusSrcAlpha, top: marker.AlwaysOnTop);
        }
        // Depth writes must be back on before the next depth clear, which obeys the same mask.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Sends the list to the shared buffer and draws it; an empty list costs no GL call. The depth
    /// test stays enabled even when top is set, as that choice reaches the shader only through its
    /// uniform.
    /// </summary>
    private unsafe void Flush(WorldProgram p, List<BillboardVertex> list, bool lit, BlendingFactor destination, bool top)
    {
        if (list.Count == 0)
        {
            return;
        }

        p.Set("lit", lit ? 1f : 0f);
        p.Set("onTop", top ? 1f : 0f);
        // With a source factor of One, the shader's colour counts as already multiplied by its
        // alpha. A destination of One adds light, and OneMinusSrcAlpha covers what is behind.
        gl.BlendFunc(BlendingFactor.One, destination);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, billboardBuffer);
        var span = CollectionsMarshal.AsSpan(list);
        fixed (BillboardVertex* v = span)
        {
            // BufferData gives the buffer a new store each time, so the next list can be uploaded
            // without disturbing the draw just issued.
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(span.Length * BillboardVertex.Size), v, BufferUsageARB.StreamDraw);
        }

        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)span.Length);
        LastDrawCalls++;
        LastTriangles += span.Length / 3;
    }

    /// <summary>
    /// Writes two triangles, a-b-c and a-c-d. The min and max offsets are in world units from the
    /// centre, while u and v run from -1 to 1 whatever the quad's size.
    /// </summary>
    private static void Quad(List<BillboardVertex> list, Vector3 center, Vector2 min, Vector2 max, Color color, float shape)
    {
        BillboardVertex V(float x, float y, float u, float v) => new(center, new Vector2(x, y), color, new Vector3(shape, u, v));
        var a = V(min.X, min.Y, -1, -1);
        var b = V(max.X, min.Y, 1, -1);
        var c = V(max.X, max.Y, 1, 1);
        var d = V(min.X, max.Y, -1, 1);
        list.Add(a);
        list.Add(b);
        list.Add(c);
        list.Add(a);
        list.Add(c);
        list.Add(d);
    }

    /// <summary>
    /// Packed to match the attribute offsets: 12 bytes of centre, 8 of offset, 16 of colour and 12
    /// of shape make 48. A changed field needs Size and MakeBillboardVao changed too.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private readonly record struct BillboardVertex(Vector3 Center, Vector2 Offset, Color Color, Vector3 Shape)
    {
        public const int Size = 48;
    }
}
