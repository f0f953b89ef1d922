/*
 * Builds a species description from Styra's by copying it and replacing what differs: the head,
 * ridges, horns, skins, gait, sounds and animation states. The trunk, limbs and other properties
 * left unnamed come from Styra, so an edit there also reshapes this animal. The Name must match a
 * key in LivingDinosaurs' script table exactly, case included, since Make looks the script up by
 * it and throws when there is none.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Protoceratops: Styra's small kin at 2.2 m, with a deep head, a big hooked parrot beak, a plain broad frill and no horns, and a tall-ridged tail.</summary>
public static class Proto
{
    /// <summary>
    /// The frill is the second ridge, on the head: as its rings climb back from z 2.58 to 1.94, the
    /// fourth number falls from 0.15 to 0.055 and the fifth rises from 2.4 to 8.5, so their product
    /// stays between 0.36 and 0.54. The accent limits, 1.75 in height and 1.9 in z, take in its
    /// upper three rings, while the tail ridge, though it reaches 1.82, lies far behind at z -0.75.
    /// The empty Studs and Extras are needed, because leaving them out would bring Styra's back.
    /// </summary>
    public static readonly SpeciesDescription Description = Styra.Description with
    {
        Name = "Proto",
        Length = 2.2f,
        Size = 0.3f,
        Skull = [new(0, 1.5f, 2.5f, 0.32f, 0.85f), new(0, 1.46f, 2.75f, 0.31f, 0.75f), new(0, 1.38f, 2.98f, 0.26f, 0.62f), new(0, 1.26f, 3.14f, 0.18f, 0.6f), new(0, 1.14f, 3.24f, 0.09f, 0.7f)],
        Ridges =
        [
            new("Pelvis", [new(0.3f, 1.4f, -0.1f, 0.2f, 0.8f), new(0.15f, 1.5f, -0.9f, 0.18f, 0.8f)], 0.14f, Mirrored: true),
            new("Head", [new(0, 1.62f, 2.58f, 0.15f, 2.4f), new(0, 1.8f, 2.34f, 0.12f, 4.2f), new(0, 1.93f, 2.1f, 0.09f, 6f), new(0, 1.99f, 1.94f, 0.055f, 8.5f)], 0.1f),
            new("Tail1", [new(0, 1.6f, -0.2f, 0.08f, 0.3f), new(0, 1.82f, -0.75f, 0.2f, 0.15f), new(0, 1.6f, -1.35f, 0.16f, 0.15f), new(0, 1.2f, -1.85f, 0.06f, 0.3f)], 0.08f),
        ],
        Horns =
        [
            new("Head", new(0, 1.5f, 2.96f), new(0, 0.1f, 0.05f), Vector3.Zero, 0.07f, new(0.3f, 0.7f), 0.5f),
            new("Head", new(0, 1.24f, 3.14f), new(0, -0.24f, 0.16f), new(0, -0.06f, 0.02f), 0.11f, new(0.05f, 0.3f), 0.55f),
            new("Jaw", new(0, 1.07f, 3.12f), new(0, 0.07f, 0.1f), Vector3.Zero, 0.07f, new(0.05f, 0.3f), 0.55f),
            new("Head", new(0.28f, 1.34f, 2.68f), new(0.1f, -0.06f, -0.02f), Vector3.Zero, 0.05f, new(0.3f, 0.7f), 0.6f, Mirrored: true),
        ],
        Studs = [],
        AccentAboveY = 1.75f,
        AccentFromZ = 1.9f,
        Skins =
        [
            new("Desert", new(0.32f, 0.26f, 0.18f), new(0.66f, 0.56f, 0.4f), new(0.88f, 0.84f, 0.72f), new(0.5f, 0.34f, 0.2f), PatternKind.Spots, 0.6f),
            new("Scrub", new(0.22f, 0.22f, 0.15f), new(0.5f, 0.5f, 0.36f), new(0.84f, 0.82f, 0.68f), new(0.32f, 0.4f, 0.46f), PatternKind.Bands, 0.6f),
            new("Rock", new(0.26f, 0.22f, 0.2f), new(0.55f, 0.5f, 0.46f), new(0.86f, 0.82f, 0.76f), new(0.58f, 0.46f, 0.3f), PatternKind.Blotches, 0.7f),
            new("Flame", new(0.1f, 0.08f, 0.06f), new(0.4f, 0.26f, 0.16f), new(0.8f, 0.68f, 0.52f), new(0.85f, 0.4f, 0.06f), PatternKind.Saddle, 1f),
        ],
        Gait = new Gait(WalkForce: 15, RunForce: 80, BackForce: 15, SideForce: 8, WalkCycle: 0.9f, RunCycle: 0.6f, StepHeight: 0.2f, BodyBob: 0.03f),
        Voice = new Voice(Pitch: 260f, Roughness: 0.35f, Breath: 0.55f),
        Frames = new SoundFrames(Walk: [6, 13], Run: [3, 6], Strafe: [5, 12], Step: 9, BackStep: 4, Die1: 12, Die2: 12),
        RightStrafes = ["Strafe-"],
        States = SingleStance.Set,
        Extras = [],
        MissingStates = ["ToRise", "ToRise-", "RiseIdle", "RiseGrowl"],
    };
}
