/*
 * Defines the `bench` command: its WHAT argument picks one benchmark, and the options that
 * benchmark uses are passed on to it. Startup is measured here, while the other words go to
 * runners that print to the writer they are handed. The number the action returns becomes the
 * command's exit code: 0 after a measurement, 2 for a word it does not know, and for `frame`
 * whatever its runner returns.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using RiVado.Content.Art;
using RiVado.Desktop.Rendering;
using RiVado.Workbench.Bench;

namespace RiVado.Workbench;

/// <summary>`bench startup|physics|frame|sim`: prints a table and, as its last line, JSON of the figures.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var which = new Argument<string>("WHAT") { Description = "startup, physics, frame, sim or fingerprint" };
        var seed = new Option<int>("--seed") { Description = "Seed of the run", DefaultValueFactory = _ => 1 };
        var scene = new Option<string>("--scene") { Description = "frame: island (its viewpoints) or gameplay (the Dino mode's match)", DefaultValueFactory = _ => "island" };
        var passes = new Option<bool>("--passes") { Description = "frame: also time each pass of the frame, each waited for" };
        var views = new Option<string[]>("--view") { Description = "frame: only these views (repeatable)", AllowMultipleArgumentsPerToken = true };
        var detail = new Option<string[]>("--detail") { Description = "frame: only light or full (repeatable)", AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Measures the game against its budgets.") { which, seed, scene, passes, views, detail };
        command.SetAction(result =>
        {
            switch (result.GetValue(which))
            {
                case "startup":
                    Startup();
                    return 0;
                case "sim":
                    SimBench.Run(Console.Out, result.GetValue(seed));
                    return 0;
                case "fingerprint":
                    SimFingerprint.Run(Console.Out, result.GetValue(seed));
                    return 0;
                case "physics":
                    PhysicsBench.Run(Console.Out, result.GetValue(seed));
                    return 0;
                case "frame":
                    // Without --detail this is an empty list, which passes the check below and
                    // reaches the runner as an empty array.
                    var details = result.GetValue(detail) ?? [];
                    // This check has to come before the conversion below, which turns every word
                    // but "full" into Light: "ful" would otherwise be measured as Light without a
                    // word.
                    if (details.Any(d => d is not ("light" or "full")))
                    {
                        Console.Error.WriteLine("--detail takes light or full.");
                        return 2;
                    }

                    return FrameBench.Run(
                        Console.Out,
                        result.GetValue(scene)!,
                        result.GetValue(passes),
                        result.GetValue(views),
                        [.. details.Select(d => d == "full" ? DetailLevel.Full : DetailLevel.Light)]);
                default:
                    Console.Error.WriteLine("bench takes startup, physics, frame, sim or fingerprint.");
                    return 2;
            }
        });
        return command;
    }

    /// <summary>Making all art on 4 cores, and the process's peak memory.</summary>
    private static void Startup()
    {
        // The watch spans the whole call, so the total is elapsed time with four workers running,
        // not the sum of the rows printed per piece.
        var watch = Stopwatch.StartNew();
        var pieces = ArtCatalog.MakeAll(workers: 4);
        var seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine("art | seconds");
        foreach (var (name, took) in pieces)
        {
            Console.WriteLine($"{name} | {took:F3}");
        }

        using var self = Process.GetCurrentProcess();
        // Bytes to units of 1024 × 1024, so 268435456 prints as 256. The peak covers the whole
        // process up to now, not the art alone.
        var peak = self.PeakWorkingSet64 / (1024.0 * 1024.0);
        Console.WriteLine($"all, on 4 cores | {seconds:F3}");
        // The invariant culture keeps the decimal point a point; a culture that writes a comma
        // would make the line invalid JSON. The doubled braces print as single ones.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"art_seconds\": {seconds:F3}, \"peak_mb\": {peak:F0}}}"));
    }
}
