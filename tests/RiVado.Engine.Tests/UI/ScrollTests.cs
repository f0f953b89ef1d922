/*
 * Checks how a ScrollView turns normalized positions, wheel steps and drags into an offset of its
 * content. The tests build the same 300 by 200 view through List and vary only the content's size,
 * which sets the overflow, the distance the content can travel. Horizontal position 0 is the left
 * end, while vertical position 1 is the top.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Engine.Tests.UI;

public sealed class ScrollTests
{
    /// <summary>
    /// Puts a 100 by 50 button at the content's top left, so clicks can be counted alongside
    /// scrolling.
    /// </summary>
    private static (ScrollView View, SceneObject Content, Button Item) List(UiFixture ui, float contentWidth, float contentHeight)
    {
        var viewObject = ui.Box("view", 100, 100, 300, 200);
        var view = viewObject.AddComponent<ScrollView>();
        view.Horizontal = true;
        var content = ui.Box("content", 0, 0, contentWidth, contentHeight, viewObject, image: false);
        view.Content = content.GetComponent<RectTransform>();
        var item = ui.Button("item", 0, 0, 100, 50, content);
        return (view, content, item);
    }

    [Fact]
    public void Normalized_positions_move_the_content_through_the_viewport()
    {
        using var ui = new UiFixture();
        var (view, content, _) = List(ui, 900, 1000);
        ui.Frame();
        var rect = content.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(100, 100), new Vector2(rect.Rect.X, rect.Rect.Y));

        view.HorizontalNormalizedPosition = 1;
        view.VerticalNormalizedPosition = 0;
        ui.Frame();
        // Overflow is content minus view: 900 − 300 and 1000 − 200. At the far ends the content's
        // right and bottom edges meet the view's, at 400 and 300.
        Assert.Equal(new Vector2(600, 800), view.Overflow);
        Assert.Equal(400 - 900, rect.Rect.X, 2);
        Assert.Equal(300 - 1000, rect.Rect.Y, 2);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_and_a_drag_does_not_click()
    {
        using var ui = new UiFixture();
        var (view, _, item) = List(ui, 300, 1000);
        ui.Frame();
        var clicks = 0;
        item.OnClick.AddListener(() => clicks++);

        ui.Move(150, 120);
        ui.Input.Enqueue(new InputEvent(InputEventKind.Wheel, Delta: new Vector2(0, -2)));
        ui.Frame();
        // Two wheel steps of 60 units over an overflow of 800 take 0.15 from the top position,
        // giving 0.85.
        Assert.Equal(1 - (2 * 60 / 800f), view.VerticalNormalizedPosition, 4);

        ui.Down();
        ui.Move(150, 200);
        ui.Up();
        ui.Frame();
        Assert.Equal(0, clicks);
        // Dragging down by 80 pulls the content back by 80 / 800, giving 0.95.
        Assert.Equal(1 - (2 * 60 / 800f) + (80 / 800f), view.VerticalNormalizedPosition, 4);
        Assert.Equal(0, view.HorizontalNormalizedPosition);
    }

    [Fact]
    public void Content_that_fits_its_viewport_does_not_scroll()
    {
        using var ui = new UiFixture();
        var (view, content, item) = List(ui, 300, 200);
        ui.Frame();
        var clicks = 0;
        item.OnClick.AddListener(() => clicks++);

        ui.Move(150, 120);
        ui.Input.Enqueue(new InputEvent(InputEventKind.Wheel, Delta: new Vector2(0, 3)));
        ui.Down();
        // The pointer strays off the button and returns. With nothing to scroll this is no drag,
        // so the release still clicks.
        ui.Move(100, 190);
        ui.Move(150, 120);
        ui.Up();
        ui.Frame();

        Assert.Equal(Vector2.Zero, view.Overflow);
        Assert.Equal(0, view.HorizontalNormalizedPosition);
        Assert.Equal(1, view.VerticalNormalizedPosition);
        Assert.Equal(new UiRect(100, 100, 300, 200), content.GetComponent<RectTransform>()!.Rect);
        Assert.Equal(1, clicks);
    }
}
