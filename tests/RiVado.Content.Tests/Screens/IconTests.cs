/*
 * Checks each IconKind's distance field through its one-byte pixels, where 128 and above counts as
 * inside the shape.
 */
using RiVado.Content.Screens.Icons;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Tests.Screens;

public sealed class IconTests
{
    /// <summary>
    /// Taken from the enum itself, so a new kind is tested without a change here.
    /// </summary>
    public static TheoryData<IconKind> Kinds => [.. Enum.GetValues<IconKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_icon_is_a_shape_well_inside_its_field(IconKind kind)
    {
        var texture = IconTextures.Get(kind);
        Assert.Equal(TextureFormat.DistanceField, texture.Format);
        var size = IconTextures.Size;
        var inside = texture.Pixels.Count(v => v >= 128);
        // Between 5 % and 60 % of the field: at a size of 64, that would be 204 to 2457 of 4096
        // pixels.
        Assert.InRange(inside, size * size / 20, size * size * 6 / 10);
        Assert.Contains(texture.Pixels, v => v > 200);

        // The outline stays clear of the texture's edges, so that the field is whole all round.
        for (var i = 0; i < size; i++)
        {
            Assert.True(texture.Pixels[i] < 128 && texture.Pixels[((size - 1) * size) + i] < 128, $"{kind} touches the top or bottom");
            Assert.True(texture.Pixels[i * size] < 128 && texture.Pixels[(i * size) + size - 1] < 128, $"{kind} touches a side");
        }
    }
}
