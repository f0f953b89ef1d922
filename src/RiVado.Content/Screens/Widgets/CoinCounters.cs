/*
 * Builds the coin display as a pill with a round coin at the left and the number filling the rest.
 * The number is written once from the argument, and the returned Text is the handle for changing
 * it later. That text is a direct child of the pill, so a caller that wants to move the whole
 * counter goes through the text's parent.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Widgets;

/// <summary>The wallet: an amber coin and the count on a dark pill.</summary>
public static class CoinCounters
{
    public static Text CoinCounter(SceneObject parent, int coins, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var o = new SceneObject("Coins", parent);
        o.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(170, 46));
        var pill = o.AddComponent<Image>();
        pill.RaycastTarget = false;
        pill.Style = new PanelStyle
        {
            Top = t.Colors.Well.WithAlpha(0.8f),
            Bottom = t.Colors.Well.WithAlpha(0.9f),
            CornerRadius = 23,
            BorderWidth = t.RimWidth,
            BorderColor = t.Colors.Amber.WithAlpha(0.35f),
            Fill = 1,
        };
        // A radius of 19 on a side of 38 makes a circle, as 23 on 46 rounds the pill's ends. The
        // offset of 4 equals the space above and below, (46 - 38) / 2.
        var disc = UiTree.Node(o, "Coin Disc", new Vector2(0, 0.5f), new Vector2(38, 38), new Vector2(4, 0)).AddComponent<Image>();
        disc.RaycastTarget = false;
        disc.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 19, ShadowSize = 6, ShadowOffset = new Vector2(0, 2), ShadowColor = t.Colors.Shadow, Fill = 1 };
        var mark = Buttons.Glyph(disc.Object, IconKind.Coin, 34, t.Colors.Ink.WithAlpha(0.5f));
        mark.Rect().AnchoredPosition = new Vector2(0, 0.5f);
        var text = Labels.Make(o, "Count", coins.ToString(System.Globalization.CultureInfo.InvariantCulture), t.HeadingFace, 28, t.Colors.Amber, TextAlign.Right);
        text.Wrap = false;
        text.ShrinkToFit = true;
        text.Rect().Stretch();
        // Leaves a box 170 - 72 = 98 wide. Shifted right by 18 it runs from 54 to 152, clear of
        // the disc that ends at 42; longer numbers shrink to fit.
        text.Rect().SizeDelta = new Vector2(-72, 0);
        text.Rect().AnchoredPosition = new Vector2(18, -1);
        return text;
    }
}
