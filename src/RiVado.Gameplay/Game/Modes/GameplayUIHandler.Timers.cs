/*
 * Starts the HUD's timed work and keeps its per-frame read-outs current. OnFirstFrame sets up the
 * banner, starts the interstitial and rate-us loops outside hunter mode, and subscribes to the
 * memory tier; OnDeactivated unsubscribes. The loops are endless routines that wait first and act
 * afterwards, so nothing pops up at the start.
 */
using System.Collections;
using System.Globalization;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;
using static RiVado.Gameplay.Ads.AdController;
using static RiVado.Gameplay.Services.MemoryBasedQuality;

namespace RiVado.Gameplay.Game.Modes;

public sealed partial class GameplayUIHandler
{
    public override void OnFirstFrame()
    {
        var ads = instance;
        if (ads != null)
        {
            ads.CheckMyInternet();
            ads.hideNativeBannerAd();
            ads.HideBannerAd();
            ads.ShowBannerAd();
        }

        if (!hunterMode)
        {
            // The three switches are independent, so several ad loops can run side by side.
            if (RemoteSwitches.IsOn("Sixty_Second_Ad_Active"))
            {
                StartRoutine(SixtySecAds());
            }

            if (RemoteSwitches.IsOn("Ninety_Second_Ad_Active"))
            {
                StartRoutine(NintySecAds());
            }

            if (RemoteSwitches.IsOn("Custom_Delay_Ad_Time_Active"))
            {
                StartRoutine(CustomDelaySecAds());
            }

            StartRoutine(ShowRateUs());
        }

        // Removing before adding keeps a single subscription even if this runs twice. Reevaluate
        // comes last so that a tier it announces reaches HandleQuality.
        OnQualityDetermined -= HandleQuality;
        OnQualityDetermined += HandleQuality;
        Reevaluate();
    }

    public override void OnDeactivated() => OnQualityDetermined -= HandleQuality;

    public override void FrameUpdate()
    {
        // A flying creature gets the sprint button only while on the ground; for other creatures
        // the button is left as it is.
        if (!hunterMode && myCreature != null && myCreature.canFly)
        {
            sprint?.SetActive(myCreature.isOnGround);
        }

        var coins = RiVado.Engine.Storage.Preferences.GetInt("Coins", 0).ToString(CultureInfo.InvariantCulture);
        foreach (var text in cashTxt)
        {
            if (text != null)
            {
                text.Value = coins;
            }
        }
    }

    private static void ShowInterstitial() => instance?.ShowAd(AdType.INTERSTITIAL);

    private void Show60Ad() => ShowInterstitial();

    private IEnumerator SixtySecAds()
    {
        while (true)
        {
            yield return Wait.Seconds(nextAdDelay);
            Show60Ad();
            // Waits alternate, so from a start of 60 the ads come at about 60, 150, 210 and 300
            // seconds. A starting value other than 60 is followed by 60.
            nextAdDelay = nextAdDelay == 60f ? 90f : 60f;
        }
    }

    private IEnumerator NintySecAds()
    {
        while (true)
        {
            yield return Wait.Seconds(90f);
            ShowInterstitial();
        }
    }

    private IEnumerator CustomDelaySecAds()
    {
        while (true)
        {
            // The delay is read again before each wait, so a changed setting counts from the next
            // round.
            yield return Wait.Seconds(CustomDelay());
            ShowInterstitial();
        }
    }

    /// <summary>Seconds of the next custom wait; anything unreadable or not above 0 gives 90.</summary>
    private static float CustomDelay()
    {
        try
        {
            var seconds = PlatformServices.RemoteConfig.GetValue("Custom_Delay_Ad_Time").DoubleValue;
            // NaN also fails this test and gives 90.
            return seconds > 0 ? (float)seconds : 90f;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return 90f;
        }
    }

    private IEnumerator ShowRateUs()
    {
        while (true)
        {
            yield return Wait.Seconds(150f);
            rateUsPanel?.SetActive(true);
        }
    }

    /// <summary>Fades <see cref="canvasGroup"/> in over <see cref="fadeDuration"/> and out again; nothing starts it.</summary>
    private IEnumerator FadeInOut()
    {
        if (canvasGroup == null)
        {
            yield break;
        }

        // A duration of 0 skips both loops, so the division by it is not reached and alpha ends at
        // 0.
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Clock.DeltaTime)
        {
            canvasGroup.Alpha = Math.Clamp(elapsed / fadeDuration, 0f, 1f);
            yield return null;
        }

        // The loop stops before elapsed / fadeDuration reaches 1, so the full value is set here.
        canvasGroup.Alpha = 1f;
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Clock.DeltaTime)
        {
            canvasGroup.Alpha = 1f - Math.Clamp(elapsed / fadeDuration, 0f, 1f);
            yield return null;
        }

        canvasGroup.Alpha = 0f;
    }
}
