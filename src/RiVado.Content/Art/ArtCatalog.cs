using RiVado.Content.Dinosaurs;
using RiVado.Content.Island;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Sounds;

namespace RiVado.Content.Art;

/// <summary>
/// Everything the game makes by code before it is first wanted: each entry makes one piece of art
/// and keeps it. The program makes them behind the splash; the start-up benchmark times them.
/// </summary>
public static class ArtCatalog
{
    /// <summary>The pieces, the slowest first so that a pool of workers finishes them soonest.</summary>
    public static IReadOnlyList<ArtPiece> All { get; } =
    [
        .. DinosaurArt.Species.Select(species => new ArtPiece("dinosaur: " + species.Name, () => DinosaurArt.Prepare(species))),
        new("island", IslandScene.Prepare),
        new("music: Background", () => _ = GameSounds.Background.Samples),
        new("backdrop: island", () => _ = IslandBackdrop.Texture),
        new("fonts", () => _ = (GameFonts.Heading, GameFonts.Body, GameFonts.Strong)),
        new("icons", () =>
        {
            foreach (var kind in Enum.GetValues<IconKind>())
            {
                _ = IconTextures.Get(kind);
            }
        }),
        new("sounds: interface", () =>
        {
            foreach (var clip in GameSounds.All)
            {
                _ = clip.Samples;
            }
        }),
    ];

    /// <summary>Makes every piece on up to <paramref name="workers"/> threads; returns how long each took, in seconds.</summary>
    public static IReadOnlyList<(string Name, double Seconds)> MakeAll(int workers)
    {
        var timings = new (string, double)[All.Count];
        Parallel.For(0, All.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) }, i =>
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            All[i].Make();
            timings[i] = (All[i].Name, watch.Elapsed.TotalSeconds);
        });
        return timings;
    }
}

/// <summary>One piece of art made by code, by name.</summary>
public sealed record ArtPiece(string Name, Action Make);
