using System.Collections.Concurrent;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Engine.Animation;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// The made art of each species, made once when first wanted and shared by every animal of it:
/// model, state machine, four skins and the sixteen eyes.
/// </summary>
public static class DinosaurArt
{
    private static readonly ConcurrentDictionary<string, Lazy<SpeciesArt>> Made = new(StringComparer.Ordinal);
    private static readonly Lazy<Texture[]> AllEyes = new(() => Enumerable.Range(0, EyeTextures.Count).Select(EyeTextures.Make).ToArray());

    /// <summary>Every species described so far.</summary>
    public static IReadOnlyList<SpeciesDescription> Species { get; } = [Igua.Description, Oura.Description, Carn.Description, Bary.Description, Styra.Description, Proto.Description, Kent.Description, Arge.Description, Troo.Description, Galli.Description, Pachy.Description, Quet.Description, Dimo.Description];

    public static IReadOnlyList<Texture> Eyes => AllEyes.Value;

    public static SpeciesArt For(SpeciesDescription species) =>
        Made.GetOrAdd(species.Name, _ => new Lazy<SpeciesArt>(() => Make(species))).Value;

    /// <summary>Makes a species' mesh, skins and the eyes now (behind a splash), so that its first animal costs nothing.</summary>
    public static void Prepare(SpeciesDescription species)
    {
        var art = For(species);
        _ = art.Model.Mesh.VertexCount;
        _ = art.Model.LightMesh.VertexCount;
        foreach (var skin in art.Skins)
        {
            _ = skin.Value;
        }

        _ = Eyes.Count;
    }

    public static SpeciesDescription Find(string name) =>
        Species.FirstOrDefault(s => s.Name == name) ?? throw new KeyNotFoundException($"No species named {name}.");

    private static SpeciesArt Make(SpeciesDescription species)
    {
        var model = DinosaurGenerator.Make(species);
        var skins = Enumerable.Range(0, species.Skins.Length).Select(i => new Lazy<Texture>(() => SkinTextures.Make(species, i))).ToArray();
        return new SpeciesArt(model, StateMachines.Build(model), skins);
    }
}

/// <summary>One species' shared art: its model, state machine and skins (made on first use).</summary>
public sealed record SpeciesArt(DinosaurModel Model, AnimationStateMachine Machine, Lazy<Texture>[] Skins);
