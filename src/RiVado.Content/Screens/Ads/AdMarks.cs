using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Ads;

/// <summary>The marks every ad carries: a pill that says it is a sample, so that no one takes it for the real thing.</summary>
public static class AdMarks
{
    public const string SampleText = "SAMPLE AD";

    /// <summary>An amber pill reading "SAMPLE AD", anchored with its pivot at <paramref name="anchor"/>.</summary>
    public static Image SampleBadge(SceneObject parent, Vector2 anchor, Vector2 offset, Theme? theme = null, string text = SampleText)
    {
        var t = theme ?? Theme.Default;
        var width = 22 + (text.Length * 10.5f);
        var pill = UiTree.Node(parent, "Sample Badge", anchor, new Vector2(width, 28), offset).AddComponent<Image>();
        pill.Rect().Pivot = anchor;
        pill.RaycastTarget = false;
        pill.Style = new PanelStyle
        {
            Top = t.Colors.AmberLight,
            Bottom = t.Colors.Amber,
            CornerRadius = 14,
            ShadowSize = 6,
            ShadowOffset = new Vector2(0, 2),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
        var label = Labels.Label(pill.Object, text, 15, t, TextAlign.Center, t.Colors.Ink);
        label.Face = t.HeadingFace;
        label.LetterSpacing = 1.5f;
        return pill;
    }

    /// <summary>A dark glass strip for text over art.</summary>
    public static Image Glass(SceneObject parent, string name, float radius = 0, float alpha = 0.72f)
    {
        var image = UiTree.Node(parent, name).AddComponent<Image>();
        image.RaycastTarget = false;
        image.Style = new PanelStyle { Top = new Color(0.02f, 0.06f, 0.04f, alpha * 0.6f), Bottom = new Color(0.02f, 0.05f, 0.03f, alpha), CornerRadius = radius, Fill = 1 };
        return image;
    }
}
