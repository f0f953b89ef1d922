using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>
/// A manager that exists once per run: the first one records itself and survives scene loads, and a
/// later one destroys its own object when it is created.
/// </summary>
public abstract class SingletonDoNotDestroy<T> : Script
    where T : SingletonDoNotDestroy<T>, new()
{
    private static T? instance;

    static SingletonDoNotDestroy() => StaticState.Register(() => instance = null);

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

            // A new one runs its creation hook while it is being added, records itself and survives.
            instance ??= SingletonLookup.Create<T>();
            return instance;
        }
    }

    /// <summary>The creation hook: a duplicate destroys its object; the first one records itself and survives scene loads.</summary>
    public override void OnCreated()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Object.Destroy();
            return;
        }

        instance = (T)this;
        Object.MarkPersistent();
    }
}
