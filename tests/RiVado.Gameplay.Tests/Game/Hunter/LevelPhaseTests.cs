/*
 * Runs a whole hunter level through its phases: the camera intro, the dinosaur waves and the
 * completion. Level builds the scene and switches it on last; the handler then plays its movers in
 * turn, brings out the first wave and announces another whenever the current one is dead. Waves
 * take creatures in array order, so the indexes given to Kill decide which wave is cleared.
 * Completion depends on the number of deaths among all the level's dinosaurs, not on the waves
 * having run out.
 */
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Game.Hunter;

public sealed class LevelPhaseTests
{
    /// <summary>A level of <paramref name="dinosaurs"/> standing animals, an intro of <paramref name="movers"/> half-second legs, and the given waves.</summary>
    private static HunterLevelHandler Level(HuntFixture hunt, int dinosaurs, int movers, params int[] waves)
    {
        PhysicsWorld.Of(hunt.World.Runtime);
        hunt.World.Runtime.AddSystem(new AnimationSystem());
        TestIsland.Land();
        var level = new SceneObject("Level 1");
        // The level stays inactive while it is put together, so that the handler goes live only at
        // the end, with its movers, creatures and waves in place.
        level.SetActive(false);
        var player = new SceneObject("Player");
        player.SetActive(false);
        var eye = new SceneObject("Eye", player).AddComponent(new Camera { IsMain = true });
        var weaponEye = new SceneObject("Weapon Eye", player).AddComponent(new Camera());
        var start = new SceneObject("Start", level);
        start.Transform.Position = new Vector3(10, TestIsland.Ground, 10);
        var creatures = Enumerable.Range(0, dinosaurs).Select(i => (Creature)TestAnimal.Igua(new Vector3(20 + (i * 8), TestIsland.Ground, 40), ai: true)).ToArray();
        TestIsland.Manager();
        var intro = new SceneObject("Timeline Camera", level);
        intro.SetActive(false);
        var handler = level.AddComponent(new HunterLevelHandler
        {
            movers = [.. Enumerable.Range(0, movers).Select(i => new SceneObject($"Mover {i}", level).AddComponent(new LocalMover { moveTime = 0.5f, delayAtEndpoints = 0f, endPosition = Vector3.UnitX }))],
            playerStartPos = start.Transform,
            player = player,
            timelineCamera = intro,
            canvasGroups = [new SceneObject("Intro Group").AddComponent(new CanvasGroup { Alpha = 0 })],
            creatures = creatures,
            dinoHealthManagers = [.. creatures.Select(c => c.Object.AddComponent(new DinoHealthManager { creature = c }))],
            hunterCamera = eye,
            weaponCamera = weaponEye,
            navigationMarkers = new SceneObject("Markers"),
            waves = [.. waves],
        });
        hunt.Hud.levels = [level];
        // Everything the handler needs must be set by now, as this starts the level.
        level.SetActive(true);
        return handler;
    }

    /// <summary>
    /// Calls Die directly, so no shot is tallied. The managers are made from the creatures in
    /// order, so one index means the same animal in both arrays.
    /// </summary>
    private static void Kill(HunterLevelHandler level, int index) => level.dinoHealthManagers[index]!.Die();

    /// <summary>
    /// Tells which creatures have been brought out, not which are alive: a dead one still counts as
    /// active.
    /// </summary>
    private static bool[] Out(HunterLevelHandler level) => [.. level.creatures.Select(c => c!.Object.ActiveSelf)];

    [Fact]
    public void The_intro_flies_its_movers_in_turn_then_waves_of_two_and_three_come_one_after_the_other_and_the_last_death_completes_the_level()
    {
        using var hunt = new HuntFixture();
        // The named arguments end at movers: 3, so the trailing 2 and 3 are the waves, which
        // together use up all five dinosaurs.
        var level = Level(hunt, dinosaurs: 5, movers: 3, 2, 3);
        hunt.World.Frames(1);
        Assert.Equal(new Vector3(10, TestIsland.Ground, 10), level.player!.Transform.Position);
        Assert.True(level.player.ActiveSelf);
        Assert.Equal((false, 0.23f, true, true), (level.weaponCamera!.Enabled, level.hunterCamera!.FarClip, level.timelineCamera!.ActiveSelf, level.canvasGroups[0]!.Enabled));
        // This looks at the creature component, while Out looks at its scene object. After the
        // intro every component is enabled, though the objects of later waves are still hidden.
        Assert.All(level.creatures, c => Assert.False(c!.Enabled));
        Assert.False(level.navigationMarkers!.ActiveSelf);
        Assert.Equal("0/5", hunt.Hud.dinoKillCount!.Value);
        Assert.Equal([true, false, false], level.movers.Select(m => m!.Enabled));

        // Slightly longer than one half-second leg, so the first mover is done and only the second
        // is running.
        hunt.World.Run(0.55f);
        Assert.Equal([false, true, false], level.movers.Select(m => m!.Enabled));
        hunt.World.RunUntil(() => !level.timelineCamera.ActiveSelf, 2f);
        Assert.Contains("✅ All movers finished! Doing something...", hunt.Ads.Lines);
        Assert.Equal((true, 12000f, false), (level.weaponCamera.Enabled, level.hunterCamera.FarClip, level.canvasGroups[0]!.Enabled));
        Assert.All(level.creatures, c => Assert.True(c!.Enabled));
        Assert.Equal([true, true, false, false, false], Out(level));
        Assert.Equal(("WAVE1 COMING!", true), DamageShower.Instance.lastShown);

        Kill(level, 0);
        // One of the two is still alive, so even several frames must not bring the next wave.
        hunt.World.Frames(3);
        Assert.Equal([true, true, false, false, false], Out(level));
        Kill(level, 1);
        // The next wave is started by the handler's own frames rather than inside Die, hence the
        // short wait.
        hunt.World.Frames(2);
        Assert.Equal(("WAVE2 COMING!", true), DamageShower.Instance.lastShown);
        Assert.Equal([true, true, true, true, true], Out(level));
        Assert.Equal("2/5", hunt.Hud.dinoKillCount.Value);

        Kill(level, 2);
        Kill(level, 3);
        Kill(level, 4);
        Assert.Contains("🦖 Dino died! 5/5", hunt.Ads.Lines);
        Assert.Contains("🔥 All dinos are dead! Triggering next action...", hunt.Ads.Lines);
        // Completion comes about two seconds after the last death: not yet at 1.9 seconds, but
        // there at 2.1.
        hunt.World.Run(1.9f);
        Assert.False(hunt.Flow.levelCompletePanel!.ActiveSelf);
        hunt.World.Run(0.2f);
        Assert.True(hunt.Flow.levelCompletePanel.ActiveSelf);
    }

    [Fact]
    public void A_wave_of_none_is_followed_on_the_next_frame_and_one_dead_before_its_wave_still_counts()
    {
        using var hunt = new HuntFixture();
        // One mover, then waves of 0, 1 and 2: the first takes nobody, the second creature 0, and
        // the third creatures 1 and 2.
        var level = Level(hunt, dinosaurs: 3, movers: 1, 0, 1, 2);
        hunt.World.Frames(1);
        // Creature 2 dies during the intro, long before its wave. That death must count towards
        // the three, or the level could not finish.
        Kill(level, 2);
        hunt.World.RunUntil(() => !level.timelineCamera!.ActiveSelf, 3f);
        Assert.Equal(("WAVE1 COMING!", true), DamageShower.Instance.lastShown);
        // An empty wave has nobody to wait for, so a single frame is enough to reach the second.
        hunt.World.Frames(1);
        Assert.Equal(("WAVE2 COMING!", true), DamageShower.Instance.lastShown);
        Assert.Equal([true, false, false], Out(level));
        Kill(level, 0);
        hunt.World.Frames(2);
        Assert.Equal(("WAVE3 COMING!", true), DamageShower.Instance.lastShown);
        // Creature 2 is already dead, so this one death clears the third wave and makes 3 of 3.
        Kill(level, 1);
        hunt.World.Run(2.2f);
        Assert.True(hunt.Flow.levelCompletePanel!.ActiveSelf);
    }

    [Fact]
    public void Without_movers_the_level_warns_and_stays_in_its_intro()
    {
        using var hunt = new HuntFixture();
        var still = Level(hunt, dinosaurs: 1, movers: 0, 1);
        // The intro ends only through its movers finishing; with none, the timeline camera is
        // still on after three seconds.
        hunt.World.Run(3f);
        Assert.Contains("⚠️ No movers assigned!", hunt.Ads.Lines);
        Assert.True(still.timelineCamera!.ActiveSelf);
    }

    [Fact]
    public void Waves_short_of_the_level_s_dinosaurs_leave_the_rest_hidden_and_the_level_never_completes()
    {
        using var hunt = new HuntFixture();
        // A single wave of 2 for three dinosaurs, so creature 2 is never brought out.
        var level = Level(hunt, dinosaurs: 3, movers: 1, 2);
        hunt.World.Frames(1);
        hunt.World.RunUntil(() => !level.timelineCamera!.ActiveSelf, 3f);
        Kill(level, 0);
        Kill(level, 1);
        // Three seconds is well past the two-second completion delay, so a closed panel means that
        // 2 deaths of 3 do not complete the level.
        hunt.World.Run(3f);
        Assert.Equal([true, true, false], Out(level));
        Assert.Contains("✅ All waves complete!", hunt.Ads.Lines);
        Assert.False(hunt.Flow.levelCompletePanel!.ActiveSelf);
    }
}
