using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Menu;

/// <summary>The rate-us card: a corner card that asks for stars and opens the store's review, without blocking the menu.</summary>
public static class RateUsCard
{
    public static SceneObject Build(Theme t)
    {
        var canvas = UiTree.Canvas("Rate Us", 15);
        var card = Panels.Card(canvas, "Rate Us Card", new Vector2(340, 176), t);
        card.Rect().Place(new Vector2(1, 1), new Vector2(340, 176), new Vector2(-28, -28));
        var heading = Labels.Heading(card.Object, "ENJOYING RI VADO?", 28, t, TextAlign.Left);
        heading.Wrap = false;
        heading.ShrinkToFit = true;
        heading.Rect().Place(Vector2.Zero, new Vector2(250, 36), new Vector2(20, 16));
        for (var i = 0; i < 5; i++)
        {
            Buttons.Glyph(card.Object, IconKind.Star, 28, t.Colors.Amber).Rect().Place(Vector2.Zero, new Vector2(28, 28), new Vector2(22 + (i * 34), 60));
        }

        var rate = Buttons.Primary(card.Object, "RATE", Key.R, IconKind.Star, t, 180);
        rate.Rect().Place(new Vector2(0, 1), new Vector2(180, 54), new Vector2(20, -18));
        rate.OnClick.AddListener(() =>
        {
            InAppReviewManager.Instance.StartInAppReview();
            canvas.SetActive(false);
        });
        var later = Buttons.Secondary(card.Object, "LATER", theme: t, width: 112);
        later.Rect().Place(new Vector2(1, 1), new Vector2(112, 54), new Vector2(-20, -18));
        later.OnClick.AddListener(() => canvas.SetActive(false));
        var close = Buttons.Icon(card.Object, IconKind.Close, Key.Escape, theme: t);
        close.Object.Name = "Close Button";
        close.Rect().Place(new Vector2(1, 0), new Vector2(40, 40), new Vector2(-12, 12));
        close.Object.FindChild("Close Icon")!.Rect().SizeDelta = new Vector2(18, 18);
        close.Object.FindChild("Key")?.SetActive(false);
        close.OnClick.AddListener(() => canvas.SetActive(false));
        canvas.SetActive(false);
        return canvas;
    }
}
