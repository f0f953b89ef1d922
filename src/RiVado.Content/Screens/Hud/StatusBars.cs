/*
 * Lays out the status card once, with full bars and a placeholder portrait, and returns the pieces
 * that change during play. Build makes the card, portrait and name, then calls Bar for the four
 * rows. Nothing here reads the player's state, so the holder of the StatusBarParts has to set the
 * values, name and picture.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Hud;

/// <summary>The upper left card: the dinosaur's portrait and its health, food, water and stamina bars.</summary>
public static class StatusBars
{
    /// <summary>Bar colours: health red, food amber, water blue, stamina green.</summary>
    public static readonly Color Water = Color.FromHex("#4FB3E8");

    public static StatusBarParts Build(SceneObject parent, Theme t)
    {
        var card = Panels.Card(parent, "Status", new Vector2(330, 150), t);
        card.RaycastTarget = false;
        card.Rect().Place(Vector2.Zero, new Vector2(330, 150), new Vector2(18, 16), Vector2.Zero);
        // Only the two gradient colours change, to 82 percent opacity; the with expression keeps
        // the other style settings from Panels.Card.
        card.Style = card.Style with { Top = card.Style.Top.WithAlpha(0.82f), Bottom = card.Style.Bottom.WithAlpha(0.82f) };
        var root = card.Object;

        var portrait = UiTree.Node(root, "Portrait", new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(20, -8)).AddComponent<Image>();
        portrait.Rect().Pivot = new Vector2(0, 0.5f);
        portrait.RaycastTarget = false;
        portrait.Style = new PanelStyle
        {
            Top = t.Colors.Moss,
            Bottom = t.Colors.Well,
            CornerRadius = 42,
            BorderWidth = 2.5f,
            BorderColor = t.Colors.Amber.WithAlpha(0.8f),
            ShadowSize = 8,
            ShadowOffset = new Vector2(0, 2),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
        var glyph = Buttons.Glyph(portrait.Object, IconKind.Footprint, 50, t.Colors.Bone.WithAlpha(0.9f));

        // The player's own animal takes the footprint's place once it is known.
        var picture = UiTree.Node(portrait.Object, "Picture").AddComponent<Image>();
        picture.Rect().Stretch(6);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // The footprint's object is returned beside the picture because nothing here links them:
        // showing one does not hide the other.
        picture.Object.SetActive(false);
        var name = Labels.Heading(root, "DINO", 20, t);
        // The name's centre is 16 + 46 = 62 across, the same as the portrait's 20 + 42, so
        // changing either width shifts them out of line.
        name.Rect().Place(new Vector2(0, 1), new Vector2(92, 22), new Vector2(16, -8), new Vector2(0, 1));
        name.Wrap = false;
        name.ShrinkToFit = true;

        var health = Bar(root, "HEALTH", 0, t.Colors.Ember, t);
        var food = Bar(root, "FOOD", 1, t.Colors.Amber, t);
        var water = Bar(root, "WATER", 2, Water, t);
        var stamina = Bar(root, "STAMINA", 3, t.Colors.Leaf, t);
        return new StatusBarParts(root, health, food, water, stamina, name, picture, glyph.Object);
    }

    private static Slider Bar(SceneObject root, string label, int row, Color fill, Theme t)
    {
        // Rows are 30 apart: row 3 has its caption at 108 and its bar at 123, ending at 134 on the
        // 150 high card. A fifth bar would end at 164, below the card.
        var y = 18 + (row * 30);
        var caption = Labels.Label(root, label, 12, t, TextAlign.Left, t.Colors.BoneDim);
        caption.Rect().Place(Vector2.Zero, new Vector2(80, 14), new Vector2(124, y), Vector2.Zero);
        caption.LetterSpacing = 1f;
        var bar = Sliders.Progress(root, 1f, 190, 11, t, fill);
        // The maximum is raised before the value, so 100 is a full bar and callers can assign
        // points out of 100 directly.
        bar.MaxValue = 100;
        bar.Value = 100;
        bar.Rect().Place(Vector2.Zero, new Vector2(190, 11), new Vector2(124, y + 15), Vector2.Zero);
        return bar;
    }
}
