using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

/// <summary>
/// The measures of an animal's body that a grapple fits its hold to. A grapple carries the grappler's
/// origin (between its feet) and turn onto the nearer of the animal's two attach points; when one
/// takes hold, <see cref="Fit"/> puts both points for that grappler: out from the animal's midline by
/// both bodies' half-widths, so the two flanks never overlap, far enough back that the grappler's
/// jaws come to the base of the neck, turned in by as much as brings the jaws to the flank, and on
/// the ground under each point, so the grappler's feet stay on it. A small grappler so holds on at
/// a big animal's shoulder, a big one on a small animal from beside and behind, reaching down over
/// its neck; and the follow camera, behind the grappler, stays off the animal's flank.
/// </summary>
public sealed class GrappleHold : Component
{
    /// <summary>Metres between the two animals' flanks.</summary>
    public const float Gap = 0.15f;

    /// <summary>The most the grappler is turned in toward the animal, degrees.</summary>
    public const float MaxTurnIn = 20f;

    /// <summary>How far above and below the animal's origin the ground under a point is looked for, metres.</summary>
    private const float GroundReach = 4f;

    /// <summary>Half the widest part of the trunk and legs, in the object's own units.</summary>
    public float halfWidth;

    /// <summary>How far ahead of the origin the neck begins, in the object's own units.</summary>
    public float neck;

    /// <summary>How far ahead of the origin the jaw's tip stands at rest, in the object's own units.</summary>
    public float jawReach;

    /// <summary>The layers whose surfaces the grappler's feet are put on: the ground's.</summary>
    public int groundLayers = 1;

    /// <summary>World metres of a measure in the object's own units.</summary>
    private float Scale => Transform.LossyScale.X;

    /// <summary>
    /// Puts the attach points of <paramref name="owner"/> (the animal this hold is on) for
    /// <paramref name="grappler"/>, or for a grappler of the animal's own build when none is known;
    /// on the ground, but level with the animal while it swims, not on the bottom under it.
    /// </summary>
    public void Fit(Creature owner, GrappleHold? grappler) => Place(owner.grappleAttachPointA, owner.grappleAttachPointB, grappler, onGround: !owner.isOnWater && !owner.isInWater);

    /// <summary>
    /// Puts the <paramref name="left"/> and <paramref name="right"/> points for <paramref name="grappler"/>
    /// (the animal's own build when null): level with the animal's origin, or on the ground under each.
    /// </summary>
    public void Place(Transform? left, Transform? right, GrappleHold? grappler, bool onGround)
    {
        var them = grappler ?? this;
        var theirWidth = them.halfWidth * them.Scale;
        var theirJaws = MathF.Max(them.jawReach * them.Scale, theirWidth + Gap);
        var x = (halfWidth * Scale) + theirWidth + Gap;

        // Turned in so that the jaws' tip comes to this animal's flank.
        var turn = MathF.Asin(Math.Clamp((theirWidth + Gap) / theirJaws, 0f, 1f));
        turn = MathF.Min(turn, MaxTurnIn * MathF.PI / 180f);
        var z = (neck * Scale) - (theirJaws * MathF.Cos(turn));

        var yaw = Transform.EulerAngles.Y;
        var heading = Angles.FromEuler(0, yaw, 0);
        var degrees = turn * 180f / MathF.PI;
        Put(left, -1);
        Put(right, 1);

        void Put(Transform? point, float side)
        {
            if (point == null)
            {
                return;
            }

            var at = Transform.Position + Vector3.Transform(new Vector3(side * x, 0, z), heading);
            if (onGround && Physics.Raycast(at + (Vector3.UnitY * GroundReach), -Vector3.UnitY, out var hit, 2 * GroundReach, groundLayers, includeTriggers: false))
            {
                at.Y = hit.Point.Y;
            }

            point.Position = at;
            point.Rotation = Angles.FromEuler(0, yaw - (side * degrees), 0);
        }
    }
}
