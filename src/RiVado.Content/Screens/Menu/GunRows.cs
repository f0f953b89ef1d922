using RiVado.Content.Guns;

namespace RiVado.Content.Screens.Menu;

/// <summary>One gun of the shop: the hunter's gun itself, the outline of its picture, and its three skins' prices.</summary>
public sealed record GunRow(GunDescription Gun, GunShape Shape, int[] SkinPrices)
{
    public string Name => Gun.Name;

    /// <summary>The skin's colours as the shop paints them on its buttons: metal, then furniture.</summary>
    public SkinRow Paint(int skin)
    {
        var style = Gun.Skins[skin];
        return new SkinRow($"{Gun.Name} {style.Name}", "#" + style.Metal.Base.ToHex(), "#" + style.Furniture.Base.ToHex());
    }
}

/// <summary>The outline a gun's picture is drawn from.</summary>
public enum GunShape
{
    Rifle,
    Carbine,
    Shotgun,
    Sniper,
    Pistol,
}

/// <summary>
/// The shop's guns in the hunter's own order (gun 4 the pistol). A gun's first skin is the gun
/// itself; its jungle and gilded skins are looks. The assault rifle comes with the game.
/// </summary>
public static class GunRows
{
    /// <summary>Coins for the jungle skin and for the gilded skin of every gun.</summary>
    public const int JunglePrice = 800;

    public const int GildedPrice = 1000;

    public static IReadOnlyList<GunRow> All { get; } =
    [
        new(GunTable.AssaultRifle, GunShape.Rifle, [0, JunglePrice, GildedPrice]),
        new(GunTable.HuntingRifle, GunShape.Sniper, [1600, JunglePrice, GildedPrice]),
        new(GunTable.Shotgun, GunShape.Shotgun, [1000, JunglePrice, GildedPrice]),
        new(GunTable.SubmachineGun, GunShape.Carbine, [1300, JunglePrice, GildedPrice]),
        new(GunTable.Pistol, GunShape.Pistol, [800, JunglePrice, GildedPrice]),
    ];
}
