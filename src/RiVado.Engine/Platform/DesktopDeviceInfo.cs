using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace RiVado.Engine.Platform;

/// <summary>The device facts of the machine the process runs on, read from the runtime and the operating system.</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public event Action? LowMemory;

    public int SystemMemoryMB => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>Set by the program once it knows the graphics adapter; 0 until then.</summary>
    public int GraphicsMemoryMB { get; set; }

    public float BatteryLevel => ReadBattery();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public NetworkReachability NetworkReachability => IsNetworkAvailable() ? NetworkReachability.ViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public int SleepTimeout { get; set; } = SleepTimeouts.SystemSetting;

    public void CollectGarbage() => GC.Collect();

    /// <summary>Passes on the operating system's low-memory warning.</summary>
    public void RaiseLowMemory() => LowMemory?.Invoke();

    private static bool IsNetworkAvailable()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private static float ReadBattery()
    {
        // Linux reports each battery's charge in percent under /sys. A desktop with no battery runs
        // on mains, so it reports a full one: "unknown" would read as a low battery.
        const string powerSupplies = "/sys/class/power_supply";
        const float mains = 1f;
        try
        {
            if (!Directory.Exists(powerSupplies))
            {
                return mains;
            }

            foreach (var dir in Directory.GetDirectories(powerSupplies, "BAT*"))
            {
                var capacity = Path.Combine(dir, "capacity");
                if (File.Exists(capacity) && int.TryParse(File.ReadAllText(capacity).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent))
                {
                    return Math.Clamp(percent / 100f, 0f, 1f);
                }
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return mains;
    }
}
