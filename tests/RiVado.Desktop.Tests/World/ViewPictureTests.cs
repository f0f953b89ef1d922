using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Tests.World;

/// <summary>A switched-off camera's view drawn once into a texture before a frame, the frame itself unchanged.</summary>
public sealed class ViewPictureTests
{
    private const int Width = 320;
    private const int Height = 180;

    [DisplayFact]
    public void A_picture_asked_for_is_drawn_from_its_camera_alone_between_its_steps_and_the_frame_stays_the_main_camera_s()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        var main = DemoScene.Build();
        main.Transform.LookAt(main.Transform.Position + new Vector3(0, 0.2f, 1f));
        using var off = OffscreenRenderer.Open(Width, Height, DetailLevel.Light);
        world.Frames(2);
        var before = off.Render((DrawList?)null);

        // A camera looking straight down at the sand, switched off: it never draws on the screen.
        var o = new SceneObject("Down");
        o.Transform.Position = new Vector3(0, DemoScene.Height(0, 15f) + 6f, 15f);
        o.Transform.LookAt(o.Transform.Position - Vector3.UnitY, Vector3.UnitZ);
        var down = o.AddComponent<Camera>();
        down.Enabled = false;
        var into = new Texture("down", 96, 64, TextureFormat.Rgba8);
        var steps = new List<string>();
        ViewPictures.Paint(down, into, () => steps.Add("before"), () => steps.Add($"after {into.Version}"));
        var gone = new SceneObject("Gone").AddComponent<Camera>();
        gone.Object.Destroy();
        ViewPictures.Paint(gone, new Texture("gone", 8, 8, TextureFormat.Rgba8));
        world.Frames(1);

        var frame = off.Render((DrawList?)null);
        Assert.Equal(["before", "after 1"], steps);

        // The picture is all ground: no sky's blue at its top, warm sand.
        var top = Pixel(into.Pixels, into.Width, into.Width / 2, 2);
        Assert.True(top.R > top.B + 15, $"the picture's top {top}");

        // The frame is still the main camera's, sky at its top, as it was without the picture.
        foreach (var pixels in new[] { before, frame })
        {
            var sky = Pixel(pixels, Width, Width / 2, 8);
            Assert.True(sky.B > sky.R + 30, $"the frame's sky {sky}");
        }

        Assert.Equal(1, off.Renderer.World.LastCameras);
        Assert.False(down.IsActiveAndEnabled);

        // One picture a frame: the destroyed camera's waits for the next, which drops it.
        Assert.Equal(1, ViewPictures.Count);
        off.Render((DrawList?)null);
        Assert.Equal(0, ViewPictures.Count);
    }

    private static (int R, int G, int B) Pixel(byte[] rgba, int width, int x, int y)
    {
        var i = ((y * width) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
