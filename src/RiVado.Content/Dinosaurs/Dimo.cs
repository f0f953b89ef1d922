using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Dimorphodon: a 2.5 m span, a deep puffin's head full of teeth, and a long stiff tail that ends in a vane.</summary>
public static class Dimo
{
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Dimo",
        Length = 1.453f,
        Size = 0.4f,
        Plan = BodyPlan.Winged,
        Cell = 0.0105f,
        Spine = [new(0, 0.42f, -0.08f, 0.065f, 0.85f), new(0, 0.445f, 0.04f, 0.085f, 0.85f), new(0, 0.455f, 0.14f, 0.08f, 0.8f), new(0, 0.47f, 0.21f, 0.055f, 0.9f)],
        Neck = [new(0, 0.49f, 0.22f, 0.05f, 0.9f), new(0, 0.55f, 0.27f, 0.043f, 0.9f), new(0, 0.61f, 0.31f, 0.042f, 0.9f), new(0, 0.66f, 0.35f, 0.045f, 0.9f), new(0, 0.69f, 0.38f, 0.05f, 0.9f)],
        Tail =
        [
            new(0, 0.42f, -0.1f, 0.05f, 0.9f), new(0, 0.43f, -0.2f, 0.024f, 0.9f), new(0, 0.44f, -0.32f, 0.014f), new(0, 0.448f, -0.44f, 0.01f),
            new(0, 0.453f, -0.56f, 0.008f), new(0, 0.457f, -0.68f, 0.007f), new(0, 0.46f, -0.8f, 0.006f),
        ],
        Skull = [new(0, 0.72f, 0.4f, 0.07f, 0.72f), new(0, 0.71f, 0.47f, 0.075f, 0.62f), new(0, 0.69f, 0.54f, 0.06f, 0.58f), new(0, 0.67f, 0.6f, 0.034f, 0.6f), new(0, 0.655f, 0.635f, 0.012f, 0.7f)],
        JawPivot = new(0, 0.68f, 0.41f),
        Jaw =
        [
            new("Jaw", [new(0.034f, 0.664f, 0.42f, 0.028f, 0.7f), new(0.03f, 0.646f, 0.5f, 0.025f, 0.7f), new(0.015f, 0.641f, 0.58f, 0.018f, 0.8f), new(0.004f, 0.646f, 0.625f, 0.008f, 0.9f)], 0.012f, Mirrored: true),
            new("Jaw", [new(0, 0.652f, 0.43f, 0.03f, 1.1f), new(0, 0.642f, 0.55f, 0.02f, 1.3f), new(0, 0.645f, 0.61f, 0.01f, 1.2f)], 0.01f),
        ],
        HindLeg = new Limb(
            [new(0.06f, 0.41f, -0.06f, 0.036f, 0.85f), new(0.075f, 0.24f, 0.05f, 0.022f, 1f), new(0.075f, 0.045f, -0.05f, 0.014f, 1f), new(0.075f, 0.016f, -0.03f, 0.012f, 1.2f), new(0.075f, 0.008f, 0.025f, 0.007f, 1.3f)],
            0.02f,
            [new("Side_Hips", new(0.066f, 0.35f, -0.04f), new(0.03f, 0.07f, 0.04f), 0.015f)],
            new Digits(4, 0.05f, 0.007f, 0.26f, 0.006f)),
        ForeLimb = new Limb(
            [new(0.07f, 0.47f, 0.2f, 0.04f, 0.8f), new(0.21f, 0.48f, 0.18f, 0.026f, 0.8f), new(0.42f, 0.48f, 0.22f, 0.018f, 0.8f), new(0.5f, 0.48f, 0.22f, 0.016f, 0.9f)],
            0.015f,
            [new("Side_Wing0", new(0.13f, 0.47f, 0.19f), new(0.06f, 0.025f, 0.03f), 0.02f)],
            new Digits(3, 0.04f, 0.006f, 0.35f, 0.006f)),
        Wing = new Wing([new(0.7f, 0.48f, 0.14f), new(0.9f, 0.48f, 0.03f), new(1.08f, 0.48f, -0.1f), new(1.25f, 0.48f, -0.24f)], 0.012f, Trailing: 0.1f, LegAttach: 0.85f, Thickness: 0.005f, Propatagium: 0.04f, Beat: 0.35f),
        Muscles =
        [
            new("Root", new(0, 0.42f, 0.12f), new(0.075f, 0.075f, 0.1f), 0.04f),
            new("Head", new(0.035f, 0.71f, 0.43f), new(0.03f, 0.045f, 0.045f), 0.02f, Mirrored: true),
        ],
        Ridges =
        [
            new("Tail5", [new(0, 0.458f, -0.67f, 0.01f, 0.9f), new(0, 0.46f, -0.72f, 0.05f, 0.26f), new(0, 0.46f, -0.78f, 0.055f, 0.24f), new(0, 0.46f, -0.83f, 0.006f, 0.6f)], 0.006f),
        ],
        Carvings =
        [
            new(new(0.042f, 0.73f, 0.44f), new(0.018f, 0.016f, 0.018f), 0.008f, Mirrored: true),
            new(new(0.025f, 0.7f, 0.58f), new(0.01f, 0.006f, 0.02f), 0.004f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.04f, 0.752f, 0.425f, 0.01f), new(0.045f, 0.75f, 0.445f, 0.009f), new(0.036f, 0.742f, 0.465f, 0.007f)], 0.006f, Mirrored: true)],
        Teeth =
        [
            new("Head", 9, new(0.038f, 0.668f, 0.46f), new(0.008f, 0.656f, 0.627f), 0.02f, 0.0045f),
            new("Jaw", 8, new(0.032f, 0.652f, 0.47f), new(0.007f, 0.647f, 0.615f), -0.016f, 0.004f),
        ],
        Cheek = new CheekMembrane(0.04f, 0.69f, 0.685f, 0.665f, 0.66f, 0.41f, 0.46f),
        Mouth = new MouthLine(0.675f, 0.652f, 0.45f, 0.032f),
        Eye = new EyePlacement(new(0.042f, 0.73f, 0.44f), 0.013f, 0.3f),
        AccentAboveY = 0.66f,
        AccentFromZ = 0.43f,
        Skins =
        [
            new("Puffin", new(0.12f, 0.13f, 0.14f), new(0.4f, 0.4f, 0.4f), new(0.9f, 0.88f, 0.82f), new(0.9f, 0.55f, 0.12f), PatternKind.Saddle, 0.55f),
            new("Moss", new(0.2f, 0.22f, 0.14f), new(0.46f, 0.47f, 0.32f), new(0.84f, 0.8f, 0.64f), new(0.7f, 0.62f, 0.2f), PatternKind.Bands, 0.6f),
            new("Rust", new(0.3f, 0.17f, 0.1f), new(0.62f, 0.4f, 0.24f), new(0.88f, 0.78f, 0.62f), new(0.86f, 0.78f, 0.3f), PatternKind.Spots, 0.6f),
            new("Ember", new(0.05f, 0.05f, 0.05f), new(0.28f, 0.12f, 0.1f), new(0.72f, 0.58f, 0.5f), new(0.85f, 0.12f, 0.04f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 10, RunForce: 40, BackForce: 5, SideForce: 8, WalkCycle: 0.6f, RunCycle: 0.6f, StepHeight: 0.08f, BodyBob: 0.01f, FlightForce: 150),
        Voice = new Voice(Pitch: 360f, Roughness: 0.5f, Breath: 0.45f),
        Frames = new SoundFrames(Walk: [5, 12], Run: [5, 6], Strafe: [5, 12], Step: 5, BackStep: 5, Die1: 11, Die2: 0),
        States = WingedStates.Set,
    };
}
