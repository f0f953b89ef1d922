/*
 * Paints each gun skin into a metal and a furniture texture on first request, then hands the
 * stored pair back. A request goes from Of through Paint, which asks Shade for one colour per
 * pixel and packs it into bytes. Shade blends the finish's colours by weights built from Smooth, a
 * lattice noise, and from Hash, a per-pixel grit. Nothing here is random: the same finish and seed
 * paint the same pixels.
 */
using System.Collections.Concurrent;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Guns;

/// <summary>
/// A skin's textures, painted by code and tiling seamlessly: one for each finish, in the order of the
/// mesh's sub-meshes, the form in which a gun's skin manager takes them (one texture a part).
/// </summary>
public static class GunSkinTextures
{
    public const int Size = 64;

    /// <summary>Lattice cells across the tile for the smooth noise; a divisor of <see cref="Size"/> keeps it seamless.</summary>
    private const int Cells = 8;

    /// <summary>
    /// Keyed by gun name and skin index, not by colours, so two guns sharing a name would share
    /// textures and a later change to a stored skin would not show.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Gun, int Skin), Texture[]> Made = new();

    /// <summary>The textures of skin <paramref name="skin"/> of <paramref name="gun"/>: metal, then furniture.</summary>
    public static IReadOnlyList<Texture> Of(GunDescription gun, int skin) => Made.GetOrAdd((gun.Name, skin), key =>
    {
        var style = gun.Skins[key.Skin];
        // Only the name's length enters the seed: "Assault Rifle" and "Hunting Rifle" both have 13
        // letters, so equal skin indices share their noise.
        var seed = (uint)(key.Skin * 7919) + (uint)gun.Name.Length;
        return [Paint($"{gun.Name} {style.Name} metal", style.Metal, seed), Paint($"{gun.Name} {style.Name} furniture", style.Furniture, seed + 101)];
    });

    public static Texture Paint(string name, SkinFinish finish, uint seed)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var c = Shade(finish, x, y, seed);
                var i = ((y * Size) + x) * 4;
                pixels[i] = Byte(c.R);
                pixels[i + 1] = Byte(c.G);
                pixels[i + 2] = Byte(c.B);
                pixels[i + 3] = 255;
            }
        }

        return new Texture(name, Size, Size, TextureFormat.Rgba8, pixels) { Repeat = true };
    }

    private static Color Shade(SkinFinish finish, int x, int y, uint seed)
    {
        var fine = Hash(x, y, seed);
        var (u, v) = (x / (float)Size, y / (float)Size);
        switch (finish.Pattern)
        {
            case SkinPattern.Camouflage:
                var blot = (Smooth(u, v, seed) * 0.7f) + (Smooth(u * 2, v * 2, seed + 3) * 0.3f);
                // A blot of 0.3 takes the second colour, 0.5 the base and 0.7 the third; moving a
                // threshold changes how much ground each covers.
                var camo = blot < 0.42f ? finish.Second : blot > 0.6f ? finish.Third : finish.Base;
                return Mix(camo, finish.Base, fine * 0.08f);
            case SkinPattern.Grain:
                // Six whole sine waves fit the tile's height, so the rings meet at its edge; the
                // noise bends them by up to 5 radians.
                var ring = 0.5f + (0.5f * MathF.Sin((v * MathF.Tau * 6f) + (Smooth(u, v, seed) * 5f)));
                return Mix(finish.Base, finish.Second, (ring * ring * ring * 0.5f) + (Smooth(u * 4, v, seed + 9) * 0.25f) + (fine * 0.12f));
            case SkinPattern.Plate:
                var sheen = Smooth(u, v * 0.5f, seed);
                return Mix(finish.Base, finish.Second, (sheen * 0.7f) + (fine * 0.1f));
            default:
                var wear = Smooth(u * 2, v * 2, seed) > 0.75f ? 0.1f : 0f;
                return Mix(finish.Base, finish.Second, (fine * 0.08f) + (Smooth(u, v, seed + 5) * 0.15f) + wear);
        }
    }

    /// <summary>Smooth value noise over the tile's lattice, wrapping at its edges; 0..1.</summary>
    private static float Smooth(float u, float v, uint seed)
    {
        var (fx, fy) = (u * Cells, v * Cells);
        var (x0, y0) = ((int)MathF.Floor(fx), (int)MathF.Floor(fy));
        var (tx, ty) = (Ease(fx - x0), Ease(fy - y0));
        // Neighbours are wrapped before hashing, so cell 8 reads the value of cell 0.
        float At(int x, int y) => Hash(Wrap(x), Wrap(y), seed);
        var top = Lerp(At(x0, y0), At(x0 + 1, y0), tx);
        var bottom = Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), tx);
        return Lerp(top, bottom, ty);
    }

    /// <summary>
    /// The second remainder keeps negatives in range: -1 gives 7.
    /// </summary>
    private static int Wrap(int cell) => ((cell % Cells) + Cells) % Cells;

    private static float Ease(float t) => t * t * (3 - (2 * t));

    private static float Hash(int x, int y, uint seed)
    {
        var h = ((uint)x * 374761393u) + ((uint)y * 668265263u) + (seed * 2246822519u);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static Color Mix(Color a, Color b, float t) =>
        new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t));

    /// <summary>
    /// Clamped before the cast, since mixed colours may leave 0..1.
    /// </summary>
    private static byte Byte(float linear) => (byte)Math.Clamp(MathF.Round(linear * 255f), 0, 255);
}
