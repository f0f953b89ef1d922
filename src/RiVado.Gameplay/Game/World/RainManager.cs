using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.World;

/// <summary>Collects the materials of its renderers that can look wet, and sets how wet they look.</summary>
public sealed class RainManager : Script
{
    public string rainProperty = "_RainAmount";
    public Renderer?[] renderers = [];
    public List<Material> mats = [];

    public override void OnFirstFrame()
    {
        foreach (var renderer in renderers)
        {
            if (renderer == null || !renderer.IsAlive)
            {
                continue;
            }

            foreach (var material in renderer.Materials)
            {
                if (material.HasProperty(rainProperty))
                {
                    mats.Add(material);
                }
            }
        }
    }

    /// <summary>Writes <paramref name="amount"/> (0 dry, about 0.6 in a shower) to every collected material.</summary>
    public void EnableRain(float amount)
    {
        foreach (var material in mats)
        {
            material.SetFloat(rainProperty, amount);
        }
    }
}
