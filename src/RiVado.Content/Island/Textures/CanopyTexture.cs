using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Textures;

/// <summary>
/// The woods as the ground's own colour, one texel a height-map cell: how much of the ground the
/// crowns cover in alpha, and the crowns' colour seen from afar. The ground takes it on where the
/// trees are too far to be drawn, so that a forest stays a forest to the horizon.
/// </summary>
internal static class CanopyTexture
{
    /// <summary>How fast overlapping crowns close into solid woods.</summary>
    private const float Closing = 1.6f;

    /// <summary>Metres out from the trunk that each kind's crown (palm, spruce, pine, fir) shades the ground at scale 1, seen from afar.</summary>
    private static readonly float[] CrownRadius = [4.5f, 4.2f, 4f, 3.2f];

    /// <summary>The crowns' colours from afar, display values: palms lighter, conifers deep, firs deepest.</summary>
    private static readonly Vector3[] CrownColour = [new(0.3f, 0.42f, 0.15f), new(0.11f, 0.25f, 0.12f), new(0.14f, 0.26f, 0.11f), new(0.09f, 0.21f, 0.12f)];

    public static Texture Make(GeneratedIsland island)
    {
        var data = island.Data;
        var n = data.HeightmapResolution;
        var cell = data.CellSize.X;
        var cover = new float[n * n];
        var colour = new Vector3[n * n];
        foreach (var tree in data.TreeInstances)
        {
            var kind = Math.Min(tree.PrototypeIndex, CrownRadius.Length - 1);
            var radius = CrownRadius[kind] * tree.WidthScale;
            var (ci, cj) = (tree.Position.X / cell, tree.Position.Z / cell);
            var reach = (int)MathF.Ceiling(radius / cell);
            for (var j = Math.Max(0, (int)cj - reach); j <= Math.Min(n - 1, (int)cj + reach); j++)
            {
                for (var i = Math.Max(0, (int)ci - reach); i <= Math.Min(n - 1, (int)ci + reach); i++)
                {
                    var d = MathF.Sqrt(((i - ci) * (i - ci)) + ((j - cj) * (j - cj))) * cell;
                    var share = Math.Clamp(1.2f - (d / radius), 0f, 1f);
                    cover[(j * n) + i] += share;
                    colour[(j * n) + i] += CrownColour[kind] * share;
                }
            }
        }

        var pixels = new byte[n * n * 4];
        for (var k = 0; k < cover.Length; k++)
        {
            var c = cover[k] > 0 ? colour[k] / cover[k] : CrownColour[^1];
            pixels[(k * 4) + 0] = (byte)(c.X * 255);
            pixels[(k * 4) + 1] = (byte)(c.Y * 255);
            pixels[(k * 4) + 2] = (byte)(c.Z * 255);
            pixels[(k * 4) + 3] = (byte)(Math.Clamp(cover[k] * Closing, 0f, 1f) * 255);
        }

        return new Texture("Canopy", n, n, TextureFormat.Rgba8, pixels);
    }
}
