using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens;

/// <summary>Puts the UI into a runtime: the UI system with the game's faces.</summary>
public static class ScreenSetup
{
    /// <summary>The runtime's UI system, added with the game's fonts if it has none yet.</summary>
    public static UiSystem Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var ui = runtime.GetSystem<UiSystem>() ?? runtime.AddSystem(new UiSystem());
        GameFonts.Install(ui);
        return ui;
    }
}
