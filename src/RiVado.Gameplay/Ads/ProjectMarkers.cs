using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>Marks the folder of the ads plug-ins in the project; it has no fields and no behaviour.</summary>
public sealed class FindAdsPluginFolder : Component
{
}

/// <summary>Marks textures for the resource optimiser; it has no fields and no behaviour.</summary>
public sealed class ResourcesTextureOptimization : Component
{
}
