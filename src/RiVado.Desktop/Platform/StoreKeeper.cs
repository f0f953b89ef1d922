using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;

namespace RiVado.Desktop.Platform;

/// <summary>
/// Keeps the player's progress on disk: opens the preference file in the data folder and writes it
/// whenever it matters — a scene change, loss of focus and the end of the run — beside the store's
/// own save within moments of any change.
/// </summary>
internal sealed class StoreKeeper : IGameHost, IDisposable
{
    private readonly PreferenceFile file;
    private readonly IGameHost? inner;
    private Runtime? runtime;

    private StoreKeeper(PreferenceFile file, IGameHost? inner)
    {
        this.file = file;
        this.inner = inner;
    }

    public static StoreKeeper Open(string dataDirectory, IGameHost? inner)
    {
        var file = PreferenceFile.Open(dataDirectory);
        Preferences.Store = file;
        return new StoreKeeper(file, inner);
    }

    /// <summary>Writes the store after every scene load of <paramref name="watched"/>.</summary>
    public void Watch(Runtime watched)
    {
        runtime = watched;
        watched.Scenes.SceneLoaded += OnSceneLoaded;
    }

    public void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            file.Flush();
        }

        inner?.OnFocusChanged(focused);
    }

    public void OnQuit()
    {
        file.Flush();
        inner?.OnQuit();
    }

    public void Dispose()
    {
        if (runtime != null)
        {
            runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        }

        file.Dispose();
    }

    private void OnSceneLoaded(Scene scene) => file.Flush();
}
