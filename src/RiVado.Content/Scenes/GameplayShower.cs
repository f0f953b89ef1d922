using RiVado.Content.Island;
using RiVado.Engine.Audio;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>
/// A shower over the Dino mode, on the day-night cycle's rain object: while that is on, the light,
/// the sky and the air that the cycle sets for the hour are greyed, dimmed and thickened as the
/// island's own rain does, the plants and rocks are as wet as the ground, and its hiss plays.
/// Switched off, it gives back the air and sky it found.
/// </summary>
public sealed class GameplayShower : Script
{
    /// <summary>The sun's share of its light under the clouds.</summary>
    private const float SunUnderCloud = 0.35f;

    private const float RainFog = 0.0035f;
    private const float RainSkyExposure = 0.55f;
    private const string Wetness = "_RainAmount";
    private const string Exposure = "_Exposure";

    /// <summary>How wet things get, as the cycle wets the ground.</summary>
    public float wetness = 0.613f;

    private readonly Dictionary<Material, float> skies = [];
    private float dryFog;
    private Color dryFogColour;
    private Color greyedFog;
    private readonly Color[] greyed = new Color[3];
    private float dimmedSun = -1f;

    public override void OnActivated()
    {
        dryFog = RenderSettings.FogDensity;
        dryFogColour = RenderSettings.FogColor;
        Wet(wetness);
        Grey();
        Object.GetComponent<AudioSource>()?.Play();
    }

    public override void OnDeactivated()
    {
        RenderSettings.FogDensity = dryFog;
        RenderSettings.FogColor = RenderSettings.FogColor == greyedFog ? dryFogColour : RenderSettings.FogColor;
        foreach (var (sky, exposure) in skies)
        {
            sky.SetFloat(Exposure, exposure);
        }

        skies.Clear();
        Wet(0f);
        Object.GetComponent<AudioSource>()?.Stop();
    }

    /// <summary>After the cycle has lit the frame for the hour.</summary>
    public override void PoseUpdate() => Grey();

    private void Grey()
    {
        // Each value is changed once for each value the cycle writes: what still holds what was
        // written here is already greyed, so a frame the cycle skips does not darken it further.
        if (RenderSettings.Sun is { Enabled: true } sun && sun.Intensity != dimmedSun)
        {
            dimmedSun = sun.Intensity * SunUnderCloud;
            sun.Intensity = dimmedSun;
        }

        RenderSettings.AmbientSkyColor = Greyed(RenderSettings.AmbientSkyColor, ref greyed[0]);
        RenderSettings.AmbientEquatorColor = Greyed(RenderSettings.AmbientEquatorColor, ref greyed[1]);
        RenderSettings.AmbientGroundColor = Greyed(RenderSettings.AmbientGroundColor, ref greyed[2]);

        // The cycle sets the fog's colour only when night falls or ends; a new one is the dry colour.
        if (RenderSettings.FogColor != greyedFog)
        {
            dryFogColour = RenderSettings.FogColor;
            greyedFog = IslandLighting.Grey(dryFogColour, true);
            RenderSettings.FogColor = greyedFog;
        }

        RenderSettings.FogDensity = RainFog;
        if (RenderSettings.Skybox is { } sky && !skies.ContainsKey(sky))
        {
            skies[sky] = sky.HasProperty(Exposure) ? sky.GetFloat(Exposure) : 1f;
            sky.SetFloat(Exposure, RainSkyExposure);
        }
    }

    private static Color Greyed(Color current, ref Color written)
    {
        if (current != written)
        {
            written = IslandLighting.Grey(current, true);
        }

        return written;
    }

    private static void Wet(float amount)
    {
        foreach (var material in IslandMaterials.All)
        {
            if (material.HasProperty(Wetness))
            {
                material.SetFloat(Wetness, amount);
            }
        }
    }
}
