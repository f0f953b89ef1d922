/*
 * Plays the whole game unattended and stops at the first thing that breaks. Game sets up the
 * runtime, the store and the services, then loops: RandomPlayer picks the next frame's length and
 * queues input, the runtime steps by it, and GameWatch checks the result. ErrorSink listens to the
 * log for failures that never surface as exceptions. The player's clock, Now, is the time base for
 * all of them, and the order of player, step and check must hold, since the input has to be queued
 * before the step that reads it.
 */
using System.Numerics;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Ads;
using RiVado.Desktop.Platform;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Input;
using RiVado.Engine.Platform;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;
using RiVado.Gameplay.Ads.KorvaneInternetAvailability;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;
using RiVado.LocalServices;

namespace RiVado.Workbench;

/// <summary>
/// `soak --scene all`: the whole game from its splash, with the local services and a store on disk,
/// played by a player who presses keys and clicks whatever can be clicked at random, at uneven
/// frame times with stalls of up to a second, who now and then loses the focus, minimises or
/// resizes the window. Fails on an exception, an animal's broken body or needs, a negative wallet,
/// a screen that nothing leads away from, or a time scale left off 1 with nothing holding it there.
/// </summary>
internal static partial class SoakCommand
{
    /// <summary>Seconds of play on one screen, with the player pressing and clicking all along, after which it counts as having no way out.</summary>
    private const float NoWayOutSeconds = 300f;

    /// <summary>Seconds the time scale may stay off 1 with no pause, dialog, loading or bullet time holding it, while it eases back.</summary>
    private const float TimeScaleGrace = 1.5f;

    /// <summary>Seconds between the scans of every loaded object.</summary>
    private const float ScanSeconds = 0.5f;

    /// <summary>
    /// The minutes are of play, not of wall time. The one seed feeds the runtime, the services and
    /// the player, and is printed when a run passes. Returns 0 when nothing broke and 1 otherwise.
    /// </summary>
    private static int Game(float minutes, int seed, bool trace)
    {
        var folder = Directory.CreateTempSubdirectory("rivado-soak-").FullName;
        var errors = new ErrorSink(trace);
        // Added before the setup, so errors logged while the game installs count too: they are
        // picked up after the first step.
        Log.AddSink(errors);
        string? broken = null;
        var started = System.Diagnostics.Stopwatch.StartNew();
        // Declared outside the block because the summary is printed after the runtime is gone;
        // Json reads only what the two have counted.
        GameWatch watch;
        RandomPlayer player;
        // The block closes the services, the runtime and the store, in that order, before the
        // folder they write to is deleted below.
        using (var store = PreferenceFile.Open(folder))
        {
            Preferences.Store = store;
            // Lets an exception in a script come out of Step, where the loop catches it and ends
            // the run.
            using var runtime = new Runtime(seed) { RethrowScriptExceptions = true };
            using var services = LocalServiceSet.Install(runtime, folder, seed);
            LocalServiceScreens.Attach(services);

            // A link to a website is counted, not opened.
            var browsed = new LocalStore(_ => { });
            browsed.StorePageOpened += page => StorePageScreen.Show(page.PackageId);
            PlatformServices.Store = browsed;
            AdAssets.WebsiteSettingsData = new WebsiteSettings { websitesToPing = [.. LocalEndpoint.ProbeUrls] };
            GameSetup.Install(runtime);
            player = new RandomPlayer(runtime, new Random(seed), trace);
            watch = new GameWatch(runtime, player);
            var end = minutes * 60f;
            var report = 0f;
            while (broken == null && player.Now < end)
            {
                var frame = player.NextFrame();
                try
                {
                    runtime.Step(frame);
                }
                catch (Exception e)
                {
                    broken = $"exception at {player.Now:F2} s in {runtime.Scenes.Active?.Name}: {e}";
                    break;
                }

                // A logged error comes first, and the watch isn't asked in that frame. Either way
                // the first text that isn't null ends the loop.
                broken = errors.First ?? watch.Check(frame);
                // Starts at 0, so the first line comes with the first frame and the next ones
                // every 300 s of play.
                if (player.Now >= report)
                {
                    report += 300f;
                    Console.WriteLine($"{player.Now / 60f:F0} min ({started.Elapsed.TotalMinutes:F1} min of wall time): {watch.Summary()}");
                }
            }

            if (broken != null)
            {
                Console.WriteLine("The last screens: " + string.Join(" | ", watch.RecentScreens));
            }
        }

        // Taken off only after the block above, so errors logged while things close are still
        // heard, though they no longer change the verdict.
        Log.RemoveSink(errors);
        Console.WriteLine(broken == null
            ? $"played {minutes} min of the whole game by random presses and clicks, seed {seed}, in {started.Elapsed.TotalMinutes:F1} min of wall time: nothing broken"
            : $"FAILED: {broken}");
        Console.WriteLine(watch.Json(player, started.Elapsed.TotalSeconds));
        if (broken == null)
        {
            Directory.Delete(folder, recursive: true);
        }
        else
        {
            Console.WriteLine($"The data folder is kept in {folder}.");
        }

        return broken == null ? 0 : 1;
    }

    /// <summary>Errors that only the console hears of: a failed tween, save or painting.</summary>
    private sealed class ErrorSink(bool trace) : ILogSink
    {
        /// <summary>
        /// Holds the first matching error only, since later ones often follow from it. Null means
        /// none so far.
        /// </summary>
        public string? First { get; private set; }

        public void Write(LogLevel level, string message)
        {
            // Tracing prints messages of every level; the filter below decides only what fails the
            // run.
            if (trace)
            {
                Console.WriteLine($"[{Runtime.Current?.Clock.RealTime:F1}] {message}");
            }

            // The level alone is not enough: an error fails the run only when its text has one of
            // these four phrases. Rewording such a message in the game would make the soak run
            // deaf to it.
            if (level >= LogLevel.Error && First == null
                && (message.Contains("Exception", StringComparison.Ordinal) || message.Contains("failed and was ended", StringComparison.Ordinal)
                    || message.Contains("saving failed", StringComparison.Ordinal) || message.Contains("painting failed", StringComparison.Ordinal)))
            {
                First = "logged: " + message;
            }
        }
    }

    /// <summary>
    /// A player who does anything at any moment: clicks a control that can be clicked or a pixel
    /// anywhere, holds keys and mouse buttons for a moment or for seconds, looks about, turns the
    /// wheel, and now and then takes the focus away, minimises or resizes the window.
    /// </summary>
    private sealed class RandomPlayer(Runtime runtime, Random random, bool trace)
    {
        /// <summary>
        /// Repeats are weights: W fills 3 of the 23 places and the left mouse button 2, so walking
        /// and shooting come up more often than the rest.
        /// </summary>
        private static readonly Key[] GameKeys =
        [
            Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.LeftControl, Key.F, Key.Q, Key.E, Key.G, Key.R, Key.T,
            Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.MouseMiddle, Key.Up, Key.Left, Key.Right, Key.Down,
        ];

        /// <summary>
        /// Words that mark a control as leading into play; LeadsOn looks for them in any case and
        /// anywhere in the text.
        /// </summary>
        private static readonly string[] Onward = ["PLAY", "HUNT", "CHOOSE", "LEVEL", "DONE", "RESUME", "NEXT", "AGREE", "CONTINUE", "CLOSE", "SKIP", "MODE"];

        /// <summary>
        /// Wide, upright and very small windows, so that layouts are tried far from the usual
        /// shape.
        /// </summary>
        private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (800, 600), (2560, 1080), (640, 1136), (320, 200), (1024, 768)];

        /// <summary>
        /// Keys now held and the time each is let go. A key stands here at most once, which Hold
        /// sees to.
        /// </summary>
        private readonly List<(Key Key, float At)> releases = [];
        private float nextAction = 1f;
        /// <summary>
        /// A time below zero means that no return of the focus is due; restoreAt works the same way
        /// for a minimised window.
        /// </summary>
        private float focusBackAt = -1f;
        private float restoreAt = -1f;

        /// <summary>Seconds of real time played.</summary>
        public float Now { get; private set; }

        public Vector2 Pointer { get; private set; } = new(640, 360);

        /// <summary>
        /// The window's size as the player knows it: it bounds the random clicks and is copied to
        /// the cameras every frame.
        /// </summary>
        public (int Width, int Height) Size { get; private set; } = (1280, 720);

        public int Clicks { get; private set; }

        public int Presses { get; private set; }

        public int FocusLosses { get; private set; }

        public int Minimised { get; private set; }

        public int Resized { get; private set; }

        public int Stalls { get; private set; }

        /// <summary>How long the next frame takes: mostly near 60 a second, often anywhere from 144 to 20, at times a hitch, and now and then a stall of up to a second.</summary>
        public float NextFrame()
        {
            var roll = random.NextDouble();
            // The ranges are about 13 to 20 ms in 60 % of frames, 7 to 50 ms in 30 %, 50 to 200 ms
            // in 9.5 %, and 0.2 to 1 s in the last 0.5 %. The mean is near 33 ms, so a minute of
            // play takes some 1,800 steps.
            var frame = roll switch
            {
                < 0.6 => (1f / 60f) * (0.8f + (0.4f * random.NextSingle())),
                < 0.9 => Lerp(1f / 144f, 1f / 20f, random.NextSingle()),
                < 0.995 => Lerp(0.05f, 0.2f, random.NextSingle()),
                _ => Lerp(0.2f, 1f, random.NextSingle()),
            };
            Stalls += frame >= 0.2f ? 1 : 0;
            // The clock moves on before Act, so keys due within the coming frame are released in
            // time for its step.
            Now += frame;
            Act();
            // Done every frame because scenes bring new cameras, which would otherwise not know
            // the window's size.
            foreach (var camera in Camera.AllActive)
            {
                (camera.ScreenWidth, camera.ScreenHeight) = Size;
            }

            return frame;
        }

        private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

        /// <summary>
        /// Lets go of what is due, ends a lost focus or a minimised spell, then does at most one
        /// new thing if its time has come.
        /// </summary>
        private void Act()
        {
            // Runs backwards so that removing an entry doesn't shift those still to be looked at.
            for (var i = releases.Count - 1; i >= 0; i--)
            {
                if (releases[i].At <= Now)
                {
                    runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, releases[i].Key));
                    releases.RemoveAt(i);
                }
            }

            if (focusBackAt >= 0 && Now >= focusBackAt)
            {
                focusBackAt = -1;
                runtime.SetFocus(true);
            }

            if (restoreAt >= 0 && Now >= restoreAt)
            {
                restoreAt = -1;
                runtime.SetPaused(false);
            }

            // Without the focus the player does nothing new. A minimised window doesn't hold the
            // player back.
            if (Now < nextAction || !runtime.HasFocus)
            {
                return;
            }

            // Random waits with a mean of 0.6 s: a draw of 0.5 gives 0.42 s, one of 0.9 gives 1.38
            // s. NextDouble never reaches 1, so the logarithm never gets 0.
            nextAction = Now + (float)(-Math.Log(1 - random.NextDouble()) * 0.6);
            var ui = runtime.GetSystem<UiSystem>();
            var controls = ui?.ReachableControls() ?? [];
            var locked = runtime.Input.PointerLocked;
            // One draw out of 100 picks the action, and the limits below are running totals: keys
            // take 45 to 78, so 33 % of the actions. When the pointer is locked or nothing can be
            // clicked, the first branch falls through and a click on a random pixel rises from 5 %
            // to 45 %.
            var roll = random.NextDouble() * 100;
            if (roll < 40 && !locked && controls.Count > 0)
            {
                // Mostly the player goes on, as one who wants to play: toward what leads into a game.
                var onward = controls.Where(c => LeadsOn(c.Control)).ToList();
                // Seven times in ten only the controls leading onward are in the draw. Otherwise
                // all are, so that side screens and dead ends get visited too.
                var pick = onward.Count > 0 && random.NextDouble() < 0.7 ? onward : controls;
                var chosen = pick[random.Next(pick.Count)];
                if (trace)
                {
                    Console.WriteLine($"[{runtime.Clock.RealTime:F1}] click {chosen.Control.Object.Name} at {chosen.At}");
                }

                Click(chosen.At);
            }
            else if (roll < 45)
            {
                Click(new Vector2(random.NextSingle() * Size.Width, random.NextSingle() * Size.Height));
            }
            else if (roll < 78)
            {
                // Mostly taps and short holds; now and then a long one, as when running somewhere.
                var key = GameKeys[random.Next(GameKeys.Length)];
                Hold(key, random.NextDouble() < 0.2 ? Lerp(1f, 6f, random.NextSingle()) : Lerp(0.03f, 0.8f, random.NextSingle()));
            }
            else if (roll < 88)
            {
                // Up to 150 pixels sideways and 60 up or down. The pointer stops at the window's
                // edge but the delta is sent whole, so looking about goes on there.
                var delta = new Vector2((random.NextSingle() - 0.5f) * 300, (random.NextSingle() - 0.5f) * 120);
                Pointer = Vector2.Clamp(Pointer + delta, Vector2.Zero, new Vector2(Size.Width - 1, Size.Height - 1));
                runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: Pointer, Delta: delta));
            }
            else if (roll < 90)
            {
                runtime.Input.Enqueue(new InputEvent(InputEventKind.Wheel, Delta: new Vector2(0, random.Next(2) == 0 ? -1 : 1)));
            }
            else if (roll < 93.5)
            {
                Hold(Key.Escape, 0.05f);
            }
            else if (roll < 96.5)
            {
                Hold(Key.Tab, 0.05f);
            }
            else if (roll < 99.5)
            {
                Hold(Key.Enter, 0.05f);
            }
            else
            {
                Window();
            }
        }

        /// <summary>Whether a control's name or its words say that it leads into play.</summary>
        private static bool LeadsOn(Selectable control)
        {
            // Looks at the object's name and at all text beneath it, so a control named PlayButton
            // counts even when it shows only an icon.
            var words = control.Object.Name + " " + string.Join(" ", control.Object.GetComponentsInChildren<Text>().Select(t => t.Value));
            return Onward.Any(w => words.Contains(w, StringComparison.OrdinalIgnoreCase));
        }

        /// <summary>
        /// Moves the pointer first, so that the press lands on the new spot. If the left button is
        /// still held, Hold adds no press and only the move goes out, yet Clicks rises.
        /// </summary>
        private void Click(Vector2 at)
        {
            Clicks++;
            var delta = at - Pointer;
            Pointer = at;
            runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: at, Delta: delta));
            Hold(Key.MouseLeft, Lerp(0.01f, 0.3f, random.NextSingle()));
        }

        private void Hold(Key key, float seconds)
        {
            // A key already down keeps its first release time; a second KeyDown without a KeyUp
            // between them never goes out.
            if (releases.Exists(r => r.Key == key))
            {
                return;
            }

            Presses++;
            runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));
            // Act works through the releases before it adds new ones, so the KeyUp comes in a
            // later frame than the KeyDown, however short the hold.
            releases.Add((key, Now + seconds));
        }

        /// <summary>What a window goes through: the focus taken away, minimised, or resized, as the desktop's loop reports them.</summary>
        private void Window()
        {
            switch (random.Next(3))
            {
                case 0:
                    FocusLosses++;
                    runtime.SetFocus(false);
                    focusBackAt = Now + Lerp(0.1f, 5f, random.NextSingle());

                    // The held keys were let go: what the window holds down now comes up unseen.
                    releases.Clear();
                    break;
                // While the window is already minimised this case doesn't apply and the draw falls
                // to the default, a resize.
                case 1 when restoreAt < 0:
                    Minimised++;
                    runtime.SetPaused(true);
                    restoreAt = Now + Lerp(0.1f, 5f, random.NextSingle());
                    break;
                default:
                    Resized++;
                    Size = Sizes[random.Next(Sizes.Length)];
                    // The UI is told at once; the cameras get the new size at the end of
                    // NextFrame, before the step.
                    runtime.GetSystem<UiSystem>()?.SetWindowSize(Size.Width, Size.Height);
                    break;
            }
        }
    }

    /// <summary>The checks of the whole game, each frame and at each scan, and what was seen.</summary>
    private sealed class GameWatch
    {
        private readonly Runtime runtime;
        private readonly RandomPlayer player;
        private readonly Dictionary<string, double> sceneSeconds = new(StringComparer.Ordinal);
        private readonly Queue<string> recent = new();
        private readonly HashSet<string> screensSeen = new(StringComparer.Ordinal);
        private string screen = "";
        /// <summary>
        /// The time at which the present screen was first seen, which the search for a dead end
        /// measures from.
        /// </summary>
        private float sameScreenSince;
        private float nextScan;
        /// <summary>
        /// The time at which the time scale was first seen off 1 with nothing holding it, or -1
        /// while all is well.
        /// </summary>
        private float unheldSince = -1;
        private int sceneLoads;
        /// <summary>
        /// The two extremes start at the far ends, so the first reading of the wallet sets both.
        /// </summary>
        private int lowestWallet = int.MaxValue;
        private int highestWallet = int.MinValue;
        private float longestScreen;
        private int creaturesChecked;
        /// <summary>
        /// Taken at scans only, so a dip that begins and ends between two scans doesn't show.
        /// </summary>
        private float lowestScale = 1f;

        public GameWatch(Runtime runtime, RandomPlayer player)
        {
            this.runtime = runtime;
            this.player = player;
            // Counts from here on; scenes loaded before the watch was made are not included.
            runtime.Scenes.SceneLoaded += _ => sceneLoads++;
        }

        public IEnumerable<string> RecentScreens => recent;

        /// <summary>
        /// Returns what is wrong, or null. The wallet is read every frame because it is cheap; the
        /// walk over all objects in Scan waits for its half second.
        /// </summary>
        public string? Check(float frame)
        {
            var scene = runtime.Scenes.Active?.Name ?? "(none)";
            sceneSeconds[scene] = sceneSeconds.GetValueOrDefault(scene) + frame;
            var coins = Preferences.GetInt("Coins", 0);
            lowestWallet = Math.Min(lowestWallet, coins);
            highestWallet = Math.Max(highestWallet, coins);
            if (coins < 0)
            {
                return $"the wallet holds {coins} at {player.Now:F2} s in {scene}";
            }

            if (player.Now < nextScan)
            {
                return null;
            }

            nextScan = player.Now + ScanSeconds;
            return Scan(scene);
        }

        public string Summary() =>
            $"{sceneLoads} scenes, {screensSeen.Count} screens, {player.Clicks} clicks, {player.Presses} presses, wallet {lowestWallet}..{highestWallet}; "
            + string.Join(", ", sceneSeconds.OrderByDescending(s => s.Value).Select(s => $"{s.Key} {s.Value / 60:F0} min"));

        public string Json(RandomPlayer p, double wallSeconds) => JsonSerializer.Serialize(new
        {
            played_minutes = Math.Round(p.Now / 60, 1),
            wall_minutes = Math.Round(wallSeconds / 60, 1),
            scene_minutes = sceneSeconds.OrderBy(s => s.Key, StringComparer.Ordinal).ToDictionary(s => s.Key, s => Math.Round(s.Value / 60, 1)),
            scenes_loaded = sceneLoads,
            screens = screensSeen.Count,
            longest_screen_seconds = Math.Round(longestScreen, 1),
            clicks = p.Clicks,
            presses = p.Presses,
            focus_losses = p.FocusLosses,
            minimised = p.Minimised,
            resized = p.Resized,
            stalls = p.Stalls,
            wallet = new { lowest = lowestWallet, highest = highestWallet },
            lowest_time_scale = lowestScale,
            creature_checks = creaturesChecked,
        });

        /// <summary>
        /// Goes once through all active objects to check the creatures and collect what may hold
        /// the time scale, then judges the time scale, and last works out which screen is up. The
        /// first fault found ends it, so the later checks are skipped.
        /// </summary>
        private string? Scan(string scene)
        {
            // Only whether this list is empty matters below; the words say what each entry stands
            // for.
            var holders = new List<string>();
            var controls = new List<string>();
            foreach (var loaded in runtime.Scenes.Loaded)
            {
                foreach (var o in loaded.AllObjects())
                {
                    // Objects switched off in the hierarchy are passed over, so a hidden pause
                    // panel or a sleeping creature plays no part.
                    if (!o.ActiveInHierarchy)
                    {
                        continue;
                    }

                    foreach (var c in o.Components)
                    {
                        switch (c)
                        {
                            case Creature creature when creature.IsActiveAndEnabled:
                                if (Broken(creature) is { } wrong)
                                {
                                    return $"{creature.Object.Name} at {player.Now:F2} s in {scene}: {wrong}";
                                }

                                creaturesChecked++;
                                break;
                            case GameplayUIHandler { pausePanel.ActiveInHierarchy: true }:
                                holders.Add("pause");
                                break;
                            case FPSPlayer { IsActiveAndEnabled: true, BulletTimeActive: true }:
                                holders.Add("bullet time");
                                break;
                            case LoadingScript { IsLoading: true }:
                                holders.Add("loading");
                                break;
                            // An `or` of two types gives no variable of either, hence the cast to
                            // Script to ask whether the component is active.
                            case NativeAndroidRateDialogListener or IOSRateMenuSupportManager when ((Script)c).IsActiveAndEnabled:
                                holders.Add("rate dialog");
                                break;
                        }
                    }
                }
            }

            var scale = runtime.Clock.TimeScale;
            lowestScale = Math.Min(lowestScale, scale);
            // Any holder excuses any scale and starts the grace afresh. Without one, a scale first
            // seen off 1 at 10 s fails at the first scan later than 11.5 s.
            if (scale == 1f || holders.Count > 0)
            {
                unheldSince = -1;
            }
            else if (unheldSince < 0)
            {
                unheldSince = player.Now;
            }
            else if (player.Now - unheldSince > TimeScaleGrace)
            {
                return $"the time scale is {scale} at {player.Now:F2} s in {scene} with nothing holding it: play went on without it coming back to 1";
            }

            foreach (var (control, _) in runtime.GetSystem<UiSystem>()?.ReachableControls() ?? [])
            {
                controls.Add(control.Object.Name);
            }

            // Sorted, and made distinct below, so that neither the order nor the number of
            // controls with the same name makes a new screen.
            controls.Sort(StringComparer.Ordinal);
            // A screen is known by its scene, the names of its reachable controls and whether the
            // pointer is locked. Controls B, A and A in scene X give "X: A, B". Play itself counts
            // as a screen too and must change in time like any other.
            var now = $"{scene}: {string.Join(", ", controls.Distinct())}{(runtime.Input.PointerLocked ? " (looking)" : "")}";
            if (now != screen)
            {
                screen = now;
                sameScreenSince = player.Now;
                screensSeen.Add(now);
                recent.Enqueue($"{player.Now:F0} s {now}");
                // Keeps the last eight screens, which Game prints after a failure to show the way
                // there.
                while (recent.Count > 8)
                {
                    recent.Dequeue();
                }
            }

            // Comes after the change above, so a new screen starts at 0 and the record keeps the
            // longest stay so far.
            longestScreen = Math.Max(longestScreen, player.Now - sameScreenSince);
            return player.Now - sameScreenSince > NoWayOutSeconds
                ? $"no way out: {NoWayOutSeconds} s of presses and clicks at random have not left the screen {screen}"
                : null;
        }

        private static string? Broken(Creature c)
        {
            var p = c.body.Position;
            var v = c.body.Velocity;
            // One test covers six numbers: a NaN or an infinity in any of them leaves the sum not
            // finite.
            if (!float.IsFinite(p.X + p.Y + p.Z + v.X + v.Y + v.Z))
            {
                return $"NaN in its body ({p}, {v})";
            }

            foreach (var (need, value) in new[] { ("health", c.health), ("water", c.water), ("food", c.food), ("stamina", c.stamina) })
            {
                // Written as "not within" rather than "below 0 or above 100" because NaN fails
                // every comparison: this form catches it, the other would let it pass. Exactly 0
                // and 100 are allowed.
                if (!(value is >= 0 and <= 100))
                {
                    return $"{need} {value} outside 0..100";
                }
            }

            return null;
        }
    }
}
