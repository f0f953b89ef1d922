using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Content.Tests.Living;

/// <summary>
/// The generated Igua and Carn standing on a plain tilted 20°, across the slope and facing up it,
/// with their legs placed: they settle without jitter or sinking at any frame rate, and each placed
/// foot stands within a tenth of its leg's length of the ground.
/// </summary>
public sealed class LegPlacementTests
{
    private const float SlopeDegrees = 20f;

    /// <summary>Where a bank begins, ahead of an animal that stands at the origin.</summary>
    private const float Edge = 10f;
    private const float Base = 100f;

    /// <summary>Each placed leg of a species: hip, knee and last leg bone (the foot and toes lie below it).</summary>
    private static readonly Dictionary<string, string[][]> LegBones = new(StringComparer.Ordinal)
    {
        ["Igua"] = [["Right_Hips", "Right_Leg", "Right_Foot"], ["Left_Hips", "Left_Leg", "Left_Foot"], ["Right_Arm0", "Right_Arm1", "Right_Hand"], ["Left_Arm0", "Left_Arm1", "Left_Hand"]],
        ["Carn"] = [["Right_Hips", "Right_Leg", "Right_Foot0"], ["Left_Hips", "Left_Leg", "Left_Foot0"]],
    };

    [Theory]
    [InlineData("Igua", false, 20)]
    [InlineData("Igua", true, 60)]
    [InlineData("Igua", false, 144)]
    [InlineData("Carn", true, 20)]
    [InlineData("Carn", false, 60)]
    [InlineData("Carn", true, 144)]
    public void On_a_20_degree_slope_it_settles_without_jitter_or_sinking(string species, bool uphill, int fps)
    {
        using var world = World(uphill);
        var creature = Stand(world, species, uphill, fps);
        var heights = new List<float>();
        for (var i = 0; i < fps; i++)
        {
            world.Frames(1, 1f / fps);
            heights.Add(creature.body.Position.Y);
        }

        Assert.True(creature.isOnGround);
        Assert.InRange(creature.body.Position.Y - Height(creature.body.Position, uphill), -0.5f, 0.2f);
        Assert.InRange(heights.Max() - heights.Min(), 0, 0.02f);
        Assert.InRange(creature.body.Velocity.Length(), 0, 0.2f);
    }

    [Theory]
    [InlineData("Carn", false, 20)]
    [InlineData("Carn", true, 60)]
    [InlineData("Carn", false, 144)]
    [InlineData("Igua", false, 60)]
    [InlineData("Igua", true, 60)]
    public void On_a_20_degree_slope_each_placed_foot_stands_within_a_tenth_of_its_leg_of_the_ground(string species, bool uphill, int fps)
    {
        using var world = World(uphill);
        var creature = Stand(world, species, uphill, fps);
        foreach (var leg in LegBones[species])
        {
            var bones = leg.Select(n => (Transform)creature.GetType().GetField(n)!.GetValue(creature)!).ToArray();
            var sole = Sole(bones[2]);
            var length = Vector3.Distance(bones[0].Position, bones[1].Position) + Vector3.Distance(bones[1].Position, bones[2].Position) + Vector3.Distance(bones[2].Position, sole);
            var gap = (sole.Y - Height(sole, uphill)) * MathF.Cos(SlopeDegrees * MathF.PI / 180);
            Assert.True(MathF.Abs(gap) <= 0.1f * length, $"{leg[2]} stands {gap:F2} m from the ground, {100 * gap / length:F1} % of its {length:F2} m leg");
        }
    }

    [Theory]
    [InlineData("Arge", 32f, 60)]
    [InlineData("Arge", -37f, 60)]
    public void Walking_and_running_up_and_down_a_steep_bank_a_long_four_legged_animal_keeps_its_ground(string species, float bank, int fps)
    {
        // Up the bank it stands on it from the start; down it, it stands on level ground at the
        // edge. Down the bank its feet stand well below where its long body fits, and the bank
        // bears its belly and tail up by more than twice its size.
        using var world = World((_, z) => Base + ((bank < 0 ? MathF.Max(0, z - Edge) : z) * MathF.Tan(bank * MathF.PI / 180)));
        var creature = Stand(world, species, uphill: true, fps);
        var gait = RiVado.Content.Dinosaurs.DinosaurArt.Find(species).Gait;
        var run = gait.RunForce * creature.size / 4;
        var input = world.Runtime.Input;
        input.SetVirtualAxis("Vertical", 1);
        var (airborne, fastest) = (0, 0f);
        for (var i = 0; i < 8 * fps; i++)
        {
            // Four seconds' walk, then four at a run.
            input.SetVirtualKey(Engine.Input.Key.LeftShift, i >= 4 * fps);
            world.Frames(1, 1f / fps);
            airborne += creature.isOnGround ? 0 : 1;
            fastest = MathF.Max(fastest, new Vector2(creature.body.Velocity.X, creature.body.Velocity.Z).Length());
        }

        Assert.True(airborne == 0, $"read as airborne on {airborne} of {8 * fps} frames");
        Assert.True(fastest < 1.5f * run, $"it went {fastest:F1} m/s; it runs at {run:F1}");
    }

    [Theory]
    [InlineData("Arge", 1.3f)]
    [InlineData("Igua", 1.6f)]
    public void A_four_legged_animal_borne_up_by_its_body_on_a_bump_keeps_its_ground(string species, float sizes)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        world.Run(3f, 1f / 60f);
        Assert.True(creature.isOnGround);

        // Its belly or tail resting on a bump holds its middle up by a little more than its size;
        // read as airborne there, it took the air's extra gravity against the slope and slid.
        var airborne = 0;
        for (var i = 0; i < 120; i++)
        {
            var p = creature.body.Position;
            creature.body.Position = p with { Y = LivingFixture.Ground(p) + (sizes * creature.size) };
            world.Frames(1, 1f / 60f);
            airborne += creature.isOnGround ? 0 : 1;
        }

        Assert.True(airborne == 0, $"read as airborne on {airborne} of 120 frames");
    }

    [Theory]
    [InlineData(20f, 0.5f, true)]
    [InlineData(37f, 0.5f, true)]
    [InlineData(37f, 2f, true)]
    [InlineData(37f, 2f, false)]
    public void A_held_up_body_sunk_into_a_bank_is_borne_straight_up_and_not_sent_down_it(float bank, float depth, bool heldUp)
    {
        // A long animal's belly and tail lie on a steep bank below where its feet hold it, the
        // more as one that sat sinks into it. Pushed out along the bank's normal with no grip, it
        // was sent down the bank faster than it runs; the ground bears a held-up body straight up.
        // A loose one still slides off along the normal.
        var rise = MathF.Tan(bank * MathF.PI / 180);
        using var world = World((_, z) => Base + (z * rise));
        var belly = new SceneObject("belly");
        belly.Transform.Position = new Vector3(0, Base + 1 - depth, 0);
        var body = belly.AddComponent(new Body { Friction = 0, IsHeldUp = heldUp, LinearDamping = 0 });
        belly.AddComponent(new SphereCollider { Radius = 1 });
        world.Frames(3, 1f / 60f);
        Assert.True(body.TouchesGround, $"it is not on the bank at {body.Position}");
        world.Frames(57, 1f / 60f);
        var drift = new Vector2(body.Position.X, body.Position.Z).Length();
        if (heldUp)
        {
            Assert.True(drift < 0.01f, $"it went {drift:F2} m across the bank");
            Assert.InRange(body.Position.Y - Base, (1 / MathF.Cos(bank * MathF.PI / 180)) - 0.1f, 2f);
        }
        else
        {
            Assert.True(body.Position.Z < -0.5f, $"a loose body stayed at {body.Position}");
        }
    }

    /// <summary>The species as the player's animal, seen by a camera so that it places its legs, after six seconds to settle.</summary>
    private static Creature Stand(TestWorld world, string species, bool uphill, int fps)
    {
        var creature = LivingDinosaurs.Make(species, new Vector3(0, Base + 1, 0), ai: false);
        LivingDinosaurs.Manager(legs: true);
        var eye = new SceneObject("camera");
        eye.Transform.Position = creature.Transform.Position + new Vector3(-20, 10, -20);
        eye.Transform.LookAt(creature.Transform.Position);
        eye.AddComponent(new Camera { IsMain = true });
        world.Run(6f, 1f / fps);

        Assert.True(creature.isVisible);
        return creature;
    }

    /// <summary>The ground rises to the right (across the slope) or ahead (up it).</summary>
    private static float Height(Vector3 at, bool uphill) => Base + ((uphill ? at.Z : at.X) * MathF.Tan(SlopeDegrees * MathF.PI / 180));

    /// <summary>The lowest point of a leg's last bone and its foot and toes (colliders aside).</summary>
    private static Vector3 Sole(Transform bone)
    {
        var low = bone.Position;
        foreach (var child in bone.Children)
        {
            if (child.Owner.GetComponent<Collider>() == null)
            {
                var p = Sole(child);
                low = p.Y < low.Y ? p : low;
            }
        }

        return low;
    }

    private static TestWorld World(bool uphill) => World((x, z) => Height(new Vector3(x, 0, z), uphill));

    /// <summary>Ground whose height at (x, z) is given.</summary>
    private static TestWorld World(Func<float, float, float> height)
    {
        var world = new TestWorld();
        PhysicsWorld.Of(world.Runtime);
        world.Runtime.AddSystem(new AnimationSystem());
        VisibilitySystem.Of(world.Runtime);
        var data = new TerrainData(129, new Vector3(256, 300, 256));
        data.SetHeights((i, j) => height((i * 2f) - 128f, (j * 2f) - 128f));
        var ground = new SceneObject("ground");
        ground.Transform.Position = new Vector3(-128, 0, -128);
        ground.AddComponent(new TerrainComponent { Data = data });
        ground.AddComponent<TerrainCollider>();
        return world;
    }
}
