/*
 * Checks where the generated island's trees, plants and stones stand against its ground and its
 * sea. The tests take one GeneratedIsland from the class fixture and build no scene. Trees are
 * checked in the terrain data's own coordinates through SampleHeight, plants through the island's
 * GroundHeight and GroundNormal.
 */
using System.Numerics;
using RiVado.Content.Island;

namespace RiVado.Content.Tests.Island;

public sealed class IslandPlantingTests(IslandFixture fixture) : IClassFixture<IslandFixture>
{
    private readonly GeneratedIsland island = fixture.Island;

    [Fact]
    public void No_tree_floats_or_is_buried()
    {
        var data = island.Data;
        Assert.True(data.TreeInstances.Count > 800, $"{data.TreeInstances.Count} trees");
        Assert.Contains(data.TreeInstances, t => t.PrototypeIndex == IslandGenerator.Palm);
        foreach (var tree in data.TreeInstances)
        {
            var radius = data.TreePrototypes[tree.PrototypeIndex].TrunkRadius * tree.WidthScale;
            // Tests the rim of the trunk's foot about every 30°, because on a slope the middle can
            // be covered while the downhill side hangs in the air.
            for (var a = 0f; a < MathF.Tau; a += MathF.Tau / 12)
            {
                var x = tree.Position.X + (MathF.Cos(a) * radius);
                var z = tree.Position.Z + (MathF.Sin(a) * radius);
                var ground = data.SampleHeight(x, z);
                Assert.True(ground >= tree.Position.Y, $"tree at {tree.Position} floats {tree.Position.Y - ground} m");
                // The uphill side lies deepest, so the limit is the planting sink plus the rise
                // allowed across the foot, with 5 cm to spare.
                Assert.True(ground - tree.Position.Y < IslandGenerator.TreeSink + IslandGenerator.TreeFootRise + 0.05f, $"tree at {tree.Position} is buried {ground - tree.Position.Y} m");
            }

            // SampleHeight is relative to the island's origin and SeaLevel is not, so Origin.Y is
            // added before they are compared.
            Assert.True(data.SampleHeight(tree.Position.X, tree.Position.Z) + island.Origin.Y > island.SeaLevel, $"tree at {tree.Position} stands in the sea");
        }
    }

    [Fact]
    public void The_woods_mix_conifers_of_every_kind_and_of_many_sizes()
    {
        int[] conifers = [IslandGenerator.Spruce, IslandGenerator.Pine, IslandGenerator.Fir];
        var woods = island.Data.TreeInstances.Where(t => conifers.Contains(t.PrototypeIndex)).ToList();
        Assert.All(conifers, kind =>
        {
            // With no conifers at all this is 0/0, which gives NaN, and the comparison below then
            // fails as it should.
            var share = woods.Count(t => t.PrototypeIndex == kind) / (float)woods.Count;
            Assert.True(share > 0.15f, $"{IslandGenerator.TreeKinds[kind].Name}: {share:P0} of the conifers");
        });

        // Kinds grow in mixed stands, not in one block each: most conifers have a neighbour of another kind.
        var mixed = woods.Count(t => woods.Any(o => o.PrototypeIndex != t.PrototypeIndex && Vector3.DistanceSquared(o.Position, t.Position) < 20f * 20f));
        Assert.True(mixed > woods.Count / 2, $"{mixed} of {woods.Count} conifers stand near another kind");
        var heights = woods.Select(t => t.HeightScale).Order().ToList();
        // Leaves out the extremes: of 1000 sorted heights it compares index 900 with index 100, so
        // a few odd trees cannot pass the test alone.
        Assert.True(heights[^(heights.Count / 10)] / heights[heights.Count / 10] > 1.5f, "the tallest tenth of the conifers is hardly taller than the shortest");
    }

    [Fact]
    public void Plants_and_stones_sit_on_the_ground_and_small_plants_follow_the_slope()
    {
        Assert.All(Enum.GetValues<PlantKind>().Where(k => k is not (PlantKind.Palm or PlantKind.Conifer)), k => Assert.Contains(island.Plants, p => p.Kind == k));
        var leaning = 0;
        foreach (var plant in island.Plants)
        {
            var ground = island.GroundHeight(plant.Position.X, plant.Position.Z);
            var normal = island.GroundNormal(plant.Position.X, plant.Position.Z);
            // Positive means sunk. The depth allowed grows with the plant's scale, with 1 cm of
            // tolerance at both ends.
            Assert.InRange(ground - plant.Position.Y, -0.01f, (plant.Scale * (IslandGenerator.MostPlantSink + IslandGenerator.PlantFootRise)) + 0.01f);
            var up = Vector3.Transform(Vector3.UnitY, plant.Rotation);
            // An upward normal part below 0.95 means a slope steeper than about 18°, where leaning
            // is large enough to measure.
            if (plant.Kind == PlantKind.Fern && normal.Y < 0.95f)
            {
                Assert.True(Vector3.Dot(up, normal) > Vector3.Dot(Vector3.UnitY, normal), $"fern at {plant.Position} does not lean with the slope");
                leaning++;
            }
        }

        // Without enough ferns on steep ground the check above would pass without having tested
        // anything.
        Assert.True(leaning > 10);
    }
}
