using RiVado.Content.Scenes;
using RiVado.Engine.Physics;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Scenes;

/// <summary>The Hunter scene as the game loads it, through the loader, beside an empty menu, with the analytics log recorded.</summary>
internal sealed class HunterWorld : IDisposable
{
    public const float Frame = 1f / 30f;

    public HunterWorld(int level, int seed = 1)
    {
        World = new TestWorld(seed, new SceneDefinition(LoadingScript.MainMenuScene, _ => { }), new SceneDefinition(GameSetupHunter, HunterScene.Build));
        PlatformServices.Analytics = Sent;
        GameSetup.AddSystems(World.Runtime);
        PhysicsWorld.Of(World.Runtime);
        FirebaseAnalyticsManager.Instance.ToString();
        var loader = LoadingScript.Instance;
        loader.addition = 0.5f;
        loader.wait = 0.05f;
        Preferences.SetInt("CurrentLevel", level);
        Preferences.SetInt("LevelUnlocked", level + 1);
        Load(GameSetupHunter);
    }

    public const string GameSetupHunter = GameSetup.Hunter;

    public TestWorld World { get; }

    public MemoryAnalyticsService Sent { get; } = new();

    public HunterSceneParts Parts { get; private set; } = null!;

    public HunterLevelHandler Level => Parts.Levels[Parts.Hunter.currentLevel];

    public bool Fighting => Parts.Player.weaponCamera is { Enabled: true };

    /// <summary>Loads <paramref name="scene"/> through the loader, or waits for the load the game has <paramref name="started"/>.</summary>
    public void Load(string scene, bool started = false)
    {
        var loader = LoadingScript.Instance;
        if (!started)
        {
            loader.StartRoutine(loader.AsynchronousLoad(scene));
        }

        World.RunUntil(() => LoadingScript.Instance.IsLoading, 5f, Frame);
        World.RunUntil(() => World.Scene.Name == scene && !LoadingScript.Instance.IsLoading, 60f, Frame);
        if (scene == GameSetupHunter)
        {
            Parts = HunterScene.PartsOf(World.Scene)!;
        }
    }

    /// <summary>Puts the scripted player in the hunter's place: hunting, or standing with auto-fire as given.</summary>
    public HunterSceneAutopilot Pilot(bool hunts, bool autoFire = true) =>
        Parts.Player.Object.AddComponent(new HunterSceneAutopilot { player = Parts.Player, hunter = Parts.Hunter, hunts = hunts, autoFire = autoFire });

    /// <summary>Runs until <paramref name="condition"/> holds, in frames of <see cref="Frame"/>, failing after <paramref name="seconds"/> of real time.</summary>
    public void Until(Func<bool> condition, float seconds) => World.RunUntil(condition, seconds, Frame);

    public void Dispose() => World.Dispose();
}
