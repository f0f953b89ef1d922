/*
 * Describes a large two-legged animal as one read-only value: body chains, surface details, skins,
 * gait, voice and sound frames. It also serves as the base that Bary copies, so whatever Bary does
 * not replace, such as the spine, tail, hind legs and gait, is shared with it and a change here
 * reaches both. Points are in metres with y up from the ground and z forward, negative along the
 * tail. Parts marked as mirrored are given on the positive x side only.
 */
using System.Numerics;
using RiVado.Content.Modelling;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Dinosaurs;

/// <summary>Carnotaurus: 8 m, a short deep skull with bull horns, tiny arms and rows of studs down the back.</summary>
public static class Carn
{
    /// <summary>
    /// The chains overlap where they meet: the neck starts at z 1.8, just behind the spine's end at
    /// 1.85, and the tail at -0.1 under the hips, so no gap opens between them. Skull tip to tail
    /// tip is 3.53 + 4.6 = 8.13, in line with Length. Around the head several numbers depend on
    /// each other: the mouth line starts at the jaw pivot's height, 2.88, between the upper teeth
    /// at 2.895 and the lower at 2.84, and the carving at y 3.195, z 3.01 surrounds the eye. Move
    /// them together.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Carn",
        Length = 8f,
        Size = 0.4f,
        Plan = BodyPlan.LgBiped,
        Cell = 0.032f,
        Spine = [new(0, 2.32f, 0, 0.56f, 0.72f), new(0, 2.2f, 0.7f, 0.68f, 0.74f), new(0, 2.22f, 1.35f, 0.6f, 0.76f), new(0, 2.42f, 1.85f, 0.43f, 0.8f)],
        Tail =
        [
            new(0, 2.34f, -0.1f, 0.53f, 0.74f), new(0, 2.4f, -0.8f, 0.45f, 0.74f), new(0, 2.44f, -1.5f, 0.35f, 0.7f), new(0, 2.46f, -2.2f, 0.26f, 0.66f),
            new(0, 2.47f, -2.9f, 0.18f, 0.66f), new(0, 2.47f, -3.5f, 0.115f, 0.7f), new(0, 2.47f, -4.1f, 0.065f, 0.8f), new(0, 2.47f, -4.6f, 0.03f, 1f),
        ],
        Neck = [new(0, 2.42f, 1.8f, 0.42f, 0.8f), new(0, 2.68f, 2.17f, 0.36f, 0.82f), new(0, 2.95f, 2.43f, 0.33f, 0.84f), new(0, 3.05f, 2.65f, 0.29f, 0.88f)],
        Skull = [new(0, 3.1f, 2.78f, 0.29f, 0.85f), new(0, 3.09f, 3.08f, 0.27f, 0.72f), new(0, 3.04f, 3.36f, 0.22f, 0.68f), new(0, 3.0f, 3.53f, 0.165f, 0.74f)],
        JawPivot = new(0, 2.88f, 2.7f),
        Jaw =
        [
            new("Jaw", [new(0.1f, 2.84f, 2.66f, 0.13f, 0.6f), new(0.155f, 2.73f, 2.92f, 0.165f, 0.5f), new(0.108f, 2.745f, 3.26f, 0.11f, 0.58f), new(0.04f, 2.76f, 3.53f, 0.095f, 0.75f)], 0.08f, Mirrored: true),
            new("Jaw", [new(0, 2.72f, 2.62f, 0.15f, 1.1f), new(0, 2.72f, 3.0f, 0.08f, 1.5f), new(0, 2.75f, 3.45f, 0.05f, 1.2f)], 0.06f),
            new("Jaw", [new(0, 2.82f, 2.75f, 0.06f, 1.4f), new(0, 2.83f, 3.05f, 0.04f, 1.7f), new(0, 2.85f, 3.27f, 0.025f, 1.8f)], 0.015f),
        ],
        HindLeg = new Limb(
            [new(0.36f, 2.25f, 0, 0.36f, 0.7f), new(0.47f, 1.42f, 0.38f, 0.24f, 0.85f), new(0.46f, 0.66f, -0.16f, 0.15f, 0.9f), new(0.46f, 0.15f, 0.06f, 0.12f, 1.15f), new(0.46f, 0.1f, 0.18f, 0.095f, 1.4f)],
            0.12f,
            [new("Side_Hips", new(0.43f, 2.0f, 0.1f), new(0.29f, 0.72f, 0.52f), 0.09f, -0.25f), new("Side_Leg", new(0.47f, 1.15f, 0.08f), new(0.19f, 0.46f, 0.26f), 0.07f, 0.6f)],
            new Digits(3, 0.45f, 0.08f, 0.35f, 0.052f)),
        ForeLimb = new Limb(
            [new(0.38f, 2.0f, 1.55f, 0.11f, 0.8f), new(0.5f, 1.74f, 1.5f, 0.068f, 1f), new(0.47f, 1.62f, 1.72f, 0.05f, 1f)],
            0.06f,
            [],
            new Digits(3, 0.13f, 0.026f, 0.3f, 0.026f)),
        Muscles =
        [
            new("Spine0", new(0, 1.9f, 0.2f), new(0.18f, 0.26f, 0.42f), 0.25f),
            new("Neck1", new(0, 2.6f, 2.42f), new(0.17f, 0.2f, 0.34f), 0.15f, -0.6f),
            new("Head", new(0.2f, 2.93f, 2.76f), new(0.125f, 0.22f, 0.2f), 0.06f, Mirrored: true),
            new("Spine2", new(0.35f, 2.2f, 1.45f), new(0.13f, 0.4f, 0.2f), 0.12f, -0.4f, Mirrored: true),
        ],
        Ridges =
        [
            new("Head", [new(0.2f, 2.94f, 2.9f, 0.055f), new(0.165f, 2.92f, 3.2f, 0.055f), new(0.115f, 2.91f, 3.48f, 0.055f), new(0.04f, 2.915f, 3.64f, 0.05f)], 0.05f, Mirrored: true),
            new("Head", [new(0.16f, 3.3f, 2.86f, 0.07f), new(0.185f, 3.29f, 3.0f, 0.06f), new(0.15f, 3.225f, 3.15f, 0.04f), new(0.075f, 3.2f, 3.36f, 0.03f), new(0.06f, 3.14f, 3.55f, 0.035f)], 0.04f, Mirrored: true),
            new("Neck1", [new(0.17f, 3.1f, 2.6f, 0.1f), new(0.21f, 2.75f, 2.22f, 0.13f), new(0.24f, 2.45f, 1.8f, 0.12f)], 0.1f, Mirrored: true),
            new("Pelvis", [new(0.36f, 1.95f, -0.1f, 0.2f, 0.8f), new(0.18f, 2.3f, -1.0f, 0.2f, 0.8f)], 0.14f, Mirrored: true),
        ],
        Carvings =
        [
            new(new(0, 2.74f, 3.3f), new(0.4f, 0.135f, 0.62f), 0.03f),
            new(new(0, 2.86f, 3.25f), new(0.085f, 0.07f, 0.33f), 0.03f),
            new(new(0.215f, 3.085f, 3.25f), new(0.07f, 0.065f, 0.12f), 0.05f, 0.2f, Mirrored: true),
            new(new(0.235f, 3.195f, 3.01f), new(0.06f, 0.045f, 0.065f), 0.03f, Mirrored: true),
            new(new(0.115f, 3.08f, 3.57f), new(0.05f, 0.022f, 0.052f), 0.015f, 0.5f, Mirrored: true),
            new(new(0.28f, 3.14f, 2.8f), new(0.05f, 0.08f, 0.055f), 0.05f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.21f, 3.275f, 2.93f, 0.035f), new(0.225f, 3.255f, 3.02f, 0.033f), new(0.185f, 3.2f, 3.11f, 0.024f)], 0.02f, Mirrored: true)],
        Horns = [new("Head", new(0.11f, 3.31f, 2.93f), new(0.3f, 0.13f, -0.02f), new(-0.05f, 0.15f, 0.05f), 0.095f, new(0.2f, 0.8f), Mirrored: true)],
        Teeth = [new("Head", 11, new(0.18f, 2.895f, 3.0f), new(0.03f, 2.895f, 3.65f), 0.095f, 0.023f), new("Jaw", 10, new(0.15f, 2.84f, 3.03f), new(0.025f, 2.83f, 3.57f), -0.09f, 0.019f)],
        Studs = [new(-4.2f, 2.7f, 0.14f, 0, 0.1f), new(-2.6f, 2.5f, 0.23f, 0.2f, 0.07f), new(-1.2f, 1.9f, 0.27f, 0.36f, 0.06f)],
        Cheek = new CheekMembrane(0.15f, 2.94f, 2.94f, 2.82f, 2.82f, 2.7f, 3.06f),
        Mouth = new MouthLine(2.88f, 2.84f, 2.75f, 0.2f),
        Eye = new EyePlacement(new(0.1f, 3.195f, 3.015f), 0.046f, 0.35f),
        AccentAboveY = 3.0f,
        AccentFromZ = 2.5f,
        Skins =
        [
            new("Rust", new(0.2f, 0.12f, 0.1f), new(0.56f, 0.33f, 0.2f), new(0.84f, 0.75f, 0.58f), new(0.46f, 0.15f, 0.1f), PatternKind.Bands, 0.85f),
            new("Ochre", new(0.24f, 0.19f, 0.12f), new(0.6f, 0.47f, 0.28f), new(0.86f, 0.8f, 0.64f), new(0.52f, 0.3f, 0.12f), PatternKind.Blotches, 0.7f),
            new("Ash", new(0.16f, 0.16f, 0.15f), new(0.42f, 0.4f, 0.36f), new(0.8f, 0.77f, 0.68f), new(0.36f, 0.2f, 0.14f), PatternKind.Saddle, 0.75f),
            new("Blood", new(0.1f, 0.05f, 0.05f), new(0.46f, 0.12f, 0.08f), new(0.78f, 0.62f, 0.5f), new(0.62f, 0.08f, 0.05f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 50, RunForce: 128, BackForce: 50, SideForce: 25, WalkCycle: 0.8f, RunCycle: 0.6f, StepHeight: 0.35f, BodyBob: 0.06f),
        Voice = new Voice(Pitch: 70f, Roughness: 0.8f, Breath: 0.4f),
        Frames = new SoundFrames(Walk: [6, 13], Run: [6, 13], Strafe: [6, 13], Step: 9, BackStep: 12, Die1: 12, Die2: 10),
    };
}
