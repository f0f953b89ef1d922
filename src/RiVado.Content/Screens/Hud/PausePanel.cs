/*
 * Builds the pause card once and hands its controls back without wiring them. Build takes the root
 * and card from PanelCard.Build, stacks three buttons down the left and fills a well on the right,
 * where Row lays out each labelled slider. No listener is attached here, so whoever receives the
 * PausePanelParts must connect the controls and show the root.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>The pause panel: resume, restart and home on the left, the scenery settings on the right.</summary>
public static class PausePanel
{
    public static PausePanelParts Build(SceneObject parent, Theme t)
    {
        var (root, c, _) = PanelCard.Build(parent, "Pause Panel", new Vector2(820, 470), "PAUSED", 400, 22, t);
        c.Rect().AnchoredPosition = new Vector2(0, 30);
        Panels.Rule(c, new Vector2(0.5f, 0), 120, new Vector2(0, 84), t).Rect().Pivot = new Vector2(0.5f, 0);

        // The buttons cover 40 to 310 across the card and the well 340 to 790, leaving 30 between
        // them and 30 to the edge of the 820 wide card. Widening either column means moving the
        // other.
        var resume = Buttons.Primary(c, "RESUME", Key.Escape, IconKind.Play, t, 270);
        resume.Rect().Place(Vector2.Zero, new Vector2(270, t.ButtonHeight), new Vector2(40, 118), Vector2.Zero);
        var restart = Buttons.Secondary(c, "RESTART", Key.R, IconKind.Restart, t, 270);
        restart.Rect().Place(Vector2.Zero, new Vector2(270, t.ButtonHeight), new Vector2(40, 198), Vector2.Zero);
        var home = Buttons.Danger(c, "HOME", Key.H, IconKind.Home, t, 270);
        home.Rect().Place(Vector2.Zero, new Vector2(270, t.ButtonHeight), new Vector2(40, 278), Vector2.Zero);

        var well = Panels.Well(c, "Scenery", 14, t);
        well.Rect().Place(Vector2.Zero, new Vector2(450, 340), new Vector2(340, 108), Vector2.Zero);
        var w = well.Object;
        var heading = Labels.Label(w, "SCENERY", 15, t, TextAlign.Left, t.Colors.BoneDim);
        heading.LetterSpacing = 1.5f;
        heading.Rect().Place(Vector2.Zero, new Vector2(200, 20), new Vector2(20, 12), Vector2.Zero);
        var trees = Switches.Toggle(w, "Trees", true, 195, t);
        trees.Rect().Place(Vector2.Zero, new Vector2(195, 44), new Vector2(20, 38), Vector2.Zero);
        var grass = Switches.Toggle(w, "Grass", true, 195, t);
        grass.Rect().Place(Vector2.Zero, new Vector2(195, 44), new Vector2(235, 38), Vector2.Zero);
        var density = Row(w, "Grass density", 0, 0f, 1f, 1f, t);
        var grassDistance = Row(w, "Grass distance", 1, 0f, 250f, 80f, t);
        var treeDistance = Row(w, "Tree distance", 2, 0f, 5000f, 5000f, t);
        var billboards = Row(w, "Tree detail", 3, 0f, 500f, 50f, t);
        var refraction = Row(w, "Water clarity", 4, 0f, 1f, 0.5f, t);
        // Hidden once everything is built; the returned root is the handle for showing it.
        root.SetActive(false);
        return new PausePanelParts(root, resume, restart, home, trees, grass, density, grassDistance, treeDistance, billboards, refraction);
    }

    private static Slider Row(SceneObject w, string label, int row, float min, float max, float value, Theme t)
    {
        // Rows are 46 apart: row 0 starts at 94 and row 4 at 278, ending at 314 inside the 340
        // high well. A sixth row would end at 360, past its foot.
        var y = 94 + (row * 46);
        var caption = Labels.Label(w, label, 17, t, TextAlign.Left, t.Colors.Bone);
        caption.Rect().Place(Vector2.Zero, new Vector2(160, 36), new Vector2(20, y), Vector2.Zero);
        var slider = Sliders.Slider(w, 0, 240, t);
        // Both limits go in before the value, so the tree distance's 5000 is assigned when the
        // range already reaches it.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Value = value;
        slider.Rect().Place(Vector2.Zero, new Vector2(240, 36), new Vector2(190, y), Vector2.Zero);
        return slider;
    }
}
