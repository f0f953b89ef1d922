/*
 * Parses the command line, then runs the game or returns the parser's exit code without starting
 * it.
 */
using RiVado.Desktop.Launch;

namespace RiVado.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchCommand.Parse(args, Console.Out, Console.Error, out var exitCode);
        return options == null ? exitCode : DesktopGame.Run(options);
    }
}
