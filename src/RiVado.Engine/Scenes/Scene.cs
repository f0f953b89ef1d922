namespace RiVado.Engine.Scenes;

/// <summary>A loaded scene: its name, its place in the build list and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Place in the build list; −1 for the scene that keeps persistent objects.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsAwake { get; private set; }

    /// <summary>Every object of the scene, depth first in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in roots.ToArray())
        {
            foreach (var o in Walk(root))
            {
                yield return o;
            }
        }
    }

    public SceneObject? Find(string name) => AllObjects().FirstOrDefault(o => o.Name == name);

    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

    internal void AddRoot(SceneObject obj)
    {
        if (!roots.Contains(obj))
        {
            roots.Add(obj);
        }

        obj.Scene = this;
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    /// <summary>Runs the creation hooks of every component, after all objects exist.</summary>
    internal void Awaken()
    {
        IsAwake = true;
        foreach (var obj in AllObjects().ToArray())
        {
            foreach (var c in obj.Components.ToArray())
            {
                if (!obj.IsDestroyed)
                {
                    c.Awaken();
                }
            }
        }
    }

    internal void MarkAwake() => IsAwake = true;

    internal void DestroyAll()
    {
        foreach (var root in roots.ToArray())
        {
            root.DestroyNow();
        }

        roots.Clear();
    }

    private static IEnumerable<SceneObject> Walk(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Transform.Children.ToArray())
        {
            foreach (var o in Walk(child.Owner))
            {
                yield return o;
            }
        }
    }

    public override string ToString() => Name;
}

/// <summary>A scene of the build list: its name and the C# that builds its objects and sets their fields.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
