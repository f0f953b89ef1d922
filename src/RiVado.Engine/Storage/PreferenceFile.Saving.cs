using RiVado.Engine.Diagnostics;

namespace RiVado.Engine.Storage;

public sealed partial class PreferenceFile
{
    // Held for the whole of a write, so that there are never two at once.
    private readonly Lock writing = new();
    private long savedVersion = -1;
    private int autosavePending;
    private bool warnedUnwritable;

    /// <summary>Writes the store on a background task at once, without waiting for the autosave.</summary>
    public override void Save()
    {
        if (disposed)
        {
            WriteIfChanged(fromBackground: false);
            return;
        }

        _ = Task.Run(() => Background(() => WriteIfChanged(fromBackground: true)));
    }

    /// <summary>Writes what has changed now, after waiting for any write in progress.</summary>
    public void Flush() => WriteIfChanged(fromBackground: false);

    protected override void OnChanged()
    {
        if (!opened || disposed || Interlocked.Exchange(ref autosavePending, 1) == 1)
        {
            return;
        }

        _ = Task.Run(() => Background(async () =>
        {
            await delay(AutosaveDelay, stopping.Token).ConfigureAwait(false);

            // Cleared before the snapshot is taken, so that a change made during this write
            // schedules another.
            Volatile.Write(ref autosavePending, 0);
            WriteIfChanged(fromBackground: true);
        }));
    }

    private static async Task Background(Func<Task> work)
    {
        try
        {
            await work().ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            Log.Error($"Preferences: saving failed: {e.Message}");
        }
    }

    private static Task Background(Action work) => Background(() =>
    {
        work();
        return Task.CompletedTask;
    });

    private void WriteIfChanged(bool fromBackground)
    {
        lock (writing)
        {
            if (fromBackground && disposed)
            {
                return;
            }

            // Read before the snapshot: a change in between is written now and again later.
            var version = Version;
            if (version == savedVersion)
            {
                return;
            }

            var (integers, floats, texts) = Snapshot();
            var bytes = PreferenceFormat.Write(integers, floats, texts);
            try
            {
                WriteAtomically(bytes);
                savedVersion = version;
                warnedUnwritable = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!warnedUnwritable)
                {
                    warnedUnwritable = true;
                    Log.Warning($"Preferences: cannot save to {FilePath} ({e.Message}); the game goes on with its settings in memory.");
                }
            }
        }
    }

    /// <summary>
    /// Whole new file first, flushed to disk, then the old one copied to the backup, then one rename:
    /// an end at any step leaves the whole old file or the whole new one.
    /// </summary>
    private void WriteAtomically(byte[] bytes)
    {
        files.CreateFolder(Folder);
        using (var stream = files.Create(TemporaryPath))
        {
            stream.Write(bytes);
            files.FlushToDisk(stream);
        }

        if (files.Exists(FilePath))
        {
            files.Copy(FilePath, BackupPath);
        }

        files.Move(TemporaryPath, FilePath, replace: true);
    }
}
