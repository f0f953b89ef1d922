/*
 * Plays the animation state machines of the dinosaur species and checks which states they pass
 * through. Machine gives each test a fresh player over a species' description, the test sets its
 * parameters, and time then moves on in steps of a sixtieth of a second before the current and
 * next states are read back by name. Tests that look for a state which may come and go between two
 * readings step the machine themselves and gather the names seen. The first test plays nothing and
 * measures only the lengths in the description.
 */
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Engine.Animation;

namespace RiVado.Content.Tests.Dinosaurs;

public sealed class StateMachineTests
{
    public static TheoryData<string> Species => [.. DinosaurArt.Species.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void Clips_are_long_enough_for_their_keyed_sounds_and_blends_stay_short(string species)
    {
        var machine = DinosaurArt.For(DinosaurArt.Find(species)).Machine;

        Assert.All(machine.States.Values, s => Assert.True(s.Length >= 0.6f, $"{s.Name} lasts {s.Length} s"));
        // The filter goes by name, so a reversed death such as "Carn|Die1-" has to last 2 s as
        // well.
        Assert.All(machine.States.Values.Where(s => s.Name.Contains("|Die", StringComparison.Ordinal)), s => Assert.True(s.Length >= 2f, s.Name));
        Assert.All(machine.Transitions, t => Assert.InRange(t.Duration, 0.1f, 0.3f));
    }

    [Theory]
    [InlineData("Igua", 1, "Igua|Walk")]
    [InlineData("Igua", 2, "Igua|Run")]
    [InlineData("Igua", 10, "Igua|Strafe1-")]
    [InlineData("Igua", -10, "Igua|Strafe1+")]
    [InlineData("Carn", 1, "Carn|Step1+")]
    [InlineData("Carn", 10, "Carn|Strafe1+")]
    [InlineData("Carn", -10, "Carn|Strafe1-")]
    [InlineData("Proto", -1, "Proto|Walk-")]
    [InlineData("Proto", 10, "Proto|Strafe-")]
    public void A_move_is_answered_within_a_fifth_of_a_second(string species, int move, string expected)
    {
        var m = Machine(species);
        m.SetInteger("Move", move);
        Run(m, 0.05f);

        // A blend may last up to 0.3 s and only about 0.05 s has run, so the expected state counts
        // while it is still being blended in as the next one.
        Assert.True(m.GetNextStateInfo().IsName(expected) || m.GetCurrentStateInfo().IsName(expected), m.GetCurrentStateInfo().Name);
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Carn")]
    public void A_death_plays_to_its_end_before_it_reverses_and_only_once_idle_is_no_longer_minus_one(string species)
    {
        var m = Machine(species);
        m.SetInteger("Idle", -1);
        Run(m, 0.5f);
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1"));

        m.SetInteger("Idle", 0);
        Run(m, 0.5f);
        // A death lasts at least 2 s and only about one has passed, so clearing Idle now must not
        // cut it short.
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1"), "left before its end");

        m.SetInteger("Idle", -1);
        Run(m, 3f);
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1"), "revived while still dead");

        m.SetInteger("Idle", 0);
        Run(m, 0.5f);
        // The clip has run out and Idle is no longer -1, so the reversed death is either blending
        // in or already current.
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1-") || m.GetNextStateInfo().IsName($"{species}|Die1-"));
    }

    [Fact]
    public void A_strike_finishes_although_attack_flickers_off()
    {
        var m = Machine("Carn");
        m.SetBool("Attack", true);
        Run(m, 0.05f);
        m.SetBool("Attack", false);
        Run(m, 0.4f);

        // Attack was on for about 0.05 s only; 0.4 s later the strike must still be current, and a
        // further second on it must have ended.
        Assert.True(m.GetCurrentStateInfo().IsName("Carn|IdleAtk1"), m.GetCurrentStateInfo().Name);
        Run(m, 1f);
        Assert.False(m.GetCurrentStateInfo().IsName("Carn|IdleAtk1"));
    }

    /// <summary>
    /// A fighter told to close on its foe and to attack at once lunges from a step or strikes at a
    /// run. Put on the spot, it bit the air where it stood for as long as both were held.
    /// </summary>
    [Theory]
    [InlineData("Carn", 2, "Carn|WalkAtk2")]
    [InlineData("Carn", 1, "Carn|StepAtk1")]
    [InlineData("Bary", 2, "Bary|WalkAtk2")]
    public void Told_to_move_and_attack_at_once_a_standing_animal_attacks_on_the_move(string species, int move, string expected)
    {
        var m = Machine(species);
        m.SetInteger("Move", move);
        m.SetBool("Attack", true);
        var seen = new HashSet<string>();
        for (var t = 0f; t < 1.5f; t += 1f / 60f)
        {
            m.Advance(1f / 60f);
            seen.Add(m.GetCurrentStateInfo().Name);
        }

        Assert.Contains(expected, seen);
        // The bar covers each standing attack, not just the first, at every step of the 1.5 s.
        Assert.DoesNotContain(seen, n => n.Contains("|IdleAtk", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(45, "Kent|AtkB-")]
    [InlineData(-45, "Kent|AtkB+")]
    [InlineData(0, "Kent|AtkA")]
    public void A_tail_fighter_on_guard_swings_round_toward_the_side_delta_names_and_swipes_straight_behind(int delta, string expected)
    {
        var m = Machine("Kent");
        m.SetBool("Attack", true);
        m.SetInteger("Delta", delta);
        var seen = new HashSet<string>();
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            m.Advance(1f / 60f);
            seen.Add(m.GetCurrentStateInfo().Name);
        }

        Assert.Contains("Kent|AtkIdle", seen);
        Assert.Contains(expected, seen);
        // With delta 45 only "Kent|AtkB-" may appear of the two turning swipes; with delta 0 the
        // expected name is "Kent|AtkA", so neither may.
        Assert.DoesNotContain(seen, n => n.StartsWith("Kent|AtkB", StringComparison.Ordinal) && n != expected);
    }

    private static AnimationMachine Machine(string species) =>
        new() { Description = DinosaurArt.For(DinosaurArt.Find(species)).Machine };

    /// <summary>
    /// Advances in whole frames until the summed time reaches the seconds asked for, so it can
    /// overshoot by up to one frame.
    /// </summary>
    private static void Run(AnimationMachine m, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            m.Advance(1f / 60f);
        }
    }
}
