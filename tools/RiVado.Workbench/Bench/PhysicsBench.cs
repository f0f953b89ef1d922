/*
 * Times the physics world by itself, for one herd size after another. Each size gets a fresh
 * runtime with an empty scene, into which the ground, the still colliders and the animals are put
 * by hand, and the steps are warmed up before they are timed. The timed steps come first, then the
 * placement system, then the rays, cast into the scene as the steps left it. One seeded random
 * source passes through all of this, so the order of the draws decides the scene.
 */
using System.Diagnostics;
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;

namespace RiVado.Workbench.Bench;

/// <summary>
/// One physics step on a kilometre of hilly ground with 1,500 still colliders (trunks, boulders,
/// rocks) and 30, 100 and 300 animals of eight colliders each, walking under steady pushes.
/// Prints milliseconds a step, and the bytes a step allocates.
/// </summary>
public static class PhysicsBench
{
    private const int StaticColliders = 1500;
    private const int WarmSteps = 150;
    private const int TimedSteps = 500;
    private static readonly TimeSpan WarmTime = TimeSpan.FromSeconds(1.5);

    private const int Casts = 20000;

    public static void Run(TextWriter output, int seed = 1)
    {
        output.WriteLine("animals | ms a step | placement ms a frame | contacts | bytes a step | µs a vertical ray | µs a 100 m line | the same, ground alone");
        foreach (var animals in new[] { 30, 100, 300 })
        {
            var (step, placement, contacts, bytes, c) = Measure(animals, seed);
            output.WriteLine($"{animals,7} | {step,9:F3} | {placement,20:F3} | {contacts,8} | {bytes,12:F1} | {c.Ray,17:F3} | {c.Line,15:F3} | {c.GroundRay:F3} / {c.GroundLine:F3}");
        }
    }

    /// <summary>
    /// Every herd size starts its random source from the same seed and scatters the still colliders
    /// first, so all sizes share the same rocks, and the 30 animals of the small herd stand where
    /// the first 30 of the larger ones do. A draw added before or within the scattering moves
    /// everything after it.
    /// </summary>
    private static (double Step, double Placement, int Contacts, double Bytes, (double Ray, double Line, double GroundRay, double GroundLine) Casts) Measure(int animals, int seed)
    {
        using var runtime = new Runtime(seed);
        runtime.Scenes.Add(new SceneDefinition("Bench", _ => { }));
        runtime.Scenes.Load("Bench");
        runtime.Step(0);
        var random = new Random(seed);
        var terrain = Ground();
        Scatter(terrain, random);
        var bodies = new List<Body>();
        for (var i = 0; i < animals; i++)
        {
            bodies.Add(Animal(terrain, random, i));
        }

        var world = PhysicsWorld.Find(runtime)!;
        // The placement system is nested in PhysicsWorld, so it is found by its declaring type and
        // its stage; First throws if none matches.
        var placement = runtime.Systems.First(s => s.Stage == FrameStage.Present && s.GetType().DeclaringType == typeof(PhysicsWorld));
        // One push an animal, kept for the whole run: each horizontal part lies between -4 and 4,
        // so a draw of 0.75 gives 2.
        var pushes = bodies.Select(_ => new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 8).ToArray();
        // Long enough for the code to be compiled at its best, which happens in the background.
        var warm = Stopwatch.StartNew();
        // Goes on until both limits are met: if 150 steps take only 0.3 s, it keeps stepping until
        // 1.5 s have passed.
        for (var i = 0; i < WarmSteps || warm.Elapsed < WarmTime; i++)
        {
            Step(world, runtime, bodies, pushes);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < TimedSteps; i++)
        {
            Step(world, runtime, bodies, pushes);
        }

        var stepMs = clock.Elapsed.TotalMilliseconds / TimedSteps;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)TimedSteps;
        clock.Restart();
        // No step runs between these calls, so the time holds placement alone.
        for (var i = 0; i < TimedSteps; i++)
        {
            placement.Run(runtime);
        }

        var placementMs = clock.Elapsed.TotalMilliseconds / TimedSteps;
        var casts = MeasureCasts(terrain, random);
        return (stepMs, placementMs, world.ContactCount, bytes, casts);
    }

    /// <summary>
    /// All four loops use the same starts and directions, drawn before the clock starts, so the
    /// scene's times can be set against those of the ground alone.
    /// </summary>
    private static (double Ray, double Line, double GroundRay, double GroundLine) MeasureCasts(Terrain terrain, Random random)
    {
        var starts = new Vector3[Casts];
        var ways = new Vector3[Casts];
        for (var i = 0; i < Casts; i++)
        {
            var x = 50 + (random.NextSingle() * 900);
            var z = 50 + (random.NextSingle() * 900);
            starts[i] = new Vector3(x, terrain.SampleHeight(new Vector3(x, 0, z)) + 1.5f, z);
            var angle = random.NextSingle() * MathF.Tau;
            ways[i] = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        }

        // The count is used in the return value so that the casts' results are not left unused. It
        // cannot be negative, so the default there is never returned.
        var hits = 0;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Casts; i++)
        {
            // Starts 101.5 m above the ground, so a reach of 300 m gets well past the surface.
            hits += Physics.Raycast(starts[i] + new Vector3(0, 100, 0), -Vector3.UnitY, 300f, 1) ? 1 : 0;
        }

        var ray = clock.Elapsed.TotalMicroseconds / Casts;
        clock.Restart();
        for (var i = 0; i < Casts; i++)
        {
            hits += Physics.Linecast(starts[i], starts[i] + (ways[i] * 100f)) ? 1 : 0;
        }

        var line = clock.Elapsed.TotalMicroseconds / Casts;
        var data = terrain.Data!;
        clock.Restart();
        for (var i = 0; i < Casts; i++)
        {
            hits += data.Raycast(starts[i] + new Vector3(0, 100, 0), -Vector3.UnitY, 300f, out _, out _) ? 1 : 0;
        }

        var groundRay = clock.Elapsed.TotalMicroseconds / Casts;
        clock.Restart();
        for (var i = 0; i < Casts; i++)
        {
            // The same 100 m as the line above, given as a unit direction and a length instead of
            // an end point.
            hits += data.Raycast(starts[i], ways[i], 100f, out _, out _) ? 1 : 0;
        }

        var groundLine = clock.Elapsed.TotalMicroseconds / Casts;
        return hits < 0 ? default : (ray, line, groundRay, groundLine);
    }

    /// <summary>
    /// Adds the pushes afresh before each step and runs the physics world directly, not a whole
    /// runtime frame; the cost of adding them is part of the measured step.
    /// </summary>
    private static void Step(PhysicsWorld world, Runtime runtime, List<Body> bodies, Vector3[] pushes)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].AddForce(pushes[i], ForceMode.Acceleration);
        }

        world.Run(runtime);
    }

    private static Terrain Ground()
    {
        var data = new TerrainData(513, new Vector3(1000, 120, 1000));
        var cell = data.CellSize.X;
        // Multiplying by the cell size turns sample indices into metres. Heights run from 35 to
        // 85, inside the terrain's 120, with waves about 251 m long in x and 346 m in z.
        data.SetHeights((x, z) => 60f + (25f * MathF.Sin(x * cell / 40f) * MathF.Cos(z * cell / 55f)));
        var ground = new SceneObject("ground");
        var terrain = ground.AddComponent(new Terrain { Data = data, TreeLayer = 8 });
        ground.AddComponent<TerrainCollider>();
        return terrain;
    }

    private static void Scatter(Terrain terrain, Random random)
    {
        for (var i = 0; i < StaticColliders; i++)
        {
            // Every third object is a trunk, on the layer the terrain names as its TreeLayer; the
            // two numbers must stay equal.
            var o = new SceneObject($"rock {i}") { Layer = i % 3 == 0 ? 8 : 0 };
            var x = random.NextSingle() * 1000;
            var z = random.NextSingle() * 1000;
            o.Transform.Position = new Vector3(x, terrain.SampleHeight(new Vector3(x, 0, z)), z);
            // The cast gives the three arms a common type. The trunk's centre is raised by half
            // its height so that it stands on the ground; only the sphere draws another random
            // number.
            _ = (i % 3) switch
            {
                0 => (Collider)o.AddComponent(new CapsuleCollider { Radius = 0.4f, Height = 8f, Center = new Vector3(0, 4, 0) }),
                1 => o.AddComponent(new SphereCollider { Radius = 1 + (random.NextSingle() * 2) }),
                _ => o.AddComponent(new BoxCollider { Size = new Vector3(2, 1.5f, 3) }),
            };
        }
    }

    private static Body Animal(Terrain terrain, Random random, int index)
    {
        var root = new SceneObject($"animal {index}");
        var x = 100 + (random.NextSingle() * 800);
        var z = 100 + (random.NextSingle() * 800);
        // The legs sit 0.9 below the root and reach 0.6 further, so a root 1.5 above the ground
        // puts the feet at ground height.
        root.Transform.Position = new Vector3(x, terrain.SampleHeight(new Vector3(x, 0, z)) + 1.5f, z);
        var body = root.AddComponent<Body>();
        body.Mass = 500;
        body.LinearDamping = 4;
        body.MaxDepenetrationVelocity = 5;
        body.Locks = BodyLocks.RotationZ;
        Part(root, "root", new Vector3(0, 0, 0), new CapsuleCollider { Radius = 0.6f, Height = 3f, Direction = 2 });
        Part(root, "head", new Vector3(0, 0.8f, 2f), new SphereCollider { Radius = 0.4f });
        Part(root, "jaw", new Vector3(0, 0.5f, 2.3f), new SphereCollider { Radius = 0.25f });
        Part(root, "neck", new Vector3(0, 0.4f, 1.3f), new CapsuleCollider { Radius = 0.3f, Height = 1.2f, Direction = 2 });
        Part(root, "tail1", new Vector3(0, 0, -2f), new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Direction = 2 });
        Part(root, "tail2", new Vector3(0, 0, -3.3f), new CapsuleCollider { Radius = 0.15f, Height = 1.4f, Direction = 2 });
        Part(root, "legL", new Vector3(-0.4f, -0.9f, 0), new CapsuleCollider { Radius = 0.2f, Height = 1.2f });
        Part(root, "legR", new Vector3(0.4f, -0.9f, 0), new CapsuleCollider { Radius = 0.2f, Height = 1.2f });
        return body;
    }

    /// <summary>
    /// The part is a child of the root with a collider but no body of its own, so the root's body
    /// is the only one an animal has. Each call needs a new shape.
    /// </summary>
    private static void Part(SceneObject root, string name, Vector3 at, Collider shape)
    {
        var part = new SceneObject(name, root);
        part.Transform.LocalPosition = at;
        part.AddComponent(shape);
    }
}
