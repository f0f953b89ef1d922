/*
 * Checks the terrain's tree and grass settings by counting the triangles of an off-screen picture,
 * and the waving by comparing pixels. The plants are separate instanced renderers, marked as trees
 * or details, and the terrain's settings act on them without any reference set here. In each test
 * a local Drawn runs a frame, renders and returns the count. The first test changes one terrain
 * step by step and later sums rely on what earlier steps left set, so its order matters.
 */
using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI.Drawing;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Desktop.Tests.World;

/// <summary>The terrain's drawing settings, which the settings panels drive, change what the renderer draws of its trees and grass.</summary>
public sealed class TerrainPlantDrawingTests
{
    private const int Width = 320;
    private const int Height = 180;
    private const int Trees = 10;
    /// <summary>
    /// Puts the trees at 30, 60 and so on to 300 m, so a limit of 100 m takes in exactly three.
    /// </summary>
    private const float TreeSpacing = 30f;
    private const int Tufts = 100;

    [DisplayFact]
    public void Tree_billboard_far_mesh_and_detail_distances_detail_density_and_grass_waving_each_change_the_picture()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        eye.FarClip = 1000f;
        eye.Transform.LookAt(new Vector3(0, 0, 100));
        var terrain = new SceneObject("Ground").AddComponent(new TerrainComponent());
        var tree = DemoMeshes.Ball("tree", 2f, 0.2f);
        var card = DemoMeshes.Box(new Vector3(2f, 4f, 0.01f));
        var trees = new SceneObject("Trees").AddComponent(new InstancedRenderer
        {
            Mesh = tree,
            Plants = TerrainPlants.Trees,
            BillboardMesh = card,
            BillboardMaterial = new Material("card", ShaderKind.Foliage),
        });
        trees.SharedMaterial = new Material("bark", ShaderKind.Standard);
        for (var i = 1; i <= Trees; i++)
        {
            trees.Add(Matrix4x4.CreateTranslation(0, 0, TreeSpacing * i));
        }

        var tuft = DemoMeshes.Tuft();
        var grass = new SceneObject("Grass").AddComponent(new InstancedRenderer { Mesh = tuft, Plants = TerrainPlants.Details });
        var blades = new Material("grass", ShaderKind.Foliage);
        blades.SetFloat("_WindStrength", 1f);
        grass.SharedMaterial = blades;
        for (var i = 0; i < Tufts; i++)
        {
            // Scaling comes first, so a tuft is stretched about its own origin and its offset is
            // not. Ten rows of ten result: tuft 0 stands at x -2.25, z 5 and tuft 99 at x 2.25, z
            // 14.
            grass.Add(Matrix4x4.CreateScale(1f, 3f, 1f) * Matrix4x4.CreateTranslation(((i % 10) - 4.5f) * 0.5f, -1.5f, 5 + (i / 10)));
        }

        using var off = OffscreenRenderer.Open(Width, Height, DetailLevel.Full);
        long Drawn()
        {
            world.Frames(1);
            off.Render((DrawList?)null);
            return off.Renderer.World.LastTriangles;
        }

        // Cards and grass are leaves, each drawn twice: their depth, then their colour.
        var (t, c, g) = ((long)tree.TriangleCount, 2L * card.TriangleCount, 2L * tuft.TriangleCount);

        // Trees within the billboard distance (30, 60 and 90 m) draw their mesh, the rest their card.
        terrain.TreeBillboardDistance = 100f;
        Assert.Equal((3 * t) + (7 * c) + (Tufts * g), Drawn());
        terrain.TreeBillboardDistance = 1000f;
        Assert.Equal((Trees * t) + (Tufts * g), Drawn());

        // Beyond the far mesh distance the trees (60 to 90 m, then cards) draw their coarser mesh.
        var far = DemoMeshes.Ball("far tree", 2f, 0.2f, rings: 6);
        (trees.FarMesh, trees.FarMeshDistance) = (far, 50f);
        terrain.TreeBillboardDistance = 100f;
        // Only the tree at 30 m is nearer than 50 m and keeps its full mesh; 60 and 90 m take the
        // coarse one, and seven are cards.
        Assert.Equal(t + (2 * (long)far.TriangleCount) + (7 * c) + (Tufts * g), Drawn());
        (trees.FarMesh, trees.FarMeshDistance) = (null, 0f);
        terrain.TreeBillboardDistance = 1000f;
        terrain.TreeDistance = 100f;
        // With cards pushed out to 1000 m, the seven trees past 100 m are left out altogether, not
        // swapped for cards.
        Assert.Equal((3 * t) + (Tufts * g), Drawn());
        terrain.TreeDistance = 0f;
        Assert.Equal(Tufts * g, Drawn());

        // Grass: out to the detail distance (the nearest five rows lie within 10 m), and the share the density asks for.
        terrain.DetailObjectDistance = 10f;
        // The furthest tuft of the row at z 9 is about 9.4 m from the eye, while the nearest at z
        // 10 is about 10.1 m.
        Assert.Equal(Tufts / 2 * g, Drawn());
        terrain.DetailObjectDistance = 0f;
        // The tree distance is still zero, so without grass the picture has no triangles at all.
        Assert.Equal(0, Drawn());
        terrain.DetailObjectDistance = 80f;
        terrain.DetailObjectDensity = 0.5f;
        Assert.Equal(Tufts / 2 * g, Drawn());
        terrain.DetailObjectDensity = 1f;

        // The same moment drawn with stiller and with livelier waving moves the blades.
        world.Frames(30);
        // No frame runs between the two renders, so the waving amount is all that differs between
        // the pictures.
        terrain.WavingGrassAmount = 0f;
        var still = off.Render((DrawList?)null);
        terrain.WavingGrassAmount = 2f;
        var swaying = off.Render((DrawList?)null);
        var moved = 0;
        for (var i = 0; i < still.Length; i += 4)
        {
            // Compares green alone, and counts a pixel only when it changes by more than 20 of
            // 255.
            moved += Math.Abs(still[i + 1] - swaying[i + 1]) > 20 ? 1 : 0;
        }

        Assert.True(moved > 200, $"only {moved} pixels changed with the waving");
    }

    [DisplayFact]
    public void Grass_thins_out_with_distance_but_stands_whole_near()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        eye.FarClip = 1000f;
        eye.Transform.LookAt(new Vector3(0, 0, 100));
        // Reaches past the furthest row tested, 120 m, so tufts missing there were thinned out,
        // not cut off by distance.
        var terrain = new SceneObject("Ground").AddComponent(new TerrainComponent { DetailObjectDistance = 200f });
        var tuft = DemoMeshes.Tuft();
        var grass = new SceneObject("Grass").AddComponent(new InstancedRenderer { Mesh = tuft, Plants = TerrainPlants.Details });
        grass.SharedMaterial = new Material("grass", ShaderKind.Foliage);
        using var off = OffscreenRenderer.Open(Width, Height, DetailLevel.Full);
        long Drawn(float metres)
        {
            grass.Clear();
            for (var i = 0; i < Tufts; i++)
            {
                // The row widens with distance to fill the same angle of view: x runs from -2.5 to
                // 2.45 at 10 m and from -30 to 29.4 at 120 m. No tuft is lost off the sides.
                grass.Add(Matrix4x4.CreateTranslation((i - (Tufts / 2)) * 0.05f * metres / 10f, -1f, metres));
            }

            world.Frames(1);
            off.Render((DrawList?)null);
            // Each tuft is drawn twice, depth then colour, so dividing by both passes gives the
            // number of tufts.
            return off.Renderer.World.LastTriangles / (2L * tuft.TriangleCount);
        }

        Assert.Equal(Tufts, Drawn(10f));
        Assert.Equal(Tufts, Drawn(18f));
        var far = Drawn(120f);
        Assert.InRange(far, Tufts / 5, Tufts / 2);
        // At 50 m some tufts must be gone, yet more must remain than at 120 m, so the count at 120
        // m is taken first.
        Assert.InRange(Drawn(50f), far + 1, Tufts - 1);
    }
}
