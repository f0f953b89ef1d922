/*
 * Shows a store page for a package id and returns its root. Show looks the game up in
 * PromotedGames and fills a card with its banner, icon, texts and a row of stars; an id that is
 * not found still gets a page, with plain wells and a general title. The install button only
 * writes a note on the card, and the back button destroys the root, which ends the page. No state
 * is kept between calls, so each call builds a separate page.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Ads;

/// <summary>The local store's page of a game: its art, icon, title and line, an install button that only says it is a sample, and a way back.</summary>
public static class StorePageScreen
{
    /// <summary>
    /// Higher than the sample ad's 1150, so a page opened while an ad is up is layered over it.
    /// </summary>
    public const int SortOrder = 1250;
    public const string Install = "INSTALL";
    public const string Installed = "SAMPLE STORE — NOTHING IS INSTALLED";
    public const string Back = "BACK";
    public const string Unknown = "A game from the store";

    public static SceneObject Show(string packageId, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        // Null for an unknown id, which is why each later use of game has a fallback.
        var game = PromotedGames.Find(packageId);
        var root = UiTree.Canvas("Store Page", SortOrder);
        // Keeps the page through a scene change; it leaves when its root is destroyed, as the back
        // button does.
        root.MarkPersistent();

        Panels.Scrim(root, t);
        var size = new Vector2(960, 600);
        var card = Panels.Card(root, "Page", size, t);
        // The width is 28 less than the card's and the top offset is 14, giving an even margin of
        // 14 on three sides.
        var banner = UiTree.Node(card.Object, "Banner", new Vector2(0.5f, 0), new Vector2(size.X - 28, 280), new Vector2(0, 14)).AddComponent<Image>();
        banner.Texture = game?.Promo;
        banner.Cover = true;
        banner.RaycastTarget = false;
        // Without a game there is no texture, so the banner takes the theme's well look instead of
        // plain white; the icon below does the same.
        banner.Style = game == null ? Panels.WellLook(t, t.PanelRadius - 6) : PanelStyle.Flat(Color.White, t.PanelRadius - 6);
        AdMarks.SampleBadge(banner.Object, new Vector2(0, 0), new Vector2(14, 14), t, "SAMPLE STORE");
        // The banner ends at 294 and the icon starts at 250, so it overlaps the banner by 44. It
        // is created later so that it draws on top.
        var icon = UiTree.Node(card.Object, "Icon", new Vector2(0, 0), new Vector2(132, 132), new Vector2(36, 250)).AddComponent<Image>();
        icon.Texture = game?.Icon;
        icon.Cover = true;
        icon.Style = game == null ? Panels.WellLook(t, 28) : PanelStyle.Flat(Color.White, 28);
        icon.RaycastTarget = false;
        var title = Labels.Heading(card.Object, game?.Title ?? Unknown, 44, t, TextAlign.Left);
        title.Wrap = false;
        title.ShrinkToFit = true;
        title.Rect().Place(new Vector2(0, 0), new Vector2(560, 56), new Vector2(190, 306));
        // Shows the package id exactly as passed in, so an unknown game can still be identified.
        var maker = Labels.Label(card.Object, packageId, 16, t, TextAlign.Left, t.Colors.BoneDim);
        maker.Rect().Place(new Vector2(0, 0), new Vector2(560, 22), new Vector2(192, 362));
        var stars = UiTree.Node(card.Object, "Stars", new Vector2(0, 0), new Vector2(200, 24), new Vector2(192, 392));
        for (var i = 0; i < 5; i++)
        {
            var s = UiTree.Node(stars, "Star", new Vector2(0, 0), new Vector2(24, 24), new Vector2(i * 28, 0)).AddComponent<Image>();
            // A fixed picture of four lit stars out of five, not a rating read from the game.
            s.Texture = i < 4 ? StarTextures.Active : StarTextures.Passive;
            s.RaycastTarget = false;
        }

        var line = Labels.Body(card.Object, game?.Description ?? "", 20, t, TextAlign.Left);
        line.Rect().Place(new Vector2(0, 0), new Vector2(540, 70), new Vector2(40, 440));
        // Starts empty and gets its text from the install button; pressing that again just writes
        // the same text.
        var note = Labels.Label(card.Object, "", 15, t, TextAlign.Left, t.Colors.Amber);
        note.Rect().Place(new Vector2(0, 1), new Vector2(540, 22), new Vector2(40, -28), new Vector2(0, 1));
        var install = Buttons.Primary(card.Object, Install, Key.Enter, IconKind.ArrowRight, t, 250);
        // Sits 76 higher than the back button, so the theme's ButtonHeight must stay below 76 for
        // the two not to touch.
        install.Rect().Place(new Vector2(1, 1), new Vector2(250, t.ButtonHeight), new Vector2(-36, -104), new Vector2(1, 1));
        install.OnClick.AddListener(() => note.Value = Installed);
        var back = Buttons.Secondary(card.Object, Back, Key.Escape, IconKind.ArrowLeft, t, 250);
        back.Rect().Place(new Vector2(1, 1), new Vector2(250, t.ButtonHeight), new Vector2(-36, -28), new Vector2(1, 1));
        // The caller's returned reference points to a destroyed object after this.
        back.OnClick.AddListener(() => root.Destroy());
        return root;
    }
}
