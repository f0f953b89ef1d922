/*
 * Makes the rain follow the player's creature without staying its child. SetRainPosition parents
 * the rain to the creature for a moment, lets Rain record its offsets from there, and releases it;
 * PoseUpdate then rebuilds the pose from those offsets.
 */
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.Modes;

public sealed partial class CreatureSpawner
{
    private Transform? target;
    private bool maintainPosition = true;
    private bool maintainRotation = true;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;

    /// <summary>Puts the rain on the player's creature and starts it following from there.</summary>
    public void SetRainPosition()
    {
        if (rainObj == null || myCreature == null)
        {
            return;
        }

        rainObj.Transform.SetParent(myCreature.Transform, false);
        rainObj.Transform.LocalPosition = Vector3.Zero;
        target = myCreature.Transform;
        Rain();
        // Must come after Rain, which measures the offsets in the parented pose; the world pose is
        // kept on release.
        rainObj.Transform.SetParent(null, true);
    }

    public override void PoseUpdate()
    {
        if (target == null || rainObj == null || myCreature == null)
        {
            return;
        }

        if (maintainPosition)
        {
            var p = target.TransformPoint(localPosition);
            // Only X and Z come from the recorded offset; the height is held 5 above the
            // creature's position.
            rainObj.Transform.Position = new Vector3(p.X, myCreature.Transform.Position.Y + 5f, p.Z);
        }

        if (maintainRotation)
        {
            rainObj.Transform.Rotation = target.Rotation * localRotation;
        }
    }

    private void Rain()
    {
        if (target == null || rainObj == null)
        {
            return;
        }

        Transform.LocalRotation = RiVado.Engine.Mathematics.Angles.FromEuler(-90, 0, 180);
        localPosition = target.InverseTransformPoint(rainObj.Transform.Position);
        // The rotation relative to the target: PoseUpdate multiplies it by the target's current
        // rotation, which gives back the recorded one while the target hasn't turned.
        localRotation = Quaternion.Inverse(target.Rotation) * rainObj.Transform.Rotation;
    }
}
