using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.World;

/// <summary>Turns the lighthouse's lamp about its own up axis.</summary>
public sealed class Lighthouse : Script
{
    /// <summary>Degrees a second.</summary>
    private const float TurnSpeed = 40f;

    private Transform? tr;

    public override void OnCreated() => tr = Transform;

    public override void PoseUpdate() => tr?.Rotate(new System.Numerics.Vector3(0, TurnSpeed * Clock.DeltaTime, 0));
}
