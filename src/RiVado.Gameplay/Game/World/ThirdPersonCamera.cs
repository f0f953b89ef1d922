using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.World;

/// <summary>
/// The orbit camera around the player's dinosaur: the look axes turn it, the zoom axis or a slider
/// zooms it, and it pulls in along its line of sight in front of the scenery. It drives the
/// <see cref="FollowCameraRig"/> on its own object.
/// </summary>
public sealed partial class ThirdPersonCamera : Singleton<ThirdPersonCamera>
{
    /// <summary>Metres above the target's origin that the camera orbits and looks at.</summary>
    private static readonly Vector3 PivotHeight = new(0, 1.5f, 0);

    public Transform? target;
    public Vector3 offset = new(0, 2, -5);
    public float rotationSpeed = 5f;
    public float zoomSpeed = 2f;
    public float minZoom = 2f;
    public float maxZoom = 10f;
    public float collisionRadius = 0.3f;
    public int collisionLayers;
    public string ignoreTag = "";
    public float minPitch = -35f;
    public float maxPitch = 60f;
    public Slider? zoomSlider;
    public float positionSmoothTime = 0.1f;

    private float currentZoom = 5f;
    private float currentYaw;
    private float currentPitch = 15f;
    private Vector3 positionSmoothVelocity;
    private Vector3 debugOrigin;
    private Vector3 debugDesiredPos;
    private Vector3 debugFinalPos;

    /// <summary>Degrees, unbounded.</summary>
    internal float Yaw => currentYaw;

    /// <summary>Degrees, within the pitch limits.</summary>
    internal float Pitch => currentPitch;

    /// <summary>The last pivot, wanted and final positions, for drawing the rig.</summary>
    internal (Vector3 Origin, Vector3 Desired, Vector3 Final) DebugPoints => (debugOrigin, debugDesiredPos, debugFinalPos);

    /// <summary>A camera: after the creatures, before what follows it.</summary>
    public override int PoseOrder => 100;

    /// <summary>The rig on this object, which follows the same target.</summary>
    private FollowCameraRig Rig => Object.GetComponent<FollowCameraRig>() ?? Object.AddComponent<FollowCameraRig>();

    public void SetTarget(Transform targetTransform, TargetZoomSettings targetZoomSettings)
    {
        ApplyTargetZoomSettings(targetZoomSettings);
        target = targetTransform;
        Rig.trackingTarget = targetTransform;
    }

    public override void PoseUpdate()
    {
        if (target == null || target.Owner.IsDestroyed)
        {
            return;
        }

        var input = Engine.Input;
        Zoom(input.GetAxis("Mouse ScrollWheel"));

        currentYaw += input.GetAxis("Mouse X") * rotationSpeed;
        currentPitch = Math.Clamp(currentPitch - (input.GetAxis("Mouse Y") * rotationSpeed), minPitch, maxPitch);
        var q = FollowCameraRig.Orbit(currentPitch, currentYaw);

        var p = target.Position + PivotHeight;
        var d = offset.Length() > 0.00001f ? Vector3.Transform(Vector3.Normalize(offset), q) : Vector3.Zero;
        var w = p + (d * currentZoom);

        var rig = Rig;
        if (rig.Sweep(p, w, collisionRadius, collisionLayers, ignoreTag, out var h))
        {
            // In front of the obstacle; never past the pivot, where the camera would face the wrong way.
            var safe = p + (Vector3.Normalize(w - p) * Math.Max(0, h - FollowCameraRig.Clearance));
            Transform.Position = FollowCameraRig.SmoothDamp(Transform.Position, safe, ref positionSmoothVelocity, positionSmoothTime, Clock.DeltaTime);
        }
        else
        {
            Transform.Position = w;
        }

        if (rig.KeepOutOfScenery(p, collisionRadius, collisionLayers, ignoreTag))
        {
            positionSmoothVelocity = Vector3.Zero;
        }

        Transform.LookAt(p);
        debugOrigin = p;
        debugDesiredPos = p + (d * currentZoom);
        debugFinalPos = Transform.Position;
    }
}
