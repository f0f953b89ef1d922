using RiVado.Engine.Scenes;
using static RiVado.Gameplay.Services.MemoryBasedQuality;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Game.World;

/// <summary>
/// The memory tier's scaling of a terrain's grass and tree distances, applied once to each terrain.
/// Several listeners ask for the tier in one scene (the HUD and the day-night cycle both call
/// <c>Reevaluate</c>), and each answer reaches every listener, so the first one scales and the rest
/// find the terrain's flag set. A new scene brings a new terrain, which is scaled afresh.
/// </summary>
public sealed class TerrainQualityScaling : Component
{
    /// <summary>Set once the terrain on this object has been scaled for the tier.</summary>
    public bool scaled;

    /// <summary>The tier that scaled it.</summary>
    public QualityLevel level;

    /// <summary>Scales <paramref name="terrain"/> for <paramref name="tier"/> unless it has been scaled already; returns whether it scaled now.</summary>
    public static bool ApplyOnce(TerrainComponent? terrain, QualityLevel tier)
    {
        if (terrain == null || !terrain.IsAlive)
        {
            return false;
        }

        var flag = terrain.Object.GetComponent<TerrainQualityScaling>() ?? terrain.Object.AddComponent<TerrainQualityScaling>();
        if (flag.scaled)
        {
            return false;
        }

        flag.scaled = true;
        flag.level = tier;
        switch (tier)
        {
            case QualityLevel.Low:
                terrain.DetailObjectDistance *= 0.5f;
                terrain.DetailObjectDensity *= 0.5f;
                terrain.TreeDistance *= 0.5f;
                break;
            case QualityLevel.Ultra:
                terrain.DetailObjectDistance *= 2f;
                terrain.DetailObjectDensity *= 2f;
                break;
        }

        return true;
    }
}
