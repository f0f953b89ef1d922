/*
 * Checks the order in which a frame calls scripts and how routines, delayed calls, the clock and
 * destruction fit into it. Small scripts write each call, name or time into a list, and the tests
 * advance the world by frames or seconds and compare the lists. Times are in game time, which
 * follows the time scale and a limit on frame length.
 */
using System.Collections;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Scenes;

public sealed class FrameOrderTests
{
    private sealed class Recorder : Script
    {
        public List<string> Calls { get; } = [];

        public override void OnCreated() => Calls.Add("created");

        public override void OnActivated() => Calls.Add("activated");

        public override void OnFirstFrame() => Calls.Add("first");

        public override void PhysicsStep() => Calls.Add("physics");

        public override void FrameUpdate() => Calls.Add("frame");

        public override void PoseUpdate() => Calls.Add("pose");

        public override void OnDeactivated() => Calls.Add("deactivated");
    }

    private sealed class Waiter : Script
    {
        public List<float> Times { get; } = [];

        /// <summary>
        /// Stamps the time at the start, after half a second of game time, and again one frame
        /// later, so the number of entries shows how far it got.
        /// </summary>
        public IEnumerator Run()
        {
            Times.Add(Clock.Time);
            yield return Wait.Seconds(0.5f);
            Times.Add(Clock.Time);
            yield return null;
            Times.Add(Clock.Time);
        }

        /// <summary>
        /// The minus sign tells a delayed call apart from the routine's stamps in the same list.
        /// </summary>
        public void Later() => Times.Add(-Clock.Time);
    }

    [Fact]
    public void A_frame_runs_first_frame_then_physics_then_frame_then_pose()
    {
        using var world = new TestWorld();
        var obj = new SceneObject("thing");
        var r = obj.AddComponent<Recorder>();
        // A frame of 0.05 seconds has room for two physics steps, which is why physics appears
        // twice before the frame call.
        world.Frames(1, 0.05f);
        Assert.Equal(["created", "activated", "first", "physics", "physics", "frame", "pose"], r.Calls);
    }

    private sealed class Poser(int order, string name, List<string> log) : Script
    {
        public override int PoseOrder => order;

        public override void PoseUpdate() => log.Add(name);
    }

    /// <summary>Poses go by their order, then by the order scripts were made; one that poses just before another takes that one's place, even when that one is off.</summary>
    [Fact]
    public void A_script_that_poses_just_before_another_runs_in_its_place()
    {
        using var world = new TestWorld();
        var log = new List<string>();
        var o = new SceneObject("herd");
        var firstModel = o.AddComponent(new Poser(-200, "first model", log));
        var secondModel = o.AddComponent(new Poser(-200, "second model", log));
        o.AddComponent(new Poser(-200, "loose model", log));
        var first = o.AddComponent(new Poser(-100, "first animal", log));
        var second = o.AddComponent(new Poser(-100, "second animal", log));
        o.AddComponent(new Poser(100, "camera", log));
        // Both models leave their places at -200 and move to just before their animals at -100.
        // The loose model has no such link, so it runs first.
        firstModel.PosesJustBefore = first;
        secondModel.PosesJustBefore = second;
        world.Frames(1, 0.02f);
        Assert.Equal(["loose model", "first model", "first animal", "second model", "second animal", "camera"], log);

        log.Clear();
        // With the first animal off, its model still runs in that animal's place, ahead of the
        // second model.
        first.Enabled = false;
        world.Frames(1, 0.02f);
        Assert.Equal(["loose model", "first model", "second model", "second animal", "camera"], log);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_routines_but_not_its_delayed_calls()
    {
        using var world = new TestWorld();
        var obj = new SceneObject("thing");
        var w = obj.AddComponent<Waiter>();
        w.StartRoutine(w.Run());
        w.Invoke(nameof(Waiter.Later), 1f);
        world.Run(0.2f);
        // At 0.2 seconds the routine is still in its half-second wait and ends there with one
        // stamp. The delayed call, due at 1 second, adds the other.
        obj.SetActive(false);
        world.Run(2f);
        Assert.Equal(2, w.Times.Count);
        Assert.Equal(0f, w.Times[0]);
        Assert.True(w.Times[1] < 0, "the delayed call still fires on an inactive object");
    }

    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_frames_are_clamped()
    {
        using var world = new TestWorld();
        var w = new SceneObject("thing").AddComponent<Waiter>();
        w.StartRoutine(w.Run());
        // A one-second frame is cut to 0.1 of game time.
        world.Frames(1, 1f);
        Assert.Equal(0.1f, world.Clock.Time, 4);
        world.Clock.TimeScale = 0.001f;
        // Two seconds at a scale of 0.001 add 0.002, reaching 0.102, so the wait to 0.5 is still
        // running. The later half second at full scale carries it past, and the next frame adds
        // the third stamp.
        world.Run(2f);
        Assert.Single(w.Times);
        world.Clock.TimeScale = 1f;
        world.Run(0.5f);
        Assert.Equal(3, w.Times.Count);
    }

    [Fact]
    public void Destroyed_objects_go_at_the_end_of_the_frame()
    {
        using var world = new TestWorld();
        var obj = new SceneObject("thing");
        var r = obj.AddComponent<Recorder>();
        world.Frames(1);
        obj.Destroy();
        // Destroying only marks the object; it stays alive until the next frame has ended, and is
        // deactivated on its way out.
        Assert.True(r.IsAlive);
        world.Frames(1);
        Assert.False(r.IsAlive);
        Assert.Contains("deactivated", r.Calls);
        Assert.Empty(world.Scene.Roots);
    }
}
