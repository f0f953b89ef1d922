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
/// While its owner grapples, <see cref="Reach"/> bends the owner's chest, neck and head so that its
/// jaws come down onto the held animal's neck, however much smaller that animal is.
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

    /// <summary>The bone at the base of the neck, where a grappler's jaws take hold.</summary>
    public Transform? neckBase;

    /// <summary>The neck's radius at its base, in the object's own units.</summary>
    public float neckRadius;

    /// <summary>The tip of the jaws.</summary>
    public Transform? jawTip;

    /// <summary>How far off a held animal's surface the jaws' tip stays: the jaws' own thickness, in the object's own units.</summary>
    public float jawClearance;

    /// <summary>The bones that bend to bring the jaws down to a held animal, chest first, the head last.</summary>
    public Transform[] reachBones = [];

    /// <summary>The most each of <see cref="reachBones"/> turns from its animated pose, degrees.</summary>
    public float[] reachLimits = [];

    /// <summary>How far the reach is in, 0 (the animated pose) to 1 (the jaws on the held neck).</summary>
    private float grip;

    /// <summary>The animal last held, which the jaws let go of as the grip eases off.</summary>
    private Creature? held;

    /// <summary>The held animal's colliders and hold, looked up once a grapple.</summary>
    private Collider[] heldColliders = [];
    private GrappleHold? heldHold;

    private Quaternion[] animated = [];

    /// <summary>
    /// World metres the holder stands further forward than its jaws' reach at rest would put it
    /// (back, when negative): jaws bent down onto a low neck reach less far ahead, and a neck
    /// folded round to one close by reaches past it; learned from the bend itself.
    /// </summary>
    private float stepIn;

    /// <summary>Seconds the jaws take to come down onto a neck, or to let go.</summary>
    public const float GripTime = 0.3f;

    /// <summary>How far above the jaws a neck may stand and still be reached for, in part, metres; a higher neck is held at the flank.</summary>
    private const float ReachFade = 0.3f;

    /// <summary>The most of its jaws' reach a holder steps in or back by to bring bent jaws to a neck.</summary>
    private const float MaxStepIn = 0.25f;

    /// <summary>Passes of the bend toward the neck in each pose.</summary>
    private const int ReachPasses = 6;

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
        var z = (neck * Scale) - (theirJaws * MathF.Cos(turn)) + them.stepIn;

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

    /// <summary>
    /// After the animated pose: while <paramref name="owner"/> grapples an animal whose neck lies
    /// below its jaws, eases its chest, neck and head down and round until the jaws meet that neck
    /// on the near side, each bone by no more than its limit; after the grapple, eases them back.
    /// </summary>
    public void Reach(Creature owner, float deltaTime)
    {
        if (owner.isGrappling && owner.grappleTarget != null)
        {
            if (held != owner.grappleTarget)
            {
                held = owner.grappleTarget;
                heldColliders = [.. held.Object.GetComponentsInChildren<Collider>().Where(c => !c.IsTrigger && c is SphereCollider or CapsuleCollider)];
                heldHold = held.Object.GetComponentInChildren<GrappleHold>();
            }
        }

        var holding = owner.isGrappling && owner.grappleTarget == held;
        grip = Math.Clamp(grip + ((holding ? 1f : -1f) * deltaTime / GripTime), 0f, 1f);
        if (!holding)
        {
            stepIn = 0f;
        }

        if (grip <= 0f || held == null || jawTip == null || reachBones.Length == 0 || heldHold is not { neckBase: { } neck } theirs)
        {
            if (grip <= 0f)
            {
                held = null;
            }

            return;
        }

        // The top of the neck's flank on the grappler's side, just off the animal's skin; a neck
        // much higher than the jaws is not reached up to.
        var radius = theirs.neckRadius * theirs.Scale;
        var aim = neck.Position;
        var side = held.Transform.Right;
        side = Vector3.Normalize(new Vector3(side.X, 0, side.Z));
        side *= Vector3.Dot(reachBones[0].Position - aim, side) < 0 ? -1f : 1f;
        aim += (side * radius * 0.7f) + (Vector3.UnitY * radius * 0.7f);
        var drop = jawTip.Position.Y - aim.Y;
        aim = OutsideOf(heldColliders, aim, side, 2f * jawClearance * Scale);
        var weight = grip * Math.Clamp((drop + ReachFade) / ReachFade, 0f, 1f);
        if (weight <= 0f)
        {
            return;
        }

        if (animated.Length != reachBones.Length)
        {
            animated = new Quaternion[reachBones.Length];
        }

        for (var i = 0; i < reachBones.Length; i++)
        {
            animated[i] = reachBones[i].LocalRotation;
        }

        // Each bone in turn, the chest first, swings the jaws toward the neck, within its limit; a few
        // passes settle the chain, and the chest takes its share before the neck curls.
        for (var pass = 0; pass < ReachPasses; pass++)
        {
            for (var i = 0; i < reachBones.Length; i++)
            {
                var bone = reachBones[i];
                var toTip = jawTip.Position - bone.Position;
                var toAim = aim - bone.Position;
                if (toTip.LengthSquared() < 1e-8f || toAim.LengthSquared() < 1e-8f)
                {
                    continue;
                }

                var swing = Arc(Vector3.Normalize(toTip), Vector3.Normalize(toAim));
                var world = bone.Rotation;
                var local = bone.LocalRotation * (Quaternion.Inverse(world) * swing * world);
                var turn = Quaternion.Normalize(Quaternion.Inverse(animated[i]) * local);
                bone.LocalRotation = animated[i] * Limit(turn, reachLimits.Length > i ? reachLimits[i] : 30f);
            }
        }

        // Eased in and out: the bend is laid over the animated pose by the grip.
        for (var i = 0; i < reachBones.Length; i++)
        {
            var turn = Quaternion.Inverse(animated[i]) * reachBones[i].LocalRotation;
            reachBones[i].LocalRotation = animated[i] * Quaternion.Slerp(Quaternion.Identity, turn, weight);
        }

        // Whatever the bent jaws still fall short of the neck (or reach past it), the hold makes up next time by a step.
        if (holding)
        {
            var ahead = owner.Transform.Forward;
            ahead = Vector3.Normalize(new Vector3(ahead.X, 0, ahead.Z));
            var most = jawReach * Scale * MaxStepIn;
            stepIn = Math.Clamp(stepIn + (Vector3.Dot(aim - jawTip.Position, ahead) * weight * 0.5f), -most, most);
        }
    }

    /// <summary>
    /// <paramref name="point"/> moved out along <paramref name="outward"/> from every one of an
    /// animal's sphere and capsule <paramref name="colliders"/> until it stands <paramref name="clearance"/>
    /// off their surfaces, so that jaws put there rest against the animal's flank instead of pressing
    /// into it and shoving it away.
    /// </summary>
    private static Vector3 OutsideOf(Collider[] colliders, Vector3 point, Vector3 outward, float clearance)
    {
        for (var pass = 0; pass < 4; pass++)
        {
            var moved = false;
            foreach (var collider in colliders)
            {
                var t = collider.Transform;
                var (a, b, r) = collider switch
                {
                    SphereCollider sphere => (t.Position, t.Position, sphere.Radius * t.LossyScale.X),
                    CapsuleCollider capsule => Ends(t, capsule),
                    _ => (Vector3.Zero, Vector3.Zero, -1f),
                };
                if (r <= 0f)
                {
                    continue;
                }

                // Out along the flank by as much as it lies within the collider, then looked at again.
                var ab = b - a;
                var along = ab.LengthSquared() > 1e-8f ? Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
                var off = point - (a + (ab * along));
                var side = Vector3.Dot(off, outward);
                var across = off - (outward * side);
                var need = ((r + clearance) * (r + clearance)) - across.LengthSquared();
                if (need > 0f && side < MathF.Sqrt(need))
                {
                    point += outward * (MathF.Sqrt(need) - side);
                    moved = true;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        return point;
    }

    /// <summary>A capsule's two inner ends and its radius, world metres.</summary>
    private static (Vector3 A, Vector3 B, float Radius) Ends(Transform t, CapsuleCollider capsule)
    {
        var axis = capsule.Direction switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        var half = MathF.Max((capsule.Height / 2f) - capsule.Radius, 0f);
        return (t.TransformPoint(axis * half), t.TransformPoint(-axis * half), capsule.Radius * t.LossyScale.X);
    }

    /// <summary>The shortest turn that carries unit <paramref name="a"/> onto unit <paramref name="b"/>.</summary>
    private static Quaternion Arc(Vector3 a, Vector3 b)
    {
        var axis = Vector3.Cross(a, b);
        var sin = axis.Length();
        if (sin < 1e-6f)
        {
            return Quaternion.Identity;
        }

        var angle = MathF.Atan2(sin, Vector3.Dot(a, b));
        return Quaternion.CreateFromAxisAngle(axis / sin, angle);
    }

    /// <summary><paramref name="q"/>, or as much of it as turns by <paramref name="degrees"/>.</summary>
    private static Quaternion Limit(Quaternion q, float degrees)
    {
        if (q.W < 0)
        {
            q = -q;
        }

        var angle = 2f * MathF.Acos(Math.Clamp(q.W, -1f, 1f));
        var most = degrees * MathF.PI / 180f;
        return angle <= most ? q : Quaternion.Slerp(Quaternion.Identity, q, most / angle);
    }
}
