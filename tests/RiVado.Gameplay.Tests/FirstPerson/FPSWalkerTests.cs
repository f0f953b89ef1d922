/*
 * Checks how the hunter's legs move over flat ground, slopes, steps and obstacles, and how they
 * jump. Each test lays its ground and obstacles first, then lets HunterRig place a hunter facing
 * along positive z, so W raises z and S lowers it. Keys are queued and the world is stepped, and
 * the walker's position is read either at the end or after each frame to catch an extreme such as
 * the highest point or the nearest approach. The expected positions follow from the ground's
 * height of 10 and from its slope starting at z = 40.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Gameplay.Tests.FirstPerson;

public sealed class FPSWalkerTests
{
    [Theory]
    [InlineData(0f, false, 4.5f)]
    [InlineData(0f, true, 7.5f)]
    [InlineData(20f, false, 4.5f)]
    [InlineData(35f, true, 7.5f)]
    public void It_walks_and_sprints_at_its_speed_along_flat_ground_and_up_a_slope_keeping_its_feet_on_it(float slope, bool sprint, float speed)
    {
        using var world = new TestWorld();
        var terrain = HunterRig.MakeGround(slope);
        // The slope runs from z = 40 to 70, so starting at 43 keeps the whole walk on it, even at
        // a sprint.
        var rig = HunterRig.Make(world, new Vector3(64, 30, slope > 0 ? 43 : 20));
        rig.Press(Key.W);
        if (sprint)
        {
            rig.Press(Key.LeftShift);
        }

        // The start is left out of the measurement, so that settling on the ground and getting up
        // to speed do not lower the distance.
        world.Run(0.3f);
        var from = rig.Walker.Transform.Position;
        world.Run(1f);
        var to = rig.Walker.Transform.Position;

        Assert.True(rig.Walker.IsGrounded);
        // The distance is taken in three dimensions, so the speed holds along the slope and not
        // just over the map. On 20 degrees, 4.5 m of path climbs about 1.5 m, which meets the rise
        // of over 1 m asked below.
        Assert.Equal(speed, Vector3.Distance(from, to), 1);
        Assert.InRange(Math.Abs(to.X - 64f), 0f, 0.01f);
        var surface = terrain.SampleHeight(to);
        Assert.InRange(to.Y - surface, 0f, 0.15f);
        Assert.True(slope == 0 || to.Y > from.Y + 1f);
    }

    [Fact]
    public void It_cannot_climb_a_slope_too_steep_but_walks_away_from_it()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround(60f);
        var rig = HunterRig.Make(world, new Vector3(64, 12, 36));
        rig.Press(Key.W);
        var highest = 0f;
        for (var i = 0; i < 180; i++)
        {
            world.Frames(1);
            highest = Math.Max(highest, rig.Walker.Transform.Position.Y);
        }

        // The foot of the slope is at z = 40. The walker may mount it by about a step's height but
        // gets no further, however long W is held.
        Assert.InRange(highest, HunterRig.Ground, HunterRig.Ground + rig.Walker.stepOffset + 0.1f);
        Assert.InRange(rig.Walker.Transform.Position.Z, 38.5f, 40.5f);

        rig.Release(Key.W);
        rig.Press(Key.S);
        world.Run(1f);
        Assert.True(rig.Walker.IsGrounded);
        Assert.True(rig.Walker.Transform.Position.Z < 36f);
    }

    [Fact]
    public void It_slides_along_a_trunk_in_its_way_without_entering_it()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var trunk = new SceneObject("Palm") { Layer = 8 };
        // The trunk stands 0.25 m to the side of the path with a radius of 0.3 m, so it blocks the
        // way but is off centre. That offset decides the side on which the walker slides past,
        // towards lower x.
        trunk.Transform.Position = new Vector3(64.25f, HunterRig.Ground, 40);
        trunk.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 6, Center = new Vector3(0, 3, 0) });
        var rig = HunterRig.Make(world, new Vector3(64, 11, 35));
        rig.Press(Key.W);

        var nearest = float.MaxValue;
        for (var i = 0; i < 150; i++)
        {
            world.Frames(1);
            var p = rig.Walker.Transform.Position;
            nearest = Math.Min(nearest, new Vector2(p.X - 64.25f, p.Z - 40f).Length());
        }

        // The 0.7 m is the trunk's radius of 0.3 plus 0.4 for the body, with 3 cm of overlap
        // allowed. The upper bound proves that the walker brushed the trunk rather than missing
        // it.
        Assert.InRange(nearest, 0.7f - 0.03f, 0.75f);
        Assert.True(rig.Walker.Transform.Position.Z > 42f, $"Stuck at {rig.Walker.Transform.Position}");
        Assert.True(rig.Walker.Transform.Position.X < 64f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.6f, false)]
    public void It_steps_over_a_small_rise_but_not_a_high_one(float rise, bool over)
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var kerb = new SceneObject("Kerb");
        // Half the rise lifts the box's centre so that it rests on the ground. It covers z = 40 to
        // 50, and 1.5 s of walking from 37 ends near 43.7, still on top of it.
        kerb.Transform.Position = new Vector3(64, HunterRig.Ground + (rise / 2), 45);
        kerb.AddComponent(new BoxCollider { Size = new Vector3(6, rise, 10) });
        var rig = HunterRig.Make(world, new Vector3(64, 11, 37));
        rig.Press(Key.W);
        world.Run(1.5f);

        var p = rig.Walker.Transform.Position;
        Assert.Equal(over, p.Z > 41f);
        Assert.InRange(p.Y - (over ? HunterRig.Ground + rise : HunterRig.Ground), 0f, 0.03f);
    }

    [Fact]
    public void It_jumps_about_a_metre_on_a_press_of_space_and_lands_again()
    {
        using var world = new TestWorld();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(world, new Vector3(64, 11, 20));
        var landings = new List<float>();
        rig.Walker.Landed.AddListener(landings.Add);
        // The resting height is read from the walker, since it can stand slightly above the
        // ground's own height.
        var ground = rig.Walker.Transform.Position.Y;

        rig.Tap(Key.Space);
        Assert.False(rig.Walker.IsGrounded);
        var peak = 0f;
        for (var i = 0; i < 90; i++)
        {
            world.Frames(1);
            peak = Math.Max(peak, rig.Walker.Transform.Position.Y - ground);
        }

        Assert.InRange(peak, 0.95f, 1.1f);
        Assert.True(rig.Walker.IsGrounded);
        Assert.Equal(ground, rig.Walker.Transform.Position.Y, 3);
        var landing = Assert.Single(landings);
        // A fall of 1 m at 9.81 m/s² ends at about 4.4 m/s, inside this range. Single also proves
        // that the landing is reported once.
        Assert.InRange(landing, 4f, 5f);
    }
}
