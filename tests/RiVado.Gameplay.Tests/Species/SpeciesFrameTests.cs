/*
 * Checks single animation states of the creatures: the frames at which sounds fire, the parts of a
 * state that push, attack or turn, and the differences between Igua and Oura. Holding builds an
 * island with one creature and settles it; a test then forces a state at a chosen normalized time,
 * steps the world by 0.02 seconds and reads the body and flags. The definition tables are compared
 * directly, without a world.
 */
using System.Numerics;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Species;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Species;

public sealed class SpeciesFrameTests
{
    /// <summary>An AI creature held in one state: its AI is kept busy elsewhere so that the chain alone acts.</summary>
    internal static (TestWorld World, Creature Creature) Holding(string species)
    {
        var world = SceneFixture.World();
        TestIsland.Land();
        var at = new Vector3(0, TestIsland.Ground, 0);
        var c = TestAnimal.Of(species, at);
        var manager = TestIsland.Manager();
        manager.cameraMode = 0;
        // These frames let the creature and manager start up before a test forces a state. The
        // caller owns the returned world and must dispose it.
        world.Frames(2);
        return (world, c);
    }

    /// <summary>Plays <paramref name="state"/> from <paramref name="from"/> for a number of physics steps and records the frames at which each voice played.</summary>
    internal static List<(int Frame, int Source)> Play(TestWorld world, Creature c, string state, float from, int steps)
    {
        // Entries come from changes of lastframe, not from the audio sources, and the source slot
        // is 0 in each.
        var heard = new List<(int, int)>();
        c.anm.Play(state, from);
        c.anm.Speed = 1;
        // A negative start differs from every real frame number, so the first sound is seen as a
        // change even if it falls on frame 0.
        c.lastframe = -2;
        var last = c.lastframe;
        for (var i = 0; i < steps; i++)
        {
            world.Frames(1, 0.02f);
            // The position is set by hand so that it does not depend on transitions. It advances
            // by the step over the state's length: in a state lasting 1 second, step 5 leads to
            // from + 0.1. Values past 1 belong to the next loop.
            c.anm.Play(state, from + ((i + 1) * 0.02f / c.anm.GetCurrentStateInfo().Length));
            if (c.lastframe != last && c.lastframe >= 0)
            {
                heard.Add(((int)c.lastframe, 0));
            }

            last = c.lastframe;
        }

        return heard;
    }

    [Theory]
    [InlineData("Igua", "Igua|Walk", new[] { 6, 13 })]
    [InlineData("Carn", "Carn|Walk", new[] { 6, 13 })]
    [InlineData("Carn", "Carn|IdleAtk1", new[] { 1, 3, 6 })]
    [InlineData("Igua", "Igua|EatA", new[] { 10 })]
    public void Sounds_play_once_a_loop_at_their_frames(string species, string state, int[] frames)
    {
        var (world, c) = Holding(species);
        using var _ = world;
        // A hundred steps make 2 seconds, which can cover several loops. Distinct folds the
        // repeats and keeps first-heard order, so the expected frames must be listed in that
        // order.
        var heard = Play(world, c, state, 0, 100).Select(h => h.Frame).Distinct().ToArray();
        Assert.Equal(frames, heard);
    }

    /// <summary>
    /// Pushing and attacking have separate windows. Styra|StepAtk1 does both at 0.2 but only
    /// attacks at 0.5, and Troo|IdleAtk3 attacks at 0.3 before it also pushes at 0.7. Carn|Step1-
    /// pushes late, at 0.6 and not at 0.3.
    /// </summary>
    [Theory]
    [InlineData("Carn", "Carn|StepAtk1", 0.2f, true, true)]
    [InlineData("Carn", "Carn|StepAtk1", 0.7f, false, false)]
    [InlineData("Carn", "Carn|Step1-", 0.3f, false, false)]
    [InlineData("Carn", "Carn|Step1-", 0.6f, true, false)]
    [InlineData("Igua", "Igua|Step1", 0.5f, true, false)]
    [InlineData("Igua", "Igua|Step1", 0.9f, false, false)]
    [InlineData("Styra", "Styra|StepAtk1", 0.2f, true, true)]
    [InlineData("Styra", "Styra|StepAtk1", 0.5f, false, true)]
    [InlineData("Styra", "Styra|RunAtk2", 0.3f, true, true)]
    [InlineData("Styra", "Styra|RunAtk2", 0.7f, false, false)]
    [InlineData("Proto", "Proto|RunAtk2", 0.7f, false, false)]
    [InlineData("Kent", "Kent|ToEatC", 0.5f, true, false)]
    [InlineData("Kent", "Kent|ToEatC", 0.95f, false, false)]
    [InlineData("Kent", "Kent|AtkB+", 0.5f, false, true)]
    [InlineData("Kent", "Kent|AtkB+", 0.95f, false, false)]
    [InlineData("Troo", "Troo|Walk-", 0.35f, true, false)]
    [InlineData("Troo", "Troo|Walk-", 0.6f, false, false)]
    [InlineData("Troo", "Troo|IdleAtk3", 0.7f, true, true)]
    [InlineData("Troo", "Troo|IdleAtk3", 0.3f, false, true)]
    [InlineData("Troo", "Troo|RunAtk2", 0.95f, false, false)]
    [InlineData("Pachy", "Pachy|RunAtk", 0.3f, true, true)]
    [InlineData("Pachy", "Pachy|RunAtk", 0.8f, false, false)]
    [InlineData("Bary", "Bary|StepAtk1", 0.2f, true, true)]
    [InlineData("Bary", "Bary|StepAtk1", 0.7f, false, false)]
    public void A_windowed_state_pushes_and_attacks_only_in_its_window(string species, string state, float t, bool pushes, bool attacks)
    {
        var (world, c) = Holding(species);
        using var _ = world;
        // Speed left from settling is removed, so what is measured below was gained during the
        // five steps.
        c.body.Velocity = Vector3.Zero;
        for (var i = 0; i < 5; i++)
        {
            // Playing the state again before each step pins it at t; left alone it would run on
            // and could leave the window under test.
            c.anm.Play(state, t);
            world.Frames(1, 0.02f);
        }

        // If the animator had moved to another state, the two checks below would describe that one
        // instead.
        Assert.Equal(state, c.OnAnm.Name);
        // The vertical part is dropped so that settling on the ground does not count as a push.
        Assert.Equal(pushes, (c.body.Velocity with { Y = 0 }).Length() > 0.05f);
        Assert.Equal(attacks, c.onAttack);
    }

    /// <summary>
    /// Igua|Step1 turns at 0.5, inside its push window, and no longer at 0.9. Styra|StepAtk1 at 0.5
    /// has stopped pushing yet still turns, so the end of a push does not by itself end turning.
    /// </summary>
    [Theory]
    [InlineData("Igua", "Igua|Step1", 0.5f, true)]
    [InlineData("Igua", "Igua|Step1", 0.9f, false)]
    [InlineData("Troo", "Troo|Walk-", 0.6f, false)]
    [InlineData("Styra", "Styra|StepAtk1", 0.5f, true)]
    public void Past_its_push_window_a_state_turns_the_body_only_where_it_holds_it_still(string species, string state, float t, bool turns)
    {
        var (world, c) = Holding(species);
        using var _ = world;
        var start = RiVado.Engine.Mathematics.Angles.ToEuler(c.body.Rotation).Y;
        for (var i = 0; i < 5; i++)
        {
            c.anm.Play(state, t);
            // A heading 60 degrees away from the start gives the body something to turn towards;
            // the check needs just over 1 degree of it.
            c.anm.SetFloat("Turn", start + 60);
            world.Frames(1, 0.02f);
        }

        // The plain difference can jump by a full circle when the yaw wraps, so it passes through
        // Signed before its size is taken.
        var turned = MathF.Abs(Creature.Signed(RiVado.Engine.Mathematics.Angles.ToEuler(c.body.Rotation).Y - start));
        Assert.Equal(state, c.OnAnm.Name);
        Assert.Equal(turns, turned > 1);
    }

    [Fact]
    public void Oura_is_Igua_with_its_own_names_and_growls_and_no_reverse_sit()
    {
        var igua = Igua.Definition;
        var oura = Oura.Definition;
        Assert.Contains(igua.States.Rows, r => r.States.Contains("ToSit-"));
        Assert.DoesNotContain(oura.States.Rows, r => r.States.Contains("ToSit-"));
        // The count shows that the reverse sit is the one row Oura lacks; a second dropped row
        // would fail here.
        Assert.Equal(igua.States.Rows.Count - 1, oura.States.Rows.Count);
        Assert.Equal(["Oura1", "Oura2", "Oura3"], oura.Sounds.Rows["Growl"].Clips.Any.OfType<string>());
        Assert.True(igua.Sounds.Rows["Die"].ClosesReward);
        Assert.False(oura.Sounds.Rows["Die"].ClosesReward);
        Assert.Equal("Oura|Walk", oura.Full("Walk"));
    }

    [Theory]
    [InlineData("Igua", true)]
    [InlineData("Oura", false)]
    public void The_death_sound_marks_the_creature_dead_and_only_Igua_closes_its_reward(string species, bool closes)
    {
        var (world, c) = Holding(species);
        using var _ = world;
        c.health = 0;
        // Zero health does not mark the creature dead at once. The mark comes while the death
        // plays, so the world runs until it appears, for at most 5 seconds.
        world.RunUntil(() => c.isDead, 5f);
        // This is the visible effect of the ClosesReward flag on each species' "Die" sound row.
        Assert.Equal(closes, c.onlyDieOnceAI);
        Assert.Equal(-1, c.anm.GetInteger("Idle"));
    }
}
