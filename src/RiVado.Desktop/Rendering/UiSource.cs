using RiVado.Desktop.Samples;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Rendering;

/// <summary>Where the renderer finds a runtime's UI, and how it tells the UI the window's size.</summary>
public static class UiSource
{
    /// <summary>
    /// While the UI system does not yet describe its canvases, a sample screen shows the renderer at
    /// work; switch it off to draw only what the game describes.
    /// </summary>
    internal static bool ShowSample { get; set; } = true;

    private static readonly SampleScreen Sample = new();

    /// <summary>Called before each step with the size the UI is to be laid out for, in pixels.</summary>
    public static void SetWindowSize(Runtime runtime, int width, int height)
    {
        _ = runtime;
        Sample.SetWindowSize(width, height);
    }

    /// <summary>The UI to draw over this frame, or null for none.</summary>
    public static DrawList? Take(Runtime runtime, int width, int height)
    {
        if (!ShowSample)
        {
            return null;
        }

        Sample.SetWindowSize(width, height);
        return Sample.Describe(runtime.Clock.RealTime, runtime.Input);
    }
}
