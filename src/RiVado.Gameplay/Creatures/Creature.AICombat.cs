/*
 * Turns hunting and fighting into animator parameters, turn modes and small kinematic moves.
 * AnmHunt and AnmBattle try the flying plan first, then the swimming one, then the walking one.
 * Within a plan, the distance to the target, measured against actionDist, and the roll in rndMove
 * choose the values written. Flyers, and swimmers on a hunt, are also drawn to the target through
 * Homing. A parameter that a path doesn't write keeps its former value, so the early returns
 * matter.
 */
using System.Numerics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>Moves the body kinematically so that the head tip closes on the target by the fraction <paramref name="k"/>.</summary>
    private void Homing(Creature? other, float k, bool flyer)
    {
        // Without a creature to aim at, objTGT must be set, as its position is the target.
        var target = other != null ? other.body.WorldCenterOfMass : objTGT!.Transform.Position;
        var p = body.Position;
        var tip = Head.GetChild(0).Position;
        var u = flyer ? Transform.Up : Vector3.Zero;
        // The body's own position cancels out, leaving a step of k times the gap from head tip to
        // target: with k = 0.1 and a gap of 5, the body moves 0.5. A flyer aims higher by its own
        // up vector.
        body.MovePosition(p + ((target + (p - tip) + u - p) * k));
    }

    /// <summary>
    /// An amphibian follows the swimming plan only while in water; ashore it falls through to the
    /// walking one.
    /// </summary>
    private bool IsSwimmerPlan => canSwim && (!canWalk || isInWater);

    private void AnmHunt(int rndMove, Creature? other)
    {
        // Used only by the last distance band below, where it holds Move at 0 while the forward
        // turn goes on.
        var slack = delta < -25 || delta > 25 || (other != null && other.anm.GetInteger("Move") != 2);
        var touching = objCOL != null && objCOL == objTGT;
        if (canFly)
        {
            AnmTurn(Vect.forward);
            anm.SetBool("OnGround", false);
            isOnGround = false;
            anm.SetFloat("Pitch", TargetPitch());

            // A flyer already on its prey, or with its prey's middle within its head's reach,
            // bites from where it is. Matching the prey's speed while pressed into it fed each push
            // of the contact back into the chase, and homing from there set it down inside the
            // prey, whose way out of it added up to 5 m/s to its run.
            var onPrey = touching || (other != null && distTGT < actionDist);
            if (!onPrey)
            {
                if (other != null)
                {
                    body.Velocity = other.body.Velocity;
                }

                Homing(other, other != null ? 0.1f : 0.025f, true);
            }

            var (move, attack, idle) = rndMove switch { <= 24 => (1, true, 0), <= 74 => (-10, true, 0), _ => (-1, false, 1) };
            anm.SetInteger("Move", move);
            anm.SetBool("Attack", attack);
            anm.SetInteger("Idle", idle);
            return;
        }

        if (IsSwimmerPlan)
        {
            // The pull comes before the distance bands and applies in each of them, since this
            // branch doesn't return.
            Homing(other, 0.01f, false);
            anm.SetInteger("Idle", 0);
            anm.SetFloat("Pitch", TargetPitch());
        }
        else if (touching)
        {
            anm.SetBool("Attack", true);
            AnmTurn(Vect.zero);
            return;
        }

        if (distTGT < actionDist)
        {
            anm.SetInteger("Move", 0);
            anm.SetBool("Attack", false);
            AnmTurn(Vect.zero);
        }
        else if (distTGT < 1.25f * actionDist || (IsSwimmerPlan && touching))
        {
            // With actionDist 4, this band runs from 4 up to 5; a swimmer in contact also lands
            // here from farther out.
            anm.SetInteger("Move", rndMove < 50 ? 1 : 2);
            anm.SetBool("Attack", true);
            AnmTurn(Vect.forward);
        }
        else
        {
            anm.SetInteger("Move", slack ? 0 : 2);
            anm.SetBool("Attack", false);
            AnmTurn(Vect.forward);
        }
    }

    /// <summary>
    /// Draw includes both ends, hence the minus one: IdleDraw(10) draws 0 to 9 and gives 1 one time
    /// in ten.
    /// </summary>
    private int IdleDraw(int outOf) => Draw(0, outOf - 1) == 0 ? 1 : 0;

    private void AnmBattle(int rndMove, int idle1, int idle2, int idle3, int idle4, Creature? other)
    {
        var reach = actionDist;
        if (canFly)
        {
            var aligned = MathF.Abs(delta) <= 25;
            AnmTurn(Vect.forward);
            anm.SetBool("OnGround", false);
            isOnGround = false;
            anm.SetFloat("Pitch", TargetPitch());
            // Rolls up to 74 close in on the target; higher ones leave out the homing and choose
            // by distance instead.
            if (rndMove <= 74)
            {
                Homing(other, 0.025f, true);
                anm.SetBool("Attack", distTGT < 1.25f * reach || (objCOL != null && objCOL == objTGT));
                // A roll of 35 gives -1 and one of 25 gives 10, but with delta beyond 25 either
                // way Move is 0 whatever the roll.
                var m = rndMove switch { >= 41 => 1, >= 31 => -1, >= 21 => 10, >= 11 => -10, _ => 0 };
                anm.SetInteger("Move", aligned ? m : 0);
            }
            else if (distTGT < 5 * reach)
            {
                anm.SetBool("Attack", false);
                anm.SetInteger("Idle", Draw(0, 99) == 0 ? 1 : 0);
                var m = rndMove switch { >= 96 => 1, >= 91 => -1, >= 86 => 10, >= 81 => -10, _ => 0 };
                anm.SetInteger("Move", aligned ? m : 0);
            }
            else
            {
                anm.SetInteger("Move", 2);
                anm.SetInteger("Idle", Draw(0, 99) == 0 ? 1 : 0);
            }

            return;
        }

        if (IsSwimmerPlan)
        {
            anm.SetFloat("Pitch", TargetPitch());
            // Distance counts only once delta is within 25; outside that, the roll alone picks
            // among strafing, turning forward and not turning.
            if (MathF.Abs(delta) < 25)
            {
                AnmTurn(Vect.forward);
                if (distTGT < 2 * reach)
                {
                    anm.SetInteger("Move", rndMove > 49 ? 1 : 0);
                    anm.SetBool("Attack", true);
                }
                else
                {
                    anm.SetInteger("Move", 2);
                    anm.SetBool("Attack", distTGT < 3 * reach);
                }
            }
            else if (rndMove <= 32)
            {
                AnmTurn(Vect.strafe);
                anm.SetInteger("Move", 1);
            }
            else if (rndMove <= 65)
            {
                AnmTurn(Vect.forward);
                anm.SetInteger("Move", 2);
            }
            else
            {
                AnmTurn(Vect.zero);
            }

            return;
        }

        // Either side's roll can start the exchange: with rolls of 80 here and 60 for the
        // opponent, both being close, this creature still engages. It stays out only when neither
        // roll is 74 or less.
        var engage = distTGT < 2 * reach && (rndMove <= 74 || (other != null && other.rndMove <= 74));
        if (engage)
        {
            anm.SetInteger("Idle", 0);
            // With reach 4, Attack is off below 4 and on from 4 up to 8, where Move goes one step
            // higher once the distance is 5 or more.
            if (distTGT < reach)
            {
                anm.SetInteger("Move", -1);
                AnmTurn(Vect.forward);
                anm.SetBool("Attack", false);
            }
            else if (distTGT < 1.25f * reach)
            {
                anm.SetInteger("Move", rndMove >= 25 ? 1 : 0);
                AnmTurn(Vect.forward);
                anm.SetBool("Attack", true);
            }
            else
            {
                anm.SetInteger("Move", rndMove >= 25 ? 2 : 1);
                AnmTurn(Vect.forward);
                anm.SetBool("Attack", true);
            }

            return;
        }

        // Taken before the rolls below, so they only ever decide for targets nearer than five
        // times the reach.
        if (distTGT >= 5 * reach)
        {
            anm.SetInteger("Move", 2);
            anm.SetBool("Attack", false);
            AnmTurn(Vect.forward);
            anm.SetInteger("Idle", IdleDraw(10));
            return;
        }

        anm.SetBool("Attack", false);
        // Inside twice the reach, only a roll above 74 gets past the engage test, so those cases
        // end here and the branches below serve distances from 2 to 5 times the reach.
        if (rndMove >= 51 && distTGT < 2 * reach)
        {
            anm.SetInteger("Move", -1);
            AnmTurn(Vect.forward);
            anm.SetInteger("Idle", IdleDraw(10));
        }
        else if (rndMove <= 49 && (other == null || other.rndMove <= 49))
        {
            anm.SetInteger("Move", 2);
            AnmTurn(Vect.forward);
            anm.SetInteger("Idle", IdleDraw(10));
        }
        else if (rndMove <= 74 && !canSwim)
        {
            // Own roll 30 against an opponent's 60 fails the test above and strafes here; a
            // creature that can swim goes on to the idles instead.
            anm.SetInteger("Move", 1);
            AnmTurn(Vect.strafe);
            anm.SetInteger("Idle", IdleDraw(10));
        }
        else
        {
            anm.SetInteger("Move", 0);
            AnmTurn(Vect.forward);
            AnmIdles(rndIdle, idle1, idle2, idle3, idle4);
        }
    }
}
