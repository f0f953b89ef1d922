/*
 * Translates SDL's scancodes and mouse button numbers into the engine's Key values, so keys and
 * buttons travel through the same KeyDown and KeyUp events. Table lists the keyboard pairs by
 * hand, ByCode indexes them once when the class is initialised, and FromScancode looks codes up
 * there; FromMouseButton is a switch that needs neither. EventPump calls both methods for presses
 * and releases and drops a Key.None result, so an unlisted key or button produces no key event.
 */
using RiVado.Engine.Input;
using SDL;

namespace RiVado.Desktop.Platform;

/// <summary>Keys by their place on the keyboard: SDL's scancodes to the engine's keys.</summary>
public static class KeyMap
{
    /// <summary>
    /// A scancode names a position, not a letter: on a French keyboard the key printed Q sits where
    /// a US one has A, so it gives Key.A. Two codes may share one key, as Return and the keypad's
    /// Enter both give Key.Enter, but a code may appear only once. To support another key, add its
    /// pair here; typed text does not pass through this table.
    /// </summary>
    private static readonly (SDL_Scancode Code, Key Key)[] Table =
    [
        (SDL_Scancode.SDL_SCANCODE_A, Key.A), (SDL_Scancode.SDL_SCANCODE_B, Key.B), (SDL_Scancode.SDL_SCANCODE_C, Key.C),
        (SDL_Scancode.SDL_SCANCODE_D, Key.D), (SDL_Scancode.SDL_SCANCODE_E, Key.E), (SDL_Scancode.SDL_SCANCODE_F, Key.F),
        (SDL_Scancode.SDL_SCANCODE_G, Key.G), (SDL_Scancode.SDL_SCANCODE_H, Key.H), (SDL_Scancode.SDL_SCANCODE_I, Key.I),
        (SDL_Scancode.SDL_SCANCODE_J, Key.J), (SDL_Scancode.SDL_SCANCODE_K, Key.K), (SDL_Scancode.SDL_SCANCODE_L, Key.L),
        (SDL_Scancode.SDL_SCANCODE_M, Key.M), (SDL_Scancode.SDL_SCANCODE_N, Key.N), (SDL_Scancode.SDL_SCANCODE_O, Key.O),
        (SDL_Scancode.SDL_SCANCODE_P, Key.P), (SDL_Scancode.SDL_SCANCODE_Q, Key.Q), (SDL_Scancode.SDL_SCANCODE_R, Key.R),
        (SDL_Scancode.SDL_SCANCODE_S, Key.S), (SDL_Scancode.SDL_SCANCODE_T, Key.T), (SDL_Scancode.SDL_SCANCODE_U, Key.U),
        (SDL_Scancode.SDL_SCANCODE_V, Key.V), (SDL_Scancode.SDL_SCANCODE_W, Key.W), (SDL_Scancode.SDL_SCANCODE_X, Key.X),
        (SDL_Scancode.SDL_SCANCODE_Y, Key.Y), (SDL_Scancode.SDL_SCANCODE_Z, Key.Z),
        (SDL_Scancode.SDL_SCANCODE_0, Key.Digit0), (SDL_Scancode.SDL_SCANCODE_1, Key.Digit1), (SDL_Scancode.SDL_SCANCODE_2, Key.Digit2),
        (SDL_Scancode.SDL_SCANCODE_3, Key.Digit3), (SDL_Scancode.SDL_SCANCODE_4, Key.Digit4), (SDL_Scancode.SDL_SCANCODE_5, Key.Digit5),
        (SDL_Scancode.SDL_SCANCODE_6, Key.Digit6), (SDL_Scancode.SDL_SCANCODE_7, Key.Digit7), (SDL_Scancode.SDL_SCANCODE_8, Key.Digit8),
        (SDL_Scancode.SDL_SCANCODE_9, Key.Digit9),
        (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space), (SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter), (SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter),
        (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape), (SDL_Scancode.SDL_SCANCODE_TAB, Key.Tab), (SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.Backspace),
        (SDL_Scancode.SDL_SCANCODE_DELETE, Key.Delete),
        (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift), (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.RightShift),
        (SDL_Scancode.SDL_SCANCODE_LCTRL, Key.LeftControl), (SDL_Scancode.SDL_SCANCODE_RCTRL, Key.RightControl),
        (SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt), (SDL_Scancode.SDL_SCANCODE_RALT, Key.RightAlt),
        (SDL_Scancode.SDL_SCANCODE_UP, Key.Up), (SDL_Scancode.SDL_SCANCODE_DOWN, Key.Down),
        (SDL_Scancode.SDL_SCANCODE_LEFT, Key.Left), (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.Right),
        (SDL_Scancode.SDL_SCANCODE_HOME, Key.Home), (SDL_Scancode.SDL_SCANCODE_END, Key.End),
        (SDL_Scancode.SDL_SCANCODE_F1, Key.F1), (SDL_Scancode.SDL_SCANCODE_F2, Key.F2), (SDL_Scancode.SDL_SCANCODE_F3, Key.F3),
        (SDL_Scancode.SDL_SCANCODE_F4, Key.F4), (SDL_Scancode.SDL_SCANCODE_F5, Key.F5), (SDL_Scancode.SDL_SCANCODE_F6, Key.F6),
        (SDL_Scancode.SDL_SCANCODE_F7, Key.F7), (SDL_Scancode.SDL_SCANCODE_F8, Key.F8), (SDL_Scancode.SDL_SCANCODE_F9, Key.F9),
        (SDL_Scancode.SDL_SCANCODE_F10, Key.F10), (SDL_Scancode.SDL_SCANCODE_F11, Key.F11), (SDL_Scancode.SDL_SCANCODE_F12, Key.F12),
    ];

    /// <summary>
    /// Must stay below Table, because static fields are initialised in the order they are written
    /// and Table would still be null here. ToDictionary throws on a repeated code, which would make
    /// the first use of this class fail with a TypeInitializationException.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> ByCode = Table.ToDictionary(e => e.Code, e => e.Key);

    /// <summary>The engine's key at <paramref name="code"/>, or <see cref="Key.None"/> for a key the game does not use.</summary>
    public static Key FromScancode(SDL_Scancode code) => ByCode.GetValueOrDefault(code, Key.None);

    /// <summary>The engine's key for SDL's mouse button number (1 left, 2 middle, 3 right), or <see cref="Key.None"/>.</summary>
    public static Key FromMouseButton(int button) => button switch
    {
        SDL3.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDL3.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        SDL3.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => Key.None,
    };
}
