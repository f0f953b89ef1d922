using System.Globalization;
using Microsoft.Extensions.Logging;
using RiVado.Engine.Diagnostics;

namespace RiVado.Desktop.Diagnostics;

/// <summary>Writes the console's lines of this run to game.log, and echoes them to the terminal.</summary>
public sealed class GameLogFile : ILogSink, IDisposable
{
    public const string FileName = "game.log";

    private readonly StreamWriter file;
    private readonly TextWriter? echo;
    private readonly DateTime started = DateTime.UtcNow;

    /// <summary>Starts a fresh game.log in <paramref name="dataDirectory"/>, which is created if missing.</summary>
    public GameLogFile(string dataDirectory, TextWriter? echo)
    {
        Directory.CreateDirectory(dataDirectory);
        Path = System.IO.Path.Combine(dataDirectory, FileName);
        file = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        this.echo = echo;
    }

    public string Path { get; }

    public void Write(LogLevel level, string message) => Write(level, message, echo != null);

    /// <summary>Writes a line to the file, and to the terminal only when <paramref name="toTerminal"/> is set.</summary>
    public void Write(LogLevel level, string message, bool toTerminal)
    {
        var seconds = (DateTime.UtcNow - started).TotalSeconds;
        var line = string.Create(CultureInfo.InvariantCulture, $"[{seconds,8:0.000}] {Label(level)} {message}");
        lock (file)
        {
            file.WriteLine(line);
            if (toTerminal)
            {
                echo?.WriteLine(line);
            }
        }
    }

    public void Dispose()
    {
        lock (file)
        {
            file.Dispose();
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Error or LogLevel.Critical => "error  ",
        LogLevel.Warning => "warning",
        _ => "info   ",
    };
}
