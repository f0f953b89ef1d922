/*
 * Drives the catalogue screen from currentIndex, the dinosaur now shown. OnFirstFrame reads the
 * locks from the preferences and wires the buttons; SelectDino then swaps the preview, points the
 * ad buttons at the new dinosaur and clicks its first skin and eyes. Selecting and buying both
 * refresh the play button, which CanPlay judges by the dinosaur and the last applied looks. The
 * dinos, selectionButtons and sparkleHandlers are matched by index, so they must keep the same
 * order.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The dinosaur catalogue: browse the dinosaurs, buy locked ones with coins, and pick a skin and eyes for the Dino mode.</summary>
public sealed partial class DinoSelectionManager : Singleton<DinoSelectionManager>
{
    public const string UnlockKeyFormat = "DinoUnlocked_{0}";

    public Text? priceTxt;
    public Button? buyBtn;
    public Button? playBtn;
    public List<DinoData> dinos = [];
    public List<Button> selectionButtons = [];
    public List<Button> skinButtons = [];
    public List<Image> skinButtonImages = [];
    public List<Button> eyeButtons = [];
    public List<Image> eyeButtomImages = [];
    public List<AdUnlockButton> skinAdButtons = [];
    public List<AdUnlockButton> eyeAdButtons = [];
    /// <summary>
    /// Each texture list is paired by index with the sprite list after it: the picture of
    /// skinTextures[n] is skinSprites[n], and the eyes follow the same rule.
    /// </summary>
    public List<Texture> skinTextures = [];
    public List<Texture> skinSprites = [];
    public List<Texture> eyeTextures = [];
    public List<Texture> eyeSprites = [];
    /// <summary>
    /// The -1 means that nothing is selected yet. It fails IsValidSelection and also differs from
    /// every real index, so the first SelectDino(0) is not dismissed as a repeat.
    /// </summary>
    public int currentIndex = -1;
    public SparkleHandler[] sparkleHandlers = [];

    /// <summary>The skin and eye buttons last applied for the current dinosaur; the play button also waits on their ad unlocks.</summary>
    private int chosenSkin;
    private int chosenEye;

    /// <summary>
    /// Index 2 gives "DinoUnlocked_2". Ownership is tied to the position in dinos, so reordering
    /// that list would hand a bought dinosaur's unlock to another.
    /// </summary>
    public static string UnlockKey(int index) => string.Format(CultureInfo.InvariantCulture, UnlockKeyFormat, index);

    public override void OnFirstFrame()
    {
        AutoFetchAdUnlockButtons();
        // The first two dinosaurs are free. Their unlocks are stored as well as set, because
        // LoadIndividualUnlocks assumes only index 0 to be open when nothing is saved and would
        // otherwise lock index 1 again.
        if (dinos.Count > 0)
        {
            dinos[0].isUnlocked = true;
            Preferences.SetInt(UnlockKey(0), 1);
            if (dinos.Count > 1)
            {
                dinos[1].isUnlocked = true;
                Preferences.SetInt(UnlockKey(1), 1);
            }
        }

        for (var i = 2; i < dinos.Count; i++)
        {
            dinos[i].isUnlocked = Preferences.GetInt(UnlockKey(i)) == 1;
        }

        for (var i = 0; i < selectionButtons.Count; i++)
        {
            // Each listener needs its own copy: a captured loop variable would leave all of them
            // with its final value, the list's count, which is past the last button.
            var index = i;
            selectionButtons[i]?.OnClick.AddListener(() => SelectDino(index));
        }

        for (var i = 0; i < skinButtons.Count; i++)
        {
            var index = i;
            skinButtons[i]?.OnClick.AddListener(() => ApplySkinTexture(index));
        }

        for (var i = 0; i < eyeButtons.Count; i++)
        {
            var index = i;
            eyeButtons[i]?.OnClick.AddListener(() => ApplyEyeTexture(index));
        }

        buyBtn?.OnClick.AddListener(BuyCurrentDino);
    }

    public bool IsValidSelection() => currentIndex >= 0 && currentIndex < dinos.Count;

    public void SelectDino(int index)
    {
        // Selecting the current dinosaur again is ignored, so the skin and eyes chosen for it are
        // not reset to the first ones.
        if (index < 0 || index == currentIndex || index >= dinos.Count)
        {
            return;
        }

        for (var i = 0; i < dinos.Count; i++)
        {
            dinos[i].dinoObject?.SetActive(false);
        }

        foreach (var handler in sparkleHandlers)
        {
            handler?.StopSparkles();
        }

        dinos[index].dinoObject?.SetActive(true);
        if (index < sparkleHandlers.Length)
        {
            sparkleHandlers[index]?.StartSparkles();
        }

        // Set before the calls below, since the sprites, the price, the buy button and the play
        // button are all worked out from currentIndex. The choices go back to 0 so that an index
        // picked for the previous dinosaur is not checked against this one.
        currentIndex = index;
        chosenSkin = 0;
        chosenEye = 0;
        UpdateSkinButtonSprites();
        UpdateEyeButtonSprites();
        UpdateDinoUI();
        Preferences.SetInt(SharedPref.SelectedDino, index);
        // Must come before the clicks below: it loads this dinosaur's ad progress, and the play
        // button they refresh reads those unlock flags.
        UpdateAdUnlockDinoIDs(index);
        if (skinButtons.Count > 0)
        {
            // Invoking the click, rather than calling ApplySkinTexture, also runs the button's
            // other listeners, such as the one an AdUnlockButton adds to show its status and ad
            // button.
            skinButtons[0]?.OnClick.Invoke();
        }

        if (eyeButtons.Count > 0)
        {
            eyeButtons[0]?.OnClick.Invoke();
        }
    }

    public void UpdateDinoUI()
    {
        // The lock icons are refreshed for the whole catalogue even with nothing selected; the
        // price and the buy button need a valid selection.
        for (var i = 0; i < dinos.Count; i++)
        {
            dinos[i].lockObj?.SetActive(!dinos[i].isUnlocked);
        }

        if (!IsValidSelection())
        {
            return;
        }

        var dino = dinos[currentIndex];
        if (priceTxt != null)
        {
            priceTxt.Value = dino.isUnlocked ? "Unlocked" : dino.price.ToString(CultureInfo.InvariantCulture);
        }

        buyBtn?.Object.SetActive(!dino.isUnlocked);
        UpdatePlayButton();
    }

    /// <summary>Whether a match may start with the current choice: the dinosaur, its chosen skin and its chosen eyes all unlocked.</summary>
    public bool CanPlay() =>
        IsValidSelection() && dinos[currentIndex].isUnlocked && ChoiceUnlocked(skinButtons, chosenSkin) && ChoiceUnlocked(eyeButtons, chosenEye);

    /// <summary>Sets the play button by <see cref="CanPlay"/>; the ad-unlock buttons call it when their own state changes.</summary>
    public void UpdatePlayButton()
    {
        if (playBtn != null)
        {
            playBtn.Interactable = CanPlay();
        }
    }

    public void BuyCurrentDino()
    {
        if (!IsValidSelection())
        {
            return;
        }

        var dino = dinos[currentIndex];
        // Leaving here keeps an owned dinosaur from being charged a second time.
        if (dino.isUnlocked)
        {
            return;
        }

        var coins = Preferences.GetInt(SharedPref.Coins);
        var log = SingletonLookup.FindActive<FirebaseAnalyticsManager>();
        // A balance equal to the price is enough: 300 coins buy a dinosaur at 300 and leave 0,
        // while 299 change nothing.
        if (coins < dino.price)
        {
            Log.Info("[Buy] Not enough coins!");
        }
        else
        {
            // Paid and owned reach the disk together: an end between the two never loses the price.
            using (Preferences.Together())
            {
                Preferences.SetInt(SharedPref.Coins, coins - dino.price);
                dino.isUnlocked = true;
                Preferences.SetInt(UnlockKey(currentIndex), 1);
            }

            dino.lockObj?.SetActive(false);
            UpdateDinoUI();
            log?.DinoBought(dino.dinoObject?.Name ?? "");
            log?.CashSpent(dino.price, "Dino Purchase");
        }

        // Logged for a purchase and for a refusal over coins alike, but not when nothing is
        // selected or the dinosaur is already owned.
        log?.ButtonClicked("Dino Purchase Attempt");
    }

    /// <summary>
    /// Takes the locks from the preferences again, so unlocks stored since the last read appear;
    /// the price and buttons follow only once a dinosaur has been selected.
    /// </summary>
    public void CheckDinoUnlock()
    {
        LoadIndividualUnlocks();
        if (currentIndex >= 0)
        {
            UpdateDinoUI();
        }
    }

    public void LoadIndividualUnlocks()
    {
        for (var i = 0; i < dinos.Count; i++)
        {
            // With nothing stored, the default opens index 0 and keeps the others locked.
            dinos[i].isUnlocked = Preferences.GetInt(UnlockKey(i), i == 0 ? 1 : 0) == 1;
            dinos[i].lockObj?.SetActive(!dinos[i].isUnlocked);
        }
    }

    /// <summary>
    /// Works on the current dinosaur, whatever its index, and does nothing before a selection.
    /// SelectDino ignores the repeated click because the index is unchanged, so the sparkles are
    /// started directly below.
    /// </summary>
    public void SelectFirstDino()
    {
        if (!IsValidSelection())
        {
            return;
        }

        if (currentIndex < selectionButtons.Count)
        {
            selectionButtons[currentIndex]?.OnClick.Invoke();
        }

        if (currentIndex < sparkleHandlers.Length)
        {
            sparkleHandlers[currentIndex]?.StartSparkles();
        }
    }

    public void UpdateAdUnlockDinoIDs(int dinoIndex)
    {
        // The index as text becomes the ad buttons' dinosaur id, so the saved progress for
        // dinosaur 2 has keys that begin with "2_".
        var id = dinoIndex.ToString(CultureInfo.InvariantCulture);
        foreach (var button in skinAdButtons)
        {
            button?.SetDinoID(id);
        }

        foreach (var button in eyeAdButtons)
        {
            button?.SetDinoID(id);
        }
    }

    public void AutoFetchAdUnlockButtons()
    {
        // Emptying both lists first keeps a second call from adding duplicates. Buttons without an
        // AdUnlockButton are left out, so a position in these lists need not match the one in
        // skinButtons or eyeButtons.
        skinAdButtons.Clear();
        eyeAdButtons.Clear();
        foreach (var button in skinButtons)
        {
            if (button?.Object.GetComponent<AdUnlockButton>() is { } ad)
            {
                skinAdButtons.Add(ad);
            }
        }

        foreach (var button in eyeButtons)
        {
            if (button?.Object.GetComponent<AdUnlockButton>() is { } ad)
            {
                eyeAdButtons.Add(ad);
            }
        }
    }

    /// <summary>
    /// Only an AdUnlockButton that is still locked blocks the choice. A button without one is free,
    /// and an index with no button passes too, so a catalogue with no eye buttons can still be
    /// played with chosenEye at 0.
    /// </summary>
    private static bool ChoiceUnlocked(List<Button> buttons, int index) =>
        index < 0 || index >= buttons.Count || buttons[index]?.Object.GetComponent<AdUnlockButton>() is not { } ad || ad.unlocked;
}
