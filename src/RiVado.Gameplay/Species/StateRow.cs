using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>One row of a species' state chain: the states it names, when it acts, its push, flags and sounds.</summary>
public sealed class StateRow
{
    internal StateRow(string[] states) => States = states;

    public string[] States { get; private set; }

    /// <summary>The row matches only while the state's normalized time passes this test.</summary>
    public Func<float, bool>? Window { get; private set; }

    public Push? Direction { get; private set; }

    public float Force { get; private set; }

    /// <summary>The push stops once the normalized time passes this.</summary>
    public float? PushUntil { get; private set; }

    /// <summary>The push acts only while the normalized time passes this test.</summary>
    public Func<float, bool>? PushWhile { get; private set; }

    /// <summary>Past its window the push becomes a still one, which still turns the body; otherwise none is made.</summary>
    public bool StillOutside { get; private set; }

    /// <summary>The species' own work of this row, after the push: jumps, flight, swings.</summary>
    public Action<Creature, float>? Action { get; private set; }

    public bool Banks { get; private set; }

    public bool SetsReset { get; private set; }

    public bool SetsConstrained { get; private set; }

    public bool SetsAttack { get; private set; }

    public bool ClearsDead { get; private set; }

    /// <summary>The sounds play only while the creature is not yet marked dead.</summary>
    public bool SoundsWhileDying { get; private set; }

    public List<(string Name, int Frame)> Sounds { get; private set; } = [];

    public StateRow After(float t) => SetWindow(x => x > t);

    public StateRow Before(float t) => SetWindow(x => x < t);

    public StateRow Between(float from, float to) => SetWindow(x => x > from && x < to);

    public StateRow Push(Push direction, float force, float? until = null, bool thenStill = false)
    {
        Direction = direction;
        Force = force;
        PushUntil = until;
        StillOutside = thenStill;
        return this;
    }

    public StateRow Push(Push direction, float force, Func<float, bool> inside)
    {
        Push(direction, force);
        PushWhile = inside;
        return this;
    }

    /// <summary>Adds the species' own work, given the creature and the state's normalized time.</summary>
    public StateRow Does(Action<Creature, float> action)
    {
        var before = Action;
        Action = before == null ? action : (c, t) =>
        {
            before(c, t);
            action(c, t);
        };
        return this;
    }

    /// <summary>Drops the row's sounds, so that a twin can list its own.</summary>
    public StateRow Quiet()
    {
        Sounds.Clear();
        return this;
    }

    public StateRow Still() => Push(Species.Push.Zero, 0);

    public StateRow Bank()
    {
        Banks = true;
        return this;
    }

    public StateRow Resets()
    {
        SetsReset = true;
        return this;
    }

    public StateRow Constrained()
    {
        SetsConstrained = true;
        return this;
    }

    public StateRow Attacks()
    {
        SetsAttack = true;
        return this;
    }

    public StateRow Revives()
    {
        ClearsDead = true;
        return this;
    }

    public StateRow Dying()
    {
        SoundsWhileDying = true;
        return this;
    }

    public StateRow Sound(string name, params int[] frames)
    {
        foreach (var f in frames)
        {
            Sounds.Add((name, f));
        }

        return this;
    }

    internal StateRow Copy()
    {
        var row = (StateRow)MemberwiseClone();
        row.States = [.. States];
        row.Sounds = [.. Sounds];
        return row;
    }

    private StateRow SetWindow(Func<float, bool> window)
    {
        Window = window;
        return this;
    }
}
