using System.Globalization;

namespace RiVado.Engine.Platform.Ads;

/// <summary>How a fetch ended, as a task does.</summary>
public enum FetchOutcome
{
    Completed,
    Faulted,
    Canceled,
}

/// <summary>The status of the last fetch.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>One remote value as text, with its typed reads; a key never fetched reads false, 0 and empty.</summary>
public readonly record struct ConfigValue(string Text)
{
    public bool BooleanValue => StringValue.Equals("true", StringComparison.OrdinalIgnoreCase) || StringValue == "1";

    public double DoubleValue => double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d) ? d : 0;

    public long LongValue => long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : (long)Math.Clamp(DoubleValue, long.MinValue, long.MaxValue);

    public string StringValue => Text ?? "";

    public override string ToString() => StringValue;
}

/// <summary>
/// Remote configuration: fetch with a cache age, activate the fetched values, read them. Its
/// completions may arrive on any thread; callers move them to the main thread.
/// </summary>
public interface IRemoteConfigService
{
    LastFetchStatus LastFetchStatus { get; }

    FetchFailureReason LastFailureReason { get; }

    /// <summary>The time until which fetches are refused, after a throttled fetch.</summary>
    DateTime ThrottledEndTime { get; }

    DateTime LastFetchTime { get; }

    /// <summary>Every active key with its value, in the service's order.</summary>
    IReadOnlyList<KeyValuePair<string, ConfigValue>> AllValues { get; }

    void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onComplete);

    /// <summary>Makes the fetched values the active ones; the completion tells whether anything changed.</summary>
    void Activate(Action<bool> onComplete);

    ConfigValue GetValue(string key);
}
