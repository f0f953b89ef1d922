using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Tests.Living;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Tests.Scenes;

/// <summary>
/// Every species as the player's dinosaur, played by a simple player through the keys for ten game
/// minutes at a spawn point: it roams, and when a need runs low it walks to the water, to food or
/// lies down, and holds F or Q until the need is met, as a person reading the HUD would.
/// </summary>
public sealed class DinoSurvivalTests
{
    public static TheoryData<string> Species => [.. LivingDinosaurs.Species.Select(s => s.Name)];

    /// <summary>Seconds of a scripted player's frame: the game's longest, to keep ten minutes quick.</summary>
    private const float Frame = 0.1f;

    [Theory]
    [MemberData(nameof(Species))]
    public void Keeps_itself_alive_for_ten_game_minutes_by_eating_drinking_and_sleeping(string species)
    {
        using var world = LivingFixture.World();
        var island = IslandScene.Island;
        var site = GameplayScene.Sites(island)[0].Position;
        var player = LivingDinosaurs.Make(species, site + new Vector3(0, 0.5f, 0), ai: false);
        var hud = new SceneObject("HUD").AddComponent(new GameplayUIHandler { eatBtn = new SceneObject("Eat"), drintBtn = new SceneObject("Drink") });
        var manager = LivingDinosaurs.Manager();
        var water = Shallows(island, site);

        // The player keeps near the shore: walking tires an animal fast, and a long way to the
        // water would cost more than the drink gives.
        var shore = Shore(island, water, site);
        var roamEnds = new[] { Toward(shore, site, 6f), Toward(shore, site, 18f) };

        // A meat-eater eats what it finds dead. The hunt is the story test's; here a fresh kill lies
        // on the flat meadow of the spawn point each time the last one is gone (the island clears a
        // carcass away after a while, and on the slope of the beach one would slide into the water).
        Creature? carcass = null;
        var carcassAt = site + Side(shore, site, 6f);
        Creature Kill()
        {
            var prey = LivingDinosaurs.Make("Proto", carcassAt with { Y = island.GroundHeight(carcassAt.X, carcassAt.Z) + 0.5f }, ai: true);
            manager.creaturesList.Add(prey.Object);
            world.Frames(2);
            prey.health = 0;
            return prey;
        }

        world.Frames(3);
        var input = world.Runtime.Input;
        var roamTo = 0;
        var grazing = new[] { site, Toward(shore, site, Flat(shore, site) + 20f) };
        var grazeTo = 0;
        var doing = "Roam";
        var (meals, drinks, sleeps) = (0, 0, 0);
        var (lowest, lowestHealth) = (100f, 100f);
        var trail = new List<string>();
        var stuck = 0f;
        for (var t = 0f; t < 600f; t += Frame)
        {
            var at = player.Transform.Position;
            lowest = MathF.Min(lowest, MathF.Min(player.food, MathF.Min(player.water, player.stamina)));
            lowestHealth = MathF.Min(lowestHealth, player.health);
            if ((int)MathF.Round(t * 10) % 100 == 0)
            {
                trail.Add($"{t:F0} s {doing}: health {player.health:F0} food {player.food:F0} water {player.water:F0} stamina {player.stamina:F0} at {at:F1}");
            }

            Assert.False(player.health <= 0, $"{species} died at {t:F0} s\n" + string.Join("\n", trail));

            // A flyer that has lifted off dives back down: drinking, eating and sleeping are done on the ground.
            input.SetVirtualKey(Key.LeftControl, player.canFly && !player.isOnGround && !player.isOnWater && !player.isInWater);

            // Worn out on the way, it lies down first and goes on afterwards.
            if (doing is "ToWater" or "ToFood" && player.stamina < 6)
            {
                doing = "Sleep";
            }
            else if (doing == "ToFood" && player.water < 15 && player.water < player.food)
            {
                doing = "ToWater";
            }

            switch (doing)
            {
                case "Roam":
                    if (player.stamina < 30)
                    {
                        doing = "Sleep";
                    }
                    else if (player.water < 40)
                    {
                        doing = "ToWater";
                    }
                    else if (player.food < 40)
                    {
                        doing = "ToFood";
                    }
                    else if (Flat(at, roamEnds[roamTo]) < 3f)
                    {
                        roamTo = 1 - roamTo;
                    }

                    Walk(input, manager, at, roamEnds[roamTo]);
                    break;

                case "ToWater":
                    if (hud.drintBtn!.ActiveSelf)
                    {
                        Stop(input);
                        input.SetVirtualKey(Key.F, true);
                        doing = "Drink";
                        drinks++;
                    }
                    else
                    {
                        Walk(input, manager, at, water);
                    }

                    break;

                case "Drink":
                    if (player.water >= 95)
                    {
                        input.SetVirtualKey(Key.F, false);
                        doing = "Roam";
                    }

                    break;

                case "ToFood":
                    if (hud.eatBtn!.ActiveSelf)
                    {
                        Stop(input);
                        input.SetVirtualKey(Key.F, true);
                        doing = "Eat";
                        meals++;
                    }
                    else if (!player.herbivorous)
                    {
                        if (carcass == null || carcass.Object.IsDestroyed)
                        {
                            carcass = Kill();
                        }

                        Walk(input, manager, at, carcass.body.WorldCenterOfMass);
                    }
                    else
                    {
                        // A plant-eater goes up from the sand to the meadow and looks for grass there.
                        if (Flat(at, grazing[grazeTo]) < 3f)
                        {
                            grazeTo = 1 - grazeTo;
                        }

                        Walk(input, manager, at, grazing[grazeTo]);
                    }

                    break;

                case "Eat":
                    if (player.food >= 95 || !hud.eatBtn!.ActiveSelf)
                    {
                        input.SetVirtualKey(Key.F, false);
                        doing = player.food >= 95 ? "Roam" : "ToFood";
                    }

                    break;

                case "Sleep" when hud.drintBtn!.ActiveSelf:
                    // No animal sleeps standing in the water: up the beach first.
                    input.SetVirtualKey(Key.Q, false);
                    Walk(input, manager, at, roamEnds[1]);
                    break;

                case "Sleep":
                    Stop(input);
                    input.SetVirtualKey(Key.Q, true);
                    if (player.stamina >= 95)
                    {
                        input.SetVirtualKey(Key.Q, false);
                        doing = "Roam";
                        sleeps++;
                    }

                    break;
            }

            var before = player.Transform.Position;
            world.Frames(1, Frame);
            stuck = input.GetKey(Key.W) && Flat(before, player.Transform.Position) < 0.01f ? stuck + Frame : 0f;
            Assert.True(stuck < 20f, $"{species} walked into something at {player.Transform.Position:F1} and stood for 20 s\n" + string.Join("\n", trail.TakeLast(6)));
        }

        Assert.True(world.Runtime.Clock.Time >= 600f);

        // Alive and well: each need met more than once, and health never low enough for the warning.
        var story = $"{species}: {meals} meals, {drinks} drinks, {sleeps} sleeps, lowest need {lowest:F0}, lowest health {lowestHealth:F0}\n" + string.Join("\n", trail);
        Assert.True(meals > 1 && drinks > 1 && sleeps > 1, story);
        Assert.True(lowestHealth >= 25f, story);
    }

    /// <summary>Turns the keys' frame toward <paramref name="to"/> and holds W, as a player steering with the camera would.</summary>
    private static void Walk(InputState input, Manager manager, Vector3 from, Vector3 to)
    {
        var d = to - from;
        manager.Transform.Rotation = Angles.FromEuler(0, MathF.Atan2(d.X, d.Z) * Angles.RadiansToDegrees, 0);
        input.SetVirtualKey(Key.W, true);
    }

    private static void Stop(InputState input) => input.SetVirtualKey(Key.W, false);

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The point <paramref name="metres"/> from <paramref name="from"/> toward <paramref name="to"/> (away from it when negative).</summary>
    private static Vector3 Toward(Vector3 from, Vector3 to, float metres)
    {
        var d = Vector3.Normalize((to - from) with { Y = 0 });
        var p = from + (d * metres);
        return p with { Y = IslandScene.Island.GroundHeight(p.X, p.Z) };
    }

    /// <summary>The first dry ground from <paramref name="water"/> toward <paramref name="land"/>.</summary>
    private static Vector3 Shore(GeneratedIsland island, Vector3 water, Vector3 land)
    {
        for (var d = 0f; ; d += 1f)
        {
            var p = Toward(water, land, d);
            if (island.WaterSurface(p.X, p.Z) == null && p.Y > island.SeaLevel + 0.3f)
            {
                return p;
            }
        }
    }

    /// <summary>A step of <paramref name="metres"/> square to the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static Vector3 Side(Vector3 from, Vector3 to, float metres)
    {
        var d = Vector3.Normalize((to - from) with { Y = 0 });
        return new Vector3(-d.Z, 0, d.X) * metres;
    }

    /// <summary>The nearest open sea to <paramref name="from"/> standing a metre or so over the ground.</summary>
    private static Vector3 Shallows(GeneratedIsland island, Vector3 from)
    {
        for (var r = 4f; r < 120f; r += 2f)
        {
            for (var i = 0; i < 48; i++)
            {
                var a = i * MathF.Tau / 48;
                var (x, z) = (from.X + (r * MathF.Sin(a)), from.Z + (r * MathF.Cos(a)));
                var depth = island.SeaLevel - island.GroundHeight(x, z);
                if (island.WaterSurface(x, z) == island.SeaLevel && depth is > 1f and < 2f)
                {
                    return new Vector3(x, island.SeaLevel, z);
                }
            }
        }

        throw new InvalidOperationException("No shallows near the spawn point.");
    }
}
