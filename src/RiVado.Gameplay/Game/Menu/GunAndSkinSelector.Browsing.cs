/*
 * Moves the shop from skin to skin, fills the bars and price, and spends coins. The selection
 * changes in SelectGun; Browse and SelectCurrent only invoke the click listeners of a skin's
 * button, then work on whatever CurrentSkin returns afterwards. The buttons, sparkle handlers and
 * allSkins are addressed by one number, so global indexes have to run from 0 without gaps for them
 * to line up. A locked skin can be viewed, but SaveSelection stores nothing until it is owned.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The shop's browsing, bars and buying.</summary>
public sealed partial class GunAndSkinSelector
{
    /// <summary>
    /// A gun index out of range changes nothing. A bad skin index still switches the gun, which
    /// then keeps the skin it last had.
    /// </summary>
    public void SelectGun(int gunIndex, int skinIndex)
    {
        if (gunIndex < 0 || gunIndex >= guns.Count)
        {
            return;
        }

        currentGunIndex = gunIndex;
        // currentGunIndex has to be set by now, because the skin step and both UI updates read it.
        ActivateGun(gunIndex);
        ApplySkinToCurrentGun(skinIndex);
        UpdateStatsUI();
        UpdateBuyUI();
    }

    /// <summary>
    /// Both models of a gun are switched together; an index outside the list hides all guns.
    /// </summary>
    public void ActivateGun(int index)
    {
        for (var g = 0; g < guns.Count; g++)
        {
            guns[g].skinManager?.Object.SetActive(g == index);
            guns[g].skinManager1?.Object.SetActive(g == index);
        }
    }

    /// <summary>
    /// Reads guns[currentGunIndex] unchecked, so the caller must have set a valid gun first. The
    /// index counts within that gun, not over all guns.
    /// </summary>
    public void ApplySkinToCurrentGun(int skinIndex)
    {
        var gun = guns[currentGunIndex];
        if (skinIndex < 0 || skinIndex >= gun.skins.Count)
        {
            return;
        }

        gun.selectedSkinIndex = skinIndex;
        gun.skinManager?.ApplySkin(skinIndex);
        gun.skinManager1?.ApplySkin(skinIndex);
    }

    /// <summary>
    /// Without a current skin the index is −1: no button is clicked and no sparkle starts, but the
    /// old sparkles still stop.
    /// </summary>
    public void SelectCurrent()
    {
        var global = CurrentGlobalIndex();
        if (global >= 0)
        {
            ClickSkinButton(global);
        }

        StopAllSparkles();
        StartSparklesAt(global);
        PoseHunter();
    }

    public void SelectNext()
    {
        var c = CurrentGlobalIndex();
        // Relies on allSkins being sorted by global index. With indexes 0, 1, 2 and c = 1 this
        // finds position 2; with c = 2 it finds nothing and wraps to 0.
        var position = allSkins.FindIndex(e => e.skin.skinIndex > c);
        Browse(position < 0 ? 0 : position);
    }

    public void SelectPrevious()
    {
        var c = CurrentGlobalIndex();
        var position = allSkins.FindLastIndex(e => e.skin.skinIndex < c);
        // From the first skin nothing smaller exists, so it wraps to the last. An empty list gives
        // −1, which Browse rejects.
        Browse(position < 0 ? allSkins.Count - 1 : position);
    }

    public void ApplySkinByGlobalIndex(int globalIndex)
    {
        if (globalIndex < 0 || globalIndex >= allSkins.Count)
        {
            return;
        }

        // The number is used as a position in allSkins, and the entry turns it into a gun and an
        // index within that gun.
        var entry = allSkins[globalIndex];
        SelectGun(entry.gunIndex, entry.skinIndex);

        // Only the chosen skin sparkles.
        StopAllSparkles();
        StartSparklesAt(globalIndex);
        SaveSelection();
        UpdateStatsUI();
        UpdateBuyUI();
        PoseHunter();
    }

    public void UpdateStatsUI()
    {
        if (CurrentSkin() is not { } skin)
        {
            return;
        }

        accuracyBar?.FillAmount = skin.accuracy;
        damageBar?.FillAmount = skin.damage;
        rangeBar?.FillAmount = skin.range;
    }

    public void UpdateBuyUI()
    {
        if (CurrentSkin() is not { } skin)
        {
            return;
        }

        if (priceText != null)
        {
            priceText.Value = skin.isUnlocked ? "Owned" : skin.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        buyButton?.Object.SetActive(!skin.isUnlocked);
        playBtn?.Interactable = skin.isUnlocked;
    }

    public void BuyCurrentSkin()
    {
        if (CurrentSkin() is not { } skin || skin.isUnlocked)
        {
            return;
        }

        var coins = Preferences.GetInt(SharedPref.Coins);
        // A price equal to the wallet is accepted: 500 coins buy a 500 coin skin and leave 0.
        if (coins < skin.price)
        {
            Log.Info("Not enough coins!");
            return;
        }

        // Paid and owned reach the disk together: an end between the two never loses the price.
        using (Preferences.Together())
        {
            Preferences.SetInt(SharedPref.Coins, coins - skin.price);
            // Must come before SaveUnlockedSkins, which writes out these flags.
            skin.isUnlocked = true;
            SaveUnlockedSkins();
        }

        Log.Info($"Bought skin: {skin.skinIndex} | Remaining Coins: {coins - skin.price}");
        UpdateBuyUI();
        if (skin.skinIndex >= 0 && skin.skinIndex < locks.Length)
        {
            locks[skin.skinIndex]?.SetActive(false);
        }

        SelectCurrent();
        var log = SingletonLookup.FindActive<FirebaseAnalyticsManager>();
        log?.GunBought(FirstModelName());
        log?.CashSpent(skin.price, "Gun Purchase");
    }

    private int CurrentGlobalIndex() => CurrentSkin()?.skinIndex ?? -1;

    private void Browse(int position)
    {
        if (position < 0 || position >= allSkins.Count)
        {
            return;
        }

        // The click comes first because saving, bars and price below all read the selection its
        // listeners leave behind.
        ClickSkinButton(position);
        StartSparklesAt(position);
        SaveSelection();
        UpdateStatsUI();
        UpdateBuyUI();
        Log.Info("Here");
        PoseHunter();
    }

    private void ClickSkinButton(int position)
    {
        if (position >= 0 && position < skinsButtons.Length)
        {
            skinsButtons[position]?.OnClick.Invoke();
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
