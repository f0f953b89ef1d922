using RiVado.Content.Scenes;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;

namespace RiVado.Content.Tests.Screens.Ads;

/// <summary>The whole game in a runtime without a window, started from its splash at build index 0, with a scripted consent service.</summary>
internal sealed class GameWorld : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly PreferenceFile? store;

    /// <param name="dataFolder">Where the preferences are kept, so that a second world started on it finds them; none: in memory.</param>
    public GameWorld(IConsentService consent, string? dataFolder = null)
    {
        StaticState.ResetAll();
        if (dataFolder != null)
        {
            store = PreferenceFile.Open(dataFolder);
            Preferences.Store = store;
        }

        Runtime = new Runtime(1) { RethrowScriptExceptions = true };
        PlatformServices.Consent = consent;
        Log.StartRecording();
        GameSetup.Install(Runtime);
        Runtime.Step(Frame);
    }

    public Runtime Runtime { get; }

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
        }

        Assert.True(condition(), $"Not reached within {timeoutSeconds} s.");
    }

    public SceneObject? Persistent(string name) => Runtime.Scenes.Persistent.Roots.FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    public void Dispose()
    {
        Runtime.Dispose();
        store?.Dispose();
        StaticState.ResetAll();
    }
}
