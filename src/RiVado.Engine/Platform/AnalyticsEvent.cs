namespace RiVado.Engine.Platform;

/// <summary>An analytics event as it was sent: its name and its parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The parameter of that name; throws when the event has none such.</summary>
    public AnalyticsParameter this[string parameterName] => Parameters.First(p => p.Name == parameterName);
}
