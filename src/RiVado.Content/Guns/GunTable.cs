/*
 * Builds the five guns once as static data, each from a row of firing figures, a list of solid
 * parts, a point at the barrel's mouth, a sound voice and a skin set. Outlines are typed as flat
 * number pairs, which Side and Profile turn into points for the GunPartShape factories to
 * recentre; Mirrored and Repeated spread extra parts into the lists. Parts meet only because their
 * numbers agree, so moving one means checking its neighbours, the sight height and the support
 * hand. Static initialisers run in textual order, so All must stay below the guns or it would hold
 * nulls.
 */
using System.Numerics;
using RiVado.Gameplay.FirstPerson;
using static RiVado.Content.Guns.GunFinish;
using static RiVado.Content.Guns.PartShape;

namespace RiVado.Content.Guns;

/// <summary>The hunter's five guns in the shop's order; the pistol is the fifth (index 4).</summary>
public static class GunTable
{
    /// <summary>
    /// Neighbouring parts are joined by matching z: the barrel, centred at 0.52 and 0.16 long, runs
    /// from the handguard's end at 0.44 to the muzzle brake's back at 0.6. The brake's profile
    /// turns back inside itself at 0.66, leaving a bore 12 mm deep. Rail teeth come in two runs of
    /// nine, from -0.085 to 0.075 and from 0.2 to 0.376, and sink 1 mm into the rail, whose top is
    /// at 0.086. The magazine likewise starts 7 mm above the bottom of its well, so that no gap
    /// shows.
    /// </summary>
    public static GunDescription AssaultRifle { get; } = new(
        "Assault Rifle",
        Shooting("Assault Rifle", automatic: true, rpm: 650, magazine: 30, reload: 2.2f, range: 200, spread: (2f, 0.35f), bloom: (0.45f, 4f, 5f), recoil: 0.9f, aimFov: 40),
        [
            GunPartShape.Slab("receiver", Metal, 0.05f, Side(-0.1f, 0.026f, 0.17f, 0.026f, 0.17f, 0.075f, -0.1f, 0.075f)) with { Round = 0.005f },
            GunPartShape.Slab("lower receiver", Metal, 0.046f, Side(-0.095f, 0.03f, -0.095f, 0.002f, -0.06f, -0.012f, 0.066f, -0.012f, 0.07f, -0.052f, 0.146f, -0.052f, 0.15f, -0.005f, 0.165f, 0.03f)) with { Round = 0.004f },
            new("ejection port", Box, Metal, new(0.026f, 0.05f, 0.06f), new(0.004f, 0.018f, 0.05f)),
            new("forward assist", Cylinder, Metal, new(0.024f, 0.058f, -0.07f), new(0.014f, 0.014f, 0.026f)) { Turn = new(0, 25, 0) },
            GunPartShape.Slab("charging handle", Metal, 0.034f, Side(-0.118f, 0.064f, -0.1f, 0.064f, -0.1f, 0.078f, -0.118f, 0.075f)),
            GunPartShape.Slab("magazine", Metal, 0.026f, Side(0.077f, -0.045f, 0.139f, -0.045f, 0.15f, -0.1f, 0.172f, -0.158f, 0.194f, -0.2f, 0.13f, -0.218f, 0.108f, -0.168f, 0.09f, -0.108f)) with { Round = 0.004f },
            GunPartShape.Slab("magazine base", Metal, 0.031f, Side(0.128f, -0.212f, 0.196f, -0.194f, 0.2f, -0.208f, 0.132f, -0.226f)),
            new("grip", Box, Furniture, new(0, -0.062f, -0.036f), new(0.032f, 0.118f, 0.044f)) { Turn = new(18, 0, 0), Taper = new(1f, 0.9f), Round = 0.012f },
            TriggerGuard(Metal, -0.012f, 0.066f, -0.01f, -0.036f),
            Trigger(0.026f, -0.004f),
            GunPartShape.Slab("handguard", Furniture, 0.06f, Side(0.165f, 0.016f, 0.44f, 0.019f, 0.44f, 0.081f, 0.165f, 0.081f)) with { Round = 0.014f },
            new("top rail", Box, Metal, new(0, 0.0805f, 0.17f), new(0.022f, 0.011f, 0.54f)) { Round = 0.002f },
            .. Repeated(new("rail tooth", Box, Metal, new(0, 0.087f, -0.085f), new(0.023f, 0.004f, 0.006f)) { Round = 0f }, 9, 0.02f),
            .. Repeated(new("rail tooth", Box, Metal, new(0, 0.087f, 0.2f), new(0.023f, 0.004f, 0.006f)) { Round = 0f }, 9, 0.022f),
            new("barrel", Cylinder, Metal, new(0, 0.05f, 0.52f), new(0.017f, 0.017f, 0.16f)),
            GunPartShape.Lathe("muzzle brake", Metal, 0.05f, Profile(0.6f, 0f, 0.6f, 0.011f, 0.615f, 0.012f, 0.617f, 0.0105f, 0.63f, 0.0105f, 0.632f, 0.012f, 0.66f, 0.012f, 0.66f, 0.0045f, 0.648f, 0.0045f, 0.648f, 0f)),
            GunPartShape.Slab("front sight base", Metal, 0.02f, Side(0.398f, 0.083f, 0.448f, 0.083f, 0.436f, 0.112f, 0.41f, 0.112f)),
            new("front sight", Box, Metal, new(0, 0.1185f, 0.423f), new(0.004f, 0.013f, 0.004f)) { Round = 0.001f },
            .. Mirrored(new("front sight ear", Box, Metal, new(0.0085f, 0.1175f, 0.423f), new(0.004f, 0.015f, 0.012f))),
            GunPartShape.Slab("rear sight base", Metal, 0.026f, Side(-0.064f, 0.083f, -0.018f, 0.083f, -0.026f, 0.113f, -0.054f, 0.113f)),
            new("rear sight stem", Box, Metal, new(0, 0.115f, -0.04f), new(0.006f, 0.006f, 0.006f)),
            .. Mirrored(new("rear sight ear", Box, Metal, new(0.0115f, 0.12f, -0.04f), new(0.004f, 0.02f, 0.016f))),
            GunPartShape.Lathe("rear sight", Metal, 0.125f, Ring(-0.04f, 0.006f, 0.0035f, 0.0075f)),
            new("buffer tube", Cylinder, Metal, new(0, 0.05f, -0.16f), new(0.03f, 0.03f, 0.14f)),
            GunPartShape.Slab("stock", Furniture, 0.042f, Side(-0.2f, 0.074f, -0.352f, 0.08f, -0.36f, 0.068f, -0.36f, -0.04f, -0.344f, -0.048f, -0.26f, 0.012f, -0.2f, 0.03f)) with { Round = 0.008f },
            GunPartShape.Slab("butt pad", Metal, 0.044f, Side(-0.372f, 0.08f, -0.36f, 0.08f, -0.36f, -0.05f, -0.372f, -0.05f)) with { Round = 0.004f },
        ],
        new Vector3(0, 0.05f, 0.66f),
        new GunVoice(Thump: 95f, Crack: 2600f, Tail: 0.22f, Mechanism: 2100f),
        GunSkins.For(GunSkins.Parkerised, GunSkins.Polymer, GunSkins.Ebony))
    {
        // Sight height, ring and post must agree: the rear ring is turned about y 0.125, and the
        // front post, centred at 0.1185 and 0.013 tall, ends at 0.1185 + 0.0065 = 0.125. Its tip
        // therefore stands in the middle of the ring's 3.5 mm radius hole. Changing one of the
        // three without the others takes the post off the line of sight. The support hand's z of
        // 0.3 lies within the handguard, which spans 0.165 to 0.44.
        SightHeight = 0.125f,
        EyeRelief = 0.3f,
        SupportHand = new(0, 0.048f, 0.3f),
        SupportRadius = 0.032f,
    };

    /// <summary>
    /// The scope is three lathes on one axis that share the radius 0.0125 where they meet, at z
    /// -0.07 and 0.18, so a joint has to be changed on both sides. Mounts and rings are separate
    /// runs with the same start, count and step, which puts each ring over its mount at z 0 and
    /// 0.13. A cylinder lies along z until turned: yaw 90 lays the bolt handle across the gun, from
    /// x 0.011 to 0.061 and into the knob, and pitch 90 stands the upper turret upright. Taper
    /// narrows the stock's front to 0.044 × 0.85 = 0.0374.
    /// </summary>
    public static GunDescription HuntingRifle { get; } = new(
        "Hunting Rifle",
        Shooting("Hunting Rifle", automatic: false, rpm: 45, magazine: 5, reload: 2.8f, range: 400, spread: (3.5f, 0.05f), bloom: (2f, 4f, 3f), recoil: 4f, aimFov: 15),
        [
            GunPartShape.Slab("stock", Furniture, 0.044f, Side(-0.49f, 0.052f, -0.3f, 0.062f, -0.17f, 0.05f, -0.1f, 0.03f, -0.055f, 0.024f, -0.055f, -0.004f, -0.13f, -0.024f, -0.3f, -0.07f, -0.49f, -0.09f)) with { Round = 0.012f, Taper = new(0.85f, 1f) },
            new("grip", Box, Furniture, new(0, -0.04f, -0.065f), new(0.036f, 0.075f, 0.05f)) { Turn = new(20, 0, 0), Taper = new(1f, 0.9f), Round = 0.013f },
            GunPartShape.Slab("fore end", Furniture, 0.048f, Side(-0.07f, 0.032f, 0.46f, 0.037f, 0.472f, 0.022f, 0.456f, 0.006f, 0.2f, -0.006f, 0.06f, -0.022f, -0.07f, -0.022f)) with { Round = 0.011f, Taper = new(0.8f, 1f) },
            GunPartShape.Slab("butt pad", Metal, 0.046f, Side(-0.502f, 0.053f, -0.489f, 0.053f, -0.489f, -0.09f, -0.502f, -0.092f)) with { Round = 0.005f },
            new("receiver", Cylinder, Metal, new(0, 0.045f, 0.06f), new(0.033f, 0.033f, 0.24f)),
            new("bolt shroud", Cylinder, Metal, new(0, 0.045f, -0.075f), new(0.027f, 0.027f, 0.035f)) { Taper = new(1.1f, 1.1f) },
            GunPartShape.Lathe("barrel", Metal, 0.045f, Profile(0.18f, 0f, 0.18f, 0.0115f, 0.3f, 0.0095f, 0.685f, 0.0078f, 0.685f, 0.003f, 0.675f, 0.003f, 0.675f, 0f)),
            new("bolt handle", Cylinder, Metal, new(0.036f, 0.038f, -0.01f), new(0.009f, 0.009f, 0.05f)) { Turn = new(0, 90, 0) },
            new("bolt knob", Ball, Metal, new(0.064f, 0.036f, -0.01f), new(0.02f, 0.02f, 0.02f)),
            TriggerGuard(Metal, -0.03f, 0.04f, -0.02f, -0.046f),
            Trigger(0.006f, -0.016f),
            new("magazine", Box, Metal, new(0, -0.024f, 0.085f), new(0.03f, 0.006f, 0.08f)),
            GunPartShape.Lathe("scope eyepiece", Metal, 0.11f, Profile(-0.135f, 0f, -0.135f, 0.018f, -0.09f, 0.019f, -0.07f, 0.0125f)),
            GunPartShape.Lathe("scope", Metal, 0.11f, Profile(-0.07f, 0.0125f, 0.18f, 0.0125f)),
            GunPartShape.Lathe("scope bell", Metal, 0.11f, Profile(0.18f, 0.0125f, 0.22f, 0.021f, 0.27f, 0.022f, 0.27f, 0.017f, 0.262f, 0.016f, 0.262f, 0f)),
            new("scope turret", Cylinder, Metal, new(0, 0.13f, 0.05f), new(0.022f, 0.022f, 0.022f)) { Turn = new(90, 0, 0) },
            new("scope turret", Cylinder, Metal, new(0.02f, 0.11f, 0.05f), new(0.02f, 0.02f, 0.018f)) { Turn = new(0, 90, 0) },
            .. Repeated(new("scope mounts", Box, Metal, new(0, 0.08f, 0.0f), new(0.02f, 0.036f, 0.016f)), 2, 0.13f),
            .. Repeated(new("scope rings", Cylinder, Metal, new(0, 0.11f, 0.0f), new(0.03f, 0.03f, 0.016f)), 2, 0.13f),
        ],
        new Vector3(0, 0.045f, 0.685f),
        new GunVoice(Thump: 70f, Crack: 1900f, Tail: 0.45f, Mechanism: 1500f),
        GunSkins.For(GunSkins.Blued, GunSkins.Walnut, GunSkins.Bone))
    {
        // The height of the scope's axis, not of its top: eyepiece, tube and bell are all turned
        // about y 0.11, as are the rings, so raising the scope means changing each of them along
        // with this value. The bore lies at 0.045, which leaves the line of sight 65 mm above it.
        // The support hand at z 0.25 falls on the fore end, which runs from -0.07 to 0.472.
        SightHeight = 0.11f,
        EyeRelief = 0.24f,
        SupportHand = new(0, 0.008f, 0.25f),
        SupportRadius = 0.027f,
        Scoped = true,
    };

    /// <summary>
    /// The one gun that passes a pellet count; the others take the default of 1, so a full magazine
    /// here holds 6 × 9 = 54 pellets. Two parallel axes carry the front: the barrel and its rib at
    /// y 0.06 and above, the magazine tube, its cap and the pump at 0.027, with the clamp spanning
    /// both from 0.022 to 0.056. The tube, 0.48 long about z 0.38, ends at 0.62 where the cap
    /// begins. The pump's profile steps between radius 0.024 and 0.021 to cut its grooves, and its
    /// points must stay in order from back to front.
    /// </summary>
    public static GunDescription Shotgun { get; } = new(
        "Shotgun",
        Shooting("Shotgun", automatic: false, rpm: 70, magazine: 6, reload: 3f, range: 45, spread: (5f, 3.5f), bloom: (1.5f, 3f, 3f), recoil: 5f, aimFov: 50, pellets: 9),
        [
            GunPartShape.Slab("receiver", Metal, 0.05f, Side(-0.08f, 0f, 0.13f, 0f, 0.142f, 0.02f, 0.142f, 0.074f, -0.02f, 0.074f, -0.08f, 0.046f)) with { Round = 0.008f },
            new("ejection port", Box, Metal, new(0.026f, 0.048f, 0.05f), new(0.004f, 0.022f, 0.07f)),
            GunPartShape.Lathe("barrel", Metal, 0.06f, Profile(0.14f, 0f, 0.14f, 0.013f, 0.72f, 0.012f, 0.72f, 0.0065f, 0.708f, 0.0065f, 0.708f, 0f)),
            new("rib", Box, Metal, new(0, 0.0745f, 0.43f), new(0.008f, 0.003f, 0.58f)),
            new("magazine tube", Cylinder, Metal, new(0, 0.027f, 0.38f), new(0.024f, 0.024f, 0.48f)),
            GunPartShape.Lathe("magazine cap", Metal, 0.027f, Profile(0.62f, 0f, 0.62f, 0.0135f, 0.645f, 0.0135f, 0.652f, 0.008f, 0.652f, 0f)),
            GunPartShape.Slab("barrel clamp", Metal, 0.02f, Side(0.585f, 0.022f, 0.605f, 0.022f, 0.605f, 0.056f, 0.585f, 0.056f)),
            GunPartShape.Lathe("pump", Furniture, 0.027f, Profile(0.24f, 0f, 0.24f, 0.019f, 0.25f, 0.024f, 0.28f, 0.024f, 0.283f, 0.021f, 0.29f, 0.021f, 0.293f, 0.024f, 0.32f, 0.024f, 0.323f, 0.021f, 0.33f, 0.021f, 0.333f, 0.024f, 0.36f, 0.024f, 0.363f, 0.021f, 0.37f, 0.021f, 0.373f, 0.024f, 0.42f, 0.024f, 0.43f, 0.019f, 0.43f, 0f)),
            GunPartShape.Slab("stock", Furniture, 0.044f, Side(-0.46f, 0.05f, -0.3f, 0.058f, -0.13f, 0.042f, -0.072f, 0.032f, -0.072f, 0.002f, -0.12f, -0.02f, -0.3f, -0.066f, -0.46f, -0.087f)) with { Round = 0.012f, Taper = new(0.85f, 1f) },
            new("grip", Box, Furniture, new(0, -0.035f, -0.065f), new(0.036f, 0.068f, 0.05f)) { Turn = new(22, 0, 0), Taper = new(1f, 0.9f), Round = 0.013f },
            GunPartShape.Slab("butt pad", Metal, 0.046f, Side(-0.472f, 0.051f, -0.459f, 0.051f, -0.459f, -0.087f, -0.472f, -0.089f)) with { Round = 0.005f },
            TriggerGuard(Metal, -0.025f, 0.06f, -0.002f, -0.034f),
            Trigger(0.012f, 0f),
            GunPartShape.Slab("front sight ramp", Metal, 0.006f, Side(0.688f, 0.075f, 0.718f, 0.075f, 0.716f, 0.09f, 0.704f, 0.09f)),
            new("bead sight", Ball, Metal, new(0, 0.092f, 0.712f), new(0.0065f, 0.0065f, 0.0065f)),
        ],
        new Vector3(0, 0.06f, 0.72f),
        new GunVoice(Thump: 60f, Crack: 1300f, Tail: 0.4f, Mechanism: 900f),
        GunSkins.For(GunSkins.Blued, GunSkins.Walnut, GunSkins.Ebony))
    {
        // The centre of the bead, which sits at y 0.092 and z 0.712 with its lower edge sunk just
        // over 1 mm into the ramp's top at 0.09. There is no rear sight to line up with it. The
        // support hand is tied to the pump: y 0.027 is the pump's axis, z 0.33 is close to its
        // middle at 0.335, and the radius 0.025 just clears the ridges at 0.024. Move them
        // together.
        SightHeight = 0.092f,
        EyeRelief = 0.34f,
        SupportHand = new(0, 0.027f, 0.33f),
        SupportRadius = 0.025f,
    };

    /// <summary>
    /// At 900 rounds a minute a shot takes 60 / 900 = 0.067 seconds, so the 32 rounds last little
    /// over two seconds. The stock's two rails are one cylinder and its mirror image at x 0.017 and
    /// -0.017, running from z -0.33, inside the butt plate, to the receiver's back at -0.07. The
    /// charging handle is placed by hand at a negative x and not mirrored, so it stays on the left
    /// alone. Six rail teeth from z 0.06 to 0.16 stop just short of the front sight's base at
    /// 0.166; a seventh would run into it.
    /// </summary>
    public static GunDescription SubmachineGun { get; } = new(
        "Submachine Gun",
        Shooting("Submachine Gun", automatic: true, rpm: 900, magazine: 32, reload: 1.8f, range: 90, spread: (3f, 1f), bloom: (0.3f, 5f, 6f), recoil: 0.6f, aimFov: 48),
        [
            GunPartShape.Slab("receiver", Metal, 0.046f, Side(-0.07f, 0.01f, 0.2f, 0.01f, 0.2f, 0.07f, -0.05f, 0.072f, -0.07f, 0.058f)) with { Round = 0.008f },
            GunPartShape.Slab("lower receiver", Furniture, 0.044f, Side(-0.062f, 0.014f, -0.062f, -0.004f, 0.055f, -0.01f, 0.06f, -0.035f, 0.11f, -0.035f, 0.115f, -0.005f, 0.2f, 0f, 0.2f, 0.014f)) with { Round = 0.005f },
            new("ejection port", Box, Metal, new(0.024f, 0.045f, 0.06f), new(0.004f, 0.02f, 0.04f)),
            new("charging handle", Cylinder, Metal, new(-0.03f, 0.05f, 0.12f), new(0.01f, 0.01f, 0.02f)) { Turn = new(0, 90, 0) },
            new("top rail", Box, Metal, new(0, 0.0765f, 0.07f), new(0.02f, 0.01f, 0.25f)) { Round = 0.002f },
            .. Repeated(new("rail tooth", Box, Metal, new(0, 0.0825f, 0.06f), new(0.021f, 0.004f, 0.006f)) { Round = 0f }, 6, 0.02f),
            GunPartShape.Lathe("barrel", Metal, 0.045f, Profile(0.2f, 0f, 0.2f, 0.008f, 0.3f, 0.008f, 0.3f, 0.011f, 0.33f, 0.011f, 0.33f, 0.004f, 0.322f, 0.004f, 0.322f, 0f)),
            GunPartShape.Slab("magazine", Metal, 0.024f, Side(0.064f, -0.03f, 0.106f, -0.03f, 0.102f, -0.2f, 0.06f, -0.2f)) with { Round = 0.004f },
            GunPartShape.Slab("magazine base", Metal, 0.028f, Side(0.056f, -0.196f, 0.106f, -0.196f, 0.106f, -0.208f, 0.056f, -0.208f)),
            new("grip", Box, Furniture, new(0, -0.045f, -0.04f), new(0.032f, 0.09f, 0.042f)) { Turn = new(15, 0, 0), Taper = new(1f, 0.9f), Round = 0.012f },
            TriggerGuard(Furniture, -0.018f, 0.05f, -0.005f, -0.032f),
            Trigger(0.014f, -0.004f),
            new("fore grip", Cylinder, Furniture, new(0, -0.035f, 0.16f), new(0.03f, 0.03f, 0.085f)) { Turn = new(90, 0, 0) },
            .. Mirrored(new("stock rail", Cylinder, Metal, new(0.017f, 0.03f, -0.2f), new(0.009f, 0.009f, 0.26f))),
            GunPartShape.Slab("butt plate", Metal, 0.046f, Side(-0.335f, 0.07f, -0.322f, 0.07f, -0.322f, -0.01f, -0.335f, -0.014f)) with { Round = 0.006f },
            GunPartShape.Slab("rear sight base", Metal, 0.022f, Side(-0.066f, 0.08f, -0.026f, 0.08f, -0.032f, 0.092f, -0.06f, 0.092f)),
            .. Mirrored(new("rear sight ear", Box, Metal, new(0.011f, 0.101f, -0.045f), new(0.004f, 0.018f, 0.014f))),
            GunPartShape.Lathe("rear sight", Metal, 0.105f, Ring(-0.045f, 0.005f, 0.003f, 0.0065f)),
            new("rear sight stem", Box, Metal, new(0, 0.095f, -0.045f), new(0.005f, 0.008f, 0.005f)),
            GunPartShape.Slab("front sight base", Metal, 0.018f, Side(0.166f, 0.08f, 0.196f, 0.08f, 0.19f, 0.094f, 0.172f, 0.094f)),
            new("front sight", Box, Metal, new(0, 0.0985f, 0.18f), new(0.004f, 0.013f, 0.004f)) { Round = 0.001f },
            .. Mirrored(new("front sight ear", Box, Metal, new(0.009f, 0.098f, 0.18f), new(0.004f, 0.014f, 0.01f))),
        ],
        new Vector3(0, 0.045f, 0.33f),
        new GunVoice(Thump: 120f, Crack: 3200f, Tail: 0.16f, Mechanism: 2600f),
        GunSkins.For(GunSkins.Parkerised, GunSkins.Polymer, GunSkins.Ebony))
    {
        // As on the assault rifle, the rear ring's axis and the front post's tip set this value:
        // 0.0985 + 0.0065 = 0.105. The support hand holds the fore grip instead of a handguard, so
        // it shares that grip's z of 0.16, and its radius of 0.015 is half the grip's width of
        // 0.03. Its y of -0.045 lies within the grip, which, turned upright, reaches from -0.0775
        // to 0.0075.
        SightHeight = 0.105f,
        EyeRelief = 0.3f,
        SupportHand = new(0, -0.045f, 0.16f),
        SupportRadius = 0.015f,
        Support = SupportGrip.ForeGrip,
    };

    /// <summary>
    /// Grip and magazine are both pitched 16 degrees; turning one alone would push the magazine's
    /// base out of line with the grip. The five serrations run from z -0.03 to -0.006 and are
    /// 0.0295 wide against the slide's 0.028, so they stand 0.75 mm proud on each side. Without
    /// that difference their faces would lie in the slide's own and not show. The barrel starts
    /// inside the slide at 0.15 and shows only its last millimetre or so, ending at 0.163, which is
    /// also the z of the point given after the parts.
    /// </summary>
    public static GunDescription Pistol { get; } = new(
        "Pistol",
        Shooting("Pistol", automatic: false, rpm: 300, magazine: 12, reload: 1.4f, range: 70, spread: (1.8f, 0.6f), bloom: (0.8f, 3f, 6f), recoil: 2f, aimFov: 50),
        [
            GunPartShape.Slab("slide", Metal, 0.028f, Side(-0.04f, 0.016f, 0.16f, 0.016f, 0.162f, 0.04f, 0.155f, 0.047f, -0.03f, 0.047f, -0.04f, 0.04f)) with { Round = 0.004f },
            .. Repeated(new("slide serration", Box, Metal, new(0, 0.031f, -0.03f), new(0.0295f, 0.024f, 0.0025f)) { Round = 0f }, 5, 0.006f),
            new("ejection port", Box, Metal, new(0.0142f, 0.038f, 0.07f), new(0.002f, 0.01f, 0.03f)),
            GunPartShape.Slab("frame", Furniture, 0.026f, Side(-0.03f, 0.017f, 0.15f, 0.017f, 0.15f, 0.002f, 0.07f, 0f, 0.055f, -0.01f, -0.012f, -0.01f, -0.034f, 0f)) with { Round = 0.004f },
            GunPartShape.Lathe("barrel", Metal, 0.032f, Profile(0.15f, 0f, 0.15f, 0.0065f, 0.163f, 0.0065f, 0.163f, 0.0035f, 0.157f, 0.0035f, 0.157f, 0f)),
            new("grip", Box, Furniture, new(0, -0.046f, -0.01f), new(0.03f, 0.11f, 0.046f)) { Turn = new(16, 0, 0), Taper = new(1f, 0.92f), Round = 0.01f },
            new("magazine", Box, Metal, new(0, -0.102f, -0.025f), new(0.031f, 0.01f, 0.05f)) { Turn = new(16, 0, 0) },
            GunPartShape.Slab("beavertail", Furniture, 0.026f, Side(-0.034f, 0.016f, -0.05f, 0.01f, -0.044f, 0.002f, -0.02f, 0.006f)),
            new("hammer", Box, Metal, new(0, 0.04f, -0.036f), new(0.01f, 0.016f, 0.01f)) { Turn = new(-20, 0, 0) },
            TriggerGuard(Furniture, 0.004f, 0.075f, 0f, -0.03f),
            Trigger(0.03f, -0.002f),
            new("rear sight base", Box, Metal, new(0, 0.0485f, -0.018f), new(0.022f, 0.004f, 0.008f)),
            .. Mirrored(new("rear sight", Box, Metal, new(0.006f, 0.0505f, -0.018f), new(0.006f, 0.007f, 0.008f)) { Round = 0.0005f }),
            new("front sight", Box, Metal, new(0, 0.0505f, 0.145f), new(0.004f, 0.007f, 0.005f)) { Round = 0.0005f },
        ],
        new Vector3(0, 0.032f, 0.163f),
        new GunVoice(Thump: 140f, Crack: 3000f, Tail: 0.14f, Mechanism: 2900f),
        GunSkins.For(GunSkins.Blued, GunSkins.Polymer, GunSkins.Bone))
    {
        // The common top of both sights: each is centred at 0.0505 and 0.007 tall, so 0.0505 +
        // 0.0035 = 0.054. The rear leaves, 6 mm wide and centred 6 mm either side of the middle,
        // leave a 6 mm notch in which the 4 mm front post has 1 mm to spare on each side. The
        // support hand is set at the grip's own z, -0.01, because it closes round the grip rather
        // than holding a part further forward.
        SightHeight = 0.054f,
        EyeRelief = 0.55f,
        KeptBehindReceiver = 0.2f,
        HipPosition = new(0.13f, -0.125f, 0.38f),
        SupportHand = new(0, -0.05f, -0.01f),
        Support = SupportGrip.Cup,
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

    /// <summary>An outline in the gun's side view from (z, y) pairs, metres.</summary>
    private static Vector2[] Side(params float[] zy) => [.. Enumerable.Range(0, zy.Length / 2).Select(i => new Vector2(zy[2 * i], zy[(2 * i) + 1]))];

    /// <summary>A turned part's profile from (z, radius) pairs, metres, from back to front.</summary>
    private static Vector2[] Profile(params float[] zr) => Side(zr);

    /// <summary>A ring sight's profile at <paramref name="z"/>: a washer <paramref name="depth"/> long between the two radii, its hole on the sight line.</summary>
    private static Vector2[] Ring(float z, float depth, float inner, float outer) =>
        Profile(z - (depth / 2), inner, z - (depth / 2), outer, z + (depth / 2), outer, z + (depth / 2), inner, z - (depth / 2), inner);

    /// <summary>A trigger guard's loop under the action, from <paramref name="back"/> to <paramref name="front"/> and from its <paramref name="top"/> down to its <paramref name="bottom"/>.</summary>
    private static GunPartShape TriggerGuard(GunFinish finish, float back, float front, float top, float bottom)
    {
        // Thickness in metres of the loop's floor, and of each leg where it meets the action.
        const float Bar = 0.006f;
        // One outline walks the outer edge from back to front, then returns along the inner edge,
        // so the slab is a U open at the top and not a filled plate. For the assault rifle
        // (-0.012, 0.066, -0.01, -0.036) the inner floor lies at -0.03 and runs from z 0.056 back
        // to -0.004. The guard must be longer than 0.018 and deeper than 0.006, or the inner edge
        // would cross itself or the top. That rifle's trigger tip, at -0.027, clears the floor by
        // 3 mm.
        return GunPartShape.Slab("trigger guard", finish, 0.011f, Side(
            back, top, back + 0.002f, bottom, front - 0.006f, bottom, front, top,
            front - Bar, top, front - Bar - 0.004f, bottom + Bar, back + Bar + 0.002f, bottom + Bar, back + Bar, top)) with
        { Round = 0.003f };
    }

    /// <summary>A trigger's curved blade hanging from (<paramref name="z"/>, <paramref name="top"/>).</summary>
    private static GunPartShape Trigger(float z, float top) =>
        GunPartShape.Slab("trigger", Metal, 0.006f, Side(z - 0.004f, top, z + 0.004f, top, z + 0.001f, top - 0.011f, z + 0.004f, top - 0.022f, z - 0.001f, top - 0.023f, z - 0.005f, top - 0.012f)) with { Round = 0.0015f };

    /// <summary>A part on the right of the barrel and its mirror image on the left: a sight's two leaves or ears, a stock's two rails.</summary>
    private static GunPartShape[] Mirrored(GunPartShape right) =>
        [right, right with { Center = right.Center with { X = -right.Center.X }, Turn = new(right.Turn.X, -right.Turn.Y, -right.Turn.Z) }];

    /// <summary>A part and <paramref name="count"/> − 1 copies behind one another, <paramref name="step"/> metres apart toward the muzzle: ridges, serrations, mounts.</summary>
    private static IEnumerable<GunPartShape> Repeated(GunPartShape first, int count, float step) =>
        Enumerable.Range(0, count).Select(i => first with { Center = first.Center + new Vector3(0, 0, i * step) });
}
