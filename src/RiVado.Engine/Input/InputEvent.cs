using System.Numerics;

namespace RiVado.Engine.Input;

/// <summary>One thing the player did, as the window reported it; queued until the next frame reads it.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Position = default, Vector2 Delta = default, string? Text = null);

public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>The pointer moved to <see cref="InputEvent.Position"/> (window pixels, top left 0, 0) by <see cref="InputEvent.Delta"/>.</summary>
    PointerMoved,

    /// <summary>The wheel turned by <see cref="InputEvent.Delta"/>.Y notches, positive away from the player.</summary>
    Wheel,

    /// <summary>Text typed, for text fields.</summary>
    Text,
}
