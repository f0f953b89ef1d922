using System.CommandLine;
using System.Text.Json;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Ads;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Audio;
using RiVado.Engine.Platform;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;
using RiVado.Gameplay.Services;
using RiVado.LocalServices;

namespace RiVado.Workbench;

/// <summary>
/// `scenes`: the whole game with the real renderer drawing every frame, through a hundred scene
/// changes by the loader (the Dino mode, the menu, the Hunter mode, the menu, the menu again);
/// fails when managed memory, the renderer's GPU copies of textures and meshes, or the mixer's
/// voices stand more than 10 % above where they stood after the fifth change. Needs a display.
/// </summary>
internal static class ScenesCommand
{
    /// <summary>Game time a frame: the longest the runtime takes, so that a hundred loads do not take all day.</summary>
    private const float Frame = 0.1f;

    /// <summary>Frames drawn in the menu before a measurement: more than the renderer's caches keep an undrawn copy.</summary>
    private const int SettleFrames = 1000;

    private const double Allowance = 1.10;

    private static readonly string[] Cycle = [GameSetup.Gameplay, GameSetup.MainMenu, GameSetup.Hunter, GameSetup.MainMenu, GameSetup.MainMenu];

    public static Command Create()
    {
        var changes = new Option<int>("--changes") { Description = "Scene changes to make", DefaultValueFactory = _ => 100 };
        var size = new Option<string>("--size") { Description = "Size of the picture drawn", DefaultValueFactory = _ => "320x180" };
        var command = new Command("scenes", "Changes scenes a hundred times under the real renderer and checks that nothing grows.") { changes, size };
        command.SetAction(result => Run(Math.Max(6, result.GetValue(changes)), result.GetValue(size)!));
        return command;
    }

    private static int Run(int changes, string size)
    {
        var parts = size.Split('x');
        using var offscreen = OffscreenRenderer.Open(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), Desktop.Rendering.DetailLevel.Light);
        var folder = Directory.CreateTempSubdirectory("rivado-scenes-").FullName;
        try
        {
            using var store = PreferenceFile.Open(folder);
            Preferences.Store = store;
            using var runtime = new Runtime(1);
            using var services = LocalServiceSet.Install(runtime, folder, 1);
            LocalServiceScreens.Attach(services);
            var browsed = new LocalStore(_ => { });
            browsed.StorePageOpened += page => StorePageScreen.Show(page.PackageId);
            PlatformServices.Store = browsed;
            AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [.. LocalEndpoint.ProbeUrls] };
            GameSetup.Install(runtime);
            offscreen.Attach(runtime);
            var started = System.Diagnostics.Stopwatch.StartNew();
            Until(runtime, offscreen, () => runtime.Scenes.Active?.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading, 180);
            Steps(runtime, offscreen, 60);
            Counts? fifth = null;
            Counts last = default;
            for (var change = 1; change <= changes; change++)
            {
                var scene = Cycle[(change - 1) % Cycle.Length];
                var loader = LoadingScript.Instance;
                loader.StartRoutine(loader.AsynchronousLoad(scene));
                Until(runtime, offscreen, () => loader.IsLoading, 10);
                Until(runtime, offscreen, () => runtime.Scenes.Active?.Name == scene && !loader.IsLoading, 180);
                Steps(runtime, offscreen, 10);
                if (change == 5 || change == changes)
                {
                    last = Measure(runtime, offscreen);
                    fifth ??= last;
                    Console.WriteLine($"after change {change} ({scene}), {started.Elapsed.TotalMinutes:F1} min: {last}");
                }
            }

            var growth = last.Ratio(fifth!.Value);
            var over = growth.Where(g => g.Ratio > Allowance).ToList();
            Console.WriteLine(over.Count == 0
                ? $"{changes} scene changes: managed memory, GPU copies and voices all within 10 % of where they stood after the fifth"
                : "FAILED: grown by more than 10 % since the fifth change: " + string.Join(", ", over.Select(g => $"{g.Name} ×{g.Ratio:F2}")));
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                changes,
                wall_minutes = Math.Round(started.Elapsed.TotalMinutes, 1),
                after_fifth = fifth.Value,
                after_last = last,
                ratios = growth.ToDictionary(g => g.Name, g => Math.Round(g.Ratio, 3)),
            }, new JsonSerializerOptions { IncludeFields = true }));
            return over.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Draws the menu long enough for the caches to drop what the last scenes left, then counts.</summary>
    private static Counts Measure(Runtime runtime, OffscreenRenderer offscreen)
    {
        Steps(runtime, offscreen, SettleFrames);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return new Counts
        {
            ManagedMegabytes = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
            Textures = offscreen.Renderer.Textures.Count,
            Meshes = offscreen.Renderer.World.CachedMeshes,
            Voices = runtime.GetSystem<AudioSystem>()?.VoiceCount ?? 0,
        };
    }

    private static void Until(Runtime runtime, OffscreenRenderer offscreen, Func<bool> done, float seconds)
    {
        for (var t = 0f; !done(); t += Frame)
        {
            if (t > seconds)
            {
                throw new TimeoutException($"Not reached in {seconds} s of play, in {runtime.Scenes.Active?.Name}.");
            }

            Step(runtime, offscreen);
        }
    }

    private static void Steps(Runtime runtime, OffscreenRenderer offscreen, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(runtime, offscreen);
        }
    }

    private static void Step(Runtime runtime, OffscreenRenderer offscreen)
    {
        offscreen.Attach(runtime);
        runtime.Step(Frame);
        offscreen.Render(runtime);
    }

    /// <summary>What may leak: managed memory, GPU copies of textures and of meshes (a vertex array and two buffers each), and voices.</summary>
    private record struct Counts
    {
        public double ManagedMegabytes;
        public int Textures;
        public int Meshes;
        public int Voices;

        public readonly IEnumerable<(string Name, double Ratio)> Ratio(Counts start) =>
        [
            ("managed memory", ManagedMegabytes / Math.Max(1, start.ManagedMegabytes)),
            ("textures", Textures / (double)Math.Max(1, start.Textures)),
            ("meshes", Meshes / (double)Math.Max(1, start.Meshes)),

            // One voice more or less is a sound of the island that happens to be playing, not a leak.
            ("voices", Math.Max(0, Voices - 1) / (double)Math.Max(1, start.Voices)),
        ];

        public override readonly string ToString() => $"{ManagedMegabytes} MB managed, {Textures} textures, {Meshes} meshes, {Voices} voices";
    }
}
