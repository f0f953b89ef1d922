/*
 * Answers ray, swept-sphere and overlap queries by searching the tree for ordinary colliders and
 * testing the terrains beside it, since those are not in the tree. A cast first goes through
 * Prepare, which stores the unit direction, mask and trigger choice in the fields that the tree's
 * filter callbacks read back. The collecting callbacks append to a shared list, which is then
 * sorted and returned as a span over that same list. One set of fields and lists serves all
 * queries, so one must finish before another starts.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RiVado.Engine.Physics;

/// <summary>
/// Rays, swept spheres and overlap tests against the tree and the terrains. The filters are made
/// once and read the query's mask from fields, so that a cast allocates nothing.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Stands for an endless ray, in metres.</summary>
    private const float Endless = 1e7f;

    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private readonly DynamicTree.RayCastFilterPost rayAllPost;
    private readonly DynamicTree.SweepCastFilterPre sweepPre;
    private readonly DynamicTree.SweepCastFilterPost sweepPost;
    /// <summary>
    /// Shared by RaycastAll and SphereCastAll, and emptied when either starts: a span returned by
    /// one is valid only until the next call of either.
    /// </summary>
    private readonly List<CastHit> hits = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Collider> overlaps = [];
    private int queryMask;
    private bool queryTriggers;
    private Vector3 queryOrigin;
    private Vector3 queryDirection;

    /// <summary>
    /// Finds the nearest hit. Returns false with a default hit when nothing is met or Prepare
    /// refuses the input.
    /// </summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers, out CastHit hit)
    {
        hit = default;
        if (!Prepare(origin, direction, ref maxDistance, layerMask, includeTriggers))
        {
            return false;
        }

        // The ground first: nothing past its hit can be the nearest, so the tree is searched only
        // that far. A shape at the very distance of the ground still wins over it, as the ground
        // must be strictly nearer to take the hit.
        var found = false;
        foreach (var terrain in CollectionsMarshal.AsSpan(terrains))
        {
            // The march goes slightly past the limit and the strict comparison then cuts at the
            // limit itself. Requiring d > 0 drops a ground hit at the ray's very start.
            if (Accepts(terrain) && terrain.CastRay(origin, queryDirection, Beyond(maxDistance), out var n, out var d) && d > 0 && d < maxDistance && (!found || d < hit.Distance))
            {
                hit = new CastHit { Collider = terrain, Distance = d, Normal = n, Point = origin + (queryDirection * d) };
                found = true;
            }
        }

        // With ground at 50 m the tree is searched to 50.001 m, so a shape at exactly 50 is still
        // found, while one at 50.0005 fails the lambda test below.
        var reach = found ? MathF.Min(maxDistance, Beyond(hit.Distance)) : maxDistance;
        if (tree.RayCast(origin.ToJ(), queryDirection.ToJ(), reach, rayPre, rayPost, out var proxy, out var normal, out var lambda) && (!found || lambda <= hit.Distance))
        {
            hit = new CastHit { Collider = (Collider)proxy!, Distance = lambda, Normal = normal.ToNumerics(), Point = origin + (queryDirection * lambda) };
            found = true;
        }

        return found;
    }

    /// <summary>
    /// A distance a little past <paramref name="distance"/>: a search that reaches it finds every hit
    /// up to and at <paramref name="distance"/> exactly as an endless one would.
    /// </summary>
    private static float Beyond(float distance) => distance + MathF.Max(1e-3f, distance * 1e-5f);

    /// <summary>
    /// Returns the hits nearest first, or an empty span when Prepare refuses the input.
    /// </summary>
    internal ReadOnlySpan<CastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers)
    {
        hits.Clear();
        if (!Prepare(origin, direction, ref maxDistance, layerMask, includeTriggers))
        {
            return default;
        }

        // RayAllPost stores each hit and then refuses it, so the tree's own outputs carry nothing
        // needed here.
        tree.RayCast(origin.ToJ(), queryDirection.ToJ(), maxDistance, rayPre, rayAllPost, out _, out _, out _);
        foreach (var terrain in CollectionsMarshal.AsSpan(terrains))
        {
            if (Accepts(terrain) && terrain.CastRay(origin, queryDirection, Beyond(maxDistance), out var n, out var d) && d > 0 && d < maxDistance)
            {
                hits.Add(new CastHit { Collider = terrain, Distance = d, Normal = n, Point = origin + (queryDirection * d) });
            }
        }

        return SortedHits();
    }

    /// <summary>
    /// Distances are how far the ball's centre travels before it touches, not how far away the
    /// contact point is.
    /// </summary>
    internal ReadOnlySpan<CastHit> SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers)
    {
        hits.Clear();
        if (!Prepare(origin, direction, ref maxDistance, layerMask, includeTriggers))
        {
            return default;
        }

        var position = origin.ToJ();
        var way = queryDirection.ToJ();
        tree.SweepCastSphere(Math.Max(0, radius), in position, in way, maxDistance, sweepPre, sweepPost, out _, out _, out _, out _, out _);
        foreach (var terrain in CollectionsMarshal.AsSpan(terrains))
        {
            // Unlike the rays, this keeps a distance of 0, so a ball that starts on or in the
            // ground reports it.
            if (Accepts(terrain) && terrain.CastSphere(origin, radius, queryDirection, maxDistance, out var n, out var d) && d < maxDistance)
            {
                // Steps back from the ball's centre to its surface: radius 1 dropped from 5 m
                // above flat ground gives d = 4, a centre at height 1 and a point at height 0.
                hits.Add(new CastHit { Collider = terrain, Distance = d, Normal = n, Point = origin + (queryDirection * d) - (n * radius) });
            }
        }

        return SortedHits();
    }

    /// <summary>
    /// Sets the mask and trigger fields itself, as Accepts needs them but there is no direction for
    /// Prepare to check. The span is valid until the next call.
    /// </summary>
    internal ReadOnlySpan<Collider> OverlapSphere(Vector3 center, float radius, int layerMask, bool includeTriggers)
    {
        overlaps.Clear();
        candidates.Clear();
        queryMask = layerMask;
        queryTriggers = includeTriggers;
        var reach = new Vector3(radius);
        var box = new JBoundingBox((center - reach).ToJ(), (center + reach).ToJ());
        // The box only narrows the search: for radius 1 its corners lie about 1.73 from the
        // centre, so each candidate is measured again below.
        tree.Query(candidates, in box);
        foreach (var proxy in CollectionsMarshal.AsSpan(candidates))
        {
            var c = (Collider)proxy;
            if (Accepts(c) && Vector3.DistanceSquared(c.ClosestPoint(center), center) <= radius * radius)
            {
                overlaps.Add(c);
            }
        }

        foreach (var terrain in CollectionsMarshal.AsSpan(terrains))
        {
            // A terrain without data gives a closest point infinitely far up, which fails this
            // comparison for any finite radius.
            if (Accepts(terrain) && Vector3.DistanceSquared(terrain.ClosestPoint(center), center) <= radius * radius)
            {
                overlaps.Add(terrain);
            }
        }

        candidates.Clear();
        var span = CollectionsMarshal.AsSpan(overlaps);
        // Ids are unique within the world, so the order does not depend on how the tree was
        // walked.
        span.Sort(static (x, y) => x.Id.CompareTo(y.Id));
        return span;
    }

    private bool Prepare(Vector3 origin, Vector3 direction, ref float maxDistance, int layerMask, bool includeTriggers)
    {
        var length = direction.Length();
        // Writing the test as !(maxDistance > 0) also refuses NaN, which a plain <= 0 would let
        // through.
        if (length < 1e-12f || !float.IsFinite(length) || !(maxDistance > 0))
        {
            return false;
        }

        maxDistance = float.IsFinite(maxDistance) ? Math.Min(maxDistance, Endless) : Endless;
        queryOrigin = origin;
        // With a unit direction the distances come out in metres: (0, 0, 2) with a limit of 10
        // reaches 10 m, not 20.
        queryDirection = direction / length;
        queryMask = layerMask;
        queryTriggers = includeTriggers;
        return true;
    }

    private ReadOnlySpan<CastHit> SortedHits()
    {
        var span = CollectionsMarshal.AsSpan(hits);
        // Equal distances fall back to the collider's id, so ties come out in a repeatable order.
        span.Sort(static (x, y) =>
        {
            var byDistance = x.Distance.CompareTo(y.Distance);
            return byDistance != 0 ? byDistance : x.Collider.Id.CompareTo(y.Collider.Id);
        });
        return span;
    }

    /// <summary>
    /// Bit n of the mask admits layer n: for layer 3, mask 8 passes and mask 4 does not.
    /// </summary>
    private bool Accepts(Collider c) =>
        c.IsActiveAndEnabled && ((queryMask >> c.Layer) & 1) != 0 && (queryTriggers || !c.IsTrigger);

    private bool RayPre(IDynamicTreeProxy proxy) => proxy is Collider c && Accepts(c);

    /// <summary>A ray reports distance 0 for a collider it starts inside; such a collider is not hit.</summary>
    private bool RayPost(DynamicTree.RayCastResult result) => result.Lambda > 0;

    private bool RayAllPost(DynamicTree.RayCastResult result)
    {
        if (result.Lambda > 0)
        {
            hits.Add(new CastHit
            {
                Collider = (Collider)result.Entity!,
                Distance = result.Lambda,
                Normal = result.Normal.ToNumerics(),
                Point = queryOrigin + (queryDirection * result.Lambda),
            });
        }

        // Accepting a hit would let the tree keep it as the nearest and pass over those farther
        // away.
        return false;
    }

    private bool SweepPre(IDynamicTreeProxy proxy) => proxy is Collider c && Accepts(c);

    /// <summary>Collects every hit and refuses it, so that the sweep goes on to the next.</summary>
    private bool SweepPost(DynamicTree.SweepCastResult result)
    {
        var c = (Collider)result.Entity!;
        // A sweep that begins in contact has no approach to take a normal from, so the normal
        // faces back along the motion and the point is the collider's closest to the start.
        var started = result.Lambda <= 0;
        hits.Add(new CastHit
        {
            Collider = c,
            Distance = Math.Max(0, result.Lambda),
            Normal = started ? -queryDirection : -result.Normal.ToNumerics(),
            Point = started ? c.ClosestPoint(queryOrigin) : result.PointB.ToNumerics(),
        });
        return false;
    }
}
