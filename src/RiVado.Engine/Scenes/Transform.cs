using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Scenes;

/// <summary>
/// Where an object is: a place, a turn and a size relative to its parent. Space is left-handed,
/// x right, y up, z forward; positive yaw is clockwise seen from above and positive pitch is down.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;

    /// <summary>The world turn, kept fresh with <see cref="world"/>, so that reading it does not multiply up to the root each time.</summary>
    private Quaternion worldRotation = Quaternion.Identity;

    /// <summary>The size in the world, kept fresh with <see cref="world"/> in the same way.</summary>
    private Vector3 worldScale = Vector3.One;
    private Transform? parentTransform;

    /// <summary>
    /// The tree's count of root moves when the world pose was last worked out, or -1 when it was
    /// marked stale since: the pose is fresh while this equals the count.
    /// </summary>
    private long freshAt = -1;

    /// <summary>
    /// As <see cref="freshAt"/>, for the world turn alone: a turn read and set again (a bone turned
    /// on top of its pose) needs only the turns above it, not the matrices. Wherever the matrix is
    /// fresh, so is the turn.
    /// </summary>
    private long turnFreshAt = -1;

    /// <summary>The tree's count of root moves when <see cref="Version"/> was last read.</summary>
    private long rootMovesVersioned;
    private int version;

    /// <summary>The count of changes of the tree this transform is in, shared by every transform of it.</summary>
    private TreeChanges tree = new();

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent
    {
        get => parentTransform;
        private set
        {
            parentTransform = value;
            SceneObject.ActivationChanged();
        }
    }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Raised whenever the place, turn or size changes, here or in a parent.</summary>
    public int Version
    {
        get
        {
            // A move of the root is not walked down the tree: it counts here when next asked.
            var moves = tree.RootMoves;
            if (rootMovesVersioned != moves)
            {
                rootMovesVersioned = moves;
                version++;
            }

            return version;
        }
    }

    /// <summary>
    /// Raised whenever a place, turn or size changes anywhere in this transform's tree (its root and
    /// everything below it), and when the transform moves to another tree; it never comes back to a
    /// value it had. While it stands, no world pose in the tree has changed.
    /// </summary>
    public long TreeVersion => tree.Count;

    /// <summary>The count of changes of the tree this transform is in now; another tree's once it moves to one.</summary>
    internal TreeChanges Tree => tree;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Setting what is there already moves nothing (a pose writes every bone each frame).
            if (value == localPosition)
            {
                return;
            }

            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var turned = Quaternion.Normalize(value);
            if (turned == localRotation)
            {
                return;
            }

            localRotation = turned;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Local turn as Euler angles in degrees, applied z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (Stale)
            {
                Refresh();
            }

            return world;
        }
    }

    /// <summary>The world matrix made fresh, read in place rather than copied out.</summary>
    private ref readonly Matrix4x4 World
    {
        get
        {
            if (Stale)
            {
                Refresh();
            }

            return ref world;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (TurnStale)
            {
                RefreshTurn();
            }

            return worldRotation;
        }

        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            if (Stale)
            {
                Refresh();
            }

            return worldScale;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Angles.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public Transform GetChild(int index) => children[index];

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Owner.Scene?.RootIndex(Owner) ?? 0;

    /// <summary>
    /// Sets the world place and turn where they differ, as setting <see cref="Position"/> and then
    /// <see cref="Rotation"/> would, with the world pose below marked stale once rather than twice.
    /// </summary>
    internal void SetWorldPose(Vector3 position, Quaternion rotation)
    {
        // The world turn does not depend on the place, so it may be read before the place moves.
        var moves = Position != position;
        var turns = Rotation != rotation;
        var changed = false;
        if (moves)
        {
            var local = Parent == null ? position : Parent.InverseTransformPoint(position);
            if (local != localPosition)
            {
                localPosition = local;
                changed = true;
            }
        }

        if (turns)
        {
            var local = Quaternion.Normalize(Parent == null ? rotation : Quaternion.Inverse(Parent.Rotation) * rotation);
            if (local != localRotation)
            {
                localRotation = local;
                changed = true;
            }
        }

        if (changed)
        {
            Invalidate();
        }
    }

    /// <summary>Turns the forward axis towards <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Angles.LookRotation(direction, up);
        }
    }

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Angles.FromEuler(eulerDegrees);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Owner.Name} cannot become a child of its own descendant.");
            }
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        if (Parent != null)
        {
            Parent.children.Remove(this);
        }
        else
        {
            Owner.Scene?.RemoveRoot(Owner);
        }

        Parent = parent;
        JoinTree(parent?.tree);
        if (parent != null)
        {
            parent.children.Add(this);
            if (parent.Owner.Scene != Owner.Scene)
            {
                Owner.SetSceneRecursive(parent.Owner.Scene);
            }
        }
        else
        {
            Owner.Scene?.AddRoot(Owner);
        }

        Invalidate();
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }

        Owner.RefreshActivation();
    }

    internal void RemoveChild(Transform child)
    {
        children.Remove(child);
        child.Parent = null;
        child.JoinTree(null);
    }

    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>Works out the world pose from the parent's, made fresh first, and the local one.</summary>
    private void Refresh()
    {
        var local = LocalMatrix();
        var parent = parentTransform;
        if (parent == null)
        {
            world = local;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            if (parent.Stale)
            {
                parent.Refresh();
            }

            world = local * parent.world;
            worldRotation = parent.worldRotation * localRotation;
            worldScale = localScale * parent.worldScale;
        }

        freshAt = tree.RootMoves;
        turnFreshAt = freshAt;
    }

    /// <summary>Works out the world turn alone, from the parent's, made fresh first, and the local one, as <see cref="Refresh"/> does.</summary>
    private void RefreshTurn()
    {
        var parent = parentTransform;
        if (parent == null)
        {
            worldRotation = localRotation;
        }
        else
        {
            if (parent.TurnStale)
            {
                parent.RefreshTurn();
            }

            worldRotation = parent.worldRotation * localRotation;
        }

        turnFreshAt = tree.RootMoves;
    }

    /// <summary>
    /// Scale, then turn, then place, built directly: the same numbers as multiplying the three
    /// matrices (the products with their zeros and ones are exact), at a fraction of the cost.
    /// </summary>
    private Matrix4x4 LocalMatrix()
    {
        var m = Matrix4x4.CreateFromQuaternion(localRotation);
        m.M11 *= localScale.X;
        m.M12 *= localScale.X;
        m.M13 *= localScale.X;
        m.M21 *= localScale.Y;
        m.M22 *= localScale.Y;
        m.M23 *= localScale.Y;
        m.M31 *= localScale.Z;
        m.M32 *= localScale.Z;
        m.M33 *= localScale.Z;
        m.Translation = localPosition;
        return m;
    }

    /// <summary>Whether the world pose must be worked out again: marked so, or worked out before the root last moved.</summary>
    private bool Stale => freshAt != tree.RootMoves;

    /// <summary>Whether the world turn must be worked out again; a stale turn means a stale matrix too.</summary>
    private bool TurnStale => turnFreshAt != tree.RootMoves;

    /// <summary>
    /// A place, turn or size changed here: the tree counts it, and the world pose here and below is
    /// stale. When the root moves, all of the tree is, and that is only counted, not walked.
    /// </summary>
    private void Invalidate()
    {
        tree.Count++;
        if (parentTransform == null)
        {
            tree.RootMoves++;
            return;
        }

        MarkStale();
    }

    /// <summary>
    /// Marks the world pose stale here and below. A transform whose turn is stale has children whose
    /// turns and matrices are stale already (a child's world pose can only be read by making its
    /// parents' fresh first), so a pose of many bones written parent first goes down each branch
    /// once, not once for every bone above it.
    /// </summary>
    private void MarkStale()
    {
        version++;
        if (TurnStale)
        {
            return;
        }

        freshAt = -1;
        turnFreshAt = -1;
        foreach (var child in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children))
        {
            child.MarkStale();
        }
    }

    /// <summary>
    /// Moves this transform and those below into the tree of a new parent, or into a tree of their
    /// own, with the count past any that either tree has shown, so that a version seen before never
    /// comes round again.
    /// </summary>
    private void JoinTree(TreeChanges? joined)
    {
        joined ??= new TreeChanges();
        tree.Count++;
        joined.Count = Math.Max(joined.Count, tree.Count) + 1;
        Adopt(joined);
    }

    private void Adopt(TreeChanges joined)
    {
        // The counts of another tree mean nothing here: the world pose is worked out again and the version moves on.
        tree = joined;
        freshAt = -1;
        turnFreshAt = -1;
        version++;
        rootMovesVersioned = joined.RootMoves;
        foreach (var child in children)
        {
            child.Adopt(joined);
        }
    }

    /// <summary>The changes counted in one tree of transforms.</summary>
    internal sealed class TreeChanges
    {
        public long Count;

        /// <summary>Moves of the tree's root, here and below marking every world pose stale.</summary>
        public long RootMoves;
    }
}
