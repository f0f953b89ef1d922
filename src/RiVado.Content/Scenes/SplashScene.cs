using RiVado.Content.Screens;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>The first scene: the title card, which opens the loader's scene.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        TitleCards.Splash();
        new SceneObject("Splash").AddComponent<SplashTitleCard>();
    }
}
