using System.Numerics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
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

        var avoidTarget = 0f;
        if (avoidDelta != 0)
        {
            if (MathF.Abs(avoidAdd) > 90)
            {
                avoidDelta = 0;
            }

            avoidTarget = avoidDelta > 0 ? 135f : -135f;
        }

        avoidAdd = Toward(avoidAdd, avoidTarget, t);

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

    private void EaseAll(float front, float hind, float f)
    {
        Ease(ref FR1, Bend(alt1, front), f);
        Ease(ref FR2, b1, f);
        Ease(ref FR3, c1, f);
        Ease(ref FL1, Bend(alt2, front), f);
        Ease(ref FL2, b2, f);
        Ease(ref FL3, c2, f);
        Ease(ref BR1, Bend(alt3, hind), f);
        Ease(ref BR2, b3, f);
        Ease(ref BR3, c3, f);
        Ease(ref BL1, Bend(alt4, hind), f);
        Ease(ref BL2, b4, f);
        Ease(ref BL3, c4, f);
    }

    private void EaseHind(float limit, float f)
    {
        Ease(ref BR1, Bend(alt1, limit), f);
        Ease(ref BR2, b1, f);
        Ease(ref BR3, c1, f);
        Ease(ref BL1, Bend(alt2, limit), f);
        Ease(ref BL2, b2, f);
        Ease(ref BL3, c2, f);
    }

    private void RelaxHind(float f)
    {
        Ease(ref BR1, 0, f);
        Ease(ref BR2, 0, f);
        Ease(ref BR3, 0, f);
        Ease(ref BR_Add, 0, f);
        Ease(ref BL1, 0, f);
        Ease(ref BL2, 0, f);
        Ease(ref BL3, 0, f);
        Ease(ref BL_Add, 0, f);
    }

    private void RelaxAll(float f)
    {
        RelaxHind(f);
        Ease(ref FR1, 0, f);
        Ease(ref FR2, 0, f);
        Ease(ref FR3, 0, f);
        Ease(ref FR_Add, 0, f);
        Ease(ref FL1, 0, f);
        Ease(ref FL2, 0, f);
        Ease(ref FL3, 0, f);
        Ease(ref FL_Add, 0, f);
    }
}
