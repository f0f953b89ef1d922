/*
 * Connects a button's click to an interstitial request guarded by a remote switch, and reports the
 * click to the analytics manager.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Ads;

/// <summary>A button that asks for an interstitial when its remote switch is on, and reports its clicks.</summary>
public sealed class InterstitialButtonAd : Script
{
    public Button? interstitialButton;
    /// <summary>
    /// Serves both as the name of the remote switch and as the text sent with the report.
    /// </summary>
    public string adType = "_Ad_Active";

    public override void OnCreated()
    {
        // A button assigned beforehand wins; otherwise the one on the same object is used.
        interstitialButton ??= Object.GetComponent<Button>();
        if (interstitialButton == null)
        {
            Log.Warning("InterstitialButtonAd: No Button found!");
            return;
        }

        interstitialButton.OnClick.AddListener(ShowInterstitialAd);
    }

    public void ShowInterstitialAd()
    {
        if (AdController.instance != null && RemoteSwitches.IsOn(adType))
        {
            AdController.instance.ShowAd(AdController.AdType.INTERSTITIAL);
        }

        // These reports go out even when the switch is off or there is no controller.
        var log = FirebaseAnalyticsManager.Instance;
        log.InterstitialShown(adType);
        log.ButtonClicked(interstitialButton?.Object.Name ?? Object.Name);
    }
}
