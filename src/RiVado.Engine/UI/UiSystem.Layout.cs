/*
 * Rebuilds the flat list of UI nodes from the live canvases, the list that drawing and pointer
 * code then read. Layout sorts the outermost canvases, and Visit walks each one depth first,
 * adding a parent before its children, so list order is drawing order and a subtree is one
 * unbroken run. What a child inherits travels down in a NodeFrame, passed by value so that
 * siblings don't affect each other. The walk also writes back to the components: canvas scale and
 * size, rectangles, control states and fades, slider anchors, field text and scroll overflow. A
 * control's state and a view's scroll offset must be settled before its children are visited,
 * because the children are placed from them.
 */
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// Replaced by each Layout call. Indices into it, such as Parent and End, hold only until the
    /// next one.
    /// </summary>
    private readonly List<UiNode> nodes = [];
    private readonly List<Canvas> ordered = [];
    /// <summary>
    /// Offsets left by PrepareScroll for a view's content, which Visit picks up when the walk
    /// reaches that content later in the same pass.
    /// </summary>
    private readonly Dictionary<RectTransform, Vector2> scrollOffsets = new(ReferenceEqualityComparer.Instance);

    /// <summary>Seconds a control takes to change its look from one state to the next.</summary>
    private const float LookFadeSeconds = 0.09f;

    /// <summary>
    /// The real time of this pass, compared with FlashUntil to show a control pressed after its key
    /// worked it.
    /// </summary>
    private float layoutTime;
    private float layoutDelta;

    private void Layout(long frame, float realTime, float realDelta)
    {
        laidOutFrame = frame;
        layoutTime = realTime;
        layoutDelta = realDelta;
        nodes.Clear();
        scrollOffsets.Clear();
        ordered.Clear();
        foreach (var c in Canvas.Live)
        {
            // Only outermost canvases start a walk. A canvas inside another is reached as an
            // ordinary child, and starting from it as well would lay its nodes out twice.
            if (c.IsAlive && c.Enabled && c.Object.ActiveInHierarchy && c.Object.Transform.Parent?.Owner.GetComponentInParent<Canvas>() == null)
            {
                ordered.Add(c);
            }
        }

        // A stable insertion sort: canvases are few, and equal sort orders keep the order they came on in.
        for (var i = 1; i < ordered.Count; i++)
        {
            var c = ordered[i];
            var j = i - 1;
            while (j >= 0 && Before(c, ordered[j]))
            {
                ordered[j + 1] = ordered[j];
                j--;
            }

            ordered[j + 1] = c;
        }

        var window = new PixelRect(0, 0, windowWidth, windowHeight);
        foreach (var canvas in ordered)
        {
            var scale = ScaleOf(canvas);
            canvas.Scale = scale;
            // Layout works in canvas units: a window 1920 wide at scale 2 gives a canvas 960 wide.
            // Pixels are worked out once per node, in Visit.
            canvas.Size = new Vector2(windowWidth, windowHeight) / scale;
            var root = new UiRect(0, 0, canvas.Size.X, canvas.Size.Y);
            var frameOf = new NodeFrame(canvas, scale, Affine.Identity, 1f, true, true, window);
            Visit(canvas.Object, -1, root, frameOf);
        }
    }

    /// <summary>
    /// The lower sort order goes first and is therefore drawn behind. Equal orders fall back to
    /// arrival, so the later canvas lies in front.
    /// </summary>
    private static bool Before(Canvas a, Canvas b) => a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Arrival < b.Arrival);

    private void Visit(SceneObject obj, int parent, UiRect parentLayout, NodeFrame f)
    {
        var rt = obj.GetComponent<RectTransform>();
        var image = obj.GetComponent<Image>();
        var text = obj.GetComponent<Text>();
        // The mark of a toggle that is off is skipped with its whole subtree. It gets no nodes, so
        // it is neither drawn nor hit.
        if ((image?.CheckOf is { } t1 && !t1.IsOn) || (text?.CheckOf is { } t2 && !t2.IsOn))
        {
            return;
        }

        var group = obj.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled)
        {
            // Alphas multiply and flags combine with "and", so an inner group can't undo what an
            // outer one hides or blocks. Alpha 0.5 inside 0.5 gives 0.25.
            f = f with { Alpha = f.Alpha * Math.Clamp(group.Alpha, 0f, 1f), Blocks = f.Blocks && group.BlocksRaycasts, Interactable = f.Interactable && group.Interactable };
        }

        var selectable = obj.GetComponent<Selectable>();
        if (selectable != null && !selectable.Enabled)
        {
            selectable = null;
        }

        var layout = parentLayout;
        if (rt != null)
        {
            layout = Place(rt, parentLayout);
            if (scrollOffsets.TryGetValue(rt, out var offset))
            {
                layout = layout with { X = layout.X + offset.X, Y = layout.Y + offset.Y };
            }
        }

        if (selectable != null)
        {
            var state = StateOf(selectable, f.Interactable);
            // A change of state restarts the fade from the state shown until now. On a control's
            // first layout, or with a preview state, the fade starts finished, so nothing animates
            // in.
            if (state != selectable.State)
            {
                selectable.ShownFrom = selectable.State;
                selectable.Fade = selectable.PreviewState != null || !selectable.LaidOut ? 1 : 0;
                selectable.State = state;
            }
            else
            {
                // Advances by the share of the fade time that has passed: a 0.03 second frame adds
                // a third, so three such frames finish it.
                selectable.Fade = Math.Min(1, selectable.Fade + (layoutDelta / LookFadeSeconds));
            }

            selectable.LaidOut = true;
            var look = selectable.Look;
            // Disabling fades the control and, through the frame, its children. With a
            // DisabledAlpha of 0.5 and a fade of 0.5, Eased gives 0.75 and the factor is 1 − 0.5 ×
            // 0.75 = 0.625.
            var disabledFrom = selectable.ShownFrom == SelectableState.Disabled ? look.DisabledAlpha : 1f;
            var disabledTo = state == SelectableState.Disabled ? look.DisabledAlpha : 1f;
            f = f with { Alpha = f.Alpha * (disabledFrom + ((disabledTo - disabledFrom) * Eased(selectable))) };

            // Runs before the children are visited, so a fill, knob or text below the control is
            // laid out with this frame's value.
            DriveParts(selectable);
        }

        var localScale = new Vector2(obj.Transform.LocalScale.X, obj.Transform.LocalScale.Y) * (selectable == null ? 1f : ShownScale(selectable));
        // Scaling goes into the inherited transform and leaves the layout rectangle alone.
        // Children are placed in unscaled units and then scaled along with their parent.
        if (localScale != Vector2.One)
        {
            var pivot = rt == null ? layout.Center : new Vector2(layout.X + (rt.Pivot.X * layout.Width), layout.Y + (rt.Pivot.Y * layout.Height));
            f = f with { Transform = f.Transform.ScaledAbout(pivot, localScale) };
        }

        var rect = f.Transform.Apply(layout);
        if (rt != null)
        {
            rt.Rect = rect;
        }

        var pixels = new PixelRect(rect.X * f.Scale, rect.Y * f.Scale, rect.Width * f.Scale, rect.Height * f.Scale);
        var scroll = obj.GetComponent<ScrollView>();
        if (scroll != null && !scroll.Enabled)
        {
            scroll = null;
        }

        // The index is taken before the node is added, and the children receive it as their
        // parent. The node keeps the clip it inherited; a scroll view's own viewport narrows only
        // what lies below it.
        var index = nodes.Count;
        nodes.Add(new UiNode
        {
            Object = obj,
            Parent = parent,
            Canvas = f.Canvas,
            Rect = rect,
            Pixels = pixels,
            Clip = f.Clip,
            Alpha = f.Alpha,
            Blocks = f.Blocks,
            PixelScale = f.Scale * f.Transform.Scale,
            Image = image != null && image.Enabled ? image : null,
            Text = text != null && text.Enabled ? text : null,
            Selectable = selectable,
            Scroll = scroll,
        });

        if (scroll != null)
        {
            var viewport = PrepareScroll(scroll, layout, f);
            f = f with { Clip = f.Clip.Intersect(viewport) };
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(child, index, layout, f);
            }
        }

        // End is known only once the children are in the list. UiNode is a struct, so the copy has
        // to be stored back for the change to last. A leaf at index 4 gets End 5.
        var n = nodes[index];
        n.End = nodes.Count;
        nodes[index] = n;
    }

    /// <summary>Where a rectangle lies inside its parent's, before any scaling.</summary>
    internal static UiRect Place(RectTransform rt, UiRect parent)
    {
        // The anchors pick two points in the parent, and SizeDelta is added to the distance
        // between them. In a parent 200 wide at X 0, anchors 0 and 1, SizeDelta −20, pivot 0.5 and
        // no anchored position give width 180, a pivot at 100 and X 10.
        var min = new Vector2(parent.X + (rt.AnchorMin.X * parent.Width), parent.Y + (rt.AnchorMin.Y * parent.Height));
        var max = new Vector2(parent.X + (rt.AnchorMax.X * parent.Width), parent.Y + (rt.AnchorMax.Y * parent.Height));
        var size = max - min + rt.SizeDelta;
        var pivotAt = Vector2.Lerp(min, max, rt.Pivot) + rt.AnchoredPosition;
        return new UiRect(pivotAt.X - (rt.Pivot.X * size.X), pivotAt.Y - (rt.Pivot.Y * size.Y), size.X, size.Y);
    }

    /// <summary>How far a control's look has faded to its new state, eased.</summary>
    private static float Eased(Selectable s)
    {
        var t = Math.Clamp(s.Fade, 0f, 1f);
        // Starts fast and slows towards the end: 0.5 gives 0.75, and 0 and 1 stay as they are.
        return t * (2 - t);
    }

    private static float ShownScale(Selectable s)
    {
        var from = s.Look.Scale(s.ShownFrom);
        return from + ((s.Look.Scale(s.State) - from) * Eased(s));
    }

    private SelectableState StateOf(Selectable s, bool groupsAllow)
    {
        // The order of the tests sets the priority: a preview beats all else, and disabled beats
        // press and hover.
        if (s.PreviewState is { } preview)
        {
            return preview;
        }

        if (!s.Interactable || !groupsAllow)
        {
            return SelectableState.Disabled;
        }

        if (ReferenceEquals(pressed, s) || layoutTime < s.FlashUntil)
        {
            // A held control looks pressed only while the pointer is over it, and drops to hover
            // when the pointer slides off. A key flash shows it pressed wherever the pointer is.
            return ReferenceEquals(hovered, s) || layoutTime < s.FlashUntil ? SelectableState.Pressed : SelectableState.Hover;
        }

        // While one control is held, no other lights up as the pointer passes over it.
        return ReferenceEquals(hovered, s) && pressed == null ? SelectableState.Hover : SelectableState.Normal;
    }

    /// <summary>Moves a slider's fill and knob to its value and shows a field's text.</summary>
    private static void DriveParts(Selectable s)
    {
        switch (s)
        {
            case Slider slider:
                var v = Math.Clamp(slider.NormalizedValue, 0f, 1f);
                if (slider.FillRect is { } fill)
                {
                    fill.AnchorMin = fill.AnchorMin with { X = 0 };
                    fill.AnchorMax = fill.AnchorMax with { X = v };
                }

                if (slider.HandleRect is { } handle)
                {
                    // Both anchors take the same X, so the knob's width comes from its SizeDelta
                    // while its place follows the value.
                    handle.AnchorMin = handle.AnchorMin with { X = v };
                    handle.AnchorMax = handle.AnchorMax with { X = v };
                }

                break;
            case InputField field when field.TextComponent is { } shown:
                shown.Value = field.Text;
                break;
        }
    }

    /// <summary>Works out where the content sits for the view's positions; returns the viewport in window pixels.</summary>
    private PixelRect PrepareScroll(ScrollView scroll, UiRect layout, NodeFrame f)
    {
        // The viewport's rectangle counts only when it is a direct child of the view, since only
        // then is the view's layout its parent rectangle. Otherwise the view's own rectangle
        // serves.
        var viewportLayout = scroll.Viewport != null && scroll.Viewport.Object.Transform.Parent == scroll.Object.Transform ? Place(scroll.Viewport, layout) : layout;
        // Cleared first, so a view without content reports no overflow.
        scroll.Overflow = Vector2.Zero;
        if (scroll.Content is { } content)
        {
            var contentParent = content.Object.Transform.Parent == scroll.Object.Transform ? layout : viewportLayout;
            var natural = Place(content, contentParent);
            var extra = new Vector2(natural.Width - viewportLayout.Width, natural.Height - viewportLayout.Height);
            scroll.Overflow = Vector2.Max(extra, Vector2.Zero);
            var offset = Vector2.Zero;
            if (scroll.Horizontal && extra.X > 0)
            {
                // Position 0 lines the left edges up, and 1 shifts the content left by the whole
                // excess. On an axis that fits or is switched off, the offset stays 0 and the
                // content keeps its natural place.
                offset.X = viewportLayout.X - (extra.X * scroll.HorizontalNormalizedPosition) - natural.X;
            }

            if (scroll.Vertical && extra.Y > 0)
            {
                // Vertical positions run from the bottom, so 1 shows the top. Content 300 high in
                // a viewport 100 high has 200 to spare, and at 0.25 its top lies 150 above the
                // viewport's.
                offset.Y = viewportLayout.Y - (extra.Y * (1 - scroll.VerticalNormalizedPosition)) - natural.Y;
            }

            scrollOffsets[content] = offset;
        }

        var r = f.Transform.Apply(viewportLayout);
        return new PixelRect(r.X * f.Scale, r.Y * f.Scale, r.Width * f.Scale, r.Height * f.Scale);
    }

    /// <summary>One UI object as laid out this frame, in drawing order.</summary>
    private struct UiNode
    {
        public SceneObject Object;
        /// <summary>
        /// The parent's index in the same list, or −1 for a canvas root, which ends the walks
        /// upwards.
        /// </summary>
        public int Parent;

        /// <summary>The index after this node's last descendant.</summary>
        public int End;
        public Canvas Canvas;
        /// <summary>
        /// In canvas units after scaling; Pixels is the same rectangle in window pixels.
        /// </summary>
        public UiRect Rect;
        public PixelRect Pixels;
        public PixelRect Clip;
        public float Alpha;
        public bool Blocks;
        /// <summary>
        /// Window pixels for one unscaled layout unit: the canvas scale times the scales gathered
        /// from the root down.
        /// </summary>
        public Vector2 PixelScale;
        public Image? Image;
        public Text? Text;
        public Selectable? Selectable;
        public ScrollView? Scroll;
    }

    /// <summary>What a node inherits from above it.</summary>
    private readonly record struct NodeFrame(Canvas Canvas, float Scale, Affine Transform, float Alpha, bool Blocks, bool Interactable, PixelRect Clip);

    /// <summary>A scale and an offset, in canvas units: how scaled parents move a rectangle.</summary>
    private readonly record struct Affine(Vector2 Scale, Vector2 Offset)
    {
        public static readonly Affine Identity = new(Vector2.One, Vector2.Zero);

        public Vector2 Apply(Vector2 p) => (p * Scale) + Offset;

        public UiRect Apply(UiRect r)
        {
            var a = Apply(new Vector2(r.X, r.Y));
            return new UiRect(a.X, a.Y, r.Width * Scale.X, r.Height * Scale.Y);
        }

        /// <summary>
        /// Adds a scale that leaves the pivot where it is. From Identity, a pivot at 100 scaled by
        /// 2 gives an offset of −100, so 100 stays at 100 and 110 moves to 120.
        /// </summary>
        public Affine ScaledAbout(Vector2 pivot, Vector2 s) => new(Scale * s, Offset + (Scale * pivot * (Vector2.One - s)));
    }
}
