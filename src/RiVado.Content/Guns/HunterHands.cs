using System.Numerics;
using RiVado.Engine.Rendering;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Guns;

/// <summary>The hunter's hands and sleeved forearms around a gun: the right hand on the grip, the left where the gun is held.</summary>
public static class HunterHands
{
    /// <summary>From the left hand back along the forearm to the elbow's side of the sleeve.</summary>
    private static readonly Vector3 LeftForearm = new(-0.07f, -0.08f, -0.16f);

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
            new("left forearm", PartShape.Cylinder, GunFinish.Furniture, supportHand + LeftForearm, new(0.08f, 0.08f, 0.26f)) { Taper = new(0.75f, 0.75f), Turn = new(-15, -20, 0) },
        ],
        Vector3.Zero,
        new GunVoice(0, 0, 0, 0),
        []));
}
