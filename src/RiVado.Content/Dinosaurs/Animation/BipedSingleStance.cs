using static RiVado.Content.Dinosaurs.Animation.Conditions;
using static RiVado.Content.Dinosaurs.Animation.Curve;
using static RiVado.Content.Modelling.FieldMath;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// The states of a two-legged animal with a single standing stance: idles A to E, walks and runs
/// both ways, strafes, jumps with a bite in the air, strikes on the spot, lunging, at the ground
/// and at full speed, a head-down charge, eating, sitting and sleeping, one death. A species leaves
/// out, by <see cref="SpeciesDescription.MissingStates"/>, what it does not do, and gives its own
/// gesture where its sounds fall on other frames.
/// </summary>
public static class BipedSingleStance
{
    /// <summary>The state set of a species whose script passes <paramref name="idles"/> ("Idle" of idles 1 to 4, eating, drinking, sleeping; 0 for none).</summary>
    /// <param name="gestures">The species' own gesture for a state, made from the plan's.</param>
    public static StateSet Set(int[] idles, IReadOnlyDictionary<string, Func<Motion, Motion>>? gestures = null) =>
        new(s => Rows(s, gestures), () => Links(new Idles(idles)), "IdleA", ["Die"]);

    /// <summary>A jump's crouch ends and the legs drive the body up at this share of its start.</summary>
    public const float TakeOff = 0.4f;

    /// <summary>How far into the air a landing may begin, so that the ground it left is not taken for the ground it meets.</summary>
    private const float Touchdown = 0.25f;

    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s, IReadOnlyDictionary<string, Func<Motion, Motion>>? gestures)
    {
        var f = s.Frames;
        var g = s.Gait;
        var back = f.BackWalk;
        Motion Walk(float force, int[] landings, Stride stride = Stride.Forward) => new() { Stride = stride, Force = force, Landings = landings, Look = Wave(3f, 1) };
        Motion Strike(int open, int bite) => new() { Jaw = Snap(open, bite, 45f), Lunge = Hump(open / 16f, (bite - 1) / 16f, (bite + 1) / 16f, Math.Min((bite + 6) / 16f, 1f)), HeadPitch = Hump(0.05f, 0.3f, 0.5f, 0.9f, -8f) };
        Func<float, float> Fade(float from) => t => from * (1f - SmoothStep(0f, 0.9f, t));

        // A jump: a crouch, the legs straighten to throw the body up at the take-off, then tuck.
        Motion Spring(Motion m) => m with
        {
            Lower = Hump(0.02f, 0.3f, 0.36f, TakeOff + 0.08f, 0.35f),
            Tuck = Rise(TakeOff + 0.15f, 0.9f),
            NeckPitch = Hump(0.05f, 0.3f, 0.4f, 0.6f, 12f),
            HeadPitch = Rise(TakeOff, 0.8f, -10f),
        };
        Motion Land(Motion m) => m with
        {
            Tuck = t => 1f - SmoothStep(0f, 2.6f / 16f, t),
            Lower = Hump(2.5f / 16f, 5f / 16f, 6f / 16f, 0.75f, 0.15f),
            NeckPitch = Hump(0.1f, 0.3f, 0.4f, 0.8f, 10f),
        };
        var airborne = new Motion { Tuck = Constant(1f), NeckPitch = Constant(-6f), HeadPitch = Constant(-4f), Look = Wave(4f, 1) };

        StateRow[] rows =
        [
            new("IdleA", 4f, true, new() { Look = Wave(8f, 1), HeadPitch = Wave(3f, 2) }),
            new("IdleB", 3f, true, new() { Look = t => 22f * MathF.Sin(MathF.Round(t * 6f) * 1.7f), NeckPitch = Constant(-8f), HeadPitch = Wave(4f, 3) }),
            new("IdleC", 3f, true, new() { Jaw = Snap(1, 9, 32f), NeckPitch = Hump(0.02f, 0.15f, 0.55f, 0.8f, -16f) }),
            new("IdleD", 3f, true, new() { Jaw = Sum(Sum(Snap(1, 3, 30f), Snap(4, 6, 30f)), Snap(8, 11, 34f)), NeckPitch = Hump(0f, 0.1f, 0.75f, 0.95f, -24f), HeadPitch = Constant(-10f) }),
            new("IdleE", 2.5f, true, new() { Jaw = Chews(28f, 4, 7, 9), NeckPitch = Hump(0.05f, 0.2f, 0.65f, 0.85f, 30f), Lunge = Sum(Sum(Hump(0.15f, 0.24f, 0.26f, 0.32f), Hump(0.34f, 0.42f, 0.44f, 0.5f)), Hump(0.48f, 0.55f, 0.58f, 0.66f)) }),
            new("Walk", g.WalkCycle, true, Walk(g.WalkForce, f.Walk)),
            new("WalkGrowl", g.WalkCycle, true, Walk(g.WalkForce, f.Walk) with { Jaw = Snap(1, 9, 28f), NeckPitch = Constant(-8f) }),
            new("Run", g.RunCycle, true, Walk(g.RunForce, f.Run) with { NeckPitch = Constant(10f) }),
            new("RunGrowl", g.RunCycle, true, Walk(g.RunForce, f.Run) with { Jaw = Snap(1, 9, 30f) }),
            new("RunAtk1", g.RunCycle, false, Walk(g.RunForce, f.Run) with { Jaw = Snap(2, 10, 42f), Lunge = Hump(0.1f, 0.5f, 0.6f, 0.95f), NeckPitch = Constant(8f) }),
            new("RunAtk2", g.RunCycle, false, Walk(g.RunForce, f.Run) with { Jaw = Snap(2, 9, 48f), Lunge = Hump(0.1f, 0.5f, 0.6f, 0.9f), Look = Wave(8f, 1) }),
            new("RunAtk", g.RunCycle * 1.5f, false, Walk(g.RunForce, f.Run) with { NeckPitch = Hump(0f, 0.15f, 0.55f, 0.8f, 38f), HeadPitch = Hump(0f, 0.15f, 0.55f, 0.8f, 34f), Jaw = Snap(3, 8, 16f), Lunge = Hump(0.2f, 0.4f, 0.5f, 0.75f) }),
            new("IdleAtk1", 1f, false, Strike(2, 9) with { Stride = Stride.Shuffle, Landings = [3, 11] }),
            new("IdleAtk2", 1f, false, Strike(2, 9) with { Stride = Stride.Shuffle, Landings = [3, 11], NeckPitch = Constant(12f), Look = Hump(0.1f, 0.4f, 0.6f, 0.9f, 14f) }),
            new("IdleAtk3", 1.2f, false, Walk(g.RunForce, [4, 12], Stride.Shuffle) with { Jaw = Sum(Snap(1, 4, 30f), Snap(6, 9, 48f)), Lower = Hump(0.05f, 0.3f, 0.45f, 0.55f, 0.25f), Lunge = Hump(0.5f, 0.58f, 0.62f, 0.9f) }),
            new("IdleAtk", 1.2f, false, Walk(0, [3, 11], Stride.Shuffle) with { NeckPitch = Hump(0.05f, 0.2f, 0.45f, 0.7f, 40f), HeadPitch = Hump(0.05f, 0.2f, 0.45f, 0.7f, 36f), Lunge = Hump(0.1f, 0.2f, 0.3f, 0.6f), Jaw = Snap(2, 7, 14f) }),
            new("GroundAtk", 1f, false, new() { NeckPitch = Constant(50f), HeadPitch = Constant(28f), Lower = Constant(0.1f), Jaw = Snap(2, 4, 38f), Lunge = Hump(0.1f, 0.22f, 0.3f, 0.6f) }),
            new("IdleJumpStart", g.JumpStart, false, Spring(new() { Stride = Stride.Shuffle, Landings = [1, 2] })),
            new("RunJumpStart", g.JumpStart, false, Spring(Walk(g.RunForce, [1, 2]))),
            new("JumpIdle", 0.6f, false, airborne),
            new("JumpAtk", 0.8f, false, airborne with { Jaw = Snap(1, 9, 48f), Lunge = Hump(0.05f, 0.5f, 0.6f, 0.95f) }),
            new("IdleJumpEnd", 0.8f, false, Land(new() { Stride = Stride.Shuffle, Landings = [3, 4] })),
            new("RunJumpEnd", 0.8f, false, Land(Walk(g.RunForce, [3, 4]))),
            new("Walk-", g.WalkCycle, true, Walk(g.BackForce * g.BackShare, back, Stride.Backward)),
            new("WalkGrowl-", g.WalkCycle, true, Walk(g.BackForce * g.BackShare, back, Stride.Backward) with { Jaw = Snap(1, 9, 28f) }),
            new("Strafe-", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Right)),
            new("Strafe+", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Left)),
            new("EatA", 1.2f, true, new() { NeckPitch = Constant(55f), HeadPitch = Constant(30f), Lower = Constant(0.12f), Jaw = Chews(16f, 10) }),
            new("EatB", 1.2f, true, new() { NeckPitch = Constant(56f), HeadPitch = Constant(30f), Lower = Constant(0.12f), Jaw = Chews(14f, 1, 4, 8, 12), Look = Wave(6f, 1) }),
            new("EatC", 1f, false, new() { NeckPitch = Fade(55f), HeadPitch = Fade(30f), Lower = Fade(0.12f) }),
            new("ToSit", 2f, false, new() { Lower = Rise(0.1f, 0.95f), NeckPitch = Rise(0.5f, 1f, -8f) }),
            new("SitIdle", 4f, true, new() { Lower = Constant(1f), NeckPitch = Constant(-8f), Look = Wave(12f, 1) }),
            new("SitGrowl", 2.4f, false, new() { Lower = Constant(1f), Jaw = Snap(3, 11, 30f), NeckPitch = Hump(0.05f, 0.2f, 0.6f, 0.9f, -18f) }),
            new("ToSit-", 2f, false, new() { Lower = Rise(0.1f, 0.95f), NeckPitch = Rise(0.5f, 1f, -8f), Reversed = true }),
            new("ToSleep", 2f, false, new() { Lower = Rise(0.1f, 0.9f), NeckPitch = Rise(0.4f, 1f, 28f), HeadPitch = Rise(0.5f, 1f, 14f) }),
            new("Sleep", 5f, true, new() { Lower = Constant(1f), NeckPitch = Constant(28f), HeadPitch = Constant(14f), Breaths = 2 }),
            new("ToSleep-", 2f, false, new() { Lower = Rise(0.1f, 0.9f), NeckPitch = Rise(0.4f, 1f, 28f), HeadPitch = Rise(0.5f, 1f, 14f), Reversed = true }),
            new("Die", 2.4f, false, QuadStates.Death(f.Die1)),
            new("Die-", 2.4f, false, QuadStates.Death(f.Die1) with { Reversed = true }),
        ];
        return gestures == null ? rows : [.. rows.Select(r => gestures.TryGetValue(r.Name, out var own) ? r with { Motion = own(r.Motion) } : r)];
    }

    /// <summary>The "Idle" values a species' script passes for its idles, eating, drinking and sleeping.</summary>
    private sealed record Idles(int[] Values)
    {
        public int[] Plain => [.. Values.Take(4)];

        public int Eat => Values[4];

        public int Drink => Values[5];

        public int Sleep => Values[6];
    }

    private static IEnumerable<Link> Links(Idles idles)
    {
        var growl = idles.Plain[0];

        // Moving off, and a jump from the spot.
        yield return new("IdleA", "IdleAtk1", null, [Attacking], Otherwise: "IdleAtk");
        yield return new("IdleA", "IdleJumpStart", null, [MoveIs(3)]);
        yield return new("IdleA", "Walk", null, [MoveIs(1)]);
        yield return new("IdleA", "Run", null, [MoveIs(2)]);
        yield return new("IdleA", "Walk-", null, [MoveIs(-1)]);
        yield return new("IdleA", "Strafe-", null, [MoveIs(-10)]);
        yield return new("IdleA", "Strafe+", null, [MoveIs(10)]);

        // The idles, each held while its value lasts.
        var idleStates = new[] { "IdleB", "IdleC", "IdleD", "IdleE" };
        for (var i = 0; i < idleStates.Length; i++)
        {
            if (idles.Plain[i] == 0)
            {
                continue;
            }

            yield return new("IdleA", idleStates[i], null, [IdleIs(idles.Plain[i])]);
            yield return new(idleStates[i], "IdleA", null, [MoveNot(0)]);
            yield return new(idleStates[i], "IdleA", 1f, [IdleNot(idles.Plain[i])]);
        }

        // Strikes on the spot follow one another while the attack lasts, and always finish.
        yield return new("IdleAtk1", "IdleAtk2", 1f, [Attacking], Otherwise: "IdleA");
        yield return new("IdleAtk1", "IdleA", 1f, []);
        yield return new("IdleAtk2", "IdleAtk3", 1f, [Attacking], Otherwise: "IdleA");
        yield return new("IdleAtk2", "IdleA", 1f, []);
        yield return new("IdleAtk3", "IdleA", 1f, []);
        yield return new("IdleAtk", "IdleA", 1f, []);

        yield return new("Walk", "RunAtk2", null, [Attacking], Otherwise: "RunAtk");
        yield return new("Walk", "RunJumpStart", null, [MoveIs(3)]);
        yield return new("Walk", "Run", null, [MoveIs(2)]);
        yield return new("Walk", "WalkGrowl", null, [IdleIs(growl)]);
        yield return new("Walk", "IdleA", null, [MoveNot(1)]);
        yield return new("WalkGrowl", "Walk", 1f, []);
        yield return new("Run", "RunAtk1", null, [Attacking], Otherwise: "RunAtk");
        yield return new("Run", "RunJumpStart", null, [MoveIs(3)]);
        yield return new("Run", "Walk", null, [MoveIs(1)]);
        yield return new("Run", "RunGrowl", null, [IdleIs(growl)]);
        yield return new("Run", "IdleA", null, [MoveNot(2)]);
        yield return new("RunGrowl", "Run", 1f, []);
        foreach (var charge in new[] { "RunAtk1", "RunAtk2", "RunAtk" })
        {
            yield return new(charge, "Run", 1f, [MoveIs(2)]);
            yield return new(charge, "Walk", 1f, [MoveIs(1)]);
            yield return new(charge, "IdleA", 1f, []);
        }

        yield return new("Walk-", "WalkGrowl-", null, [IdleIs(growl)]);
        yield return new("Walk-", "IdleA", null, [MoveNot(-1)]);

        // A step back pushes only in windows of its first loop: it ends, and a held "Move" −1 steps again.
        yield return new("Walk-", "IdleA", 1f, []);
        yield return new("WalkGrowl-", "Walk-", 1f, []);
        yield return new("Strafe-", "IdleA", null, [MoveNot(-10)]);
        yield return new("Strafe+", "IdleA", null, [MoveNot(10)]);

        // A jump: the start throws the body up; in the air it may bite; it lands once the ground is under its feet.
        yield return new("IdleJumpStart", "JumpIdle", 1f, []);
        yield return new("RunJumpStart", "JumpIdle", 1f, []);
        yield return new("JumpIdle", "JumpAtk", null, [Attacking]);
        yield return new("JumpIdle", "IdleJumpEnd", Touchdown, [Grounded, MoveIs(0)]);
        yield return new("JumpIdle", "RunJumpEnd", Touchdown, [Grounded, MoveNot(0)]);
        yield return new("JumpAtk", "IdleJumpEnd", Touchdown, [Grounded, MoveIs(0)]);
        yield return new("JumpAtk", "RunJumpEnd", Touchdown, [Grounded, MoveNot(0)]);
        yield return new("JumpAtk", "JumpIdle", 1f, [Airborne]);
        yield return new("IdleJumpEnd", "IdleA", 1f, []);
        yield return new("RunJumpEnd", "Run", 1f, [MoveIs(2)]);
        yield return new("RunJumpEnd", "Walk", 1f, [MoveIs(1)]);
        yield return new("RunJumpEnd", "IdleA", 1f, []);

        // Eating and drinking with the head down; a hunter strikes at what it holds.
        yield return new("IdleA", "EatA", null, [IdleIs(idles.Eat)]);
        yield return new("IdleA", "EatA", null, [IdleIs(idles.Drink)]);
        yield return new("EatA", "GroundAtk", null, [Attacking]);
        yield return new("EatA", "EatB", 1f, [IdleIs(idles.Eat)]);
        yield return new("EatA", "EatC", 1f, [IdleNot(idles.Eat), IdleNot(idles.Drink)]);
        yield return new("EatB", "GroundAtk", null, [Attacking]);
        yield return new("EatB", "EatC", null, [IdleNot(idles.Eat)]);
        yield return new("EatC", "IdleA", 1f, []);
        yield return new("GroundAtk", "EatA", 1f, [IdleIs(idles.Eat)]);
        yield return new("GroundAtk", "IdleA", 1f, []);

        // Sleep: lying down where the species sleeps lying, else sitting first.
        yield return new("IdleA", "ToSleep", null, [IdleIs(idles.Sleep)], Otherwise: "ToSit");
        yield return new("ToSleep", "Sleep", 1f, []);
        yield return new("Sleep", "ToSleep-", null, [IdleNot(idles.Sleep)], Otherwise: "SitIdle");
        yield return new("ToSleep-", "IdleA", 1f, []);
        yield return new("ToSit", "SitIdle", 1f, []);
        yield return new("SitIdle", "Sleep", null, [IdleIs(idles.Sleep)]);
        yield return new("SitIdle", "SitGrowl", null, [IdleIs(growl)]);
        yield return new("SitGrowl", "SitIdle", 1f, []);
        yield return new("SitIdle", "ToSit-", 1f, [IdleNot(idles.Sleep), IdleNot(growl)], Otherwise: "IdleA");
        yield return new("ToSit-", "IdleA", 1f, []);

        yield return new("Die", "Die-", 1f, [Alive]);
        yield return new("Die-", "IdleA", 1f, []);
    }
}
