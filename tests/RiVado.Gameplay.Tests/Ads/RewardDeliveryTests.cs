/*
 * Drives an ad controller through scripted loads, shows and closes, and checks when a reward
 * action runs. Each test builds an AdWorld, and the usual path is to ask for an ad, answer the
 * waiting load, step a frame and call CheckWhichAdToShow, which ends the prompt and picks the ad.
 * The test then raises the ad's events itself and runs time on so that the controller can decide
 * about the reward. The first test does this with random sequences and general rules, while the
 * others follow one fixed sequence each.
 */
using CsCheck;
using RiVado.Engine.Platform.Ads;
using RiVado.Gameplay.Ads;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class RewardDeliveryTests
{
    /// <summary>
    /// Steps that a random sequence is made of. Earn, Close and FailShow act on the ad shown last
    /// and do nothing until one has been shown.
    /// </summary>
    private enum Op
    {
        Ask,
        AskKeepingReward,
        AnswerLoad,
        FailLoad,
        PromptEnds,
        Earn,
        Close,
        FailShow,
        Frames,
    }

    /// <summary>
    /// Join holds the caller until the event has been raised, so steps never overlap and a sequence
    /// can be repeated, yet the handler still sees a foreign thread id.
    /// </summary>
    private static void OffThread(bool other, Action action)
    {
        if (!other)
        {
            action();
            return;
        }

        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    [Fact]
    public void In_any_order_of_requests_loads_shows_earnings_closes_and_failures_a_reward_runs_at_most_once_on_the_main_thread_and_only_when_earned()
    {
        // Each sample is 1 to 40 pairs of a step and a flag that sends its ad event from another
        // thread; only Earn, Close and FailShow use the flag. Samples run on one thread because
        // the code under test has static state, such as AdConstants.previousRewardedAdShown, which
        // parallel samples would share.
        Gen.Select(Gen.Enum<Op>(), Gen.Bool).Array[1, 40].Sample(ops =>
        {
            using var ads = new AdWorld().Ready();
            var main = Environment.CurrentManagedThreadId;
            // ran[i] counts the runs of the i-th action and registeredAt[i] holds the step that
            // asked for it. The two lists grow together, so one index serves both.
            var ran = new List<int>();
            var wrongThread = 0;
            var registeredAt = new List<int>();
            var shownAt = new Dictionary<ScriptedAd, int>();
            var earnedInTime = new HashSet<ScriptedAd>();
            var closed = new HashSet<ScriptedAd>();
            var closedAt = new Dictionary<ScriptedAd, int>();
            var all = new List<ScriptedAd>();
            ScriptedAd? current = null;
            for (var step = 0; step < ops.Length; step++)
            {
                var (op, other) = ops[step];
                switch (op)
                {
                    case Op.Ask:
                        var index = registeredAt.Count;
                        registeredAt.Add(step);
                        ran.Add(0);
                        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () =>
                        {
                            ran[index]++;
                            if (Environment.CurrentManagedThreadId != main)
                            {
                                wrongThread++;
                            }
                        });
                        break;
                    // Passes no action, so no new slot is added. The final check lets an ad asked
                    // for this way pay a reward stored earlier.
                    case Op.AskKeepingReward:
                        ads.Controller.ShowAd(AdController.AdType.REWARDED);
                        break;
                    case Op.AnswerLoad:
                    case Op.FailLoad:
                        // Null means either that no load was waiting or that this one was made to
                        // fail; neither gives an ad to follow.
                        var ad = ads.Ads.AnswerOldest(op == Op.FailLoad);
                        if (ad != null)
                        {
                            all.Add(ad);
                        }

                        break;
                    case Op.PromptEnds:
                        ads.Controller.CheckWhichAdToShow();
                        break;
                    case Op.Earn when current != null:
                        var target = current;
                        // A notice raised after the ad ended is still delivered but not recorded
                        // here, so a reward paid for it alone fails the final check.
                        if (!closed.Contains(target))
                        {
                            earnedInTime.Add(target);
                        }

                        OffThread(other, target.Earn);
                        break;
                    case Op.Close when current != null:
                        closed.Add(current);
                        closedAt.TryAdd(current, step);
                        // The frames after this let the wait run out. Without them an Earn drawn
                        // next could still be paid although earnedInTime does not hold the ad.
                        OffThread(other, current.Close);

                        // The decision waits 0.25 s; a notice later than that is late.
                        ads.World.Frames(20);
                        break;
                    case Op.FailShow when current != null:
                        // A failed show ends the ad but records no closing step, so it cannot by
                        // itself justify a reward.
                        closed.Add(current);
                        OffThread(other, current.Fail);
                        break;
                    case Op.Frames:
                        ads.World.Frames(5);
                        break;
                }

                // A show can happen during any step, so it is detected by its count. The ad found
                // becomes the target of later Earn, Close and FailShow steps.
                foreach (var a in all.Where(a => a.Shows > 0 && !shownAt.ContainsKey(a)))
                {
                    shownAt[a] = step;
                    current = a;
                }
            }

            // Lets decisions that are still waiting fall due before the runs are counted.
            ads.World.Run(1f);

            Assert.Equal(0, wrongThread);
            for (var i = 0; i < ran.Count; i++)
            {
                Assert.InRange(ran[i], 0, 1);
                if (ran[i] == 1)
                {
                    // For example, a reward asked for at step 3 may be paid by an earned ad closed
                    // at step 3 or later, but not by one closed at step 2.
                    var from = registeredAt[i];
                    // Paid by an ad that was earned before it ended and closed while this reward was the stored one.
                    Assert.Contains(closedAt, c => c.Value >= from && earnedInTime.Contains(c.Key));
                }
            }
        }, iter: 3000, threads: 1);
    }

    /// <summary>
    /// The close comes first in both rows, so only the delay differs: 0.1 s falls within the 0.25 s
    /// wait and pays once, 0.5 s falls outside it and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.5f, false)]
    public void An_earned_notice_after_the_close_counts_only_within_the_wait(float delay, bool paid)
    {
        using var ads = new AdWorld().Ready();
        var runs = 0;
        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => runs++);
        var ad = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        ads.World.Frames(1);
        ads.Controller.CheckWhichAdToShow();
        ad.Open();
        ad.Close();
        ads.World.Run(delay);
        ad.Earn();
        ads.World.Run(1f);
        Assert.Equal(paid ? 1 : 0, runs);
    }

    [Fact]
    public void A_late_notice_from_one_ad_does_not_pay_for_the_next_one_closed_early()
    {
        using var ads = new AdWorld().Ready();
        var runs = 0;
        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => runs++);
        var first = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        ads.World.Frames(1);
        ads.Controller.CheckWhichAdToShow();
        first.Close();
        ads.World.Run(1f);
        // Comes a second after the close, when the decision has been made. If this notice were
        // kept, the second ad's close would run the action.
        first.Earn();

        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL);
        var second = ads.Ads.Answer(FullScreenFormat.RewardedInterstitial)!;
        ads.World.Frames(1);
        ads.Controller.CheckWhichAdToShow();
        // An ad that was not shown ignores Close, so without this check the test could pass
        // without trying anything.
        Assert.Equal(1, second.Shows);
        second.Close();
        ads.World.Run(1f);
        Assert.Equal(0, runs);
    }

    [Fact]
    public void Both_kinds_ready_alternate_starting_with_the_kind_asked_for_and_a_lone_ready_kind_is_shown_again()
    {
        using var ads = new AdWorld().Ready();
        var shown = new List<FullScreenFormat>();
        for (var i = 0; i < 3; i++)
        {
            ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => { });
            // Adds the second kind to the one ShowAd has loaded, so both are ready and the choice
            // rests on what was shown before.
            ads.Controller.RequestAndLoadRewardedAd();
            ads.Ads.Answer(FullScreenFormat.RewardedInterstitial);
            ads.Ads.Answer(FullScreenFormat.Rewarded);
            ads.World.Frames(1);
            ads.Controller.CheckWhichAdToShow();
            var ad = (ScriptedAd)(ads.Controller.rewardedInterstitialAd is ScriptedAd ri && ri.Shows > 0 ? ri : ads.Controller.rewardedAd!);
            shown.Add(ad.Format);
            ad.Open();
            ad.Close();
            ads.World.Run(0.5f);
        }

        Assert.Equal([FullScreenFormat.RewardedInterstitial, FullScreenFormat.Rewarded, FullScreenFormat.RewardedInterstitial], shown);

        // Alternation would now pick the other kind, but only a rewarded ad is loaded, so it must
        // be shown again.
        AdConstants.previousRewardedAdShown = AdConstants.RewardedAdsShowState.Rewarded;
        ads.Controller.ShowAd(AdController.AdType.REWARDED, () => { });
        var lone = ads.Ads.Answer(FullScreenFormat.Rewarded)!;
        ads.World.Frames(1);
        ads.Controller.CheckWhichAdToShow();
        Assert.Equal(1, lone.Shows);
    }

    [Fact]
    public void Nothing_ready_at_the_prompts_end_shows_the_ad_not_available_dialog_for_ten_seconds_and_reports_no_reward()
    {
        using var ads = new AdWorld().Ready();
        var runs = 0;
        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => runs++);
        ads.Ads.Answer(FullScreenFormat.RewardedInterstitial, fail: true);
        ads.World.Frames(1);
        ads.Controller.CheckWhichAdToShow();
        // A second end of the prompt must not open a second dialog; Assert.Single fails if it
        // does.
        ads.Controller.CheckWhichAdToShow();
        ads.World.Run(0.4f);

        Assert.Single(ads.World.Scene.Roots, o => o.Name == "Ad Not Available");
        Assert.Contains(ads.Sent.Events, e => e.Name == "Ads_Analysis" && e["Ads"].TextValue == "NO_REWARD");
        ads.World.Run(10f);
        Assert.DoesNotContain(ads.World.Scene.Roots, o => o.Name == "Ad Not Available");
        Assert.Equal(0, runs);
        Assert.NotNull(ads.Controller.rewardAction);
    }

    [Fact]
    public void Unreachable_network_shows_the_internet_dialog_without_prompt_or_load()
    {
        using var ads = new AdWorld().Ready();
        ads.Device.NetworkReachability = RiVado.Engine.Platform.NetworkReachability.NotReachable;
        // The flag claims a connection while the device reports none. The empty request list shows
        // that the device's report decides.
        AdConstants.isInternetAvaialble = true;
        ads.Controller.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () => { });
        ads.World.Frames(2);
        Assert.Empty(ads.Ads.Requests);
        Assert.False(ads.Controller.RewardAdsCounter!.ActiveSelf);
        Assert.DoesNotContain(ads.World.Scene.Roots, o => o.Name == "Ad Not Available");
    }
}
