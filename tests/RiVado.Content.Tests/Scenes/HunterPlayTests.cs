/*
 * Plays the ten Hunter levels with a scripted player and checks both rules and balance: a hunting
 * player can win, an idle one loses fairly, every dinosaur arrives, and damage comes at a steady
 * rate. Each test opens a HunterWorld at a level, adds the autopilot with Pilot and runs until a
 * condition holds. Several of those conditions also measure as they are evaluated, so they have
 * side effects and count on being called once a frame. Parts and Level belong to the loaded scene
 * and must be read again after a reload.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Scenes;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Scenes;

public sealed class HunterPlayTests
{
    /// <summary>Goes at a level the scripted hunter may take, the first included.</summary>
    private const int Attempts = 3;

    /// <summary>Game seconds a level may take, intro included.</summary>
    private const float LevelSeconds = 300f;

    /// <summary>The ten levels by index.</summary>
    public static TheoryData<int> EveryLevel => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

    /// <summary>
    /// The key goes down and comes up in separate frames, so that the game sees it held for a
    /// frame.
    /// </summary>
    private static void Press(HunterWorld hunt, Key key)
    {
        hunt.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));
        hunt.World.Frames(1, HunterWorld.Frame);
        hunt.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key));
        hunt.World.Frames(1, HunterWorld.Frame);
    }

    [Fact]
    public void A_player_who_hunts_at_a_human_s_turning_speed_wins_all_ten_levels_in_a_few_goes_earning_the_shots_unlocking_each_next_and_the_tenth_s_next_leads_home()
    {
        using var hunt = new HunterWorld(0);
        Preferences.SetInt("Coins", 100);
        for (var level = 0; level < HunterSceneLevels.All.Count; level++)
        {
            // The test sets no level after the first; this holds only if the game itself moved on
            // after the previous win.
            Assert.Equal(level, hunt.Parts.Hunter.currentLevel);
            // Coins and events pile up over the whole run, so each level is judged by its
            // difference from these starting values.
            var coins = Preferences.GetInt("Coins");
            var kills = hunt.Sent.Events.Count(e => e.Name == "ai_dino_killed_in_Hunter_Mode");
            var complete = hunt.Parts.Hud.Complete.Root;
            // Has no end condition of its own: it leaves by the break on a win, or by the
            // assertion when the third go is lost.
            for (var attempt = 1; ; attempt++)
            {
                // Every go needs a new pilot, since the old one sat on the player of the scene
                // that was replaced.
                hunt.Pilot(hunts: true);
                hunt.Until(() => complete.ActiveSelf || hunt.Parts.Hud.Failed.Root.ActiveSelf, LevelSeconds);
                Console.WriteLine($"level {level + 1}, attempt {attempt}: {hunt.World.Clock.Time:F0} s, {hunt.Parts.Player.hitPoints:F0} hit points left, {hunt.Parts.Hunter.currentKillCount} kills, {HunterGameUIHandler.headShotCount} head and {HunterGameUIHandler.bodyShotCount} body shots");
                if (complete.ActiveSelf)
                {
                    break;
                }

                // As a player would, it tries a lost level again, by the failed card's retry.
                Assert.True(attempt < Attempts, $"level {level + 1} lost {Attempts} times");
                // Both baselines are taken again, because the kills of the lost go stay in the log
                // and would otherwise be counted towards the next.
                coins = Preferences.GetInt("Coins");
                kills = hunt.Sent.Events.Count(e => e.Name == "ai_dino_killed_in_Hunter_Mode");
                Press(hunt, Key.Enter);
                // Enter on the failed card has already started the reload, so Load only waits for
                // it. The complete card is then fetched anew from the new scene's Parts.
                hunt.Load(GameSetup.Hunter, started: true);
                complete = hunt.Parts.Hud.Complete.Root;
            }

            Assert.Equal(HunterSceneLevels.All[level].DinosaurCount, hunt.Parts.Hunter.currentKillCount);
            Assert.True(HunterGameUIHandler.ShotReward() > 0);
            Assert.Equal(coins + HunterGameUIHandler.ShotReward(), Preferences.GetInt("Coins"));
            Assert.Equal(HunterGameUIHandler.ShotReward().ToString(System.Globalization.CultureInfo.InvariantCulture), hunt.Parts.Hud.Complete.Reward.Value);
            // LevelUnlocked counts from 1 while level counts from 0: winning index 0 stores 2,
            // index 8 stores 10, and index 9 would give 11 but stays at 10.
            Assert.Equal(Math.Min(level + 2, 10), Preferences.GetInt("LevelUnlocked"));
            var done = hunt.Sent.Events.Last(e => e.Name == "level_complete");
            Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), done["level_id"].TextValue);
            Assert.Equal(kills + HunterSceneLevels.All[level].DinosaurCount, hunt.Sent.Events.Count(e => e.Name == "ai_dino_killed_in_Hunter_Mode"));

            Press(hunt, Key.Enter);
            // CurrentLevel moves on without a cap: after the tenth level, index 9, it reads 10,
            // and the next load is the menu instead of a level.
            Assert.Equal(level + 1, Preferences.GetInt("CurrentLevel"));
            hunt.Load(level < 9 ? GameSetup.Hunter : LoadingScript.MainMenuScene, started: true);
        }

        Assert.Equal(LoadingScript.MainMenuScene, hunt.World.Scene.Name);
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_player_who_stands_still_with_auto_fire_off_is_killed_only_by_dinosaurs_within_their_reach_never_from_inside_one_and_the_level_fails(int level)
    {
        using var hunt = new HunterWorld(level);
        hunt.Pilot(hunts: false, autoFire: false);
        var player = hunt.Parts.Player;
        // Starts at 0, so hits from within reach, which measure 0 or less, leave it alone; only a
        // hit from too far away raises it.
        var worst = 0f;
        var inside = 0;
        // Measured at the moment of each hit. With a reach of 4 m and the nearest dinosaur 4.5 m
        // away the result is 0.5, which the 1 m allowance below accepts.
        player.Damaged.AddListener(_ => worst = Math.Max(worst, NearestStrike(hunt.Level, player.Transform.Position)));
        hunt.Until(
            () =>
            {
                // A 5 cm sphere at the eye, masked to the creature layer, finds any dinosaur whose
                // collider the camera is in. The sum over the run must stay 0, so even one such
                // frame fails.
                inside += Physics.OverlapSphere(player.mainCamera!.Transform.Position, 0.05f, 1 << LivingDinosaurs.CreatureLayer).Length;
                return hunt.Parts.Hud.Revive.Offer.ActiveSelf;
            },
            LevelSeconds);
        Assert.Equal(0, inside);
        Assert.False(hunt.Parts.Hud.AutoFire.IsOn);
        Assert.InRange(worst, 0f, 1f);
        Assert.Contains(hunt.Sent.Events, e => e.Name == "hunter_Mode_revive_offer_shown");
        // The revive offer is left unanswered, and the failed card must follow within 6 s.
        hunt.Until(() => hunt.Parts.Hud.Failed.Root.ActiveSelf, 6f);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), hunt.Sent.Events.Last(e => e.Name == "level_fail")["level_id"].TextValue);
        Assert.Equal(0, hunt.Parts.Hunter.currentKillCount);
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void Every_dinosaur_of_every_wave_reaches_a_hunter_who_waits(int level)
    {
        using var hunt = new HunterWorld(level);
        var player = hunt.Parts.Player;
        // Without this the waiting hunter would die before the later dinosaurs could arrive.
        player.invulnerable = true;
        hunt.Pilot(hunts: false, autoFire: false);
        hunt.Until(() => hunt.Fighting, 30f);
        var released = new Dictionary<Creature, float>();
        var slowest = 0f;
        var creatures = hunt.Level.creatures.Select(c => c!).ToArray();
        hunt.Until(
            () =>
            {
                for (var i = 0; i < creatures.Length; i++)
                {
                    var c = creatures[i];
                    // Skips dinosaurs not yet released and those already dead.
                    if (!c.Object.ActiveSelf || c.isDead)
                    {
                        continue;
                    }

                    // TryAdd keeps the first time a dinosaur was seen active, so the wait is
                    // counted from its release and not from the start of the level.
                    released.TryAdd(c, hunt.World.Clock.Time);
                    var waited = hunt.World.Clock.Time - released[c];
                    Assert.True(waited < 60f, $"{c.Object.Name} {i} of level {level + 1} has not reached the hunter in {waited:F0} s: {Vector3.Distance(c.Transform.Position, player.Transform.Position):F1} m away, {c.behavior}");
                    if (Vector3.Distance(c.Transform.Position, player.Transform.Position) < c.actionDistanceInHunterMode)
                    {
                        slowest = Math.Max(slowest, waited);
                        // The dinosaur is killed on arrival, which raises deadDinoCount, the count
                        // that ends the run. The health managers share the creatures' indices.
                        hunt.Level.dinoHealthManagers[i]!.Die();
                    }
                }

                return hunt.Level.deadDinoCount == creatures.Length;
            },
            LevelSeconds);
        Assert.Equal(creatures.Length, released.Count);
        Console.WriteLine($"level {level + 1}: the slowest of {creatures.Length} arrived in {slowest:F1} s");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(9)]
    public void Each_dinosaur_within_its_strike_distance_costs_a_waiting_hunter_about_ten_hit_points_a_second(int level)
    {
        using var hunt = new HunterWorld(level);
        var player = hunt.Parts.Player;
        player.invulnerable = true;
        hunt.Pilot(hunts: false, autoFire: false);
        hunt.Until(() => hunt.Fighting, 30f);
        var taken = 0f;
        var attackerSeconds = 0f;
        // The hunter is invulnerable so as to last the 40 s; the test relies on Damaged still
        // reporting each blow's amount.
        player.Damaged.AddListener(d => taken += d);
        var start = hunt.World.Clock.Time;
        hunt.Until(
            () =>
            {
                // Adds one frame's time for each dinosaur in reach: two of them for a second make
                // 2 attacker-seconds, and 20 hit points taken in that time give a rate of 10.
                attackerSeconds += hunt.Level.creatures.Count(c => c is { IsActiveAndEnabled: true, isDead: false } && Vector3.Distance(c.Transform.Position, player.Transform.Position) < c.actionDistanceInHunterMode) * HunterWorld.Frame;
                return hunt.World.Clock.Time - start > 40f;
            },
            LevelSeconds);
        Console.WriteLine($"level {level + 1}: {taken:F0} hit points over {attackerSeconds:F1} attacker-seconds");
        // Rules out a division by zero and a rate drawn from too short a sample.
        Assert.True(attackerSeconds > 5f, $"{attackerSeconds:F1} attacker-seconds");
        Assert.InRange(taken / attackerSeconds, 7f, 13f);
    }

    /// <summary>Metres by which the nearest living dinosaur is farther than its strike distance (0 or less when within it).</summary>
    private static float NearestStrike(HunterLevelHandler level, Vector3 hunter) =>
        level.creatures.Where(c => c is { IsActiveAndEnabled: true, isDead: false }).Min(c => Flat(c!.Transform.Position - hunter) - c.actionDistanceInHunterMode);

    /// <summary>
    /// Leaves height out, so a dinosaur on a slope above or below the hunter is measured along the
    /// ground. The other distance checks in this class use the full three dimensions.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
