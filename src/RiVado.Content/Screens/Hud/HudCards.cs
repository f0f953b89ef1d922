/*
 * Lays out three kinds of card on the HUD canvas and returns their roots and buttons, to which
 * GameplayHud and HudFrame then attach the match's handlers. Anchors run from (0, 0) at the top
 * left to (1, 1) at the bottom right with y growing downwards, so an element hung from a card's
 * lower edge takes a negative y offset. The objective is left open once built, while the rate-us
 * and result cards start inactive until the game flow shows them.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Hud;

/// <summary>The HUD's smaller cards: the objective box, the rate-us corner card and the result panels.</summary>
public static class HudCards
{
    /// <summary>How to play, in a few lines.</summary>
    public const string HowToPlay = "Roam with W A S D and look with the mouse.\nEat and drink with F, sleep with Q to keep your needs up.\nBite other dinosaurs to earn coins. Tab frees the pointer.";

    public static (SceneObject Root, Text Text, Button Ok) Objective(SceneObject parent, Theme t)
    {
        // The rows are placed by hand: heading from 14 to 46, text from 50 to 128, button from 140
        // to 184 (196 - 12 - 44), so longer text needs a taller card, here and in the Place call
        // below.
        var card = Panels.Card(parent, "Objective", new Vector2(540, 196), t);
        card.Rect().Place(new Vector2(0.5f, 0), new Vector2(540, 196), new Vector2(0, 16), new Vector2(0.5f, 0));
        var c = card.Object;
        var heading = Labels.Heading(c, "SURVIVE THE ISLAND", 26, t);
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(460, 32), new Vector2(0, 14), new Vector2(0.5f, 0));
        var text = Labels.Body(c, HowToPlay, 16, t);
        text.LineSpacing = 1.05f;
        text.Rect().Place(new Vector2(0.5f, 0), new Vector2(500, 78), new Vector2(0, 50), new Vector2(0.5f, 0));
        var ok = Buttons.Primary(c, "GOT IT", Key.Enter, theme: t, width: 180);
        ok.Rect().Place(new Vector2(0.5f, 1), new Vector2(180, 44), new Vector2(0, -12), new Vector2(0.5f, 1));
        return (c, text, ok);
    }

    /// <summary>A small card at the right edge: it takes no clicks outside itself and sits clear of the result panels; its rate button asks the store for the review.</summary>
    public static (SceneObject Root, Button Rate, Button Close) RateUs(SceneObject parent, Theme t)
    {
        var card = Panels.Card(parent, "Rate Us", new Vector2(280, 128), t);
        card.Rect().Place(new Vector2(1, 0), new Vector2(280, 128), new Vector2(-18, 120), new Vector2(1, 0));
        var c = card.Object;
        var title = Labels.Heading(c, "ENJOYING RI VADO?", 19, t, TextAlign.Left);
        title.Rect().Place(Vector2.Zero, new Vector2(220, 26), new Vector2(18, 14), Vector2.Zero);
        for (var i = 0; i < 5; i++)
        {
            var star = Buttons.Glyph(c, IconKind.Star, 22, t.Colors.Amber);
            // A 26 unit step leaves 4 between stars: they start at x = 18, 44, 70, 96 and 122, and
            // the last ends at 144.
            star.Rect().Place(Vector2.Zero, new Vector2(22, 22), new Vector2(18 + (i * 26), 46), Vector2.Zero);
        }

        var rate = Buttons.Primary(c, "RATE US", theme: t, width: 140);
        rate.Rect().Place(new Vector2(0, 1), new Vector2(140, 40), new Vector2(18, -12), new Vector2(0, 1));
        // Only asks for the review; the card is closed by a second listener that HudFrame.Wire
        // adds to this same button.
        rate.OnClick.AddListener(() => InAppReviewManager.Instance.StartInAppReview());
        var later = Buttons.Secondary(c, "LATER", theme: t, width: 96);
        later.Rect().Place(new Vector2(1, 1), new Vector2(96, 40), new Vector2(-14, -12), new Vector2(1, 1));
        c.SetActive(false);
        return (c, rate, later);
    }

    /// <summary>
    /// Builds a hidden result dialog whose confirm button answers to the given key and whose cancel
    /// button leads home; the caller adds the click handlers.
    /// </summary>
    public static DialogParts Result(SceneObject parent, string title, string body, string confirm, Key key, Theme t)
    {
        var parts = Dialogs.Dialog(parent, title, body, confirm, "HOME", t);
        parts.Confirm.Shortcut = key;
        // The cancel button is expected because a "HOME" label was passed above. Its shortcut and
        // the cap that shows it are set separately, so change both keys together.
        parts.Cancel!.Shortcut = Key.H;
        KeyCaps.Add(parts.Cancel.Object, Key.H, new Vector2(1, 0.5f), new Vector2(-14, 0), t).Rect().Pivot = new Vector2(1, 0.5f);
        parts.Root.SetActive(false);
        return parts;
    }
}
