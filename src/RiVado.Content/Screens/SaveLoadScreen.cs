/*
 * Builds the save-and-load screen and hands its controls to a UIBindings component on the canvas
 * root. Build places the card's rows from top to bottom and then assigns each control to the
 * component's fields; it adds no listeners and stores nothing itself, so what the buttons do is up
 * to UIBindings. Scene wraps Build with its default arguments so that the screen can run as a
 * scene.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Screens;

/// <summary>
/// The save-and-load screen: a name, three level buttons, a volume slider and the 500-coin flag,
/// saved as one JSON text or as separate keys, and loaded back.
/// </summary>
public static class SaveLoadScreen
{
    public const string SceneName = "Save And Load";

    /// <summary>
    /// Each read makes a new definition, and the screen is built only when that definition calls
    /// the lambda.
    /// </summary>
    public static SceneDefinition Scene => new(SceneName, _ => Build());

    /// <summary>
    /// A null theme means Theme.Default, and a null parent is passed on to the canvas as it is. The
    /// saveViaJson flag does not change the layout; it only goes to the bindings.
    /// </summary>
    public static UIBindings Build(SceneObject? parent = null, bool saveViaJson = true, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Save And Load", 0, parent);
        TitleCards.Backdrop(root, t, 0.88f);
        var card = Panels.Card(root, "Card", new Vector2(620, 520), t);
        var heading = Labels.Heading(card.Object, "SAVE AND LOAD", 40, t);
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(560, 56), new Vector2(0, 26), new Vector2(0.5f, 0));

        var nameCaption = Labels.Label(card.Object, "Name", 18, t, TextAlign.Left, t.Colors.BoneDim);
        nameCaption.Rect().Place(Vector2.Zero, new Vector2(200, 28), new Vector2(50, 104));
        var name = Fields.Text(card.Object, "Your name", 520, t);
        name.Rect().Place(Vector2.Zero, new Vector2(520, 52), new Vector2(50, 134));

        var levelCaption = Labels.Label(card.Object, "Level played", 18, t, TextAlign.Left, t.Colors.BoneDim);
        levelCaption.Rect().Place(Vector2.Zero, new Vector2(240, 28), new Vector2(50, 204));
        var levels = new Button[3];
        for (var i = 0; i < levels.Length; i++)
        {
            // Adding i to Key.Digit1 relies on the digit keys being consecutive in the enum, so
            // that the three buttons get 1, 2 and 3.
            levels[i] = Buttons.Secondary(card.Object, $"LEVEL {i + 1}", Key.Digit1 + i, theme: t, width: 160);
            // A step of 180 puts the buttons at 50, 230 and 410; the last ends at 570, level with
            // the 520-wide field above.
            levels[i].Rect().Place(Vector2.Zero, new Vector2(160, 54), new Vector2(50 + (i * 180), 234));
        }

        var volumeCaption = Labels.Label(card.Object, "Volume", 18, t, TextAlign.Left, t.Colors.BoneDim);
        volumeCaption.Rect().Place(Vector2.Zero, new Vector2(200, 28), new Vector2(50, 306));
        var volume = Sliders.Slider(card.Object, 1f, 520, t);
        volume.Rect().Place(Vector2.Zero, new Vector2(520, 40), new Vector2(50, 334));

        var coins = Buttons.Secondary(card.Object, "BUY 500 COINS", Key.B, theme: t, width: 220);
        coins.Rect().Place(Vector2.Zero, new Vector2(220, 54), new Vector2(50, 424));
        var load = Buttons.Secondary(card.Object, "LOAD", Key.L, theme: t, width: 130);
        load.Rect().Place(Vector2.Zero, new Vector2(130, 54), new Vector2(290, 424));
        var save = Buttons.Primary(card.Object, "SAVE", Key.S, theme: t, width: 130);
        save.Rect().Place(Vector2.Zero, new Vector2(130, 54), new Vector2(440, 424));

        // The fields are filled after the component is added, so any code of UIBindings that runs
        // inside AddComponent would find them unset.
        var bindings = root.AddComponent<UIBindings>();
        bindings.saveViaJson = saveViaJson;
        bindings.nameField = name;
        bindings.lvl1Button = levels[0];
        bindings.lvl2Button = levels[1];
        bindings.lvl3Button = levels[2];
        bindings.volumeSlider = volume;
        bindings.buy500CoinsButton = coins;
        bindings.iCloudLoadButton = load;
        bindings.iCloudSaveButton = save;
        return bindings;
    }
}
