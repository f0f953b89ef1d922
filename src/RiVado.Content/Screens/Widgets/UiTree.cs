using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Widgets;

/// <summary>The few steps every screen is built from: canvases and rectangles.</summary>
public static class UiTree
{
    /// <summary>A root object with a canvas over the whole window.</summary>
    public static SceneObject Canvas(string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        o.AddComponent<RectTransform>().Stretch();
        return o;
    }

    /// <summary>A child with a rectangle over the whole parent.</summary>
    public static SceneObject Node(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>().Stretch();
        return o;
    }

    /// <summary>A child with a rectangle anchored at one point of the parent (fractions 0..1).</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>().Place(anchor, size, offset);
        return o;
    }

    public static RectTransform Rect(this SceneObject obj) =>
        obj.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"{obj.Name} has no rectangle.");

    public static RectTransform Rect(this Component component) => component.Object.Rect();

    /// <summary>Places a widget at one point of its parent and returns it, for building in one expression.</summary>
    public static T At<T>(this T widget, Vector2 anchor, Vector2 offset = default)
        where T : Component
    {
        var r = widget.Rect();
        r.Place(anchor, r.SizeDelta, offset);
        return widget;
    }

    /// <summary>Gives a widget a size and returns it.</summary>
    public static T Sized<T>(this T widget, Vector2 size)
        where T : Component
    {
        widget.Rect().SizeDelta = size;
        return widget;
    }
}
