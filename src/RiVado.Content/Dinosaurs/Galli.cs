/*
 * Holds the measurements, colours, gait and animation changes from which one long-legged biped is
 * generated. The single Description record is built once, when the class is initialised, and
 * passes Idles to BipedSingleStance.Set along with functions that adjust chosen motions. The Graze
 * constants and Rising serve those functions: two eating clips hold the grazing pose and a third
 * eases out of it. DinosaurTemplate.Build turns such a description into scene objects, scaling the
 * root by Size, while GrapplePoints reads the same body rings to work out where another animal can
 * take hold.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Gallimimus: a 6 m ostrich of a dinosaur, a deep short body on long running legs with long
/// shanks, a long S-bent neck to a small head with big eyes and a toothless beak, long slender
/// arms with three hooked claws, and a long straight tail.
/// </summary>
public static class Galli
{
    /// <summary>The "Idle" values its script passes: three idles, eating 4, drinking 5, sleeping 6.</summary>
    private static readonly int[] Idles = [1, 2, 3, 0, 4, 5, 6];

    /// <summary>Degrees the neck and head bend down, and how far the body sinks and bows, to graze from the ground.</summary>
    private const float GrazeNeck = 100f;

    /// <summary>
    /// Degrees of head pitch, applied on top of the neck's own bend. EatA and EatB hold it
    /// constant, and EatC passes it to Rising, which gives 16 at the start, 8 at t = 0.45 and 0
    /// from t = 0.9 on. All three clips must share this value: if EatC began from another angle,
    /// the head would jump when the animal stopped grazing and started to rise. It also has to be
    /// tuned along with the other Graze values, since neck, head, sinking and bow together decide
    /// where the beak ends up.
    /// </summary>
    private const float GrazeHead = 16f;

    /// <summary>
    /// How far the body sinks while grazing. EatA and EatB keep it at 0.15, and EatC lets it fall
    /// to 0.075 at t = 0.45 and to 0 at t = 0.9, on the same curve as the neck, head and bow, so
    /// the whole animal straightens as one movement. It works with GrazeBow, whose -0.85 of 38
    /// degrees tips the body forward by about 32 degrees. Changing the leg or neck lengths in
    /// Description means checking this value again, or the beak may stop short of the ground or
    /// pass through it.
    /// </summary>
    private const float GrazeLower = 0.15f;

    /// <summary>The body's bow forward as a share of a rearing (38 degrees).</summary>
    private const float GrazeBow = -0.85f;

    /// <summary>From a grazing value back to standing over a clip.</summary>
    private static Func<float, float> Rising(float from) => t => from * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t));

    /// <summary>
    /// Must stay below Idles: static fields are initialised in textual order, so Idles would still
    /// be null if this came first. Each function given to BipedSingleStance.Set copies a motion
    /// using "with", leaving the properties it doesn't name as they were. The forces settle at
    /// force × Size / 4: walking 32 × 0.4 / 4 = 3.2 m/s, running 16 m/s and sidestepping 1.6 m/s. A
    /// jump's upward kick lasts 60 % of 0.72 s, about 0.43 s. For a biped, GrapplePoints takes the
    /// half width from trunk and hind legs; here the top leg ring decides, 0.2 + 0.19 = 0.39.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Galli",
        Length = 6f,
        Size = 0.4f,
        Plan = BodyPlan.SmBiped,
        Cell = 0.026f,
        Spine =
        [
            new(0, 1.9f, 0, 0.27f, 0.7f), new(0, 1.88f, 0.18f, 0.33f, 0.74f), new(0, 1.84f, 0.36f, 0.36f, 0.76f), new(0, 1.83f, 0.54f, 0.35f, 0.76f),
            new(0, 1.86f, 0.7f, 0.31f, 0.78f), new(0, 1.93f, 0.84f, 0.24f, 0.8f), new(0, 2.03f, 0.95f, 0.16f, 0.85f),
        ],
        Neck = [new(0, 2.02f, 0.93f, 0.15f, 0.85f), new(0, 2.27f, 1.08f, 0.105f, 0.9f), new(0, 2.56f, 1.18f, 0.088f, 0.9f), new(0, 2.84f, 1.26f, 0.078f, 0.9f), new(0, 3.04f, 1.38f, 0.072f, 0.95f)],
        Tail =
        [
            new(0, 1.92f, -0.05f, 0.26f, 0.7f), new(0, 1.93f, -0.35f, 0.215f, 0.7f), new(0, 1.93f, -0.68f, 0.175f, 0.72f), new(0, 1.92f, -1.0f, 0.145f, 0.75f),
            new(0, 1.9f, -1.33f, 0.12f, 0.78f), new(0, 1.88f, -1.66f, 0.1f, 0.8f), new(0, 1.86f, -1.99f, 0.083f, 0.82f), new(0, 1.84f, -2.32f, 0.068f, 0.85f),
            new(0, 1.82f, -2.65f, 0.055f, 0.88f), new(0, 1.8f, -2.97f, 0.043f, 0.9f), new(0, 1.78f, -3.3f, 0.033f, 0.95f), new(0, 1.76f, -3.62f, 0.024f, 1f),
            new(0, 1.745f, -3.92f, 0.014f, 1f),
        ],
        Skull =
        [
            new(0, 3.1f, 1.44f, 0.07f, 0.95f), new(0, 3.115f, 1.51f, 0.076f, 1f), new(0, 3.09f, 1.59f, 0.056f, 0.8f), new(0, 3.05f, 1.67f, 0.04f, 0.78f),
            new(0, 3.02f, 1.74f, 0.03f, 0.85f), new(0, 3.0f, 1.79f, 0.022f, 0.95f),
        ],
        JawPivot = new(0, 3.06f, 1.455f),
        Jaw =
        [
            new("Jaw", [new(0.04f, 3.055f, 1.45f, 0.03f, 0.6f), new(0.034f, 3.02f, 1.57f, 0.025f, 0.6f), new(0.022f, 3.0f, 1.69f, 0.019f, 0.7f), new(0.008f, 2.993f, 1.785f, 0.014f, 0.9f)], 0.012f, Mirrored: true),
            new("Jaw", [new(0, 3.03f, 1.47f, 0.03f, 1.1f), new(0, 3.0f, 1.62f, 0.016f, 1.4f), new(0, 2.996f, 1.75f, 0.011f, 1.3f)], 0.012f),
        ],
        HindLeg = new Limb(
            [new(0.2f, 1.82f, 0, 0.19f, 0.7f), new(0.24f, 1.2f, 0.22f, 0.1f, 0.9f), new(0.24f, 0.62f, -0.2f, 0.055f, 0.95f), new(0.24f, 0.07f, 0.0f, 0.052f, 1.2f), new(0.24f, 0.045f, 0.16f, 0.036f, 1.3f)],
            0.06f,
            [new("Side_Hips", new(0.22f, 1.52f, 0.08f), new(0.16f, 0.42f, 0.3f), 0.1f, -0.3f), new("Side_Leg", new(0.245f, 0.98f, 0.08f), new(0.1f, 0.3f, 0.13f), 0.06f, 0.55f)],
            new Digits(3, 0.21f, 0.029f, 0.26f, 0.02f)),
        ForeLimb = new Limb(
            [new(0.17f, 1.8f, 0.86f, 0.06f, 0.9f), new(0.22f, 1.45f, 0.8f, 0.042f, 1f), new(0.21f, 1.2f, 0.98f, 0.03f, 1f)],
            0.03f,
            [],
            new Digits(3, 0.15f, 0.013f, 0.25f, 0.016f)),
        Muscles =
        [
            new("Spine1", new(0, 1.7f, 0.3f), new(0.19f, 0.26f, 0.38f), 0.1f),
            new("Spine4", new(0, 1.78f, 0.78f), new(0.16f, 0.2f, 0.2f), 0.08f),
            new("Neck1", new(0, 2.3f, 1.07f), new(0.07f, 0.12f, 0.08f), 0.06f, -0.5f),
            new("Head", new(0.04f, 3.12f, 1.46f), new(0.035f, 0.05f, 0.05f), 0.02f, Mirrored: true),
        ],
        Ridges =
        [
            new("Head", [new(0, 3.17f, 1.47f, 0.025f), new(0, 3.17f, 1.53f, 0.03f), new(0, 3.13f, 1.62f, 0.018f), new(0, 3.07f, 1.72f, 0.012f)], 0.03f),
            new("Pelvis", [new(0.19f, 1.94f, -0.03f, 0.12f, 0.8f), new(0.1f, 2.0f, -0.5f, 0.1f, 0.8f)], 0.08f, Mirrored: true),
        ],
        Carvings =
        [
            new(new(0.058f, 3.14f, 1.51f), new(0.032f, 0.03f, 0.034f), 0.014f, Mirrored: true),
            new(new(0.016f, 3.04f, 1.73f), new(0.008f, 0.006f, 0.018f), 0.004f, 0.4f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.045f, 3.172f, 1.48f, 0.011f), new(0.055f, 3.17f, 1.51f, 0.012f), new(0.045f, 3.158f, 1.545f, 0.009f)], 0.008f, Mirrored: true)],
        Horns =
        [
            // The beak: a keratin sheath over each jaw's front, the upper one overhanging.
            new("Head", new(0, 3.038f, 1.675f), new(0, -0.036f, 0.145f), new(0, -0.01f, 0), 0.043f, new(0.18f, 0.4f), 0.5f),
            new("Jaw", new(0, 3.0f, 1.68f), new(0, 0.004f, 0.12f), new(0, 0.003f, 0), 0.033f, new(0.18f, 0.4f), 0.5f),
        ],
        Cheek = new CheekMembrane(0.042f, 3.075f, 3.075f, 3.045f, 3.045f, 1.45f, 1.52f),
        Mouth = new MouthLine(3.05f, 3.005f, 1.46f, 0.02f),
        Eye = new EyePlacement(new(0.055f, 3.14f, 1.51f), 0.031f, 0.3f),
        AccentAboveY = 2.5f,
        AccentFromZ = 1.05f,
        Skins =
        [
            new("Sand", new(0.34f, 0.27f, 0.18f), new(0.68f, 0.56f, 0.38f), new(0.9f, 0.86f, 0.76f), new(0.48f, 0.32f, 0.2f), PatternKind.Saddle, 0.55f),
            new("Plains", new(0.22f, 0.2f, 0.17f), new(0.5f, 0.46f, 0.4f), new(0.9f, 0.88f, 0.82f), new(0.62f, 0.52f, 0.44f), PatternKind.Spots, 0.6f),
            new("Reed", new(0.2f, 0.22f, 0.14f), new(0.48f, 0.5f, 0.32f), new(0.86f, 0.84f, 0.68f), new(0.3f, 0.36f, 0.3f), PatternKind.Bands, 0.55f),
            new("Storm", new(0.06f, 0.06f, 0.07f), new(0.28f, 0.28f, 0.3f), new(0.9f, 0.9f, 0.88f), new(0.72f, 0.14f, 0.1f), PatternKind.Saddle, 1f),
        ],
        Gait = new Gait(WalkForce: 32, RunForce: 160, BackForce: 32, SideForce: 16, WalkCycle: 0.8f, RunCycle: 0.6f, StepHeight: 0.32f, BodyBob: 0.05f, RunDuty: 0.22f, BackShare: 0.35f, JumpStart: 0.72f),
        Voice = new Voice(Pitch: 200f, Roughness: 0.3f, Breath: 0.6f),
        Frames = new SoundFrames(Walk: [6, 14], Run: [4, 12], Strafe: [6, 14], Step: 9, BackStep: 6, Die1: 12, Die2: 12, Back: [6, 13]),
        States = BipedSingleStance.Set(Idles, new Dictionary<string, Func<Motion, Motion>>
        {
            // Bites at frames 3 and 8 around a growl from frame 4; chewing at 5 and 7; scratching the ground at 3, 6 and 11.
            // The tall neck folds right down to bring the beak to the ground.
            ["IdleC"] = m => m with { Jaw = Sum(Chews(20f, 3), Snap(4, 8, 30f)) },
            ["EatA"] = m => m with { NeckPitch = Constant(GrazeNeck), HeadPitch = Constant(GrazeHead), Lower = Constant(GrazeLower), Rear = Constant(GrazeBow), Jaw = Chews(16f, 5, 7) },
            ["EatB"] = m => m with { NeckPitch = Constant(GrazeNeck), HeadPitch = Constant(GrazeHead), Lower = Constant(GrazeLower), Rear = Constant(GrazeBow), Stride = Stride.Shuffle, Landings = [3, 11], Jaw = Chews(10f, 1, 8) },
            ["EatC"] = m => m with { NeckPitch = Rising(GrazeNeck), HeadPitch = Rising(GrazeHead), Lower = Rising(GrazeLower), Rear = Rising(GrazeBow) },
        }),
        MissingStates =
        [
            "IdleE", "IdleAtk", "IdleAtk1", "IdleAtk2", "IdleAtk3", "GroundAtk", "JumpAtk", "RunAtk", "RunAtk1", "RunAtk2", "WalkGrowl-", "ToSleep", "ToSleep-",
        ],
    };
}
