namespace RiVado.Engine.Scenes;

/// <summary>
/// Game time and real time. Game time runs at <see cref="TimeScale"/> and advances by at most
/// <see cref="MaximumDelta"/> a frame; real time is what the wall clock gave the frame.
/// </summary>
public sealed class Clock
{
    /// <summary>Game time of one physics step, in seconds.</summary>
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>The most game time one frame may advance, in seconds.</summary>
    public const float MaximumDelta = 0.1f;

    private float timeScale = 1f;

    /// <summary>Seconds of game time since the runtime started.</summary>
    public float Time { get; private set; }

    /// <summary>Game time of this frame, in seconds (a physics step's length inside a physics step).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Real seconds since the runtime started.</summary>
    public float RealTime { get; private set; }

    /// <summary>Real seconds that this frame took.</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>Game time at the start of the current physics step.</summary>
    public float PhysicsTime { get; internal set; }

    public bool InPhysicsStep { get; internal set; }

    public float PhysicsDeltaTime => PhysicsStepSeconds;

    public long FrameCount { get; private set; }

    /// <summary>How fast game time runs: 1 normal, 0 stopped, 0.001 paused.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>The frame rate the program tries to keep, frames a second; −1 for no limit.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>
    /// While anything holds the clock (a full-screen ad, a prompt over the game), game time stands
    /// still without touching <see cref="TimeScale"/>, so a paused game is still paused afterwards.
    /// </summary>
    public bool IsHeld => holds > 0;

    private int holds;

    /// <summary>Stops game time until the returned handle is disposed.</summary>
    public IDisposable Hold()
    {
        holds++;
        return new Release(this);
    }

    /// <summary>Game time of the frame before clamping: real delta times the time scale.</summary>
    internal float FrameGameDelta { get; private set; }

    internal void BeginFrame(float realDelta)
    {
        realDelta = float.IsFinite(realDelta) ? Math.Max(0f, realDelta) : 0f;
        FrameCount++;
        RealDeltaTime = realDelta;
        RealTime += realDelta;
        FrameGameDelta = holds > 0 ? 0 : Math.Min(realDelta, MaximumDelta) * timeScale;
        DeltaTime = FrameGameDelta;
        Time += DeltaTime;
    }

    private sealed class Release(Clock clock) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (!released)
            {
                released = true;
                clock.holds--;
            }
        }
    }
}
