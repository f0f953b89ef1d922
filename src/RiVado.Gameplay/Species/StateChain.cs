namespace RiVado.Gameplay.Species;

/// <summary>A species' states in test order; the first row that matches the playing state decides.</summary>
public sealed class StateChain
{
    private readonly List<StateRow> rows = [];

    public IReadOnlyList<StateRow> Rows => rows;

    /// <summary>Adds a row for the named states (the part after "Species|").</summary>
    public StateRow On(params string[] states)
    {
        var row = new StateRow(states);
        rows.Add(row);
        return row;
    }

    /// <summary>This chain without the named states; the rows that name only those go.</summary>
    public StateChain Without(params string[] states)
    {
        var copy = Copy();
        copy.rows.RemoveAll(r => r.States.All(states.Contains));
        return copy;
    }

    internal StateChain Copy()
    {
        var copy = new StateChain();
        copy.rows.AddRange(rows.Select(r => r.Copy()));
        return copy;
    }
}
