using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>The menu's full-screen panels: each fades in and out with its fader, and has a heading and a way back.</summary>
public static class MenuPanels
{
    /// <summary>Seconds a panel takes to fade.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>Canvas units kept clear at the bottom centre for the banner.</summary>
    public const float BannerRoom = 76;

    /// <summary>A hidden full-screen panel with its fader.</summary>
    public static CanvasGroupFader Panel(SceneObject parent, string name, bool shown = false)
    {
        var o = UiTree.Node(parent, name);
        var group = o.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1 : 0;
        var fader = o.AddComponent<CanvasGroupFader>();
        fader.canvasGroup = group;
        fader.fadeDuration = FadeSeconds;
        o.SetActive(shown);
        return fader;
    }

    /// <summary>Fades <paramref name="from"/> out and <paramref name="to"/> in.</summary>
    public static void Go(CanvasGroupFader from, CanvasGroupFader to)
    {
        if (from.Object.ActiveSelf)
        {
            from.ToggleFade(0);
        }

        if (!to.Object.ActiveSelf)
        {
            to.ToggleFade(0);
        }
    }

    /// <summary>The back button at the top left, worked by Escape too.</summary>
    public static Button Back(SceneObject panel, Action back, Theme t)
    {
        var button = Buttons.Icon(panel, IconKind.ArrowLeft, Key.Escape, theme: t);
        button.Object.Name = "Back Button";
        button.Rect().Place(new Vector2(0, 0), new Vector2(t.IconButtonSize, t.IconButtonSize), new Vector2(28, 24));
        button.OnClick.AddListener(back);
        return button;
    }

    /// <summary>A panel's heading beside its back button.</summary>
    public static Text Heading(SceneObject panel, string title, Theme t)
    {
        var text = Labels.Heading(panel, title, t.HeadingSize, t, TextAlign.Left);
        text.Rect().Place(new Vector2(0, 0), new Vector2(560, 64), new Vector2(108, 24));
        text.Wrap = false;
        return text;
    }

    /// <summary>A small caption in amber capitals over a group of controls.</summary>
    public static Text Caption(SceneObject parent, string value, Vector2 anchor, Vector2 size, Vector2 offset, Theme t)
    {
        var text = Labels.Label(parent, value, t.SmallSize + 1, t, TextAlign.Left, t.Colors.Amber);
        text.LetterSpacing = 1.5f;
        text.Rect().Place(anchor, size, offset);
        return text;
    }
}
