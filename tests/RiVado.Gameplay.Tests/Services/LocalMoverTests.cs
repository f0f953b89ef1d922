/*
 * Checks LocalMover's three loop types frame by frame: where the object is, when it pauses and at
 * what game time it reports completion. Make sets up a mover between two fixed points and collects
 * the completion times, but leaves it idle until a test calls Begin. Times are traced in frames of
 * a sixteenth of a second, so a leg of one second takes 16 frames and the half-second pause takes
 * 8.
 */
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class LocalMoverTests
{
    // An exact binary fraction below the engine's largest frame, so that times add up exactly.
    private const float Frame = 0.0625f;

    /// <summary>
    /// Not the origin, where a new object stands, so a mover that Begin has placed at its start can
    /// be told from one that was never begun.
    /// </summary>
    private static readonly Vector3 Start = new(1, 0, 0);
    private static readonly Vector3 End = new(5, 0, 0);

    private static (LocalMover Mover, List<float> Completions) Make(TestWorld world, LocalMover.LoopType type, int loopCount, float moveTime = 1f)
    {
        var mover = new SceneObject("Camera Point").AddComponent<LocalMover>();
        mover.startPosition = Start;
        mover.endPosition = End;
        mover.moveTime = moveTime;
        mover.loopType = type;
        mover.loopCount = loopCount;
        var completions = new List<float>();
        // Runs inside the completion event, where the object must still be active: listeners are
        // told before a finished mover switches its object off.
        mover.OnMovementCompleted += m =>
        {
            Assert.True(m.Object.ActiveSelf);
            completions.Add(world.Clock.Time);
        };
        return (mover, completions);
    }

    [Fact]
    public void Nothing_moves_until_begin()
    {
        using var world = new TestWorld();
        var (mover, _) = Make(world, LocalMover.LoopType.Once, 1);
        world.Frames(20, Frame);
        Assert.Equal(Vector3.Zero, mover.Transform.LocalPosition);
        // The mover keeps itself disabled until Begin, which is why twenty frames leave it at the
        // origin and not at its start point.
        Assert.False(mover.Enabled);
    }

    [Fact]
    public void A_once_mover_arrives_completes_and_disappears_in_the_same_frame()
    {
        using var world = new TestWorld();
        var (mover, completions) = Make(world, LocalMover.LoopType.Once, 1, moveTime: 2f);
        mover.Begin();

        // Two seconds are 32 frames, so after 31 the mover is one frame short, and the next must
        // bring arrival, event and hiding together.
        world.Frames(31, Frame);
        Assert.False(mover.IsMovementCompleted());
        Assert.True(mover.Object.ActiveSelf);
        world.Frames(1, Frame);

        Assert.Equal([2f], completions);
        Assert.True(mover.IsMovementCompleted());
        Assert.False(mover.Object.ActiveSelf);
        Assert.Equal(End, mover.Transform.LocalPosition);
        Assert.Equal(1, mover.GetCurrentLoop());
    }

    [Fact]
    public void A_ping_pong_mover_goes_pauses_comes_back_and_completes_at_the_start()
    {
        using var world = new TestWorld();
        var (mover, completions) = Make(world, LocalMover.LoopType.PingPong, 1);
        mover.Begin();

        // Frame 16 ends the first leg, so frame 20 lies in the middle of the pause.
        world.Frames(20, Frame);
        Assert.Equal(End, mover.Transform.LocalPosition);
        Assert.True(mover.isWaiting);
        world.Frames(12, Frame);
        // At 2 seconds the way back, begun at 1.5, is half done. It ends at 2.5, frame 40, with no
        // pause before completion.
        Assert.Equal(Vector3.Lerp(End, Start, 0.5f), mover.Transform.LocalPosition);
        world.Frames(7, Frame);
        Assert.Empty(completions);
        world.Frames(1, Frame);

        Assert.Equal([2.5f], completions);
        Assert.Equal(Start, mover.Transform.LocalPosition);
    }

    [Fact]
    public void A_loop_mover_plays_its_legs_each_followed_by_a_pause_and_a_jump_back()
    {
        using var world = new TestWorld();
        var (mover, completions) = Make(world, LocalMover.LoopType.Loop, 3);
        mover.Begin();

        world.Run(1.25f, Frame);
        Assert.Equal(End, mover.Transform.LocalPosition);
        // The pause ends at 1.5 seconds and the mover jumps straight to its start instead of
        // travelling back.
        world.Run(0.25f, Frame);
        Assert.Equal(Start, mover.Transform.LocalPosition);
        Assert.Equal(1, mover.GetCurrentLoop());

        world.Run(2.5f, Frame);
        // Two legs with pauses take 3 seconds and the third takes 1. The last leg has no pause or
        // jump after it, so the mover completes while standing at its end.
        Assert.Equal([4f], completions);
        Assert.Equal(End, mover.Transform.LocalPosition);
        Assert.Equal(3, mover.GetCurrentLoop());
    }

    /// <summary>
    /// A loop count of zero or less means no end for Loop and PingPong. A move time of zero or less
    /// leaves the mover waiting at its start, whatever its type.
    /// </summary>
    [Theory]
    [InlineData(LocalMover.LoopType.Loop, 0, 1f)]
    [InlineData(LocalMover.LoopType.PingPong, 0, 1f)]
    [InlineData(LocalMover.LoopType.PingPong, -2, 1f)]
    [InlineData(LocalMover.LoopType.Once, 1, 0f)]
    [InlineData(LocalMover.LoopType.Loop, 2, -1f)]
    public void Movers_that_repeat_forever_or_have_no_time_never_complete(LocalMover.LoopType type, int loopCount, float moveTime)
    {
        using var world = new TestWorld();
        var (mover, completions) = Make(world, type, loopCount, moveTime);
        mover.Begin();
        var moved = false;
        // Thirty seconds at 16 frames a second, enough for many rounds of one-second legs.
        for (var i = 0; i < 30 * 16; i++)
        {
            world.Frames(1, Frame);
            moved |= mover.Transform.LocalPosition != Start;
        }

        Assert.Empty(completions);
        Assert.True(mover.Object.ActiveSelf);
        Assert.Equal(moveTime > 0, moved);
    }

    /// <summary>
    /// The round takes 2.5 seconds of game time, so the real time is 2.5 divided by the scale: 5 at
    /// 0.5 and 2500 at 0.001. The limit of 3000 below leaves room for the slowest case.
    /// </summary>
    [Theory]
    [InlineData(1f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.001f, 2500f)]
    public void The_time_scale_slows_legs_and_pauses_alike(float timeScale, float realSeconds)
    {
        using var world = new TestWorld();
        var (mover, completions) = Make(world, LocalMover.LoopType.PingPong, 1);
        world.Clock.TimeScale = timeScale;
        mover.Begin();

        world.RunUntil(() => completions.Count > 0, 3000f, Frame);
        Assert.Equal(realSeconds, world.Clock.RealTime, realSeconds * 0.01f);
    }

    [Fact]
    public void Begin_restarts_a_completed_mover_and_reset_puts_it_back_switched_off()
    {
        using var world = new TestWorld();
        var (mover, completions) = Make(world, LocalMover.LoopType.Once, 1);
        mover.Begin();
        world.Run(1.5f, Frame);

        // Completion switched the object off, and Begin is called only after the test has switched
        // it on again.
        mover.Object.SetActive(true);
        mover.Begin();
        Assert.Equal(Start, mover.Transform.LocalPosition);
        world.Run(0.5f, Frame);
        mover.ResetMovement();
        // Long enough to finish a leg that was still running, so the single completion below, from
        // the first run, proves that the reset stopped the second.
        world.Run(2f, Frame);

        Assert.Single(completions);
        Assert.Equal(Start, mover.Transform.LocalPosition);
        Assert.False(mover.IsMovementCompleted());
        Assert.Equal(0, mover.GetCurrentLoop());
    }

    [Fact]
    public void World_space_points_ignore_the_parents_place()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Rig");
        // If the points were taken as local, the parent's offset would put the mover at x = 11
        // instead of 1.
        parent.Transform.Position = new Vector3(10, 0, 0);
        var mover = new SceneObject("Point", parent).AddComponent<LocalMover>();
        mover.positionSpace = LocalMover.PositionSpace.World;
        mover.startPosition = Start;
        mover.endPosition = End;
        mover.Begin();

        Assert.Equal(Start, mover.Transform.Position);
        world.Run(1f, Frame);
        Assert.Equal(End, mover.Transform.Position);
    }
}
