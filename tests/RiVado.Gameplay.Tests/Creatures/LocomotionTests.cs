using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class LocomotionTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void A_creature_dropped_above_the_ground_settles_on_it(float slope)
    {
        using var world = SceneFixture.World();
        var land = TestIsland.Land((x, z) => TestIsland.Ground + (slope * x));
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground + 2, 0));
        TestIsland.Manager();
        world.Run(6f);

        var ground = land.SampleHeight(igua.body.Position);
        Assert.True(igua.isOnGround);
        Assert.InRange(igua.body.Position.Y - ground, -0.3f, 0.1f);
        Assert.InRange(igua.body.Velocity.Length(), 0, 0.2f);
        Assert.False(float.IsNaN(igua.body.Rotation.X));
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
        Assert.InRange(igua.body.Velocity.Z, 15 * 0.5f / 4 * 0.9f, 15 * 0.5f / 4 * 1.1f);
        Assert.InRange(MathF.Abs(igua.body.Velocity.X), 0, 0.05f);

        world.Runtime.Input.SetVirtualKey(Key.LeftShift, true);
        world.Run(4f);
        Assert.Equal("Igua|Run", igua.OnAnm.Name);
        Assert.InRange(igua.body.Velocity.Z, 80 * 0.5f / 4 * 0.9f, 80 * 0.5f / 4 * 1.1f);
    }
}
