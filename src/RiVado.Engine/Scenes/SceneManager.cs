namespace RiVado.Engine.Scenes;

/// <summary>
/// The build list and the loaded scenes. One scene is loaded at a time beside the persistent one,
/// which holds the objects marked to survive scene loads.
/// </summary>
public sealed class SceneManager
{
    private readonly List<SceneDefinition> buildList = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Runtime runtime;
    private Scene? building;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Persistent = new Scene("DontDestroyOnLoad", -1);
        Persistent.MarkAwake();
    }

    /// <summary>The scene of objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>The scene that was loaded last; null before the first load.</summary>
    public Scene? Active { get; private set; }

    public IReadOnlyList<SceneDefinition> BuildList => buildList;

    /// <summary>Raised after a new scene has been awakened and become the active one.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene that objects made now belong to.</summary>
    internal Scene SceneForNewObjects => building ?? Active ?? Persistent;

    /// <summary>Loaded scenes, the active one first, then the persistent one.</summary>
    public IEnumerable<Scene> Loaded
    {
        get
        {
            if (Active != null)
            {
                yield return Active;
            }

            yield return Persistent;
        }
    }

    public void Add(SceneDefinition definition)
    {
        if (buildList.Any(d => d.Name == definition.Name))
        {
            throw new ArgumentException($"A scene named \"{definition.Name}\" is in the build list already.", nameof(definition));
        }

        buildList.Add(definition);
    }

    public int IndexOf(string name) => buildList.FindIndex(d => d.Name == name);

    public string? NameOf(int buildIndex) => buildIndex >= 0 && buildIndex < buildList.Count ? buildList[buildIndex].Name : null;

    /// <summary>Replaces the loaded scene at once.</summary>
    public Scene Load(string name)
    {
        var built = Build(name);
        Activate(built);
        return built;
    }

    public Scene Load(int buildIndex) => Load(NameOf(buildIndex) ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has that build index."));

    /// <summary>
    /// Starts loading a scene in the background. It is built over the next frame and waits at
    /// progress 0.9 until <see cref="SceneLoad.AllowActivation"/> is set; it then replaces the loaded scene.
    /// </summary>
    public SceneLoad LoadInBackground(string name)
    {
        if (IndexOf(name) < 0)
        {
            throw new ArgumentException($"No scene named \"{name}\" is in the build list.", nameof(name));
        }

        var load = new SceneLoad(name);
        loads.Add(load);
        return load;
    }

    /// <summary>Advances the background loads; called once a frame by the runtime.</summary>
    internal void Advance()
    {
        foreach (var load in loads.ToArray())
        {
            if (load.Built == null)
            {
                load.Built = Build(load.SceneName);
                load.Progress = 0.9f;
            }
            else if (load.AllowActivation)
            {
                loads.Remove(load);
                Activate(load.Built);
                load.Progress = 1f;
                load.IsDone = true;
            }
        }
    }

    internal void UnloadAll()
    {
        Active?.DestroyAll();
        Active = null;
        Persistent.DestroyAll();
        foreach (var load in loads)
        {
            load.Built?.DestroyAll();
        }

        loads.Clear();
    }

    private Scene Build(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"No scene named \"{name}\" is in the build list.", nameof(name));
        }

        var scene = new Scene(name, index);
        var previous = building;
        building = scene;
        try
        {
            buildList[index].Build(scene);
        }
        finally
        {
            building = previous;
        }

        return scene;
    }

    private void Activate(Scene scene)
    {
        var old = Active;
        Active = scene;
        old?.DestroyAll();
        runtime.OnSceneReplaced();
        scene.Awaken();
        Diagnostics.Log.Info($"Scene \"{scene.Name}\" loaded");
        SceneLoaded?.Invoke(scene);
    }
}

/// <summary>A scene being loaded in the background.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName { get; } = sceneName;

    /// <summary>0 to 0.9 while loading, 0.9 while waiting for activation, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>Set to let the loaded scene replace the current one.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    internal Scene? Built { get; set; }
}
