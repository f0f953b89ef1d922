using System.Numerics;
using RiVado.Gameplay.FirstPerson;
using static RiVado.Content.Guns.GunFinish;
using static RiVado.Content.Guns.PartShape;

namespace RiVado.Content.Guns;

/// <summary>The hunter's five guns in the shop's order; the pistol is the fifth (index 4).</summary>
public static class GunTable
{
    public static GunDescription AssaultRifle { get; } = new(
        "Assault Rifle",
        new WeaponStats("Assault Rifle")
        {
            Automatic = true,
            RoundsPerMinute = 650,
            Magazine = 30,
            ReloadSeconds = 2.2f,
            Range = 200,
            HipSpread = 2f,
            AimSpread = 0.35f,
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
            new("rear sight", Box, Metal, new(0, 0.095f, -0.06f), new(0.016f, 0.026f, 0.03f)),
            new("front sight", Box, Metal, new(0, 0.092f, 0.45f), new(0.008f, 0.03f, 0.01f)),
        ],
        new Vector3(0, 0.055f, 0.57f),
        new GunVoice(Thump: 95f, Crack: 2600f, Tail: 0.22f, Mechanism: 2100f),
        GunSkins.For(GunSkins.Parkerised, GunSkins.Polymer, GunSkins.Ebony));

    public static GunDescription HuntingRifle { get; } = new(
        "Hunting Rifle",
        new WeaponStats("Hunting Rifle")
        {
            Automatic = false,
            RoundsPerMinute = 45,
            Magazine = 5,
            ReloadSeconds = 2.8f,
            Range = 400,
            HipSpread = 3.5f,
            AimSpread = 0.05f,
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
        GunSkins.For(GunSkins.Blued, GunSkins.Walnut, GunSkins.Bone))
    {
        AimPosition = new(0f, -0.115f, 0.24f),
        SupportHand = new(-0.01f, -0.02f, 0.25f),
        Scoped = true,
    };

    public static GunDescription Shotgun { get; } = new(
        "Shotgun",
        new WeaponStats("Shotgun")
        {
            Automatic = false,
            RoundsPerMinute = 70,
            Magazine = 6,
            ReloadSeconds = 3f,
            Range = 45,
            Pellets = 9,
            HipSpread = 5f,
            AimSpread = 3.5f,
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
        GunSkins.For(GunSkins.Blued, GunSkins.Walnut, GunSkins.Ebony))
    {
        SupportHand = new(-0.01f, 0.0f, 0.3f),
    };

    public static GunDescription SubmachineGun { get; } = new(
        "Submachine Gun",
        new WeaponStats("Submachine Gun")
        {
            Automatic = true,
            RoundsPerMinute = 900,
            Magazine = 32,
            ReloadSeconds = 1.8f,
            Range = 90,
            HipSpread = 3f,
            AimSpread = 1f,
            BloomPerShot = 0.3f,
            MaxBloom = 5f,
            BloomRecovery = 6f,
            Recoil = 0.6f,
            AimFieldOfView = 48,
        },
        [
            new("receiver", Box, Metal, new(0, 0.04f, 0.04f), new(0.048f, 0.07f, 0.24f)),
            new("barrel", Cylinder, Metal, new(0, 0.05f, 0.22f), new(0.02f, 0.02f, 0.12f)),
            new("stock", Box, Metal, new(0, 0.035f, -0.18f), new(0.02f, 0.03f, 0.2f)),
            new("grip", Box, Furniture, new(0, -0.045f, -0.04f), new(0.034f, 0.09f, 0.045f)),
            new("fore grip", Box, Furniture, new(0, -0.03f, 0.12f), new(0.03f, 0.07f, 0.035f)),
            new("magazine", Box, Metal, new(0, -0.09f, 0.04f), new(0.026f, 0.18f, 0.035f)),
            new("rear sight", Box, Metal, new(0, 0.085f, -0.04f), new(0.016f, 0.022f, 0.02f)),
            new("front sight", Box, Metal, new(0, 0.085f, 0.15f), new(0.008f, 0.025f, 0.01f)),
        ],
        new Vector3(0, 0.05f, 0.29f),
        new GunVoice(Thump: 120f, Crack: 3200f, Tail: 0.16f, Mechanism: 2600f),
        GunSkins.For(GunSkins.Parkerised, GunSkins.Polymer, GunSkins.Ebony))
    {
        SupportHand = new(-0.01f, -0.055f, 0.12f),
    };

    public static GunDescription Pistol { get; } = new(
        "Pistol",
        new WeaponStats("Pistol")
        {
            Automatic = false,
            RoundsPerMinute = 300,
            Magazine = 12,
            ReloadSeconds = 1.4f,
            Range = 70,
            HipSpread = 1.8f,
            AimSpread = 0.6f,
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
            new("rear sight", Box, Metal, new(0, 0.052f, -0.025f), new(0.022f, 0.01f, 0.008f)),
            new("front sight", Box, Metal, new(0, 0.052f, 0.145f), new(0.006f, 0.01f, 0.006f)),
        ],
        new Vector3(0, 0.03f, 0.166f),
        new GunVoice(Thump: 140f, Crack: 3000f, Tail: 0.14f, Mechanism: 2900f),
        GunSkins.For(GunSkins.Blued, GunSkins.Polymer, GunSkins.Bone))
    {
        AimPosition = new(0f, -0.052f, 0.3f),
        HipPosition = new(0.15f, -0.16f, 0.36f),
        SupportHand = new(-0.026f, -0.065f, 0.005f),
    };

    /// <summary>The guns by the shop's index.</summary>
    public static IReadOnlyList<GunDescription> All { get; } = [AssaultRifle, HuntingRifle, Shotgun, SubmachineGun, Pistol];
}
