/*
 * Build makes the canvas and card, then adds a CrossPromotionDialog to the root and hands it the
 * parts it is to drive. The title, line and images carry no game content here; they are blank
 * slots reached through the dialog's fields. The art fills the card's upper part, with the close
 * strip in its corner, and the icon, texts and two buttons share the band below. Template defers
 * all this to a factory that returns the root object.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// The full-screen promotion of another of our games: its art, icon, title and line, a button to its
/// store page, and a close button that a rewarded promotion locks behind its countdown.
/// </summary>
public static class PromotionDialogScreen
{
    public const string Get = "GET IT";
    public const string Close = "CLOSE";
    public const string Back = "BACK TO THE GAME";
    /// <summary>
    /// The art's width is derived from this, but the offsets below it are fixed numbers chosen for
    /// 880 by 540, so a new size needs them checked as well.
    /// </summary>
    public static readonly Vector2 CardSize = new(880, 540);

    public static Template Template(Theme? theme = null) => new("KorvaneCrossPromotions", () => Build(theme).Object);

    public static CrossPromotionDialog Build(Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Cross Promotion", CountdownPanel.SortOrder);
        Panels.Scrim(root, t);
        var card = Panels.Card(root, "Promotion", CardSize, t);
        var glow = UiTree.Node(card.Object, "Backdrop").AddComponent<Image>();
        glow.Cover = true;
        glow.RaycastTarget = false;
        // The backdrop is kept at 14 percent opacity so that the texts over it stay readable.
        glow.Color = new Color(1, 1, 1, 0.14f);
        glow.Style = PanelStyle.Flat(Color.White, t.PanelRadius);
        Panels.Sheen(card.Object, t.PanelRadius - 2, 0.06f);

        // Taking 28 off the card's width and starting 14 down leaves an equal margin of 14 at the
        // top and both sides.
        var art = UiTree.Node(card.Object, "Art", new Vector2(0.5f, 0), new Vector2(CardSize.X - 28, 330), new Vector2(0, 14)).AddComponent<Image>();
        art.Rect().Pivot = new Vector2(0.5f, 0);
        art.Cover = true;
        art.RaycastTarget = false;
        art.Style = PanelStyle.Flat(Color.White, t.PanelRadius - 6);
        AdMarks.SampleBadge(art.Object, new Vector2(0, 0), new Vector2(14, 14), t);

        var closeStrip = AdMarks.Glass(art.Object, "Close Strip", 24);
        closeStrip.Rect().Place(new Vector2(1, 0), new Vector2(230, 48), new Vector2(-12, 12), new Vector2(1, 0));
        var closeText = Labels.Label(closeStrip.Object, Close, 18, t, TextAlign.Right, t.Colors.Bone);
        closeText.Face = t.HeadingFace;
        closeText.LetterSpacing = 1.5f;
        closeText.Rect().Place(new Vector2(0, 0.5f), new Vector2(150, 30), new Vector2(16, 0), new Vector2(0, 0.5f));
        // The timer has exactly the same rect as the close text, so the two would overprint if
        // both were visible. The dialog holds a reference to each.
        var timer = Labels.Label(closeStrip.Object, "REWARD IN 5s", 18, t, TextAlign.Right, t.Colors.Amber);
        timer.Face = t.HeadingFace;
        timer.LetterSpacing = 1.2f;
        timer.Rect().Place(new Vector2(0, 0.5f), new Vector2(150, 30), new Vector2(16, 0), new Vector2(0, 0.5f));
        var gift = Buttons.Glyph(closeStrip.Object, IconKind.Star, 22, t.Colors.Amber);
        // The star hangs outside the strip: 22 wide from x -28, it ends 6 units before the strip's
        // left edge.
        gift.Rect().Place(new Vector2(0, 0.5f), new Vector2(22, 22), new Vector2(-28, 0), new Vector2(0, 0.5f));
        var cross = Buttons.Icon(closeStrip.Object, IconKind.Close, Key.Escape, theme: t);
        cross.Rect().Place(new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-4, 0), new Vector2(1, 0.5f));
        // This relies on the icon button having a child named "Close Icon" and throws if it is
        // missing, whereas the key hint on the next line may be absent.
        cross.Object.FindChild("Close Icon")!.Rect().SizeDelta = new Vector2(20, 20);
        cross.Object.FindChild("Key")?.SetActive(false);

        var icon = UiTree.Node(card.Object, "Icon", new Vector2(0, 1), new Vector2(120, 120), new Vector2(34, -40)).AddComponent<Image>();
        icon.Rect().Pivot = new Vector2(0, 1);
        icon.RaycastTarget = false;
        icon.Cover = true;
        icon.Style = PanelStyle.Flat(Color.White, 26);
        var title = Labels.Heading(card.Object, "", 40, t, TextAlign.Left);
        title.Wrap = false;
        title.ShrinkToFit = true;
        // The columns fit closely: the icon ends at 154, the title runs from 176 to 596 and the
        // buttons start at 616. A wider title would run into the buttons, so long names shrink
        // instead.
        title.Rect().Place(new Vector2(0, 1), new Vector2(420, 50), new Vector2(176, -110), new Vector2(0, 1));
        var line = Labels.Body(card.Object, "", 19, t, TextAlign.Left);
        line.Rect().Place(new Vector2(0, 1), new Vector2(400, 56), new Vector2(176, -48), new Vector2(0, 1));

        var getButton = Buttons.Primary(card.Object, Get, Key.Enter, IconKind.ArrowRight, t, 230);
        getButton.Rect().Place(new Vector2(1, 1), new Vector2(230, t.ButtonHeight), new Vector2(-34, -84), new Vector2(1, 1));
        var back = Buttons.Secondary(card.Object, Back, theme: t, width: 230);
        // Bottom offsets stack the buttons: this one spans 28 to 72 above the card's edge, leaving
        // 12 units below the Get button at 84.
        back.Rect().Place(new Vector2(1, 1), new Vector2(230, 44), new Vector2(-34, -28), new Vector2(1, 1));
        back.Object.FindChild("Label")!.GetComponent<Text>()!.Size = 19;

        var dialog = root.AddComponent<CrossPromotionDialog>();
        dialog.crossPromoBG = glow;
        dialog.img_BG = art;
        dialog.img_Icon = icon;
        dialog.txt_Title = title;
        dialog.txt_Discription = line;
        dialog.btn_Get = getButton;
        dialog.btn_Cross = cross;
        dialog.btn_cross_Menu = back;
        dialog.crossImage = cross.Object.GetComponent<Image>();
        dialog.closeText = closeText;
        dialog.giftIcon = gift.Object;
        dialog.rewardedTimer = timer;
        dialog.crossPromoObj = card.Rect();
        // Only the back button is wired here. The Get and cross buttons are passed to the dialog
        // as references without a listener.
        back.OnClick.AddListener(dialog.CloseAd);
        return dialog;
    }
}
