namespace RiVado.Gameplay.Game.World;

/// <summary>The sun's and the moon's colour and strength over the day, as a stored asset.</summary>
public sealed class DayNightPreset
{
    public ColorGradient sunColor = DayNightPalette.SunColor();
    public ColorGradient moonColor = DayNightPalette.MoonColor();
    public ValueCurve sunIntensity = DayNightPalette.SunIntensity();
    public ValueCurve moonIntensity = DayNightPalette.MoonIntensity();

    /// <summary>Not read by the cycle, which takes its ambient light from its own gradients.</summary>
    public ColorGradient ambientColor = DayNightPalette.AmbientSky();
}
