using System.Numerics;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>Metres of ground around the camera that the sun's shadows cover.</summary>
    private const float ShadowRadius = 70f;

    /// <summary>
    /// The height of the tallest trees, metres. Beyond the covered ground only things whose shadows
    /// can reach it cast into the shadow map: a tree this tall, out as far as its shadow is long.
    /// The map's box runs far towards the sun, and would otherwise draw every grove along its line.
    /// </summary>
    private const float CasterHeight = 25f;

    /// <summary>The least and the most metres beyond the covered ground that casters are drawn from.</summary>
    private const float MinCasterMargin = 30f;
    private const float MaxCasterMargin = 200f;

    /// <summary>
    /// Metres of the grid that the covered ground's middle and the eye are snapped to for the still
    /// world's map: it is drawn again when either enters another cell. The covered sphere grows by
    /// half a cell's diagonal so that it always holds the ground ahead of the camera.
    /// </summary>
    private const float ShadowCell = 4f;

    /// <summary>
    /// Metres that the shadow of a tree's top (<see cref="CasterHeight"/>) may have slid, as the sun
    /// turns, before the still world's map is drawn again. In between, the lit shaders slide each
    /// kept shadow by as much as its caster's height gives it: after this much, a map drawn afresh
    /// changes about one pixel in a thousand of the island's views by more than a tenth of its
    /// brightness, under a woodland's many layers of leaves, and fewer elsewhere.
    /// </summary>
    private const float ShadowSlide = 0.6f;

    /// <summary>The middle of the ground the shadow map covers, and the squared reach of its casters.</summary>
    private Vector3 casterCenter;
    private float casterReachSquared;

    /// <summary>What the still world's map was drawn for: its cells, the sun's slant, and the plants and their settings.</summary>
    private (Vector3 Center, Vector3 Eye, int Plants)? shadowKey;
    private Vector2 shadowSlant;

    /// <summary>The leaves' time of sway when the still world's map was drawn.</summary>
    private float staticShadowTime;

    /// <summary>What the shadow map covers this frame, for leaving its lookups out of what lies beyond.</summary>
    private Frustum shadowReach;

    /// <summary>Whether the scene's depth copy holds all the depth drawn so far.</summary>
    private bool depthCopied;

    /// <summary>Times the still world's map has been drawn.</summary>
    public int StaticShadowDraws { get; private set; }

    /// <summary>Forgets the still world's shadow map, so that the next frame draws it afresh.</summary>
    public void ForgetShadows() => shadowKey = null;

    private void DrawShadows(Camera main)
    {
        if (!sunShadows)
        {
            return;
        }

        var eye = main.Transform.Position;
        var center = Snap(eye + (main.Transform.Forward * ShadowRadius * 0.75f));
        var key = (center, Snap(eye), PlantsSignature());
        var slant = Slant(toSun);
        if (shadowKey != key || Vector2.Distance(slant, shadowSlant) * CasterHeight > ShadowSlide)
        {
            shadowKey = key;
            shadowSlant = slant;
            shadows.Fit(center, ShadowRadius + (ShadowCell * 0.87f), toSun);
            casterCenter = center;
            var rise = Math.Clamp(toSun.Y, 0.05f, 1f);
            var margin = Math.Clamp(CasterHeight * MathF.Sqrt(1f - (rise * rise)) / rise, MinCasterMargin, MaxCasterMargin);
            casterReachSquared = (ShadowRadius + margin) * (ShadowRadius + margin);
            Collect(Frustum.FromViewProjection(shadows.ViewProjection), eye, null, shadowPass: true, stillCasters: true);
            gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, shadows.StaticFramebuffer);
            BeginShadowPass(center, clear: true);
            StaticShadowDraws++;
            staticShadowTime = RenderSettings.AnimationTime;
            Mark("shadow, still world");
        }

        shadowReach = Frustum.FromViewProjection(shadows.ViewProjection);
        Collect(shadowReach, eye, null, shadowPass: true, stillCasters: false);
        if (opaque.Count == 0)
        {
            shadows.Sampled = shadows.StaticTexture;
            return;
        }

        shadows.CopyStatic();
        BeginShadowPass(center, clear: false);
        shadows.Sampled = shadows.Texture;
    }

    /// <summary>Draws the collected casters into the bound shadow framebuffer.</summary>
    private void BeginShadowPass(Vector3 center, bool clear)
    {
        gl.Viewport(0, 0, (uint)shadows.Size, (uint)shadows.Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        if (clear)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        BeginPass(shadows.ViewProjection, center);
        foreach (var b in opaque)
        {
            Draw(b, shadowPass: true);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private static Vector3 Snap(Vector3 p) => new(
        MathF.Round(p.X / ShadowCell) * ShadowCell,
        MathF.Round(p.Y / ShadowCell) * ShadowCell,
        MathF.Round(p.Z / ShadowCell) * ShadowCell);

    /// <summary>How far a shadow falls across level ground for each metre of height, east and north.</summary>
    private static Vector2 Slant(Vector3 toSun)
    {
        var rise = MathF.Max(toSun.Y, 0.05f);
        return new Vector2(toSun.X, toSun.Z) / rise;
    }

    /// <summary>
    /// Changes when the plants and rocks that cast into the still world's map, or the terrain's
    /// settings that thin them, change: each group and its count of changes.
    /// </summary>
    private static int PlantsSignature()
    {
        var hash = default(HashCode);
        var terrain = Engine.Terrain.Terrain.ActiveTerrain;
        if (terrain != null)
        {
            hash.Add(terrain.TreeDistance);
            hash.Add(terrain.TreeBillboardDistance);
            hash.Add(terrain.DetailObjectDistance);
            hash.Add(terrain.DetailObjectDensity);
        }

        foreach (var renderer in Renderer.AllActive)
        {
            if (renderer is InstancedRenderer group && group.CastsShadows)
            {
                hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(group));
                hash.Add(group.Version);
            }
        }

        return hash.ToHashCode();
    }

    private void DrawCamera(Camera camera, int width, int height)
    {
        var v = camera.Viewport;
        var x = (int)MathF.Round(v.X * width);
        var y = (int)MathF.Round(v.Y * height);
        var w = Math.Max(1, (int)MathF.Round(v.Width * width));
        var h = Math.Max(1, (int)MathF.Round(v.Height * height));
        gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(x, y, (uint)w, (uint)h);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        gl.DepthMask(true);
        switch (camera.ClearFlags)
        {
            case CameraClear.Sky:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.SolidColor:
                gl.ClearColor(camera.ClearColor.R, camera.ClearColor.G, camera.ClearColor.B, 1f);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }

        var viewProjection = camera.ViewProjection;
        var eye = camera.Transform.Position;
        BeginPass(viewProjection, eye);
        Bind(TextureUnits.Shadow, shadows.Sampled);
        Bind(TextureUnits.ShadowDepth, shadows.Sampled);
        gl.BindSampler(TextureUnits.ShadowDepth, shadowDepthSampler);
        Bind(TextureUnits.Noise, noise);
        Bind(TextureUnits.Clouds, clouds);
        Collect(camera.Frustum, eye, camera, shadowPass: false);
        Mark("collect");
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.Blend);

        // At the full detail the leaves' depth goes first, cut out but not shaded: a software
        // rasteriser shades every fragment of a shader that may discard, hidden or not, and foliage
        // is many layers deep. Their colour pass then shades only the front leaf, and the ground
        // behind is not shaded at all. At the light detail, with a quarter of the pixels, the second
        // pass over the leaves' vertices costs more than the hidden leaves' shading it saves: it
        // is the one thread that transforms and sorts the triangles that waits for it, and the
        // threads that shade them wait for that one.
        var leaves = false;
        gl.ColorMask(false, false, false, false);
        foreach (var b in opaque)
        {
            if (b.Material.Shader == ShaderKind.Foliage && Detail == LevelOfDetail.Full)
            {
                Draw(b, shadowPass: false, LeafStage.Depth);
                leaves = true;
            }
        }

        Mark("leaf depth");

        gl.ColorMask(true, true, true, true);
        for (var n = 0; n < opaque.Count; n++)
        {
            var b = opaque[n];
            var colour = leaves && b.Material.Shader == ShaderKind.Foliage;

            // Where a card is cut out its depth pass laid down nothing: the colour pass keeps to the
            // exact depths that pass left, which the vertex shader's invariant position makes its own.
            gl.DepthFunc(colour ? DepthFunction.Equal : DepthFunction.Lequal);
            gl.DepthMask(!colour);
            Draw(b, shadowPass: false, colour ? LeafStage.Colour : LeafStage.Whole);
            // Timed by what it draws, waiting only where that changes: a wait for each batch would
            // cost more than many of them take.
            if (Timing != null && (n + 1 == opaque.Count || PassOf(opaque[n + 1]) != PassOf(b)))
            {
                Mark(PassOf(b));
            }
        }

        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);

        depthCopied = false;
        Bind(TextureUnits.SceneDepth, target.DepthCopy);
        var sky = camera.ClearFlags == CameraClear.Sky;
        if (water.Count > 0)
        {
            // The water reads the depth of what lies under it, without its own.
            EnsureDepthCopy();
        }

        // The sky goes in after the ground, only where nothing has been drawn: fewer pixels to
        // shade. The open sea covers most of what lies below the horizon, so its depth goes in
        // first (all but the rim where it dissolves into the sky's own sea), and the sky is not
        // shaded under it.
        if (sky)
        {
            if (water.Count > 0)
            {
                gl.ColorMask(false, false, false, false);
                gl.Disable(EnableCap.CullFace);
                foreach (var b in water)
                {
                    Draw(b, shadowPass: false, LeafStage.Depth);
                }

                gl.ColorMask(true, true, true, true);
                Mark("sea depth");
            }

            DrawSky(camera);
            Mark("sky");
        }

        if (water.Count > 0)
        {
            var inverse = Matrix4x4.Invert(viewProjection, out var i) ? i : Matrix4x4.Identity;
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.Disable(EnableCap.CullFace);
            foreach (var b in water)
            {
                // A mesh in a particle material darkens or tints what lies under it, and hides nothing drawn after it.
                var blended = b.Material.Shader == ShaderKind.Particle;
                var p = Use(SurfaceProgram(b.Material.Shader, false, LeafStage.Whole, VariantOf(b)));
                if (!blended)
                {
                    p.Set("invViewProj", inverse);
                }

                gl.DepthMask(!blended);
                Draw(b, shadowPass: false);
            }

            gl.DepthMask(true);

            depthCopied = false;
            Mark("sea, pools");
        }

        DrawBillboards(camera);
        Mark("particles, bars");
        DrawRain(viewProjection);
        Mark("rain");
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Copies the depth drawn so far for the passes that read it (the water, soft particles, rain),
    /// unless nothing has written depth since the last copy. A copy waits for all drawing before it
    /// to finish, so a view that reads none makes none.
    /// </summary>
    private void EnsureDepthCopy()
    {
        if (!depthCopied)
        {
            target.CopyDepth();
            depthCopied = true;
        }
    }

    /// <summary>
    /// Smooths the picture's edges into the output. A picture smaller than the output (the light
    /// detail's) is smoothed at its own size first and then scaled up filtered: smoothed after
    /// scaling, each of its steps would have to be found again in four times as many pixels.
    /// </summary>
    private void Smooth(uint output, int width, int height)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(emptyVao);
        var post = Program("world-fullscreen-vertex.glsl", "world-post-fragment.glsl");
        var scaled = target.Width != width || target.Height != height;
        if (scaled)
        {
            target.EnsureSmoothed();
            gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, target.SmoothedFramebuffer);
            gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        }
        else
        {
            gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, output);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }

        post.Use();
        post.Set("texel", new Vector2(1f / target.Width, 1f / target.Height));
        Bind(TextureUnits.Scene, target.Color);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        LastDrawCalls++;
        Mark("edge smoothing");
        if (!scaled)
        {
            return;
        }

        gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        Program("world-fullscreen-vertex.glsl", "world-post-fragment.glsl", ["UPSCALE"]).Use();
        Bind(TextureUnits.Scene, target.Smoothed);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        LastDrawCalls++;
        Mark("upscale");
    }
}
