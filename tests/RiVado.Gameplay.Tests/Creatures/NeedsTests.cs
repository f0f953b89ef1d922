/*
 * Checks how a creature's needs, health and life change over time: wear while moving, mending,
 * starving, culling at a distance, death, revival and removal. The tests step a few frames first,
 * then write the values they need straight into the creature, and compare them after a fixed run
 * or once a state is reached. Death starts from health set to 0; the death state, the revive offer
 * and the removal follow in later frames.
 */
using System.Collections;
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class NeedsTests
{
    [Fact]
    public void Needs_fall_only_while_moving_and_health_mends_while_they_last()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, -50));
        TestIsland.Manager();
        world.Frames(2);
        // Each need starts as a whole number from 45 to 79, so there is room both to fall and to
        // rise.
        Assert.All(new[] { igua.water, igua.food, igua.stamina }, v => Assert.True(v is >= 45 and <= 79 && v == MathF.Floor(v)));
        igua.health = 50;
        var (s0, w0, f0) = (igua.stamina, igua.water, igua.food);

        world.Run(5f);
        // Standing still costs nothing at all, so the values are compared exactly.
        Assert.Equal((s0, w0, f0), (igua.stamina, igua.water, igua.food));
        Assert.InRange(igua.health, 52, 53);

        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(10f);
        // The number of ticks is worked out from stamina, which loses 3 in each. Four ticks take
        // 12 stamina, 6 water and 4 food, and the checks below hold the other two needs to that
        // same count.
        var ticks = (s0 - igua.stamina) / 3;
        Assert.InRange(ticks, 3, 6);
        Assert.Equal(ticks, MathF.Round(ticks));
        Assert.Equal(w0 - (1.5f * ticks), igua.water, 3);
        Assert.Equal(f0 - ticks, igua.food, 3);
    }

    [Fact]
    public void A_player_starving_loses_health_and_sees_the_warning_below_25()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var warning = new Engine.Scenes.SceneObject("lowStat");
        warning.SetActive(false);
        GameplayUIHandler.Instance.lowStatWarningImage = warning;
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(2);
        igua.food = 5;
        // Health starts just above the limit of the warning: losing 0.5 takes it from 25.4 to 24.9
        // and so across 25.
        igua.health = 25.4f;
        world.Run(2.1f);
        Assert.Equal(24.9f, igua.health, 3);
        Assert.True(warning.ActiveSelf);
    }

    [Theory]
    [InlineData(99.99f, false, true)]
    [InlineData(101f, false, false)]
    [InlineData(101f, true, true)]
    public void A_far_unseen_creature_is_culled_unless_the_game_is_realtime(float distance, bool realtime, bool active)
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        // The manager is moved to z = -50, so the gap between the two equals the distance given:
        // 99.99 puts the creature at z = 49.99.
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, distance - 50));
        var manager = TestIsland.Manager(realtime);
        manager.Transform.Position = new Vector3(0, TestIsland.Ground, -50);
        world.Frames(3);
        Assert.Equal(active, igua.isActive);
        Assert.Equal(active, igua.anm.Enabled);
    }

    [Fact]
    public void The_player_dies_once_is_offered_a_revive_five_seconds_later_and_rises()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        // The call is made only to reach the analytics manager before the death, whose log line is
        // checked below.
        FirebaseAnalyticsManager.Instance.ToString();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0));
        TestIsland.Manager();
        world.Frames(2);
        igua.health = 0;
        world.Run(3f);
        Assert.Equal("Igua|Die1", igua.OnAnm.Name);
        Assert.True(igua.isDead);
        Assert.Equal("Dead", igua.behavior);
        // After three seconds the creature is dead but there is no offer yet; it must have come by
        // 5.5 seconds.
        Assert.False(DinoVSDinoGameHandler.Instance.reviveOfferShown);
        world.Run(2.5f);
        Assert.True(DinoVSDinoGameHandler.Instance.reviveOfferShown);
        Assert.Single(world.LogLines, l => l.Contains("Dino_player_Dino_Death", StringComparison.Ordinal));

        igua.health = 100;
        igua.food = igua.water = igua.stamina = 50;
        // Health and needs are restored and the once-only flag is cleared before the revival is
        // started, so the creature does not rise with nothing left.
        igua.onlyDieOnce = false;
        world.Runtime.Dispatch(() => Revive(igua));
        world.RunUntil(() => igua.OnAnm.Name == "Igua|Die1-", 5f);
        world.Frames(2);
        Assert.False(igua.isDead);
        world.RunUntil(() => igua.OnAnm.Name == "Igua|Idle1A", 5f);
        Assert.Equal(50, igua.food);
    }

    /// <summary>The revive offer's reward runs as a routine, after the physics steps and before the animation of its frame.</summary>
    private static IEnumerator Revive(Creature creature)
    {
        yield return null;
        creature.ReviveCreature();
    }

    [Fact]
    public void A_dead_body_is_removed_after_the_scene_asks_and_the_players_index_shifts()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var dead = TestAnimal.Igua(new Vector3(-20, TestIsland.Ground, 0), ai: true);
        var player = TestAnimal.Igua(new Vector3(20, TestIsland.Ground, 0));
        var manager = TestIsland.Manager();
        manager.timeAfterDead = 3;
        // The list follows the order of creation, with the dead animal at 0 and the player at 1.
        // Once the first is removed the player stands at 0, and an index left at 1 would point
        // past the end.
        manager.selected = 1;
        world.Frames(2);
        dead.health = 0;
        world.RunUntil(() => dead.Object.IsDestroyed, 2f);
        Assert.Equal([player.Object], manager.creaturesList);
        Assert.Equal(0, manager.selected);
    }
}
