/*
 * Supplies the complete description of a heavy four-legged plant eater as one shared data record,
 * with no logic of its own. Body parts are chains of rings in a common space where y is up and z
 * runs forward from the hips, so the spine starts at z = 0, the neck carries on ahead of it and
 * the tail runs back to negative z. DinosaurTemplate.Build uses the record for scale, renderer
 * bounds and audio distance, and GrapplePoints uses its rings for the body's width and the start
 * of the neck. States, idle values and missing states are not set here, so those keep the record
 * type's defaults.
 */
using System.Numerics;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Iguanodon: 9 m, bulky, a horse-long head ending in a beak, thumb spikes; it rears up on its hind legs.</summary>
public static class Igua
{
    /// <summary>
    /// Coordinates are absolute, not relative to a parent part, so moving the head means moving
    /// Skull, Jaw, JawPivot, Cheek, Mouth, Eye, Brows and the beak entries in Horns together. The
    /// eye and its carving share y = 3.24 and z = 4.3 for that reason. Mirrored entries give only
    /// the side with positive x. Walking settles at 15 × 0.5 / 4 = 1.875 m/s, about 3 m per 1.6 s
    /// cycle; running at 10 m/s covers 7 m in 0.7 s. As a Quad, its grapple width compares trunk
    /// 0.85, forelimb 0.85 and hind leg 0.55 + 0.5 = 1.05, and the hind leg wins.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Igua",
        Length = 9f,
        Size = 0.5f,
        Plan = BodyPlan.Quad,
        Cell = 0.046f,
        Spine = [new(0, 2.65f, 0, 0.75f, 0.85f), new(0, 2.6f, 0.7f, 0.95f, 0.85f), new(0, 2.45f, 1.4f, 1.0f, 0.85f), new(0, 2.3f, 2.0f, 0.85f, 0.85f), new(0, 2.25f, 2.55f, 0.6f, 0.85f), new(0, 2.3f, 2.9f, 0.45f, 0.85f)],
        Neck = [new(0, 2.3f, 2.85f, 0.45f, 0.85f), new(0, 2.5f, 3.25f, 0.36f, 0.85f), new(0, 2.75f, 3.55f, 0.3f, 0.85f), new(0, 2.95f, 3.8f, 0.27f, 0.88f), new(0, 3.05f, 4.0f, 0.25f, 0.9f)],
        Tail =
        [
            new(0, 2.68f, -0.1f, 0.72f, 0.8f), new(0, 2.65f, -0.7f, 0.6f, 0.75f), new(0, 2.55f, -1.3f, 0.48f, 0.72f), new(0, 2.42f, -1.9f, 0.38f, 0.7f), new(0, 2.3f, -2.5f, 0.29f, 0.7f),
            new(0, 2.2f, -3.1f, 0.21f, 0.7f), new(0, 2.1f, -3.6f, 0.15f, 0.75f), new(0, 2.0f, -4.0f, 0.1f, 0.8f), new(0, 1.92f, -4.3f, 0.065f, 0.9f), new(0, 1.86f, -4.55f, 0.04f, 1f),
        ],
        Skull = [new(0, 3.18f, 4.1f, 0.32f, 0.75f), new(0, 3.12f, 4.45f, 0.3f, 0.68f), new(0, 3.0f, 4.8f, 0.22f, 0.66f), new(0, 2.9f, 5.05f, 0.15f, 0.75f)],
        JawPivot = new(0, 2.98f, 4.15f),
        Jaw =
        [
            new("Jaw", [new(0.13f, 2.95f, 4.1f, 0.11f, 0.6f), new(0.125f, 2.85f, 4.45f, 0.09f, 0.55f), new(0.09f, 2.81f, 4.8f, 0.065f, 0.6f), new(0.04f, 2.8f, 5.0f, 0.05f, 0.8f)], 0.07f, Mirrored: true),
            new("Jaw", [new(0, 2.85f, 4.15f, 0.1f, 1.1f), new(0, 2.8f, 4.6f, 0.055f, 1.4f), new(0, 2.79f, 4.95f, 0.04f, 1.2f)], 0.05f),
        ],
        HindLeg = new Limb(
            [new(0.55f, 2.5f, 0, 0.5f, 0.75f), new(0.7f, 1.5f, 0.35f, 0.34f, 0.9f), new(0.7f, 0.62f, -0.15f, 0.25f, 1f), new(0.7f, 0.2f, 0.1f, 0.23f, 1.15f), new(0.7f, 0.1f, 0.45f, 0.13f, 1.35f)],
            0.16f,
            [new("Side_Hips", new(0.62f, 2.1f, 0.1f), new(0.4f, 0.9f, 0.65f), 0.12f, -0.25f), new("Side_Leg", new(0.7f, 1.2f, 0.08f), new(0.26f, 0.55f, 0.32f), 0.1f, 0.4f)],
            new Digits(3, 0.36f, 0.1f, 0.42f, 0.06f)),
        ForeLimb = new Limb(
            [new(0.5f, 2.0f, 2.2f, 0.3f, 0.8f), new(0.62f, 1.3f, 2.02f, 0.23f, 0.9f), new(0.6f, 0.55f, 2.25f, 0.16f, 1f), new(0.6f, 0.18f, 2.32f, 0.15f, 1.1f), new(0.6f, 0.09f, 2.5f, 0.1f, 1.2f)],
            0.12f,
            [new("Side_Arm0", new(0.55f, 1.75f, 2.15f), new(0.28f, 0.62f, 0.42f), 0.12f, 0.1f), new("Side_Arm1", new(0.62f, 0.95f, 2.1f), new(0.17f, 0.38f, 0.21f), 0.08f)],
            new Digits(3, 0.2f, 0.065f, 0.5f, 0.04f, ThumbSpike: 0.22f)),
        Muscles =
        [
            new("Spine1", new(0, 2.05f, 0.9f), new(0.78f, 0.85f, 1.15f), 0.3f),
            new("Spine3", new(0, 1.95f, 2.1f), new(0.55f, 0.6f, 0.6f), 0.2f),
            new("Neck1", new(0, 2.55f, 3.3f), new(0.24f, 0.26f, 0.4f), 0.12f, -0.6f),
            new("Head", new(0.17f, 3.0f, 4.28f), new(0.12f, 0.18f, 0.22f), 0.08f, Mirrored: true),
        ],
        Ridges =
        [
            new("Pelvis", [new(0.4f, 2.3f, -0.1f, 0.28f, 0.8f), new(0.2f, 2.55f, -1.3f, 0.25f, 0.8f)], 0.18f, Mirrored: true),
            new("Head", [new(0, 3.24f, 4.35f, 0.1f), new(0, 3.12f, 4.75f, 0.09f), new(0, 2.98f, 5.02f, 0.07f)], 0.1f),
        ],
        Carvings =
        [
            new(new(0, 2.78f, 4.6f), new(0.3f, 0.1f, 0.55f), 0.03f),
            new(new(0.21f, 3.24f, 4.3f), new(0.055f, 0.045f, 0.06f), 0.03f, Mirrored: true),
            new(new(0.1f, 2.97f, 4.98f), new(0.045f, 0.03f, 0.07f), 0.015f, 0.4f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.17f, 3.31f, 4.18f, 0.045f), new(0.2f, 3.3f, 4.29f, 0.042f), new(0.17f, 3.26f, 4.4f, 0.03f)], 0.025f, Mirrored: true)],
        Horns =
        [
            new("Head", new(0, 2.88f, 5.0f), new(0, -0.12f, 0.17f), new(0, -0.04f, 0), 0.14f, new(0.15f, 0.4f), 0.5f),
            new("Jaw", new(0, 2.79f, 4.95f), new(0, 0.04f, 0.14f), Vector3.Zero, 0.08f, new(0.12f, 0.35f), 0.6f),
        ],
        Studs = [new(-4.3f, 3.8f, 0.22f, 0, 0.05f)],
        Cheek = new CheekMembrane(0.17f, 2.98f, 2.98f, 2.86f, 2.86f, 4.12f, 4.35f),
        Mouth = new MouthLine(2.88f, 2.8f, 4.25f, 0.17f),
        Eye = new EyePlacement(new(0.1f, 3.24f, 4.3f), 0.048f, 0.3f),
        Skins =
        [
            new("Fern", new(0.18f, 0.19f, 0.13f), new(0.43f, 0.43f, 0.32f), new(0.8f, 0.77f, 0.64f), new(0.5f, 0.42f, 0.24f), PatternKind.Bands, 0.5f),
            new("Olive", new(0.23f, 0.22f, 0.15f), new(0.5f, 0.47f, 0.34f), new(0.82f, 0.78f, 0.63f), new(0.45f, 0.36f, 0.2f), PatternKind.Blotches, 0.6f),
            new("Slate", new(0.16f, 0.18f, 0.19f), new(0.4f, 0.43f, 0.42f), new(0.78f, 0.77f, 0.7f), new(0.32f, 0.35f, 0.3f), PatternKind.Saddle, 0.7f),
            new("Ember", new(0.08f, 0.08f, 0.07f), new(0.34f, 0.2f, 0.14f), new(0.74f, 0.62f, 0.5f), new(0.62f, 0.16f, 0.08f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 15, RunForce: 80, BackForce: 15, SideForce: 8, WalkCycle: 1.6f, RunCycle: 0.7f, StepHeight: 0.3f, BodyBob: 0.05f),
        Voice = new Voice(Pitch: 110f, Roughness: 0.4f, Breath: 0.5f),
        Frames = new SoundFrames(Walk: [6, 13], Run: [5, 12], Strafe: [5, 12], Step: 9, BackStep: 9, Die1: 12, Die2: 10),
    };
}
