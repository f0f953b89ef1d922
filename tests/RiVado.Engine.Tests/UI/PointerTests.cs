/*
 * Drives buttons, toggles, sliders, text fields and shortcut keys with queued input, and checks
 * what clicks, which state shows and who owns a press. The tests share one path: build controls on
 * a UiFixture, run a frame before any input, queue pointer and key events, then run another frame,
 * which handles them in the order queued. Events queued together belong to one frame, so where
 * Frame is called decides what a test proves. Results that are drawn or laid out are read one
 * frame after the change that causes them.
 */
using RiVado.Engine.Input;
using RiVado.Engine.UI;

namespace RiVado.Engine.Tests.UI;

public sealed class PointerTests
{
    [Fact]
    public void A_click_that_begins_and_ends_within_one_frame_is_caught()
    {
        using var ui = new UiFixture(960, 540);
        var button = ui.Button("play", 100, 100);
        ui.Frame();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var sounds = 0;
        ui.Ui.Activated += _ => sounds++;

        // The button covers 100 to 300 by 100 to 160, so this point is inside it. Press and
        // release wait in the same queue, so code that only compared the button's held state
        // between frames would see no press at all.
        ui.Move(150, 120);
        ui.Down();
        ui.Up();
        ui.Frame();

        Assert.Equal(1, clicks);
        Assert.Equal(1, sounds);
    }

    [Fact]
    public void A_click_handler_that_throws_is_reported_and_later_clicks_still_count()
    {
        using var ui = new UiFixture();
        // With rethrowing off, the handler's exception ends up in the log lines, where the last
        // assertion looks for it, instead of escaping from Frame and ending the test.
        ui.World.Runtime.RethrowScriptExceptions = false;
        var broken = ui.Button("broken", 100, 100);
        var fine = ui.Button("fine", 600, 100);
        ui.Frame();
        broken.OnClick.AddListener(() => throw new InvalidOperationException("no scene"));
        var clicks = 0;
        fine.OnClick.AddListener(() => clicks++);

        // Both clicks go into one frame, the throwing one first, so the second counts only if the
        // exception does not end the handling of the remaining events.
        ui.Move(150, 120);
        ui.Down();
        ui.Up();
        ui.Move(650, 120);
        ui.Down();
        ui.Up();
        ui.Frame();

        Assert.Equal(1, clicks);
        Assert.Contains(ui.World.LogLines, l => l.Contains("no scene", StringComparison.Ordinal));
    }

    [Fact]
    public void A_press_released_elsewhere_does_not_click_and_shows_the_states_on_the_way()
    {
        using var ui = new UiFixture();
        var button = ui.Button("play", 100, 100);
        ui.Frame();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Move(150, 120);
        ui.Frame();
        Assert.Equal(SelectableState.Hover, button.State);
        ui.Down();
        ui.Frame();
        Assert.Equal(SelectableState.Pressed, button.State);
        // The pointer leaves with the button still held. The control drops from Pressed to Hover,
        // not to Normal, because the press still belongs to it; it returns to Normal only after
        // the release, which does not click since it happens off the control.
        ui.Move(600, 500);
        ui.Frame();
        Assert.Equal(SelectableState.Hover, button.State);
        ui.Up();
        ui.Frame();

        Assert.Equal(0, clicks);
        Assert.Equal(SelectableState.Normal, button.State);
    }

    [Theory]
    [InlineData("button off")]
    [InlineData("group not interactable")]
    [InlineData("covered")]
    public void Controls_that_cannot_be_used_do_not_click(string why)
    {
        using var ui = new UiFixture();
        // The group has no image, and the button is its child, so switching off the group's
        // CanvasGroup reaches the button without touching the button's own flag.
        var group = ui.Box("group", 0, 0, 600, 600, image: false);
        var button = ui.Button("play", 100, 100, parent: group);
        switch (why)
        {
            case "button off":
                button.Interactable = false;
                break;
            case "group not interactable":
                group.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "covered":
                // Created after the group on the same canvas, the backdrop lies in front of it,
                // and its image catches the pointer over the whole 1280 by 720 area.
                ui.Box("dialog backdrop", 0, 0, 1280, 720);
                break;
        }

        ui.Frame();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Move(150, 120);
        ui.Down();
        ui.Up();
        // The same frame also tries the keyboard path, so a control that is off or covered must
        // refuse its shortcut as well as the pointer. Setting Shortcut after queueing is early
        // enough, because the event is only handled in Frame.
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Enter));
        button.Shortcut = Key.Enter;
        ui.Frame();

        Assert.Equal(0, clicks);
        // A covered button is itself still usable, so it shows Normal; the other two cases turn
        // the button off and show Disabled.
        Assert.Equal(why == "covered" ? SelectableState.Normal : SelectableState.Disabled, button.State);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_clicks_through_to_what_lies_below()
    {
        using var ui = new UiFixture();
        var button = ui.Button("play", 100, 100);
        var overlay = ui.Box("loading screen", 0, 0, 1280, 720);
        var group = overlay.AddComponent<CanvasGroup>();
        // Being invisible is not what lets the click through: Alpha stays 0 for the whole test,
        // and the second half shows the overlay stopping the click once BlocksRaycasts is on.
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        ui.Frame();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Move(150, 120);
        ui.Down();
        ui.Up();
        ui.Frame();
        Assert.Equal(1, clicks);

        group.BlocksRaycasts = true;
        ui.Frame();
        // The pointer has not moved since the first click, so BlocksRaycasts is the only
        // difference, and the count must stay at 1.
        ui.Down();
        ui.Up();
        ui.Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_ui_owns_presses_that_land_on_it_so_gameplay_can_leave_them_alone()
    {
        using var ui = new UiFixture();
        ui.Button("play", 100, 100);
        ui.Frame();

        ui.Move(150, 120);
        ui.Down();
        ui.Frame();
        Assert.True(ui.Ui.PointerOverUi);
        // Leaving the button while holding separates the two flags: PointerOverUi follows where
        // the pointer is now, ConsumedPointer follows where the press began.
        ui.Move(900, 600);
        ui.Frame();
        Assert.True(ui.Ui.ConsumedPointer);
        Assert.False(ui.Ui.PointerOverUi);
        ui.Up();
        ui.Frame();
        // The first frame handles the release; ownership is expected to be over only by the end of
        // this second one.
        ui.Frame();
        Assert.False(ui.Ui.ConsumedPointer);

        // This press lands at 900, 600, where there is no control. The full-window canvas has no
        // image of its own and must not claim it.
        ui.Down();
        ui.Frame();
        Assert.False(ui.Ui.ConsumedPointer);
    }

    [Fact]
    public void Toggles_flip_on_click_and_show_their_check_only_while_on()
    {
        using var ui = new UiFixture();
        var box = ui.Box("toggle", 100, 100, 60, 60);
        var toggle = box.AddComponent<Toggle>();
        var check = ui.Box("check", 10, 10, 40, 40, box);
        toggle.CheckGraphic = check.GetComponent<Image>();
        ui.Frame();
        // One command is the toggle's own image. The check has an image too, so its absence here
        // shows that it is hidden while the toggle is off.
        Assert.Single(ui.Ui.DrawList.Commands);

        ui.Move(130, 130);
        ui.Down();
        ui.Up();
        ui.Frame();
        Assert.True(toggle.IsOn);
        // The click has already set IsOn; this further frame gives the draw list time to gain the
        // check as its second command.
        ui.Frame();
        Assert.Equal(2, ui.Ui.DrawList.Commands.Count);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_from_the_pointer()
    {
        using var ui = new UiFixture();
        var track = ui.Box("slider", 100, 100, 400, 30);
        var slider = track.AddComponent<Slider>();
        var fill = ui.Box("fill", 0, 0, 0, 30, track);
        slider.FillRect = fill.GetComponent<RectTransform>();
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        ui.Frame();

        // The track runs from 100 to 500, so the value is (x − 100) / 400: pressing at 200 gives
        // 0.25 and dragging to 400 gives 0.75. The y of 300 is far below the track, yet the drag
        // goes on because the slider holds the press.
        ui.Move(200, 110);
        ui.Down();
        ui.Move(400, 300);
        ui.Frame();
        Assert.Equal(0.75f, slider.Value, 3);
        // 800 would give 1.75, which is clamped to 1.
        ui.Move(800, 110);
        ui.Up();
        ui.Frame();

        Assert.Equal(1f, slider.Value);
        // The press and both moves are reported in order, although the first two share a frame, so
        // intermediate values are not merged.
        Assert.Equal([0.25f, 0.75f, 1f], changes.Select(c => MathF.Round(c, 3)));
        // The fill began with a width of 0; after one more frame it spans the full 400 of the
        // track at value 1.
        ui.Frame();
        Assert.Equal(400, fill.GetComponent<RectTransform>()!.Rect.Width, 2);
    }

    [Fact]
    public void Shortcut_keys_click_the_frontmost_button_that_has_them_once_however_long_held()
    {
        using var ui = new UiFixture();
        var back = ui.Button("pause", 100, 100);
        var front = ui.Button("close", 600, 100);
        back.Shortcut = Key.Escape;
        front.Shortcut = Key.Escape;
        ui.Frame();
        var which = new List<string>();
        back.OnClick.AddListener(() => which.Add("pause"));
        front.OnClick.AddListener(() => which.Add("close"));

        // Two KeyDown events with no KeyUp between them look like a held key repeating, and must
        // click once. The button made later is the frontmost, so "close" gets it.
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        ui.Frame();
        Assert.Equal(SelectableState.Pressed, front.State);
        // No KeyUp has been queued, so the Pressed look of a shortcut has to end by itself within
        // these frames.
        ui.Frame(10);
        Assert.Equal(SelectableState.Normal, front.State);
        // Hiding the front button hands the key to the one behind. The KeyUp must come first, or
        // the next KeyDown would count as a repeat of the held key.
        front.Object.SetActive(false);
        ui.Frame();
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Escape));
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        ui.Frame();

        Assert.Equal(["close", "pause"], which);
    }

    [Fact]
    public void A_key_let_go_by_losing_the_focus_works_its_shortcut_again()
    {
        using var ui = new UiFixture();
        var pause = ui.Button("pause", 100, 100);
        pause.Shortcut = Key.Escape;
        ui.Frame();
        var clicks = 0;
        pause.OnClick.AddListener(() => clicks++);

        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        ui.Frame();
        // No KeyUp is queued here. Losing the focus must release the key itself, otherwise the
        // second KeyDown would be taken for a repeat and the count would stay at 1.
        ui.World.Runtime.SetFocus(false);
        ui.Frame();
        ui.World.Runtime.SetFocus(true);
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
        ui.Frame();

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_text_field_takes_typing_and_backspace_while_focused_and_keeps_keys_from_shortcuts()
    {
        using var ui = new UiFixture();
        var box = ui.Box("name", 100, 100, 300, 50);
        var field = box.AddComponent<InputField>();
        field.CharacterLimit = 5;
        var shown = ui.Box("text", 0, 0, 300, 50, box, image: false).AddComponent<Text>();
        field.TextComponent = shown;
        var button = ui.Button("jump", 600, 100);
        button.Shortcut = Key.Backspace;
        ui.Frame();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Move(150, 120);
        ui.Down();
        ui.Up();
        // The click ahead of it in the queue has already given the field the focus. The limit of
        // five keeps "Rexy" and one more character, which the Backspace then removes.
        ui.Input.Enqueue(new InputEvent(InputEventKind.Text, Text: "Rexy\u0001 dino"));
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Backspace));
        ui.Frame();
        Assert.True(field.IsFocused);
        Assert.Equal("Rexy", field.Text);
        ui.Frame();
        Assert.Equal("Rexy", shown.Value);
        Assert.Equal(0, clicks);

        ui.Move(900, 600);
        ui.Down();
        ui.Up();
        ui.Frame();
        Assert.False(field.IsFocused);
        // Backspace is still down from the typing above, so it has to be released before a new
        // press can work the shortcut, which the field no longer holds back.
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Backspace));
        ui.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Backspace));
        ui.Frame();
        Assert.Equal(1, clicks);
    }
}
