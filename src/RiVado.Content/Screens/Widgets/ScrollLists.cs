using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Widgets;

/// <summary>A scrolling list in a well: a clipping viewport and a content rectangle that items are added to.</summary>
public static class ScrollLists
{
    /// <summary>
    /// A list of <paramref name="size"/> that scrolls one way. Its content starts at the viewport's
    /// top left and is as long as <paramref name="contentLength"/>; grow it as items are added.
    /// </summary>
    public static ScrollView ScrollList(SceneObject parent, Vector2 size, bool horizontal, float contentLength, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var o = new SceneObject("Scroll List", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), size);
        var well = o.AddComponent<Image>();
        well.Style = Panels.WellLook(t, 16) with { Top = t.Colors.Well.WithAlpha(0.55f), Bottom = t.Colors.Well.WithAlpha(0.7f) };
        var view = o.AddComponent<ScrollView>();
        view.Horizontal = horizontal;
        view.Vertical = !horizontal;
        var viewport = UiTree.Node(o, "Viewport");
        viewport.Rect().Stretch(6);
        view.Viewport = viewport.Rect();
        var content = new SceneObject("Content", viewport);
        var length = horizontal ? new Vector2(contentLength, size.Y - 12) : new Vector2(size.X - 12, contentLength);
        view.Content = content.AddComponent<RectTransform>().Place(Vector2.Zero, length);
        return view;
    }
}
