namespace RiVado.Content.Dinosaurs;

/// <summary>Smooth value noise that tiles along u, for markings that wander without speckle.</summary>
public static class SmoothNoise
{
    /// <summary>Noise in 0..1 at (u, v) on a lattice <paramref name="period"/> cells across u.</summary>
    public static float At(float u, float v, int period, int seed)
    {
        var x = u * period;
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(v);
        float fx = x - ix, fy = v - iy;
        fx = fx * fx * (3 - (2 * fx));
        fy = fy * fy * (3 - (2 * fy));
        float H(int a, int b) => Modelling.FieldMath.Hash(((a % period) + period) % period, b, seed);
        var top = Modelling.FieldMath.Mix(H(ix, iy), H(ix + 1, iy), fx);
        var bottom = Modelling.FieldMath.Mix(H(ix, iy + 1), H(ix + 1, iy + 1), fx);
        return Modelling.FieldMath.Mix(top, bottom, fy);
    }

    /// <summary>Three octaves, mostly the broad one.</summary>
    public static float Fractal(float u, float v, int period, int seed) =>
        (0.6f * At(u, v, period, seed)) + (0.28f * At(u, v * 2f, period * 2, seed + 1)) + (0.12f * At(u, v * 4f, period * 4, seed + 2));
}
