namespace RiVado.Gameplay.Services;

/// <summary>A persistent component kept for scenes that hold it; it has no behaviour of its own.</summary>
public sealed class FPSQualityWatcher : SingletonDoNotDestroy<FPSQualityWatcher>
{
    public float checkInterval = 0.5f;
#pragma warning disable CS0169, IDE0044, IDE0051 // Kept as the scenes describe it; nothing reads them.
    private float timer;
    private int frames;
#pragma warning restore CS0169, IDE0044, IDE0051
}
