using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Troodon: a slim 3 m hunter on long legs, with a narrow toothy snout under great forward-looking
/// eyes, a raised sickle claw on each foot, a feather crest down the head and neck, feathered arms
/// and a fan of feathers along the end of its stiff tail.
/// </summary>
public static class Troo
{
    /// <summary>The "Idle" values its script passes: four idles, eating 5, drinking 6, sleeping 7.</summary>
    private static readonly int[] Idles = [1, 2, 3, 4, 5, 6, 7];

    public static readonly SpeciesDescription Description = new()
    {
        Name = "Troo",
        Length = 3f,
        Size = 0.3f,
        Plan = BodyPlan.SmBiped,
        Cell = 0.018f,
        Spine =
        [
            new(0, 0.95f, 0, 0.15f, 0.72f), new(0, 0.94f, 0.1f, 0.175f, 0.76f), new(0, 0.915f, 0.2f, 0.185f, 0.78f), new(0, 0.905f, 0.3f, 0.18f, 0.78f),
            new(0, 0.915f, 0.4f, 0.16f, 0.78f), new(0, 0.95f, 0.49f, 0.13f, 0.8f), new(0, 1.0f, 0.56f, 0.095f, 0.85f),
        ],
        Neck = [new(0, 1.0f, 0.55f, 0.09f, 0.85f), new(0, 1.1f, 0.62f, 0.07f, 0.9f), new(0, 1.22f, 0.67f, 0.06f, 0.9f), new(0, 1.32f, 0.72f, 0.055f, 0.9f), new(0, 1.385f, 0.79f, 0.055f, 0.95f)],
        Tail =
        [
            new(0, 0.96f, -0.05f, 0.14f, 0.72f), new(0, 0.98f, -0.2f, 0.115f, 0.72f), new(0, 0.99f, -0.36f, 0.092f, 0.75f), new(0, 1.0f, -0.52f, 0.075f, 0.8f),
            new(0, 1.0f, -0.68f, 0.062f, 0.82f), new(0, 1.0f, -0.84f, 0.052f, 0.85f), new(0, 0.995f, -1.0f, 0.044f, 0.88f), new(0, 0.99f, -1.15f, 0.037f, 0.9f),
            new(0, 0.985f, -1.3f, 0.031f, 0.92f), new(0, 0.98f, -1.45f, 0.026f, 0.95f), new(0, 0.975f, -1.6f, 0.021f, 1f), new(0, 0.97f, -1.74f, 0.016f, 1f),
            new(0, 0.965f, -1.86f, 0.011f, 1f),
        ],
        Skull =
        [
            new(0, 1.415f, 0.83f, 0.06f, 1.05f), new(0, 1.418f, 0.885f, 0.064f, 1.08f), new(0, 1.395f, 0.95f, 0.05f, 0.82f), new(0, 1.37f, 1.01f, 0.037f, 0.72f),
            new(0, 1.352f, 1.06f, 0.027f, 0.72f), new(0, 1.342f, 1.1f, 0.018f, 0.8f),
        ],
        JawPivot = new(0, 1.378f, 0.84f),
        Jaw =
        [
            new("Jaw", [new(0.034f, 1.372f, 0.835f, 0.026f, 0.6f), new(0.03f, 1.345f, 0.93f, 0.021f, 0.55f), new(0.02f, 1.333f, 1.02f, 0.015f, 0.6f), new(0.008f, 1.33f, 1.09f, 0.011f, 0.8f)], 0.012f, Mirrored: true),
            new("Jaw", [new(0, 1.352f, 0.85f, 0.026f, 1.1f), new(0, 1.335f, 0.95f, 0.014f, 1.4f), new(0, 1.331f, 1.06f, 0.009f, 1.3f)], 0.012f),
        ],
        HindLeg = new Limb(
            [new(0.1f, 0.9f, 0, 0.1f, 0.72f), new(0.12f, 0.58f, 0.12f, 0.055f, 0.9f), new(0.12f, 0.28f, -0.1f, 0.032f, 0.95f), new(0.12f, 0.04f, 0.0f, 0.03f, 1.2f), new(0.12f, 0.028f, 0.09f, 0.022f, 1.3f)],
            0.035f,
            [new("Side_Hips", new(0.115f, 0.75f, 0.05f), new(0.085f, 0.21f, 0.15f), 0.05f, -0.3f), new("Side_Leg", new(0.125f, 0.47f, 0.05f), new(0.05f, 0.14f, 0.065f), 0.03f, 0.5f)],
            new Digits(3, 0.12f, 0.016f, 0.3f, 0.011f, Sickle: 0.07f)),
        ForeLimb = new Limb(
            [new(0.095f, 0.9f, 0.5f, 0.035f, 0.9f), new(0.125f, 0.8f, 0.43f, 0.026f, 1f), new(0.12f, 0.77f, 0.58f, 0.019f, 1f)],
            0.02f,
            [],
            new Digits(3, 0.07f, 0.007f, 0.3f, 0.008f)),
        Muscles =
        [
            new("Spine1", new(0, 0.84f, 0.16f), new(0.1f, 0.13f, 0.2f), 0.06f),
            new("Neck1", new(0, 1.12f, 0.6f), new(0.055f, 0.07f, 0.1f), 0.04f, -0.6f),
            new("Head", new(0.045f, 1.41f, 0.845f), new(0.03f, 0.045f, 0.045f), 0.02f, Mirrored: true),
        ],
        Ridges =
        [
            new("Head", [new(0, 1.47f, 0.84f, 0.02f), new(0, 1.462f, 0.9f, 0.022f), new(0, 1.43f, 0.97f, 0.015f), new(0, 1.39f, 1.03f, 0.011f)], 0.02f),
            new("Pelvis", [new(0.1f, 0.93f, -0.02f, 0.07f, 0.8f), new(0.05f, 0.98f, -0.3f, 0.06f, 0.8f)], 0.04f, Mirrored: true),
        ],
        Carvings =
        [
            new(new(0.06f, 1.432f, 0.897f), new(0.03f, 0.028f, 0.032f), 0.012f, Mirrored: true),
            new(new(0.016f, 1.356f, 1.085f), new(0.008f, 0.005f, 0.01f), 0.004f, 0.4f, Mirrored: true),
            new(new(0, 1.33f, 1.0f), new(0.06f, 0.012f, 0.13f), 0.006f),
        ],
        Brows = [new("Head", [new(0.045f, 1.465f, 0.87f, 0.012f), new(0.055f, 1.46f, 0.9f, 0.012f), new(0.045f, 1.45f, 0.93f, 0.009f)], 0.008f, Mirrored: true)],
        Horns = [.. Plumage()],
        Teeth = [new("Head", 14, new(0.033f, 1.352f, 0.9f), new(0.008f, 1.34f, 1.095f), 0.011f, 0.0035f), new("Jaw", 13, new(0.028f, 1.35f, 0.91f), new(0.007f, 1.343f, 1.085f), -0.009f, 0.003f)],
        Cheek = new CheekMembrane(0.04f, 1.385f, 1.385f, 1.358f, 1.358f, 0.83f, 0.92f),
        Mouth = new MouthLine(1.36f, 1.343f, 0.84f, 0.032f),
        Eye = new EyePlacement(new(0.05f, 1.434f, 0.898f), 0.026f, 0.55f),
        AccentAboveY = 1.42f,
        AccentFromZ = 0.7f,
        Skins =
        [
            new("Dusk", new(0.2f, 0.14f, 0.1f), new(0.52f, 0.38f, 0.24f), new(0.86f, 0.8f, 0.66f), new(0.7f, 0.26f, 0.12f), PatternKind.Bands, 0.75f),
            new("Fern", new(0.16f, 0.19f, 0.12f), new(0.44f, 0.46f, 0.3f), new(0.84f, 0.82f, 0.66f), new(0.16f, 0.42f, 0.52f), PatternKind.Spots, 0.7f),
            new("Ash", new(0.14f, 0.14f, 0.15f), new(0.46f, 0.45f, 0.43f), new(0.88f, 0.87f, 0.82f), new(0.92f, 0.9f, 0.84f), PatternKind.Saddle, 0.8f),
            new("Ember", new(0.06f, 0.04f, 0.04f), new(0.42f, 0.1f, 0.06f), new(0.8f, 0.62f, 0.46f), new(0.98f, 0.5f, 0.06f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 32, RunForce: 160, BackForce: 32, SideForce: 16, WalkCycle: 0.64f, RunCycle: 0.6f, StepHeight: 0.16f, BodyBob: 0.025f, RunDuty: 0.18f, BackShare: 0.35f, JumpStart: 0.6f),
        Voice = new Voice(Pitch: 420f, Roughness: 0.45f, Breath: 0.35f),
        Frames = new SoundFrames(Walk: [6, 14], Run: [4, 12], Strafe: [6, 14], Step: 9, BackStep: 6, Die1: 12, Die2: 12, Back: [6, 13]),
        States = BipedSingleStance.Set(Idles, new Dictionary<string, Func<Motion, Motion>>
        {
            // A gulp at frame 1, the head tossed up to swallow; a tug of the meat at frame 3.
            ["EatA"] = m => m with { Jaw = Snap(0, 2, 20f), NeckPitch = Sum(Constant(52f), Hump(0f, 0.04f, 0.1f, 0.3f, -22f)) },
            ["EatB"] = m => m with { Jaw = Chews(32f, 3), Lunge = Hump(0.22f, 0.3f, 0.35f, 0.6f, -0.6f), Look = Wave(10f, 1) },
        }),
        MissingStates = ["IdleAtk", "RunAtk", "ToSit", "SitIdle", "SitGrowl", "ToSit-"],
    };

    /// <summary>
    /// The feathers: a crest from the brow down the back of the neck, a fringe along each forearm,
    /// and a fan along the last third of the tail, longest toward its tip.
    /// </summary>
    private static IEnumerable<Horn> Plumage()
    {
        var shade = new Vector2(0.05f, 1f);
        const float Blade = 0.12f;

        // The crest: long plumes swept back from the brow, lying over the back of the head.
        for (var i = 0; i < 7; i++)
        {
            var z = 0.95f - (i * 0.03f);
            var length = 0.08f + (i * 0.02f);
            yield return new Horn("Head", new(0.006f, 1.466f - (i * 0.003f), z), new(0.008f, length * 0.55f, -length * 0.85f), new(0, -length * 0.12f, -length * 0.15f), 0.026f, shade, Blade, Mirrored: true, Plume: true);
        }

        // A mane down the back of the neck, lying close along it.
        (string Bone, Vector3 Top)[] neck = [("Neck3", new(0, 1.43f, 0.78f)), ("Neck2", new(0, 1.37f, 0.715f)), ("Neck1", new(0, 1.27f, 0.66f)), ("Neck0", new(0, 1.16f, 0.605f))];
        for (var i = 0; i < neck.Length; i++)
        {
            var (bone, top) = neck[i];
            var below = i + 1 < neck.Length ? neck[i + 1].Top : new Vector3(0, 1.07f, 0.57f);
            foreach (var at in new[] { top, Vector3.Lerp(top, below, 0.5f) })
            {
                yield return new Horn(bone, at + new Vector3(0.006f, -0.01f, 0), new(0.012f, 0.03f, -0.11f), new(0, -0.02f, -0.015f), 0.03f, shade, Blade, Mirrored: true, Plume: true);
            }
        }

        // The arms: a fringe of long quills off the back of each forearm and hand, as a small wing.
        for (var i = 0; i < 5; i++)
        {
            var t = i / 4f;
            var at = Vector3.Lerp(new(0.128f, 0.8f, 0.44f), new(0.122f, 0.772f, 0.6f), t);
            yield return new Horn("Side_Forearm", at, new(0.015f, -0.035f - (t * 0.02f), -0.12f - (t * 0.05f)), new(0, -0.02f, 0), 0.026f, shade, Blade, Mirrored: true, Plume: true);
        }

        // The tail: short plumes along its middle, then a fan of long ones spread above,
        // beside and below its last third, longest at the tip.
        for (var i = 0; i < 8; i++)
        {
            var bone = $"Tail{4 + i}";
            var z = -0.7f - (i * 0.15f);
            var y = 1.0f - (i * 0.004f);
            var fan = MathF.Max(i - 3, 0) / 4f;
            var length = 0.09f + (0.3f * fan);
            var angles = fan > 0 ? new[] { 0.65f, 0.32f, 0f, -0.32f, -0.6f } : [0.35f, -0.25f];
            foreach (var rise in angles)
            {
                var spread = 1f - MathF.Abs(rise);
                yield return new Horn(bone, new(0.008f, y + (rise * 0.02f), z), new(length * spread * 0.35f, length * rise, -length), new(0, -length * rise * 0.08f, -length * 0.1f), 0.03f + (0.015f * fan), shade, Blade, Mirrored: true, Plume: true);
            }
        }
    }
}
