/*
 * Keeps a count of watched ads and an unlocked flag in the preferences, under a key that holds the
 * dinosaur's id, so one button carries separate progress for each dinosaur. SetDinoID moves the
 * button to another dinosaur by rebuilding the key and reloading both values. A click on the main
 * button arms the ad button, the ad's reward raises the count, and reaching requiredAds calls
 * Unlock. An unlock or a change of dinosaur also refreshes the linked button, which for the
 * catalogue's play button is left to DinoSelectionManager.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>A skin or eye button of the catalogue that is unlocked by watching rewarded ads, counted per dinosaur, scene and button.</summary>
public sealed class AdUnlockButton : Script
{
    public const string ConfirmationPrompt = "Are you sure you want to watch Ad?";

    public Button? mainButton;
    public Button? watchAdButton;
    public Button? linkedButton;
    public Text? statusText;
    public int requiredAds = 3;
    public bool alwaysUnlocked;
    public string dinoID = "DefaultDino";

    public string unlockID = "";
    public int adsWatched;
    public bool unlocked;

    /// <summary>
    /// The order matters: the key must exist before the progress is read, and the always-unlocked
    /// rule comes last so that it overrides whatever was loaded.
    /// </summary>
    public override void OnCreated()
    {
        mainButton ??= Object.GetComponent<Button>();
        FormUnlockID();
        LoadProgress();
        ApplyAlwaysUnlocked();
    }

    public override void OnFirstFrame() => mainButton?.OnClick.AddListener(OnMainButtonClicked);

    /// <summary>
    /// Replaces the count and flag in memory with those saved for the new dinosaur. Nothing is
    /// saved for the old one here, because every rewarded ad has already stored its own progress.
    /// </summary>
    public void SetDinoID(string newDinoID)
    {
        dinoID = newDinoID;
        FormUnlockID();
        LoadProgress();
        ApplyAlwaysUnlocked();
        UpdateLinkedButtonState();
    }

    public void OnMainButtonClicked()
    {
        if (watchAdButton != null)
        {
            // Clearing first leaves the ad button answering only to the main button clicked last,
            // and keeps repeated clicks from stacking listeners that would each ask for an ad.
            watchAdButton.OnClick.RemoveAllListeners();
            watchAdButton.OnClick.AddListener(OnWatchAdClicked);
        }

        if (!unlocked)
        {
            UpdateStatusText();
            watchAdButton?.Object.SetActive(true);
            Log.Info("[" + Object.Name + "] Locked. Watch ads to unlock. (Dino: " + dinoID + ")");
        }
        else
        {
            watchAdButton?.Object.SetActive(false);
        }

        UpdateLinkedButtonState();
    }

    public void OnWatchAdClicked()
    {
        if (AdController.instance is not { } ads)
        {
            return;
        }

        if (ads.RewardConfirmationText != null)
        {
            ads.RewardConfirmationText.Value = ConfirmationPrompt;
        }

        ads.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, OnRewardedAdComplete);
    }

    public void OnRewardedAdComplete()
    {
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.ButtonClicked("Dino Unlock Skin or Eyes Reward Seen");
        adsWatched++;
        // Saved before the check for an unlock, so a partial count outlives the session. With
        // requiredAds at 3, the first reward stores 1 and the text asks for 2 more; the third
        // stores 3 and unlocks.
        SaveProgress();
        if (adsWatched >= requiredAds)
        {
            Unlock();
        }

        UpdateStatusText();
        if (unlocked)
        {
            watchAdButton?.Object.SetActive(false);
        }
    }

    public void Unlock()
    {
        unlocked = true;
        SaveProgress();
        UpdateLinkedButtonState();
        if (statusText != null)
        {
            statusText.Value = "Unlocked!";
        }

        watchAdButton?.Object.SetActive(false);
        Log.Info("[" + Object.Name + "] Unlocked! (Dino: " + dinoID + ")");
        // The unlock is already saved and shown by this point; only the analytics depend on the
        // manager being found.
        if (SingletonLookup.FindActive<FirebaseAnalyticsManager>() is not { } log)
        {
            return;
        }

        var dinoName = ShownDino()?.dinoObject?.Name ?? "";
        // The object's name decides the event, with case respected. "Skin" is tested first, so a
        // name holding both words is logged as a skin, and a name with neither logs nothing.
        if (Object.Name.Contains("Skin", StringComparison.Ordinal))
        {
            log.SkinUnlocked(dinoName, Object.Name);
        }
        else if (Object.Name.Contains("Eye", StringComparison.Ordinal))
        {
            log.EyeUnlocked(dinoName, Object.Name);
        }
    }

    public void LoadProgress()
    {
        adsWatched = Preferences.GetInt(unlockID + "_AdsWatched");
        unlocked = Preferences.GetInt(unlockID + "_Unlocked") == 1;
    }

    public void SaveProgress()
    {
        Preferences.SetInt(unlockID + "_AdsWatched", adsWatched);
        Preferences.SetInt(unlockID + "_Unlocked", unlocked ? 1 : 0);
        Preferences.Save();
    }

    public void UpdateStatusText()
    {
        if (statusText != null)
        {
            // The lower bound matters when a stored count exceeds the requirement without the flag
            // being set: 4 watched with 3 required gives 0, not -1.
            statusText.Value = unlocked ? "Unlocked!" : $"Watch {Math.Max(0, requiredAds - adsWatched)} ads to unlock";
        }
    }

    public void UpdateLinkedButtonState()
    {
        if (linkedButton == null)
        {
            return;
        }

        // The catalogue's play button answers to the whole choice: a free pair of eyes must not
        // let a locked skin chosen before it into a match.
        var catalogue = SingletonLookup.FindActive<DinoSelectionManager>();
        if (catalogue != null && ReferenceEquals(linkedButton, catalogue.playBtn))
        {
            catalogue.UpdatePlayButton();
            return;
        }

        // Any other linked button needs both this item and the shown dinosaur unlocked; with no
        // valid selection in the catalogue it stays disabled.
        linkedButton.Interactable = unlocked && (ShownDino()?.isUnlocked ?? false);
    }

    private static DinoData? ShownDino()
    {
        var catalogue = SingletonLookup.FindActive<DinoSelectionManager>();
        return catalogue != null && catalogue.IsValidSelection() ? catalogue.dinos[catalogue.currentIndex] : null;
    }

    /// <summary>
    /// For id "2", scene "Menu" and object "SkinA" the prefix is "2_Menu_SkinA", to which
    /// "_AdsWatched" and "_Unlocked" are added. Renaming the scene or the object therefore cuts the
    /// button off from progress already saved.
    /// </summary>
    private void FormUnlockID() => unlockID = dinoID + "_" + (Object.Scene?.Name ?? "") + "_" + Object.Name;

    /// <summary>
    /// Writes the unlock to the preferences as well, so the item still loads as unlocked for this
    /// dinosaur if alwaysUnlocked is later turned off.
    /// </summary>
    private void ApplyAlwaysUnlocked()
    {
        if (alwaysUnlocked)
        {
            unlocked = true;
            adsWatched = requiredAds;
            SaveProgress();
        }
    }
}
