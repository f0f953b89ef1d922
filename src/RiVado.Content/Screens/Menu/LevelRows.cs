namespace RiVado.Content.Screens.Menu;

/// <summary>One hunter level's card: its name and the light of its picture (0 dawn, 0.5 noon, 1 dusk).</summary>
public sealed record LevelRow(string Name, float Light, int Seed);

/// <summary>The ten hunter levels, in order.</summary>
public static class LevelRows
{
    public static IReadOnlyList<LevelRow> All { get; } =
    [
        new("Palm Beach", 0.45f, 1),
        new("Lagoon", 0.3f, 2),
        new("Fern Meadow", 0.55f, 3),
        new("Old Groves", 0.7f, 4),
        new("Tide Pools", 0.15f, 5),
        new("Cliff Path", 0.6f, 6),
        new("Lighthouse", 0.85f, 7),
        new("Mountain Pass", 0.4f, 8),
        new("Crater Rim", 0.95f, 9),
        new("Last Stand", 1f, 10),
    ];
}
