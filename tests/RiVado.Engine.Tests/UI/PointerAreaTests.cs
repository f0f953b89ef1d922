/*
 * Checks how a PointerArea follows one pointer from press to release, with input queued through
 * UiFixture and handled when a frame runs. One test drags out of the area, the other switches it
 * off while it is held.
 */
using System.Numerics;
using RiVado.Engine.UI;

namespace RiVado.Engine.Tests.UI;

public sealed class PointerAreaTests
{
    [Fact]
    public void An_area_reports_its_press_the_drag_in_canvas_units_and_a_release_anywhere()
    {
        using var ui = new UiFixture(1920, 1080);
        var stick = ui.Box("stick", 100, 400, 200, 200).AddComponent<PointerArea>();
        ui.Frame();
        var seen = new List<string>();
        stick.OnPressed.AddListener(p => seen.Add($"press {p.X:0},{p.Y:0}"));
        stick.OnDragged.AddListener(p => seen.Add($"drag {p.X:0},{p.Y:0}"));
        stick.OnReleased.AddListener(() => seen.Add("release"));

        ui.Move(200, 500);
        ui.Down();
        ui.Move(260, 470);
        // Press and drag fall in the same frame, but the press must still report where it happened
        // and not the pointer's latest position.
        ui.Frame();
        Assert.True(stick.IsHeld);
        Assert.True(ui.Ui.ConsumedPointer);
        // Well outside the area, which ends at (300, 600), yet the drag and the release still
        // reach it.
        ui.Move(900, 100);
        ui.Up();
        ui.Frame();

        Assert.Equal(["press 200,500", "drag 260,470", "drag 900,100", "release"], seen);
        Assert.False(stick.IsHeld);
    }

    [Fact]
    public void An_area_switched_off_while_held_lets_go()
    {
        using var ui = new UiFixture();
        var pad = ui.Box("look pad", 600, 100, 400, 400).AddComponent<PointerArea>();
        ui.Frame();
        var released = 0;
        pad.OnReleased.AddListener(() => released++);

        ui.Move(700, 200);
        ui.Down();
        ui.Frame();
        pad.Interactable = false;
        ui.Frame();
        ui.Up();
        ui.Frame();

        // Switching off already released the area, so letting the button go later must not report
        // it again.
        Assert.Equal(1, released);
        Assert.False(pad.IsHeld);
        Assert.Equal(new Vector2(700, 200), pad.PointerPosition);
    }
}
