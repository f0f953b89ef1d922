/*
 * Builds the main menu in a test world and walks through it as a player would: each panel's layout
 * on several window sizes, the way back with Escape, the catalogue camera, and the lists of
 * dinosaurs and guns. Show and Escape both let 0.6 s pass, since panels fade and are to be
 * measured or clicked once settled. What is on screen follows from menu.Navigation, so the order
 * of the steps decides which panel a later step finds.
 */
using RiVado.Content.Guns;
using RiVado.Content.Screens.Menu;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Tests.Screens.Menu;

public sealed class MenuScreenTests
{
    /// <summary>
    /// Goes through the same navigation that keeps the way back, then waits for the fade; without
    /// the wait the old panel could still be active.
    /// </summary>
    private static void Show(ScreenWorld s, MenuParts menu, CanvasGroupFader panel)
    {
        menu.Navigation.Show(panel);
        s.World.Run(0.6f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Every_panel_keeps_its_controls_inside_the_window_and_clear_of_the_banner(int width, int height)
    {
        using var s = new ScreenWorld(width, height);
        var menu = MenuScreen.Build();
        s.World.Frames(2);
        var canvas = s.World.Scene.Find("Main Menu")!.GetComponent<Canvas>()!.Size;

        // A standard banner is 320 × 50 pixels of the window, at the bottom centre.
        var scale = canvas.X / width;
        // Window pixels become canvas units through scale: a canvas 1280 wide in a 960 window
        // would give 1.33, and a banner of about 427 by 67.
        var banner = new UiRect((canvas.X - (320 * scale)) / 2, canvas.Y - (50 * scale), 320 * scale, 50 * scale);
        // Room for the card: 20 units right of centred and 18 from the top.
        var rateUs = new UiRect(((canvas.X - RateUsCard.Size.X) / 2) + 20, 18, RateUsCard.Size.X, RateUsCard.Size.Y);
        foreach (var panel in menu.Navigation.All)
        {
            Show(s, menu, panel);
            if (panel == menu.Navigation.Shop)
            {
                // On a locked skin, so that the buy button is up too.
                menu.Shop.SelectNext();
                s.World.Frames(2);
            }

            // Controls in a scroll view may lie beyond its edge until scrolled to, so only the
            // list itself is checked, further down.
            var controls = ScreenWorld.All<Selectable>(panel.Object).Where(c => c.Object.GetComponentInParent<ScrollView>() == null).ToList();
            // Each pair is taken once: for a, b and c that is ab, ac and bc.
            foreach (var (a, b) in controls.SelectMany((a, i) => controls.Skip(i + 1).Select(b => (a, b))))
            {
                var (ra, rb) = (a.Rect().Rect, b.Rect().Rect);
                // The comparisons are strict, so controls that only touch at an edge pass.
                Assert.False(ra.X < rb.Right && ra.Right > rb.X && ra.Y < rb.Bottom && ra.Bottom > rb.Y, $"{a.Object.Name} at {ra} and {b.Object.Name} at {rb} of {panel.Object.Name} overlap");
            }

            foreach (var control in controls)
            {
                var r = control.Rect().Rect;
                Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= canvas.X && r.Bottom <= canvas.Y, $"{control.Object.Name} of {panel.Object.Name} at {r} leaves {canvas}");
                Assert.False(r.X < banner.Right && r.Right > banner.X && r.Bottom > banner.Y, $"{control.Object.Name} of {panel.Object.Name} at {r} lies under the banner {banner}");
                Assert.False(r.X < rateUs.Right && r.Right > rateUs.X && r.Y < rateUs.Bottom && r.Bottom > rateUs.Y, $"{control.Object.Name} of {panel.Object.Name} at {r} lies under the rate-us card");
            }

            foreach (var list in ScreenWorld.All<ScrollView>(panel.Object))
            {
                var r = list.Rect().Rect;
                Assert.True(r.X >= 0 && r.Bottom <= canvas.Y && r.Right <= canvas.X, $"{list.Object.Name} of {panel.Object.Name} at {r} leaves {canvas}");
            }
        }
    }

    [Fact]
    public void Every_panel_has_a_way_back_by_a_button_that_Escape_works_to_the_panel_it_was_reached_from()
    {
        using var s = new ScreenWorld();
        var menu = MenuScreen.Build();
        s.World.Frames(2);
        var nav = menu.Navigation;
        // The key is released before the wait, so that the next call is a new press and not a held
        // key.
        void Escape()
        {
            s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Escape));
            s.World.Frames(1);
            s.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.Escape));
            s.World.Run(0.6f);
        }

        // The ways a player goes forward, and the panels Escape then shows one after another.
        foreach (var (forward, backs) in new (CanvasGroupFader[] Forward, CanvasGroupFader[] Backs)[]
        {
            ([nav.Modes, nav.Catalogue], [nav.Modes, nav.Home]),
            ([nav.Catalogue], [nav.Home]),
            ([nav.Modes, nav.Shop, nav.Levels], [nav.Shop, nav.Modes, nav.Home]),
            ([nav.Shop, nav.Levels], [nav.Shop, nav.Home]),
        })
        {
            // Each route starts from Home, where the last Escape of the route before has to have
            // led.
            Assert.True(nav.Home.Object.ActiveSelf);
            foreach (var panel in forward)
            {
                Show(s, menu, panel);
                // Exactly one, so that a press has a single meaning on the panel.
                Assert.Single(ScreenWorld.All<Button>(panel.Object), b => b.Shortcut == Key.Escape);
            }

            foreach (var back in backs)
            {
                Escape();
                // The whole list of active panels is compared, so a panel left open behind the
                // right one fails too.
                Assert.Equal([back], nav.All.Where(p => p.Object.ActiveSelf));
            }
        }

        s.World.Scene.Find("Menu Bar")!.FindDescendant("Settings Button")!.GetComponent<Button>()!.Click();
        s.World.Run(0.6f);
        Assert.True(menu.Settings.Object.ActiveSelf);
        // Settings was opened from the menu bar and not through Show; its Escape button is clicked
        // directly, without the key.
        Assert.Single(ScreenWorld.All<Button>(menu.Settings.Object), b => b.Shortcut == Key.Escape).Click();
        s.World.Run(0.6f);
        Assert.False(menu.Settings.Object.ActiveSelf);
    }

    [Fact]
    public void Picking_eyes_brings_the_catalogue_camera_to_the_head_and_a_skin_another_dinosaur_or_a_new_visit_takes_it_back()
    {
        using var s = new ScreenWorld();
        var menu = MenuScreen.Build();
        s.World.Frames(2);
        Show(s, menu, menu.Navigation.Catalogue);
        var catalogue = menu.Catalogue;
        var closeUp = menu.Navigation.Catalogue.Object.GetComponent<EyeCloseUp>()!;
        // Looks up currentIndex on each call, so it follows the selection.
        PreviewFrame? Body() => catalogue.dinos[catalogue.currentIndex].dinoObject!.GetComponent<PreviewFrame>();

        // A selection clicks eye button 0 itself; that is not the player choosing eyes.
        catalogue.SelectDino(0);
        Assert.Same(Body(), closeUp.Subject());
        catalogue.eyeButtons[1].Click();
        var head = closeUp.Subject();
        Assert.Equal("Head Frame", head!.Object.Name);
        Assert.True(head.length < Body()!.length / 3, "the head shot is closer than the whole animal");
        catalogue.skinButtons[1].Click();
        Assert.Same(Body(), closeUp.Subject());
        catalogue.eyeButtons[0].Click();
        // The same object as before: the head frame is kept between close-ups, not built anew.
        Assert.Same(head, closeUp.Subject());
        catalogue.SelectDino(1);
        Assert.Same(Body(), closeUp.Subject());
        catalogue.eyeButtons[1].Click();
        Assert.NotSame(Body(), closeUp.Subject());
        // Leaving and coming back must reset the close-up that the last eye click left on.
        Show(s, menu, menu.Navigation.Home);
        Show(s, menu, menu.Navigation.Catalogue);
        Assert.Same(Body(), closeUp.Subject());
    }

    [Fact]
    public void The_catalogue_lists_all_thirteen_dinosaurs_and_the_shop_five_guns_of_three_skins_with_bars_from_the_gun_table()
    {
        using var s = new ScreenWorld();
        var menu = MenuScreen.Build();
        s.World.Frames(2);
        Show(s, menu, menu.Navigation.Shop);

        Assert.Equal(13, menu.Catalogue.dinos.Count);
        Assert.Equal(["Carn", "Igua"], menu.Catalogue.dinos.Take(2).Select(d => d.dinoObject!.Name));
        Assert.Equal(0, menu.Catalogue.dinos[1].price);
        Assert.Equal(15, menu.Shop.allSkins.Count);
        // The indices run 0 to 14 without gap or repeat across the five guns.
        Assert.Equal(Enumerable.Range(0, 15), menu.Shop.allSkins.Select(e => e.skin.skinIndex));
        // The bars come from the hunter's own guns: the scoped rifle reaches farthest and is truest,
        // the shotgun's pellets and the submachine gun's rate put out the most hits.
        Assert.Equal(GunTable.All.Select(g => g.Name), GunRows.All.Select(r => r.Name));
        // One set of bars per gun, from its third skin. By the checks below the order is assault
        // rifle, hunting rifle, shotgun, submachine gun, pistol.
        var bars = menu.Shop.guns.Select(g => g.skins[2]).ToArray();
        Assert.Equal(GunStats.RangeFill(GunTable.HuntingRifle.Stats), bars[1].range);
        Assert.Equal(1, Array.IndexOf(bars, bars.MaxBy(b => b.accuracy)));
        Assert.Equal(1, Array.IndexOf(bars, bars.MaxBy(b => b.range)));
        Assert.Equal(1, Array.IndexOf(bars, bars.MinBy(b => b.damage)));
        Assert.True(bars[2].damage > bars[4].damage && bars[3].damage > bars[0].damage, "the shotgun outhits the pistol, the submachine gun the assault rifle");

        // The first skin of the first gun is owned from the start and shown as such.
        Assert.Equal(1, Preferences.GetInt("SkinUnlocked_0"));
        // An owned skin shows this word in place of its price; the shop opens on skin 0, so
        // nothing needs selecting first.
        Assert.Equal("Owned", menu.Shop.priceText!.Value);
    }
}
