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
            new("receiver", Box, Metal, new(0, 0.045f, 0.05f), new(0.05f, 0.06f, 0.28f)),
            new("lower receiver", Box, Metal, new(0, 0.0f, 0.04f), new(0.046f, 0.04f, 0.2f)),
            new("ejection port", Box, Metal, new(0.026f, 0.048f, 0.07f), new(0.004f, 0.02f, 0.05f)),
            new("top rail", Box, Metal, new(0, 0.08f, 0.05f), new(0.024f, 0.01f, 0.26f)),
            new("charging handle", Box, Metal, new(0, 0.07f, -0.085f), new(0.04f, 0.012f, 0.02f)),
            new("magazine well", Box, Metal, new(0, -0.035f, 0.1f), new(0.036f, 0.04f, 0.07f)),
            new("magazine", Box, Metal, new(0, -0.11f, 0.115f), new(0.028f, 0.13f, 0.062f)) { Turn = new(-14, 0, 0) },
            new("magazine base", Box, Metal, new(0, -0.175f, 0.135f), new(0.032f, 0.014f, 0.068f)) { Turn = new(-20, 0, 0) },
            new("grip", Box, Furniture, new(0, -0.055f, -0.035f), new(0.032f, 0.1f, 0.045f)) { Turn = new(18, 0, 0) },
            new("trigger guard", Box, Metal, new(0, -0.028f, 0.025f), new(0.01f, 0.006f, 0.08f)),
            new("trigger", Box, Metal, new(0, -0.01f, 0.03f), new(0.006f, 0.022f, 0.006f)) { Turn = new(12, 0, 0) },
            new("handguard", Cylinder, Furniture, new(0, 0.045f, 0.3f), new(0.06f, 0.064f, 0.22f)),
            new("handguard rail", Box, Metal, new(0, 0.08f, 0.3f), new(0.022f, 0.01f, 0.2f)),
            new("barrel", Cylinder, Metal, new(0, 0.05f, 0.5f), new(0.018f, 0.018f, 0.2f)),
            new("gas block", Box, Metal, new(0, 0.06f, 0.43f), new(0.024f, 0.03f, 0.03f)),
            new("front sight", Box, Metal, new(0, 0.085f, 0.43f), new(0.006f, 0.04f, 0.008f)),
            new("front sight ear", Box, Metal, new(0.013f, 0.085f, 0.43f), new(0.004f, 0.03f, 0.012f)),
            new("front sight ear", Box, Metal, new(-0.013f, 0.085f, 0.43f), new(0.004f, 0.03f, 0.012f)),
            new("muzzle brake", Cylinder, Metal, new(0, 0.05f, 0.625f), new(0.026f, 0.026f, 0.05f)),
            new("rear sight base", Box, Metal, new(0, 0.09f, -0.04f), new(0.024f, 0.01f, 0.02f)),
            new("rear sight", Box, Metal, new(0.008f, 0.099f, -0.04f), new(0.005f, 0.012f, 0.012f)),
            new("rear sight", Box, Metal, new(-0.008f, 0.099f, -0.04f), new(0.005f, 0.012f, 0.012f)),
            new("buffer tube", Cylinder, Metal, new(0, 0.05f, -0.16f), new(0.03f, 0.03f, 0.16f)),
            new("stock", Box, Furniture, new(0, 0.03f, -0.25f), new(0.044f, 0.11f, 0.18f)) { Taper = new(1f, 0.6f), Lift = 0.02f },
            new("butt pad", Box, Metal, new(0, 0.03f, -0.345f), new(0.046f, 0.115f, 0.014f)),
        ],
        new Vector3(0, 0.05f, 0.65f),
        new GunVoice(Thump: 95f, Crack: 2600f, Tail: 0.22f, Mechanism: 2100f),
        GunSkins.For(GunSkins.Parkerised, GunSkins.Polymer, GunSkins.Ebony))
    {
        SightHeight = 0.105f,
        EyeRelief = 0.46f,
    };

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
            new("stock", Box, Furniture, new(0, -0.015f, -0.3f), new(0.045f, 0.13f, 0.34f)) { Taper = new(0.95f, 0.55f), Lift = 0.035f },
            new("wrist", Box, Furniture, new(0, 0.0f, -0.08f), new(0.04f, 0.06f, 0.12f)) { Turn = new(-8, 0, 0) },
            new("grip", Box, Furniture, new(0, -0.04f, -0.06f), new(0.036f, 0.07f, 0.05f)) { Turn = new(20, 0, 0) },
            new("fore end", Box, Furniture, new(0, 0.015f, 0.25f), new(0.048f, 0.05f, 0.44f)) { Taper = new(0.8f, 0.75f) },
            new("butt pad", Box, Metal, new(0, -0.015f, -0.476f), new(0.047f, 0.132f, 0.012f)),
            new("receiver", Cylinder, Metal, new(0, 0.04f, 0.06f), new(0.034f, 0.034f, 0.22f)),
            new("barrel", Cylinder, Metal, new(0, 0.045f, 0.44f), new(0.022f, 0.022f, 0.52f)) { Taper = new(0.75f, 0.75f) },
            new("bolt handle", Cylinder, Metal, new(0.036f, 0.038f, -0.01f), new(0.009f, 0.009f, 0.05f)) { Turn = new(0, 90, 0) },
            new("bolt knob", Ball, Metal, new(0.064f, 0.036f, -0.01f), new(0.02f, 0.02f, 0.02f)),
            new("trigger guard", Box, Metal, new(0, -0.025f, 0.0f), new(0.01f, 0.006f, 0.07f)),
            new("trigger", Box, Metal, new(0, -0.01f, 0.005f), new(0.006f, 0.022f, 0.006f)) { Turn = new(12, 0, 0) },
            new("magazine", Box, Metal, new(0, -0.012f, 0.07f), new(0.03f, 0.012f, 0.08f)),
            new("scope", Cylinder, Metal, new(0, 0.11f, 0.06f), new(0.028f, 0.028f, 0.26f)),
            new("scope bell", Cylinder, Metal, new(0, 0.11f, 0.23f), new(0.03f, 0.03f, 0.08f)) { Taper = new(1.5f, 1.5f) },
            new("scope eyepiece", Cylinder, Metal, new(0, 0.11f, -0.1f), new(0.038f, 0.038f, 0.06f)),
            new("scope turret", Cylinder, Metal, new(0, 0.13f, 0.06f), new(0.022f, 0.022f, 0.02f)) { Turn = new(90, 0, 0) },
            new("scope mounts", Box, Metal, new(0, 0.08f, 0.0f), new(0.02f, 0.035f, 0.018f)),
            new("scope mounts", Box, Metal, new(0, 0.08f, 0.13f), new(0.02f, 0.035f, 0.018f)),
        ],
        new Vector3(0, 0.045f, 0.7f),
        new GunVoice(Thump: 70f, Crack: 1900f, Tail: 0.45f, Mechanism: 1500f),
        GunSkins.For(GunSkins.Blued, GunSkins.Walnut, GunSkins.Bone))
    {
        SightHeight = 0.11f,
        EyeRelief = 0.24f,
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
            new("receiver", Box, Metal, new(0, 0.035f, 0.03f), new(0.05f, 0.075f, 0.22f)),
            new("ejection port", Box, Metal, new(0.026f, 0.045f, 0.05f), new(0.004f, 0.024f, 0.07f)),
            new("barrel", Cylinder, Metal, new(0, 0.06f, 0.42f), new(0.026f, 0.026f, 0.56f)),
            new("rib", Box, Metal, new(0, 0.076f, 0.42f), new(0.01f, 0.004f, 0.56f)),
            new("magazine tube", Cylinder, Metal, new(0, 0.025f, 0.36f), new(0.024f, 0.024f, 0.44f)),
            new("barrel clamp", Box, Metal, new(0, 0.043f, 0.58f), new(0.02f, 0.05f, 0.02f)),
            new("pump", Cylinder, Furniture, new(0, 0.022f, 0.33f), new(0.052f, 0.048f, 0.18f)),
            new("pump ridge", Cylinder, Furniture, new(0, 0.022f, 0.28f), new(0.056f, 0.052f, 0.01f)),
            new("pump ridge", Cylinder, Furniture, new(0, 0.022f, 0.31f), new(0.056f, 0.052f, 0.01f)),
            new("pump ridge", Cylinder, Furniture, new(0, 0.022f, 0.34f), new(0.056f, 0.052f, 0.01f)),
            new("pump ridge", Cylinder, Furniture, new(0, 0.022f, 0.37f), new(0.056f, 0.052f, 0.01f)),
            new("stock", Box, Furniture, new(0, -0.015f, -0.27f), new(0.044f, 0.13f, 0.34f)) { Taper = new(0.95f, 0.5f), Lift = 0.025f },
            new("wrist", Box, Furniture, new(0, 0.0f, -0.07f), new(0.04f, 0.06f, 0.1f)) { Turn = new(-10, 0, 0) },
            new("grip", Box, Furniture, new(0, -0.035f, -0.06f), new(0.036f, 0.06f, 0.05f)) { Turn = new(22, 0, 0) },
            new("butt pad", Box, Metal, new(0, -0.015f, -0.446f), new(0.046f, 0.132f, 0.014f)),
            new("trigger guard", Box, Metal, new(0, -0.03f, 0.01f), new(0.01f, 0.006f, 0.075f)),
            new("trigger", Box, Metal, new(0, -0.015f, 0.015f), new(0.006f, 0.024f, 0.006f)) { Turn = new(12, 0, 0) },
            new("bead sight", Ball, Metal, new(0, 0.078f, 0.69f), new(0.008f, 0.008f, 0.008f)),
        ],
        new Vector3(0, 0.06f, 0.7f),
        new GunVoice(Thump: 60f, Crack: 1300f, Tail: 0.4f, Mechanism: 900f),
        GunSkins.For(GunSkins.Blued, GunSkins.Walnut, GunSkins.Ebony))
    {
        SightHeight = 0.078f,
        EyeRelief = 0.46f,
        SupportHand = new(-0.03f, 0.0f, 0.3f),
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
            new("receiver", Box, Metal, new(0, 0.04f, 0.05f), new(0.046f, 0.064f, 0.26f)),
            new("ejection port", Box, Metal, new(0.024f, 0.045f, 0.06f), new(0.004f, 0.02f, 0.04f)),
            new("charging handle", Cylinder, Metal, new(-0.03f, 0.05f, 0.1f), new(0.01f, 0.01f, 0.02f)) { Turn = new(0, 90, 0) },
            new("barrel shroud", Cylinder, Metal, new(0, 0.045f, 0.22f), new(0.032f, 0.032f, 0.08f)),
            new("barrel", Cylinder, Metal, new(0, 0.045f, 0.29f), new(0.016f, 0.016f, 0.06f)),
            new("magazine well", Box, Metal, new(0, -0.01f, 0.08f), new(0.034f, 0.04f, 0.05f)),
            new("magazine", Box, Metal, new(0, -0.1f, 0.085f), new(0.026f, 0.16f, 0.034f)) { Turn = new(-6, 0, 0) },
            new("grip", Box, Furniture, new(0, -0.045f, -0.04f), new(0.032f, 0.09f, 0.042f)) { Turn = new(15, 0, 0) },
            new("trigger guard", Box, Metal, new(0, -0.025f, 0.0f), new(0.01f, 0.006f, 0.06f)),
            new("trigger", Box, Metal, new(0, -0.008f, 0.005f), new(0.006f, 0.022f, 0.006f)) { Turn = new(12, 0, 0) },
            new("fore grip", Cylinder, Furniture, new(0, -0.03f, 0.15f), new(0.03f, 0.03f, 0.08f)) { Turn = new(90, 0, 0) },
            new("stock rail", Cylinder, Metal, new(0.017f, 0.022f, -0.2f), new(0.008f, 0.008f, 0.24f)),
            new("stock rail", Cylinder, Metal, new(-0.017f, 0.022f, -0.2f), new(0.008f, 0.008f, 0.24f)),
            new("butt plate", Box, Metal, new(0, 0.017f, -0.325f), new(0.046f, 0.075f, 0.012f)),
            new("rear sight", Box, Metal, new(0.008f, 0.083f, -0.05f), new(0.005f, 0.014f, 0.012f)),
            new("rear sight", Box, Metal, new(-0.008f, 0.083f, -0.05f), new(0.005f, 0.014f, 0.012f)),
            new("front sight", Box, Metal, new(0, 0.08f, 0.16f), new(0.005f, 0.02f, 0.006f)),
            new("front sight ear", Box, Metal, new(0.011f, 0.078f, 0.16f), new(0.004f, 0.016f, 0.01f)),
            new("front sight ear", Box, Metal, new(-0.011f, 0.078f, 0.16f), new(0.004f, 0.016f, 0.01f)),
        ],
        new Vector3(0, 0.045f, 0.32f),
        new GunVoice(Thump: 120f, Crack: 3200f, Tail: 0.16f, Mechanism: 2600f),
        GunSkins.For(GunSkins.Parkerised, GunSkins.Polymer, GunSkins.Ebony))
    {
        SightHeight = 0.09f,
        EyeRelief = 0.42f,
        SupportHand = new(-0.005f, -0.045f, 0.15f),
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
            new("slide", Box, Metal, new(0, 0.03f, 0.065f), new(0.028f, 0.032f, 0.19f)),
            new("slide serration", Box, Metal, new(0, 0.03f, -0.016f), new(0.03f, 0.024f, 0.003f)),
            new("slide serration", Box, Metal, new(0, 0.03f, -0.008f), new(0.03f, 0.024f, 0.003f)),
            new("slide serration", Box, Metal, new(0, 0.03f, 0.0f), new(0.03f, 0.024f, 0.003f)),
            new("ejection port", Box, Metal, new(0.0145f, 0.036f, 0.07f), new(0.002f, 0.012f, 0.03f)),
            new("frame", Box, Furniture, new(0, 0.004f, 0.06f), new(0.026f, 0.02f, 0.17f)),
            new("barrel", Cylinder, Metal, new(0, 0.032f, 0.163f), new(0.012f, 0.012f, 0.006f)),
            new("grip", Box, Furniture, new(0, -0.05f, -0.01f), new(0.03f, 0.1f, 0.048f)) { Turn = new(16, 0, 0) },
            new("magazine", Box, Metal, new(0, -0.102f, -0.025f), new(0.032f, 0.01f, 0.052f)) { Turn = new(16, 0, 0) },
            new("beavertail", Box, Furniture, new(0, 0.0f, -0.035f), new(0.026f, 0.012f, 0.02f)),
            new("hammer", Box, Metal, new(0, 0.032f, -0.034f), new(0.01f, 0.016f, 0.01f)) { Turn = new(-20, 0, 0) },
            new("trigger guard", Box, Furniture, new(0, -0.024f, 0.045f), new(0.01f, 0.006f, 0.05f)),
            new("trigger guard", Box, Furniture, new(0, -0.012f, 0.07f), new(0.01f, 0.03f, 0.006f)),
            new("trigger", Box, Metal, new(0, -0.01f, 0.035f), new(0.006f, 0.02f, 0.006f)) { Turn = new(15, 0, 0) },
            new("rear sight", Box, Metal, new(0.007f, 0.05f, -0.018f), new(0.008f, 0.008f, 0.008f)),
            new("rear sight", Box, Metal, new(-0.007f, 0.05f, -0.018f), new(0.008f, 0.008f, 0.008f)),
            new("front sight", Box, Metal, new(0, 0.05f, 0.145f), new(0.005f, 0.008f, 0.006f)),
        ],
        new Vector3(0, 0.032f, 0.166f),
        new GunVoice(Thump: 140f, Crack: 3000f, Tail: 0.14f, Mechanism: 2900f),
        GunSkins.For(GunSkins.Blued, GunSkins.Polymer, GunSkins.Bone))
    {
        SightHeight = 0.054f,
        EyeRelief = 0.55f,
        KeptBehindReceiver = 0.2f,
        HipPosition = new(0.15f, -0.16f, 0.36f),
        SupportHand = new(-0.016f, -0.07f, 0.012f),
    };

    /// <summary>The guns by the shop's index.</summary>
    public static IReadOnlyList<GunDescription> All { get; } = [AssaultRifle, HuntingRifle, Shotgun, SubmachineGun, Pistol];
}
