using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Engine.UI;

/// <summary>Lays out the canvases, routes the pointer and keys to controls, and describes the UI for drawing.</summary>
public sealed partial class UiSystem : IFrameSystem
{
    private int windowWidth = 1280;
    private int windowHeight = 720;
    private long laidOutFrame = -1;

    public FrameStage Stage => FrameStage.Late;

    /// <summary>What to draw over the 3D view this frame, in window pixels.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The fonts texts are set in; the game puts its faces here.</summary>
    public FontSet Fonts { get; } = new();

    public int WindowWidth => windowWidth;

    public int WindowHeight => windowHeight;

    /// <summary>The UI of the running runtime, if it has one.</summary>
    public static UiSystem? Current => Runtime.Current?.GetSystem<UiSystem>();

    /// <summary>Whether every canvas group above <paramref name="control"/> lets it be used.</summary>
    public static bool GroupsAllowInteraction(Component control)
    {
        for (var t = control.Transform; t != null; t = t.Parent)
        {
            var g = t.Owner.GetComponent<CanvasGroup>();
            if (g != null && g.IsActiveAndEnabled && !g.Interactable)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The window's size in pixels; the program sets it when the window opens or changes.</summary>
    public void SetWindowSize(int width, int height)
    {
        windowWidth = Math.Max(1, width);
        windowHeight = Math.Max(1, height);
    }

    public void Run(Runtime runtime)
    {
        runtime.Input.PressLandsOnUi ??= IsOverUi;
        Route(runtime.Input, runtime.Clock);
        Layout(runtime.Clock.FrameCount, runtime.Clock.RealTime, runtime.Clock.RealDeltaTime);
        Draw(runtime.Clock.RealTime);
    }

    /// <summary>Brings every rectangle up to date now, as after a change that must be measured at once.</summary>
    public void ForceLayout() => Layout(Runtime.Current?.Clock.FrameCount ?? laidOutFrame, Runtime.Current?.Clock.RealTime ?? 0, 0);

    /// <summary>A window pixel in a canvas's units.</summary>
    public Vector2 ScreenToCanvas(Vector2 windowPixel, Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        return windowPixel / ScaleOf(canvas);
    }

    /// <summary>A point in a canvas's units as a window pixel.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint, Canvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        return canvasPoint * ScaleOf(canvas);
    }

    /// <summary>
    /// A window pixel relative to a rectangle's pivot, in canvas units (y down); false when the
    /// rectangle is on no canvas.
    /// </summary>
    public bool ScreenToLocal(RectTransform rect, Vector2 windowPixel, out Vector2 local)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var canvas = rect.Object.GetComponentInParent<Canvas>();
        if (canvas == null)
        {
            local = default;
            return false;
        }

        var p = ScreenToCanvas(windowPixel, canvas);
        var r = rect.Rect;
        local = p - new Vector2(r.X + (rect.Pivot.X * r.Width), r.Y + (rect.Pivot.Y * r.Height));
        return true;
    }

    private float ScaleOf(Canvas canvas) => CanvasScaling.ScaleFor(new Vector2(windowWidth, windowHeight), canvas.ReferenceSize);
}
