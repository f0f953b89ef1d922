/*
 * Checks TerrainData.SphereCast against geometry worked out here from the corner heights alone.
 * Each random cast is repeated as a walk along its path, with Clearance telling how far the ball
 * is from the ground and so how far it may move. Clearance splits nearby cells into four triangles
 * around their middle and uses Above to find a centre under the ground and DistanceToTriangle for
 * the gap. A second test covers the terrain's sides, which those triangles don't include.
 */
using System.Numerics;
using CsCheck;
using RiVado.Engine.Terrain;

namespace RiVado.Engine.Tests.Terrain;

public sealed class TerrainSphereCastTests
{
    private const float Reach = 40f;
    /// <summary>
    /// Accepted error of a clearance, in metres; it is smaller than the least radius cast, 0.05, so
    /// a centre under the ground can't pass as a graze.
    /// </summary>
    private const float Slack = 2e-3f;
    private const float FineStep = 2e-3f;

    private static readonly TerrainData Ground = Hills.Make();

    private static readonly Gen<float> Coordinate = Gen.OneOf(Gen.Float[0f, Hills.Side], Gen.Int[0, 64].Select(i => i * 2f));

    private static readonly Gen<float> Sideways = Gen.OneOf(
        Gen.Float[-1f, 1f],
        Gen.Const(0f),
        Gen.Select(Gen.Float[-9f, -4f], Gen.Bool, (e, negative) => (negative ? -1f : 1f) * MathF.Pow(10f, e)));

    /// <summary>
    /// The height above ground goes down to -0.3, so some balls start already overlapping the
    /// terrain and exercise hits at distance 0.
    /// </summary>
    private static readonly Gen<(Vector3 Origin, float Radius, Vector3 Direction)> Casts =
        Gen.Select(Coordinate, Coordinate, Gen.Float[-0.3f, 10f], Gen.Float[0.05f, 2f], Sideways, Gen.Float[-1f, 0.4f], Sideways)
            .Select((x, z, above, radius, dx, dy, dz) => (new Vector3(x, Ground.SampleHeight(x, z) + radius + above, z), radius, new Vector3(dx, dy, dz)))
            .Where(c => c.Item3.LengthSquared() > 1e-6f)
            .Select(c => (c.Item1, c.Item2, Vector3.Normalize(c.Item3)));

    /// <summary>
    /// The cast's ball touches the cells' triangles where it stops, and no step of a careful walk
    /// before that (never further than the ball's clearance, nor than two millimetres near the ground)
    /// finds it in them; without a hit no step does. Touches that only graze, within millimetres, may go either way.
    /// </summary>
    [Fact]
    public void A_swept_ball_stops_at_its_first_touch_with_the_ground_that_careful_steps_find()
    {
        Casts.Sample(c =>
        {
            var hit = Ground.SphereCast(c.Origin, c.Radius, c.Direction, Reach, out var distance, out var normal);
            if (hit)
            {
                var gap = Clearance(Ground, c.Origin + (c.Direction * distance), c.Radius);
                // A ball that has moved must just touch, while one that overlapped at the start
                // stops at 0 and may be deep in the ground.
                Assert.True(distance > 0 ? MathF.Abs(gap) < Slack : gap < Slack, $"stops at {distance} with a clearance of {gap}");
                Assert.True(distance == 0 || normal.Y > 0, $"normal {normal}");
            }

            // For a hit at distance 0 the end is negative and the walk is skipped.
            var end = hit ? distance - (2 * FineStep) : Reach;
            for (var t = 0f; t < end;)
            {
                var gap = Clearance(Ground, c.Origin + (c.Direction * t), c.Radius);
                Assert.True(gap > -Slack, $"in the ground at {t} (clearance {gap}), but the cast reports {(hit ? distance : "no hit")}");
                // Nothing lies nearer than the clearance, so a ball with 1.5 m of room can move
                // 1.5 m without passing a touch. The minimum step keeps the loop going when the
                // gap is zero or slightly negative.
                t += MathF.Max(gap, FineStep);
            }
        }, iter: 1500);
    }

    [Theory]
    [InlineData(-3f, 0f, 1f, 0f)]
    [InlineData(Hills.Side + 3f, 0f, -1f, 0f)]
    [InlineData(0f, -3f, 0f, 1f)]
    [InlineData(0f, Hills.Side + 3f, 0f, -1f)]
    public void A_ball_that_comes_in_from_outside_under_the_edge_stops_at_the_side(float x, float z, float dx, float dz)
    {
        var along = dx == 0 ? new Vector3(40, 0, 0) : new Vector3(0, 0, 40);
        var origin = new Vector3(x, 0, z) + along;
        // The origin is outside the map, so this is the height of the nearest edge point.
        var edge = Ground.SampleHeight(origin.X, origin.Z);
        origin.Y = edge - 1f;
        Assert.True(Ground.SphereCast(origin, 0.5f, new Vector3(dx, 0, dz), Reach, out var distance, out var normal));
        // The centre starts 3 m out and the ball touches the side when it is still 0.5 m out,
        // after 2.5 m.
        Assert.Equal(2.5f, distance, 3);
        Assert.Equal(new Vector3(-dx, 0, -dz), normal);
        // Now the ball passes over the edge; a reach of 2.6 is just enough to have touched the
        // side, had it been that high.
        origin.Y = edge + 5f;
        Assert.False(Ground.SphereCast(origin, 0.5f, new Vector3(dx, 0, dz), 2.6f, out _, out _));
    }

    /// <summary>How far the ball is from the four-triangle cells around it, or a negative depth when its centre is under them; at most a few metres.</summary>
    private static float Clearance(TerrainData data, Vector3 center, float radius)
    {
        // Caps the result at 3 m, so cells farther away can be left out without overstating the
        // free way.
        var horizon = radius + 3f;
        var cell = data.CellSize;
        // The last cell starts one sample before the last one: 65 samples give cells 0 to 63.
        var last = data.HeightmapResolution - 2;
        var nearest = horizon;
        for (var cz = Math.Max(0, (int)MathF.Floor((center.Z - horizon) / cell.Y)); cz <= Math.Min(last, (int)MathF.Floor((center.Z + horizon) / cell.Y)); cz++)
        {
            for (var cx = Math.Max(0, (int)MathF.Floor((center.X - horizon) / cell.X)); cx <= Math.Min(last, (int)MathF.Floor((center.X + horizon) / cell.X)); cx++)
            {
                var p00 = Corner(data, cx, cz);
                var p10 = Corner(data, cx + 1, cz);
                var p01 = Corner(data, cx, cz + 1);
                var p11 = Corner(data, cx + 1, cz + 1);
                // The middle point is the mean of the four corners, so a twisted cell becomes four
                // flat triangles that meet there.
                var mid = (p00 + p10 + p01 + p11) / 4;
                foreach (var (a, b) in new[] { (p00, p10), (p10, p11), (p11, p01), (p01, p00) })
                {
                    if (Above(center, a, b, mid) is { } height && center.Y < height)
                    {
                        // Distance to a triangle has no sign, so a centre under the surface is
                        // reported as a fixed depth instead.
                        return -radius;
                    }

                    nearest = MathF.Min(nearest, DistanceToTriangle(center, a, b, mid));
                }
            }
        }

        return nearest - radius;
    }

    private static Vector3 Corner(TerrainData data, int x, int z) => new(x * data.CellSize.X, data.GetHeight(x, z), z * data.CellSize.Y);

    /// <summary>The triangle's height straight under or over the point, when the point is over it.</summary>
    private static float? Above(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // Twice the signed area of the triangle seen from above; dividing by it makes the weights
        // independent of the winding. With a (0, 0), b (2, 0), c (1, 1) in x and z, det is 2 and
        // the point (1, 0.5) gets wb 0.25 and wc 0.5, so it is inside.
        var det = ((b.X - a.X) * (c.Z - a.Z)) - ((c.X - a.X) * (b.Z - a.Z));
        var wb = (((p.X - a.X) * (c.Z - a.Z)) - ((c.X - a.X) * (p.Z - a.Z))) / det;
        var wc = (((b.X - a.X) * (p.Z - a.Z)) - ((p.X - a.X) * (b.Z - a.Z))) / det;
        return wb >= 0 && wc >= 0 && wb + wc <= 1 ? a.Y + (wb * (b.Y - a.Y)) + (wc * (c.Y - a.Y)) : null;
    }

    private static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        // The foot of the perpendicular on the triangle's plane is the nearest point if it falls
        // inside all three edges; otherwise the nearest point is on an edge.
        var foot = p - (n * Vector3.Dot(p - a, n));
        var inside = Vector3.Dot(Vector3.Cross(b - a, foot - a), n) >= 0 && Vector3.Dot(Vector3.Cross(c - b, foot - b), n) >= 0 && Vector3.Dot(Vector3.Cross(a - c, foot - c), n) >= 0;
        return inside ? Vector3.Distance(p, foot) : MathF.Min(DistanceToSegment(p, a, b), MathF.Min(DistanceToSegment(p, b, c), DistanceToSegment(p, c, a)));
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var e = b - a;
        // Clamping keeps the nearest point between the ends. The segment needs a length, or this
        // divides zero by zero; cell corners and middles lie apart, so it has one here.
        var s = Math.Clamp(Vector3.Dot(p - a, e) / Vector3.Dot(e, e), 0f, 1f);
        return Vector3.Distance(p, a + (e * s));
    }
}
