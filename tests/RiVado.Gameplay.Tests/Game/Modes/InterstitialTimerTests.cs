/*
 * Checks at which seconds of play the HUD asks for an interstitial and opens the rate us panel.
 * Started makes an ad world with the given remote switches, and Asks adds the HUD, runs the clock
 * and notes each time the ad counter panel opens. The switches have to be set before the HUD is
 * added, while the custom delay may still change during the run.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Tests.Ads;

namespace RiVado.Gameplay.Tests.Game.Modes;

public sealed class InterstitialTimerTests
{
    /// <summary>Seconds of game time after the HUD's first frame at which an interstitial was asked for, up to <paramref name="until"/>.</summary>
    private static List<float> Asks(AdWorld ads, float until, Action<float>? at = null, bool hunter = false)
    {
        var panel = ads.Controller.AdsCounterPanel!;
        var hud = new SceneObject("HUD").AddComponent(new GameplayUIHandler { hunterMode = hunter });
        ads.World.Frames(1);
        // Taken after the HUD's first frame, so the times noted are counted from when its timers
        // begin.
        var start = ads.World.Clock.Time;
        var asks = new List<float>();
        // The condition is called at each step, so it also serves as the place to watch the panel
        // and run the caller's action.
        ads.World.RunUntil(
            () =>
            {
                var t = ads.World.Clock.Time - start;
                at?.Invoke(t);
                if (panel.ActiveSelf)
                {
                    // Rounded because steps of 0.05 seconds never hit a whole second exactly.
                    asks.Add(MathF.Round(t));
                    // Closed straight away, so the next opening can be seen as a new one; left
                    // open, it would be noted at each step.
                    panel.SetActive(false);
                }

                return t >= until;
            },
            until + 10f,
            0.05f);
        // Keeps the HUD reachable until the run has ended.
        GC.KeepAlive(hud);
        return asks;
    }

    private static AdWorld Started(params (string Key, string Value)[] config)
    {
        var ads = new AdWorld().Started();
        ads.Ads.AutoAnswer = true;
        foreach (var (key, value) in config)
        {
            ads.Config.Set(key, value);
        }

        return ads;
    }

    [Fact]
    public void The_sixty_second_timer_alternates_sixty_and_ninety_seconds()
    {
        using var ads = Started(("Sixty_Second_Ad_Active", "true"));
        // The waits are 60, 90, 60 and 90, which add up to 60, 150, 210 and 300. The next would
        // come at 360, after the run.
        Assert.Equal([60f, 150f, 210f, 300f], Asks(ads, 320f));
    }

    [Fact]
    public void The_ninety_second_timer_repeats_and_the_hunter_scene_runs_none()
    {
        // The block disposes of the first world before the second one is made, so the two never
        // overlap.
        using (var ads = Started(("Ninety_Second_Ad_Active", "true")))
        {
            Assert.Equal([90f, 180f], Asks(ads, 200f));
        }

        // Both timers are switched on, so the empty result comes from the hunter mode and not from
        // missing settings.
        using var hunter = Started(("Ninety_Second_Ad_Active", "true"), ("Sixty_Second_Ad_Active", "true"));
        Assert.Empty(Asks(hunter, 200f, hunter: true));
    }

    /// <summary>
    /// Zero, a negative number and a word all give the 90 second wait. With 30 the asks come every
    /// half minute, the last at 180 within 200 seconds.
    /// </summary>
    [Theory]
    [InlineData("0", new[] { 90f, 180f })]
    [InlineData("-5", new[] { 90f, 180f })]
    [InlineData("soon", new[] { 90f, 180f })]
    [InlineData("30", new[] { 30f, 60f, 90f, 120f, 150f, 180f })]
    public void The_custom_delay_reads_its_remote_value_and_falls_back_to_ninety_seconds(string delay, float[] expected)
    {
        using var ads = Started(("Custom_Delay_Ad_Time_Active", "true"), ("Custom_Delay_Ad_Time", delay));
        Assert.Equal(expected, Asks(ads, 200f));
    }

    [Fact]
    public void A_changed_custom_delay_takes_effect_at_the_next_wait()
    {
        using var ads = Started(("Custom_Delay_Ad_Time_Active", "true"), ("Custom_Delay_Ad_Time", "30"));
        var changed = false;
        var asks = Asks(ads, 105f, t =>
        {
            // The action runs at each step, so the flag makes the change happen only once.
            if (!changed && t > 40f)
            {
                changed = true;
                // The old value is taken out first, so that just one value is left under the key.
                ads.Config.Active.RemoveAll(v => v.Key == "Custom_Delay_Ad_Time");
                ads.Config.Set("Custom_Delay_Ad_Time", "10");
            }
        });
        // The change comes at 40, in the middle of the wait from 30 to 60, and that wait still
        // ends at 60. From there the new 10 seconds apply.
        Assert.Equal([30f, 60f, 70f, 80f, 90f, 100f], asks);
    }

    [Fact]
    public void Switches_off_ask_for_nothing_and_the_rate_us_panel_comes_every_150_seconds()
    {
        using var ads = Started();
        var rateUs = new SceneObject("Rate Us");
        rateUs.SetActive(false);
        var opened = new List<float>();
        var hud = new SceneObject("HUD").AddComponent(new GameplayUIHandler { rateUsPanel = rateUs });
        ads.World.Frames(1);
        var start = ads.World.Clock.Time;
        ads.World.RunUntil(
            () =>
            {
                if (rateUs.ActiveSelf)
                {
                    opened.Add(MathF.Round(ads.World.Clock.Time - start));
                    rateUs.SetActive(false);
                }

                return ads.World.Clock.Time - start > 310f;
            },
            400f,
            0.05f);
        Assert.Equal([150f, 300f], opened);
        Assert.False(ads.Controller.AdsCounterPanel!.ActiveSelf);
        // Requesting and showing are separate: two interstitials are asked for from the ad
        // service, though the counter panel is closed.
        Assert.Equal(2, ads.Ads.RequestCount(FullScreenFormat.Interstitial));
        GC.KeepAlive(hud);
    }
}
