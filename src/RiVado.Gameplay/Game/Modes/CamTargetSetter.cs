using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.World;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>An anchor inside a dinosaur template that points the follow camera at itself when its dinosaur is the player's.</summary>
public sealed class CamTargetSetter : Script
{
    public TargetZoomSettings targetZoomSettings = new();

    public override void OnFirstFrame()
    {
        var creature = Object.GetComponentInParent<Creature>();
        if (creature != null && !creature.useAI)
        {
            ThirdPersonCamera.Instance.SetTarget(Transform, targetZoomSettings);
        }
    }
}
