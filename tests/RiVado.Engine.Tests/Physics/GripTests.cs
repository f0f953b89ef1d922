using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;
using TerrainData = RiVado.Engine.Terrain.TerrainData;

namespace RiVado.Engine.Tests.Physics;

/// <summary>Friction on a slope, and a body held up on the ground that a contact from above cannot push under nor a rock lift.</summary>
public sealed class GripTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.2f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1f, false)]
    public void A_body_on_a_20_degree_slope_slides_only_when_its_grip_is_below_the_slope(float grip, bool slides)
    {
        using var world = new TestWorld();
        var slope = MathF.Tan(20f * MathF.PI / 180f);
        var data = new TerrainData(65, new Vector3(64, 50, 64));
        data.SetHeights((_, z) => 5f + (z * slope));
        var ground = new SceneObject("ground");
        ground.Transform.Position = new Vector3(-32, 0, -32);
        ground.AddComponent(new TerrainComponent { Data = data });
        ground.AddComponent<TerrainCollider>();
        var start = new Vector3(0, 5f + (32 * slope) + 0.5f, 0);
        var ball = Build.Ball(start);
        ball.Friction = grip;
        world.Run(4f);

        var moved = Vector3.Distance(new Vector3(ball.Position.X, 0, ball.Position.Z), new Vector3(start.X, 0, start.Z));
        if (slides)
        {
            Assert.True(moved > 2f, $"it moved only {moved:F3} m down the slope");
        }
        else
        {
            Assert.True(moved < 0.01f, $"it crept {moved:F3} m down the slope");
            var below = 5f + ((ball.Position.Z + 32) * slope);
            Assert.InRange(ball.Position.Y - below, 0.45f, 0.55f / MathF.Cos(20f * MathF.PI / 180f));
        }
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void A_body_held_up_is_not_pushed_down_by_one_that_presses_on_it_from_above(bool heldUp, bool sideways, bool sinks)
    {
        using var world = new TestWorld();
        var lower = Build.Ball(Vector3.Zero, name: "lower");
        lower.GravityScale = 0;
        lower.LinearDamping = 4;
        lower.MaxDepenetrationVelocity = 5;
        lower.IsHeldUp = heldUp;
        // The upper one overlaps it from above (or from the side), pressed by its own weight.
        var upper = Build.Ball(sideways ? new Vector3(0.9f, 0, 0) : new Vector3(0, 0.9f, 0), name: "upper");
        upper.GravityScale = sideways ? 0 : 1;
        upper.MaxDepenetrationVelocity = 5;
        world.Run(2f);

        if (sideways)
        {
            // A push from the side is still shared: both give way.
            Assert.True(lower.Position.X < -0.01f, $"the held-up body did not give way sideways: {lower.Position}");
            Assert.True(upper.Position.X > 0.91f, $"{upper.Position}");
        }
        else if (sinks)
        {
            Assert.True(lower.Position.Y < -0.5f, $"the free body was not pushed down: {lower.Position}");
        }
        else
        {
            Assert.Equal(0f, lower.Position.Y, 4);
            Assert.InRange(upper.Position.Y, 0.9f, 1.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_light_body_running_low_into_a_heavy_one_gives_way_and_barely_moves_it(bool heldUp)
    {
        // Both are held up; the light one meets the heavy one below its middle, so the push on it
        // slants steeply down. Taken as not giving way at all, it struck the heavy one with its
        // own whole speed; a loose one shows what is fair.
        using var world = new TestWorld();
        var heavy = Build.Ball(new Vector3(0, 1, 0), radius: 1, name: "heavy");
        var light = Build.Ball(new Vector3(-2, 0.1f, 0), name: "light");
        foreach (var (body, mass) in new[] { (heavy, 80f), (light, 5f) })
        {
            body.Mass = mass;
            body.GravityScale = 0;
            body.LinearDamping = 0;
            body.MaxDepenetrationVelocity = 5;
            body.IsHeldUp = true;
        }

        light.IsHeldUp = heldUp;
        light.Velocity = new Vector3(20, 0, 0);
        var fastest = 0f;
        for (var i = 0; i < 15; i++)
        {
            world.Frames(1, 0.02f);
            fastest = MathF.Max(fastest, heavy.Velocity.Length());
        }

        // What the light one's momentum would give the pair together, and a little more for the
        // ground that bears the held-up one up.
        Assert.True(fastest <= 2f * 5f * 20f / 85f, $"the heavy body was struck to {fastest:F2} m/s");
        Assert.True(light.Velocity.X < 10f, $"the light body went on at {light.Velocity}");
        Assert.True(!heldUp || light.Position.Y >= 0.1f - 1e-4f, $"the light held-up body was pushed down to {light.Position}");
    }

    [Theory]
    [InlineData(false, false, 0.6f, false)]
    [InlineData(true, false, 0.6f, false)]
    [InlineData(true, false, 0f, false)]
    [InlineData(false, true, 0.6f, false)]
    [InlineData(true, true, 0.6f, true)]
    [InlineData(true, true, 0f, true)]
    public void A_body_held_up_is_pushed_aside_by_a_rock_under_it_but_never_lifted_onto_it_unless_it_rests_on_shapes(bool heldUp, bool groundOnly, float rockX, bool restsOnShapes)
    {
        using var world = new TestWorld();
        var walker = Build.Ball(Vector3.Zero, name: "walker");
        walker.GravityScale = 0;
        walker.LinearDamping = 4;
        walker.MaxDepenetrationVelocity = 5;
        walker.IsHeldUp = heldUp;
        walker.StandsOnGroundOnly = groundOnly;
        walker.RestsOnShapes = restsOnShapes;
        var rock = new SceneObject("rock");
        rock.Transform.Position = new Vector3(rockX, -1.1f, 0);
        rock.AddComponent(new SphereCollider { Radius = 1f });
        world.Run(2f);

        if (restsOnShapes || (!heldUp && !groundOnly))
        {
            Assert.True(walker.Position.Y > 0.1f, $"the free body was not pushed out over the rock: {walker.Position}");
            return;
        }

        Assert.Equal(0f, walker.Position.Y, 4);
        if (rockX > 0)
        {
            Assert.True(walker.Position.X < -0.2f, $"the held-up body was not pushed aside: {walker.Position}");
        }
        else
        {
            Assert.Equal(0f, walker.Position.X, 4);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_up_body_whose_tail_swings_up_a_steep_bank_is_eased_up_and_not_heaved(bool heldUp)
    {
        // Level ground, then a 45 degree bank from z = 5 on. The body stands on the level; its
        // tail's tip, on a bone, is swung up the bank by 0.3 m a frame, deeper into it each time.
        // A held-up body rises no faster than its push out of overlaps: heaved up by the tip's
        // whole depth, a giant rose six metres in a quarter of a second and fell. A loose one is
        // still put out of the ground at once.
        using var world = new TestWorld();
        var data = new TerrainData(65, new Vector3(64, 50, 64));
        data.SetHeights((_, z) => 10f + MathF.Max(0, z - 37f));
        var ground = new SceneObject("ground");
        ground.Transform.Position = new Vector3(-32, -10, -32);
        ground.AddComponent(new TerrainComponent { Data = data });
        ground.AddComponent<TerrainCollider>();
        var animal = new SceneObject("animal");
        animal.Transform.Position = new Vector3(0, 0.5f, 0);
        animal.AddComponent(new SphereCollider { Radius = 0.5f });
        var tip = new SceneObject("tip", animal);
        tip.Transform.LocalPosition = new Vector3(0, 0, 5.5f);
        tip.AddComponent(new SphereCollider { Radius = 0.5f });
        var body = animal.AddComponent(new Body { UseGravity = false, LinearDamping = 0, MaxDepenetrationVelocity = 5, IsHeldUp = heldUp });
        animal.AddComponent(new Swing { Tip = tip.Transform, Body = body, Step = 0.3f });
        const int Frames = 20;
        world.Frames(Frames);

        var rise = body.Position.Y - 0.5f;
        var eased = body.MaxDepenetrationVelocity * Frames / 60f;
        if (heldUp)
        {
            Assert.InRange(rise, 0.5f, eased + 0.05f);
        }
        else
        {
            Assert.True(rise > eased + 1f, $"the loose body rose only {rise:F2} m");
        }
    }

    /// <summary>Swings a bone further along z on every frame, as an animation would.</summary>
    private sealed class Swing : Script
    {
        public Transform? Tip { get; set; }

        public Body? Body { get; set; }

        public float Step { get; set; }

        public override void PoseUpdate()
        {
            Tip!.LocalPosition += new Vector3(0, 0, Step);
            Body!.FitCollidersToPose();
        }
    }
}
