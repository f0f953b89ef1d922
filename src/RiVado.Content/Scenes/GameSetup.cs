using RiVado.Content.Art;
using RiVado.Content.Screens;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Tweening;

namespace RiVado.Content.Scenes;

/// <summary>Puts the game into a runtime: its engine systems and its scenes in build order.</summary>
public static class GameSetup
{
    public const string Splash = "Ri Vado Splash";
    public const string Loader = "Ri Vado Loader";
    public const string MainMenu = "Ri Vado MainMenu";
    public const string Gameplay = "Ri Vado Gameplay";
    public const string Hunter = "Vo Vidadi Durodero";

    /// <summary>The scenes in build order: the splash starts the game and opens build index 1, the loader.</summary>
    public static IReadOnlyList<SceneDefinition> BuildOrder { get; } =
    [
        new(Splash, SplashScene.Build),
        new(Loader, LoaderScene.Build),
        new(MainMenu, MainMenuScene.Build),
        new(Gameplay, GameplayScene.Build),
        new(Hunter, HunterScene.Build),
    ];

    /// <summary>Threads that make art behind the splash.</summary>
    public const int ArtWorkers = 4;

    /// <summary>Adds the systems and the scenes, and loads the first scene.</summary>
    public static void Install(Runtime runtime)
    {
        AddSystems(runtime);

        // Art takes a moment to make; make it behind the splash, off the game's thread.
        _ = Task.Run(() => ArtCatalog.MakeAll(ArtWorkers));
        foreach (var scene in BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(0);
    }

    /// <summary>The engine systems every scene of the game needs: UI with the game's faces, sound, animation, tweens.</summary>
    public static void AddSystems(Runtime runtime)
    {
        ScreenSetup.Install(runtime);
        if (runtime.GetSystem<AudioSystem>() == null)
        {
            runtime.AddSystem(new AudioSystem());
        }

        if (runtime.GetSystem<AnimationSystem>() == null)
        {
            runtime.AddSystem(new AnimationSystem());
        }

        if (runtime.GetSystem<TweenSystem>() == null)
        {
            runtime.AddSystem(new TweenSystem());
        }

        VisibilitySystem.Of(runtime);
    }
}
