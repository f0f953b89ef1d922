using System.Numerics;
using RiVado.Engine.Physics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    private const float ArrivalSteps = 5000f;

    /// <summary>Seconds an animal that wants to move may stay where it stands before whatever it touches counts as in its way.</summary>
    private const float HeldSeconds = 3f;

    /// <summary>Metres within which an animal that wants to move counts as held where it stands.</summary>
    private const float HeldReach = 1f;

    private Vector3 heldFrom;
    private float heldFor;

    /// <summary>Whether, on its last behaviour step, the animal counted as held where it stands.</summary>
    private bool isHeld;

    /// <summary>Measures the goal, runs the behaviour's row and counts its timer down; a finished goal is dropped.</summary>
    private void ExecuteBehavior(int idle1, int idle2, int idle3, int idle4, int eat, int drink, int sleep)
    {
        if (IsZero(posTGT))
        {
            return;
        }

        if (loop == 0)
        {
            rndMove = Draw(0, 99);
            var n = (idle1 > 0 ? 1 : 0) + (idle2 > 0 ? 1 : 0) + (idle3 > 0 ? 1 : 0) + (idle4 > 0 ? 1 : 0);
            if (n > 0)
            {
                rndIdle = Draw(0, n);
            }
        }

        var p = Transform.Position;
        var held = isHeld = HeldInPlace(p);
        if (Exists(objCOL))
        {
            avoidDelta = Signed(Yaw(Transform.Rotation) - Yaw(LookFrom(p, posCOL)));

            // A touch behind is left alone, except a carcass that is not the goal, or anything at
            // all once the animal is held where it stands: a carcass, a sleeper or a trunk under its
            // belly catches its hind legs from behind its middle, and it walked in place against it.
            if (MathF.Abs(avoidDelta) > 90 && !held && !(objCOL != objTGT && CreatureOf(objCOL) is { isDead: true }))
            {
                avoidDelta = 0;
            }
        }

        var e = CreatureOf(objTGT);
        if (e != null && behavior != "ToFlee")
        {
            posTGT = canFly && e.health == 0 && behavior is "ToFood" or "Food" ? GroundBeside(e) : e.body.WorldCenterOfMass;
        }

        distTGT = Vector3.Distance(p, posTGT);
        angTGT = LookFrom(p, posTGT);
        delta = Signed(Yaw(Transform.Rotation) - Yaw(angTGT));
        actionDist = Vector3.Distance(p, headPos);

        var goingOn = RunRow(e, idle1, idle2, idle3, idle4, eat, drink, sleep);
        if (behaviorCount > 0)
        {
            behaviorCount--;
            if (goingOn)
            {
                return;
            }
        }

        objTGT = null;
        posTGT = Vector3.Zero;
    }

    /// <summary>
    /// Whether the animal has wanted to move for <see cref="HeldSeconds"/> and stayed within
    /// <see cref="HeldReach"/> of where it stood: something it touches holds it, wherever that
    /// touch lies. Rocked to and fro by what holds it, it may sway by more than its size.
    /// </summary>
    private bool HeldInPlace(Vector3 p)
    {
        if (anm.GetInteger("Move") == 0 || Vector3.Distance(p, heldFrom) > HeldReach)
        {
            heldFrom = p;
            heldFor = 0;
            return false;
        }

        heldFor += Clock.DeltaTime;
        return heldFor > HeldSeconds;
    }

    private bool MediumUnfit => (!canSwim && isInWater) || (!canWalk && isOnGround && !isOnWater);

    private bool Stop()
    {
        AnmStop();
        return false;
    }

    private bool RunRow(Creature? e, int idle1, int idle2, int idle3, int idle4, int eat, int drink, int sleep)
    {
        var reach = actionDist;
        var bz = boxscale.Z;
        var gone = !Exists(objTGT);
        bool Walk()
        {
            AnmWalk(rndMove, rndIdle, idle1, idle2, idle3, idle4);
            return true;
        }

        bool Run()
        {
            AnmRun(rndMove);
            return true;
        }

        switch (behavior)
        {
            case "ToWaypoint":
                {
                    var w = pathEditor[nextPath];
                    if (w.targetAction == TargetAction.Attack && distTGT < actionDistanceInHunterMode)
                    {
                        AnmAttack(Draw(0, 99));
                        nextPath++;
                        return false;
                    }

                    if (distTGT > reach)
                    {
                        return w.pathType == PathType.Run ? Run() : Walk();
                    }

                    switch (w.targetAction)
                    {
                        case TargetAction.Sleep when stamina != 100:
                            AnmSleep(sleep);
                            return true;
                        case TargetAction.Eat when food != 100:
                            AnmEat(rndMove, eat, rndIdle, idle1, idle2, idle3, idle4);
                            return true;
                        case TargetAction.Drink when water != 100:
                            AnmDrink(drink);
                            return true;
                    }

                    AnmStop();
                    nextPath++;
                    return false;
                }

            case "ToPath":
                if (canFly)
                {
                    if (distTGT > 4 * bz)
                    {
                        return Run();
                    }

                    if (isOnGround)
                    {
                        AnmStop();
                    }

                    return false;
                }

                if (distTGT <= 2 * reach)
                {
                    return Stop();
                }

                return !canSwim && !isOnGround && (isInWater || isOnWater) ? Run() : Walk();

            case "ToTarget" or "ToFriend":
                if (gone)
                {
                    return Stop();
                }

                if (distTGT > 4 * reach)
                {
                    return Run();
                }

                if (distTGT > 2 * reach)
                {
                    return canFly ? Run() : Walk();
                }

                return Stop();

            case "ToRepose":
                if (stamina == 100)
                {
                    return Stop();
                }

                if (canFly && distTGT > 5 * bz)
                {
                    return Run();
                }

                if (distTGT > bz)
                {
                    return Walk();
                }

                AnmStop();
                behavior = "Repose";
                behaviorCount = ArrivalSteps;
                return true;

            case "Repose":
                if (stamina == 100)
                {
                    return Stop();
                }

                AnmSleep(sleep);
                return true;

            case "ToFood":
                if (QuitFood(e, gone))
                {
                    return Stop();
                }

                // A meat-eater that touches its carcass has reached it, as in the eating row: the
                // middle of a big carcass can stand higher above the ground than a small one reaches,
                // and it would walk on into the body, shoving it along, and never eat.
                var touching = !herbivorous && objTGT != null && objTGT == objCOL;
                if (canFly && distTGT > 4 * reach && !touching)
                {
                    return Run();
                }

                // Food is gained nowhere in the shallows: an animal that has come down or stopped
                // there walks on to its food rather than standing at it for nothing. Food that
                // itself lies in the water, where the animal stands at it and still wades, is given
                // up, or it would walk in place at it for ever.
                var arrived = distTGT <= (herbivorous ? reach : 2 * reach) || touching;
                if (arrived && isOnWater && distTGT < 0.5f * reach)
                {
                    return Stop();
                }

                if (!arrived || isOnWater)
                {
                    return Walk();
                }

                AnmStop();
                behavior = "Food";
                behaviorCount = ArrivalSteps;
                return true;

            case "Food":
                if (QuitFood(e, gone))
                {
                    return Stop();
                }

                if ((herbivorous ? distTGT < reach : distTGT < 2 * reach || objTGT == objCOL) && !isOnWater)
                {
                    AnmEat(rndMove, eat, rndIdle, idle1, idle2, idle3, idle4);
                }
                else
                {
                    behavior = "ToFood";
                }

                return true;

            case "ToHunt" or "Hunt":
                {
                    var hunt = behavior == "Hunt";
                    if (gone)
                    {
                        return Stop();
                    }

                    if (e != null && e.health == 0)
                    {
                        AnmStop();
                        behavior = "ToFood";
                        return true;
                    }

                    if (e != null && distTGT < 100 && (e.behavior == (hunt ? "Hunt" : "ToHunt") || e.behavior == "Battle"))
                    {
                        AnmStop();
                        behavior = "Battle";
                        return true;
                    }

                    if (MediumUnfit)
                    {
                        return Stop();
                    }

                    if (!hunt)
                    {
                        if (distTGT > 1.5f * reach)
                        {
                            return Run();
                        }

                        behavior = "Hunt";
                        return true;
                    }

                    if (distTGT < 1.5f * reach)
                    {
                        AnmHunt(rndMove, e);
                    }
                    else
                    {
                        behavior = "ToHunt";
                    }

                    return true;
                }

            case "ToWater":
                if (water == 100 || isInWater)
                {
                    return Stop();
                }

                if ((canFly && distTGT > reach) || !isOnWater || !isOnGround)
                {
                    return Walk();
                }

                AnmStop();
                if (canSwim)
                {
                    behavior = "ToPath";
                    FindPath(false);
                }
                else
                {
                    behavior = "Water";
                    behaviorCount = ArrivalSteps;
                }

                return true;

            case "Water":
                if (water == 100 || isInWater)
                {
                    return Stop();
                }

                if (!isOnWater || !isOnGround || canSwim)
                {
                    behavior = "ToWater";
                    return true;
                }

                AnmDrink(drink);
                return true;

            case "Battle":
                if (gone || distTGT > 100 || MediumUnfit)
                {
                    return Stop();
                }

                if (e != null && e.behavior == "ToFlee")
                {
                    if (herbivorous)
                    {
                        return Stop();
                    }

                    AnmStop();
                    behavior = "ToHunt";
                    return true;
                }

                if (e != null && e.health == 0)
                {
                    if (herbivorous)
                    {
                        return Stop();
                    }

                    AnmStop();
                    behavior = "ToFood";
                    return true;
                }

                AnmBattle(rndMove, idle1, idle2, idle3, idle4, e);
                return true;

            case "Contest":
                if (gone || distTGT > 100 || isInWater)
                {
                    return Stop();
                }

                AnmBattle(rndMove, idle1, idle2, idle3, idle4, e);
                return true;

            case "ToHerd":
                return HerdRow(e, gone, reach, idle1, idle2, idle3, idle4);

            case "ToFlee":
                if (Exists(objTGT) && Vector3.Distance(objTGT!.Transform.Position, Transform.Position) <= 200)
                {
                    AnmRun(rndMove);
                    if (distTGT < 4 * reach)
                    {
                        FindPath(true);
                    }

                    return true;
                }

                return Stop();

            default:
                return Stop();
        }
    }

    /// <summary>Hits of the cast that finds a carcass's flank (main thread only, as the AI).</summary>
    private static readonly CastHit[] FlankHits = new CastHit[16];

    private int partsMask;

    /// <summary>
    /// Where a flyer comes down to eat a carcass: on the ground under its flank on the flyer's side,
    /// so that it faces the carcass as it eats and backs away from it, not into it.
    /// The middle of a carcass can stand higher above the ground than a small flyer reaches, so a
    /// flyer that homed on it rose and sank over it, or came down on its back, off the ground where
    /// nothing is eaten.
    /// </summary>
    private Vector3 GroundBeside(Creature carcass)
    {
        var middle = carcass.body.WorldCenterOfMass;
        var away = body.Position - middle;
        away.Y = 0;
        if (away.LengthSquared() < 1e-6f)
        {
            away = -Transform.Forward with { Y = 0 };
        }

        away = away.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(away);
        var span = (2 * MathF.Max(carcass.boxscale.X, carcass.boxscale.Z)) + 1;
        var ground = main.t != null ? TerrainHeight(middle) : middle.Y - carcass.withersSize;
        var mask = carcass.PartsMask();
        var flank = MathF.Max(carcass.boxscale.X, carcass.boxscale.Z);
        foreach (var height in (ReadOnlySpan<float>)[middle.Y, (middle.Y + ground) / 2])
        {
            var from = middle with { Y = height } + (away * span);
            var n = Physics.RaycastAll(from, -away, FlankHits, span, mask, includeTriggers: false);
            var found = false;
            for (var i = 0; i < n && !found; i++)
            {
                if (FlankHits[i].Body == carcass.body)
                {
                    flank = span - FlankHits[i].Distance;
                    found = true;
                }
            }

            if (found)
            {
                break;
            }
        }

        var at = middle + (away * flank);
        return at with { Y = main.t != null ? TerrainHeight(at) : ground };
    }

    /// <summary>The layer of this animal's colliders, looked up once.</summary>
    private int PartsMask()
    {
        if (partsMask == 0)
        {
            partsMask = Object.GetComponentInChildren<Collider>() is { } part ? 1 << part.Layer : Physics.AllLayers;
        }

        return partsMask;
    }

    private bool QuitFood(Creature? e, bool gone) =>
        food == 100 || (!herbivorous && gone) || (e != null && e.health != 0) || (!canSwim && isInWater) || (!canWalk && !isInWater);

    private bool HerdRow(Creature? e, bool gone, float reach, int idle1, int idle2, int idle3, int idle4)
    {
        if (gone || (e != null && e.health == 0))
        {
            return Stop();
        }

        if (e != null && e.isInWater && !canSwim && !canWalk)
        {
            return Stop();
        }

        if (e != null && !e.isInWater && canSwim && !canWalk)
        {
            return Stop();
        }

        if (canFly && distTGT > 10 * reach)
        {
            AnmRun(rndMove);
            return true;
        }

        if (distTGT > 3 * reach)
        {
            AnmWalk(rndMove, rndIdle, idle1, idle2, idle3, idle4);
            return true;
        }

        if (e == null)
        {
            return Stop();
        }

        if (e.behavior == "Contest")
        {
            AnmRun(rndMove);
            behavior = "ToFlee";
            FindPath(true);
            return true;
        }

        if (canWalk && canAttack && !canTailAttack && rndMove <= 10 && e.behavior == "ToHerd")
        {
            e.objTGT = Object;
            e.behavior = "Contest";
            e.behaviorCount = 500;
            behavior = "Contest";
            behaviorCount = 500;
            AnmStop();
            return true;
        }

        return Stop();
    }
}
