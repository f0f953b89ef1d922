using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>How the singleton bases find a manager in the loaded scenes, or make one.</summary>
internal static class SingletonLookup
{
    /// <summary>The first active component of type T in the loaded scenes, the active scene first.</summary>
    public static T? FindActive<T>()
        where T : Component
    {
        var runtime = Runtime.Current;
        if (runtime == null)
        {
            return null;
        }

        foreach (var scene in runtime.Scenes.Loaded)
        {
            foreach (var obj in scene.AllObjects())
            {
                if (!obj.ActiveInHierarchy)
                {
                    continue;
                }

                foreach (var c in obj.GetComponents<T>())
                {
                    if (c.IsActiveAndEnabled)
                    {
                        return c;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>A new object named after T with a new T on it, which has its construction defaults only.</summary>
    public static T Create<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();
}
