/*
 * Derives a long-snouted biped from Carn's description by copying it and replacing what differs,
 * mainly the head, neck, arms, surface details, colours and voice. The plan, cell, spine, tail,
 * hind legs, gait and sound frames are not set here, so an edit to those in Carn changes this
 * animal too. Carn's description is built first because this one reads it, and so Carn must not
 * refer back to this class.
 */
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Baryonyx: Carn's plan at 9 m, with a long low crocodile snout full of small teeth and a great hooked thumb claw on strong arms.</summary>
public static class Bary
{
    /// <summary>
    /// The copy is shallow, and a list given here replaces Carn's whole list rather than adding to
    /// it. That is why the Spine0 muscle and the Pelvis ridge are repeated with Carn's numbers, and
    /// why Horns and Studs are set empty: left out, Carn's would appear. The neck keeps Carn's
    /// first point, so that it still joins the inherited spine. The skull narrows to 0.1 at z 3.85
    /// and swells to 0.115 at 4.1 before the tip. Its end at 4.26 and the inherited tail's at -4.6
    /// give 8.86, close to Length.
    /// </summary>
    public static readonly SpeciesDescription Description = Carn.Description with
    {
        Name = "Bary",
        Length = 9f,
        Size = 0.4f,
        Neck = [new(0, 2.42f, 1.8f, 0.42f, 0.8f), new(0, 2.62f, 2.15f, 0.34f, 0.82f), new(0, 2.82f, 2.45f, 0.29f, 0.84f), new(0, 2.97f, 2.72f, 0.26f, 0.88f)],
        Skull =
        [
            new(0, 3.02f, 2.85f, 0.25f, 0.85f), new(0, 2.97f, 3.15f, 0.19f, 0.8f), new(0, 2.91f, 3.5f, 0.13f, 0.85f),
            new(0, 2.88f, 3.85f, 0.1f, 0.9f), new(0, 2.89f, 4.1f, 0.115f, 0.95f), new(0, 2.88f, 4.26f, 0.07f, 1f),
        ],
        JawPivot = new(0, 2.84f, 2.78f),
        Jaw =
        [
            new("Jaw", [new(0.09f, 2.8f, 2.75f, 0.11f, 0.6f), new(0.11f, 2.74f, 3.05f, 0.1f, 0.55f), new(0.065f, 2.76f, 3.5f, 0.07f, 0.65f), new(0.04f, 2.77f, 3.95f, 0.06f, 0.8f), new(0.02f, 2.775f, 4.2f, 0.05f, 1f)], 0.07f, Mirrored: true),
            new("Jaw", [new(0, 2.72f, 2.72f, 0.12f, 1.1f), new(0, 2.73f, 3.3f, 0.06f, 1.4f), new(0, 2.75f, 4.0f, 0.04f, 1.2f)], 0.05f),
            new("Jaw", [new(0, 2.8f, 2.85f, 0.05f, 1.4f), new(0, 2.81f, 3.3f, 0.035f, 1.7f), new(0, 2.82f, 3.7f, 0.02f, 1.8f)], 0.015f),
        ],
        ForeLimb = new Limb(
            [new(0.37f, 2.02f, 1.55f, 0.14f, 0.8f), new(0.5f, 1.62f, 1.72f, 0.095f, 1f), new(0.47f, 1.32f, 1.98f, 0.07f, 1f)],
            0.07f,
            [],
            new Digits(3, 0.15f, 0.03f, 0.3f, 0.03f, ThumbSpike: 0.32f)),
        Muscles =
        [
            new("Spine0", new(0, 1.9f, 0.2f), new(0.18f, 0.26f, 0.42f), 0.25f),
            new("Neck1", new(0, 2.55f, 2.35f), new(0.16f, 0.19f, 0.34f), 0.15f, -0.5f),
            new("Head", new(0.15f, 2.95f, 2.88f), new(0.1f, 0.17f, 0.18f), 0.06f, Mirrored: true),
            new("Spine2", new(0.35f, 2.2f, 1.45f), new(0.14f, 0.42f, 0.22f), 0.12f, -0.4f, Mirrored: true),
        ],
        Ridges =
        [
            new("Head", [new(0, 3.16f, 3.05f, 0.03f), new(0, 3.11f, 3.35f, 0.042f), new(0, 3.04f, 3.62f, 0.026f), new(0, 2.99f, 3.8f, 0.015f)], 0.03f),
            new("Neck1", [new(0.15f, 3.0f, 2.7f, 0.09f), new(0.19f, 2.72f, 2.22f, 0.12f), new(0.24f, 2.45f, 1.8f, 0.12f)], 0.1f, Mirrored: true),
            new("Pelvis", [new(0.36f, 1.95f, -0.1f, 0.2f, 0.8f), new(0.18f, 2.3f, -1.0f, 0.2f, 0.8f)], 0.14f, Mirrored: true),
        ],
        Carvings =
        [
            new(new(0, 2.755f, 3.6f), new(0.3f, 0.09f, 0.85f), 0.03f),
            new(new(0.195f, 3.11f, 2.99f), new(0.06f, 0.05f, 0.07f), 0.03f, Mirrored: true),
            new(new(0.06f, 2.97f, 3.85f), new(0.028f, 0.018f, 0.06f), 0.015f, 0.3f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.165f, 3.19f, 2.92f, 0.03f), new(0.175f, 3.18f, 3.0f, 0.03f), new(0.145f, 3.14f, 3.08f, 0.022f)], 0.02f, Mirrored: true)],
        Horns = [],
        Teeth = [new("Head", 18, new(0.14f, 2.855f, 3.0f), new(0.03f, 2.84f, 4.24f), 0.055f, 0.013f), new("Jaw", 16, new(0.1f, 2.805f, 3.05f), new(0.02f, 2.8f, 4.16f), -0.05f, 0.012f)],
        Studs = [],
        Cheek = new CheekMembrane(0.13f, 2.9f, 2.9f, 2.79f, 2.79f, 2.72f, 3.0f),
        Mouth = new MouthLine(2.84f, 2.81f, 2.75f, 0.14f),
        Eye = new EyePlacement(new(0.1f, 3.12f, 2.99f), 0.042f, 0.35f),
        AccentAboveY = 3.08f,
        AccentFromZ = 3.0f,
        Skins =
        [
            new("River", new(0.16f, 0.18f, 0.13f), new(0.42f, 0.44f, 0.32f), new(0.82f, 0.8f, 0.66f), new(0.5f, 0.3f, 0.16f), PatternKind.Bands, 0.7f),
            new("Mud", new(0.22f, 0.17f, 0.12f), new(0.5f, 0.4f, 0.28f), new(0.84f, 0.78f, 0.64f), new(0.38f, 0.26f, 0.16f), PatternKind.Spots, 0.7f),
            new("Heron", new(0.2f, 0.22f, 0.24f), new(0.5f, 0.54f, 0.56f), new(0.86f, 0.86f, 0.82f), new(0.3f, 0.34f, 0.4f), PatternKind.Saddle, 0.7f),
            new("Gore", new(0.06f, 0.07f, 0.06f), new(0.28f, 0.26f, 0.2f), new(0.74f, 0.68f, 0.56f), new(0.66f, 0.1f, 0.06f), PatternKind.Bands, 1f),
        ],
        Voice = new Voice(Pitch: 85f, Roughness: 0.6f, Breath: 0.5f),
    };
}
