using RiVado.Engine.Mathematics;

namespace RiVado.Gameplay.Game.World;

/// <summary>
/// The island's light over a day, as keys of the time of day: the sun rises at 0.15, stands highest at
/// 0.4 and sets at 0.65; the moon stands highest at 0.9. Nights are moonlit blue and light enough to play.
/// </summary>
public static class DayNightPalette
{
    public const float Sunrise = 0.15f;
    public const float Noon = 0.4f;
    public const float Sunset = 0.65f;
    public const float Midnight = 0.9f;

    // The sun's and the moon's strengths cross within a ten-thousandth of a day at sunrise and sunset,
    // so that the sun shines exactly while it is day.
    private const float Edge = 0.0001f;

    private static readonly Color NightSky = new(0.1f, 0.15f, 0.3f);
    private static readonly Color NightEquator = new(0.08f, 0.11f, 0.2f);
    private static readonly Color NightGround = new(0.04f, 0.05f, 0.08f);

    public static ValueCurve SunIntensity() => new(
        (Sunrise - Edge, 0f),
        (Sunrise, 0.05f),
        (0.2f, 0.7f),
        (Noon, 1.2f),
        (0.6f, 0.7f),
        (Sunset, 0.05f),
        (Sunset + Edge, 0f));

    public static ValueCurve MoonIntensity() => new(
        (0f, 0.38f),
        (0.1f, 0.3f),
        (Sunrise - Edge, 0.04f),
        (Sunrise, 0f),
        (Sunset, 0f),
        (Sunset + Edge, 0.04f),
        (0.7f, 0.3f),
        (Midnight, 0.4f),
        (1f, 0.38f));

    public static ColorGradient SunColor() => new(
        (Sunrise, new Color(1f, 0.55f, 0.3f)),
        (0.22f, new Color(1f, 0.82f, 0.6f)),
        (Noon, new Color(1f, 0.95f, 0.86f)),
        (0.58f, new Color(1f, 0.8f, 0.56f)),
        (Sunset, new Color(1f, 0.5f, 0.28f)));

    public static ColorGradient MoonColor() => new((0f, new Color(0.6f, 0.72f, 1f)));

    public static ColorGradient AmbientSky() => new(
        (0f, NightSky),
        (0.13f, new Color(0.14f, 0.16f, 0.3f)),
        (0.17f, new Color(0.55f, 0.45f, 0.45f)),
        (0.25f, new Color(0.4f, 0.56f, 0.78f)),
        (Noon, new Color(0.42f, 0.6f, 0.85f)),
        (0.55f, new Color(0.4f, 0.56f, 0.78f)),
        (0.63f, new Color(0.6f, 0.45f, 0.4f)),
        (0.67f, new Color(0.16f, 0.17f, 0.3f)),
        (Midnight, NightSky),
        (1f, NightSky));

    public static ColorGradient AmbientEquator() => new(
        (0f, NightEquator),
        (0.13f, NightEquator),
        (0.17f, new Color(0.6f, 0.42f, 0.32f)),
        (0.25f, new Color(0.45f, 0.48f, 0.46f)),
        (0.55f, new Color(0.45f, 0.48f, 0.46f)),
        (0.63f, new Color(0.62f, 0.4f, 0.3f)),
        (0.67f, NightEquator),
        (1f, NightEquator));

    public static ColorGradient AmbientGround() => new(
        (0f, NightGround),
        (0.13f, NightGround),
        (0.17f, new Color(0.3f, 0.22f, 0.16f)),
        (0.25f, new Color(0.36f, 0.3f, 0.2f)),
        (0.55f, new Color(0.36f, 0.3f, 0.2f)),
        (0.63f, new Color(0.3f, 0.2f, 0.14f)),
        (0.67f, NightGround),
        (1f, NightGround));

    public static Color DayFog => new(0.55f, 0.75f, 0.95f);

    public static Color NightFog => new(0.07f, 0.1f, 0.18f);

    public static Color TopHorizonDay => new(0.16f, 0.42f, 0.85f);

    public static Color TopHorizonNight => new(0.02f, 0.04f, 0.12f);

    public static Color BottomHorizonDay => new(0.62f, 0.8f, 0.98f);

    public static Color BottomHorizonNight => new(0.08f, 0.12f, 0.24f);
}
