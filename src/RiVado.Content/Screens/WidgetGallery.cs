/*
 * Builds one still screen that shows the widgets side by side, with their states forced through
 * PreviewState instead of real input. Build makes a canvas, then three titled sections and a
 * dialog at fixed coordinates. Section returns the object its widgets are parented to, and Row
 * fills one line of the button grid with a control per state. Positions are set by hand in units
 * of the canvas's reference size, so moving one part means checking its neighbours.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens;

/// <summary>Every widget of the design system in every state on one screen, for pictures and for judging the look.</summary>
public static class WidgetGallery
{
    public const string SceneName = "Widgets";

    /// <summary>
    /// Gives the column order of the button grid and the states of the sliders. Headers, Row and
    /// the slider loop index it, so a fifth entry needs a fifth slider value and a column at x =
    /// 750 in a panel only 760 wide.
    /// </summary>
    private static readonly SelectableState[] States = [SelectableState.Normal, SelectableState.Hover, SelectableState.Pressed, SelectableState.Disabled];

    /// <summary>The gallery as a scene of its own.</summary>
    public static SceneDefinition Scene => new(SceneName, _ => Build());

    public static SceneObject Build(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Widget Gallery", 0, parent);
        // Fixes the layout space. The panels span x 30 to 790 and 810 to 1570, y 30 to 550 and 570
        // to 870, leaving a margin of 30 and a gutter of 20.
        root.GetComponent<Canvas>()!.ReferenceSize = new Vector2(1600, 900);
        TitleCards.Backdrop(root, t, 0.9f);

        var controls = Section(root, "BUTTONS", new Vector2(30, 30), new Vector2(760, 520), t);
        // Column i starts at 150 + i * 150, the same sum as in Row, so change both together.
        for (var i = 0; i < States.Length; i++)
        {
            var header = Labels.Label(controls, States[i].ToString().ToUpperInvariant(), 15, t, TextAlign.Center, t.Colors.BoneDim);
            header.Rect().Place(Vector2.Zero, new Vector2(130, 24), new Vector2(150 + (i * 150), 70));
        }

        // The width is given twice because the button lays out its label from its own width before
        // Row places it with the row's size.
        Row(controls, "Primary", 110, t, s => Buttons.Primary(controls, "PLAY", Key.Enter, theme: t, width: 140), new Vector2(140, 54));
        Row(controls, "Secondary", 185, t, s => Buttons.Secondary(controls, "SHOP", theme: t, width: 140), new Vector2(140, 54));
        Row(controls, "Danger", 260, t, s => Buttons.Danger(controls, "QUIT", theme: t, width: 140), new Vector2(140, 54));
        Row(controls, "Icon", 340, t, s => Buttons.Icon(controls, IconKind.Pause, Key.Escape, theme: t), new Vector2(64, 64));
        Row(controls, "Icon, main", 425, t, s => Buttons.Icon(controls, IconKind.Restart, Key.R, primary: true, theme: t), new Vector2(64, 64));

        var settings = Section(root, "SETTINGS", new Vector2(810, 30), new Vector2(760, 520), t);
        var toggles = new (string Label, bool On, SelectableState State)[]
        {
            ("Music", true, SelectableState.Normal), ("Sound", false, SelectableState.Normal),
            ("Rain", true, SelectableState.Hover), ("Shadows", false, SelectableState.Disabled),
        };
        // Two columns filled row by row: index 3 gives 3 % 2 = 1 and 3 / 2 = 1, so (400, 126).
        for (var i = 0; i < toggles.Length; i++)
        {
            var (label, on, state) = toggles[i];
            var toggle = Switches.Toggle(settings, label, on, 330, t);
            toggle.PreviewState = state;
            toggle.Rect().Place(Vector2.Zero, new Vector2(330, 44), new Vector2(30 + ((i % 2) * 370), 70 + ((i / 2) * 56)));
        }

        // Matched to States by index; a shorter array would throw in the loop.
        var values = new[] { 0.3f, 0.55f, 0.8f, 0.5f };
        for (var i = 0; i < States.Length; i++)
        {
            var caption = Labels.Label(settings, States[i].ToString(), 17, t, TextAlign.Left, t.Colors.BoneDim);
            caption.Rect().Place(Vector2.Zero, new Vector2(100, 40), new Vector2(30 + ((i % 2) * 370), 200 + ((i / 2) * 54)));
            var slider = Sliders.Slider(settings, values[i], 230, t);
            slider.PreviewState = States[i];
            slider.Rect().Place(Vector2.Zero, new Vector2(230, 40), new Vector2(130 + ((i % 2) * 370), 200 + ((i / 2) * 54)));
        }

        var low = Sliders.Progress(settings, 0.35f, 330, 18, t);
        low.Rect().Place(Vector2.Zero, new Vector2(330, 18), new Vector2(30, 330));
        var full = Sliders.Progress(settings, 0.8f, 330, 18, t, t.Colors.Ember);
        full.Rect().Place(Vector2.Zero, new Vector2(330, 18), new Vector2(400, 330));

        var empty = Fields.Text(settings, "Name your dinosaur", 330, t);
        empty.Rect().Place(Vector2.Zero, new Vector2(330, 52), new Vector2(30, 378));
        var filled = Fields.Text(settings, "Name your dinosaur", 330, t);
        filled.Text = "Big Mama";
        filled.PreviewState = SelectableState.Hover;
        filled.Rect().Place(Vector2.Zero, new Vector2(330, 52), new Vector2(400, 378));

        // CoinCounter returns the count text, so stepping up to the parent's owner reaches the
        // pill that has to be placed.
        CoinCounters.CoinCounter(settings, 12850, t).Object.Transform.Parent!.Owner.Rect().Place(Vector2.Zero, new Vector2(170, 46), new Vector2(30, 455));
        var keys = new[] { Key.Escape, Key.Space, Key.F, Key.Q, Key.LeftShift, Key.Tab };
        var x = 230f;
        foreach (var key in keys)
        {
            // Caps differ in width, so x advances by each cap's real width plus 10. At y = 466 a
            // cap 24 high is centred on 478, like the counter 46 high at 455.
            var cap = KeyCaps.Add(settings, key, Vector2.Zero, new Vector2(x, 466), t);
            x += cap.Rect().SizeDelta.X + 10;
        }

        var icons = Section(root, "ICONS", new Vector2(30, 570), new Vector2(760, 300), t);
        var kinds = Enum.GetValues<IconKind>();
        // Nine cells to a row, 80 apart, with rows 100 apart: index 10 lands at (110, 170). Two
        // rows fit the section; a third would start at 270 and run past its height of 300.
        for (var i = 0; i < kinds.Length; i++)
        {
            var cell = UiTree.Node(icons, kinds[i].ToString(), Vector2.Zero, new Vector2(72, 72), new Vector2(30 + ((i % 9) * 80), 70 + ((i / 9) * 100)));
            var well = Panels.Well(cell, "Well", 16, t);
            well.Rect().Stretch();
            var color = kinds[i] is IconKind.Coin or IconKind.Star ? t.Colors.Amber : t.Colors.Bone;
            Buttons.Glyph(cell, kinds[i], 40, color);
            var name = Labels.Label(cell, kinds[i].ToString(), 11, t, TextAlign.Center, t.Colors.BoneDim);
            name.Rect().Place(new Vector2(0.5f, 1), new Vector2(80, 18), new Vector2(0, 20), new Vector2(0.5f, 1));
        }

        var dialog = Dialogs.Dialog(root, "LEVEL COMPLETE", "Every dinosaur of the wave is down. Double the coins by watching a short ad?", "DOUBLE", "COLLECT", t);
        // The scrim would dim the whole gallery, so it is switched off, found by its child name.
        dialog.Root.FindChild("Scrim")!.SetActive(false);
        dialog.Card.Rect().Place(Vector2.Zero, new Vector2(580, 320), new Vector2(900, 570));
        dialog.Confirm.PreviewState = SelectableState.Hover;
        return root;
    }

    /// <summary>
    /// Widgets placed in the returned object with a zero anchor are measured from the panel's top
    /// left corner. The heading takes y 18 to 54, so content starts at 70.
    /// </summary>
    private static SceneObject Section(SceneObject root, string title, Vector2 at, Vector2 size, Theme t)
    {
        var panel = Panels.Panel(root, title, t);
        panel.Rect().Place(Vector2.Zero, size, at);
        var heading = Labels.Heading(panel.Object, title, 26, t, TextAlign.Left);
        heading.Rect().Place(Vector2.Zero, new Vector2(400, 36), new Vector2(30, 18));
        heading.Color = t.Colors.Amber;
        heading.LetterSpacing = 2;
        return panel.Object;
    }

    private static void Row(SceneObject section, string name, float y, Theme t, Func<SelectableState, Selectable> make, Vector2 size)
    {
        var caption = Labels.Label(section, name, 17, t, TextAlign.Left, t.Colors.BoneDim);
        caption.Rect().Place(Vector2.Zero, new Vector2(120, size.Y), new Vector2(30, y));
        for (var i = 0; i < States.Length; i++)
        {
            var control = make(States[i]);
            control.PreviewState = States[i];
            // Centres narrower controls in the 140 wide column: a 64 wide icon button shifts by
            // (140 - 64) / 2 = 38, so the first stands at x = 188.
            control.Rect().Place(Vector2.Zero, size, new Vector2(150 + (i * 150) + ((140 - size.X) / 2), y));
        }
    }
}
