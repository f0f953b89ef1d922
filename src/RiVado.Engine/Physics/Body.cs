using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>
/// A rigid body: the object moves by its velocity, under gravity, damping and the forces scripts
/// add, and the colliders on it and on its children push it out of what they touch.
/// </summary>
public sealed partial class Body : Component
{
    private float mass = 1f;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? centerOfMass;
    private bool isKinematic;
    private float friction;

    public float Mass
    {
        get => mass;
        set => mass = float.IsFinite(value) ? Math.Max(1e-7f, value) : 1f;
    }

    /// <summary>Metres a second, in world space.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            WakeUp();
        }
    }

    /// <summary>Radians a second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = value;
            WakeUp();
        }
    }

    /// <summary>How fast velocity dies away, per second: v = (v + a·dt) / (1 + damping·dt), settling at a / damping.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Gravity's share for this body; 0 leaves the falling to the body's own forces.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Moved only by <see cref="MovePosition"/>, <see cref="MoveRotation"/> and its transform; pushes others and is never pushed.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            WakeUp();
        }
    }

    public BodyLocks Locks { get; set; }

    public bool FreezePositionX { get => Has(BodyLocks.PositionX); set => Set(BodyLocks.PositionX, value); }

    public bool FreezePositionY { get => Has(BodyLocks.PositionY); set => Set(BodyLocks.PositionY, value); }

    public bool FreezePositionZ { get => Has(BodyLocks.PositionZ); set => Set(BodyLocks.PositionZ, value); }

    public bool FreezeRotationX { get => Has(BodyLocks.RotationX); set => Set(BodyLocks.RotationX, value); }

    public bool FreezeRotationY { get => Has(BodyLocks.RotationY); set => Set(BodyLocks.RotationY, value); }

    public bool FreezeRotationZ { get => Has(BodyLocks.RotationZ); set => Set(BodyLocks.RotationZ, value); }

    /// <summary>The fastest this body is moved out of an overlap, metres a second; 0 never moves it out.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 1e32f;

    /// <summary>
    /// Stood on the ground by its own script, which holds its height (a walking animal whose legs
    /// are placed on the ground rather than resting on it): contacts push it sideways but never
    /// down, and one that presses steeply down on it pushes only the other side, as the ground
    /// beneath it would.
    /// </summary>
    public bool IsHeldUp { get; set; }

    /// <summary>
    /// Its script reads its height from the ground alone (an animal that senses only the terrain):
    /// a fixed shape that is not the ground (a boulder, a trunk) pushes it aside but never lifts it,
    /// in the air as on its feet. Lifted onto a rock that its script does not see, it would fall on
    /// the rock's flank under its own extra weight and slide off faster than it runs.
    /// </summary>
    public bool StandsOnGroundOnly { get; set; }

    /// <summary>
    /// A fixed shape that is not the ground (a boulder, a trunk) bears it up as the ground does,
    /// though it is held up or stands on the ground only: a flyer, which comes down onto a rock
    /// from above. Pushed only aside by the rock, a flyer sinking onto it passed into it and
    /// through it.
    /// </summary>
    public bool RestsOnShapes { get; set; }

    /// <summary>Whether one of its colliders touched a terrain in the last step: the ground bears it there, whatever its script holds.</summary>
    public bool TouchesGround { get; internal set; }

    /// <summary>
    /// How hard its contacts grip (the ratio of the most sideways push they take to the push that
    /// holds it out, as of a lying carcass); 0, the default, lets it slide freely. Between two
    /// bodies the smoother one counts, so nothing sticks to a carcass; a ground it grips holds it
    /// straight up, so it does not creep down a slope gentler than its grip.
    /// </summary>
    public float Friction
    {
        get => friction;
        set => friction = float.IsFinite(value) ? Math.Max(0, value) : 0;
    }

    /// <summary>Layers (bit n for layer n) whose colliders this body's colliders pass through, whatever the layers' own rule.</summary>
    public int ExcludeLayers { get; set; }

    /// <summary>Turning inertia about the body's own axes, kg·m²; by default that of a ball of one metre's radius.</summary>
    public Vector3? InertiaTensor { get; set; }

    /// <summary>The centre of mass in the body's own frame; by default the volume-weighted middle of its colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? ComputedCenterOfMass;
        set => centerOfMass = value;
    }

    public Vector3 WorldCenterOfMass => Position + Vector3.Transform(CenterOfMass, Rotation);

    /// <summary>Falls asleep after a second almost still: not moved until a force, a push or a call wakes it.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Below this speed, metres a second, a body counts as still.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    /// <summary>Drawn between its last two steps; off draws it where it truly is.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Where the body truly is (scripts in a physics step see this; drawing may lag a step behind).</summary>
    public Vector3 Position
    {
        get
        {
            AdoptMovedTransform();
            return World == null ? Transform.Position : position;
        }

        set
        {
            AdoptMovedTransform();
            position = value;
            pendingPosition = null;
            if (World != null)
            {
                WriteTransform(position, rotation);
            }
            else
            {
                Transform.Position = value;
            }

            WakeUp();
        }
    }

    public Quaternion Rotation
    {
        get
        {
            AdoptMovedTransform();
            return World == null ? Transform.Rotation : rotation;
        }

        set
        {
            AdoptMovedTransform();
            rotation = Quaternion.Normalize(value);
            pendingRotation = null;
            if (World != null)
            {
                WriteTransform(position, rotation);
            }
            else
            {
                Transform.Rotation = rotation;
            }

            WakeUp();
        }
    }

    /// <summary>
    /// Takes a pose that something other than physics gave the transform since the body last wrote
    /// it (a copy placed where it is made, say) before the body's own pose is read or half rewritten:
    /// setting only the rotation would otherwise write the old position back over the new one.
    /// </summary>
    private void AdoptMovedTransform()
    {
        if (World != null)
        {
            AdoptTransformIfMoved();
        }
    }

    /// <summary>
    /// Lets the colliders take their bones' places now rather than at the end of the frame: a script
    /// that has finished posing an animal calls it while the bones are fresh, and the end of the frame
    /// then only sees that nothing has moved since. Nothing changes for a body that is off.
    /// </summary>
    public void FitCollidersToPose()
    {
        if (World != null && IsActiveAndEnabled)
        {
            NoteColliderPlaces();
        }
    }

    public void Sleep()
    {
        IsSleeping = true;
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
        stillSteps = 0;
    }

    public void WakeUp()
    {
        IsSleeping = false;
        stillSteps = 0;
    }

    /// <summary>Moves the body to <paramref name="target"/> at the next step; a kinematic body gets the velocity that takes it there.</summary>
    public void MovePosition(Vector3 target)
    {
        pendingPosition = target;
        WakeUp();
    }

    public void MoveRotation(Quaternion target)
    {
        pendingRotation = Quaternion.Normalize(target);
        WakeUp();
    }

    private bool Has(BodyLocks lockFlag) => (Locks & lockFlag) != 0;

    private void Set(BodyLocks lockFlag, bool on) => Locks = on ? Locks | lockFlag : Locks & ~lockFlag;
}
