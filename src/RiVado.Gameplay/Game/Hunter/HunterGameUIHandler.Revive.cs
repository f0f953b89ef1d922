/*
 * Runs the timed offer that can bring a fallen hunter back. ShowRevivePanel disables the player
 * and starts Countdown; from there either the ad's reward reaches Revive, which restores the hit
 * points, or the time runs out and the failed screen is shown. Both ends close through
 * HideRevivePanel, and the countdown field holds the running routine so that it can be stopped.
 */
using System.Collections;
using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Hunter;

public sealed partial class HunterGameUIHandler
{
    /// <summary>Hit points the hunter gets back from the revive.</summary>
    public const float ReviveHitPoints = 200f;

    public SceneObject? revivePanel;
    public Text? reviveCounter;

    /// <summary>Seconds of the offer.</summary>
    public int reviveTime = 5;
    public Image? reviveFill;

    private Routine? countdown;

    /// <summary>The hunter has fallen: the player stops and the offer counts down.</summary>
    public void ShowRevivePanel()
    {
        if (fPSPlayer != null)
        {
            fPSPlayer.Enabled = false;
        }

        revivePanel?.SetActive(true);
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.HunterModeReviveOfferShown();
        // Stopping the earlier routine first keeps two countdowns from running side by side when
        // the panel is shown again during an open offer.
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    /// <summary>The offer's button: a rewarded ad whose reward brings the hunter back. The countdown goes on meanwhile.</summary>
    public void OnRevive()
    {
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.HunterModeReviveAccepted();
        var ads = AdController.instance;
        if (ads == null)
        {
            return;
        }

        if (ads.RewardConfirmationText != null)
        {
            ads.RewardConfirmationText.Value = "Are you sure you want to watch ad to revive?";
        }

        ads.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, Revive);
    }

    public void HideRevivePanel()
    {
        // A revived hunter would still be failed at the end of the offer if the countdown were
        // left running here.
        StopRoutine(countdown);
        countdown = null;
        revivePanel?.SetActive(false);
        Clock.TimeScale = 1f;
        if (fPSPlayer != null)
        {
            fPSPlayer.Enabled = true;
        }
    }

    private void Revive()
    {
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.HunterModeReviveAdWatched();
        if (fPSPlayer != null)
        {
            fPSPlayer.hitPoints = ReviveHitPoints;
        }

        HideRevivePanel();
    }

    private IEnumerator Countdown()
    {
        float timeLeft = reviveTime;
        // With reviveTime at 5 the counter shows 5, 4, 3, 2, 1 and the fill goes 1, 0.8, 0.6, 0.4,
        // 0.2, one second apart. A time of 0 or less skips the loop, so the division by reviveTime
        // never meets a zero and the offer ends at once.
        while (timeLeft > 0)
        {
            if (reviveCounter != null)
            {
                reviveCounter.Value = ((int)MathF.Ceiling(timeLeft)).ToString(CultureInfo.InvariantCulture);
            }

            if (reviveFill != null)
            {
                reviveFill.FillAmount = timeLeft / reviveTime;
            }

            yield return Wait.Seconds(1f);
            timeLeft -= 1f;
        }

        // Cleared before HideRevivePanel is called below, so that this routine is not asked to
        // stop itself while it is still finishing.
        countdown = null;
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.HunterModeReviveDeclined();
        GameplayUIHandler.Instance.ShowFailed();
        HideRevivePanel();
    }
}
