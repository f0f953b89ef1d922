/*
 * Tests the local store, which sorts links by their scheme, and the local ads, which load and play
 * on a scheduler inside the test world. Whether anyone listens to Presenting decides how an ad
 * runs: without a listener it plays itself to the end, and with one it waits for the screen to
 * call EarnReward and Close.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Testing;

namespace RiVado.LocalServices.Tests;

public sealed class LocalStoreAndAdsTests
{
    [Fact]
    public void A_market_link_opens_the_local_store_page_web_links_go_to_the_browser_and_other_schemes_are_refused()
    {
        using var world = new TestWorld();
        var browsed = new List<Uri>();
        // The browser is passed in as a delegate, so the test collects addresses and opens
        // nothing.
        var store = new LocalStore(browsed.Add);
        var pages = new List<StorePage>();
        store.StorePageOpened += pages.Add;

        // The escaped part must be decoded after the query is split: it stays one value,
        // "com.sample&id=evil", and does not become a second id.
        store.OpenUrl("market://details?id=com.sample%26id%3Devil");
        store.OpenUrl("https://example.com/game");
        store.OpenUrl("file:///etc/passwd");
        store.OpenUrl("javascript:alert(1)");
        store.OpenUrl("not an address");

        Assert.Equal([new StorePage("com.sample&id=evil")], pages);
        Assert.Equal([new Uri("https://example.com/game")], browsed);
        // The file link, the script link and the text that is no address each leave one line.
        Assert.Equal(3, world.LogLines.Count(l => l.StartsWith("Not opened", StringComparison.Ordinal)));
    }

    [Fact]
    public void Sample_ads_load_without_a_start_and_a_rewarded_ad_with_no_screen_plays_itself_out_paying_once()
    {
        using var world = new TestWorld();
        var ads = new LocalAds(world.Runtime.AddSystem(new LocalScheduler()));
        IFullScreenAd? ad = null;
        ads.Load(FullScreenFormat.Rewarded, "unit", new AdRequest(), (a, _) => ad = a);
        world.RunUntil(() => ad != null, 5);
        Assert.False(ads.Started);
        Assert.True(ad!.CanShow());

        var events = new List<string>();
        ad.Opened += () => events.Add("opened");
        ad.Paid += v => events.Add("paid " + (v.ValueMicros > 0));
        ad.Closed += () => events.Add("closed");
        ad.Show(r => events.Add("earned " + r.Amount));
        // An ad can be shown once, and CanShow turns false as soon as Show is called, before any
        // frame has run.
        Assert.False(ad.CanShow());
        world.RunUntil(() => events.Contains("closed"), 10);
        // The order is part of the contract: the reward comes before the close, so a caller can
        // settle it when the ad closes.
        Assert.Equal(["opened", "paid True", "earned 1", "closed"], events);
    }

    [Fact]
    public void With_a_screen_attached_the_ad_closes_when_the_screen_says_and_a_close_before_earning_pays_nothing()
    {
        using var world = new TestWorld();
        var ads = new LocalAds(world.Runtime.AddSystem(new LocalScheduler()));
        LocalFullScreenAd? presented = null;
        ads.Presenting += a => presented = a;
        IFullScreenAd? ad = null;
        ads.Load(FullScreenFormat.RewardedInterstitial, "unit", new AdRequest(), (a, _) => ad = a);
        world.RunUntil(() => ad != null, 5);
        var earned = 0;
        var closed = 0;
        ad!.Closed += () => closed++;
        ad.Show(_ => earned++);
        world.RunUntil(() => presented != null, 5);
        // The reward comes after the close and must be ignored, and the second close must not
        // raise the event again: 0 earned, 1 closed. The second of running time lets late events
        // arrive before the check.
        presented!.Close();
        presented.EarnReward();
        presented.Close();
        world.Run(1f);
        Assert.Equal((0, 1), (earned, closed));

        IBannerView banner = ads.CreateBanner("banner", AdSize.MediumRectangle, AdPosition.BottomLeft);
        var loaded = 0;
        banner.Loaded += () => loaded++;
        banner.Load(new AdRequest());
        world.RunUntil(() => loaded == 1, 5);
        // A loaded banner is visible without a call to show it.
        Assert.True(banner.IsVisible);
        banner.Hide();
        Assert.False(banner.IsVisible);
    }
}
