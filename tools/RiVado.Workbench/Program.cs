/*
 * Gathers the workbench's subcommands, each built by its own class's Create, under one root
 * command, parses the arguments and returns the chosen command's exit code to the shell.
 */
using System.CommandLine;

namespace RiVado.Workbench;

/// <summary>Pictures, soak runs and benchmarks for developers.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Ri Vado's workbench: pictures, soak runs and benchmarks.");
        root.Subcommands.Add(PicturesCommand.Create());
        root.Subcommands.Add(BenchCommand.Create());
        root.Subcommands.Add(SoakCommand.Create());
        root.Subcommands.Add(CrashCommand.Create());
        root.Subcommands.Add(ScenesCommand.Create());
        return root.Parse(args).Invoke();
    }
}
