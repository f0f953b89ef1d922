using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Hunter;

/// <summary>
/// The Hunter mode's own HUD beside the shared one: it activates the level chosen by
/// "CurrentLevel", shows the hunter's health, the kills and the shot tallies with their coins,
/// owns the auto-fire toggle, credits the shot reward and runs the revive offer.
/// </summary>
public sealed partial class HunterGameUIHandler : Singleton<HunterGameUIHandler>, IHunterRewards
{
    public const string CurrentLevelKey = "CurrentLevel";

    /// <summary>Coins for each non-lethal head and body shot.</summary>
    public const int HeadShotCoins = 10;
    public const int BodyShotCoins = 2;

    /// <summary>Seconds of bullet time that every kill starts.</summary>
    private const float KillBulletTime = 2f;

    public Toggle? toggle;
    public Slider? healthSlider;
    public Text? dinoKillCount;
    public FPSPlayer? fPSPlayer;
    public int currentKillCount;
    public int totalKillsRequired;

    /// <summary>Non-lethal head and body hits of the level being played.</summary>
    public static int headShotCount;
    public static int bodyShotCount;

    public Text?[] headShotCountTxt = [];
    public Text?[] bodyShotCountTxt = [];
    public Text?[] totalRewardCount = [];

    /// <summary>When set, no level object is activated.</summary>
    public bool test;

    /// <summary>One object per level, in level order.</summary>
    public SceneObject?[] levels = [];
    public int currentLevel;

    static HunterGameUIHandler() => StaticState.Register(() => (headShotCount, bodyShotCount) = (0, 0));

    public override void OnCreated()
    {
        if (test)
        {
            return;
        }

        currentLevel = Preferences.GetInt(CurrentLevelKey, 1);

        // A stored level past either end plays the first and is stored as such.
        if (currentLevel >= levels.Length || currentLevel < 0)
        {
            currentLevel = 0;
            Preferences.SetInt(CurrentLevelKey, 0);
        }

        if (currentLevel < levels.Length)
        {
            levels[currentLevel]?.SetActive(true);
        }
    }

    public override void OnFirstFrame()
    {
        headShotCount = 0;
        bodyShotCount = 0;

        // The texts still show the last level's tally until the first hit of this one.
        UpdateSotCountsInUI();
        toggle?.OnValueChanged.AddListener(OnToggleChanged);
        WeaponBehavior.autoFireOnDetect = true;
        if (healthSlider != null && fPSPlayer != null)
        {
            healthSlider.MinValue = 0;
            healthSlider.MaxValue = fPSPlayer.hitPoints;
        }
    }

    public override void OnDestroyed() => toggle?.OnValueChanged.RemoveListener(OnToggleChanged);

    public override void FrameUpdate()
    {
        if (healthSlider != null && fPSPlayer != null)
        {
            healthSlider.Value = fPSPlayer.hitPoints;
        }
    }

    public void GiveReward() => CoinCredit.Add(ShotReward());

    public void UpdateDoubleReward() => Show(totalRewardCount, (ShotReward() * 2).ToString(CultureInfo.InvariantCulture));

    public void UpdateSotCountsInUI()
    {
        Show(headShotCountTxt, headShotCount.ToString(CultureInfo.InvariantCulture) + " x 10");
        Show(bodyShotCountTxt, bodyShotCount.ToString(CultureInfo.InvariantCulture) + " x 2");
        Show(totalRewardCount, ShotReward().ToString(CultureInfo.InvariantCulture));
    }

    public void IncreaseKillCount()
    {
        fPSPlayer?.StartRoutine(fPSPlayer.ActivateBulletTime(KillBulletTime));
        currentKillCount++;
        UpdateKillCountUI();
    }

    public void SetKillCount(int killCount)
    {
        currentKillCount = 0;
        totalKillsRequired = killCount;
        UpdateKillCountUI();
    }

    public void UpdateKillCountUI()
    {
        if (dinoKillCount != null)
        {
            dinoKillCount.Value = currentKillCount.ToString(CultureInfo.InvariantCulture) + "/" + totalKillsRequired.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnToggleChanged(bool value)
    {
        WeaponBehavior.autoFireOnDetect = value;
        Log.Info("Toggle changed: " + (value ? "True" : "False"));
    }

    /// <summary>The coins the level's tally is worth once.</summary>
    public static int ShotReward() => (bodyShotCount * BodyShotCoins) + (headShotCount * HeadShotCoins);

    private static void Show(Text?[] texts, string value)
    {
        foreach (var text in texts)
        {
            if (text != null)
            {
                text.Value = value;
            }
        }
    }
}
