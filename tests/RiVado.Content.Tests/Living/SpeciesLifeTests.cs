/*
 * Puts every living species through the basic acts of its life on the island, first under virtual
 * keys and then under its own AI. A test opens a world, makes the animal, requests the manager,
 * lets things settle, and then sets health or needs directly to provoke the behaviour it waits
 * for. Distances and depths are scaled from the species' own measurements, so one test body serves
 * small and large animals alike. Carcass, Make and Revive supply the dead prey, the attack lookup
 * and the timed revival.
 */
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

    /// <summary>The species that swim: a flyer leaves the water on its wings, which its own tests show.</summary>
    public static TheoryData<string> Swimmers => [.. LivingDinosaurs.Species.Where(s => s.Plan != BodyPlan.Winged).Select(s => s.Name)];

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

        // The extra second proves that sleep lasts while Q is held and is not merely passed
        // through. After release, four seconds let it wake before it is killed.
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
        // Only the prefix is compared, because the machine may have more than one death state.
        Assert.StartsWith($"{species}|Die", c.OnAnm.Name, StringComparison.Ordinal);
        world.Run(3f);

        c.health = 100;
        c.food = c.water = c.stamina = 50;
        // Dispatched as a routine, so the revival happens inside a frame; the loop below then
        // waits both for the flag and for the death animation to be left.
        world.Runtime.Dispatch(() => Revive(c));
        world.RunUntil(() => !c.isDead && !c.OnAnm.Name.Contains("|Die", StringComparison.Ordinal), 10f);
        Assert.False(c.isDead);
        Assert.DoesNotContain("|Die", c.OnAnm.Name, StringComparison.Ordinal);
        Assert.True(c.isOnGround);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Held_back_under_the_players_keys_it_keeps_stepping_backwards(string species)
    {
        using var world = LivingFixture.World();
        var c = LivingDinosaurs.Make(species, LivingFixture.OpenLane(length: 10, width: DinosaurArt.Find(species).Length), 180, ai: false);
        var manager = LivingDinosaurs.Manager();
        // The manager is turned to the animal's own yaw of 180, so that backward on the axis also
        // means backward for the animal.
        manager.Transform.Rotation = Angles.FromEuler(0, 180, 0);
        world.Run(2f);
        world.Runtime.Input.SetVirtualKey(Key.MouseRight, true);
        world.Runtime.Input.SetVirtualAxis("Vertical", -1);
        world.Run(3f);
        // The position is taken after three seconds of stepping, so the start of the gait is left
        // out and only continued movement counts.
        var from = c.body.Position;
        world.Run(4f);

        Assert.Equal(-1, c.anm.GetInteger("Move"));
        // Projecting the path onto the backward direction leaves out sideways drift, and a forward
        // walk comes out negative.
        var back = Vector3.Dot(c.body.Position - from, -c.Transform.Forward);
        Assert.True(back > 0.5f, $"it went {back:F2} m back in 4 s ({c.OnAnm.Name})");
    }

    [Theory]
    [MemberData(nameof(Swimmers))]
    public void Put_in_deep_water_under_the_players_keys_it_swims_ashore(string species)
    {
        using var world = LivingFixture.World();
        // The highest spine centre stands for the animal's height. At 2 m it is placed in water
        // 2.4 m deep, more than it can stand in with its back clear.
        var withers = DinosaurArt.Find(species).Spine.Max(r => r.Centre.Y);
        var (at, yaw) = LivingFixture.Sea(depth: withers * 1.2f, reach: 150f);
        var c = LivingDinosaurs.Make(species, at, yaw, ai: false);
        var manager = LivingDinosaurs.Manager();
        manager.Transform.Rotation = Angles.FromEuler(0, yaw, 0);
        world.Run(2f);
        Assert.True(c.isInWater || c.isOnWater, "it did not start in the water");

        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        // Being on the ground is not enough, since an animal can stand on the bottom in shallow
        // water; both water flags must be clear as well.
        world.RunUntil(() => c.isOnGround && !c.isInWater && !c.isOnWater, 120f);
        Assert.True(c.isOnGround && !c.isInWater && !c.isOnWater, $"still in the water at {c.body.Position}");
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Under_the_players_keys_it_drinks_in_the_shallows_and_eats_its_food(string species)
    {
        using var world = LivingFixture.World();
        var withers = DinosaurArt.Find(species).Spine.Max(r => r.Centre.Y);
        // For a spine height of 2 m this asks for 0.2 m of water, with 0.6 m as the deepest.
        var (shallows, landward) = LivingFixture.Sea(depth: withers * 0.1f, deepest: withers * 0.3f);
        var c = LivingDinosaurs.Make(species, shallows, landward, ai: false);
        var manager = LivingDinosaurs.Manager();
        world.Run(2f);
        Assert.True(c.isOnWater, "it does not stand in the shallows");
        // Starting at 20 and waiting for more than 25 shows a real gain, and the behaviour check
        // ties that gain to drinking.
        c.water = 20;
        world.Runtime.Input.SetVirtualKey(Key.F, true);
        world.RunUntil(() => c.behavior == "Water" && c.water > 25, 3f);
        world.Runtime.Input.SetVirtualKey(Key.F, false);

        c.body.Position = LivingFixture.Meadow();
        world.Run(2f);
        if (!c.herbivorous)
        {
            // The carcass is made after the manager, so the test enters it in the creature list
            // itself.
            manager.creaturesList.Add(Carcass(c).Object);
        }

        c.food = 20;
        world.Runtime.Input.SetVirtualKey(Key.F, true);
        world.RunUntil(() => c.behavior == "Food" && c.food > 25, 3f);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Under_the_computer_a_thirsty_animal_drinks_and_a_hungry_one_eats(string species)
    {
        using var world = LivingFixture.World();
        var c = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: true);
        // The prey starts alive and 25 m away; it is killed only once the thirst half is over and
        // the animal is back on the meadow.
        var meat = c.herbivorous ? null : LivingDinosaurs.Make("Igua", LivingFixture.Meadow(east: 25), ai: false);
        var manager = LivingDinosaurs.Manager();
        manager.timeAfterDead = 0;
        world.Frames(1);
        (c.water, c.food, c.stamina) = (0, 100, 100);
        // Only thirst is pressing, as food and stamina are full. Steps of a thirtieth of a second
        // keep the long wait of up to 240 simulated seconds affordable.
        world.RunUntil(() => c.water > 5, 240f, 1f / 30f);
        Assert.True(c.isOnWater || c.isInWater);

        // Hungry back on the meadow: the beach it drank from has no grass.
        c.body.Position = LivingFixture.Meadow();
        (c.water, c.food) = (100, 0);
        if (meat != null)
        {
            meat.health = 0;
        }

        world.RunUntil(() => c.food > 2, 900f, 1f / 30f);
    }

    [Fact]
    public void Under_the_computer_a_small_meat_eater_eats_a_carcass_whose_middle_stands_above_its_reach()
    {
        using var world = LivingFixture.World();
        var c = LivingDinosaurs.Make("Troo", LivingFixture.Meadow(), ai: true);
        var meat = LivingDinosaurs.Make("Arge", LivingFixture.Meadow(east: 25), ai: false);
        var manager = LivingDinosaurs.Manager();
        manager.timeAfterDead = 0;
        world.Frames(1);
        (c.water, c.food, c.stamina) = (100, 0, 100);
        meat.health = 0;
        // Two seconds let the body drop before its height is measured.
        world.Run(2f, 1f / 30f);
        var reach = Vector3.Distance(c.body.Position, c.headPos);
        // Guards the premise: if the carcass's centre of mass lay within twice the body-to-head
        // distance, the meal below would not show what the test is named for.
        Assert.True(meat.body.WorldCenterOfMass.Y - LivingFixture.Ground(meat.body.Position) > 2 * reach, "the carcass's middle is within reach from the ground");

        world.RunUntil(() => c.food > 2, 300f, 1f / 30f);
        Assert.Equal("Food", c.behavior);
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
        // A butting head strikes from where it rests, so its target's flank stands there rather
        // than its middle, or the strike would begin inside it and never touch it afresh.
        var reach = Vector3.Distance(c.body.Position, c.headPos);
        var igua = DinosaurArt.For(DinosaurArt.Find("Igua")).Model;
        // The widest spine ring, scaled to the world, gives half the Iguanodon's thickness: radius
        // 0.5, width 1 and scale 2 make 1 m. For an animal without a head attack the target's
        // middle stands at the head's resting distance.
        var flank = c.canHeadAttack ? igua.Species.Spine.Max(r => r.Radius * r.Width) * igua.WorldScale : 0;
        var target = LivingDinosaurs.Make("Igua", c.body.Position + new Vector3(0, 0, reach + flank), 90, ai: false);
        target.SetAI(false);
        world.Run(1f);
        // Settling next to each other must not have cost health, or the drop awaited below would
        // prove nothing about the attack.
        Assert.Equal(100, target.health);

        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.RunUntil(() => target.health < 100, 5f);
        Assert.True(target.health < 100, $"{species} did not hurt an animal {reach:F1} m off");
    }

    [Fact]
    public void A_hungry_Arge_finds_a_tree_and_rears_to_browse_it_with_its_root_above_eight_metres()
    {
        using var world = LivingFixture.World();
        var arge = LivingDinosaurs.Make("Arge", LivingFixture.Meadow(), ai: true);
        LivingDinosaurs.Manager();
        var root = arge.Transform.GetChild(0).GetChild(0);
        world.Frames(1);
        (arge.water, arge.food, arge.stamina) = (100, 100, 100);
        world.Run(3f, 1f / 30f);
        // The standing head height is taken while all needs are full, before hunger can make it
        // rear, and serves as the baseline for the last assertion.
        var standing = arge.headPos.Y - LivingFixture.Ground(arge.body.Position);
        arge.food = 0;
        world.RunUntil(() => arge.food > 1, 180f, 1f / 30f);

        Assert.Equal("Food", arge.behavior);
        var island = Content.Island.IslandScene.Island;
        // Tree positions are relative to the island's origin, so it is added before comparing. The
        // nearest tree must be within 2 m of the animal's target in plan, which shows that it is
        // feeding at a tree.
        var tree = island.Data.TreeInstances.Select(t => t.Position + island.Origin).MinBy(t => Vector2.Distance(new(t.X, t.Z), new(arge.posTGT.X, arge.posTGT.Z)));
        Assert.InRange(Vector2.Distance(new(tree.X, tree.Z), new(arge.posTGT.X, arge.posTGT.Z)), 0, 2);
        // Ten seconds of browsing are sampled for the highest head and the lowest root, so a
        // single frame in which the root sinks to 8 m fails the test.
        var (browsing, lowest) = (0f, float.MaxValue);
        for (var i = 0; i < 300; i++)
        {
            world.Frames(1, 1f / 30f);
            browsing = MathF.Max(browsing, arge.headPos.Y - LivingFixture.Ground(arge.body.Position));
            lowest = MathF.Min(lowest, root.Position.Y - LivingFixture.Ground(root.Position));
        }

        Assert.True(lowest > 8, $"its root sank to {lowest:F1} m");
        Assert.True(browsing > standing + 2, $"it browsed with its head {browsing:F1} m up, standing {standing:F1}");
    }

    [Fact]
    public void A_Kent_under_the_players_attack_swings_its_tail_into_an_attacker_behind_it()
    {
        using var world = LivingFixture.World();
        var at = LivingFixture.OpenLane(length: 20, width: 10);
        var kent = LivingDinosaurs.Make("Kent", at, ai: false);
        LivingDinosaurs.Manager();
        world.Run(1f);
        var tail = kent.Object.FindDescendant("Tail5")!.Transform.Position - kent.body.Position;
        // The tail bone's offset is flattened and lengthened by a tenth: a tail reaching 5 m back
        // puts the Carn 5.5 m back, where only a swing should find it.
        var carn = LivingDinosaurs.Make("Carn", kent.body.Position + (tail with { Y = 0 }) * 1.1f, 0, ai: false);
        carn.SetAI(false);
        world.Run(1f);
        Assert.Equal(100, carn.health);

        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.RunUntil(() => carn.health < 100, 5f);
        // Read straight after the wait ends, so the state is the one playing when the wound was
        // dealt.
        Assert.StartsWith("Kent|Atk", kent.OnAnm.Name, StringComparison.Ordinal);
    }

    /// <summary>A dead Igua just ahead of the animal's head.</summary>
    private static Creature Carcass(Creature c)
    {
        // One metre beyond the head and half a metre above the ground. Both health and isDead are
        // set, so it counts as dead at once without waiting for its own update.
        var ahead = c.headPos + (c.Transform.Forward * 1f);
        var meat = LivingDinosaurs.Make("Igua", ahead with { Y = LivingFixture.Ground(ahead) + 0.5f }, 90, ai: false);
        meat.health = 0;
        meat.isDead = true;
        return meat;
    }

    /// <summary>
    /// Its world is disposed on return, so the creature is good only for reading plain values such
    /// as canAttack.
    /// </summary>
    private static Creature Make(string species)
    {
        using var world = new Engine.Testing.TestWorld();
        return LivingDinosaurs.Make(species, default, ai: false);
    }

    /// <summary>The revive offer's reward runs as a routine, after the physics steps and before the animation of its frame.</summary>
    private static IEnumerator Revive(Creature creature)
    {
        // The yield holds the revival back until the routine is next resumed.
        yield return null;
        creature.ReviveCreature();
    }
}
