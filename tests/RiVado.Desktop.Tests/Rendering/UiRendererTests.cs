using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Desktop.Samples;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Tests.Rendering;

/// <summary>Draws through the real renderer off screen and reads the pixels back.</summary>
public sealed class UiRendererTests
{
    private const int Width = 320;
    private const int Height = 180;

    [DisplayFact]
    public void PanelsLandWhereTheListPutsThemWithTheirGradientAndShadow()
    {
        using var off = OffscreenRenderer.Open(Width, Height);
        var list = new DrawList();
        list.Begin(Width, Height);
        list.Panel(new PanelStyle { Top = Color.Red, Bottom = Color.Blue, Fill = 1, ShadowSize = 6, ShadowOffset = new Vector2(0, 6), ShadowColor = Color.Black }, new PixelRect(20, 10, 100, 50));

        var pixels = off.Render(list);

        var background = Pixel(pixels, 300, 170);
        Assert.Equal(Bytes(FrameRenderer.EmptyWorldColor), background, new ColorClose(2));
        Assert.Equal((250, 5, 5), Pixel(pixels, 70, 10), new ColorClose(12));
        Assert.Equal((5, 5, 250), Pixel(pixels, 70, 59), new ColorClose(12));

        // Below the panel, its shadow darkens the background; beside it, nothing does.
        Assert.True(Pixel(pixels, 70, 62).G < background.G - 10);
        Assert.Equal(background, Pixel(pixels, 160, 35), new ColorClose(2));
    }

    [DisplayFact]
    public void AClipRectangleCutsWhatLiesOutsideIt()
    {
        using var off = OffscreenRenderer.Open(Width, Height);
        var list = new DrawList();
        list.Begin(Width, Height);
        list.PushClip(new PixelRect(0, 0, 160, 90));
        list.Panel(PanelStyle.Flat(Color.White), new PixelRect(100, 50, 120, 80));
        list.PopClip();

        var pixels = off.Render(list);

        Assert.Equal((255, 255, 255), Pixel(pixels, 150, 80), new ColorClose(2));
        Assert.Equal(Bytes(FrameRenderer.EmptyWorldColor), Pixel(pixels, 170, 80), new ColorClose(2));
        Assert.Equal(Bytes(FrameRenderer.EmptyWorldColor), Pixel(pixels, 150, 100), new ColorClose(2));
    }

    [DisplayFact]
    public void PicturesBlendTheirAlphaAndFollowChangesToTheirPixels()
    {
        using var off = OffscreenRenderer.Open(Width, Height);
        var texture = new Texture("half white", 4, 4, TextureFormat.Rgba8) { Mipmaps = false };
        Fill(texture, 255, 255, 255, 128);
        var list = new DrawList();
        list.Begin(Width, Height);
        list.Picture(texture, new PixelRect(40, 40, 80, 80), Color.White, new Vector4(0, 0, 1, 1));

        var bg = Bytes(FrameRenderer.EmptyWorldColor);
        var half = off.Render(list);
        Assert.Equal(((bg.R + 255) / 2, (bg.G + 255) / 2, (bg.B + 255) / 2), Pixel(half, 80, 80), new ColorClose(3));

        Fill(texture, 0, 255, 0, 255);
        var green = off.Render(list);
        Assert.Equal((0, 255, 0), Pixel(green, 80, 80), new ColorClose(2));
    }

    [DisplayFact]
    public void TheSampleScreenDrawsInAFewBatches()
    {
        using var off = OffscreenRenderer.Open(1280, 720);
        var screen = new SampleScreen();
        screen.SetWindowSize(1280, 720);
        var list = screen.Describe(1f, new InputState());

        off.Render(list);

        Assert.True(list.Commands.Count > 40);
        Assert.InRange(off.Renderer.Ui.LastDrawCalls, 1, list.Commands.Count / 4);
    }

    private static void Fill(Texture texture, byte r, byte g, byte b, byte a)
    {
        for (var i = 0; i < texture.Pixels.Length; i += 4)
        {
            texture.Pixels[i] = r;
            texture.Pixels[i + 1] = g;
            texture.Pixels[i + 2] = b;
            texture.Pixels[i + 3] = a;
        }

        texture.MarkChanged();
    }

    private static (int R, int G, int B) Pixel(byte[] rgba, int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    private static (int R, int G, int B) Bytes((float R, float G, float B) c) =>
        ((int)MathF.Round(c.R * 255), (int)MathF.Round(c.G * 255), (int)MathF.Round(c.B * 255));

    private sealed class ColorClose(int tolerance) : IEqualityComparer<(int R, int G, int B)>
    {
        public bool Equals((int R, int G, int B) a, (int R, int G, int B) b) =>
            Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

        public int GetHashCode((int R, int G, int B) obj) => 0;
    }
}
