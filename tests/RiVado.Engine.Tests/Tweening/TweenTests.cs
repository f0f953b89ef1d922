/*
 * Checks the easing curves as plain functions, and tweens by playing them on a TestWorld whose
 * frames the tests advance by hand. The Tweens calls are static and take no world, so a test that
 * plays tweens creates its world first, starts the tween, runs a number of frames and then looks
 * at the target, the callbacks or the tween's state. Tests that need other settings pass them to
 * Tweens.Init after making the world.
 */
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.Tweening;
using RiVado.Engine.UI;

namespace RiVado.Engine.Tests.Tweening;

public sealed class TweenTests
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so 16 frames add up to exactly 1 s and the tests
    /// can compare times and end values without tolerance.
    /// </summary>
    private const float Frame = 0.0625f;

    private static RectTransform Rect() => new SceneObject("Coin").AddComponent<RectTransform>();

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutElastic)]
    public void Every_ease_starts_at_zero_ends_at_one_and_clamps_time(Ease ease)
    {
        // Times outside 0 to 1 are held at the ends, so a late frame can't carry a value past its
        // target.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 7f), 5);
        Assert.Equal(0f, Easing.Evaluate(ease, -1f), 5);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    public void Eases_have_their_shape(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Fact]
    public void Back_overshoots_past_the_end()
    {
        // Looks at the inside of the curve in steps of 0.01, since both ends are fixed at 0 and 1.
        Assert.True(Enumerable.Range(1, 99).Select(i => Easing.Evaluate(Ease.OutBack, i / 100f)).Max() > 1.05f);
        Assert.True(Enumerable.Range(1, 99).Select(i => Easing.Evaluate(Ease.InBack, i / 100f)).Min() < -0.05f);
    }

    [Fact]
    public void A_move_waits_its_delay_starts_from_where_it_is_then_and_ends_exactly_with_its_callbacks()
    {
        using var world = new TestWorld();
        var rect = Rect();
        var log = new List<string>();
        var tween = Tweens.MoveAnchored(rect, new Vector2(100, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f)
            .OnStart(() => log.Add($"start {world.Clock.Time}")).OnComplete(() => log.Add($"done {world.Clock.Time}"));

        // A quarter of a second is still within the delay, so the move to 20 below changes where
        // the tween will start.
        world.Frames(4, Frame);
        rect.AnchoredPosition = new Vector2(20, 0);
        // The delay of 0.5 s has now just run out and the start value 20 is taken, with no
        // movement yet.
        world.Frames(4, Frame);
        Assert.Equal(new Vector2(20, 0), rect.AnchoredPosition);
        // Half of the 1 s duration: 20 + (100 - 20) * 0.5 = 60. A start value taken at creation
        // would give 50.
        world.Frames(8, Frame);
        Assert.Equal(new Vector2(60, 0), rect.AnchoredPosition);
        world.Frames(8, Frame);

        Assert.Equal(new Vector2(100, 0), rect.AnchoredPosition);
        Assert.Equal(["start 0.5", "done 1.5"], log);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0.01f)]
    [InlineData(true, 1f)]
    public void A_tween_independent_of_the_time_scale_runs_on_in_a_paused_game(bool independent, float progress)
    {
        using var world = new TestWorld();
        world.Clock.TimeScale = 0.01f;
        var rect = Rect();
        Tweens.MoveAnchored(rect, new Vector2(0, 100), 1f).SetEase(Ease.Linear).SetUpdate(independent);
        // 16 frames are 1 s of real time but 0.01 s of scaled time, so the dependent tween has
        // covered 1 of 100 units.
        world.Frames(16, Frame);
        Assert.Equal(100 * progress, rect.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Restarting_a_running_tween_puts_the_value_back_and_plays_it_whole_again()
    {
        using var world = new TestWorld();
        var rect = Rect();
        var completions = 0;
        var tween = Tweens.MoveAnchored(rect, new Vector2(80, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        world.Frames(8, Frame);
        Assert.Equal(40f, rect.AnchoredPosition.X, 3);

        tween.Restart();
        // The start value is back at once, before another frame runs.
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        // 15 frames are 0.9375 s, so the half played before the restart must not count; the 16th
        // frame completes it.
        world.Frames(15, Frame);
        Assert.Equal(0, completions);
        world.Frames(1, Frame);
        Assert.Equal(1, completions);

        // Restarting also works on a tween that has finished, and its completion callback runs
        // again.
        tween.Restart();
        world.Frames(16, Frame);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Punches_swing_both_ways_and_come_back_to_where_they_were()
    {
        using var world = new TestWorld();
        var rect = Rect();
        rect.AnchoredPosition = new Vector2(10, 10);
        var obj = new SceneObject("Button");
        // With elasticity 1 the swing goes to both sides of the start; with 0, as for the scale
        // below, it goes out and back but not past the start on the other side.
        Tweens.PunchAnchored(rect, new Vector2(0, 30), 1f, vibrato: 4, elasticity: 1f);
        Tweens.PunchScale(obj.Transform, new Vector3(0.5f), 1f, vibrato: 4, elasticity: 0f);

        var ys = new List<float>();
        var scales = new List<float>();
        for (var i = 0; i < 64; i++)
        {
            world.Frames(1, 1f / 64f);
            ys.Add(rect.AnchoredPosition.Y);
            scales.Add(obj.Transform.LocalScale.X);
        }

        // From a start of 10, this asks for more than 20 of the 30 units upwards and more than 5
        // downwards.
        Assert.True(ys.Max() > 30 && ys.Min() < 5);
        Assert.True(scales.Max() > 1.3f);
        Assert.True(scales.Min() >= 1f - 1e-5f);
        // 64 frames of 1/64 s end the punch exactly, and it must leave the start values without
        // any remainder.
        Assert.Equal(10f, ys[^1]);
        Assert.Equal(1f, scales[^1]);
    }

    [Fact]
    public void A_tween_whose_target_was_destroyed_ends_quietly_in_safe_mode()
    {
        using var world = new TestWorld();
        Tweens.Init(new TweenSettings(SafeMode: true, LogLevel: TweenLogLevel.Warnings));
        var rect = Rect();
        var done = false;
        var tween = Tweens.MoveAnchored(rect, Vector2.One, 1f).OnComplete(() => done = true);
        // Destroyed before the first frame, so the tween finds its target gone when it is updated.
        rect.Object.Destroy();
        world.Frames(30, Frame);

        // Ending this way is not a completion: the callback stays silent, one line is logged and
        // the tween leaves the running list.
        Assert.False(tween.IsPlaying);
        Assert.False(done);
        Assert.Single(world.LogLines);
        Assert.Equal(0, Tweens.System.RunningCount);
    }

    [Fact]
    public void With_recycling_a_finished_tween_is_used_again()
    {
        using var world = new TestWorld();
        Tweens.Init(new TweenSettings(RecycleTweens: true));
        var first = Tweens.MoveAnchored(Rect(), Vector2.One, 0.1f);
        // A quarter of a second outlasts the 0.1 s tween, which is then free for reuse.
        world.Frames(4, Frame);
        var second = Tweens.MoveAnchored(Rect(), Vector2.One, 0.1f);
        // The same object now drives another target, so with recycling on, a reference kept to a
        // finished tween may control a later one.
        Assert.Same(first, second);
        Assert.True(second.IsPlaying);

        Tweens.Init(new TweenSettings(RecycleTweens: false));
        world.Frames(4, Frame);
        // The second tween has finished too, but with recycling off a new object is made.
        Assert.NotSame(second, Tweens.MoveAnchored(Rect(), Vector2.One, 0.1f));
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_end()
    {
        using var world = new TestWorld();
        var rect = Rect();
        var done = 0;
        Tweens.MoveAnchored(rect, new Vector2(5, 5), 3f).OnComplete(() => done++);
        world.Frames(2, Frame);
        // Kill returns the number of tweens it ended. Completing sets the end value and runs the
        // callback once, and the frames after it must not run it again.
        Assert.Equal(1, Tweens.Kill(rect, complete: true));
        world.Frames(2, Frame);
        Assert.Equal(new Vector2(5, 5), rect.AnchoredPosition);
        Assert.Equal(1, done);
    }
}
