using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Guns;

/// <summary>The hunter's hands and sleeved forearms around a gun: the right hand on the grip, the left where the gun is held.</summary>
public static class HunterHands
{
    /// <summary>
    /// From the left hand back along the forearm to the middle of the sleeve: steeply down and out,
    /// as an arm under a fore end runs, so that it leaves the view at the lower left corner.
    /// </summary>
    private static readonly Vector3 LeftForearm = Vector3.Normalize(new(-0.08f, -0.12f, -0.13f));

    /// <summary>The left sleeve's length, metres: its front end runs into the hand, its back end out of the view.</summary>
    private const float LeftSleeve = 0.36f;

    /// <summary>How far the sleeve's front end reaches into the left hand, metres.</summary>
    private const float LeftWristInHand = 0.025f;

    /// <summary>Where the right wrist ends behind the grip's top, metres: the gun is cut behind it when aimed, never through the hand.</summary>
    public const float RightWristBack = -0.115f;

    /// <summary>The hands' mesh: skin first, then sleeves, in the order of the two sub-meshes.</summary>
    public static Mesh For(Vector3 supportHand) => GunMeshes.For(new GunDescription(
        $"Hands {supportHand}",
        new WeaponStats("Hands"),
        [
            new("right hand", PartShape.Ball, GunFinish.Metal, new(0.005f, -0.06f, -0.03f), new(0.055f, 0.07f, 0.085f)) { Turn = new(18, 0, 0) },
            new("right thumb", PartShape.Ball, GunFinish.Metal, new(-0.018f, -0.018f, -0.012f), new(0.02f, 0.02f, 0.05f)) { Turn = new(-20, 0, 0) },
            new("left hand", PartShape.Ball, GunFinish.Metal, supportHand, new(0.065f, 0.05f, 0.095f)),
            new("right wrist", PartShape.Cylinder, GunFinish.Metal, new(0.03f, -0.085f, -0.085f), new(0.045f, 0.045f, 0.05f)) { Turn = new(-12, 20, 0) },
            new("right forearm", PartShape.Cylinder, GunFinish.Furniture, new(0.06f, -0.12f, -0.22f), new(0.08f, 0.08f, 0.26f)) { Taper = new(0.75f, 0.75f), Turn = new(-12, 12, 0) },
            new("left forearm", PartShape.Cylinder, GunFinish.Furniture, supportHand + (LeftForearm * ((LeftSleeve / 2) - LeftWristInHand)), new(0.07f, 0.07f, LeftSleeve)) { Taper = new(0.7f, 0.7f), Turn = new(-38, 32, 0) },
        ],
        Vector3.Zero,
        new GunVoice(0, 0, 0, 0),
        []));
}
