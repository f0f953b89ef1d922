/*
 * Lets a test end the autosave's waits by hand and see how long each was asked to be. Wait records
 * the length and returns a task that stays open until ReleaseAll or cancellation; the pending list
 * is also the lock for both lists.
 */
namespace RiVado.Engine.Tests.Storage;

/// <summary>Stands in for the autosave's wait: each wait ends when the test releases it.</summary>
internal sealed class ManualDelay
{
    private readonly List<TaskCompletionSource> pending = [];
    private readonly List<TimeSpan> requested = [];

    /// <summary>A wait that never ends, for tests that drive every save themselves.</summary>
    public static Task Never(TimeSpan _, CancellationToken cancel) => Task.Delay(Timeout.Infinite, cancel);

    public int Pending
    {
        get
        {
            lock (pending)
            {
                return pending.Count;
            }
        }
    }

    public IReadOnlyList<TimeSpan> Requested
    {
        get
        {
            lock (pending)
            {
                return [.. requested];
            }
        }
    }

    public Task Wait(TimeSpan length, CancellationToken cancel)
    {
        // Keeps the code that awaited the task from running inside ReleaseAll, on the test's own
        // thread.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        cancel.Register(() => done.TrySetCanceled(cancel));
        lock (pending)
        {
            requested.Add(length);
            pending.Add(done);
        }

        return done.Task;
    }

    public void ReleaseAll()
    {
        // The list is emptied under the lock and the tasks completed outside it, so a wait begun
        // meanwhile stays pending for the next release. A wait already cancelled ignores
        // TrySetResult.
        TaskCompletionSource[] all;
        lock (pending)
        {
            all = [.. pending];
            pending.Clear();
        }

        foreach (var done in all)
        {
            done.TrySetResult();
        }
    }
}
