using System.Globalization;
using System.Numerics;
using RiVado.Content.Screens.Menu;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The card over the intro flight: the level's number and name and what is out there, in a band at the bottom of the view.</summary>
public static class HunterIntroCard
{
    public static SceneObject Build(SceneObject parent, int level, int dinosaurs, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Intro Card", GameplayHudOrder, parent);
        var band = UiTree.Node(root, "Band");
        band.Rect().AnchorMin = new Vector2(0, 0.6f);
        band.Rect().AnchorMax = new Vector2(1, 1);
        var shade = band.AddComponent<Image>();
        shade.RaycastTarget = false;
        shade.Style = new PanelStyle { Top = t.Colors.JungleDeep.WithAlpha(0), Bottom = t.Colors.JungleDeep.WithAlpha(0.85f), Fill = 1 };
        var number = Labels.Label(band, "LEVEL " + (level + 1).ToString(CultureInfo.InvariantCulture), 20, t, TextAlign.Center, t.Colors.Amber);
        number.LetterSpacing = 3;
        number.Rect().Place(new Vector2(0.5f, 1), new Vector2(400, 24), new Vector2(0, -128 - BannerRoom), new Vector2(0.5f, 1));
        var name = Labels.Heading(band, LevelRows.All[level].Name.ToUpperInvariant(), 64, t);
        name.Wrap = false;
        name.Rect().Place(new Vector2(0.5f, 1), new Vector2(900, 70), new Vector2(0, -56 - BannerRoom), new Vector2(0.5f, 1));
        var line = Labels.Body(band, dinosaurs.ToString(CultureInfo.InvariantCulture) + " dinosaurs are coming for you. Hunt them all.", 19, t);
        line.Rect().Place(new Vector2(0.5f, 1), new Vector2(800, 26), new Vector2(0, -26 - BannerRoom), new Vector2(0.5f, 1));
        return root;
    }

    /// <summary>Canvas units kept free at the bottom for the standard banner.</summary>
    private const float BannerRoom = 64f;

    /// <summary>Over the world and the intro camera, under the HUD's panels.</summary>
    private const int GameplayHudOrder = Hud.GameplayHud.SortOrder - 1;
}
