using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>The look pad: dragging on it turns the view as the mouse does, through the look axes.</summary>
public sealed class LookPad : Script
{
    /// <summary>Look-axis units for each canvas unit dragged.</summary>
    public float sensitivity = 0.08f;
    public PointerArea? area;

    private Vector2 last;
    private Vector2 moved;

    public override void OnCreated()
    {
        area ??= Object.GetComponent<PointerArea>();
        area?.OnPressed.AddListener(p => last = p);
        area?.OnDragged.AddListener(p =>
        {
            moved += p - last;
            last = p;
        });
    }

    /// <summary>Each frame the drag since the last frame becomes this frame's look, and nothing when still.</summary>
    public override void FrameUpdate()
    {
        var input = Engine.Input;
        input.SetVirtualAxis("Mouse X", moved.X * sensitivity);
        input.SetVirtualAxis("Mouse Y", -moved.Y * sensitivity);
        moved = Vector2.Zero;
    }

    public override void OnDeactivated()
    {
        if (Runtime.Current is { } runtime)
        {
            runtime.Input.SetVirtualAxis("Mouse X", 0);
            runtime.Input.SetVirtualAxis("Mouse Y", 0);
        }
    }
}
