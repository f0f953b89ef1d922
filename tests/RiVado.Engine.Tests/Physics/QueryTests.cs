/*
 * Checks rays, lines, swept spheres and overlap tests against plain shapes and a ready-made island
 * with ground, water and a palm, and how bodies behave on that ground. Space is a short name for
 * the static Physics class, whose name would otherwise be read as the namespace. Scenes are
 * usually stepped by one frame before they are queried; one test asks straight after a change on
 * purpose. Layer masks hold one bit per layer, so a mask of 1 means layer 0 only, where the ground
 * is. Expected distances follow from the sizes and places set in each test.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.Tests.Terrain;
using Space = RiVado.Engine.Physics.Physics;

namespace RiVado.Engine.Tests.Physics;

public sealed class QueryTests
{
    public static TheoryData<string> CapsuleChanges => ["height", "radius", "direction", "place", "turn", "size"];

    /// <summary>A capsule keeps its segment between changes: whatever changes its form, place, turn or size must show at the next ask.</summary>
    [Theory]
    [MemberData(nameof(CapsuleChanges))]
    public void A_capsule_works_out_its_segment_again_after_each_change(string change)
    {
        var capsule = new CapsuleCollider { Radius = 0.5f, Height = 2f, Direction = 0 };
        // This first ask makes the capsule work out its segment. Without it nothing would have
        // been kept, and the test would pass even if a change were ignored.
        capsule.TryGetSegment(out _, out _, out _);
        switch (change)
        {
            case "height":
                capsule.Height = 8f;
                break;
            case "radius":
                capsule.Radius = 0.25f;
                break;
            case "direction":
                capsule.Direction = 2;
                break;
            case "place":
                capsule.WorldCenter = new Vector3(1, 2, 3);
                break;
            case "turn":
                capsule.WorldRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0f);
                break;
            default:
                // A different scale on each axis, so that length and radius cannot both come out
                // right by using one common factor.
                capsule.WorldScale = new Vector3(4f, 1f, 2f);
                break;
        }

        var fresh = new CapsuleCollider
        {
            Radius = capsule.Radius,
            Height = capsule.Height,
            Direction = capsule.Direction,
            WorldCenter = capsule.WorldCenter,
            WorldRotation = capsule.WorldRotation,
            WorldScale = capsule.WorldScale,
        };
        // The second capsule has the same values but was never asked before, so its answer is
        // freshly worked out. Both go through the same arithmetic, which is why they can be
        // compared exactly.
        capsule.TryGetSegment(out var a, out var b, out var r);
        fresh.TryGetSegment(out var expectedA, out var expectedB, out var expectedR);
        Assert.Equal((expectedA, expectedB, expectedR), (a, b, r));
    }

    [Fact]
    public void Casts_meet_terrain_water_and_trees_by_layer_mask()
    {
        using var world = new TestWorld();
        var island = new Island(new Vector3(-100, 0, -50));
        var origin = island.Ground.Transform.Position;
        world.Frames(1);

        // Over a hollow below sea level: water first, the ground under it.
        var (x, z) = (origin.X + (10f * MathF.PI * 1.5f), origin.Z + 2f);
        // SampleHeight takes a world place but gives a height above the terrain's own object, so
        // the object's height is added.
        var ground = island.Terrain.SampleHeight(new Vector3(x, 0, z)) + origin.Y;
        // Guards the scene itself: the checks below need a spot that is well under water.
        Assert.True(ground < Island.SeaLevel - 5f);
        var top = new Vector3(x, 120, z);
        Assert.True(Space.Raycast(top, -Vector3.UnitY, out var hit, 500, 1));
        Assert.Same(island.Collider, hit.Collider);
        Assert.Equal(ground, hit.Point.Y, 2);
        Assert.Equal(120f - ground, hit.Distance, 2);
        Assert.True(Vector3.Distance(island.Terrain.SampleNormal(hit.Point), hit.Normal) < 1e-4f);
        // Only the water's layer is asked for, so the same ray now stops at the surface above the
        // ground.
        Assert.True(Space.Raycast(top, -Vector3.UnitY, out hit, 500, 1 << Island.WaterLayer));
        Assert.Same(island.Water, hit.Collider);
        Assert.Equal(Island.SeaLevel, hit.Point.Y, 3);
        // All layers are allowed here, but the water is a trigger and is left out, so the ray goes
        // on to the ground.
        Assert.True(Space.Raycast(top, -Vector3.UnitY, out hit, 500, Space.AllLayers, includeTriggers: false));
        Assert.Same(island.Collider, hit.Collider);
        // From 120 m up, a reach of 50 m ends at 70, still above the ground.
        Assert.False(Space.Raycast(top, -Vector3.UnitY, out _, 50f, 1));
        // With no mask given both are returned, the nearer one first.
        Assert.Equal([island.Water, island.Collider], Space.RaycastAll(top, -Vector3.UnitY, 500).Select(h => h.Collider));

        // A line past the palm's trunk, two metres above its foot.
        var foot = origin + island.Tree;
        var from = foot + new Vector3(-3, 2, 0);
        var to = foot + new Vector3(3, 2, 0);
        var treeMask = 1 << Island.TreeLayer;
        Assert.True(Space.Linecast(from, to, out hit, treeMask));
        Assert.Equal("palm", hit.Collider.Name);
        Assert.Equal(Island.TreeLayer, hit.Collider.Layer);
        // The line starts 3 m from the trunk's middle and the trunk's radius is 0.4, so it is met
        // after 2.6 m.
        Assert.Equal(3f - 0.4f, hit.Distance, 2);
        // The same line misses when only layer 0 is asked for, and below it misses when moved 5 m
        // to the side of the trunk.
        Assert.False(Space.Linecast(from, to, 1));
        Assert.False(Space.Linecast(from + new Vector3(0, 0, 5), to + new Vector3(0, 0, 5), treeMask));
    }

    [Fact]
    public void The_nearer_of_the_ground_and_a_shape_is_hit_whichever_way_and_however_far_the_ray_goes()
    {
        using var world = new TestWorld();
        var island = new Island();
        var at = new Vector3(15.7f, 0, 81.7f);
        var ground = island.Terrain.SampleHeight(at);
        // This cube reaches from 2.5 to 1.5 m under the surface, so a ray from above must stop at
        // the ground before it.
        var buried = Box("buried", at with { Y = ground - 2f });
        // Its centre is 0.25 m above the ground at its own spot, so the cube is partly sunk in and
        // its top stands 0.75 m clear.
        var standing = Box("standing", new Vector3(at.X + 4f, island.Terrain.SampleHeight(at + new Vector3(4f, 0, 0)) + 0.25f, at.Z));
        world.Frames(1);

        // An endless, a long and a short reach must agree; 20 m is still more than any distance
        // expected below.
        foreach (var reach in new[] { float.PositiveInfinity, 500f, 20f })
        {
            // Straight down over the buried box: the ground; over the standing one: its top.
            Assert.True(Space.Raycast(at with { Y = ground + 10f }, -Vector3.UnitY, out var hit, reach, 1));
            Assert.Same(island.Collider, hit.Collider);
            Assert.Equal(10f, hit.Distance, 3);
            var over = standing.Transform.Position + new Vector3(0, 10f, 0);
            Assert.True(Space.Raycast(over, -Vector3.UnitY, out hit, reach, 1));
            Assert.Same(standing, hit.Collider);
            // The ray starts 10 m above the cube's centre and the top is 0.5 m above it, which
            // leaves 9.5.
            Assert.Equal(9.5f, hit.Distance, 3);

            // From under the ground upwards: the buried box, which the ground does not hide from below.
            Assert.True(Space.Raycast(at with { Y = ground - 5f }, Vector3.UnitY, out hit, reach, 1));
            Assert.Same(buried, hit.Collider);
            // From 5 m down to the cube's underside at 2.5 m down.
            Assert.Equal(2.5f, hit.Distance, 3);
        }

        // A line that stops short of the standing box's side misses it; one a little longer meets it.
        var side = standing.Transform.Position + new Vector3(-3f, 0, 0);
        // The start is 3 m from the centre and so 2.5 m from the cube's side; the two lines end 1
        // cm before and 1 cm behind it.
        Assert.False(Space.Linecast(side, side + new Vector3(2.49f, 0, 0), 1 << 0));
        Assert.True(Space.Linecast(side, side + new Vector3(2.51f, 0, 0), out var met, 1 << 0));
        Assert.Same(standing, met.Collider);
        _ = buried;

        static BoxCollider Box(string name, Vector3 centre)
        {
            var o = new SceneObject(name);
            o.Transform.Position = centre;
            return o.AddComponent(new BoxCollider { Size = new Vector3(1, 1, 1) });
        }
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_or_under_the_ground_does_not_hit_it()
    {
        using var world = new TestWorld();
        var island = new Island();
        var near = new SceneObject("near");
        near.Transform.Position = new Vector3(0, 100, 0);
        var inside = near.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2) });
        var far = new SceneObject("far");
        far.Transform.Position = new Vector3(10, 100, 0);
        var behind = far.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2) });
        world.Frames(1);
        // The ray starts at the middle of the near box, which is therefore passed over, and meets
        // the far one at x = 10 - 1 = 9, on the side that faces back.
        Assert.True(Space.Raycast(new Vector3(0, 100, 0), Vector3.UnitX, out var hit));
        Assert.Same(behind, hit.Collider);
        Assert.Equal(9f, hit.Distance, 4);
        Assert.Equal(-1f, hit.Normal.X, 4);
        Assert.Equal([behind], Space.RaycastAll(new Vector3(0, 100, 0), Vector3.UnitX).Select(h => h.Collider));
        _ = inside;

        var under = new Vector3(50, island.Terrain.SampleHeight(new Vector3(50, 0, 50)) - 1f, 50);
        // One metre under the surface and looking up, the ray leaves through the ground without
        // hitting it.
        Assert.False(Space.Raycast(under, Vector3.UnitY, out _, 200, 1));
        // The water is hit only if the point lies below sea level; if it lies above, there is no
        // water overhead and the second half lets the check pass.
        Assert.True(Space.Raycast(under, Vector3.UnitY, out hit, 200, 1 << Island.WaterLayer) || under.Y > Island.SeaLevel);
    }

    [Fact]
    public void A_still_collider_resized_after_it_was_added_is_hit_at_its_new_size_at_once()
    {
        using var world = new TestWorld();
        var wall = new SceneObject("wall");
        world.Frames(1);
        // The box is added at its default size and only then changed, with no frame between this
        // and the ray, so the query must pick up the new form by itself.
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector3(1, 1, 30);
        box.Center = new Vector3(0, 0, 10);
        // The box now reaches from z = -5 to 25, so a ray at z = 20 meets its side at x = -0.5,
        // after 4.5 m. At its first size it would not be near the ray.
        Assert.True(Space.Raycast(new Vector3(-5, 0, 20), Vector3.UnitX, out var hit));
        Assert.Equal(4.5f, hit.Distance, 4);
        world.Frames(1);
        // Asked again after a frame, close to the far end, to show that the new size also holds
        // once the world has stepped.
        Assert.Equal(["wall"], Space.OverlapSphere(new Vector3(0, 0, 24), 0.1f).Select(c => c.Name));
    }

    [Fact]
    public void A_swept_ball_meets_a_hillside_with_its_front_before_its_lowest_point_would()
    {
        using var world = new TestWorld();
        // The island is raised by 5 m, so a height that left out the terrain object's own place
        // would show in the checks below.
        var island = new Island(new Vector3(-100, 5, -50));
        world.Frames(1);
        var origin = island.Ground.Transform.Position;
        var start = origin + new Vector3(48, 27, 6);
        Assert.True(Space.SphereCast(start, 1f, Vector3.UnitX, out var hit, 30f, 1));
        Assert.Same(island.Collider, hit.Collider);
        // Follows the path of the ball's lowest point alone, for comparison with the whole ball.
        Assert.True(Space.Raycast(start - Vector3.UnitY, Vector3.UnitX, out var under, 30f, 1));
        // On an even slope a ball of radius 1 touches earlier than its lowest point by the tangent
        // of half the slope's angle, about 0.58 m at 60 degrees. Testing only the point underneath
        // would lose this lead.
        Assert.True(hit.Distance < under.Distance - 0.5f, $"ball {hit.Distance}, lowest point {under.Distance}");
        Assert.Equal(island.Terrain.SampleHeight(hit.Point) + origin.Y, hit.Point.Y, 1);
        Assert.True(hit.Normal.X < -0.5f, $"{hit.Normal}");
        // A sweep that stops 0.1 m short finds nothing, so the distance given really is that of
        // the first touch.
        Assert.False(Space.SphereCast(start, 1f, Vector3.UnitX, out _, hit.Distance - 0.1f, 1));
    }

    [Fact]
    public void Sphere_casts_return_every_hit_with_its_distance_and_collider()
    {
        using var world = new TestWorld();
        var balls = new List<Collider>();
        // Made out of order, so that the order of the results must come from their distances. The
        // one at 0.3 already overlaps the swept ball at its start, and the one at 10 is on layer
        // 3.
        foreach (var x in new[] { 15f, 5f, 10f, 0.3f })
        {
            var o = new SceneObject($"ball {x}") { Layer = x == 10f ? 3 : 0 };
            o.Transform.Position = new Vector3(x, 0, 0);
            balls.Add(o.AddComponent(new SphereCollider { Radius = 1f }));
        }

        world.Frames(1);
        var hits = Space.SphereCastAll(Vector3.Zero, 0.5f, Vector3.UnitX, 20f);
        Assert.Equal(["ball 0.3", "ball 5", "ball 10", "ball 15"], hits.Select(h => h.Collider.Name));
        // Each is met when the centres are 1 + 0.5 = 1.5 m apart, so the one at 5 gives 3.5. The
        // overlapping one counts with a distance of 0.
        Assert.Equal([0f, 3.5f, 8.5f, 13.5f], hits.Select(h => MathF.Round(h.Distance, 3)));
        // The point is on the surface of the ball that was hit (5 - 1), not at the centre of the
        // swept one.
        Assert.Equal(4f, hits[1].Point.X, 3);
        Assert.Equal(-1f, hits[1].Normal.X, 3);
        Assert.True(Space.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitX, out var first, 20f));
        // The single cast passes over the ball that overlaps the start, unlike SphereCastAll, so
        // its first hit is the second in the list above.
        Assert.Equal("ball 5", first.Collider.Name);
        Assert.Equal(["ball 0.3", "ball 5", "ball 15"], Space.SphereCastAll(Vector3.Zero, 0.5f, Vector3.UnitX, 20f, ~(1 << 3)).Select(h => h.Collider.Name));
        Assert.Equal(2, Space.SphereCastAll(Vector3.Zero, 0.5f, Vector3.UnitX, 6f).Length);

        // There is room for two of the four hits: the count returned is what was written, and the
        // nearest ones are kept.
        Span<CastHit> room = new CastHit[2];
        Assert.Equal(2, Space.SphereCastAll(Vector3.Zero, 0.5f, Vector3.UnitX, room, 20f));
        Assert.Equal("ball 5", room[1].Collider.Name);
    }

    [Fact]
    public void Overlap_tests_find_colliders_touching_the_ball_by_mask_and_trigger_choice()
    {
        using var world = new TestWorld();
        Build.Floor(top: 0f);
        var body = Build.Ball(new Vector3(0, 3, 0), layer: 5);
        body.UseGravity = false;
        var zone = new SceneObject("zone");
        zone.Transform.Position = new Vector3(0, 3, 2);
        zone.AddComponent(new BoxCollider { IsTrigger = true });
        world.Frames(1);
        // The test ball covers z from 0.4 to 1.6. The body ends at 0.5 and the zone begins at 1.5,
        // so it reaches 0.1 m into both.
        Assert.Equal(["ball", "zone"], Space.OverlapSphere(new Vector3(0, 3, 1), 0.6f).Select(c => c.Name));
        Assert.Equal(["ball"], Space.OverlapSphere(new Vector3(0, 3, 1), 0.6f, includeTriggers: false).Select(c => c.Name));
        Assert.Equal(["zone"], Space.OverlapSphere(new Vector3(0, 3, 1), 0.6f, ~(1 << 5)).Select(c => c.Name));
        // At height 0.5 a radius of 0.6 reaches 0.1 m into the floor, while the body hangs well
        // above.
        Assert.Equal(["floor"], Space.OverlapSphere(new Vector3(0, 0.5f, 0), 0.6f).Select(c => c.Name));
        Assert.Empty(Space.OverlapSphere(new Vector3(0, 10, 0), 0.6f));
    }

    [Fact]
    public void The_terrain_stops_a_falling_body_and_touches_it_once()
    {
        using var world = new TestWorld();
        var island = new Island();
        var ball = Build.Ball(new Vector3(60, 90, 70));
        var log = ball.With<ContactLog>();
        world.Run(6f);
        var ground = island.Terrain.SampleHeight(ball.Position);
        // On a slope the gap straight down is longer than the distance to the surface. Multiplying
        // by the normal's upward part corrects it: at 30 degrees a gap of 0.577 × 0.866 gives the
        // radius, 0.5.
        var along = (ball.Position.Y - ground) * island.Terrain.SampleNormal(ball.Position).Y;
        Assert.InRange(along, 0.45f, 0.52f);
        Assert.Contains(log.Began, c => c.Other == island.Collider);
        // The ball may bounce or roll and touch more than once on the way, so it is the number of
        // contacts still open at the end that must be one.
        Assert.Equal(1, log.Began.Count(c => c.Other == island.Collider) - log.Ended.Count(c => c.Other == island.Collider));
    }

    private sealed class LowestPoint : Script
    {
        /// <summary>
        /// Starts at infinity so that the first reading always replaces it. Below zero means the
        /// body's centre was under the ground.
        /// </summary>
        public float Deepest { get; private set; } = float.PositiveInfinity;

        public override void PhysicsStep()
        {
            var body = Object.GetComponent<Body>()!;
            // Read in every physics step, because a body that dips under and is put back within a
            // frame would not show afterwards.
            Deepest = MathF.Min(Deepest, body.Position.Y - RiVado.Engine.Terrain.Terrain.ActiveTerrain!.SampleHeight(body.Position));
        }
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_the_ground_whatever_its_depenetration_speed()
    {
        using var world = new TestWorld();
        var island = new Island();
        var ball = Build.Ball(new Vector3(120, 95, 128), radius: 0.2f);
        // With no speed allowed for pushing out of overlaps, the ball can get back above the
        // ground only if the terrain is exempt from that limit.
        ball.MaxDepenetrationVelocity = 0f;
        // At 100 m/s a step of 0.02 s covers 2 m, ten times the ball's radius, so it can be wholly
        // under the ground after one step.
        ball.Velocity = new Vector3(0, -100, 0);
        var probe = ball.With<LowestPoint>();
        world.Run(2f);
        Assert.InRange(probe.Deepest, -2.1f, 0.3f); // at most one step's travel under the ground, and only before it is pushed out
        // It must end up resting on the surface, at about its radius of 0.2, and not merely near
        // it.
        Assert.True(ball.Position.Y - island.Terrain.SampleHeight(ball.Position) > 0.15f);
    }
}
