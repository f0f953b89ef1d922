using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Tests.Ads;

namespace RiVado.Gameplay.Tests.Game.Modes;

/// <summary>The ad layer's world with the loader, the analytics log and the menu and Dino scenes, standing in the Dino scene.</summary>
internal static class MatchWorld
{
    public const string Menu = "Ri Vado MainMenu";
    public const string Dino = "Ri Vado Gameplay";

    public static AdWorld InDinoScene(bool ready = true)
    {
        var ads = new AdWorld(scenes: [new SceneDefinition(Menu, _ => { }), new SceneDefinition(Dino, _ => { })]);
        if (ready)
        {
            ads.Ready();
        }

        FirebaseAnalyticsManager.Instance.ToString();
        var loader = LoadingScript.Instance;
        loader.addition = 0.5f;
        loader.wait = 0.05f;
        Settle(ads, Menu);
        loader.StartRoutine(loader.AsynchronousLoad(Dino));
        Settle(ads, Dino);
        ads.Sent.Clear();
        return ads;
    }

    /// <summary>Runs until the loader has shown <paramref name="scene"/>.</summary>
    public static void Settle(AdWorld ads, string scene)
    {
        ads.World.Frames(1);
        ads.World.RunUntil(() => ads.World.Scene.Name == scene && !LoadingScript.Instance.IsLoading, 30f);
    }
}
