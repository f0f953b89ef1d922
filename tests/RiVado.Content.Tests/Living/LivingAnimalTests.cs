using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Tests.Living;

public sealed class LivingAnimalTests
{
    [Theory]
    [InlineData("Igua", false)]
    [InlineData("Igua", true)]
    [InlineData("Carn", false)]
    [InlineData("Carn", true)]
    [InlineData("Quet", true)]
    [InlineData("Dimo", true)]
    public void A_living_animal_settles_on_the_islands_ground_without_sinking_or_jitter(string species, bool legs)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager(legs);
        world.Run(6f);

        var heights = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            world.Frames(1);
            heights.Add(creature.body.Position.Y);
        }

        var ground = LivingFixture.Ground(creature.body.Position);
        Assert.True(creature.isOnGround);
        Assert.InRange(creature.body.Position.Y - ground, -0.5f, 0.1f);
        Assert.InRange(heights.Max() - heights.Min(), 0, 0.02f);
        Assert.InRange(creature.body.Velocity.Length(), 0, 0.2f);
    }

    [Theory]
    [InlineData("Igua", 15)]
    [InlineData("Carn", 50)]
    [InlineData("Quet", 20)]
    [InlineData("Dimo", 10)]
    public void A_living_animal_walks_at_its_force_times_its_size_over_four(string species, float force)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        world.Run(2f);
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(6f);

        var expected = force * creature.size / 4;
        var v = creature.body.Velocity;
        Assert.Equal($"{species}|Walk", creature.OnAnm.Name);
        Assert.InRange(new Vector2(v.X, v.Z).Length(), expected * 0.9f, expected * 1.1f);
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Oura")]
    [InlineData("Carn")]
    [InlineData("Quet")]
    [InlineData("Dimo")]
    public void With_the_generated_rig_leg_placement_keeps_planted_feet_near_the_ground(string species)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager(legs: true);
        world.Run(6f);

        foreach (var foot in Feet(creature))
        {
            var sole = Lowest(foot);
            Assert.InRange(sole.Y - LivingFixture.Ground(sole), -0.15f, 0.25f);
        }
    }

    /// <summary>The last bone of each leg (and arm, for the four-legged) that the species places.</summary>
    private static IEnumerable<Transform> Feet(Creature creature)
    {
        foreach (var name in new[] { "Right_Foot", "Left_Foot", "Right_Hand", "Left_Hand", "Right_Foot0", "Left_Foot0" })
        {
            if (creature.GetType().GetField(name)?.GetValue(creature) is Transform bone)
            {
                yield return bone;
            }
        }
    }

    private static Vector3 Lowest(Transform bone)
    {
        var low = bone.Position;
        foreach (var child in bone.Children)
        {
            if (child.Owner.GetComponent<Engine.Physics.Collider>() == null)
            {
                var p = Lowest(child);
                low = p.Y < low.Y ? p : low;
            }
        }

        return low;
    }
}
