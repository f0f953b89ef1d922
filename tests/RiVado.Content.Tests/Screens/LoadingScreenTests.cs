/*
 * Builds the loading screen in a small test world and checks it in three states: as built, shown
 * over a menu, and with its black overlay faded in. The tests set the group, bar and overlay by
 * hand, then run a frame so that layout, drawing and input follow before they look. The group
 * fades the screen's contents, while the overlay stands outside it and is faded by its own colour.
 */
using System.Numerics;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Tests.Screens;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_screen_starts_hidden_with_an_empty_bar_and_a_clear_overlay_outside_its_group()
    {
        using var s = new ScreenWorld();
        var parts = LoadingScreen.Build();
        s.World.Frames(1);

        Assert.Equal(0f, parts.Bar.Value);
        Assert.Equal("0 %", parts.Percentage.Value);
        Assert.Equal(0f, parts.Group.Alpha);
        Assert.False(parts.Group.BlocksRaycasts);
        Assert.Equal(0f, parts.BlackOverlay.Color.A);
        Assert.False(parts.BlackOverlay.RaycastTarget);
        // With a group above it the overlay would fade along with the contents; outside, it can
        // turn black while Group.Alpha is 0.
        Assert.Null(parts.BlackOverlay.Object.GetComponentInParent<CanvasGroup>());
        Assert.Same(parts.Group, parts.Bar.Object.GetComponentInParent<CanvasGroup>());
        Assert.Same(parts.Group, parts.Percentage.Object.GetComponentInParent<CanvasGroup>());
        Assert.Equal(LoadingScreen.SortOrder, parts.Root.GetComponent<Canvas>()!.SortOrder);
        // Nothing at alpha 0 may be drawn.
        Assert.Empty(s.Ui.DrawList.Commands);
        Assert.Equal("42 %", LoadingScreen.Percent(42));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Shown_it_stays_whole_on_every_window_and_takes_every_click(int width, int height)
    {
        using var s = new ScreenWorld(width, height);
        var below = UiTree.Canvas("Menu");
        var button = Buttons.Primary(below, "PLAY");
        var parts = LoadingScreen.Build();
        parts.Group.Alpha = 1;
        // Alpha alone only makes the group visible; this is what keeps clicks from the menu below.
        parts.Group.BlocksRaycasts = true;
        parts.Bar.Value = 0.5f;
        s.World.Frames(1);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        var canvas = parts.Root.GetComponent<Canvas>()!.Size;
        var pieces = new Component[] { parts.Bar, parts.Percentage, parts.Tip, parts.Backdrop };
        foreach (var piece in pieces)
        {
            var r = piece.Rect().Rect;
            // The hundredth of a unit allows for rounding in the layout.
            Assert.True(r.X >= -0.01f && r.Y >= -0.01f && r.Right <= canvas.X + 0.01f && r.Bottom <= canvas.Y + 0.01f, $"{piece} at {r} leaves {canvas}");
        }

        Assert.True(parts.Tip.Rect().Rect.Bottom < parts.Bar.Rect().Rect.Y);
        // The fill's width over that of its parent, the track: at a value of 0.5 it must be half.
        var fill = parts.Bar.FillRect!.Rect.Width / parts.Bar.FillRect.Object.Transform.Parent!.Owner.Rect().Rect.Width;
        Assert.Equal(0.5f, fill, 3);

        s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: new Vector2(width / 2f, height / 2f)));
        s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseLeft));
        s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseLeft));
        s.World.Frames(1);
        Assert.Equal(0, clicks);
        // Makes sure the click met a screen that was really drawn.
        Assert.True(s.Ui.DrawList.Commands.Count > 5);
    }

    [Fact]
    public void The_overlay_draws_black_over_everything_when_faded_in()
    {
        using var s = new ScreenWorld();
        var parts = LoadingScreen.Build();
        parts.BlackOverlay.Color = parts.BlackOverlay.Color with { A = 1 };
        s.World.Frames(1);

        // Commands are drawn in list order, so the last one lies on top.
        var last = s.Ui.DrawList.Commands[^1];
        Assert.Equal(Color.Black, last.Style.Top);
        Assert.Equal(new Vector2(1280, 720), new Vector2(last.Rect.Width, last.Rect.Height));
    }
}
