/*
 * Checks how creatures settle on the ground and how fast the player's creature walks and runs. The
 * keys are virtual ones set on the runtime's input, and the world then runs long enough for the
 * speed to level out before it is measured. Expected speeds are force times size over four, with a
 * tenth allowed either way.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class LocomotionTests
{
    [Theory]
    [InlineData("Igua", 0f, false, false)]
    [InlineData("Igua", 0.3f, false, true)]
    [InlineData("Igua", 0.3f, true, false)]
    [InlineData("Carn", 0f, true, false)]
    [InlineData("Carn", 0.3f, false, true)]
    [InlineData("Carn", 0.3f, true, true)]
    public void A_creature_dropped_above_the_ground_settles_on_it(string species, float slope, bool rays, bool legs)
    {
        using var world = SceneFixture.World(camera: true);
        // The ground rises by the slope for each unit of x: at 0.3 it is 3 units higher at x = 10.
        var land = TestIsland.Land((x, z) => TestIsland.Ground + (slope * x));
        var at = new Vector3(0, TestIsland.Ground + 2, 0);
        Creature creature = species == "Igua" ? TestAnimal.Igua(at) : TestAnimal.Carn(at);
        var manager = TestIsland.Manager(useIK: legs);
        manager.useRaycast = rays;
        world.Run(6f);

        var ground = land.SampleHeight(creature.body.Position);
        Assert.True(creature.isOnGround);
        Assert.True(creature.isVisible);
        Assert.InRange(creature.body.Position.Y - ground, -0.5f, 0.1f);
        Assert.InRange(creature.body.Velocity.Length(), 0, 0.2f);
        // The angle is made signed first, so that 359.5 counts as half a degree the other way and
        // not as a large tilt.
        var pitch = Creature.Signed(Creature.Euler360(creature.body.Rotation).X);
        Assert.InRange(MathF.Abs(pitch), 0, 1);
        foreach (var bone in creature.Object.GetComponentsInChildren<RiVado.Engine.Scenes.Component>().Select(c => c.Transform))
        {
            Assert.False(float.IsNaN(bone.Rotation.X) || float.IsNaN(bone.Position.Y), bone.Owner.Name);
        }
    }

    [Fact]
    public void A_player_holding_forward_walks_at_its_force_times_its_size_over_four()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, -40));
        TestIsland.Manager();
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(8f);

        Assert.Equal("Igua|Walk", igua.OnAnm.Name);
        Assert.Equal(1, igua.anm.GetInteger("Move"));
        // A force of 15 and a size of 0.5 give 1.875, so 1.69 to 2.06 passes; the run below, with
        // 80, gives 10.
        Assert.InRange(igua.body.Velocity.Z, 15 * 0.5f / 4 * 0.9f, 15 * 0.5f / 4 * 1.1f);
        Assert.InRange(MathF.Abs(igua.body.Velocity.X), 0, 0.05f);

        world.Runtime.Input.SetVirtualKey(Key.LeftShift, true);
        world.Run(4f);
        Assert.Equal("Igua|Run", igua.OnAnm.Name);
        Assert.InRange(igua.body.Velocity.Z, 80 * 0.5f / 4 * 0.9f, 80 * 0.5f / 4 * 1.1f);
    }

    [Fact]
    public void The_player_steers_relative_to_the_managers_yaw()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(-40, TestIsland.Ground, 0));
        var manager = TestIsland.Manager();
        // A yaw of 90 degrees turns forward from +Z to +X, so the walking speed must now appear in
        // X and Z must stay near zero.
        manager.Transform.Rotation = RiVado.Engine.Mathematics.Angles.FromEuler(0, 90, 0);
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(15f);

        Assert.Equal(90, igua.anm.GetFloat("Turn"), 3);
        Assert.InRange(igua.body.Velocity.X, 15 * 0.5f / 4 * 0.9f, 15 * 0.5f / 4 * 1.1f);
        Assert.InRange(MathF.Abs(igua.body.Velocity.Z), 0, 0.1f);
    }
}
