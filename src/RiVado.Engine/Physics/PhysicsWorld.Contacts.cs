using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace RiVado.Engine.Physics;

/// <summary>Pairs that touch, and how they are pushed apart.</summary>
public sealed partial class PhysicsWorld
{
    private List<PairContact> current = new(256);
    private List<PairContact> previous = new(256);

    /// <summary>Collider pairs touching after the last step.</summary>
    public int ContactCount => previous.Count;

    /// <summary>A contact pushes a held-up body this steeply downward (the sine of the angle below level) only into the ground.</summary>
    private const float HeldUpSlope = -0.5f;

    private static bool IsMoving(Body? body) => body != null && body.IsDynamic && !body.IsSleeping;

    /// <summary>The inverse mass with which <paramref name="body"/> takes a push along <paramref name="push"/>: none if it cannot move, or if it is held up and the push goes down.</summary>
    private static float GivesWay(Body? body, Vector3 push) =>
        IsMoving(body) && !(body!.IsHeldUp && push.Y < HeldUpSlope) ? 1f / body.Mass : 0f;

    /// <summary>Whether <paramref name="a"/>'s body lets it pass through <paramref name="b"/>'s layer.</summary>
    private static bool Excludes(Collider a, Collider b) => a.AttachedBody is { ExcludeLayers: not 0 } body && ((body.ExcludeLayers >> b.Layer) & 1) != 0;

    private void OnPair(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = (Collider)proxyA;
        var b = (Collider)proxyB;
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

            var ia = GivesWay(ba, n);
            var ib = GivesWay(bb, -n);
            var sum = ia + ib;
            if (sum <= 0)
            {
                continue;
            }

            // A pair still a little apart may close the gap in the next step, but no more.
            var approach = Vector3.Dot(va - vb, n);
            var allowed = depth < 0 ? depth / dt : 0f;
            var grip = ba != null && bb != null ? MathF.Min(ba.Friction, bb.Friction) : (ba ?? bb)?.Friction ?? 0;
            if (approach < allowed)
            {
                var j = (allowed - approach) / sum;
                var a = va + Level(ba, n * (j * ia));
                var b = vb + Level(bb, -n * (j * ib));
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

            var ground = pair.A is TerrainCollider || pair.B is TerrainCollider;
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
        body is { IsHeldUp: true } or { StandsOnGroundOnly: true } && push.Y > 0 && other is not TerrainCollider && other.AttachedBody is not { IsDynamic: true };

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
