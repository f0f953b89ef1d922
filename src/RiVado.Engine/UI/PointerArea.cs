using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.UI;

/// <summary>
/// A control that reports its press, every move while held and its release, with the pointer in
/// canvas units: for on-screen sticks, look pads and buttons that count while held.
/// </summary>
public sealed class PointerArea : Selectable
{
    public EventList<Vector2> OnPressed { get; } = new();

    public EventList<Vector2> OnDragged { get; } = new();

    /// <summary>Raised when the press ends, wherever the pointer is then, or when the area stops taking input.</summary>
    public EventList OnReleased { get; } = new();

    public bool IsHeld { get; internal set; }

    /// <summary>Where the pointer was last seen while held, in canvas units.</summary>
    public Vector2 PointerPosition { get; internal set; }
}
