namespace RiVado.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another, taken when all its conditions hold and,
/// with an exit time, once the state has played that far.
/// </summary>
public sealed class AnimationTransition
{
    /// <summary>The state it leaves; null for every state.</summary>
    public string? From { get; init; }

    public required string To { get; init; }

    public IReadOnlyList<AnimationCondition> Conditions { get; init; } = [];

    /// <summary>Normalized time of the state from which it may fire; null for at any time.</summary>
    public float? ExitTime { get; init; }

    /// <summary>Seconds over which the two states blend.</summary>
    public float Duration { get; init; }

    /// <summary>A transition from any state may fire into the state it is already in.</summary>
    public bool CanTransitionToSelf { get; init; }
}
