using RiVado.Content.Screens.Menu;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>The main menu's scene: its 3D set, the menu's screens and their scripts, over the music that the loader's sound service plays.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        MenuScreen.Build();
    }
}
