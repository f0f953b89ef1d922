/*
 * Describes a winged species in full, with no other species as its base, so properties not set
 * here fall to the description's own defaults. The body is given as rings of absolute positions
 * that follow on from each other: the spine leads into the neck, the neck into the skull, and the
 * forelimb into the wing. LivingDinosaurs takes the script by Name, sets canFly on it, and scales
 * the finished animal by Size. The positions are therefore in the model's units before scaling:
 * the last wing point at x 5.25 gives 10.5 from tip to tip, or 5.25 once the Size of 0.5 is
 * applied.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Quetzalcoatlus: a 10.5 m span, a giraffe's neck, a spear of a beak under a blade crest; it walks on its folded wings.</summary>
public static class Quet
{
    /// <summary>
    /// The head's pieces do not follow the skull by themselves: the jaw and its pivot, carvings,
    /// brows, horns, cheek, mouth and eye repeat its coordinates, so moving the skull means moving
    /// them all. The eye at (0.08, 3.6, 2.45), for example, sits in the carving centred on (0.1,
    /// 3.6, 2.44). A horn's second vector is an offset from its base, so the beak's sheath runs
    /// from z 3.3 to 4.38, just short of the skull's last ring at 4.4. The wing is modelled spread,
    /// its height staying near 1.5 while x grows from 0.22 to 5.25.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Quet",
        Length = 5.27f,
        Size = 0.5f,
        Plan = BodyPlan.Winged,
        Cell = 0.03f,
        Spine = [new(0, 1.3f, -0.32f, 0.17f, 0.85f), new(0, 1.36f, 0.0f, 0.27f, 0.85f), new(0, 1.38f, 0.36f, 0.28f, 0.8f), new(0, 1.42f, 0.62f, 0.2f, 0.9f)],
        Neck =
        [
            new(0, 1.48f, 0.66f, 0.16f, 0.9f), new(0, 1.78f, 0.94f, 0.12f, 0.9f), new(0, 2.12f, 1.2f, 0.1f, 0.9f), new(0, 2.47f, 1.44f, 0.092f, 0.9f),
            new(0, 2.8f, 1.66f, 0.088f, 0.9f), new(0, 3.1f, 1.87f, 0.085f, 0.9f), new(0, 3.34f, 2.06f, 0.085f, 0.9f), new(0, 3.48f, 2.24f, 0.09f, 0.9f),
        ],
        Tail = [new(0, 1.3f, -0.38f, 0.11f, 0.9f), new(0, 1.3f, -0.66f, 0.045f, 0.9f), new(0, 1.3f, -0.85f, 0.01f)],
        Skull = [new(0, 3.56f, 2.3f, 0.135f, 0.72f), new(0, 3.53f, 2.62f, 0.125f, 0.62f), new(0, 3.46f, 3.08f, 0.085f, 0.6f), new(0, 3.37f, 3.6f, 0.052f, 0.62f), new(0, 3.28f, 4.1f, 0.024f, 0.7f), new(0, 3.23f, 4.4f, 0.006f, 0.8f)],
        JawPivot = new(0, 3.47f, 2.38f),
        Jaw =
        [
            new("Jaw", [new(0.05f, 3.43f, 2.4f, 0.06f, 0.8f), new(0.04f, 3.36f, 3.0f, 0.05f, 0.75f), new(0.02f, 3.28f, 3.7f, 0.03f, 0.8f), new(0, 3.225f, 4.3f, 0.008f, 0.9f)], 0.04f, Mirrored: true),
        ],
        HindLeg = new Limb(
            [new(0.17f, 1.26f, -0.3f, 0.11f, 0.85f), new(0.21f, 0.78f, 0.05f, 0.065f, 1f), new(0.21f, 0.15f, -0.22f, 0.045f, 1f), new(0.21f, 0.05f, -0.16f, 0.04f, 1.2f), new(0.21f, 0.02f, 0f, 0.022f, 1.3f)],
            0.06f,
            [new("Side_Hips", new(0.19f, 1.05f, -0.24f), new(0.1f, 0.24f, 0.14f), 0.05f)],
            new Digits(4, 0.16f, 0.022f, 0.24f, 0.018f)),
        ForeLimb = new Limb(
            [new(0.22f, 1.45f, 0.58f, 0.12f, 0.8f), new(0.76f, 1.5f, 0.52f, 0.085f, 0.8f), new(1.72f, 1.5f, 0.62f, 0.06f, 0.8f), new(3.05f, 1.5f, 0.6f, 0.05f, 0.9f)],
            0.05f,
            [new("Side_Wing0", new(0.45f, 1.45f, 0.55f), new(0.22f, 0.09f, 0.11f), 0.06f)],
            new Digits(3, 0.14f, 0.02f, 0.35f, 0.02f)),
        Wing = new Wing([new(3.8f, 1.5f, 0.36f), new(4.46f, 1.5f, 0.02f), new(4.95f, 1.5f, -0.34f), new(5.25f, 1.5f, -0.68f)], 0.045f, Trailing: 0.35f, LegAttach: 0.55f, Thickness: 0.016f, Propatagium: 0.16f, Beat: 1.0f),
        Muscles =
        [
            new("Root", new(0, 1.22f, 0.32f), new(0.25f, 0.24f, 0.34f), 0.12f),
            new("Neck0", new(0, 1.62f, 0.78f), new(0.14f, 0.16f, 0.22f), 0.08f, -0.7f),
        ],
        Carvings =
        [
            new(new(0.1f, 3.6f, 2.44f), new(0.045f, 0.035f, 0.045f), 0.02f, Mirrored: true),
            new(new(0.05f, 3.5f, 3.0f), new(0.02f, 0.012f, 0.12f), 0.01f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.09f, 3.66f, 2.38f, 0.024f), new(0.1f, 3.655f, 2.45f, 0.022f), new(0.085f, 3.63f, 2.52f, 0.016f)], 0.015f, Mirrored: true)],
        Horns =
        [
            new("Head", new(0, 3.6f, 2.42f), new(0, 0.42f, -0.38f), new(0, 0.04f, 0.12f), 0.13f, new(0.35f, 0.8f), 0.22f),
            new("Head", new(0, 3.48f, 3.3f), new(0, -0.21f, 1.08f), new(0, -0.02f, 0), 0.045f, new(0.55f, 0.95f), 0.6f),
        ],
        Cheek = new CheekMembrane(0.075f, 3.5f, 3.47f, 3.42f, 3.4f, 2.36f, 2.62f),
        Mouth = new MouthLine(3.46f, 3.24f, 2.44f, 0.06f),
        Eye = new EyePlacement(new(0.08f, 3.6f, 2.45f), 0.034f, 0.25f),
        AccentAboveY = 3.62f,
        AccentFromZ = 2.1f,
        Skins =
        [
            new("Dusk", new(0.2f, 0.19f, 0.18f), new(0.5f, 0.46f, 0.41f), new(0.86f, 0.83f, 0.76f), new(0.66f, 0.22f, 0.13f), PatternKind.Saddle, 0.6f),
            new("Sand", new(0.3f, 0.25f, 0.18f), new(0.62f, 0.53f, 0.4f), new(0.88f, 0.84f, 0.72f), new(0.78f, 0.52f, 0.18f), PatternKind.Bands, 0.45f),
            new("Stork", new(0.16f, 0.16f, 0.17f), new(0.72f, 0.71f, 0.68f), new(0.92f, 0.91f, 0.88f), new(0.3f, 0.34f, 0.5f), PatternKind.Spots, 0.5f),
            new("Carrion", new(0.07f, 0.06f, 0.06f), new(0.32f, 0.18f, 0.14f), new(0.7f, 0.6f, 0.52f), new(0.75f, 0.07f, 0.05f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 20, RunForce: 100, BackForce: 10, SideForce: 16, WalkCycle: 0.7f, RunCycle: 0.75f, StepHeight: 0.22f, BodyBob: 0.04f, FlightForce: 300),
        Voice = new Voice(Pitch: 85f, Roughness: 0.75f, Breath: 0.7f),
        Frames = new SoundFrames(Walk: [5, 12], Run: [5, 6], Strafe: [5, 12], Step: 5, BackStep: 5, Die1: 11, Die2: 0),
        States = WingedStates.Set,
    };
}
