using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>
/// Keeps its object at the horizontal offset and relative turn it had from a target at the start.
/// In rain mode it is detached, tilted to face down and held at a fixed height.
/// </summary>
public sealed class MaintainRelativeToTarget : Script
{
    /// <summary>Metres: the height a rain effect is held at.</summary>
    private const float RainHeight = 70f;

    public Transform? target;
    public bool maintainPosition = true;
    public bool maintainRotation = true;
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public bool rain;

    /// <summary>After the cameras and what they follow have moved.</summary>
    public override int PoseOrder => 200;

    public override void OnFirstFrame()
    {
        if (target == null)
        {
            return;
        }

        if (rain)
        {
            Transform.SetParent(null);
            Transform.LocalEulerAngles = new Vector3(-90, 0, 180);
        }

        localPosition = target.InverseTransformPoint(Transform.Position);
        localRotation = Quaternion.Inverse(target.Rotation) * Transform.Rotation;
    }

    public override void PoseUpdate()
    {
        if (target == null)
        {
            return;
        }

        if (maintainPosition)
        {
            var p = target.TransformPoint(localPosition);
            Transform.Position = new Vector3(p.X, rain ? RainHeight : Transform.Position.Y, p.Z);
        }

        if (maintainRotation)
        {
            Transform.Rotation = target.Rotation * localRotation;
        }
    }
}
