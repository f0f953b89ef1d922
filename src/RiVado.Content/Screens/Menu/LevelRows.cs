namespace RiVado.Content.Screens.Menu;

/// <summary>One hunter level's card: its name and the light of its picture (0 dawn, 0.5 noon, 1 dusk).</summary>
public sealed record LevelRow(string Name, float Light, int Seed);

/// <summary>The ten hunter levels, in order, each named for the place on the island where it is played.</summary>
public static class LevelRows
{
    public static IReadOnlyList<LevelRow> All { get; } =
    [
        new("Palm Beach", 0.45f, 1),
        new("Seaside Fields", 0.3f, 2),
        new("Fern Meadow", 0.55f, 3),
        new("Old Groves", 0.7f, 4),
        new("Palm Hollow", 0.15f, 5),
        new("Pine Hill", 0.6f, 6),
        new("Sand Spit", 0.85f, 7),
        new("East Meadow", 0.4f, 8),
        new("Open Plain", 0.95f, 9),
        new("Last Stand", 1f, 10),
    ];
}
