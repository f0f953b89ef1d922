/*
 * Checks that LatePainting.Start returns a usable texture at full size from a small first
 * painting, and that the same texture object later holds the full picture. The ramp serves as
 * painter because its pixels can be worked out again for a given size and compared.
 */
using RiVado.Content.Screens.Backdrops;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Tests.Screens;

public sealed class LatePaintingTests
{
    /// <summary>A left-to-right ramp of grey, painted at whatever size it is asked for.</summary>
    private static Texture Ramp(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = ((y * width) + x) * 4;
                // Runs from 0 at the left to 255 at the right, so width must be at least 2; at 256
                // wide the grey equals x.
                pixels[i] = pixels[i + 1] = pixels[i + 2] = (byte)(255 * x / (width - 1));
                pixels[i + 3] = 255;
            }
        }

        return new Texture("ramp", width, height, TextureFormat.Rgba8, pixels);
    }

    [Fact]
    public void The_texture_is_handed_out_at_full_size_looking_like_the_picture_and_becomes_it_exactly()
    {
        var sizes = new List<(int, int)>();
        var texture = LatePainting.Start("ramp", 256, 64, (w, h) =>
        {
            lock (sizes)
            {
                sizes.Add((w, h));
            }

            return Ramp(w, h);
        });

        Assert.Equal((256, 64), (texture.Width, texture.Height));
        // An eighth of 256 by 64 in each direction.
        Assert.Contains((32, 8), sizes);

        // The quick version already runs dark to light across.
        Assert.True(texture.Pixels[0] < 40 && texture.Pixels[(255 * 4) + 0] > 215);

        // The exact comparison has to wait for the full-size painting.
        LatePainting.WaitAll();
        Assert.Equal(Ramp(256, 64).Pixels, texture.Pixels);
        Assert.True(texture.Version > 0, "the renderer must be told to upload the full picture");
    }
}
