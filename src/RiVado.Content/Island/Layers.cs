namespace RiVado.Content.Island;

/// <summary>
/// The physics layers the island's objects stand on, shared with the gameplay that casts against
/// them: a layer mask for layer n is <c>1 &lt;&lt; n</c>.
/// </summary>
public static class Layers
{
    /// <summary>Ground, rocks and buildings: what bodies stand on and rays meet.</summary>
    public const int Default = 0;

    /// <summary>Rays pass through it while bodies are still stopped: the unseen walls.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The sea and the pools: trigger volumes whose tops are the water's surface, hit by ordinary rays.</summary>
    public const int Water = 4;

    /// <summary>The trunks of planted trees, which tall browsers look for.</summary>
    public const int Tree = 8;

    public const int WaterMask = 1 << Water;

    public const int TreeMask = 1 << Tree;
}
