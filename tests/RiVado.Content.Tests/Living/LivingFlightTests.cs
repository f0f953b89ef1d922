/*
 * Flies the two flyers, Quet and Dimo, through simulated time on the island by setting virtual
 * keys and axes, then checks animation state, attitude, height and velocity. Each test opens its
 * own world, places an animal with its AI off through Flyer, and runs it briefly before giving
 * input. Input is held state: a key or axis keeps its value until the test changes it, so later
 * phases of a flight depend on what earlier ones left set. Height measures from the ground below
 * the body and Flat gives the horizontal speed.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Engine.Input;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Tests.Living;

/// <summary>The flyers on the island under the player's keys, with their generated rigs and machines.</summary>
public sealed class LivingFlightTests
{
    /// <summary>Each flyer with its level cruise: a flight push of 200 (Quet) or 100 (Dimo) × size / 4.</summary>
    public static TheoryData<string, float> Flyers => new() { { "Quet", 25f }, { "Dimo", 10f } };

    /// <summary>
    /// One unbroken flight: every phase starts from the speed, height and held keys of the one
    /// before, so neither the order nor the running times can be changed in isolation.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_flyer_takes_off_climbs_flies_banks_glides_dives_hovers_and_lands(string species, float cruise)
    {
        using var world = LivingFixture.World();
        var c = Flyer(species, OnTheMeadow());
        var input = world.Runtime.Input;
        world.Run(2f);
        Assert.Equal($"{species}|IdleA", c.OnAnm.Name);
        Assert.True(c.isOnGround);

        input.SetVirtualKey(Key.Space, true);
        world.Run(4f);
        Assert.True(Height(c) > 10f, $"climbed to {Height(c)} m");
        Assert.True(c.isOnLevitation);

        // Forward is added while Space is still down. Negative pitch is nose up here, and the
        // climb must exceed 0.3 of the cruise: 7.5 m/s for Quet, 3 m/s for Dimo.
        input.SetVirtualAxis("Vertical", 1);
        world.Run(3f);
        Assert.Equal($"{species}|Flight", c.OnAnm.Name);
        Assert.True(c.pitch < -45f && c.body.Velocity.Y > cruise * 0.3f, $"climbs at {c.pitch}° and {c.body.Velocity.Y} m/s");

        // With Space released and forward still held, the flight has to level out within 10% of
        // the cruise, which is 22.5 to 27.5 m/s for Quet and 9 to 11 m/s for Dimo.
        input.SetVirtualKey(Key.Space, false);
        world.Run(4f);
        Assert.InRange(Flat(c.body.Velocity), cruise * 0.9f, cruise * 1.1f);
        Assert.InRange(c.body.Velocity.Y, -1.5f, 2.5f);

        // The velocity is kept from before the turn because the bend is judged by the change in
        // world X. That takes +X as right, so it relies on the heading held since take-off.
        var heading = c.body.Velocity;
        input.SetVirtualAxis("Horizontal", 1);
        world.Run(1f);
        Assert.True(c.roll > 5f, $"banks {c.roll}° into a right turn");
        Assert.True(c.body.Velocity.X - heading.X > 1f, "the turn did not bend the way to the right");

        // Forward is still held, so the sink key now gives a steep dive; without forward, further
        // down, the same key leads to a landing.
        input.SetVirtualAxis("Horizontal", 0);
        input.SetVirtualKey(Key.LeftControl, true);
        world.Run(1.5f);
        Assert.Equal($"{species}|Glide", c.OnAnm.Name);
        Assert.True(c.pitch > 45f && c.body.Velocity.Y < -cruise * 0.3f, $"dives at {c.pitch}° and {c.body.Velocity.Y} m/s");

        input.SetVirtualKey(Key.LeftControl, false);
        input.SetVirtualAxis("Vertical", 0);
        world.Run(3f);
        Assert.Equal($"{species}|Statio", c.OnAnm.Name);
        Assert.InRange(c.body.Velocity.Length(), 0, 1.5f);

        // The sink key is held only until the landing state begins, then released so that the idle
        // state can follow.
        input.SetVirtualKey(Key.LeftControl, true);
        world.RunUntil(() => c.OnAnm.Name == $"{species}|Landing", 30f);
        input.SetVirtualKey(Key.LeftControl, false);
        world.RunUntil(() => c.OnAnm.Name == $"{species}|IdleA", 5f);
        world.Run(1f);
        Assert.True(c.isOnGround);
        Assert.False(c.isOnLevitation);
        Assert.InRange(Height(c), -0.5f, 0.5f);
    }

    /// <summary>
    /// Health is the only thing the test sets to kill the animal; the fall, the ground contact and
    /// the death pose must follow from the creature's own updates.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void Killed_in_the_air_a_flyer_falls_to_the_ground_and_rises_again_when_revived(string species, float cruise)
    {
        using var world = LivingFixture.World();
        // Made 30 m up and given no keys, it must hover by itself and lose less than 5 m in two
        // seconds.
        var c = Flyer(species, OnTheMeadow() + new Vector3(0, 30, 0));
        world.Run(2f);
        Assert.Equal($"{species}|Statio", c.OnAnm.Name);
        Assert.True(Height(c) > 25f, $"hovers at {Height(c)} m");

        c.health = 0;
        world.Run(0.5f);
        Assert.Equal($"{species}|Fall", c.OnAnm.Name);
        world.RunUntil(() => c.isOnGround, 10f);
        // The ground contact comes before the end of the death animation, hence three more seconds
        // before the pose is read.
        world.Run(3f);
        Assert.Equal($"{species}|Die2", c.OnAnm.Name);
        Assert.True(c.isDead);
        Assert.InRange(Height(c), -0.5f, 0.5f);

        Revive(c);
        world.RunUntil(() => c.OnAnm.Name == $"{species}|IdleA", 6f);
        Assert.False(c.isDead);
        Assert.True(cruise > 0);
    }

    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_flyer_flies_out_of_deep_water_and_killed_over_it_floats_and_rises_again(string species, float cruise)
    {
        using var world = LivingFixture.World();
        var sea = DeepWater();
        var c = Flyer(species, sea);
        var input = world.Runtime.Input;
        // The start in the water is confirmed before any key is pressed; otherwise the climb that
        // follows would not prove an escape from it.
        world.Frames(2);
        Assert.True(c.isInWater || c.isOnWater, $"it does not lie in the water but {c.body.Position.Y - IslandScene.Island.SeaLevel} m over it");

        input.SetVirtualKey(Key.Space, true);
        world.Run(5f);
        input.SetVirtualKey(Key.Space, false);
        Assert.True(c.body.Position.Y > IslandScene.Island.SeaLevel + 8f, $"it rose only to {c.body.Position.Y - IslandScene.Island.SeaLevel} m over the sea");
        Assert.False(c.isInWater);

        c.health = 0;
        // Both conditions are needed, since the animal may already be dead while it is still
        // falling. Three more seconds then let it settle between 3 m under the sea level and 1 m
        // over it.
        world.RunUntil(() => c.isDead && (c.isInWater || c.isOnWater), 12f);
        world.Run(3f);
        Assert.InRange(c.body.Position.Y - IslandScene.Island.SeaLevel, -3f, 1f);

        Revive(c);
        world.Run(5f);
        Assert.False(c.isDead);
        input.SetVirtualKey(Key.Space, true);
        world.Run(5f);
        Assert.True(c.body.Position.Y > IslandScene.Island.SeaLevel + 8f, "it did not fly out again");
        Assert.True(cruise > 0);
    }

    /// <summary>
    /// Quet, held on the ground by the sink key, strikes at an Iguanodon standing across its way;
    /// Dimo, too small for that, hovers beside the Iguanodon's flank and strikes there.
    /// </summary>
    [Theory]
    [InlineData("Quet", 0f, 1f)]
    [InlineData("Dimo", 1.6f, 0.6f)]
    public void A_flyers_strike_draws_blood_from_a_standing_animal_within_five_seconds(string species, float height, float beyondReach)
    {
        using var world = LivingFixture.World();
        var at = OnTheMeadow();
        var c = Flyer(species, at + new Vector3(0, height, 0));
        var reach = Content.Dinosaurs.DinosaurArt.For(Content.Dinosaurs.DinosaurArt.Find(species)).Model.JawReach;
        // Side-on: Quet strikes across its hips, Dimo at the middle of its flank, where its origin
        // stands, between its feet.
        var igua = Content.Dinosaurs.DinosaurArt.For(Content.Dinosaurs.DinosaurArt.Find("Igua")).Model;
        // The yaw of 90 lays the Iguanodon's length along X, so the X offset chooses which part of
        // its body the flyer faces, while Z sets the gap: the jaw's reach plus 1 m for Quet or 0.6
        // m for Dimo.
        var target = LivingDinosaurs.Make("Igua", at + new Vector3(height > 0 ? 0 : igua.Origin.Z * igua.WorldScale, 0.5f, reach + beyondReach), yaw: 90, ai: false);
        if (height > 0)
        {
            // Dimo starts off the ground, so its machine is put straight into the hover rather
            // than left to begin from a standing state.
            c.anm.SetBool("OnGround", false);
            c.anm.Play($"{species}|Statio");
        }

        world.Run(2f);
        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.Runtime.Input.SetVirtualKey(Key.LeftControl, height == 0);
        var log = new List<string>();
        // Fifty steps of 0.1 s make the five seconds, and the loop ends early at the first loss of
        // health. The log is read only by the failure message.
        for (var i = 0; i < 50 && target.health >= 100; i++)
        {
            world.Run(0.1f);
            log.Add($"{c.OnAnm.Name} head {c.Head!.GetChild(0).GetChild(0).Position - target.body.Position} y {Height(c)}");
        }

        Assert.True(target.health < 100, $"the {species} did not wound the Igua before it:\n" + string.Join("\n", log));
    }

    /// <summary>
    /// A flyer sunk straight down onto a boulder stands on it or slides off it, but does not pass
    /// into it: a rock pushes a walker aside, never up, and a flyer fell through it in a second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flyers))]
    public void A_flyer_brought_straight_down_onto_a_boulder_is_borne_up_or_slides_off_it(string species, float cruise)
    {
        using var world = LivingFixture.World();
        var ground = OnTheMeadow();
        // The centre lies 0.5 m above the ground, so the top is at 2.5 m. The flyer starts 6 m
        // above that top and 0.3 m off the axis.
        const float Radius = 2f;
        var rock = new RiVado.Engine.Scenes.SceneObject("Boulder");
        rock.Transform.Position = ground with { Y = ground.Y + 0.5f };
        rock.AddComponent(new RiVado.Engine.Physics.SphereCollider { Radius = Radius });
        var c = Flyer(species, rock.Transform.Position + new Vector3(0.3f, Radius + 6f, 0));
        var input = world.Runtime.Input;
        world.Run(1f);
        input.SetVirtualKey(Key.LeftControl, true);
        var deepest = 0f;
        var log = new List<string>();
        for (var i = 0; i < 80; i++)
        {
            world.Run(0.1f);
            // Positive when the body's position is inside the sphere: 1.6 m from the centre gives
            // 0.4 and passes, 1.4 m gives 0.6 and fails. Starting deepest at zero ignores the time
            // spent outside.
            var into = Radius - Vector3.Distance(c.body.Position, rock.Transform.Position);
            deepest = MathF.Max(deepest, into);
            log.Add($"{c.OnAnm.Name} {c.body.Position - rock.Transform.Position} into {into:F2} v {c.body.Velocity}");
        }

        Assert.True(deepest < 0.5f, $"the {species} went {deepest:F2} m into the boulder:\n" + string.Join("\n", log));
        // Sliding off must not fling it away: its last horizontal speed may not exceed its cruise.
        Assert.InRange(Flat(c.body.Velocity), 0, cruise);
    }

    /// <summary>
    /// Needs an open world, so each test calls LivingFixture.World first. The manager is requested
    /// after the animal has been made.
    /// </summary>
    private static Creature Flyer(string species, Vector3 at)
    {
        var c = LivingDinosaurs.Make(species, at, ai: false);
        LivingDinosaurs.Manager();
        return c;
    }

    /// <summary>
    /// The needs are refilled along with health before the revival, and the call is made directly
    /// between two runs of the world.
    /// </summary>
    private static void Revive(Creature c)
    {
        c.health = 100;
        c.food = c.water = c.stamina = 50;
        c.ReviveCreature();
    }

    private static Vector3 OnTheMeadow() => LivingFixture.Meadow();

    /// <summary>The sea's surface east of the meadow where it is at least eight metres deep.</summary>
    private static Vector3 DeepWater()
    {
        var island = IslandScene.Island;
        var at = LivingFixture.Meadow();
        // Widens by 5 m and tries both directions of X and Z at each distance, so the result is
        // the nearest hit along those four lines, on whichever side it lies. The point returned is
        // half a metre under the surface.
        for (var d = 0f; d < 3000f; d += 5f)
        {
            foreach (var dir in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            {
                var p = at + (dir * d);
                if (island.GroundHeight(p.X, p.Z) < island.SeaLevel - 8f)
                {
                    return p with { Y = island.SeaLevel - 0.5f };
                }
            }
        }

        throw new InvalidOperationException("No deep water around the island.");
    }

    /// <summary>
    /// Measured from the ground, so the deep-water test compares with the sea level instead.
    /// </summary>
    private static float Height(Creature c) => c.body.Position.Y - LivingFixture.Ground(c.body.Position);

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
