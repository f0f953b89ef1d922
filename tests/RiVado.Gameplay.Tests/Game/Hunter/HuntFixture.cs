/*
 * Builds the surroundings the hunter tests share: an AdWorld taken from the menu scene into the
 * hunter scene, then the two HUD handlers with their texts and panels. The order matters, as the
 * HUD objects are created only after the hunter scene has settled. Events sent on the way are
 * cleared, so a test sees only its own. Tests reach everything through the properties, and
 * disposing the fixture disposes the AdWorld.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Tests.Ads;
using RiVado.Gameplay.Tests.Game.Modes;

namespace RiVado.Gameplay.Tests.Game.Hunter;

/// <summary>The ad layer's world standing in the Hunter scene, with the two HUD handlers and their texts and panels.</summary>
internal sealed class HuntFixture : IDisposable
{
    public const string Hunter = "Vo Vidadi Durodero";

    public HuntFixture(bool ready = true)
    {
        Ads = new AdWorld(scenes: [new SceneDefinition(MatchWorld.Menu, _ => { }), new SceneDefinition(Hunter, _ => { })]);
        if (ready)
        {
            Ads.Ready();
        }

        // The string is thrown away; what counts is that Instance is read before the scene load
        // starts.
        FirebaseAnalyticsManager.Instance.ToString();
        var loader = LoadingScript.Instance;
        // Both values are set before the coroutine starts, so the whole load runs with them.
        loader.addition = 0.5f;
        loader.wait = 0.05f;
        MatchWorld.Settle(Ads, MatchWorld.Menu);
        loader.StartRoutine(loader.AsynchronousLoad(Hunter));
        MatchWorld.Settle(Ads, Hunter);
        // Without this, events from start-up and loading would break the tests that compare exact
        // event lists.
        Ads.Sent.Clear();

        var ui = new SceneObject("HUD");
        Flow = ui.AddComponent(new GameplayUIHandler { hunterMode = true });
        Flow.levelCompletePanel = Panel("Complete", ui);
        Flow.failPanel = Panel("Failed", ui);
        Flow.rateUsPanel = Panel("Rate Us", ui);
        Flow.pausePanel = Panel("Pause", ui);
        DamageShower.Instance.ToString();
        var hud = new SceneObject("Hunter HUD");
        Hud = hud.AddComponent(new HunterGameUIHandler { test = true });
        Hud.dinoKillCount = Text("Kills", hud);
        // Two texts, because the head tally is written to each entry; tests read index 0 as well
        // as index 1.
        Hud.headShotCountTxt = [Text("Head", hud), Text("Head on panel", hud)];
        Hud.bodyShotCountTxt = [Text("Body", hud)];
        Hud.totalRewardCount = [Text("Reward", hud)];
        Hud.revivePanel = Panel("Revive", hud);
        Hud.reviveCounter = Text("Counter", Hud.revivePanel);
        Hud.reviveFill = new SceneObject("Fill", Hud.revivePanel).AddComponent(new Image { Filled = true });
        Hud.toggle = new SceneObject("Auto-fire", hud).AddComponent<Toggle>();
        Hud.toggle.SetIsOnWithoutNotify(true);
    }

    public AdWorld Ads { get; }

    public Engine.Testing.TestWorld World => Ads.World;

    public GameplayUIHandler Flow { get; }

    public HunterGameUIHandler Hud { get; }

    /// <summary>
    /// Names keep the order of sending, and the match is case-sensitive: "hunter_Mode" leaves out
    /// "level_fail".
    /// </summary>
    public string[] Events(string prefix) => [.. Ads.Sent.Events.Select(e => e.Name).Where(n => n.StartsWith(prefix, StringComparison.Ordinal))];

    public void Dispose() => Ads.Dispose();

    /// <summary>
    /// Panels start inactive, so a test that finds one active knows the handlers opened it.
    /// </summary>
    private static SceneObject Panel(string name, SceneObject parent)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        return o;
    }

    private static Text Text(string name, SceneObject parent) => new SceneObject(name, parent).AddComponent<Text>();
}
