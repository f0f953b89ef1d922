/*
 * Queues analytics events as JSON lines and appends them to a file in batches. LogEvent formats on
 * the caller's thread and only enqueues, so callers do no file work; a background loop calls Flush
 * every 250 ms. Flush may also be called directly, and one lock keeps draining, rotation and
 * appending together so that batches stay in order. Dispose stops the loop, waits for it and
 * flushes once more.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;

namespace RiVado.LocalServices;

/// <summary>
/// Analytics into analytics.jsonl in the data folder: a line for each event, written by a
/// background writer within a second, the file rotated when it grows past its size limit.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsService, IDisposable
{
    public const string FileName = "analytics.jsonl";
    private static readonly TimeSpan FlushInterval = TimeSpan.FromMilliseconds(250);

    private readonly ConcurrentQueue<string> lines = new();
    private readonly string path;
    private readonly long maxBytes;
    private readonly Func<DateTime> now;
    private readonly CancellationTokenSource stop = new();
    private readonly Task writer;
    private readonly Lock fileGate = new();

    /// <param name="maxBytes">The size past which the file is moved to analytics.1.jsonl and a new one begun.</param>
    public LocalAnalytics(string dataDir, long maxBytes = 1 << 20, Func<DateTime>? clock = null)
    {
        Directory.CreateDirectory(dataDir);
        path = Path.Combine(dataDir, FileName);
        this.maxBytes = maxBytes;
        now = clock ?? (() => DateTime.UtcNow);
        // Started last, because the loop reads path and maxBytes from another thread.
        writer = Task.Run(WriteLoop);
    }

    public string FilePath => path;

    /// <summary>
    /// The parameters are read before the call returns, so the caller may reuse the list
    /// afterwards.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => lines.Enqueue(Format(now(), name, parameters));

    /// <summary>Writes what is queued now.</summary>
    public void Flush()
    {
        lock (fileGate)
        {
            // An idle tick ends here, without touching or rotating the file.
            if (lines.IsEmpty)
            {
                return;
            }

            var text = new StringBuilder();
            while (lines.TryDequeue(out var line))
            {
                text.Append(line).Append('\n');
            }

            try
            {
                // The size is tested before the append, so a file just under the limit still takes
                // a whole batch. With the default of 1,048,576 bytes, a file of 1,048,575 grows on
                // and one of 1,048,576 is moved. The move overwrites the previous
                // analytics.1.jsonl, so one older file is kept.
                if (File.Exists(path) && new FileInfo(path).Length >= maxBytes)
                {
                    File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, "analytics.1.jsonl"), overwrite: true);
                }

                File.AppendAllText(path, text.ToString());
            }
            catch (IOException e)
            {
                Log.Warning("Analytics could not be written to " + path + ": " + e.Message);
            }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        // Wait wraps a failure of the loop in an AggregateException; swallowing it lets the last
        // Flush run.
        try
        {
            writer.Wait();
        }
        catch (AggregateException)
        {
        }

        Flush();
        stop.Dispose();
    }

    internal static string Format(DateTime time, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer, which is read right after.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var p in parameters)
            {
                switch (p.Kind)
                {
                    case AnalyticsValueKind.Long:
                        json.WriteNumber(p.Name, p.LongValue);
                        break;
                    // JSON has no NaN or infinity and WriteNumber throws on them, so such values
                    // fall to the next case and are written as text, for example "NaN".
                    case AnalyticsValueKind.Double when double.IsFinite(p.DoubleValue):
                        json.WriteNumber(p.Name, p.DoubleValue);
                        break;
                    case AnalyticsValueKind.Double:
                        json.WriteString(p.Name, p.DoubleValue.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        json.WriteString(p.Name, p.TextValue);
                        break;
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private async Task WriteLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(FlushInterval, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                // Leaves without flushing; what is still queued is left to Dispose.
                return;
            }

            Flush();
        }
    }
}
