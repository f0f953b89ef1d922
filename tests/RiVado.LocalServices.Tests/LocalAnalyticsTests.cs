/*
 * Tests the analytics log, which writes each event as one JSON line to a file in a temporary
 * directory. The first test leaves the writing to the background writer and waits for the file;
 * the second calls Flush after each event to push the file past its size limit. In both, the log
 * is disposed when the method ends, before Dispose deletes the directory.
 */
using System.Text.Json;
using RiVado.Engine.Platform;

namespace RiVado.LocalServices.Tests;

public sealed class LocalAnalyticsTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("rivado-analytics-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Each_event_is_one_line_with_its_time_name_and_typed_parameters_written_by_the_background_writer()
    {
        var time = new DateTime(2026, 5, 1, 12, 30, 0, DateTimeKind.Utc);
        // A fixed clock makes the written time exact, so whole lines can be compared.
        using var analytics = new LocalAnalytics(dir, clock: () => time);
        analytics.LogEvent("cash_spent", [AnalyticsParameter.Long("amount", 250), AnalyticsParameter.Text("item_type", "Gun"), AnalyticsParameter.Double("value", 0.012)]);
        analytics.LogEvent("main_menu_opened", []);

        // No Flush here, so the lines must appear by the writer's own work; the wait lasts up to
        // 250 × 20 ms = 5 seconds.
        for (var i = 0; i < 250 && (!File.Exists(analytics.FilePath) || File.ReadAllLines(analytics.FilePath).Length < 2); i++)
        {
            Thread.Sleep(20);
        }

        var lines = File.ReadAllLines(analytics.FilePath);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var root = first.RootElement;
        Assert.Equal("2026-05-01T12:30:00.0000000Z", root.GetProperty("time").GetString());
        Assert.Equal("cash_spent", root.GetProperty("name").GetString());
        var parameters = root.GetProperty("parameters");
        Assert.Equal(250, parameters.GetProperty("amount").GetInt64());
        Assert.Equal("Gun", parameters.GetProperty("item_type").GetString());
        Assert.Equal(0.012, parameters.GetProperty("value").GetDouble());
        // Comparing the raw text also fixes the order of the fields and asks for an empty object
        // when there are no parameters.
        Assert.Equal("""{"time":"2026-05-01T12:30:00.0000000Z","name":"main_menu_opened","parameters":{}}""", lines[1]);
    }

    [Fact]
    public void A_file_past_its_size_limit_is_moved_aside_and_a_new_one_begun()
    {
        using var analytics = new LocalAnalytics(dir, maxBytes: 200);
        // The padding alone comes to 6 × 60 = 360 characters, so the limit of 200 bytes is certain
        // to be passed.
        for (var i = 0; i < 6; i++)
        {
            analytics.LogEvent("event_" + i, [AnalyticsParameter.Text("padding", new string('x', 60))]);
            analytics.Flush();
        }

        var rotated = Path.Combine(dir, "analytics.1.jsonl");
        Assert.True(File.Exists(rotated));
        // The 120 bytes on top leave room for the one line that crosses the limit.
        Assert.True(new FileInfo(analytics.FilePath).Length <= 200 + 120);
        var all = File.ReadAllLines(rotated).Concat(File.ReadAllLines(analytics.FilePath)).ToList();
        // The newest event must survive the move, and every line must still parse, so no line may
        // be split between the two files.
        Assert.Contains(all, l => l.Contains("event_5", StringComparison.Ordinal));
        Assert.All(all, l => JsonDocument.Parse(l).Dispose());
    }
}
