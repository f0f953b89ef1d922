/*
 * Serves configuration values from a local file in two steps, so that new values take effect only
 * when the caller asks. Fetch schedules a read of the document and, if it parses, replaces the
 * fetched list; Activate copies that list over the active one, and GetValue and AllValues look
 * only at the active one. A caller therefore fetches, waits for the callback, activates, and only
 * then sees the file's values. Both lists are guarded by one lock, and both callbacks arrive
 * through the scheduler.
 */
using System.Globalization;
using System.Text.Json;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>
/// Remote configuration from remote-config.json in the data folder: one flat object of keys and
/// values, written with the defaults on the first start. A missing, empty or malformed document
/// fails the fetch with one log line; a value that is neither text, number nor true/false is left out.
/// </summary>
public sealed class LocalRemoteConfig(string dataDir, LocalScheduler scheduler, double delaySeconds = 0.3) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    /// <summary>The first start's document: both banners and the level-end interstitials on, every other switch off.</summary>
    public static IReadOnlyList<KeyValuePair<string, object>> Defaults { get; } =
    [
        new("Banner_Ad_Active", true),
        new("BigBanner_Ad_Active", true),
        new("Level_Complete_Ad", true),
        new("Level_Failed_Ad", true),
        new("First_Time_AppOpen_Ad_Active", false),
        new("AppOpen_Ad_Active", false),
        new("Home_Btn_Ad", false),
        new("Restart_Btn_Ad", false),
        new("Next_Btn_Ad", false),
        new("Pause_Btn_Ad", false),
        new("Resume_Btn_Ad", false),
        new("Objective_Ok_Btn_Ad", false),
        new("Sixty_Second_Ad_Active", false),
        new("Ninety_Second_Ad_Active", false),
        new("Custom_Delay_Ad_Time_Active", false),
        new("Custom_Delay_Ad_Time", 120),
    ];

    /// <summary>
    /// Guards both lists below. It is held only for swaps and lookups, not while the file is read
    /// or a callback runs.
    /// </summary>
    private readonly Lock gate = new();
    /// <summary>
    /// Holds the last successful read. A failed fetch leaves it alone, so a later Activate still
    /// applies the last good document.
    /// </summary>
    private List<KeyValuePair<string, ConfigValue>> fetched = [];
    private List<KeyValuePair<string, ConfigValue>> active = [];

    public string FilePath => Path.Combine(dataDir, FileName);

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public FetchFailureReason LastFailureReason { get; private set; } = FetchFailureReason.Invalid;

    public DateTime ThrottledEndTime => DateTime.MinValue;

    public DateTime LastFetchTime { get; private set; }

    public IReadOnlyList<KeyValuePair<string, ConfigValue>> AllValues
    {
        get
        {
            lock (gate)
            {
                // A copy, so the caller can walk it after the lock is released and a later
                // Activate does not change it.
                return [.. active];
            }
        }
    }

    /// <summary>Writes the defaults when no document exists yet.</summary>
    public void EnsureDocument()
    {
        // Only existence is tested, so a file that is there, even an empty or malformed one, is
        // not overwritten.
        if (File.Exists(FilePath))
        {
            return;
        }

        Directory.CreateDirectory(dataDir);
        // ToDictionary throws on a repeated key, so the keys in Defaults must stay unique.
        var document = Defaults.ToDictionary(d => d.Key, d => d.Value);
        File.WriteAllText(FilePath, JsonSerializer.Serialize(document, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    /// <summary>
    /// Each call schedules its own read, so an edit made to the file while the program runs is
    /// picked up by the next fetch.
    /// </summary>
    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onComplete)
    {
        LastFetchStatus = LastFetchStatus.Pending;
        scheduler.After(delaySeconds, () =>
        {
            // Read before the lock is taken, so that slow file access does not hold up GetValue on
            // another thread.
            var values = Read();
            lock (gate)
            {
                // Null means failure; an empty list does not. A document of {} succeeds and, once
                // activated, leaves no keys at all.
                if (values != null)
                {
                    fetched = values;
                    LastFetchStatus = LastFetchStatus.Success;
                    LastFetchTime = DateTime.Now;
                }
                else
                {
                    LastFetchStatus = LastFetchStatus.Failure;
                    LastFailureReason = FetchFailureReason.Error;
                }
            }

            onComplete(values != null ? FetchOutcome.Completed : FetchOutcome.Faulted);
        });
    }

    public void Activate(Action<bool> onComplete)
    {
        bool changed;
        lock (gate)
        {
            // Compared pair by pair in order, so the same keys in another order count as a change.
            // Activating the sixteen defaults over the empty starting list gives true; activating
            // before any fetch gives false.
            changed = !fetched.SequenceEqual(active);
            active = [.. fetched];
        }

        // Even with no delay the callback goes through the queue, so it runs after Activate has
        // returned and outside the lock.
        scheduler.After(0, () => onComplete(changed));
    }

    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            // Names match exactly, case included. Read keeps repeated keys in document order, so
            // the first one wins here.
            foreach (var (k, v) in active)
            {
                if (k == key)
                {
                    return v;
                }
            }
        }

        // An unknown key, or any key before the first Activate, gets a fresh value rather than
        // null or an exception.
        return new ConfigValue("");
    }

    private List<KeyValuePair<string, ConfigValue>>? Read()
    {
        try
        {
            // A document deleted since the start is written again here, so the fetch then succeeds
            // with the defaults.
            EnsureDocument();
            var text = File.ReadAllText(FilePath);
            // Parsing blank text would throw a JsonException; testing first gives it a clearer log
            // line.
            if (string.IsNullOrWhiteSpace(text))
            {
                Log.Warning($"Remote configuration {FilePath} is empty; the built-in values stay in use.");
                return null;
            }

            using var json = JsonDocument.Parse(text);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning($"Remote configuration {FilePath} is not one flat object of keys and values; the built-in values stay in use.");
                return null;
            }

            var values = new List<KeyValuePair<string, ConfigValue>>();
            var skipped = new List<string>();
            foreach (var property in json.RootElement.EnumerateObject())
            {
                var value = property.Value;
                // Numbers pass through double and the invariant culture, so 0.50 becomes 0.5 with
                // a point in every locale, and whole numbers beyond 2^53 may lose digits. Null,
                // arrays and nested objects fall to the last case and are skipped.
                string? asText = value.ValueKind switch
                {
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    JsonValueKind.Number => value.GetDouble().ToString(CultureInfo.InvariantCulture),
                    JsonValueKind.String => value.GetString(),
                    _ => null,
                };
                if (asText == null)
                {
                    skipped.Add(property.Name);
                }
                else
                {
                    values.Add(new(property.Name, new ConfigValue(asText)));
                }
            }

            // The skipped names are gathered so that one line reports them together; the remaining
            // values are still used.
            if (skipped.Count > 0)
            {
                Log.Warning($"Remote configuration {FilePath}: {string.Join(", ", skipped)} should be text, a number or true/false, and are left out.");
            }

            return values;
        }
        catch (JsonException e)
        {
            Log.Warning($"Remote configuration {FilePath} is not valid JSON ({e.Message}); the built-in values stay in use.");
        }
        catch (IOException e)
        {
            Log.Warning($"Remote configuration {FilePath} could not be read ({e.Message}); the built-in values stay in use.");
        }

        return null;
    }
}
