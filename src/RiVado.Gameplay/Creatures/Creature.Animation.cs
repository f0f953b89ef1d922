/*
 * Drives the creature's animator: the Anm methods write its Move, Idle, Pitch, Turn and Attack
 * parameters. An action method such as AnmWalk or AnmEat first clears the attack flag, then sets
 * Move and Idle, partly from random rolls passed in, and usually ends in AnmTurn. AnmTurn may
 * overwrite Move, so it has to come last. Some actions also change game state: attacking sets
 * behaviorCount and can hurt the FPS player, sleeping restores stamina, and eating and drinking
 * refill food and water.
 */
using System.Numerics;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    private const string HunterScene = "Vo Vidadi Durodero";

    /// <summary>Vertical steering toward the goal: 1 straight below, 0 level, −1 straight above.</summary>
    private float TargetPitch()
    {
        var v = body.WorldCenterOfMass - posTGT;
        // The angle from straight up is scaled by 90 degrees: a goal 45 degrees below level gives
        // 1 - 45/90 = 0.5. When the goal coincides with the centre of mass there is no direction
        // to measure, so 1 is returned.
        return v.Length() < 0.00001f ? 1f : 1f - (AngleBetween(Vector3.UnitY, v) / 90f);
    }

    private void ClearAttack()
    {
        if (canAttack)
        {
            anm.SetBool("Attack", false);
        }
    }

    private void AnmStop()
    {
        ClearAttack();
        anm.SetInteger("Move", 0);
        anm.SetInteger("Idle", 0);
    }

    private void AnmRun(int rndMove)
    {
        ClearAttack();
        if (canSwim)
        {
            anm.SetFloat("Pitch", TargetPitch());
        }

        // A creature that can both swim and fly gets the flyer's pitch, because this write comes
        // second.
        if (canFly)
        {
            anm.SetFloat("Pitch", isOnGround ? -0.75f : TargetPitch());
        }

        anm.SetInteger("Idle", rndMove > 98 ? 1 : 0);
        anm.SetInteger("Move", 2);
        AnmTurn(Vect.forward);
    }

    /// <summary>
    /// Flyers break into an idle from a roll of 96, others only from 99. For the others, 97 and 98
    /// keep walking but with Idle at 1.
    /// </summary>
    private void AnmWalk(int rndMove, int rndIdle, int idle1, int idle2, int idle3, int idle4)
    {
        ClearAttack();
        if (canFly)
        {
            anm.SetFloat("Pitch", isOnGround ? 0.25f : TargetPitch());
            if (rndMove >= 96)
            {
                AnmIdles(rndIdle, idle1, idle2, idle3, idle4);
            }
            else
            {
                anm.SetInteger("Idle", 0);
                anm.SetInteger("Move", 1);
            }
        }
        else
        {
            if (canSwim)
            {
                anm.SetFloat("Pitch", TargetPitch());
            }

            if (rndMove >= 99)
            {
                AnmIdles(rndIdle, idle1, idle2, idle3, idle4);
            }
            else
            {
                anm.SetInteger("Move", 1);
                anm.SetInteger("Idle", rndMove >= 97 ? 1 : 0);
            }
        }

        // Only Turn is written for Vect.forward, so the Move 0 set by AnmIdles survives this call.
        AnmTurn(Vect.forward);
    }

    private void AnmAttack(int rndMove)
    {
        AnmTurn(Vect.forward);
        anm.SetInteger("Idle", 0);
        // The roll picks the movement during the attack: 0 to 24 gives 1, 25 to 49 gives -10, 50
        // to 74 gives 2 and anything higher stands still.
        anm.SetInteger("Move", rndMove switch { <= 24 => 1, <= 49 => -10, <= 74 => 2, _ => 0 });
        anm.SetBool("Attack", true);
        // In this scene one point of damage goes to the FPS player on every call, with no distance
        // check here.
        if (Engine.Scenes.Active?.Name == HunterScene)
        {
            FPSPlayer.Instance.ApplyDamage(1, null, false);
        }

        behaviorCount = 200;
    }

    private void AnmSleep(int sleep)
    {
        ClearAttack();
        anm.SetInteger("Move", 0);
        // An airborne flyer leaves before the stamina gain, so it recovers nothing here until it
        // is on the ground.
        if (canFly && !isOnGround)
        {
            anm.SetFloat("Pitch", 0.25f);
            return;
        }

        stamina = Math.Clamp(stamina + 0.01f, 0f, 100f);
        var clip = anm.GetCurrentStateInfo().Name ?? "";
        // Once the sitting clip plays, a herbivore rolls again: 96 and up asks for sleep, 91 to 95
        // for Idle 1, less for 0. Others keep the Idle they have. The roll is the rndMove field,
        // as this method has no such parameter.
        if (clip.Contains("|SitIdle", StringComparison.Ordinal))
        {
            if (herbivorous)
            {
                anm.SetInteger("Idle", rndMove >= 96 ? sleep : rndMove >= 91 ? 1 : 0);
            }
        }
        else
        {
            anm.SetInteger("Idle", sleep);
        }
    }

    private void AnmEat(int rndMove, int eat, int rndIdle, int idle1, int idle2, int idle3, int idle4)
    {
        ClearAttack();
        anm.SetInteger("Move", 0);
        if (canSwim)
        {
            var p = body.Position;
            var mouth = Head.GetChild(0).GetChild(0).Position;
            // The sum reduces to p + (posTGT - mouth) * 0.01, so the body moves by a hundredth of
            // the gap between mouth and food. With the mouth 2 units away it shifts 0.02 per call.
            body.MovePosition(p + ((posTGT + (p - mouth) - p) * 0.01f));
            anm.SetFloat("Pitch", TargetPitch());
        }

        if (canFly && !isOnGround)
        {
            anm.SetFloat("Pitch", 0.25f);
        }
        else if (delta > -45 && delta < 45)
        {
            // Food and water rise only if an earlier call already set Idle to eat; choosing the
            // eat animation below does not feed by itself.
            if (anm.GetInteger("Idle") == eat)
            {
                if (!isOnWater)
                {
                    food = Math.Clamp(food + 0.05f, 0f, 100f);
                }

                // Eating tops water up only to about 25; going higher takes AnmDrink.
                if (water < 25)
                {
                    water += 0.15f;
                }
            }

            if (rndMove >= 51)
            {
                anm.SetInteger("Idle", eat);
            }
            else if (rndMove >= 26)
            {
                anm.SetInteger("Idle", 0);
            }
            else
            {
                AnmIdles(rndIdle, idle1, idle2, idle3, idle4);
                AnmTurn(Vect.zero);
                return;
            }
        }
        else
        {
            anm.SetInteger("Idle", 0);
        }

        AnmTurn(Vect.zero);
    }

    private void AnmDrink(int drink)
    {
        ClearAttack();
        anm.SetInteger("Move", 0);
        if (canFly && !isOnGround)
        {
            anm.SetFloat("Pitch", 0.25f);
            return;
        }

        anm.SetInteger("Idle", drink);
        water = Math.Clamp(water + 0.15f, 0f, 100f);
    }

    /// <summary>
    /// A rndIdle outside 0 to 4 stops the movement but leaves Idle unchanged.
    /// </summary>
    private void AnmIdles(int rndIdle, int idle1, int idle2, int idle3, int idle4)
    {
        ClearAttack();
        anm.SetInteger("Move", 0);
        switch (rndIdle)
        {
            case 0:
                anm.SetInteger("Idle", 0);
                break;
            case 1:
                anm.SetInteger("Idle", idle1);
                break;
            case 2:
                anm.SetInteger("Idle", idle2);
                break;
            case 3:
                anm.SetInteger("Idle", idle3);
                break;
            case 4:
                anm.SetInteger("Idle", idle4);
                break;
        }
    }

    private void AnmTurn(Vect type)
    {
        var y = Yaw(angTGT);
        switch (type)
        {
            case Vect.forward:
                anm.SetFloat("Turn", y + avoidAdd);
                break;
            case Vect.strafe:
                anm.SetFloat("Turn", delta > 0 ? y + 90 : y - 90);
                break;
            case Vect.backward:
                anm.SetFloat("Turn", delta > 0 ? y + 180 : y - 180);
                break;
            case Vect.zero:
                // Backing off is tested before turning on the spot, so it wins when the goal is
                // both too close and to the side. With actionDist 10, a swimmer backs off under 9
                // and a walker under 4. If no case matches, the Move set by the caller stands,
                // which is why callers set it to 0 first.
                if (delta < -135 || delta > 135 || (canSwim && distTGT < 0.9f * actionDist) || (canWalk && distTGT < 0.4f * actionDist))
                {
                    anm.SetInteger("Move", -1);
                }
                else if (delta > 45)
                {
                    anm.SetInteger("Move", 10);
                }
                else if (delta < -45)
                {
                    anm.SetInteger("Move", -10);
                }

                anm.SetFloat("Turn", y);
                break;
        }
    }

}
