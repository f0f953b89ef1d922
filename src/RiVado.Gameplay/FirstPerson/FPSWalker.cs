using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

/// <summary>
/// The hunter's legs: a capsule moved by sweeps rather than by a body, so that it walks up slopes
/// at its own speed, steps over small rises, stops at slopes too steep and slides along trunks.
/// The object's position is the soles of the feet.
/// </summary>
public sealed partial class FPSWalker : Script
{
    /// <summary>Metres a second.</summary>
    public float walkSpeed = 4.5f;

    public float sprintSpeed = 7.5f;

    /// <summary>Upward speed at take-off, metres a second: about a metre high.</summary>
    public float jumpSpeed = 4.5f;

    /// <summary>Degrees: ground steeper than this cannot be stood on.</summary>
    public float slopeLimit = 45f;

    /// <summary>Metres: the highest rise walked over without a jump.</summary>
    public float stepOffset = 0.35f;

    public float radius = 0.4f;

    public float height = 1.8f;

    /// <summary>Layers the capsule is stopped by; hit zones (layer 9) are for shots only.</summary>
    public int collisionMask = Physics.DefaultCastLayers & ~(1 << 9);

    /// <summary>Height of the water's surface; below it with the head the hunter drowns.</summary>
    public float waterLevel = float.NegativeInfinity;

    /// <summary>The player whose enable switch lets the walker read the keys.</summary>
    public FPSPlayer? player;

    /// <summary>This step's movement input, each −1..1: x to the right, y forward.</summary>
    public float inputX;

    public float inputY;

    public bool sprinting;

    public bool IsGrounded { get; private set; }

    /// <summary>Metres a second, world space.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    public bool IsDrowning => Transform.Position.Y + (height * 0.9f) < waterLevel;

    /// <summary>Sprinting lowers the weapon: it cannot fire while it is down.</summary>
    public bool HidesWeapon => sprinting && IsGrounded;

    /// <summary>Raised on touching down, with the speed of the fall in metres a second.</summary>
    public EventList<float> Landed { get; } = new();

    /// <summary>Metres below a new place that are searched for ground.</summary>
    private const float TeleportReach = 500f;

    private bool jumpRequested;

    private float verticalSpeed;

    private float MinWalkableY => MathF.Cos(slopeLimit * MathF.PI / 180f);

    public override void PhysicsStep()
    {
        ReadInput();
        var dt = Clock.PhysicsDeltaTime;
        var yaw = Transform.Rotation;
        var forward = Flat(Vector3.Transform(Vector3.UnitZ, yaw));
        var right = Flat(Vector3.Transform(Vector3.UnitX, yaw));
        var wish = (right * inputX) + (forward * inputY);
        if (wish.LengthSquared() > 1f)
        {
            wish = Vector3.Normalize(wish);
        }

        var horizontal = wish * (sprinting ? sprintSpeed : walkSpeed);
        var before = Transform.Position;
        if (IsGrounded && jumpRequested)
        {
            IsGrounded = false;
            verticalSpeed = jumpSpeed;
        }

        jumpRequested = false;
        if (IsGrounded)
        {
            Transform.Position = WalkOnGround(before, horizontal * dt);
        }
        else
        {
            var falling = verticalSpeed;
            verticalSpeed += Physics.Gravity.Y * dt;
            Transform.Position = Fly(before, (horizontal + (Vector3.UnitY * verticalSpeed)) * dt);
            if (IsGrounded)
            {
                verticalSpeed = 0;
                Landed.Invoke(-falling);
            }
        }

        Velocity = (Transform.Position - before) / dt;
    }

    /// <summary>Puts the feet at <paramref name="feet"/> and drops them onto the ground below, if there is any to stand on.</summary>
    public void Teleport(Vector3 feet)
    {
        Transform.Position = feet;
        verticalSpeed = 0;
        IsGrounded = false;
        if (ProbeGround(feet, TeleportReach, out var drop, out var normal, out _) && normal.Y >= MinWalkableY)
        {
            Transform.Position = feet - (Vector3.UnitY * drop);
            IsGrounded = true;
            GroundNormal = normal;
        }
    }

    /// <summary>Stops the legs: no movement input and no sprint, as at death.</summary>
    public void StopInput()
    {
        inputX = 0;
        inputY = 0;
        sprinting = false;
        jumpRequested = false;
    }

    private void ReadInput()
    {
        if (player is { IsActiveAndEnabled: false } || player is { hitPoints: < 1 })
        {
            StopInput();
            return;
        }

        var input = Engine.Input;
        inputX = input.GetAxisRaw("Horizontal");
        inputY = input.GetAxisRaw("Vertical");
        sprinting = (input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift)) && inputY > 0;
        jumpRequested |= input.GetKeyDown(Key.Space);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : Vector3.Zero;
    }
}
