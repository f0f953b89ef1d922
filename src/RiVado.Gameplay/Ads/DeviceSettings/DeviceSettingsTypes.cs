namespace RiVado.Gameplay.Ads;

/// <summary>The platform a device-policy document is written for.</summary>
public enum DeviceType
{
    Android = 0,
    Ios = 1,
}

/// <summary>The Android versions a policy entry may name.</summary>
public enum AndroidOS
{
    Any = 0,
    Android_5_0 = 1,
    Android_5_1 = 2,
    Android_6_0 = 3,
    Android_7_0 = 4,
    Android_7_1 = 5,
    Android_8_0 = 6,
    Android_8_1 = 7,
    Android_9_0 = 8,
    Android_10 = 9,
    Android_11 = 10,
    Android_12 = 11,
}

/// <summary>The iOS versions a policy entry may name.</summary>
public enum IOSOS
{
    Any = 0,
    IOS_11 = 1,
    IOS_12 = 2,
    IOS_13 = 3,
    IOS_14 = 4,
    IOS_15 = 5,
}

/// <summary>What a failed hardware test does.</summary>
public sealed class DeviceLowMemorySettings
{
    public bool lowEndDevice;
    public bool limitAds;
}

/// <summary>The thresholds of one policy entry, each with its reaction.</summary>
public sealed class DeviceHardwareSettings
{
    public int threshold_SystemMemory = 2048;
    public DeviceLowMemorySettings onLowMemorySettings = new();
    public int threshold_GraphicsMemory = 512;
    public DeviceLowMemorySettings onlowGraphicsMemorySettings = new();
    public int threshold_BatteryLevel;
    public DeviceLowMemorySettings onLowBatterySettings = new();
}

/// <summary>Which of the eight ad formats stay allowed in one situation.</summary>
public sealed class AdsControl
{
    public bool banner = true;
    public bool adaptiveBanner = true;
    public bool native = true;
    public bool staticAd = true;
    public bool interstitialAd = true;
    public bool RewardedAd = true;
    public bool RewardedInterstitialAd = true;
    public bool appOpenAd = true;

    public void Apply() => AdConstants.SetShowSwitches(banner, adaptiveBanner, native, staticAd, interstitialAd, RewardedAd, RewardedInterstitialAd, appOpenAd);
}

/// <summary>A policy entry for one Android version.</summary>
public sealed class AndroidDevice
{
    public AndroidOS os;
    public DeviceHardwareSettings deviceHardware = new();
}

/// <summary>A policy entry for one iOS version.</summary>
public sealed class IOSDevice
{
    public IOSOS os;
    public DeviceHardwareSettings deviceHardware = new();
}

/// <summary>The whole device policy.</summary>
public sealed class DeviceSettings
{
    public DeviceType platform;
    public AndroidDevice[] androidSettings = [];
    public IOSDevice[] iosSettings = [];
    public AdsControl lowEndDeviceSettings = new();
    public AdsControl limitadsettings = new();
    public AdsControl? lowMemorySettings = new();
}
