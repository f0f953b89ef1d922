using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>The countdown before a static ad or an interstitial: a small card over the dimmed game saying when the ad comes.</summary>
public static class CountdownPanel
{
    public const int SortOrder = 1100;
    public const string Line = "A short sample ad, then back to the island.";

    /// <summary>Dresses the controller's countdown object and wires its counter.</summary>
    public static AdsCounter Dress(SceneObject panel, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        Screen(panel, SortOrder);
        Panels.Scrim(panel, t);
        var card = Panels.Card(panel, "Card", new Vector2(400, 190), t);
        AdMarks.SampleBadge(card.Object, new Vector2(0.5f, 0), new Vector2(0, -14), t);
        var count = Labels.Heading(card.Object, "Ad in 3", 52, t);
        count.Wrap = false;
        count.Rect().Place(new Vector2(0.5f, 0), new Vector2(360, 70), new Vector2(0, 34), new Vector2(0.5f, 0));
        var line = Labels.Body(card.Object, Line, 18, t);
        line.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, 50), new Vector2(0, 112), new Vector2(0.5f, 0));
        var counter = panel.GetComponent<AdsCounter>() ?? panel.AddComponent<AdsCounter>();
        counter.counterText = count;
        return counter;
    }

    /// <summary>Makes an object of the ad layer a canvas of its own over the whole window.</summary>
    internal static void Screen(SceneObject obj, int sortOrder)
    {
        (obj.GetComponent<Canvas>() ?? obj.AddComponent<Canvas>()).SortOrder = sortOrder;
        (obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>()).Stretch();
    }

    /// <summary>A round amber ring with a number in it, for countdowns.</summary>
    internal static Text Ring(SceneObject parent, Vector2 anchor, Vector2 offset, float size, Theme t)
    {
        var ring = UiTree.Node(parent, "Ring", anchor, new Vector2(size, size), offset).AddComponent<Image>();
        ring.RaycastTarget = false;
        ring.Style = new PanelStyle
        {
            Top = t.Colors.Well,
            Bottom = t.Colors.Well,
            CornerRadius = size / 2,
            BorderWidth = 4,
            BorderColor = t.Colors.Amber,
            ShadowSize = 8,
            ShadowOffset = new Vector2(0, 3),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
        var number = Labels.Heading(ring.Object, "5", size * 0.5f, t);
        number.Wrap = false;
        number.Color = t.Colors.Amber;
        return number;
    }
}
