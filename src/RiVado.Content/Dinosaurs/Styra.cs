/*
 * Supplies the data for one four-legged horned animal as a single SpeciesDescription, with no
 * behaviour of its own. The static initialiser builds the record once and every reader shares that
 * instance; its properties are init-only, but the arrays inside can still be written to, so treat
 * them as read-only. SkinTextures takes its palettes and name from such a record, SoundRecipes
 * shapes calls from a Voice like the one here, and SoundFrames turns the frame numbers into clip
 * times. Shape values share one space, x right, y up and z forward with the feet on y = 0, so
 * moving one part usually means moving its neighbours too.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Styracosaurus: 5.5 m, a low heavy body on four legs, a parrot beak under one long nose horn, and a frill crowned with long spikes.</summary>
public static class Styra
{
    /// <summary>
    /// Ring centres run from z = -2.22 at the tail tip to 3.28 at the snout, 5.5 m in all, which
    /// matches Length; change them together or the scaling alters every proportion. The neck starts
    /// at z 1.85, inside the spine's end at 1.9, so the tubes overlap. Jaw, muscle, ridge, carving,
    /// brow and horn pieces off the midline set Mirrored; those at x = 0 do not. AccentFromZ of
    /// 1.95 lies ahead of the last spine ring, keeping the accent to the frill and off the back.
    /// Walk frame 6 sounds at (6 + 0.3) / 16, about 0.39 of the clip.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Styra",
        Length = 5.5f,
        Size = 0.45f,
        Plan = BodyPlan.Quad,
        Cell = 0.03f,
        Spine = [new(0, 1.55f, 0, 0.5f, 0.9f), new(0, 1.56f, 0.45f, 0.6f, 0.95f), new(0, 1.5f, 0.9f, 0.64f, 0.95f), new(0, 1.4f, 1.3f, 0.6f, 0.92f), new(0, 1.32f, 1.65f, 0.5f, 0.9f), new(0, 1.28f, 1.9f, 0.4f, 0.9f)],
        Neck = [new(0, 1.28f, 1.85f, 0.4f, 0.9f), new(0, 1.32f, 2.05f, 0.36f, 0.9f), new(0, 1.38f, 2.2f, 0.33f, 0.9f), new(0, 1.42f, 2.32f, 0.3f, 0.9f), new(0, 1.45f, 2.42f, 0.28f, 0.9f)],
        Tail =
        [
            new(0, 1.55f, -0.1f, 0.45f, 0.85f), new(0, 1.5f, -0.4f, 0.38f, 0.8f), new(0, 1.42f, -0.7f, 0.31f, 0.78f), new(0, 1.32f, -1.0f, 0.25f, 0.78f), new(0, 1.22f, -1.3f, 0.19f, 0.8f),
            new(0, 1.12f, -1.55f, 0.14f, 0.8f), new(0, 1.03f, -1.78f, 0.1f, 0.85f), new(0, 0.96f, -1.97f, 0.07f, 0.9f), new(0, 0.91f, -2.12f, 0.045f, 1f), new(0, 0.88f, -2.22f, 0.025f, 1f),
        ],
        Skull = [new(0, 1.5f, 2.5f, 0.3f, 0.9f), new(0, 1.46f, 2.75f, 0.28f, 0.8f), new(0, 1.36f, 3.0f, 0.22f, 0.7f), new(0, 1.24f, 3.18f, 0.15f, 0.7f), new(0, 1.14f, 3.28f, 0.08f, 0.8f)],
        JawPivot = new(0, 1.32f, 2.55f),
        Jaw =
        [
            new("Jaw", [new(0.14f, 1.3f, 2.55f, 0.1f, 0.6f), new(0.13f, 1.18f, 2.85f, 0.09f, 0.6f), new(0.08f, 1.09f, 3.08f, 0.06f, 0.7f), new(0.03f, 1.06f, 3.2f, 0.04f, 0.8f)], 0.06f, Mirrored: true),
            new("Jaw", [new(0, 1.16f, 2.6f, 0.1f, 1.1f), new(0, 1.09f, 2.95f, 0.06f, 1.4f), new(0, 1.06f, 3.18f, 0.04f, 1.2f)], 0.05f),
        ],
        HindLeg = new Limb(
            [new(0.42f, 1.45f, 0, 0.34f, 0.75f), new(0.5f, 0.85f, 0.2f, 0.25f, 0.9f), new(0.5f, 0.38f, -0.08f, 0.17f, 1f), new(0.5f, 0.13f, 0.02f, 0.15f, 1.15f), new(0.5f, 0.06f, 0.22f, 0.09f, 1.3f)],
            0.12f,
            [new("Side_Hips", new(0.45f, 1.25f, 0.05f), new(0.26f, 0.5f, 0.42f), 0.1f, -0.25f), new("Side_Leg", new(0.5f, 0.68f, 0.08f), new(0.16f, 0.32f, 0.2f), 0.08f, 0.4f)],
            new Digits(4, 0.16f, 0.045f, 0.35f, 0.03f)),
        ForeLimb = new Limb(
            [new(0.38f, 1.15f, 1.65f, 0.2f, 0.8f), new(0.5f, 0.72f, 1.55f, 0.18f, 0.9f), new(0.48f, 0.3f, 1.72f, 0.13f, 1f), new(0.48f, 0.11f, 1.76f, 0.12f, 1.1f), new(0.48f, 0.05f, 1.9f, 0.07f, 1.2f)],
            0.1f,
            [new("Side_Arm0", new(0.42f, 0.95f, 1.62f), new(0.18f, 0.35f, 0.25f), 0.1f, 0.1f), new("Side_Arm1", new(0.5f, 0.52f, 1.62f), new(0.11f, 0.24f, 0.13f), 0.07f)],
            new Digits(4, 0.1f, 0.04f, 0.45f, 0.025f)),
        Muscles =
        [
            new("Spine1", new(0, 1.2f, 0.6f), new(0.55f, 0.5f, 0.7f), 0.25f),
            new("Neck1", new(0, 1.45f, 2.15f), new(0.25f, 0.25f, 0.25f), 0.12f),
            new("Head", new(0.18f, 1.35f, 2.62f), new(0.09f, 0.14f, 0.16f), 0.06f, Mirrored: true),
        ],
        Ridges =
        [
            new("Pelvis", [new(0.3f, 1.4f, -0.1f, 0.2f, 0.8f), new(0.15f, 1.5f, -0.9f, 0.18f, 0.8f)], 0.14f, Mirrored: true),
            new("Head", [new(0, 1.62f, 2.55f, 0.12f, 2.5f), new(0, 1.9f, 2.36f, 0.1f, 4.5f), new(0, 2.15f, 2.2f, 0.08f, 6f), new(0, 2.3f, 2.12f, 0.05f, 8f)], 0.08f),
            new("Head", [new(0, 1.68f, 2.7f, 0.05f), new(0, 1.55f, 2.95f, 0.06f), new(0, 1.38f, 3.12f, 0.05f)], 0.06f),
        ],
        Carvings =
        [
            new(new(0, 1.12f, 3.0f), new(0.3f, 0.07f, 0.4f), 0.03f),
            new(new(0.2f, 1.56f, 2.72f), new(0.045f, 0.04f, 0.05f), 0.03f, Mirrored: true),
            new(new(0.07f, 1.32f, 3.1f), new(0.03f, 0.04f, 0.05f), 0.015f, 0.4f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.15f, 1.63f, 2.64f, 0.035f), new(0.17f, 1.63f, 2.72f, 0.033f), new(0.14f, 1.6f, 2.8f, 0.025f)], 0.02f, Mirrored: true)],
        Horns =
        [
            new("Head", new(0, 1.46f, 3.0f), new(0, 0.74f, 0.2f), new(0, 0.02f, -0.1f), 0.1f, new(0.3f, 0.9f), 0.85f),
            new("Head", new(0, 1.2f, 3.2f), new(0, -0.12f, 0.14f), new(0, -0.03f, 0), 0.08f, new(0.05f, 0.3f), 0.6f),
            new("Jaw", new(0, 1.07f, 3.18f), new(0, 0.05f, 0.1f), Vector3.Zero, 0.05f, new(0.05f, 0.3f), 0.6f),
            new("Head", new(0.14f, 1.64f, 2.7f), new(0.03f, 0.08f, 0.02f), Vector3.Zero, 0.035f, new(0.3f, 0.8f), Mirrored: true),
            new("Head", new(0.16f, 2.28f, 2.13f), new(0.1f, 0.5f, -0.28f), new(0, 0, -0.05f), 0.05f, new(0.3f, 0.9f), 0.8f, Mirrored: true),
            new("Head", new(0.34f, 2.18f, 2.16f), new(0.28f, 0.4f, -0.28f), new(0, 0, -0.05f), 0.05f, new(0.3f, 0.9f), 0.8f, Mirrored: true),
            new("Head", new(0.46f, 2.0f, 2.24f), new(0.4f, 0.22f, -0.2f), Vector3.Zero, 0.045f, new(0.3f, 0.9f), 0.8f, Mirrored: true),
        ],
        Studs = [new(-1.5f, 1.8f, 0.16f, 0, 0.035f)],
        Cheek = new CheekMembrane(0.18f, 1.38f, 1.38f, 1.26f, 1.26f, 2.55f, 2.8f),
        Mouth = new MouthLine(1.3f, 1.13f, 2.65f, 0.16f),
        Eye = new EyePlacement(new(0.15f, 1.56f, 2.72f), 0.035f, 0.3f),
        AccentAboveY = 1.8f,
        AccentFromZ = 1.95f,
        Skins =
        [
            new("Clay", new(0.24f, 0.18f, 0.12f), new(0.55f, 0.42f, 0.28f), new(0.84f, 0.76f, 0.6f), new(0.62f, 0.28f, 0.12f), PatternKind.Bands, 0.6f),
            new("Moss", new(0.16f, 0.2f, 0.12f), new(0.4f, 0.46f, 0.3f), new(0.8f, 0.78f, 0.62f), new(0.7f, 0.55f, 0.16f), PatternKind.Blotches, 0.6f),
            new("Stone", new(0.2f, 0.2f, 0.19f), new(0.48f, 0.47f, 0.43f), new(0.82f, 0.8f, 0.72f), new(0.3f, 0.34f, 0.5f), PatternKind.Saddle, 0.7f),
            new("War", new(0.08f, 0.07f, 0.06f), new(0.32f, 0.24f, 0.18f), new(0.76f, 0.66f, 0.54f), new(0.78f, 0.14f, 0.06f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 15, RunForce: 100, BackForce: 10, SideForce: 8, WalkCycle: 1.2f, RunCycle: 0.6f, StepHeight: 0.18f, BodyBob: 0.03f),
        Voice = new Voice(Pitch: 160f, Roughness: 0.5f, Breath: 0.5f),
        Frames = new SoundFrames(Walk: [6, 13], Run: [3, 6], Strafe: [5, 12], Step: 9, BackStep: 9, Die1: 12, Die2: 10),
        RightStrafes = ["Strafe1-", "Strafe2+"],
        Extras = [HornCharge.Set, StanceCrossing.Set],
        MissingStates = ["ToRise1", "ToRise2", "ToRise1-", "ToRise2-", "Rise1Idle", "Rise2Idle", "Rise1Growl", "Rise2Growl"],
    };
}
