/*
 * Builds the level-choice screen under a given panel: a way back, a heading, a grid of cards, a
 * start button and a hint. Build makes one card for each row of LevelRows.All through Card, and
 * gathers the card's button, lock and sparkle in step. An index therefore means the same level in
 * all three arrays handed to LevelSelection, the component that Build returns. No level is opened
 * here: each card is built with its lock on it.
 */
using System.Globalization;
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>The hunter's ten levels as picture cards, locked until reached, and the button that starts the hunt.</summary>
public static class LevelsPanel
{
    private static readonly Vector2 CardSize = new(208, 178);
    private const float Gap = 18;

    public static LevelSelection Build(SceneObject panel, MainMenuUIHandler handler, MenuNavigation nav, Theme t)
    {
        MenuPanels.Back(panel, () => nav.Back(nav.Levels, nav.Shop), t);
        MenuPanels.Heading(panel, "CHOOSE A LEVEL", t);
        var selection = panel.AddComponent<LevelSelection>();
        var rows = LevelRows.All;
        // Sized to hold the cards exactly: 5 × 208 + 4 × 18 = 1112 wide and 2 × 178 + 18 = 374
        // high. The five columns are written again in Card, so change both together; an eleventh
        // level would start a third line below the grid.
        var grid = UiTree.Node(panel, "Level Grid", new Vector2(0.5f, 0), new Vector2((5 * CardSize.X) + (4 * Gap), (2 * CardSize.Y) + Gap), new Vector2(0, 116));
        grid.Rect().Pivot = new Vector2(0.5f, 0);
        var group = grid.AddComponent<SelectablePanelGroup>();
        group.specificFirstSelect = true;
        // A stored index outside the list is pulled to its nearest end: 12 becomes 9 and -1
        // becomes 0. The list must not be empty, since Math.Clamp throws when the upper bound is
        // below the lower.
        group.specificFirstSelectNumber = Math.Clamp(Preferences.GetInt(LevelSelection.CurrentLevelKey), 0, rows.Count - 1);
        var buttons = new List<Button>();
        var locks = new List<SceneObject>();
        var sparkles = new List<SparkleHandler>();
        for (var i = 0; i < rows.Count; i++)
        {
            var (button, lockIcon) = Card(grid, rows[i], i, t);
            buttons.Add(button);
            locks.Add(lockIcon);
            sparkles.Add(Sparkles.Add(button.Object, t));
        }

        // Filled only after the loop, so the arrays are complete once Build returns but not
        // before.
        selection.levelButtons = [.. buttons];
        selection.lockIcons = [.. locks];
        selection.sparkleHandlers = [.. sparkles];

        var play = Buttons.Primary(panel, "HUNT", Key.Enter, IconKind.Play, t, 280);
        play.Rect().Place(new Vector2(1, 1), new Vector2(280, 72), new Vector2(-28, -28));
        // The click names only the scene; the chosen level is not passed along here.
        play.OnClick.AddListener(() => handler.OpenScene(MainMenuUIHandler.HunterModeScene));
        var hint = Labels.Body(panel, "Clear a level to open the next.", 18, t, TextAlign.Left);
        hint.Rect().Place(new Vector2(0, 1), new Vector2(420, 30), new Vector2(32, -48));
        return selection;
    }

    private static (Button Button, SceneObject Lock) Card(SceneObject grid, LevelRow row, int i, Theme t)
    {
        var at = new Vector2(i % 5 * (CardSize.X + Gap), i / 5 * (CardSize.Y + Gap));
        var o = UiTree.Node(grid, $"Level {i + 1} Button", Vector2.Zero, CardSize, at);
        var face = o.AddComponent<Image>();
        face.Style = Panels.Look(t) with { CornerRadius = 14, ShadowSize = 14 };
        var button = o.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Look = ButtonLooks.Secondary(t, 14).Look with { HoverScale = 1.03f };
        var picture = UiTree.Node(o, "Picture", new Vector2(0.5f, 0), new Vector2(CardSize.X - 14, 116), new Vector2(0, 7)).AddComponent<Image>();
        picture.Texture = MenuArt.View(row.Seed, row.Light);
        picture.Cover = true;
        // The images laid over the card ignore the pointer, so that its face, the button's target
        // graphic, receives it.
        picture.RaycastTarget = false;
        var number = UiTree.Node(o, "Number", Vector2.Zero, new Vector2(40, 40), new Vector2(12, 12)).AddComponent<Image>();
        number.RaycastTarget = false;
        number.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 20, ShadowSize = 6, ShadowColor = t.Colors.Shadow, Fill = 1 };
        Labels.Make(number.Object, "Digit", (i + 1).ToString(CultureInfo.InvariantCulture), t.HeadingFace, 24, t.Colors.Ink, TextAlign.Center).Rect().AnchoredPosition = new Vector2(0, -1);
        var name = Labels.Label(o, row.Name.ToUpperInvariant(), 19, t, TextAlign.Center);
        name.Rect().Place(new Vector2(0.5f, 1), new Vector2(CardSize.X - 16, 40), new Vector2(0, -8));
        var highlight = UiTree.Node(o, "Highlight").AddComponent<Image>();
        highlight.Rect().Stretch(-3);
        highlight.RaycastTarget = false;
        highlight.Style = new PanelStyle { Top = Color.Clear, Bottom = Color.Clear, CornerRadius = 16, BorderWidth = 3, BorderColor = t.Colors.Amber, Fill = 1 };
        o.AddComponent<SelectablePanel>().highlight = highlight.Object;
        // The padlock is a child of this veil, so switching the returned object off clears both.
        var veil = UiTree.Node(o, "Lock").AddComponent<Image>();
        veil.RaycastTarget = false;
        veil.Style = new PanelStyle { Top = t.Colors.Well.WithAlpha(0.35f), Bottom = t.Colors.Well.WithAlpha(0.7f), CornerRadius = 14, Fill = 1 };
        Buttons.Glyph(veil.Object, IconKind.Lock, 44, t.Colors.Bone.WithAlpha(0.9f)).Rect().AnchoredPosition = new Vector2(0, -16);
        return (button, veil.Object);
    }
}
