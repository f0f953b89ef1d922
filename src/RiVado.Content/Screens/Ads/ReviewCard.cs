using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// The store's review card, as the local store shows it: a corner card with the game's name and
/// five stars to tap, gone by itself after a while. It never blocks play.
/// </summary>
public static class ReviewCard
{
    public const string Title = "Rate Ri Vado";
    public const string Line = "Sample store: your stars stay on this computer.";
    public const float Seconds = 8;

    /// <summary>Pixels from the top of the screen to the card: below the coin counter and the settings button.</summary>
    public const float TopBarClearance = 104;

    public static ReviewCardView Show(string flowId, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Review Card", RateDialog.SortOrder);
        var size = new Vector2(360, 170);
        var card = Panels.Card(root, "Card", size, t);
        // Under the screens' top bar (the coins and the settings at the top right), not over it.
        card.Rect().Place(new Vector2(1, 0), size, new Vector2(-24, TopBarClearance));
        var mark = Buttons.Glyph(card.Object, IconKind.Footprint, 30, t.Colors.Amber);
        mark.Rect().Place(new Vector2(0, 0), new Vector2(30, 30), new Vector2(22, 20));
        var heading = Labels.Label(card.Object, Title, 22, t, TextAlign.Left);
        heading.Face = t.HeadingFace;
        heading.Rect().Place(new Vector2(0, 0), new Vector2(260, 30), new Vector2(64, 20));
        var line = Labels.Body(card.Object, Line, 15, t, TextAlign.Left);
        line.Rect().Place(new Vector2(0, 0), new Vector2(300, 40), new Vector2(24, 56));
        var view = root.AddComponent<ReviewCardView>();
        view.flowId = flowId;
        for (var i = 0; i < 5; i++)
        {
            var star = UiTree.Node(card.Object, "Star " + (i + 1), new Vector2(0.5f, 1), new Vector2(40, 40), new Vector2((i - 2) * 48, -18));
            var image = star.AddComponent<Image>();
            image.Texture = StarTextures.Passive;
            var button = star.AddComponent<Button>();
            button.TargetGraphic = image;
            button.Look = button.Look with { HoverScale = 1.12f };
            var n = i;
            button.OnClick.AddListener(() => view.Rate(n + 1));
            view.stars.Add(image);
        }

        return view;
    }
}

/// <summary>The review card's behaviour: stars light up to the one tapped, and the card leaves a moment later or when its time is up.</summary>
public sealed class ReviewCardView : Script
{
    public readonly List<Image> stars = [];
    public string flowId = "";
    public int rating;

    private float shown = -1;

    public void Rate(int value)
    {
        rating = value;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Texture = i < value ? StarTextures.Active : StarTextures.Passive;
        }

        Object.Destroy(0.6f);
    }

    public override void FrameUpdate()
    {
        if (shown < 0)
        {
            shown = Clock.RealTime;
        }
        else if (Clock.RealTime - shown > ReviewCard.Seconds)
        {
            Object.Destroy();
        }
    }
}
