using System.Numerics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>Whether the avoidance turn has let go and swings back to the goal's bearing.</summary>
    private bool lettingGo;

    /// <summary>Degrees either side of straight ahead within which a touch keeps the avoidance turn of an animal held in place on the side it began.</summary>
    private const float AheadAngle = 30f;

    /// <summary>The last call of every physics step: driving speed, limb easing, crouch, avoidance, look target, spine and head.</summary>
    public void RotateBone(IkType ikType, float maxX, float maxY, bool CanMoveHead, float t)
    {
        if (animSpeed == 0)
        {
            return;
        }

        var yaw = Yaw(body.Rotation);
        var turn = anm.GetFloat("Turn");
        var move = anm.GetInteger("Move");
        if (!onAttack && !onJump)
        {
            speed = size * anm.Speed * (1f - (MathF.Abs(Signed(turn - yaw)) / 135f));
        }

        if (ikType != IkType.None && main.useIK)
        {
            EaseLimbs(ikType);
        }

        if (lastHit != 0)
        {
            if (!isDead && canWalk)
            {
                crouch = crouch_Max * size * 0.5f;
            }

            lastHit -= 1;
        }

        var h = Math.Clamp(t / 10f, 0f, 1f);
        if (onReset)
        {
            crouch += h * (0 - crouch);
            spineX += h * Signed(0 - spineX);
            spineY += h * Signed(0 - spineY);
            headX += h * Signed(0 - headX);
            headY += h * Signed(0 - headY);
            pitch += h * (0 - pitch);
            roll += h * (0 - roll);
            return;
        }

        // Turned past 90° it lets go and swings back, and the turn, an offset from the goal's
        // bearing, changes side through 0. Aimed on at −135° on the step that let go, and moved
        // the short way round as an angle (so that from beyond 45° a change of side turned it
        // further the same way), a turn to the left never let go while the touch lasted: 135° off
        // its goal and often facing the trunk that held it, the animal ran on against it for good.
        // Once it lets go it swings all the way back before a touch turns it again: caught at 90°
        // by a touch renewed on every step, it ran on against a trunk just off that heading.
        var avoidTarget = 0f;
        if (avoidDelta != 0)
        {
            if (lettingGo || MathF.Abs(avoidAdd) > 90)
            {
                avoidDelta = 0;
                lettingGo = true;
            }

            // A touch nearly dead ahead falls now on one side, now on the other, from step to step.
            // A turn begun keeps its side until the touch lies clearly on the other: flipped each
            // step, the turn stood still, and the animal walked on into what it touched for good
            // (a Styra against a sleeping Galli between it and its grass).
            // Only an animal held where it stands keeps its side: one that moves on, a fighter
            // circling its foe above all, turns by the touch as it comes.
            var keepSide = isHeld && avoidAdd != 0 && MathF.Abs(avoidDelta) < AheadAngle;
            var side = avoidDelta == 0 ? 0 : keepSide ? MathF.Sign(avoidAdd) : MathF.Sign(avoidDelta);
            avoidTarget = 135f * side;
        }

        avoidAdd += Math.Clamp(avoidTarget - avoidAdd, -t, t);
        lettingGo &= avoidAdd != 0;

        if (Exists(objTGT) && (behavior.EndsWith("Hunt", StringComparison.Ordinal) || behavior == "Battle" || behavior.EndsWith("Contest", StringComparison.Ordinal)))
        {
            lookTGT = objTGT!.Transform.Position;
        }
        else if (Exists(objTGT) && herbivorous && behavior == "Food")
        {
            lookTGT = posTGT;
        }
        else if (loop == 0)
        {
            lookTGT = Vector3.Zero;
        }

        spineX = onTailAttack || move == 0 ? Toward(spineX, 0, t / 10f) : Toward(spineX, Signed(yaw - turn) / 360f * maxX, t);
        spineY += h * Signed(0 - spineY);
        if (!isOnGround || (!canFly && !canSwim && move != 2))
        {
            roll += Math.Clamp(ang_T, 0f, 1f) * (0 - roll);
        }

        crouch += h * (0 - crouch);
        if (onHeadMove)
        {
            return;
        }

        if (!IsZero(lookTGT) && Vector3.Distance(lookTGT, Transform.Position) > boxscale.Z)
        {
            var aim = lookTGT;
            if (Exists(objTGT) && objTGT!.Tag == "Creature" && objTGT.GetComponent<Engine.Physics.Body>() is { } targetBody)
            {
                aim = targetBody.WorldCenterOfMass;
            }

            var e = Euler360(LookFrom(headPos, aim));
            var bodyEuler = Euler360(body.Rotation);
            headX = Toward(headX, yaw_Max * Signed(yaw - e.Y) / (180f - yaw_Max), t);
            headY = Toward(headY, pitch_Max * Signed(bodyEuler.X - e.X) / (90f - pitch_Max), t);
            return;
        }

        if (MathF.Round(turn, MidpointRounding.ToEven) == MathF.Round(yaw, MidpointRounding.ToEven))
        {
            if (loop == 0 && MathF.Round(headX * 100f, MidpointRounding.ToEven) == MathF.Round(rndX * 100f, MidpointRounding.ToEven)
                && MathF.Round(headY * 100f, MidpointRounding.ToEven) == MathF.Round(rndY * 100f, MidpointRounding.ToEven))
            {
                rndX = Rng.Next((int)-yaw_Max / 2, (int)yaw_Max / 2);
                rndY = Rng.Next((int)-pitch_Max / 2, (int)pitch_Max / 2);
            }

            headX += h * Signed(rndX - headX);
            headY += h * Signed(rndY - headY);
        }
        else
        {
            headX += h * Signed(spineX - headX);
            headY += h * Signed(0 - headY);
        }
    }

    private void EaseLimbs(IkType ikType)
    {
        switch (ikType)
        {
            case IkType.Convex:
                if (isConstrained || isDead || !isOnGround || isInWater)
                {
                    RelaxAll(0.1f);
                }
                else
                {
                    EaseAll(55f, 55f, 0.1f);
                }

                break;
            case IkType.Quad:
                if (isConstrained || isDead || !isOnGround)
                {
                    RelaxAll(0.1f);
                }
                else
                {
                    EaseAll(50f, 50f, 0.1f);
                }

                break;
            case IkType.Flying:
                if (isConstrained || isDead)
                {
                    RelaxAll(0.25f);
                }
                else if (isOnGround && !isOnLevitation)
                {
                    EaseAll(100f, 60f, 0.25f);
                }
                else
                {
                    RelaxAll(0.25f);
                }

                break;
            case IkType.SmBiped:
                if (isConstrained || isDead || !isOnGround)
                {
                    RelaxHind(0.25f);
                }
                else
                {
                    EaseHind(60f, 0.25f);
                }

                break;
            case IkType.LgBiped:
                if (isDead || !isOnGround)
                {
                    RelaxHind(0.25f);
                }
                else
                {
                    EaseHind(55f, 0.25f);
                }

                break;
        }
    }

    private static void Ease(ref float x, float y, float f) => x += f * (y - x);

    private static float Bend(float alt, float limit) => -Math.Clamp(alt, 0f, limit);

    /// <summary>Eases a leg's three joints toward bending with the ground under its foot, its upper joint by at most <paramref name="limit"/>.</summary>
    private static void EaseLimb(ref float upper, ref float middle, ref float lower, float alt, float limit, float b, float c, float f)
    {
        Ease(ref upper, Bend(alt, limit), f);
        Ease(ref middle, b, f);
        Ease(ref lower, c, f);
    }

    /// <summary>Eases a leg's three joints and its extra offset back to straight.</summary>
    private static void RelaxLimb(ref float upper, ref float middle, ref float lower, ref float add, float f)
    {
        Ease(ref upper, 0, f);
        Ease(ref middle, 0, f);
        Ease(ref lower, 0, f);
        Ease(ref add, 0, f);
    }

    private void EaseAll(float front, float hind, float f)
    {
        EaseLimb(ref FR1, ref FR2, ref FR3, alt1, front, b1, c1, f);
        EaseLimb(ref FL1, ref FL2, ref FL3, alt2, front, b2, c2, f);
        EaseLimb(ref BR1, ref BR2, ref BR3, alt3, hind, b3, c3, f);
        EaseLimb(ref BL1, ref BL2, ref BL3, alt4, hind, b4, c4, f);
    }

    /// <summary>A biped's legs are the hind pair, bending by the first two feet's readings.</summary>
    private void EaseHind(float limit, float f)
    {
        EaseLimb(ref BR1, ref BR2, ref BR3, alt1, limit, b1, c1, f);
        EaseLimb(ref BL1, ref BL2, ref BL3, alt2, limit, b2, c2, f);
    }

    private void RelaxHind(float f)
    {
        RelaxLimb(ref BR1, ref BR2, ref BR3, ref BR_Add, f);
        RelaxLimb(ref BL1, ref BL2, ref BL3, ref BL_Add, f);
    }

    private void RelaxAll(float f)
    {
        RelaxHind(f);
        RelaxLimb(ref FR1, ref FR2, ref FR3, ref FR_Add, f);
        RelaxLimb(ref FL1, ref FL2, ref FL3, ref FL_Add, f);
    }
}
