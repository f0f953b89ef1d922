/*
 * Drives the in-game overlay in a small world of its own, with input events and frames in place of
 * a player. Build makes the world and the HUD, Click sends a pointer press and release through the
 * input queue, and the tests then read the keys, axes, panels and pointer lock that result. Where
 * input is queued, at least one frame runs before the check. Each test owns the world it gets from
 * Build and disposes it.
 */
using System.Numerics;
using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Tests.Screens.Hud;

public sealed class GameplayHudTests
{
    /// <summary>
    /// Puts the three gameplay components on one object, has GameplayHud wire its parts to them,
    /// and runs two frames so that layout is in place before a test reads a rectangle. The returned
    /// world is still open; the caller must dispose it.
    /// </summary>
    private static (ScreenWorld Screen, HudParts Parts, GameplayUIHandler Hud, DinoVSDinoGameHandler Revive) Build(int width = 1280, int height = 720)
    {
        var screen = new ScreenWorld(width, height);
        var match = new SceneObject("Match");
        var hud = match.AddComponent<GameplayUIHandler>();
        var revive = match.AddComponent<DinoVSDinoGameHandler>();
        var spawner = match.AddComponent<CreatureSpawner>();
        var parts = GameplayHud.Build(hud, revive, spawner);
        screen.World.Frames(2);
        return (screen, parts, hud, revive);
    }

    /// <summary>
    /// Aims at the middle of the control, converted from canvas units to window pixels, so the
    /// control must be active, laid out and under a Canvas. Press and release fall in separate
    /// frames, so one click advances the world by two frames.
    /// </summary>
    private static void Click(ScreenWorld s, Selectable control)
    {
        var canvas = control.Object.GetComponentInParent<Canvas>()!;
        var at = s.Ui.CanvasToScreen(control.Rect().Rect.Center, canvas);
        var input = s.World.Runtime.Input;
        input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: at));
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseLeft, at));
        s.World.Frames(1);
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseLeft, at));
        s.World.Frames(1);
    }

    [Fact]
    public void The_coin_burst_pops_out_over_the_view_and_the_coins_land_on_the_coin_counter()
    {
        var (s, parts, _, _) = Build();
        using var _ = s;
        var coins = parts.Root.GetComponentInChildren<CollectingCoin>()!;
        var canvas = parts.Root.GetComponent<Canvas>()!.Size;
        var counter = parts.Coins.Object.Transform.Parent!.Owner.Rect().Rect.Center;
        coins.CollectCoins();
        // About thirty steps of 5 ms catch the coins after they have popped out and before they
        // fly to the counter.
        s.World.Run(0.15f, 1f / 200f);
        Assert.Equal(10, coins.coins.Count);
        foreach (var coin in coins.coins)
        {
            var at = coin.Rect().Rect.Center;
            Assert.InRange(at.X, (canvas.X / 2) - 40, (canvas.X / 2) + 40);
            // On a canvas 720 high the middle of the range is 324, so this allows 234 to 414.
            Assert.InRange(at.Y, (canvas.Y * 0.45f) - 90, (canvas.Y * 0.45f) + 90);
        }

        var first = coins.coins[^1];
        var last = first.Rect().Rect.Center;
        // The position is noted before each 1 ms frame, since the coin is destroyed on arrival;
        // last then holds where it was one frame before the end. The cap of 2000 frames, two
        // seconds, ends the loop if the coin does not land.
        for (var frame = 0; frame < 2000 && !first.IsDestroyed; frame++)
        {
            last = first.Rect().Rect.Center;
            s.World.Frames(1, 1f / 1000f);
        }

        Assert.True(first.IsDestroyed);
        Assert.True(Vector2.Distance(last, counter) < 8f, $"the coin landed at {last}, the counter is at {counter}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Every_control_shows_its_key_lies_in_the_window_and_keeps_clear_of_the_banner_strip(int width, int height)
    {
        var (s, parts, _, _) = Build(width, height);
        using var _ = s;
        var touch = parts.Touch;
        // Switched on by hand so that all thirteen controls below are laid out and checked
        // together.
        foreach (var o in new[] { touch.Eat.Object, touch.Drink.Object, touch.Grapple.Object, touch.GetUp.Object, touch.PitchUp.Object, touch.PitchDown.Object })
        {
            o.SetActive(true);
        }

        s.World.Frames(1);
        var canvas = parts.Root.GetComponent<Canvas>()!.Size;
        var banner = TouchControls.BannerRoom;
        var strip = new UiRect((canvas.X - banner.X) / 2, canvas.Y - banner.Y, banner.X, banner.Y);
        var controls = new Selectable[] { touch.Attack, touch.Jump, touch.Run, touch.Eat, touch.Drink, touch.Sleep, touch.GetUp, touch.Call, touch.Grapple, touch.PitchUp, touch.PitchDown, touch.Stick, parts.PauseButton };
        foreach (var control in controls)
        {
            var r = control.Rect().Rect;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= canvas.X && r.Bottom <= canvas.Y, $"{control.Object.Name} at {r} leaves {canvas}");
            // No test against the strip's bottom is needed: the line above has already shown that
            // the control ends at or above the canvas's bottom, which is the strip's bottom too.
            Assert.False(r.X < strip.Right && r.Right > strip.X && r.Bottom > strip.Y, $"{control.Object.Name} at {r} is under the banner");
            // The key label is a Text whose direct parent is named Key; what it says is not
            // checked.
            Assert.NotNull(control.Object.GetComponentsInChildren<Text>().FirstOrDefault(t => t.Object.Transform.Parent?.Owner.Name == "Key"));
        }
    }

    [Fact]
    public void The_objective_and_the_pause_panel_free_the_pointer_and_resume_takes_the_game_back()
    {
        var (s, parts, _, _) = Build();
        using var _ = s;
        var input = s.World.Runtime.Input;
        Assert.False(input.PointerLocked);
        Click(s, parts.Objective.GetComponentsInChildren<Button>().Single());
        s.World.Frames(1);
        Assert.False(parts.Objective.ActiveSelf);

        // Answered by the pointer, the pointer stays free for the on-screen controls; the first key
        // of the keyboard gives the mouse to the view.
        Assert.False(input.PointerLocked);
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.W));
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.W));
        s.World.Frames(1);
        Assert.True(input.PointerLocked);

        // Tab frees the pointer for the on-screen controls.
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Tab));
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Tab));
        s.World.Frames(1);
        Assert.False(input.PointerLocked);
        Click(s, parts.PauseButton);
        Assert.True(parts.Pause.Root.ActiveSelf);
        // Time is slowed to a thousandth, not stopped: a real second moves the game on by a
        // millisecond.
        Assert.Equal(0.001f, s.World.Clock.TimeScale);
        // Takes the lock by force while the panel is open; the next frame must undo it.
        input.PointerLocked = true;
        s.World.Frames(1);
        Assert.False(input.PointerLocked);

        // Resume is answered by the pointer, so as with the objective the lock does not come back
        // by itself.
        Click(s, parts.Pause.Resume);
        Assert.False(parts.Pause.Root.ActiveSelf);
        Assert.Equal(1f, s.World.Clock.TimeScale);
        s.World.Frames(1);
        Assert.False(input.PointerLocked);

        // Tab takes the pointer back for the mouse to look.
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Tab));
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Tab));
        s.World.Frames(1);
        Assert.True(input.PointerLocked);
    }

    [Fact]
    public void The_sleep_button_holds_the_sleep_key_and_the_stick_moves_the_axes_and_lets_it_go()
    {
        var (s, parts, _, _) = Build();
        using var _ = s;
        var input = s.World.Runtime.Input;
        Click(s, parts.Touch.Sleep);
        // The pointer was let go in Click, so Q still reading down after five more frames shows
        // that the button holds it.
        s.World.Frames(5);
        Assert.True(input.GetKey(Key.Q));

        var stick = parts.Touch.Stick;
        var canvas = stick.Object.GetComponentInParent<Canvas>()!;
        var centre = stick.Rect().Rect.Center;
        input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: s.Ui.CanvasToScreen(centre, canvas)));
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseLeft, s.Ui.CanvasToScreen(centre, canvas)));
        s.World.Frames(1);
        // Up is a smaller y. The drag is 200 canvas units, far enough for the full axis value of
        // 1.
        var up = s.Ui.CanvasToScreen(centre - new Vector2(0, 200), canvas);
        input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: up));
        s.World.Frames(2);
        Assert.Equal(1f, input.GetAxisRaw("Vertical"), 3);
        Assert.False(input.GetKey(Key.Q));
        // Fails only when the mouse button reads as down while the UI has not claimed the pointer,
        // as the press would then also count outside the UI.
        Assert.False(input.GetKey(Key.MouseLeft) && !s.Ui.ConsumedPointer);

        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseLeft, up));
        s.World.Frames(1);
        Assert.Equal(0f, input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void One_pointer_runs_a_click_on_run_holds_the_run_key_through_the_stick_and_the_next_lets_it_go()
    {
        var (s, parts, _, _) = Build();
        using var _ = s;
        var input = s.World.Runtime.Input;
        var run = parts.Touch.Run;
        Click(s, run);
        Assert.True(input.GetKey(Key.LeftShift));
        Assert.Equal(SelectableState.Pressed, run.PreviewState);

        var stick = parts.Touch.Stick;
        var canvas = stick.Object.GetComponentInParent<Canvas>()!;
        var centre = s.Ui.CanvasToScreen(stick.Rect().Rect.Center, canvas);
        input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: centre));
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseLeft, centre));
        s.World.Frames(1);
        // Here centre is already in window pixels, so the 200 is too.
        input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: centre - new Vector2(0, 200)));
        s.World.Frames(2);
        Assert.Equal(1f, input.GetAxisRaw("Vertical"), 3);
        Assert.True(input.GetKey(Key.LeftShift));
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseLeft, centre));
        s.World.Frames(1);
        Assert.True(input.GetKey(Key.LeftShift));

        Click(s, run);
        Assert.False(input.GetKey(Key.LeftShift));
        Assert.Null(run.PreviewState);

        // Gone with its button (a flyer's run shows only on the ground): the key is let go.
        Click(s, run);
        // No frame runs before the check, so the key must be let go by the switching off itself.
        run.Object.SetActive(false);
        Assert.False(input.GetKey(Key.LeftShift));
    }

    [Fact]
    public void The_grapple_button_without_an_action_is_drawn_disabled_and_with_one_its_key_clicks_it()
    {
        var (s, parts, hud, _) = Build();
        using var _ = s;
        // True shows the button, and the null action is what disables it; the second call below
        // replaces the null with a real action.
        hud.ShowGrappleButton(true, null);
        s.World.Frames(1);
        Assert.Equal(SelectableState.Disabled, parts.Touch.Grapple.State);

        var clicks = 0;
        hud.ShowGrappleButton(true, () => clicks++);
        s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.G));
        s.World.Frames(1);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_rate_us_card_takes_no_clicks_around_it_sits_clear_of_the_result_panels_and_asks_for_the_review()
    {
        var (s, parts, hud, _) = Build();
        using var _ = s;
        hud.ShowFailed();
        s.World.Frames(1);
        Assert.True(parts.RateUs.ActiveSelf);
        var card = parts.RateUs.Rect().Rect;
        var result = parts.LevelFailed.FindChild("Card")!.Rect().Rect;
        // Two rectangles overlap only when they do so on both axes; being apart on one axis is
        // enough to pass.
        Assert.False(card.X < result.Right && card.Right > result.X && card.Y < result.Bottom && card.Bottom > result.Y, $"{card} covers {result}");
        Assert.DoesNotContain(parts.RateUs.GetComponentsInChildren<Image>(), i => i.Object.Name == "Scrim");

        var rate = parts.RateUs.GetComponentsInChildren<Button>().Single(b => b.Object.GetComponentsInChildren<Text>().Any(x => x.Value == "RATE US"));
        Click(s, rate);
        s.World.Frames(2);
        Assert.False(parts.RateUs.ActiveSelf);
        // The request fails in this world, so the log line proves it was made; the card closes all
        // the same.
        Assert.Contains(s.World.LogLines, l => l.Contains("Review request failed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_rate_us_card_over_the_running_game_frees_the_mouse_for_its_buttons_and_gives_it_back()
    {
        var (s, parts, _, _) = Build();
        using var _ = s;
        var input = s.World.Runtime.Input;
        Click(s, parts.Objective.GetComponentsInChildren<Button>().Single());
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.W));
        input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.W));
        s.World.Frames(1);
        Assert.True(input.PointerLocked);

        // A captured pointer clicks nothing: the card would wait for Tab, which it does not mention.
        parts.RateUs.SetActive(true);
        s.World.Frames(1);
        Assert.False(input.PointerLocked);
        var later = parts.RateUs.GetComponentsInChildren<Button>().Single(b => b.Object.GetComponentsInChildren<Text>().Any(x => x.Value == "LATER"));
        Click(s, later);
        Assert.False(parts.RateUs.ActiveSelf);
        // No key press is needed here, unlike after the objective: the lock held before the card
        // came up returns within a frame.
        s.World.Frames(1);
        Assert.True(input.PointerLocked);
    }

    [Fact]
    public void The_revive_offer_is_wired_to_its_handler_and_counts_on_the_panel()
    {
        var (s, parts, _, revive) = Build();
        using var _ = s;
        revive.ShowRevivePanel();
        s.World.Run(1.5f);
        Assert.True(parts.Revive!.Offer.ActiveSelf);
        // The numbers fit a count from 5: after 1.5 s it reads 4, and the ring is 4 / 5 = 0.8
        // full.
        Assert.Equal("4", parts.Revive.Counter.Value);
        Assert.Equal(0.8f, parts.Revive.Ring.FillAmount, 3);
        // At 5.5 s the count has run out unanswered, so the offer gives way to the death panel.
        s.World.Run(4f);
        Assert.False(parts.Revive.Offer.ActiveSelf);
        Assert.True(parts.Revive.YouDied.ActiveSelf);
    }
}
