/*
 * Checks how the keys, the stick and the pointer act on the player's creature, and which buttons
 * the screen offers it. Most tests hold a virtual key and let the world run, so that input,
 * animation and needs work together; a few call a creature's method directly to look at one
 * decision alone. Tests about eating, drinking and sleeping call Buttons before the creature is
 * made, because the code under test shows and hides those objects.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class PlayerTests
{
    /// <summary>
    /// Gives the screen handler and the spawner plain scene objects as buttons and returns the two
    /// that tests look at. It must run inside a world, since it uses their instances. The get-up
    /// button starts hidden, so that the swap with the sleep button can be seen.
    /// </summary>
    private static (SceneObject Eat, SceneObject Drink) Buttons()
    {
        var hud = GameplayUIHandler.Instance;
        var eat = new SceneObject("eat");
        var drink = new SceneObject("drink");
        hud.eatBtn = eat;
        hud.drintBtn = drink;
        var spawner = CreatureSpawner.Instance;
        spawner.sleepBtn = new SceneObject("sleep");
        spawner.myGetUpButton = new SceneObject("getUp");
        spawner.myGetUpButton.SetActive(false);
        return (eat, drink);
    }

    [Fact]
    public void A_plant_eater_on_grass_is_shown_the_eat_button_and_eats_while_F_is_held()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(grass: true);
        var (eat, drink) = Buttons();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(3);
        Assert.True(eat.ActiveSelf);
        Assert.False(drink.ActiveSelf);

        var before = igua.food;
        world.Runtime.Input.SetVirtualKey(Key.F, true);
        world.Run(2f);
        Assert.Equal("Igua|EatA", igua.OnAnm.Name);
        Assert.Equal("Food", igua.behavior);
        // Eating gives 0.15 a step, about 100 steps in two seconds: a gain of 15, with 13.5 to
        // 16.5 allowed.
        Assert.InRange(igua.food - before, 0.15f * 90, 0.15f * 110);
        // Grass is eaten where the animal stands, so its target is its own place.
        Assert.Equal(igua.Transform.Position.X, igua.posTGT.X, 3);
    }

    [Fact]
    public void Off_the_grass_a_plant_eater_finds_nothing_to_eat()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(grass: false);
        var (eat, _) = Buttons();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(3);
        var before = igua.food;
        world.Runtime.Input.SetVirtualKey(Key.F, true);
        world.Run(1f);
        Assert.False(eat.ActiveSelf);
        // The animal stands still and so loses no food either, which is why an exact comparison
        // works.
        Assert.Equal(before, igua.food);
    }

    [Fact]
    public void A_plant_eater_beyond_the_edge_of_the_grass_map_finds_none_there()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(grass: true);
        Buttons();
        var igua = TestAnimal.Igua(new Vector3(-140, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(3);
        // The search is called directly: it must return false outside the map, not throw, and must
        // leave the target at zero.
        Assert.False(igua.FindPlayerFood());
        Assert.Equal(Vector3.Zero, igua.posTGT);
    }

    [Fact]
    public void In_the_shallows_the_drink_button_replaces_the_eat_button_and_F_drinks()
    {
        using var world = SceneFixture.World();
        TestIsland.Land(pool: true, grass: true);
        var (eat, drink) = Buttons();
        var igua = TestAnimal.Igua(TestIsland.PoolCentre);
        TestIsland.Manager();
        world.Frames(3);
        Assert.True(igua.isOnWater);
        Assert.True(drink.ActiveSelf);
        Assert.False(eat.ActiveSelf);

        igua.water = 50;
        world.Runtime.Input.SetVirtualKey(Key.F, true);
        world.Run(1f);
        Assert.Equal("Water", igua.behavior);
        // One second is about 50 steps of 0.15, so 7.5 on top of the 50 set above.
        Assert.InRange(igua.water, 50 + (0.15f * 45), 50 + (0.15f * 55));
        world.Runtime.Input.SetVirtualKey(Key.F, false);
        world.Frames(2);
        // A target of zero stands for no target, so letting the key go must clear it.
        Assert.Equal(Vector3.Zero, igua.posTGT);

        // Fallen where it drank, it is offered neither.
        igua.health = 0;
        world.RunUntil(() => igua.isDead, 5f);
        world.Frames(2);
        Assert.True(igua.isDead);
        Assert.False(drink.ActiveSelf);
        Assert.False(eat.ActiveSelf);
    }

    [Fact]
    public void Q_sleeps_standing_still_swaps_the_sleep_and_get_up_buttons_and_restores_stamina_but_not_on_the_move()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        Buttons();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, -40));
        TestIsland.Manager();
        world.Frames(3);
        world.Runtime.Input.SetVirtualKey(Key.Q, true);
        world.Run(1f);
        // Stamina is read after the first second, so that the time it takes to lie down does not
        // count against the rate of sleep.
        var stamina = igua.stamina;
        world.Run(1f);
        Assert.Equal("Igua|Sleep", igua.OnAnm.Name);
        Assert.Equal("Repose", igua.behavior);
        Assert.True(igua.isConstrained);
        Assert.InRange(igua.stamina - stamina, 0.15f * 45, 0.15f * 55);
        Assert.False(CreatureSpawner.Instance.sleepBtn!.ActiveSelf);
        Assert.True(CreatureSpawner.Instance.myGetUpButton!.ActiveSelf);

        // The sleep key is still held here, so the stick has to win over it: the idle is dropped
        // and the animal walks.
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(1f);
        Assert.Equal(0, igua.anm.GetInteger("Idle"));
        Assert.Equal("Igua|Walk", igua.OnAnm.Name);
    }

    [Fact]
    public void Only_the_selected_creature_answers_the_keys()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var first = TestAnimal.Igua(new Vector3(-10, TestIsland.Ground, 0));
        var second = TestAnimal.Oura(new Vector3(10, TestIsland.Ground, 0));
        var manager = TestIsland.Manager();
        // The index counts creatures in the order they were made, so 1 is the second animal.
        manager.selected = 1;
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(1f);
        Assert.Equal(0, first.anm.GetInteger("Move"));
        Assert.Equal(1, second.anm.GetInteger("Move"));
        Assert.Equal("Oura|Walk", second.OnAnm.Name);
    }

    [Theory]
    // Walkers: forward walks, shift runs, both toward the manager's yaw plus the stick's bearing.
    [InlineData("Igua", false, 0f, 1f, false, false, 0f, 1, false)]
    [InlineData("Igua", false, 1f, 1f, true, false, 0f, 2, false)]
    // With the steering button: back, sideways, and turning on the spot by the pointer.
    [InlineData("Igua", false, 0f, -1f, false, true, 0f, -1, true)]
    [InlineData("Igua", false, 1f, 0f, false, true, 0f, -10, true)]
    [InlineData("Igua", false, 0f, 0f, false, true, 2f, 10, true)]
    [InlineData("Igua", false, 0f, 0f, false, true, -2f, -10, true)]
    // Flyers off the ground cruise at 2 and slow to 1 with shift; steering forward flies at 3.
    [InlineData("Quet", true, 0f, 1f, false, false, 0f, 2, false)]
    [InlineData("Quet", true, -1f, 1f, true, false, 0f, 1, false)]
    [InlineData("Quet", true, 0f, 1f, false, true, 1f, 3, true)]
    [InlineData("Quet", true, 0f, 0f, false, false, 0f, 0, false)]
    public void The_keys_and_stick_become_the_move_and_heading_of_the_players_creature(
        string species, bool airborne, float h, float v, bool shift, bool steering, float mouseX, int move, bool ownYaw)
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var animal = TestAnimal.Of(species, new Vector3(0, TestIsland.Ground, 0), yaw: 30);
        var manager = TestIsland.Manager();
        world.Frames(2);
        animal.animSpeed = 0;
        // The ground state is forced by hand, and no frame runs before the call below that could
        // set it again.
        animal.isOnGround = !airborne;
        var input = world.Runtime.Input;
        input.SetVirtualAxis("Horizontal", h);
        input.SetVirtualAxis("Vertical", v);
        input.SetVirtualAxis("Mouse X", mouseX);
        input.SetVirtualKey(Key.LeftShift, shift);
        input.SetVirtualKey(Key.MouseRight, steering);
        // No real heading has this value, so finding it unchanged shows that the call left the
        // heading alone.
        animal.anm.SetFloat("Turn", -1000);

        animal.GetUserInputs(1, 2, 3, 0, 4, 5, 6, 0);

        Assert.Equal(move, animal.anm.GetInteger("Move"));
        var turn = animal.anm.GetFloat("Turn");
        if (move != 0)
        {
            // With the steering button the heading is the creature's own yaw plus 22.5 degrees for
            // each unit of pointer movement: 30 and a pointer of 2 give 75. Without it the
            // manager's yaw counts, plus the bearing of the stick: h = 1 and v = 1 add 45 degrees,
            // h = -1 and v = 1 take 45 away.
            var expected = ownYaw
                ? Creature.Yaw(animal.Transform.Rotation) + (22.5f * mouseX)
                : Creature.Yaw(manager.Transform.Rotation) + (MathF.Atan2(h, v) * 180 / MathF.PI);
            // The difference is folded before it is compared, so headings a full turn apart count
            // as equal.
            Assert.Equal(0, Creature.Signed(turn - expected), 2);
        }
        else
        {
            Assert.Equal(-1000, turn);
        }
    }

    [Fact]
    public void E_picks_one_of_the_species_idles_that_it_has()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(2);
        world.Runtime.Input.SetVirtualKey(Key.E, true);
        var seen = new HashSet<int>();
        // The choice is random, so it is drawn sixty times: enough for both idles to turn up, and
        // for a wrongly chosen 0 to show.
        for (var i = 0; i < 60; i++)
        {
            igua.GetUserInputs(1, 4, 0, 0, 2, 3, 5, 4);
            seen.Add(igua.anm.GetInteger("Idle"));
        }

        Assert.Equal([1, 4], seen.Order());
    }

    [Fact]
    public void A_skin_or_eye_index_outside_the_lists_takes_their_first_entry()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(1);
        // One index is below the list and the other beyond its end, so both ways of being out of
        // range are covered.
        igua.SetMaterials(-1, 40);
        var materials = igua.rend[0].Materials;
        Assert.Same(igua.skin[0], materials[0].Texture);
        Assert.Same(igua.eyes[0], materials[1].Texture);
        // Valid indexes must still pick their own entries, or a method that took the first one
        // every time would pass. The materials are read again from the renderer, as the earlier
        // ones may no longer be in use.
        igua.SetMaterials(2, 1);
        Assert.Same(igua.skin[2], igua.rend[0].Materials[0].Texture);
        Assert.Same(igua.eyes[1], igua.rend[0].Materials[1].Texture);
    }
}
