/*
 * Defines a small armoured quadruped as a single data record, most of its character coming from
 * the long Horns list that runs from neck to tail. Rings shape the body, while each horn names the
 * bone that carries it and so follows that bone in animation. The record also adjusts the
 * animation side: it adds two state sets through Extras, names strafes in RightStrafes, gives its
 * own idle values and lists the rearing states it goes without. DinosaurTemplate.Build and
 * GrapplePoints consume it like any other species; the grapple width comes from trunk and limb
 * rings, so horns don't widen it.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Kentrosaurus: 4.5 m, a small low head, a back arched high over the hips, paired plates that turn to long spikes down the tail, and a spike from each shoulder.</summary>
public static class Kent
{
    /// <summary>
    /// Horn bases are absolute points set slightly into the back: at Spine1 the ring's top is 1.45
    /// + 0.46 = 1.91 and the spike starts at 1.88. Reshaping the spine therefore means moving the
    /// bases too, or they float or sink. Bone numbers follow ring order, so Spine3's plate stands
    /// at z = 1.0 like the fourth ring. AccentFromZ of -3 lies behind the tail tip at -2.05, so it
    /// excludes no part of the body and AccentAboveY does the limiting. Running settles at 60 ×
    /// 0.45 / 4 = 6.75 m/s and walking at about 1.69 m/s.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Kent",
        Length = 4.5f,
        Size = 0.45f,
        Plan = BodyPlan.Quad,
        Cell = 0.025f,
        Spine = [new(0, 1.45f, 0, 0.42f, 0.85f), new(0, 1.45f, 0.35f, 0.46f, 0.9f), new(0, 1.38f, 0.7f, 0.44f, 0.9f), new(0, 1.26f, 1.0f, 0.38f, 0.9f), new(0, 1.12f, 1.25f, 0.32f, 0.9f), new(0, 1.05f, 1.42f, 0.26f, 0.9f)],
        Neck = [new(0, 1.05f, 1.38f, 0.26f, 0.9f), new(0, 1.0f, 1.58f, 0.2f, 0.9f), new(0, 0.98f, 1.75f, 0.16f, 0.9f), new(0, 0.98f, 1.9f, 0.13f, 0.9f), new(0, 0.99f, 2.02f, 0.11f, 0.9f)],
        Tail = [new(0, 1.45f, -0.1f, 0.4f, 0.85f), new(0, 1.4f, -0.45f, 0.31f, 0.8f), new(0, 1.32f, -0.8f, 0.23f, 0.8f), new(0, 1.22f, -1.15f, 0.16f, 0.8f), new(0, 1.12f, -1.5f, 0.1f, 0.85f), new(0, 1.04f, -1.8f, 0.06f, 0.9f), new(0, 0.98f, -2.05f, 0.03f, 1f)],
        Skull = [new(0, 1.0f, 2.05f, 0.12f, 0.9f), new(0, 0.98f, 2.2f, 0.11f, 0.85f), new(0, 0.94f, 2.33f, 0.08f, 0.85f), new(0, 0.91f, 2.42f, 0.05f, 0.9f)],
        JawPivot = new(0, 0.94f, 2.07f),
        Jaw =
        [
            new("Jaw", [new(0.06f, 0.92f, 2.06f, 0.05f, 0.6f), new(0.055f, 0.88f, 2.22f, 0.045f, 0.6f), new(0.025f, 0.87f, 2.38f, 0.03f, 0.8f)], 0.03f, Mirrored: true),
            new("Jaw", [new(0, 0.88f, 2.08f, 0.05f, 1.1f), new(0, 0.87f, 2.3f, 0.03f, 1.3f)], 0.03f),
        ],
        HindLeg = new Limb(
            [new(0.32f, 1.32f, 0, 0.28f, 0.75f), new(0.38f, 0.78f, 0.15f, 0.17f, 0.9f), new(0.38f, 0.34f, -0.06f, 0.11f, 1f), new(0.38f, 0.1f, 0.02f, 0.1f, 1.15f), new(0.38f, 0.05f, 0.17f, 0.07f, 1.3f)],
            0.1f,
            [new("Side_Hips", new(0.34f, 1.15f, 0.04f), new(0.2f, 0.42f, 0.34f), 0.1f, -0.25f), new("Side_Leg", new(0.38f, 0.6f, 0.06f), new(0.12f, 0.26f, 0.15f), 0.07f, 0.4f)],
            new Digits(3, 0.12f, 0.035f, 0.35f, 0.025f)),
        ForeLimb = new Limb(
            [new(0.28f, 0.9f, 1.3f, 0.15f, 0.8f), new(0.36f, 0.55f, 1.22f, 0.11f, 0.9f), new(0.35f, 0.22f, 1.34f, 0.08f, 1f), new(0.35f, 0.07f, 1.37f, 0.075f, 1.1f), new(0.35f, 0.04f, 1.47f, 0.05f, 1.2f)],
            0.08f,
            [new("Side_Arm0", new(0.31f, 0.75f, 1.28f), new(0.13f, 0.25f, 0.18f), 0.08f, 0.1f), new("Side_Arm1", new(0.36f, 0.4f, 1.28f), new(0.08f, 0.17f, 0.09f), 0.05f)],
            new Digits(4, 0.07f, 0.03f, 0.45f, 0.02f)),
        Muscles = [new("Spine1", new(0, 1.1f, 0.5f), new(0.42f, 0.42f, 0.55f), 0.2f)],
        Ridges = [new("Pelvis", [new(0.24f, 1.35f, -0.1f, 0.16f, 0.8f), new(0.12f, 1.42f, -0.7f, 0.14f, 0.8f)], 0.1f, Mirrored: true)],
        Carvings =
        [
            new(new(0, 0.87f, 2.3f), new(0.15f, 0.035f, 0.2f), 0.02f),
            new(new(0.1f, 1.02f, 2.17f), new(0.03f, 0.025f, 0.03f), 0.02f, Mirrored: true),
            new(new(0.035f, 0.95f, 2.38f), new(0.015f, 0.015f, 0.02f), 0.01f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.085f, 1.06f, 2.12f, 0.018f), new(0.095f, 1.06f, 2.17f, 0.017f), new(0.08f, 1.04f, 2.22f, 0.013f)], 0.012f, Mirrored: true)],
        Horns =
        [
            // Plates over the neck and shoulders, narrowing into spikes over the hips and tail.
            new("Neck1", new(0.05f, 1.15f, 1.6f), new(0.03f, 0.17f, -0.02f), Vector3.Zero, 0.1f, new(0.25f, 0.7f), 0.22f, Mirrored: true),
            new("Neck3", new(0.045f, 1.08f, 1.86f), new(0.02f, 0.13f, -0.02f), Vector3.Zero, 0.08f, new(0.25f, 0.7f), 0.22f, Mirrored: true),
            new("Spine4", new(0.06f, 1.39f, 1.25f), new(0.04f, 0.24f, -0.04f), Vector3.Zero, 0.13f, new(0.25f, 0.7f), 0.2f, Mirrored: true),
            new("Spine3", new(0.06f, 1.59f, 1.0f), new(0.04f, 0.3f, -0.06f), Vector3.Zero, 0.15f, new(0.25f, 0.7f), 0.2f, Mirrored: true),
            new("Spine2", new(0.06f, 1.77f, 0.68f), new(0.05f, 0.32f, -0.08f), Vector3.Zero, 0.11f, new(0.25f, 0.8f), 0.35f, Mirrored: true),
            new("Spine1", new(0.07f, 1.88f, 0.35f), new(0.06f, 0.35f, -0.1f), Vector3.Zero, 0.06f, new(0.25f, 0.9f), 0.85f, Mirrored: true),
            new("Spine0", new(0.08f, 1.84f, 0.0f), new(0.08f, 0.4f, -0.15f), Vector3.Zero, 0.055f, new(0.25f, 0.9f), Mirrored: true),
            new("Tail0", new(0.08f, 1.7f, -0.35f), new(0.1f, 0.38f, -0.2f), Vector3.Zero, 0.05f, new(0.25f, 0.9f), Mirrored: true),
            new("Tail1", new(0.07f, 1.55f, -0.75f), new(0.14f, 0.32f, -0.28f), Vector3.Zero, 0.045f, new(0.25f, 0.9f), Mirrored: true),
            new("Tail2", new(0.06f, 1.41f, -1.1f), new(0.18f, 0.26f, -0.35f), Vector3.Zero, 0.042f, new(0.25f, 0.9f), Mirrored: true),
            new("Tail3", new(0.05f, 1.22f, -1.45f), new(0.22f, 0.18f, -0.4f), Vector3.Zero, 0.04f, new(0.25f, 0.9f), Mirrored: true),
            new("Tail4", new(0.04f, 1.1f, -1.75f), new(0.27f, 0.1f, -0.28f), Vector3.Zero, 0.035f, new(0.25f, 0.9f), Mirrored: true),
            new("Tail5", new(0.03f, 1.02f, -1.94f), new(0.22f, 0.05f, -0.1f), Vector3.Zero, 0.03f, new(0.25f, 0.9f), Mirrored: true),

            // The shoulder spikes, sweeping back over the flanks.
            new("Spine4", new(0.28f, 1.05f, 1.25f), new(0.3f, 0.1f, -0.55f), new(0, 0.05f, 0), 0.06f, new(0.25f, 0.9f), Mirrored: true),
            new("Head", new(0, 0.9f, 2.4f), new(0, -0.04f, 0.06f), Vector3.Zero, 0.035f, new(0.05f, 0.3f), 0.6f),
        ],
        Studs = [],
        Cheek = new CheekMembrane(0.08f, 0.98f, 0.98f, 0.9f, 0.9f, 2.07f, 2.2f),
        Mouth = new MouthLine(0.94f, 0.89f, 2.1f, 0.07f),
        Eye = new EyePlacement(new(0.08f, 1.02f, 2.17f), 0.022f, 0.3f),
        AccentAboveY = 1.7f,
        AccentFromZ = -3f,
        Skins =
        [
            new("Leaf", new(0.14f, 0.18f, 0.1f), new(0.38f, 0.44f, 0.26f), new(0.78f, 0.76f, 0.58f), new(0.7f, 0.4f, 0.12f), PatternKind.Bands, 0.6f),
            new("Bark", new(0.2f, 0.15f, 0.1f), new(0.46f, 0.36f, 0.24f), new(0.8f, 0.72f, 0.56f), new(0.6f, 0.5f, 0.3f), PatternKind.Blotches, 0.6f),
            new("Lichen", new(0.22f, 0.22f, 0.16f), new(0.5f, 0.5f, 0.38f), new(0.82f, 0.8f, 0.66f), new(0.8f, 0.66f, 0.2f), PatternKind.Spots, 0.6f),
            new("Thorn", new(0.06f, 0.06f, 0.05f), new(0.26f, 0.22f, 0.16f), new(0.72f, 0.64f, 0.5f), new(0.75f, 0.12f, 0.05f), PatternKind.Saddle, 1f),
        ],
        Gait = new Gait(WalkForce: 15, RunForce: 60, BackForce: 15, SideForce: 8, WalkCycle: 1.2f, RunCycle: 0.6f, StepHeight: 0.16f, BodyBob: 0.03f),
        Voice = new Voice(Pitch: 150f, Roughness: 0.55f, Breath: 0.5f),
        Frames = new SoundFrames(Walk: [6, 13], Run: [3, 9], Strafe: [5, 12], Step: 9, BackStep: 9, Die1: 12, Die2: 10),
        RightStrafes = ["Strafe1-", "Strafe2+"],
        Extras = [StanceCrossing.Set, TailSwing.Set],
        Idles = new IdleValues(B: 1, C: 2, D: 3, Rise: 0, Eat: 4, Drink: 5, Sleep: 6),
        MissingStates = ["ToRise1", "ToRise2", "ToRise1-", "ToRise2-", "Rise1Idle", "Rise2Idle", "Rise1Growl", "Rise2Growl"],
    };
}
