using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class FPSPlayer
{
    /// <summary>The axes give 0.1° a pixel; the hunter looks 0.15° a pixel.</summary>
    public float lookSensitivity = 1.5f;

    /// <summary>Degrees the view may look up or down.</summary>
    public float pitchLimit = 85f;

    /// <summary>Degrees a second at which a kick of the view settles back.</summary>
    private const float KickRecovery = 12f;

    private float yaw;

    private float pitch;

    /// <summary>Degrees the view is knocked upward by recoil and pain, settling back over time.</summary>
    private float lookKick;

    public float Yaw => yaw;

    /// <summary>Degrees, positive down.</summary>
    public float Pitch => pitch;

    /// <summary>Knocks the view up by <paramref name="degrees"/>: a shot's recoil.</summary>
    public void Kick(float degrees) => lookKick += degrees;

    public override void OnFirstFrame()
    {
        yaw = Transform.EulerAngles.Y;
        ApplyLook();
    }

    private void Look()
    {
        var input = Engine.Input;
        if (!IsDead)
        {
            yaw += input.GetAxis("Mouse X") * lookSensitivity;
            pitch = Math.Clamp(pitch - (input.GetAxis("Mouse Y") * lookSensitivity), -pitchLimit, pitchLimit);
        }

        lookKick = Math.Max(0f, lookKick - (KickRecovery * Clock.DeltaTime)) * MathF.Exp(-6f * Clock.DeltaTime);
        ApplyLook();
    }

    private void ApplyLook()
    {
        Transform.Rotation = Angles.FromEuler(new Vector3(0, yaw, 0));
        if (mainCamera != null)
        {
            var shownPitch = Math.Clamp(pitch - lookKick, -pitchLimit, pitchLimit);
            mainCamera.Transform.LocalRotation = Angles.FromEuler(new Vector3(shownPitch, 0, 0));
        }
    }
}
