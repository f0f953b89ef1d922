/*
 * Checks that a simulation repeats exactly for the same seed, and that physics steps and queries
 * allocate no managed memory once warmed up. Both tests fill an island with Populate, which draws
 * every varying value from the world's own random numbers. Run then turns a finished simulation
 * into a list of integers to compare, while Cycle performs one physics run and a fixed set of
 * queries into arrays that the caller reuses.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.Tests.Terrain;

namespace RiVado.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_seed_gives_the_same_run_bit_for_bit()
    {
        var first = Run(seed: 11);
        var second = Run(seed: 11);
        Assert.Equal(first, second);
        // Another seed must give another record; otherwise the equality above could hold for a run
        // that ignores its seed or records nothing useful.
        Assert.NotEqual(first, Run(seed: 12));
    }

    [Fact]
    public void Steps_and_casts_allocate_nothing_once_running()
    {
        using var world = new TestWorld(3);
        // Logs are left off, so that lists growing with each contact are not counted against the
        // physics.
        Populate(world.Runtime.Random, logs: false);
        world.Run(5f);
        var physics = PhysicsWorld.Find(world.Runtime)!;
        var hits = new CastHit[8];
        var near = new Collider[8];
        var found = 0;
        // The same hundred cycles are run once unmeasured, so that buffers reach their size and
        // first-call costs are paid before counting starts.
        for (var i = 0; i < 100; i++)
        {
            found += Cycle(physics, world.Runtime, i, hits, near);
        }

        found = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            found += Cycle(physics, world.Runtime, i, hits, near);
        }

        // The counter covers this thread only and is read before the messages below are built, so
        // their strings do not count.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(physics.ContactCount > 10, $"{physics.ContactCount} contacts");
        // The three yes-or-no queries give at most 300 in a hundred cycles, so more than that
        // proves the queries that fill arrays found something too.
        Assert.True(found > 300, $"{found} hits");
    }

    private static int Cycle(PhysicsWorld physics, Runtime runtime, int i, CastHit[] hits, Collider[] near)
    {
        physics.Run(runtime);
        // Walks over the area the animals were dropped on: x repeats every 30 cycles and z grows
        // by one every fourth (whole-number division). Cycle 35 looks from (45, 90, 48).
        var at = new Vector3(40 + (i % 30), 90, 40 + (i / 4));
        var found = RiVado.Engine.Physics.Physics.Raycast(at, -Vector3.UnitY, out _, 200f, 1) ? 1 : 0;
        found += RiVado.Engine.Physics.Physics.Linecast(at - new Vector3(0, 40, 0), at + new Vector3(30, -40, 30)) ? 1 : 0;
        found += RiVado.Engine.Physics.Physics.SphereCast(at, 0.5f, -Vector3.UnitY, out _, 200f) ? 1 : 0;
        found += RiVado.Engine.Physics.Physics.SphereCastAll(at, 0.5f, -Vector3.UnitY, hits, 200f);
        return found + RiVado.Engine.Physics.Physics.OverlapSphere(at - new Vector3(0, 40, 0), 10f, near);
    }

    private static List<int> Run(int seed)
    {
        using var world = new TestWorld(seed);
        var bodies = Populate(world.Runtime.Random);
        var record = new List<int>();
        for (var frame = 0; frame < 300; frame++)
        {
            // Uneven frames, 100 of 1/30 s and 200 of 1/75 s, make 6 s in all and test that a
            // changing frame length repeats as well.
            world.Runtime.Step(frame % 3 == 0 ? 1f / 30f : 1f / 75f);
        }

        foreach (var b in bodies)
        {
            foreach (var v in new[] { b.Position, b.Velocity, b.AngularVelocity })
            {
                // Raw bits are stored so that the comparison has no tolerance: even a difference
                // in the last bit, or between 0 and -0, fails.
                record.Add(BitConverter.SingleToInt32Bits(v.X));
                record.Add(BitConverter.SingleToInt32Bits(v.Y));
                record.Add(BitConverter.SingleToInt32Bits(v.Z));
            }

            record.Add(b.Object.GetComponent<ContactLog>()!.Began.Count);
        }

        return record;
    }

    /// <summary>
    /// Each body takes ten random numbers in a fixed order; adding, removing or moving a draw
    /// changes every body after it for a given seed.
    /// </summary>
    private static List<Body> Populate(Random random, bool logs = true)
    {
        _ = new Island();
        var bodies = new List<Body>();
        for (var i = 0; i < 40; i++)
        {
            var o = new SceneObject($"animal {i}");
            o.Transform.Position = new Vector3(40 + (random.NextSingle() * 30), 70 + (random.NextSingle() * 20), 40 + (random.NextSingle() * 30));
            var body = o.AddComponent<Body>();
            body.Mass = 1 + (random.NextSingle() * 4);
            body.LinearDamping = random.NextSingle();
            body.Velocity = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 6;
            body.AngularVelocity = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            body.MaxDepenetrationVelocity = 5f;
            // Three colliders on three objects form one body, so the run also covers shapes placed
            // through child transforms.
            o.AddComponent(new CapsuleCollider { Radius = 0.4f, Height = 2f, Direction = 2 });
            var head = new SceneObject("head", o);
            head.Transform.LocalPosition = new Vector3(0, 0.5f, 1.2f);
            head.AddComponent(new SphereCollider { Radius = 0.3f });
            var tail = new SceneObject("tail", o);
            tail.Transform.LocalPosition = new Vector3(0, 0, -1.5f);
            tail.AddComponent(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 1f) });
            if (logs)
            {
                o.AddComponent<ContactLog>();
            }
            bodies.Add(body);
        }

        return bodies;
    }
}
