using System.Diagnostics;

namespace RiVado.Content.Dinosaurs;

/// <summary>Times the making of each species' mesh afresh, for the workbench and for tuning a description's grid.</summary>
public static class GenerationBenchmark
{
    /// <summary>The median of <paramref name="runs"/> makings of each species' mesh, after one to warm up, in milliseconds.</summary>
    public static IReadOnlyList<(string Species, double Milliseconds, int Triangles)> Run(int runs = 5)
    {
        var rows = new List<(string, double, int)>();
        foreach (var s in DinosaurArt.Species)
        {
            _ = DinosaurGenerator.Make(s, now: true);
            var times = new double[runs];
            var triangles = 0;
            for (var i = 0; i < runs; i++)
            {
                var clock = Stopwatch.StartNew();
                var model = DinosaurGenerator.Make(s, now: true);
                times[i] = clock.Elapsed.TotalMilliseconds;
                triangles = model.Mesh.TriangleCount;
            }

            Array.Sort(times);
            rows.Add((s.Name, times[runs / 2], triangles));
        }

        return rows;
    }
}
