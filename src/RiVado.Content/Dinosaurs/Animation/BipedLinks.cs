/*
 * Yields the transitions of the large two-legged plan one by one: from state, to state, the clip
 * time to wait for (null for at once) and the tests that must all hold. Order matters, because the
 * earlier of two links that both hold wins. Idle1A and Idle2A are hubs with their own steps,
 * strafes, strikes and deaths, while walking, running, eating and sleeping are shared and lead
 * back to Idle1A. The state names must match the rows of BipedStates.
 */
using static RiVado.Content.Dinosaurs.Animation.Conditions;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>How the large two-legged plan's states follow from "Move", "Idle" and "Attack"; strikes always finish.</summary>
public static class BipedLinks
{
    public static IEnumerable<Link> All()
    {
        foreach (var n in new[] { 1, 2 })
        {
            var hub = $"Idle{n}A";
            var step = $"Step{n}+";
            // Told to go forward and to attack, it lunges from a step or strikes at a run: put first,
            // the attack on the spot held an animal that was closing on its foe where it stood,
            // biting the air, for as long as both were kept on.
            yield return new(hub, step, null, [MoveIs(1)]);
            // "Move" 3 also steps, but the link from the step to "Walk" asks for 1, so 3 goes on
            // stepping while it is held.
            yield return new(hub, step, null, [MoveIs(3)]);
            yield return new(hub, "Run", null, [MoveIs(2)]);
            yield return new(hub, $"IdleAtk{n}", null, [Attacking]);
            yield return new(hub, $"Step{n}-", null, [MoveIs(-1)]);
            // The second stance's strafe names have their signs swapped: "Move" 10 leads to
            // Strafe1+ or Strafe2-, whose rows both use Stride.Left. The exits below swap the sign
            // too, or a strafe would end as soon as it began.
            yield return new(hub, n == 1 ? "Strafe1+" : "Strafe2-", null, [MoveIs(10)]);
            yield return new(hub, n == 1 ? "Strafe1-" : "Strafe2+", null, [MoveIs(-10)]);
            yield return new(hub, "ToEatA", null, [IdleIs(5)]);
            yield return new(hub, "ToEatC", null, [IdleIs(6)]);
            yield return new(hub, "ToSleep1", null, [IdleIs(7)]);
            yield return new($"IdleAtk{n}", hub, 1f, []);
            yield return new(step, $"StepAtk{n}", null, [Attacking]);
            yield return new(step, "Walk", 0.9f, [MoveIs(1)]);
            yield return new(step, hub, null, [MoveNot(1), MoveNot(3)]);
            yield return new($"StepAtk{n}", "Walk", 1f, [MoveIs(1)]);
            yield return new($"StepAtk{n}", hub, 1f, []);
            yield return new($"Step{n}-", hub, null, [MoveNot(-1)]);

            // A step back pushes only in a window of its first loop: it ends, and a held "Move" −1 steps again.
            yield return new($"Step{n}-", hub, 1f, []);
            yield return new($"Strafe{n}-", hub, null, [MoveNot(n == 1 ? -10 : 10)]);
            yield return new($"Strafe{n}+", hub, null, [MoveNot(n == 1 ? 10 : -10)]);
            // Waits for an "Idle" other than −1, then plays the fall backwards to stand up into
            // the same stance.
            yield return new($"Die{n}", $"Die{n}-", 1f, [Alive]);
            yield return new($"Die{n}-", hub, 1f, []);
        }

        yield return new("Idle1A", "Idle1B", null, [IdleIs(1)]);
        yield return new("Idle1A", "ToIdle1C", null, [IdleIs(2)]);
        yield return new("Idle1A", "ToIdle2A", null, [IdleIs(3)]);
        // Left with "Idle" and "Move" both 0, the animal changes stance after three loops; the
        // matching link from Idle2A brings it back.
        yield return new("Idle1A", "ToIdle2A", 3f, [IdleIs(0), MoveIs(0)]);
        yield return new("Idle2A", "ToIdle2B", null, [IdleIs(1)]);
        yield return new("Idle2A", "Idle2C", null, [IdleIs(2)]);
        yield return new("Idle2A", "Idle1A", null, [IdleIs(3)]);
        yield return new("Idle2A", "ToIdle2D", null, [IdleIs(4)]);
        yield return new("Idle2A", "Idle1A", 3f, [IdleIs(0), MoveIs(0)]);
        yield return new("ToIdle1C", "Idle1C", 1f, []);
        yield return new("ToIdle2A", "Idle2A", 1f, []);
        yield return new("ToIdle2B", "Idle2B", 1f, []);
        yield return new("ToIdle2D", "Idle2D", 1f, []);
        // Each number repeats the "Idle" value that led into the state; a different one would end
        // the state after a single loop with its value still held.
        foreach (var (state, hub, idle) in new[] { ("Idle1B", "Idle1A", 1), ("Idle1C", "Idle1A", 2), ("Idle2B", "Idle2A", 1), ("Idle2C", "Idle2A", 2), ("Idle2D", "Idle2A", 4) })
        {
            yield return new(state, hub, null, [MoveNot(0)]);
            yield return new(state, hub, 1f, [IdleNot(idle)]);
        }

        yield return new("Walk", "WalkAtk1", null, [Attacking]);
        yield return new("Walk", "Run", null, [MoveIs(2)]);
        yield return new("Walk", "WalkGrowl", null, [IdleIs(1)]);
        yield return new("Walk", "Idle1A", null, [MoveNot(1), MoveNot(3)]);
        yield return new("WalkGrowl", "Walk", 1f, []);
        yield return new("WalkAtk1", "Walk", 1f, []);
        yield return new("Run", "WalkAtk2", null, [Attacking]);
        // Stays ahead of the link to Idle1A: "Move" 1 also passes MoveNot(2) and would stop the
        // animal instead of slowing it to a walk.
        yield return new("Run", "Walk", null, [MoveIs(1)]);
        yield return new("Run", "RunGrowl", null, [IdleIs(1)]);
        yield return new("Run", "Idle1A", null, [MoveNot(2)]);
        yield return new("RunGrowl", "Run", 1f, []);
        yield return new("WalkAtk2", "Run", 1f, []);
        yield return new("ToEatA", "EatA", 1f, []);
        yield return new("ToEatC", "EatA", 1f, []);
        yield return new("EatA", "EatB", 1f, [IdleIs(5)]);
        // "Idle" 6 passes neither link out of EatA, so the clip repeats; 5 goes on to EatB, and
        // other values raise the head through EatC.
        yield return new("EatA", "EatC", 1f, [IdleNot(5), IdleNot(6)]);
        yield return new("EatB", "EatC", null, [IdleNot(5)]);
        yield return new("EatC", "Idle1A", 1f, []);
        yield return new("ToSleep1", "Sleep", 1f, []);
        yield return new("Sleep", "ToSleep2", null, [IdleNot(7)]);
        yield return new("ToSleep2", "Idle1A", 1f, []);
    }
}
