using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>The HUD's round action buttons: a lacquered disc with a short word and its key on a cap below.</summary>
public static class HudButtons
{
    /// <summary>A round button worked by a click (<see cref="Button"/>), its key shown but left to the game to read.</summary>
    public static Button Click(SceneObject parent, string label, Key key, float size, Vector2 anchor, Vector2 offset, bool primary = false, Theme? theme = null)
    {
        var (o, face, look) = Disc(parent, label, key, size, anchor, offset, primary, theme ?? Theme.Default);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = look;
        return button;
    }

    /// <summary>A round button that holds <paramref name="key"/> down while the finger stays on it.</summary>
    public static PointerArea Hold(SceneObject parent, string label, Key key, float size, Vector2 anchor, Vector2 offset, bool primary = false, Theme? theme = null)
    {
        var (o, face, look) = Disc(parent, label, key, size, anchor, offset, primary, theme ?? Theme.Default);
        var area = o.AddComponent<PointerArea>();
        area.TargetGraphic = face;
        area.Look = look;
        o.AddComponent(new HeldKey { key = key, area = area });
        return area;
    }

    /// <summary>
    /// A round button that a press latches: <paramref name="key"/> stays down, the button drawn
    /// held, until the next press lets it go. A player with one pointer can so run while steering.
    /// </summary>
    public static PointerArea Latch(SceneObject parent, string label, Key key, float size, Vector2 anchor, Vector2 offset, bool primary = false, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var (o, face, look) = Disc(parent, label, key, size, anchor, offset, primary, t);
        var area = o.AddComponent<PointerArea>();
        area.TargetGraphic = face;

        // Lit amber while it holds its key, so that the player sees that it is on.
        area.Look = look with { PressedStyle = ButtonLooks.Primary(t, size / 2).Normal };
        o.AddComponent(new LatchedKey { key = key, area = area });
        return area;
    }

    private static (SceneObject Obj, Image Face, SelectableLook Look) Disc(SceneObject parent, string label, Key key, float size, Vector2 anchor, Vector2 offset, bool primary, Theme t)
    {
        var radius = size / 2;
        var (normal, look) = primary ? ButtonLooks.Primary(t, radius) : ButtonLooks.Secondary(t, radius);
        var o = new SceneObject($"{label} Button", parent);
        o.AddComponent<RectTransform>().Place(anchor, new Vector2(size, size), offset);
        var face = o.AddComponent<Image>();
        face.Style = normal with { Top = normal.Top.WithAlpha(0.92f), Bottom = normal.Bottom.WithAlpha(0.92f) };
        Panels.Sheen(o, radius - 2, primary ? 0.22f : 0.1f);
        var text = Labels.Make(o, "Label", label, t.HeadingFace, size * 0.26f, primary ? t.Colors.Ink : t.Colors.Bone, TextAlign.Center);
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.LetterSpacing = 0.6f;
        text.Rect().Stretch(size * 0.12f);
        text.Rect().AnchoredPosition = new Vector2(0, -size * 0.04f);
        KeyCaps.Add(o, key, new Vector2(0.5f, 1), new Vector2(0, 2), t).Rect().Pivot = new Vector2(0.5f, 0.5f);
        return (o, face, look);
    }
}
