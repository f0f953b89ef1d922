using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Textures;

/// <summary>Paints a texture pixel by pixel from a function of u and v (0..1, v down the rows), in parallel rows; colours given linear, stored sRGB.</summary>
internal static class TextureCanvas
{
    public static Texture Paint(string name, int size, bool repeat, Func<float, float, Vector4> pixel)
    {
        var bytes = new byte[size * size * 4];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                var c = pixel((x + 0.5f) / size, (y + 0.5f) / size);
                var k = ((y * size) + x) * 4;
                bytes[k] = Encode(c.X);
                bytes[k + 1] = Encode(c.Y);
                bytes[k + 2] = Encode(c.Z);
                bytes[k + 3] = (byte)Math.Clamp(MathF.Round(c.W * 255), 0, 255);
            }
        });

        return new Texture(name, size, size, TextureFormat.Rgba8, bytes) { Repeat = repeat };
    }

    /// <summary>Raw bytes for data that is not a colour (noise channels), no sRGB curve.</summary>
    public static Texture PaintData(string name, int size, Func<float, float, Vector4> pixel)
    {
        var bytes = new byte[size * size * 4];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                var c = Vector4.Clamp(pixel((x + 0.5f) / size, (y + 0.5f) / size), Vector4.Zero, Vector4.One) * 255;
                var k = ((y * size) + x) * 4;
                bytes[k] = (byte)c.X;
                bytes[k + 1] = (byte)c.Y;
                bytes[k + 2] = (byte)c.Z;
                bytes[k + 3] = (byte)c.W;
            }
        });

        return new Texture(name, size, size, TextureFormat.Rgba8, bytes) { Repeat = true };
    }

    private static byte Encode(float linear)
    {
        var l = Math.Clamp(linear, 0f, 1f);
        var s = l <= 0.0031308f ? l * 12.92f : (1.055f * MathF.Pow(l, 1 / 2.4f)) - 0.055f;
        return (byte)MathF.Round(s * 255);
    }
}
