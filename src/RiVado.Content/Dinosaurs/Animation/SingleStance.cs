/*
 * Supplies a four-legged animal's clips and the routes between them as one StateSet, which
 * StateMachines.Build can use in place of a body plan's own states. Rows turns a species'
 * landings, forces and cycle times into clip descriptions. Links names the same states by bare
 * name, so a renamed row must be renamed there too. Links are tested in the order they are
 * yielded, so a narrow test has to stand before a broader one from the same state. Most routes
 * pass through IdleA, the hub.
 */
using static RiVado.Content.Dinosaurs.Animation.Conditions;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// The states of a four-legged animal with a single standing stance: idles A to E, walks and runs
/// both ways, strafes, eating, sitting and sleeping, rearing up to browse, a horn toss, one death.
/// A species leaves out, by <see cref="SpeciesDescription.MissingStates"/>, what it does not do.
/// </summary>
public static class SingleStance
{
    /// <summary>
    /// With a single death listed, Build clamps every stance to it, so each living state leads to
    /// "Die".
    /// </summary>
    public static readonly StateSet Set = new(Rows, Links, "IdleA", ["Die"]);

    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        var f = s.Frames;
        var g = s.Gait;
        // The second landing follows 7 frames after the first: a BackStep of 2 gives landings 2
        // and 9.
        var back = new[] { f.BackStep, f.BackStep + 7 };
        Motion Walk(float force, int[] landings, Stride stride = Stride.Forward) => new() { Stride = stride, Force = force, Landings = landings, Look = Wave(3f, 1) };
        // Copies the gait and replaces only head, lunge and jaw, so the feet keep their stride
        // under the toss. With at = 0.45 the first head hump spans 0.20 to 0.50 and the opposite
        // one 0.43 to 0.75, overlapping so that one runs into the other. Keep at between 0.25 and
        // 0.7, or a hump reaches outside the clip's 0 to 1. The jaw's frames are fixed and do not
        // move with at.
        Motion Toss(Motion m, float at) => m with
        {
            HeadPitch = Sum(Hump(at - 0.25f, at - 0.1f, at - 0.05f, at + 0.05f, 22f), Hump(at - 0.02f, at + 0.05f, at + 0.12f, at + 0.3f, -28f)),
            Lunge = Hump(at - 0.2f, at - 0.02f, at + 0.05f, at + 0.3f),
            Jaw = Snap(2, 6, 18),
        };
        // Starts at the 60 degrees EatA holds and eases to 0 by t = 0.9, passing 30 at 0.45, so
        // that EatC lifts the neck from where grazing left it.
        Func<float, float> grazeNeck = t => 60f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t));
        // Neighbouring clips share their end poses: ToRise- starts from the full rear and -20
        // degree neck that RiseIdle holds, and the running attacks keep Run's cycle and landings.
        // Change one and its neighbours must follow, or the blend between them has to hide a jump.
        // ToSit- and Die- reuse the forward curves with Reversed set, so they need no curves of
        // their own.
        return
        [
            new("IdleA", 4f, true, new() { Look = Wave(6f, 1), HeadPitch = Wave(2f, 2) }),
            new("IdleB", 3f, true, new() { Jaw = Snap(2, 9, 22), NeckPitch = Hump(0.05f, 0.25f, 0.6f, 0.9f, -12f) }),
            new("IdleC", 3f, true, new() { Jaw = Snap(1, 8, 20), Look = Wave(15f, 1) }),
            new("IdleD", 3f, true, new() { Jaw = Snap(2, 9, 18), Look = Wave(-12f, 1), NeckPitch = Constant(10f) }),
            new("IdleE", 2.5f, true, new() { NeckPitch = Constant(25f), HeadPitch = Sum(Constant(15f), Wave(3f, 3)) }),
            new("IdleAtk", 1.2f, false, Toss(Walk(0, [5, 13], Stride.Shuffle), 0.45f)),
            new("Walk", g.WalkCycle, true, Walk(g.WalkForce, f.Walk)),
            new("WalkGrowl", g.WalkCycle, true, Walk(g.WalkForce, f.Walk) with { Jaw = Snap(1, 8, 22), NeckPitch = Constant(-6f) }),
            new("Run", g.RunCycle, true, Walk(g.RunForce, f.Run)),
            new("RunGrowl", g.RunCycle, true, Walk(g.RunForce, f.Run) with { Jaw = Snap(2, 9, 18) }),
            new("RunAtk1", g.RunCycle, false, Toss(Walk(g.RunForce, f.Run), 0.4f)),
            new("RunAtk2", g.RunCycle, false, Toss(Walk(g.RunForce, f.Run), 0.3f) with { Look = Wave(8f, 1) }),
            new("Walk-", g.WalkCycle, true, Walk(g.BackForce, back, Stride.Backward)),
            new("WalkGrowl-", g.WalkCycle, true, Walk(g.BackForce, back, Stride.Backward) with { Jaw = Snap(4, 11, 22) }),
            new("Strafe-", 1.2f, true, Walk(g.SideForce, f.Strafe, QuadStates.Sideways(s, "Strafe-", Stride.Right))),
            new("Strafe+", 1.2f, true, Walk(g.SideForce, f.Strafe, QuadStates.Sideways(s, "Strafe+", Stride.Left))),
            new("EatA", 1.2f, true, new() { NeckPitch = Constant(60f), HeadPitch = Constant(26f), Rear = Constant(-0.3f), Jaw = Chews(14f, 10) }),
            new("EatB", 1.2f, true, new() { NeckPitch = Constant(61f), HeadPitch = Constant(26f), Rear = Constant(-0.3f), Jaw = Chews(12f, 1, 4, 8, 12), Look = Wave(4f, 1) }),
            new("EatC", 1f, false, new() { NeckPitch = grazeNeck, Jaw = Chews(10f, 1, 4, 8, 12), Rear = t => -0.3f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)) }),
            new("ToSit", 2f, false, new() { Lower = Rise(0.1f, 0.95f) }),
            new("SitIdle", 4f, true, new() { Lower = Constant(1f), Look = Wave(10f, 1) }),
            new("Sleep", 5f, true, new() { Lower = Constant(1f), NeckPitch = Constant(30f), HeadPitch = Constant(18f), Breaths = 2 }),
            new("ToSit-", 2f, false, new() { Lower = Rise(0.1f, 0.95f), Reversed = true }),
            new("SitGrowl", 2.4f, false, new() { Lower = Constant(1f), Jaw = Snap(2, 9, 24), NeckPitch = Hump(0f, 0.2f, 0.7f, 1f, -12f) }),
            new("ToRise", 2f, false, new() { Rear = Rise(0.1f, 0.9f), NeckPitch = Rise(0.1f, 0.9f, -20f), Jaw = Snap(4, 8, 10) }),
            new("ToRise-", 2f, false, new() { Rear = t => 1f - Modelling.FieldMath.SmoothStep(0.05f, 0.47f, t), NeckPitch = t => -20f * (1f - Modelling.FieldMath.SmoothStep(0.05f, 0.47f, t)) }),
            new("RiseIdle", 3f, true, new() { Rear = Constant(1f), NeckPitch = Constant(-20f), Look = Wave(10f, 1), Jaw = Chews(8f, 4, 12) }),
            new("RiseGrowl", 2.4f, false, new() { Rear = Constant(1f), Jaw = Snap(1, 8, 25), NeckPitch = Constant(-28f) }),
            new("Die", 2.4f, false, QuadStates.Death(f.Die1)),
            new("Die-", 2.4f, false, QuadStates.Death(f.Die1) with { Reversed = true }),
        ];
    }

    /// <summary>
    /// A null exit lets a link fire as soon as its conditions hold, while 1f holds it back until
    /// the clip has played through. All conditions of a link must hold together, and an empty list
    /// leaves only the exit time.
    /// </summary>
    private static IEnumerable<Link> Links()
    {
        // Attack comes first, so an animal told to attack and move at once attacks.
        yield return new("IdleA", "IdleAtk", null, [Attacking]);
        yield return new("IdleA", "Walk", null, [MoveIs(1)]);
        yield return new("IdleA", "Run", null, [MoveIs(2)]);
        yield return new("IdleA", "Walk-", null, [MoveIs(-1)]);
        yield return new("IdleA", "Strafe-", null, [MoveIs(10)]);
        yield return new("IdleA", "Strafe+", null, [MoveIs(-10)]);
        yield return new("IdleA", "IdleB", null, [IdleIs(1)]);
        yield return new("IdleA", "IdleC", null, [IdleIs(2)]);
        yield return new("IdleA", "IdleD", null, [IdleIs(3)]);
        // An animal without ToRise plays IdleE for idle 4 instead; Build drops the link if that is
        // missing as well.
        yield return new("IdleA", "ToRise", null, [IdleIs(4)], Otherwise: "IdleE");
        yield return new("IdleA", "EatA", null, [IdleIs(5)]);
        yield return new("IdleA", "IdleE", null, [IdleIs(6)], Otherwise: "EatA");
        yield return new("IdleA", "ToSit", null, [IdleIs(7)]);
        // Each pair lists the idle values that lead into the state. IdleE can be entered by 4 or
        // 6, so it must see neither before it returns, or it would leave while still wanted.
        // Moving cuts the idle short; a mere change of idle waits for the clip's end.
        foreach (var (state, idles) in new[] { ("IdleB", new[] { 1 }), ("IdleC", [2]), ("IdleD", [3]), ("IdleE", [4, 6]) })
        {
            yield return new(state, "IdleA", null, [MoveNot(0)]);
            yield return new(state, "IdleA", 1f, idles.Select(IdleNot).ToArray());
        }

        yield return new("IdleAtk", "IdleA", 1f, []);
        yield return new("Walk", "RunAtk2", null, [Attacking]);
        // Must precede the MoveNot(1) link: a Move of 2 satisfies both, and the other order would
        // send a speeding animal through IdleA.
        yield return new("Walk", "Run", null, [MoveIs(2)]);
        yield return new("Walk", "WalkGrowl", null, [IdleIs(1)]);
        yield return new("Walk", "IdleA", null, [MoveNot(1)]);
        // The growl tests neither Move nor Idle, so an animal told to stop finishes it, returns to
        // Walk and only then goes to IdleA.
        yield return new("WalkGrowl", "Walk", 1f, []);
        yield return new("Run", "RunAtk1", null, [Attacking]);
        yield return new("Run", "Walk", null, [MoveIs(1)]);
        yield return new("Run", "RunGrowl", null, [IdleIs(1)]);
        yield return new("Run", "IdleA", null, [MoveNot(2)]);
        yield return new("RunGrowl", "Run", 1f, []);
        // The unconditional link below catches whatever this one refuses, so the two cannot change
        // places.
        yield return new("RunAtk1", "Run", 1f, [MoveIs(2)]);
        yield return new("RunAtk1", "IdleA", 1f, []);
        yield return new("RunAtk2", "Walk", 1f, [MoveIs(1)]);
        yield return new("RunAtk2", "IdleA", 1f, []);
        yield return new("Walk-", "WalkGrowl-", null, [IdleIs(1)]);
        yield return new("Walk-", "IdleA", null, [MoveNot(-1)]);
        yield return new("WalkGrowl-", "Walk-", 1f, []);
        yield return new("Strafe-", "IdleA", null, [MoveNot(10)]);
        yield return new("Strafe+", "IdleA", null, [MoveNot(-10)]);
        yield return new("EatA", "EatB", 1f, [IdleIs(5)]);
        // Also ends the meal of an animal that came on idle 6 for want of IdleE: it plays EatA
        // once, then EatC, and is back in IdleA.
        yield return new("EatA", "EatC", 1f, [IdleNot(5)]);
        yield return new("EatB", "EatC", null, [IdleNot(5)]);
        yield return new("EatC", "IdleA", 1f, []);
        yield return new("ToSit", "SitIdle", 1f, []);
        // Idle 7 serves for both sitting and sleeping: while it holds, the animal goes from IdleA
        // through ToSit and SitIdle to Sleep. Move is not tested on this branch, so only a change
        // of Idle gets the animal up.
        yield return new("SitIdle", "Sleep", null, [IdleIs(7)]);
        yield return new("Sleep", "SitIdle", null, [IdleNot(7)]);
        yield return new("SitIdle", "SitGrowl", null, [IdleIs(1)]);
        yield return new("SitGrowl", "SitIdle", 1f, []);
        // Excludes 7 and 1 because those lead to Sleep and SitGrowl.
        yield return new("SitIdle", "ToSit-", 1f, [IdleNot(7), IdleNot(1)], Otherwise: "IdleA");
        yield return new("ToSit-", "IdleA", 1f, []);
        yield return new("ToRise", "RiseIdle", 1f, []);
        // An exit of 2 rather than 1 spaces the growls out.
        yield return new("RiseIdle", "RiseGrowl", 2f, [IdleIs(4)]);
        yield return new("RiseGrowl", "RiseIdle", 1f, [IdleIs(4)]);
        yield return new("RiseIdle", "ToRise-", null, [IdleNot(4)]);
        yield return new("RiseGrowl", "ToRise-", 1f, [IdleNot(4)]);
        yield return new("ToRise-", "IdleA", 1f, []);
        // The only way out of Die, since Build gives states named "Die..." no death link; a dead
        // animal stays on this clip until it is alive again.
        yield return new("Die", "Die-", 1f, [Alive]);
        yield return new("Die-", "IdleA", 1f, []);
    }
}
