/*
 * Checks how a JSON document of device settings turns into the static ad switches and flags of
 * AdConstants. Document and Entry assemble the JSON, the scripted device supplies version, memory
 * and battery, and DeviceSettingsManager.GetJson applies the one to the other. The first tests
 * call GetJson directly, while the last two hand the document to the controller and let the normal
 * start apply it. The device values must be set before the document is applied.
 */
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;

namespace RiVado.Gameplay.Tests.Ads;

public sealed class DeviceSettingsTests
{
    /// <summary>
    /// Differs from the limited set below in banner (on here, off there) and interstitial (off
    /// here, on there), so an assertion on either switch tells which set was copied.
    /// </summary>
    private const string LowEnd = """{"banner":true,"adaptiveBanner":true,"native":false,"staticAd":false,"interstitialAd":false,"RewardedAd":true,"RewardedInterstitialAd":true,"appOpenAd":false}""";
    private const string Limited = """{"banner":false,"adaptiveBanner":false,"native":false,"staticAd":false,"interstitialAd":true,"RewardedAd":true,"RewardedInterstitialAd":false,"appOpenAd":false}""";

    /// <summary>
    /// The same entries fill both platform lists, with the version name swapped for iOS, so one
    /// entry can be tested under either platform's rules. The limited set also serves as the low
    /// memory set.
    /// </summary>
    private static string Document(string entries, string platform = "Android") =>
        $$"""{"platform":"{{platform}}","androidSettings":[{{entries}}],"iosSettings":[{{entries.Replace("Android_10", "IOS_14", StringComparison.Ordinal)}}],"lowEndDeviceSettings":{{LowEnd}},"limitadsettings":{{Limited}},"lowMemorySettings":{{Limited}}}""";

    /// <summary>
    /// By default the graphics and battery thresholds are 0 and the graphics reaction raises no
    /// flag, which leaves system memory as the deciding value unless a test passes more.
    /// </summary>
    private static string Entry(string os, int ram, string onRam, int graphics = 0, string onGraphics = """{"lowEndDevice":false,"limitAds":false}""", int battery = 0) =>
        $$"""{"os":"{{os}}","deviceHardware":{"threshold_SystemMemory":{{ram}},"onLowMemorySettings":{{onRam}},"threshold_GraphicsMemory":{{graphics}},"onlowGraphicsMemorySettings":{{onGraphics}}},"threshold_BatteryLevel":{{battery}}}""";

    private static DeviceSettingsManager Manager() => new SceneObject("Policy").AddComponent<DeviceSettingsManager>();

    [Fact]
    public void A_matching_version_with_memory_at_its_threshold_is_low_end_and_takes_the_low_end_switches()
    {
        using var ads = new AdWorld();
        ads.Device.OperatingSystem = "Android OS 10 / API-29";
        // Exactly at the threshold of 2048. Android counts equal as low, so the entry applies and
        // the low-end set turns interstitials off.
        ads.Device.SystemMemoryMB = 2048;
        Manager().GetJson(Document(Entry("Android_10", 2048, """{"lowEndDevice":true,"limitAds":false}""")));
        Assert.True(AdConstants.isLowEndDevice);
        Assert.False(AdConstants.showInterstitialAd);
        Assert.True(AdConstants.showRewardedAd);
        Assert.Contains("========== Android OS 10 Detected =============", ads.Lines);
        Assert.Contains("========== Android OS 10 Has low Ram than threshold =============", ads.Lines);
    }

    [Fact]
    public void The_same_memory_on_ios_is_not_low_since_its_tests_are_strict()
    {
        using var ads = new AdWorld();
        ads.Device.OperatingSystem = "iPhone OS 14.2";
        // Equal to the threshold again, but 2048 is not below 2048, so on iOS the reaction is not
        // taken and the switches stay on.
        ads.Device.SystemMemoryMB = 2048;
        Manager().GetJson(Document(Entry("Android_10", 2048, """{"lowEndDevice":true,"limitAds":false}"""), "Ios"));
        Assert.False(AdConstants.isLowEndDevice);
        Assert.True(AdConstants.showInterstitialAd);
    }

    [Fact]
    public void A_later_reaction_replaces_the_flags_but_leaves_the_switches_an_earlier_one_copied_and_any_entries_are_tested_when_nothing_applied()
    {
        using var ads = new AdWorld();
        ads.Device.OperatingSystem = "Android OS 10";
        ads.Device.SystemMemoryMB = 1800;
        ads.Device.GraphicsMemoryMB = 256;
        // Both limits are undercut: 1800 of 2048 in system memory and 256 of 512 in graphics
        // memory. The memory reaction raises the low-end flag and copies its set, then the
        // graphics reaction puts the flag back to false. The static switch keeps the copied value.
        Manager().GetJson(Document(Entry("Android_10", 2048, """{"lowEndDevice":true,"limitAds":false}""", 512)));
        Assert.False(AdConstants.isLowEndDevice);
        Assert.False(AdConstants.showStaticAd);

        ads.Device.SystemMemoryMB = 8000;
        ads.Device.GraphicsMemoryMB = 4000;
        // With 8000 against 2048 the version entry no longer applies, so the Any entry is tested
        // and 8000 against 9000 is low. It raises both flags, and the limited set is the one that
        // shows: banner off, interstitial on.
        Manager().GetJson(Document(Entry("Android_10", 2048, "{}") + "," + Entry("Any", 9000, """{"lowEndDevice":true,"limitAds":true}""")));
        Assert.True(AdConstants.limitAds);
        Assert.False(AdConstants.showBannerAd);
        Assert.True(AdConstants.showInterstitialAd);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.5f, false)]
    [InlineData(-1f, true)]
    public void A_battery_at_or_below_its_threshold_or_unknown_is_low(float level, bool low)
    {
        using var ads = new AdWorld();
        ads.Device.OperatingSystem = "Android OS 10";
        // The level is a fraction and the threshold a percentage: 0.15 counts as 15 and is low
        // against 20, 0.5 counts as 50 and is not. An unknown level of -1 lies below the threshold
        // and so counts as low.
        ads.Device.BatteryLevel = level;
        var battery = """{"os":"Android_10","deviceHardware":{"threshold_SystemMemory":0,"threshold_GraphicsMemory":0,"onLowBatterySettings":{"lowEndDevice":false,"limitAds":true}},"threshold_BatteryLevel":20}""";
        Manager().GetJson(Document(battery));
        Assert.Equal(low, AdConstants.limitAds);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"platform":"android"}""")]
    [InlineData("""{"platform":"Android","androidSettings":[{"os":"Android_13"}]}""")]
    [InlineData("""{"platform":"Android","androidSettings":{"os":"Any"}}""")]
    [InlineData("""{"platform":"Android","androidSettings":[{"os":"Any","deviceHardware":{"threshold_SystemMemory":"2048"}}]}""")]
    [InlineData("""{"platform":"Android","lowEndDeviceSettings":{"banner":"yes"}}""")]
    public void A_bad_document_gives_at_most_one_line_leaves_every_format_on_and_the_service_still_starts(string document)
    {
        using var ads = new AdWorld(configure: c => c.jsonDefaultValue = document);
        // So little memory that a threshold taken from one of these documents would mark the
        // device as low-end. The flag staying false therefore shows that the document was dropped.
        ads.Device.SystemMemoryMB = 1;
        ads.UntilInitRequested();
        Assert.False(AdConstants.isLowEndDevice);
        Assert.True(AdConstants.showInterstitialAd && AdConstants.showBannerAd && AdConstants.showAppOpenAd);
        // A blank document is passed over silently, while one with text that cannot be used is
        // reported in a single line.
        Assert.Equal(string.IsNullOrWhiteSpace(document) ? 0 : 1, ads.Lines.Count(l => l.StartsWith("Device settings document ignored", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_low_memory_notice_after_the_start_copies_the_low_memory_switches_once_and_keeps_the_flags()
    {
        using var ads = new AdWorld(configure: c => c.jsonDefaultValue = Document(""));
        // Raised before the settings have been applied by the start, so it must leave the switches
        // alone.
        ads.Device.RaiseLowMemory();
        ads.World.Frames(2);
        Assert.True(AdConstants.showBannerAd);

        ads.UntilInitRequested();
        ads.Device.RaiseLowMemory();
        ads.World.Frames(2);
        Assert.False(AdConstants.showBannerAd);
        // Only the switches are copied from the low memory set. The flag stays down although the
        // banner has been turned off.
        Assert.False(AdConstants.limitAds);
        Assert.Equal(AdController.DeviceSetting.TrimMemory, ads.Controller.deviceSettingMode);
        Assert.Equal(1, ads.Device.GarbageCollections);
        ads.Device.RaiseLowMemory();
        ads.World.Frames(2);
        // The count is still 1, so the second notice did not repeat the work of the first.
        Assert.Equal(1, ads.Device.GarbageCollections);
    }
}
