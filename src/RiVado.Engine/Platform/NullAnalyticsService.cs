namespace RiVado.Engine.Platform;

/// <summary>An analytics service that sends nothing: the default until the program supplies one.</summary>
public sealed class NullAnalyticsService : IAnalyticsService
{
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
    }
}
