/*
 * Drives one promotion card from display to close. SetCrossPromotion places the card clear of the
 * native banner, fills the widgets and wires the buttons, then either unlocks the close buttons at
 * once or starts the StartRewarded countdown. CloseAd has the manager destroy the card and tells
 * the ad controller which kind of ad ended. While the card is up it holds a GameCover and may
 * listen to the static nativeBannerShowMethod event; OnDeactivated releases both.
 */
using System.Collections;
using System.Numerics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The full-screen promotion card: fills itself from a card, opens the game's store page, and for a
/// rewarded promotion keeps its close button locked through a countdown; closing then pays out.
/// </summary>
public sealed class CrossPromotionDialog : Script
{
    public const int RewardCountdownSeconds = 5;
    private const float SideOffset = 60f;

    public Image? crossPromoBG;
    public Image? img_BG;
    public Image? img_Icon;
    public Text? txt_Title;
    public Text? txt_Discription;
    public Button? btn_Get;
    public Button? btn_Cross;
    public Button? btn_cross_Menu;
    public Image? crossImage;
    public Text? closeText;
    public SceneObject? giftIcon;
    public Text? rewardedTimer;
    public RectTransform? crossPromoObj;
    public bool isRewarded;
    public string bundleId = "";
    public string appID = "";

    private GameCover? cover;
    private bool subscribed;

    public void SetCrossPromotion(CrossPromoCreater card)
    {
        Place();
        crossPromoObj?.Object.SetActive(true);
        Object.SetActive(true);
        // A second call on an open dialog keeps the cover it already holds, so there is one cover
        // to dispose of at the end.
        cover ??= GameCover.Begin();
        AdConstants.IsAdWasShowing = true;
        // A card without its own background uses the promotion picture behind everything.
        SetTexture(crossPromoBG, card.sprite_BG ?? card.sprite_Promo);
        SetTexture(img_Icon, card.sprite_Icon);
        SetTexture(img_BG, card.sprite_Promo);
        if (txt_Title != null)
        {
            txt_Title.Value = card.game_Title;
        }

        if (txt_Discription != null)
        {
            txt_Discription.Value = card.game_Discription;
        }

        bundleId = card.bundle_Id;
        appID = card.ios_GameID;
        isRewarded = card.isRewarded;
        // Old listeners go first, so filling the same dialog twice does not make one tap open the
        // store or close the ad twice.
        btn_Get?.OnClick.RemoveAllListeners();
        btn_Get?.OnClick.AddListener(GetGame);
        btn_Cross?.OnClick.RemoveAllListeners();
        btn_Cross?.OnClick.AddListener(CloseAd);
        if (isRewarded)
        {
            // The routine unlocks the close buttons when its countdown ends, so the immediate
            // unlocking below must be skipped.
            StartRoutine(StartRewarded());
            return;
        }

        rewardedTimer?.Object.SetActive(false);
        SetUsable(btn_cross_Menu, true);
        SetUsable(btn_Cross, true);
        giftIcon?.SetActive(false);
        btn_Cross?.Object.SetActive(true);
        closeText?.Object.SetActive(true);
    }

    public void GetGame() => PlatformServices.Store.OpenUrl(StoreLink.For(bundleId));

    /// <summary>
    /// Removes the card before telling the controller. A rewarded card pays out whatever cur_AdType
    /// says; otherwise the type selects the static or the interstitial callback, and another type
    /// gets none. Without a controller the card just disappears.
    /// </summary>
    public void CloseAd()
    {
        CrossPromoManager.instance?.DestroyCrossPromotion();
        var controller = AdController.instance;
        if (controller == null)
        {
            return;
        }

        if (isRewarded)
        {
            controller.GaveReward();
        }
        else if (controller.cur_AdType == AdController.AdType.STATIC)
        {
            controller.StaticAdClosed();
        }
        else if (controller.cur_AdType == AdController.AdType.INTERSTITIAL)
        {
            controller.VideoAdClosed();
        }
    }

    public void HideNativeBanner() => AdController.instance?.nativeBannerView?.Hide();

    /// <summary>
    /// Locks both close buttons and dims the cross to half opacity, counts down, then restores
    /// them. The player therefore cannot reach CloseAd, and with it the reward, through these
    /// buttons before the countdown is over.
    /// </summary>
    public IEnumerator StartRewarded()
    {
        rewardedTimer?.Object.SetActive(true);
        closeText?.Object.SetActive(false);
        giftIcon?.SetActive(true);
        SetUsable(btn_cross_Menu, false);
        SetUsable(btn_Cross, false);
        if (crossImage != null)
        {
            crossImage.Color = crossImage.Color.WithAlpha(0.5f);
        }

        // Zero is shown as well: the labels run from 5 down to 0 with a one-second wait after
        // each, six waits in total.
        for (var n = RewardCountdownSeconds; n >= 0; n--)
        {
            if (rewardedTimer != null)
            {
                rewardedTimer.Value = "REWARD IN " + n + "s";
            }

            yield return Wait.RealSeconds(1f);
        }

        rewardedTimer?.Object.SetActive(false);
        closeText?.Object.SetActive(true);
        btn_Cross?.Object.SetActive(true);
        giftIcon?.SetActive(false);
        SetUsable(btn_Cross, true);
        if (crossImage != null)
        {
            crossImage.Color = crossImage.Color.WithAlpha(1f);
        }

        SetUsable(btn_cross_Menu, true);
    }

    /// <summary>
    /// The event is static and would keep a reference to this dialog, so the handler is removed
    /// here; clearing the flag lets a later Place subscribe again.
    /// </summary>
    public override void OnDeactivated()
    {
        cover?.Dispose();
        cover = null;
        if (subscribed)
        {
            AdController.nativeBannerShowMethod -= HideNativeBanner;
            subscribed = false;
        }
    }

    public override void OnDestroyed()
    {
        cover?.Dispose();
        cover = null;
    }

    /// <summary>
    /// Chooses a spot that leaves the native banner visible, if there is one. In LandscapeLeft with
    /// the banner at the bottom left, the card goes to the middle of the right edge, 60 units
    /// inwards; a banner at the bottom right mirrors this. In other cases, including a missing
    /// controller, the card is centred and the banner hidden.
    /// </summary>
    private void Place()
    {
        var controller = AdController.instance;
        var landscapeLeft = PlatformServices.Store.Orientation == ScreenOrientation.LandscapeLeft;
        var bannerCorner = controller?.nativebannerPosition;
        if (landscapeLeft && bannerCorner == AdPosition.BottomLeft)
        {
            Anchor(new Vector2(1, 0.5f), new Vector2(-SideOffset, 0));
            return;
        }

        if (landscapeLeft && bannerCorner == AdPosition.BottomRight)
        {
            Anchor(new Vector2(0, 0.5f), new Vector2(SideOffset, 0));
            return;
        }

        HideNativeBanner();
        // The handler hides the banner again whenever the event is raised while the card is
        // centred; the flag prevents a double subscription when Place runs twice.
        if (controller != null && !subscribed)
        {
            AdController.nativeBannerShowMethod += HideNativeBanner;
            subscribed = true;
        }

        Anchor(new Vector2(0.5f, 0.5f), Vector2.Zero);
    }

    /// <summary>
    /// Using one point for both anchors and the pivot keeps the card from stretching with its
    /// parent and makes position an offset from that point. For example, (1, 0.5) with (-60, 0)
    /// puts the card's right edge 60 units left of the parent's right edge.
    /// </summary>
    private void Anchor(Vector2 anchor, Vector2 position)
    {
        if (crossPromoObj == null)
        {
            return;
        }

        crossPromoObj.AnchorMin = anchor;
        crossPromoObj.AnchorMax = anchor;
        crossPromoObj.Pivot = anchor;
        crossPromoObj.AnchoredPosition = position;
    }

    private static void SetTexture(Image? image, RiVado.Engine.Rendering.Texture? texture)
    {
        if (image != null)
        {
            image.Texture = texture;
        }
    }

    private static void SetUsable(Button? button, bool usable)
    {
        if (button != null)
        {
            button.Interactable = usable;
        }
    }
}
