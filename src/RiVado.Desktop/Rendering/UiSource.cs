using RiVado.Desktop.Samples;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Rendering;

/// <summary>Where the renderer finds a runtime's UI, and how it tells the UI the window's size.</summary>
public static class UiSource
{
    private static readonly SampleScreen Sample = new();

    /// <summary>
    /// Whether a runtime without a UI system shows the sample screen, which uses every shape the
    /// UI renderer draws; otherwise such a runtime draws no UI.
    /// </summary>
    internal static bool ShowSample { get; set; } = true;

    /// <summary>Called before each step with the size the UI is to be laid out for, in pixels.</summary>
    public static void SetWindowSize(Runtime runtime, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        if (runtime.GetSystem<UiSystem>() is { } ui)
        {
            ui.SetWindowSize(width, height);
        }
        else
        {
            Sample.SetWindowSize(width, height);
        }
    }

    /// <summary>The UI to draw over this frame, or null for none.</summary>
    public static DrawList? Take(Runtime runtime, int width, int height)
    {
        if (runtime.GetSystem<UiSystem>() is { } ui)
        {
            return ui.DrawList;
        }

        if (!ShowSample)
        {
            return null;
        }

        Sample.SetWindowSize(width, height);
        return Sample.Describe(runtime.Clock.RealTime, runtime.Input);
    }
}
