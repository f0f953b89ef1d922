using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island;

/// <summary>
/// The light of a time of day (0 to 1, day from 0.15 to 0.65, noon at 0.4): the sun's way and
/// colour, or the moon's at night, the three ambient colours, the fog and the sky. The sun rises
/// in the east (+x), passes high in the south (−z) and sets in the west.
/// </summary>
public static class IslandLighting
{
    public const float Sunrise = 0.15f;

    public const float Sunset = 0.65f;

    /// <summary>Degrees the sun's path leans from the vertical towards the south.</summary>
    private const float PathTilt = 25f;

    /// <summary>The unit vector towards the sun; below the horizon at night.</summary>
    public static Vector3 TowardsSun(float timeOfDay)
    {
        var a = (timeOfDay - Sunrise) / (Sunset - Sunrise) * MathF.PI;
        var tilt = PathTilt * MathF.PI / 180f;
        return Vector3.Normalize(new Vector3(MathF.Cos(a), MathF.Sin(a) * MathF.Cos(tilt), -MathF.Sin(a) * MathF.Sin(tilt)));
    }

    public static bool IsDay(float timeOfDay) => timeOfDay is > Sunrise and < Sunset;

    /// <summary>Turns the light to the sun (or the moon) and sets the scene's air for the time of day; rain greys and thickens it.</summary>
    public static void Apply(Light light, float timeOfDay, bool rain = false)
    {
        var day = IsDay(timeOfDay);
        var towards = day ? TowardsSun(timeOfDay) : -TowardsSun(timeOfDay);
        var height = MathF.Max(0, towards.Y);
        light.Transform.Position = Vector3.Zero;
        light.Transform.LookAt(-towards);
        var low = Smooth.Step(0.45f, 0.05f, height);
        if (day)
        {
            light.Color = Lerp(new Color(1f, 0.9f, 0.76f), new Color(1f, 0.52f, 0.24f), low);
            light.Intensity = Smooth.Mix(1f, 0.7f, low) * Smooth.Step(0f, 0.06f, height) * (rain ? 0.35f : 1f);
        }
        else
        {
            light.Color = new Color(0.5f, 0.62f, 0.95f);
            light.Intensity = 0.12f * Smooth.Step(0f, 0.1f, height);
        }

        light.ShadowSoftness = rain ? 1f : 0.4f;
        var night = day ? 0 : 1;
        RenderSettings.Sun = light;
        RenderSettings.AmbientMode = AmbientMode.SkyEquatorGround;
        RenderSettings.AmbientSkyColor = Grey(day ? Lerp(new Color(0.3f, 0.44f, 0.68f), new Color(0.5f, 0.46f, 0.6f), low) : new Color(0.05f, 0.08f, 0.16f), rain);
        RenderSettings.AmbientEquatorColor = Grey(day ? Lerp(new Color(0.36f, 0.38f, 0.38f), new Color(0.5f, 0.34f, 0.26f), low) : new Color(0.04f, 0.05f, 0.09f), rain);
        RenderSettings.AmbientGroundColor = Grey(day ? new Color(0.42f, 0.33f, 0.2f) : new Color(0.02f, 0.025f, 0.04f), rain);
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Exponential;
        RenderSettings.FogColor = Grey(day ? Lerp(new Color(0.46f, 0.72f, 1.05f), new Color(0.95f, 0.6f, 0.42f), low) : new Color(0.03f, 0.05f, 0.1f), rain);
        RenderSettings.FogDensity = rain ? 0.0035f : 0.0006f;
        RenderSettings.SeaLevel = 55f;
        var sky = RenderSettings.Skybox ?? new Material("Sky", ShaderKind.Sky);
        sky.SetFloat("_Night", night);
        sky.SetFloat("_Rotation", timeOfDay * 360f);
        sky.SetFloat("_Exposure", rain ? 0.55f : 1f);
        sky.SetColor("_Level0Color", Grey(Lerp(new Color(0.46f, 0.72f, 1.05f), new Color(1f, 0.62f, 0.42f), day ? low : 0), rain));
        sky.SetColor("_Level1Color", Grey(Lerp(new Color(0.04f, 0.22f, 0.74f), new Color(0.16f, 0.22f, 0.5f), day ? low : 0), rain));
        RenderSettings.Skybox = sky;
        foreach (var material in IslandMaterials.All)
        {
            if (material.HasProperty("_RainAmount"))
            {
                material.SetFloat("_RainAmount", rain ? 1f : 0f);
            }
        }
    }

    private static Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);

    internal static Color Grey(Color c, bool rain)
    {
        if (!rain)
        {
            return c;
        }

        var grey = ((c.R + c.G + c.B) / 3) * 0.7f;
        return Color.Lerp(c, new Color(grey, grey, grey * 1.05f), 0.7f);
    }
}
