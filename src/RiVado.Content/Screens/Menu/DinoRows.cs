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
    /// Prices in coins, cheapest first: with the 100 to start with, the first dinosaur (900) comes
    /// after about ten minutes of play and the whole catalogue and shop after a few hours (the
    /// reckoning is in the README). Species with a 3D model come first; the rest show their portrait
    /// until theirs arrives.
    /// </summary>
    public static IReadOnlyList<DinoRow> All { get; } =
    [
        new("Carn", "Horned Hunter", true, BodyPlan.Theropod, 0),
        new("Igua", "Thumb-Spike Grazer", false, BodyPlan.Ornithopod, 0),
        new("Proto", "Beaked Digger", false, BodyPlan.Horned, 900),
        new("Oura", "Sail Grazer", false, BodyPlan.Sailback, 900),
        new("Kent", "Spiked Back", false, BodyPlan.Plated, 1000),
        new("Styra", "Crowned Horn", false, BodyPlan.Horned, 1100),
        new("Galli", "Swift Runner", false, BodyPlan.Runner, 1200),
        new("Pachy", "Dome Butter", false, BodyPlan.Domehead, 1300),
        new("Troo", "Sickle Claw", true, BodyPlan.Runner, 1400),
        new("Bary", "River Fisher", true, BodyPlan.Theropod, 1500),
        new("Dimo", "Cliff Flyer", true, BodyPlan.Flyer, 1600),
        new("Quet", "Sky Giant", true, BodyPlan.Flyer, 1800),
        new("Arge", "Earth Shaker", false, BodyPlan.Sauropod, 2000),
    ];

    /// <summary>Ads that each of the four skins takes: two free, two unlocked by ads.</summary>
    public static IReadOnlyList<int> SkinAds { get; } = [0, 0, 2, 3];

    /// <summary>The four skins of a dinosaur whose model has not come yet: its portrait's tints.</summary>
    public static IReadOnlyList<SkinRow> Skins { get; } =
    [
        new("Jungle", "#6F7A4A", "#3F4A2A"),
        new("Sand", "#B79563", "#7A5A36"),
        new("Ember", "#9A4A2E", "#3A1E16", Ads: 2),
        new("Storm", "#4E6878", "#1F2D38", Ads: 3),
    ];

    /// <summary>The catalogue's four eyes, as indexes into every species' sixteen: two free, two unlocked by ads.</summary>
    public static IReadOnlyList<(int Eye, int Ads)> Eyes { get; } = [(0, 0), (8, 0), (5, 2), (15, 3)];
}
