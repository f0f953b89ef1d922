/*
 * Owns the GL objects for the UI and draws a frame in three steps: Build fills the vertex and
 * batch lists, Upload sends them to the GPU, and Draw issues one call for each batch with its own
 * scissor rectangle and texture. The vertex array made in the constructor remembers the attribute
 * layout and the index buffer, so drawing only has to bind it. Both buffers are kept between
 * frames and grow when a frame needs more. Construction, drawing and disposal all need the GL
 * context to be current.
 */
using System.Runtime.InteropServices;
using RiVado.Engine.UI.Drawing;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering;

/// <summary>
/// Draws the engine's <see cref="DrawList"/>: every shape goes into one vertex buffer a frame, and
/// a new draw call starts only where the texture or the clip rectangle changes.
/// </summary>
public sealed partial class UiRenderer : IDisposable
{
    /// <summary>
    /// One location for each field of UiVertex; it must equal the length of the size table in the
    /// constructor.
    /// </summary>
    private const int VertexLocations = 9;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly TextureCache textures;
    private readonly uint vao;
    private readonly uint vbo;
    private readonly uint ebo;
    private readonly uint white;
    /// <summary>
    /// Quads the index buffer has room for; it never shrinks.
    /// </summary>
    private int indexQuads;
    /// <summary>
    /// Bytes allocated for vertices, which may be more than the current frame fills.
    /// </summary>
    private nuint vertexBytes;

    public UiRenderer(GL gl, TextureCache textures)
    {
        this.gl = gl;
        this.textures = textures;
        program = new ShaderProgram(gl, "ui-vertex.glsl", "ui-fragment.glsl");
        vao = gl.GenVertexArray();
        vbo = gl.GenBuffer();
        ebo = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        var stride = (uint)(UiVertex.Floats * sizeof(float));
        // Floats in each UiVertex field, in declaration order. They add up to 28, a stride of 112
        // bytes, and ColorA starts at float 8, byte 32. A field added, moved or resized there has
        // to be matched here and in the vertex shader.
        var sizes = new[] { 2, 2, 2, 2, 4, 4, 4, 4, 4 };
        var offset = 0;
        for (uint i = 0; i < VertexLocations; i++)
        {
            gl.EnableVertexAttribArray(i);
            unsafe
            {
                gl.VertexAttribPointer(i, sizes[i], VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
            }

            offset += sizes[i];
        }

        gl.BindVertexArray(0);
        // Stands in for batches that hold no textured quad.
        white = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, white);
        ReadOnlySpan<byte> pixel = [255, 255, 255, 255];
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
    }

    /// <summary>Draw calls the last frame took.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>
    /// Draws <paramref name="list"/> over whatever is in the bound framebuffer, which is
    /// <paramref name="targetWidth"/> × <paramref name="targetHeight"/> pixels. A list laid out for
    /// another size (the window was just resized) is stretched to fit for that frame.
    /// </summary>
    public void Draw(DrawList list, int targetWidth, int targetHeight)
    {
        // Reset ahead of the early returns, so that a frame that draws nothing reports 0.
        LastDrawCalls = 0;
        // The list's size is a divisor further down, so zero must not get past this point.
        if (list.Width <= 0 || list.Height <= 0 || targetWidth <= 0 || targetHeight <= 0)
        {
            return;
        }

        Build(list);
        if (indices == 0)
        {
            return;
        }

        Upload();
        gl.Viewport(0, 0, (uint)targetWidth, (uint)targetHeight);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // A source factor of One expects colour already multiplied by alpha, as TextureCache
        // uploads it. Half-transparent white arrives as 0.5 and stays 0.5 over black; multiplying
        // by alpha again would darken it to 0.25.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        program.Use();
        // The shader gets the list's size while the viewport covers the target, which is what
        // stretches a list laid out for another size.
        gl.Uniform2(program.Uniform("uViewport"), (float)list.Width, list.Height);
        gl.Uniform1(program.Uniform("uTexture"), 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(vao);

        var sx = (float)targetWidth / list.Width;
        var sy = (float)targetHeight / list.Height;
        foreach (var batch in CollectionsMarshal.AsSpan(batches))
        {
            // Edges are rounded outward so that partly covered pixels are kept, and rows are
            // flipped because GL counts them from the bottom. On a target 600 high at scale 1, a
            // clip from 10 to 50.5 becomes 10 to 51: the scissor starts at 549 and is 41 high.
            var left = (int)MathF.Floor(batch.Clip.X * sx);
            var top = (int)MathF.Floor(batch.Clip.Y * sy);
            var right = (int)MathF.Ceiling(batch.Clip.Right * sx);
            var bottom = (int)MathF.Ceiling(batch.Clip.Bottom * sy);
            gl.Scissor(left, targetHeight - bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, bottom - top));
            // Get uploads a new or changed texture and marks it as used this frame, which keeps
            // EndFrame from releasing it.
            gl.BindTexture(TextureTarget.Texture2D, batch.Texture == null ? white : textures.Get(batch.Texture));
            unsafe
            {
                // With an index buffer bound, the last argument is a byte offset: a batch starting
                // at index 12 begins at byte 48.
                gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(uint)));
            }

            LastDrawCalls++;
        }

        // Depth testing and culling stay off, and the viewport and blend function stay as set
        // here, so whatever draws next has to choose its own.
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// The texture cache was handed in and is not disposed here.
    /// </summary>
    public void Dispose()
    {
        program.Dispose();
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ebo);
        gl.DeleteVertexArray(vao);
        gl.DeleteTexture(white);
    }

    private unsafe void Upload()
    {
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        var span = CollectionsMarshal.AsSpan(vertices);
        var bytes = (nuint)(span.Length * sizeof(UiVertex));
        fixed (UiVertex* p = span)
        {
            if (bytes > vertexBytes)
            {
                // At least doubled, so that a slowly growing UI does not need a larger buffer
                // every frame: 1000 bytes with 1100 needed become 2000.
                vertexBytes = Math.Max(bytes, vertexBytes * 2);
                gl.BufferData(BufferTargetARB.ArrayBuffer, vertexBytes, null, BufferUsageARB.StreamDraw);
            }
            else
            {
                // Orphan last frame's storage so the driver need not wait for it.
                gl.BufferData(BufferTargetARB.ArrayBuffer, vertexBytes, null, BufferUsageARB.StreamDraw);
            }

            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, p);
        }

        var quads = span.Length / 4;
        // The pattern depends only on a quad's number, so it is rewritten only when a frame has
        // more quads than ever before.
        if (quads > indexQuads)
        {
            indexQuads = Math.Max(quads, Math.Max(1024, indexQuads * 2));
            var data = new uint[indexQuads * 6];
            for (uint q = 0; q < indexQuads; q++)
            {
                // Two triangles share the diagonal from top left to bottom right: quad 2 fills
                // entries 12 to 17 with 8, 9, 10, 8, 10, 11.
                var i = q * 6;
                var v = q * 4;
                data[i] = v;
                data[i + 1] = v + 1;
                data[i + 2] = v + 2;
                data[i + 3] = v;
                data[i + 4] = v + 2;
                data[i + 5] = v + 3;
            }

            // The vertex array records this binding, so it must still be bound here.
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
            fixed (uint* p = data)
            {
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(data.Length * sizeof(uint)), p, BufferUsageARB.StaticDraw);
            }
        }

        gl.BindVertexArray(0);
    }
}
