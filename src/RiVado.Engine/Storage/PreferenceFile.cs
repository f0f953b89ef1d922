namespace RiVado.Engine.Storage;

/// <summary>
/// A preference store kept in <c>preferences.json</c> in the data folder: read when opened, and
/// written whole and atomically on <see cref="Save"/>, within 2 s of any change, on
/// <see cref="Flush"/> and on <see cref="Dispose"/>. The program calls <see cref="Flush"/> on a
/// scene change, on losing focus and before it exits.
/// </summary>
public sealed partial class PreferenceFile : PreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>How long after a change the autosave waits, so that a burst of changes is one write.</summary>
    public static readonly TimeSpan AutosaveDelay = TimeSpan.FromSeconds(1);

    private readonly IFileSystem files;
    private readonly Func<TimeSpan, CancellationToken, Task> delay;
    private readonly CancellationTokenSource stopping = new();
    private bool opened;
    private volatile bool disposed;

    private PreferenceFile(string folder, IFileSystem files, Func<TimeSpan, CancellationToken, Task> delay)
    {
        Folder = folder;
        this.files = files;
        this.delay = delay;
    }

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    private string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    /// <summary>
    /// Opens the store of <paramref name="folder"/>. A damaged file is moved aside and its last good
    /// backup used; a missing one gives an empty store.
    /// </summary>
    /// <param name="files">The disk; tests put a fake in its place.</param>
    /// <param name="delay">Waits before an autosave; <see cref="Task.Delay(TimeSpan, CancellationToken)"/> unless a test steps it by hand.</param>
    public static PreferenceFile Open(string folder, IFileSystem? files = null, Func<TimeSpan, CancellationToken, Task>? delay = null)
    {
        var store = new PreferenceFile(folder, files ?? DiskFileSystem.Instance, delay ?? Task.Delay);
        store.Load();
        store.opened = true;
        if (store.savedVersion != store.Version)
        {
            store.OnChanged();
        }

        return store;
    }

    /// <summary>Writes what has not yet been written, then stops autosaving.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        stopping.Cancel();
        WriteIfChanged(fromBackground: false);
    }
}
