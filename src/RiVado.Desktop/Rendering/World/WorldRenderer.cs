using System.Numerics;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = RiVado.Engine.Rendering.Texture;

namespace RiVado.Desktop.Rendering.World;

/// <summary>
/// Draws what the engine describes of the world: a shadow pass, then for each camera by depth the
/// sky, the lit scene in one forward pass, the water and what is blended over the ground, particles,
/// bars and markers; the edges are smoothed at the end. At the light detail it draws the same
/// picture from fewer triangles, and at half the output's resolution, scaled up under the UI.
/// </summary>
public sealed partial class WorldRenderer : IDisposable
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly RenderTarget target;
    private readonly ShadowMap shadows;
    private readonly uint instanceBuffer;
    private readonly uint emptyVao;
    private readonly Texture white;
    private readonly Texture noise;
    private readonly BoneTexture bones;

    /// <summary>Reads the shadow map as plain depths, beside the comparing lookups of its own settings.</summary>
    private readonly uint shadowDepthSampler;

    /// <summary>
    /// At the light detail, a texture's copies are read from their nearest mipmap only, repeating
    /// and clamped at the edges: a software OpenGL filters each lookup between two mipmaps at twice
    /// the cost of one, and the world's textures are mostly smooth noise, where the step from one
    /// mipmap to the next does not show in the half-size picture. Zero at the full detail.
    /// </summary>
    private readonly uint repeatNearestMip;
    private readonly uint clampNearestMip;

    /// <summary>The fraction of the output's width and height that the light detail draws the world at.</summary>
    private const float LightSceneScale = 0.5f;

    internal WorldRenderer(GL gl, TextureCache textures, LevelOfDetail detail)
    {
        this.gl = gl;
        this.textures = textures;
        Detail = detail;
        instanceBuffer = gl.GenBuffer();
        emptyVao = gl.GenVertexArray();
        meshes = new MeshCache(gl, instanceBuffer);
        target = new RenderTarget(gl);
        shadows = new ShadowMap(gl, detail == LevelOfDetail.Full ? 2048 : 1024);
        white = new Texture("white", 1, 1, TextureFormat.Rgba8, [255, 255, 255, 255]) { Mipmaps = false };
        noise = NoiseTexture.Make();
        bones = new BoneTexture(gl);
        billboardBuffer = gl.GenBuffer();
        billboardVao = MakeBillboardVao();
        shadowDepthSampler = gl.GenSampler();
        gl.SamplerParameter(shadowDepthSampler, SamplerParameterI.CompareMode, (int)TextureCompareMode.None);
        gl.SamplerParameter(shadowDepthSampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Nearest);
        gl.SamplerParameter(shadowDepthSampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Nearest);
        gl.SamplerParameter(shadowDepthSampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(shadowDepthSampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        if (detail == LevelOfDetail.Light)
        {
            repeatNearestMip = NearestMipSampler(TextureWrapMode.Repeat);
            clampNearestMip = NearestMipSampler(TextureWrapMode.ClampToEdge);
        }
    }

    private uint NearestMipSampler(TextureWrapMode wrap)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        return sampler;
    }

    public LevelOfDetail Detail { get; }

    /// <summary>Draw calls of the last frame's world, all passes.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Triangles drawn in the last frame, all passes.</summary>
    public long LastTriangles { get; private set; }

    /// <summary>When set, each pass of every frame is timed to the GPU's finish into it (for the frame bench).</summary>
    public PassTimes? Timing { get; set; }

    /// <summary>Cameras drawn in the last frame.</summary>
    public int LastCameras { get; private set; }

    /// <summary>Meshes uploaded so far (a first use or a change each).</summary>
    public int MeshUploads => meshes.Uploads;

    /// <summary>Meshes with a copy on the GPU now: a vertex array and two buffers each.</summary>
    public int CachedMeshes => meshes.Count;

    /// <summary>
    /// Draws every active camera's view into <paramref name="output"/> (a framebuffer, 0 for the
    /// window), or only <paramref name="only"/>'s, active or not. Returns false, drawing nothing,
    /// when no camera is active.
    /// </summary>
    public bool Render(int width, int height, uint output, Camera? only = null)
    {
        RenderSettings.Detail = Detail;
        LastDrawCalls = 0;
        LastTriangles = 0;
        IReadOnlyList<Camera> cameras = only != null ? [only] : Camera.InDrawOrder();
        LastCameras = cameras.Count;
        if (cameras.Count == 0 || width <= 0 || height <= 0)
        {
            return false;
        }

        foreach (var camera in cameras)
        {
            camera.ScreenWidth = width;
            camera.ScreenHeight = height;
        }

        Timing?.BeginFrame(gl);
        ReadEnvironment();
        EnsureClouds();
        var main = only ?? Camera.Main ?? cameras[0];
        DrawShadows(main);
        Mark("shadow, moving");
        var (sceneWidth, sceneHeight) = SceneSize(width, height);
        target.Ensure(sceneWidth, sceneHeight);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)sceneWidth, (uint)sceneHeight);
        gl.ClearColor(0, 0, 0, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Mark("clear");
        foreach (var camera in cameras)
        {
            DrawCamera(camera, sceneWidth, sceneHeight);
        }

        Smooth(output, width, height);
        RestoreState();
        meshes.EndFrame();
        return true;
    }

    /// <summary>
    /// The size the world is drawn at before it is scaled to the output. On a software OpenGL the
    /// cost is in shading pixels, so the light detail draws the world at a fraction of the output's
    /// resolution; the UI is drawn over it afterwards at the output's own.
    /// </summary>
    private (int Width, int Height) SceneSize(int width, int height)
    {
        var scale = Detail == LevelOfDetail.Light ? LightSceneScale : 1f;
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    public void Dispose()
    {
        foreach (var p in programs.Values)
        {
            p.Dispose();
        }

        programs.Clear();
        meshes.Dispose();
        target.Dispose();
        shadows.Dispose();
        bones.Dispose();
        if (clouds != 0)
        {
            gl.DeleteTexture(clouds);
        }

        gl.DeleteSampler(shadowDepthSampler);
        if (repeatNearestMip != 0)
        {
            gl.DeleteSampler(repeatNearestMip);
            gl.DeleteSampler(clampNearestMip);
        }

        gl.DeleteBuffer(instanceBuffer);
        gl.DeleteBuffer(billboardBuffer);
        gl.DeleteVertexArray(emptyVao);
        gl.DeleteVertexArray(billboardVao);
    }

    private void RestoreState()
    {
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.BindSampler(TextureUnits.ShadowDepth, 0);
        if (repeatNearestMip != 0)
        {
            foreach (var unit in EngineTextureUnits)
            {
                gl.BindSampler((uint)unit, 0);
            }
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>The units that engine textures are bound on, which the light detail's samplers may be left on.</summary>
    private static readonly int[] EngineTextureUnits = [TextureUnits.Main, TextureUnits.Noise, TextureUnits.Caustics];

    /// <summary>Binds an engine texture, uploading it first if needed, on <paramref name="unit"/> (an upload binds on the active unit).</summary>
    private void Bind(int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, textures.Get(texture));
        if (repeatNearestMip != 0)
        {
            gl.BindSampler((uint)unit, !texture.Mipmaps ? 0 : texture.Repeat ? repeatNearestMip : clampNearestMip);
        }
    }

    private void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private void Mark(string pass) => Timing?.Mark(gl, pass);

    /// <summary>What a batch of the lit pass draws, for <see cref="Timing"/>.</summary>
    private static string PassOf(Batch b) => b.Material.Shader switch
    {
        ShaderKind.Terrain => "terrain",
        ShaderKind.Skin => "animals",
        ShaderKind.Foliage when b.Waving => "grass",
        ShaderKind.Foliage when b.FacesCamera => "tree cards",
        ShaderKind.Foliage => "trees",
        ShaderKind.Standard => "rocks, props",
        _ => "other",
    };

    private static Vector3 Linear(RiVado.Engine.Mathematics.Color c) => new(c.R, c.G, c.B);
}
