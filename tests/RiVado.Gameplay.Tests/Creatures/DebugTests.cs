/*
 * Drops one creature from two units above the ground and writes its position, velocity, contact
 * state and body settings to the test output after each of 20 frames. It asserts nothing, so it
 * fails only if the run throws.
 */
using System.Numerics;
using Xunit.Abstractions;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class DebugTests(ITestOutputHelper output)
{
    [Fact]
    public void Debug()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground + 2, 0));
        var m = TestIsland.Manager();
        for (var i = 0; i < 20; i++)
        {
            world.Frames(1);
            output.WriteLine($"{igua.body.Position} v={igua.body.Velocity} act={igua.isActive} gr={igua.isOnGround} posY={igua.posY} ws={igua.withersSize} t={m.t != null} anm={igua.OnAnm.Name} list={m.creaturesList.Count} sz={igua.size} sl={igua.body.IsSleeping} w={igua.isOnWater}{igua.isInWater} damp={igua.body.LinearDamping} lk={igua.body.Locks}");
        }
    }
}
