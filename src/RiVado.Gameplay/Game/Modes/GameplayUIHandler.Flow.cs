/*
 * Runs the match's buttons and result panels: leaving, restarting, advancing, pausing, failing,
 * completing, and the objective and reward offers. The main handlers first pass through Gate,
 * which reports an event, may show an interstitial and swaps the banner, and then change panels or
 * load a scene. Progress lives in the preferences CurrentLevel, counted from 0, and LevelUnlocked,
 * counted from 1. ShowComplete decides through showMainMenu where a later Next leads, and in
 * hunter mode it also pays the reward.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Services;
using static RiVado.Gameplay.Ads.AdController;

namespace RiVado.Gameplay.Game.Modes;

public sealed partial class GameplayUIHandler
{
    /// <summary>
    /// The banner Gate shows after hiding both kinds; None leaves both hidden.
    /// </summary>
    private enum Banners
    {
        None,
        ShowBig,
        ShowStandard,
    }

    public void GoToHome()
    {
        Gate(a => a.ButtonClicked("Home_Button"), "Home_Btn_Ad", Banners.ShowBig);
        // Undoes what Pause may have set before the load starts, or the time scale would still be
        // 0.001.
        LeaveScene();
        Load(HomeScene);
    }

    public void Restart()
    {
        Gate(a => a.ButtonClicked("Restart_Button"), "Restart_Btn_Ad", Banners.ShowBig);
        LeaveScene();
        ReloadActive();
    }

    public void Next()
    {
        Gate(a => a.ButtonClicked("Next_Button"), "Next_Btn_Ad", Banners.ShowBig);
        LeaveScene();
        // Raised before the load, so the level that follows reads the new index. ShowComplete has
        // to run before this, as it compares the old index with LevelUnlocked.
        Preferences.SetInt("CurrentLevel", Preferences.GetInt("CurrentLevel", 0) + 1);
        if (showMainMenu)
        {
            Load(HomeScene);
        }
        else
        {
            ReloadActive();
        }
    }

    public void Pause()
    {
        Gate(a => a.PauseMenuOpened(), "Pause_Btn_Ad", Banners.ShowBig);
        pausePanel?.SetActive(true);
        SetHunterPlayer(false);
        // At 0.001 game time all but stops: one game second takes about 1000 real ones. Resume and
        // LeaveScene set it back to 1.
        Clock.TimeScale = 0.001f;
    }

    public void Resume()
    {
        Gate(a => a.ButtonClicked("Resume_Button"), "Resume_Btn_Ad", Banners.ShowStandard);
        SetHunterPlayer(true);
        pausePanel?.SetActive(false);
        Clock.TimeScale = 1f;
    }

    public void ShowFailed()
    {
        // Failing leaves CurrentLevel as it is, so a Restart plays the same level again.
        Gate(a => a.LevelFail(LevelId()), "Level_Failed_Ad", Banners.ShowBig);
        failPanel?.SetActive(true);
        rateUsPanel?.SetActive(true);
    }

    public void ShowComplete()
    {
        Gate(a => a.LevelComplete(LevelId()), "Level_Complete_Ad", Banners.ShowBig);
        var unlocked = Preferences.GetInt("LevelUnlocked", 1);
        var current = Preferences.GetInt("CurrentLevel", 0);
        Log.Info("LevelUnlocked: " + unlocked.ToString(CultureInfo.InvariantCulture));
        Log.Info("CurrentLevel: " + current.ToString(CultureInfo.InvariantCulture));
        // From index 9 on, Next goes to the home scene instead of reloading this one.
        if (current > 8)
        {
            showMainMenu = true;
        }

        // Finishing the newest unlocked level opens one more: with current 0 and unlocked 1,
        // unlocked becomes 2. Replaying level 0 with unlocked 3 changes nothing, since 1 is not 3.
        // The last step is from 9 to 10, after which the first test stops further growth.
        if (unlocked <= 9 && current + 1 == unlocked)
        {
            Log.Info("Unlocked increased");
            Preferences.SetInt("LevelUnlocked", unlocked + 1);
        }

        if (hunterMode)
        {
            GiveHunterReward();
        }

        levelCompletePanel?.SetActive(true);
        rateUsPanel?.SetActive(true);
    }

    public void HideObjective()
    {
        // This path skips Gate, so closing the objective sends no event and leaves the banners
        // alone.
        if (instance != null && RemoteSwitches.IsOn("Objective_Ok_Btn_Ad"))
        {
            instance.ShowAd(AdType.INTERSTITIAL);
        }

        if (okBtnAnim != null)
        {
            okBtnAnim.LocalScale = System.Numerics.Vector3.Zero;
        }

        objectiveObj?.SetActive(false);
    }

    public void ShowObjective(string objective)
    {
        objectiveObj?.SetActive(true);
        if (objectiveTxt != null)
        {
            objectiveTxt.Value = objective;
        }
    }

    /// <summary>Offers a rewarded ad that doubles the finished level's reward; <paramref name="obj"/> (the offer's button) goes once it is earned.</summary>
    public void Show2XReward(object obj)
    {
        var ads = instance;
        if (ads == null)
        {
            return;
        }

        if (ads.RewardConfirmationText != null)
        {
            ads.RewardConfirmationText.Value = "Are you sure you want to watch an ad to double your reward?";
        }

        // The reward sits in the callback and not after the call, so showing the ad does not by
        // itself pay out.
        ads.ShowAd(AdType.REWARDED_INTERSTITIAL, () =>
        {
            (obj as SceneObject)?.SetActive(false);
            if (hunterMode)
            {
                // ShowComplete has already credited the tally once; this second credit makes it
                // double.
                GiveHunterReward();
                UpdateHunterDoubleReward();
            }
        });
    }

    /// <summary>Kept for the skip button; skipping by video was dropped and nothing is offered.</summary>
    public void VideoAdForSkip()
    {
    }

    public void PLaySound() => SoundManager.Instance.PlaySound(SoundName.ButtonClick, null);

    public void OpenUrl(string url)
    {
        PLaySound();
        RiVado.Engine.Platform.PlatformServices.Store.OpenUrl(url);
    }

    /// <summary>Switches off <paramref name="count"/> distinct objects of <see cref="dinosaurs"/> drawn at random.</summary>
    public void DisableRandom(int count)
    {
        if (dinosaurs == null || dinosaurs.Count == 0 || count < 0)
        {
            return;
        }

        // Draws come from a copy, so dinosaurs keeps its entries. Removing each drawn entry keeps
        // the draws distinct, and the cap on the count stops the pool running out: a count of 5
        // with 3 entries makes 3 draws. A null entry uses up a draw without switching anything
        // off.
        var pool = new List<SceneObject?>(dinosaurs);
        for (var i = Math.Min(count, pool.Count); i > 0; i--)
        {
            var index = Engine.Random.Next(pool.Count);
            pool[index]?.SetActive(false);
            pool.RemoveAt(index);
        }
    }

    /// <summary>
    /// Searches the loaded scenes object by object and returns the first active, enabled component
    /// that implements the interface. With none found it returns null and both callers do nothing.
    /// </summary>
    private static IHunterRewards? HunterRewards()
    {
        foreach (var scene in Engine.Scenes.Loaded)
        {
            foreach (var o in scene.AllObjects())
            {
                foreach (var c in o.GetComponents<Component>())
                {
                    if (c is IHunterRewards rewards && c.IsActiveAndEnabled)
                    {
                        return rewards;
                    }
                }
            }
        }

        return null;
    }

    private static void GiveHunterReward() => HunterRewards()?.GiveReward();

    private static void UpdateHunterDoubleReward() => HunterRewards()?.UpdateDoubleReward();

    /// <summary>
    /// The index counts from 0, so the first level is reported as "0". Result panels read it before
    /// Next raises it, which makes it the level just played.
    /// </summary>
    private static string LevelId() => Preferences.GetInt("CurrentLevel", 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>The steps every button and result panel starts with: its event, its interstitial when switched on, the banner swap.</summary>
    private static void Gate(Action<FirebaseAnalyticsManager> analytics, string adSwitch, Banners after)
    {
        // The event goes out before the ad controller is looked up, so it is still reported when
        // there is no controller; the ad and banner steps are then skipped.
        var events = SingletonLookup.FindActive<FirebaseAnalyticsManager>();
        if (events != null)
        {
            analytics(events);
        }

        var ads = instance;
        if (ads == null)
        {
            return;
        }

        if (RemoteSwitches.IsOn(adSwitch))
        {
            ads.ShowAd(AdType.INTERSTITIAL);
        }

        // Both kinds are hidden first, so the banner from the previous screen does not stay beside
        // the new one.
        ads.hideNativeBannerAd();
        ads.HideBannerAd();
        if (after == Banners.ShowBig)
        {
            ads.showNativeBannerAd();
        }
        else if (after == Banners.ShowStandard)
        {
            ads.ShowBannerAd();
        }
    }

    private void LeaveScene()
    {
        SetHunterPlayer(true);
        Clock.TimeScale = 1f;
    }

    private void SetHunterPlayer(bool enabled)
    {
        if (hunterMode)
        {
            // Falls back to the singleton's instance when the lookup finds no active player.
            var player = SingletonLookup.FindActive<FPSPlayer>() ?? FPSPlayer.Instance;
            player.Enabled = enabled;
        }
    }

    private void Load(string scene) => StartRoutine(LoadingScript.Instance.AsynchronousLoad(scene));

    /// <summary>
    /// Index 0 stands in when there is no active scene.
    /// </summary>
    private void ReloadActive() => StartRoutine(LoadingScript.Instance.AsynchronousLoad(Engine.Scenes.Active?.BuildIndex ?? 0));
}
