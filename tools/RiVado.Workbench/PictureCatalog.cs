/*
 * Keeps the table of named views and draws the wanted ones to PNG files. Catalogue gathers the
 * views once from this class's view methods, and Draw gives each name a fresh runtime, lets the
 * view's Prepare load its scene and play it on, then renders one last frame to the file. Run is
 * the shared loop that plays a scene for a time or until a condition holds. Names must exist in
 * the table before they reach Draw.
 */
using System.Numerics;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Ads;
using RiVado.Content.Screens.Backdrops;
using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Input;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;
using RiVado.LocalServices;

namespace RiVado.Workbench;

/// <summary>The named views the workbench can draw: each sets up a runtime and plays it until the view is ready.</summary>
internal static partial class PictureCatalog
{
    /// <summary>
    /// Every step here has this fixed length, so a view plays through the same frame times on any
    /// machine.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Must stay above Names: static initialisers run in the order they are written, and Names
    /// copies the keys of this table.
    /// </summary>
    private static readonly Dictionary<string, View> Views = Catalogue();

    public static IReadOnlyList<string> Names { get; } = [.. Views.Keys];

    /// <summary>
    /// Returns 0 when all pictures are written and 2 when the renderer can't start. An unknown name
    /// throws at the lookup in Views, so the caller checks the names first. Any detail other than
    /// "light" draws in full.
    /// </summary>
    public static int Draw(IReadOnlyList<string> names, string folder, int width, int height, string detail)
    {
        OffscreenRenderer renderer;
        try
        {
            renderer = OffscreenRenderer.Open(width, height, detail == "light" ? DetailLevel.Light : DetailLevel.Full);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        using (renderer)
        {
            foreach (var name in names)
            {
                // A new runtime with the same seed for each picture, together with the reset of
                // static state at the end of the loop, keeps one view from depending on those
                // drawn before it.
                using var runtime = new Runtime(seed: 1);
                renderer.Attach(runtime);
                GameSetup.AddSystems(runtime);
                Views[name].Prepare(runtime);
                renderer.Attach(runtime);
                runtime.Step(Frame);
                LatePainting.WaitAll();

                // The pictures of the world that the game asked for are drawn one a frame: all of them first.
                if (ViewPictures.Count > 0)
                {
                    while (ViewPictures.Count > 0)
                    {
                        // The pictures thrown away here matter only for their side effect: each
                        // Render lowers the count, which is what ends the loop.
                        renderer.Render(runtime);
                    }

                    // One more step lets the screen take up the pictures just drawn before the
                    // final render.
                    runtime.Step(Frame);
                }

                var path = Path.Combine(folder, name + ".png");
                Screenshot.WritePng(path, renderer.Render(runtime), width, height);
                Console.WriteLine($"{path}: {Views[name].What}");
                StaticState.ResetAll();
            }
        }

        return 0;
    }

    private static Dictionary<string, View> Catalogue()
    {
        // Views are added through the indexer, here and below, so a repeated name replaces the
        // earlier view instead of throwing.
        var views = new Dictionary<string, View>
        {
            ["loading"] = new(Loading, "the loading screen with its bar part filled"),
            ["widgets"] = new(Widgets, "every widget of the design system in every state"),
            ["save-load"] = new(SaveLoad, "the save-and-load screen"),
        };
        foreach (var (name, view) in MenuViews())
        {
            views[name] = view;
        }

        foreach (var (name, view) in AdViews())
        {
            views[name] = view;
        }

        foreach (var (name, view) in SpeciesViews().Concat(PortraitViews()))
        {
            views[name] = view;
        }

        foreach (var (name, view) in DinoViews())
        {
            views[name] = view;
        }

        foreach (var (name, view) in WingedViews())
        {
            views[name] = view;
        }

        foreach (var (name, view) in HunterViews())
        {
            views[name] = view;
        }

        // The match HUD over a plain backdrop, in its four states.
        foreach (var (name, state) in new[] { ("hud", HudPreview.State.Playing), ("hud-pause", HudPreview.State.Paused), ("hud-revive", HudPreview.State.Revive), ("hud-died", HudPreview.State.Died) })
        {
            // The loop variable is new in each round, so every callback keeps its own state.
            views[name] = new(runtime => Hud(runtime, state), $"the match HUD: {state}");
        }

        foreach (var viewpoint in IslandViewpoints.All)
        {
            views["island-" + viewpoint.Name] = new(runtime => Island(runtime, viewpoint.Name), $"the island: {viewpoint.Name}");
        }

        return views;
    }

    private static void Island(Runtime runtime, string viewpoint)
    {
        var scene = IslandPreview.Definition(viewpoint);
        runtime.Scenes.Add(scene);
        runtime.Scenes.Load(scene.Name);
        Run(runtime, seconds: 0.25f);
    }

    private static void Loading(Runtime runtime)
    {
        // The loader goes on to load other scenes by name, so the whole build order is registered
        // and not the loader's scene alone.
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.Loader);
        // Stops at the first step where the bar stands at 0.62 or more. While there is no bar the
        // comparison with null is false and play goes on, up to Run's default of 30 s.
        Run(runtime, () => LoadingScript.Instance.loadingFill?.Value >= 0.62f);
    }

    private static void Widgets(Runtime runtime)
    {
        runtime.Scenes.Add(WidgetGallery.Scene);
        runtime.Scenes.Load(WidgetGallery.SceneName);
        Run(runtime, seconds: 0.5f);
    }

    private static void Hud(Runtime runtime, HudPreview.State state)
    {
        runtime.Scenes.Add(HudPreview.Scene(state));
        runtime.Scenes.Load(HudPreview.SceneName(state));
        Run(runtime, seconds: 0.5f);
    }

    private static void SaveLoad(Runtime runtime)
    {
        runtime.Scenes.Add(SaveLoadScreen.Scene);
        runtime.Scenes.Load(SaveLoadScreen.SceneName);
        Run(runtime, seconds: 0.5f);
    }

    /// <summary>
    /// The condition is tested before each step, so one that already holds costs no step. Running
    /// out of time is no error: the view is drawn as it then stands. With no condition only the
    /// time counts, and 0.5 s is about 30 steps.
    /// </summary>
    private static void Run(Runtime runtime, Func<bool>? until = null, float seconds = 30f)
    {
        for (var t = 0f; t < seconds && !(until?.Invoke() ?? false); t += Frame)
        {
            runtime.Step(Frame);
        }
    }

    private sealed record View(Action<Runtime> Prepare, string What);
}
