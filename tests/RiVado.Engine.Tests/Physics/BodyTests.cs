/*
 * Checks rigid bodies: forces, damping, locks, overlap, sleep, centre of mass, and how a body and
 * its transform follow each other. Small scripts defined here act or record inside the physics
 * step and in the frame, because the two see different poses: a step sees the body's true place, a
 * frame a place drawn between the last two steps. Scenes come from Build, and world.Frames or
 * world.Run moves time on. A step is 0.02 s long.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Physics;

public sealed class BodyTests
{
    private sealed class Push : Script
    {
        public Vector3 Acceleration { get; set; }

        public Vector3 Torque { get; set; }

        public override void PhysicsStep()
        {
            // The script must sit on the body's own object. It pushes anew in each step, and
            // acceleration mode leaves the mass out of it.
            var body = Object.GetComponent<Body>()!;
            body.AddForce(Acceleration, ForceMode.Acceleration);
            body.AddTorque(Torque, ForceMode.Acceleration);
        }
    }

    [Theory]
    [InlineData(12f, 4f)]
    [InlineData(3f, 0.5f)]
    [InlineData(6f, 4f)] // a push of force 15 on an animal of size 0.4 with damping 4: 15 × 0.4 / 4 m/s
    public void A_steady_push_under_damping_settles_at_acceleration_over_damping(float acceleration, float damping)
    {
        using var world = new TestWorld();
        var body = Build.Ball(Vector3.Zero);
        body.UseGravity = false;
        body.LinearDamping = damping;
        body.With<Push>().Acceleration = new Vector3(acceleration, 0, 0);
        world.Run(30f);
        // The limit is exact, 12 / 4 = 3, and depends on how the step is worked out. Adding a·h
        // and then scaling by 1 − d·h would settle at a / d − a·h, which is 2.76 for the first
        // case. The slowest case closes in over about 2 s, so 30 s is ample.
        Assert.Equal(acceleration / damping, body.Velocity.X, 4);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Theory]
    [InlineData(ForceMode.Force, 2f, 0.5f * 0.02f)]
    [InlineData(ForceMode.Acceleration, 2f, 0.02f)]
    [InlineData(ForceMode.Impulse, 2f, 0.5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 1f)]
    public void Force_modes_read_the_vector_by_mass_and_by_step(ForceMode mode, float mass, float expected)
    {
        using var world = new TestWorld();
        var body = Build.Ball(Vector3.Zero);
        body.UseGravity = false;
        body.Mass = mass;
        world.Frames(1, 0.02f);
        // Given between frames, the push acts for a single step of 0.02 s. A unit force on mass 2
        // adds 0.02 / 2 = 0.01, and a unit impulse adds 1 / 2, whatever the step length.
        body.AddForce(Vector3.UnitX, mode);
        world.Frames(1, 0.02f);
        Assert.Equal(expected, body.Velocity.X, 5);
    }

    [Fact]
    public void Locked_axes_hold_under_gravity_pushes_and_torque()
    {
        using var world = new TestWorld();
        // Far enough down that the ball cannot land on it within the test.
        Build.Floor(top: -50f);
        var body = Build.Ball(new Vector3(1, 2, 3));
        body.Locks = BodyLocks.PositionX | BodyLocks.PositionZ | BodyLocks.Rotation;
        var push = body.With<Push>();
        push.Acceleration = new Vector3(5, 1, -7);
        push.Torque = new Vector3(3, 4, 5);
        world.Run(1f);
        // Compared without a tolerance: a locked axis must not move at all, even with a push along
        // it in every step.
        Assert.Equal(1f, body.Position.X);
        Assert.Equal(3f, body.Position.Z);
        Assert.True(body.Position.Y < 0f, "the free axis still falls");
        Assert.Equal(Quaternion.Identity, body.Rotation);

        // Assigning replaces the whole set, so the position axes and the turns about X and Y are
        // now free, while the torque about Z still has no effect.
        body.Locks = BodyLocks.RotationZ;
        world.Run(0.5f);
        Assert.NotEqual(1f, body.Position.X);
        Assert.NotEqual(Quaternion.Identity, body.Rotation);
        Assert.Equal(0f, body.AngularVelocity.Z);
        Assert.NotEqual(0f, body.AngularVelocity.X);
    }

    [Theory]
    [InlineData(5f, 0.1f)]
    [InlineData(0f, 0f)]
    public void An_overlap_is_left_no_faster_than_the_depenetration_speed(float speed, float perStep)
    {
        using var world = new TestWorld();
        Build.Floor(top: 0f);
        // The ball's centre is level with the middle of the floor, as far from its top as from its
        // bottom, and it is expected to leave upwards. It needs 1 m to be clear: at 5 m/s that is
        // 0.1 m a step, so ten steps.
        var body = Build.Ball(new Vector3(0, -0.5f, 0));
        body.UseGravity = false;
        body.MaxDepenetrationVelocity = speed;
        world.Frames(1, 0.02f);
        Assert.Equal(-0.5f + perStep, body.Position.Y, 4);
        // Being pushed out moves the body but must leave it no speed, or it would fly off once
        // clear.
        Assert.Equal(0f, body.Velocity.Y);
        world.Run(1f, 0.02f);
        Assert.Equal(speed > 0 ? 0.5f : -0.5f, body.Position.Y, 3);
    }

    [Fact]
    public void A_resting_body_falls_asleep_and_a_force_wakes_it()
    {
        using var world = new TestWorld();
        Build.Floor();
        var body = Build.Ball(new Vector3(0, 1, 0));
        world.Run(3f);
        Assert.True(body.IsSleeping);
        Assert.Equal(0.5f, body.Position.Y, 3);
        body.AddForce(new Vector3(0, 10, 0), ForceMode.VelocityChange);
        // The body wakes in the call itself, before any step has run.
        Assert.False(body.IsSleeping);
        world.Run(0.1f);
        Assert.True(body.Position.Y > 1f);
    }

    private sealed class PoseRecorder : Script
    {
        public List<(float Seen, float True)> InSteps { get; } = [];

        public List<(float Drawn, float True)> InFrames { get; } = [];

        /// <summary>
        /// Each entry pairs the transform's X with the body's X at the same moment. In a step the
        /// two must be equal; in a frame the transform may lag behind.
        /// </summary>
        public override void PhysicsStep() => InSteps.Add((Transform.Position.X, Object.GetComponent<Body>()!.Position.X));

        public override void FrameUpdate() => InFrames.Add((Transform.Position.X, Object.GetComponent<Body>()!.Position.X));
    }

    [Theory]
    [InlineData(1f / 144f, 0.6f)]
    [InlineData(1f / 60f, 0.6f)]
    [InlineData(1f / 45f, 0.4f)]
    public void Scripts_in_a_step_see_the_true_place_and_frames_see_it_drawn_between_the_last_two_steps(float frame, float share)
    {
        using var world = new TestWorld();
        var body = Build.Ball(Vector3.Zero);
        body.UseGravity = false;
        body.Velocity = new Vector3(1, 0, 0);
        var recorder = body.With<PoseRecorder>();
        world.Frames(120, frame);
        Assert.All(recorder.InSteps, s => Assert.Equal(s.True, s.Seen));
        // The scripts record the place at each step, so the place after the last step has to be
        // added by hand.
        var places = recorder.InSteps.Select(s => s.True).Append(body.Position.X).ToArray();
        // A frame counts as drawn between steps only if it is more than 1e-5 away from every place
        // a step produced.
        var between = recorder.InFrames.Count(f => places.All(p => MathF.Abs(p - f.Drawn) > 1e-5f));
        Assert.True(between >= share * 120, $"{between} of 120 frames were drawn between two steps");

        // Never ahead of the truth, and never more than a step (0.02 m at 1 m/s) behind it.
        Assert.All(recorder.InFrames.Skip(2), f => Assert.InRange(f.True - f.Drawn, -1e-5f, 0.02f + 1e-5f));
    }

    private sealed class Turner : Script
    {
        public List<float> StepYaws { get; } = [];

        public List<float> FrameYaws { get; } = [];

        public override void PhysicsStep()
        {
            var body = Object.GetComponent<Body>()!;
            // The count is read before the yaw is added, so the steps give 0, 3, 6 degrees and so
            // on, and the list holds just what the body was given.
            body.Rotation = Mathematics.Angles.FromEuler(0, StepYaws.Count * 3f, 0);
            StepYaws.Add(StepYaws.Count * 3f);
        }

        public override void FrameUpdate() => FrameYaws.Add(Transform.EulerAngles.Y);
    }

    [Fact]
    public void A_turn_that_a_script_gives_in_each_step_is_drawn_smoothly_between_steps()
    {
        using var world = new TestWorld();
        var body = Build.Ball(Vector3.Zero);
        body.UseGravity = false;
        var turner = body.With<Turner>();
        // Half a second is about 25 steps, so the yaw ends near 72 degrees. A run long enough to
        // pass 360 would wrap the angle and break the comparisons below.
        world.Frames(30, 1f / 60f);
        var between = turner.FrameYaws.Count(y => turner.StepYaws.All(s => MathF.Abs(s - y) > 0.01f));
        Assert.True(between > 15, $"{between} of 30 frames drawn between two steps' turns");
        Assert.All(turner.FrameYaws, y => Assert.InRange(y, 0f, turner.StepYaws[^1] + 0.01f));
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body()
    {
        using var world = new TestWorld();
        var body = Build.Ball(Vector3.Zero);
        body.UseGravity = false;
        world.Frames(3);
        body.Transform.Position = new Vector3(10, 0, 0);
        world.Frames(3);
        // Exactly 10, with nothing between: after a teleport the transform must not be drawn on
        // its way from the old place.
        Assert.Equal(10f, body.Position.X);
        Assert.Equal(10f, body.Transform.Position.X);
    }

    [Fact]
    public void A_body_placed_by_its_transform_and_then_turned_keeps_its_new_place()
    {
        // A copy made at the origin, put at its spawn point and turned by a script before any step.
        using var world = new TestWorld();
        var body = Build.Ball(Vector3.Zero);
        body.UseGravity = false;
        body.Transform.Position = new Vector3(-52, 3, -232);
        // Turning the body must not bring back the origin where it was made. The new place has to
        // be taken from the transform first, with no step in between to do it.
        body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        Assert.Equal(new Vector3(-52, 3, -232), body.Position);
        world.Frames(3);
        Assert.Equal(new Vector3(-52, 3, -232), body.Transform.Position);
    }

    [Fact]
    public void The_centre_of_mass_is_the_middle_of_the_colliders_by_volume_unless_set()
    {
        using var world = new TestWorld();
        var root = new SceneObject("animal");
        var body = root.AddComponent<Body>();
        var front = new SceneObject("front", root);
        front.Transform.LocalPosition = new Vector3(0, 0, 2);
        front.AddComponent(new SphereCollider { Radius = 1 });
        var back = new SceneObject("back", root);
        back.Transform.LocalPosition = new Vector3(0, 0, -2);
        back.AddComponent(new SphereCollider { Radius = 1 });
        // Colliders on child objects count towards the root's body. Two equal spheres at z 2 and
        // -2 balance at 0.
        Assert.Equal(0f, body.CenterOfMass.Z, 5);
        root.Transform.Position = new Vector3(0, 5, 0);
        body.CenterOfMass = new Vector3(0, 1, 0);
        world.Frames(1);
        // Measured from the body's current height and not from 5, since gravity is on and may have
        // moved it during the frame.
        Assert.Equal(body.Position.Y + 1f, body.WorldCenterOfMass.Y, 4);
    }
}
