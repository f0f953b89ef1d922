using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider: the point, the surface normal and the distance along the way.</summary>
public struct CastHit
{
    public Vector3 Point;
    public Vector3 Normal;

    /// <summary>Metres from the start along the cast's direction.</summary>
    public float Distance;

    public Collider Collider;

    public readonly Body? Body => Collider?.AttachedBody;

    public readonly Transform Transform => Collider.Transform;
}
