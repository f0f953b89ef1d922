using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>A species' additions to the shared physics and pose steps; a missing one is the shared step's own.</summary>
public sealed record StepHooks
{
    public static readonly StepHooks None = new();

    /// <summary>Right after the inactive test, before the flags are cleared and control runs.</summary>
    public Action<Creature>? BeforeControl { get; init; }

    /// <summary>The species' further per-step flags.</summary>
    public Action<Creature>? ClearFlags { get; init; }

    /// <summary>In place of the walkers' damping, height hold and extra gravity.</summary>
    public Action<Creature>? Medium { get; init; }

    /// <summary>After the state chain, before the posture.</summary>
    public Action<Creature>? AfterChain { get; init; }

    /// <summary>After ground sensing in the pose step.</summary>
    public Action<Creature>? AfterPose { get; init; }
}
