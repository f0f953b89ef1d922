using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Widgets;

/// <summary>Rounded jungle-green panels, wells and the dimming behind dialogs.</summary>
public static class Panels
{
    public static PanelStyle Look(Theme t) => new()
    {
        Top = t.Colors.Jungle.WithAlpha(0.96f),
        Bottom = t.Colors.JungleDeep.WithAlpha(0.97f),
        CornerRadius = t.PanelRadius,
        BorderWidth = t.RimWidth,
        BorderColor = t.Colors.Rim,
        ShadowSize = t.PanelShadow,
        ShadowOffset = new Vector2(0, 10),
        ShadowColor = t.Colors.Shadow,
        Fill = 1,
    };

    public static PanelStyle WellLook(Theme t, float radius) => new()
    {
        Top = Color.Lerp(t.Colors.Well, Color.Black, 0.3f),
        Bottom = t.Colors.Well,
        CornerRadius = radius,
        BorderWidth = 1,
        BorderColor = t.Colors.Rim with { A = 0.18f },
        Fill = 1,
    };

    /// <summary>A panel filling its parent; size and place it with its rectangle.</summary>
    public static Image Panel(SceneObject parent, string name = "Panel", Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var image = UiTree.Node(parent, name).AddComponent<Image>();
        image.Style = Look(t);
        return image;
    }

    /// <summary>A panel with a soft light along its top edge, for dialogs and cards.</summary>
    public static Image Card(SceneObject parent, string name, Vector2 size, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var card = Panel(parent, name, t);
        card.Rect().Place(new Vector2(0.5f, 0.5f), size);
        Sheen(card.Object, t.PanelRadius - 2, 0.07f);
        return card;
    }

    /// <summary>A recessed place for tracks and fields.</summary>
    public static Image Well(SceneObject parent, string name, float radius, Theme? theme = null)
    {
        var image = UiTree.Node(parent, name).AddComponent<Image>();
        image.Style = WellLook(theme ?? Theme.Default, radius);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A full-window dimming that also takes every click behind a dialog.</summary>
    public static Image Scrim(SceneObject parent, Theme? theme = null)
    {
        var image = UiTree.Node(parent, "Scrim").AddComponent<Image>();
        var c = (theme ?? Theme.Default).Colors.Scrim;
        image.Style = new PanelStyle { Top = c with { A = c.A * 0.8f }, Bottom = c, Fill = 1 };
        return image;
    }

    /// <summary>A light along the upper half of a shape, fading downwards: the shine of a lacquered surface.</summary>
    public static Image Sheen(SceneObject parent, float radius, float strength)
    {
        var o = new SceneObject("Sheen", parent);
        o.AddComponent<RectTransform>().Stretch(2).AnchorMax = new Vector2(1, 0.5f);
        var image = o.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Style = new PanelStyle { Top = new Color(1, 1, 1, strength), Bottom = new Color(1, 1, 1, 0), CornerRadius = radius, Fill = 1 };
        return image;
    }

    /// <summary>A thin line, as between a dialog's title and its text.</summary>
    public static Image Rule(SceneObject parent, Vector2 anchor, float width, Vector2 offset, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var image = UiTree.Node(parent, "Rule", anchor, new Vector2(width, 2), offset).AddComponent<Image>();
        image.RaycastTarget = false;
        image.Style = PanelStyle.Flat(t.Colors.Rim with { A = 0.35f }, 1);
        return image;
    }
}
