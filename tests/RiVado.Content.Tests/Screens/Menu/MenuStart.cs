/*
 * Builds a runtime with the game's systems and scenes, loads the main menu and steps it in fixed
 * frames, so that tests can click and let time pass without a real window. The constructor and
 * Click both end in Run, so callers see the scene after it has had time to respond. Starting a
 * second instance on the same folder, once the first is disposed, acts as a restart of the game.
 */
using RiVado.Content.Scenes;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Tests.Screens.Menu;

/// <summary>The game's menu scene on its own runtime, its preferences in a data folder that outlives it.</summary>
internal sealed class MenuStart : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly Runtime runtime;
    private readonly PreferenceFile store;

    public MenuStart(string folder, int width = 1280, int height = 720)
    {
        StaticState.ResetAll();
        store = PreferenceFile.Open(folder);
        // Set before the menu loads, so that what the scene reads while starting comes from this
        // folder.
        Preferences.Store = store;
        runtime = new Runtime(1) { RethrowScriptExceptions = true };
        GameSetup.AddSystems(runtime);
        runtime.GetSystem<UiSystem>()!.SetWindowSize(width, height);
        (Width, Height) = (width, height);
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.MainMenu);
        Run(1f);
    }

    public int Width { get; }

    public int Height { get; }

    public MainMenuUIHandler Handler => MainMenuUIHandler.Instance;

    public Scene Scene => runtime.Scenes.Active!;

    public void Click(string panel, string button)
    {
        var found = runtime.Scenes.Active!.Find(panel)?.FindDescendant(button)?.GetComponent<Button>();
        Assert.NotNull(found);
        found.Click();
        Run(0.6f);
    }

    public void Run(float seconds)
    {
        // Any positive time gives at least one step, and a part of a frame counts as a whole one.
        for (var t = 0f; t < seconds; t += Frame)
        {
            // The renderer tells the cameras the window's size each frame.
            foreach (var camera in Camera.AllActive)
            {
                (camera.ScreenWidth, camera.ScreenHeight) = (Width, Height);
            }

            runtime.Step(Frame);
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        store.Dispose();
        StaticState.ResetAll();
    }
}
