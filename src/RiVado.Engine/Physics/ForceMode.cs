namespace RiVado.Engine.Physics;

/// <summary>How <see cref="Body.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons: an acceleration of force / mass over the step.</summary>
    Force,

    /// <summary>Metres a second squared over the step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds: an instant velocity change of impulse / mass.</summary>
    Impulse,

    /// <summary>Metres a second, at once, whatever the mass.</summary>
    VelocityChange,
}
