/*
 * Checks what follows the hunter's death: the revive panel with its countdown, and the ways out of
 * it. The player's Died event opens the panel, and the count then runs down to the fail panel
 * unless a watched ad brings the hunter back. Each test builds the hunter with the helper, kills
 * it with ApplyDamage and lets the simulated clock run. The order of the logged events shows which
 * way was taken.
 */
using System.Numerics;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Tests.FirstPerson;

namespace RiVado.Gameplay.Tests.Game.Hunter;

public sealed class HunterReviveTests
{
    private static HunterRig Hunter(HuntFixture hunt)
    {
        HunterRig.MakeGround();
        var rig = HunterRig.Make(hunt.World, new Vector3(64, HunterRig.Ground, 64));
        rig.Player.hitPoints = 5;
        // The fixture does not connect death to the panel, so without this listener no offer would
        // open.
        rig.Player.Died.AddListener(hunt.Hud.ShowRevivePanel);
        hunt.Hud.fPSPlayer = rig.Player;
        return rig;
    }

    [Fact]
    public void A_death_stops_the_hunter_and_counts_five_to_one_then_the_level_has_failed_behind_which_the_hunter_is_enabled_again()
    {
        using var hunt = new HuntFixture();
        var rig = Hunter(hunt);
        // The fifth hit uses up the 5 hit points. The three after it strike a dead hunter and must
        // not open a second offer, which the event list below confirms.
        for (var i = 0; i < 8; i++)
        {
            rig.Player.ApplyDamage(1, null, false);
        }

        Assert.False(rig.Player.Enabled);
        Assert.True(hunt.Hud.revivePanel!.ActiveSelf);
        var counts = new List<string>();
        var start = hunt.World.Clock.Time;
        // The condition also samples the counter on each check, adding a value only when it
        // differs from the last, so each number is listed once.
        hunt.World.RunUntil(
            () =>
            {
                if (hunt.Hud.revivePanel.ActiveSelf && (counts.Count == 0 || counts[^1] != hunt.Hud.reviveCounter!.Value))
                {
                    counts.Add(hunt.Hud.reviveCounter!.Value);
                }

                return hunt.Flow.failPanel!.ActiveSelf;
            },
            10f);
        Assert.Equal(["5", "4", "3", "2", "1"], counts);
        // Five numbers at one second each make about five seconds from death to failure.
        Assert.InRange(hunt.World.Clock.Time - start, 4.9f, 5.1f);
        Assert.False(hunt.Hud.revivePanel.ActiveSelf);
        Assert.True(rig.Player.Enabled);
        // The hunter is enabled again but not healed, which sets this ending apart from a revival.
        Assert.True(rig.Player.hitPoints < 1);
        Assert.True(hunt.Flow.rateUsPanel!.ActiveSelf);
        Assert.Equal(["hunter_Mode_revive_offer_shown", "hunter_Mode_revive_declined"], hunt.Events("hunter_Mode"));
        Assert.Equal("0", Assert.Single(hunt.Ads.Sent.Events, e => e.Name == "level_fail")["level_id"].TextValue);
    }

    [Fact]
    public void Watching_the_ad_revives_the_hunter_with_200_hit_points_and_a_second_death_opens_a_fresh_offer()
    {
        using var hunt = new HuntFixture();
        hunt.Ads.Controller.RewardAdsCounter!.AddComponent<RewardAdsPrompt>().seconds = 0.5f;
        var prompt = hunt.Ads.Controller.RewardConfirmationText = new SceneObject("Prompt").AddComponent<Text>();
        var rig = Hunter(hunt);
        rig.Player.ApplyDamage(10, null, false);
        // Accepting 1.2 seconds in means that the countdown is already running and has to be
        // stopped.
        hunt.World.Run(1.2f);
        hunt.Hud.OnRevive();
        Assert.Equal("Are you sure you want to watch ad to revive?", prompt.Value);
        var ad = hunt.Ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        hunt.World.RunUntil(() => ad.Shows == 1, 3f);
        ad.Earn();
        ad.Close();
        hunt.World.RunUntil(() => !hunt.Hud.revivePanel!.ActiveSelf, 3f);
        Assert.Equal(200f, rig.Player.hitPoints);
        Assert.True(rig.Player.Enabled);
        Assert.Equal(1f, hunt.World.Clock.TimeScale);
        // Six seconds is longer than the whole countdown, so one still running would have opened
        // the fail panel by now.
        hunt.World.Run(6f);
        Assert.False(hunt.Flow.failPanel!.ActiveSelf);

        // 300 is more than the 200 restored, so this kills again. The counter must read 5 at once,
        // not go on from where the first offer stopped.
        rig.Player.ApplyDamage(300, null, false);
        Assert.Equal("5", hunt.Hud.reviveCounter!.Value);
        Assert.Equal(["hunter_Mode_revive_offer_shown", "hunter_Mode_revive_Accepted", "hunter_Mode_revive_ad_watched", "hunter_Mode_revive_offer_shown"], hunt.Events("hunter_Mode"));
    }

    [Fact]
    public void Without_the_ad_layer_accepting_only_logs_and_the_offer_ends_in_failure()
    {
        using var hunt = new HuntFixture();
        var rig = Hunter(hunt);
        // The frame after Destroy lets the removal take effect before the offer is accepted.
        hunt.Ads.Controller.Object.Destroy();
        hunt.World.Frames(1);
        rig.Player.ApplyDamage(10, null, false);
        hunt.Hud.OnRevive();
        // Accepting did not stop the count, so just over five seconds leads to failure, and a
        // decline is logged after the acceptance.
        hunt.World.Run(5.2f);
        Assert.True(hunt.Flow.failPanel!.ActiveSelf);
        Assert.Equal(["hunter_Mode_revive_offer_shown", "hunter_Mode_revive_Accepted", "hunter_Mode_revive_declined"], hunt.Events("hunter_Mode"));
    }
}
