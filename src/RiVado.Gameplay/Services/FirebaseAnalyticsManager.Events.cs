/*
 * Names the game's analytics events, one method for each game moment that callers report. Each
 * method fixes the event name and the parameter keys, then hands them to LogEvent in the other
 * half of the class, which types the values and sends them. No method keeps state or depends on an
 * earlier call, so a caller must report each moment exactly as often as it should count. The names
 * go out as written, mixed case included, so changing a letter makes a different event.
 */
namespace RiVado.Gameplay.Services;

public sealed partial class FirebaseAnalyticsManager
{
    private const string ActiveSuffix = "_Active";

    public void MainMenuOpened() => LogEvent("main_menu_opened");

    public void ButtonClicked(string buttonName) => LogEvent("button_clicked", ("button_name", buttonName));

    public void ModeSelected(string modeType) => LogEvent("mode_selected", ("mode_type", modeType));

    public void StoreOpened() => LogEvent("store_opened");

    public void SettingsOpened() => LogEvent("settings_opened");

    /// <summary>
    /// The id travels under dino_Name here and in DinoBought, but under dino_id in the two unlock
    /// events, so following one dinosaur through all four takes both keys.
    /// </summary>
    public void DinoSelected(string dinoId) => LogEvent("dino_selected", ("dino_Name", dinoId));

    public void DinoBought(string dinoId) => LogEvent("dino_bought", ("dino_Name", dinoId));

    public void SkinUnlocked(string dinoId, string skinId) => LogEvent("dino_skin_unlocked", ("dino_id", dinoId), ("skin_id", skinId));

    public void EyeUnlocked(string dinoId, string eyeId) => LogEvent("dino_eye_unlocked", ("dino_id", dinoId), ("eye_id", eyeId));

    /// <summary>
    /// The amount is boxed as an int, so ToParameter sends it as a 64-bit number that can be
    /// summed; passed as text it could not.
    /// </summary>
    public void CashSpent(int amount, string itemType) => LogEvent("cash_spent", ("amount", amount), ("item_type", itemType));

    public void GunSelected(string gunId) => LogEvent("gun_selected", ("gun_Name", gunId));

    /// <summary>A gun bought; it goes out under the same event name as a gun selected.</summary>
    public void GunBought(string gunId) => LogEvent("gun_selected", ("gun_Name", gunId));

    public void DinoModeStart() => LogEvent("dino_mode_start");

    public void HunterModeStart() => LogEvent("hunter_mode_start");

    /// <summary>An AI dinosaur killed in a fight with the player's dinosaur, in the Dino mode despite the name.</summary>
    public void AIDinoKilledInHunterMode(string targetType) => LogEvent("ai_dino_killed_in_Dino_Mode", ("target_type", targetType));

    /// <summary>
    /// Here the kind of dinosaur goes under dino_type, while AIDinoKilledInHunterMode uses
    /// target_type.
    /// </summary>
    public void DinoKilled(string dinoType) => LogEvent("ai_dino_killed_in_Hunter_Mode", ("dino_type", dinoType));

    public void DinoPlayerDinoDeath() => LogEvent("Dino_player_Dino_Death");

    public void DinoModeReviveOfferShown() => LogEvent("dino_Mode_revive_offer_shown");

    public void DinoModeReviveAccepted() => LogEvent("dino_Mode_revive_Accepted");

    public void DinoModeReviveAdWatched() => LogEvent("dino_Mode_revive_ad_watched");

    public void DinoModeReviveDeclined() => LogEvent("dino_Mode_revive_declined");

    public void PauseMenuOpened() => LogEvent("dino_Mode_pause_menu_opened");

    /// <summary>An interstitial shown at a moment named by its remote switch, sent without the switch's "_Active" ending.</summary>
    public void InterstitialShown(string eventTrigger)
    {
        // The ordinal test is exact in case and independent of culture. A trigger without the
        // ending is sent unchanged.
        if (eventTrigger.EndsWith(ActiveSuffix, StringComparison.Ordinal))
        {
            // Cuts one ending of seven characters, so "Level_Active" becomes "Level".
            eventTrigger = eventTrigger[..^ActiveSuffix.Length];
        }

        LogEvent("interstitial_shown", ("event_trigger", eventTrigger));
    }

    public void HunterModeReviveOfferShown() => LogEvent("hunter_Mode_revive_offer_shown");

    public void HunterModeReviveAccepted() => LogEvent("hunter_Mode_revive_Accepted");

    public void HunterModeReviveAdWatched() => LogEvent("hunter_Mode_revive_ad_watched");

    public void HunterModeReviveDeclined() => LogEvent("hunter_Mode_revive_declined");

    /// <summary>
    /// Start, complete and fail share the level_id key, so an attempt can be matched with its
    /// outcome.
    /// </summary>
    public void LevelStart(string levelId) => LogEvent("level_start", ("level_id", levelId));

    public void LevelComplete(string levelId) => LogEvent("level_complete", ("level_id", levelId));

    public void LevelFail(string levelId) => LogEvent("level_fail", ("level_id", levelId));
}
