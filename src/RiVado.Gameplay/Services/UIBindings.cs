/*
 * Carries the screen's values between its controls and ICloudPrefs. The first frame hooks the
 * buttons up; presses change levelPressed and isPurchased500Coins, which saving reads together
 * with the name field and slider, and loading sets the level through the same PressLevel step as a
 * click. saveViaJson picks the form for both directions, so a load reads only the keys of the form
 * now set. Controls that are not assigned are skipped.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Services;

/// <summary>
/// A save-and-load screen: a name field, three level buttons, a volume slider and a coins flag,
/// saved as one JSON text under "myAppKey" or as three separate keys.
/// </summary>
public sealed partial class UIBindings : Script
{
    private const string ICLOUD_KEY = "myAppKey";
    private const string UserNameKey = "USER_NAME";
    private const string LevelPlayedKey = "LEVEL_PLAYED";
    private const string VolumeKey = "VOLUME";

    public bool saveViaJson;
    public Button? iCloudLoadButton;
    public Button? iCloudSaveButton;
    public InputField? nameField;
    public Button? buy500CoinsButton;
    public Button? lvl1Button;
    public Button? lvl2Button;
    public Button? lvl3Button;
    public Slider? volumeSlider;
    private bool isPurchased500Coins;
    /// <summary>
    /// A save before any level is pressed or loaded stores level 1, though no level button has been
    /// switched off yet.
    /// </summary>
    private int levelPressed = 1;

    internal bool IsPurchased500Coins => isPurchased500Coins;

    internal int LevelPressed => levelPressed;

    public override void OnFirstFrame()
    {
        buy500CoinsButton?.OnClick.AddListener(Buy500Coins);
        lvl1Button?.OnClick.AddListener(level1Pressed);
        lvl2Button?.OnClick.AddListener(level2Pressed);
        lvl3Button?.OnClick.AddListener(level3Pressed);
        iCloudLoadButton?.OnClick.AddListener(iCloudLoad);
        iCloudSaveButton?.OnClick.AddListener(iCloudSave);
    }

    private void level1Pressed() => PressLevel(1);

    private void level2Pressed() => PressLevel(2);

    private void level3Pressed() => PressLevel(3);

    /// <summary>
    /// The chosen level's button is the one that can't be pressed; the other two are switched back
    /// on. Level 2 gives button 1 on, 2 off, 3 on.
    /// </summary>
    private void PressLevel(int level)
    {
        levelPressed = level;
        SetInteractable(lvl1Button, level != 1);
        SetInteractable(lvl2Button, level != 2);
        SetInteractable(lvl3Button, level != 3);
    }

    /// <summary>Presses the button of level 3, 2 or 1; any other value presses none.</summary>
    private void PressStoredLevel(int level)
    {
        // Stored data may hold any number; 0, which a JSON record without LevelPlayed gives,
        // leaves the current level and buttons alone.
        if (level is >= 1 and <= 3)
        {
            PressLevel(level);
        }
    }

    private void Buy500Coins()
    {
        isPurchased500Coins = true;
        SetInteractable(buy500CoinsButton, false);
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button != null)
        {
            button.Interactable = interactable;
        }
    }

    private void iCloudSave()
    {
        if (saveViaJson)
        {
            SaveJson();
        }
        else
        {
            SavePrefs();
        }
    }

    private void SaveJson()
    {
        // An absent control is saved as an empty name or volume 0, replacing what was stored.
        var data = new UserData
        {
            name = nameField?.Text ?? "",
            isPurchased_500Coins = isPurchased500Coins,
            LevelPlayed = levelPressed,
            volume = volumeSlider?.Value ?? 0f,
        };
        ICloudPrefs.SetString(ICLOUD_KEY, ToJson(data));
    }

    private void SavePrefs()
    {
        ICloudPrefs.SetString(UserNameKey, nameField?.Text ?? "");
        ICloudPrefs.SetInt(LevelPlayedKey, levelPressed);
        ICloudPrefs.SetFloat(VolumeKey, volumeSlider?.Value ?? 0f, false);
    }

    private void iCloudLoad()
    {
        if (!saveViaJson)
        {
            LoadPrefs();
            return;
        }

        var saved = ICloudPrefs.GetString(ICLOUD_KEY);
        if (string.IsNullOrEmpty(saved))
        {
            Log.Info("Nothing Saved with this Key");
            return;
        }

        LoadJsonData(saved);
    }

    private void LoadJsonData(string savedValue)
    {
        // Null covers both malformed text and the JSON literal null; nothing on the screen has
        // been changed by then.
        var data = FromJson(savedValue);
        if (data == null)
        {
            Log.Info("Data Failed to Load");
            return;
        }

        Log.Info("Data Loaded");
        if (nameField != null)
        {
            // An explicit null in the record overrides the field's default of empty text, hence
            // the fallback.
            nameField.Text = data.name ?? "";
        }

        isPurchased500Coins = data.isPurchased_500Coins;
        // This works both ways: a record without the purchase makes the button pressable again,
        // and the flag set in this session is cleared.
        SetInteractable(buy500CoinsButton, !data.isPurchased_500Coins);
        PressStoredLevel(data.LevelPlayed);
        if (volumeSlider != null)
        {
            volumeSlider.Value = data.volume;
        }
    }

    /// <summary>
    /// The coins flag is stored only in the JSON form, so this load leaves it and its button as
    /// they are.
    /// </summary>
    private void LoadPrefs()
    {
        if (nameField != null)
        {
            nameField.Text = ICloudPrefs.GetString(UserNameKey);
        }

        PressStoredLevel(ICloudPrefs.GetInt(LevelPlayedKey));
        if (volumeSlider != null)
        {
            volumeSlider.Value = ICloudPrefs.GetFloat(VolumeKey);
        }
    }
}
