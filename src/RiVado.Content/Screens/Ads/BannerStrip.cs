/*
 * Build makes the whole object tree once and returns it inactive, keeping references to the parts
 * whose layout depends on banner height. Show then reshapes those same parts for one of three
 * forms: slim below 44 units, regular, and tall from 200 up. Show neither activates the strip nor
 * changes its own rect, so the caller does both. Vertical anchors run downwards: 0 is the top
 * edge, 1 the bottom, and a negative offset from the bottom moves a part up.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Ads;

/// <summary>One sample banner: a strip with a game's icon, title and a get pill, or for the medium rectangle its art above them.</summary>
public sealed class BannerStrip : Component
{
    public Image? art;
    public Image? icon;
    public Text? title;
    public Text? line;
    public SceneObject? badge;
    public RectTransform? get;

    public static BannerStrip Build(SceneObject parent, int index, Theme t)
    {
        // The index wraps round the table, so with three games index 4 picks the second. It must
        // not be negative, as the remainder would be negative too and the array access would
        // throw.
        var game = PromotedGames.All[index % PromotedGames.All.Length];
        var o = UiTree.Node(parent, "Banner " + index, Vector2.Zero, new Vector2(320, 50));
        var face = o.AddComponent<Image>();
        face.Style = new PanelStyle { Top = t.Colors.Moss, Bottom = t.Colors.JungleDeep, BorderWidth = 1, BorderColor = t.Colors.Amber.WithAlpha(0.6f), Fill = 1 };
        var strip = o.AddComponent<BannerStrip>();
        strip.art = UiTree.Node(o, "Art").AddComponent<Image>();
        // Reading Promo starts the painting of that texture if nothing has asked for it yet, even
        // when the strip will never be tall enough to show it.
        strip.art.Texture = game.Promo;
        strip.art.Cover = true;
        strip.art.RaycastTarget = false;
        strip.icon = UiTree.Node(o, "Icon", new Vector2(0, 1), new Vector2(38, 38), new Vector2(6, -6)).AddComponent<Image>();
        strip.icon.Rect().Pivot = new Vector2(0, 1);
        strip.icon.Texture = game.Icon;
        strip.icon.Cover = true;
        strip.icon.RaycastTarget = false;
        strip.icon.Style = PanelStyle.Flat(Color.White, 8);
        strip.title = Labels.Label(o, game.Title, 17, t, TextAlign.Left);
        strip.title.Face = t.HeadingFace;
        strip.title.Rect().Place(new Vector2(0, 1), new Vector2(170, 22), new Vector2(52, -24), new Vector2(0, 1));
        strip.line = Labels.Label(o, "Free on the store", 13, t, TextAlign.Left, t.Colors.BoneDim);
        strip.line.Rect().Place(new Vector2(0, 1), new Vector2(170, 18), new Vector2(52, -6), new Vector2(0, 1));
        var tag = Labels.Label(o, "AD · SAMPLE", 11, t, TextAlign.Right, t.Colors.Amber);
        tag.Face = t.HeadingFace;
        tag.LetterSpacing = 1;
        tag.Rect().Place(new Vector2(1, 0), new Vector2(90, 16), new Vector2(-8, 3), new Vector2(1, 0));
        strip.badge = tag.Object;
        var get = UiTree.Node(o, "Get", new Vector2(1, 1), new Vector2(64, 24), new Vector2(-8, -6)).AddComponent<Image>();
        get.Rect().Pivot = new Vector2(1, 1);
        get.RaycastTarget = false;
        get.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 12, Fill = 1 };
        var label = Labels.Label(get.Object, "GET", 14, t, TextAlign.Center, t.Colors.Ink);
        label.Face = t.HeadingFace;
        strip.get = get.Rect();
        o.SetActive(false);
        return strip;
    }

    /// <summary>Lays the strip out for a banner <paramref name="height"/> units high: the art only on the medium rectangle, one line on a slim banner.</summary>
    public void Show(float height)
    {
        if (art == null || icon == null || title == null || line == null || badge == null || get == null)
        {
            return;
        }

        // Example: height 32 is slim, giving a 24-unit icon, a title at x 36 and y -5, and a pill
        // 22 high. Height 50 gives the same placing as Build: icon 38, title at x 52.
        var slim = height < 44;
        var tall = height >= 200;
        var iconSize = slim ? height - 8 : 38;
        icon.Rect().Place(new Vector2(0, 1), new Vector2(iconSize, iconSize), new Vector2(slim ? 4 : 6, slim ? -4 : -6));
        title.Rect().Place(new Vector2(0, 1), new Vector2(170, 22), new Vector2(iconSize + (slim ? 12 : 14), slim ? -(height - 22) / 2 : -24));
        line.Object.SetActive(!slim);
        // On a slim strip the badge moves to mid-height and 80 units in from the right, which
        // clears the pill's 64 units and 8-unit margin with 8 to spare.
        badge.Rect().Place(slim ? new Vector2(1, 0.5f) : new Vector2(1, 0), new Vector2(90, 16), slim ? new Vector2(-80, 0) : new Vector2(-8, 3));
        get.Place(new Vector2(1, 1), new Vector2(64, slim ? height - 10 : 24), new Vector2(-8, slim ? -5 : -6));
        art.Object.SetActive(tall);
        var r = art.Rect();
        r.Stretch(4);
        r.AnchorMin = new Vector2(0, 0);
        r.AnchorMax = new Vector2(1, 1);
        // These values replace the even margin from Stretch. With a central pivot, a height of 250
        // leaves art 194 high, from 4 below the top to 52 above the bottom, where the icon row (38
        // high, 6 up) fits.
        r.SizeDelta = new Vector2(-8, -56);
        r.AnchoredPosition = new Vector2(0, -24);
        art.Style = PanelStyle.Flat(Color.White, 6);
    }
}
