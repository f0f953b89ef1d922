/*
 * Scrolls a view to whichever of its buttons is clicked. OnCreated finds the content and viewport
 * and gives each button under the content that has a rectangle a listener carrying it. A click
 * replaces any running scroll with a new SmoothScrollTo, which asks CalculateNormalizedPosition
 * for the end point and moves there a step per frame. Nothing is wired when the object has no
 * scroll view or the view has no content.
 */
using System.Collections;
using System.Numerics;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Services.UI;

/// <summary>When a button inside the scroll view on this object is clicked, scrolls the view smoothly so that the button is centred.</summary>
public class AutoScrollToButton : Script
{
    /// <summary>Shares of the whole way a second: 10 takes about 0.1 s.</summary>
    public float scrollSpeed = 10f;

    public ScrollView? scrollRect;

    public RectTransform? content;

    public RectTransform? viewport;

    public Button[] buttons = [];

    public override void OnCreated()
    {
        scrollRect = Object.GetComponent<ScrollView>();
        if (scrollRect == null)
        {
            Log.Warning($"{Object.Name}: AutoScrollToButton needs a scroll view on its object.");
            return;
        }

        content = scrollRect.Content;
        viewport = scrollRect.Viewport ?? Object.GetComponent<RectTransform>();
        if (content == null)
        {
            Log.Warning($"{Object.Name}: AutoScrollToButton's scroll view has no content.");
            return;
        }

        // Buttons are collected once, hidden ones included so that they work when shown later; a
        // button added to the content afterwards gets no listener.
        buttons = [.. content.Object.GetComponentsInChildren<Button>(includeInactive: true)];
        foreach (var button in buttons)
        {
            var target = button.Object.GetComponent<RectTransform>();
            if (target != null)
            {
                button.OnClick.AddListener(() => OnButtonClicked(target));
            }
        }
    }

    /// <summary>
    /// The view's positions that centre <paramref name="target"/>, 0..1 on each axis, from the three
    /// rectangles in the content's space (y down, so that the smaller y is the content's top). An
    /// axis on which the content fits its viewport gives 0.
    /// </summary>
    internal static Vector2 CalculateNormalizedPosition(RectTransform target, RectTransform content, RectTransform viewport)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(viewport);
        var c = content.Rect;
        var v = viewport.Rect;
        var centre = target.Rect.Center;
        float left = c.X, top = c.Y, width = c.Width, height = c.Height, w = v.Width, h = v.Height;
        var horizontal = width - w > 0 ? Math.Clamp((centre.X - left - (w / 2)) / (width - w), 0f, 1f) : 0f;
        // Vertical positions run from 1 at the content's top to 0 at its bottom, hence the
        // subtraction from 1. With a content 1000 high starting at 0 and a viewport of 200, a
        // centre at 500 gives 1 − 400/800 = 0.5; a centre at 50 gives 1.0625, clamped to 1, as the
        // view can't go past the edge.
        var vertical = height - h > 0 ? Math.Clamp(1 - ((centre.Y - top - (h / 2)) / (height - h)), 0f, 1f) : 0f;
        return new Vector2(horizontal, vertical);
    }

    private void OnButtonClicked(RectTransform target)
    {
        // Without this, two quick clicks would leave two routines writing the same positions.
        StopAllRoutines();
        StartRoutine(SmoothScrollTo(target));
    }

    private IEnumerator SmoothScrollTo(RectTransform target)
    {
        if (scrollRect == null || content == null || viewport == null)
        {
            yield break;
        }

        // The rectangles are read only after a layout pass, since a pending change would give a
        // stale end point.
        UiSystem.Current?.ForceLayout();
        var n = CalculateNormalizedPosition(target, content, viewport);
        var scrollsX = scrollRect.ScrollsHorizontally;
        var scrollsY = scrollRect.ScrollsVertically;
        var endX = scrollsX ? n.X : scrollRect.HorizontalNormalizedPosition;
        var endY = scrollsY ? n.Y : scrollRect.VerticalNormalizedPosition;
        var startX = scrollRect.HorizontalNormalizedPosition;
        var startY = scrollRect.VerticalNormalizedPosition;
        var t = 0f;
        while (true)
        {
            if (t >= 1f)
            {
                if (scrollsX)
                {
                    scrollRect.HorizontalNormalizedPosition = endX;
                }

                if (scrollsY)
                {
                    scrollRect.VerticalNormalizedPosition = endY;
                }

                yield break;
            }

            // At speed 10 and a frame of 0.02 s, t grows by 0.2, so the way takes about five
            // steps; k is clamped so that a long frame doesn't overshoot.
            t += Clock.DeltaTime * scrollSpeed;
            var k = Math.Clamp(t, 0f, 1f);
            if (scrollsX)
            {
                scrollRect.HorizontalNormalizedPosition = startX + (k * (endX - startX));
            }

            if (scrollsY)
            {
                scrollRect.VerticalNormalizedPosition = startY + (k * (endY - startY));
            }

            yield return null;
        }
    }
}
