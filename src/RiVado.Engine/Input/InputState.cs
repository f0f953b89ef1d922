using System.Collections.Concurrent;
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Input;

/// <summary>
/// Held keys, named axes and the pointer. The window queues events from any thread; each frame
/// takes them all. A press or release is seen by exactly one frame and by exactly one physics step,
/// and a key pressed and released between two frames counts as held for that frame and step.
/// </summary>
public sealed class InputState
{
    /// <summary>Degrees of look for each pixel the mouse moves, folded into the "Mouse X" and "Mouse Y" axes.</summary>
    public const float MouseAxisPerPixel = 0.1f;

    private const float AxisSensitivity = 3f;
    private const float AxisGravity = 3f;

    private readonly ConcurrentQueue<InputEvent> queue = new();
    private readonly List<InputEvent> frameEvents = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressedFrame = [];
    private readonly HashSet<Key> releasedFrame = [];
    private readonly HashSet<Key> tappedFrame = [];
    private readonly HashSet<Key> pressedPhysics = [];
    private readonly HashSet<Key> releasedPhysics = [];
    private readonly HashSet<Key> tappedPhysics = [];
    private readonly HashSet<Key> stepPressed = [];
    private readonly HashSet<Key> stepReleased = [];
    private readonly HashSet<Key> stepTapped = [];
    private readonly HashSet<Key> takenByUi = [];
    private readonly Dictionary<Key, bool> virtualKeys = [];
    private readonly Dictionary<string, float> virtualAxes = [];
    private readonly Dictionary<string, float> smoothed = [];
    private Vector2 pointerDelta;
    private float wheel;
    private string typed = "";
    private Clock? clock;

    /// <summary>Pointer position in window pixels, top left 0, 0.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved this frame, in pixels.</summary>
    public Vector2 PointerDelta => pointerDelta;

    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public float Wheel => wheel;

    /// <summary>Text typed this frame.</summary>
    public string TypedText => typed;

    /// <summary>The pointer is captured and hidden, and the mouse looks; the window applies this.</summary>
    public bool PointerLocked { get; set; }

    public bool PointerVisible { get; set; } = true;

    /// <summary>
    /// Answers whether a mouse button pressed at a window pixel lands on the UI. Such a press, and
    /// the release that ends it, belong to the UI alone: the game sees the button neither held,
    /// pressed nor released, so that a click on a widget is never also an attack. The on-screen
    /// buttons that stand for a mouse button hold it through <see cref="SetVirtualKey"/> instead.
    /// </summary>
    public Func<Vector2, bool>? PressLandsOnUi { get; set; }

    /// <summary>This frame's events in the order they happened, so that a press and release within one frame both count.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => frameEvents;

    /// <summary>Raised for every event as the frame takes it, for the UI.</summary>
    public event Action<InputEvent>? EventTaken;

    /// <summary>Queues an event; safe from any thread.</summary>
    public void Enqueue(InputEvent e) => queue.Enqueue(e);

    /// <summary>
    /// While anything blocks input (a loading screen, a full-screen ad), the game reads no key held or
    /// pressed; the UI above it still takes its own clicks.
    /// </summary>
    public bool IsBlocked => blocks > 0;

    private int blocks;

    /// <summary>Blocks the game's input until the returned handle is disposed; keys held now read as released.</summary>
    public IDisposable Block()
    {
        if (blocks++ == 0)
        {
            ReleaseAll();
        }

        return new Unblock(this);
    }

    public bool GetKey(Key key) => !IsBlocked && GetKeyUnblocked(key);

    private bool GetKeyUnblocked(Key key) =>
        held.Contains(key) || tappedFrame.Contains(key) || (InPhysics && stepTapped.Contains(key)) || (virtualKeys.TryGetValue(key, out var v) && v);

    public bool GetKeyDown(Key key) => !IsBlocked && (InPhysics ? stepPressed.Contains(key) : pressedFrame.Contains(key));

    public bool GetKeyUp(Key key) => InPhysics ? stepReleased.Contains(key) : releasedFrame.Contains(key);

    /// <summary>Holds or lets go of a key from the on-screen controls.</summary>
    public void SetVirtualKey(Key key, bool down)
    {
        var was = virtualKeys.TryGetValue(key, out var v) && v;
        virtualKeys[key] = down;
        if (down && !was && !held.Contains(key))
        {
            pressedFrame.Add(key);
            pressedPhysics.Add(key);
        }
        else if (!down && was && !held.Contains(key))
        {
            releasedFrame.Add(key);
            releasedPhysics.Add(key);
        }
    }

    /// <summary>Sets a named axis from the on-screen controls; it adds to the keyboard's.</summary>
    public void SetVirtualAxis(string name, float value) => virtualAxes[name] = value;

    /// <summary>
    /// A named axis: "Horizontal" and "Vertical" (smoothed, −1..1), "Mouse X", "Mouse Y" (this frame's
    /// mouse movement) and "Mouse ScrollWheel" (this frame's wheel, a tenth of a notch a unit).
    /// </summary>
    public float GetAxis(string name) => IsBlocked ? 0 : name switch
    {
        "Horizontal" or "Vertical" => Math.Clamp((smoothed.TryGetValue(name, out var s) ? s : 0) + Virtual(name), -1f, 1f),
        _ => GetAxisRaw(name),
    };

    public float GetAxisRaw(string name) => IsBlocked ? 0 : name switch
    {
        "Horizontal" => Math.Clamp(RawKeys(Key.D, Key.Right) - RawKeys(Key.A, Key.Left) + Virtual(name), -1f, 1f),
        "Vertical" => Math.Clamp(RawKeys(Key.W, Key.Up) - RawKeys(Key.S, Key.Down) + Virtual(name), -1f, 1f),
        "Mouse X" => (PointerLocked ? pointerDelta.X * MouseAxisPerPixel : 0) + Virtual(name),
        "Mouse Y" => (PointerLocked ? -pointerDelta.Y * MouseAxisPerPixel : 0) + Virtual(name),
        "Mouse ScrollWheel" => (wheel * 0.1f) + Virtual(name),
        _ => Virtual(name),
    };

    /// <summary>Lets go of every key, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in held)
        {
            releasedFrame.Add(key);
            releasedPhysics.Add(key);
        }

        held.Clear();
        takenByUi.Clear();
        foreach (var key in virtualKeys.Keys.ToArray())
        {
            virtualKeys[key] = false;
        }

        virtualAxes.Clear();
        smoothed.Clear();
    }

    internal bool InPhysics => clock?.InPhysicsStep ?? false;

    internal void BeginFrame(Clock frameClock)
    {
        clock = frameClock;
        while (queue.TryDequeue(out var e))
        {
            Take(e);
            frameEvents.Add(e);
            EventTaken?.Invoke(e);
        }

        Smooth("Horizontal", RawKeys(Key.D, Key.Right) - RawKeys(Key.A, Key.Left), frameClock.RealDeltaTime);
        Smooth("Vertical", RawKeys(Key.W, Key.Up) - RawKeys(Key.S, Key.Down), frameClock.RealDeltaTime);
    }

    /// <summary>The physics step takes every press and release not yet seen by a step.</summary>
    internal void BeginPhysicsStep()
    {
        stepPressed.UnionWith(pressedPhysics);
        stepReleased.UnionWith(releasedPhysics);
        stepTapped.UnionWith(tappedPhysics);
        pressedPhysics.Clear();
        releasedPhysics.Clear();
        tappedPhysics.Clear();
    }

    internal void EndPhysicsStep()
    {
        stepPressed.Clear();
        stepReleased.Clear();
        stepTapped.Clear();
    }

    internal void EndFrame()
    {
        pressedFrame.Clear();
        releasedFrame.Clear();
        tappedFrame.Clear();
        pointerDelta = Vector2.Zero;
        wheel = 0;
        typed = "";
        frameEvents.Clear();
    }

    private static bool IsMouseButton(Key key) => key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;

    private float Virtual(string name) => virtualAxes.TryGetValue(name, out var v) ? v : 0;

    private float RawKeys(Key a, Key b) => GetKey(a) || GetKey(b) ? 1f : 0f;

    private void Smooth(string axis, float target, float dt)
    {
        var current = smoothed.TryGetValue(axis, out var c) ? c : 0;
        if (target != 0 && MathF.Sign(target) != MathF.Sign(current) && current != 0)
        {
            current = 0;
        }

        var rate = target == 0 ? AxisGravity : AxisSensitivity;
        current = current < target ? Math.Min(target, current + (rate * dt)) : Math.Max(target, current - (rate * dt));
        smoothed[axis] = current;
    }

    private void Take(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown when IsMouseButton(e.Key) && !PointerLocked && (PressLandsOnUi?.Invoke(PointerPosition) ?? false):
                takenByUi.Add(e.Key);
                break;
            case InputEventKind.KeyUp when takenByUi.Remove(e.Key):
                break;
            case InputEventKind.KeyDown:
                if (held.Add(e.Key))
                {
                    pressedFrame.Add(e.Key);
                    pressedPhysics.Add(e.Key);
                }

                break;
            case InputEventKind.KeyUp:
                if (held.Remove(e.Key))
                {
                    releasedFrame.Add(e.Key);
                    releasedPhysics.Add(e.Key);
                    if (pressedFrame.Contains(e.Key))
                    {
                        tappedFrame.Add(e.Key);
                    }

                    if (pressedPhysics.Contains(e.Key))
                    {
                        tappedPhysics.Add(e.Key);
                    }
                }

                break;
            case InputEventKind.PointerMoved:
                PointerPosition = e.Position;
                pointerDelta += e.Delta;
                break;
            case InputEventKind.Wheel:
                wheel += e.Delta.Y;
                break;
            case InputEventKind.Text:
                typed += e.Text;
                break;
        }
    }

    private sealed class Unblock(InputState input) : IDisposable
    {
        private bool done;

        public void Dispose()
        {
            if (!done)
            {
                done = true;
                input.blocks--;
            }
        }
    }
}
