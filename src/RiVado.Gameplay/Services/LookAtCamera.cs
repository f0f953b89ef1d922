using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>Turns its object towards a camera every frame, wholly or about the vertical axis only (billboards).</summary>
public sealed class LookAtCamera : Script
{
    // Below this squared horizontal distance the camera is straight above or below: keep the last turn.
    private const float MinimumFlatDistanceSquared = 0.001f;

    public LookMode mode = LookMode.FaceCamera;
    public bool useMainCamera = true;
    public Camera? targetCamera;

    public enum LookMode
    {
        FaceCamera = 0,
        FaceCameraYAxisOnly = 1,
    }

    /// <summary>After the cameras have moved.</summary>
    public override int PoseOrder => 200;

    public override void PoseUpdate()
    {
        if (useMainCamera)
        {
            var main = Camera.Main;
            if (main == null)
            {
                return;
            }

            targetCamera = main;
        }

        if (targetCamera == null || !targetCamera.IsAlive)
        {
            return;
        }

        var cameraPosition = targetCamera.Transform.Position;
        if (mode == LookMode.FaceCamera)
        {
            Transform.LookAt(cameraPosition);
            return;
        }

        var flat = cameraPosition - Transform.Position;
        flat.Y = 0;
        if (flat.LengthSquared() > MinimumFlatDistanceSquared)
        {
            Transform.Rotation = Angles.LookRotation(flat, Vector3.UnitY);
        }
    }
}
