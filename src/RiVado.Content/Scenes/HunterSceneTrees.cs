using System.Numerics;
using System.Runtime.CompilerServices;
using RiVado.Content.Island;

namespace RiVado.Content.Scenes;

/// <summary>The island's planted trees as the hunter levels see them: where each trunk stands and how high its crown reaches.</summary>
public sealed class HunterSceneTrees
{
    /// <summary>Metres from the trunk to the crown's edge, and the crown's top, of each kind at full scale, by prototype: palm, spruce, pine and fir.</summary>
    private static readonly (float Spread, float Height)[] Kinds = [(6f, 11f), (5.5f, 20f), (5f, 19f), (3.5f, 21f)];

    private static readonly ConditionalWeakTable<GeneratedIsland, HunterSceneTrees> Made = [];

    private readonly (Vector2 Trunk, float Top, float Spread)[] trees;

    private HunterSceneTrees(GeneratedIsland island) =>
        trees = [.. island.Data.TreeInstances.Select(t =>
        {
            var at = island.Origin + t.Position;
            var kind = Kinds[Math.Clamp(t.PrototypeIndex, 0, Kinds.Length - 1)];
            return (new Vector2(at.X, at.Z), at.Y + (kind.Height * t.HeightScale), kind.Spread * t.WidthScale);
        })];

    public static HunterSceneTrees Of(GeneratedIsland island) => Made.GetValue(island, i => new HunterSceneTrees(i));

    /// <summary>Trunks within <paramref name="radius"/> metres of <paramref name="p"/>.</summary>
    public int Near(Vector2 p, float radius) => trees.Count(t => Vector2.DistanceSquared(t.Trunk, p) < radius * radius);

    /// <summary>The highest crown over <paramref name="p"/>, or minus infinity where none spreads.</summary>
    public float CrownTop(Vector2 p) => trees.Where(t => Vector2.DistanceSquared(t.Trunk, p) < t.Spread * t.Spread).Select(t => t.Top).DefaultIfEmpty(float.NegativeInfinity).Max();
}
