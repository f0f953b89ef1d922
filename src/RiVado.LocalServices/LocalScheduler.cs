using System.Collections.Concurrent;
using RiVado.Engine.Scenes;

namespace RiVado.LocalServices;

/// <summary>
/// Lets the local services answer after a short delay of real time, through the runtime's
/// dispatcher, as a remote service would answer later. Safe to call from any thread.
/// </summary>
public sealed class LocalScheduler : IFrameSystem
{
    private readonly ConcurrentQueue<(double Delay, Action Action)> incoming = new();
    private readonly List<(double Due, long Order, Action Action)> pending = [];
    private long order;

    public FrameStage Stage => FrameStage.Input;

    /// <summary>Runs <paramref name="action"/> on the main thread once <paramref name="seconds"/> of real time have passed.</summary>
    public void After(double seconds, Action action) => incoming.Enqueue((Math.Max(0, seconds), action));

    public void Run(Runtime runtime)
    {
        var now = runtime.Clock.RealTime;
        while (incoming.TryDequeue(out var item))
        {
            pending.Add((now + item.Delay, order++, item.Action));
        }

        if (pending.Count == 0)
        {
            return;
        }

        var due = pending.Where(p => p.Due <= now).OrderBy(p => p.Due).ThenBy(p => p.Order).ToList();
        pending.RemoveAll(p => p.Due <= now);
        foreach (var (_, _, action) in due)
        {
            runtime.Dispatch(action);
        }
    }
}
