/*
 * Builds the surfaces' materials once, in static initialisers that all go through Make; Foliage
 * and Billboard are presets on top of it. The initialisers run from top to bottom, so All must
 * stay below the materials it lists, or it would hold nulls. The instances are shared and change
 * after creation: IslandScene.BuildTerrain puts the canopy on Ground, and IslandLighting.Apply
 * writes the rain amount to those in All that have the property. Such a change shows in everything
 * drawn with that material, not in one scene object alone.
 */
using RiVado.Content.Island.Meshes;
using RiVado.Content.Island.Textures;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island;

/// <summary>
/// The island's materials, shared by every renderer that draws the same surface. Colours are in
/// display (sRGB) space, as every material's are. Their textures are painted when this class is first used.
/// </summary>
public static class IslandMaterials
{
    /// <summary>
    /// No texture is set here: IslandScene.BuildTerrain assigns the island's canopy and its
    /// _CanopyRect, so the island built last decides both.
    /// </summary>
    public static Material Ground { get; } = Make("Ground", ShaderKind.Terrain, m =>
    {
        m.SetColor("_SandColor", new Color(0.775f, 0.681f, 0.529f));
        m.SetColor("_WetSandColor", new Color(0.594f, 0.518f, 0.398f));
        m.SetColor("_GrassColor", new Color(0.426f, 0.508f, 0.228f));
        m.SetColor("_DryGrassColor", new Color(0.32f, 0.36f, 0.17f));
        m.SetColor("_RockColor", new Color(0.53f, 0.5f, 0.45f));
        // The same 55 that IslandLighting.Apply gives RenderSettings.SeaLevel; they are separate
        // literals, so change them together.
        m.SetFloat("_SeaLevel", 55f);
    });

    public static Material Sea { get; } = Make("Sea", ShaderKind.Water, m =>
    {
        m.SetTexture("_CausticsTex", IslandTextures.Caustics);
        m.SetColor("_ShallowColor", new Color(0.199f, 0.811f, 0.75f));
        m.SetColor("_DeepColor", new Color(0f, 0.368f, 0.611f));
    });

    /// <summary>Still fresh water, greener and calmer than the sea.</summary>
    public static Material PoolWater { get; } = Make("Pool water", ShaderKind.Water, m =>
    {
        m.SetTexture("_CausticsTex", IslandTextures.Caustics);
        m.SetColor("_ShallowColor", new Color(0.352f, 0.681f, 0.585f));
        m.SetColor("_DeepColor", new Color(0.12f, 0.3f, 0.28f));
        // Sea leaves this property unset and keeps whatever the material starts with.
        m.SetFloat("_WaveScale", 0.25f);
    });

    public static Material PalmBark { get; } = Make("Palm bark", ShaderKind.Standard, m => m.Texture = IslandTextures.PalmBark);

    public static Material ConiferBark { get; } = Make("Conifer bark", ShaderKind.Standard, m => m.Texture = IslandTextures.ConiferBark);

    public static Material PalmFronds { get; } = Foliage("Palm fronds", IslandTextures.PalmFrond, wind: 1f);

    public static Material Needles { get; } = Foliage("Conifer needles", IslandTextures.Needles, wind: 0.35f);

    /// <summary>Far palms' cards: the palm's picture, both sides of each card its own face.</summary>
    public static Material PalmBillboard { get; } = Billboard("Palm billboard", PlantMeshes.Palm, [IslandTextures.PalmBark, IslandTextures.PalmFrond], wind: 0.6f);

    /// <summary>
    /// Bark comes before needles, the order in which IslandScene.BuildTrees gives the same mesh its
    /// materials. The wind equals that of Needles, so the strength stays at 0.35 when cards replace
    /// the mesh; palms drop from 1 to 0.6.
    /// </summary>
    public static Material ConiferBillboard { get; } = Billboard("Conifer billboard", PlantMeshes.Conifer, [IslandTextures.ConiferBark, IslandTextures.Needles], wind: 0.35f);

    public static Material PineBillboard { get; } = Billboard("Pine billboard", PlantMeshes.Pine, [IslandTextures.ConiferBark, IslandTextures.Needles], wind: 0.35f);

    public static Material FirBillboard { get; } = Billboard("Fir billboard", PlantMeshes.Fir, [IslandTextures.ConiferBark, IslandTextures.Needles], wind: 0.35f);

    public static Material BushLeaves { get; } = Foliage("Bush leaves", IslandTextures.Leaves, wind: 0.5f);

    public static Material FernFronds { get; } = Foliage("Fern fronds", IslandTextures.FernFrond, wind: 0.6f);

    public static Material Grass { get; } = Foliage("Grass", IslandTextures.GrassBlade, wind: 1.2f);

    public static Material Rock { get; } = Make("Rock", ShaderKind.Standard, m =>
    {
        m.Texture = IslandTextures.Rock;
        m.SetFloat("_Glossiness", 0.12f);
        m.SetFloat("_DetailScale", 2f);
    });

    /// <summary>
    /// IslandScene.BuildLighthouse hands over the four lighthouse materials by position: white,
    /// red, iron, stone.
    /// </summary>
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

    /// <summary>
    /// Leaves are thin sheets seen from both sides, and the cutoff drops texels with alpha under
    /// one half, so the outline comes from the texture and not the mesh.
    /// </summary>
    private static Material Foliage(string name, Texture texture, float wind) => Make(name, ShaderKind.Foliage, m =>
    {
        m.Texture = texture;
        m.DoubleSided = true;
        m.SetFloat("_Cutoff", 0.5f);
        m.SetFloat("_WindStrength", wind);
    });

    private static Material Billboard(string name, Mesh tree, Texture[] textures, float wind) => Make(name, ShaderKind.Foliage, m =>
    {
        // The picture is made from the full tree mesh while the class initialises, so the first
        // use of any material here pays for it; IslandScene.Prepare brings that cost forward.
        m.Texture = TreeBillboards.Picture(name, tree, textures);
        m.DoubleSided = true;
        m.SetFloat("_Cutoff", 0.5f);
        m.SetFloat("_WindStrength", wind);
    });

    /// <summary>
    /// The set action runs before the material is returned, so no property exposes a
    /// half-configured one. If it throws, the type initialiser fails and every material here
    /// becomes unusable for the rest of the process.
    /// </summary>
    private static Material Make(string name, ShaderKind shader, Action<Material> set)
    {
        var material = new Material(name, shader);
        set(material);
        return material;
    }
}
