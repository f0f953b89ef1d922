using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>One gun of the shop: how it shoots, how it is drawn, and its three skins' prices.</summary>
public sealed record GunRow(GunStats Stats, GunShape Shape, int[] SkinPrices);

/// <summary>The outline a gun's picture is drawn from.</summary>
public enum GunShape
{
    Rifle,
    Carbine,
    Shotgun,
    Sniper,
    Pistol,
}

/// <summary>The gun table, in shop order; gun 4 is the pistol. The hunter's weapons are built from the same rows.</summary>
public static class GunRows
{
    public static IReadOnlyList<GunRow> All { get; } =
    [
        new(new GunStats { name = "Ranger", rate = 2f, spread = 1.2f, range = 150, magazine = 10, damage = 35 }, GunShape.Rifle, [0, 250, 450]),
        new(new GunStats { name = "Raptor", rate = 10f, spread = 2.8f, range = 90, magazine = 30, automatic = true, damage = 14 }, GunShape.Carbine, [350, 550, 750]),
        new(new GunStats { name = "Thunder", rate = 1.2f, spread = 5f, range = 35, magazine = 6, damage = 120 }, GunShape.Shotgun, [500, 700, 900]),
        new(new GunStats { name = "Longshot", rate = 0.7f, spread = 0.2f, range = 300, magazine = 5, damage = 160 }, GunShape.Sniper, [800, 1000, 1200]),
        new(new GunStats { name = "Sidearm", rate = 4f, spread = 2f, range = 50, magazine = 12, damage = 22 }, GunShape.Pistol, [200, 300, 400]),
    ];

    /// <summary>The three skins every gun comes in: metal, wood and paint colours.</summary>
    public static IReadOnlyList<SkinRow> Skins { get; } =
    [
        new("Field", "#3A3D3A", "#6B4A2A"),
        new("Desert", "#C2A274", "#5A4030"),
        new("Jungle", "#3E5A34", "#22301C"),
    ];
}
