using System.CommandLine;
using RiVado.Desktop.Rendering;

namespace RiVado.Desktop.Launch;

/// <summary>The program's command line: its options, help and the errors it reports.</summary>
public static class LaunchCommand
{
    /// <summary>
    /// Reads <paramref name="args"/>. Returns the options to start with, or null with the exit code
    /// when the run ends here: 0 after the help, non-zero after an error (with the usage on <paramref name="error"/>).
    /// </summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error, out int exitCode)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for preferences, logs and other saved files",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataDirectory(),
        };
        var size = new Option<WindowSize>("--size")
        {
            Description = "Window size in pixels",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = r =>
            {
                var text = r.Tokens.Count == 1 ? r.Tokens[0].Value : null;
                if (WindowSize.TryParse(text) is { } parsed)
                {
                    return parsed;
                }

                r.AddError($"'{text}' is not a window size: give WIDTHxHEIGHT, each {WindowSize.MinimumSide} to {WindowSize.MaximumSide}, such as 1280x720.");
                return default;
            },
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var detail = new Option<string?>("--detail")
        {
            Description = "Renderer detail; by default light on a software OpenGL, else full",
            HelpName = "full|light",
        };
        detail.AcceptOnlyFromAmong("full", "light");
        var seed = new Option<int?>("--seed") { Description = "Seed of the run's random draws", HelpName = "N" };

        var root = new RootCommand("Ri Vado, a dinosaur game on a tropical island.") { dataDir, size, fullscreen, detail, seed };
        foreach (var version in root.Options.Where(o => o.Name == "--version").ToList())
        {
            root.Options.Remove(version);
        }

        LaunchOptions? options = null;
        root.SetAction(r =>
        {
            options = new LaunchOptions(
                Path.GetFullPath(r.GetValue(dataDir)!),
                r.GetValue(size),
                r.GetValue(fullscreen),
                r.GetValue(detail) switch { "full" => DetailLevel.Full, "light" => DetailLevel.Light, _ => null },
                r.GetValue(seed));
            return 0;
        });

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // The errors, then the usage, all on the error stream.
            foreach (var e in parsed.Errors)
            {
                error.WriteLine(e.Message);
            }

            error.WriteLine();
            root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = error, Error = error });
            exitCode = 1;
            return null;
        }

        exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        if (options == null && exitCode == 0)
        {
            // Help or another informational action ran: nothing more to do.
            return null;
        }

        return options;
    }
}
