using System.Numerics;
using RiVado.Content.Island.Meshes;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Terrain;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Content.Island;

/// <summary>
/// Builds the island's objects into the scene being made: the terrain with its collider and
/// ground chunks, the groves and plants as instanced groups, rocks, the lighthouse, the sea and
/// pools, the unseen walls, and the sun with the air for a time of day.
/// </summary>
public static partial class IslandScene
{
    /// <summary>Metres a side of the patches plants are grouped in, so that culling drops far ones whole.</summary>
    private const float PatchSize = 128f;

    /// <summary>Grass is seen only near, so its patches are smaller and culled finer.</summary>
    private const float GrassPatchSize = 32f;

    /// <summary>Metres beyond which a patch of trees or bushes draws its lighter mesh, at full detail too.</summary>
    private const float TreeLightMeshDistance = 70f;

    /// <summary>Metres beyond which trees draw their far mesh, at either detail, until the billboard distance.</summary>
    private const float TreeFarMeshDistance = 55f;

    /// <summary>Metres beyond which boulders draw their far mesh, at either detail.</summary>
    private const float BoulderFarMeshDistance = 120f;

    /// <summary>Metres beyond which a chunk of ground draws its middle mesh at the full detail.</summary>
    private const float GroundMiddleMeshDistance = 110f;

    /// <summary>Metres beyond which a chunk of ground draws its coarser mesh, at full detail too; their skirts hide the seams.</summary>
    private const float GroundLightMeshDistance = 250f;

    private static readonly Lazy<GeneratedIsland> DefaultIsland = new(() => IslandGenerator.Generate(IslandDescription.Default), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The default island, made once a process.</summary>
    public static GeneratedIsland Island => DefaultIsland.Value;

    /// <summary>
    /// Makes the default island and all it is drawn with ahead of its first scene: the heights and
    /// planting, the baked light, every ground chunk's meshes, the plants, rocks and water, and the
    /// materials with their textures and the far trees' pictures. What does not depend on the
    /// island's ground is made beside it, and the ground chunks side by side.
    /// </summary>
    public static void Prepare() => Parallel.Invoke(PrepareGround, PrepareParts);

    private static void PrepareGround()
    {
        var island = Island;
        Parallel.Invoke(
            () => _ = island.Bake,
            () => _ = island.Canopy.Pixels.Length,
            () => Parallel.ForEach(island.GroundChunks, chunk =>
            {
                _ = chunk.Mesh.VertexCount;
                _ = chunk.MiddleMesh.VertexCount;
                _ = chunk.LightMesh.VertexCount;
            }));
    }

    private static void PrepareParts()
    {
        Mesh[] meshes =
        [
            PlantMeshes.Palm, PlantMeshes.PalmLight, PlantMeshes.PalmFar, PlantMeshes.PalmBillboard,
            PlantMeshes.Conifer, PlantMeshes.ConiferLight, PlantMeshes.ConiferFar, PlantMeshes.ConiferBillboard,
            PlantMeshes.Pine, PlantMeshes.PineLight, PlantMeshes.PineFar, PlantMeshes.PineBillboard,
            PlantMeshes.Fir, PlantMeshes.FirLight, PlantMeshes.FirFar, PlantMeshes.FirBillboard,
            PlantMeshes.Bush, PlantMeshes.BushLight, PlantMeshes.Fern, PlantMeshes.FernLight, PlantMeshes.GrassTuft, PlantMeshes.GrassTuftLight,
            LighthouseMesh.Mesh, WaterMeshes.Sea, .. RockMeshes.Boulders, .. RockMeshes.BouldersLight, .. RockMeshes.BouldersFar, .. RockMeshes.Stones,
        ];
        foreach (var mesh in meshes)
        {
            _ = mesh.VertexCount;
        }

        foreach (var material in IslandMaterials.All)
        {
            _ = material.Texture?.Pixels.Length;
        }
    }

    /// <summary>Builds the default island at <paramref name="timeOfDay"/> (see <see cref="IslandLighting"/>).</summary>
    public static IslandObjects Build(float timeOfDay = 0.4f, bool rain = false) => Build(Island, timeOfDay, rain);

    public static IslandObjects Build(GeneratedIsland island, float timeOfDay, bool rain)
    {
        var root = new SceneObject("Island");
        var terrain = BuildTerrain(island, root);
        BuildTrees(island, root);
        BuildPlants(island, root);
        BuildLighthouse(island, root);
        var sea = BuildWater(island, root);
        BuildWalls(island, root);
        var sunObject = new SceneObject("Sun", root);
        var sun = sunObject.AddComponent<Light>();
        IslandLighting.Apply(sun, timeOfDay, rain);
        return new IslandObjects(root, terrain, sea, sun);
    }

    private static TerrainComponent BuildTerrain(GeneratedIsland island, SceneObject root)
    {
        var ground = new SceneObject("Terrain", root) { Layer = Layers.Default };
        ground.Transform.Position = island.Origin;
        var terrain = ground.AddComponent(new TerrainComponent
        {
            Data = island.Data,
            TreeLayer = Layers.Tree,
            DetailObjectDistance = 80f,
            TreeBillboardDistance = 120f,
            WavingGrassAmount = 0.4f,
        });
        ground.AddComponent<TerrainCollider>();
        foreach (var chunk in island.GroundChunks)
        {
            var part = new SceneObject(chunk.Mesh.Name, ground);
            var renderer = part.AddComponent(new MeshRenderer { Mesh = chunk.Mesh, MiddleMesh = chunk.MiddleMesh, MiddleMeshDistance = GroundMiddleMeshDistance, LightMesh = chunk.LightMesh, LightMeshDistance = GroundLightMeshDistance, CastsShadows = false });
            renderer.SharedMaterial = IslandMaterials.Ground;
        }

        IslandMaterials.Ground.Texture = island.Canopy;
        IslandMaterials.Ground.SetVector("_CanopyRect", new Vector4(island.Origin.X, island.Origin.Z, island.Data.Size.X, island.Data.Size.Z));

        return terrain;
    }

    private static void BuildTrees(GeneratedIsland island, SceneObject root)
    {
        var trees = new SceneObject("Groves", root);
        Patches Kind(string name, Mesh mesh, Mesh light, Mesh far, Mesh cards, Material bark, Material leaves, Material billboard) =>
            new(trees, name, mesh, light, [bark, leaves], 0f, lightFrom: TreeLightMeshDistance)
            {
                Plants = TerrainPlants.Trees,
                Far = (far, TreeFarMeshDistance),
                Billboard = (cards, billboard),
            };

        // By prototype index, as the generator plants them.
        Patches[] kinds =
        [
            Kind("Palms", PlantMeshes.Palm, PlantMeshes.PalmLight, PlantMeshes.PalmFar, PlantMeshes.PalmBillboard, IslandMaterials.PalmBark, IslandMaterials.PalmFronds, IslandMaterials.PalmBillboard),
            Kind("Conifers", PlantMeshes.Conifer, PlantMeshes.ConiferLight, PlantMeshes.ConiferFar, PlantMeshes.ConiferBillboard, IslandMaterials.ConiferBark, IslandMaterials.Needles, IslandMaterials.ConiferBillboard),
            Kind("Pines", PlantMeshes.Pine, PlantMeshes.PineLight, PlantMeshes.PineFar, PlantMeshes.PineBillboard, IslandMaterials.ConiferBark, IslandMaterials.Needles, IslandMaterials.PineBillboard),
            Kind("Firs", PlantMeshes.Fir, PlantMeshes.FirLight, PlantMeshes.FirFar, PlantMeshes.FirBillboard, IslandMaterials.ConiferBark, IslandMaterials.Needles, IslandMaterials.FirBillboard),
        ];
        foreach (var tree in island.Data.TreeInstances)
        {
            var at = island.Origin + tree.Position;
            var (lean, tint) = Look(tree, at);
            var world = Matrix4x4.CreateScale(tree.WidthScale, tree.HeightScale, tree.WidthScale)
                * Matrix4x4.CreateRotationY(tree.Rotation)
                * Matrix4x4.CreateFromQuaternion(lean)
                * Matrix4x4.CreateTranslation(at);
            kinds[Math.Clamp(tree.PrototypeIndex, 0, kinds.Length - 1)].Add(at, world, tint);
        }
    }

    /// <summary>
    /// How a tree stands and what colour its leaves take, from where it grows: each leans a few
    /// degrees its own way (pines most), and the conifers' needles run from a yellowish to a bluish
    /// green, and from sunlit to dark, in drifts across the woods with each tree a little its own.
    /// </summary>
    private static (Quaternion Lean, Engine.Mathematics.Color Tint) Look(TreeInstance tree, Vector3 at)
    {
        var (ix, iz) = ((int)MathF.Floor(at.X * 8), (int)MathF.Floor(at.Z * 8));
        var palm = tree.PrototypeIndex == IslandGenerator.Palm;
        var heading = Noise.Hash01(ix, iz, 41) * MathF.Tau;
        var angle = Noise.Hash01(ix, iz, 43) * (palm ? 0.02f : tree.PrototypeIndex == IslandGenerator.Pine ? 0.09f : 0.05f);
        var lean = Quaternion.CreateFromAxisAngle(new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading)), angle);
        if (palm)
        {
            // Palms differ less: fronds a little yellower or deeper, some in the shade of others.
            var tone = Noise.Hash01(ix, iz, 61) - 0.5f;
            var light = 0.84f + (0.18f * Noise.Hash01(ix, iz, 67));
            return (lean, new Engine.Mathematics.Color(light * (1 + (tone * 0.2f)), light, light * (1 - (tone * 0.3f))));
        }

        var drift = Noise.Fractal(at.X / 45f, at.Z / 45f, 2, 47);
        var hue = Math.Clamp((drift * 1.2f) + ((Noise.Hash01(ix, iz, 53) - 0.5f) * 0.6f), -0.6f, 0.6f);
        var shade = 0.78f + (0.3f * Noise.Hash01(ix, iz, 59)) + (drift * 0.12f);
        return (lean, new Engine.Mathematics.Color(shade * (1 + (hue * 0.35f)), shade * (1 + (hue * 0.08f)), shade * (1 - (hue * 0.3f))));
    }

    private static void BuildPlants(GeneratedIsland island, SceneObject root)
    {
        var plants = new SceneObject("Plants", root);
        var kinds = new Dictionary<PlantKind, Patches[]>
        {
            [PlantKind.Bush] = [new Patches(plants, "Bushes", PlantMeshes.Bush, PlantMeshes.BushLight, [IslandMaterials.BushLeaves], 260f, 0.5f, lightFrom: TreeLightMeshDistance)],
            [PlantKind.Fern] = [new Patches(plants, "Ferns", PlantMeshes.Fern, PlantMeshes.FernLight, [IslandMaterials.FernFronds], 160f, 0.4f) { Plants = TerrainPlants.Details }],
            [PlantKind.GrassTuft] = [new Patches(plants, "Grass tufts", PlantMeshes.GrassTuft, PlantMeshes.GrassTuftLight, [IslandMaterials.Grass], 90f, 0.35f, GrassPatchSize) { Plants = TerrainPlants.Details }],
            [PlantKind.Boulder] = [.. RockMeshes.Boulders.Select((m, i) => new Patches(plants, m.Name, m, RockMeshes.BouldersLight[i], [IslandMaterials.Rock], 0f, lightFrom: TreeLightMeshDistance) { Far = (RockMeshes.BouldersFar[i], BoulderFarMeshDistance) })],
            [PlantKind.Rock] = [.. RockMeshes.Stones.Select(m => new Patches(plants, m.Name, m, m, [IslandMaterials.Rock], 200f))],
        };
        var stones = new SceneObject("Boulders", root) { Layer = Layers.Default };
        for (var i = 0; i < island.Plants.Count; i++)
        {
            var plant = island.Plants[i];
            var choices = kinds[plant.Kind];
            var world = Matrix4x4.CreateScale(plant.Scale) * Matrix4x4.CreateFromQuaternion(plant.Rotation) * Matrix4x4.CreateTranslation(plant.Position);
            choices[i % choices.Length].Add(plant.Position, world, plant.Tint);
            if (plant.Kind == PlantKind.Boulder)
            {
                var body = new SceneObject("Boulder", stones);
                body.Transform.Position = plant.Position + new Vector3(0, 0.25f * plant.Scale, 0);
                body.AddComponent(new SphereCollider { Radius = 0.75f * plant.Scale });
            }
        }
    }

    private static void BuildLighthouse(GeneratedIsland island, SceneObject root)
    {
        var tower = new SceneObject("Lighthouse", root) { Layer = Layers.Default };
        tower.Transform.Position = island.Lighthouse;
        var renderer = tower.AddComponent(new MeshRenderer { Mesh = LighthouseMesh.Mesh });
        renderer.SharedMaterials = [IslandMaterials.LighthouseWhite, IslandMaterials.LighthouseRed, IslandMaterials.LighthouseIron, IslandMaterials.LighthouseStone];
        tower.AddComponent(new CapsuleCollider { Radius = LighthouseMesh.FootRadius, Height = LighthouseMesh.Height, Center = new Vector3(0, LighthouseMesh.Height / 2, 0) });
    }

    /// <summary>Plants of one mesh, grouped by patch of ground.</summary>
    private sealed class Patches(SceneObject parent, string name, Mesh mesh, Mesh light, Material[] materials, float drawDistance, float lightShare = 1f, float patchSize = PatchSize, float lightFrom = 0f)
    {
        private readonly Dictionary<(int, int), InstancedRenderer> groups = [];

        public TerrainPlants Plants { get; init; }

        public (Mesh Mesh, Material Material)? Billboard { get; init; }

        /// <summary>The coarser mesh drawn far away, and the metres from which it is drawn.</summary>
        public (Mesh Mesh, float From)? Far { get; init; }

        public void Add(Vector3 at, Matrix4x4 world, Engine.Mathematics.Color tint)
        {
            var key = ((int)MathF.Floor(at.X / patchSize), (int)MathF.Floor(at.Z / patchSize));
            if (!groups.TryGetValue(key, out var group))
            {
                var holder = new SceneObject($"{name} {key.Item1},{key.Item2}", parent);
                group = holder.AddComponent(new InstancedRenderer
                {
                    Mesh = mesh,
                    LightMesh = light,
                    DrawDistance = drawDistance,
                    LightShare = lightShare,
                    LightMeshDistance = lightFrom,
                    FarMesh = Far?.Mesh,
                    FarMeshDistance = Far?.From ?? 0f,
                    Plants = Plants,
                    BillboardMesh = Billboard?.Mesh,
                    BillboardMaterial = Billboard?.Material,
                });
                group.SharedMaterials = materials;
                groups[key] = group;
            }

            group.Add(world, tint);
        }
    }
}

/// <summary>The objects an island scene was built with.</summary>
public sealed record IslandObjects(SceneObject Root, TerrainComponent Terrain, SceneObject Sea, Light Sun);
