/*
 * Runs whole creatures in a live world, with virtual input or a pinned attack, and checks the
 * motion, sound and damage that result. The tests set up the world, the land, the creatures and
 * then the manager, and let physics and animation run together. Bounds are used in place of exact
 * values because the motion comes out of the simulation.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Gameplay.Species;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Species;

public sealed class SpeciesLiveTests
{
    [Theory]
    [InlineData("Troo", 0.3f)]
    [InlineData("Galli", 0.4f)]
    public void A_small_biped_held_forward_walks_at_its_force_times_its_size_over_four(string species, float size)
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        // Starting at -40 leaves room to walk along +Z: at 2.4 units a second, Troo covers about
        // 19 in 8 seconds.
        var c = TestAnimal.Of(species, new Vector3(0, TestIsland.Ground, -40));
        TestIsland.Manager();
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(8f);

        Assert.Equal(species + "|Walk", c.OnAnm.Name);
        Assert.True(c.anm.GetBool("OnGround"));
        // The expected speed is 32 * 0.3 / 4 = 2.4 for Troo and 3.2 for Galli, with a tenth
        // allowed either way.
        Assert.InRange(c.body.Velocity.Z, 32 * size / 4 * 0.9f, 32 * size / 4 * 1.1f);
        Assert.InRange(MathF.Abs(c.body.Velocity.X), 0, 0.05f);
        var dir = ((IJumper)c).Dir;
        Assert.InRange(dir.Z, 0.99f, 1.01f);
    }

    [Theory]
    [InlineData("Quet")]
    [InlineData("Dimo")]
    public void A_flyer_under_the_players_keys_takes_off_hovers_and_lands(string species)
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var c = TestAnimal.Of(species, new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Run(1f);
        Assert.True(c.isOnGround);

        world.Runtime.Input.SetVirtualKey(Key.Space, true);
        // Both conditions are needed, as the hover state's name alone does not show that the body
        // has left the ground.
        world.RunUntil(() => c.OnAnm.Name == species + "|Statio" && !c.isOnGround, 6f);
        world.Run(2f);
        Assert.True(c.isOnLevitation);
        Assert.False(c.anm.GetBool("OnGround"));
        var height = c.body.Position.Y - TestIsland.Ground;
        Assert.True(height > 2 * c.size, $"hovers at {height}");
        var wind = c.source[2];
        if (species == "Quet")
        {
            Assert.InRange(wind.Volume, 0.01f, 1);
            // Quet's third source follows its speed, reaching full volume at 40 times its size,
            // and the pitch equals the volume. Dimo's stays at 1 for both.
            Assert.Equal(c.body.Velocity.Length() / (40 * c.size), wind.Volume, 0.05f);
            Assert.Equal(wind.Volume, wind.Pitch);
            Assert.True(wind.IsPlaying);
        }
        else
        {
            Assert.Equal(1, wind.Volume);
            Assert.Equal(1, wind.Pitch);
        }

        // Space is released before the descent key goes down, so the two commands do not overlap.
        // Control is released once the landing state plays, which must then finish unaided.
        world.Runtime.Input.SetVirtualKey(Key.Space, false);
        world.Runtime.Input.SetVirtualKey(Key.LeftControl, true);
        world.RunUntil(() => c.OnAnm.Name == species + "|Landing", 20f);
        world.Runtime.Input.SetVirtualKey(Key.LeftControl, false);
        world.RunUntil(() => c.OnAnm.Name == species + "|IdleA", 4f);
        world.Run(1f);
        Assert.True(c.isOnGround);
        Assert.False(c.isOnLevitation);
        Assert.InRange(c.body.Position.Y - TestIsland.Ground, -0.5f, c.size);
        Assert.False(c.source[2].IsPlaying);
    }

    [Fact]
    public void Kents_tail_swing_hits_an_attacker_behind_it()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var kent = TestAnimal.Of("Kent", new Vector3(0, TestIsland.Ground, 0));
        // This places the Carn 1.5 units away and 0.7 radians, about 40 degrees, off straight
        // behind, at roughly x -0.97 and z -1.15.
        var behind = new Vector3(-MathF.Sin(0.7f), 0, -MathF.Cos(0.7f)) * 1.5f;
        var carn = TestAnimal.Of("Carn", new Vector3(behind.X, TestIsland.Ground, behind.Z), yaw: -140);
        var manager = TestIsland.Manager();
        manager.cameraMode = 0;
        world.Run(1f);
        // Full health after the settling second ensures that damage seen later comes from the
        // swing.
        Assert.Equal(100, carn.health);

        var yaw = RiVado.Engine.Mathematics.Angles.ToEuler(kent.body.Rotation).Y;
        // The loop ends at the first hit or after 25 steps, half a second of swinging.
        for (var i = 0; i < 25 && carn.health == 100; i++)
        {
            kent.anm.Play("Kent|AtkB+", 0.2f);
            world.Frames(1, 0.02f);
        }

        Assert.True(carn.health < 100, "the Carn was not hit");
        Assert.True(carn.lastHit > 0);
        var turned = RiVado.Engine.Mathematics.Angles.ToEuler(kent.body.Rotation).Y - yaw;
        // The swing also rotates Kent's body, and the Turn parameter has to follow the new yaw.
        Assert.InRange(turned, 5, 125);
        Assert.Equal(RiVado.Engine.Mathematics.Angles.ToEuler(kent.body.Rotation).Y, kent.anm.GetFloat("Turn"), 1);
    }
}
