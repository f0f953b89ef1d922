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

        Program("world-fullscreen-vertex.glsl", "world-sky-fragment.glsl");
        Program("world-fullscreen-vertex.glsl", "world-sky-bake-fragment.glsl");
        Program("world-fullscreen-vertex.glsl", "world-post-fragment.glsl");
        Program("world-fullscreen-vertex.glsl", "world-post-fragment.glsl", ["UPSCALE"]);
        Program("world-fullscreen-vertex.glsl", "world-rain-fragment.glsl");
        Program("world-billboard-vertex.glsl", "world-billboard-fragment.glsl");
    }

    /// <summary>
    /// Which pass over the leaves: the one pass that cuts out and shades, or the depth-only pass
    /// that cuts out and the colour pass that shades what it left in front.
    /// </summary>
    private enum LeafStage
    {
        Whole,
        Depth,
        Colour,
    }

    private WorldProgram SurfaceProgram(ShaderKind kind, bool skinned, LeafStage stage = LeafStage.Whole)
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

        return Program("world-mesh-vertex.glsl", fragment, defines);
    }

    private WorldProgram ShadowProgram(bool foliage, bool skinned)
    {
        List<string> defines = ["SHADOW"];
        if (foliage)
        {
            defines.Add("FOLIAGE");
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
