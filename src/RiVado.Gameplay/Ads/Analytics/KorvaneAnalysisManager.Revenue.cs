/*
 * Reports the revenue of one paid ad impression to the back end chosen by analyticsType, provided
 * the ad controller allows paid events. The engine route sends the impression at once with its raw
 * micros, while the analytics service route adds small amounts up per ad kind until the sum is
 * worth sending. That sum is read from and written back to Preferences within the call, so no
 * field holds it.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Storage;

namespace RiVado.Gameplay.Ads.Analytics;

public sealed partial class KorvaneAnalysisManager
{
    /// <summary>
    /// Joined with the ad kind to form the Preferences key; changing it abandons the sums already
    /// stored under the old keys.
    /// </summary>
    public const string RevenueKeyPrefix = "tROAS";

    /// <summary>Below this sum, in units of the currency, paid revenue is kept rather than sent.</summary>
    private const decimal ReportThreshold = 0.01m;

    public void PaidAdAnalytics(string adString, ResponseInfo? info, AdValue args)
    {
        // A missing controller counts as switched off, so nothing is sent or stored.
        if (AdController.instance is not { sendAdPaidEvents: true })
        {
            return;
        }

        var network = info?.MediationAdapterClassName ?? "";
        var precision = args.Precision.ToString();
        switch (analyticsType)
        {
            case AnalyticsType.ENGINE:
                SendEngine(
                    "paid_ad_impressions",
                    ("valueMicros", args.ValueMicros.ToString(CultureInfo.InvariantCulture)),
                    ("currency", args.CurrencyCode ?? ""),
                    ("precision", precision),
                    ("network", network));
                return;
            case AnalyticsType.NONE:
                Log.Info(NoAnalyticsSent);
                return;
            // FIREBASE has no case here: it leaves the switch and goes on to the summing below.
            case AnalyticsType.FACEBOOK:
                return;
        }

        // Micros are millionths of a currency unit, so 4,000 becomes 0.004; casting a float to
        // decimal keeps about seven significant digits.
        var current = (decimal)(args.ValueMicros / 1_000_000f);
        Log.Info("currentImpressionRevenue    " + current.ToString(CultureInfo.InvariantCulture));
        var key = RevenueKeyPrefix + adString;
        var previous = ReadStoredRevenue(key);
        Log.Info("previousTroasCache    " + previous.ToString(CultureInfo.InvariantCulture));
        var sum = previous + current;
        Log.Info("currentTroasCache    " + sum.ToString(CultureInfo.InvariantCulture));
        // At 0.004 per impression, 0.004 and 0.008 are stored, and the third call sends 0.012 and
        // stores 0. A sum of exactly 0.01 is sent.
        if (sum < ReportThreshold)
        {
            Preferences.SetString(key, sum.ToString(CultureInfo.InvariantCulture));
            return;
        }

        var sent = SendService(
            "paid_ad_impressions_new",
            AnalyticsParameter.Double("value", (double)sum),
            AnalyticsParameter.Text("currency", args.CurrencyCode ?? ""),
            AnalyticsParameter.Text("precision", precision),
            AnalyticsParameter.Text("network", network));

        // A failed send keeps the sum, this impression included, for the next one to report.
        Preferences.SetString(key, sent ? "0" : sum.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The stored sum; a text that is not a number reads as 0.</summary>
    private static decimal ReadStoredRevenue(string key) =>
        decimal.TryParse(Preferences.GetString(key, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0m;
}
