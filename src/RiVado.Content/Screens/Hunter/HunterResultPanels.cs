/*
 * Builds the card shown when a level is won and returns its parts, leaving it hidden. HunterHud
 * puts the three value texts in the same arrays as the HUD's running tallies, so the handler can
 * write both together, and it connects the buttons to the match flow. The layout is stacked by
 * hand from the top, except for the bottom pair of buttons, which hang from the lower edge.
 */
using System.Numerics;
using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The level-complete card: what the shots earned, the offer to double it, and the way on.</summary>
public static class HunterResultPanels
{
    public static HunterCompleteParts Complete(SceneObject parent, Theme t)
    {
        var (root, c, title) = PanelCard.Build(parent, "Level Complete", new Vector2(560, 430), "LEVEL COMPLETE", 480, 24, t);
        title.Wrap = false;
        var body = Labels.Body(c, "Every dinosaur is down. The next level is open.", 18, t);
        body.Rect().Place(new Vector2(0.5f, 0), new Vector2(460, 26), new Vector2(0, 84), new Vector2(0.5f, 0));

        var well = Panels.Well(c, "Tally", 14, t);
        well.Rect().Place(new Vector2(0.5f, 0), new Vector2(440, 128), new Vector2(0, 122), new Vector2(0.5f, 0));
        // Places a caption and its value in the well, y being the caption's top. The value is 30
        // high against 26 and starts 2 higher, so both share a middle at y + 13. A coin row moves
        // the value in to -56 to clear the 28-unit glyph.
        Text Row(string label, float y, Theme theme, bool coin)
        {
            var caption = Labels.Label(well.Object, label, 18, theme, TextAlign.Left, theme.Colors.BoneDim);
            caption.Rect().Place(Vector2.Zero, new Vector2(220, 26), new Vector2(22, y), Vector2.Zero);
            var value = Labels.Label(well.Object, "", coin ? 26 : 20, theme, TextAlign.Right, coin ? theme.Colors.Amber : theme.Colors.Bone);
            value.Rect().Place(new Vector2(1, 0), new Vector2(160, 30), new Vector2(coin ? -56 : -22, y - 2), new Vector2(1, 0));
            if (coin)
            {
                Buttons.Glyph(well.Object, IconKind.Coin, 28, theme.Colors.Amber).Rect().Place(new Vector2(1, 0), new Vector2(28, 28), new Vector2(-22, y - 2), new Vector2(1, 0));
            }

            return value;
        }

        var head = Row("HEAD SHOTS", 14, t, false);
        var bodyShots = Row("BODY SHOTS", 46, t, false);
        Panels.Rule(well.Object, new Vector2(0.5f, 0), 396, new Vector2(0, 80), t).Rect().Pivot = new Vector2(0.5f, 0);
        var reward = Row("REWARD", 90, t, true);

        var twice = Buttons.Primary(c, "2X REWARD", Key.V, IconKind.Play, t, 240);
        twice.Rect().Place(new Vector2(0.5f, 0), new Vector2(240, 52), new Vector2(0, 262), new Vector2(0.5f, 0));
        var home = Buttons.Secondary(c, "HOME", Key.H, IconKind.Home, t, 230);
        // Home and next are 230 wide and sit 125 either side of the middle, which leaves a gap of
        // 20. They grow upward with the theme's button height.
        home.Rect().Place(new Vector2(0.5f, 1), new Vector2(230, t.ButtonHeight), new Vector2(-125, -28), new Vector2(0.5f, 1));
        var next = Buttons.Primary(c, "NEXT", Key.Enter, IconKind.ArrowRight, t, 230);
        next.Rect().Place(new Vector2(0.5f, 1), new Vector2(230, t.ButtonHeight), new Vector2(125, -28), new Vector2(0.5f, 1));
        root.SetActive(false);
        return new HunterCompleteParts(root, head, bodyShots, reward, twice, next, home);
    }
}
