/*
 * Wraps an EventList of quality-level handlers, forwarding each call to it, so MemoryBasedQuality
 * can notify these handlers separately from its static event, which it raises first.
 */
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>An editor-wired list of handlers that take a quality level.</summary>
public sealed class QualityEvent
{
    private readonly EventList<MemoryBasedQuality.QualityLevel> handlers = new();

    public int Count => handlers.Count;

    public void AddListener(Action<MemoryBasedQuality.QualityLevel> handler) => handlers.AddListener(handler);

    public void RemoveListener(Action<MemoryBasedQuality.QualityLevel> handler) => handlers.RemoveListener(handler);

    public void Invoke(MemoryBasedQuality.QualityLevel level) => handlers.Invoke(level);
}
