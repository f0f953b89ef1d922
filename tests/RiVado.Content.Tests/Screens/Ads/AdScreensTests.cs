/*
 * Checks the ad screens by running them in a ScreenWorld and acting on them as a player would.
 * Most tests build the controller with AdLayerObjects.Build, passing AdScreens.Dress as its
 * configure step, while the sample ads and the rate card are opened directly. A test then steps
 * the world by frames or seconds, clicks buttons through their own Click, and reads back texts,
 * active flags, callback counts and whether input is blocked. Steps matter: a key event or a
 * destroyed object is given at least one frame before its effect is checked.
 */
using System.Numerics;
using RiVado.Content.Screens.Ads;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Tests.Screens.Ads;

public sealed class AdScreensTests
{
    [Fact]
    public void Dressing_the_controller_wires_every_panel_and_hands_over_the_templates_and_three_of_our_games()
    {
        using var s = new ScreenWorld();
        var c = AdLayerObjects.Build(configure: controller => AdScreens.Dress(controller));
        s.World.Frames(1);

        var counter = c.AdsCounterPanel!.GetComponent<AdsCounter>()!;
        Assert.True(counter.counterText!.Object.Transform.Root == c.Transform.Root);
        var prompt = c.RewardAdsCounter!.GetComponent<RewardAdsPrompt>()!;
        Assert.All<object?>([prompt.countdownText, prompt.acceptButton, prompt.declineButton, c.RewardConfirmationText], Assert.NotNull);
        // The reward countdown and the confirmation panel have to be one and the same object, so
        // showing or hiding either field acts on both.
        Assert.Same(c.RewardAdsCounter, c.RewardConfirmationPanel);
        Assert.NotNull(c.internetNotAvailable);
        Assert.NotNull(c.rewardedAdNotAvailable);
        Assert.NotNull(AdAssets.AdsLoadingUI);

        var cards = c.Object.GetComponent<CrossPromoManager>()!.crossPromos;
        Assert.Equal(3, cards.Count);
        // Distinct bundle ids keep a game from filling two of the three cards; a count alone would
        // let a repeated card through.
        Assert.Equal(3, cards.Select(k => k!.bundle_Id).Distinct().Count());
        Assert.All(cards, k => Assert.True(k!.sprite_Promo != null && k.sprite_Icon != null && k.game_Title.Length > 0 && k.game_Discription.Length > 0));

        var dialog = AdAssets.KorvaneCrossPromotions!.Instantiate().GetComponent<CrossPromotionDialog>()!;
        Assert.All<object?>(
            [dialog.crossPromoBG, dialog.img_BG, dialog.img_Icon, dialog.txt_Title, dialog.txt_Discription, dialog.btn_Get, dialog.btn_Cross, dialog.btn_cross_Menu, dialog.crossImage, dialog.closeText, dialog.giftIcon, dialog.rewardedTimer, dialog.crossPromoObj],
            Assert.NotNull);
    }

    [Fact]
    public void The_countdown_holds_game_time_and_input_for_its_real_seconds_and_the_prompt_can_be_declined()
    {
        using var s = new ScreenWorld();
        var c = AdLayerObjects.Build(configure: controller => AdScreens.Dress(controller));
        s.World.Frames(2);
        var counter = c.AdsCounterPanel!.GetComponent<AdsCounter>()!;

        c.EnableCounterBeforeAd();
        s.World.Frames(1);
        // The game clock is sampled with the countdown already up. After 2.2 more seconds of
        // running, the text has gone from 3 to 1 while this value has not moved, so the countdown
        // cannot be driven by game time. Another second brings the total past 3, where the panel
        // hides and input is released.
        var time = s.World.Clock.Time;
        Assert.Equal("Ad in 3", counter.counterText!.Value);
        Assert.True(s.World.Runtime.Input.IsBlocked);
        s.World.Run(2.2f);
        Assert.Equal(time, s.World.Clock.Time);
        Assert.Equal("Ad in 1", counter.counterText.Value);
        s.World.Run(1);
        Assert.False(c.AdsCounterPanel.ActiveSelf);
        Assert.False(s.World.Runtime.Input.IsBlocked);

        c.RewardAdsCounter!.SetActive(true);
        s.World.Run(1);
        var prompt = c.RewardAdsCounter.GetComponent<RewardAdsPrompt>()!;
        Assert.Equal("4", prompt.countdownText!.Value);
        Assert.True(s.World.Runtime.Input.IsBlocked);
        prompt.declineButton!.Click();
        Assert.False(c.RewardAdsCounter.ActiveSelf);
        Assert.False(s.World.Runtime.Input.IsBlocked);
        // Sampled again after the decline: a prompt that freed the input but left game time
        // stopped would pass the checks above and fail here.
        time = s.World.Clock.Time;
        s.World.Run(0.5f);
        Assert.True(s.World.Clock.Time > time);
    }

    [Fact]
    public void A_rewarded_promotion_locks_its_close_through_the_countdown_and_then_pays_once()
    {
        using var s = new ScreenWorld();
        var c = AdLayerObjects.Build(configure: controller => AdScreens.Dress(controller));
        s.World.Frames(2);
        var paid = 0;
        c.rewardAction = () => paid++;

        CrossPromoManager.instance!.ShowCrossPromo(true);
        s.World.Frames(1);
        var dialog = CrossPromoManager.instance.CPObbject!.GetComponent<CrossPromotionDialog>()!;
        Assert.Equal(PromotedGames.All[0].Title, dialog.txt_Title!.Value);
        // The lock is bracketed from both sides: a click after about 5.5 seconds must pay nothing,
        // and one after about 6.2 must pay. A change to the countdown's length has to keep its end
        // between the two.
        s.World.Run(5.5f);
        dialog.btn_Cross!.Click();
        Assert.Equal(0, paid);
        s.World.Run(0.7f);
        dialog.btn_Cross.Click();
        s.World.Frames(1);
        Assert.Equal(1, paid);
        // Assert.Null looks at the reference itself, so the manager has to clear its field; a
        // destroyed dialog still held there would fail.
        Assert.Null(CrossPromoManager.instance.CPObbject);
        Assert.False(s.World.Runtime.Input.IsBlocked);
    }

    [Fact]
    public void A_rewarded_sample_ad_pays_only_when_watched_to_its_end_and_holds_the_game_while_up()
    {
        using var s = new ScreenWorld();
        // Both counts run on through the ads of this test. The ad closed early makes them (0, 1),
        // and the one watched to its reward makes them (1, 2).
        var (earned, closed) = (0, 0);
        var early = SampleAdScreen.Show(SampleAdKind.Rewarded, () => earned++, null, () => closed++);
        s.World.Run(2);
        Assert.True(s.World.Runtime.Input.IsBlocked);
        early.closeButton!.Click();
        s.World.Frames(1);
        Assert.Equal((0, 1), (earned, closed));
        Assert.False(s.World.Runtime.Input.IsBlocked);

        var watched = SampleAdScreen.Show(SampleAdKind.Rewarded, () => earned++, null, () => closed++);
        s.World.Run(SampleAdKind.Rewarded.RewardAfter + 0.2f);
        Assert.Equal(SampleAdPlayer.RewardEarned, watched.status!.Value);
        watched.closeButton!.Click();
        // A second click with no frame between must not report another close, or the count would
        // be 3 instead of 2.
        watched.closeButton.Click();
        Assert.Equal((1, 2), (earned, closed));

        var interstitial = SampleAdScreen.Show(SampleAdKind.Interstitial, null, null, () => closed++);
        // The first check needs CloseAfter to be longer than this one second; the next run adds
        // the whole of CloseAfter, so the button is then well past its wait.
        s.World.Run(1);
        Assert.False(interstitial.closeButton!.IsInteractable());
        s.World.Run(SampleAdKind.Interstitial.CloseAfter);
        Assert.True(interstitial.closeButton.IsInteractable());
    }

    [Fact]
    public void An_Enter_pressed_as_an_ad_opens_leaves_its_store_page_shut_but_still_continues_past_an_app_open_ad()
    {
        using var s = new ScreenWorld();
        var input = s.World.Runtime.Input;
        void Enter()
        {
            input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Enter));
            s.World.Frames(2);
            input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Enter));
            s.World.Frames(1);
        }

        var clicks = 0;
        foreach (var kind in new[] { SampleAdKind.Rewarded, SampleAdKind.Interstitial })
        {
            var ad = SampleAdScreen.Show(kind, null, () => clicks++, null);
            s.World.Frames(1);
            Enter();
            Assert.Equal(0, clicks);
            Assert.True(ad.Object.ActiveInHierarchy);
            // Clicking the action button directly shows that the callback is connected, so the
            // zero above comes from Enter being ignored and not from a dead button.
            ad.actionButton!.Click();
            Assert.Equal(1, clicks);
            clicks = 0;
            ad.Object.Destroy();
            s.World.Frames(1);
        }

        var continued = 0;
        // The click and close callbacks share one counter, because either way of continuing is
        // accepted.
        var open = SampleAdScreen.Show(SampleAdKind.AppOpen, null, () => continued++, () => continued++);
        s.World.Frames(1);
        Enter();
        Assert.True(continued > 0);
    }

    [Fact]
    public void A_banner_stays_off_screen_while_it_would_cover_a_control()
    {
        using var s = new ScreenWorld();
        var c = AdLayerObjects.Build(configure: controller => AdScreens.Dress(controller));
        c.bannerView = new ShownBanner();
        var menu = UiTree.Canvas("Menu");
        var play = Buttons.Primary(menu, "PLAY");
        // Anchored 10 units from the edge where the strip lies, the button falls within the
        // strip's 50 units of height. At 200 units, further down, it is clear of it.
        play.Rect().Place(new Vector2(0.5f, 1), play.Rect().SizeDelta, new Vector2(0, -10));
        s.World.Frames(3);
        var strip = c.Object.GetComponentInChildren<BannerOverlay>()!.strips[0];
        Assert.False(strip.Object.ActiveSelf);

        play.Rect().AnchoredPosition = new Vector2(0, -200);
        s.World.Run(0.2f);
        Assert.True(strip.Object.ActiveSelf);
        Assert.Equal(new Vector2(320, 50), strip.Rect().Rect.Size);
        Assert.Equal(720, strip.Rect().Rect.Bottom, 0.01f);
    }

    [Fact]
    public void The_rate_card_sits_in_a_corner_without_blocking_play_and_four_stars_show_the_store_note()
    {
        using var s = new ScreenWorld();
        var dialog = RateDialog.Build();
        s.World.Frames(2);

        var card = dialog.Object.FindChild("Card")!.Rect().Rect;
        Assert.True(card.X > 640 && card.Y > 360 && card.Right <= 1280 && card.Bottom <= 720);
        // An image as wide as the 1280 screen that took raycasts would catch clicks meant for the
        // game around the card.
        Assert.DoesNotContain(dialog.Object.GetComponentsInChildren<Image>(), i => i.RaycastTarget && i.Rect().Rect.Width >= 1280);
        Assert.Equal("Enjoying Ri Vado", dialog.title!.Value);
        Assert.False(dialog.rateButton!.IsInteractable());

        // Index 3 is the fourth star, so stars[3] must light up while stars[4], the fifth, stays
        // passive.
        dialog.stars[3].Object.GetComponent<Button>()!.Click();
        Assert.True(dialog.finalPanel!.ActiveSelf);
        Assert.Same(StarTextures.Active, dialog.stars[3].Texture);
        Assert.Same(StarTextures.Passive, dialog.stars[4].Texture);
        Assert.True(dialog.rateButton.IsInteractable());
    }

    [Fact]
    public void The_review_dialog_event_opens_one_rate_card_at_a_time()
    {
        using var s = new ScreenWorld();
        var c = AdLayerObjects.Build(configure: controller => AdScreens.Dress(controller));
        s.World.Frames(1);

        c.PromptRateMenu(null);
        // Called again before any frame has run, so the first card must already count as open by
        // then.
        c.PromptRateMenu(null);
        s.World.Frames(1);
        var cards = s.World.Scene.Roots.Where(o => o.Name == "Rate Dialog" && !o.IsDestroyed).ToList();
        Assert.Single(cards);

        cards[0].GetComponent<NativeAndroidRateDialogListener>()!.laterBtnClicked();
        s.World.Frames(1);
        // Once the first card is dismissed, a new prompt must open again: Single fails on no card
        // as well as on two.
        c.PromptRateMenu(null);
        s.World.Frames(1);
        Assert.Single(s.World.Scene.Roots, o => o.Name == "Rate Dialog" && !o.IsDestroyed);
    }
}
