/*
 * Yields the links that carry a four-legged animal between its states as the Move and Idle values
 * change. Idle1A and Idle2A are the hubs of the two stances, from which steps, strafes, gestures
 * and rearing go out and return, while walking, running, eating and sitting come back to Idle1A
 * from either stance. A link with a null exit waits only for its conditions, and one with a number
 * also waits for that point of the clip. Idle values follow the standard numbering in IdleValues,
 * not a species' own.
 */
using static RiVado.Content.Dinosaurs.Animation.Conditions;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>How the four-legged plan's states follow from "Move" and "Idle".</summary>
public static class QuadLinks
{
    public static IEnumerable<Link> All()
    {
        foreach (var n in new[] { 1, 2 })
        {
            var hub = $"Idle{n}A";
            var step = $"Step{n}";
            yield return new(hub, "Walk", null, [MoveIs(1)]);
            yield return new(hub, "Run", null, [MoveIs(2)]);
            yield return new(hub, step, null, [MoveIs(3)]);
            yield return new(hub, $"Step{n}-", null, [MoveIs(-1)]);
            yield return new(hub, $"Strafe{n}-", null, [MoveIs(10)]);
            yield return new(hub, $"Strafe{n}+", null, [MoveIs(-10)]);
            yield return new(hub, n == 1 ? "Idle1B" : "Idle2B", null, [IdleIs(1)]);
            yield return new(hub, n == 1 ? "Idle1C" : "Idle2C", null, [IdleIs(2)]);
            yield return new(hub, $"ToRise{n}", null, [IdleIs(4)]);
            yield return new(hub, "ToEatA", null, [IdleIs(5)]);
            yield return new(hub, "ToEatC", null, [IdleIs(6)]);
            // Despite its name, ToSit1 is the second stance's way down; the first stance uses
            // ToSit.
            yield return new(hub, n == 1 ? "ToSit" : "ToSit1", null, [IdleIs(7)]);
            yield return new(step, "Walk", 0.9f, [MoveIs(1)]);
            // Move 3 keeps the step looping and Move 1 lets it play to 0.9 before walking. Other
            // values, 2 for a run included, go through the hub.
            yield return new(step, hub, null, [MoveNot(1), MoveNot(3)]);
            yield return new($"Step{n}-", hub, null, [MoveNot(-1)]);
            yield return new($"Strafe{n}-", hub, null, [MoveNot(10)]);
            yield return new($"Strafe{n}+", hub, null, [MoveNot(-10)]);
            yield return new($"ToRise{n}", $"Rise{n}Idle", 1f, []);
            yield return new($"Rise{n}Idle", $"Rise{n}Growl", 2f, [IdleIs(4)]);
            yield return new($"Rise{n}Growl", $"Rise{n}Idle", 1f, [IdleIs(4)]);
            yield return new($"Rise{n}Idle", $"ToRise{n}-", null, [IdleNot(4)]);
            yield return new($"Rise{n}Growl", $"ToRise{n}-", 1f, [IdleNot(4)]);
            yield return new($"ToRise{n}-", hub, 1f, []);
            // Die1- and Die2- are the falls played backward, so an animal that is alive again gets
            // up into the stance it fell from.
            yield return new($"Die{n}", $"Die{n}-", 1f, [Alive]);
            yield return new($"Die{n}-", hub, 1f, []);
        }

        yield return new("Idle1A", "ToIdle1D", null, [IdleIs(3)]);
        // The second stance has no D idle, so Idle 3 first brings it to Idle1A, whose own link
        // then leads to ToIdle1D.
        yield return new("Idle2A", "Idle1A", null, [IdleIs(3)]);
        yield return new("Idle1A", "Idle2A", 3f, [IdleIs(0), MoveIs(0)]);
        yield return new("Idle2A", "Idle1A", 3f, [IdleIs(0), MoveIs(0)]);
        foreach (var (state, hub, idle) in new[] { ("Idle1B", "Idle1A", 1), ("Idle1C", "Idle1A", 2), ("Idle1D", "Idle1A", 3), ("Idle2B", "Idle2A", 1), ("Idle2C", "Idle2A", 2) })
        {
            yield return new(state, hub, null, [MoveNot(0)]);
            // A changed Idle value lets the gesture finish, whereas movement, above, breaks it
            // off.
            yield return new(state, hub, 1f, [IdleNot(idle)]);
        }

        yield return new("ToIdle1D", "Idle1D", 1f, []);
        // Move 2 also meets the conditions of the link from Walk to Idle1A, which is listed after
        // this one. Run has the same overlap at Move 1.
        yield return new("Walk", "Run", null, [MoveIs(2)]);
        yield return new("Walk", "WalkGrowl", null, [IdleIs(1)]);
        yield return new("Walk", "Idle1A", null, [MoveNot(1), MoveNot(3)]);
        yield return new("WalkGrowl", "Walk", 1f, []);
        yield return new("Run", "Walk", null, [MoveIs(1)]);
        yield return new("Run", "RunGrowl", null, [IdleIs(1)]);
        yield return new("Run", "Idle1A", null, [MoveNot(2)]);
        yield return new("RunGrowl", "Run", 1f, []);
        yield return new("ToEatA", "EatA", 1f, []);
        yield return new("ToEatC", "EatA", 1f, []);
        // Eating (5) goes on to EatB, drinking (6) keeps looping EatA, and any other value ends
        // through EatC.
        yield return new("EatA", "EatB", 1f, [IdleIs(5)]);
        yield return new("EatA", "EatC", 1f, [IdleNot(5), IdleNot(6)]);
        yield return new("EatB", "EatC", null, [IdleNot(5)]);
        yield return new("EatC", "Idle1A", 1f, []);
        yield return new("ToSit", "SitIdle", 1f, []);
        yield return new("ToSit1", "SitIdle", 1f, []);
        yield return new("SitIdle", "Sleep", null, [IdleIs(7)]);
        yield return new("Sleep", "SitIdle", null, [IdleNot(7)]);
        yield return new("SitIdle", "SitGrowl", null, [IdleIs(1)]);
        yield return new("SitGrowl", "SitIdle", 1f, []);
        // Idle 1 is excluded because it asks for SitGrowl, which returns here. A species without
        // ToSit- goes straight to Idle1A.
        yield return new("SitIdle", "ToSit-", 1f, [IdleNot(7), IdleNot(1)], Otherwise: "Idle1A");
        yield return new("ToSit-", "Idle1A", 1f, []);
    }
}
