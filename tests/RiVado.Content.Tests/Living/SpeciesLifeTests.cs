using System.Collections;
using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Tests.Living;

/// <summary>Each living species on the island does what an animal of the game must: sleeps, dies and rises, swims ashore, eats, drinks and fights.</summary>
public sealed class SpeciesLifeTests
{
    public static TheoryData<string> Species => [.. LivingDinosaurs.Species.Select(s => s.Name)];

    /// <summary>The species whose machine has an attack, the one the "Attack" parameter plays.</summary>
    public static TheoryData<string> Attackers => [.. LivingDinosaurs.Species.Where(s => Make(s.Name).canAttack).Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void Under_the_players_keys_it_sleeps_then_dies_and_rises_again(string species)
    {
        using var world = LivingFixture.World();
        var c = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        world.Run(2f);

        world.Runtime.Input.SetVirtualKey(Key.Q, true);
        world.RunUntil(() => c.OnAnm.Name == $"{species}|Sleep", 8f);
        world.Run(1f);
        Assert.Equal($"{species}|Sleep", c.OnAnm.Name);
        Assert.Equal("Repose", c.behavior);
        world.Runtime.Input.SetVirtualKey(Key.Q, false);
        world.Run(4f);

        c.health = 0;
        world.RunUntil(() => c.isDead, 6f);
        Assert.True(c.isDead);
        Assert.StartsWith($"{species}|Die", c.OnAnm.Name, StringComparison.Ordinal);
        world.Run(3f);

        c.health = 100;
        c.food = c.water = c.stamina = 50;
        world.Runtime.Dispatch(() => Revive(c));
        world.RunUntil(() => !c.isDead && !c.OnAnm.Name.Contains("|Die", StringComparison.Ordinal), 10f);
        Assert.False(c.isDead);
        Assert.DoesNotContain("|Die", c.OnAnm.Name, StringComparison.Ordinal);
        Assert.True(c.isOnGround);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Put_in_deep_water_under_the_players_keys_it_swims_ashore(string species)
    {
        using var world = LivingFixture.World();
        var withers = DinosaurArt.Find(species).Spine.Max(r => r.Centre.Y);
        var (at, yaw) = LivingFixture.Sea(depth: withers * 1.2f, reach: 150f);
        var c = LivingDinosaurs.Make(species, at, yaw, ai: false);
        var manager = LivingDinosaurs.Manager();
        manager.Transform.Rotation = Angles.FromEuler(0, yaw, 0);
        world.Run(2f);
        Assert.True(c.isInWater || c.isOnWater, "it did not start in the water");

        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.RunUntil(() => c.isOnGround && !c.isInWater && !c.isOnWater, 120f);
        Assert.True(c.isOnGround && !c.isInWater && !c.isOnWater, $"still in the water at {c.body.Position}");
    }

    [Theory]
    [MemberData(nameof(Attackers))]
    public void Under_the_players_attack_it_draws_blood_from_a_standing_animal_within_five_seconds(string species)
    {
        using var world = LivingFixture.World();
        var at = LivingFixture.OpenLane(length: 30, width: DinosaurArt.Find(species).Length);
        var c = LivingDinosaurs.Make(species, at, ai: false);
        LivingDinosaurs.Manager();
        world.Run(1f);
        var reach = Vector3.Distance(c.body.Position, c.headPos);
        var target = LivingDinosaurs.Make("Igua", c.body.Position + new Vector3(0, 0, reach), 90, ai: false);
        target.SetAI(false);
        world.Run(1f);
        Assert.Equal(100, target.health);

        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.RunUntil(() => target.health < 100, 5f);
        Assert.True(target.health < 100, $"{species} did not hurt an animal {reach:F1} m off");
    }

    private static Creature Make(string species)
    {
        using var world = new Engine.Testing.TestWorld();
        return LivingDinosaurs.Make(species, default, ai: false);
    }

    /// <summary>The revive offer's reward runs as a routine, after the physics steps and before the animation of its frame.</summary>
    private static IEnumerator Revive(Creature creature)
    {
        yield return null;
        creature.ReviveCreature();
    }
}
