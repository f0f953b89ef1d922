/*
 * Drives an animation state machine by hand and checks which state it is in, how far through it
 * is, and what it logs. Locomotion builds the graph that nearly all the tests share, and Make puts
 * it on a new object. A test then sets parameters, calls Advance with a number of seconds and
 * reads the state info back. Only the last test leaves the advancing to an AnimationSystem run by
 * the world's frames.
 */
using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Animation;

public sealed class AnimationMachineTests
{
    /// <summary>
    /// The machine starts in Arge|Idle, the first state added, as the tests rely on without calling
    /// Play. A null source means the transition can be taken from any state. Arge|Grapple does not
    /// loop and is left by exit time alone, with no condition.
    /// </summary>
    private static AnimationStateMachine Locomotion() => new AnimationStateMachine()
        .Int("Move")
        .Float("Turn")
        .Bool("OnGround", true)
        .Trigger("Grapple")
        .State("Arge|Idle", 2f)
        .State("Arge|Walk", 1f, speed: 2f)
        .State("Arge|Run", 0.5f)
        .State("Arge|Grapple", 1.5f, loop: false)
        .State("Arge|Fall", 1f)
        .Transition("Arge|Idle", "Arge|Walk", new AnimationCondition("Move", ConditionMode.EqualTo, 1))
        .Transition("Arge|Walk", "Arge|Run", new AnimationCondition("Move", ConditionMode.Greater, 1))
        .Transition("Arge|Walk", "Arge|Idle", new AnimationCondition("Move", ConditionMode.EqualTo, 0))
        .Transition(null, "Arge|Grapple", new AnimationCondition("Grapple", ConditionMode.If))
        .Transition(null, "Arge|Fall", new AnimationCondition("OnGround", ConditionMode.IfNot))
        .Transition(new AnimationTransition { From = "Arge|Grapple", To = "Arge|Idle", ExitTime = 1f });

    private static AnimationMachine Make(TestWorld world, AnimationStateMachine? description = null)
    {
        // The object is made without naming a world, so the caller must already have created its
        // TestWorld.
        var machine = new SceneObject("Arge").AddComponent<AnimationMachine>();
        machine.Description = description ?? Locomotion();
        return machine;
    }

    [Fact]
    public void Parameters_keep_their_values_by_kind_and_a_wrong_name_or_kind_only_warns_once()
    {
        using var world = new TestWorld();
        var m = Make(world);
        Assert.True(m.GetBool("OnGround"));
        m.SetInteger("Move", -10);
        m.SetFloat("Turn", 0.75f);
        Assert.Equal((-10, 0.75f), (m.GetInteger("Move"), m.GetFloat("Turn")));

        // Move is an Int, so writing it as a float must leave -10 in place and log a line.
        m.SetFloat("Move", 3f);
        m.SetInteger("Missing", 1);
        m.SetInteger("Missing", 2);
        Assert.Equal(-10, m.GetInteger("Move"));
        Assert.Equal(0, m.GetInteger("Missing"));
        // One line is for the wrong kind of Move and one for Missing, although Missing is set
        // twice and also read.
        Assert.Equal(2, world.LogLines.Count);
    }

    [Theory]
    [InlineData(1, "Arge|Walk")]
    [InlineData(2, "Arge|Idle")]
    [InlineData(0, "Arge|Idle")]
    [InlineData(-1, "Arge|Idle")]
    public void Conditions_on_an_integer_pick_the_transition(int move, string expected)
    {
        using var world = new TestWorld();
        var m = Make(world);
        m.SetInteger("Move", move);
        // With Move at 2 the machine stays in Idle: the test for more than 1 leads out of Walk
        // only, and Idle leaves only on exactly 1.
        m.Advance(0.1f);
        Assert.True(m.GetCurrentStateInfo().IsName(expected));
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_used_up_and_an_exit_time_waits_for_the_end()
    {
        using var world = new TestWorld();
        var m = Make(world);
        m.SetTrigger("Grapple");
        m.Advance(0.1f);
        Assert.True(m.GetCurrentStateInfo().IsName("Arge|Grapple"));
        Assert.False(m.IsTriggerSet("Grapple"));

        // The step that enters a state adds nothing to that state's time. Grapple is therefore at
        // 1.4 of 1.5 s here and still plays; the next 0.11 s brings it to 1.51 s, past its exit
        // time of 1.
        m.Advance(1.4f);
        Assert.True(m.GetCurrentStateInfo().IsName("Arge|Grapple"));
        m.Advance(0.11f);
        Assert.True(m.GetCurrentStateInfo().IsName("Arge|Idle"));

        m.SetTrigger("Grapple");
        m.ResetTrigger("Grapple");
        m.Advance(0.1f);
        Assert.True(m.GetCurrentStateInfo().IsName("Arge|Idle"));
    }

    [Fact]
    public void Normalized_time_counts_past_one_at_the_states_and_the_machines_speed()
    {
        using var world = new TestWorld();
        var m = Make(world);
        m.Play("Arge|Run");
        m.Speed = 0.5f;
        // 2.5 s at machine speed 0.5 is 1.25 s of a 0.5 s state, so 2.5 rounds. The count is not
        // wrapped back below one.
        m.Advance(2.5f);

        var info = m.GetCurrentStateInfo();
        Assert.Equal(2.5f, info.NormalizedTime, 4);
        Assert.Equal(0.5f, info.Length);

        m.Speed = 1;
        m.Play("Arge|Walk");
        // Move must be 1 to stay in Walk, since 0 would lead to Idle and 2 to Run. Walk's own
        // speed of 2 turns 0.25 s into half of its 1 s length.
        m.SetInteger("Move", 1);
        m.Advance(0.25f);
        Assert.Equal(0.5f, m.GetCurrentStateInfo().NormalizedTime, 4);

        m.Speed = 0;
        m.Advance(10f);
        Assert.Equal(0.5f, m.GetCurrentStateInfo().NormalizedTime, 4);
    }

    [Fact]
    public void Play_starts_a_state_at_once_and_an_unknown_state_changes_nothing()
    {
        using var world = new TestWorld();
        var m = Make(world);
        m.Play("Arge|Run", 0.5f);
        Assert.Equal(new AnimationStateInfo("Arge|Run", 0.5f, 0.5f, 1f, true), m.GetCurrentStateInfo());

        m.Play("Arge|Swim");
        Assert.True(m.GetCurrentStateInfo().IsName("Arge|Run"));
        Assert.Contains(world.LogLines, l => l.Contains("Arge|Swim", StringComparison.Ordinal));
        // State names are compared with case.
        Assert.False(m.GetCurrentStateInfo().IsName("arge|run"));
    }

    [Fact]
    public void A_blend_shows_the_next_state_until_it_takes_over()
    {
        using var world = new TestWorld();
        var description = new AnimationStateMachine().Bool("Attack").State("A", 1f).State("B", 2f)
            .Transition(new AnimationTransition { From = "A", To = "B", Duration = 0.25f, Conditions = [new("Attack", ConditionMode.If)] });
        var m = Make(world, description);
        m.SetBool("Attack", true);

        // This step only starts the blend, at progress 0. The next 0.1 s gives 0.1 / 0.25 = 0.4,
        // and the fourth step passes 0.25 s and ends it.
        m.Advance(0.1f);
        Assert.True(m.IsInTransition());
        Assert.True(m.GetNextStateInfo().IsName("B"));
        m.Advance(0.1f);
        Assert.Equal(0.4f, m.TransitionProgress, 4);
        Assert.True(m.GetCurrentStateInfo().IsName("A"));
        m.Advance(0.1f);
        m.Advance(0.1f);

        Assert.False(m.IsInTransition());
        Assert.True(m.GetCurrentStateInfo().IsName("B"));
        // B's time runs from the start of the blend, not from its end: 0.3 s of its 2 s length is
        // 0.15.
        Assert.Equal(0.15f, m.GetCurrentStateInfo().NormalizedTime, 4);
    }

    [Fact]
    public void Transitions_from_any_state_come_first_and_do_not_restart_the_state_they_lead_to()
    {
        using var world = new TestWorld();
        var m = Make(world);
        m.SetInteger("Move", 1);
        // Idle to Walk and any state to Fall are now both possible, and the one from any state
        // must win.
        m.SetBool("OnGround", false);
        m.Advance(0.1f);
        Assert.True(m.GetCurrentStateInfo().IsName("Arge|Fall"));

        // OnGround is still false, so the condition for Fall still holds. Restarting it would put
        // the time back to 0 instead of letting it reach 0.4.
        m.Advance(0.4f);
        Assert.Equal(0.4f, m.GetCurrentStateInfo().NormalizedTime, 4);
    }

    [Fact]
    public void The_system_advances_active_machines_by_game_time_each_frame()
    {
        using var world = new TestWorld();
        world.Runtime.AddSystem(new AnimationSystem());
        var on = Make(world);
        var off = Make(world);
        off.Object.SetActive(false);
        world.Clock.TimeScale = 0.5f;

        world.Frames(60);
        // Sixty default frames are one second, which the time scale halves to 0.5 s: a quarter of
        // Idle's 2 s.
        Assert.Equal(0.25f, on.GetCurrentStateInfo().NormalizedTime, 3);
        Assert.Equal(0f, off.GetCurrentStateInfo().NormalizedTime);
    }
}
