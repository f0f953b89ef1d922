using System.Diagnostics;
using System.Globalization;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Scenes;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Workbench.Bench;

/// <summary>
/// The creatures' simulation on the island without a window: game seconds a second of one core
/// for 30 animals at 60 frames a second with legs placed, the cost of 300 over that of 30 at the
/// same density, the bytes a frame allocates, and the slowest physics steps.
/// </summary>
public static class SimBench
{
    /// <summary>The herd the budgets speak of; the large run has ten times as many.</summary>
    private const int SmallHerd = 30;

    private const float WarmSeconds = 10f;
    private const float TimedSeconds = 30f;
    private const float StepSeconds = 0.02f;

    /// <summary>A headless runtime playing the creature scene: physics, animation, the island and its herd.</summary>
    public static (Runtime Runtime, CreatureHerd Herd) Play(int perSpecies, int seed, bool legs = true)
    {
        var runtime = new Runtime(seed);
        PhysicsWorld.Of(runtime);
        runtime.AddSystem(new AnimationSystem());
        CreatureHerd? herd = null;
        runtime.Scenes.Add(new SceneDefinition(CreatureScenes.Name, _ => herd = CreatureScenes.Build(perSpecies, seed, legs)));
        runtime.Scenes.Load(CreatureScenes.Name);
        runtime.Step(0);
        return (runtime, herd ?? throw new InvalidOperationException("The creature scene did not load."));
    }

    public static void Run(TextWriter output, int seed = 1)
    {
        var small = Measure(PerSpecies(SmallHerd), seed, 60);
        var large = Measure(PerSpecies(SmallHerd * 10), seed, 60);
        var steps = StepShares(PerSpecies(SmallHerd), seed);
        var factor = TimedSeconds / small.Wall;
        var growth = large.Wall / small.Wall;
        var p999 = Percentile(steps, 0.999) / StepSeconds;
        output.WriteLine("animals | game s | wall s | realtime factor | bytes a frame | median step share | 99.9th step share");
        output.WriteLine($"{small.Animals,7} | {TimedSeconds,6:F0} | {small.Wall,6:F2} | {factor,15:F1} | {small.Bytes,13:F0} | {Percentile(steps, 0.5) / StepSeconds,17:F3} | {p999:F3}");
        output.WriteLine($"{large.Animals,7} | {TimedSeconds,6:F0} | {large.Wall,6:F2} | {TimedSeconds / large.Wall,15:F1} | {large.Bytes,13:F0} |                   |");
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"realtime_factor\": {factor:F2}, \"growth_300_over_30\": {growth:F2}, \"bytes_per_frame\": {small.Bytes:F0}, \"slowest_step_share\": {p999:F3}}}"));
    }

    /// <summary>Animals of each living species for a herd of about <paramref name="animals"/>, however many species live.</summary>
    private static int PerSpecies(int animals) => (int)MathF.Ceiling(animals / (float)LivingDinosaurs.Species.Count);

    private static (int Animals, double Wall, double Bytes) Measure(int perSpecies, int seed, int fps)
    {
        var (runtime, herd) = Play(perSpecies, seed);
        using (runtime)
        {
            var frame = 1f / fps;
            Frames(runtime, WarmSeconds, frame);
            var frames = (int)(TimedSeconds / frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++)
            {
                runtime.Step(frame);
            }

            var wall = watch.Elapsed.TotalSeconds;
            var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
            StaticState.ResetAll();
            return (herd.Animals.Count, wall, bytes);
        }
    }

    /// <summary>Seconds of each frame at 50 frames a second that held exactly one physics step: the step and what runs with it.</summary>
    private static List<double> StepShares(int perSpecies, int seed)
    {
        var (runtime, _) = Play(perSpecies, seed);
        using (runtime)
        {
            var physics = PhysicsWorld.Of(runtime)!;
            Frames(runtime, WarmSeconds, StepSeconds);
            var times = new List<double>();
            var watch = new Stopwatch();
            for (var i = 0; i < (int)(TimedSeconds / StepSeconds); i++)
            {
                var count = physics.StepCount;
                watch.Restart();
                runtime.Step(StepSeconds);
                var took = watch.Elapsed.TotalSeconds;
                if (physics.StepCount - count == 1)
                {
                    times.Add(took);
                }
            }

            StaticState.ResetAll();
            return times;
        }
    }

    private static void Frames(Runtime runtime, float seconds, float frame)
    {
        for (var t = 0f; t < seconds; t += frame)
        {
            runtime.Step(frame);
        }
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }
}
