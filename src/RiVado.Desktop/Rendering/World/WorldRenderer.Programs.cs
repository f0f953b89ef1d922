using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    private readonly Dictionary<(string Vertex, string Fragment, string Defines), WorldProgram> programs = [];

    /// <summary>Builds every variant now, so that a shader that does not compile stops the program at once.</summary>
    public void BuildShaders()
    {
        foreach (var kind in Enum.GetValues<ShaderKind>())
        {
            foreach (var stage in Enum.GetValues<LeafStage>())
            {
                SurfaceProgram(kind, false, stage);
                SurfaceProgram(kind, true, stage);
            }

            ShadowProgram(kind == ShaderKind.Foliage, false);
            ShadowProgram(kind == ShaderKind.Foliage, true);
        }

        for (var v = 1; v <= (int)(Variant.Unshadowed | Variant.NoWoods | Variant.NoRipples); v++)
        {
            SurfaceProgram(ShaderKind.Terrain, false, LeafStage.Whole, (Variant)v);
        }

        foreach (var stage in Enum.GetValues<LeafStage>())
        {
            SurfaceProgram(ShaderKind.Foliage, false, stage, Variant.FacesCamera);
            SurfaceProgram(ShaderKind.Foliage, false, stage, Variant.FacesCamera | Variant.Unshadowed);
        }

        ShadowProgram(foliage: true, skinned: false, facesCamera: true);
        foreach (var v in new[] { Variant.Dry, Variant.CausticsTexture, Variant.Dry | Variant.CausticsTexture })
        {
            SurfaceProgram(ShaderKind.Water, false, LeafStage.Whole, v);
        }

        Program("world-fullscreen-vertex.glsl", "world-sky-fragment.glsl", ["DAY"]);

        Program("world-fullscreen-vertex.glsl", "world-sky-fragment.glsl");
        Program("world-fullscreen-vertex.glsl", "world-sky-bake-fragment.glsl");
        Program("world-fullscreen-vertex.glsl", "world-post-fragment.glsl");
        Program("world-fullscreen-vertex.glsl", "world-post-fragment.glsl", ["UPSCALE"]);
        Program("world-fullscreen-vertex.glsl", "world-rain-fragment.glsl");
        Program("world-billboard-vertex.glsl", "world-billboard-fragment.glsl");
    }

    /// <summary>
    /// Which pass over the leaves: the one pass that cuts out and shades, or the depth-only pass
    /// that cuts out and the colour pass that shades what it left in front. Water has a depth-only
    /// pass too, that keeps the sky from being shaded under the sea.
    /// </summary>
    private enum LeafStage
    {
        Whole,
        Depth,
        Colour,
    }

    /// <summary>
    /// Work that a surface's shader leaves out for one batch, where it is known beforehand to come to
    /// nothing at every pixel the batch covers. A software OpenGL runs both sides of every branch
    /// for all pixels, so only a shader built without the work saves its cost.
    /// </summary>
    [Flags]
    private enum Variant
    {
        None = 0,

        /// <summary>Ground or far trees' cards wholly outside the sun's shadow map, which they would find unshadowed everywhere.</summary>
        Unshadowed = 1,

        /// <summary>Ground wholly nearer than the trees' distance, where the woods' colour does not show.</summary>
        NoWoods = 2,

        /// <summary>Ground wholly further than the sand's ripples are drawn.</summary>
        NoRipples = 4,

        /// <summary>Water with no rain on it: no rings from drops.</summary>
        Dry = 8,

        /// <summary>Water with a caustics texture, instead of the caustics worked out from noise.</summary>
        CausticsTexture = 16,

        /// <summary>A far tree's cards, whose upright card turns to face the eye: no other plant's vertices pay for the turning.</summary>
        FacesCamera = 32,
    }

    private WorldProgram SurfaceProgram(ShaderKind kind, bool skinned, LeafStage stage = LeafStage.Whole, Variant variant = Variant.None)
    {
        var fragment = kind == ShaderKind.Water ? "world-water-fragment.glsl" : "world-lit-fragment.glsl";
        var define = kind switch
        {
            ShaderKind.Skin => "SKIN",
            ShaderKind.Foliage => "FOLIAGE",
            ShaderKind.Terrain => "TERRAIN",
            ShaderKind.Water => "WATER",
            ShaderKind.Sky => "HORIZON",
            ShaderKind.Unlit or ShaderKind.Particle => "UNLIT",
            _ => "STANDARD",
        };
        List<string> defines = skinned ? [define, "SKINNED"] : [define];
        if (kind == ShaderKind.Particle)
        {
            defines.Add("BLENDED");
        }

        if (kind == ShaderKind.Foliage && stage != LeafStage.Whole)
        {
            defines.Add(stage == LeafStage.Depth ? "LEAF_DEPTH" : "LEAF_COLOUR");
        }

        if (kind == ShaderKind.Water && stage == LeafStage.Depth)
        {
            defines.Add("DEPTH_ONLY");
        }

        foreach (var (flag, name) in VariantDefines)
        {
            if (variant.HasFlag(flag))
            {
                defines.Add(name);
            }
        }

        return Program("world-mesh-vertex.glsl", fragment, defines);
    }

    private static readonly (Variant Flag, string Define)[] VariantDefines =
    [
        (Variant.Unshadowed, "UNSHADOWED"),
        (Variant.NoWoods, "NO_WOODS"),
        (Variant.NoRipples, "NO_RIPPLES"),
        (Variant.Dry, "DRY"),
        (Variant.CausticsTexture, "CAUSTICS_TEXTURE"),
        (Variant.FacesCamera, "FACE_CAMERA"),
    ];

    private WorldProgram ShadowProgram(bool foliage, bool skinned, bool facesCamera = false)
    {
        List<string> defines = ["SHADOW"];
        if (foliage)
        {
            defines.Add("FOLIAGE");
        }

        if (facesCamera)
        {
            defines.Add("FACE_CAMERA");
        }

        if (skinned)
        {
            defines.Add("SKINNED");
        }

        return Program("world-mesh-vertex.glsl", "world-shadow-fragment.glsl", defines);
    }

    private WorldProgram Program(string vertex, string fragment, List<string>? defines = null)
    {
        defines ??= [];
        if (Detail == LevelOfDetail.Light)
        {
            defines.Add("LIGHT_DETAIL");
        }

        var key = (vertex, fragment, string.Join(' ', defines));
        if (!programs.TryGetValue(key, out var program))
        {
            program = new WorldProgram(gl, vertex, fragment, defines);
            programs[key] = program;
        }

        return program;
    }
}
