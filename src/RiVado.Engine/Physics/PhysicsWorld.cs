using Jitter2.Collision;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>
/// The runtime's bodies and colliders. Each 0.02 s step, after the scripts' physics step, it
/// integrates the bodies, finds what touches what, pushes bodies apart and tells the scripts;
/// at the end of a frame the colliders on bones take their bones' places.
/// </summary>
public sealed partial class PhysicsWorld : IFrameSystem
{
    private static PhysicsWorld? latest;

    private readonly List<Body> bodies = [];

    /// <summary>The bodies in the order of the pair search's sweep, which is kept from step to step.</summary>
    private readonly List<Body> sweep = [];

    /// <summary>Raised whenever a still shape is added, removed, moved or reshaped, so that what bodies keep of them is sought again.</summary>
    private int stillVersion;
    private readonly List<Collider> staticColliders = [];

    /// <summary>The trees of transforms the still shapes are in, each with its count of changes when they were last looked at.</summary>
    private readonly List<(Transform.TreeChanges Tree, long Seen)> stillTrees = [];

    /// <summary>The trees in <see cref="stillTrees"/>, to note each once however many still shapes it holds.</summary>
    private readonly HashSet<Transform.TreeChanges> stillTreesNoted = [];

    /// <summary>False when a still shape has come or gone since <see cref="stillTrees"/> was noted.</summary>
    private bool stillTreesKnown;
    private readonly List<Collider> allColliders = [];
    private readonly List<TerrainCollider> terrains = [];
    private readonly DynamicTree tree;
    private int nextColliderId = 1;
    private int nextBodyId = 1;

    static PhysicsWorld() => StaticState.Register(() => latest = null);

    private PhysicsWorld(Runtime runtime)
    {
        Runtime = runtime;
        // The tree answers casts and the pair search's box queries; it keeps no pairs of its own,
        // since the pair search goes body by body (see FindPairs).
        tree = new DynamicTree(static (_, _) => false);
        rayPre = RayPre;
        rayPost = RayPost;
        rayAllPost = RayAllPost;
        sweepPre = SweepPre;
        sweepPost = SweepPost;
    }

    public Runtime Runtime { get; }

    public FrameStage Stage => FrameStage.Physics;

    public int BodyCount => bodies.Count;

    public int ColliderCount => allColliders.Count;

    /// <summary>The runtime's world, made and added to it the first time a body or collider needs one.</summary>
    public static PhysicsWorld? Of(Runtime? runtime)
    {
        if (runtime == null)
        {
            return null;
        }

        var world = Find(runtime);
        if (world != null)
        {
            return world;
        }

        world = new PhysicsWorld(runtime);
        runtime.AddSystem(world);
        runtime.AddSystem(new PoseRestore(world));
        runtime.AddSystem(new ColliderPlacement(world));
        latest = world;
        return world;
    }

    /// <summary>The runtime's world if it has one.</summary>
    public static PhysicsWorld? Find(Runtime? runtime)
    {
        if (runtime == null)
        {
            return null;
        }

        if (latest != null && latest.Runtime == runtime)
        {
            return latest;
        }

        latest = runtime.GetSystem<PhysicsWorld>();
        return latest;
    }

    internal void Register(Body body)
    {
        if (body.World == this)
        {
            return;
        }

        body.World = this;
        body.Id = nextBodyId++;
        body.BeginSimulation();
        bodies.Add(body);
        sweep.Add(body);
        ReattachUnder(body);
    }

    internal void Unregister(Body body)
    {
        if (body.World != this)
        {
            return;
        }

        bodies.Remove(body);
        sweep.Remove(body);
        body.World = null;
        ReattachUnder(body);
    }

    internal void Register(Collider collider)
    {
        if (collider.World == this)
        {
            return;
        }

        collider.World = this;
        collider.Id = nextColliderId++;
        allColliders.Add(collider);
        if (collider is TerrainCollider terrain)
        {
            terrains.Add(terrain);
            return;
        }

        Attach(collider, NearestBody(collider));
    }

    internal void Unregister(Collider collider)
    {
        if (collider.World != this)
        {
            return;
        }

        allColliders.Remove(collider);
        if (collider is TerrainCollider terrain)
        {
            terrains.Remove(terrain);
        }
        else
        {
            Detach(collider);
        }

        collider.World = null;
    }

    internal void RefreshStill(Collider collider)
    {
        collider.RefreshStaticPose();
        collider.RefreshBox();
        tree.Update(collider);
        stillVersion++;
    }

    private Body? NearestBody(Collider collider)
    {
        for (var t = collider.Transform; t != null; t = t.Parent)
        {
            var body = t.Owner.GetComponent<Body>();
            if (body != null && body.World == this)
            {
                return body;
            }
        }

        return null;
    }

    private void ReattachUnder(Body body)
    {
        foreach (var c in allColliders.ToArray())
        {
            if (c is TerrainCollider || !IsUnder(c.Transform, body.Transform))
            {
                continue;
            }

            var nearest = NearestBody(c);
            if (nearest != c.AttachedBody)
            {
                Detach(c);
                Attach(c, nearest);
            }
        }
    }

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private void Attach(Collider collider, Body? body)
    {
        collider.AttachedBody = body;
        if (body != null)
        {
            body.CollidersChanged();
            body.Colliders.Add(collider);
            body.Colliders.Sort(static (x, y) => x.Id.CompareTo(y.Id));
            collider.CaptureOffset(body);
            collider.FollowBody(body.Position, body.Rotation);
        }
        else
        {
            staticColliders.Add(collider);
            stillTreesKnown = false;
            stillVersion++;
            collider.RefreshStaticPose();
        }

        collider.RefreshBox();
        tree.AddProxy(collider, body != null);
    }

    private void Detach(Collider collider)
    {
        tree.RemoveProxy(collider);
        if (collider.AttachedBody is { } body)
        {
            body.CollidersChanged();
            body.Colliders.Remove(collider);
        }
        else
        {
            staticColliders.Remove(collider);
            stillTreesKnown = false;
            stillVersion++;
        }

        collider.AttachedBody = null;
    }
}
