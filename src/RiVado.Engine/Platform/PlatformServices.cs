using RiVado.Engine.Scenes;

namespace RiVado.Engine.Platform;

/// <summary>
/// Where the program supplies the device and the outside services to the game. Until it does, the
/// device is the machine the process runs on and analytics go nowhere.
/// </summary>
public static class PlatformServices
{
    static PlatformServices() => StaticState.Register(Reset);

    public static IAnalyticsService Analytics { get; set; } = new NullAnalyticsService();

    public static IDeviceInfo Device { get; set; } = new DesktopDeviceInfo();

    private static void Reset()
    {
        Analytics = new NullAnalyticsService();
        Device = new DesktopDeviceInfo();
    }
}
