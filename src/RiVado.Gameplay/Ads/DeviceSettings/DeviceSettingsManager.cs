/*
 * Decides which ad formats a device may show. GetJson reads a policy through
 * DeviceSettingsDocument, stores it and calls CheckDevice, which matches the policy's entries
 * against the operating system text and runs Test on each match. A failed threshold goes to
 * SetAdsControl, which sets the shared flags in AdConstants and applies the matching switch sets.
 * ApplyLowMemorySettings is a separate entry point that uses the stored policy and the last
 * matched Android entry. SaveJson writes the policy back out with the keys the reader expects.
 */
using System.Globalization;
using System.Text.Json;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The device policy: reads the policy document once, classifies the device by its operating
/// system, memory, graphics memory and battery, and sets the ad layer's format switches.
/// </summary>
public sealed class DeviceSettingsManager : Script
{
    /// <summary>
    /// Text to look for inside the device's operating system string, so "Android OS 10" is found in
    /// "Android OS 10 / API-29". Any has no text on purpose: its lookup gives an empty string,
    /// which CheckAndroid uses to leave it out of its first pass.
    /// </summary>
    private static readonly Dictionary<AndroidOS, string> AndroidTexts = new()
    {
        [AndroidOS.Android_5_0] = "Android OS 5.0",
        [AndroidOS.Android_5_1] = "Android OS 5.1",
        [AndroidOS.Android_6_0] = "Android OS 6.0",
        [AndroidOS.Android_7_0] = "Android OS 7.0",
        [AndroidOS.Android_7_1] = "Android OS 7.1",
        [AndroidOS.Android_8_0] = "Android OS 8.0",
        [AndroidOS.Android_8_1] = "Android OS 8.1",
        [AndroidOS.Android_9_0] = "Android OS 9.0",
        [AndroidOS.Android_10] = "Android OS 10",
        [AndroidOS.Android_11] = "Android OS 11",
        [AndroidOS.Android_12] = "Android OS 12",
    };

    private static readonly Dictionary<IOSOS, string> IosTexts = new()
    {
        [IOSOS.IOS_11] = "iPhone OS 11",
        [IOSOS.IOS_12] = "iPhone OS 12",
        [IOSOS.IOS_13] = "iPhone OS 13",
        [IOSOS.IOS_14] = "iPhone OS 14",
        [IOSOS.IOS_15] = "iPhone OS 15",
    };

    /// <summary>
    /// Until a document is read there are no entries, so CheckDevice finds nothing to test.
    /// </summary>
    public DeviceSettings deviceSettings = new();
    /// <summary>
    /// The entry matched last, not first, when several fit; ApplyLowMemorySettings names its
    /// version in the report.
    /// </summary>
    public AndroidDevice? currentAndroidDevice;
    public IOSDevice? currentIosDevice;

    public static string GetAndroidOSName(AndroidDevice entry) => AndroidTexts.GetValueOrDefault(entry.os, "");

    public static string GetIOSOSName(IOSDevice entry) => IosTexts.GetValueOrDefault(entry.os, "");

    /// <summary>
    /// Reads the document and classifies the device. An empty document changes nothing; a document
    /// that does not fit gives one log line and changes nothing, and the caller goes on.
    /// </summary>
    public void GetJson(string document)
    {
        if (!TryRead(document, out var settings))
        {
            return;
        }

        // The new policy must be stored first, because CheckDevice and SetAdsControl both read it
        // from this field.
        deviceSettings = settings;
        CheckDevice();
    }

    /// <summary>Reads a document like <see cref="GetJson"/> and only logs its first Android entry's version.</summary>
    public void GetJsonText(string document)
    {
        if (TryRead(document, out var settings))
        {
            Log.Info("Device settings are: " + (settings.androidSettings.Length > 0 ? settings.androidSettings[0].os.ToString() : ""));
        }
    }

    /// <summary>Writes the current settings to the console in the document's format.</summary>
    public void SaveJson()
    {
        Log.Info("Json String: " + JsonSerializer.Serialize(ToDocument(deviceSettings)));
        Log.Info("==================== End Json ====================");
    }

    /// <summary>
    /// Follows the platform named in the policy rather than asking the device. A policy for the
    /// other platform is still walked, but its named versions will not match the system text.
    /// </summary>
    public void CheckDevice()
    {
        switch (deviceSettings.platform)
        {
            case DeviceType.Android:
                CheckAndroid();
                break;
            case DeviceType.Ios:
                CheckIos();
                break;
        }
    }

    /// <summary>
    /// Overwrites both flags instead of merging them, so when several tests fail, the last one
    /// decides their values. If both are set, the limited-ads switches are applied after the
    /// low-end ones. With both false, no switch set is applied here.
    /// </summary>
    public void SetAdsControl(DeviceLowMemorySettings reaction)
    {
        AdConstants.isLowEndDevice = reaction.lowEndDevice;
        AdConstants.limitAds = reaction.limitAds;
        if (AdConstants.isLowEndDevice)
        {
            deviceSettings.lowEndDeviceSettings.Apply();
        }

        if (AdConstants.limitAds)
        {
            deviceSettings.limitadsettings.Apply();
        }
    }

    /// <summary>
    /// Applies the low-memory switches if the policy has them. The report needs a matched Android
    /// entry, so nothing is sent before a check or for an iOS policy.
    /// </summary>
    public void ApplyLowMemorySettings()
    {
        deviceSettings.lowMemorySettings?.Apply();
        if (currentAndroidDevice != null)
        {
            Report("LOW_MEMORY_OS_" + currentAndroidDevice.os);
        }
    }

    /// <summary>
    /// False covers both an empty document and a broken one, but just the broken one is logged. On
    /// false, settings is null despite its type, so callers may use it only after true.
    /// </summary>
    private static bool TryRead(string document, out DeviceSettings settings)
    {
        var read = DeviceSettingsDocument.Read(document, out var error);
        if (error != null)
        {
            Log.Error("Device settings document ignored, the built-in settings stay: " + error);
        }

        settings = read!;
        return read != null;
    }

    /// <summary>
    /// Works in two passes: entries that name the device's version, then the Any entries as a
    /// fallback. The fallback also runs when a version matched but passed all its tests, and it
    /// then replaces currentAndroidDevice.
    /// </summary>
    private void CheckAndroid()
    {
        var os = PlatformServices.Device.OperatingSystem ?? "";
        var applied = false;
        foreach (var entry in deviceSettings.androidSettings)
        {
            var text = GetAndroidOSName(entry);
            if (text.Length == 0 || !os.Contains(text, StringComparison.Ordinal))
            {
                continue;
            }

            Log.Info("========== " + text + " Detected =============");
            currentAndroidDevice = entry;
            // The compound |= still calls Test when applied is already true, so every matching
            // entry is tested; a short-circuiting || would skip the later ones.
            applied |= Test(entry.deviceHardware, text, text, inclusive: true);
        }

        if (applied)
        {
            return;
        }

        foreach (var entry in deviceSettings.androidSettings)
        {
            if (entry.os == AndroidOS.Any)
            {
                currentAndroidDevice = entry;
                Test(entry.deviceHardware, "Any", "Any", inclusive: true);
            }
        }
    }

    /// <summary>
    /// Unlike Android, Any entries are tested in the same pass, in document order, whether or not a
    /// named version also matches.
    /// </summary>
    private void CheckIos()
    {
        var os = PlatformServices.Device.OperatingSystem ?? "";
        foreach (var entry in deviceSettings.iosSettings)
        {
            var text = GetIOSOSName(entry);
            // Every string contains the empty string, so a version without a text must be ruled
            // out before Contains is asked.
            if (entry.os == IOSOS.Any || (text.Length > 0 && os.Contains(text, StringComparison.Ordinal)))
            {
                currentIosDevice = entry;
                Test(entry.deviceHardware, text.Length > 0 ? text : "Any", entry.os.ToString(), inclusive: false);
            }
        }
    }

    /// <summary>The three tests of one entry; true when any applied its reaction.</summary>
    private bool Test(DeviceHardwareSettings hardware, string logName, string reportName, bool inclusive)
    {
        var device = PlatformServices.Device;
        var applied = false;
        var memory = device.SystemMemoryMB;
        // The two platforms treat the limit differently: with a threshold of 2048, a device
        // reporting exactly 2048 is low under the Android check (inclusive) but not under the iOS
        // one. The graphics test below follows the same rule.
        if (inclusive ? memory <= hardware.threshold_SystemMemory : memory < hardware.threshold_SystemMemory)
        {
            Log.Info("========== " + logName + " Has low Ram than threshold =============");
            // The invariant culture keeps the reported numbers alike in every locale, for instance
            // a battery level of 0.15 rather than 0,15.
            Report("LOW_RAM_OS_" + reportName + "_RAM_" + memory.ToString(CultureInfo.InvariantCulture));
            SetAdsControl(hardware.onLowMemorySettings);
            applied = true;
        }

        var graphics = device.GraphicsMemoryMB;
        if (inclusive ? graphics <= hardware.threshold_GraphicsMemory : graphics < hardware.threshold_GraphicsMemory)
        {
            Log.Info("========== " + logName + " Has low Graphics than threshold =============");
            SetAdsControl(hardware.onlowGraphicsMemorySettings);
            Report("LOW_GRAPHICS_OS_" + reportName + "_GRAPHICS_MEMORY_" + graphics.ToString(CultureInfo.InvariantCulture));
            applied = true;
        }

        var battery = device.BatteryLevel;
        // The threshold is a percentage and the level is compared as a fraction: 20 becomes 0.2,
        // so 0.15 counts as low and 0.5 does not. The limit itself counts as low on both
        // platforms, whatever inclusive says.
        if (battery <= hardware.threshold_BatteryLevel / 100f)
        {
            Log.Info("========== " + logName + " Has low Battery than threshold =============");
            Report("LOW_BATTERY_OS_" + reportName + "_BATTERY_" + battery.ToString(CultureInfo.InvariantCulture));
            SetAdsControl(hardware.onLowBatterySettings);
            applied = true;
        }

        return applied;
    }

    /// <summary>
    /// Without an analytics instance the report is dropped and the check goes on.
    /// </summary>
    private static void Report(string status) => KorvaneAnalysisManager.Instance?.sendRemoteConfigDeviceAnalytics(status);

    /// <summary>
    /// Builds the tree that SaveJson serialises. Keys must stay the same as those in
    /// DeviceSettingsDocument, and enumerations are written by name because the reader accepts no
    /// numbers for them.
    /// </summary>
    private static object ToDocument(DeviceSettings s) => new Dictionary<string, object?>
    {
        ["platform"] = s.platform.ToString(),
        ["androidSettings"] = s.androidSettings.Select(e => Entry(e.os.ToString(), e.deviceHardware)).ToArray(),
        ["iosSettings"] = s.iosSettings.Select(e => Entry(e.os.ToString(), e.deviceHardware)).ToArray(),
        ["lowEndDeviceSettings"] = Switches(s.lowEndDeviceSettings),
        ["limitadsettings"] = Switches(s.limitadsettings),
        ["lowMemorySettings"] = s.lowMemorySettings == null ? null : Switches(s.lowMemorySettings),
    };

    /// <summary>
    /// The battery threshold is written twice, inside the hardware object and on the entry itself.
    /// The reader takes the entry's copy, so leaving that one out would turn the value into the
    /// default of 20 on reading.
    /// </summary>
    private static Dictionary<string, object> Entry(string os, DeviceHardwareSettings h) => new()
    {
        ["os"] = os,
        ["deviceHardware"] = new Dictionary<string, object>
        {
            ["threshold_SystemMemory"] = h.threshold_SystemMemory,
            ["onLowMemorySettings"] = Reaction(h.onLowMemorySettings),
            ["threshold_GraphicsMemory"] = h.threshold_GraphicsMemory,
            ["onlowGraphicsMemorySettings"] = Reaction(h.onlowGraphicsMemorySettings),
            ["threshold_BatteryLevel"] = h.threshold_BatteryLevel,
            ["onLowBatterySettings"] = Reaction(h.onLowBatterySettings),
        },
        ["threshold_BatteryLevel"] = h.threshold_BatteryLevel,
    };

    private static Dictionary<string, bool> Reaction(DeviceLowMemorySettings r) => new() { ["lowEndDevice"] = r.lowEndDevice, ["limitAds"] = r.limitAds };

    /// <summary>
    /// Writes all eight switches, including those at their default, so the output does not depend
    /// on what the reader assumes for a missing key.
    /// </summary>
    private static Dictionary<string, bool> Switches(AdsControl c) => new()
    {
        ["banner"] = c.banner,
        ["adaptiveBanner"] = c.adaptiveBanner,
        ["native"] = c.native,
        ["staticAd"] = c.staticAd,
        ["interstitialAd"] = c.interstitialAd,
        ["RewardedAd"] = c.RewardedAd,
        ["RewardedInterstitialAd"] = c.RewardedInterstitialAd,
        ["appOpenAd"] = c.appOpenAd,
    };
}
