using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Engine.Animation;

namespace RiVado.Content.Tests.Dinosaurs;

public sealed class StateMachineTests
{
    private const string IguaStates =
        "Idle1A Idle2A Die1 Die2 WalkGrowl Walk Step1 Step2 ToEatA ToEatC ToIdle1D Run RunGrowl Step1- Step2- ToSit1 Strafe1+ Strafe2+ Strafe1- Strafe2- " +
        "EatA EatB EatC ToSit SitIdle Sleep ToSit- SitGrowl Idle1B Idle1C Idle1D Idle2B Idle2C ToRise1 ToRise2 ToRise1- ToRise2- Rise1Idle Rise2Idle Rise1Growl Rise2Growl Die1- Die2-";

    private const string CarnStates =
        "Idle1A Idle2A Die1 Die2 Step1+ Step2+ ToIdle1C ToIdle2B ToIdle2D ToEatA ToEatC StepAtk1 StepAtk2 WalkGrowl Walk RunGrowl Run WalkAtk1 WalkAtk2 " +
        "Step1- Step2- ToSleep2 Strafe1- Strafe2+ Strafe1+ Strafe2- IdleAtk1 IdleAtk2 EatA EatB EatC Sleep ToSleep1 ToIdle2A Idle1B Idle1C Idle2B Idle2C Idle2D Die1- Die2-";

    private const string StyraStates =
        "Idle1A Idle2A Die1 Die2 WalkGrowl Walk Step1 Step2 ToEatA ToEatC ToIdle2C Run RunGrowl StepAtk1 StepAtk2 RunAtk1 RunAtk2 Step1- Step2- ToSit1 ToIdle1C ToIdle1D " +
        "Strafe1- Strafe2+ Strafe1+ Strafe2- EatA EatB EatC ToSit SitIdle Sleep SitGrowl Idle1B Idle1C Idle1D Idle2B Idle2C IdleAtk1 IdleAtk2 Die1- Die2-";

    private const string ProtoStates =
        "IdleA Die WalkGrowl Walk Run RunGrowl RunAtk1 RunAtk2 Walk- WalkGrowl- Strafe- Strafe+ EatA EatB EatC ToSit SitIdle Sleep ToSit- SitGrowl IdleB IdleC IdleD IdleE IdleAtk Die-";

    private const string KentStates =
        "Idle1A Idle2A Die1 Die2 WalkGrowl Walk Step1 Step2 ToIdle2C ToEatA ToEatC Run RunGrowl Step1- Step2- ToIdle1C ToSit1 Strafe1- Strafe2+ Strafe1+ Strafe2- " +
        "AtkIdle AtkA AtkGrowl AtkB- AtkB+ EatA EatB EatC ToSit SitIdle Sleep SitGrowl Idle1B Idle1C Idle2B Idle2C Die1- Die2-";

    private const string ArgeStates =
        "IdleA Die Walk WalkGrowl Run RunGrowl Walk- WalkGrowl- Strafe- Strafe+ EatA EatB EatC ToSit ToSit- SitIdle Sleep SitGrowl IdleB RiseIdle RiseGrowl ToRise ToRise- Die-";

    private const string WingedStates =
        "IdleA Die1 Die2 Fall Walk Run FlightToRun RunToFlight Walk- Strafe+ Strafe- Takeoff Flight FlightGrowl Glide GlideGrowl " +
        "Statio StatioGrowl IdleD FlyAtk Landing IdleB IdleC EatA EatB EatC ToSleep Sleep Die-";

    public static TheoryData<string, string> Tables => new()
    {
        { "Igua", IguaStates },
        { "Oura", IguaStates.Replace(" ToSit- ", " ", StringComparison.Ordinal) },
        { "Carn", CarnStates },
        { "Bary", CarnStates },
        { "Styra", StyraStates },
        { "Proto", ProtoStates },
        { "Kent", KentStates },
        { "Arge", ArgeStates },
        { "Quet", WingedStates },
        { "Dimo", WingedStates },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_state_of_the_species_table_exists_and_is_reachable_from_the_parameters(string species, string table)
    {
        var machine = DinosaurArt.For(DinosaurArt.Find(species)).Machine;
        var reached = Reachable(machine);

        foreach (var state in table.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var name = $"{species}|{state}";
            Assert.True(machine.States.ContainsKey(name), $"{name} is missing");
            Assert.True(reached.Contains(name), $"{name} cannot be reached");
        }

        foreach (var p in new[] { "Move", "Idle", "Attack", "Pitch", "Turn", "OnGround", "Grapple", "Delta" })
        {
            Assert.True(machine.Parameters.ContainsKey(p), p);
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Clips_are_long_enough_for_their_keyed_sounds_and_blends_stay_short(string species, string table)
    {
        var machine = DinosaurArt.For(DinosaurArt.Find(species)).Machine;

        Assert.All(machine.States.Values, s => Assert.True(s.Length >= 0.6f, $"{s.Name} lasts {s.Length} s"));
        Assert.All(machine.States.Values.Where(s => s.Name.Contains("|Die", StringComparison.Ordinal)), s => Assert.True(s.Length >= 2f, s.Name));
        Assert.All(machine.Transitions, t => Assert.InRange(t.Duration, 0.1f, 0.3f));
        Assert.NotEmpty(table);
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
    [InlineData("Quet", 1, "Quet|Walk")]
    [InlineData("Quet", -10, "Quet|Strafe+")]
    [InlineData("Dimo", 10, "Dimo|Strafe-")]
    [InlineData("Dimo", 3, "Dimo|Takeoff")]
    public void A_move_is_answered_within_a_fifth_of_a_second(string species, int move, string expected)
    {
        var m = Machine(species);
        m.SetInteger("Move", move);
        Run(m, 0.05f);

        Assert.True(m.GetNextStateInfo().IsName(expected) || m.GetCurrentStateInfo().IsName(expected), m.GetCurrentStateInfo().Name);
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Carn")]
    [InlineData("Quet")]
    public void A_death_plays_to_its_end_before_it_reverses_and_only_once_idle_is_no_longer_minus_one(string species)
    {
        var m = Machine(species);
        m.SetInteger("Idle", -1);
        Run(m, 0.5f);
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1"), m.GetCurrentStateInfo().Name);

        m.SetInteger("Idle", 0);
        Run(m, 0.5f);
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1"), "left before its end");

        m.SetInteger("Idle", -1);
        Run(m, 3f);
        Assert.True(m.GetCurrentStateInfo().IsName($"{species}|Die1"), "revived while still dead");

        m.SetInteger("Idle", 0);
        Run(m, 0.5f);
        var rise = m.Description!.States.ContainsKey($"{species}|Die1-") ? $"{species}|Die1-" : $"{species}|Die-";
        Assert.True(m.GetCurrentStateInfo().IsName(rise) || m.GetNextStateInfo().IsName(rise));
    }

    [Fact]
    public void A_strike_finishes_although_attack_flickers_off()
    {
        var m = Machine("Carn");
        m.SetBool("Attack", true);
        Run(m, 0.05f);
        m.SetBool("Attack", false);
        Run(m, 0.4f);

        Assert.True(m.GetCurrentStateInfo().IsName("Carn|IdleAtk1"), m.GetCurrentStateInfo().Name);
        Run(m, 1f);
        Assert.False(m.GetCurrentStateInfo().IsName("Carn|IdleAtk1"));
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
        Assert.DoesNotContain(seen, n => n.StartsWith("Kent|AtkB", StringComparison.Ordinal) && n != expected);
    }

    private static AnimationMachine Machine(string species) =>
        new() { Description = DinosaurArt.For(DinosaurArt.Find(species)).Machine };

    private static void Run(AnimationMachine m, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            m.Advance(1f / 60f);
        }
    }

    /// <summary>The states a walk over transitions reaches from the default, taking only transitions whose conditions can hold together.</summary>
    private static HashSet<string> Reachable(AnimationStateMachine machine)
    {
        var seen = new HashSet<string> { machine.DefaultState! };
        var queue = new Queue<string>(seen);
        while (queue.TryDequeue(out var from))
        {
            foreach (var t in machine.Transitions.Where(t => (t.From == null || t.From == from) && Satisfiable(t.Conditions)))
            {
                if (seen.Add(t.To))
                {
                    queue.Enqueue(t.To);
                }
            }
        }

        return seen;
    }

    private static bool Satisfiable(IReadOnlyList<AnimationCondition> conditions) =>
        conditions.GroupBy(c => c.Parameter).All(g =>
        {
            var equal = g.Where(c => c.Mode == ConditionMode.EqualTo).Select(c => c.Threshold).Distinct().ToArray();
            var notEqual = g.Where(c => c.Mode == ConditionMode.NotEqualTo).Select(c => c.Threshold);
            return equal.Length <= 1 && !(equal.Length == 1 && notEqual.Contains(equal[0]));
        });
}
