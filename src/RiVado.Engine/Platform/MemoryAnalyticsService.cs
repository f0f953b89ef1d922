/*
 * Appends each logged event to a list under one lock, which reading and clearing also take, so
 * threads can log while another inspects.
 */
namespace RiVado.Engine.Platform;

/// <summary>An analytics service that keeps every event in memory, for tests and the workbench.</summary>
public sealed class MemoryAnalyticsService : IAnalyticsService
{
    private readonly List<AnalyticsEvent> events = [];
    private readonly Lock gate = new();

    public IReadOnlyList<AnalyticsEvent> Events
    {
        get
        {
            lock (gate)
            {
                // A snapshot: events logged later, or a Clear, leave a list already handed out
                // unchanged.
                return [.. events];
            }
        }
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        lock (gate)
        {
            events.Add(new AnalyticsEvent(name, [.. parameters]));
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            events.Clear();
        }
    }
}
