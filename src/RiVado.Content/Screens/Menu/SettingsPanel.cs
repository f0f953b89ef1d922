/*
 * Builds the settings dialog on a canvas of its own and returns the fader that shows and hides it.
 * Build lays a card over a scrim and fills it from top to bottom; Row makes each labelled slider
 * at a given distance from the card's top. The music and sound sliders reach the handler as
 * objects stored in its fields, while the tree, grass and density controls reach it through
 * listeners. DONE and the close button both end in the same call, a fade of the panel to 0.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>The settings dialog over the menu: music, sound and the scenery's trees and grass.</summary>
public static class SettingsPanel
{
    public static CanvasGroupFader Build(MainMenuUIHandler handler, Theme t)
    {
        var canvas = UiTree.Canvas("Settings", 20);
        var fader = MenuPanels.Panel(canvas, "Settings Panel");
        var root = fader.Object;
        Panels.Scrim(root, t);
        var card = Panels.Card(root, "Card", new Vector2(600, 500), t);
        var heading = Labels.Heading(card.Object, "SETTINGS", t.HeadingSize, t);
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(400, 56), new Vector2(0, 22), new Vector2(0.5f, 0));
        Panels.Rule(card.Object, new Vector2(0.5f, 0), 120, new Vector2(0, 86), t).Rect().Pivot = new Vector2(0.5f, 0);

        // No listener is added for these two: the handler gets the sliders themselves and works
        // with them from there.
        handler.musicSlider = Row(card.Object, "Music", IconKind.Music, 116, t);
        handler.soundSlider = Row(card.Object, "Sound", IconKind.Sound, 176, t);
        MenuPanels.Caption(card.Object, "SCENERY", Vector2.Zero, new Vector2(200, 20), new Vector2(48, 240), t);
        var trees = Switches.Toggle(card.Object, "Trees", true, 230, t);
        trees.Rect().Place(Vector2.Zero, new Vector2(230, 44), new Vector2(48, 268));
        trees.OnValueChanged.AddListener(handler.OnTreeToggleChanged);
        var grass = Switches.Toggle(card.Object, "Grass", true, 230, t);
        grass.Rect().Place(Vector2.Zero, new Vector2(230, 44), new Vector2(322, 268));
        grass.OnValueChanged.AddListener(handler.OnGrassToggleChanged);
        var density = Row(card.Object, "Grass density", null, 330, t);
        // Set without notifying and before the listener is added, so building the panel does not
        // call the handler.
        density.SetValueWithoutNotify(1);
        density.OnValueChanged.AddListener(handler.OnDetailDesnityGrassSliderChanged);

        var done = Buttons.Primary(card.Object, "DONE", Key.Enter, theme: t, width: 240);
        done.Rect().Place(new Vector2(0.5f, 1), new Vector2(240, t.ButtonHeight), new Vector2(0, -26));
        done.OnClick.AddListener(() => fader.ToggleFade(0));
        var close = Buttons.Icon(card.Object, IconKind.Close, Key.Escape, theme: t);
        close.Object.Name = "Close Button";
        close.Rect().Place(new Vector2(1, 0), new Vector2(48, 48), new Vector2(-16, 16));
        // Looked up by name, as is "Key" below: both must match the names Buttons.Icon gives its
        // children, since a null result is not handled here.
        close.Object.FindChild("Close Icon")!.Rect().SizeDelta = new Vector2(22, 22);
        var key = close.Object.FindChild("Key")!.Rect();
        // With its pivot on its right edge, the key hint sits outside the button, ending 8 units
        // left of it.
        key.Place(new Vector2(0, 0.5f), key.SizeDelta, new Vector2(-8, 0), new Vector2(1, 0.5f));
        close.OnClick.AddListener(() => fader.ToggleFade(0));
        return fader;
    }

    private static Slider Row(SceneObject card, string label, IconKind? icon, float top, Theme t)
    {
        if (icon is { } kind)
        {
            Buttons.Glyph(card, kind, 30, t.Colors.Bone).Rect().Place(Vector2.Zero, new Vector2(30, 30), new Vector2(48, top + 5));
        }

        var text = Labels.Label(card, label, t.LabelSize, t);
        // Without an icon the label moves into the icon's column at 48; with one it starts at 90,
        // which is 48 + 30 for the glyph and a gap of 12.
        text.Rect().Place(Vector2.Zero, new Vector2(170, 40), new Vector2(icon == null ? 48 : 90, top));
        var slider = Sliders.Slider(card, 1, 300, t);
        slider.Object.Name = label + " Slider";
        // Ends at 252 + 300 = 552, leaving the same 48 units on the right of the 600-wide card as
        // on the left.
        slider.Rect().Place(Vector2.Zero, new Vector2(300, 40), new Vector2(252, top));
        return slider;
    }
}
