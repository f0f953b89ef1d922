using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Content.Screens.Backdrops;

/// <summary>A small painter's canvas of linear colours: layers are blended on with a coverage, then written out as sRGB bytes.</summary>
internal sealed class Canvas2D
{
    private readonly Vector3[] pixels;

    public Canvas2D(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Vector3[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Vector3 this[int x, int y]
    {
        get => pixels[(y * Width) + x];
        set => pixels[(y * Width) + x] = value;
    }

    /// <summary>Blends a colour over a pixel by a coverage 0..1.</summary>
    public void Blend(int x, int y, Vector3 color, float coverage)
    {
        if (coverage <= 0)
        {
            return;
        }

        var i = (y * Width) + x;
        pixels[i] = Vector3.Lerp(pixels[i], color, Math.Min(coverage, 1f));
    }

    /// <summary>Paints a shape given by its signed distance in pixels (negative inside), smoothed over about a pixel or <paramref name="softness"/>.</summary>
    public void Shape(Func<Vector2, float> distance, Vector3 color, float alpha = 1, float softness = 1, (int X0, int Y0, int X1, int Y1)? bounds = null)
    {
        var (x0, y0, x1, y1) = bounds ?? (0, 0, Width, Height);
        x0 = Math.Max(0, x0);
        y0 = Math.Max(0, y0);
        x1 = Math.Min(Width, x1);
        y1 = Math.Min(Height, y1);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        // Rows are independent, so painting them in parallel gives the same picture.
        Parallel.For(y0, y1, y =>
        {
            for (var x = x0; x < x1; x++)
            {
                var d = distance(new Vector2(x + 0.5f, y + 0.5f));
                var c = Math.Clamp(0.5f - (d / softness), 0f, 1f);
                Blend(x, y, color, c * alpha);
            }
        });
    }

    /// <summary>Runs <paramref name="row"/> for every row, in parallel.</summary>
    public void Rows(Action<int> row) => Parallel.For(0, Height, row);

    public static Vector3 Linear(string hex)
    {
        var c = Color.FromHex(hex);
        return new Vector3(ToLinear(c.R), ToLinear(c.G), ToLinear(c.B));
    }

    public byte[] ToRgba()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            bytes[(i * 4) + 0] = ToByte(p.X);
            bytes[(i * 4) + 1] = ToByte(p.Y);
            bytes[(i * 4) + 2] = ToByte(p.Z);
            bytes[(i * 4) + 3] = 255;
        }

        return bytes;
    }

    private static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static byte ToByte(float linear)
    {
        var c = Math.Clamp(linear, 0f, 1f);
        var s = c <= 0.0031308f ? c * 12.92f : (1.055f * MathF.Pow(c, 1 / 2.4f)) - 0.055f;
        return (byte)Math.Clamp(MathF.Round(s * 255), 0, 255);
    }
}
