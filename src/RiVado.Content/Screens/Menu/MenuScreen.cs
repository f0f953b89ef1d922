using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>The main menu's screens over its 3D set: home, modes, catalogue, shop, levels, settings and the rate-us card, wired to the menu's scripts.</summary>
public static class MenuScreen
{
    /// <summary>Builds the menu into the current scene and returns its parts.</summary>
    /// <param name="stage">Where the previews stand on the 3D set under <paramref name="set"/>; without a set the painted island stands behind the menu.</param>
    public static MenuParts Build(Theme? theme = null, SceneObject? set = null, MenuStage? stage = null)
    {
        var t = theme ?? Theme.Default;
        if (set == null)
        {
            set = new SceneObject("Main Menu 3D");
            TitleCards.Backdrop(UiTree.Canvas("Set Backdrop", -10, set), t, 0.7f);
        }

        var handler = new SceneObject(nameof(MainMenuUIHandler)).AddComponent<MainMenuUIHandler>();
        handler.mainMenu3d = set;
        handler.reduction = 0.05f;

        var root = UiTree.Canvas("Main Menu", 0);
        Shade(root, t);
        var panels = Band(root, "Panels");
        var home = MenuPanels.Panel(panels, "Home Panel", shown: true);
        var modes = MenuPanels.Panel(panels, "Modes Panel");
        var catalogue = MenuPanels.Panel(panels, "Catalogue Panel");
        var shop = MenuPanels.Panel(panels, "Shop Panel");
        var levels = MenuPanels.Panel(panels, "Levels Panel");
        var nav = new MenuNavigation(home, modes, catalogue, shop, levels);

        HomePanel.Build(home.Object, handler, nav, t);
        ModesPanel.Build(modes.Object, handler, nav, t);
        var dinoManager = CataloguePanel.Build(catalogue.Object, handler, nav, stage ?? MenuStage.None, t, out var dinoWindow);
        var gunShop = ShopPanel.Build(shop.Object, nav, stage ?? MenuStage.None, t, out var hunterWindow, out var hunter);
        handler.gunAndSkinSelector = gunShop;
        StandsWith(catalogue.Object, dinoManager.dinos[0].dinoObject!.Transform.Parent!.Owner);
        StandsWith(shop.Object, hunter.Object);
        LevelsPanel.Build(levels.Object, handler, nav, t);

        var bar = Band(UiTree.Canvas("Menu Bar", 5), "Bar");
        var coins = CoinCounters.CoinCounter(bar, 0, t);
        coins.Object.Transform.Parent!.Owner.Rect().Place(new Vector2(1, 0), new Vector2(170, 46), new Vector2(-108, 33));
        handler.coinTxt = [coins];

        var settings = SettingsPanel.Build(handler, t);
        var gear = Buttons.Icon(bar, IconKind.Settings, Key.S, theme: t);
        gear.Object.Name = "Settings Button";
        gear.Rect().Place(new Vector2(1, 0), new Vector2(t.IconButtonSize, t.IconButtonSize), new Vector2(-28, 24));
        gear.OnClick.AddListener(() =>
        {
            handler.SettingsOpened();
            if (!settings.Object.ActiveSelf)
            {
                settings.ToggleFade(0);
            }
        });

        handler.rateUsPanel = RateUsCard.Build(t);
        return new MenuParts(set, handler, dinoManager, gunShop, nav, settings, dinoWindow, hunterWindow, hunter);
    }

    /// <summary>A relay on the panel keeps a prop of the set (the catalogue's dinosaur, the shop's hunter) standing only while the panel is up.</summary>
    private static void StandsWith(SceneObject panel, SceneObject prop)
    {
        prop.SetActive(false);
        var relay = panel.AddComponent<CustomEvents>();
        relay.OnActivatedEvent!.AddListener(() => prop.SetActive(true));
        relay.OnDeactivatedEvent!.AddListener(() => prop.SetActive(false));
    }

    /// <summary>Darkens the set towards the top and bottom edges, so that headings, coins and hints read over a bright sky or sand.</summary>
    private static void Shade(SceneObject canvas, Theme t)
    {
        foreach (var (name, top, height) in new[] { ("Top Shade", true, 200f), ("Bottom Shade", false, 140f) })
        {
            var image = UiTree.Node(canvas, name).AddComponent<Image>();
            var r = image.Rect();
            r.AnchorMin = new Vector2(0, top ? 0 : 1);
            r.AnchorMax = new Vector2(1, top ? 0 : 1);
            r.Pivot = new Vector2(0.5f, top ? 0 : 1);
            r.SizeDelta = new Vector2(0, height);
            r.AnchoredPosition = Vector2.Zero;
            var dark = t.Colors.JungleDeep.WithAlpha(top ? 0.62f : 0.5f);
            image.Style = new PanelStyle { Top = top ? dark : Color.Clear, Bottom = top ? Color.Clear : dark, Fill = 1 };
            image.RaycastTarget = false;
        }
    }

    /// <summary>
    /// A band of the reference height across the whole width, centred: on a taller window (4:3) the
    /// panels stay together in the middle, on a wider one (21:9) they reach the corners.
    /// </summary>
    private static SceneObject Band(SceneObject canvas, string name)
    {
        var band = UiTree.Node(canvas, name);
        var r = band.Rect();
        r.AnchorMin = new Vector2(0, 0.5f);
        r.AnchorMax = new Vector2(1, 0.5f);
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(0, 720);
        r.AnchoredPosition = Vector2.Zero;
        return band;
    }
}

/// <summary>The parts of the built menu, for the scene and for pictures.</summary>
public sealed record MenuParts(SceneObject Set, MainMenuUIHandler Handler, DinoSelectionManager Catalogue, GunAndSkinSelector Shop, MenuNavigation Navigation, CanvasGroupFader Settings, RectTransform CatalogueWindow, RectTransform ShopWindow, PreviewFrame Hunter);

/// <summary>
/// The panels of the menu and the way between them: forward by the buttons, back by the back buttons
/// and Escape, to the panel the player came from (the catalogue and the shop are reached both from
/// the home panel and from the choice of mode).
/// </summary>
public sealed record MenuNavigation(CanvasGroupFader Home, CanvasGroupFader Modes, CanvasGroupFader Catalogue, CanvasGroupFader Shop, CanvasGroupFader Levels)
{
    private readonly Dictionary<CanvasGroupFader, CanvasGroupFader> cameFrom = [];

    public IEnumerable<CanvasGroupFader> All => [Home, Modes, Catalogue, Shop, Levels];

    /// <summary>Shows one panel and fades out whichever is shown, remembering it as the way back.</summary>
    public void Show(CanvasGroupFader panel)
    {
        foreach (var other in All)
        {
            if (!ReferenceEquals(other, panel) && other.Object.ActiveSelf)
            {
                cameFrom[panel] = other;
                MenuPanels.Go(other, panel);
                return;
            }
        }

        MenuPanels.Go(panel, panel);
    }

    /// <summary>Leaves <paramref name="panel"/> for the panel it was reached from, or <paramref name="otherwise"/>.</summary>
    public void Back(CanvasGroupFader panel, CanvasGroupFader otherwise)
    {
        var to = cameFrom.GetValueOrDefault(panel, otherwise);
        cameFrom.Remove(panel);
        if (panel.Object.ActiveSelf && !ReferenceEquals(to, panel))
        {
            MenuPanels.Go(panel, to);
        }
        else
        {
            Show(to);
        }
    }
}
