using System.Diagnostics;
using System.Globalization;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Content.Screens;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Workbench.Bench;

/// <summary>
/// The cost of drawing the island's viewpoints at 1280 × 720, at each level of detail, over that of
/// an empty frame (a cleared picture read back the same way). Prints a row a view and, as its last
/// line, JSON of the worst view's ratios and the most draw calls of a full frame.
/// </summary>
public static class FrameBench
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmFrames = 3;
    private const int TimedFrames = 9;
    private const float Frame = 1f / 60f;

    public static void Run(TextWriter output)
    {
        output.WriteLine("detail | view | median ms | over empty | draw calls | triangles");
        var worst = new Dictionary<DetailLevel, double>();
        var mostCalls = 0;
        foreach (var detail in new[] { DetailLevel.Light, DetailLevel.Full })
        {
            using var renderer = OffscreenRenderer.Open(Width, Height, detail);
            var empty = MeasureEmpty(renderer);
            output.WriteLine($"{Name(detail)} | empty | {empty:F2} | 1.0 | 0 | 0");
            worst[detail] = 0;
            foreach (var viewpoint in IslandViewpoints.All)
            {
                var (ms, calls, triangles) = MeasureView(renderer, viewpoint.Name);
                var ratio = ms / empty;
                worst[detail] = Math.Max(worst[detail], ratio);
                if (detail == DetailLevel.Full)
                {
                    mostCalls = Math.Max(mostCalls, calls);
                }

                output.WriteLine($"{Name(detail)} | {viewpoint.Name} | {ms:F2} | {ratio:F1} | {calls} | {triangles}");
            }
        }

        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"light_over_empty\": {worst[DetailLevel.Light]:F1}, \"full_over_empty\": {worst[DetailLevel.Full]:F1}, \"draw_calls\": {mostCalls}}}"));
    }

    private static string Name(DetailLevel detail) => detail == DetailLevel.Full ? "full" : "light";

    private static double MeasureEmpty(OffscreenRenderer renderer)
    {
        using var runtime = new Runtime(seed: 1);
        renderer.Attach(runtime);
        runtime.Step(Frame);
        var ms = Median(() => renderer.Render(runtime));
        StaticState.ResetAll();
        return ms;
    }

    private static (double Ms, int Calls, long Triangles) MeasureView(OffscreenRenderer renderer, string viewpoint)
    {
        using var runtime = new Runtime(seed: 1);
        renderer.Attach(runtime);
        GameSetup.AddSystems(runtime);
        var scene = IslandPreview.Definition(viewpoint);
        runtime.Scenes.Add(scene);
        runtime.Scenes.Load(scene.Name);
        for (var t = 0f; t < 0.25f; t += Frame)
        {
            runtime.Step(Frame);
        }

        var ms = Median(() => renderer.Render(runtime));
        var result = (ms, renderer.Renderer.LastDrawCalls, renderer.Renderer.World.LastTriangles);
        StaticState.ResetAll();
        return result;
    }

    private static double Median(Action draw)
    {
        for (var i = 0; i < WarmFrames; i++)
        {
            draw();
        }

        var times = new double[TimedFrames];
        for (var i = 0; i < TimedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[TimedFrames / 2];
    }
}
