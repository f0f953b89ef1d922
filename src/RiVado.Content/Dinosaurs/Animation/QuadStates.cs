/*
 * Builds the list of clips for a four-legged animal, each with its name, seconds, whether it loops
 * and the Motion that Gestures turns into a pose. Rows takes cycle lengths, forces and landing
 * frames from the species and adds curves for neck, head, jaw and body, with Sideways choosing the
 * direction of strafes and Death shaping the falls. QuadLinks refers to these states by name, so
 * the names in both must agree. Names ending in a minus are backward steps, left strafes by the
 * plan, or the way back out of a sit, a rearing or a death.
 */
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>The four-legged plan's states and gestures, with two stances, sitting, sleeping and rearing.</summary>
public static class QuadStates
{
    /// <summary>How far the front dips to bring the mouth to the ground, as a share of a rearing.</summary>
    private const float Graze = -0.3f;

    /// <summary>
    /// The strafe rows pass the plan's side to Sideways, but a species that sets RightStrafes
    /// overrides it: a strafe missing from that list then goes left, even one whose name ends in a
    /// plus.
    /// </summary>
    public static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        var f = s.Frames;
        // Force and clip length together set the stride, since Gestures multiplies the settled
        // speed by the clip's seconds. A force of at least 0.9 of RunForce also switches it to the
        // running gait, so changing a force can change more than the speed.
        var g = s.Gait;
        // Pitch is positive downward, so the second stance carries its neck 12 degrees lower than
        // the first.
        var low = Constant(12f);
        var lowHead = Constant(8f);
        // Landings are frames out of 16, the right hind foot first: [9, 1] puts it down at 0.5625
        // of the clip and the left at 0.0625, half a cycle apart. A row's "with" replaces whole
        // curves, so one that sets Look loses the slight sway given here.
        Motion Walk(float force, int[] landings, Stride stride = Stride.Forward) => new() { Stride = stride, Force = force, Landings = landings, Look = Wave(3f, 1) };
        // Clips that follow one another meet at shared values, so change them together: ToEatA
        // bends the neck to 62 degrees and the head to 26, EatA holds both, and EatC lets them go
        // from there. Graze tips the body front down by -38 * -0.3 = 11.4 degrees. ToSit- reads
        // ToSit's curve at 1 - t and so starts fully lowered, but ToRise1- and ToRise2- have a
        // falling curve of their own, done at 0.47 of 1.5 seconds, about 0.7 seconds.
        return
        [
            new("Idle1A", 4f, true, new() { Look = Wave(6f, 1), HeadPitch = Wave(2f, 2) }),
            new("Idle1B", 3f, true, new() { Jaw = Snap(2, 9, 22), NeckPitch = Hump(0.05f, 0.25f, 0.6f, 0.9f, -12f) }),
            new("Idle1C", 3f, true, new() { Jaw = Snap(1, 8, 20), Look = Wave(15f, 1) }),
            new("Idle1D", 2.5f, true, new() { NeckPitch = Constant(25f), HeadPitch = Sum(Constant(15f), Wave(3f, 3)) }),
            new("Idle2A", 4f, true, new() { NeckPitch = low, HeadPitch = lowHead, Look = Wave(8f, 1) }, 2),
            new("Idle2B", 3f, true, new() { NeckPitch = low, HeadPitch = lowHead, Jaw = Snap(2, 9, 20) }, 2),
            new("Idle2C", 3f, true, new() { NeckPitch = low, Jaw = Snap(2, 9, 18), Look = Wave(-12f, 1) }, 2),
            new("Walk", g.WalkCycle, true, Walk(g.WalkForce, f.Walk)),
            new("WalkGrowl", g.WalkCycle, true, Walk(g.WalkForce, f.Walk) with { Jaw = Snap(1, 8, 22), NeckPitch = Constant(-6f) }),
            new("Run", g.RunCycle, true, Walk(g.RunForce, f.Run)),
            new("RunGrowl", g.RunCycle, true, Walk(g.RunForce, f.Run) with { Jaw = Snap(2, 9, 18) }),
            new("Step1", 1.2f, true, Walk(g.WalkForce, [9, 1])),
            new("Step2", 1.2f, true, Walk(g.WalkForce, [9, 1]) with { NeckPitch = low }, 2),
            new("Step1-", 1.2f, true, Walk(g.BackForce, [9, 1], Stride.Backward)),
            new("Step2-", 1.2f, true, Walk(g.BackForce, [9, 1], Stride.Backward) with { NeckPitch = low }, 2),
            new("Strafe1+", 1.2f, true, Walk(g.SideForce, f.Strafe, Sideways(s, "Strafe1+", Stride.Right))),
            new("Strafe2+", 1.2f, true, Walk(g.SideForce, f.Strafe, Sideways(s, "Strafe2+", Stride.Right)) with { NeckPitch = low }, 2),
            new("Strafe1-", 1.2f, true, Walk(g.SideForce, f.Strafe, Sideways(s, "Strafe1-", Stride.Left))),
            new("Strafe2-", 1.2f, true, Walk(g.SideForce, f.Strafe, Sideways(s, "Strafe2-", Stride.Left)) with { NeckPitch = low }, 2),
            new("ToEatA", 1f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 62f), HeadPitch = Rise(0.2f, 1f, 26f), Rear = Rise(0.2f, 1f, Graze) }),
            new("ToEatC", 1f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 64f), HeadPitch = Rise(0.2f, 1f, 28f), Rear = Rise(0.2f, 1f, Graze) }),
            new("ToIdle1D", 1f, false, Walk(g.WalkForce, [9, 1]) with { NeckPitch = Rise(0.2f, 1f, 25f), HeadPitch = Rise(0.2f, 1f, 15f) }),
            new("EatA", 1.2f, true, new() { NeckPitch = Constant(62f), HeadPitch = Constant(26f), Rear = Constant(Graze), Jaw = Chews(14f, 10) }),
            new("EatB", 1.2f, true, new() { NeckPitch = Constant(63f), HeadPitch = Constant(26f), Rear = Constant(Graze), Jaw = Chews(12f, 1, 4, 8, 12), Look = Wave(4f, 1) }),
            new("EatC", 1f, false, new() { NeckPitch = t => 62f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)), HeadPitch = t => 26f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)), Rear = t => Graze * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)) }),
            new("ToSit1", 1.2f, false, Walk(g.BackForce, [9, 1], Stride.Backward) with { Lower = Rise(0.3f, 1f) }, 2),
            new("ToSit", 2f, false, new() { Lower = Rise(0.1f, 0.95f) }),
            new("SitIdle", 4f, true, new() { Lower = Constant(1f), Look = Wave(10f, 1) }),
            new("Sleep", 5f, true, new() { Lower = Constant(1f), NeckPitch = Constant(30f), HeadPitch = Constant(18f), Breaths = 2 }),
            new("ToSit-", 2f, false, new() { Lower = Rise(0.1f, 0.95f), Reversed = true }),
            new("SitGrowl", 2.4f, false, new() { Lower = Constant(1f), Jaw = Snap(2, 9, 24), NeckPitch = Hump(0f, 0.2f, 0.7f, 1f, -12f) }),
            new("ToRise1", 1.5f, false, new() { Rear = Rise(0.1f, 0.9f), Jaw = Snap(1, 7, 15) }),
            new("ToRise2", 1.5f, false, new() { Rear = Rise(0.1f, 0.9f), Jaw = Snap(1, 7, 15) }, 2),
            new("ToRise1-", 1.5f, false, new() { Rear = t => 1f - Modelling.FieldMath.SmoothStep(0.05f, 0.47f, t) }),
            new("ToRise2-", 1.5f, false, new() { Rear = t => 1f - Modelling.FieldMath.SmoothStep(0.05f, 0.47f, t) }, 2),
            new("Rise1Idle", 3f, true, new() { Rear = Constant(1f), Look = Wave(10f, 1) }),
            new("Rise2Idle", 3f, true, new() { Rear = Constant(1f), Look = Wave(-10f, 1) }, 2),
            new("Rise1Growl", 2.4f, false, new() { Rear = Constant(1f), Jaw = Snap(1, 8, 25), NeckPitch = Constant(-10f) }),
            new("Rise2Growl", 2.4f, false, new() { Rear = Constant(1f), Jaw = Snap(1, 8, 25), NeckPitch = Constant(-10f) }, 2),
            new("Die1", 2.4f, false, Death(f.Die1)),
            new("Die2", 2.4f, false, Death(f.Die2), 2),
            new("Die1-", 2.4f, false, Death(f.Die1) with { Reversed = true }),
            new("Die2-", 2.4f, false, Death(f.Die2) with { Reversed = true }, 2),
        ];
    }

    /// <summary>The way a strafe state carries the body: the species' own where it names its right strafes, else the plan's.</summary>
    public static Stride Sideways(SpeciesDescription s, string state, Stride plan) =>
        s.RightStrafes is { } right ? (right.Contains(state) ? Stride.Right : Stride.Left) : plan;

    /// <summary>A fall that reaches the ground on frame <paramref name="dieFrame"/>, with a last cry at frame 2.</summary>
    public static Motion Death(int dieFrame)
    {
        // Built once here, so that the jaw's curve below only evaluates it at each sample instead
        // of making it anew.
        var cry = Snap(2, 10, 26);
        // With dieFrame 12 the body is down at 12 / 16 = 0.75, and the neck sinks its last 12
        // degrees from there to the end. The frame should lie from 3 to 15: 2 / 16 comes before
        // the fall's start at 0.15, and 16 leaves the neck no time. Taking the larger jaw value
        // lets the mouth sag open by 10 degrees at the end without cutting into the cry.
        return new()
        {
            Fall = Rise(0.15f, dieFrame / 16f),
            Jaw = t => Math.Max(cry(t), 10f * Modelling.FieldMath.SmoothStep(0.8f, 1f, t)),
            NeckPitch = Rise(dieFrame / 16f, 1f, 12f),
        };
    }
}
