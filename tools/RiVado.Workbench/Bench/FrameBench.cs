using System.Diagnostics;
using System.Globalization;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Desktop.Launch;
using RiVado.Desktop.Platform;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Rendering.World;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using Silk.NET.OpenGL;

namespace RiVado.Workbench.Bench;

/// <summary>
/// The cost of drawing the island's viewpoints at 1280 × 720, at each level of detail, over that of
/// an empty frame (the same picture only cleared). Each frame goes into an off-screen framebuffer
/// and is timed until the GPU has finished it; nothing is read back. Prints a row a view and, as
/// its last line, JSON of the worst view's ratios and the most draw calls of a full frame.
/// </summary>
/// <remarks>
/// A view's frames are those of steady play: between them the sun turns as the day's cycle turns
/// it, by the time the last frame took, so the still world's shadow map is drawn again whenever
/// the sun has turned enough to show, as it would be for a player. Its ratio rates the mean of
/// those frames, the redrawn ones included; "fresh" is the median of frames that each draw the
/// whole shadow map again, the cost of a frame after the camera has jumped. "cpu" is the processor
/// time of the whole process (the software rasteriser's threads too) a steady frame: on a machine
/// shared with other work it varies less than the wall time does. "main cpu" is the part of it
/// spent on the thread that draws, where a software OpenGL also transforms and sets up every
/// triangle before its shading threads start on them.
/// </remarks>
public static class FrameBench
{
    private const uint Width = 1280;
    private const uint Height = 720;
    private const int WarmFrames = 3;
    private const int TimedFrames = 15;
    private const int FreshFrames = 3;

    /// <summary>Degrees the sun turns a second: a whole turn in a day of twelve minutes.</summary>
    private const float SunDegreesPerSecond = 360f / 720f;

    /// <summary>An empty frame is short, so it is drawn many more times: a stray stall would halve it.</summary>
    private const int EmptyFrames = 61;
    private const float Frame = 1f / 60f;

    /// <summary>The view of the Dino mode's match: its player's follow camera two seconds in.</summary>
    private const string Gameplay = "gameplay";

    /// <param name="only">Views to draw, all the scene's when empty.</param>
    /// <param name="details">Levels of detail to draw, both when empty.</param>
    public static int Run(TextWriter output, string scene = "island", bool passes = false, string[]? only = null, DetailLevel[]? details = null)
    {
        SdlWindow window;
        try
        {
            window = SdlWindow.Open("Ri Vado (bench)", new WindowSize(64, 64), fullscreen: false, hidden: true, vsync: false);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }

        using (window)
        {
            var gl = window.Gl;
            var (framebuffer, color, depth) = Target(gl);
            output.WriteLine($"{GlDevice.Describe(gl)}, {Width} × {Height}");
            output.WriteLine("steady play (the sun turning as in the day's cycle); over empty rates the mean frame; fresh: the shadow map all redrawn");
            output.WriteLine("detail | view | median ms | mean ms | cpu ms | main cpu ms | fresh ms | shadow redraws | over empty | draw calls | triangles");
            var worst = new Dictionary<DetailLevel, double>();
            var mostCalls = 0;
            foreach (var detail in details is { Length: > 0 } ? details : [DetailLevel.Light, DetailLevel.Full])
            {
                using var renderer = new FrameRenderer(gl, detail);
                void Draw()
                {
                    gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                    renderer.Render(null, (int)Width, (int)Height);
                    gl.Finish();
                }

                var (empty, emptyCpu) = MeasureEmpty(Draw);
                output.WriteLine($"{Name(detail)} | empty | {empty:F2} | {empty:F2} | {emptyCpu:F2} | - | - | - | 1.0 | 0 | 0");
                worst[detail] = 0;
                var views = scene == "gameplay" ? [Gameplay] : IslandViewpoints.All.Select(v => v.Name).ToArray();
                if (only is { Length: > 0 })
                {
                    views = [.. views.Where(only.Contains)];
                }

                foreach (var view in views)
                {
                    var (median, mean, cpu, mainCpu, fresh, redraws) = MeasureView(Draw, renderer, view);
                    var ratio = mean / empty;
                    worst[detail] = Math.Max(worst[detail], ratio);
                    var calls = renderer.LastDrawCalls;
                    if (detail == DetailLevel.Full)
                    {
                        mostCalls = Math.Max(mostCalls, calls);
                    }

                    output.WriteLine($"{Name(detail)} | {view} | {median:F2} | {mean:F2} | {cpu:F2} | {mainCpu:F2} | {fresh:F2} | {redraws}/{TimedFrames} | {ratio:F1} | {calls} | {renderer.World.LastTriangles}");
                }

                if (passes)
                {
                    MeasurePasses(output, Draw, renderer, detail, views);
                }
            }

            gl.DeleteFramebuffer(framebuffer);
            gl.DeleteRenderbuffer(color);
            gl.DeleteRenderbuffer(depth);
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{{\"light_over_empty\": {worst.GetValueOrDefault(DetailLevel.Light):F1}, \"full_over_empty\": {worst.GetValueOrDefault(DetailLevel.Full):F1}, \"draw_calls\": {mostCalls}}}"));
        }

        return 0;
    }

    private static (uint Framebuffer, uint Color, uint Depth) Target(GL gl)
    {
        var framebuffer = gl.GenFramebuffer();
        var color = gl.GenRenderbuffer();
        var depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, Width, Height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, Width, Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, color);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return (framebuffer, color, depth);
    }

    private static string Name(DetailLevel detail) => detail == DetailLevel.Full ? "full" : "light";

    private static (double Median, double Cpu) MeasureEmpty(Action draw)
    {
        using var runtime = new Runtime(seed: 1);
        runtime.Step(Frame);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var ms = Median(draw, EmptyFrames, EmptyFrames);
        var cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / (2 * EmptyFrames);
        StaticState.ResetAll();
        return (ms, cpuMs);
    }

    private static (double Median, double Mean, double Cpu, double MainCpu, double Fresh, int Redraws) MeasureView(Action draw, FrameRenderer renderer, string viewpoint)
    {
        using var runtime = Load(viewpoint);
        for (var i = 0; i < WarmFrames; i++)
        {
            draw();
        }

        var fresh = new double[FreshFrames];
        for (var i = 0; i < FreshFrames; i++)
        {
            renderer.World.ForgetShadows();
            fresh[i] = Time(draw);
        }

        var sun = RenderSettings.ResolveSun();
        var redrawsBefore = renderer.World.StaticShadowDraws;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var mainCpu = ThreadClock.Seconds();
        var times = new double[TimedFrames];
        var last = Time(draw);
        for (var i = 0; i < TimedFrames; i++)
        {
            if (sun != null)
            {
                sun.Transform.Rotation = Angles.FromEuler(SunDegreesPerSecond * (float)(last / 1000.0), 0, 0) * sun.Transform.Rotation;
            }

            last = times[i] = Time(draw);
        }

        var cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / (TimedFrames + 1);
        var mainMs = (ThreadClock.Seconds() - mainCpu) * 1000 / (TimedFrames + 1);
        var redraws = renderer.World.StaticShadowDraws - redrawsBefore;
        StaticState.ResetAll();
        Array.Sort(fresh);
        var mean = times.Average();
        Array.Sort(times);
        return (times[TimedFrames / 2], mean, cpuMs, mainMs, fresh[FreshFrames / 2], redraws);
    }

    /// <summary>
    /// Prints each view's mean milliseconds a steady frame in each pass, every pass waited for
    /// before the next begins, so that a pass's shading is not hidden under the next one's setting up.
    /// </summary>
    private static void MeasurePasses(TextWriter output, Action draw, FrameRenderer renderer, DetailLevel detail, string[] views)
    {
        var rows = new List<(string View, PassTimes Times)>();
        var names = new List<string>();
        foreach (var view in views)
        {
            var times = new PassTimes();
            using (var runtime = Load(view))
            {
                for (var i = 0; i < WarmFrames; i++)
                {
                    draw();
                }

                renderer.World.Timing = times;
                var sun = RenderSettings.ResolveSun();
                for (var i = 0; i < TimedFrames; i++)
                {
                    var last = Time(draw);
                    if (sun != null)
                    {
                        sun.Transform.Rotation = Angles.FromEuler(SunDegreesPerSecond * (float)(last / 1000.0), 0, 0) * sun.Transform.Rotation;
                    }
                }

                renderer.World.Timing = null;
            }

            StaticState.ResetAll();
            rows.Add((view, times));
            names.AddRange(times.Passes.Where(p => !names.Contains(p)));
        }

        output.WriteLine($"{Name(detail)}, ms a steady frame by pass, each waited for | " + string.Join(" | ", names) + " | all");
        foreach (var (view, times) in rows)
        {
            var cells = names.Select(n => (times[n] / times.Frames).ToString("F2", CultureInfo.InvariantCulture));
            var all = names.Sum(n => times[n]) / times.Frames;
            output.WriteLine($"{Name(detail)} | {view} | " + string.Join(" | ", cells) + $" | {all.ToString("F2", CultureInfo.InvariantCulture)}");
        }
    }

    private static Runtime Load(string viewpoint)
    {
        var runtime = new Runtime(seed: 1);
        GameSetup.AddSystems(runtime);
        var scene = viewpoint == Gameplay ? new SceneDefinition(GameSetup.Gameplay, GameplayScene.Build) : IslandPreview.Definition(viewpoint);
        runtime.Scenes.Add(scene);
        runtime.Scenes.Load(scene.Name);
        for (var t = 0f; t < (viewpoint == Gameplay ? 2f : 0.25f); t += Frame)
        {
            runtime.Step(Frame);
        }

        return runtime;
    }

    private static double Time(Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(Action draw, int warm, int timed)
    {
        for (var i = 0; i < warm; i++)
        {
            draw();
        }

        var times = new double[timed];
        for (var i = 0; i < timed; i++)
        {
            times[i] = Time(draw);
        }

        Array.Sort(times);
        return times[timed / 2];
    }
}
