using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Menu;

/// <summary>Paints a shape with its own colour at each pixel onto a clear texture: for pictures that sit over a backdrop or take a tint.</summary>
internal static class AlphaPainter
{
    /// <summary>
    /// <paramref name="distance"/> gives the signed distance in pixels (negative inside) and
    /// <paramref name="shade"/> the colour, in sRGB 0..1, at a pixel inside.
    /// </summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, float> distance, Func<Vector2, float, Vector3> shade)
    {
        var bytes = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = distance(p);
                var a = Math.Clamp(0.5f - d, 0f, 1f);
                if (a <= 0)
                {
                    continue;
                }

                var c = shade(p, d);
                var i = ((y * width) + x) * 4;
                bytes[i] = ToByte(c.X);
                bytes[i + 1] = ToByte(c.Y);
                bytes[i + 2] = ToByte(c.Z);
                bytes[i + 3] = ToByte(a);
            }
        });
        return new Texture(name, width, height, TextureFormat.Rgba8, bytes);
    }

    public static Vector3 Rgb(string hex)
    {
        var c = Color.FromHex(hex);
        return new Vector3(c.R, c.G, c.B);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
