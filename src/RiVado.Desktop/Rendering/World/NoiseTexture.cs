/*
 * Builds the noise pixels on the CPU, one channel at a time, by summing five octaves of
 * interpolated random lattice values. Make draws a fresh lattice for each channel and Sample reads
 * it with wrapped coordinates, which is what lets the texture repeat without a seam.
 */
using RiVado.Engine.Rendering;

namespace RiVado.Desktop.Rendering.World;

/// <summary>A tiling texture of four unrelated channels of smooth noise, for ripples, detail and variation.</summary>
internal static class NoiseTexture
{
    public const int Size = 256;

    public static Texture Make(int seed = 7)
    {
        var pixels = new byte[Size * Size * 4];
        for (var channel = 0; channel < 4; channel++)
        {
            // Each channel has its own seed: the default 7 gives 217 to 220.
            var lattice = Lattice(seed * 31 + channel);
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    float sum = 0, amplitude = 0.5f, total = 0;
                    for (var octave = 0; octave < 5; octave++)
                    {
                        // The octaves have 8, 16, 32, 64 and 128 cells across the texture, whole
                        // numbers that tile and fit the 256-wide lattice.
                        var cells = 8 << octave;
                        sum += amplitude * Sample(lattice, (float)x * cells / Size, (float)y * cells / Size, cells);
                        total += amplitude;
                        amplitude *= 0.5f;
                    }

                    // Averaged octaves crowd around 0.5, so contrast is stretched about it: 0.7
                    // becomes 0.82, while 0.1 becomes -0.14 and is clamped to 0.
                    var v = Math.Clamp((((sum / total) - 0.5f) * 1.6f) + 0.5f, 0f, 1f);
                    pixels[((y * Size) + x) * 4 + channel] = (byte)(v * 255f + 0.5f);
                }
            }
        }

        return new Texture("noise", Size, Size, TextureFormat.Rgba8, pixels) { Repeat = true };
    }

    private static float[] Lattice(int seed)
    {
        var random = new Random(seed);
        var values = new float[256 * 256];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = random.NextSingle();
        }

        return values;
    }

    private static float Sample(float[] lattice, float x, float y, int period)
    {
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = x - ix;
        var fy = y - iy;
        // This easing has zero slope at both ends, so no creases show along cell borders.
        fx = fx * fx * (3 - (2 * fx));
        fy = fy * fy * (3 - (2 * fy));
        // The double remainder also wraps negatives: with period 8, index 8 reads 0 and -1 reads
        // 7.
        float At(int i, int j) => lattice[(((j % period) + period) % period * 256) + (((i % period) + period) % period)];
        var a = At(ix, iy) + ((At(ix + 1, iy) - At(ix, iy)) * fx);
        var b = At(ix, iy + 1) + ((At(ix + 1, iy + 1) - At(ix, iy + 1)) * fx);
        return a + ((b - a) * fy);
    }
}
