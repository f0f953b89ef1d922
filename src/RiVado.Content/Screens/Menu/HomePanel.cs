/*
 * Builds the home panel's widgets under a given scene object and wires their clicks. Build places
 * the title and a column of three buttons, then has Promotion add the advertising card. Afterwards
 * the work happens in the click listeners, which use the captured handler and navigation, and in
 * the AdWidget, which is handed the card's graphics. Nothing is kept or returned here, and a
 * second call on the same panel would add a second set of widgets.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>The menu's first panel: the title, play, the catalogue and the shop, and a promotion of other games.</summary>
public static class HomePanel
{
    public static void Build(SceneObject panel, MainMenuUIHandler handler, MenuNavigation nav, Theme t)
    {
        // The wordmark's parent is what gets placed, so that the whole title moves together; this
        // relies on the wordmark having a parent.
        var title = TitleCards.Wordmark(panel, t.TitleSize, t).Object.Transform.Parent!.Owner.Rect();
        title.Place(new Vector2(0.5f, 0), title.SizeDelta, new Vector2(0, 60), new Vector2(0.5f, 0));

        var column = UiTree.Node(panel, "Home Buttons", new Vector2(0.5f, 0), new Vector2(340, 240), new Vector2(0, 330));
        // Hangs the column by its top edge, so 330 is where its top lies and the buttons' offsets
        // count down from there.
        column.Rect().Pivot = new Vector2(0.5f, 0);
        var play = Buttons.Primary(column, "PLAY", Key.Enter, IconKind.Play, t, 340);
        play.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, 76), Vector2.Zero);
        // The target panel is read from nav at the click, not now, so it need not be set yet when
        // Build runs.
        play.OnClick.AddListener(() => nav.Show(nav.Modes));

        var dinos = Buttons.Secondary(column, "DINOSAURS", Key.D, IconKind.Footprint, t, 340);
        dinos.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, t.ButtonHeight), new Vector2(0, 96));
        // This path bypasses the modes panel that PLAY opens, so it selects the dinosaur mode
        // itself. The last selection is opened after the catalogue has been shown.
        dinos.OnClick.AddListener(() =>
        {
            handler.StoreOpened();
            handler.SelectMode(MainMenuUIHandler.DinoModeScene);
            nav.Show(nav.Catalogue);
            StoredLook.OpenLastSelected(handler);
        });

        var guns = Buttons.Secondary(column, "GUN SHOP", Key.G, IconKind.Coin, t, 340);
        // This offset is 80 below the previous button's, while the height comes from the theme: a
        // ButtonHeight over 80 would make the two overlap.
        guns.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, t.ButtonHeight), new Vector2(0, 176));
        guns.OnClick.AddListener(() =>
        {
            handler.StoreOpened();
            nav.Show(nav.Shop);
        });

        Promotion(panel, t);
    }

    /// <summary>A corner card that shows other games in turn and opens their store page.</summary>
    private static void Promotion(SceneObject panel, Theme t)
    {
        var card = Panels.Card(panel, "Promotion Card", new Vector2(236, 168), t);
        card.Rect().Place(new Vector2(0, 1), new Vector2(236, 168), new Vector2(28, -28));
        var caption = MenuPanels.Caption(card.Object, "MORE GAMES", new Vector2(0, 0), new Vector2(200, 20), new Vector2(16, 10), t);
        caption.Alignment = TextAlign.Left;
        var button = UiTree.Node(card.Object, "Promotion Button", new Vector2(0.5f, 1), new Vector2(208, 116), new Vector2(0, -14));
        var frame = button.AddComponent<Image>();
        frame.Style = Panels.WellLook(t, 10);
        var click = button.AddComponent<Button>();
        click.TargetGraphic = frame;
        // Look is replaced by a changed copy, which keeps its other settings.
        click.Look = click.Look with { HoverScale = 1.03f };
        var picture = UiTree.Node(button, "Promotion Picture").AddComponent<Image>();
        // The inset of 3 leaves the frame visible as a border round the picture.
        picture.Rect().Stretch(3);
        // The picture covers the button, so it must let the pointer through to the frame beneath;
        // the pill does the same.
        picture.RaycastTarget = false;
        var pill = UiTree.Node(button, "Download", new Vector2(1, 1), new Vector2(58, 26), new Vector2(-8, -8)).AddComponent<Image>();
        pill.Style = ButtonLooks.Primary(t, 13).Normal;
        pill.RaycastTarget = false;
        var get = Labels.Label(pill.Object, "GET", 16, t, TextAlign.Center, t.Colors.Ink);
        get.Rect().Stretch();

        // The picture gets no image here: the widget receives it as renderImage, along with the
        // button, the pill and the list of games to show.
        var widget = card.Object.AddComponent<AdWidget>();
        widget.isCustomWidget = true;
        widget.renderImage = picture;
        widget.clickableButton = click;
        widget.downloadButton = pill;
        widget.customAds =
        [
            new CustomAdWidget { adRender = MenuArt.View(21, 0.2f), bundleId = "com.rivado.reefrun", appId = "com.rivado.reefrun" },
            new CustomAdWidget { adRender = MenuArt.View(22, 0.9f), bundleId = "com.rivado.skyraiders", appId = "com.rivado.skyraiders" },
        ];
    }
}
