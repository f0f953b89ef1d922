/*
 * Both widgets start from Frame, which makes the card itself the button, and both take their games
 * from PromotedGames. Picture and Video then add their visuals, hide them, and only afterwards add
 * the widget component and fill in its references. In the video card one VideoClipPlayer is
 * shared: the widget holds it, and ClipView reads its current clip to draw the picture and the
 * progress bar.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>The small promotion cards a menu can carry: one showing a picture, one playing a clip; tapping either opens the game's store page.</summary>
public static class PromotionWidgets
{
    /// <summary>
    /// The video's bar also takes its width from this, 300 less 40, so it follows a change of size;
    /// the pill and badge offsets are fixed.
    /// </summary>
    public static readonly Vector2 Size = new(300, 176);

    /// <summary>A picture widget cycling through our games, placed by the caller.</summary>
    public static AdWidget Picture(SceneObject parent, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var (frame, button) = Frame(parent, "Picture Promotion", t);
        var art = UiTree.Node(frame, "Render").AddComponent<Image>();
        art.Rect().Stretch(6);
        art.Cover = true;
        art.RaycastTarget = false;
        art.Style = PanelStyle.Flat(Color.White, 12);
        var logo = AdMarks.SampleBadge(frame, new Vector2(0, 0), new Vector2(12, 12), t);
        var get = Pill(frame, t);
        // The art, badge and pill start hidden, so the card shows no blank picture before there is
        // an ad; the widget gets a reference to each.
        art.Object.SetActive(false);
        logo.Object.SetActive(false);
        get.Object.SetActive(false);
        var widget = frame.AddComponent<AdWidget>();
        widget.isCustomWidget = true;
        // Building the entries reads each game's promotion texture, which starts the painting of
        // those not yet wanted elsewhere.
        widget.customAds = PromotedGames.WidgetEntries();
        widget.renderImage = art;
        widget.clickableButton = button;
        widget.adLogo = logo;
        widget.downloadButton = get;
        return widget;
    }

    /// <summary>A video widget playing our games' clips in turn.</summary>
    public static VideoAdWidget Video(SceneObject parent, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var (frame, button) = Frame(parent, "Video Promotion", t);
        var player = frame.AddComponent<VideoClipPlayer>();
        var video = UiTree.Node(frame, "Video Area");
        var picture = video.AddComponent<Image>();
        video.Rect().Stretch(6);
        picture.Cover = true;
        picture.RaycastTarget = false;
        picture.Style = PanelStyle.Flat(Color.White, 12);
        var bar = Sliders.Progress(video, 0, Size.X - 40, 6, t);
        bar.Rect().Place(new Vector2(0.5f, 1), new Vector2(Size.X - 40, 6), new Vector2(0, -10), new Vector2(0.5f, 1));
        var view = video.AddComponent<ClipView>();
        view.player = player;
        view.picture = picture;
        view.bar = bar;
        // The badge and pill share one parent here, so a single switch shows or hides both, apart
        // from the video area.
        var area = UiTree.Node(frame, "Ad Area");
        AdMarks.SampleBadge(area, new Vector2(0, 0), new Vector2(12, 12), t);
        Pill(area, t);
        area.SetActive(false);
        video.SetActive(false);
        var widget = frame.AddComponent<VideoAdWidget>();
        widget.videoplayer = player;
        widget.clickableButton = button;
        widget.adAread = area;
        widget.videoArea = video;
        // The clips come in a rotated order, third game first, so a picture and a video card that
        // both start at their first entry promote different games.
        widget.customAds = PromotedGames.VideoEntries();
        return widget;
    }

    private static (SceneObject Frame, Button Button) Frame(SceneObject parent, string name, Theme t)
    {
        var card = Panels.Card(parent, name, Size, t);
        var button = card.Object.AddComponent<Button>();
        button.TargetGraphic = card;
        // Look is copied with only the hover scale changed, so the button's other look settings
        // stay as they were.
        button.Look = button.Look with { HoverScale = 1.03f };
        button.Object.SetActive(true);
        return (card.Object, button);
    }

    private static Image Pill(SceneObject parent, Theme t)
    {
        var pill = UiTree.Node(parent, "Download", new Vector2(1, 1), new Vector2(92, 34), new Vector2(-12, -12)).AddComponent<Image>();
        pill.Rect().Pivot = new Vector2(1, 1);
        // The pill is only a picture of a button. It takes no pointer hits, as the click belongs
        // to the button on the whole card.
        pill.RaycastTarget = false;
        pill.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 17, ShadowSize = 6, ShadowOffset = new Vector2(0, 2), ShadowColor = t.Colors.Shadow, Fill = 1 };
        var label = Labels.Label(pill.Object, "GET", 18, t, TextAlign.Center, t.Colors.Ink);
        label.Face = t.HeadingFace;
        label.LetterSpacing = 1.5f;
        // The label moves 8 to the right to balance the arrow, which takes up x 14 to 30 on the
        // left.
        label.Rect().AnchoredPosition = new Vector2(8, 0);
        var arrow = Buttons.Glyph(pill.Object, IconKind.ArrowRight, 16, t.Colors.Ink);
        arrow.Rect().Place(new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(14, 0), new Vector2(0, 0.5f));
        return pill;
    }
}
