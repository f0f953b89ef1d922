/*
 * Fills a list with more items than it can show, then checks the clipping of its drawing and its
 * position after a turn of the wheel.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.UI;

namespace RiVado.Content.Tests.Screens;

public sealed class ScrollListTests
{
    [Fact]
    public void A_list_clips_its_items_to_the_viewport_and_scrolls_by_the_wheel()
    {
        using var s = new ScreenWorld();
        var canvas = UiTree.Canvas("Levels");
        var list = ScrollLists.ScrollList(canvas, new Vector2(300, 400), horizontal: false, contentLength: 10 * 90);
        for (var i = 0; i < 10; i++)
        {
            var item = Buttons.Secondary(list.Content!.Object, $"LEVEL {i + 1}", theme: null, width: 260);
            // Item i starts at 10 + 90i and is 64 tall, so the last runs from 820 to 884 in
            // content 900 long.
            item.Rect().Place(new Vector2(0.5f, 0), new Vector2(260, 64), new Vector2(0, 10 + (i * 90)), new Vector2(0.5f, 0));
        }

        s.World.Frames(1);
        var viewport = list.Viewport!.Rect;
        Assert.Equal(new Vector2(0, 900 - viewport.Height), list.Overflow);
        var itemClips = s.Ui.DrawList.Commands.Where(c => c.Clip.Width < 1280).ToList();
        Assert.NotEmpty(itemClips);
        Assert.All(itemClips, c => Assert.Equal(viewport.Width, c.Clip.Width, 2));

        // The pointer goes to the middle of the window first, over the list, so that the wheel
        // event reaches it.
        s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: new Vector2(640, 360)));
        s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.Wheel, Delta: new Vector2(0, -100)));
        s.World.Frames(1);
        Assert.Equal(0f, list.VerticalNormalizedPosition);
        var last = list.Content!.Object.Transform.Children[^1].Owner.Rect().Rect;
        // Scrolled to the end, the last item stops 16 units above the viewport's bottom edge.
        Assert.Equal(viewport.Bottom - (900 - 884), last.Bottom, 1);
    }
}
