/*
 * Puts computer-controlled animals into a small world and checks what a single pressing need makes
 * them do: drink, graze, sleep or hunt. Each test builds the land, then the animals, then the
 * manager, and steps one frame before Needs overwrites the needs, so that nothing set up in that
 * frame replaces them. The need under test is set to 0 and the others to 100, which leaves one
 * reason to act.
 */
using System.Numerics;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class AITests
{
    private static void Needs(Creature c, float water, float food, float stamina)
    {
        c.water = water;
        c.food = food;
        c.stamina = stamina;
    }

    [Fact]
    public void A_thirsty_animal_walks_to_the_shallows_and_drinks()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(pool: true);
        var igua = TestAnimal.Igua(new Vector3(8, TestIsland.Ground, 30), ai: true);
        TestIsland.Manager();
        world.Frames(1);
        Needs(igua, 0, 100, 100);
        world.RunUntil(() => igua.behavior == "Water", 60f, 1f / 30f);
        world.RunUntil(() => igua.water > 10, 30f, 1f / 30f);
        Assert.True(igua.isOnWater);
        Assert.Equal(6, igua.anm.GetInteger("Idle"));
    }

    [Fact]
    public void A_thirsty_animal_does_not_set_out_for_water_off_the_scenes_water_level()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(pool: true);
        var igua = TestAnimal.Igua(new Vector3(8, TestIsland.Ground, 30), ai: true);
        var manager = TestIsland.Manager();
        // The pool and the starting place are those of the drinking test, so only this water level
        // can keep the animal away.
        manager.waterAlt = 50;
        world.Frames(1);
        Needs(igua, 0, 100, 100);
        // There is no event to wait for when nothing should happen, so the world runs a fixed ten
        // seconds.
        world.Run(10f, 1f / 30f);
        Assert.NotEqual("ToWater", igua.behavior);
        Assert.NotEqual("Water", igua.behavior);
    }

    [Fact]
    public void A_hungry_grazer_finds_grass_and_eats()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(grass: true);
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        TestIsland.Manager();
        world.Frames(1);
        Needs(igua, 100, 0, 100);
        world.RunUntil(() => igua.food > 2, 120f, 1f / 30f);
        Assert.Equal("Food", igua.behavior);
    }

    [Fact]
    public void A_tired_animal_walks_to_a_resting_place_and_sleeps()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        TestIsland.Manager();
        world.Frames(1);
        Needs(igua, 100, 100, 0);
        world.RunUntil(() => igua.OnAnm.Name == "Igua|Sleep", 60f, 1f / 30f);
        Assert.Equal("Repose", igua.behavior);
        var stamina = igua.stamina;
        world.Run(2f);
        // Sleep gives 0.01 a step, about 100 steps in two seconds: a gain of 1, with a tenth
        // allowed either way.
        Assert.InRange(igua.stamina - stamina, 0.01f * 90, 0.01f * 110);
    }

    [Fact]
    public void An_animal_of_no_height_gives_up_its_water_search_at_once()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(pool: true);
        var igua = TestAnimal.Igua(new Vector3(8, TestIsland.Ground, 30), ai: true);
        TestIsland.Manager();
        world.Frames(1);
        // All else matches the drinking test, so the zero height alone decides the outcome.
        igua.withersSize = 0;
        Needs(igua, 0, 100, 100);
        world.Run(2f);
        Assert.NotEqual("ToWater", igua.behavior);
    }

    [Fact]
    public void A_hungry_Carn_runs_down_an_Igua_kills_it_by_its_bites_and_eats()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, -30), ai: true);
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        TestIsland.Manager();
        world.Frames(1);
        Needs(carn, 100, 0, 100);
        Needs(igua, 100, 100, 100);
        // Low health shortens the fight, and the wait for the first wound below compares with this
        // same 30.
        igua.health = 30;
        world.RunUntil(() => carn.behavior.EndsWith("Hunt", StringComparison.Ordinal), 10f, 1f / 30f);
        Assert.Same(igua.Object, carn.objTGT);
        world.RunUntil(() => igua.health < 30, 60f, 1f / 30f);
        world.RunUntil(() => igua.isDead, 240f, 1f / 30f);
        world.RunUntil(() => carn.food > 1, 240f, 1f / 30f);
        Assert.Equal("Food", carn.behavior);
    }
}
