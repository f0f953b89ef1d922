/*
 * Checks that a body moved by a script, not by gravity, settles at a steady walking speed. The
 * test lays flat terrain at height 10 and builds an animal of four sphere colliders under one
 * body. On each physics step the script corrects the height and pushes forward, while a contact
 * log records what touches the ground. After ten seconds the speed, height and contacts are
 * checked.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using RiVado.Engine.Testing;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Engine.Tests.Physics;

public sealed class WalkerTests
{
    /// <summary>An animal's step as the creatures take it: hold the body at the ground's height, then push forward.</summary>
    private sealed class Walk : Script
    {
        public TerrainComponent? Ground { get; set; }

        public override void PhysicsStep()
        {
            var body = Object.GetComponent<Body>()!;
            // The sampled height has the terrain object's own Y added before it is compared with
            // the body's world Y.
            var hold = Ground!.SampleHeight(body.Position) + Ground.Position.Y - body.Position.Y;
            // The height gap is used directly as a speed change, capped at 0.4 each way, so a
            // large gap closes over several steps.
            body.AddForce(new Vector3(0, Math.Clamp(hold, -0.4f, 0.4f), 0), ForceMode.VelocityChange);
            body.AddForce(Vector3.UnitZ * 6f, ForceMode.Acceleration);
        }
    }

    [Fact]
    public void An_animal_held_on_the_ground_walks_at_its_push_over_damping_with_its_feet_on_the_ground()
    {
        using var world = new TestWorld();
        var data = new TerrainData(65, new Vector3(256, 50, 256));
        data.SetHeights((_, _) => 10f);
        var ground = new SceneObject("ground");
        ground.Transform.Position = new Vector3(-128, 0, -128);
        var terrain = ground.AddComponent(new TerrainComponent { Data = data });
        var groundCollider = ground.AddComponent<TerrainCollider>();

        var animal = new SceneObject("animal");
        animal.Transform.Position = new Vector3(0, 10, -100);
        var body = animal.AddComponent<Body>();
        body.GravityScale = 0;
        body.LinearDamping = 4;
        body.MaxDepenetrationVelocity = 5;
        body.Mass = 200;
        // Leg spheres reach down to 0.25 - 0.25 = 0, while root and head stop at 0.6 and 1.3, so
        // just the legs should touch.
        foreach (var (name, at, radius) in new[] { ("legL", new Vector3(-0.3f, 0.25f, 0.5f), 0.25f), ("legR", new Vector3(0.3f, 0.25f, 0.5f), 0.25f), ("root", new Vector3(0, 1.2f, 0), 0.6f), ("head", new Vector3(0, 1.6f, 1.4f), 0.3f) })
        {
            var part = new SceneObject(name, animal);
            part.Transform.LocalPosition = at;
            part.AddComponent(new SphereCollider { Radius = radius });
        }

        animal.AddComponent<Walk>().Ground = terrain;
        var log = animal.AddComponent<ContactLog>();
        world.Run(10f);
        // Push over damping is 6 / 4 = 1.5; the mass of 200 plays no part under the acceleration
        // mode.
        Assert.Equal(1.5f, body.Velocity.Z, 3);
        Assert.Equal(0f, body.Velocity.X);
        Assert.InRange(body.Position.Y, 9.99f, 10.01f);
        Assert.Equal(2, log.Began.Count(c => c.Other == groundCollider));
        Assert.Empty(log.Ended);
        Assert.All(log.Began, c => Assert.StartsWith("leg", c.This.Name));
    }
}
