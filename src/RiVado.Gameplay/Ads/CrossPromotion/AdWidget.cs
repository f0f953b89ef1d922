/*
 * Rotates promotions of other games through a menu picture and opens the store page of the current
 * one on a tap. OnFirstFrame wires the button and starts Cycle, which calls ChooseNext for each
 * round and destroys the widget when nothing can be chosen. ChooseNext sets appId, which the tap
 * handler reads.
 */
using System.Collections;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

/// <summary>A picture promotion of another game inside a menu, cycling every minute and opening the store page when tapped.</summary>
public sealed class AdWidget : Script
{
    public const float ShowSeconds = 60f;

    /// <summary>
    /// Static, so the custom rotation carries on from the last index when another widget takes
    /// over.
    /// </summary>
    public static int customWidetSequence;

    public bool isCustomWidget;
    public CustomAdWidget[] customAds = [];
    public Image? renderImage;
    public Button? clickableButton;
    public Image? adLogo;
    public Image? downloadButton;
    public List<CrossPromoCreater?> crossPromos = [];
    public string appId = "";

    static AdWidget() => StaticState.Register(() => customWidetSequence = 0);

    public override void OnFirstFrame()
    {
        crossPromos = CrossPromoManager.instance?.crossPromos ?? [];
        // Cleared first so that one tap runs only this handler.
        clickableButton?.OnClick.RemoveAllListeners();
        clickableButton?.OnClick.AddListener(DownloadButtonClicked);
        StartRoutine(Cycle());
    }

    public void DownloadButtonClicked()
    {
        KorvaneAnalysisManager.Instance?.AdAnalysis("CP_WIDGET");
        PlatformServices.Store.OpenUrl(StoreLink.For(appId));
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            if (!ChooseNext())
            {
                Object.Destroy();
                yield break;
            }

            // A round takes about 61.2 seconds: 0.2 until the button is active, 1 more until the
            // picture shows, then 60 on display.
            yield return Wait.RealSeconds(0.2f);
            clickableButton?.Object.SetActive(true);
            yield return Wait.RealSeconds(1f);
            SetShown(true);
            yield return Wait.RealSeconds(ShowSeconds);
            SetShown(false);
        }
    }

    private bool ChooseNext()
    {
        if (isCustomWidget)
        {
            var i = PromotionChoice.Next(customWidetSequence, [.. customAds.Select(a => a.bundleId)]);
            // A negative index means there is nothing to show, and Cycle then removes the widget.
            if (i < 0)
            {
                return false;
            }

            customWidetSequence = i;
            appId = customAds[i].bundleId;
            SetPicture(customAds[i].adRender);
            return true;
        }

        // Null entries become empty ids instead of being skipped, so the returned index still fits
        // crossPromos.
        var j = PromotionChoice.Next(CrossPromoManager.seq_CrossPromo, [.. crossPromos.Select(c => c?.bundle_Id ?? "")]);
        if (j < 0)
        {
            return false;
        }

        CrossPromoManager.seq_CrossPromo = j;
        appId = crossPromos[j]?.bundle_Id ?? "";
        SetPicture(crossPromos[j]?.sprite_Promo);
        return true;
    }

    private void SetPicture(RiVado.Engine.Rendering.Texture? picture)
    {
        if (renderImage != null)
        {
            renderImage.Texture = picture;
        }
    }

    private void SetShown(bool shown)
    {
        renderImage?.Object.SetActive(shown);
        adLogo?.Object.SetActive(shown);
        downloadButton?.Object.SetActive(shown);
    }
}
