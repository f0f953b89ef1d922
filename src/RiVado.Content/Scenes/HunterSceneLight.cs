using RiVado.Content.Island;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>Gives the island its level's hour when the level is switched on.</summary>
public sealed class HunterSceneLight : Script
{
    public Light? sun;

    /// <summary>The time of day, as <see cref="IslandLighting"/> counts it.</summary>
    public float hour = 0.4f;

    public override void OnActivated()
    {
        if (sun != null)
        {
            IslandLighting.Apply(sun, hour);
        }
    }
}
