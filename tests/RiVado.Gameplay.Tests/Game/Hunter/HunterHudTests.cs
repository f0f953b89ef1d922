/*
 * Checks the hunter HUD: the coin reward and its doubling by an ad, the choice of the stored
 * level, the health bar, the auto-fire toggle and the reset of the tallies. Coins and the current
 * level live in Preferences, while the shot tallies are static fields of HunterGameUIHandler. The
 * HUD's first frame clears those tallies, so a test that sets them either does so after that frame
 * or means to see them cleared.
 */
using System.Numerics;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Tests.FirstPerson;

namespace RiVado.Gameplay.Tests.Game.Hunter;

public sealed class HunterHudTests
{
    [Fact]
    public void Three_head_and_seven_body_shots_are_worth_44_coins_and_the_watched_ad_doubles_them_to_88()
    {
        using var hunt = new HuntFixture();
        // The wallet starts at 100 so that added coins can be told from an overwritten balance:
        // 100 + 44 = 144, and the doubling adds another 44 to make 188.
        Preferences.SetInt("Coins", 100);
        var prompt = hunt.Ads.Controller.RewardConfirmationText = new SceneObject("Prompt").AddComponent<Text>();
        hunt.Ads.Controller.RewardAdsCounter!.AddComponent<RewardAdsPrompt>().seconds = 0.5f;
        // This frame has to come before the tallies are set, because it would reset them to zero.
        hunt.World.Frames(1);
        (HunterGameUIHandler.headShotCount, HunterGameUIHandler.bodyShotCount) = (3, 7);
        hunt.Hud.UpdateSotCountsInUI();
        // A head shot is worth 10 and a body shot 2, so 3 x 10 + 7 x 2 = 44.
        Assert.Equal(("3 x 10", "7 x 2", "44"), (hunt.Hud.headShotCountTxt[0]!.Value, hunt.Hud.bodyShotCountTxt[0]!.Value, hunt.Hud.totalRewardCount[0]!.Value));

        hunt.Flow.ShowComplete();
        Assert.Equal(144, Preferences.GetInt("Coins"));
        Assert.True(hunt.Flow.levelCompletePanel!.ActiveSelf);

        var offer = new SceneObject("2X Button");
        hunt.Flow.Show2XReward(offer);
        Assert.Equal("Are you sure you want to watch an ad to double your reward?", prompt.Value);
        var ad = hunt.Ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        // The ad is shown only after the prompt's wait, and it must be on screen before it can be
        // earned and closed.
        hunt.World.RunUntil(() => ad.Shows == 1, 3f);
        ad.Earn();
        ad.Close();
        // The offer button going away is the sign that the reward has been handled, so the wallet
        // is read only after it.
        hunt.World.RunUntil(() => !offer.ActiveSelf, 3f);
        Assert.Equal(188, Preferences.GetInt("Coins"));
        Assert.Equal("88", hunt.Hud.totalRewardCount[0]!.Value);
    }

    [Fact]
    public void A_level_without_tallied_shots_gives_nothing_even_doubled()
    {
        using var hunt = new HuntFixture();
        hunt.World.Frames(1);
        // With both tallies at zero the reward is 0 however often it is given, and twice 0 is
        // still 0.
        hunt.Hud.GiveReward();
        hunt.Hud.GiveReward();
        hunt.Hud.UpdateDoubleReward();
        Assert.Equal(0, Preferences.GetInt("Coins"));
        Assert.Equal("0", hunt.Hud.totalRewardCount[0]!.Value);
    }

    /// <summary>
    /// Ten levels give indexes 0 to 9. With nothing stored, level 1 plays and no key is written; 4
    /// is kept as it is; 10, 12 and -3 lie outside the range, so level 0 plays and 0 is stored.
    /// </summary>
    [Theory]
    [InlineData(null, 1, null)]
    [InlineData(4, 4, 4)]
    [InlineData(10, 0, 0)]
    [InlineData(12, 0, 0)]
    [InlineData(-3, 0, 0)]
    public void The_stored_level_is_switched_on_and_one_past_either_end_plays_the_first_and_is_stored_so(int? stored, int played, int? after)
    {
        using var hunt = new HuntFixture();
        if (stored is { } s)
        {
            Preferences.SetInt("CurrentLevel", s);
        }

        var levels = Enumerable.Range(0, 10).Select(i =>
        {
            var o = new SceneObject($"Level {i + 1}");
            o.SetActive(false);
            return o;
        }).ToArray();
        // A second handler is used here, without the test flag that the fixture's own one carries.
        var hud = new HunterGameUIHandler { levels = levels };
        new SceneObject("Hunter UI").AddComponent(hud);
        // No frame runs in between, so the level is already chosen when the component is added.
        Assert.Equal(played, hud.currentLevel);
        Assert.Equal(levels.Select((_, i) => i == played), levels.Select(l => l.ActiveSelf));
        Assert.Equal(after, Preferences.HasKey("CurrentLevel") ? Preferences.GetInt("CurrentLevel") : null);
    }

    [Fact]
    public void The_health_bar_runs_up_to_the_hit_points_at_the_start_and_the_toggle_switches_auto_fire()
    {
        using var hunt = new HuntFixture();
        HunterRig.MakeGround();
        var rig = HunterRig.Make(hunt.World, new Vector3(64, HunterRig.Ground, 64));
        rig.Player.hitPoints = 200;
        var toggle = new SceneObject("Auto-fire").AddComponent<Toggle>();
        var hud = new SceneObject("Hunter UI").AddComponent(new HunterGameUIHandler { test = true, fPSPlayer = rig.Player, toggle = toggle, healthSlider = new SceneObject("Health").AddComponent<Slider>() });
        hunt.World.Frames(1);
        Assert.True(WeaponBehavior.autoFireOnDetect);
        // The maximum comes from the player's 200 hit points, set above before the first frame.
        // The value then follows the player frame by frame: 200 - 30 = 170.
        Assert.Equal(200, hud.healthSlider!.MaxValue);
        rig.Player.ApplyDamage(30, null, false);
        hunt.World.Frames(1);
        Assert.Equal(170, hud.healthSlider.Value);

        // Switching on first makes the switch to off a real change, whatever state the toggle
        // began in.
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.False(WeaponBehavior.autoFireOnDetect);
        Assert.Contains("Toggle changed: False", hunt.Ads.Lines);
    }

    [Fact]
    public void A_new_level_shows_its_own_empty_tally_not_the_last_one_s()
    {
        using var hunt = new HuntFixture();

        // The last level's tally, as the HUD is built before its first frame resets it.
        (HunterGameUIHandler.headShotCount, HunterGameUIHandler.bodyShotCount) = (1, 3);
        hunt.Hud.UpdateSotCountsInUI();
        // 1 x 10 + 3 x 2 = 16, the old tally still showing until the next frame clears both the
        // counts and the texts.
        Assert.Equal("16", hunt.Hud.totalRewardCount[0]!.Value);
        hunt.World.Frames(1);
        Assert.Equal(("0 x 10", "0 x 2", "0"), (hunt.Hud.headShotCountTxt[0]!.Value, hunt.Hud.bodyShotCountTxt[0]!.Value, hunt.Hud.totalRewardCount[0]!.Value));
    }
}
