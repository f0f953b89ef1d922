namespace RiVado.Gameplay.Game.World;

/// <summary>The zoom range a dinosaur wants of the third-person camera, in metres from the pivot.</summary>
public sealed class TargetZoomSettings
{
    public float minZoom;
    public float maxZoom;
}
