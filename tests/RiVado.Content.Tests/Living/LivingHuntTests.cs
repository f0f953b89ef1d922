using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Input;

namespace RiVado.Content.Tests.Living;

/// <summary>The computer's hunters on the island with their generated rigs, machines and colliders.</summary>
public sealed class LivingHuntTests
{
    [Theory]
    [InlineData("Quet", "Oura")]
    [InlineData("Quet", "Igua")]
    public void A_flyer_on_its_running_prey_bites_it_without_carrying_it_off_faster_than_it_runs(string hunter, string prey)
    {
        using var world = LivingFixture.World();
        var at = LivingFixture.Meadow();
        var victim = LivingDinosaurs.Make(prey, at, ai: false);
        var flyer = LivingDinosaurs.Make(hunter, at + new Vector3(0, 0, -2), ai: true);
        LivingDinosaurs.Manager();
        world.Frames(1);
        (flyer.water, flyer.food, flyer.stamina) = (100, 0, 100);
        victim.isInvulnerable = true;
        world.Run(1f);

        // Held on the hunt of a prey that runs (the player's animal, under its keys), from right beside it.
        world.Runtime.Input.SetVirtualKey(Key.LeftShift, true);
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        var run = DinosaurArt.Find(prey).Gait.RunForce * victim.size / 4;
        var fastest = 0f;
        var touched = false;
        for (var i = 0; i < 20 * 30; i++)
        {
            (flyer.behavior, flyer.objTGT, flyer.behaviorCount) = ("Hunt", victim.Object, 1000);
            world.Frames(1, 1f / 30f);
            touched |= flyer.objCOL == victim.Object;
            fastest = MathF.Max(fastest, new Vector2(victim.body.Velocity.X, victim.body.Velocity.Z).Length());
        }

        Assert.True(touched, $"the {hunter} never reached the {prey}");

        // Its own legs and a shove or two; matching its speed while pressed into it carried it off at 1.3 to 1.4 times that.
        Assert.True(fastest < 1.2f * run, $"the {prey} was carried at {fastest:F1} m/s; it runs at {run:F1}");
    }

    [Theory]
    [InlineData("Quet", "Igua")]
    public void A_flyer_striking_a_standing_animal_does_not_shove_it_along(string hunter, string prey)
    {
        using var world = LivingFixture.World();
        var at = LivingFixture.OpenLane(length: 30, width: 20);
        var victim = LivingDinosaurs.Make(prey, at, 90, ai: false);
        victim.SetAI(false);
        var flyer = LivingDinosaurs.Make(hunter, at + new Vector3(0, 0, -3), ai: true);
        LivingDinosaurs.Manager();
        world.Frames(1);
        (flyer.water, flyer.food, flyer.stamina) = (100, 0, 100);
        victim.isInvulnerable = true;
        world.Run(1f);

        var fastest = 0f;
        for (var i = 0; i < 20 * 30; i++)
        {
            (flyer.behavior, flyer.objTGT, flyer.behaviorCount) = ("Hunt", victim.Object, 1000);
            world.Frames(1, 1f / 30f);
            fastest = MathF.Max(fastest, new Vector2(victim.body.Velocity.X, victim.body.Velocity.Z).Length());
        }

        // A bite's knock and its own steadying; homing into its middle pushed it out at up to 5 m/s.
        Assert.True(fastest < 2f, $"the standing {prey} was shoved at {fastest:F1} m/s");
    }
}
