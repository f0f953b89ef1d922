/*
 * Builds two separate overlays under one parent, both left inactive: a card offering a revive and
 * a full-screen death splash. The card's dial is layered from track, ring, hole and number, while
 * the splash is two mirrored gradient bands with words across their seam. The caller gets the
 * counter, ring and button to run the countdown, and the splash image whose alpha SplashTint
 * copies to the words and the lower band.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Hud;

/// <summary>The revive offer with its round countdown, and the full-screen you-died splash.</summary>
public static class RevivePanels
{
    public static ReviveParts Build(SceneObject parent, Theme t)
    {
        var (offer, c, _) = PanelCard.Build(parent, "Revive Panel", new Vector2(460, 420), "YOU FELL!", 400, 22, t);
        var body = Labels.Body(c, "Watch an ad to get back up where you fell, with full health.", 18, t);
        body.Rect().Place(new Vector2(0.5f, 0), new Vector2(380, 50), new Vector2(0, 80), new Vector2(0.5f, 0));

        // The radii follow from the insets: the track is 132 wide with radius 66, the ring is
        // inset by 6 (120, radius 60) and the hole by 18 (96, radius 48). That keeps all three
        // round and leaves a 12 wide band of ring showing; resizing the dial means changing the
        // three radii as well.
        var dial = UiTree.Node(c, "Countdown", new Vector2(0.5f, 0), new Vector2(132, 132), new Vector2(0, 140));
        dial.Rect().Pivot = new Vector2(0.5f, 0);
        var track = dial.AddComponent<Image>();
        track.RaycastTarget = false;
        track.Style = new PanelStyle { Top = t.Colors.Well, Bottom = t.Colors.Well, CornerRadius = 66, Fill = 1 };
        var ringObject = UiTree.Node(dial, "Ring");
        ringObject.Rect().Stretch(6);
        var ring = ringObject.AddComponent<Image>();
        ring.RaycastTarget = false;
        ring.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.AmberDeep, CornerRadius = 60, Fill = 1 };
        // Radial filling lets the countdown shorten the ring as an arc; the amount is left to the
        // holder of the returned ring.
        ring.Filled = true;
        ring.FillDirection = FillDirection.Radial;
        var holeObject = UiTree.Node(dial, "Hole");
        holeObject.Rect().Stretch(18);
        var hole = holeObject.AddComponent<Image>();
        hole.RaycastTarget = false;
        hole.Style = new PanelStyle { Top = t.Colors.Jungle, Bottom = t.Colors.JungleDeep, CornerRadius = 48, Fill = 1 };
        var counter = Labels.Heading(dial, "5", 58, t);
        counter.Color = t.Colors.Amber;
        counter.Rect().Stretch();

        var watch = Buttons.Primary(c, "WATCH AD", Key.Enter, theme: t, width: 300);
        watch.Rect().Place(new Vector2(0.5f, 1), new Vector2(300, t.ButtonHeight), new Vector2(0, -30), new Vector2(0.5f, 1));
        offer.SetActive(false);

        var died = UiTree.Node(parent, "You Died Panel");
        var shade = died.AddComponent<Image>();
        shade.Style = new PanelStyle { Top = new Color(0.05f, 0.0f, 0.0f, 0.55f), Bottom = new Color(0.1f, 0.01f, 0.0f, 0.8f), Fill = 1 };
        var band = new Color(0.3f, 0.03f, 0.02f, 0.85f);
        var splashObject = UiTree.Node(died, "Splash");
        // Y grows downward, so the splash spans 30 to 50 percent of the height. The lower band's
        // anchors of 1 to 2 carry it on to 70 percent, and the words' 0.5 to 1.5 centre them on
        // the seam at 50.
        splashObject.Rect().AnchorMin = new Vector2(0, 0.3f);
        splashObject.Rect().AnchorMax = new Vector2(1, 0.5f);
        var splash = splashObject.AddComponent<Image>();
        splash.RaycastTarget = false;
        splash.Style = new PanelStyle { Top = band with { A = 0 }, Bottom = band, Fill = 1 };
        // Starts transparent; raising this alpha also brings in the words and the lower band,
        // through SplashTint.
        splash.Color = new Color(1, 1, 1, 0);
        var lower = UiTree.Node(splashObject, "Lower Band");
        lower.Rect().AnchorMin = new Vector2(0, 1);
        lower.Rect().AnchorMax = new Vector2(1, 2);
        var lowerBand = lower.AddComponent<Image>();
        lowerBand.RaycastTarget = false;
        lowerBand.Style = new PanelStyle { Top = band, Bottom = band with { A = 0 }, Fill = 1 };
        var words = Labels.Heading(splashObject, "YOU DIED", 120, t);
        words.Color = t.Colors.Ember;
        words.LetterSpacing = 6;
        words.ShadowSize = 14;
        words.ShadowColor = new Color(0, 0, 0, 0.6f);
        words.Rect().Stretch();
        words.Rect().AnchorMin = new Vector2(0, 0.5f);
        words.Rect().AnchorMax = new Vector2(1, 1.5f);
        splashObject.AddComponent(new SplashTint { words = words, band = lowerBand });
        died.SetActive(false);
        return new ReviveParts(offer, counter, ring, watch, died, splash);
    }
}
