using RiVado.Content.Screens.Ads;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Scenes;

/// <summary>
/// The first scene: the splash with its privacy and getting-ready panels, and the ad layer's
/// objects that live for the whole run. The splash sequence opens build index 1 itself.
/// </summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        var splash = SplashScreen.Build();
        AdLayerObjects.Build(splash.ConsentPanel, splash.AdsInitPanel, c => AdScreens.Dress(c));
    }
}
