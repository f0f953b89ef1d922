using System.Diagnostics;

namespace RiVado.Content.Dinosaurs;

/// <summary>Times the making of each species' meshes afresh, for the workbench and for tuning a description's grid.</summary>
public static class GenerationBenchmark
{
    /// <summary>One species' medians, in milliseconds, with the meshes' sizes.</summary>
    public readonly record struct Row(string Species, double FullMilliseconds, int FullTriangles, double LightMilliseconds, int LightTriangles);

    /// <summary>The medians of <paramref name="runs"/> makings of each species' full and light meshes, after one to warm up.</summary>
    public static IReadOnlyList<Row> Run(int runs = 5)
    {
        var rows = new List<Row>();
        foreach (var s in DinosaurArt.Species)
        {
            var warm = DinosaurGenerator.Make(s);
            _ = (warm.Mesh.VertexCount, warm.LightMesh.VertexCount);
            var full = new double[runs];
            var light = new double[runs];
            for (var i = 0; i < runs; i++)
            {
                var model = DinosaurGenerator.Make(s);
                full[i] = Time(() => _ = model.Mesh.VertexCount);
                light[i] = Time(() => _ = model.LightMesh.VertexCount);
            }

            rows.Add(new Row(s.Name, Median(full), warm.Mesh.TriangleCount, Median(light), warm.LightMesh.TriangleCount));
        }

        return rows;
    }

    private static double Time(Action make)
    {
        var clock = Stopwatch.StartNew();
        make();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
