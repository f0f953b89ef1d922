using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;

namespace RiVado.Content.Scenes;

/// <summary>What part a species plays in a hunter wave, which also sets how many hits it takes.</summary>
public enum HuntRole
{
    Small,
    Flyer,
    Grazer,
    Predator,
    Giant,
}

/// <summary>
/// The thirteen species by the part they play in the waves, and the stand-in for one that cannot
/// live yet: a living species of the same part, else of the nearest part.
/// </summary>
public static class HunterSceneRoster
{
    /// <summary>Every species the waves may name, with its part.</summary>
    public static IReadOnlyDictionary<string, HuntRole> Roles { get; } = new Dictionary<string, HuntRole>(StringComparer.Ordinal)
    {
        ["Proto"] = HuntRole.Small,
        ["Galli"] = HuntRole.Small,
        ["Pachy"] = HuntRole.Small,
        ["Troo"] = HuntRole.Small,
        ["Dimo"] = HuntRole.Flyer,
        ["Quet"] = HuntRole.Flyer,
        ["Igua"] = HuntRole.Grazer,
        ["Oura"] = HuntRole.Grazer,
        ["Styra"] = HuntRole.Grazer,
        ["Kent"] = HuntRole.Grazer,
        ["Carn"] = HuntRole.Predator,
        ["Bary"] = HuntRole.Predator,
        ["Arge"] = HuntRole.Giant,
    };

    /// <summary>For each part, the parts whose species stand in when none of its own lives, nearest first.</summary>
    private static readonly Dictionary<HuntRole, HuntRole[]> Nearest = new()
    {
        [HuntRole.Small] = [HuntRole.Small, HuntRole.Grazer, HuntRole.Predator],
        [HuntRole.Flyer] = [HuntRole.Flyer, HuntRole.Small, HuntRole.Grazer],
        [HuntRole.Grazer] = [HuntRole.Grazer, HuntRole.Small, HuntRole.Giant],
        [HuntRole.Predator] = [HuntRole.Predator, HuntRole.Grazer],
        [HuntRole.Giant] = [HuntRole.Giant, HuntRole.Grazer, HuntRole.Predator],
    };

    /// <summary>
    /// The living species to make for <paramref name="wanted"/>: itself when it lives, else the
    /// <paramref name="turn"/>-th living species of the nearest part that has one, so that stand-ins vary.
    /// </summary>
    public static SpeciesDescription StandIn(string wanted, int turn, IReadOnlyList<SpeciesDescription>? living = null)
    {
        living ??= LivingDinosaurs.Species;
        if (living.FirstOrDefault(s => s.Name == wanted) is { } own)
        {
            return own;
        }

        foreach (var role in Nearest[Roles[wanted]])
        {
            var kin = living.Where(s => RoleOf(s.Name) == role).ToArray();
            if (kin.Length > 0)
            {
                return kin[turn % kin.Length];
            }
        }

        return living[turn % living.Count];
    }

    public static HuntRole RoleOf(string species) => Roles.TryGetValue(species, out var role) ? role : HuntRole.Grazer;
}
