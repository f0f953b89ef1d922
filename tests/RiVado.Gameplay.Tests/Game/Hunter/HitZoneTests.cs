/*
 * Checks how hits on a dinosaur's zones turn into lost health, tallied shots, a death and
 * on-screen messages. A hit goes from a DinoDamageReceiver to the DinoHealthManager it points at,
 * which lowers the health, and the HUD and DamageShower show the outcome. The shot tallies are
 * static on HunterGameUIHandler, so they outlive a single HUD object. Tests that read them run a
 * frame first, since the HUD's first frame sets them to zero.
 */
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Tests.Creatures;

namespace RiVado.Gameplay.Tests.Game.Hunter;

public sealed class HitZoneTests
{
    /// <summary>
    /// Two zones share one health manager, so body and head hits drain the same health; only the
    /// head zone has headShot set.
    /// </summary>
    private static (DinoHealthManager Health, DinoDamageReceiver Body, DinoDamageReceiver Head) Dinosaur(int body = 20, int head = 50)
    {
        var o = new SceneObject("Proto");
        var health = o.AddComponent(new DinoHealthManager { hud = new SceneObject("Dino HUD", o) });
        var bodyZone = new SceneObject("zone root", o).AddComponent(new DinoDamageReceiver { healthManager = health, presetDamage = body });
        var headZone = new SceneObject("zone head", o).AddComponent(new DinoDamageReceiver { healthManager = health, presetDamage = head, headShot = true });
        return (health, bodyZone, headZone);
    }

    [Fact]
    public void The_fifth_hit_of_twenty_kills_once_and_only_the_four_before_it_are_tallied()
    {
        using var hunt = new HuntFixture();
        var (health, body, _) = Dinosaur();
        var died = 0;
        health.OnDinoDied += _ => died++;
        hunt.World.Frames(1);
        // Three is the total on the kill text, so the single death below must read "1/3".
        hunt.Hud.SetKillCount(3);

        for (var i = 0; i < 4; i++)
        {
            body.TakeHit();
        }

        // Health starts at 100, so four hits of 20 leave 20, and all four are tallied because none
        // of them killed.
        Assert.Equal((20, false, 4), (health.GetCurrentHealth(), health.IsDead(), HunterGameUIHandler.bodyShotCount));
        Assert.Equal("4 x 2", hunt.Hud.bodyShotCountTxt[0]!.Value);
        Assert.Equal(("-20", false), DamageShower.Instance.lastShown);

        // The first of these hits brings 20 down to 0 and kills; a killing hit is not tallied, so
        // the count stays at 4. The extra hit and the direct Die() must find the dinosaur already
        // dead, or the event and the kill count would go up again.
        body.TakeHit();
        body.TakeHit();
        health.Die();
        Assert.Equal((0, true, 4), (health.GetCurrentHealth(), health.IsDead(), HunterGameUIHandler.bodyShotCount));
        Assert.Equal(1, died);
        Assert.Equal("1/3", hunt.Hud.dinoKillCount!.Value);
        Assert.False(health.hud!.ActiveSelf);
        Assert.Contains("Proto has died!", hunt.Ads.Lines);
    }

    [Fact]
    public void The_creature_s_health_follows_every_hit_and_at_zero_it_dies_plays_its_death_and_the_kill_is_logged()
    {
        using var hunt = new HuntFixture();
        PhysicsWorld.Of(hunt.World.Runtime);
        hunt.World.Runtime.AddSystem(new AnimationSystem());
        TestIsland.Land();
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        TestIsland.Manager();
        var health = igua.Object.AddComponent(new DinoHealthManager { creature = igua, dinoAnim = igua.anm, dieAnimationName = "Igua|Die1" });
        var zone = new SceneObject("zone root", igua.Object).AddComponent(new DinoDamageReceiver { healthManager = health, presetDamage = 40 });
        hunt.World.Frames(2);
        Assert.Equal(100f, igua.health);

        // Hits of 40 take the creature from 100 to 60, then 20, then 0, the last one removing only
        // the 20 left.
        zone.TakeHit();
        Assert.Equal(60f, igua.health);
        zone.TakeHit();
        zone.TakeHit();
        Assert.Equal((0f, true, "Dead"), (igua.health, igua.isDead, igua.behavior));
        // The death animation becomes the animator's current state only once a frame has run.
        hunt.World.Frames(1);
        Assert.Equal("Igua|Die1", igua.anm.GetCurrentStateInfo().Name);
        var killed = Assert.Single(hunt.Ads.Sent.Events, e => e.Name == "ai_dino_killed_in_Hunter_Mode");
        Assert.Equal("Igua", killed["dino_type"].TextValue);
    }

    [Fact]
    public void A_hit_takes_no_more_than_the_health_left_and_a_zone_without_a_dinosaur_does_nothing()
    {
        using var hunt = new HuntFixture();
        var (health, body, _) = Dinosaur(body: 30);
        hunt.World.Frames(1);
        // With 10 left, a hit of 30 must end at 0 and not at -20. It kills, so it adds nothing to
        // the body tally.
        health.currentHealth = 10;
        body.TakeHit();
        Assert.Equal(0, health.GetCurrentHealth());
        Assert.Equal(0, HunterGameUIHandler.bodyShotCount);

        // This receiver has no healthManager, so its hit must neither throw nor tally.
        var stray = new SceneObject("Stray").AddComponent(new DinoDamageReceiver());
        stray.TakeHit();
        Assert.Equal(0, HunterGameUIHandler.bodyShotCount + HunterGameUIHandler.headShotCount);
    }

    [Fact]
    public void A_head_shot_that_does_not_kill_says_so_and_starts_half_a_second_of_bullet_time_about_every_other_time()
    {
        using var hunt = new HuntFixture();
        var player = new SceneObject("Hunter").AddComponent<FPSPlayer>();
        hunt.Hud.fPSPlayer = player;
        hunt.World.Frames(1);
        var started = 0;
        const int Trials = 200;
        for (var i = 0; i < Trials; i++)
        {
            // Each trial has a fresh dinosaur, so a head hit of 10 leaves it at 90 and can never
            // be the killing one.
            var (_, _, head) = Dinosaur(head: 10);
            hunt.World.Frames(1);
            head.TakeHit();
            Assert.Equal(("HEAD SHOT!", false), DamageShower.Instance.lastShown);
            if (player.BulletTimeActive)
            {
                started++;
                // Bullet time has to run out before the next trial, or a leftover would be counted
                // as a new start.
                hunt.World.RunUntil(() => !player.BulletTimeActive, 2f);
            }
        }

        Assert.Equal(Trials, HunterGameUIHandler.headShotCount);
        // The start is random, so only a range can be checked: 70 to 130 out of 200. For an even
        // chance that is about four standard deviations either side of 100, so a chance failure is
        // very rare.
        Assert.InRange(started, Trials * 0.35, Trials * 0.65);
        Assert.Equal($"{Trials} x 10", hunt.Hud.headShotCountTxt[1]!.Value);
    }
}
