/*
 * Plays out whole episodes of an animal's life with Igua and Carn and checks their outcome. Tests
 * under the keys mostly start from `Player`, which also sets up visibility and a camera, and then
 * hold virtual axes or keys while the world runs. Tests under the animal's own mind run one frame,
 * overwrite water, food and stamina so that a single need stands out, and wait for the behaviour
 * that answers it. Game time is cut into steps of 1/fps, so the same seconds pass at each frame
 * rate and the same limits apply.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Tests.Living;

/// <summary>
/// The generated four-legged Igua and two-legged Carn on the island, through the real engine at
/// 20, 60 and 144 frames a second: moving at their settled speeds, turning, drinking, eating,
/// sleeping under the keys and under their own minds, dying and rising, and a hunt.
/// </summary>
public sealed class LivingDoneWhenTests
{
    /// <summary>
    /// The forces are written out here, not read from the species' descriptions, so a change to a
    /// gait's force has to be repeated in this table.
    /// </summary>
    [Theory]
    [InlineData("Igua", 15f, false, 20)]
    [InlineData("Igua", 15f, false, 144)]
    [InlineData("Igua", 80f, true, 20)]
    [InlineData("Igua", 80f, true, 60)]
    [InlineData("Igua", 80f, true, 144)]
    [InlineData("Carn", 50f, false, 20)]
    [InlineData("Carn", 50f, false, 144)]
    [InlineData("Carn", 128f, true, 20)]
    [InlineData("Carn", 128f, true, 60)]
    [InlineData("Carn", 128f, true, 144)]
    public void Walks_and_runs_at_force_times_size_over_four_at_any_frame_rate(string species, float force, bool run, int fps)
    {
        using var world = LivingFixture.World();
        var creature = Player(world, species);
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Runtime.Input.SetVirtualKey(Key.LeftShift, run);
        // A run gets less time but still covers more ground: at size 1, Igua's force of 80 gives
        // 20 m/s and up to 60 m in 3 s, its walk 3.75 m/s and some 19 m in 5 s.
        world.Run(run ? 3f : 5f, 1f / fps);

        var expected = force * creature.size / 4;
        var v = creature.body.Velocity;
        Assert.Equal($"{species}|{(run ? "Run" : "Walk")}", creature.OnAnm.Name);
        Assert.InRange(new Vector2(v.X, v.Z).Length(), expected * 0.9f, expected * 1.1f);
    }

    [Theory]
    [InlineData("Igua", "Right_Foot", "Left_Foot", "Right_Hand", "Left_Hand")]
    [InlineData("Carn", "Right_Foot0", "Left_Foot0")]
    public void Walking_its_planted_feet_slide_by_less_than_a_seventh_of_its_speed(string species, params string[] feet)
    {
        using var world = LivingFixture.World();
        var creature = Player(world, species);
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(4f);
        // The feet are looked up by field name, and a name that is not a public field of the
        // species fails the test here instead of being skipped.
        var bones = feet.Select(n => (Transform)creature.GetType().GetField(n)!.GetValue(creature)!).ToArray();
        var soles = bones.Select(_ => new List<Vector3>()).ToArray();
        var speeds = new List<float>();
        const float frame = 1f / 60f;
        // Three seconds at 60 frames a second, begun after four seconds of walking so that the
        // start from rest is not sampled.
        for (var i = 0; i < 180; i++)
        {
            world.Frames(1, frame);
            var v = creature.body.Velocity;
            speeds.Add(new Vector2(v.X, v.Z).Length());
            for (var k = 0; k < bones.Length; k++)
            {
                // The point followed is the named bone's first child, so the order of children in
                // the rig decides what is measured.
                soles[k].Add(bones[k].GetChild(0).Position);
            }
        }

        // A foot (its ankle) counts as planted, from one frame to the next, while it is no higher over
        // the ground than it is on half the frames: it stands for more than half of each stride.
        var slides = new List<float>();
        foreach (var track in soles)
        {
            // Each height is taken over the ground right under that sample, so a sloping meadow
            // does not pass for a lifted foot.
            var heights = track.Select(p => p.Y - LivingFixture.Ground(p)).ToArray();
            var low = Median([.. heights]);
            for (var i = 1; i < track.Count; i++)
            {
                // Both ends of the step must be low; the frames in which a foot lands or lifts off
                // would otherwise count its swing as sliding.
                if (heights[i] <= low && heights[i - 1] <= low)
                {
                    // Level distance over one frame's time: 0.01 m in 1/60 s is a slide of 0.6
                    // m/s.
                    slides.Add(new Vector2(track[i].X - track[i - 1].X, track[i].Z - track[i - 1].Z).Length() / frame);
                }
            }
        }

        // The steps of all feet are pooled, and the median keeps a few odd frames from deciding
        // the result.
        var slide = Median(slides);
        var speed = Median(speeds);
        // The limit grows with the measured speed, not the expected one: at 3.75 m/s the feet may
        // slide at just under 0.56 m/s.
        Assert.True(slide < 0.15f * speed, $"{species}'s planted feet slide at {slide:F2} m/s while it walks at {speed:F2} m/s");
    }

    /// <summary>
    /// Sorts without changing the list and takes the upper of two middle values: 1, 2, 3, 4 gives
    /// 3. An empty list throws, so a walk in which no foot was ever found planted fails too.
    /// </summary>
    private static float Median(List<float> values) => values.Order().ElementAt(values.Count / 2);

    [Theory]
    [InlineData("Igua", 20)]
    [InlineData("Igua", 144)]
    [InlineData("Carn", 20)]
    [InlineData("Carn", 144)]
    public void Settles_on_the_ground_without_jitter_or_sinking_at_any_frame_rate(string species, int fps)
    {
        using var world = LivingFixture.World();
        var creature = Player(world, species);
        world.Run(6f, 1f / fps);
        var heights = new List<float>();
        for (var i = 0; i < fps; i++)
        {
            world.Frames(1, 1f / fps);
            heights.Add(creature.body.Position.Y);
        }

        Assert.True(creature.isOnGround);
        Assert.InRange(creature.body.Position.Y - LivingFixture.Ground(creature.body.Position), -0.5f, 0.1f);
        // The spread over one second, at most 2 cm, catches jitter as well as slow sinking that
        // the wide band above would let through.
        Assert.InRange(heights.Max() - heights.Min(), 0, 0.02f);
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Carn")]
    public void Turns_under_the_steering_key_and_walks_on_in_the_new_direction(string species)
    {
        using var world = LivingFixture.World();
        var creature = Player(world, species);
        var before = Heading(creature);
        world.Runtime.Input.SetVirtualAxis("Horizontal", 1);
        world.Run(4f);

        // The keys steer relative to the manager's heading: held right, the animal turns a quarter round and goes that way.
        var turned = Angles.DeltaAngle(before, Heading(creature));
        Assert.InRange(turned, 75f, 105f);
        var v = creature.body.Velocity;
        var forward = creature.Transform.Forward;
        // This must come before the next check, for a velocity of zero has no direction and
        // normalising it gives NaN.
        Assert.True(new Vector2(v.X, v.Z).Length() > 1f);
        // A dot product of 0.9 lets the path stray from the body's facing by about 26 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(new Vector2(v.X, v.Z)), Vector2.Normalize(new Vector2(forward.X, forward.Z))) > 0.9f);
    }

    /// <summary>
    /// The bearing in degrees, with X before Z in the arctangent so that 0 looks along +Z and 90
    /// along +X.
    /// </summary>
    private static float Heading(Creature creature) => MathF.Atan2(creature.Transform.Forward.X, creature.Transform.Forward.Z) * 180f / MathF.PI;

    [Theory]
    [InlineData("Igua")]
    [InlineData("Carn")]
    public void Sleeps_under_Q_and_rests_when_tired_under_its_own_mind(string species)
    {
        using (var world = LivingFixture.World())
        {
            var creature = Player(world, species);
            world.Runtime.Input.SetVirtualKey(Key.Q, true);
            world.RunUntil(() => creature.OnAnm.Name == $"{species}|Sleep", 10f);
            // Read only once the animal is asleep, so the rise that follows is owed to sleep and
            // not to the time before it.
            var stamina = creature.stamina;
            world.Run(1f);
            Assert.True(creature.stamina > stamina);
        }

        using (var world = LivingFixture.World())
        {
            var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: true);
            LivingDinosaurs.Manager();
            world.Frames(1);
            (creature.water, creature.food, creature.stamina) = (100, 100, 0);
            if (creature.herbivorous)
            {
                // A plant-eater sits down to rest and dozes off only on a high draw of its random
                // move (96 or more), which holds for one status cycle: give it that draw as it sits.
                world.RunUntil(() => creature.behavior == "Repose" && creature.OnAnm.Name == $"{species}|SitIdle", 90f, 1f / 30f);
                (creature.rndMove, creature.loop) = (99, 1);
            }

            // A plant-eater has just been handed its draw and must doze off within 1.5 s, while
            // the draw holds; a meat-eater gets the full 90 s to tire its way there unaided.
            world.RunUntil(() => creature.behavior == "Repose" && creature.OnAnm.Name == $"{species}|Sleep", creature.herbivorous ? 1.5f : 90f, 1f / 30f);
            var stamina = creature.stamina;
            world.Run(2f);
            Assert.True(creature.stamina > stamina);
        }
    }

    [Theory]
    [InlineData("Igua")]
    [InlineData("Carn")]
    public void A_thirsty_animal_walks_to_the_shore_wades_in_and_drinks(string species)
    {
        using var world = LivingFixture.World();
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: true);
        LivingDinosaurs.Manager();
        world.Frames(1);
        (creature.water, creature.food, creature.stamina) = (0, 100, 100);
        // Two waits tell two failures apart: not reaching the water in 120 s, and reaching it
        // without drinking in the 30 s after.
        world.RunUntil(() => creature.behavior == "Water", 120f, 1f / 30f);
        world.RunUntil(() => creature.water > 10, 30f, 1f / 30f);
        Assert.True(creature.isOnWater);
        Assert.Equal(6, creature.anm.GetInteger("Idle"));
    }

    [Theory]
    [InlineData("Igua", 20)]
    [InlineData("Carn", 144)]
    public void In_deep_water_it_floats_at_the_surface_and_swims_under_the_keys(string species, int fps)
    {
        using var world = LivingFixture.World();
        var island = IslandScene.Island;
        var deep = DeepWater(island, LivingFixture.Meadow());
        var creature = LivingDinosaurs.Make(species, deep, ai: false);
        LivingDinosaurs.Manager();
        world.Run(4f, 1f / fps);
        Assert.True(creature.isInWater || creature.isOnWater);
        // The centre of mass shows how the animal floats; the body's position is another point and
        // may lie well off the waterline.
        var com = creature.body.WorldCenterOfMass.Y;
        Assert.InRange(com - island.SeaLevel, -1f, 0.5f);

        // Taken after four seconds afloat, so that drift while settling does not count as
        // swimming.
        var from = creature.body.Position;
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.Run(4f, 1f / fps);
        var moved = creature.body.Position - from;
        Assert.True(new Vector2(moved.X, moved.Z).Length() > 2f, $"{species} swam only {moved.Length():F1} m");
        Assert.InRange(creature.body.WorldCenterOfMass.Y - island.SeaLevel, -1f, 0.5f);
    }

    /// <summary>A point on the sea's surface where the floor lies at least 4 m down, nearest the meadow.</summary>
    private static Vector3 DeepWater(GeneratedIsland island, Vector3 from)
    {
        // Searches rings 5 m apart, 36 bearings to a ring and 10 degrees between them. The first
        // hit lies on the smallest ring that has one, so it is the nearest only to within the ring
        // spacing.
        for (var r = 10f; r < 400f; r += 5f)
        {
            for (var i = 0; i < 36; i++)
            {
                var a = i * MathF.PI / 18f;
                var p = from + (r * new Vector3(MathF.Sin(a), 0, MathF.Cos(a)));
                // Comparing the surface with the sea's level rules out dry ground, which has no
                // surface, and pools that stand at another height.
                if (island.GroundHeight(p.X, p.Z) < island.SeaLevel - 4f && island.WaterSurface(p.X, p.Z) == island.SeaLevel)
                {
                    return new Vector3(p.X, island.SeaLevel, p.Z);
                }
            }
        }

        throw new InvalidOperationException("No deep water near the meadow.");
    }

    [Fact]
    public void A_hungry_Igua_grazes_on_the_meadow_under_its_own_mind()
    {
        using var world = LivingFixture.World();
        var igua = LivingDinosaurs.Make("Igua", LivingFixture.Meadow(), ai: true);
        LivingDinosaurs.Manager();
        world.Frames(1);
        (igua.water, igua.food, igua.stamina) = (100, 0, 100);
        // Food starts from 0, so passing 2 shows that it has really eaten and not merely chosen
        // to.
        world.RunUntil(() => igua.food > 2, 120f, 1f / 30f);
        Assert.Equal("Food", igua.behavior);
    }

    [Theory]
    [InlineData("Igua", 20)]
    [InlineData("Carn", 144)]
    public void Dies_falls_and_rises_again_when_revived(string species, int fps)
    {
        using var world = LivingFixture.World();
        var creature = Player(world, species);
        creature.health = 0;
        world.Run(4f, 1f / fps);
        Assert.True(creature.isDead);
        // Only the start of the name is compared, so any of the species' death states will do.
        Assert.StartsWith($"{species}|Die", creature.OnAnm.Name, StringComparison.Ordinal);
        Assert.InRange(creature.body.Position.Y - LivingFixture.Ground(creature.body.Position), -1f, 0.5f);

        // Health and needs are restored and `onlyDieOnce` is cleared before `ReviveCreature` is
        // dispatched, so the revival starts from an animal fit to live.
        creature.health = 100;
        creature.food = creature.water = creature.stamina = 50;
        creature.onlyDieOnce = false;
        world.Runtime.Dispatch(creature.ReviveCreature);
        // The flag and the animation are both awaited, since the flag may clear while a state with
        // "Die" in its name is still playing.
        world.RunUntil(() => !creature.isDead && !creature.OnAnm.Name.Contains("Die", StringComparison.Ordinal), 8f, 1f / fps);
        world.Run(1f, 1f / fps);
        Assert.True(creature.isOnGround);
        Assert.False(creature.isDead);
    }

    [Fact]
    public void A_hungry_Carn_finds_an_Igua_runs_it_down_kills_it_by_contact_and_eats()
    {
        using var world = LivingFixture.World();
        // Offsets of -30 and 10 along the east axis set the two 40 m apart, each at the ground
        // height of its own spot.
        var carn = LivingDinosaurs.Make("Carn", LivingFixture.Meadow(-30), ai: true);
        var igua = LivingDinosaurs.Make("Igua", LivingFixture.Meadow(10), ai: true);
        LivingDinosaurs.Manager();
        // The needs are set after this first frame; only the Carn is left hungry, so the hunt has
        // to come from its side.
        world.Frames(1);
        (carn.water, carn.food, carn.stamina) = (100, 0, 100);
        (igua.water, igua.food, igua.stamina) = (100, 100, 100);
        // Matched by its ending, so any behaviour whose name ends in "Hunt" counts.
        world.RunUntil(() => carn.behavior.EndsWith("Hunt", StringComparison.Ordinal), 20f, 1f / 30f);
        Assert.Same(igua.Object, carn.objTGT);
        world.RunUntil(() => igua.health < 100, 120f, 1f / 30f);
        var trail = new List<string>();
        // Up to 600 more game seconds after the first wound, ending as soon as the Igua is dead.
        // Each turn runs one second and notes both animals, so a failure can show the last 40
        // seconds of the chase.
        for (var t = 0; t < 600 && !igua.isDead; t++)
        {
            world.Run(1f, 1f / 30f);
            trail.Add($"{t} s: Carn {carn.behavior} {carn.OnAnm.Name}, Igua {igua.behavior} {igua.OnAnm.Name} health {igua.health:F0}, {Vector3.Distance(carn.body.Position, igua.body.Position):F1} m apart");
        }

        Assert.True(igua.isDead, string.Join("\n", trail.TakeLast(40)));
        // The kill alone is not enough: the Carn's food must climb past 1 while it is in its
        // eating behaviour.
        world.RunUntil(() => carn.food > 1, 240f, 1f / 30f);
        Assert.Equal("Food", carn.behavior);
    }

    /// <summary>The species as the player's animal on the meadow, seen by a camera so that it places its legs.</summary>
    private static Creature Player(TestWorld world, string species)
    {
        // The fixture's world sets up physics and animation but not visibility, so it is asked for
        // here, before the animal and the camera exist.
        VisibilitySystem.Of(world.Runtime);
        var creature = LivingDinosaurs.Make(species, LivingFixture.Meadow(), ai: false);
        LivingDinosaurs.Manager();
        var eye = new SceneObject("camera");
        // Behind the animal on the -Z side and 8 m up, then turned towards it, so that it is in
        // view from the start.
        eye.Transform.Position = creature.Transform.Position + new Vector3(0, 8, -25);
        eye.Transform.LookAt(creature.Transform.Position);
        eye.AddComponent(new Camera { IsMain = true, FarClip = 5000f });
        // Two frames pass before the animal is handed over, so callers' times count from after
        // them.
        world.Frames(2);
        return creature;
    }
}
