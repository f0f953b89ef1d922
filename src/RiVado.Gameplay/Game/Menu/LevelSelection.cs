/*
 * Shows which levels are open and stores the one picked. Progress is a count in the preferences: a
 * level with zero-based index i is open when i is below it. Activation repairs stored values that
 * do not fit the buttons and then draws them; the first frame writes defaults if there are none,
 * adds the click listeners and draws again. A click goes through TryLoadLevel, which checks the
 * lock before LoadLevel stores the choice.
 */
using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The Hunter mode's level selection: one button per level, locks on the levels not yet reached, and the pick stored as the level to play.</summary>
public sealed class LevelSelection : Script
{
    /// <summary>
    /// A count of open levels, at least 1 by default, whereas CurrentLevelKey holds a zero-based
    /// index.
    /// </summary>
    public const string LevelUnlockedKey = "LevelUnlocked";
    public const string CurrentLevelKey = "CurrentLevel";

    public Button[] levelButtons = [];
    public SceneObject[] lockIcons = [];
    public SparkleHandler[] sparkleHandlers = [];

    public override void OnActivated()
    {
        ValidateLevels();
        UpdateLevelButtons();
    }

    public override void OnFirstFrame()
    {
        if (!Preferences.HasKey(LevelUnlockedKey))
        {
            Preferences.SetInt(LevelUnlockedKey, 1);
            Preferences.SetInt(CurrentLevelKey, 0);
            Preferences.Save();
        }

        for (var i = 0; i < levelButtons.Length; i++)
        {
            // Each listener needs its own copy; capturing i would give all of them its final
            // value, levelButtons.Length.
            var index = i;
            levelButtons[i]?.OnClick.AddListener(() => TryLoadLevel(index));
        }

        UpdateLevelButtons();
    }

    /// <summary>
    /// Stores and reports the level but opens no scene, and does not check the lock. The reported
    /// name counts from 1, so index 0 is sent as Level_1.
    /// </summary>
    public void LoadLevel(int levelIndex)
    {
        Preferences.SetInt(CurrentLevelKey, levelIndex);
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.LevelStart(string.Format(CultureInfo.InvariantCulture, "Level_{0}", levelIndex + 1));
        Preferences.Save();
    }

    /// <summary>Unlocks the level after <paramref name="levelIndex"/> and makes it the one to play, when it is not yet reached.</summary>
    public static void UnlockNextLevel(int levelIndex)
    {
        // With a count of 3, index 3 raises it to 4, which opens index 3 and makes it current.
        // Index 2 is open already, so replaying it changes neither value.
        if (levelIndex >= Preferences.GetInt(LevelUnlockedKey, 1))
        {
            Preferences.SetInt(LevelUnlockedKey, levelIndex + 1);
            Preferences.SetInt(CurrentLevelKey, levelIndex);
            Preferences.Save();
        }
    }

    public void StopAllSparkles()
    {
        foreach (var handler in sparkleHandlers)
        {
            handler?.StopSparkles();
        }
    }

    private void TryLoadLevel(int levelIndex)
    {
        // Reads the count afresh at each click, so an unlock made since the buttons were drawn is
        // honoured.
        if (levelIndex >= Preferences.GetInt(LevelUnlockedKey, 1))
        {
            return;
        }

        LoadLevel(levelIndex);
        StopAllSparkles();
        StartSparklesAt(levelIndex);
    }

    private void ValidateLevels()
    {
        var n = levelButtons.Length;
        var unlocked = Preferences.GetInt(LevelUnlockedKey, 1);
        var current = Preferences.GetInt(CurrentLevelKey, 0);
        // A count above the number of buttons is not clamped but starts over: 11 with 10 buttons
        // becomes 1, and the current level becomes 0.
        if (unlocked > n)
        {
            Preferences.SetInt(LevelUnlockedKey, 1);
            Preferences.SetInt(CurrentLevelKey, 0);
            Preferences.Save();
        }
        else if (current > n - 1 || current < 0)
        {
            // A level index outside the list, either way, falls back to the first level.
            Preferences.SetInt(CurrentLevelKey, 0);
            Preferences.Save();
        }
    }

    private void UpdateLevelButtons()
    {
        var unlocked = Preferences.GetInt(LevelUnlockedKey, 1);
        StopAllSparkles();
        for (var i = 0; i < levelButtons.Length; i++)
        {
            if (levelButtons[i] != null)
            {
                // With a count of 3, buttons 0 to 2 can be clicked and lock icons show from index
                // 3 on.
                levelButtons[i].Interactable = i < unlocked;
            }

            if (i < lockIcons.Length)
            {
                lockIcons[i]?.SetActive(i >= unlocked);
            }
        }

        // Math.Clamp throws when its upper bound is below the lower one, which an empty array
        // would cause. The sparkle marks the highest open level, not the stored current one.
        if (sparkleHandlers.Length > 0)
        {
            StartSparklesAt(Math.Clamp(unlocked - 1, 0, sparkleHandlers.Length - 1));
        }
    }

    private void StartSparklesAt(int index)
    {
        if (index >= 0 && index < sparkleHandlers.Length)
        {
            sparkleHandlers[index]?.StartSparkles();
        }
    }
}
