using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Everything that makes one species' animal, as data: proportions as tube rings and muscles in
/// metres (x right, y up, z forward, feet on y = 0, scaled afterwards to <see cref="Length"/>),
/// features, skins, gait and voice. One generator turns any of these into a rigged, animated animal.
/// </summary>
public sealed record SpeciesDescription
{
    /// <summary>The class name, the prefix of its state names ("Igua" for "Igua|Walk").</summary>
    public required string Name { get; init; }

    /// <summary>Nose to tail tip, metres, at <see cref="Size"/>.</summary>
    public required float Length { get; init; }

    /// <summary>The creature's size: the object's scale, and the speed factor of its pushes.</summary>
    public required float Size { get; init; }

    public required BodyPlan Plan { get; init; }

    /// <summary>From the hips forward; a bone at every ring but the last.</summary>
    public required TubeRing[] Spine { get; init; }

    public required TubeRing[] Neck { get; init; }

    /// <summary>From the root backward to the tip; a bone at every ring but the last.</summary>
    public required TubeRing[] Tail { get; init; }

    /// <summary>The skull's tube, on the head bone at its first ring.</summary>
    public required TubeRing[] Skull { get; init; }

    /// <summary>The lower jaw's pieces (its own skin); the jaw bone pivots at <see cref="JawPivot"/>.</summary>
    public required Ridge[] Jaw { get; init; }

    public required System.Numerics.Vector3 JawPivot { get; init; }

    /// <summary>
    /// The jaw's frame is turned half round its vertical, so that a turn about its x the other way
    /// opens it: for a two-legged species whose hit reaction turns its jaw by −x.
    /// </summary>
    public bool JawMirrored { get; init; }

    public required Limb HindLeg { get; init; }

    public required Limb ForeLimb { get; init; }

    public Muscle[] Muscles { get; init; } = [];

    public Ridge[] Ridges { get; init; } = [];

    public Carving[] Carvings { get; init; } = [];

    /// <summary>Ridges added after the carvings, so that they stand over the sockets (brows).</summary>
    public Ridge[] Brows { get; init; } = [];

    public Horn[] Horns { get; init; } = [];

    public ToothRow[] Teeth { get; init; } = [];

    public StudRow[] Studs { get; init; } = [];

    public required CheekMembrane Cheek { get; init; }

    public required MouthLine Mouth { get; init; }

    public required EyePlacement Eye { get; init; }

    /// <summary>Above this height and in front of <see cref="AccentFromZ"/> the accent colour shows (a face mask, a crest).</summary>
    public float AccentAboveY { get; init; } = float.MaxValue;

    public float AccentFromZ { get; init; } = float.MaxValue;

    /// <summary>The accent's region is painted wholly in the accent colour, as a cap of bone (a dome), rather than only shaded toward it.</summary>
    public bool AccentCap { get; init; }

    /// <summary>Grid spacing of the body's skin, metres (0.02 to 0.07).</summary>
    public float Cell { get; init; } = 0.045f;

    /// <summary>Four skins: three natural ones and a fierce one.</summary>
    public required Palette[] Skins { get; init; }

    public required Gait Gait { get; init; }

    public required Voice Voice { get; init; }

    /// <summary>Frame indexes (0..15) on which the species plays its sounds, which its clips keep time with.</summary>
    public required SoundFrames Frames { get; init; }

    /// <summary>The strafe states that carry this species to its right, where they differ from its plan's.</summary>
    public string[]? RightStrafes { get; init; }

    /// <summary>The states of a species whose plan's do not fit it (a single stance); null for the plan's.</summary>
    public Animation.StateSet? States { get; init; }

    /// <summary>State families this species adds to its body plan's.</summary>
    public Animation.StateSet[] Extras { get; init; } = [];

    /// <summary>The wings of a flyer (its fore limb is then the arm of the wing); null for the others.</summary>
    public Wing? Wing { get; init; }

    /// <summary>States of the body plan this species does not have.</summary>
    public string[] MissingStates { get; init; } = [];

    /// <summary>The "Idle" values its script writes for its idles, eating, drinking, sleeping and rearing.</summary>
    public Animation.IdleValues Idles { get; init; } = Animation.IdleValues.Standard;
}
