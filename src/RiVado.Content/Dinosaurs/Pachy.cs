using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Pachycephalosaurus: a 4.5 m thick-set biped on the large-biped plan, with a short neck, a high
/// rounded dome of bone over its skull ringed behind and beside with knobs, more knobs on its
/// snout, a small beak, short arms and a stiff, heavy tail.
/// </summary>
public static class Pachy
{
    /// <summary>The "Idle" values its script passes: three idles, eating 4, drinking 5, sleeping 6.</summary>
    private static readonly int[] Idles = [1, 2, 3, 0, 4, 5, 6];

    /// <summary>How much further than a bite's lunge the butt carries the body forward.</summary>
    private const float ButtDrive = 4.5f;

    public static readonly SpeciesDescription Description = new()
    {
        Name = "Pachy",
        Length = 4.5f,
        Size = 0.3f,
        Plan = BodyPlan.LgBiped,
        Cell = 0.022f,
        Spine = [new(0, 1.4f, 0, 0.34f, 0.8f), new(0, 1.37f, 0.36f, 0.41f, 0.86f), new(0, 1.33f, 0.7f, 0.37f, 0.86f), new(0, 1.36f, 0.98f, 0.25f, 0.86f)],
        Neck = [new(0, 1.36f, 0.95f, 0.24f, 0.86f), new(0, 1.45f, 1.12f, 0.19f, 0.9f), new(0, 1.55f, 1.26f, 0.165f, 0.92f), new(0, 1.62f, 1.37f, 0.15f, 0.95f)],
        Tail =
        [
            new(0, 1.42f, -0.1f, 0.32f, 0.78f), new(0, 1.45f, -0.45f, 0.265f, 0.76f), new(0, 1.45f, -0.85f, 0.21f, 0.74f), new(0, 1.42f, -1.25f, 0.16f, 0.74f),
            new(0, 1.38f, -1.65f, 0.115f, 0.78f), new(0, 1.34f, -2.0f, 0.078f, 0.82f), new(0, 1.3f, -2.33f, 0.045f, 0.9f), new(0, 1.27f, -2.6f, 0.02f, 1f),
        ],
        Skull =
        [
            new(0, 1.69f, 1.43f, 0.16f, 0.95f), new(0, 1.69f, 1.56f, 0.15f, 0.88f), new(0, 1.63f, 1.68f, 0.115f, 0.76f), new(0, 1.57f, 1.78f, 0.08f, 0.7f),
            new(0, 1.535f, 1.85f, 0.05f, 0.8f),
        ],
        JawPivot = new(0, 1.6f, 1.46f),
        JawMirrored = true,
        Jaw =
        [
            new("Jaw", [new(0.09f, 1.58f, 1.46f, 0.07f, 0.6f), new(0.075f, 1.53f, 1.62f, 0.055f, 0.55f), new(0.045f, 1.505f, 1.76f, 0.04f, 0.6f), new(0.015f, 1.5f, 1.85f, 0.028f, 0.8f)], 0.03f, Mirrored: true),
            new("Jaw", [new(0, 1.54f, 1.48f, 0.07f, 1.1f), new(0, 1.51f, 1.68f, 0.04f, 1.3f), new(0, 1.5f, 1.82f, 0.025f, 1.2f)], 0.03f),
        ],
        HindLeg = new Limb(
            [new(0.27f, 1.32f, 0, 0.25f, 0.72f), new(0.32f, 0.86f, 0.22f, 0.15f, 0.88f), new(0.32f, 0.43f, -0.08f, 0.085f, 0.95f), new(0.32f, 0.08f, 0.06f, 0.078f, 1.2f), new(0.32f, 0.05f, 0.19f, 0.06f, 1.4f)],
            0.07f,
            [new("Side_Hips", new(0.3f, 1.08f, 0.08f), new(0.17f, 0.34f, 0.27f), 0.09f, -0.3f), new("Side_Leg", new(0.33f, 0.68f, 0.07f), new(0.11f, 0.24f, 0.14f), 0.06f, 0.5f)],
            new Digits(3, 0.22f, 0.045f, 0.32f, 0.03f)),
        ForeLimb = new Limb(
            [new(0.28f, 1.2f, 0.86f, 0.085f, 0.85f), new(0.34f, 1.03f, 0.83f, 0.06f, 1f), new(0.31f, 0.94f, 0.96f, 0.045f, 1f)],
            0.04f,
            [],
            new Digits(4, 0.08f, 0.02f, 0.3f, 0.016f)),
        Muscles =
        [
            new("Spine0", new(0, 1.2f, 0.3f), new(0.24f, 0.24f, 0.36f), 0.14f),
            new("Neck1", new(0, 1.45f, 1.08f), new(0.15f, 0.17f, 0.2f), 0.1f, -0.4f),
            new("Head", new(0.11f, 1.62f, 1.48f), new(0.07f, 0.1f, 0.1f), 0.04f, Mirrored: true),

            // The dome: a thick rounded cap of bone over the brow, highest behind the eyes.
            new("Head", new(0, 1.84f, 1.5f), new(0.15f, 0.155f, 0.2f), 0.06f),
        ],
        Ridges =
        [
            // The bony shelf behind and beside the dome that carries the knobs.
            new("Head", [new(0.1f, 1.76f, 1.33f, 0.05f), new(0.15f, 1.75f, 1.45f, 0.05f), new(0.14f, 1.72f, 1.58f, 0.04f)], 0.03f, Mirrored: true),
            new("Head", [new(0, 1.66f, 1.64f, 0.05f), new(0, 1.61f, 1.75f, 0.04f), new(0, 1.56f, 1.84f, 0.03f)], 0.03f),
            new("Pelvis", [new(0.27f, 1.38f, -0.05f, 0.16f, 0.8f), new(0.13f, 1.46f, -0.7f, 0.14f, 0.8f)], 0.1f, Mirrored: true),
        ],
        Carvings =
        [
            new(new(0.125f, 1.675f, 1.6f), new(0.045f, 0.04f, 0.048f), 0.02f, Mirrored: true),
            new(new(0.03f, 1.56f, 1.84f), new(0.014f, 0.012f, 0.02f), 0.008f, 0.4f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.11f, 1.73f, 1.56f, 0.025f), new(0.125f, 1.725f, 1.6f, 0.025f), new(0.11f, 1.71f, 1.65f, 0.02f)], 0.015f, Mirrored: true)],
        Horns =
        [
            // The beak's sheath over each jaw's front.
            new("Head", new(0, 1.545f, 1.83f), new(0, -0.035f, 0.05f), Vector3.Zero, 0.036f, new(0.15f, 0.4f), 0.6f),
            new("Jaw", new(0, 1.5f, 1.82f), new(0, 0.01f, 0.045f), Vector3.Zero, 0.028f, new(0.15f, 0.4f), 0.6f),
            .. Knobs(),
        ],
        Teeth = [new("Head", 9, new(0.07f, 1.55f, 1.58f), new(0.04f, 1.53f, 1.78f), 0.018f, 0.008f)],
        Cheek = new CheekMembrane(0.1f, 1.62f, 1.62f, 1.57f, 1.57f, 1.46f, 1.56f),
        Mouth = new MouthLine(1.58f, 1.53f, 1.48f, 0.085f),
        Eye = new EyePlacement(new(0.13f, 1.675f, 1.6f), 0.034f, 0.35f),
        AccentAboveY = 1.68f,
        AccentFromZ = 1.15f,
        AccentCap = true,
        Skins =
        [
            new("Slate", new(0.22f, 0.2f, 0.17f), new(0.52f, 0.45f, 0.36f), new(0.86f, 0.8f, 0.68f), new(0.82f, 0.7f, 0.5f), PatternKind.Bands, 0.55f),
            new("Clay", new(0.3f, 0.2f, 0.14f), new(0.62f, 0.44f, 0.3f), new(0.86f, 0.78f, 0.64f), new(0.84f, 0.7f, 0.52f), PatternKind.Blotches, 0.65f),
            new("Moss", new(0.17f, 0.2f, 0.13f), new(0.44f, 0.48f, 0.32f), new(0.82f, 0.82f, 0.66f), new(0.6f, 0.5f, 0.36f), PatternKind.Bands, 0.6f),
            new("Warpaint", new(0.08f, 0.07f, 0.07f), new(0.34f, 0.28f, 0.24f), new(0.78f, 0.7f, 0.6f), new(0.8f, 0.12f, 0.08f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 48, RunForce: 128, BackForce: 40, SideForce: 20, WalkCycle: 0.65f, RunCycle: 0.6f, StepHeight: 0.22f, BodyBob: 0.04f, RunDuty: 0.26f),
        Voice = new Voice(Pitch: 140f, Roughness: 0.55f, Breath: 0.45f),
        Frames = new SoundFrames(Walk: [6, 13], Run: [4, 12], Strafe: [4, 10], Step: 9, BackStep: 4, Die1: 12, Die2: 12, Back: [4, 12]),
        States = BipedSingleStance.Set(Idles, new Dictionary<string, Func<Motion, Motion>>
        {
            // Growls at frame 2 with the head raised; a sniff of the ground at frame 1.
            ["IdleB"] = m => m with { Jaw = Snap(2, 10, 26f) },
            ["IdleC"] = m => m with { Look = Wave(6f, 1), NeckPitch = Constant(30f), HeadPitch = Sum(Constant(22f), Wave(3f, 3)) },
            ["IdleD"] = m => m with { Jaw = Snap(2, 11, 30f), NeckPitch = Hump(0.05f, 0.2f, 0.6f, 0.9f, -20f), HeadPitch = Wave(6f, 2), Look = Constant(0f) },

            // The butt: the dome tips forward and the whole body drives over its planted feet, the
            // neck held level, so that the dome meets a rival standing at the head's resting reach.
            ["IdleAtk"] = m => m with
            {
                Lunge = Hump(0.12f, 0.3f, 0.42f, 0.75f, ButtDrive),
                NeckPitch = Hump(0.12f, 0.3f, 0.42f, 0.75f, -12f * ButtDrive),
                HeadPitch = Hump(0.05f, 0.25f, 0.5f, 0.8f, 20f),
                Jaw = Snap(2, 7, 8f),
            },
        }),
        MissingStates =
        [
            "IdleE", "IdleAtk1", "IdleAtk2", "IdleAtk3", "GroundAtk", "JumpAtk", "RunAtk1", "RunAtk2",
            "IdleJumpStart", "RunJumpStart", "JumpIdle", "IdleJumpEnd", "RunJumpEnd", "ToSit", "SitIdle", "SitGrowl", "ToSit-",
        ],
    };

    /// <summary>Blunt knobs in a ring round the back and sides of the dome, on the shelf beneath it, and a few along the snout.</summary>
    private static IEnumerable<Horn> Knobs()
    {
        var shade = new Vector2(0.3f, 0.62f);
        var dome = new Vector3(0, 1.745f, 1.47f);
        for (var i = 0; i < 7; i++)
        {
            // From straight behind (0) round to beside the eye (90 degrees).
            var a = i / 6f * MathF.PI * 0.5f;
            var outward = new Vector3(MathF.Sin(a), 0.25f, -MathF.Cos(a));
            var at = dome + new Vector3(outward.X * 0.19f, 0, outward.Z * 0.17f);
            yield return new Horn("Head", at, Vector3.Normalize(outward) * (0.07f - (i * 0.005f)), Vector3.Zero, 0.03f, shade, 1f, Mirrored: i > 0);
            yield return new Horn("Head", at + new Vector3(outward.X * 0.01f, -0.06f, outward.Z * 0.01f), Vector3.Normalize(outward with { Y = -0.2f }) * 0.045f, Vector3.Zero, 0.022f, shade, 1f, Mirrored: i > 0);
        }

        for (var i = 0; i < 3; i++)
        {
            var z = 1.68f + (i * 0.055f);
            yield return new Horn("Head", new(0.045f, 1.68f - (i * 0.04f), z), new(0.012f, 0.035f, 0.008f), Vector3.Zero, 0.02f, shade, 1f, Mirrored: true);
        }
    }
}
