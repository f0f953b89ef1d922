using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    private const int DefaultLayerMask = 1;

    /// <summary>A carcass's grip on the ground: it stays put on slopes up to 45°.</summary>
    private const float CarcassGrip = 1f;

    /// <summary>Finds ground or water under the body and each foot, sets the body's constraints and alignment target, then places the legs.</summary>
    public void GetGroundPos(IkType ikType, Transform? RLeg1, Transform? RLeg2, Transform? rightFoot, Transform? LLeg1, Transform? LLeg2, Transform? leftFoot, Transform? RArm1, Transform? RArm2, Transform? RArm3, Transform? LArm1, Transform? LArm2, Transform? LArm3, float FeetOffset)
    {
        var pos = body.Position;
        posY = -pos.Y;
        var full = !isDead && !isInWater && isOnGround && ikType != IkType.None;
        if (!main.useRaycast)
        {
            SampleTerrain(ikType, full, rightFoot, leftFoot, RArm3, LArm3);
        }
        else
        {
            Probe(ikType, full, rightFoot, leftFoot, RArm3, LArm3);
        }

        CommonTail(full, ikType is IkType.Quad or IkType.Convex);
        if (isVisible && main.useIK)
        {
            switch (ikType)
            {
                case IkType.Convex:
                    Convex(RLeg1!, RLeg2!, rightFoot!, LLeg1!, LLeg2!, leftFoot!, RArm1!, RArm2!, RArm3!, LArm1!, LArm2!, LArm3!);
                    break;
                case IkType.Quad:
                    Quad(RLeg1!, RLeg2!, rightFoot!, LLeg1!, LLeg2!, leftFoot!, RArm1!, FeetOffset, RArm2!, RArm3!, LArm1!, LArm2!, LArm3!);
                    break;
                case IkType.Flying:
                    Flying(RLeg1!, RLeg2!, rightFoot!, LLeg1!, LLeg2!, leftFoot!, RArm1!, RArm2!, RArm3!, LArm1!, LArm2!, LArm3!);
                    break;
                case IkType.SmBiped:
                    SmBiped(RLeg1!, RLeg2!, rightFoot!, LLeg1!, LLeg2!, leftFoot!);
                    break;
                case IkType.LgBiped:
                    LgBiped(RLeg1!, RLeg2!, rightFoot!, LLeg1!, LLeg2!, leftFoot!);
                    break;
            }
        }
    }

    private float TerrainHeight(Vector3 p) => main.t!.SampleHeight(p) + main.tpos.Y;

    private Vector3 TerrainNormal(Vector3 p)
    {
        var size = main.tdata!.Size;
        return main.tdata.GetInterpolatedNormal((p.X - main.tpos.X) / size.X, (p.Z - main.tpos.Z) / size.Z);
    }

    private void TerrainPoint(Transform? at, out Vector3 hit, out Vector3 norm)
    {
        var p = at?.Position ?? body.Position;
        hit = new Vector3(p.X, TerrainHeight(p), p.Z);
        norm = TerrainNormal(p);
    }

    private void SampleTerrain(IkType ikType, bool full, Transform? rightFoot, Transform? leftFoot, Transform? RArm3, Transform? LArm3)
    {
        if (main.t == null || main.tdata == null)
        {
            return;
        }

        var pos = body.Position;
        if (!full)
        {
            normal = TerrainNormal(pos);
            posY = TerrainHeight(pos);
            return;
        }

        switch (ikType)
        {
            case IkType.SmBiped or IkType.LgBiped:
                TerrainPoint(rightFoot, out BR_HIT, out BR_Norm);
                TerrainPoint(leftFoot, out BL_HIT, out BL_Norm);
                BipedHeightAndNormal();
                break;
            case IkType.Flying:
                normal = TerrainNormal(pos);
                posY = TerrainHeight(pos);
                TerrainPoint(rightFoot, out BR_HIT, out BR_Norm);
                TerrainPoint(leftFoot, out BL_HIT, out BL_Norm);
                TerrainPoint(RArm3, out FR_HIT, out FR_Norm);
                TerrainPoint(LArm3, out FL_HIT, out FL_Norm);
                break;
            default:
                TerrainPoint(rightFoot, out BR_HIT, out BR_Norm);
                TerrainPoint(leftFoot, out BL_HIT, out BL_Norm);
                TerrainPoint(RArm3, out FR_HIT, out FR_Norm);
                TerrainPoint(LArm3, out FL_HIT, out FL_Norm);
                FourPointRule(ikType);
                break;
        }
    }

    private bool GroundProbe(Vector3 p, float length, out CastHit hit) =>
        Physics.Raycast(p + (Vector3.UnitY * withersSize), -Vector3.UnitY, out hit, length, DefaultLayerMask);

    private void LimbProbe(Transform? at, float length, ref Vector3 hitPoint, ref Vector3 hitNormal)
    {
        if (at != null && GroundProbe(at.Position, length, out var hit))
        {
            isOnGround = true;
            hitPoint = hit.Point;
            hitNormal = hit.Normal;
        }
        else
        {
            hitPoint.Y = -body.Position.Y;
        }
    }

    private void Probe(IkType ikType, bool full, Transform? rightFoot, Transform? leftFoot, Transform? RArm3, Transform? LArm3)
    {
        var pos = body.Position;
        if (!full)
        {
            if (GroundProbe(pos, 1.5f * withersSize, out var hit))
            {
                posY = hit.Point.Y;
                normal = hit.Normal;
                isOnGround = true;
            }
            else
            {
                isOnGround = false;
            }

            return;
        }

        switch (ikType)
        {
            case IkType.SmBiped or IkType.LgBiped:
                if (Physics.Raycast(pos + (2f * Transform.Forward) + Vector3.UnitY, -Vector3.UnitY, out var ahead, 2f * withersSize, DefaultLayerMask))
                {
                    posY = ahead.Point.Y;
                    normal = ahead.Normal;
                }

                LimbProbe(rightFoot, 2f * withersSize, ref BR_HIT, ref BR_Norm);
                LimbProbe(leftFoot, 2f * withersSize, ref BL_HIT, ref BL_Norm);
                Dust(rightFoot, leftFoot, dustDistance);
                BipedHeightAndNormal();
                break;
            case IkType.Flying:
                isOnGround = false;
                if (!GroundProbe(pos, 4f * withersSize, out var bodyHit))
                {
                    return;
                }

                normal = bodyHit.Normal;
                isOnGround = true;
                FlyingLimb(RArm3, bodyHit, ref FR_HIT, ref FR_Norm);
                FlyingLimb(LArm3, bodyHit, ref FL_HIT, ref FL_Norm);
                FlyingLimb(rightFoot, bodyHit, ref BR_HIT, ref BR_Norm);
                FlyingLimb(leftFoot, bodyHit, ref BL_HIT, ref BL_Norm);
                posY = bodyHit.Point.Y;
                break;
            default:
                isOnGround = false;
                LimbProbe(RArm3, 2f * withersSize, ref FR_HIT, ref FR_Norm);
                LimbProbe(LArm3, 2f * withersSize, ref FL_HIT, ref FL_Norm);
                LimbProbe(rightFoot, 2f * withersSize, ref BR_HIT, ref BR_Norm);
                LimbProbe(leftFoot, 2f * withersSize, ref BL_HIT, ref BL_Norm);
                Dust(rightFoot, leftFoot, 0.05f);
                FourPointRule(ikType);
                break;
        }
    }

    private void FlyingLimb(Transform? at, CastHit bodyHit, ref Vector3 hitPoint, ref Vector3 hitNormal)
    {
        if (at != null && GroundProbe(at.Position, 4f * withersSize, out var hit))
        {
            hitPoint = hit.Point;
            hitNormal = hit.Normal;
        }
        else
        {
            hitNormal = bodyHit.Normal;
            hitPoint.Y = -body.Position.Y;
        }
    }

    private void BipedHeightAndNormal()
    {
        posY = posY > BL_HIT.Y && posY > BR_HIT.Y ? MathF.Max(BL_HIT.Y, BR_HIT.Y) : (BL_HIT.Y < BR_HIT.Y ? BL_HIT.Y : BR_HIT.Y);
        normal = (BL_Norm + BR_Norm + normal) / 3f;
    }

    private void FourPointRule(IkType ikType)
    {
        var sum = BR_HIT.Y + BL_HIT.Y + FR_HIT.Y + FL_HIT.Y;
        var min = MathF.Min(MathF.Min(BR_HIT.Y, BL_HIT.Y), MathF.Min(FR_HIT.Y, FL_HIT.Y));
        if (ikType == IkType.Convex)
        {
            posY = isConstrained ? min : sum / 4f;
        }
        else
        {
            posY = isConstrained || !main.useIK ? min : (sum - size) / 4f;
        }

        var cross = Vector3.Cross(FR_HIT - BL_HIT, BR_HIT - FL_HIT);
        normal = cross.Length() > 0.00001f ? Vector3.Normalize(cross) : Vector3.Zero;
    }

    /// <summary>
    /// Whether a four-legged animal that stood on the last step still stands: the ground under its
    /// middle lies within twice its size below it. On a steep bank a long animal's feet stand well
    /// below its middle, so the height of its four feet, less its size, can fall more than its size
    /// below a body that rests on the ground; and a belly or tail that rests on a bump holds its
    /// middle up by a little more than its size. Read as airborne there, on and off from step to
    /// step, it took the air's extra gravity against the slope and slid down it faster than it runs.
    /// </summary>
    private bool MiddleOnGround(Vector3 pos) => main.useRaycast
        ? GroundProbe(pos, withersSize + (2f * size), out _)
        : pos.Y - (2f * size) <= TerrainHeight(pos);

    /// <summary>
    /// Whether a living animal out of the water is borne up by the ground itself: its own body
    /// touches the terrain, with ground under its middle. One that had no ground on the last step
    /// takes that ground as its height. Its height is held from its feet, which on a steep bank
    /// stand well below where a long body fits, so the bank pushes its belly and tail out, up and
    /// downhill, by more than twice its size (more still as one that sat sunk into the bank rises).
    /// Read as airborne there, it levelled its long body, which the bank then bore up higher still,
    /// and with no grip and the air's extra gravity it slid down the bank faster than it runs.
    /// </summary>
    private bool BorneByGround(Vector3 pos, bool stood)
    {
        if (isDead || isInWater || !body.TouchesGround)
        {
            return false;
        }

        if (!main.useRaycast)
        {
            return main.t != null && main.tdata != null;
        }

        if (!GroundProbe(pos, 4f * withersSize, out var hit))
        {
            return false;
        }

        if (!stood)
        {
            posY = hit.Point.Y;
            normal = hit.Normal;
        }

        return true;
    }

    /// <summary>
    /// Whether a walker rests on a sleeper or a carcass that it touches below its middle, with the
    /// ground within twice its size under it. Its legs are placed on the ground, never on a back,
    /// so one that climbed onto a sleeper read as airborne, could not walk, and trod the air on the
    /// sleeper's back until it woke; counted as standing, it walks off. One that stands, fighting
    /// or pressing past, is no ground: counted so, animals shoved each other faster than they run.
    /// </summary>
    private bool RestsOnAnimal(Vector3 pos) =>
        !canFly && objCOL != null && posCOL.Y < body.WorldCenterOfMass.Y
        && objCOL.GetComponent<Creature>() is { } under && (under.isConstrained || under.isDead) && MiddleOnGround(pos);

    private void Dust(Transform? rightFoot, Transform? leftFoot, float threshold)
    {
        if (!canShowDustParticles)
        {
            return;
        }

        if (!isOnGround || isInWater)
        {
            rightFootOnGroundLastFrame = false;
            leftFootOnGroundLastFrame = false;
            return;
        }

        rightFootOnGroundLastFrame = Puff(rightFoot, BR_HIT, threshold, rightFootOnGroundLastFrame);
        leftFootOnGroundLastFrame = Puff(leftFoot, BL_HIT, threshold, leftFootOnGroundLastFrame);
    }

    private bool Puff(Transform? foot, Vector3 contact, float threshold, bool wasDown)
    {
        if (foot == null || MathF.Abs(foot.Position.Y - contact.Y) >= threshold)
        {
            return false;
        }

        if (!wasDown && dustTemplate != null)
        {
            dustTemplate.Instantiate(contact, Quaternion.Identity);
        }

        return true;
    }

    private void CommonTail(bool stood, bool fourLegged)
    {
        var pos = body.Position;
        isOnGround = pos.Y - size <= posY || (fourLegged && ((stood && MiddleOnGround(pos)) || BorneByGround(pos, stood))) || RestsOnAnimal(pos);
        waterY = main.WaterAltAt(pos) - crouch;
        var com = body.WorldCenterOfMass.Y;
        isOnWater = pos.Y < waterY && com > waterY;
        isInWater = com < waterY;

        // Its height is held on the ground by the rule above, not by its legs' colliders, which
        // are placed on the ground and never bear on it: what presses it from above must not
        // push it under.
        body.IsHeldUp = isOnGround && !isInWater;

        // A carcass lies where it fell, on any slope it could stand on; the living hold their
        // own place with their legs.
        body.Friction = isDead ? CarcassGrip : 0f;
        if (isDead)
        {
            body.MaxDepenetrationVelocity = 0.25f;
            body.Locks = BodyLocks.None;
        }
        else if (isConstrained)
        {
            body.MaxDepenetrationVelocity = 0;
            crouch = 0;
            body.Locks = BodyLocks.PositionX | BodyLocks.PositionZ | BodyLocks.Rotation;
        }
        else
        {
            body.MaxDepenetrationVelocity = 5;
            body.Locks = lastHit == 0 ? BodyLocks.RotationZ : BodyLocks.None;
        }

        var turn = anm.GetFloat("Turn");
        if (isOnGround && !isInWater)
        {
            var n = normal;
            var forward = Vector3.Cross(Transform.Right, n);
            var g = forward.LengthSquared() > 1e-12f && n.LengthSquared() > 1e-12f ? Angles.LookRotation(forward, n) : Quaternion.Identity;
            var e = Euler360(g);
            if (canFly)
            {
                normAng = Angles.FromEuler(e.X, turn, e.Z);
            }
            else
            {
                var pitchAngle = -Math.Clamp(Signed(-e.X), -45f, 45f);
                var rollAngle = -Math.Clamp(Signed(-e.Z), -10f, 10f);
                normAng = Angles.FromEuler(pitchAngle, turn, rollAngle);
            }

            posY -= crouch;
        }
        else
        {
            normAng = Angles.FromEuler(0, turn, 0);
            posY = isInWater || isOnWater ? waterY - body.CenterOfMass.Y : -pos.Y;
        }
    }
}
