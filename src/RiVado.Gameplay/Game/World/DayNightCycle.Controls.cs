namespace RiVado.Gameplay.Game.World;

public sealed partial class DayNightCycle
{
    /// <summary>Sets the time of day and lights the world for it; stopping the clock ends a shower.</summary>
    public void SetTimeOfDayAndPause(float newTime, bool stopCycle)
    {
        timeOfDay = Math.Clamp(newTime, 0f, 1f);
        UpdateLighting();
        cycleRunning = !stopCycle;
        if (stopCycle && isRaining)
        {
            ResetRain();
        }
    }

    public void PauseCycle()
    {
        cycleRunning = false;
        if (isRaining)
        {
            ResetRain();
        }
    }

    public void ResumeCycle() => cycleRunning = true;

    public void StopRainImmediate() => ResetRain();

    public bool IsCycleRunning() => cycleRunning;
}
