/*
 * Checks which analytics events ad activity produces, and what is stored when a send fails. Small
 * revenue sums gather in Preferences under a key made of "tROAS" and the ad kind, and go out as
 * one event once they reach a cent; the chosen analyticsType decides where events go. Failures are
 * played by putting FlakyAnalytics in place of PlatformServices.Analytics after the AdWorld is
 * ready. The last test covers session milestones, which depend on the time played.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class AdAnalyticsTests
{
    private static readonly ResponseInfo Info = new("SampleAdapter", "r1");

    /// <summary>An analytics service that fails every send while <see cref="Down"/> is set.</summary>
    private sealed class FlakyAnalytics : IAnalyticsService
    {
        public bool Down;

        public MemoryAnalyticsService Kept { get; } = new();

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
        {
            // Throws before anything is recorded, so Kept holds only the sends that succeeded.
            if (Down)
            {
                throw new InvalidOperationException("analytics down");
            }

            Kept.LogEvent(name, parameters);
        }
    }

    /// <summary>
    /// A million micros make one currency unit, so 4000 is 0.004.
    /// </summary>
    private static AdValue Micros(long micros) => new(micros, "USD", AdPrecision.Estimated);

    [Fact]
    public void Paid_revenue_is_kept_per_kind_until_it_reaches_a_cent_and_then_sent_as_one_sum()
    {
        using var ads = new AdWorld().Ready();
        // The stored sum goes 0.004, then 0.008; the third payment makes 0.012, which passes 0.01,
        // so it is sent and the store goes back to "0".
        for (var i = 0; i < 3; i++)
        {
            ads.Analysis.PaidAdAnalytics("BANNER", Info, Micros(4000));
            var stored = Preferences.GetString("tROASBANNER", "0");
            Assert.Equal(i < 2 ? (i == 0 ? "0.004" : "0.008") : "0", stored);
        }

        var e = Assert.Single(ads.Sent.Events, e => e.Name == "paid_ad_impressions_new");
        Assert.Equal(0.012, e["value"].DoubleValue, 6);
        Assert.Equal(["value", "currency", "precision", "network"], e.Parameters.Select(p => p.Name));
        Assert.Equal("SampleAdapter", e["network"].TextValue);
        Assert.Contains("currentTroasCache    0.012", ads.Lines);
    }

    [Fact]
    public void A_stored_sum_that_is_not_a_number_reads_as_zero_and_a_failed_send_keeps_the_whole_sum()
    {
        using var ads = new AdWorld().Ready();
        var flaky = new FlakyAnalytics { Down = true };
        PlatformServices.Analytics = flaky;
        // Text that cannot be parsed counts as 0, so the payment of 15000 micros leaves 0.015.
        // That is enough to send, but the send fails and the sum must stay stored.
        Preferences.SetString("tROASREWARDED", "lots");
        ads.Analysis.PaidAdAnalytics("REWARDED", Info, Micros(15000));
        Assert.Equal("0.015", Preferences.GetString("tROASREWARDED", "0"));
        Assert.Contains("analytics down", ads.Lines);

        flaky.Down = false;
        // The next payment is added to the kept sum: 0.015 + 0.001 = 0.016 goes out in one event,
        // and only then is the store cleared.
        ads.Analysis.PaidAdAnalytics("REWARDED", Info, Micros(1000));
        Assert.Equal(0.016, Assert.Single(flaky.Kept.Events)["value"].DoubleValue, 6);
        Assert.Equal("0", Preferences.GetString("tROASREWARDED", "0"));
    }

    [Theory]
    [InlineData(AnalyticsType.ENGINE, "paid_ad_impressions", 0)]
    [InlineData(AnalyticsType.NONE, null, 1)]
    [InlineData(AnalyticsType.FACEBOOK, null, 0)]
    public void Other_back_ends_send_the_micros_as_digits_or_nothing_and_store_nothing(AnalyticsType type, string? engineEvent, int noneLines)
    {
        using var ads = new AdWorld().Ready();
        ads.Analysis.analyticsType = type;
        ads.Analysis.PaidAdAnalytics("BANNER", Info, Micros(4000));
        // Gathering sums belongs to the default type alone; with these types not even the key may
        // appear.
        Assert.False(Preferences.HasKey("tROASBANNER"));
        Assert.Equal(engineEvent == null ? 0 : 1, ads.EngineSent.Events.Count);
        if (engineEvent != null)
        {
            // The engine service gets the unconverted micros as text, not 0.004 as a number.
            Assert.Equal("4000", ads.EngineSent.Events[0]["valueMicros"].TextValue);
        }

        Assert.Equal(noneLines, ads.Lines.Count(l => l == KorvaneAnalysisManager.NoAnalyticsSent));
    }

    [Fact]
    public void The_game_version_goes_with_the_first_ad_event_and_is_retried_until_a_send_succeeds()
    {
        using var ads = new AdWorld().Ready();
        var flaky = new FlakyAnalytics { Down = true };
        PlatformServices.Analytics = flaky;
        // With NONE the ad event itself is not sent, so the version is the only event that can
        // reach the service.
        ads.Analysis.analyticsType = AnalyticsType.NONE;
        ads.Analysis.AdAnalysis("BANNER");
        // The flag survives the failed send, so the second call tries again. Once that succeeds,
        // the third call must not add another version event.
        Assert.True(ads.Analysis.isFirstTime);
        flaky.Down = false;
        ads.Analysis.AdAnalysis("BANNER");
        ads.Analysis.AdAnalysis("BANNER");
        var version = Assert.Single(flaky.Kept.Events);
        Assert.Equal("Game_Version", version.Name);
        Assert.StartsWith("V_", version["Version"].TextValue);
    }

    [Fact]
    public void A_milestone_checker_made_seven_minutes_in_sends_the_passed_milestones_one_a_second_then_waits()
    {
        using var ads = new AdWorld().Ready();
        // Seven minutes pass before the checker exists, so the 2 and 5 minute milestones are both
        // already due when it starts.
        ads.World.Run(7 * 60f, 0.5f);
        var holder = new SceneObject("Session");
        var checker = holder.AddComponent<KorvaneSessionTimeManager>();
        Assert.Equal(11, checker.sessionThresholds.Count);
        Assert.Equal(Enum.GetNames<SessionThreshold>(), checker.sessionThresholds.Select(t => t.thresholdsState.ToString()));

        // Enough for one check. Although two milestones are due, only the earlier may go out,
        // because they are sent one per second.
        ads.World.Run(1.1f);
        Assert.Equal(["Session_2_Minutes"], Milestones(ads));
        // The second follows, and the remaining seconds add nothing, since the next milestone has
        // not been reached.
        ads.World.Run(5f);
        Assert.Equal(["Session_2_Minutes", "Session_5_Minutes"], Milestones(ads));

        // Brings the session past 51 minutes, by when all eleven milestones must have been sent,
        // in the order of the enum.
        ads.World.Run(44 * 60f, 0.5f);
        Assert.Equal(Enum.GetNames<SessionThreshold>(), Milestones(ads));
        ads.World.Run(2f);
        Assert.False(checker.startSession);
    }

    private static List<string> Milestones(AdWorld ads) => [.. ads.Sent.Events.Where(e => e.Name.StartsWith("Session_", StringComparison.Ordinal)).Select(e => e.Name)];
}
