/*
 * Checks where rectangles end up: on windows of many shapes, inside their parents, and between
 * window pixels and canvas units. The tests place boxes through UiFixture, run a frame so that the
 * layout is computed, and then read Rect or convert points. The last one checks that the canvases'
 * sort order decides both drawing and clicks.
 */
using System.Numerics;
using RiVado.Engine.UI;

namespace RiVado.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    [InlineData(1024, 768)]
    [InlineData(1600, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void A_reference_layout_stays_whole_on_every_window(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        var corner = ui.Box("corner", 0, 0, 300, 120);
        corner.GetComponent<RectTransform>()!.Place(Vector2.One, new Vector2(300, 120), new Vector2(-20, -20));
        var dialog = ui.Box("dialog", 0, 0, 1200, 660);
        // Leaves little room in a 1280 by 720 layout, so a canvas that came out much smaller would
        // cut it off.
        dialog.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(1200, 660));
        ui.Frame();

        var size = ui.Canvas.Size;
        // The canvas may fall about 2 % short of the reference size, which still holds the 1200 by
        // 660 dialog: 1280 * 0.979 is 1253 and 720 * 0.979 is 705.
        Assert.InRange(size.X, 1280 * 0.979f, 1280 * 1.6f);
        Assert.InRange(size.Y, 720 * 0.979f, 720 * 1.6f);
        Assert.Equal(width / ui.Canvas.Scale, size.X, 2);

        foreach (var o in new[] { corner, dialog })
        {
            var r = o.GetComponent<RectTransform>()!.Rect;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= size.X + 0.01f && r.Bottom <= size.Y + 0.01f, $"{o.Name} {r} leaves {size}");
        }

        var c = corner.GetComponent<RectTransform>()!.Rect;
        // The corner box is anchored to the far corner with an offset of -20, so it must follow
        // the actual canvas size and not the reference.
        Assert.Equal(size.X - 20, c.Right, 2);
        Assert.Equal(size.Y - 20, c.Bottom, 2);
    }

    [Fact]
    public void Anchors_pivots_and_scales_place_rectangles_inside_their_parents()
    {
        using var ui = new UiFixture();
        var panel = ui.Box("panel", 100, 50, 400, 200);
        var stretched = ui.Box("inset", 0, 0, 0, 0, panel);
        stretched.GetComponent<RectTransform>()!.Stretch(10);
        var right = ui.Box("right", 0, 0, 0, 0, panel);
        right.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), new Vector2(40, 20));
        var grown = ui.Box("grown", 0, 0, 0, 0, panel);
        grown.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(100, 50));
        grown.Transform.LocalScale = new Vector3(2, 2, 1);
        ui.Frame();

        // Stretching by 10 takes 10 off each side of the panel at (100, 50) with size 400 by 200.
        Assert.Equal(new UiRect(110, 60, 380, 180), stretched.GetComponent<RectTransform>()!.Rect);
        // Place uses the anchor as pivot too: the right edge is at 500 and the middle at y 150,
        // which gives 500 - 40 and 150 - 10.
        Assert.Equal(new UiRect(460, 140, 40, 20), right.GetComponent<RectTransform>()!.Rect);
        // Scale works around the pivot, so the box grows from its centre (300, 150) to 200 by 100.
        Assert.Equal(new UiRect(200, 100, 200, 100), grown.GetComponent<RectTransform>()!.Rect);
    }

    [Fact]
    public void Screen_points_convert_to_canvas_units_and_back()
    {
        using var ui = new UiFixture(1920, 1080);
        var box = ui.Box("box", 100, 100, 200, 100);
        ui.Frame();

        var canvas = ui.Ui.ScreenToCanvas(new Vector2(960, 540), ui.Canvas);
        // The scale is 1920 / 1280 = 1.5, and 960 / 1.5 = 640.
        Assert.Equal(new Vector2(640, 360), canvas);
        Assert.Equal(new Vector2(960, 540), ui.Ui.CanvasToScreen(canvas, ui.Canvas));
        // The screen point is canvas point (150, 150) in pixels; less the box's corner at (100,
        // 100) it leaves (50, 50).
        Assert.True(ui.Ui.ScreenToLocal(box.GetComponent<RectTransform>()!, new Vector2(150, 150) * 1.5f, out var local));
        Assert.Equal(new Vector2(50, 50), local);
    }

    [Fact]
    public void Canvases_draw_and_take_clicks_by_sort_order()
    {
        using var ui = new UiFixture();
        var front = new RiVado.Engine.Scenes.SceneObject("front");
        front.AddComponent<Canvas>().SortOrder = 5;
        front.AddComponent<RectTransform>().Stretch();
        var back = ui.Button("back", 0, 0, 400, 400);
        var cover = ui.Box("cover", 0, 0, 400, 400, front);
        ui.Frame();
        var clicks = 0;
        back.OnClick.AddListener(() => clicks++);

        ui.Move(100, 100);
        ui.Down();
        ui.Up();
        ui.Frame();

        // The cover has no listener, yet being on the canvas in front it keeps the press from the
        // button beneath.
        Assert.Equal(0, clicks);
        var panels = ui.Ui.DrawList.Commands;
        Assert.Equal(2, panels.Count);
        Assert.Equal(cover.GetComponent<RectTransform>()!.Rect.Width, panels[1].Rect.Width);
    }
}
