/*
 * Offers a revive for a few seconds after a death. ShowRevivePanel starts ReviveCountdown, and
 * both outcomes meet in HideRevivePanel: a watched ad revives the creature, while an expired
 * countdown shows the splash, whose fade ends by loading the main menu. The countdown runs on game
 * time, but the fades use real time, so a changed time scale does not affect them.
 */
using System.Collections;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The Dino mode's revive offer after the player's creature dies, and the you-died splash that leads back to the menu.</summary>
public sealed class DinoVSDinoGameHandler : Singleton<DinoVSDinoGameHandler>
{
    public SceneObject? revivePanel;
    public Text? reviveCounter;
    public Image? reviveFill;

    /// <summary>Seconds of the offer.</summary>
    public int reviveTime = 5;
    public int reviveHealth = 100;
    public SceneObject? youDiedPanel;
    public Image? youDiedSplash;

    /// <summary>Seconds of each fade of the splash.</summary>
    public float splashDuration = 1.5f;
    /// <summary>
    /// The running countdown, or null once it has expired or the panel was hidden.
    /// </summary>
    public Routine? reviveRoutine;

    /// <summary>Whether the offer is open now.</summary>
    public bool reviveOfferShown;

    public void ShowRevivePanel()
    {
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoModeReviveOfferShown();
        reviveOfferShown = true;
        revivePanel?.SetActive(true);
        // Showing the offer again restarts the time instead of letting two countdowns run
        // together.
        StopRoutine(reviveRoutine);
        reviveRoutine = StartRoutine(ReviveCountdown());
    }

    public void OnRevive()
    {
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoModeReviveAccepted();
        var ads = AdController.instance;
        // Without an ad controller the click has no further effect, and the offer stays open with
        // its countdown running.
        if (ads == null)
        {
            return;
        }

        if (ads.RewardConfirmationText != null)
        {
            ads.RewardConfirmationText.Value = "Are you sure you want to watch ad to revive?";
        }

        // The revive is granted in the callback, not by the click, so the panel remains until
        // then.
        ads.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, () =>
        {
            SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoModeReviveAdWatched();
            HideRevivePanel(true);
        });
    }

    private void HideRevivePanel(bool revived)
    {
        StopRoutine(reviveRoutine);
        reviveRoutine = null;
        reviveOfferShown = false;
        revivePanel?.SetActive(false);
        // Back to normal speed in both outcomes; the final wait of SplashFade counts game time and
        // would be stretched by a slowed clock.
        Clock.TimeScale = 1f;
        if (revived)
        {
            Log.Info("Player revived with " + reviveHealth + " HP");
            var creature = CreatureSpawner.Instance.myCreature;
            if (creature != null)
            {
                creature.health = reviveHealth;
                creature.onlyDieOnce = false;
                creature.food = 50;
                creature.stamina = 50;
                creature.water = 50;
                creature.ReviveCreature();
            }
        }
        else
        {
            Log.Info("Revive failed - show Game Over");
            ShowYouDiedPanel();
        }
    }

    private void ShowYouDiedPanel()
    {
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoModeReviveDeclined();
        youDiedPanel?.SetActive(true);
        if (youDiedSplash != null)
        {
            // Made transparent before the fade starts, keeping the rest of its colour.
            youDiedSplash.Color = youDiedSplash.Color with { A = 0 };
        }

        StartRoutine(SplashFade());
    }

    private IEnumerator ReviveCountdown()
    {
        // A float, so that the fill below is a fraction: 4 of 5 gives 0.8, where integers would
        // give 0.
        float t = reviveTime;
        while (true)
        {
            // Checked before anything is drawn, so an offer of zero seconds expires at once and
            // never divides by zero. With 5 the counter shows 5, 4, 3, 2, 1.
            if (t <= 0)
            {
                // Cleared first so that HideRevivePanel, called from inside this routine, does not
                // stop the routine it is running in.
                reviveRoutine = null;
                HideRevivePanel(false);
                yield break;
            }

            if (reviveCounter != null)
            {
                reviveCounter.Value = ((int)MathF.Ceiling(t)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            if (reviveFill != null)
            {
                reviveFill.FillAmount = t / reviveTime;
            }

            yield return Wait.Seconds(1f);
            t -= 1f;
        }
    }

    private IEnumerator SplashFade()
    {
        // Halfway through the default 1.5 seconds, 0.75 / 1.5 gives an alpha of 0.5. A duration of
        // zero skips the loop and its division.
        for (var elapsed = 0f; elapsed < splashDuration; elapsed += Clock.RealDeltaTime)
        {
            SetSplashAlpha(Math.Clamp(elapsed / splashDuration, 0f, 1f));
            yield return null;
        }

        // The loop leaves before the ratio reaches 1, so the end value is set explicitly; the same
        // goes for 0 after the fade-out.
        SetSplashAlpha(1f);
        yield return Wait.RealSeconds(0.5f);
        for (var elapsed = 0f; elapsed < splashDuration; elapsed += Clock.RealDeltaTime)
        {
            SetSplashAlpha(1f - Math.Clamp(elapsed / splashDuration, 0f, 1f));
            yield return null;
        }

        SetSplashAlpha(0f);
        yield return Wait.Seconds(2f);
        var loader = LoadingScript.Instance;
        // Started on the loader, so the load belongs to that object and not to this one.
        loader.StartRoutine(loader.AsynchronousLoad(LoadingScript.MainMenuScene));
    }

    private void SetSplashAlpha(float alpha)
    {
        if (youDiedSplash != null)
        {
            youDiedSplash.Color = youDiedSplash.Color with { A = alpha };
        }
    }
}
