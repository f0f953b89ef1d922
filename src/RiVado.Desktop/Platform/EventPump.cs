/*
 * Drains SDL's event queue once per frame and turns it into engine input and window state.
 * GameLoop calls Pump before it steps the runtime, so that frame already sees the new input. Keys,
 * mouse and text go into the InputState in arrival order. Focus and minimise changes reach the
 * loop as events raised in the middle of Pump, while a quit is only recorded in a flag for the
 * loop to read afterwards.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using RiVado.Engine.Input;
using SDL;

namespace RiVado.Desktop.Platform;

/// <summary>
/// Takes every event SDL has waiting and hands it on as it comes: input to the engine's queue (so
/// no click or key is lost however slow the frame), window changes to the loop.
/// </summary>
public sealed unsafe class EventPump(SdlWindow window)
{
    /// <summary>The window asked to close, or the system to quit.</summary>
    public bool QuitRequested { get; private set; }

    public event Action<bool>? FocusChanged;

    public event Action<bool>? MinimisedChanged;

    public bool Minimised { get; private set; }

    public void Pump(InputState input)
    {
        // Mouse positions come in window units; the UI draws in pixels, which differ on dense screens.
        var (pw, ph) = window.PixelSize;
        var (ww, wh) = window.Size;
        // Worked out once per pump: a window 1280 units wide with 2560 pixels gives 2, so a mouse
        // at x 100 is queued as 200. A zero window size falls back to 1 to avoid dividing by zero.
        var scale = new Vector2(ww > 0 ? (float)pw / ww : 1, wh > 0 ? (float)ph / wh : 1);

        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // Stays true from here on; the remaining events are still drained.
                    QuitRequested = true;
                    break;
                // A held key's repeats match no case and are dropped, so one press gives one
                // KeyDown.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                    Enqueue(input, InputEventKind.KeyDown, KeyMap.FromScancode(e.key.scancode));
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    Enqueue(input, InputEventKind.KeyUp, KeyMap.FromScancode(e.key.scancode));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    Enqueue(input, InputEventKind.KeyDown, KeyMap.FromMouseButton(e.button.button));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    Enqueue(input, InputEventKind.KeyUp, KeyMap.FromMouseButton(e.button.button));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Enqueue(new InputEvent(
                        InputEventKind.PointerMoved,
                        Position: new Vector2(e.motion.x, e.motion.y) * scale,
                        Delta: new Vector2(e.motion.xrel, e.motion.yrel) * scale));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // A flipped wheel reports its amounts reversed; multiplying by -1 gives both
                    // kinds the same sign.
                    var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                    input.Enqueue(new InputEvent(InputEventKind.Wheel, Delta: new Vector2(e.wheel.x, e.wheel.y) * flip));
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    // Copies SDL's UTF-8 text into a managed string; a null pointer gives null,
                    // which the check below drops.
                    var text = Marshal.PtrToStringUTF8((nint)e.text.text);
                    if (!string.IsNullOrEmpty(text))
                    {
                        input.Enqueue(new InputEvent(InputEventKind.Text, Text: text));
                    }

                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    FocusChanged?.Invoke(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    FocusChanged?.Invoke(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                // A minimised window may come back maximised, so this ends the minimised state
                // too.
                case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
            }
        }
    }

    private static void Enqueue(InputState input, InputEventKind kind, Key key)
    {
        if (key != Key.None)
        {
            input.Enqueue(new InputEvent(kind, key));
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Raises the event on a real change only, so maximising a window that was not minimised
        // does not unpause the runtime again.
        if (Minimised != minimised)
        {
            Minimised = minimised;
            MinimisedChanged?.Invoke(minimised);
        }
    }
}
