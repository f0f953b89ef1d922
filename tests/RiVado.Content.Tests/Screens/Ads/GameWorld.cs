using RiVado.Content.Scenes;
using RiVado.Content.Screens.Ads;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Input;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;
using RiVado.Gameplay.Services;
using RiVado.LocalServices;

namespace RiVado.Content.Tests.Screens.Ads;

/// <summary>The whole game in a runtime without a window, started from its splash at build index 0, with a scripted consent service.</summary>
internal sealed class GameWorld : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly PreferenceFile? store;

    /// <param name="dataFolder">Where the preferences are kept, so that a second world started on it finds them; none: in memory.</param>
    /// <param name="localServices">
    /// Runs the game on its local services in <paramref name="dataFolder"/>, as the program does, with
    /// their sample ads shown on the game's ad screen; the consent stays the scripted one.
    /// </param>
    public GameWorld(IConsentService consent, string? dataFolder = null, bool localServices = false)
    {
        StaticState.ResetAll();
        if (dataFolder != null)
        {
            store = PreferenceFile.Open(dataFolder);
            Preferences.Store = store;
        }

        Runtime = new Runtime(1) { RethrowScriptExceptions = true };
        if (localServices)
        {
            Services = LocalServiceSet.Install(Runtime, dataFolder ?? throw new ArgumentNullException(nameof(dataFolder)));
            Services.Ads.Presenting += ad => SampleAdScreen.Show(SampleAdKind.Of(ad.Format, ad.AdUnitId), ad.EarnReward, ad.Click, ad.Close);
            AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [.. LocalEndpoint.ProbeUrls] };
        }

        PlatformServices.Consent = consent;
        Log.StartRecording();
        GameSetup.Install(Runtime);
        Runtime.Step(Frame);
    }

    public Runtime Runtime { get; }

    /// <summary>The local services the world runs on, when it was asked to.</summary>
    public LocalServiceSet? Services { get; }

    public Scene Scene => Runtime.Scenes.Active!;

    public IReadOnlyList<string> LogLines => Log.RecordedMessages();

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Runtime.Step(Frame);
        }
    }

    /// <param name="frame">Seconds a frame, for long stretches of play.</param>
    public void RunUntil(Func<bool> condition, float timeoutSeconds, float frame = Frame)
    {
        for (var t = 0f; t < timeoutSeconds && !condition(); t += frame)
        {
            Runtime.Step(frame);

            // The local services' connectivity probe answers on the thread pool: give it a moment of the wall clock.
            if (Services != null && t < 20f)
            {
                Thread.Sleep(1);
            }
        }

        Assert.True(condition(), $"Not reached within {timeoutSeconds} s.");
    }

    /// <summary>Steps until <paramref name="scene"/> is the active scene and nothing is loading.</summary>
    public void Arrive(string scene, float timeoutSeconds = 90f) =>
        RunUntil(() => Scene.Name == scene && !LoadingScript.Instance.IsLoading, timeoutSeconds);

    /// <summary>The interactable button whose label reads <paramref name="label"/>, under the object named <paramref name="within"/> or anywhere in the game's scenes.</summary>
    public Button? Labelled(string label, string? within = null)
    {
        var roots = within != null
            ? [.. Runtime.Scenes.Loaded.Select(s => s.Find(within)).OfType<SceneObject>()]
            : Runtime.Scenes.Loaded.SelectMany(s => s.Roots).Concat(Runtime.Scenes.Persistent.Roots);
        return roots
            .SelectMany(r => r.GetComponentsInChildren<Button>())
            .FirstOrDefault(b => b.IsInteractable() && b.Object.GetComponentsInChildren<Text>().Any(t => t.Value == label));
    }

    /// <summary>Waits for the button labelled <paramref name="label"/>, clicks it and lets its answer play out.</summary>
    public void Press(string label, string? within = null, float timeout = 10f)
    {
        RunUntil(() => Labelled(label, within) != null, timeout);
        Labelled(label, within)!.Click();
        Run(0.3f);
    }

    /// <summary>A key pressed and let go, as a player taps it.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));
        Run(0.05f);
        Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key));
        Run(0.2f);
    }

    public void Hold(Key key, float seconds)
    {
        Runtime.Input.SetVirtualKey(key, true);
        Run(seconds);
        Runtime.Input.SetVirtualKey(key, false);
        Run(0.1f);
    }

    public bool Logged(string line) => LogLines.Any(l => l.Contains(line, StringComparison.Ordinal));

    public SceneObject? Persistent(string name) => Runtime.Scenes.Persistent.Roots.FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    public void Dispose()
    {
        Runtime.Dispose();
        Services?.Dispose();
        store?.Dispose();
        StaticState.ResetAll();
    }
}
