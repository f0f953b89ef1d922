/*
 * Builds the rating card in code and returns the listener component that runs it. Build lays out
 * the card from top to bottom on its own canvas, adds the listener to the canvas root, and then
 * hands it the title, star images, note and buttons while wiring their clicks back to it. After
 * that the listener holds the state, and this class keeps none. RateCardOpener calls Build and
 * uses the returned component's IsAlive to decide whether another card may open.
 */
using System.Globalization;
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// The rate-us card: five stars, a rate button and a later button, in the lower right corner where
/// it covers neither the play nor a result; four stars or more reveal the store note.
/// </summary>
public static class RateDialog
{
    /// <summary>
    /// ReviewCard places its canvas at this same order; the sample ad (1150) and the store page
    /// (1250) use higher ones.
    /// </summary>
    public const int SortOrder = 800;
    public const string Question = "How do you like the island so far?";
    public const string StoreNote = "Thank you! Would you say so in the store?";
    public const string Rate = "RATE";
    public const string Later = "LATER";
    public static readonly Vector2 CardSize = new(400, 250);

    public static NativeAndroidRateDialogListener Build(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Rate Dialog", SortOrder, parent);
        var card = Panels.Card(root, "Card", CardSize, t);
        // Anchor and pivot are both the lower right corner, so the offset of -24 leaves a margin
        // of 24 on the right and at the bottom.
        card.Rect().Place(new Vector2(1, 1), CardSize, new Vector2(-24, -24), new Vector2(1, 1));
        var title = Labels.Heading(card.Object, "Enjoying " + NativeAndroidRateDialogListener.ProductName, 30, t);
        title.Wrap = false;
        title.ShrinkToFit = true;
        title.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, 40), new Vector2(0, 18), new Vector2(0.5f, 0));
        var line = Labels.Body(card.Object, Question, 17, t);
        line.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, 26), new Vector2(0, 58), new Vector2(0.5f, 0));

        // Added before the stars, because their click handlers capture it.
        var dialog = root.AddComponent<NativeAndroidRateDialogListener>();
        dialog.title = title;
        dialog.activeStar = StarTextures.Active;
        dialog.passiveStar = StarTextures.Passive;
        for (var i = 0; i < 5; i++)
        {
            // The name is the star's zero-based index, "0" to "4", and the click handler receives
            // this object, so renaming it can break whatever reads the index from it.
            var star = new SceneObject(i.ToString(CultureInfo.InvariantCulture), card.Object);
            // Offsets run -112, -56, 0, 56, 112 around the centre; at 48 wide, neighbouring stars
            // are 8 apart.
            star.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(48, 48), new Vector2((i - 2) * 56, 92), new Vector2(0.5f, 0));
            var image = star.AddComponent<Image>();
            image.Texture = StarTextures.Passive;
            var button = star.AddComponent<Button>();
            button.TargetGraphic = image;
            button.Look = button.Look with { HoverScale = 1.12f };
            // The variable star is declared inside the loop, so each handler captures its own star
            // rather than the last one.
            button.OnClick.AddListener(() => dialog.starsClicked(star));
            dialog.stars.Add(image);
        }

        var note = Labels.Label(card.Object, StoreNote, 16, t, TextAlign.Center, t.Colors.Leaf);
        note.Rect().Place(new Vector2(0.5f, 0), new Vector2(340, 22), new Vector2(0, 146), new Vector2(0.5f, 0));
        // Hidden from the start; the listener gets it as finalPanel and can reveal it later.
        note.Object.SetActive(false);
        dialog.finalPanel = note.Object;

        var rate = Buttons.Primary(card.Object, Rate, Key.Enter, theme: t, width: 170);
        // Centres at 92 and -92 with a width of 170 put the inner edges 7 from the middle, a gap
        // of 14 between the two buttons.
        rate.Rect().Place(new Vector2(0.5f, 1), new Vector2(170, 52), new Vector2(92, -18), new Vector2(0.5f, 1));
        rate.OnClick.AddListener(dialog.rateInStoreClicked);
        var later = Buttons.Secondary(card.Object, Later, theme: t, width: 170);
        later.Rect().Place(new Vector2(0.5f, 1), new Vector2(170, 52), new Vector2(-92, -18), new Vector2(0.5f, 1));
        later.OnClick.AddListener(dialog.laterBtnClicked);
        dialog.rateButton = rate;
        dialog.exitButton = later;
        return dialog;
    }
}
