/*
 * Builds a small card on its own canvas, with a line of text, five stars, a rate button and a
 * close button, and returns that canvas hidden for the menu's handler to hold. Both buttons only
 * deactivate the canvas, so the same card can be shown again by activating it.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Menu;

/// <summary>The rate-us card: a slim card at the top that asks for stars and opens the store's review, covering no control of the menu.</summary>
public static class RateUsCard
{
    public static readonly Vector2 Size = new(350, 72);

    public static SceneObject Build(Theme t)
    {
        var canvas = UiTree.Canvas("Rate Us", 15);
        var card = Panels.Card(canvas, "Rate Us Card", Size, t);
        card.Rect().Place(new Vector2(0.5f, 0), Size, new Vector2(20, 18));
        var heading = Labels.Label(card.Object, "Enjoying Ri Vado?", 18, t);
        heading.Rect().Place(Vector2.Zero, new Vector2(170, 24), new Vector2(16, 10));
        for (var i = 0; i < 5; i++)
        {
            // The stars are plain glyphs without listeners. They step by 24 from 16, so the fifth
            // starts at 16 + 4 * 24 = 112.
            Buttons.Glyph(card.Object, IconKind.Star, 20, t.Colors.Amber).Rect().Place(Vector2.Zero, new Vector2(20, 20), new Vector2(16 + (i * 24), 40));
        }

        var rate = Buttons.Primary(card.Object, "RATE", theme: t, width: 104);
        rate.Rect().Place(new Vector2(1, 0.5f), new Vector2(104, 46), new Vector2(-52, 0));
        rate.OnClick.AddListener(() =>
        {
            // The review manager is looked up at the click, not while the menu is being built.
            InAppReviewManager.Instance.StartInAppReview();
            canvas.SetActive(false);
        });
        var close = Buttons.Icon(card.Object, IconKind.Close, Key.Escape, theme: t);
        close.Object.Name = "Close Button";
        close.Rect().Place(new Vector2(1, 0.5f), new Vector2(34, 34), new Vector2(-10, 0));
        // The icon is shrunk to suit the 34-unit button. This child must exist under exactly this
        // name, whereas a missing key cap is tolerated.
        close.Object.FindChild("Close Icon")!.Rect().SizeDelta = new Vector2(16, 16);
        close.Object.FindChild("Key")?.SetActive(false);
        close.OnClick.AddListener(() => canvas.SetActive(false));
        canvas.SetActive(false);
        return canvas;
    }
}
