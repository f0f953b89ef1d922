/*
 * Checks the desktop device readings, the resetting of the static service slots, and the fixed
 * device used in tests. The slots are shared by the whole process, so a service set during one
 * test world must not reach the next.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Platform;

public sealed class PlatformServicesTests
{
    [Fact]
    public void The_desktop_device_reports_the_machines_memory_in_megabytes()
    {
        var device = new DesktopDeviceInfo();
        // Whole-number division drops the fraction, and the check below allows one megabyte either
        // way.
        var expected = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
        Assert.InRange(device.SystemMemoryMB, expected - 1, expected + 1);
        Assert.True(device.SystemMemoryMB > 100);
        Assert.False(string.IsNullOrWhiteSpace(device.OperatingSystem));
        Assert.True(device.BatteryLevel is -1f or (>= 0f and <= 1f));
    }

    [Fact]
    public void Supplied_services_are_put_back_between_runs()
    {
        var recorded = new MemoryAnalyticsService();
        using (new TestWorld())
        {
            PlatformServices.Analytics = recorded;
            PlatformServices.Device = new FixedDeviceInfo { SystemMemoryMB = 1 };
            PlatformServices.Analytics.LogEvent("e", [AnalyticsParameter.Long("n", 3)]);
        }

        // The defaults are looked at once a second world exists. The recorder is still held here,
        // so its event can be read after its world is gone.
        using var second = new TestWorld();
        Assert.IsType<NullAnalyticsService>(PlatformServices.Analytics);
        Assert.IsType<DesktopDeviceInfo>(PlatformServices.Device);
        Assert.Equal("n=3", Assert.Single(Assert.Single(recorded.Events).Parameters).ToString());
    }

    [Fact]
    public void The_stand_in_device_passes_on_low_memory_warnings_and_counts_collections()
    {
        var device = new FixedDeviceInfo();
        var warnings = 0;
        device.LowMemory += () => warnings++;
        device.RaiseLowMemory();
        device.CollectGarbage();
        device.SleepTimeout = SleepTimeouts.NeverSleep;
        // The tuple expects one warning, one collection and -1, the value of the never-sleep
        // setting.
        Assert.Equal((1, 1, -1), (warnings, device.GarbageCollections, device.SleepTimeout));
    }
}
