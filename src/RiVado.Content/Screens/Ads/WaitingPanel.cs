/*
 * Builds the small card in the bottom-right corner that is shown during the wait for the store's
 * rating card. Build lays out a canvas with a heading, a loading line and an OK button, then adds
 * the IOSRateMenuSupportManager that drives them and hands it both texts. It returns that
 * component, not the canvas.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>The corner card shown while the store prepares its rating card: "Opening the store…", then an OK button.</summary>
public static class WaitingPanel
{
    public const string Loading = "Opening the store…";
    public const string Ok = "OK";

    public static IOSRateMenuSupportManager Build(SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Waiting Panel", RateDialog.SortOrder, parent);
        var size = new Vector2(340, 130);
        var card = Panels.Card(root, "Card", size, t);
        card.Rect().Place(new Vector2(1, 1), size, new Vector2(-24, -24), new Vector2(1, 1));
        var heading = Labels.Label(card.Object, "RATE " + NativeAndroidRateDialogListener.ProductName.ToUpperInvariant(), 22, t, TextAlign.Center, t.Colors.Amber);
        heading.Face = t.HeadingFace;
        heading.LetterSpacing = 1.5f;
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(300, 30), new Vector2(0, 16), new Vector2(0.5f, 0));
        var loading = Labels.Body(card.Object, Loading, 19, t);
        loading.Rect().Place(new Vector2(0.5f, 1), new Vector2(300, 40), new Vector2(0, -24), new Vector2(0.5f, 1));
        // The panel switches its OK text's object on and off; here that object carries the button.
        var okHolder = UiTree.Node(card.Object, "Ok");
        // The component needs a Text for OK, so one is added here with no wording set; the caption
        // seen is the button's, under the same node.
        var okText = okHolder.AddComponent<Text>();
        var ok = Buttons.Primary(okHolder, Ok, Key.Enter, theme: t, width: 160);
        // Sits at the foot of the card like the loading line, so the two overlap if both are on.
        ok.Rect().Place(new Vector2(0.5f, 1), new Vector2(160, 52), new Vector2(0, -18), new Vector2(0.5f, 1));
        var panel = root.AddComponent<IOSRateMenuSupportManager>();
        ok.OnClick.AddListener(panel.okButtonCLicked);
        panel.txt_Loading = loading;
        panel.txt_Ok = okText;
        return panel;
    }
}
