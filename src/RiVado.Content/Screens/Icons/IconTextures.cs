using System.Collections.Concurrent;
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Screens.Icons;

/// <summary>
/// Icons as distance-field textures, made when first wanted: <see cref="Size"/> pixels square, the
/// shape filling the middle <see cref="Size"/> − 2 × <see cref="Spread"/>; 128 on the outline, more
/// inside, saturating <see cref="Spread"/> pixels from it, like the glyph atlas.
/// </summary>
public static class IconTextures
{
    public const int Size = 96;

    public const int Spread = 8;

    private static readonly ConcurrentDictionary<IconKind, Texture> Made = new();

    public static Texture Get(IconKind kind) => Made.GetOrAdd(kind, Make);

    private static Texture Make(IconKind kind)
    {
        var pixels = new byte[Size * Size];
        var unit = (Size - (2 * Spread)) / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f - (Size / 2f), y + 0.5f - (Size / 2f)) / unit;
                var d = IconShapes.Distance(kind, p) * unit;
                pixels[(y * Size) + x] = (byte)Math.Clamp(MathF.Round(128 - (d * 128f / Spread)), 0, 255);
            }
        }

        return new Texture($"icon {kind}", Size, Size, TextureFormat.DistanceField, pixels);
    }
}
