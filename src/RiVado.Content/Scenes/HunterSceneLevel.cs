using System.Numerics;

namespace RiVado.Content.Scenes;

/// <summary>
/// One hunter level as a description: where on the island the hunter stands (world x, z, the
/// nearest flat ground is taken), from which way the dinosaurs come (degrees clockwise from north)
/// and how widely they spread (degrees), its waves, each a list of the species it releases, and
/// how many metres out the first of each wave stands.
/// </summary>
public sealed record HunterSceneLevel(Vector2 Place, float From, float Spread, string[][] Waves, float Near = HunterSceneLevel.UsualNear)
{
    /// <summary>Metres out at which the first of a wave stands, unless the level wants its pack farther off.</summary>
    public const float UsualNear = 34f;

    public int DinosaurCount => Waves.Sum(w => w.Length);
}

/// <summary>The ten hunter levels, from a few small animals on the beach to mixed packs with flyers and large predators.</summary>
public static class HunterSceneLevels
{
    public static IReadOnlyList<HunterSceneLevel> All { get; } =
    [
        // The first level teaches the fight: one slow animal at a time, from far enough off to be
        // met with a whole magazine, and only the last wave a pair.
        new(new(-20, -290), 0, 60, [["Proto"], ["Proto"], ["Proto", "Proto"]], Near: 48f),
        new(new(80, -250), 90, 70, [["Galli", "Galli"], ["Pachy", "Pachy"], ["Troo", "Galli"]]),
        new(new(110, -150), 200, 80, [["Proto", "Pachy"], ["Troo", "Troo", "Galli"], ["Igua", "Pachy"]]),
        new(new(-40, -110), 300, 80, [["Troo", "Troo"], ["Kent", "Pachy", "Troo"], ["Styra", "Troo", "Dimo"]]),
        new(new(-290, -110), 90, 90, [["Dimo", "Dimo", "Galli"], ["Oura", "Troo", "Dimo"], ["Igua", "Quet"]]),
        new(new(20, -40), 0, 90, [["Troo", "Troo", "Troo"], ["Styra", "Kent", "Dimo"], ["Carn"], ["Pachy", "Quet", "Troo"]]),
        new(new(300, -280), 300, 100, [["Quet", "Dimo", "Dimo"], ["Troo", "Troo", "Bary"], ["Kent", "Styra", "Quet"], ["Carn", "Troo"]]),
        new(new(220, 60), 250, 100, [["Pachy", "Pachy", "Troo", "Troo"], ["Styra", "Kent", "Quet"], ["Carn", "Dimo", "Dimo"], ["Arge", "Bary"]]),
        new(new(-200, -80), 45, 120, [["Troo", "Troo"], ["Carn", "Galli"], ["Galli", "Dimo", "Troo"], ["Bary", "Quet"], ["Arge", "Troo"]]),
        new(new(150, -190), 0, 180, [["Troo", "Troo", "Troo"], ["Quet", "Dimo", "Styra"], ["Carn", "Troo", "Troo"], ["Arge", "Kent", "Quet"], ["Carn", "Bary"]]),
    ];
}
