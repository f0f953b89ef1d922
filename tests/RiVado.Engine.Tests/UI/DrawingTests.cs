/*
 * Checks what the interface puts in its draw list, without drawing it. Each test sets up one box,
 * runs a frame and inspects the single command that results. The first looks at how a partly
 * filled picture is cut, the second at how colours, group alpha and window scale end up in the
 * command's style.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Engine.Tests.UI;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(FillDirection.LeftToRight, 100, 100, 0.25f, 1f)]
    [InlineData(FillDirection.RightToLeft, 400, 100, 0.25f, 1f)]
    [InlineData(FillDirection.BottomToTop, 100, 400, 1f, 1f)]
    [InlineData(FillDirection.Radial, 100, 100, 1f, 0.25f)]
    public void Filled_pictures_are_cropped_or_passed_on_as_a_radial_share(FillDirection direction, float x, float y, float width, float radial)
    {
        using var ui = new UiFixture(1280, 720);
        var image = ui.Box("timer", 100, 100, 400, 400).GetComponent<Image>()!;
        image.Texture = new Texture("ring", 8, 8, TextureFormat.R8);
        image.Filled = true;
        image.FillAmount = 0.25f;
        image.FillDirection = direction;
        ui.Frame();

        var c = Assert.Single(ui.Ui.DrawList.Commands);
        Assert.Equal(DrawCommandKind.Picture, c.Kind);
        // A quarter of 400 is 100, so filling from the right starts at 100 + 300 = 400, and
        // filling from the bottom starts at the same y. A radial fill keeps the whole rectangle
        // and passes 0.25 on in the style.
        Assert.Equal(new Vector2(x, y), new Vector2(c.Rect.X, c.Rect.Y));
        Assert.Equal(400 * width, c.Rect.Width);
        Assert.Equal(radial, c.Style.Fill);
        // Texture coordinates are cropped along with the rectangle, so the picture isn't squeezed:
        // the bottom quarter starts at 0.75.
        Assert.Equal(direction == FillDirection.BottomToTop ? 0.75f : 0f, c.Uv.Y);
    }

    [Fact]
    public void Panels_are_tinted_faded_by_their_groups_and_scaled_to_window_pixels()
    {
        using var ui = new UiFixture(1920, 1080);
        var panel = ui.Box("panel", 100, 100, 200, 100);
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = panel.GetComponent<Image>()!;
        image.Style = new PanelStyle { Top = Color.White, Bottom = new Color(0.5f, 0.5f, 0.5f), CornerRadius = 10, BorderWidth = 2, BorderColor = Color.Black, Fill = 1 };
        image.Color = new Color(1, 0, 0, 0.8f);
        ui.Frame();

        var c = Assert.Single(ui.Ui.DrawList.Commands).Style;
        // Alpha is the image's 0.8 times the group's 0.5.
        Assert.Equal(new Color(1, 0, 0, 0.4f), c.Top);
        Assert.Equal(new Color(0.5f, 0, 0, 0.4f), c.Bottom);
        // The window is 1.5 times the 1280 by 720 canvas, so radius 10 becomes 15 and border 2
        // becomes 3.
        Assert.Equal(15, c.CornerRadius);
        Assert.Equal(3, c.BorderWidth);
        Assert.Equal(0.4f, c.BorderColor.A, 4);
    }
}
