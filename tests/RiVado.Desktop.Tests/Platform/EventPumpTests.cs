using System.Numerics;
using RiVado.Desktop.Launch;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using SDL;

namespace RiVado.Desktop.Tests.Platform;

/// <summary>Events put in SDL's own queue, as the system would, and read by the real pump.</summary>
public sealed unsafe class EventPumpTests
{
    [DisplayFact]
    public void EveryEventOfAFrameReachesTheEngineAndAClickWithinOneFrameCounts()
    {
        using var world = new TestWorld();
        using var window = SdlWindow.Open("events", new WindowSize(320, 200), fullscreen: false, hidden: true, vsync: false);
        var pump = new EventPump(window);
        var probe = new SceneObject("probe").AddComponent<InputProbe>();
        world.Frames(1);
        probe.Frames.Clear();
        SDL3.SDL_PumpEvents();
        SDL3.SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);

        PushKey(window, SDL_Scancode.SDL_SCANCODE_W, down: true);
        PushKey(window, SDL_Scancode.SDL_SCANCODE_W, down: true, repeat: true);
        PushKey(window, SDL_Scancode.SDL_SCANCODE_CAPSLOCK, down: true);
        Button(window, SDL3.SDL_BUTTON_LEFT, down: true);
        Button(window, SDL3.SDL_BUTTON_LEFT, down: false);
        Motion(window, new Vector2(10, 20), new Vector2(3, 4));
        Motion(window, new Vector2(12, 25), new Vector2(2, 5));
        Wheel(window, 1);
        pump.Pump(world.Runtime.Input);

        world.Frames(1);

        var seen = probe.Frames.Single();
        Assert.True(seen.HoldsW);
        Assert.True(seen.ClickDown && seen.ClickUp && seen.ClickHeld);
        Assert.Equal(new Vector2(12, 25), seen.Pointer);
        Assert.Equal(new Vector2(5, 9), seen.PointerDelta);
        Assert.Equal(1, seen.Wheel);
        Assert.Equal(1, probe.KeyDowns);
        Assert.False(pump.QuitRequested);

        var focus = new List<bool>();
        pump.FocusChanged += focus.Add;
        Window(window, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        Window(window, SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        pump.Pump(world.Runtime.Input);
        Assert.Equal([false], focus);
        Assert.True(pump.QuitRequested);
    }

    private static void Window(SdlWindow window, SDL_EventType type)
    {
        var e = default(SDL_Event);
        e.window.type = type;
        e.window.windowID = window.Id;
        Push(e);
    }

    private static void PushKey(SdlWindow window, SDL_Scancode code, bool down, bool repeat = false)
    {
        var e = default(SDL_Event);
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.windowID = window.Id;
        e.key.scancode = code;
        e.key.down = down;
        e.key.repeat = repeat;
        Push(e);
    }

    private static void Button(SdlWindow window, int button, bool down)
    {
        var e = default(SDL_Event);
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.windowID = window.Id;
        e.button.button = (byte)button;
        e.button.down = down;
        Push(e);
    }

    private static void Motion(SdlWindow window, Vector2 at, Vector2 by)
    {
        var e = default(SDL_Event);
        e.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        e.motion.windowID = window.Id;
        (e.motion.x, e.motion.y, e.motion.xrel, e.motion.yrel) = (at.X, at.Y, by.X, by.Y);
        Push(e);
    }

    private static void Wheel(SdlWindow window, float notches)
    {
        var e = default(SDL_Event);
        e.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        e.wheel.windowID = window.Id;
        e.wheel.y = notches;
        e.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL;
        Push(e);
    }

    private static void Push(SDL_Event e) => Assert.True(SDL3.SDL_PushEvent(&e), SDL3.SDL_GetError());

    /// <summary>Writes down what a script sees of the input each frame.</summary>
    private sealed class InputProbe : Script
    {
        public List<(bool HoldsW, bool ClickDown, bool ClickUp, bool ClickHeld, Vector2 Pointer, Vector2 PointerDelta, float Wheel)> Frames { get; } = [];

        public int KeyDowns { get; private set; }

        public override void FrameUpdate()
        {
            var input = Engine.Input;
            KeyDowns += input.GetKeyDown(Key.W) ? 1 : 0;
            Frames.Add((input.GetKey(Key.W), input.GetKeyDown(Key.MouseLeft), input.GetKeyUp(Key.MouseLeft), input.GetKey(Key.MouseLeft), input.PointerPosition, input.PointerDelta, input.Wheel));
        }
    }
}
