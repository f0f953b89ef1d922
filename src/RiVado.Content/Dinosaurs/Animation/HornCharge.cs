/*
 * Gives a horned four-legged animal its attack states and the links in and out of them. Rows
 * builds each attack by handing Toss a stride and a strike time, and Toss lays the head, neck,
 * lunge and jaw curves over that stride. Links ties the attacks by name to the idle, step, walk
 * and run states that QuadStates lists, so a state renamed there must be renamed here too.
 */
using static RiVado.Content.Dinosaurs.Animation.Conditions;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// A horned four-legged animal's fighting states: a horn toss on the spot and from a step in
/// either stance, and charges from a run and a walk.
/// </summary>
public static class HornCharge
{
    public static readonly StateSet Set = new(Rows, Links);

    /// <summary>The head drops to aim the horns, then tosses up through the strike.</summary>
    private static Motion Toss(Motion m, float at) => m with
    {
        HeadPitch = Sum(Hump(at - 0.25f, at - 0.1f, at - 0.05f, at + 0.05f, 22f), Hump(at - 0.02f, at + 0.05f, at + 0.12f, at + 0.3f, -28f)),
        NeckPitch = Hump(at - 0.3f, at - 0.1f, at, at + 0.2f, 14f),
        Lunge = Hump(at - 0.2f, at - 0.02f, at + 0.05f, at + 0.3f),
        Jaw = Snap(2, 6, 12),
    };

    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        var f = s.Frames;
        var g = s.Gait;
        Motion Walk(float force, int[] landings, Stride stride = Stride.Forward) => new() { Stride = stride, Force = force, Landings = landings };
        // Strike times are shares of the clip: 0.45 of the 1.2 second idle toss comes at 0.54
        // seconds. Toss starts the neck 0.3 before the strike, so RunAtk2's 0.3 starts it exactly
        // at 0, and an earlier strike would cut off the windup.
        return
        [
            new("IdleAtk1", 1.2f, false, Toss(Walk(0, [5, 13], Stride.Shuffle), 0.45f)),
            new("IdleAtk2", 1.2f, false, Toss(Walk(0, [5, 13], Stride.Shuffle), 0.45f) with { Look = Wave(6f, 1) }, 2),
            new("StepAtk1", 1f, false, Toss(Walk(g.RunForce, f.Run), 0.35f)),
            new("StepAtk2", 1f, false, Toss(Walk(g.RunForce, f.Run), 0.35f) with { Look = Wave(-6f, 1) }, 2),
            new("RunAtk1", g.RunCycle, false, Toss(Walk(g.RunForce, f.Run), 0.4f)),
            new("RunAtk2", g.RunCycle, false, Toss(Walk(g.RunForce, f.Run), 0.3f) with { Look = Wave(8f, 1) }),
        ];
    }

    private static IEnumerable<Link> Links()
    {
        foreach (var n in new[] { 1, 2 })
        {
            var hub = $"Idle{n}A";
            yield return new(hub, $"IdleAtk{n}", null, [Attacking]);
            yield return new($"IdleAtk{n}", hub, 1f, []);
            yield return new($"Step{n}", $"StepAtk{n}", null, [Attacking]);
            yield return new($"StepAtk{n}", "Walk", 1f, [MoveIs(1)]);
            // With Move at 1 this link is open as well, since it has no condition; the way to Walk
            // is listed ahead of it.
            yield return new($"StepAtk{n}", hub, 1f, []);
        }

        yield return new("Run", "RunAtk1", null, [Attacking]);
        yield return new("RunAtk1", "Run", 1f, [MoveIs(2)]);
        // Only Move 2 leads from the charge straight back to Run; with Move 1 the animal passes
        // through Idle1A.
        yield return new("RunAtk1", "Idle1A", 1f, []);
        yield return new("Walk", "RunAtk2", null, [Attacking]);
        yield return new("RunAtk2", "Walk", 1f, [MoveIs(1)]);
        yield return new("RunAtk2", "Idle1A", 1f, []);
    }
}
