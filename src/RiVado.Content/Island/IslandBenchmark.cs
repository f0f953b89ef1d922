using System.Diagnostics;
using RiVado.Content.Island.Meshes;
using RiVado.Content.Island.Textures;

namespace RiVado.Content.Island;

/// <summary>
/// Times the making of the island, for a benchmark run: the heights, grass and planting; the baked
/// light; every ground chunk's mesh; and the plant, rock and water meshes and textures.
/// </summary>
public static class IslandBenchmark
{
    /// <summary>Median seconds of each phase over <paramref name="runs"/> fresh islands, the textures timed once (they are made once a process).</summary>
    public static IReadOnlyDictionary<string, double> Measure(int runs = 5)
    {
        var phases = new Dictionary<string, List<double>>();
        void Time(string name, Action action)
        {
            var watch = Stopwatch.StartNew();
            action();
            if (!phases.TryGetValue(name, out var list))
            {
                phases[name] = list = [];
            }

            list.Add(watch.Elapsed.TotalSeconds);
        }

        Time("textures", () => Parallel.ForEach(
            [IslandTextures.PalmFrond, IslandTextures.FernFrond, IslandTextures.Needles, IslandTextures.Leaves, IslandTextures.GrassBlade, IslandTextures.PalmBark, IslandTextures.ConiferBark, IslandTextures.Rock, IslandTextures.Caustics],
            t => _ = t.Pixels.Length));
        for (var i = 0; i < runs; i++)
        {
            GeneratedIsland? island = null;
            Time("generate", () => island = IslandGenerator.Generate(IslandDescription.Default));
            Time("bake", () => _ = island!.Bake);
            Time("ground meshes", () => Parallel.ForEach(GroundMeshes.Chunks(island!), c =>
            {
                _ = c.Mesh.VertexCount;
                _ = c.MiddleMesh.VertexCount;
                _ = c.LightMesh.VertexCount;
            }));
            if (i == 0)
            {
                Time("plant meshes", () => Parallel.ForEach(
                    [PlantMeshes.Palm, PlantMeshes.PalmLight, PlantMeshes.PalmFar, PlantMeshes.Conifer, PlantMeshes.ConiferLight, PlantMeshes.ConiferFar, PlantMeshes.Pine, PlantMeshes.PineLight, PlantMeshes.PineFar, PlantMeshes.Fir, PlantMeshes.FirLight, PlantMeshes.FirFar, PlantMeshes.Bush, PlantMeshes.BushLight, PlantMeshes.Fern, PlantMeshes.FernLight, PlantMeshes.GrassTuft, PlantMeshes.GrassTuftLight, LighthouseMesh.Mesh, WaterMeshes.Sea, .. RockMeshes.Boulders, .. RockMeshes.BouldersLight, .. RockMeshes.BouldersFar, .. RockMeshes.Stones],
                    m => _ = m.VertexCount));
            }
        }

        var medians = phases.ToDictionary(p => p.Key, p => p.Value.Order().ElementAt(p.Value.Count / 2));
        medians["total"] = medians.Values.Sum();
        return medians;
    }
}
