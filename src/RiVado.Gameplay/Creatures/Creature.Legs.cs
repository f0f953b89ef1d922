using System.Numerics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>How much a limb is too long (positive) or too short for its contact, in percent of a reference length; 0 when that length is 0.</summary>
    private static float KneeTarget(float reference, Vector3 wanted, Vector3 anchor) =>
        reference == 0 ? 0f : (reference - Vector3.Distance(wanted, anchor)) * (100f / reference);

    private Vector3 BodyUp => Transform.Up;

    /// <summary>How much of the hip correction the shin passes on: which side of the body the foot stands.</summary>
    private float SideFactor(Vector3 foot, Vector3 hip)
    {
        var o = Transform.Position;
        return Math.Clamp(Vector3.Cross(foot - o, hip - o).Y, -1f, 1f);
    }
}
