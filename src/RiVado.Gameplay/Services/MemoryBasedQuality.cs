using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>Classifies the device by its system memory into a quality level and tells the listeners, who choose their own detail.</summary>
public static class MemoryBasedQuality
{
    public static int thresholdLow = 3000;
    public static int thresholdMediumLow = 5000;
    public static int thresholdMedium = 7000;
    public static int thresholdHigh = 11000;
    public static QualityLevel currentQuality;

    /// <summary>Raised after <see cref="OnQualityDetermined"/> when present; nothing creates it.</summary>
    public static QualityEvent? onQualityDetermined;

    static MemoryBasedQuality() => StaticState.Register(Reset);

    public enum QualityLevel
    {
        Low = 0,
        MediumLow = 1,
        Medium = 2,
        High = 3,
        Ultra = 4,
    }

    /// <summary>Listeners of the classification, called in subscription order.</summary>
    public static event Action<QualityLevel>? OnQualityDetermined;

    /// <summary>Classifies the device now and notifies the listeners.</summary>
    public static void Reevaluate() => DetermineAndApplyQuality();

    private static void DetermineAndApplyQuality()
    {
        var memMB = PlatformServices.Device.SystemMemoryMB;
        var level = MapMemoryToQuality(memMB);
        currentQuality = level;
        OnQualityDetermined?.Invoke(level);
        onQualityDetermined?.Invoke(level);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[MemoryBasedQuality] Memory: {0} MB -> Quality: {1}", memMB, level));
    }

    private static QualityLevel MapMemoryToQuality(int memMB)
    {
        if (memMB < thresholdLow)
        {
            return QualityLevel.Low;
        }

        if (memMB < thresholdMediumLow)
        {
            return QualityLevel.MediumLow;
        }

        if (memMB < thresholdMedium)
        {
            return QualityLevel.Medium;
        }

        return memMB < thresholdHigh ? QualityLevel.High : QualityLevel.Ultra;
    }

    private static void Reset()
    {
        thresholdLow = 3000;
        thresholdMediumLow = 5000;
        thresholdMedium = 7000;
        thresholdHigh = 11000;
        currentQuality = QualityLevel.Low;
        onQualityDetermined = null;
        OnQualityDetermined = null;
    }
}
