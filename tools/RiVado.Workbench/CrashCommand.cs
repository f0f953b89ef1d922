/*
 * Tests that the store survives a sudden kill, with one command that plays two roles. The parent
 * starts the same program again with --child, waits for its ready line, kills it after a random
 * time and then checks the folder. The child opens the store there, drives the menu by clicking
 * its buttons and never leaves its loop by itself. The two share only the ready line and the
 * folder, which holds the store and a price list. The check rests on one sum: coins, prices of
 * owned things and prices taken back must equal the coins earned.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using RiVado.Content.Scenes;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;

namespace RiVado.Workbench;

/// <summary>
/// `crash`: starts a child process that earns coins and spends them in the real menu's catalogue
/// and gun shop, with the real store file, kills it with SIGKILL at a random moment, and reads the
/// store it left: it must be readable, and every coin must be in the wallet, in something owned, or
/// taken back by the child itself. The same folder is used by every run, so each start also reads
/// what the last kill left.
/// </summary>
internal static class CrashCommand
{
    /// <summary>The child's own bookkeeping, written together with the coins it credits or the ownership it takes back.</summary>
    private const string EarnedKey = "CrashEarned";

    /// <summary>
    /// Total price of the things whose ownership the child has reset. It is a term of the sum in
    /// Check, which would fall short after the first reset without it.
    /// </summary>
    private const string TakenBackKey = "CrashTakenBack";

    /// <summary>
    /// Prices by the preference key that marks each thing as owned, so the parent can value what is
    /// owned without building the menu. That the file exists also tells Check that a child got as
    /// far as being able to buy.
    /// </summary>
    private const string PricesFile = "prices.json";

    /// <summary>
    /// The child's first line of output must be exactly this word; anything else counts as a failed
    /// start.
    /// </summary>
    private const string Ready = "ready";

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many times to start and kill the game", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Seed of the kill moments", DefaultValueFactory = _ => 1 };
        var dir = new Option<string?>("--data-dir") { Description = "The folder of the store (default: a new temporary one)" };
        var child = new Option<bool>("--child") { Description = "Be the child that earns and spends until it is killed", Hidden = true };
        var command = new Command("crash", "Kills the game while it earns and spends, and checks the store it leaves.") { runs, seed, dir, child };
        // The child cannot do without --data-dir, and the parent always passes it; only the parent
        // may be started without one.
        command.SetAction(result => result.GetValue(child)
            ? Child(result.GetValue(dir)!, result.GetValue(seed))
            : Parent(result.GetValue(runs), result.GetValue(seed), result.GetValue(dir)));
        return command;
    }

    /// <summary>
    /// Returns 1 at the first failed run and 0 when all have passed. The folder is deleted only
    /// after full success and only if it was made here; one named by the caller stays.
    /// </summary>
    private static int Parent(int runs, int seed, string? dir)
    {
        var folder = dir ?? Directory.CreateTempSubdirectory("rivado-crash-").FullName;
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        // The child is this process's own executable with the workbench assembly as its first
        // argument, the form the dotnet host takes.
        var self = Environment.ProcessPath!;
        var workbench = typeof(CrashCommand).Assembly.Location;
        var checkedRuns = 0;
        for (var run = 1; run <= runs; run++)
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
            // Each run has its own child seed, repeatable from the parent's: seed 1 and run 7 give
            // 1007.
            foreach (var arg in new[] { workbench, "crash", "--child", "--data-dir", folder, "--seed", (seed * 1000 + run).ToString(System.Globalization.CultureInfo.InvariantCulture) })
            {
                start.ArgumentList.Add(arg);
            }

            using var process = Process.Start(start)!;
            // Read asynchronously so that the wait can end after two minutes. A child that exits
            // without printing gives null, which also fails the comparison.
            var ready = process.StandardOutput.ReadLineAsync();
            if (!ready.Wait(TimeSpan.FromMinutes(2)) || ready.Result != Ready)
            {
                process.Kill();
                Console.WriteLine($"FAILED: run {run}: the child did not start ({ready.Status}, {(ready.IsCompletedSuccessfully ? ready.Result : "")}).");
                return 1;
            }

            // Any moment of the earning and spending: a few frames in, or seconds of it.
            var wait = random.NextDouble() < 0.3 ? random.Next(0, 200) : random.Next(200, 4000);
            // About three runs in ten are killed within 200 ms of the ready line, the others
            // between 200 and 3999 ms after it.
            Thread.Sleep(wait);
            var pid = process.Id;
            // The child gets no chance to dispose of its store or save once more. Waiting for its
            // exit makes sure that it no longer writes while Check reads, or while the next child
            // opens the same folder.
            process.Kill();
            process.WaitForExit();
            var verdict = Check(folder);
            checkedRuns += verdict.Checked ? 1 : 0;
            Console.WriteLine($"run {run}: pid {pid} killed after {wait} ms of play: {verdict.Text}");
            if (verdict.Broken)
            {
                Console.WriteLine($"FAILED: run {run}; the folder is kept in {folder}.");
                return 1;
            }
        }

        Console.WriteLine($"killed the game {runs} times while it earned and spent: the store was readable every time, and every coin was accounted for in the {checkedRuns} runs that had begun to spend");
        if (dir == null)
        {
            Directory.Delete(folder, recursive: true);
        }

        return 0;
    }

    /// <summary>
    /// Broken ends the whole command with a failure. Checked is true only when the sum was
    /// compared, so a run killed too early passes without counting as evidence.
    /// </summary>
    private static (bool Broken, bool Checked, string Text) Check(string folder)
    {
        var path = Path.Combine(folder, PreferenceFile.FileName);
        // A missing store is accepted only while the price list is missing too. The child writes
        // that list after it has set its opening count, and the folder outlives a run, so a list
        // left by an earlier child also demands a store.
        if (!File.Exists(path))
        {
            return File.Exists(Path.Combine(folder, PricesFile)) ? (true, false, "the store file is gone") : (false, false, "killed before the first save");
        }

        if (!PreferenceFormat.TryRead(File.ReadAllBytes(path), out var values))
        {
            return (true, false, "the store file cannot be read");
        }

        // Without an opening count or a price list there is nothing to compare, so being readable
        // is enough.
        if (!values.Integers.TryGetValue(EarnedKey, out var earned) || !File.Exists(Path.Combine(folder, PricesFile)))
        {
            return (false, false, "readable; killed before the first purchase was possible");
        }

        var prices = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Path.Combine(folder, PricesFile)))!;
        var coins = values.Integers.GetValueOrDefault("Coins");
        // A key missing from the store reads as 0 and so as not owned.
        var owned = prices.Where(p => values.Integers.GetValueOrDefault(p.Key) == 1).ToList();
        var worth = owned.Sum(p => p.Value);
        var takenBack = values.Integers.GetValueOrDefault(TakenBackKey);
        var text = $"readable; {coins} coins + {owned.Count} bought worth {worth} + {takenBack} taken back, of {earned} earned";
        // With 1000 earned, 250 in the wallet, one thing owned at 500 and 250 taken back, the sum
        // is 1000 and passes. Had the payment been stored without the ownership, it would be 500
        // and the run broken. A negative wallet is broken even when the sum fits.
        return (coins + worth + takenBack != earned || coins < 0, true, text);
    }

    /// <summary>Earns and spends in the real menu until it is killed.</summary>
    private static int Child(string folder, int seed)
    {
        var random = new Random(seed);
        // The store holds whatever the last killed child left. It is installed before any scene
        // loads, so the menu reads its coins and ownership from this folder.
        using var store = PreferenceFile.Open(folder);
        Preferences.Store = store;
        using var runtime = new Runtime(seed);
        GameSetup.AddSystems(runtime);
        runtime.GetSystem<UiSystem>()!.SetWindowSize(1280, 720);
        foreach (var scene in GameSetup.BuildOrder)
        {
            runtime.Scenes.Add(scene);
        }

        runtime.Scenes.Load(GameSetup.MainMenu);
        Run(runtime, 1f);
        // Only in a folder without a count. Setting it again in a later run would forget coins
        // already spent, while the things bought with them would still be added to the sum.
        if (!Preferences.HasKey(EarnedKey))
        {
            // What the wallet held before the first credit counts as earned.
            using (Preferences.Together())
            {
                Preferences.SetInt(EarnedKey, Preferences.GetInt("Coins"));
            }
        }

        var catalogue = Open(runtime, "DINOSAURS Button", () => DinoSelectionManager.Instance);
        // Indices, not panel objects, are kept, since they stay usable when the menu is loaded
        // again. The first two dinosaurs and those without a price are left out of the purchases
        // and of the sum.
        var dinos = Enumerable.Range(0, catalogue.dinos.Count).Where(i => i > 1 && catalogue.dinos[i].price > 0).ToList();
        Back(runtime, "Catalogue Panel");
        var shop = Open(runtime, "GUN SHOP Button", () => MainMenuUIHandler.Instance.gunAndSkinSelector!);
        var skins = shop.allSkins.Where(e => e.skin.price > 0).ToList();
        Back(runtime, "Shop Panel");
        var prices = dinos.ToDictionary(i => DinoSelectionManager.UnlockKey(i), i => catalogue.dinos[i].price);
        foreach (var entry in skins)
        {
            prices[GunAndSkinSelector.SkinKey(entry.skin)] = entry.skin.price;
        }

        var pricesPath = Path.Combine(folder, PricesFile);
        // Written under another name and then moved, so a reader finds the list whole or not at
        // all. Later children keep the list they find.
        if (!File.Exists(pricesPath))
        {
            File.WriteAllText(pricesPath + ".tmp", JsonSerializer.Serialize(prices));
            File.Move(pricesPath + ".tmp", pricesPath, overwrite: true);
        }

        // Limits the wallet: at this price or above, the credit is 0 until something is bought.
        // With a dearest price of 1000, a wallet of 999 can still gain up to 399.
        var dearest = prices.Values.Max();
        // Printed only when all preparation is done, because the parent counts its time of play
        // from this line.
        Console.WriteLine(Ready);
        Console.Out.Flush();
        while (true)
        {
            // Earn as a kill or a finished level would, with the child's count beside it, while
            // the wallet is short of the dearest price.
            using (Preferences.Together())
            {
                var amount = Preferences.GetInt("Coins") < dearest ? random.Next(20, 400) : 0;
                CoinCredit.Add(amount);
                Preferences.SetInt(EarnedKey, Preferences.GetInt(EarnedKey) + amount);
            }

            Run(runtime, random.Next(1, 4) / 60f);
            if (random.Next(2) == 0)
            {
                var panel = Open(runtime, "DINOSAURS Button", () => DinoSelectionManager.Instance);
                // One to three picks in random order, not filtered by what is owned or affordable,
                // so the menu also gets clicks on things it has to refuse.
                foreach (var i in dinos.OrderBy(_ => random.Next()).Take(random.Next(1, 4)))
                {
                    panel.selectionButtons[i].Click();
                    panel.buyBtn!.Click();
                    // Zero to about two frames; at zero the next purchase follows within the same
                    // frame.
                    Run(runtime, random.Next(0, 3) / 60f);
                }

                Back(runtime, "Catalogue Panel");
            }
            else
            {
                var panel = Open(runtime, "GUN SHOP Button", () => MainMenuUIHandler.Instance.gunAndSkinSelector!);
                foreach (var entry in panel.allSkins.Where(e => e.skin.price > 0).OrderBy(_ => random.Next()).Take(random.Next(1, 4)))
                {
                    // The button is found by the skin's own skinIndex, not by its place in this
                    // filtered and shuffled list.
                    panel.skinsButtons[entry.skin.skinIndex].Click();
                    panel.buyButton!.Click();
                    Run(runtime, random.Next(0, 3) / 60f);
                }

                Back(runtime, "Shop Panel");
            }

            // With everything owned, take some back so that there is always something to buy.
            if (prices.Keys.All(k => Preferences.GetInt(k) == 1))
            {
                // Resetting an ownership and raising the counter must reach the store as one
                // change, or a kill between them would break the sum. Each thing is taken with a
                // chance of one half; if none is, the next pass tries again.
                using (Preferences.Together())
                {
                    foreach (var (key, price) in prices.Where(_ => random.Next(2) == 0))
                    {
                        // The price moves from owned to taken back and the wallet gets no refund:
                        // a thing of 500 lowers one term by 500 and raises the other by 500.
                        Preferences.SetInt(key, 0);
                        Preferences.SetInt(TakenBackKey, Preferences.GetInt(TakenBackKey) + price);
                    }
                }

                // The menu comes again, as after a match, and reads what is owned afresh.
                runtime.Scenes.Load(GameSetup.MainMenu);
                Run(runtime, 0.5f);
            }
        }
    }

    /// <summary>
    /// The delegate runs only after the click and its frames, so the caller gets the panel of the
    /// menu now loaded, not one from before a reload.
    /// </summary>
    private static T Open<T>(Runtime runtime, string button, Func<T> panel)
    {
        Click(runtime, "Home Panel", button);
        return panel();
    }

    private static void Back(Runtime runtime, string panel) => Click(runtime, panel, "Back Button");

    /// <summary>
    /// A panel or button that is not found means no click and no error here; the frames run either
    /// way.
    /// </summary>
    private static void Click(Runtime runtime, string panel, string button)
    {
        runtime.Scenes.Active!.Find(panel)?.FindDescendant(button)?.GetComponent<Button>()?.Click();
        Run(runtime, 0.1f);
    }

    /// <summary>
    /// Steps game time in fixed frames of 1/60 s, as fast as the machine allows; 0 seconds steps
    /// nothing. The screen size is set before each step so that cameras of a newly loaded scene get
    /// it too.
    /// </summary>
    private static void Run(Runtime runtime, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            foreach (var camera in Camera.AllActive)
            {
                (camera.ScreenWidth, camera.ScreenHeight) = (1280, 720);
            }

            runtime.Step(1f / 60f);
        }
    }
}
