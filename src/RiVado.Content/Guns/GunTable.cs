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
        Shooting("Assault Rifle", automatic: true, rpm: 650, magazine: 30, reload: 2.2f, range: 200, spread: (2f, 0.35f), bloom: (0.45f, 4f, 5f), recoil: 0.9f, aimFov: 40),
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
            .. Mirrored(new("front sight ear", Box, Metal, new(0.013f, 0.085f, 0.43f), new(0.004f, 0.03f, 0.012f))),
            new("muzzle brake", Cylinder, Metal, new(0, 0.05f, 0.625f), new(0.026f, 0.026f, 0.05f)),
            new("rear sight base", Box, Metal, new(0, 0.09f, -0.04f), new(0.024f, 0.01f, 0.02f)),
            .. Mirrored(new("rear sight", Box, Metal, new(0.008f, 0.099f, -0.04f), new(0.005f, 0.012f, 0.012f))),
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
        Shooting("Hunting Rifle", automatic: false, rpm: 45, magazine: 5, reload: 2.8f, range: 400, spread: (3.5f, 0.05f), bloom: (2f, 4f, 3f), recoil: 4f, aimFov: 15),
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
            .. Repeated(new("scope mounts", Box, Metal, new(0, 0.08f, 0.0f), new(0.02f, 0.035f, 0.018f)), 2, 0.13f),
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
        Shooting("Shotgun", automatic: false, rpm: 70, magazine: 6, reload: 3f, range: 45, spread: (5f, 3.5f), bloom: (1.5f, 3f, 3f), recoil: 5f, aimFov: 50, pellets: 9),
        [
            new("receiver", Box, Metal, new(0, 0.035f, 0.03f), new(0.05f, 0.075f, 0.22f)),
            new("ejection port", Box, Metal, new(0.026f, 0.045f, 0.05f), new(0.004f, 0.024f, 0.07f)),
            new("barrel", Cylinder, Metal, new(0, 0.06f, 0.42f), new(0.026f, 0.026f, 0.56f)),
            new("rib", Box, Metal, new(0, 0.076f, 0.42f), new(0.01f, 0.004f, 0.56f)),
            new("magazine tube", Cylinder, Metal, new(0, 0.025f, 0.36f), new(0.024f, 0.024f, 0.44f)),
            new("barrel clamp", Box, Metal, new(0, 0.043f, 0.58f), new(0.02f, 0.05f, 0.02f)),
            new("pump", Cylinder, Furniture, new(0, 0.022f, 0.33f), new(0.052f, 0.048f, 0.18f)),
            .. Repeated(new("pump ridge", Cylinder, Furniture, new(0, 0.022f, 0.28f), new(0.056f, 0.052f, 0.01f)), 4, 0.03f),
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
        Shooting("Submachine Gun", automatic: true, rpm: 900, magazine: 32, reload: 1.8f, range: 90, spread: (3f, 1f), bloom: (0.3f, 5f, 6f), recoil: 0.6f, aimFov: 48),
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
            .. Mirrored(new("stock rail", Cylinder, Metal, new(0.017f, 0.022f, -0.2f), new(0.008f, 0.008f, 0.24f))),
            new("butt plate", Box, Metal, new(0, 0.017f, -0.325f), new(0.046f, 0.075f, 0.012f)),
            .. Mirrored(new("rear sight", Box, Metal, new(0.008f, 0.083f, -0.05f), new(0.005f, 0.014f, 0.012f))),
            new("front sight", Box, Metal, new(0, 0.08f, 0.16f), new(0.005f, 0.02f, 0.006f)),
            .. Mirrored(new("front sight ear", Box, Metal, new(0.011f, 0.078f, 0.16f), new(0.004f, 0.016f, 0.01f))),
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
        Shooting("Pistol", automatic: false, rpm: 300, magazine: 12, reload: 1.4f, range: 70, spread: (1.8f, 0.6f), bloom: (0.8f, 3f, 6f), recoil: 2f, aimFov: 50),
        [
            new("slide", Box, Metal, new(0, 0.03f, 0.065f), new(0.028f, 0.032f, 0.19f)),
            .. Repeated(new("slide serration", Box, Metal, new(0, 0.03f, -0.016f), new(0.03f, 0.024f, 0.003f)), 3, 0.008f),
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
            .. Mirrored(new("rear sight", Box, Metal, new(0.007f, 0.05f, -0.018f), new(0.008f, 0.008f, 0.008f))),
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

    /// <summary>
    /// How a gun shoots, as one row: rounds a minute, the magazine, seconds to reload, metres of
    /// reach, the spread from the hip and aimed, the bloom a shot adds, its most and how fast it
    /// settles (degrees, degrees a second), the view's kick a shot and the aimed field of view.
    /// </summary>
    private static WeaponStats Shooting(string name, bool automatic, float rpm, int magazine, float reload, float range, (float Hip, float Aimed) spread, (float PerShot, float Most, float Settling) bloom, float recoil, float aimFov, int pellets = 1) => new(name)
    {
        Automatic = automatic,
        RoundsPerMinute = rpm,
        Magazine = magazine,
        ReloadSeconds = reload,
        Range = range,
        Pellets = pellets,
        HipSpread = spread.Hip,
        AimSpread = spread.Aimed,
        BloomPerShot = bloom.PerShot,
        MaxBloom = bloom.Most,
        BloomRecovery = bloom.Settling,
        Recoil = recoil,
        AimFieldOfView = aimFov,
    };

    /// <summary>A part on the right of the barrel and its mirror image on the left: a sight's two leaves or ears, a stock's two rails.</summary>
    private static GunPartShape[] Mirrored(GunPartShape right) =>
        [right, right with { Center = right.Center with { X = -right.Center.X }, Turn = new(right.Turn.X, -right.Turn.Y, -right.Turn.Z) }];

    /// <summary>A part and <paramref name="count"/> − 1 copies behind one another, <paramref name="step"/> metres apart toward the muzzle: ridges, serrations, mounts.</summary>
    private static IEnumerable<GunPartShape> Repeated(GunPartShape first, int count, float step) =>
        Enumerable.Range(0, count).Select(i => first with { Center = first.Center + new Vector3(0, 0, i * step) });
}
