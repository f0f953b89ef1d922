using System.Numerics;
using RiVado.Content.Screens.Menu;
using RiVado.Gameplay.FirstPerson;
using static RiVado.Content.Guns.GunFinish;
using static RiVado.Content.Guns.PartShape;

namespace RiVado.Content.Guns;

/// <summary>
/// The hunter's five guns in the shop's order, the pistol fifth (index 4). How each shoots (name,
/// rate, magazine, range, spread, trigger) is the shop's row, so that the shop's bars are what the
/// hunter gets; the rest is how it handles, how it is modelled and how it sounds.
/// </summary>
public static class GunTable
{
    /// <summary>The share of the hip spread that is left with the sights at the eye.</summary>
    private const float AimShare = 0.2f;

    public static GunDescription Ranger { get; } = new(
        Name(0),
        FromShop(0) with
        {
            ReloadSeconds = 2.4f,
            BloomPerShot = 1.2f,
            MaxBloom = 4f,
            BloomRecovery = 4f,
            Recoil = 2.6f,
            AimFieldOfView = 38,
        },
        [
            new("receiver", Box, Metal, new(0, 0.035f, 0.06f), new(0.042f, 0.055f, 0.24f)),
            new("barrel", Cylinder, Metal, new(0, 0.045f, 0.45f), new(0.02f, 0.02f, 0.56f)),
            new("stock", Box, Furniture, new(0, 0.0f, -0.05f), new(0.05f, 0.07f, 0.72f)),
            new("grip", Box, Furniture, new(0, -0.045f, -0.04f), new(0.04f, 0.08f, 0.06f)),
            new("magazine", Box, Metal, new(0, -0.04f, 0.08f), new(0.03f, 0.04f, 0.08f)),
            new("rear sight base", Box, Metal, new(0, 0.066f, 0.12f), new(0.016f, 0.008f, 0.02f)),
            new("rear sight left", Box, Metal, new(-0.0055f, 0.074f, 0.12f), new(0.005f, 0.018f, 0.02f)),
            new("rear sight right", Box, Metal, new(0.0055f, 0.074f, 0.12f), new(0.005f, 0.018f, 0.02f)),
            new("front sight", Box, Metal, new(0, 0.069f, 0.7f), new(0.006f, 0.028f, 0.01f)),
            new("bolt", Cylinder, Metal, new(0.035f, 0.045f, -0.02f), new(0.014f, 0.014f, 0.05f)),
        ],
        new Vector3(0, 0.045f, 0.74f),
        new GunVoice(Thump: 80f, Crack: 2200f, Tail: 0.35f, Mechanism: 1700f),
        GunSkins.Shop)
    {
        AimPosition = new(0f, -0.084f, 0.36f),
        SupportHand = new(-0.01f, -0.02f, 0.25f),
    };

    public static GunDescription Raptor { get; } = new(
        Name(1),
        FromShop(1) with
        {
            ReloadSeconds = 2.2f,
            BloomPerShot = 0.45f,
            MaxBloom = 4f,
            BloomRecovery = 5f,
            Recoil = 0.9f,
            AimFieldOfView = 40,
        },
        [
            new("receiver", Box, Metal, new(0, 0.04f, 0.05f), new(0.05f, 0.08f, 0.32f)),
            new("barrel", Cylinder, Metal, new(0, 0.055f, 0.38f), new(0.018f, 0.018f, 0.36f)),
            new("handguard", Box, Furniture, new(0, 0.048f, 0.29f), new(0.056f, 0.058f, 0.2f)),
            new("stock", Box, Furniture, new(0, 0.02f, -0.25f), new(0.045f, 0.095f, 0.26f)),
            new("grip", Box, Furniture, new(0, -0.05f, -0.03f), new(0.034f, 0.1f, 0.045f)),
            new("magazine", Box, Metal, new(0, -0.08f, 0.1f), new(0.03f, 0.14f, 0.06f)),
            new("rear sight left", Box, Metal, new(-0.0055f, 0.095f, -0.06f), new(0.005f, 0.026f, 0.03f)),
            new("rear sight right", Box, Metal, new(0.0055f, 0.095f, -0.06f), new(0.005f, 0.026f, 0.03f)),
            new("rear sight base", Box, Metal, new(0, 0.087f, -0.06f), new(0.016f, 0.01f, 0.03f)),
            new("front sight", Box, Metal, new(0, 0.092f, 0.45f), new(0.008f, 0.03f, 0.01f)),
        ],
        new Vector3(0, 0.055f, 0.57f),
        new GunVoice(Thump: 95f, Crack: 2600f, Tail: 0.22f, Mechanism: 2100f),
        GunSkins.Shop)
    {
        AimPosition = new(0f, -0.111f, 0.3f),
    };

    public static GunDescription Thunder { get; } = new(
        Name(2),
        FromShop(2) with
        {
            ReloadSeconds = 3f,
            Pellets = 9,
            AimSpread = GunRows.All[2].Stats.spread * 0.7f,
            BloomPerShot = 1.5f,
            MaxBloom = 3f,
            BloomRecovery = 3f,
            Recoil = 5f,
            AimFieldOfView = 50,
        },
        [
            new("receiver", Box, Metal, new(0, 0.035f, 0.04f), new(0.05f, 0.07f, 0.22f)),
            new("barrel", Cylinder, Metal, new(0, 0.055f, 0.4f), new(0.026f, 0.026f, 0.5f)),
            new("magazine tube", Cylinder, Metal, new(0, 0.022f, 0.33f), new(0.022f, 0.022f, 0.38f)),
            new("pump", Box, Furniture, new(0, 0.02f, 0.3f), new(0.05f, 0.045f, 0.16f)),
            new("stock", Box, Furniture, new(0, 0.0f, -0.26f), new(0.048f, 0.1f, 0.34f)),
            new("grip", Box, Furniture, new(0, -0.04f, -0.06f), new(0.036f, 0.07f, 0.06f)),
            new("bead sight", Cylinder, Metal, new(0, 0.075f, 0.64f), new(0.008f, 0.008f, 0.008f)),
        ],
        new Vector3(0, 0.055f, 0.66f),
        new GunVoice(Thump: 60f, Crack: 1300f, Tail: 0.4f, Mechanism: 900f),
        GunSkins.Shop)
    {
        AimPosition = new(0f, -0.082f, 0.3f),
        SupportHand = new(-0.01f, 0.0f, 0.3f),
    };

    public static GunDescription Longshot { get; } = new(
        Name(3),
        FromShop(3) with
        {
            ReloadSeconds = 2.8f,
            HipSpread = 3.5f,
            AimSpread = GunRows.All[3].Stats.spread,
            BloomPerShot = 2f,
            MaxBloom = 4f,
            BloomRecovery = 3f,
            Recoil = 4f,
            AimFieldOfView = 15,
        },
        [
            new("receiver", Box, Metal, new(0, 0.035f, 0.06f), new(0.042f, 0.055f, 0.24f)),
            new("barrel", Cylinder, Metal, new(0, 0.045f, 0.45f), new(0.02f, 0.02f, 0.56f)),
            new("stock", Box, Furniture, new(0, 0.0f, -0.05f), new(0.05f, 0.07f, 0.72f)),
            new("grip", Box, Furniture, new(0, -0.045f, -0.04f), new(0.04f, 0.08f, 0.06f)),
            new("magazine", Box, Metal, new(0, -0.04f, 0.08f), new(0.03f, 0.04f, 0.08f)),
            new("scope", Cylinder, Metal, new(0, 0.115f, 0.06f), new(0.036f, 0.036f, 0.28f)),
            new("scope mounts", Box, Metal, new(0, 0.08f, 0.06f), new(0.02f, 0.03f, 0.16f)),
            new("bolt", Cylinder, Metal, new(0.035f, 0.045f, -0.02f), new(0.014f, 0.014f, 0.05f)),
        ],
        new Vector3(0, 0.045f, 0.74f),
        new GunVoice(Thump: 70f, Crack: 1900f, Tail: 0.45f, Mechanism: 1500f),
        GunSkins.Shop)
    {
        AimPosition = new(0f, -0.115f, 0.24f),
        SupportHand = new(-0.01f, -0.02f, 0.25f),
        Scoped = true,
    };

    public static GunDescription Sidearm { get; } = new(
        Name(4),
        FromShop(4) with
        {
            ReloadSeconds = 1.4f,
            BloomPerShot = 0.8f,
            MaxBloom = 3f,
            BloomRecovery = 6f,
            Recoil = 2f,
            AimFieldOfView = 50,
        },
        [
            new("slide", Box, Metal, new(0, 0.03f, 0.06f), new(0.03f, 0.034f, 0.19f)),
            new("frame", Box, Furniture, new(0, 0.004f, 0.05f), new(0.028f, 0.02f, 0.16f)),
            new("barrel", Cylinder, Metal, new(0, 0.03f, 0.158f), new(0.012f, 0.012f, 0.012f)),
            new("grip", Box, Furniture, new(0, -0.05f, -0.005f), new(0.03f, 0.1f, 0.046f)),
            new("magazine", Box, Metal, new(0, -0.104f, -0.005f), new(0.026f, 0.012f, 0.04f)),
            new("rear sight left", Box, Metal, new(-0.0075f, 0.052f, -0.025f), new(0.007f, 0.01f, 0.008f)),
            new("rear sight right", Box, Metal, new(0.0075f, 0.052f, -0.025f), new(0.007f, 0.01f, 0.008f)),
            new("front sight", Box, Metal, new(0, 0.052f, 0.145f), new(0.006f, 0.01f, 0.006f)),
        ],
        new Vector3(0, 0.03f, 0.166f),
        new GunVoice(Thump: 140f, Crack: 3000f, Tail: 0.14f, Mechanism: 2900f),
        GunSkins.Shop)
    {
        AimPosition = new(0f, -0.058f, 0.3f),
        HipPosition = new(0.15f, -0.16f, 0.36f),
        SupportHand = new(-0.026f, -0.065f, 0.005f),
    };

    /// <summary>The guns by the shop's index.</summary>
    public static IReadOnlyList<GunDescription> All { get; } = [Ranger, Raptor, Thunder, Longshot, Sidearm];

    private static string Name(int row) => GunRows.All[row].Stats.name;

    /// <summary>What the shop's row says of how the gun shoots; a spread is the cone from the hip, in degrees.</summary>
    private static WeaponStats FromShop(int row)
    {
        var shop = GunRows.All[row].Stats;
        return new WeaponStats(shop.name)
        {
            Automatic = shop.automatic,
            RoundsPerMinute = shop.rate * 60f,
            Magazine = shop.magazine,
            Range = shop.range,
            HipSpread = shop.spread,
            AimSpread = shop.spread * AimShare,
        };
    }
}
