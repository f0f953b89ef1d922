/*
 * Applies the memory tier and the settings panel's toggles and sliders to the terrain and the
 * ocean. HandleQuality is called through the quality event that OnFirstFrame subscribes to, while
 * the On...Changed methods log the new value and write it straight to the terrain, skipping a
 * missing one. Toggles and sliders share some terrain fields, so the last one used wins.
 */
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Gameplay.Game.World;
using static RiVado.Gameplay.Services.MemoryBasedQuality;

namespace RiVado.Gameplay.Game.Modes;

public sealed partial class GameplayUIHandler
{
    /// <summary>The memory tier's world detail: the terrain is scaled once for the scene, and every tier ends on the simple ocean.</summary>
    private void HandleQuality(QualityLevel level)
    {
        TerrainQualityScaling.ApplyOnce(terrain, level);
        oceanObj?.SetActive(false);
        simpleOcean?.SetActive(true);
    }

    public void OnTreeToggleChanged(bool on)
    {
        LogToggle(on);
        if (terrain != null)
        {
            terrain.TreeDistance = on ? 5000f : 0f;
        }
    }

    public void OnGrassToggleChanged(bool on)
    {
        LogToggle(on);
        if (terrain != null)
        {
            // Switching grass back on sets 80, whatever distance OnDistanceSliderChanged had set
            // before.
            terrain.DetailObjectDistance = on ? 80f : 0f;
        }
    }

    public void OnDetailDesnityGrassSliderChanged(float v)
    {
        LogSlider(v);
        if (terrain != null)
        {
            terrain.DetailObjectDensity = v;
        }
    }

    public void OnDistanceSliderChanged(float v)
    {
        LogSlider(v);
        if (terrain != null)
        {
            terrain.DetailObjectDistance = v;
        }
    }

    public void OnTreeDistanceSliderChanged(float v)
    {
        LogSlider(v);
        if (terrain != null)
        {
            terrain.TreeDistance = v;
        }
    }

    public void OnTreeBillboardDistanceSliderChanged(float v)
    {
        LogSlider(v);
        if (terrain != null)
        {
            terrain.TreeBillboardDistance = v;
        }
    }

    public void OnRefractionSliderChanged(float v)
    {
        LogSlider(v);
        UpdateColors(v);
    }

    private void UpdateColors(float v)
    {
        if (ocean == null)
        {
            return;
        }

        // OnCreated normally makes the block; this covers a call that finds none.
        _propBlock ??= new Engine.Rendering.MaterialPropertyBlock();
        // The renderer's current values are read in first, because setting the block replaces the
        // whole set and would drop its other overrides.
        ocean.GetPropertyBlock(_propBlock);
        _propBlock.SetFloat("_RefractionPower", v);
        ocean.SetPropertyBlock(_propBlock);
    }

    private static void LogSlider(float v) => Log.Info("Slider value: " + v.ToString(CultureInfo.InvariantCulture));

    private static void LogToggle(bool on) => Log.Info("Toggle state: " + (on ? "True" : "False"));
}
