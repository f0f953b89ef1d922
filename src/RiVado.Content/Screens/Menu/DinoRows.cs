namespace RiVado.Content.Screens.Menu;

/// <summary>How a dinosaur stands in its portrait.</summary>
public enum BodyPlan
{
    Theropod,
    Runner,
    Domehead,
    Ornithopod,
    Sailback,
    Horned,
    Plated,
    Sauropod,
    Flyer,
}

/// <summary>One skin of the catalogue: its body colour and its stripe colour, and the ads it takes when it is not free.</summary>
public sealed record SkinRow(string Name, string Body, string Stripe, int Ads = 0);

/// <summary>One dinosaur of the catalogue.</summary>
public sealed record DinoRow(string Name, string Title, bool MeatEater, BodyPlan Plan, int Price);

/// <summary>The dinosaur catalogue as data, in catalogue order: the first two are free, the rest bought with coins.</summary>
public static class DinoRows
{
    /// <summary>
    /// Prices in coins. A match earns roughly 30 to 40 coins a minute (kills, head and body shots),
    /// so the first dinosaur comes after about ten minutes and the last after a few hours of play.
    /// </summary>
    public static IReadOnlyList<DinoRow> All { get; } =
    [
        new("Carn", "Horned Hunter", true, BodyPlan.Theropod, 0),
        new("Igua", "Thumb-Spike Grazer", false, BodyPlan.Ornithopod, 0),
        new("Galli", "Swift Runner", false, BodyPlan.Runner, 400),
        new("Proto", "Beaked Digger", false, BodyPlan.Horned, 500),
        new("Pachy", "Dome Butter", false, BodyPlan.Domehead, 650),
        new("Oura", "Sail Grazer", false, BodyPlan.Sailback, 800),
        new("Kent", "Spiked Back", false, BodyPlan.Plated, 950),
        new("Dimo", "Cliff Flyer", true, BodyPlan.Flyer, 1100),
        new("Bary", "River Fisher", true, BodyPlan.Theropod, 1300),
        new("Styra", "Crowned Horn", false, BodyPlan.Horned, 1500),
        new("Troo", "Three Horns", false, BodyPlan.Horned, 1750),
        new("Quet", "Sky Giant", true, BodyPlan.Flyer, 2000),
        new("Arge", "Earth Shaker", false, BodyPlan.Sauropod, 2400),
    ];

    /// <summary>Every dinosaur's four skins: two free, two unlocked by ads.</summary>
    public static IReadOnlyList<SkinRow> Skins { get; } =
    [
        new("Jungle", "#6F7A4A", "#3F4A2A"),
        new("Sand", "#B79563", "#7A5A36"),
        new("Ember", "#9A4A2E", "#3A1E16", Ads: 2),
        new("Storm", "#4E6878", "#1F2D38", Ads: 3),
    ];

    /// <summary>The catalogue's eye textures: two free, two unlocked by ads.</summary>
    public static IReadOnlyList<SkinRow> Eyes { get; } =
    [
        new("Amber Eyes", "#E2A23A", "#2A1606"),
        new("Moss Eyes", "#8FBF5A", "#1A2A0E"),
        new("Ice Eyes", "#9FD8E8", "#0E2A38", Ads: 2),
        new("Blood Eyes", "#D8352A", "#2A0606", Ads: 3),
    ];
}
