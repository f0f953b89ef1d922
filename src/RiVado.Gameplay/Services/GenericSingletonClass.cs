using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>
/// A manager that exists once per run, like <see cref="SingletonDoNotDestroy{T}"/>, except that
/// every new one is marked to survive scene loads before the duplicate test.
/// </summary>
public abstract class GenericSingletonClass<T> : Script
    where T : GenericSingletonClass<T>, new()
{
    private static T? instance;

    static GenericSingletonClass() => StaticState.Register(() => instance = null);

    /// <summary>The run's one T: the recorded one while it lives, else an active one found in the loaded scenes, else a new one.</summary>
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

    /// <summary>The creation hook: survive scene loads, then destroy the object if it is a duplicate, else record it.</summary>
    public override void OnCreated()
    {
        Object.MarkPersistent();
        if (instance is { IsAlive: true } && instance != this)
        {
            Object.Destroy();
            return;
        }

        instance = (T)this;
    }
}
