using Microsoft.Extensions.Logging;

namespace RiVado.Engine.Diagnostics;

/// <summary>
/// The console of the game: every line that scripts write goes through here, so that the desktop
/// program can send it to the terminal and to game.log, and tests can read what was written.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];
    private static readonly Lock Gate = new();

    /// <summary>Lines kept in memory for tests and the workbench; null when not recording.</summary>
    public static List<LogLine>? Recorded { get; private set; }

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            Recorded?.Add(new LogLine(level, message));
            foreach (var sink in Sinks)
            {
                sink.Write(level, message);
            }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    /// <summary>Starts keeping every line in <see cref="Recorded"/>, dropping what was kept before.</summary>
    public static void StartRecording()
    {
        lock (Gate)
        {
            Recorded = [];
        }
    }

    public static IReadOnlyList<string> RecordedMessages()
    {
        lock (Gate)
        {
            return Recorded?.Select(l => l.Message).ToList() ?? [];
        }
    }

    internal static void ResetStatics()
    {
        lock (Gate)
        {
            Sinks.Clear();
            Recorded = null;
        }
    }
}

public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>Somewhere the console's lines go: a terminal, a file, an <see cref="ILogger"/>.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>Forwards the console to a Microsoft.Extensions.Logging logger.</summary>
public sealed class LoggerSink(ILogger logger) : ILogSink
{
    public void Write(LogLevel level, string message) => logger.Log(level, "{Message}", message);
}
