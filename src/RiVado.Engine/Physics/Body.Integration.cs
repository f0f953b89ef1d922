using System.Numerics;
using Jitter2.LinearMath;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>The body's true pose, its last step's pose for drawing, and one step of integration.</summary>
public sealed partial class Body
{
    /// <summary>Steps almost still before a body falls asleep: one second.</summary>
    private const int StepsToSleep = 50;

    private readonly List<Collider> colliders = [];
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 previousPosition;
    private Quaternion previousRotation = Quaternion.Identity;
    private Vector3 finishedPosition;
    private Quaternion finishedRotation = Quaternion.Identity;
    private Vector3? pendingPosition;
    private Quaternion? pendingRotation;
    private int stillSteps;
    private int writtenVersion = -1;

    /// <summary>The tree's version when the colliders last noted their places on the body; -1 when they must again.</summary>
    private long placedVersion = -1;
    private bool hadOwnForces;

    internal PhysicsWorld? World { get; set; }

    internal int Id { get; set; }

    /// <summary>The box round all the body's colliders at this step; <see cref="HasBox"/> is false for a body without any.</summary>
    internal JBoundingBox Box;

    internal bool HasBox;

    /// <summary>The shapes that stand still near the body: those in <see cref="NearBox"/>, as found when the still shapes stood as <see cref="NearVersion"/> says.</summary>
    internal readonly List<Collider> StillNear = new(16);

    internal JBoundingBox NearBox;

    internal int NearVersion = -1;

    internal List<Collider> Colliders => colliders;

    /// <summary>Movement of this step that is not velocity: pushes out of overlaps, capped by <see cref="MaxDepenetrationVelocity"/>.</summary>
    internal Vector3 Separation { get; set; }

    /// <summary>
    /// Push out of the ground. For a loose body it is not capped: the terrain stops whatever would
    /// pass through it. A held-up body cannot sink through it (its script holds its height and
    /// contacts never push it down), so only a limb that its own pose swings into the ground is
    /// in it; that is eased out as any overlap is, no faster than <see cref="MaxDepenetrationVelocity"/>.
    /// Uncapped, a giant whose tail swayed up a steep bank behind it was heaved up by the tail's
    /// whole depth on every step, six metres in a quarter of a second, and fell.
    /// </summary>
    internal Vector3 GroundSeparation { get; set; }

    internal bool IsDynamic => !isKinematic;

    internal Vector3 ComputedCenterOfMass
    {
        get
        {
            var weighted = Vector3.Zero;
            var total = 0f;
            foreach (var c in colliders)
            {
                if (c.IsTrigger)
                {
                    continue;
                }

                var v = Math.Max(1e-9f, c.Volume);
                weighted += c.OffsetPosition * v;
                total += v;
            }

            return total > 0 ? weighted / total : Vector3.Zero;
        }
    }

    /// <summary>Takes the transform's pose as the truth when something other than physics moved it.</summary>
    internal void AdoptTransformIfMoved()
    {
        var t = Transform;
        if (t.Version == writtenVersion)
        {
            return;
        }

        position = previousPosition = finishedPosition = t.Position;
        rotation = previousRotation = finishedRotation = t.Rotation;
        writtenVersion = t.Version;
        WakeUp();
    }

    /// <summary>One step: pending moves, then velocity from forces, gravity and damping, then position.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        // Drawing blends from where the last step left the body, so turns that scripts make are drawn smoothly too.
        previousPosition = finishedPosition;
        previousRotation = finishedRotation;
        Separation = Vector3.Zero;
        if (isKinematic)
        {
            var target = pendingPosition ?? position;
            velocity = (target - position) / dt;
            position = target;
            if (pendingRotation is { } turn)
            {
                rotation = turn;
            }

            pendingPosition = null;
            pendingRotation = null;
            ClearForces();
            return;
        }

        if (pendingPosition is { } moved)
        {
            position = moved;
            pendingPosition = null;
        }

        if (pendingRotation is { } turned)
        {
            rotation = turned;
            pendingRotation = null;
        }

        if (IsSleeping)
        {
            ClearForces();
            return;
        }

        hadOwnForces = HasPendingForces;
        var a = acceleration;
        if (UseGravity)
        {
            a += gravity * GravityScale;
        }

        velocity = (velocity + velocityChange + (a * dt)) / (1f + (LinearDamping * dt));
        angularVelocity = (angularVelocity + angularVelocityChange + (angularAcceleration * dt)) / (1f + (AngularDamping * dt));
        ClearForces();
        velocity = LockLinear(velocity);
        angularVelocity = LockAngular(angularVelocity);
        position += velocity * dt;
        var spin = angularVelocity.Length();
        if (spin > 1e-9f)
        {
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(angularVelocity / spin, spin * dt) * rotation);
        }
    }

    /// <summary>Moves the body by the separation found in this step's contacts, locks respected; false when that left it where it was.</summary>
    internal bool ApplySeparation(float dt)
    {
        var before = position;
        var limit = MaxDepenetrationVelocity * dt;
        var ground = LockLinear(GroundSeparation);
        position += IsHeldUp ? Capped(ground, limit) : ground;
        position += Capped(LockLinear(Separation), limit);
        Separation = GroundSeparation = Vector3.Zero;
        return position != before;
    }

    /// <summary><paramref name="push"/> cut to <paramref name="limit"/> metres; none at all when the limit is 0.</summary>
    private static Vector3 Capped(Vector3 push, float limit)
    {
        var length = push.Length();
        return length <= 0 || limit <= 0 ? Vector3.Zero : length > limit ? push * (limit / length) : push;
    }

    /// <summary>Notes the pose the step ends with: the next step is drawn from it.</summary>
    internal void FinishStep()
    {
        finishedPosition = position;
        finishedRotation = rotation;
    }

    /// <summary>Counts still steps after the contacts: a second of them puts the body to sleep.</summary>
    internal void UpdateSleep()
    {
        var hadGravityOnly = !hadOwnForces;
        if (isKinematic || IsSleeping)
        {
            return;
        }

        var threshold = SleepThreshold * SleepThreshold;
        var still = velocity.LengthSquared() < threshold && angularVelocity.LengthSquared() < threshold && hadGravityOnly;
        stillSteps = still ? stillSteps + 1 : 0;
        if (stillSteps >= StepsToSleep)
        {
            Sleep();
        }
    }

    internal Vector3 LockLinear(Vector3 v) => new(
        Has(BodyLocks.PositionX) ? 0 : v.X,
        Has(BodyLocks.PositionY) ? 0 : v.Y,
        Has(BodyLocks.PositionZ) ? 0 : v.Z);

    internal Vector3 LockAngular(Vector3 w) => new(
        Has(BodyLocks.RotationX) ? 0 : w.X,
        Has(BodyLocks.RotationY) ? 0 : w.Y,
        Has(BodyLocks.RotationZ) ? 0 : w.Z);

    internal void SetVelocityQuietly(Vector3 v) => velocity = v;

    internal void PlaceColliders()
    {
        foreach (var c in colliders)
        {
            c.FollowBody(position, rotation);
        }
    }

    /// <summary>As <see cref="PlaceColliders"/>, with each collider's box worked out again and <see cref="Box"/> round them all.</summary>
    internal void PlaceCollidersAndBoxes()
    {
        HasBox = colliders.Count > 0;
        var min = new JVector(float.PositiveInfinity);
        var max = new JVector(float.NegativeInfinity);
        foreach (var c in colliders)
        {
            c.FollowBody(position, rotation);
            c.RefreshBox();
            ref readonly var box = ref c.Box;
            min = JVector.Min(min, box.Min);
            max = JVector.Max(max, box.Max);
        }

        Box = new JBoundingBox(min, max);
    }

    /// <summary>
    /// Colliders note where their bones put them on the body, as the transforms show it now, unless
    /// nothing in the body's tree has moved since they last did (the numbers would come out the same).
    /// </summary>
    internal void NoteColliderPlaces()
    {
        var bt = Transform;
        var version = bt.TreeVersion;
        if (version == placedVersion)
        {
            return;
        }

        var at = bt.Position;
        var inverse = Quaternion.Inverse(bt.Rotation);
        foreach (var c in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(colliders))
        {
            c.CaptureOffset(at, inverse);
        }

        placedVersion = version;
    }

    /// <summary>A collider came, went or changed its centre: every collider notes its place again at the end of the frame.</summary>
    internal void CollidersChanged() => placedVersion = -1;

    /// <summary>Writes the true pose to the transform: what scripts in a physics step see.</summary>
    internal void WriteTruePose() => WriteTransform(position, rotation);

    /// <summary>Writes the pose <paramref name="alpha"/> of the way from the last step to this one, for drawing.</summary>
    internal void WriteDrawnPose(float alpha)
    {
        if (!Interpolate)
        {
            WriteTransform(position, rotation);
            return;
        }

        WriteTransform(Vector3.Lerp(previousPosition, position, alpha), Quaternion.Slerp(previousRotation, rotation, alpha));
    }

    internal void BeginSimulation()
    {
        position = previousPosition = finishedPosition = Transform.Position;
        rotation = previousRotation = finishedRotation = Transform.Rotation;
        writtenVersion = Transform.Version;
    }

    private void WriteTransform(Vector3 p, Quaternion q)
    {
        var t = Transform;
        t.SetWorldPose(p, q);
        writtenVersion = t.Version;
    }

    private protected override void OnEnabled() => PhysicsWorld.Of(Runtime.Current)?.Register(this);

    private protected override void OnDisabled() => World?.Unregister(this);
}
