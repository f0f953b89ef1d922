using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class WeaponBehavior
{
    /// <summary>The gun's model on the weapon camera, posed each frame by aim, sway, bob and kick.</summary>
    public Transform? model;

    /// <summary>Where the model sits in front of the weapon camera from the hip, and with the sights at the eye.</summary>
    public Vector3 hipPosition = new(0.22f, -0.2f, 0.45f);

    public Vector3 aimPosition = new(0f, -0.1f, 0.3f);

    /// <summary>Metres the model lags a degree of look.</summary>
    public float swayAmount = 0.004f;

    /// <summary>A scoped gun's model is put away once it is at the eye, so that the view through the scope is clear.</summary>
    public bool hideModelInSights;

    /// <summary>
    /// Metres in front of the eye within which the weapon camera draws nothing once the sights are
    /// up: the stock and the hands under the cheek, which would otherwise fill the lower screen.
    /// </summary>
    public float aimNearClip = 0.18f;

    /// <summary>Metres the model is pushed back by a shot.</summary>
    public float kickBack = 0.05f;

    private const float MaxSway = 0.05f;

    private Vector3 sway;

    private float aimBlend;

    /// <summary>0 at the hip to 1 with the sights at the eye.</summary>
    public float AimBlend => aimBlend;

    private float kick;

    private float bobPhase;

    private float? restFieldOfView;

    private float? restNearClip;

    public override void PoseUpdate()
    {
        var dt = Clock.DeltaTime;
        var input = Engine.Input;
        var looking = new Vector3(-input.GetAxis("Mouse X"), -input.GetAxis("Mouse Y"), 0) * swayAmount;
        var wanted = Vector3.Clamp(looking, new Vector3(-MaxSway), new Vector3(MaxSway));
        sway = Vector3.Lerp(sway, player is { IsActiveAndEnabled: true } ? wanted : Vector3.Zero, 1f - MathF.Exp(-10f * dt));
        aimBlend = MoveToward(aimBlend, IsAiming ? 1f : 0f, dt * 6f);
        kick = Math.Max(0f, kick - (dt * 0.5f)) * MathF.Exp(-14f * dt);
        PoseModel(dt);
        ZoomCamera();
    }

    private void KickModel() => kick = Math.Min(kickBack * 2f, kick + kickBack);

    private void PoseModel(float dt)
    {
        if (model == null)
        {
            return;
        }

        var walker = player?.walker;
        var speed = walker is { IsGrounded: true } ? new Vector2(walker.Velocity.X, walker.Velocity.Z).Length() : 0f;
        bobPhase = (bobPhase + (speed * dt * 1.8f)) % MathF.Tau;
        var bobScale = Math.Min(1f, speed / 4.5f) * (1f - (aimBlend * 0.8f));
        var bob = new Vector3(MathF.Sin(bobPhase) * 0.012f, -MathF.Abs(MathF.Cos(bobPhase)) * 0.014f, 0) * bobScale;
        var lowered = (walker?.HidesWeapon ?? false) ? new Vector3(0.05f, -0.12f, -0.05f) : Vector3.Zero;
        var inSights = hideModelInSights && aimBlend >= 0.99f;
        if (model.Owner.ActiveSelf == inSights)
        {
            model.Owner.SetActive(!inSights);
        }

        var at = Vector3.Lerp(hipPosition, aimPosition, aimBlend);
        model.LocalPosition = at + (sway * (1f - (aimBlend * 0.7f))) + bob + lowered - new Vector3(0, 0, kick);
        model.LocalRotation = Quaternion.CreateFromYawPitchRoll(sway.X * 4f, (-kick * 3f) + (lowered.Y * -3f), sway.X * 2f);
    }

    /// <summary>Narrows the main camera's view toward the gun's aiming field of view as it comes up to the eye.</summary>
    private void ZoomCamera()
    {
        var camera = player?.mainCamera;
        if (camera == null)
        {
            return;
        }

        restFieldOfView ??= camera.FieldOfView;
        camera.FieldOfView = restFieldOfView.Value + ((stats.AimFieldOfView - restFieldOfView.Value) * aimBlend);
        if (player?.weaponCamera is { } weaponCamera)
        {
            restNearClip ??= weaponCamera.NearClip;
            // The cut behind the sights moves back with the gun as a shot kicks it towards the eye, so that it never opens the receiver.
            weaponCamera.NearClip = MathF.Max(restNearClip.Value, restNearClip.Value + ((aimNearClip - kick - restNearClip.Value) * aimBlend * aimBlend));
        }
    }

    private static float MoveToward(float value, float target, float step) =>
        value < target ? Math.Min(target, value + step) : Math.Max(target, value - step);
}
