namespace RiVado.Engine.Scenes;

/// <summary>
/// A stored object tree that can be made many times: C# that builds the objects and sets their
/// fields. All of a copy's objects exist and are wired before the first creation hook runs.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    public SceneObject Instantiate()
    {
        var runtime = Runtime.Current;
        if (runtime == null)
        {
            return build();
        }

        SceneObject root;
        runtime.Suspended++;
        try
        {
            root = build();
        }
        finally
        {
            runtime.Suspended--;
        }

        if (runtime.Suspended == 0 && (root.Scene?.IsAwake ?? false))
        {
            foreach (var obj in root.GetComponentsInChildren<Component>(includeInactive: true).Select(c => c.Object).Distinct().ToArray())
            {
                foreach (var c in obj.Components.ToArray())
                {
                    c.Awaken();
                }
            }
        }

        return root;
    }

    public SceneObject Instantiate(System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var root = Instantiate();
        if (parent != null)
        {
            root.Transform.SetParent(parent, worldPositionStays: false);
        }

        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return root;
    }

    public override string ToString() => Name;
}
