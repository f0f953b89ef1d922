/*
 * Turns input events into hovering, clicks, drags, scrolling and focus, tested against the nodes
 * of the last layout. Route takes the frame's events in order, and Take sends each to a handler;
 * Press records what was hit, Move may turn the press into a slider or scroll drag, and Release
 * decides whether it was a click. The fields below carry that press from event to event and across
 * frames. ConsumedPointer can be asked before Route has run, so Prepass reads the same events
 * ahead without changing any state.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>How far, in canvas units, a press must move before it drags the scroll view under it instead of clicking.</summary>
    public const float DragThreshold = 8f;

    private Selectable? hovered;
    /// <summary>
    /// The usable control that took the left press. It becomes null when the press turns into a
    /// scroll drag, so the release then clicks nothing.
    /// </summary>
    private Selectable? pressed;
    private Slider? dragging;
    /// <summary>
    /// The view a press might still scroll; scrolling is set from it only once the pointer has
    /// moved past the threshold.
    /// </summary>
    private ScrollView? pressScroll;
    private ScrollView? scrolling;
    private InputField? focused;
    private Vector2 pointer;
    /// <summary>
    /// Where the left press began, in window pixels.
    /// </summary>
    private Vector2 pressAt;
    /// <summary>
    /// True while a left press that began on the UI is held, even if it hit a plain panel and no
    /// control.
    /// </summary>
    private bool pressOnUi;
    private long consumedFrame = -1;
    /// <summary>
    /// The frame for which prepassConsumed was worked out, so repeated questions in one frame read
    /// the events once.
    /// </summary>
    private long prepassFrame = -1;
    private bool prepassConsumed;

    /// <summary>Whether the pointer is over a part of the UI that takes clicks (as laid out last).</summary>
    public bool PointerOverUi => !(Runtime.Current?.Input.PointerLocked ?? false) && IsOverUi(Runtime.Current?.Input.PointerPosition ?? pointer);

    /// <summary>
    /// Whether the UI owns this frame's use of the mouse buttons: a press or release landed on it, or
    /// a press that began on it is still held. Gameplay then leaves those buttons alone, so that a
    /// click on a widget is never also an attack.
    /// </summary>
    public bool ConsumedPointer
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime == null)
            {
                return pressOnUi;
            }

            var frame = runtime.Clock.FrameCount;
            // Set while events are routed, so it also covers a release that has already cleared
            // pressOnUi.
            if (consumedFrame == frame)
            {
                return true;
            }

            if (prepassFrame != frame)
            {
                prepassFrame = frame;
                prepassConsumed = Prepass(runtime.Input);
            }

            return prepassConsumed;
        }
    }

    /// <summary>Raised when a button or toggle is worked by a click or its key, for the click sound.</summary>
    public event Action<Selectable>? Activated;

    /// <summary>The control under the pointer, if it can be used.</summary>
    public Selectable? Hovered => hovered;

    /// <summary>The control being held down.</summary>
    public Selectable? Pressed => pressed;

    /// <summary>The text field being typed in.</summary>
    public InputField? Focused => focused;

    /// <summary>Whether a window pixel is over a part of the UI that takes clicks.</summary>
    public bool IsOverUi(Vector2 windowPixel) => HitTest(windowPixel) >= 0;

    /// <summary>
    /// The controls a click would work now, as laid out last, each with a window pixel where a
    /// click lands on it and on nothing above it.
    /// </summary>
    public IReadOnlyList<(Selectable Control, Vector2 At)> ReachableControls()
    {
        var found = new List<(Selectable, Vector2)>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var n = nodes[i];
            if (n.Selectable is not { } s || !s.IsAlive || n.Object.IsDestroyed || !s.IsInteractable())
            {
                continue;
            }

            // A control scrolled out of view has less than a pixel left inside its clip and is
            // passed over.
            var visible = n.Pixels.Intersect(n.Clip);
            if (visible.Width < 1 || visible.Height < 1)
            {
                continue;
            }

            var at = visible.Center;
            // Asks the same question a real click would, at the centre of the visible part. A hit
            // on a child, such as a button's label, still counts because the search climbs to the
            // control.
            if (ReferenceEquals(SelectableAt(at), s))
            {
                found.Add((s, at));
            }
        }

        return found;
    }

    /// <summary>Gives the keyboard to a text field, or takes it away with null.</summary>
    public void Focus(InputField? field)
    {
        if (ReferenceEquals(field, focused))
        {
            return;
        }

        if (focused != null)
        {
            // The old field is let go before OnEndEdit runs, so a handler that calls Focus(null)
            // returns at once instead of ending the edit twice.
            var old = focused;
            focused = null;
            old.IsFocused = false;
            old.OnEndEdit.Invoke(old.Text);
        }

        // A field that can't be used gets no focus, though the old one has lost it by now.
        if (field != null && field.IsInteractable())
        {
            focused = field;
            field.IsFocused = true;
        }
    }

    private bool Prepass(InputState input)
    {
        if (input.PointerLocked)
        {
            return false;
        }

        // Local copies stand in for the pointer and the held press. Route handles these events
        // itself, and changing the fields here would make it see them twice.
        var p = pointer;
        var held = pressOnUi;
        var consumed = held;
        foreach (var e in input.FrameEvents)
        {
            if (e.Kind == InputEventKind.PointerMoved)
            {
                // The position is followed event by event, so a press is tested where the pointer
                // was at that moment and not where it ended the frame.
                p = e.Position;
            }
            else if (e.Kind == InputEventKind.KeyDown && IsMouseButton(e.Key) && HitTest(p) >= 0)
            {
                held = true;
                consumed = true;
            }
            else if (e.Kind == InputEventKind.KeyUp && IsMouseButton(e.Key) && held)
            {
                consumed = true;
                // Only letting go of the left button ends the held press. The frame still counts
                // as consumed, so a press and release within one frame both belong to the UI.
                held = e.Key != Key.MouseLeft;
            }
        }

        return consumed;
    }

    private static bool IsMouseButton(Key key) => key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;

    private void Route(InputState input, Clock clock)
    {
        // Set before the events, because KeyPressed works out from it how long a button flashes.
        flashTime = clock.RealTime;
        ForgetReleasedKeys(input);
        var events = input.FrameEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];

            // A handler that throws is reported like a script's entry point, and the frame goes on.
            Runtime.Guard(null, "UI event", () => Take(e, input, clock));
        }

        // A control that died or was disabled while held gets no click. LetGo still tells a
        // pointer area that its hold is over.
        if (pressed != null && (!Alive(pressed) || !pressed.IsInteractable()))
        {
            LetGo(pressed);
            pressed = null;
            dragging = null;
        }

        if (focused != null && !focused.IsInteractable())
        {
            Focus(null);
        }

        // Found after the events, so it reflects the final pointer position and whatever the
        // handlers changed. A locked pointer hovers over nothing.
        hovered = input.PointerLocked ? null : SelectableAt(pointer);
    }

    private void Take(InputEvent e, InputState input, Clock clock)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMoved when !input.PointerLocked:
                Move(e.Position);
                break;
            case InputEventKind.KeyDown when e.Key == Key.MouseLeft:
                if (!input.PointerLocked)
                {
                    Press(clock.FrameCount);
                }

                break;
            case InputEventKind.KeyUp when e.Key == Key.MouseLeft:
                if (!input.PointerLocked)
                {
                    Release(clock.FrameCount);
                }

                break;
            // Right and middle presses only claim the frame. This case has to stay above the
            // general KeyDown, or a mouse button would reach KeyPressed like a keyboard key.
            case InputEventKind.KeyDown when IsMouseButton(e.Key):
                if (!input.PointerLocked && HitTest(pointer) >= 0)
                {
                    consumedFrame = clock.FrameCount;
                }

                break;
            case InputEventKind.KeyDown:
                KeyPressed(e.Key);
                break;
            case InputEventKind.KeyUp:
                KeyReleased(e.Key);
                break;
            case InputEventKind.Wheel when !input.PointerLocked:
                Wheel(e.Delta.Y, clock.FrameCount);
                break;
            case InputEventKind.Text:
                Type(e.Text);
                break;
        }
    }

    private void Move(Vector2 to)
    {
        var from = pointer;
        pointer = to;
        // The first match takes the movement: a slider, then a held pointer area, then a running
        // scroll, and last a press that may become one.
        if (dragging != null)
        {
            SetSliderFromPointer(dragging);
        }
        else if (pressed is PointerArea area)
        {
            area.PointerPosition = CanvasPoint(area);
            area.OnDragged.Invoke(area.PointerPosition);
        }
        else if (scrolling != null)
        {
            DragScroll(scrolling, to - from);
        }
        else if (pressScroll != null && Alive(pressScroll))
        {
            var scale = pressScroll.Object.GetComponentInParent<Canvas>()?.Scale ?? 1f;
            // The threshold is in canvas units and the distance in pixels, so at scale 1.5 the
            // pointer must travel more than 12 pixels.
            if (Vector2.Distance(to, pressAt) > DragThreshold * scale && (pressScroll.ScrollsHorizontally || pressScroll.ScrollsVertically))
            {
                scrolling = pressScroll;
                pressed = null;
                // The first step covers the whole way from the press, so the content catches up
                // with the pointer instead of lagging by the threshold.
                DragScroll(scrolling, to - pressAt);
            }
        }
    }

    private void Press(long frame)
    {
        var hit = HitTest(pointer);
        pressOnUi = hit >= 0;
        if (pressOnUi)
        {
            consumedFrame = frame;
        }

        var target = hit >= 0 ? NearestSelectable(hit) : null;
        // A press anywhere but on a text field ends the editing, including a press outside the UI.
        if (target is not InputField)
        {
            Focus(null);
        }

        pressAt = pointer;
        pressScroll = hit >= 0 ? NearestScroll(hit) : null;
        // An unusable control leaves this null, but the press still counts as on the UI and
        // doesn't pass to what lies behind.
        pressed = target != null && target.IsInteractable() ? target : null;
        switch (pressed)
        {
            case Slider slider:
                dragging = slider;
                // Sliders and pointer areas need the movement themselves, so a scroll view around
                // them must not take the drag over.
                pressScroll = null;
                SetSliderFromPointer(slider);
                break;
            case InputField field:
                Focus(field);
                break;
            case PointerArea area:
                pressScroll = null;
                area.IsHeld = true;
                area.PointerPosition = CanvasPoint(area);
                area.OnPressed.Invoke(area.PointerPosition);
                break;
        }
    }

    /// <summary>
    /// The pointer in the units of the component's canvas, or in window pixels if it has none.
    /// </summary>
    private Vector2 CanvasPoint(Component c)
    {
        var canvas = c.Object.GetComponentInParent<Canvas>();
        return canvas == null ? pointer : pointer / canvas.Scale;
    }

    private static void LetGo(Selectable? s)
    {
        // Matches only an area still marked as held, and clears the mark before the event, so
        // OnReleased goes out once for a press.
        if (s is PointerArea { IsHeld: true } area)
        {
            area.IsHeld = false;
            area.OnReleased.Invoke();
        }
    }

    private void Release(long frame)
    {
        if (pressOnUi)
        {
            consumedFrame = frame;
        }

        // The press state is cleared before any handler runs, so a handler that throws or changes
        // the UI leaves no press behind.
        var target = pressed;
        pressed = null;
        dragging = null;
        scrolling = null;
        pressScroll = null;
        pressOnUi = false;
        LetGo(target);
        // A pointer area has already had its OnReleased and gets no click as well.
        if (target == null || target is PointerArea || !target.IsInteractable())
        {
            return;
        }

        var hit = HitTest(pointer);
        // A click needs the release over the same control as the press, so sliding off before
        // letting go cancels it.
        if (hit >= 0 && ReferenceEquals(NearestSelectable(hit), target))
        {
            Activate(target);
        }
    }

    private void Activate(Selectable target)
    {
        // Goes out before the control's own action, so a listener still sees a toggle's old value.
        Activated?.Invoke(target);
        switch (target)
        {
            case Button button:
                button.OnClick.Invoke();
                break;
            case Toggle toggle:
                toggle.IsOn = !toggle.IsOn;
                break;
        }
    }

    private void Wheel(float notches, long frame)
    {
        var hit = HitTest(pointer);
        if (hit < 0)
        {
            return;
        }

        // The wheel claims the frame over any part of the UI that takes clicks, even with no view
        // to scroll.
        consumedFrame = frame;
        var view = NearestScroll(hit);
        if (view == null)
        {
            return;
        }

        if (view.ScrollsVertically)
        {
            // WheelStep is a distance, and dividing it by the overflow turns it into a share of
            // the range: a step of 40 with an overflow of 400 moves 0.1 a notch. Horizontal
            // scrolling gets the wheel only when the view doesn't scroll vertically.
            view.VerticalNormalizedPosition += notches * view.WheelStep / view.Overflow.Y;
        }
        else if (view.ScrollsHorizontally)
        {
            view.HorizontalNormalizedPosition -= notches * view.WheelStep / view.Overflow.X;
        }
    }

    private static void DragScroll(ScrollView view, Vector2 pixels)
    {
        var scale = view.Object.GetComponentInParent<Canvas>()?.Scale ?? 1f;
        // In canvas units, like Overflow, so the content keeps pace with the pointer. Dragging 20
        // units right with an overflow of 200 lowers the position by 0.1, which moves the content
        // 20 units right. Vertical positions run from the bottom, hence the opposite sign.
        var d = pixels / scale;
        if (view.ScrollsHorizontally)
        {
            view.HorizontalNormalizedPosition -= d.X / view.Overflow.X;
        }

        if (view.ScrollsVertically)
        {
            view.VerticalNormalizedPosition += d.Y / view.Overflow.Y;
        }
    }

    private void SetSliderFromPointer(Slider slider)
    {
        var canvas = slider.Object.GetComponentInParent<Canvas>();
        var area = SlideArea(slider);
        if (canvas == null || area.Width <= 0)
        {
            return;
        }

        // Both sides are in canvas units. With the area at X 100 and 200 wide, a pointer at pixel
        // 300 and scale 2 gives 150 − 100 = 50, so the value becomes 0.25. Beyond the ends it
        // stays at 0 or 1.
        var x = (pointer.X / canvas.Scale) - area.X;
        slider.NormalizedValue = Math.Clamp(x / area.Width, 0f, 1f);
    }

    /// <summary>The rectangle along which a slider's value runs: its knob's parent, else its fill's parent, else the slider.</summary>
    private static UiRect SlideArea(Slider slider)
    {
        var part = slider.HandleRect ?? slider.FillRect;
        var parent = part?.Object.Transform.Parent?.Owner.GetComponent<RectTransform>();
        // With no rectangle to be found, the default has width 0, which SetSliderFromPointer takes
        // as a reason to do nothing.
        return parent != null && parent.Object != slider.Object ? parent.Rect : slider.Object.GetComponent<RectTransform>()?.Rect ?? default;
    }

    /// <summary>The frontmost node under a window pixel that takes clicks, or −1.</summary>
    private int HitTest(Vector2 p)
    {
        // Runs backwards through the drawing order, so the first match is the one in front.
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            // The nodes date from the last layout, and a handler may have destroyed an object
            // since, hence the check. Alpha isn't looked at, so a fully faded graphic still takes
            // clicks unless its group stops blocking.
            if (!n.Blocks || !n.Pixels.Contains(p) || !n.Clip.Contains(p) || n.Object.IsDestroyed)
            {
                continue;
            }

            if ((n.Image is { RaycastTarget: true } img && img.IsAlive) || (n.Text is { RaycastTarget: true } txt && txt.IsAlive))
            {
                return i;
            }
        }

        return -1;
    }

    private Selectable? SelectableAt(Vector2 p)
    {
        var hit = HitTest(p);
        var s = hit >= 0 ? NearestSelectable(hit) : null;
        // Only the nearest control is asked. If it can't be used the answer is null, not a usable
        // control further up.
        return s != null && s.IsInteractable() ? s : null;
    }

    private Selectable? NearestSelectable(int index)
    {
        // Climbs from the hit node itself through its parents, so a click on a label or icon finds
        // the control around it. Controls that were disabled at layout are not in the nodes and
        // are climbed past.
        for (var i = index; i >= 0; i = nodes[i].Parent)
        {
            if (nodes[i].Selectable is { } s && s.IsAlive)
            {
                return s;
            }
        }

        return null;
    }

    private ScrollView? NearestScroll(int index)
    {
        // Climbs in the same way, so the innermost of nested scroll views wins.
        for (var i = index; i >= 0; i = nodes[i].Parent)
        {
            if (nodes[i].Scroll is { } s && s.IsAlive)
            {
                return s;
            }
        }

        return null;
    }

    private static bool Alive(Component? c) => c != null && c.IsActiveAndEnabled;
}
