/*
 * Checks three private searches of Creature (FindEnemy, FindCustomTarget and FindPath) by calling
 * them directly and reading the fields they write: behavior, objTGT, posTGT and angleAdd. Pair
 * supplies an Igua at the origin and a Carn facing it. The tests step the world at least once
 * first, then set the fields that decide the case and call the search with no frame in between, so
 * the result belongs to that one call.
 */
using System.Numerics;
using System.Reflection;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Species;

namespace RiVado.Gameplay.Tests.Creatures;

/// <summary>The AI's threat scan, its custom targets and the widening cone of its destination search.</summary>
public sealed class TargetSelectionTests
{
    /// <summary>
    /// Finds the method by name, so renaming it in Creature compiles but fails here at run time. An
    /// exception thrown inside the search arrives wrapped in a TargetInvocationException.
    /// </summary>
    private static bool Search(Creature c, string name, params object[] args) =>
        (bool)typeof(Creature).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(c, args)!;

    /// <summary>An Igua and a Carn 30 m apart, both standing still.</summary>
    private static (Igua Igua, Carn Carn) Pair(float apart = 30)
    {
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        // The yaw of 180 turns the Carn back towards the Igua at the origin.
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, apart), ai: true, yaw: 180);
        TestIsland.Manager();
        igua.animSpeed = 0;
        carn.animSpeed = 0;
        // Serves as the untouched value: a search that finds nothing must leave "ToPath" in place.
        igua.behavior = "ToPath";
        return (igua, carn);
    }

    [Theory]
    // A hunter within 100 m puts a plant-eater to flight, whatever it is hunting.
    [InlineData("ToHunt", false, false, 100f, 3f, 30f, "ToFlee")]
    [InlineData("Hunt", true, false, 100f, 3f, 30f, "ToFlee")]
    // It stands and fights only as the hunter's own target, able to attack, over a third of its length and over 25 health.
    [InlineData("ToHunt", true, true, 100f, 3f, 30f, "Battle")]
    [InlineData("ToHunt", false, true, 100f, 3f, 30f, "ToFlee")]
    [InlineData("ToHunt", true, true, 25f, 3f, 30f, "ToFlee")]
    [InlineData("ToHunt", true, true, 100f, 1.9f, 30f, "ToFlee")]
    [InlineData("ToHunt", true, false, 100f, 3f, 30f, "ToFlee")]
    // A fight is a threat only when it is with this animal; a hunter beyond 100 m is none.
    [InlineData("Battle", false, true, 100f, 3f, 30f, null)]
    [InlineData("Battle", true, false, 100f, 3f, 30f, "ToFlee")]
    [InlineData("ToHunt", false, false, 100f, 3f, 120f, null)]
    public void A_plant_eater_flees_a_hunter_and_fights_back_only_when_it_is_the_target_and_fit(
        string hunterBehaviour, bool targetsIt, bool canAttack, float health, float length, float apart, string? expected)
    {
        using var world = SceneFixture.World();
        var (igua, carn) = Pair(apart);
        world.Frames(1);
        // Puts the scan on its step; at 5, as another test shows, the same scan finds nothing.
        igua.loop = 0;
        // Cleared so that the 1000 asserted below must have been written by the search.
        igua.behaviorCount = 0;
        igua.canAttack = canAttack;
        igua.health = health;
        igua.boxscale = new Vector3(1, 1, length);
        // The Z of boxscale is the length compared. A third of 6 is 2, so an Igua of length 3 may
        // fight and one of 1.9 must flee.
        carn.boxscale = new Vector3(1, 1, 6);
        carn.behavior = hunterBehaviour;
        // When the Igua is not the prey the hunter still has a target, so these rows test whom it
        // hunts and not a missing target.
        carn.objTGT = targetsIt ? igua.Object : new SceneObject("other prey");

        var found = Search(igua, "FindEnemy");

        Assert.Equal(expected != null, found);
        Assert.Equal(expected ?? "ToPath", igua.behavior);
        if (expected != null)
        {
            Assert.Equal(carn.Object, igua.objTGT);
            // Fleeing and fighting both set the same count.
            Assert.Equal(1000, igua.behaviorCount);
        }
    }

    [Fact]
    public void A_dead_hunter_or_a_scan_off_its_step_finds_no_threat()
    {
        using var world = SceneFixture.World();
        var (igua, carn) = Pair();
        world.Frames(1);
        carn.behavior = "ToHunt";
        carn.isDead = true;
        igua.loop = 0;
        // The loop is on its step and the hunter is in range, so its death is what hides it.
        Assert.False(Search(igua, "FindEnemy"));

        carn.isDead = false;
        // The hunter is alive again, which leaves the step as the only reason to find nothing.
        igua.loop = 5;
        Assert.False(Search(igua, "FindEnemy"));
        Assert.Equal("ToPath", igua.behavior);
    }

    [Fact]
    public void A_destroyed_custom_target_is_dropped_and_the_entries_after_it_still_count()
    {
        using var world = SceneFixture.World();
        var (igua, _) = Pair();
        var gone = new SceneObject("gone");
        var nearFriend = new SceneObject("near friend");
        nearFriend.Transform.Position = new Vector3(5, TestIsland.Ground, 0);
        var farEnemy = new SceneObject("far enemy");
        farEnemy.Transform.Position = new Vector3(0, TestIsland.Ground, -150);
        var enemy = new SceneObject("enemy");
        enemy.Transform.Position = new Vector3(60, TestIsland.Ground, 0);
        // The order matters: the search must get past a destroyed entry, a friend 5 away and an
        // enemy 150 away before it reaches the one enemy that counts, 60 away.
        igua.AddTarget(new Creature.TargetEditor(gone, Creature.TargetType.Enemy, 0));
        igua.AddTarget(new Creature.TargetEditor(nearFriend, Creature.TargetType.Friend, 0));
        igua.AddTarget(new Creature.TargetEditor(farEnemy, Creature.TargetType.Enemy, 0));
        igua.AddTarget(new Creature.TargetEditor(enemy, Creature.TargetType.Enemy, 0));
        world.Frames(1);
        gone.Destroy();
        world.Frames(1);
        igua.loop = 0;
        // Ten lengths are now 30, so the friend at 5 is well inside them.
        igua.boxscale = new Vector3(1, 1, 3);

        // A friend nearer than ten lengths needs nothing; a non-attacker ignores an enemy 100 m off or more.
        Assert.True(Search(igua, "FindCustomTarget"));
        // Only the destroyed entry is gone; those passed over stay in the list.
        Assert.Equal(3, igua.targetEditor.Count);
        Assert.Equal("ToFlee", igua.behavior);
        Assert.Equal(enemy, igua.objTGT);
    }

    /// <summary>
    /// An enemy at 50 is fought and one at 150 is approached. A range of 0 sets no limit at 150,
    /// while a range of 120 rules the same enemy out.
    /// </summary>
    [Theory]
    [InlineData(50f, 0, "Battle")]
    [InlineData(150f, 0, "ToTarget")]
    [InlineData(150f, 120, null)]
    public void An_attacker_goes_for_its_enemy_target_within_the_entrys_range(float distance, int maxRange, string? expected)
    {
        using var world = SceneFixture.World();
        var (_, carn) = Pair();
        var enemy = new SceneObject("enemy");
        // Offset from the Carn itself, so the row's distance is the true gap between the two.
        enemy.Transform.Position = carn.Transform.Position + new Vector3(distance, 0, 0);
        carn.AddTarget(new Creature.TargetEditor(enemy, Creature.TargetType.Enemy, maxRange));
        carn.behavior = "ToPath";
        world.Frames(1);
        carn.loop = 0;

        Assert.Equal(expected != null, Search(carn, "FindCustomTarget"));
        Assert.Equal(expected ?? "ToPath", carn.behavior);
        if (expected != null)
        {
            Assert.Equal(enemy, carn.objTGT);
            Assert.Equal(enemy.Transform.Position, carn.posTGT);
        }

    }

    [Fact]
    public void Each_failed_destination_search_widens_the_cone_until_it_starts_again_from_nothing()
    {
        using var world = SceneFixture.World();
        var (igua, _) = Pair();
        world.Frames(1);

        // Neither walking, swimming nor flying: every candidate fails.
        igua.canWalk = false;
        igua.posTGT = new Vector3(1, 2, 3);
        // A value other than 0, so that the stop made by the failed search can be seen.
        igua.anm.SetInteger("Move", 2);
        Assert.False(Search(igua, "FindPath", true));
        // Called with true, a failed search keeps the old destination; called with false, as
        // below, it clears it to zero.
        Assert.Equal(new Vector3(1, 2, 3), igua.posTGT);
        Assert.Equal(5, igua.angleAdd);
        Assert.Equal(0, igua.anm.GetInteger("Move"));

        Assert.False(Search(igua, "FindPath", false));
        Assert.Equal(Vector3.Zero, igua.posTGT);
        // Two searches have failed already and these 71 make 73, so the cone stands at 73 * 5 =
        // 365. The next failure takes it back to 0.
        for (var i = 2; i < 73; i++)
        {
            Search(igua, "FindPath", false);
        }

        Assert.Equal(365, igua.angleAdd);
        Assert.False(Search(igua, "FindPath", false));
        Assert.Equal(0, igua.angleAdd);

        // A walker again finds its way on open ground, and the cone closes.
        igua.canWalk = true;
        // Starts from an open cone, so that the 0 below shows that success closes it.
        igua.angleAdd = 40;
        Assert.True(Search(igua, "FindPath", false));
        Assert.Equal(0, igua.angleAdd);
        Assert.NotEqual(Vector3.Zero, igua.posTGT);
    }
}
