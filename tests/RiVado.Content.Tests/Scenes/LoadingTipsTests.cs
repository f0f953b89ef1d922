using RiVado.Content.Scenes;
using RiVado.Content.Screens;
using RiVado.Content.Tests.Screens.Ads;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Scenes;

public sealed class LoadingTipsTests
{
    /// <summary>
    /// Each load's screen tells a tip of where it leads: the Hunter mode's own, then the Dino mode's
    /// own, and the menu either mode's. The two modes share none, so a tip left over from the last
    /// load is caught on the way from one mode into the other.
    /// </summary>
    [Fact]
    public void Each_load_shows_a_tip_of_the_mode_it_leads_into()
    {
        Assert.Empty(LoadingScreen.DinoTips.Intersect(LoadingScreen.HunterTips));
        using var world = new GameWorld(new ScriptedConsent());
        world.Arrive(GameSetup.MainMenu);
        var tip = world.Persistent(nameof(LoadingScript))!.FindDescendant("Footer")!.FindChild("Body")!.GetComponent<Text>()!;
        Assert.Contains(tip.Value, LoadingScreen.TipsFor(GameSetup.MainMenu));

        foreach (var (scene, tips) in new[] { (GameSetup.Hunter, LoadingScreen.HunterTips), (GameSetup.Gameplay, LoadingScreen.DinoTips), (GameSetup.MainMenu, [.. LoadingScreen.DinoTips, .. LoadingScreen.HunterTips]) })
        {
            var loader = LoadingScript.Instance;
            loader.StartRoutine(loader.AsynchronousLoad(scene));
            world.RunUntil(() => loader.IsLoading, 5);
            world.Arrive(scene);
            Assert.Contains(tip.Value, tips);
        }
    }
}
