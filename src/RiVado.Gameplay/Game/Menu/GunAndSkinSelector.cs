/*
 * Prepares the shop and keeps its state in the preferences. Initialize runs on activation and
 * again when the main menu calls it, so its steps must bear repeating. It builds the sorted skin
 * list, loads ownership, restores the stored selection and then clicks the current skin's button.
 * The selection is held in two places, currentGunIndex and the gun's own selectedSkinIndex, which
 * CurrentSkin combines after checking both ranges.
 */
using RiVado.Engine.Animation;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The gun shop: every gun's skins with their prices, bars and locks; buying makes a skin selectable, and selecting it selects its gun.</summary>
public sealed partial class GunAndSkinSelector : Script
{
    /// <summary>
    /// Followed by the skin's global index, as in SkinUnlocked_7. Changing the prefix or
    /// renumbering skins detaches purchases already stored.
    /// </summary>
    public const string SkinUnlockedPrefix = "SkinUnlocked_";
    public const string RifleTrigger = "Rifle";
    public const string PistolTrigger = "Pistol";

    /// <summary>The one gun held in one hand; the hunter holds every other gun as a rifle.</summary>
    public const int PistolGunIndex = 4;

    public List<GunData> guns = [];
    public int currentGunIndex;
    public Button? nextButton;
    public Button? previousButton;
    public Button? buyButton;
    public Button? playBtn;
    public Button[] skinsButtons = [];
    /// <summary>
    /// LoadUnlockedSkins fills these in gun and skin order, while a purchase addresses them by
    /// global index, so both orders must agree.
    /// </summary>
    public SceneObject[] locks = [];
    public Image? accuracyBar;
    public Image? damageBar;
    public Image? rangeBar;
    public Text? priceText;
    public AnimationMachine? hunterAnim;
    /// <summary>
    /// Sorted by global index, which SelectNext and SelectPrevious depend on.
    /// </summary>
    public List<SkinEntry> allSkins = [];
    public SparkleHandler[] sparkleHandlers = [];

    public override void OnActivated() => Initialize();

    /// <summary>
    /// The click made during activation reaches only listeners added by then; this one also reaches
    /// those added before the first frame.
    /// </summary>
    public override void OnFirstFrame() => SelectCurrent();

    public void Initialize()
    {
        if (!Preferences.HasKey(SharedPref.SelectedGun))
        {
            Preferences.SetInt(SharedPref.SelectedGun, 0);
        }

        if (!Preferences.HasKey(SharedPref.SelectedGunSkin))
        {
            Preferences.SetInt(SharedPref.SelectedGunSkin, 0);
        }

        Bind(nextButton, SelectNext);
        Bind(previousButton, SelectPrevious);
        Bind(buyButton, BuyCurrentSkin);
        // The order matters: LoadSelection refreshes the price and play button from isUnlocked, so
        // ownership has to be loaded before it.
        BuildSkinList();
        LoadUnlockedSkins();
        LoadSelection();
        SelectCurrent();
        Log.Info("Here");
    }

    public void BuildSkinList()
    {
        allSkins.Clear();
        for (var g = 0; g < guns.Count; g++)
        {
            for (var s = 0; s < guns[g].skins.Count; s++)
            {
                // The entry refers to the same SkinData object as the gun, so a purchase shows in
                // both without a rebuild.
                allSkins.Add(new SkinEntry { gunIndex = g, skinIndex = s, skin = guns[g].skins[s] });
            }
        }

        // A stable sort: skins with equal global indexes keep their order.
        var ordered = allSkins.OrderBy(e => e.skin.skinIndex).ToList();
        // ToList has already copied the entries, so clearing here does not empty the ordered list.
        allSkins.Clear();
        allSkins.AddRange(ordered);
    }

    public void LoadUnlockedSkins()
    {
        // Counts skins across all guns: if gun 0 has 3 skins, the first skin of gun 1 gets lock 3.
        var p = 0;
        for (var g = 0; g < guns.Count; g++)
        {
            for (var s = 0; s < guns[g].skins.Count; s++, p++)
            {
                var skin = guns[g].skins[s];
                skin.isUnlocked = Preferences.GetInt(SkinKey(skin)) == 1;
                // The first skin of the first gun is always owned, so the place LoadSelection
                // falls back to for a bad gun index can be played and saved.
                if (g == 0 && s == 0)
                {
                    skin.isUnlocked = true;
                    Preferences.SetInt(SkinKey(skin), 1);
                }

                if (p < locks.Length)
                {
                    locks[p]?.SetActive(!skin.isUnlocked);
                }
            }
        }

        Preferences.Save();
    }

    /// <summary>
    /// A bad gun index also resets the skin, since a skin index only has meaning within its gun. A
    /// bad skin alone keeps the gun: gun 2 with skin 7 of 3 becomes gun 2, skin 0.
    /// </summary>
    public void LoadSelection()
    {
        var gun = Preferences.GetInt(SharedPref.SelectedGun);
        var skin = Preferences.GetInt(SharedPref.SelectedGunSkin);

        // A stored gun or skin outside the lists falls back to the first.
        if (gun < 0 || gun >= guns.Count)
        {
            gun = 0;
            skin = 0;
        }
        else if (skin < 0 || skin >= guns[gun].skins.Count)
        {
            skin = 0;
        }

        currentGunIndex = gun;
        SelectGun(currentGunIndex, skin);
    }

    public void SaveSelection()
    {
        // Locked skins are refused, so browsing past one leaves the last owned choice stored.
        if (CurrentSkin() is not { isUnlocked: true })
        {
            return;
        }

        hunterAnim?.SetTrigger(currentGunIndex == PistolGunIndex ? PistolTrigger : RifleTrigger);
        SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.GunSelected(FirstModelName());
        Preferences.SetInt(SharedPref.SelectedGun, currentGunIndex);
        // The index within the gun, not the global one; GunSkinManager reads this same key when it
        // is activated and uses it on its own skin list.
        Preferences.SetInt(SharedPref.SelectedGunSkin, guns[currentGunIndex].selectedSkinIndex);
        Preferences.Save();
    }

    /// <summary>
    /// Writes the flag of every skin, 0 for locked ones too, so LoadUnlockedSkins must have run
    /// first or stored purchases would be overwritten.
    /// </summary>
    public void SaveUnlockedSkins()
    {
        foreach (var gun in guns)
        {
            foreach (var skin in gun.skins)
            {
                Preferences.SetInt(SkinKey(skin), skin.isUnlocked ? 1 : 0);
            }
        }

        Preferences.Save();
    }

    /// <summary>
    /// Two skins with the same global index would share a key and so be owned together.
    /// </summary>
    public static string SkinKey(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        return SkinUnlockedPrefix + skin.skinIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void StopAllSparkles()
    {
        foreach (var handler in sparkleHandlers)
        {
            handler?.StopSparkles();
        }
    }

    /// <summary>The selected skin of the gun shown now, or none when there is no such gun or skin.</summary>
    public SkinData? CurrentSkin()
    {
        if (currentGunIndex < 0 || currentGunIndex >= guns.Count)
        {
            return null;
        }

        var gun = guns[currentGunIndex];
        return gun.selectedSkinIndex >= 0 && gun.selectedSkinIndex < gun.skins.Count ? gun.skins[gun.selectedSkinIndex] : null;
    }

    /// <summary>
    /// Pass a method of this object: delegates for the same method and target compare equal, which
    /// is what lets the earlier listener be found and removed.
    /// </summary>
    private static void Bind(Button? button, Action action)
    {
        // Removing first makes a click run the operation once, however often the shop is prepared.
        button?.OnClick.RemoveListener(action);
        button?.OnClick.AddListener(action);
    }

    /// <summary>
    /// Uses currentGunIndex unchecked, so callers first make sure there is a current skin. It takes
    /// the second model only when the first is missing.
    /// </summary>
    private string FirstModelName() => (guns[currentGunIndex].skinManager ?? guns[currentGunIndex].skinManager1)?.Object.Name ?? "";

    private void PoseHunter()
    {
        if (hunterAnim == null)
        {
            return;
        }

        var pistol = currentGunIndex == PistolGunIndex;
        // Clears the opposite trigger first, so one left over from an earlier gun cannot compete
        // with the pose set next.
        hunterAnim.ResetTrigger(pistol ? RifleTrigger : PistolTrigger);
        hunterAnim.SetTrigger(pistol ? PistolTrigger : RifleTrigger);
    }
}
