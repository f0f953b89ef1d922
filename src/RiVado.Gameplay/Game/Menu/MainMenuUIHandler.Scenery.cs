/*
 * Passes the menu's scenery toggles and sliders straight to the terrain. Each handler logs the
 * value first, so without a terrain the log line is its only effect. Nothing is written to the
 * preferences here, so these choices are not kept by this code.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The menu's scenery settings: trees, grass and how the grass waves.</summary>
public sealed partial class MainMenuUIHandler
{
    /// <summary>Metres.</summary>
    private const float TreeDistanceOn = 5000f;

    /// <summary>Metres.</summary>
    private const float GrassDistanceOn = 80f;

    /// <summary>
    /// Off sets the draw distance to 0 rather than removing trees, so turning it on again needs no
    /// rebuilding.
    /// </summary>
    public void OnTreeToggleChanged(bool isOn)
    {
        Log.Info("Toggle state: " + isOn);
        if (terrain != null)
        {
            terrain.TreeDistance = isOn ? TreeDistanceOn : 0f;
        }
    }

    public void OnGrassToggleChanged(bool isOn)
    {
        Log.Info("Toggle state: " + isOn);
        if (terrain != null)
        {
            terrain.DetailObjectDistance = isOn ? GrassDistanceOn : 0f;
        }
    }

    /// <summary>
    /// Replaces the density outright, including a halving made earlier by HandleQuality. A low
    /// quality report arriving later halves the slider's value, 0.8 to 0.4.
    /// </summary>
    public void OnDetailDesnityGrassSliderChanged(float value)
    {
        Log.Info("Slider value: " + value.ToString(CultureInfo.InvariantCulture));
        if (terrain != null)
        {
            terrain.DetailObjectDensity = value;
        }
    }

    public void OnSpeedSliderChanged(float value)
    {
        Log.Info("Slider value: " + value.ToString(CultureInfo.InvariantCulture));
        if (terrain != null)
        {
            terrain.WavingGrassSpeed = value;
        }
    }

    /// <summary>
    /// Drives the strength of the grass waving, not the size of the blades.
    /// </summary>
    public void OnSizeSliderChanged(float value)
    {
        Log.Info("Slider value: " + value.ToString(CultureInfo.InvariantCulture));
        if (terrain != null)
        {
            terrain.WavingGrassStrength = value;
        }
    }

    /// <summary>
    /// Sets the waving amount, separate from the strength and speed set above.
    /// </summary>
    public void OnBendingSliderChanged(float value)
    {
        Log.Info("Slider value: " + value.ToString(CultureInfo.InvariantCulture));
        if (terrain != null)
        {
            terrain.WavingGrassAmount = value;
        }
    }
}
