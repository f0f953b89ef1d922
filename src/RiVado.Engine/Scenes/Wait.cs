using System.Collections;

namespace RiVado.Engine.Scenes;

/// <summary>
/// What a routine yields to say when it goes on. Yielding null waits one frame; yielding another
/// routine's enumerator runs it to its end first; yielding a <see cref="Routine"/> waits for it.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume in the next frame.</summary>
    public static Wait NextFrame { get; } = new Frames(1);

    /// <summary>Resume once <paramref name="seconds"/> of game time have passed.</summary>
    public static Wait Seconds(float seconds) => new GameSeconds(seconds);

    /// <summary>Resume once <paramref name="seconds"/> of real time have passed, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new RealTimeSeconds(seconds);

    /// <summary>Resume in the first frame in which <paramref name="condition"/> holds, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition, true);

    /// <summary>Resume in the first frame in which <paramref name="condition"/> no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new Condition(condition, false);

    internal abstract WaitState Begin(Clock clock);

    internal sealed class Frames(int count) : Wait
    {
        internal override WaitState Begin(Clock clock) => new(this, clock.FrameCount + count, 0);
    }

    internal sealed class GameSeconds(float seconds) : Wait
    {
        internal override WaitState Begin(Clock clock) => new(this, 0, clock.Time + seconds);

        internal static bool Done(Clock clock, WaitState s) => clock.Time >= s.Until;
    }

    internal sealed class RealTimeSeconds(float seconds) : Wait
    {
        internal override WaitState Begin(Clock clock) => new(this, 0, clock.RealTime + seconds);
    }

    internal sealed class Condition(Func<bool> test, bool until) : Wait
    {
        internal bool Holds() => test() == until;

        internal override WaitState Begin(Clock clock) => new(this, clock.FrameCount + 1, 0);
    }
}

internal readonly record struct WaitState(Wait Wait, long Frame, double Until)
{
    public bool IsDone(Clock clock, Func<Routine, bool> finished) => Wait switch
    {
        Wait.Frames => clock.FrameCount >= Frame,
        Wait.GameSeconds => clock.Time >= Until,
        Wait.RealTimeSeconds => clock.RealTime >= Until,
        Wait.Condition c => clock.FrameCount >= Frame && c.Holds(),
        _ => true,
    };
}

/// <summary>A running routine; stop it, or wait for it by yielding it from another routine.</summary>
public sealed class Routine
{
    internal Routine(Script? owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public bool IsRunning { get; internal set; } = true;

    internal Script? Owner { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal WaitState? Pending { get; set; }

    internal Routine? Awaited { get; set; }

    public void Stop() => IsRunning = false;
}
