/*
 * Moves one object carrying three ball meshes away from a camera and identifies the mesh drawn by
 * the triangle count of the whole picture. That works because nothing else in the scene has a mesh
 * and the three ring counts give different totals. Each case places the object, runs a frame,
 * renders, and only then reads the count.
 */
using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Tests.World;

/// <summary>A renderer with a middle and a light mesh draws the one its distance and the level of detail call for.</summary>
public sealed class MeshDetailDistanceTests
{
    [DisplayFact]
    public void Distance_and_detail_pick_the_mesh()
    {
        (DetailLevel Detail, float Metres, string Drawn)[] cases =
        [
            (DetailLevel.Full, 50f, "full"),
            (DetailLevel.Full, 150f, "middle"),
            (DetailLevel.Full, 300f, "light"),
            (DetailLevel.Light, 50f, "light"),
            (DetailLevel.Light, 150f, "light"),
        ];
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        // Lies well past the furthest case, 300 m, so clipping can't empty the picture and upset
        // the count.
        eye.FarClip = 1000f;
        eye.Transform.LookAt(new Vector3(0, 0, 100));
        var meshes = new Dictionary<string, Mesh>
        {
            ["full"] = DemoMeshes.Ball("full", 2f, 0.1f, rings: 24),
            ["middle"] = DemoMeshes.Ball("middle", 2f, 0.1f, rings: 12),
            ["light"] = DemoMeshes.Ball("light", 2f, 0.1f, rings: 6),
        };
        var hill = new SceneObject("Hill");
        // At full detail 50 m is short of both distances, 150 m passes only the 100 m one, and 300
        // m passes 250 m too.
        var renderer = hill.AddComponent(new MeshRenderer
        {
            Mesh = meshes["full"],
            MiddleMesh = meshes["middle"],
            MiddleMeshDistance = 100f,
            LightMesh = meshes["light"],
            LightMeshDistance = 250f,
        });
        renderer.SharedMaterial = new Material("ground", ShaderKind.Standard);
        // The level of detail is given when the renderer is opened, so each level gets its own
        // renderer and runs only its own cases.
        foreach (var detail in new[] { DetailLevel.Full, DetailLevel.Light })
        {
            using var off = OffscreenRenderer.Open(64, 36, detail);
            foreach (var (_, metres, drawn) in cases.Where(c => c.Detail == detail))
            {
                hill.Transform.Position = new Vector3(0, 0, metres);
                world.Frames(1);
                off.Render((DrawList?)null);
                Assert.True(meshes[drawn].TriangleCount == off.Renderer.World.LastTriangles, $"{detail} at {metres} m drew {off.Renderer.World.LastTriangles} triangles, not the {drawn} mesh's {meshes[drawn].TriangleCount}");
            }
        }
    }
}
