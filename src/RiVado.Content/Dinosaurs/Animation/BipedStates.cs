/*
 * Builds the state rows of the large two-legged plan: a row gives a state's name, its clip length,
 * whether it loops and the curves that pose the body over clip time 0 to 1. Two local helpers make
 * the base gestures for moving and for striking on the spot, and rows change what differs through
 * "with". BipedLinks moves between these states by name, so a renamed row needs its links renamed
 * too.
 */
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>The large two-legged plan's states and gestures, with strikes on the spot, lunging and at full speed.</summary>
public static class BipedStates
{
    /// <summary>
    /// Cycle lengths, forces and the landings of walk, run and strafe come from the species, so one
    /// table serves different animals; the steps keep fixed landings, [9, 1] forward and [12, 4]
    /// back. A trailing 2 marks a row of the second stance. WalkAtk2 has none: despite its name it
    /// is the strike from a run, and returns to it.
    /// </summary>
    public static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        var f = s.Frames;
        var g = s.Gait;
        // The second stance's neck pitch in degrees, positive lowering the head. ToIdle2A rises to
        // the same 10, so change both together.
        var low = Constant(10f);
        // A row's "with" replaces a whole curve, so WalkAtk2, which sets Look, loses this sway
        // rather than adding to it. StepAtk1 pairs the step's landings with the run's force to
        // make a lunge.
        Motion Walk(float force, int[] landings, Stride stride = Stride.Forward) => new() { Stride = stride, Force = force, Landings = landings, Look = Wave(3f, 1) };
        // Frames are sixteenths of the clip. Strike(1, 6) opens the jaw from 1/16 and has it shut
        // at 6.5/16, while the lunge rises from 1/16 to 5/16, holds to 7/16 and is gone by 12/16,
        // so the body is furthest forward as the jaw closes. Math.Min keeps the lunge's end inside
        // the clip when the bite falls after frame 10.
        Motion Strike(int open, int bite) => new() { Jaw = Snap(open, bite, 42f), Lunge = Hump(open / 16f, (bite - 1) / 16f, (bite + 1) / 16f, Math.Min((bite + 6) / 16f, 1f)), HeadPitch = Hump(0.05f, 0.3f, 0.5f, 0.9f, -8f) };
        // Poses that join must agree: ToEatA rises to neck 50, head 25 and lower 0.15, which EatA
        // holds and EatC starts from before easing them to 0. Die1- and Die2- reuse the curves of
        // the fall with Reversed set, so changing a fall changes the rising too.
        return
        [
            new("Idle1A", 4f, true, new() { Look = Wave(6f, 1), HeadPitch = Wave(2f, 2) }),
            new("Idle1B", 3f, true, new() { Jaw = Snap(2, 10, 30), NeckPitch = Hump(0.05f, 0.25f, 0.6f, 0.9f, -14f) }),
            new("Idle1C", 3f, true, new() { NeckPitch = Constant(22f), HeadPitch = Sum(Constant(8f), Wave(4f, 3)), Look = Wave(10f, 1) }),
            new("Idle2A", 4f, true, new() { NeckPitch = low, Lower = Constant(0.08f), Look = Wave(9f, 1) }, 2),
            new("Idle2B", 2f, true, new() { NeckPitch = Constant(18f), Lower = Constant(0.08f), Jaw = Chews(25f, 4, 6, 8) }, 2),
            new("Idle2C", 3f, true, new() { NeckPitch = low, Lower = Constant(0.08f), Jaw = Snap(2, 10, 28) }, 2),
            new("Idle2D", 3f, true, new() { NeckPitch = Hump(0.05f, 0.2f, 0.6f, 0.9f, -18f), Lower = Constant(0.08f), Jaw = Snap(2, 11, 45) }, 2),
            new("ToIdle1C", 1.2f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 22f) }),
            new("ToIdle2A", 1.2f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 10f), Lower = Rise(0.2f, 1f, 0.08f) }, 2),
            new("ToIdle2B", 1.2f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 18f), Lower = Constant(0.08f) }, 2),
            new("ToIdle2D", 1.2f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, -10f), Lower = Constant(0.08f) }, 2),
            new("Step1+", 1.2f, true, Walk(g.WalkForce, [9, 1])),
            new("Step2+", 1.2f, true, Walk(g.WalkForce, [9, 1]) with { NeckPitch = low }, 2),
            new("Step1-", 1.2f, true, Walk(g.BackForce, [12, 4], Stride.Backward)),
            new("Step2-", 1.2f, true, Walk(g.BackForce, [12, 4], Stride.Backward) with { NeckPitch = low }, 2),
            new("Walk", g.WalkCycle, true, Walk(g.WalkForce, f.Walk)),
            new("WalkGrowl", g.WalkCycle, true, Walk(g.WalkForce, f.Walk) with { Jaw = Snap(1, 9, 28), NeckPitch = Constant(-6f) }),
            new("Run", g.RunCycle, true, Walk(g.RunForce, f.Run) with { NeckPitch = Constant(6f) }),
            new("RunGrowl", g.RunCycle, true, Walk(g.RunForce, f.Run) with { Jaw = Snap(1, 9, 25) }),
            new("WalkAtk1", g.RunCycle, false, Walk(g.RunForce, f.Run) with { Jaw = Snap(2, 9, 42), Lunge = Hump(0.1f, 0.5f, 0.6f, 0.95f) }),
            new("WalkAtk2", g.RunCycle, false, Walk(g.RunForce, f.Run) with { Jaw = Snap(2, 9, 45), Lunge = Hump(0.1f, 0.5f, 0.6f, 0.95f), Look = Wave(8f, 1) }),
            new("StepAtk1", 1f, false, Walk(g.RunForce, [9, 1]) with { Jaw = Snap(2, 5, 42), Lunge = Hump(0.05f, 0.3f, 0.4f, 0.75f) }),
            new("StepAtk2", 1f, false, Walk(g.RunForce, [9, 1]) with { Jaw = Snap(2, 5, 45), Lunge = Hump(0.05f, 0.3f, 0.4f, 0.75f), NeckPitch = low }, 2),
            new("Strafe1-", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Right)),
            new("Strafe2+", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Right) with { NeckPitch = low }, 2),
            new("Strafe1+", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Left)),
            new("Strafe2-", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Left) with { NeckPitch = low }, 2),
            new("IdleAtk1", 1f, false, Strike(1, 6) with { Stride = Stride.Shuffle, Landings = [3, 11] }),
            new("IdleAtk2", 1f, false, Strike(1, 6) with { Stride = Stride.Shuffle, Landings = [3, 11], NeckPitch = low }, 2),
            new("ToEatA", 1.2f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 50f), HeadPitch = Rise(0.2f, 1f, 25f), Lower = Rise(0.2f, 1f, 0.15f) }),
            new("ToEatC", 1.2f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 52f), HeadPitch = Rise(0.2f, 1f, 28f), Lower = Rise(0.2f, 1f, 0.15f) }),
            new("EatA", 1.5f, true, new() { NeckPitch = Constant(50f), HeadPitch = Constant(25f), Lower = Constant(0.15f), Jaw = Chews(30f, 5) }),
            new("EatB", 1.5f, true, new() { NeckPitch = Constant(50f), HeadPitch = Sum(Constant(25f), Wave(-8f, 2)), Lower = Constant(0.15f), Jaw = Chews(15f, 3, 11), Look = Wave(10f, 1) }),
            new("EatC", 1.2f, false, new() { NeckPitch = t => 50f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)), HeadPitch = t => 25f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)), Lower = t => 0.15f * (1f - t) }),
            new("Sleep", 5f, true, new() { Lower = Constant(1f), NeckPitch = Constant(25f), HeadPitch = Constant(12f), Breaths = 2 }),
            new("ToSleep1", 2f, false, new() { Lower = Rise(0.1f, 0.9f), NeckPitch = Rise(0.4f, 1f, 25f) }),
            new("ToSleep2", 2f, false, Walk(g.BackForce, [12, 4], Stride.Backward) with { Lower = t => 1f - Modelling.FieldMath.SmoothStep(0.1f, 0.6f, t), NeckPitch = t => 25f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.5f, t)) }),
            new("Die1", 2.4f, false, QuadStates.Death(f.Die1)),
            new("Die2", 2.4f, false, QuadStates.Death(f.Die2), 2),
            new("Die1-", 2.4f, false, QuadStates.Death(f.Die1) with { Reversed = true }),
            new("Die2-", 2.4f, false, QuadStates.Death(f.Die2) with { Reversed = true }, 2),
        ];
    }
}
