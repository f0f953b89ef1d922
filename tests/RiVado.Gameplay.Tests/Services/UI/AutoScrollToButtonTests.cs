/*
 * Checks that clicking a button inside a ScrollView moves the content until the button sits in the
 * middle of the view, or as near as the ends allow. Strip builds the canvas, view, content and
 * buttons and runs one frame; the tests then click, let time pass, and read the normalized
 * position and the button's rectangle.
 */
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Gameplay.Tests.Services.UI;

public sealed class AutoScrollToButtonTests
{
    /// <summary>A view 300 × 200 onto a row (or column) of buttons 100 apart, each 80 across.</summary>
    private static (ScrollView View, Button[] Buttons) Strip(TestWorld world, int count, bool horizontal)
    {
        world.Runtime.AddSystem(new UiSystem());
        var root = new SceneObject("Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<RectTransform>().Stretch();
        var viewObject = new SceneObject("view", root);
        viewObject.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(300, 200), new Vector2(50, 50));
        var view = viewObject.AddComponent<ScrollView>();
        view.Horizontal = horizontal;
        view.Vertical = !horizontal;
        var content = new SceneObject("content", viewObject);
        // Travel is the content length less the view: 11 buttons across give 1100 - 300 = 800, and
        // 10 down give 1000 - 200 = 800.
        var length = count * 100f;
        view.Content = content.AddComponent<RectTransform>().Place(Vector2.Zero, horizontal ? new Vector2(length, 200) : new Vector2(300, length));
        var buttons = new Button[count];
        for (var i = 0; i < count; i++)
        {
            var b = new SceneObject($"button {i}", content);
            var at = new Vector2(10 + (i * 100), 10 + (i * 100));
            // Button i covers 10 + 100i to 90 + 100i along the strip, so its centre lies at 50 +
            // 100i; the other axis stays at 10.
            b.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(80, 80), horizontal ? at with { Y = 10 } : at with { X = 10 });
            buttons[i] = b.AddComponent<Button>();
        }

        viewObject.AddComponent<AutoScrollToButton>();
        world.Frames(1);
        return (view, buttons);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(5, 0.5f)]
    [InlineData(9, 1f)]
    public void Clicking_a_button_scrolls_it_to_the_middle_clamped_at_the_ends(int index, float expected)
    {
        using var world = new TestWorld();
        var (view, buttons) = Strip(world, 11, horizontal: true);
        // Left edge 510 plus half a button is 550; less half the view that is 400, or 0.5 of the
        // travel. Button 0 gives -100 and is clamped to 0, while button 9 gives exactly 800, which
        // is 1.
        var middleOfFive = (10 + 500 + 40 - 150) / 800f;

        buttons[index].Click();
        world.Run(0.2f);

        Assert.Equal(index == 5 ? middleOfFive : expected, view.HorizontalNormalizedPosition, 4);
        Assert.Equal(1f, view.VerticalNormalizedPosition);
        if (index == 5)
        {
            var centre = buttons[5].Object.GetComponent<RectTransform>()!.Rect.Center.X;
            // The view starts at 50 and is 300 wide, so its middle is at 200.
            Assert.Equal(50 + 150, centre, 1);
        }
    }

    [Fact]
    public void A_vertical_list_centres_the_button_and_the_scroll_takes_about_a_tenth_of_a_second()
    {
        using var world = new TestWorld();
        var (view, buttons) = Strip(world, 10, horizontal: false);

        buttons[6].Click();
        // Three frames are enough to leave the starting position of 1. After five more the scroll
        // must have ended, which the unchanged value five frames later confirms.
        world.Frames(3);
        Assert.NotEqual(1f, view.VerticalNormalizedPosition);
        world.Frames(5);
        var target = view.VerticalNormalizedPosition;
        world.Frames(5);
        Assert.Equal(target, view.VerticalNormalizedPosition);
        var centre = buttons[6].Object.GetComponent<RectTransform>()!.Rect.Center.Y;
        Assert.Equal(50 + 100, centre, 1);
    }

    [Fact]
    public void Content_that_fits_its_viewport_does_not_scroll_and_gives_no_division_by_zero()
    {
        using var world = new TestWorld();
        var (view, buttons) = Strip(world, 3, horizontal: true);
        // Three buttons make the content 300 wide, the same as the view, so the travel that serves
        // as divisor is zero.
        var n = AutoScrollToButton.CalculateNormalizedPosition(
            buttons[2].Object.GetComponent<RectTransform>()!,
            view.Content!,
            view.Object.GetComponent<RectTransform>()!);
        Assert.Equal(Vector2.Zero, n);

        buttons[2].Click();
        world.Run(0.3f);
        Assert.Equal(0f, view.HorizontalNormalizedPosition);
        Assert.Equal(1f, view.VerticalNormalizedPosition);
    }
}
