/*
 * Holds a fixed table, built once when the class is first used, that maps each shader kind to its
 * property names and default values. The three public lookups all read that table: one lists a
 * kind's names, one tests for a name, and one fetches a default. Nothing here writes to the table
 * after it is built, so values set on a material have to be kept elsewhere.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>The properties each shader kind declares, with their defaults.</summary>
public static class ShaderProperties
{
    /// <summary>
    /// Must stay above the table: static fields initialise in textual order, so a table built first
    /// would copy this field before it was set.
    /// </summary>
    private static readonly MaterialValue NoTexture = MaterialValue.Of((Texture?)null);

    /// <summary>
    /// Every shader kind needs an entry, since the lookups index by kind and throw
    /// KeyNotFoundException without one. The 55 for "_SeaLevel" and the first sky colour repeat the
    /// starting sea level and fog colour in RenderSettings as separate literals, so changing one
    /// side leaves the other as it was.
    /// </summary>
    private static readonly Dictionary<ShaderKind, Dictionary<string, MaterialValue>> Declared = new()
    {
        [ShaderKind.Standard] = Table(
            (Material.MainTexture, NoTexture),
            (Material.MainColor, MaterialValue.Of(Color.White)),
            ("_Glossiness", MaterialValue.Of(0.2f)),
            ("_DetailScale", MaterialValue.Of(1f)),
            ("_RainAmount", MaterialValue.Of(0f))),
        [ShaderKind.Skin] = Table(
            (Material.MainTexture, NoTexture),
            (Material.MainColor, MaterialValue.Of(Color.White)),
            ("_BloodAmount", MaterialValue.Of(0f)),
            ("_RainAmount", MaterialValue.Of(0f)),
            ("_ScaleSize", MaterialValue.Of(1f))),
        [ShaderKind.Foliage] = Table(
            (Material.MainTexture, NoTexture),
            (Material.MainColor, MaterialValue.Of(Color.White)),
            ("_Cutoff", MaterialValue.Of(0.5f)),
            ("_WindStrength", MaterialValue.Of(1f)),
            ("_RainAmount", MaterialValue.Of(0f))),
        [ShaderKind.Terrain] = Table(
            (Material.MainTexture, NoTexture),
            ("_SandColor", MaterialValue.Of(new Color(0.775f, 0.681f, 0.529f))),
            ("_GrassColor", MaterialValue.Of(new Color(0.398f, 0.451f, 0.214f))),
            ("_DryGrassColor", MaterialValue.Of(new Color(0.32f, 0.36f, 0.17f))),
            ("_RockColor", MaterialValue.Of(new Color(0.529f, 0.486f, 0.432f))),
            ("_CanopyRect", MaterialValue.Of(Vector4.Zero)),
            ("_SeaLevel", MaterialValue.Of(55f)),
            ("_RainAmount", MaterialValue.Of(0f))),
        [ShaderKind.Water] = Table(
            ("_ShallowColor", MaterialValue.Of(new Color(0.199f, 0.811f, 0.75f))),
            ("_DeepColor", MaterialValue.Of(new Color(0f, 0.368f, 0.611f))),
            ("_CausticsTex", NoTexture),
            ("_RefractionPower", MaterialValue.Of(0.5f)),
            ("_WaveScale", MaterialValue.Of(1f)),
            ("_DepthTex", NoTexture),
            ("_RainAmount", MaterialValue.Of(0f))),
        [ShaderKind.Sky] = Table(
            ("_Rotation", MaterialValue.Of(0f)),
            ("_Exposure", MaterialValue.Of(1f)),
            ("_Night", MaterialValue.Of(0f)),
            ("_Level0Color", MaterialValue.Of(new Color(0.46f, 0.72f, 1.05f))),
            ("_Level1Color", MaterialValue.Of(new Color(0.04f, 0.22f, 0.74f)))),
        [ShaderKind.Unlit] = Table(
            (Material.MainTexture, NoTexture),
            (Material.MainColor, MaterialValue.Of(Color.White))),
        [ShaderKind.Particle] = Table(
            (Material.MainTexture, NoTexture),
            (Material.MainColor, MaterialValue.Of(Color.White))),
    };

    /// <summary>
    /// A live view of the table's keys, not a copy.
    /// </summary>
    public static IEnumerable<string> Names(ShaderKind kind) => Declared[kind].Keys;

    public static bool Declares(ShaderKind kind, string name) => Declared[kind].ContainsKey(name);

    /// <summary>
    /// An undeclared name gives false, while a declared texture gives true with a null texture:
    /// "_Cutoff" yields 0.5 for Foliage but false for Standard.
    /// </summary>
    public static bool TryGetDefault(ShaderKind kind, string name, out MaterialValue value) => Declared[kind].TryGetValue(name, out value);

    /// <summary>
    /// Ordinal comparison makes names case-sensitive, and a name repeated within one kind makes
    /// ToDictionary throw, which fails the class's initialisation.
    /// </summary>
    private static Dictionary<string, MaterialValue> Table(params (string Name, MaterialValue Value)[] rows) =>
        rows.ToDictionary(r => r.Name, r => r.Value, StringComparer.Ordinal);
}
