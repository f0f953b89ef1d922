/*
 * Plays the whole game on a preference store filled with extreme or random values, and fails on an
 * exception or on a screen that is not reached in time. The keys come from a first walk on an
 * empty store, whose snapshot is joined with KnownKeys; each round then fills a new store and
 * walks again. Walk sets static state such as Preferences.Store, so it resets that state before
 * and after every play. The helpers below it step the runtime in fixed frames and find buttons by
 * the text on them.
 */
using RiVado.Content.Scenes;
using RiVado.Content.Tests.Screens.Ads;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Input;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Tests.Scenes;

/// <summary>
/// Whatever the store holds under any key the game keeps (negative, huge, not a number, text where
/// a number belongs), the game starts from its splash, opens the menu and its panels, and plays
/// both modes.
/// </summary>
public sealed class HostileStoreTests
{
    private const float Frame = 1f / 30f;

    /// <summary>Keys read before anything writes them, or written only on paths the walk may not take.</summary>
    private static readonly string[] KnownKeys =
    [
        "Coins", "SelectedDino", "SelectedDinoSkin", "SelectedDinoEye", "SelectedGun", "SelectedGunSkin", "CurrentLevel", "LevelUnlocked",
        "CurrentMode", "MusicLevel", "SoundLevel", "RATE_KEY", "myAppKey", "USER_NAME", "LEVEL_PLAYED", "VOLUME", "tROAS", "tROASinterstitial", "tROASrewarded", "tROASbanner", "tROASappopen",
        .. Enumerable.Range(0, 14).Select(i => $"DinoUnlocked_{i}"),
        .. Enumerable.Range(0, 24).Select(i => $"SkinUnlocked_{i}"),
    ];

    /// <summary>
    /// The ends of the int range are here because arithmetic on them overflows: int.MaxValue + 1
    /// wraps to a negative number, and int.MinValue has no positive counterpart.
    /// </summary>
    private static readonly int[] Integers = [-1, -100_000, int.MinValue, int.MaxValue, 1_000_000, 13, 2, 0];

    /// <summary>
    /// NaN answers false to every ordered comparison, so a limit written as a pair of less-than and
    /// greater-than tests lets it through.
    /// </summary>
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1e30f, 1e30f, -0.5f, 2f];

    /// <summary>
    /// The order matters: the round that gives every key one extreme takes the 5000 nines by index
    /// 4. That text is all digits, yet too large for any built-in integer type.
    /// </summary>
    private static readonly string[] Texts = ["", "abc", "-1", "NaN", new string('9', 5000), "{\"Coins\":1}"];

    /// <summary>Every key the game writes on a plain walk, with the keys it only reads.</summary>
    private static readonly Lazy<IReadOnlyList<string>> Keys = new(() =>
    {
        // Runs once, when the keys are first asked for, and so also tests a plain play on an empty
        // store. Lazy keeps an exception as it keeps a result, so a failure here fails every
        // round.
        var store = new PreferenceStore();
        Walk(store);
        var (integers, floats, texts) = store.Snapshot();
        // A key stored under several types appears once. The ordinal sort fixes the order, without
        // which the seeded draws would fall on different keys from run to run.
        return [.. integers.Keys.Concat(floats.Keys).Concat(texts.Keys).Concat(KnownKeys).Distinct().Order(StringComparer.Ordinal)];
    });

    /// <summary>
    /// Rounds 0 to 2 each use one kind of value throughout; round 3 draws a kind for each key. A
    /// higher count would add only mixed rounds.
    /// </summary>
    public static TheoryData<int> Rounds => [.. Enumerable.Range(0, 4)];

    [Theory]
    [MemberData(nameof(Rounds))]
    public void Any_value_under_any_key_still_gives_a_game_that_starts_and_plays(int round)
    {
        // Seeding with the round number makes a failing round repeat with the same values.
        var random = new Random(round);
        var store = new PreferenceStore();
        foreach (var key in Keys.Value)
        {
            // The first rounds give every key one extreme; the later ones mix values and types at random.
            switch (round switch { 0 => 0, 1 => 1, 2 => 2, _ => random.Next(4) })
            {
                case 0:
                    store.SetInt(key, int.MinValue);
                    store.SetFloat(key, float.NaN);
                    break;
                case 1:
                    store.SetInt(key, int.MaxValue);
                    store.SetFloat(key, float.PositiveInfinity);
                    store.SetString(key, Texts[4]);
                    break;
                case 2:
                    // Keys that the game reads as numbers are given text here.
                    store.SetString(key, Texts[random.Next(Texts.Length)]);
                    break;
                default:
                    // Reached only when a mixed round draws 3; a draw of 0 to 2 gives the key one
                    // of the treatments above.
                    store.SetInt(key, Integers[random.Next(Integers.Length)]);
                    store.SetFloat(key, Floats[random.Next(Floats.Length)]);
                    break;
            }
        }

        Walk(store);
    }

    /// <summary>From the splash through the menu's panels into the Dino mode, the Hunter mode and back to the menu; fails on any exception.</summary>
    private static void Walk(PreferenceStore store)
    {
        // The order counts: old state is cleared, then the store and the consent answer are put in
        // place, and only then is the game installed on them.
        StaticState.ResetAll();
        Preferences.Store = store;
        PlatformServices.Consent = new ScriptedConsent();
        Log.StartRecording();
        using var runtime = new Runtime(1) { RethrowScriptExceptions = true };
        try
        {
            GameSetup.Install(runtime);
            // The scene's name alone is not enough, as the loader may still be busy when the menu
            // becomes active.
            RunUntil(runtime, () => runtime.Scenes.Active?.Name == GameSetup.MainMenu && !LoadingScript.Instance.IsLoading, 90);
            Press(runtime, "AGREE", 20);
            foreach (var panel in new[] { "DINOSAURS", "GUN SHOP", "PLAY" })
            {
                // The search is limited to the Home Panel, so a button with the same text
                // elsewhere is not pressed instead.
                Press(runtime, panel, 10, "Home Panel");
                foreach (var label in new[] { "BUY", "Next", "Previous" })
                {
                    // A panel need not have all three buttons; a label that is not found is
                    // skipped.
                    Labelled(runtime, label)?.Click();
                    Run(runtime, 0.3f);
                }

                Run(runtime, 1f);
                Back(runtime);
            }

            Load(runtime, GameSetup.Gameplay);
            var player = CreatureSpawner.Instance.myCreature;
            Assert.NotNull(player);
            Hold(runtime, Key.W, 2f);
            Assert.InRange(player.health, 0, 100);

            Load(runtime, GameSetup.Hunter);
            Run(runtime, 12f);
            var hunt = HunterScene.PartsOf(runtime.Scenes.Active!)!;
            // Whatever CurrentLevel held, even int.MaxValue, the level in play must be a valid
            // index into the level list.
            Assert.InRange(hunt.Hunter.currentLevel, 0, hunt.Levels.Count - 1);
            Assert.True(hunt.Player.Object.ActiveInHierarchy);

            Load(runtime, GameSetup.MainMenu);
            Run(runtime, 2f);
        }
        finally
        {
            StaticState.ResetAll();
        }
    }

    /// <summary>
    /// Starts the loader's routine directly instead of through a button, waits for both the scene
    /// and the loader, then plays two more seconds so that errors in the scene's first frames come
    /// out here.
    /// </summary>
    private static void Load(Runtime runtime, string scene)
    {
        var loader = LoadingScript.Instance;
        loader.StartRoutine(loader.AsynchronousLoad(scene));
        RunUntil(runtime, () => runtime.Scenes.Active?.Name == scene && !loader.IsLoading, 90);
        Run(runtime, 2f);
    }

    private static void Back(Runtime runtime)
    {
        Buttons(runtime).FirstOrDefault(b => b.Object.Name == "Back Button")?.Click();
        Run(runtime, 1f);
    }

    /// <summary>
    /// Without a name it searches all loaded scenes and the persistent one; with a name, only below
    /// that object, and scenes that lack it drop out. Buttons that cannot be clicked are left out.
    /// </summary>
    private static IEnumerable<Button> Buttons(Runtime runtime, string? within = null)
    {
        var roots = within != null
            ? [.. runtime.Scenes.Loaded.Select(s => s.Find(within)).OfType<SceneObject>()]
            : runtime.Scenes.Loaded.SelectMany(s => s.Roots).Concat(runtime.Scenes.Persistent.Roots);
        return roots.SelectMany(r => r.GetComponentsInChildren<Button>()).Where(b => b.IsInteractable());
    }

    private static Button? Labelled(Runtime runtime, string label, string? within = null) =>
        Buttons(runtime, within).FirstOrDefault(b => b.Object.GetComponentsInChildren<Text>().Any(t => t.Value == label));

    /// <summary>
    /// Waits for the button, then looks it up again to click it. The second lookup can count on a
    /// result because RunUntil fails the test on a timeout.
    /// </summary>
    private static void Press(Runtime runtime, string label, float timeout, string? within = null)
    {
        RunUntil(runtime, () => Labelled(runtime, label, within) != null, timeout);
        Labelled(runtime, label, within)!.Click();
        Run(runtime, 0.5f);
    }

    private static void Hold(Runtime runtime, Key key, float seconds)
    {
        runtime.Input.SetVirtualKey(key, true);
        Run(runtime, seconds);
        runtime.Input.SetVirtualKey(key, false);
        Run(runtime, 0.1f);
    }

    /// <summary>
    /// Rounds up to whole frames: 0.05 s takes two steps of 1/30 s.
    /// </summary>
    private static void Run(Runtime runtime, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            runtime.Step(Frame);
        }
    }

    /// <summary>
    /// The condition is tested before each step, so one that already holds costs no frame, and once
    /// more after the loop, so one met on the very last step still passes.
    /// </summary>
    private static void RunUntil(Runtime runtime, Func<bool> condition, float timeout)
    {
        for (var t = 0f; t < timeout && !condition(); t += Frame)
        {
            runtime.Step(Frame);
        }

        Assert.True(condition(), $"Not reached within {timeout} s.");
    }
}
