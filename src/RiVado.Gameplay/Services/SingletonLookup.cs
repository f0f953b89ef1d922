using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>How the singleton bases find a manager in the loaded scenes, or make one.</summary>
internal static class SingletonLookup
{
    /// <summary>
    /// The first component of type T on an active object of the loaded scenes, the active scene first.
    /// A component that is switched off still counts: a manager paused that way (the hunter while
    /// the pause panel is up) is the scene's one, not a reason to make a second.
    /// </summary>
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

                if (obj.GetComponent<T>() is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>A new object named after T with a new T on it, which has its construction defaults only.</summary>
    public static T Create<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();
}
