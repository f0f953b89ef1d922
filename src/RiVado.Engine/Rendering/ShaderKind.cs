namespace RiVado.Engine.Rendering;

/// <summary>Which of the renderer's shaders draws a material.</summary>
public enum ShaderKind
{
    /// <summary>Lit, with baked vertex occlusion and a fine detail: rocks, wood, props.</summary>
    Standard,

    /// <summary>An animal's skin: palette and pattern from the main texture, fine scales, blood and rain.</summary>
    Skin,

    /// <summary>Alpha-tested leaves and grass that move in the wind, lit through.</summary>
    Foliage,

    /// <summary>Ground: sand, grass and rock blended by height and slope.</summary>
    Terrain,

    /// <summary>The sea and pools: depth colour, ripples, glint and shore foam.</summary>
    Water,

    /// <summary>The sky dome with sun, moon, stars and clouds.</summary>
    Sky,

    /// <summary>A flat colour or texture, unlit and unfogged (markers, bars).</summary>
    Unlit,

    /// <summary>Soft camera-facing sprites blended over the scene; on a mesh, an unlit surface blended over what lies under it, as a shadow laid on the ground.</summary>
    Particle,
}
