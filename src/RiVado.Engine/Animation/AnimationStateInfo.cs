namespace RiVado.Engine.Animation;

/// <summary>What a state machine is playing: the state, how far into it, and how long it lasts.</summary>
public readonly record struct AnimationStateInfo(string Name, float NormalizedTime, float Length, float Speed, bool Loop)
{
    /// <summary>Whether this is the state of that full name (an exact, case-sensitive match).</summary>
    public bool IsName(string name) => Name == name;
}
