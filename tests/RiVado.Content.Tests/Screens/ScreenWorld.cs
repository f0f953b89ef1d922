using RiVado.Content.Screens;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;

namespace RiVado.Content.Tests.Screens;

/// <summary>A test world with the game's UI system and fonts, on a window of a chosen size.</summary>
internal sealed class ScreenWorld : IDisposable
{
    public ScreenWorld(int width = 1280, int height = 720)
    {
        World = new TestWorld();
        Ui = ScreenSetup.Install(World.Runtime);
        Ui.SetWindowSize(width, height);
    }

    public TestWorld World { get; }

    public UiSystem Ui { get; }

    public static IEnumerable<T> All<T>(SceneObject root)
        where T : class => root.GetComponentsInChildren<T>(includeInactive: false);

    public void Dispose() => World.Dispose();
}
