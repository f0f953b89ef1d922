using RiVado.Content.Screens;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>The main menu's scene; for now its title card over the music that the loader's sound service plays.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        TitleCards.MainMenu();
    }
}
