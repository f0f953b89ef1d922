/*
 * Fills the modes panel with a back button, a heading and two large cards, one leading to the
 * dinosaur catalogue and one to the hunter's shop. Build makes each card through Card, which turns
 * the whole panel into one button, then has Picture add a framed view and lays a figure over it. A
 * click first hands the mode's scene and name to the menu handler and then moves on through the
 * navigation, which remembers this panel as the way back.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>The choice of mode: live as a dinosaur, or hunt them.</summary>
public static class ModesPanel
{
    /// <summary>
    /// Build sets the card centres at -240 and 240, so cards 440 wide leave a gap of 480 - 440 = 40
    /// between them; widening the cards means moving those centres too.
    /// </summary>
    private static readonly Vector2 CardSize = new(440, 440);

    public static void Build(SceneObject panel, MainMenuUIHandler handler, MenuNavigation nav, Theme t)
    {
        // Returns to the panel recorded when this one was shown; home is only the fallback when
        // nothing was recorded.
        MenuPanels.Back(panel, () => nav.Back(nav.Modes, nav.Home), t);
        MenuPanels.Heading(panel, "CHOOSE YOUR WAY", t);

        var dino = Card(panel, MainMenuUIHandler.DinoModeName, "Live as a dinosaur: roam, eat, drink, sleep and fight to survive.", "CHOOSE DINO", Key.Digit1, -240, t);
        var view = Picture(dino.Object, MenuArt.View(31, 0.4f));
        var carn = UiTree.Node(view.Object, "Dino Picture").AddComponent<Image>();
        carn.Texture = MenuArt.Dino(BodyPlan.Theropod);
        // The picture is tinted with the first skin's body colour, and its alpha is forced to 1 so
        // that the tint cannot make it see-through.
        carn.Color = Color.FromHex(DinoRows.Skins[0].Body).WithAlpha(1);
        carn.PreserveAspect = true;
        carn.RaycastTarget = false;
        carn.Rect().Stretch(6);
        // Show records the modes panel as the catalogue's way back. Opening the last selected
        // dinosaur comes after it, a step the hunter card does not have.
        dino.OnClick.AddListener(() =>
        {
            handler.SelectMode(MainMenuUIHandler.DinoModeScene);
            handler.SetMode(MainMenuUIHandler.DinoModeName);
            nav.Show(nav.Catalogue);
            StoredLook.OpenLastSelected(handler);
        });

        var hunter = Card(panel, MainMenuUIHandler.HunterModeName, "Hunt as a ranger: ten levels of waves with rifles and a pistol.", "CHOOSE GUN", Key.Digit2, 240, t);
        var hunt = Picture(hunter.Object, MenuArt.View(32, 0.85f));
        var figure = UiTree.Node(hunt.Object, "Hunter Picture").AddComponent<Image>();
        figure.Texture = MenuArt.Hunter(pistol: false);
        figure.PreserveAspect = true;
        figure.RaycastTarget = false;
        figure.Rect().Stretch(4);
        hunter.OnClick.AddListener(() =>
        {
            handler.SelectMode(MainMenuUIHandler.HunterModeScene);
            handler.SetMode(MainMenuUIHandler.HunterModeName);
            nav.Show(nav.Shop);
        });
    }

    /// <summary>A mode card: the whole card is its button; its key is shown on the call to action.</summary>
    private static Button Card(SceneObject panel, string title, string body, string action, Key key, float x, Theme t)
    {
        var card = Panels.Card(panel, title + " Card", CardSize, t);
        card.Rect().Place(new Vector2(0.5f, 0.5f), CardSize, new Vector2(x, 10));
        var button = card.Object.AddComponent<Button>();
        button.TargetGraphic = card;
        button.Shortcut = key;
        var (_, look) = ButtonLooks.Secondary(t, t.PanelRadius);
        // Hover and pressed styles are copied from the card's own style with only the border
        // changed, so the card keeps its fill while the rim lights up.
        button.Look = look with { HoverStyle = card.Style with { BorderColor = t.Colors.Amber, BorderWidth = 2.5f }, PressedStyle = card.Style with { BorderColor = t.Colors.AmberDeep, BorderWidth = 3 }, HoverScale = 1.02f, PressedScale = 0.99f };
        var heading = Labels.Heading(card.Object, title.ToUpperInvariant(), 40, t);
        heading.Wrap = false;
        heading.ShrinkToFit = true;
        // The picture frame covers 18 to 236 from the card's top, so the heading starts at 246 and
        // ends at 296, just above the body text at 298.
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(400, 50), new Vector2(0, 246), new Vector2(0.5f, 0));
        var text = Labels.Body(card.Object, body, 19, t);
        text.Rect().Place(new Vector2(0.5f, 0), new Vector2(380, 56), new Vector2(0, 298), new Vector2(0.5f, 0));
        var cta = UiTree.Node(card.Object, "Call To Action", new Vector2(0.5f, 1), new Vector2(260, 52), new Vector2(0, -22)).AddComponent<Image>();
        cta.Style = ButtonLooks.Primary(t, t.ButtonRadius).Normal;
        // Only an image, not a second button: it ignores the pointer so that clicks belong to the
        // card around it.
        cta.RaycastTarget = false;
        var label = Labels.Make(cta.Object, "Label", action, t.HeadingFace, 26, t.Colors.Ink, TextAlign.Center);
        label.Rect().SizeDelta = new Vector2(-50, 0);
        label.Rect().AnchoredPosition = new Vector2(-16, -1);
        KeyCaps.Add(cta.Object, key, new Vector2(1, 0.5f), new Vector2(-12, 0), t, onAmber: true);
        return button;
    }

    /// <summary>
    /// Returns the inner picture, not the frame, so that the caller can hang a figure on it.
    /// </summary>
    private static Image Picture(SceneObject card, Engine.Rendering.Texture texture)
    {
        var frame = UiTree.Node(card, "Picture Frame", new Vector2(0.5f, 0), new Vector2(CardSize.X - 36, 218), new Vector2(0, 18)).AddComponent<Image>();
        frame.Rect().Pivot = new Vector2(0.5f, 0);
        frame.Style = new PanelStyle { Top = t(0), Bottom = t(0), CornerRadius = 12, BorderWidth = 2, BorderColor = Theme.Default.Colors.Rim, Fill = 1 };
        frame.RaycastTarget = false;
        var picture = UiTree.Node(frame.Object, "Picture").AddComponent<Image>();
        picture.Texture = texture;
        picture.Cover = true;
        picture.RaycastTarget = false;
        // The inset of 2 equals the frame's border width, which keeps the rim visible round the
        // picture.
        picture.Rect().Stretch(2);
        return picture;

        static Color t(float a) => new(0, 0, 0, a);
    }
}
