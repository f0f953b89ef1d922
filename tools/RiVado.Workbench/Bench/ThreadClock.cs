using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RiVado.Workbench.Bench;

/// <summary>
/// Seconds of one core spent by the calling thread, where the system tells it (Linux, macOS), else
/// wall-clock seconds. On a machine shared with other work, wall time also counts the waits for a
/// free core; a benchmark of one core's worth of work reads this instead.
/// </summary>
internal static partial class ThreadClock
{
    private const int LinuxThreadCpuClock = 3;
    private const int MacThreadCpuClock = 16;

    private static readonly int? Clock =
        OperatingSystem.IsLinux() ? LinuxThreadCpuClock : OperatingSystem.IsMacOS() ? MacThreadCpuClock : null;

    /// <summary>True when <see cref="Seconds"/> counts the thread's own time on a core.</summary>
    public static bool CountsCpu => Clock != null;

    /// <summary>A reading in seconds; only differences mean anything.</summary>
    public static double Seconds()
    {
        if (Clock is { } clock && ClockGetTime(clock, out var now) == 0)
        {
            return now.Seconds + (now.Nanoseconds * 1e-9);
        }

        return Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
