using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Engine.Input;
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
    [InlineData("Troo", true)]
    [InlineData("Galli", true)]
    [InlineData("Pachy", true)]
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
    [InlineData("Igua", "Walk", 15)]
    [InlineData("Carn", "Walk", 50)]
    [InlineData("Troo", "Walk", 32)]
    [InlineData("Troo", "Run", 160)]
    [InlineData("Galli", "Walk", 32)]
    [InlineData("Galli", "Run", 160)]
    [InlineData("Pachy", "Walk", 48)]
    [InlineData("Pachy", "Run", 128)]
    public void A_living_animal_walks_and_runs_at_its_force_times_its_size_over_four(string species, string gait, float force)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        world.Run(2f);
        world.Runtime.Input.SetVirtualKey(Key.LeftShift, gait == "Run");
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(gait == "Run" ? 2.5f : 6f);

        var expected = force * creature.size / 4;
        var v = creature.body.Velocity;
        Assert.Equal($"{species}|{gait}", creature.OnAnm.Name);
        Assert.InRange(new Vector2(v.X, v.Z).Length(), expected * 0.9f, expected * 1.1f);
    }

    [Theory]
    [InlineData("Troo")]
    [InlineData("Galli")]
    public void A_jumper_under_the_players_keys_clears_its_own_hip_height_and_lands(string species)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        world.Run(3f);
        var ground = creature.body.Position.Y;
        var hip = creature.withersSize;

        world.Runtime.Input.SetVirtualKey(Key.Space, true);
        world.Frames(6);
        world.Runtime.Input.SetVirtualKey(Key.Space, false);
        var highest = ground;
        var states = new HashSet<string>();
        for (var t = 0f; t < 4f; t += 1f / 60f)
        {
            world.Frames(1);
            highest = MathF.Max(highest, creature.body.Position.Y);
            states.Add(creature.OnAnm.Name ?? "");
        }

        Assert.True(highest - ground >= hip, $"it rose {highest - ground} m of its {hip} m hips");
        Assert.Contains($"{species}|IdleJumpStart", states);
        Assert.Contains($"{species}|IdleJumpEnd", states);
        Assert.Equal($"{species}|IdleA", creature.OnAnm.Name);
        Assert.True(creature.isOnGround);
        Assert.False(creature.onJump);
        Assert.InRange(creature.body.Position.Y - ground, -0.1f, 0.1f);
    }

    [Theory]
    [InlineData("Troo")]
    [InlineData("Galli")]
    [InlineData("Pachy")]
    public void An_animal_in_deep_water_swims_ashore_under_the_players_keys(string species)
    {
        using var world = LivingFixture.World();
        var (at, yaw) = LivingFixture.DeepWater(depth: 4f);
        var creature = LivingDinosaurs.Make(species, at, yaw, ai: false);
        var manager = LivingDinosaurs.Manager();
        manager.Transform.Rotation = RiVado.Engine.Mathematics.Angles.FromEuler(0, yaw, 0);
        world.Run(1f);
        Assert.True(creature.isInWater || creature.isOnWater, "it did not start in the water");

        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.RunUntil(() => creature.isOnGround && !creature.isInWater && !creature.isOnWater, 60f);
        world.Runtime.Input.SetVirtualAxis("Vertical", 0);
        world.Run(2f);

        Assert.True(creature.isOnGround, "it never reached the shore");
        Assert.True(LivingFixture.Ground(creature.body.Position) > IslandScene.Island.SeaLevel - 0.5f);
        Assert.False(creature.isDead);
    }

    [Theory]
    [InlineData("Troo")]
    [InlineData("Galli")]
    [InlineData("Pachy")]
    public void A_living_animal_dies_lies_still_and_rises_again(string species)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        world.Run(2f);
        var standing = creature.Head.Position.Y - creature.body.Position.Y;

        creature.health = 0;
        world.Run(4f);
        Assert.True(creature.isDead);
        Assert.Equal($"{species}|Die", creature.OnAnm.Name);
        Assert.True(creature.Head.Position.Y - creature.body.Position.Y < standing * 0.6f, "the dead animal's head stays up");

        creature.health = 100;
        creature.food = creature.water = creature.stamina = 50;
        creature.ReviveCreature();
        world.Run(4f);
        Assert.False(creature.isDead);
        Assert.Equal($"{species}|IdleA", creature.OnAnm.Name);
        Assert.InRange(creature.Head.Position.Y - creature.body.Position.Y, standing * 0.8f, standing * 1.2f);
    }

    [Theory]
    [InlineData("Troo", "Pachy")]
    [InlineData("Pachy", "Pachy")]
    public void An_attack_under_the_players_keys_draws_blood_from_a_standing_target_within_five_seconds(string attacker, string target)
    {
        using var world = LivingFixture.World();
        var a = LivingDinosaurs.Make(attacker, LivingFixture.Meadow(), ai: false);

        // The target stands side-on, its flank where the attacker's jaws reach at rest.
        var reach = DinosaurArt.For(DinosaurArt.Find(attacker)).Model.JawReach;
        var body = DinosaurArt.For(DinosaurArt.Find(target)).Model;
        var flank = body.Species.Spine.Max(r => r.Radius * r.Width) * body.WorldScale;
        var middle = body.Species.Spine[^1].Centre.Z * body.WorldScale / 2;
        var b = LivingDinosaurs.Make(target, LivingFixture.Meadow() + new Vector3(-middle, 0, reach + flank), yaw: 90, ai: false);
        LivingDinosaurs.Manager();
        world.Run(2f);
        Assert.Equal(100, b.health);

        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.RunUntil(() => b.health < 100, 5f);
        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, false);

        Assert.True(b.health < 100, $"the {target} was not hurt");
        Assert.Equal(100, a.health);
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Oura")]
    [InlineData("Carn")]
    [InlineData("Troo")]
    [InlineData("Galli")]
    [InlineData("Pachy")]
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
