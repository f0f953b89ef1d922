using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RiVado.Engine.Physics;

/// <summary>Pairs that touch, and how they are pushed apart.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> near = new(256);
    private List<PairContact> current = new(256);
    private List<PairContact> previous = new(256);

    /// <summary>Collider pairs touching after the last step.</summary>
    public int ContactCount => previous.Count;

    private static bool IsMoving(Body? body) => body != null && body.IsDynamic && !body.IsSleeping;

    /// <summary>The inverse mass of <paramref name="body"/>: none if it cannot move.</summary>
    private static float InverseMass(Body? body) => IsMoving(body) ? 1f / body!.Mass : 0f;

    /// <summary>
    /// How readily <paramref name="body"/> gives way along <paramref name="push"/> (the inverse
    /// mass that the push meets). A held-up body pushed downward moves only level, the ground
    /// beneath it taking the rest, so it gives way by the length of the push's level part: not at
    /// all to a push straight down, fully to one from the side. (By that length, not its square,
    /// so that a steep push against something that cannot move squeezes it aside no faster than
    /// the two close.) Taken as not giving way at all to a slanting push, a light animal that flew
    /// low into a heavy one struck it with the whole of its own speed.
    /// </summary>
    private static float GivesWay(Body? body, Vector3 push)
    {
        var inverse = InverseMass(body);
        return body is { IsHeldUp: true } && push.Y < 0 ? inverse * MathF.Sqrt(MathF.Max(0, 1 - (push.Y * push.Y))) : inverse;
    }

    /// <summary>Whether <paramref name="a"/>'s body lets it pass through <paramref name="b"/>'s layer.</summary>
    private static bool Excludes(Collider a, Collider b) => a.AttachedBody is { ExcludeLayers: not 0 } body && ((body.ExcludeLayers >> b.Layer) & 1) != 0;

    /// <summary>
    /// Every pair of colliders that may touch (of two bodies, or of a body and a shape that stands
    /// still) whose boxes overlap, each tested once with the lower id first. The search goes by
    /// bodies, not by their many bone colliders: the boxes round whole bodies are swept along x for
    /// pairs of bodies, and each body keeps the still shapes near it until it moves out of the room
    /// it was given or a still shape changes. Only where two such boxes meet are colliders compared.
    /// </summary>
    private void FindPairs()
    {
        // A body that moves had its box made as its colliders were placed; one that is off keeps its colliders where they were.
        var order = CollectionsMarshal.AsSpan(sweep);
        foreach (var body in order)
        {
            if (!body.IsActiveAndEnabled)
            {
                WrapColliders(body);
            }
        }

        // The order changes little from step to step, so sorting by insertion costs about one pass.
        for (var i = 1; i < order.Length; i++)
        {
            var body = order[i];
            var j = i - 1;
            while (j >= 0 && SweepKey(order[j]) > SweepKey(body))
            {
                order[j + 1] = order[j];
                j--;
            }

            order[j + 1] = body;
        }

        for (var i = 0; i < order.Length; i++)
        {
            var a = order[i];
            if (!a.HasBox)
            {
                continue;
            }

            PairWithStill(a);
            for (var j = i + 1; j < order.Length; j++)
            {
                var b = order[j];
                if (!b.HasBox || b.Box.Min.X > a.Box.Max.X)
                {
                    break;
                }

                if (Overlap(in a.Box, in b.Box))
                {
                    PairBodies(a, b);
                }
            }
        }
    }

    /// <summary>Bodies without colliders sort last, after every body with a box.</summary>
    private static float SweepKey(Body body) => body.HasBox ? body.Box.Min.X : float.PositiveInfinity;

    private static void WrapColliders(Body body)
    {
        var own = CollectionsMarshal.AsSpan(body.Colliders);
        body.HasBox = own.Length > 0;
        if (!body.HasBox)
        {
            return;
        }

        var min = own[0].Box.Min;
        var max = own[0].Box.Max;
        for (var i = 1; i < own.Length; i++)
        {
            ref readonly var box = ref own[i].Box;
            min = JVector.Min(min, box.Min);
            max = JVector.Max(max, box.Max);
        }

        body.Box = new JBoundingBox(min, max);
    }

    /// <summary>Metres of room round a body within which the still shapes found for it stay enough, and the seconds of its speed added to that.</summary>
    private const float NearRoom = 2f;

    private const float NearLookahead = 0.25f;

    private void PairWithStill(Body body)
    {
        if (body.NearVersion != stillVersion || !Contains(in body.NearBox, in body.Box))
        {
            var room = new JVector(NearRoom + (body.Velocity.Length() * NearLookahead));
            body.NearBox = new JBoundingBox(body.Box.Min - room, body.Box.Max + room);
            body.NearVersion = stillVersion;
            body.StillNear.Clear();
            near.Clear();
            tree.Query(near, in body.NearBox);
            foreach (var proxy in CollectionsMarshal.AsSpan(near))
            {
                if (proxy is Collider { AttachedBody: null } still)
                {
                    body.StillNear.Add(still);
                }
            }

            near.Clear();
        }

        var own = CollectionsMarshal.AsSpan(body.Colliders);
        foreach (var still in CollectionsMarshal.AsSpan(body.StillNear))
        {
            ref readonly var stillBox = ref still.Box;
            if (!Overlap(in stillBox, in body.Box))
            {
                continue;
            }

            foreach (var c in own)
            {
                if (Overlap(in c.Box, in stillBox))
                {
                    Pair(c, still);
                }
            }
        }
    }

    private void PairBodies(Body a, Body b)
    {
        var theirs = CollectionsMarshal.AsSpan(b.Colliders);
        foreach (var c in CollectionsMarshal.AsSpan(a.Colliders))
        {
            ref readonly var box = ref c.Box;
            if (!Overlap(in box, in b.Box))
            {
                continue;
            }

            foreach (var other in theirs)
            {
                if (Overlap(in box, in other.Box))
                {
                    Pair(c, other);
                }
            }
        }
    }

    private void Pair(Collider a, Collider b)
    {
        if (a.Id < b.Id)
        {
            OnPair(a, b);
        }
        else
        {
            OnPair(b, a);
        }
    }

    private static bool Contains(in JBoundingBox outer, in JBoundingBox inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Min.Z <= inner.Min.Z
        && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y && inner.Max.Z <= outer.Max.Z;

    private static bool Overlap(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X
        && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private void OnPair(Collider a, Collider b)
    {
        if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled || !Physics.Collide(a.Layer, b.Layer) || Excludes(a, b) || Excludes(b, a))
        {
            return;
        }

        var zone = a.IsTrigger || b.IsTrigger;
        if (a.IsTrigger && b.IsTrigger)
        {
            return;
        }

        var dynamicA = a.AttachedBody is { IsDynamic: true, IsActiveAndEnabled: true };
        var dynamicB = b.AttachedBody is { IsDynamic: true, IsActiveAndEnabled: true };
        if (!zone && !dynamicA && !dynamicB)
        {
            return;
        }

        if (ShapeContacts.Test(a, b, out var point, out var normal, out var depth))
        {
            current.Add(PairContact.Of(a, b, point, normal, depth, zone));
        }
    }

    private void FindTerrainContacts()
    {
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
        {
            body.TouchesGround = false;
        }

        foreach (var terrain in CollectionsMarshal.AsSpan(terrains))
        {
            if (!terrain.IsActiveAndEnabled || !terrain.TryGetGround(out var data, out var origin))
            {
                continue;
            }

            foreach (var body in CollectionsMarshal.AsSpan(bodies))
            {
                if (!body.IsDynamic || !body.IsActiveAndEnabled)
                {
                    continue;
                }

                foreach (var c in CollectionsMarshal.AsSpan(body.Colliders))
                {
                    if (!c.IsTrigger && c.IsActiveAndEnabled && Physics.Collide(c.Layer, terrain.Layer) && !Excludes(c, terrain) && TerrainCollider.Touches(data, origin, c, out var point, out var normal, out var depth))
                    {
                        current.Add(PairContact.Of(c, terrain, point, normal, depth, false));
                        body.TouchesGround = true;
                    }
                }
            }
        }
    }

    private void Resolve(float dt)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(current))
        {
            var ba = pair.A.AttachedBody;
            var bb = pair.B.AttachedBody;
            var va = ba?.Velocity ?? Vector3.Zero;
            var vb = bb?.Velocity ?? Vector3.Zero;
            pair.RelativeVelocity = va - vb;
            if (pair.IsZone)
            {
                continue;
            }

            WakeIfPushed(ba, bb);
            WakeIfPushed(bb, ba);
            var n = pair.Normal;
            var depth = pair.Depth;
            if (LiftedOffItsFeet(ba, pair.B, n) || LiftedOffItsFeet(bb, pair.A, -n))
            {
                // Only the level part of the push counts, by as much as it reaches.
                var level = n with { Y = 0 };
                var reach = level.Length();
                if (reach <= 1e-6f)
                {
                    continue;
                }

                n = level / reach;
                depth *= reach;
            }

            var ia = InverseMass(ba);
            var ib = InverseMass(bb);
            var sum = GivesWay(ba, n) + GivesWay(bb, -n);
            if (sum <= 1e-9f)
            {
                continue;
            }

            var ground = pair.A is TerrainCollider || pair.B is TerrainCollider;

            // A pair still a little apart may close the gap in the next step, but no more.
            var approach = Vector3.Dot(va - vb, n);
            var allowed = depth < 0 ? depth / dt : 0f;
            var grip = ba != null && bb != null ? MathF.Min(ba.Friction, bb.Friction) : (ba ?? bb)?.Friction ?? 0;
            if (approach < allowed)
            {
                var j = (allowed - approach) / sum;
                var a = va + Level(ba, Bears(ba, n, j * ia, ground));
                var b = vb + Level(bb, Bears(bb, -n, j * ib, ground));
                if (grip > 0)
                {
                    // Coulomb: the sliding is stopped by at most grip times the push that held the pair apart.
                    var slip = a - b - (n * Vector3.Dot(a - b, n));
                    var speed = slip.Length();
                    if (speed > 1e-9f)
                    {
                        var jt = MathF.Min(speed / sum, grip * j);
                        a -= slip * (jt * ia / speed);
                        b += slip * (jt * ib / speed);
                    }
                }

                if (ia > 0)
                {
                    ba!.SetVelocityQuietly(ba.LockLinear(a));
                }

                if (ib > 0)
                {
                    bb!.SetVelocityQuietly(bb.LockLinear(b));
                }
            }

            if (depth <= 0)
            {
                continue;
            }

            if (ia > 0 && Out(ba!, n, grip, ground) is (var wayA, > 0 and var reachA))
            {
                AddSeparation(ba!, wayA, depth * reachA * ia / sum, ground);
            }

            if (ib > 0 && Out(bb!, -n, grip, ground) is (var wayB, > 0 and var reachB))
            {
                AddSeparation(bb!, wayB, depth * reachB * ib / sum, ground);
            }
        }
    }

    /// <summary>
    /// Whether <paramref name="body"/>, held up or standing on the ground only, would be pushed upward
    /// by <paramref name="other"/>, a fixed shape that is not the ground (a boulder, a trunk, a wall).
    /// A body whose own script stands it on the ground is pushed aside by such a shape, never lifted
    /// onto it: lifted off the ground it would read itself as falling and slide off the shape's flank
    /// under its own fall.
    /// </summary>
    private static bool LiftedOffItsFeet(Body? body, Collider other, Vector3 push) =>
        body is { RestsOnShapes: false } and ({ IsHeldUp: true } or { StandsOnGroundOnly: true }) && push.Y > 0 && other is not TerrainCollider && other.AttachedBody is not { IsDynamic: true };

    /// <summary>
    /// Whether the ground bears <paramref name="body"/> straight up rather than along its normal: a
    /// held-up body, whose script holds its height, on ground no steeper than 60°. A long animal's
    /// belly and tail lie on a bank below where its feet hold it; pushed out along the bank's normal
    /// with no grip, the push and its own hold against the bank sent it down the bank, faster than
    /// it runs.
    /// </summary>
    private static bool BearsStraightUp(Body? body, Vector3 normal, bool ground) =>
        ground && body is { IsHeldUp: true } && normal.Y >= 0.5f;

    /// <summary>
    /// The change of velocity of <paramref name="body"/> from a contact's <paramref name="impulse"/>
    /// along <paramref name="normal"/>: of one that the ground bears straight up, only its upward
    /// part, so that the ground neither shoves it along nor, met at a steep bump, throws it up.
    /// </summary>
    private static Vector3 Bears(Body? body, Vector3 normal, float impulse, bool ground) =>
        BearsStraightUp(body, normal, ground) ? Vector3.UnitY * (impulse * normal.Y) : normal * impulse;

    /// <summary>A held-up body's change of velocity without its downward part.</summary>
    private static Vector3 Level(Body? body, Vector3 change) =>
        body is { IsHeldUp: true } && change.Y < 0 ? change with { Y = 0 } : change;

    /// <summary>
    /// The way a body is pushed out along <paramref name="normal"/>, and how far for each metre of
    /// depth: a held-up body only sideways, by the push's level part; out of a ground that it grips
    /// harder than the slope, straight up (by 1 / the normal's height, which lifts it as clear);
    /// else along the normal.
    /// </summary>
    private static (Vector3 Way, float Reach) Out(Body body, Vector3 normal, float grip, bool ground)
    {
        if (BearsStraightUp(body, normal, ground))
        {
            return (Vector3.UnitY, 1f / normal.Y);
        }

        if (body.IsHeldUp && normal.Y < 0)
        {
            var level = normal with { Y = 0 };
            var length = level.Length();
            return length > 1e-6f ? (level / length, length) : (normal, 0f);
        }

        if (!ground || grip <= 0 || normal.Y <= 0)
        {
            return (normal, 1f);
        }

        var across = MathF.Sqrt((normal.X * normal.X) + (normal.Z * normal.Z));
        return across <= grip * normal.Y ? (Vector3.UnitY, 1f / normal.Y) : (normal, 1f);
    }

    private static void WakeIfPushed(Body? sleeper, Body? other)
    {
        if (sleeper is not { IsSleeping: true, IsDynamic: true } || other == null)
        {
            return;
        }

        var threshold = sleeper.SleepThreshold;
        if (!other.IsSleeping && other.Velocity.LengthSquared() > threshold * threshold)
        {
            sleeper.WakeUp();
        }
    }

    /// <summary>Pushes along the normal as far as the deepest contact in that direction asks; contacts alike do not add up.</summary>
    private static void AddSeparation(Body body, Vector3 normal, float amount, bool ground)
    {
        var separation = ground ? body.GroundSeparation : body.Separation;
        var along = Vector3.Dot(separation, normal);
        if (along >= amount)
        {
            return;
        }

        separation += normal * (amount - along);
        if (ground)
        {
            body.GroundSeparation = separation;
        }
        else
        {
            body.Separation = separation;
        }
    }
}
