/*
 * Holds the measurements, skins, gait, voice and state sets of one four-legged giant as a single
 * read-only value that is built once, on first use. Nothing is computed here: the body is given as
 * chains of points in metres, with y up from the ground and z forward, and the parts must agree
 * with one another by hand. Moving the neck's end, for instance, means moving the skull, jaw,
 * teeth, eye and carvings with it. The same value also picks the animation states, so the idle
 * numbers and the list of missing states have to match.
 */
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>Argentinosaurus: 30 m, a vast barrel on four pillar legs, a neck of seventeen bones rising to a small head and a long tapering tail; its hips stand above 8 m, so that it browses in the trees.</summary>
public static class Arge
{
    /// <summary>
    /// The neck's 18 points bound 17 bones, about 0.53 apart in z. From the skull's last point at
    /// 17.2 to the tail's at -12.6 is 29.8, which agrees with Length. Cell is coarse to suit: 30 /
    /// 0.13 is about 231, near Carn's 8 / 0.032 = 250. Limbs are given on the positive x side only.
    /// The second carving lies around the eye, both at z 16.35, so they move together. Idles C and
    /// D are 0 because IdleC and IdleD are among the missing states; Browse.Set is added to the
    /// single stance's states.
    /// </summary>
    public static readonly SpeciesDescription Description = new()
    {
        Name = "Arge",
        Length = 30f,
        Size = 0.7f,
        Plan = BodyPlan.Quad,
        Cell = 0.13f,
        Spine = [new(0, 8.6f, 0, 2.0f, 0.85f), new(0, 8.8f, 1.6f, 2.4f, 0.9f), new(0, 8.9f, 3.2f, 2.5f, 0.9f), new(0, 8.9f, 4.8f, 2.3f, 0.88f), new(0, 9.0f, 6.0f, 1.9f, 0.85f), new(0, 9.2f, 6.9f, 1.5f, 0.85f)],
        Neck = [new(0, 9.2f, 6.8f, 1.45f, 0.85f), new(0, 9.49f, 7.33f, 1.39f, 0.85f), new(0, 9.77f, 7.86f, 1.32f, 0.85f), new(0, 10.05f, 8.39f, 1.26f, 0.85f), new(0, 10.32f, 8.92f, 1.19f, 0.85f), new(0, 10.58f, 9.45f, 1.13f, 0.85f), new(0, 10.84f, 9.98f, 1.07f, 0.85f), new(0, 11.09f, 10.51f, 1f, 0.85f), new(0, 11.33f, 11.04f, 0.94f, 0.85f), new(0, 11.57f, 11.56f, 0.87f, 0.85f), new(0, 11.8f, 12.09f, 0.81f, 0.85f), new(0, 12.02f, 12.62f, 0.74f, 0.85f), new(0, 12.23f, 13.15f, 0.68f, 0.85f), new(0, 12.44f, 13.68f, 0.62f, 0.85f), new(0, 12.64f, 14.21f, 0.55f, 0.85f), new(0, 12.83f, 14.74f, 0.49f, 0.85f), new(0, 13.02f, 15.27f, 0.42f, 0.85f), new(0, 13.2f, 15.8f, 0.36f, 0.85f)],
        Tail = [new(0, 8.6f, -0.3f, 1.95f, 0.85f), new(0, 8.2f, -1.67f, 1.68f, 0.85f), new(0, 7.77f, -3.03f, 1.42f, 0.85f), new(0, 7.32f, -4.4f, 1.17f, 0.85f), new(0, 6.85f, -5.77f, 0.93f, 0.85f), new(0, 6.35f, -7.13f, 0.71f, 0.85f), new(0, 5.82f, -8.5f, 0.51f, 0.85f), new(0, 5.27f, -9.87f, 0.32f, 0.85f), new(0, 4.7f, -11.23f, 0.16f, 0.85f), new(0, 4.1f, -12.6f, 0.05f, 0.85f)],
        Skull = [new(0, 13.3f, 16.0f, 0.42f, 0.85f), new(0, 13.2f, 16.5f, 0.38f, 0.8f), new(0, 13.1f, 16.9f, 0.3f, 0.9f), new(0, 13.05f, 17.2f, 0.22f, 1f)],
        JawPivot = new(0, 13.08f, 16.1f),
        Jaw =
        [
            new("Jaw", [new(0.25f, 13.0f, 16.1f, 0.15f, 0.6f), new(0.22f, 12.9f, 16.7f, 0.13f, 0.6f), new(0.1f, 12.9f, 17.15f, 0.1f, 0.8f)], 0.08f, Mirrored: true),
            new("Jaw", [new(0, 12.9f, 16.15f, 0.16f, 1.1f), new(0, 12.88f, 17.0f, 0.1f, 1.3f)], 0.08f),
        ],
        HindLeg = new Limb(
            [new(1.3f, 8.0f, 0, 1.5f, 0.8f), new(1.45f, 4.6f, 0.4f, 1.0f, 0.95f), new(1.45f, 1.5f, 0.1f, 0.7f, 1f), new(1.45f, 0.62f, 0.2f, 0.6f, 1.1f), new(1.45f, 0.42f, 0.85f, 0.4f, 1.25f)],
            0.4f,
            [new("Side_Hips", new(1.4f, 7.0f, 0.2f), new(1.1f, 2.2f, 1.8f), 0.4f, -0.15f), new("Side_Leg", new(1.45f, 3.3f, 0.3f), new(0.75f, 1.5f, 0.9f), 0.3f)],
            new Digits(3, 0.35f, 0.2f, 0.35f, 0.12f)),
        ForeLimb = new Limb(
            [new(1.4f, 8.2f, 6.2f, 1.2f, 0.8f), new(1.6f, 4.8f, 5.9f, 0.85f, 0.95f), new(1.55f, 1.5f, 6.2f, 0.6f, 1f), new(1.55f, 0.56f, 6.25f, 0.52f, 1.05f), new(1.55f, 0.38f, 6.75f, 0.36f, 1.2f)],
            0.35f,
            [new("Side_Arm0", new(1.5f, 6.8f, 6.1f), new(0.95f, 1.9f, 1.3f), 0.35f, 0.1f), new("Side_Arm1", new(1.6f, 3.4f, 6.0f), new(0.6f, 1.3f, 0.7f), 0.25f)],
            new Digits(3, 0.25f, 0.18f, 0.4f, 0.1f)),
        Muscles = [new("Spine1", new(0, 7.4f, 3.0f), new(2.2f, 2.0f, 3.6f), 0.8f), new("Neck1", new(0, 9.6f, 7.6f), new(1.2f, 1.3f, 1.4f), 0.5f)],
        Ridges = [new("Pelvis", [new(1.0f, 8.3f, -0.3f, 0.9f, 0.8f), new(0.5f, 8.6f, -3.0f, 0.8f, 0.8f)], 0.5f, Mirrored: true)],
        Carvings =
        [
            new(new(0, 12.9f, 16.8f), new(0.4f, 0.1f, 0.55f), 0.05f),
            new(new(0.3f, 13.42f, 16.35f), new(0.09f, 0.08f, 0.1f), 0.05f, Mirrored: true),
            new(new(0.1f, 13.6f, 16.7f), new(0.06f, 0.05f, 0.08f), 0.03f, Mirrored: true),
        ],
        Brows = [new("Head", [new(0.28f, 13.58f, 16.25f, 0.06f), new(0.3f, 13.58f, 16.38f, 0.06f), new(0.26f, 13.54f, 16.5f, 0.045f)], 0.04f, Mirrored: true)],
        Teeth = [new("Head", 10, new(0.22f, 12.98f, 16.7f), new(0.06f, 12.95f, 17.25f), 0.08f, 0.025f)],
        Studs = [new(-8f, 7f, 0.5f, 0, 0.18f)],
        Cheek = new CheekMembrane(0.28f, 13.15f, 13.15f, 12.98f, 12.98f, 16.1f, 16.4f),
        Mouth = new MouthLine(13.02f, 12.92f, 16.15f, 0.28f),
        Eye = new EyePlacement(new(0.25f, 13.4f, 16.35f), 0.07f, 0.3f),
        Skins =
        [
            new("Elephant", new(0.24f, 0.23f, 0.22f), new(0.5f, 0.48f, 0.45f), new(0.78f, 0.75f, 0.68f), new(0.4f, 0.34f, 0.28f), PatternKind.Saddle, 0.5f),
            new("Plain", new(0.3f, 0.25f, 0.18f), new(0.6f, 0.52f, 0.38f), new(0.84f, 0.78f, 0.64f), new(0.5f, 0.38f, 0.24f), PatternKind.Bands, 0.5f),
            new("Forest", new(0.16f, 0.2f, 0.15f), new(0.4f, 0.45f, 0.36f), new(0.78f, 0.78f, 0.66f), new(0.5f, 0.5f, 0.3f), PatternKind.Blotches, 0.6f),
            new("Dusk", new(0.1f, 0.08f, 0.09f), new(0.34f, 0.28f, 0.3f), new(0.74f, 0.66f, 0.6f), new(0.7f, 0.2f, 0.12f), PatternKind.Bands, 1f),
        ],
        Gait = new Gait(WalkForce: 12, RunForce: 30, BackForce: 11, SideForce: 5, WalkCycle: 2.4f, RunCycle: 1.6f, StepHeight: 0.6f, BodyBob: 0.1f),
        Voice = new Voice(Pitch: 45f, Roughness: 0.5f, Breath: 0.7f),
        Frames = new SoundFrames(Walk: [5, 12], Run: [5, 12], Strafe: [5, 12], Step: 9, BackStep: 5, Die1: 12, Die2: 12),
        RightStrafes = ["Strafe-"],
        States = SingleStance.Set,
        Extras = [Browse.Set],
        Idles = new IdleValues(B: 1, C: 0, D: 0, Rise: 4, Eat: 2, Drink: 3, Sleep: 5),
        MissingStates = ["IdleC", "IdleD", "IdleE", "IdleAtk", "RunAtk1", "RunAtk2"],
    };
}
