using System.Diagnostics;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;

namespace RiVado.Desktop.Loop;

/// <summary>
/// The program's frame: take the window's events, step the runtime by the real time the last frame
/// took, draw, swap, and hold to the runtime's target frame rate; until the window closes or a
/// quit signal comes.
/// </summary>
public sealed class GameLoop(Runtime runtime, SdlWindow window, FrameRenderer renderer, QuitSignals signals)
{
    /// <summary>Frames a second while minimised, when nothing is drawn.</summary>
    private const int MinimisedFrameRate = 20;

    private bool focused = true;
    private bool? relativeMouse;
    private bool? cursorVisible;

    /// <summary>Told of focus changes and of the end of the run.</summary>
    public IGameHost? Host { get; init; }

    public void Run()
    {
        var pump = new EventPump(window);
        pump.FocusChanged += OnFocusChanged;
        pump.MinimisedChanged += OnMinimisedChanged;
        var watch = Stopwatch.StartNew();
        var limiter = new FrameLimiter(watch);
        var last = watch.Elapsed;
        try
        {
            while (true)
            {
                pump.Pump(runtime.Input);
                if (pump.QuitRequested || signals.Requested)
                {
                    break;
                }

                var (width, height) = window.PixelSize;
                UiSource.SetWindowSize(runtime, width, height);
                var now = watch.Elapsed;
                runtime.Step((float)(now - last).TotalSeconds);
                last = now;
                ApplyPointer();

                if (pump.Minimised || width <= 0 || height <= 0)
                {
                    limiter.Wait(MinimisedFrameRate);
                    continue;
                }

                renderer.Render(UiSource.Take(runtime, width, height), width, height);
                window.Swap();
                limiter.Wait(runtime.Clock.TargetFrameRate);
            }
        }
        finally
        {
            window.SetRelativeMouse(false);
            window.SetCursorVisible(true);
            Host?.OnQuit();
        }
    }

    private void OnMinimisedChanged(bool minimised)
    {
        Log.Info(minimised ? "Window minimised: paused" : "Window restored");
        runtime.SetPaused(minimised);
    }

    private void OnFocusChanged(bool gained)
    {
        Log.Info(gained ? "Window focused" : "Window lost the focus");
        focused = gained;
        runtime.SetFocus(gained);
        Host?.OnFocusChanged(gained);
    }

    /// <summary>The engine says whether the mouse looks or points; a window without the focus always frees it.</summary>
    private void ApplyPointer()
    {
        var relative = focused && runtime.Input.PointerLocked;
        if (relativeMouse != relative)
        {
            relativeMouse = relative;
            window.SetRelativeMouse(relative);
        }

        var visible = !relative && runtime.Input.PointerVisible;
        if (cursorVisible != visible)
        {
            cursorVisible = visible;
            window.SetCursorVisible(visible);
        }
    }
}
