/*
 * Gathers what scripts push on a body into four sums until Integrate uses them. The two
 * acceleration sums are multiplied by the step's length there, while the two velocity changes are
 * added whole. Integrate clears all four on every path, so a kinematic body discards them unused.
 */
using System.Numerics;

namespace RiVado.Engine.Physics;

/// <summary>Forces and torques that scripts add; they act over the next step and are then cleared.</summary>
public sealed partial class Body
{
    private Vector3 acceleration;
    private Vector3 velocityChange;
    private Vector3 angularAcceleration;
    private Vector3 angularVelocityChange;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        // One NaN or infinity would stay in the sum and spread to velocity and position, so the
        // whole call is ignored.
        if (!IsFinite(force))
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Acceleration:
                acceleration += force;
                break;
            case ForceMode.Impulse:
                // With mass 2, an impulse of 10 adds 5 to the velocity at once; as a Force over a
                // 0.02 step it adds 0.1, before damping.
                velocityChange += force / mass;
                break;
            case ForceMode.VelocityChange:
                velocityChange += force;
                break;
            default:
                acceleration += force / mass;
                break;
        }

        // Integrate throws away the forces of a sleeping body, so it must wake first. A zero force
        // leaves it asleep.
        if (force != Vector3.Zero)
        {
            WakeUp();
        }
    }

    /// <summary>Adds a torque about world axes; read by the same modes as <see cref="AddForce"/>.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(torque))
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Acceleration:
                angularAcceleration += torque;
                break;
            case ForceMode.VelocityChange:
                angularVelocityChange += torque;
                break;
            case ForceMode.Impulse:
                angularVelocityChange += ToAngular(torque);
                break;
            default:
                angularAcceleration += ToAngular(torque);
                break;
        }

        if (torque != Vector3.Zero)
        {
            WakeUp();
        }
    }

    /// <summary>World torque over the world inertia: turns to the body's frame, divides by its axes' inertia, and back.</summary>
    private Vector3 ToAngular(Vector3 torque)
    {
        // Without a set tensor, all three axes share one value: mass 5 gives 2.
        var inertia = InertiaTensor ?? new Vector3(0.4f * mass);
        // The conjugate undoes the turn only because rotation is kept at unit length.
        var local = Vector3.Transform(torque, Quaternion.Conjugate(rotation));
        // The floor avoids dividing by zero on an axis without inertia.
        local = new Vector3(local.X / Math.Max(1e-7f, inertia.X), local.Y / Math.Max(1e-7f, inertia.Y), local.Z / Math.Max(1e-7f, inertia.Z));
        return Vector3.Transform(local, rotation);
    }

    private void ClearForces()
    {
        acceleration = velocityChange = angularAcceleration = angularVelocityChange = Vector3.Zero;
    }

    /// <summary>
    /// Integrate reads this before clearing, and UpdateSleep then counts the step as not still.
    /// Pushes that cancel out exactly count as none.
    /// </summary>
    private bool HasPendingForces =>
        acceleration != Vector3.Zero || velocityChange != Vector3.Zero || angularAcceleration != Vector3.Zero || angularVelocityChange != Vector3.Zero;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
