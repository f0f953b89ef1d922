using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>
/// A shape that bodies touch and casts hit; a trigger volume reports bodies that enter and leave it.
/// It belongs to the nearest <see cref="Body"/> on its object or up its parents, and without one it
/// stands still.
/// </summary>
public abstract partial class Collider : Component
{
    private Vector3 center;
    private Vector3 worldCenter;
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 worldScale = Vector3.One;

    /// <summary>A trigger volume reports overlaps and does not push.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The physics layer, which is the object's layer.</summary>
    public int Layer => Object.Layer;

    public string Tag => Object.Tag;

    /// <summary>The shape's middle in the object's own frame, in metres.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            AttachedBody?.CollidersChanged();
            ShapeChanged();
        }
    }

    /// <summary>The body this collider moves with, or null when it stands still.</summary>
    public Body? AttachedBody { get; internal set; }

    /// <summary>The world's bounds of the shape as it stood at the last step.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            GetBounds(out var min, out var max);
            return (min, max);
        }
    }

    internal PhysicsWorld? World { get; set; }

    /// <summary>Order of registration; pairs are sorted by it so that every run is the same.</summary>
    internal int Id { get; set; }

    internal Vector3 WorldCenter
    {
        get => worldCenter;
        set
        {
            worldCenter = value;
            PlaceCount++;
        }
    }

    internal Quaternion WorldRotation
    {
        get => worldRotation;
        set
        {
            worldRotation = value;
            PlaceCount++;
        }
    }

    internal Vector3 WorldScale
    {
        get => worldScale;
        set
        {
            worldScale = value;
            PlaceCount++;
        }
    }

    /// <summary>Raised whenever the shape's place, turn, size or form changes, so that what a shape works out from them may be kept until then.</summary>
    private protected int PlaceCount { get; private set; }

    internal Vector3 OffsetPosition { get; set; }

    internal Quaternion OffsetRotation { get; set; } = Quaternion.Identity;

    internal int SeenTransformVersion { get; set; } = -1;

    /// <summary>Whether the collider takes part in pairs: on, and either solid or a trigger.</summary>
    internal bool Participates => World != null && IsActiveAndEnabled;

    /// <summary>Roughly the shape's volume, for the centre of mass, in cubic metres.</summary>
    internal abstract float Volume { get; }

    internal abstract void GetBounds(out Vector3 min, out Vector3 max);

    /// <summary>A round shape (sphere or capsule) as its segment and radius; false for a box.</summary>
    internal abstract bool TryGetSegment(out Vector3 a, out Vector3 b, out float radius);

    /// <summary>The nearest point of the shape to <paramref name="point"/>; the point itself when inside.</summary>
    internal abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>
    /// A ray against the shape: true with the distance along <paramref name="direction"/> (a unit
    /// vector) and the normal, or true with 0 and no normal when the ray starts inside.
    /// </summary>
    internal abstract bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance);

    /// <summary>Reads the world pose from the transforms, for a collider that belongs to no body.</summary>
    internal void RefreshStaticPose()
    {
        var t = Transform;
        WorldCenter = t.TransformPoint(Center);
        WorldRotation = t.Rotation;
        WorldScale = Abs(t.LossyScale);
        SeenTransformVersion = t.Version;
    }

    /// <summary>Notes where the collider sits on its body, as the transforms show it now (bones included).</summary>
    internal void CaptureOffset(Body body)
    {
        var bt = body.Transform;
        CaptureOffset(bt.Position, Quaternion.Inverse(bt.Rotation));
    }

    /// <summary>As <see cref="CaptureOffset(Body)"/>, with the body's place and the inverse of its turn worked out once for all its colliders.</summary>
    internal void CaptureOffset(Vector3 bodyPosition, Quaternion inverseBodyRotation)
    {
        var t = Transform;
        OffsetPosition = Vector3.Transform(t.TransformPoint(Center) - bodyPosition, inverseBodyRotation);
        OffsetRotation = Quaternion.Normalize(inverseBodyRotation * t.Rotation);
        WorldScale = Abs(t.LossyScale);
    }

    /// <summary>Places the shape on its body's true pose.</summary>
    internal void FollowBody(Vector3 bodyPosition, Quaternion bodyRotation)
    {
        WorldCenter = bodyPosition + Vector3.Transform(OffsetPosition, bodyRotation);
        WorldRotation = Quaternion.Normalize(bodyRotation * OffsetRotation);
    }

    /// <summary>A size or centre changed: a collider that stands still is put right in the tree at once; one on a body follows at the end of the frame.</summary>
    private protected void ShapeChanged()
    {
        PlaceCount++;
        if (World != null && AttachedBody == null && this is not TerrainCollider)
        {
            World.RefreshStill(this);
        }
    }

    private protected override void OnEnabled() => PhysicsWorld.Of(Runtime.Current)?.Register(this);

    private protected override void OnDisabled() => World?.Unregister(this);

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
