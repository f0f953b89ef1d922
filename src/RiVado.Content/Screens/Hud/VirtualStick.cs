/*
 * Turns pointer events on an area into a knob position and two virtual axes. OnCreated hooks Move
 * to press and drag, and Release to letting go. Release also runs on deactivation, so a stick
 * hidden in mid-drag does not leave the player moving.
 */
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>The on-screen stick: its knob follows the finger within the ring and sets the move axes.</summary>
public sealed class VirtualStick : Script
{
    /// <summary>Canvas units from the centre at which the stick is fully over.</summary>
    public float radius = 70f;
    public PointerArea? area;
    public RectTransform? knob;

    public override void OnCreated()
    {
        area ??= Object.GetComponent<PointerArea>();
        area?.OnPressed.AddListener(Move);
        area?.OnDragged.AddListener(Move);
        area?.OnReleased.AddListener(Release);
    }

    public override void OnDeactivated() => Release();

    private void Move(Vector2 pointer)
    {
        if (area == null)
        {
            return;
        }

        var rect = area.Object.GetComponent<RectTransform>()!.Rect;
        var offset = pointer - rect.Center;
        // Past the radius only the direction counts: with a radius of 70, an offset of (60, 80) is
        // 100 long and becomes (42, 56), giving axes of 0.6 and -0.8.
        if (offset.Length() > radius)
        {
            offset = Vector2.Normalize(offset) * radius;
        }

        if (knob != null)
        {
            knob.AnchoredPosition = offset;
        }

        var input = Engine.Input;
        input.SetVirtualAxis("Horizontal", offset.X / radius);
        // Negated because Y grows downward on the canvas, while pushing up has to give a positive
        // axis.
        input.SetVirtualAxis("Vertical", -offset.Y / radius);
    }

    private void Release()
    {
        if (knob != null)
        {
            knob.AnchoredPosition = Vector2.Zero;
        }

        // Without a current runtime there are no axes to reset, so only the knob is centred.
        if (Runtime.Current is { } runtime)
        {
            runtime.Input.SetVirtualAxis("Horizontal", 0);
            runtime.Input.SetVirtualAxis("Vertical", 0);
        }
    }
}
