using System.Globalization;
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Workbench.Bench;

/// <summary>
/// A checksum of the creature scene after fixed runs: every pose of every bone, every collider's
/// bounds, every body's velocity and each animal's health, food, water and stamina, bit for bit.
/// A change that should only make the simulation faster must leave every line the same.
/// </summary>
public static class SimFingerprint
{
    /// <summary>Animals of each species, and the game seconds after which the scene is summed.</summary>
    private static readonly (int PerSpecies, float[] Seconds)[] Runs =
    [
        (3, [20f, 90f]),
        (30, [15f]),
    ];

    private const int FramesPerSecond = 60;

    public static void Run(TextWriter output, int seed = 1)
    {
        output.WriteLine("animals | game s | checksum");
        foreach (var (perSpecies, seconds) in Runs)
        {
            var (runtime, herd) = SimBench.Play(perSpecies, seed);
            using (runtime)
            {
                var frame = 1f / FramesPerSecond;
                var frames = 0;
                foreach (var until in seconds)
                {
                    for (; frames < until * FramesPerSecond; frames++)
                    {
                        runtime.Step(frame);
                    }

                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{herd.Animals.Count,7} | {until,6:F0} | {Sum(herd.Animals):x16}"));
                }

                StaticState.ResetAll();
            }
        }
    }

    private static ulong Sum(IReadOnlyList<Creature> animals)
    {
        var sum = new Fnv();
        foreach (var animal in animals)
        {
            sum.Add(animal.health);
            sum.Add(animal.food);
            sum.Add(animal.water);
            sum.Add(animal.stamina);
            sum.Add(animal.isActive ? 1 : 0);
            Pose(ref sum, animal.Transform);
            foreach (var body in animal.Object.GetComponentsInChildren<Body>(includeInactive: true))
            {
                sum.Add(body.Position);
                sum.Add(body.Velocity);
                sum.Add(body.AngularVelocity);
                sum.Add(body.IsSleeping ? 1 : 0);
            }

            foreach (var collider in animal.Object.GetComponentsInChildren<Collider>(includeInactive: true))
            {
                var (min, max) = collider.Bounds;
                sum.Add(min);
                sum.Add(max);
                sum.Add(collider.IsActiveAndEnabled ? 1 : 0);
            }
        }

        return sum.Value;
    }

    private static void Pose(ref Fnv sum, Transform t)
    {
        sum.Add(t.LocalPosition);
        var q = t.LocalRotation;
        sum.Add(new Vector3(q.X, q.Y, q.Z));
        sum.Add(q.W);
        sum.Add(t.LocalScale);
        sum.Add(t.Owner.ActiveSelf ? 1 : 0);
        foreach (var child in t.Children)
        {
            Pose(ref sum, child);
        }
    }

    /// <summary>64-bit FNV-1a over the bits of what is added.</summary>
    private struct Fnv()
    {
        public ulong Value { get; private set; } = 14695981039346656037UL;

        public void Add(float f) => Add(BitConverter.SingleToInt32Bits(f));

        public void Add(Vector3 v)
        {
            Add(v.X);
            Add(v.Y);
            Add(v.Z);
        }

        public void Add(int bits)
        {
            var h = Value;
            for (var i = 0; i < 4; i++)
            {
                h = (h ^ (byte)(bits >> (8 * i))) * 1099511628211UL;
            }

            Value = h;
        }
    }
}
