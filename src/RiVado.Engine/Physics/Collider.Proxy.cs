using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RiVado.Engine.Physics;

/// <summary>The collider as the broad phase sees it: a box in the tree that rays and swept shapes can test.</summary>
public abstract partial class Collider : IDynamicTreeProxy, IRayCastable, ISweepTestable
{
    /// <summary>
    /// The tree fattens a moving box ahead of it by a tenth of a second of this velocity. Four times
    /// the body's own lets a walking animal's colliders go twenty steps or so before the tree moves
    /// them, for a few more candidate pairs, which the exact tests sort out: what touches is the same.
    /// </summary>
    private const float TreeLookahead = 4f;

    private JBoundingBox worldBox;

    int IDynamicTreeProxy.NodePtr { get; set; }

    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => AttachedBody is { } body ? (body.Velocity * TreeLookahead).ToJ() : JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => worldBox;

    /// <summary>The box of the shape as it stood at the last step, grown by the contact margin.</summary>
    internal ref readonly JBoundingBox Box => ref worldBox;

    /// <summary>The shape as a support map in its own frame, for the sweep tests.</summary>
    internal abstract ShapeSupport Support { get; }

    /// <summary>The turn of the support map's frame; a capsule along x or z turns its y onto that axis.</summary>
    internal virtual System.Numerics.Quaternion SupportRotation => WorldRotation;

    /// <summary>
    /// Works out the box again; the world does so for a body's colliders once it has placed them in
    /// a step, and for a still shape when it is added, moved or reshaped, so the tree only reads it.
    /// </summary>
    internal void RefreshBox()
    {
        // Grown by the contact margin, so that pairs just apart still meet in the tree.
        GetBounds(out var min, out var max);
        var margin = new System.Numerics.Vector3(ShapeContacts.Margin);
        worldBox = new JBoundingBox((min - margin).ToJ(), (max + margin).ToJ());
    }

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var d = direction.ToNumerics();
        var length = d.Length();
        if (length < 1e-12f || !CastRay(origin.ToNumerics(), d / length, out var n, out var distance))
        {
            normal = JVector.Zero;
            lambda = 0;
            return false;
        }

        normal = n.ToJ();
        lambda = distance / length;
        return true;
    }

    bool ISweepTestable.Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector translation, out JVector pointA, out JVector pointB, out JVector normal, out float lambda)
    {
        var own = Support;
        var ownOrientation = SupportRotation.ToJ();
        var ownPosition = WorldCenter.ToJ();
        var still = JVector.Zero;
        return NarrowPhase.Sweep(in support, in own, in orientation, in ownOrientation, in position, in ownPosition, in translation, in still, out pointA, out pointB, out normal, out lambda);
    }
}
