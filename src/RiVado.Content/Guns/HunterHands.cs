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
            new("right hand", PartShape.Box, GunFinish.Metal, new(0.005f, -0.06f, -0.03f), new(0.05f, 0.06f, 0.09f)),
            new("left hand", PartShape.Box, GunFinish.Metal, supportHand, new(0.06f, 0.05f, 0.09f)),
            new("right forearm", PartShape.Cylinder, GunFinish.Furniture, new(0.06f, -0.12f, -0.2f), new(0.075f, 0.075f, 0.3f)),
            new("left forearm", PartShape.Cylinder, GunFinish.Furniture, supportHand + LeftForearm, new(0.075f, 0.075f, 0.3f)),
        ],
        Vector3.Zero,
        new GunVoice(0, 0, 0, 0),
        []));
}
