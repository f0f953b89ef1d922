using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Gameplay.Game.World;

public sealed partial class DayNightCycle
{
    /// <summary>
    /// Degrees the beam is mounted behind its turning light, so that it rises at 0.15 and sets at 0.65,
    /// the ends of the day, and stands straight overhead at 0.4.
    /// </summary>
    public const float BeamMountDegrees = 54f;

    private static readonly Quaternion BeamMount = Angles.FromEuler(-BeamMountDegrees, 0, 0);

    /// <summary>Day runs from 0.15 to 0.65, both ends included.</summary>
    public static bool IsNight(float time) => time < DayNightPalette.Sunrise || time > DayNightPalette.Sunset;

    /// <summary>Applies the time of day to the lights, sky, fog, ambient light, sky turn and horizon.</summary>
    public void UpdateLighting()
    {
        if (sunLight != null)
        {
            sunLight.Transform.Rotation = Angles.FromEuler(timeOfDay * 360f, 0, 0) * BeamMount;
        }

        if (moonLight != null)
        {
            moonLight.Transform.Rotation = Angles.FromEuler((timeOfDay * 360f) + 180f, 0, 0) * BeamMount;
        }

        if (preset != null)
        {
            var s = preset.sunIntensity.Evaluate(timeOfDay);
            var m = preset.moonIntensity.Evaluate(timeOfDay);
            var sunShines = s > m;
            Shine(sunLight, sunShines, preset.sunColor, s);
            Shine(moonLight, !sunShines, preset.moonColor, m);
        }

        var night = IsNight(timeOfDay);
        if (night != isNightCached)
        {
            var sky = night ? nightMaterial : dayMaterial;
            if (sky != null)
            {
                RenderSettings.Skybox = sky;
            }

            RenderSettings.FogColor = night ? nightFogColor : dayFogColor;
            isNightCached = night;
        }

        RenderSettings.AmbientSkyColor = skyColor.Evaluate(timeOfDay);
        RenderSettings.AmbientEquatorColor = equatorColor.Evaluate(timeOfDay);
        RenderSettings.AmbientGroundColor = groundColor.Evaluate(timeOfDay);
        SetRotation(rotation);
        UpdateColors(night);
    }

    /// <summary>Turns both skies by <paramref name="speed"/> degrees a second, back to 0 at a full turn.</summary>
    public void SetRotation(float speed)
    {
        if (dayMaterial == null)
        {
            return;
        }

        var a = dayMaterial.GetFloat(RotationID) + (Clock.DeltaTime * speed);
        if (a >= 360f)
        {
            a = 0;
        }

        dayMaterial.SetFloat(RotationID, a);
        nightMaterial?.SetFloat(RotationID, a);
    }

    /// <summary>Colours the horizon mesh for night or day.</summary>
    public void UpdateColors(bool isNight)
    {
        if (horizonRenderer == null || _propBlock == null)
        {
            return;
        }

        horizonRenderer.GetPropertyBlock(_propBlock);
        _propBlock.SetColor("_Level1Color", isNight ? topHorizonColorNight : topHorizonColorDay);
        _propBlock.SetColor("_Level0Color", isNight ? bottomHorizonColorNight : bottomHorizonColorDay);
        horizonRenderer.SetPropertyBlock(_propBlock);
    }

    private void Shine(Light? light, bool on, ColorGradient colors, float intensity)
    {
        if (light == null)
        {
            return;
        }

        light.Enabled = on;
        if (on)
        {
            light.Color = colors.Evaluate(timeOfDay);
            light.Intensity = intensity;
        }
    }
}
