using RiVado.Content.Island.Textures;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island;

/// <summary>
/// The island's materials, shared by every renderer that draws the same surface. Colours are
/// linear. Their textures are painted when this class is first used.
/// </summary>
public static class IslandMaterials
{
    public static Material Ground { get; } = Make("Ground", ShaderKind.Terrain, m =>
    {
        m.Texture = IslandTextures.GroundVariation;
        m.SetColor("_SandColor", new Color(0.56f, 0.42f, 0.24f));
        m.SetColor("_WetSandColor", new Color(0.31f, 0.23f, 0.13f));
        m.SetColor("_GrassColor", new Color(0.15f, 0.22f, 0.04f));
        m.SetColor("_DryGrassColor", new Color(0.04f, 0.085f, 0.02f));
        m.SetColor("_RockColor", new Color(0.24f, 0.2f, 0.155f));
        m.SetColor("_DarkRockColor", new Color(0.055f, 0.055f, 0.055f));
        m.SetFloat("_SeaLevel", 55f);
    });

    public static Material Sea { get; } = Make("Sea", ShaderKind.Water, m =>
    {
        m.SetTexture("_CausticsTex", IslandTextures.Caustics);
        m.SetColor("_ShallowColor", new Color(0.03f, 0.62f, 0.52f));
        m.SetColor("_DeepColor", new Color(0f, 0.11f, 0.33f));
    });

    /// <summary>Still fresh water, greener and calmer than the sea.</summary>
    public static Material PoolWater { get; } = Make("Pool water", ShaderKind.Water, m =>
    {
        m.SetTexture("_CausticsTex", IslandTextures.Caustics);
        m.SetColor("_ShallowColor", new Color(0.1f, 0.42f, 0.3f));
        m.SetColor("_DeepColor", new Color(0.02f, 0.1f, 0.08f));
        m.SetFloat("_WaveScale", 0.25f);
    });

    public static Material PalmBark { get; } = Make("Palm bark", ShaderKind.Standard, m => m.Texture = IslandTextures.PalmBark);

    public static Material ConiferBark { get; } = Make("Conifer bark", ShaderKind.Standard, m => m.Texture = IslandTextures.ConiferBark);

    public static Material PalmFronds { get; } = Foliage("Palm fronds", IslandTextures.PalmFrond, wind: 1f);

    public static Material Needles { get; } = Foliage("Conifer needles", IslandTextures.Needles, wind: 0.35f);

    public static Material BushLeaves { get; } = Foliage("Bush leaves", IslandTextures.Leaves, wind: 0.5f);

    public static Material FernFronds { get; } = Foliage("Fern fronds", IslandTextures.FernFrond, wind: 0.6f);

    public static Material Grass { get; } = Foliage("Grass", IslandTextures.GrassBlade, wind: 1.2f);

    public static Material Rock { get; } = Make("Rock", ShaderKind.Standard, m =>
    {
        m.Texture = IslandTextures.Rock;
        m.SetFloat("_Glossiness", 0.12f);
        m.SetFloat("_DetailScale", 2f);
    });

    public static Material LighthouseWhite { get; } = Make("Lighthouse white", ShaderKind.Standard, m => m.Color = new Color(0.8f, 0.78f, 0.72f));

    public static Material LighthouseRed { get; } = Make("Lighthouse red", ShaderKind.Standard, m => m.Color = new Color(0.55f, 0.06f, 0.04f));

    public static Material LighthouseIron { get; } = Make("Lighthouse iron", ShaderKind.Standard, m =>
    {
        m.Color = new Color(0.05f, 0.06f, 0.07f);
        m.SetFloat("_Glossiness", 0.7f);
    });

    public static Material LighthouseStone { get; } = Make("Lighthouse stone", ShaderKind.Standard, m =>
    {
        m.Texture = IslandTextures.Rock;
        m.Color = new Color(0.9f, 0.86f, 0.8f);
    });

    /// <summary>Every material of the island, for effects that touch them all (rain).</summary>
    public static IReadOnlyList<Material> All { get; } =
    [
        Ground, Sea, PoolWater, PalmBark, ConiferBark, PalmFronds, Needles, BushLeaves, FernFronds, Grass, Rock,
        LighthouseWhite, LighthouseRed, LighthouseIron, LighthouseStone,
    ];

    private static Material Foliage(string name, Texture texture, float wind) => Make(name, ShaderKind.Foliage, m =>
    {
        m.Texture = texture;
        m.DoubleSided = true;
        m.SetFloat("_Cutoff", 0.5f);
        m.SetFloat("_WindStrength", wind);
    });

    private static Material Make(string name, ShaderKind shader, Action<Material> set)
    {
        var material = new Material(name, shader);
        set(material);
        return material;
    }
}
