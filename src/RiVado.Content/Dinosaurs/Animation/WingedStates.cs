/*
 * Builds the animation graph of a winged animal in two halves: one method turns a species'
 * measurements into clips, the other yields the links between those clips by name. The set
 * receives both as methods. A row's name is the only tie between the halves, so renaming a state
 * means changing both. Control runs from IdleA out to the ground states, through Takeoff or
 * RunToFlight into Flight, Glide and Statio, and back by Landing or FlightToRun. The links are
 * driven by the move and idle numbers, the pitch, the ground test, and the attack and alive
 * conditions.
 */
using RiVado.Engine.Animation;
using static RiVado.Content.Dinosaurs.Animation.Conditions;
using static RiVado.Content.Dinosaurs.Animation.Curve;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>
/// The winged plan's states: walking and running on folded wings, idles, eating and sleep on the
/// ground; takeoff, flapping flight, glide and hover, a strike from the hover and landing in the
/// air. Stance 1 is on the ground and dies where it stands; stance 2 is in the air and falls.
/// </summary>
public static class WingedStates
{
    /// <summary>
    /// Rows and Links go in as methods, not as results. Grounded and Airborne are static fields
    /// initialised after this one, so the links must not be enumerated until the type's static
    /// initialisation has finished, or their ground conditions would still be default values. The
    /// two deaths stand in the order of the stances, Die1 for the ground and Fall for the air. No
    /// link below leads to either of them.
    /// </summary>
    public static readonly StateSet Set = new(Rows, Links, "IdleA", ["Die1", "Fall"]);

    /// <summary>"Pitch" beyond which a standing flyer takes off (the player's climb key, the AI's run).</summary>
    private const float Climb = -0.5f;

    /// <summary>"Pitch" beyond which a flapping flyer glides down, and back under which it flaps again.</summary>
    private const float Descend = 0.3f;

    /// <summary>
    /// Lies under Descend on purpose: a glide starts above 0.3 but ends only below 0.1, so a pitch
    /// hovering around 0.2 keeps whichever of Flight and Glide is playing instead of switching
    /// between them every moment.
    /// </summary>
    private const float Level = 0.1f;

    /// <summary>
    /// A standing flyer that finds itself off the ground takes off, but only once the state has
    /// played this share of its clip, so that an animal just placed is first set on the ground.
    /// </summary>
    private const float AfterSensing = 0.1f;

    /// <summary>
    /// The species must have a Wing with a beat above zero; a null one throws when its beat is
    /// read. Rows ending in 2 belong to the air stance. Takeoff, RunToFlight and Landing are among
    /// them, so an animal killed partway through those falls, while FlightToRun already counts as
    /// standing.
    /// </summary>
    private static IReadOnlyList<StateRow> Rows(SpeciesDescription s)
    {
        var f = s.Frames;
        var g = s.Gait;
        var wing = s.Wing!;
        // The smallest whole number of beats that fills at least 0.7, so that quick wings do not
        // give a very short clip. A beat of 0.3 gives 0.7 / 0.3 = 2.33, rounded up to 3; a beat of
        // 1 gives 1.
        var beats = Math.Max(1, (int)MathF.Ceiling(0.7f / wing.Beat));
        // Keeps the loop a whole number of beats long, 3 * 0.3 = 0.9 in that example. StatioGrowl
        // and FlyAtk last at least 1.2, so when this is shorter they double the beats: 6 in 1.2,
        // or 0.2 each, a little faster than cruising.
        var beat = wing.Beat * beats;
        // Shared by the ground rows. Those that vary it use "with", which copies the record and
        // leaves this one unchanged.
        var folded = new WingMotion { Fold = Constant(1f) };
        // Fold is left at its zero curve here and in the next two, which means fully spread wings.
        var flying = new WingMotion { Flap = Constant(34f), Beats = beats, Trail = Constant(1f), Stretch = Constant(1f) };
        // Beats stays at 1, so the small 2.5 degree flap is one slow sway over the whole glide
        // clip.
        var gliding = new WingMotion { Flap = Constant(2.5f), Sweep = Constant(6f), Trail = Constant(1f), Stretch = Constant(1f) };
        // The body rears by 48 degrees and the stroke carries the wings forward and back by 0.8 *
        // 46 = 36.8 degrees. The legs trail only by about a third, as the body is nearly upright.
        var hovering = new WingMotion { Flap = Constant(46f), Beats = beats, Stroke = 0.8f, Pitch = Constant(-48f), Trail = Constant(0.35f), Stretch = Constant(0.4f) };
        // IdleD takes 0.8 of this off the fold: where it is 1 the fold drops to 0.2, an almost
        // open wing, and where it is 0 the wings are folded again, so the loop joins.
        var tuck = Hump(0.05f, 0.3f, 0.5f, 0.62f);
        // FlyAtk pitches by -20 + 38 * strike, from 20 degrees reared up to 18 degrees down at the
        // full strike. The middle two times, 6/16 and 8/16, equal those of its lunge, so that body
        // and head drive forward together; change them as a pair.
        var strike = Hump(0.1f, 6f / 16f, 8f / 16f, 0.85f);
        // Common base for every gait on folded wings. The run and the two changes between running
        // and flight replace its Wings afterwards, since short legs need three strides a clip
        // there.
        Motion Walk(float force, int[] landings, Stride stride = Stride.Forward) => new() { Stride = stride, Force = force, Landings = landings, Look = Wave(4f, 1), Wings = folded };
        return
        [
            new("IdleA", 4f, true, new() { Look = Wave(8f, 1), HeadPitch = Wave(3f, 2), Wings = folded }),
            new("IdleB", 2f, true, new() { Jaw = Chews(34f, 5, 8, 10), Lunge = Sum(Hump(0.2f, 0.3f, 0.34f, 0.42f), Hump(0.42f, 0.5f, 0.55f, 0.66f)), NeckPitch = Constant(14f), Wings = folded }),
            new("IdleC", 3f, true, new() { Lower = Constant(0.45f), NeckPitch = Constant(-30f), HeadPitch = Sum(Constant(50f), Wave(6f, 2)), Look = Wave(35f, 1), Wings = folded }),
            new("IdleD", 2.4f, true, new() { Jaw = Snap(2, 8, 40), NeckPitch = Hump(0.05f, 0.2f, 0.6f, 0.8f, -15f), Wings = folded with { Fold = t => 1f - (0.8f * tuck(t)), Flap = Hump(0.1f, 0.3f, 0.5f, 0.62f, 22f), Lift = Hump(0.25f, 0.4f, 0.45f, 10f / 16f, 0.12f) } }),
            new("Walk", g.WalkCycle, true, Walk(g.WalkForce, f.Walk)),
            new("Run", g.RunCycle, true, Walk(g.RunForce, f.Run) with { NeckPitch = Constant(10f), Wings = folded with { Strides = 3 } }),
            new("Walk-", g.WalkCycle, true, Walk(g.BackForce, f.Walk, Stride.Backward)),
            new("Strafe+", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Right)),
            new("Strafe-", 1.2f, true, Walk(g.SideForce, f.Strafe, Stride.Left)),
            new("EatA", 1.5f, true, new() { NeckPitch = Sum(Constant(48f), Hump(0f, 0.05f, 0.1f, 0.25f, -20f)), HeadPitch = Constant(40f), Lower = Constant(0.2f), Jaw = Chews(16f, 1, 7, 11), Wings = folded }),
            new("EatB", 1.5f, true, new() { NeckPitch = Constant(52f), HeadPitch = Sum(Constant(45f), Wave(5f, 2)), Lower = Constant(0.22f), Jaw = Chews(10f, 4, 12), Stride = Stride.Shuffle, Landings = [0, 8], Wings = folded }),
            new("EatC", 1f, false, new() { NeckPitch = t => 50f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)), HeadPitch = t => 42f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.9f, t)), Lower = t => 0.2f * (1f - t), Wings = folded }),
            new("ToSleep", 2f, false, new() { Lower = Rise(0.1f, 0.9f), NeckPitch = Rise(0.3f, 1f, -45f), HeadPitch = Rise(0.3f, 1f, 80f), Wings = folded }),
            new("Sleep", 5f, true, new() { Lower = Constant(1f), NeckPitch = Constant(-45f), HeadPitch = Constant(80f), Breaths = 2, Wings = folded }),
            new("Takeoff", 1.4f, false, new() { Lower = Hump(0f, 0.25f, 0.3f, 0.45f, 0.5f), NeckPitch = Hump(0f, 0.3f, 0.4f, 0.7f, 20f), Wings = new() { Fold = t => 1f - Modelling.FieldMath.SmoothStep(0.35f, 0.65f, t), Flap = Rise(0.45f, 0.7f, 40f), Beats = 1, Lift = Hump(0.3f, 0.5f, 0.8f, 1f, 0.35f), Trail = Rise(0.55f, 1f), Stretch = Rise(0.6f, 1f) } }, 2),
            new("RunToFlight", 0.8f, false, Walk(g.RunForce, f.Run) with { Wings = new() { Strides = 3, Fold = t => 1f - Modelling.FieldMath.SmoothStep(0.1f, 0.7f, t), Flap = Rise(0.3f, 0.8f, 38f), Trail = Rise(0.5f, 1f), Stretch = Rise(0.4f, 1f) } }, 2),
            new("FlightToRun", 0.8f, false, Walk(g.RunForce, f.Run) with { Wings = new() { Strides = 3, Fold = Rise(0f, 0.6f), Flap = t => 20f * (1f - t), Trail = t => 1f - Modelling.FieldMath.SmoothStep(0f, 0.4f, t), Stretch = t => 1f - t } }),
            new("Flight", beat, true, new() { Wings = flying }, 2),
            new("FlightGrowl", beat, true, new() { Jaw = Snap(2, 9, 40), Wings = flying }, 2),
            new("Glide", 3f, true, new() { Look = Wave(6f, 1), Wings = gliding }, 2),
            new("GlideGrowl", 2.4f, true, new() { Jaw = Snap(2, 9, 40), Wings = gliding }, 2),
            new("Statio", beat, true, new() { Look = Wave(5f, 1), Wings = hovering }, 2),
            new("StatioGrowl", Math.Max(beat, 1.2f), true, new() { Jaw = Snap(3, 10, 40), Wings = hovering with { Beats = beats * (beat < 1.2f ? 2 : 1) } }, 2),
            new("FlyAtk", Math.Max(beat, 1.2f), false, new() { Jaw = Snap(3, 7, 45), Lunge = Hump(3f / 16f, 6f / 16f, 8f / 16f, 12f / 16f, 1.5f), NeckPitch = Hump(0.1f, 0.35f, 0.55f, 0.8f, 8f), HeadPitch = Hump(0.2f, 0.4f, 0.5f, 0.8f, 12f), Wings = hovering with { Beats = beats * (beat < 1.2f ? 2 : 1), Pitch = t => -20f + (38f * strike(t)) } }, 2),
            new("Landing", 1.2f, false, new() { Stride = Stride.Shuffle, Landings = [2, 3], Wings = new() { Fold = Rise(0.3f, 0.9f), Flap = t => 40f * (1f - Modelling.FieldMath.SmoothStep(0.1f, 0.5f, t)), Beats = 1, Stroke = 0.9f, Pitch = t => -40f * (1f - Modelling.FieldMath.SmoothStep(0.2f, 0.9f, t)), Trail = t => 0.3f * (1f - Modelling.FieldMath.SmoothStep(0f, 0.15f, t)), Stretch = t => 0.4f * (1f - t) } }, 2),
            new("Fall", 2.4f, true, new() { Fall = Wave(0.25f, 1), Jaw = Snap(0, 6, 40), Look = Wave(30f, 1), Wings = new() { Flap = Constant(26f), Beats = 3, Sweep = Constant(25f), Pitch = Wave(25f, 1), Trail = Constant(0.6f), Stretch = Constant(0.6f) } }, 2),
            new("Die1", 2.4f, false, QuadStates.Death(f.Die1) with { Wings = folded with { Fold = t => 1f - (0.4f * Modelling.FieldMath.SmoothStep(0.3f, 0.8f, t)) } }),
            new("Die2", 2.4f, false, new() { Fall = Rise(0f, 0.08f), Jaw = t => 24f * Modelling.FieldMath.SmoothStep(0.3f, 1f, t), NeckPitch = Rise(0f, 0.3f, 15f), Wings = new() { Fold = Constant(0.55f) } }),
            new("Die-", 2.4f, false, QuadStates.Death(f.Die1) with { Reversed = true, Wings = folded with { Fold = t => 1f - (0.4f * Modelling.FieldMath.SmoothStep(0.3f, 0.8f, t)) } }),
        ];
    }

    /// <summary>
    /// Strict comparison: a pitch of exactly -0.5 does not yet take off.
    /// </summary>
    private static AnimationCondition PitchBelow(float v) => new(Pitch, ConditionMode.Less, v);

    private static AnimationCondition PitchAbove(float v) => new(Pitch, ConditionMode.Greater, v);

    /// <summary>
    /// Tests the same flag as Airborne with the opposite mode, so exactly one of the two holds at
    /// any moment.
    /// </summary>
    private static readonly AnimationCondition Grounded = new(OnGround, ConditionMode.If);

    private static readonly AnimationCondition Airborne = new(OnGround, ConditionMode.IfNot);

    /// <summary>
    /// A link's number is the share of the clip that must have played, 1 being its end and null no
    /// wait. Where two links from one state can hold together, the narrower one is yielded first;
    /// keep that order when adding links.
    /// </summary>
    private static IEnumerable<Link> Links()
    {
        // Standing: strike, take off, walk, idle, eat, sleep.
        foreach (var state in new[] { "IdleA", "Walk", "Walk-", "Strafe+", "Strafe-" })
        {
            // The ground has no strike of its own: the hover's is played, and its exit returns to
            // IdleA if the animal is still grounded.
            yield return new(state, "FlyAtk", null, [Attacking]);
            yield return new(state, "Takeoff", null, [PitchBelow(Climb)]);
            // In IdleA, 4 long, this waits for 0.4 of play; in a strafe of 1.2 only for 0.12.
            yield return new(state, "Takeoff", AfterSensing, [Airborne]);
            // Move 3 asks for flight outright, whatever the pitch.
            yield return new(state, "Takeoff", null, [MoveIs(3)]);
        }

        yield return new("IdleA", "Walk", null, [MoveIs(1)]);
        yield return new("IdleA", "Run", null, [MoveIs(2)]);
        yield return new("IdleA", "Walk-", null, [MoveIs(-1)]);
        // The signs run against the names: 10 plays Strafe- and -10 plays Strafe+, whose row
        // strides right. The return links further down test the same numbers.
        yield return new("IdleA", "Strafe-", null, [MoveIs(10)]);
        yield return new("IdleA", "Strafe+", null, [MoveIs(-10)]);
        // Each idle number chosen here is tested again by the state it leads to, which leaves once
        // the number changes; change both ends together.
        yield return new("IdleA", "IdleB", null, [IdleIs(1)]);
        yield return new("IdleA", "IdleC", null, [IdleIs(2)]);
        yield return new("IdleA", "IdleD", null, [IdleIs(3)]);
        yield return new("IdleA", "EatA", null, [IdleIs(4)]);
        yield return new("IdleA", "EatB", null, [IdleIs(5)]);
        yield return new("IdleA", "ToSleep", null, [IdleIs(6)]);
        foreach (var (state, idle) in new[] { ("IdleB", 1), ("IdleC", 2), ("IdleD", 3) })
        {
            // Movement cuts the idle short at once, while a mere change of idle number lets the
            // clip reach its end first.
            yield return new(state, "IdleA", null, [MoveNot(0)]);
            yield return new(state, "IdleA", 1f, [IdleNot(idle)]);
        }

        // Both ways of eating end through EatC, which raises the head from the ground. Neither has
        // a link for moving or attacking, so the idle number must change before the animal can do
        // anything else.
        yield return new("EatA", "EatC", null, [IdleNot(4)]);
        yield return new("EatB", "EatC", null, [IdleNot(5)]);
        yield return new("EatC", "IdleA", 1f, []);
        // Nothing interrupts lying down: an animal roused halfway still reaches Sleep, and leaves
        // it from there.
        yield return new("ToSleep", "Sleep", 1f, []);
        yield return new("Sleep", "IdleA", null, [IdleNot(6)]);

        // Move 2 also satisfies the "not 1" link to IdleA below, so the run has to come first.
        yield return new("Walk", "Run", null, [MoveIs(2)]);
        yield return new("Walk", "IdleA", null, [MoveNot(1)]);
        yield return new("Run", "FlyAtk", null, [Attacking]);
        yield return new("Run", "RunToFlight", null, [PitchBelow(Climb)]);
        // Without the wait the standing states have, so running off an edge opens the wings at
        // once.
        yield return new("Run", "RunToFlight", null, [Airborne]);
        yield return new("Run", "Walk", null, [MoveIs(1)]);
        // Move 3 also ends up here when the run is grounded and not climbing: it passes through
        // IdleA, which then takes off.
        yield return new("Run", "IdleA", null, [MoveNot(2)]);
        // Backward and sideways steps have no direct links to one another; a change of direction
        // goes through IdleA.
        yield return new("Walk-", "IdleA", null, [MoveNot(-1)]);
        yield return new("Strafe-", "IdleA", null, [MoveNot(10)]);
        yield return new("Strafe+", "IdleA", null, [MoveNot(-10)]);

        // Into the air and through it.
        yield return new("Takeoff", "Flight", 1f, [MoveNot(0)]);
        yield return new("Takeoff", "Statio", 1f, []);
        yield return new("RunToFlight", "Flight", 1f, []);
        foreach (var state in new[] { "Flight", "Glide", "Statio" })
        {
            // Touching down with move 2 keeps the speed and runs on. It also meets the plain
            // ground link below, so it comes first.
            yield return new(state, "FlightToRun", null, [Grounded, MoveIs(2)], Otherwise: "Landing");
            yield return new(state, "Landing", null, [Grounded]);
            yield return new(state, "FlyAtk", null, [Attacking]);
        }

        foreach (var state in new[] { "Flight", "Glide" })
        {
            // There is no clip for flying backward or sideways, so these moves hover as standing
            // still does. They are alternatives, hence one link for each value.
            foreach (var hover in new[] { 0, -1, 10, -10 })
            {
                yield return new(state, "Statio", null, [MoveIs(hover)]);
            }
        }

        yield return new("Flight", "Glide", null, [PitchAbove(Descend)]);
        yield return new("Flight", "FlightGrowl", null, [IdleIs(1)]);
        // The three growls have this one exit, so landing, striking and turning wait until the
        // growl has played out.
        yield return new("FlightGrowl", "Flight", 1f, []);
        yield return new("Glide", "Flight", null, [PitchBelow(Level)]);
        yield return new("Glide", "GlideGrowl", null, [IdleIs(1)]);
        yield return new("GlideGrowl", "Glide", 1f, []);
        // Shares no value with the hover list above, so Flight and Statio cannot send the animal
        // back and forth on the same move.
        foreach (var cruise in new[] { 1, 2, 3 })
        {
            yield return new("Statio", "Flight", null, [MoveIs(cruise)]);
        }

        yield return new("Statio", "StatioGrowl", null, [IdleIs(1)]);
        yield return new("StatioGrowl", "Statio", 1f, []);
        // On the ground both exits hold, so the conditional one is listed first. In the air the
        // strike ends in the hover even if it began in Flight; a cruising move then leads back.
        yield return new("FlyAtk", "IdleA", 1f, [Grounded]);
        yield return new("FlyAtk", "Statio", 1f, []);
        yield return new("FlightToRun", "Run", 1f, []);
        yield return new("Landing", "IdleA", 1f, []);

        // Falling, dying and rising again.
        yield return new("Fall", "Die2", null, [Grounded]);
        foreach (var death in new[] { "Die1", "Die2" })
        {
            // The death plays to its end and holds until the animal lives again. Die- is Die1
            // reversed and also serves to rise from Die2.
            yield return new(death, "Die-", 1f, [Alive]);
        }

        yield return new("Die-", "IdleA", 1f, []);
    }
}
