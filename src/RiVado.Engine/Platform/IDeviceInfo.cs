namespace RiVado.Engine.Platform;

/// <summary>Facts about the device the game runs on, and the few settings it lets the game change.</summary>
public interface IDeviceInfo
{
    /// <summary>System memory in MB.</summary>
    int SystemMemoryMB { get; }

    /// <summary>Graphics memory in MB; 0 when unknown.</summary>
    int GraphicsMemoryMB { get; }

    /// <summary>Battery charge 0..1; −1 when the device has no battery or does not say.</summary>
    float BatteryLevel { get; }

    /// <summary>The operating system's name and version, as one text.</summary>
    string OperatingSystem { get; }

    NetworkReachability NetworkReachability { get; }

    /// <summary>Seconds without input before the screen sleeps; <see cref="SleepTimeouts.NeverSleep"/> keeps it awake.</summary>
    int SleepTimeout { get; set; }

    /// <summary>Raised when the platform warns that memory is running low.</summary>
    event Action? LowMemory;

    /// <summary>Collects garbage now.</summary>
    void CollectGarbage();
}

/// <summary>Special values of <see cref="IDeviceInfo.SleepTimeout"/>.</summary>
public static class SleepTimeouts
{
    public const int NeverSleep = -1;

    public const int SystemSetting = -2;
}
