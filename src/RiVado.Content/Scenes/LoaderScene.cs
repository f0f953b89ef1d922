using RiVado.Content.Screens;
using RiVado.Content.Sounds;
using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Scenes;

/// <summary>
/// Build index 1: the services that live for the whole run — the loader with its loading screen,
/// the sound service with its music source, the analytics log and the adaptive frame rate. On its
/// first frame the loader opens the main menu.
/// </summary>
public static class LoaderScene
{
    /// <summary>
    /// Share of the bar added each step, and game seconds between steps. The percentage counts
    /// steps, so a hundredth a step makes it read true; at 60 frames a second the bar fills in
    /// about two seconds.
    /// </summary>
    public const float BarStep = 0.01f;
    public const float BarWait = 0.012f;

    public static void Build(Scene scene)
    {
        _ = scene;
        var loaderObject = new SceneObject(nameof(LoadingScript));
        var screen = LoadingScreen.Build(loaderObject, LoadingScreen.TipFor(LoadingScript.MainMenuScene, Script.Engine.Random));
        var loader = loaderObject.AddComponent<LoadingScript>();
        loader.ScreenShown += next => screen.Tip.Value = LoadingScreen.TipFor(next, Script.Engine.Random);
        loader.BG = screen.Backdrop;
        loader.loadingFill = screen.Bar;
        loader.loadingProgress = screen.Percentage;
        loader.canvasGroup = screen.Group;
        loader.blackOverlay = screen.BlackOverlay;
        loader.loader = screen.Root;
        loader.addition = BarStep;
        loader.wait = BarWait;

        var soundObject = new SceneObject(nameof(SoundManager));
        var music = new SceneObject("BG", soundObject).AddComponent<AudioSource>();
        music.Loop = true;
        var sound = soundObject.AddComponent<SoundManager>();
        sound.BG = music;
        sound.data = new SoundData
        {
            sounds =
            [
                new Gameplay.Services.Sounds { name = nameof(SoundName.Background), soundName = SoundName.Background, clip = GameSounds.Background, loop = true },
                new Gameplay.Services.Sounds { name = nameof(SoundName.ButtonClick), soundName = SoundName.ButtonClick, clip = GameSounds.ButtonClick },
                new Gameplay.Services.Sounds { name = nameof(SoundName.Collect), soundName = SoundName.Collect, clip = GameSounds.Collect },
            ],
        };

        new SceneObject(nameof(FirebaseAnalyticsManager)).AddComponent<FirebaseAnalyticsManager>();
        new SceneObject(nameof(DynamicFPS)).AddComponent<DynamicFPS>();
    }
}
