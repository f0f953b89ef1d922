using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>
/// One contact between two colliders, as the script on <see cref="This"/>'s object sees it. The
/// normal points out of <see cref="Other"/> towards <see cref="This"/>; the relative velocity is
/// This's velocity less Other's, in metres a second.
/// </summary>
public readonly record struct Contact(Collider This, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;

    /// <summary>The body that <see cref="Other"/> belongs to, or null for a static collider.</summary>
    public Body? OtherBody => Other.AttachedBody;
}
