using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Scenes;
using RiVado.Engine.Animation;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Workbench.Bench;

/// <summary>
/// The creatures' simulation on the island without a window: game seconds a second of one core
/// for 30 animals at 60 frames a second with legs placed, the cost of 300 over that of 30 at the
/// same density, the bytes a frame allocates, and the slowest physics steps. Times are the thread's
/// own time on a core (<see cref="ThreadClock"/>), so that other work on the machine does not count.
/// </summary>
public static class SimBench
{
    private const float WarmSeconds = 10f;
    private const float TimedSeconds = 30f;
    private const float StepSeconds = 0.02f;

    /// <summary>The animals the budget is set for; the large herd has ten times as many at the same density.</summary>
    private const int SmallHerd = 30;

    /// <summary>
    /// Seconds to wait at most for the process to fall quiet, the milliseconds of each look, the
    /// looks in a row that must be quiet, and the share of a core that counts as quiet.
    /// </summary>
    private const double SettleLimit = 20;

    private const int SettleSlice = 200;

    private const int QuietSlices = 5;

    private const double QuietShare = 0.05;

    /// <summary>
    /// A headless runtime playing the creature scene: physics, animation, the island and its herd,
    /// watched from overhead so that every animal counts as seen and places its legs.
    /// </summary>
    public static (Runtime Runtime, CreatureHerd Herd) Play(int perSpecies, int seed, bool legs = true)
    {
        var runtime = new Runtime(seed);
        PhysicsWorld.Of(runtime);
        runtime.AddSystem(new AnimationSystem());
        VisibilitySystem.Of(runtime);
        CreatureHerd? herd = null;
        runtime.Scenes.Add(new SceneDefinition(CreatureScenes.Name, _ =>
        {
            herd = CreatureScenes.Build(perSpecies, seed, legs);
            CreatureScenes.Overhead(herd);
        }));
        runtime.Scenes.Load(CreatureScenes.Name);
        runtime.Step(0);
        return (runtime, herd ?? throw new InvalidOperationException("The creature scene did not load."));
    }

    public static void Run(TextWriter output, int seed = 1)
    {
        var small = Measure(PerSpecies(SmallHerd), seed, 60);
        var large = Measure(PerSpecies(SmallHerd) * 10, seed, 60);
        var steps = StepShares(PerSpecies(SmallHerd), seed);
        var factor = TimedSeconds / small.Core;
        var growth = large.Core / small.Core;
        var p999 = Percentile(steps, 0.999) / StepSeconds;
        var clock = ThreadClock.CountsCpu ? "core" : "wall";
        output.WriteLine($"times are the simulating thread's seconds on a core ({clock} clock); wall seconds beside them count waits for a core too");
        output.WriteLine("animals | game s | core s | wall s | realtime factor | bytes a frame | median step share | 99.9th step share");
        output.WriteLine($"{small.Animals,7} | {TimedSeconds,6:F0} | {small.Core,6:F2} | {small.Wall,6:F2} | {factor,15:F1} | {small.Bytes,13:F0} | {Percentile(steps, 0.5) / StepSeconds,17:F3} | {p999:F3}");
        output.WriteLine($"{large.Animals,7} | {TimedSeconds,6:F0} | {large.Core,6:F2} | {large.Wall,6:F2} | {TimedSeconds / large.Core,15:F1} | {large.Bytes,13:F0} |                   |");
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"realtime_factor\": {factor:F2}, \"growth_300_over_30\": {growth:F2}, \"bytes_per_frame\": {small.Bytes:F0}, \"slowest_step_share\": {p999:F3}}}"));
    }

    /// <summary>Animals of each living species for a herd of at least <paramref name="animals"/>, however many species live.</summary>
    private static int PerSpecies(int animals) => (animals + LivingDinosaurs.Species.Count - 1) / LivingDinosaurs.Species.Count;

    private static (int Animals, double Core, double Wall, double Bytes) Measure(int perSpecies, int seed, int fps)
    {
        var (runtime, herd) = Play(perSpecies, seed);
        using (runtime)
        {
            var frame = 1f / fps;
            Frames(runtime, WarmSeconds, frame);
            Settle();
            var frames = (int)(TimedSeconds / frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            var start = ThreadClock.Seconds();
            for (var i = 0; i < frames; i++)
            {
                runtime.Step(frame);
            }

            var core = ThreadClock.Seconds() - start;
            var wall = watch.Elapsed.TotalSeconds;
            var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
            StaticState.ResetAll();
            return (herd.Animals.Count, core, wall, bytes);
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
            Settle();
            var times = new List<double>();
            for (var i = 0; i < (int)(TimedSeconds / StepSeconds); i++)
            {
                var count = physics.StepCount;
                var start = ThreadClock.Seconds();
                runtime.Step(StepSeconds);
                var took = ThreadClock.Seconds() - start;
                if (physics.StepCount - count == 1)
                {
                    times.Add(took);
                }
            }

            StaticState.ResetAll();
            return times;
        }
    }

    /// <summary>
    /// Waits until the process is quiet (at most <see cref="SettleLimit"/> seconds): the warm-up leaves
    /// the compiler optimising the hot methods on a thread of its own, which would otherwise share
    /// the timed run, partly in slower code. That work starts only a moment after the warm-up ends,
    /// so a single quiet look can fall in the lull before it: quiet means a second of quiet looks in
    /// a row with no method compiled in any of them.
    /// </summary>
    private static void Settle()
    {
        using var process = Process.GetCurrentProcess();
        var watch = Stopwatch.StartNew();
        var quiet = 0;
        while (quiet < QuietSlices && watch.Elapsed.TotalSeconds < SettleLimit)
        {
            process.Refresh();
            var before = process.TotalProcessorTime;
            var compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(SettleSlice);
            process.Refresh();
            var idle = (process.TotalProcessorTime - before).TotalMilliseconds < SettleSlice * QuietShare;
            quiet = idle && JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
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
