/*
 * Puts every living species into a freshly built island world and checks how it stands, walks,
 * runs, jumps and places its feet. Each test follows one order: `LivingFixture.World` builds the
 * island, `LivingDinosaurs.Make` puts an animal without a mind of its own on it,
 * `LivingDinosaurs.Manager` follows, and then frames run under virtual keys. The world has to come
 * first, because the fixture's spots are read from the island it builds. Results are read from the
 * creature's body, its flags and the name of its animation state.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Tests.Living;

public sealed class LivingAnimalTests
{
    /// <summary>Every species that lives, so that a species joins these checks as soon as it has a script.</summary>
    public static TheoryData<string> Species => [.. LivingDinosaurs.Species.Select(s => s.Name)];

    /// <summary>Every living species at a slow, the usual and a fast frame rate, with and without leg placement.</summary>
    public static TheoryData<string, int, bool> Settling()
    {
        var data = new TheoryData<string, int, bool>();
        foreach (var s in LivingDinosaurs.Species)
        {
            // Leg placement is left out at 60 frames a second only, so a species gives four cases,
            // not six.
            data.Add(s.Name, 20, true);
            data.Add(s.Name, 60, false);
            data.Add(s.Name, 60, true);
            data.Add(s.Name, 144, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Settling))]
    public void A_living_animal_settles_on_the_islands_ground_without_sinking_or_jitter(string species, int fps, bool legs)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager(legs);
        world.Run(6f, 1f / fps);

        var heights = new List<float>();
        // As many frames as the rate, each 1/fps long, make one second of samples at any rate: 20
        // at 20 fps, 144 at 144.
        for (var i = 0; i < fps; i++)
        {
            world.Frames(1, 1f / fps);
            heights.Add(creature.body.Position.Y);
        }

        // Measured under where the body stands now, since it may have shifted while settling.
        var ground = LivingFixture.Ground(creature.body.Position);
        Assert.True(creature.isOnGround);
        Assert.InRange(creature.body.Position.Y - ground, -0.5f, 0.1f);
        Assert.InRange(heights.Max() - heights.Min(), 0, 0.02f);
        Assert.InRange(creature.body.Velocity.Length(), 0, 0.2f);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void A_living_animal_walks_and_runs_at_its_force_times_its_size_over_four(string species)
    {
        var description = DinosaurArt.Find(species);

        // A flyer that runs on the ground is taking off, which its flight tests cover.
        var gaits = description.Plan == BodyPlan.Winged
            ? new[] { (false, description.Gait.WalkForce) }
            : [(false, description.Gait.WalkForce), (true, description.Gait.RunForce)];
        foreach (var (run, force) in gaits)
        {
            // Each gait gets its own world, so the run inherits neither speed, place nor pressed
            // keys from the walk.
            using var world = LivingFixture.World();
            var creature = LivingDinosaurs.Make(species, LivingFixture.OpenLane(length: 60, width: description.Length / 2), ai: false);
            LivingDinosaurs.Manager();
            world.Run(2f);
            world.Runtime.Input.SetVirtualAxis("Vertical", 1);
            world.Runtime.Input.SetVirtualKey(Key.LeftShift, run);
            world.RunUntil(() => creature.OnAnm.Name == $"{species}|{(run ? "Run" : "Walk")}", 3f);
            // Time to cover half the 60 m lane at the expected speed: force 80 at size 1 gives 20
            // m/s, so 1.5 s for 30 m.
            world.Run(60f / (force * creature.size / 4) / 2);

            var expected = force * creature.size / 4;
            var v = creature.body.Velocity;
            Assert.Equal($"{species}|{(run ? "Run" : "Walk")}", creature.OnAnm.Name);
            // Only the level part of the velocity counts, so bobbing or a slope does not add to
            // the speed.
            Assert.InRange(new Vector2(v.X, v.Z).Length(), expected * 0.9f, expected * 1.1f);
        }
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
        // The settled height of the body, not of the terrain; both the rise and the landing are
        // measured from it.
        var ground = creature.body.Position.Y;
        var hip = creature.withersSize;

        world.Runtime.Input.SetVirtualKey(Key.Space, true);
        world.Frames(6);
        world.Runtime.Input.SetVirtualKey(Key.Space, false);
        var highest = ground;
        // The jump's states pass within the four seconds, so they are gathered frame by frame;
        // checking at the end would find only the idle.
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
    [MemberData(nameof(Species))]
    public void With_the_generated_rig_leg_placement_keeps_planted_feet_near_the_ground(string species)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager(legs: true);
        world.Run(6f);

        var description = DinosaurArt.Find(species);
        foreach (var (foot, thickness) in Feet(creature, description))
        {
            var toes = Lowest(foot);
            // Taking the sole's thickness off turns the joint's height into the sole's: a toe
            // joint 0.12 m up with a ring radius of 0.1 m leaves 0.02 m of air.
            Assert.InRange(toes.Y - thickness - LivingFixture.Ground(toes), -0.15f, 0.25f);
        }
    }

    /// <summary>
    /// The last bone of each leg (and arm, for the four-legged) that the species places, with the
    /// height at which its toe joints stand over their soles: the radius of the limb's last ring.
    /// </summary>
    private static IEnumerable<(Transform Foot, float Thickness)> Feet(Creature creature, SpeciesDescription species)
    {
        // The names cover species that number their foot fields and those that do not. A name that
        // a species lacks as a public field, or whose value is null, is passed over, so a wholly
        // renamed set of fields would yield no feet and check nothing.
        foreach (var name in new[] { "Right_Foot", "Left_Foot", "Right_Hand", "Left_Hand", "Right_Foot0", "Left_Foot0" })
        {
            if (creature.GetType().GetField(name)?.GetValue(creature) is Transform bone)
            {
                var limb = name.Contains("Hand", StringComparison.Ordinal) ? species.ForeLimb : species.HindLeg;
                yield return (bone, limb.Rings[^1].Radius);
            }
        }
    }

    /// <summary>
    /// Walks down the bone's descendants and returns the lowest joint position, or the bone's own
    /// if none lies lower.
    /// </summary>
    private static Vector3 Lowest(Transform bone)
    {
        var low = bone.Position;
        foreach (var child in bone.Children)
        {
            // A child with a collider is skipped together with everything below it, so collision
            // shapes hung on the foot are not taken for toes.
            if (child.Owner.GetComponent<Engine.Physics.Collider>() == null)
            {
                var p = Lowest(child);
                low = p.Y < low.Y ? p : low;
            }
        }

        return low;
    }
}
