using System.Diagnostics;

namespace RiVado.Desktop.Loop;

/// <summary>Holds the loop to a target frame rate by sleeping out the rest of each frame.</summary>
public sealed class FrameLimiter
{
    /// <summary>Below this much time left the limiter yields instead of sleeping, since a sleep may overshoot.</summary>
    private static readonly TimeSpan SleepGranularity = TimeSpan.FromMilliseconds(2);

    private readonly Stopwatch watch;
    private TimeSpan due;

    public FrameLimiter(Stopwatch watch)
    {
        this.watch = watch;
        due = watch.Elapsed;
    }

    /// <summary>Waits until the next frame is due at <paramref name="framesPerSecond"/>; −1 or 0 does not wait.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = watch.Elapsed;
        if (framesPerSecond <= 0)
        {
            due = now;
            return;
        }

        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);

        // After a long frame start afresh rather than rush to catch up.
        due = due + period < now ? now : due + period;
        while (true)
        {
            var left = due - watch.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                return;
            }

            if (left > SleepGranularity)
            {
                Thread.Sleep(left - (SleepGranularity / 2));
            }
            else
            {
                Thread.Yield();
            }
        }
    }
}
