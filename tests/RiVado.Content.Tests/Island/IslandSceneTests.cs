/*
 * Builds the shared island into a fresh TestWorld and probes the result with physics queries and
 * through the scene's own objects. Each test creates the world first, then calls
 * IslandScene.Build, then runs two frames before it asks anything. The queries tell the enclosing
 * walls, the water, the terrain and the trees apart by collision layer or collider type.
 */
using System.Numerics;
using RiVado.Content.Island;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Testing;
using PhysicsQueries = RiVado.Engine.Physics.Physics;

namespace RiVado.Content.Tests.Island;

public sealed class IslandSceneTests(IslandFixture fixture) : IClassFixture<IslandFixture>
{
    private readonly GeneratedIsland island = fixture.Island;

    [Fact]
    public void Unseen_walls_and_a_ceiling_enclose_all_the_land_and_stop_bodies_but_not_rays()
    {
        using var world = new TestWorld();
        IslandScene.Build(island, 0.4f, rain: false);
        world.Frames(2);
        // A mask with this one layer finds the unseen walls; rays cast without a mask are the
        // ordinary ones that must pass through them.
        var wallsOnly = 1 << Layers.IgnoreRaycast;
        var middle = new Vector3(0, 120, 0);
        for (var a = 0; a < 360; a += 10)
        {
            var way = new Vector3(MathF.Cos(a * MathF.PI / 180), 0, MathF.Sin(a * MathF.PI / 180));
            foreach (var height in new[] { 60f, 300f })
            {
                Assert.True(PhysicsQueries.Raycast(middle with { Y = height }, way, out var hit, 2000f, wallsOnly), $"no wall at {a}° at {height} m");
                // The direction has unit length, so the hit distance leads straight to the wall's
                // foot point, where the ground must lie more than 5 m under the sea.
                var edge = (middle with { Y = height }) + (way * hit.Distance);
                Assert.True(island.GroundHeight(edge.X, edge.Z) < island.SeaLevel - 5, $"the wall at {a}° stands on land");
            }

            // Starts above the highest ground, so the terrain is out of the way and only a wall
            // that stops ordinary rays could be hit.
            Assert.False(PhysicsQueries.Raycast(middle with { Y = island.Data.MaxHeight + 10 }, way, 2000f), $"an ordinary ray met something at {a}°");
        }

        Assert.True(PhysicsQueries.Raycast(middle, Vector3.UnitY, out var roof, 2000f, wallsOnly));
        Assert.True(roof.Point.Y > island.Data.MaxHeight + 50, $"ceiling at {roof.Point.Y}");
        // Rays pass the walls, but bodies on the default layer are stopped only while this pair of
        // layers collides.
        Assert.True(PhysicsQueries.LayersCollide(Layers.IgnoreRaycast, Layers.Default));
    }

    [Fact]
    public void Ordinary_rays_from_above_meet_the_water_and_a_line_below_the_shallows_meets_the_floor()
    {
        using var world = new TestWorld();
        IslandScene.Build(island, 0.4f, rain: false);
        world.Frames(2);
        foreach (var pool in island.Pools)
        {
            // Centre is a point on the map, so its Y is the world's Z. The ray falls from 20 m up,
            // at nine tenths of the shore radius.
            var above = new Vector3(pool.Centre.X + (pool.ShoreRadius(0f) * 0.9f), pool.Level + 20, pool.Centre.Y);
            Assert.True(PhysicsQueries.Raycast(above, -Vector3.UnitY, out var hit), $"nothing under {above}");
            Assert.Equal(Layers.Water, hit.Collider!.Layer);
            Assert.Equal(pool.Level, hit.Point.Y, 0.01f);
            // With triggers left out, something solid has to lie within one metre below the
            // surface here.
            Assert.True(PhysicsQueries.Linecast(hit.Point, hit.Point - Vector3.UnitY, PhysicsQueries.AllLayers, includeTriggers: false), $"pool at {pool.Centre} is not shallow at its edge");
        }

        var sea = new Vector3(480, 120, 0);
        Assert.True(PhysicsQueries.Raycast(sea, -Vector3.UnitY, out var seaHit));
        Assert.Equal(Layers.Water, seaHit.Collider!.Layer);
        Assert.Equal(island.SeaLevel, seaHit.Point.Y, 0.01f);
        // The counterpart over land: the first thing met must be the terrain, not a sheet of water
        // reaching across it.
        var meadow = new Vector3(100, 200, -100);
        Assert.True(PhysicsQueries.Raycast(meadow, -Vector3.UnitY, out var groundHit));
        Assert.IsType<TerrainCollider>(groundHit.Collider);
    }

    [Fact]
    public void Trees_stand_on_the_tree_layer_and_the_scene_is_lit_for_each_viewpoint()
    {
        using var world = new TestWorld();
        var objects = IslandScene.Build(island, 0.4f, rain: false);
        world.Frames(2);
        var tree = island.Origin + island.Data.TreeInstances[0].Position;
        // Tree positions are relative to the island's origin, added above. The sphere spans 1.5 to
        // 2.5 m over the foot, so it looks for the trunk.
        var hits = PhysicsQueries.OverlapSphere(tree + new Vector3(0, 2, 0), 0.5f, Layers.TreeMask);
        Assert.NotEmpty(hits);
        Assert.All(hits, h => Assert.Equal(Layers.Tree, h.Layer));
        // A renderer without instances must not have caused its mesh to be made; one with
        // instances passes either way.
        Assert.All(objects.Root.GetComponentsInChildren<InstancedRenderer>(), r => Assert.False(r.Mesh!.IsGenerated && r.Count == 0));
        Assert.Equal(8, IslandViewpoints.All.Count);
        foreach (var view in IslandViewpoints.All)
        {
            // All viewpoints share one sun, so it has to be set for this view before its direction
            // and intensity are read.
            IslandLighting.Apply(objects.Sun, view.TimeOfDay, view.Rain);
            var (eye, target) = view.Resolve(island);
            Assert.True(eye.Y > island.GroundHeight(eye.X, eye.Z), $"{view.Name} looks from under the ground");
            Assert.True(objects.Sun.Direction.Y < 0, $"{view.Name}: the light comes from below");
            // The comparison binds before the equality, so this holds both ways: by day the light
            // exceeds 0.3, otherwise it does not.
            Assert.True(IslandLighting.IsDay(view.TimeOfDay) == objects.Sun.Intensity > 0.3f, $"{view.Name}: light {objects.Sun.Intensity}");
            Assert.True(Vector3.Distance(eye, target) > 20, view.Name);
        }
    }
}
