using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Tests.World;

/// <summary>The demo beach drawn off screen by the real renderer, at both levels of detail.</summary>
public sealed class WorldRenderingTests
{
    private const int Width = 640;
    private const int Height = 360;
    private const int WeaponLayer = 8;

    [DisplayFact]
    public void TheBeachIsDrawnWithSkySeaAndGroundWithinTheDrawCallBudget()
    {
        foreach (var detail in new[] { DetailLevel.Full, DetailLevel.Light })
        {
            using var world = new TestWorld();
            RiVado.Engine.Rendering.VisibilitySystem.Of(world.Runtime);
            var camera = DemoScene.Build();
            using var off = OffscreenRenderer.Open(Width, Height, detail);
            world.Frames(3);

            // Frames after the first keep the still world's shadows, so the calls are counted from the second.
            off.Render((DrawList?)null);
            var pixels = off.Render((DrawList?)null);
            Save(off, pixels, $"beach-{detail.ToString().ToLowerInvariant()}");

            var draws = off.Renderer.World.LastDrawCalls;
            Assert.InRange(draws, 8, 400);
            Assert.Equal(detail == DetailLevel.Light ? LevelOfDetail.Light : LevelOfDetail.Full, RenderSettings.Detail);

            // The sky at the top is blue; the ground in the lower middle is warm sand; the picture varies.
            var sky = Pixel(pixels, Width / 2, 8);
            Assert.True(sky.B > sky.R + 30, $"sky {sky}");
            var sand = Pixel(pixels, Width / 2, Height - 20);
            Assert.True(sand.R > sand.B + 20, $"sand {sand}");
            Assert.True(Spread(pixels) > 25, "the picture is nearly flat");

            // Six hundred more rocks of the same mesh and material add no draw call.
            DemoScene.ScatterRocks(600);
            world.Frames(1);
            off.Render((DrawList?)null);
            Assert.Equal(draws, off.Renderer.World.LastDrawCalls);

            // The UI still draws over the world.
            var ui = new DrawList();
            ui.Begin(Width, Height);
            ui.Panel(PanelStyle.Flat(Color.White), new PixelRect(10, 10, 40, 30));
            Assert.Equal((255, 255, 255), Pixel(off.Render(ui), 30, 25));
            Assert.True(camera.IsActiveAndEnabled);
        }
    }

    [DisplayFact]
    public void ALaterCameraDrawsItsOwnLayerOverTheMainViewAfterClearingOnlyDepth()
    {
        using var world = new TestWorld();
        RenderSettings.Skybox = new Material("sky", ShaderKind.Sky);
        var main = new SceneObject("Main").AddComponent<Camera>();
        main.CullingMask = ~(1 << WeaponLayer);
        var weapon = new SceneObject("Weapon").AddComponent<Camera>();
        weapon.Depth = 1;
        weapon.ClearFlags = CameraClear.DepthOnly;
        weapon.CullingMask = 1 << WeaponLayer;
        weapon.FarClip = 10f;
        weapon.Viewport = new ViewportRect(0.5f, 0f, 0.5f, 1f);
        var gun = new SceneObject("Gun") { Layer = WeaponLayer };
        gun.Transform.Position = new Vector3(0, 0, 3);
        var box = gun.AddComponent<MeshRenderer>();
        box.Mesh = DemoMeshes.Box(new Vector3(10f, 10f, 0.1f));
        box.SharedMaterial = new Material("red", ShaderKind.Unlit) { Color = Color.Red };
        using var off = OffscreenRenderer.Open(Width, Height);

        var pixels = off.Render((DrawList?)null);

        // The right half is the weapon camera's, red; the left half is the main camera's sky, which the box's layer is not drawn in.
        Assert.Equal((255, 0, 0), Pixel(pixels, Width * 3 / 4, Height / 2));
        var sky = Pixel(pixels, Width / 4, Height / 2);
        Assert.True(sky.B > sky.R + 30, $"sky {sky}");

        // Beyond its far clip the weapon camera draws nothing.
        gun.Transform.Position = new Vector3(0, 0, 12);
        pixels = off.Render((DrawList?)null);
        var behind = Pixel(pixels, Width * 3 / 4, Height / 2);
        Assert.True(behind.B > behind.R + 30, $"behind the weapon camera {behind}");
        Assert.Equal(2, off.Renderer.World.LastCameras);
    }

    /// <summary>With RIVADO_PICTURES set, keeps the picture and one at 1280 × 720 in that folder, to be looked at.</summary>
    private static void Save(OffscreenRenderer off, byte[] pixels, string name)
    {
        var folder = Environment.GetEnvironmentVariable("RIVADO_PICTURES");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        Directory.CreateDirectory(folder);
        Screenshot.WritePng(Path.Combine(folder, name + ".png"), pixels, Width, Height);
        off.Resize(1280, 720);
        Screenshot.WritePng(Path.Combine(folder, name + "-720.png"), off.Render((DrawList?)null), 1280, 720);
        var camera = Camera.Main!;
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        camera.Transform.LookAt(camera.Transform.Position + new Vector3(-0.7f, -0.08f, -0.5f));
        Screenshot.WritePng(Path.Combine(folder, name + "-sun-720.png"), off.Render((DrawList?)null), 1280, 720);
        camera.Transform.Position = new Vector3(-1f, DemoScene.Height(-1f, 20f) + 1.8f, 20f);
        camera.Transform.LookAt(new Vector3(-5f, DemoScene.Height(-5f, 24f) + 1.8f, 24f));
        Screenshot.WritePng(Path.Combine(folder, name + "-near-720.png"), off.Render((DrawList?)null), 1280, 720);
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation;
        DemoScene.MakeNight();
        Screenshot.WritePng(Path.Combine(folder, name + "-night-720.png"), off.Render((DrawList?)null), 1280, 720);
        camera.Transform.Position = position;
        off.Resize(Width, Height);
    }

    private static (int R, int G, int B) Pixel(byte[] rgba, int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    /// <summary>Standard deviation of brightness over the picture.</summary>
    private static double Spread(byte[] rgba)
    {
        double sum = 0, squares = 0;
        var n = rgba.Length / 4;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            double v = rgba[i] + rgba[i + 1] + rgba[i + 2];
            sum += v;
            squares += v * v;
        }

        var mean = sum / n;
        return Math.Sqrt((squares / n) - (mean * mean)) / 3;
    }
}
