namespace RiVado.Gameplay.Game.World;

public sealed partial class DayNightCycle
{
    /// <summary>How wet a shower makes things, on the materials' rain property.</summary>
    private const float ShowerWetness = 0.613f;

    /// <summary>Chance of a shower beginning, for each second of game time.</summary>
    public float rainChancePerSecond = 0.01f;

    /// <summary>Fractions of a day.</summary>
    public float minRainDuration = 0.05f;
    public float maxRainDuration = 0.2f;
    public float minCooldownBetweenRains = 0.05f;

    public bool isRaining;
    public bool previousRainState;

    /// <summary>Times of day; −1 for none.</summary>
    public float nextRainStartTime = -1f;
    public float rainEndTime = -1f;
    public float cooldownEndTime = -1f;

    /// <summary>Whether <paramref name="target"/> still lies ahead of <paramref name="current"/> on the clock (within half a day), or there is none.</summary>
    public static bool TimeOfDayAfter(float target, float current) =>
        target < 0 || target > current || (target < current && current - target > 0.5f);

    /// <summary>One step of the rain scheduler.</summary>
    public void HandleRain()
    {
        // The cooldown has run once its end no longer lies ahead; from then on a shower may come at any time.
        if (cooldownEndTime >= 0 && !TimeOfDayAfter(cooldownEndTime, timeOfDay))
        {
            cooldownEndTime = -1f;
        }

        var random = Engine.Random;
        if (!isRaining && nextRainStartTime < 0 && cooldownEndTime < 0 && random.NextSingle() < rainChancePerSecond * Clock.DeltaTime)
        {
            nextRainStartTime = timeOfDay;
            rainEndTime = (timeOfDay + minRainDuration + (random.NextSingle() * (maxRainDuration - minRainDuration))) % 1f;
        }

        if (nextRainStartTime >= 0)
        {
            var inside = nextRainStartTime < rainEndTime
                ? timeOfDay >= nextRainStartTime && timeOfDay <= rainEndTime
                : timeOfDay >= nextRainStartTime || timeOfDay <= rainEndTime;
            if (inside)
            {
                isRaining = true;
                if (!previousRainState)
                {
                    OnRainStart();
                }
            }
            else if (isRaining)
            {
                nextRainStartTime = -1f;
                isRaining = false;
                cooldownEndTime = (timeOfDay + minCooldownBetweenRains) % 1f;
                OnRainStop();
            }
            else
            {
                isRaining = false;
            }
        }
        else
        {
            isRaining = false;
            if (previousRainState)
            {
                OnRainStop();
            }
        }

        previousRainState = isRaining;
    }

    public void OnRainStart() => SwitchRain(true);

    public void OnRainStop() => SwitchRain(false);

    private void SwitchRain(bool on)
    {
        if (!huntermode)
        {
            foreach (var manager in _rainManagers)
            {
                if (manager.IsAlive)
                {
                    manager.EnableRain(on ? ShowerWetness : 0f);
                }
            }
        }

        rainObj?.SetActive(on);
    }

    /// <summary>Ends any shower at once and starts a cooldown from now.</summary>
    private void ResetRain()
    {
        OnRainStop();
        isRaining = false;
        previousRainState = false;
        nextRainStartTime = -1f;
        rainEndTime = -1f;
        cooldownEndTime = (timeOfDay + minCooldownBetweenRains) % 1f;
    }
}
