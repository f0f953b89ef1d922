/*
 * Chooses what the animal does next, while ExecuteBehavior carries the choice out. The two share
 * posTGT, objTGT, behavior and behaviorCount, and a zero posTGT means that there is no goal. A
 * step either scans for threats and runs the current behaviour, or picks a new goal for later
 * steps to run. Waypoints are tried first, then water, food, rest and company, and last a plain
 * path.
 */
using System.Numerics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>
    /// ExecuteBehavior takes one off behaviorCount per run and drops the goal once it is used up,
    /// so an unreachable goal cannot hold the animal for ever.
    /// </summary>
    private const float GoalSteps = 4000f;

    /// <summary>One AI step: pursue the goal, or choose one from waypoints and needs; look for threats now and then.</summary>
    public void AICore(int idle1, int idle2, int idle3, int idle4, int eat, int drink, int sleep)
    {
        var r = Draw(0, 4);
        if (r == 0)
        {
            TargetScans();
            ExecuteBehavior(idle1, idle2, idle3, idle4, eat, drink, sleep);
            return;
        }

        if (!IsZero(posTGT))
        {
            var attackWaypoint = false;
            if (HasPathEditor())
            {
                NormalizeNextPath();
                attackWaypoint = pathEditor[nextPath].targetAction == TargetAction.Attack;
            }

            // While the next waypoint is an attack one, an animal with a goal does not scan here
            // but goes on to draw that waypoint again.
            if (!attackWaypoint)
            {
                TargetScans();
                ExecuteBehavior(idle1, idle2, idle3, idle4, eat, drink, sleep);
                return;
            }
        }

        if (HasPathEditor())
        {
            NormalizeNextPath();
            var entry = pathEditor[nextPath];
            var q = Draw(0, 99);
            if (Exists(entry.waypoint) && q < entry.priority)
            {
                objTGT = entry.waypoint;
                posTGT = entry.waypoint!.Transform.Position;
                behavior = "ToWaypoint";
                behaviorCount = GoalSteps;
            }

            // A goal just taken from the waypoint, or one still held, must not be overwritten by
            // the needs below.
            if (!IsZero(posTGT))
            {
                return;
            }
        }

        // Each need is tested against a fresh draw, so the lower the reserve, the likelier it
        // wins; water comes before food and food before rest.
        if (canWalk && water < Draw(0, 74))
        {
            FindWater();
            behaviorCount = GoalSteps;
        }
        else if (food < Draw(0, 74))
        {
            if (!FindFood() && !herbivorous)
            {
                FindPrey();
            }

            behaviorCount = GoalSteps;
        }
        else if (!canSwim && stamina < Draw(0, 49))
        {
            behavior = "ToRepose";
            FindPath(false);
            behaviorCount = GoalSteps;
        }
        else if (Draw(0, 4) == 0)
        {
            FindFriend();
            behaviorCount = GoalSteps;
        }

        // The searches above may find nothing and leave posTGT zero; the animal then roams instead
        // of standing without a goal.
        if (IsZero(posTGT))
        {
            behavior = "ToPath";
            FindPath(false);
            behaviorCount = GoalSteps;
        }

        bool HasPathEditor() => pathEditor is { Count: > 0 };

        void NormalizeNextPath()
        {
            if (!HasPathEditor())
            {
                nextPath = 0;
                return;
            }

            var n = pathEditor.Count;
            if (nextPath < 0 || nextPath >= n)
            {
                // The waypoint rows only ever increase nextPath, so it runs past the end and is
                // wrapped here: with 3 entries, 3 becomes 0. Adding n keeps a negative value in
                // range too, so -1 becomes 2.
                nextPath = ((nextPath % n) + n) % n;
            }
        }
    }

    private void TargetScans()
    {
        if (targetEditor is { Count: > 0 } && FindCustomTarget())
        {
            return;
        }

        FindEnemy();
    }

    /// <summary>Appends a custom target.</summary>
    public void AddTarget(TargetEditor entry) => targetEditor.Add(entry);
}
