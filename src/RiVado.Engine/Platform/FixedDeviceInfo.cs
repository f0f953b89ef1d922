namespace RiVado.Engine.Platform;

/// <summary>Device facts set by hand: a stand-in for the real device in tests and soak runs.</summary>
public sealed class FixedDeviceInfo : IDeviceInfo
{
    public event Action? LowMemory;

    public int SystemMemoryMB { get; set; } = 8192;

    public int GraphicsMemoryMB { get; set; } = 2048;

    public float BatteryLevel { get; set; } = 1f;

    public string OperatingSystem { get; set; } = "Test OS 1.0";

    public NetworkReachability NetworkReachability { get; set; } = NetworkReachability.ViaLocalAreaNetwork;

    public int SleepTimeout { get; set; } = SleepTimeouts.SystemSetting;

    /// <summary>How often <see cref="CollectGarbage"/> was called.</summary>
    public int GarbageCollections { get; private set; }

    public void CollectGarbage() => GarbageCollections++;

    public void RaiseLowMemory() => LowMemory?.Invoke();
}
