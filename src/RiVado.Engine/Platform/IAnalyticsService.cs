namespace RiVado.Engine.Platform;

/// <summary>An analytics service: named events, each with typed parameters, sent fire-and-forget.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
