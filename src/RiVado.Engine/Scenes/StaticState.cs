namespace RiVado.Engine.Scenes;

/// <summary>
/// The one place where everything static is put back to its start, so that a test or a second run
/// in the same process begins from nothing. A type with static state registers its reset here.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    public static void Register(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Resets)
        {
            all = [.. Resets];
        }

        foreach (var reset in all)
        {
            reset();
        }

        Diagnostics.Log.ResetStatics();
    }
}
