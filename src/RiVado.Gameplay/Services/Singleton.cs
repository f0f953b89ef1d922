using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>A manager that exists once per scene: found or made on first use, and gone with its scene.</summary>
public abstract class Singleton<T> : Script
    where T : Singleton<T>, new()
{
    private static T? instance;

    static Singleton() => StaticState.Register(() => instance = null);

    /// <summary>The scene's one T: the recorded one while it lives, else an active one found in the loaded scenes, else a new one.</summary>
    public static T Instance
    {
        get
        {
            if (instance is { IsAlive: true })
            {
                return instance;
            }

            instance = SingletonLookup.FindActive<T>();
            instance ??= SingletonLookup.Create<T>();
            return instance;
        }
    }
}
