/*
 * Checks the promotions that stand in for ads, and the picture widget that advertises other games.
 * WithCards supplies numbered cards and a dialog template, the promotion manager creates the
 * dialog from it, and Dialog finds the current one again through the manager's static instance.
 * Tests act through the dialog's buttons and read the outcome from the controller, the analytics
 * events, the store and the engine clock.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class CrossPromotionTests
{
    private static AdWorld WithCards(int count) => WithCards(new AdWorld(configure: c => c.showCrossPromotions = true).Ready(), count);

    /// <summary>Gives a world whose controller shows promotions <paramref name="count"/> cards and a plain promotion dialog.</summary>
    internal static AdWorld WithCards(AdWorld ads, int count)
    {
        // Titles and bundle ids carry the index, so the order in which cards were shown can be
        // read from the titles.
        ads.Promotions.crossPromos = [.. Enumerable.Range(0, count).Select(i => new CrossPromoCreater { game_Title = "Game " + i, bundle_Id = "com.sample.game" + i })];
        AdAssets.KorvaneCrossPromotions = new Template("Promotion", () =>
        {
            var o = new SceneObject("Promotion");
            var d = o.AddComponent<CrossPromotionDialog>();
            d.txt_Title = new SceneObject("Title", o).AddComponent<Text>();
            d.btn_Cross = new SceneObject("Close", o).AddComponent<Button>();
            d.btn_Get = new SceneObject("Get", o).AddComponent<Button>();
            d.rewardedTimer = new SceneObject("Timer", o).AddComponent<Text>();
            d.crossPromoObj = o.AddComponent<RectTransform>();
            return o;
        });
        return ads;
    }

    internal static CrossPromotionDialog? Dialog() => CrossPromoManager.instance?.CPObbject?.GetComponent<CrossPromotionDialog>();

    [Fact]
    public void Promotions_cycle_through_the_cards_one_at_a_time()
    {
        using var ads = WithCards(3);
        var titles = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            ads.Promotions.ShowCrossPromo(false);
            // The second call comes while a dialog is open and must neither move to the next card
            // nor send an event. That is why four passes with eight calls give four events, and
            // the fourth pass wraps from card 2 to card 0.
            ads.Promotions.ShowCrossPromo(false);
            titles.Add(Dialog()!.txt_Title!.Value);
            Dialog()!.CloseAd();
            // Gives the closed dialog a frame to go away before the next pass asks for a new one.
            ads.World.Frames(1);
        }

        Assert.Equal(["Game 0", "Game 1", "Game 2", "Game 0"], titles);
        Assert.Equal(4, ads.Sent.Events.Count(e => e.Name == "Ads_Analysis" && e["Ads"].TextValue == "CP_INTERSTITIAL"));
    }

    [Fact]
    public void A_rewarded_promotion_locks_its_close_through_the_countdown_holds_the_game_and_pays_once_when_closed()
    {
        using var ads = WithCards(1);
        var runs = 0;
        ads.Controller.rewardAction = () => runs++;
        ads.Controller.NoRewardedAdAvailable();
        var dialog = Dialog()!;
        Assert.True(ads.World.Clock.IsHeld);
        // The countdown lasts about six seconds and goes on although the game clock is held. At
        // 5.9 seconds the text already reads 0s but the button is still locked; at 6.1 it is open.
        ads.World.Run(5.9f);
        Assert.False(dialog.btn_Cross!.Interactable);
        Assert.Equal("REWARD IN 0s", dialog.rewardedTimer!.Value);
        ads.World.Run(0.2f);
        Assert.True(dialog.btn_Cross.Interactable);

        dialog.btn_Cross.Click();
        ads.World.Frames(1);
        Assert.Equal(1, runs);
        Assert.False(ads.World.Clock.IsHeld);
        // The action is cleared once it has been paid, so a later close has nothing left to run.
        Assert.Null(ads.Controller.rewardAction);
    }

    [Fact]
    public void Closing_a_promotion_shown_for_an_interstitial_raises_the_video_closed_event_and_the_get_button_opens_the_escaped_store_link()
    {
        using var ads = WithCards(1);
        // The id contains characters with a meaning in a query. Escaped as %26 and %3D they remain
        // part of the one id value and add no second parameter.
        ads.Promotions.crossPromos[0]!.bundle_Id = "com.sample&id=evil";
        var closed = 0;
        AdController.videoAdClosedMethod += () => closed++;
        // The type of the current ad decides which closed event the promotion raises, so it is set
        // before the dialog is shown.
        ads.Controller.cur_AdType = AdController.AdType.INTERSTITIAL;
        ads.Promotions.ShowCrossPromo(false);
        Dialog()!.btn_Get!.Click();
        Dialog()!.btn_Cross!.Click();
        Assert.Equal(1, closed);
        Assert.Equal(["market://details?id=com.sample%26id%3Devil"], ads.Store.Opened);
    }

    [Fact]
    public void A_picture_widget_skips_installed_games_and_removes_itself_when_every_game_is_installed()
    {
        using var ads = WithCards(0);
        var widget = new SceneObject("Widget").AddComponent<AdWidget>();
        widget.isCustomWidget = true;
        widget.customAds = [new() { bundleId = "a" }, new() { bundleId = "b" }, new() { bundleId = "c" }];
        var shown = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            ads.World.Run(1.5f);
            shown.Add(widget.appId);
            if (i == 0)
            {
                // Only game c becomes installed, after the first picture was b. The next pick
                // passes over c and wraps to a, and from then on a and b alternate.
                ads.Store.Installed.Add("c");
            }

            ads.World.Run(60f, 0.5f);
        }

        Assert.Equal(["b", "a", "b", "a"], shown);
        ads.Store.Installed.UnionWith(["a", "b"]);
        // A little more than a minute, so the widget comes to its next change of picture and finds
        // no game left to show.
        ads.World.Run(62f, 0.5f);
        Assert.True(widget.IsDestroyed);
    }
}
