using RiVado.Engine.Scenes;

namespace RiVado.Engine.Testing;

/// <summary>
/// A runtime for tests: statics reset, exceptions in scripts thrown, and a scene to put objects in.
/// Step it by hand with <see cref="Run(float, float)"/>.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(int seed = 1, params SceneDefinition[] scenes)
    {
        StaticState.ResetAll();
        Runtime = new Runtime(seed) { RethrowScriptExceptions = true };
        Runtime.Scenes.Add(new SceneDefinition("Test", _ => { }));
        foreach (var s in scenes)
        {
            Runtime.Scenes.Add(s);
        }

        Runtime.Scenes.Load("Test");
        Diagnostics.Log.StartRecording();
    }

    public Runtime Runtime { get; }

    public Clock Clock => Runtime.Clock;

    public Scene Scene => Runtime.Scenes.Active!;

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float frame = 1f / 60f)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(frame);
        }
    }

    /// <summary>Runs <paramref name="count"/> frames of <paramref name="frame"/> seconds.</summary>
    public void Frames(int count, float frame = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(frame);
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, failing after <paramref name="timeoutSeconds"/> of real time.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30f, float frame = 1f / 60f)
    {
        var limit = (int)(timeoutSeconds / frame);
        for (var i = 0; i < limit && !condition(); i++)
        {
            Runtime.Step(frame);
        }

        if (!condition())
        {
            throw new TimeoutException($"Not reached within {timeoutSeconds} s.");
        }
    }

    public IReadOnlyList<string> LogLines => Diagnostics.Log.RecordedMessages();

    public void Dispose()
    {
        Runtime.Dispose();
        StaticState.ResetAll();
    }
}
