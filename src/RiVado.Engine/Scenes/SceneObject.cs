namespace RiVado.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform and the components that give it behaviour.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    /// <summary>
    /// Raised by every switch, parenting and destruction anywhere, so that an object's
    /// <see cref="ActiveInHierarchy"/> is worked out up its parents only once after each change,
    /// not on every ask (every component's every entry point asks).
    /// </summary>
    private static int activationVersion;

    private bool wasActiveInHierarchy;
    private int activeVersion = -1;
    private bool activeNow;

    public SceneObject(string name = "GameObject", SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Runtime = Runtime.Current;
        if (parent != null)
        {
            Scene = parent.Scene;
            Transform.SetParent(parent.Transform, worldPositionStays: false);
        }
        else
        {
            Scene = Runtime?.Scenes.SceneForNewObjects;
            Scene?.AddRoot(this);
        }

        wasActiveInHierarchy = ActiveInHierarchy;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and rendering layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that owns the object; null for an object made outside any runtime.</summary>
    public Scene? Scene { get; internal set; }

    internal Runtime? Runtime { get; }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyPending { get; set; }

    /// <summary>Whether the object itself is switched on, whatever its parents are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Whether the object and all of its parents are switched on.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (activeVersion != activationVersion)
            {
                activeNow = !IsDestroyed && activeSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);
                activeVersion = activationVersion;
            }

            return activeNow;
        }
    }

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        ActivationChanged();
        RefreshActivation();
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if ((Scene?.IsAwake ?? false) && (Runtime?.Suspended ?? 0) == 0)
        {
            component.Awaken();
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                yield return t;
            }
        }
    }

    /// <summary>Components of type T on this object and its descendants, depth first in hierarchy order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }

        foreach (var c in GetComponents<T>())
        {
            yield return c;
        }

        foreach (var child in Transform.Children.ToArray())
        {
            foreach (var c in child.Owner.GetComponentsInChildren<T>(includeInactive))
            {
                yield return c;
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The nearest component of type T on this object or one of its parents.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.Owner.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>A direct child by name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }
        }

        return null;
    }

    /// <summary>A descendant by name, searched depth first, or null.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }

            var found = child.Owner.FindDescendant(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Marks the object to be destroyed at the end of the frame, or at once outside a runtime.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Runtime == null)
        {
            DestroyNow();
        }
        else
        {
            Runtime.ScheduleDestroy(this, delay);
        }
    }

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public void MarkPersistent()
    {
        var root = Transform.Root.Owner;
        if (Runtime != null && root.Scene != Runtime.Scenes.Persistent)
        {
            root.Scene?.RemoveRoot(root);
            Runtime.Scenes.Persistent.AddRoot(root);
            root.SetSceneRecursive(Runtime.Scenes.Persistent);
        }
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.Owner.SetSceneRecursive(scene);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Owner.DestroyNow();
        }

        var wasActive = ActiveInHierarchy;
        foreach (var c in components.ToArray())
        {
            if (wasActive)
            {
                c.Deactivate();
            }

            c.MarkDestroyed();
        }

        IsDestroyed = true;
        ActivationChanged();
        if (Transform.Parent != null)
        {
            Transform.Parent.RemoveChild(Transform);
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Makes every object work out its <see cref="ActiveInHierarchy"/> afresh.</summary>
    internal static void ActivationChanged() => activationVersion++;

    internal void RefreshActivation()
    {
        var now = ActiveInHierarchy;
        if (now != wasActiveInHierarchy)
        {
            wasActiveInHierarchy = now;
            if (Scene?.IsAwake ?? false)
            {
                foreach (var c in components.ToArray())
                {
                    if (now)
                    {
                        c.Activate();
                    }
                    else
                    {
                        c.Deactivate();
                    }
                }
            }
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Owner.RefreshActivation();
        }
    }

    public override string ToString() => Name;
}
