/*
 * Checks text from measuring up to drawn glyphs: line widths and kerning, wrapping, shrinking and
 * alignment by TextLayout, and the glyph atlas that placed text fills. Layouts built with
 * placeGlyphs off are examined through their lines, extent and font size alone; the others also
 * place glyphs and so use the font's atlas. Expected values are mostly worked out from the font's
 * own metrics instead of fixed pixel counts.
 */
using System.Numerics;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Engine.Tests.UI;

public sealed class TextTests
{
    private static readonly Font Body = UiFixture.BodyFont();

    [Fact]
    public void Measuring_adds_advances_kerning_and_letter_spacing()
    {
        var a = Body.MeasureLine("A", 48);
        var v = Body.MeasureLine("V", 48);
        var av = Body.MeasureLine("AV", 48);
        Assert.InRange(a, 20, 40);
        // Kerning is a fraction of the font size, so it is multiplied by 48 before it is added to
        // the two advances.
        Assert.Equal(a + v + (Body.Kerning('A', 'V') * 48), av, 3);
        Assert.Equal(2 * Body.MeasureLine("Hello", 24), Body.MeasureLine("Hello", 48), 3);
        // Two letters gain the spacing of 10 once: it goes between letters and not after the last.
        Assert.Equal(av + 10, Body.MeasureLine("AV", 48, letterSpacing: 10), 3);
    }

    [Fact]
    public void Pair_kerning_is_read_from_the_positioning_table_behind_an_extension_lookup()
    {
        // Offsets count bytes from the start of the structure that holds them, and a word is two
        // bytes. The lookup list at 24 leads to the lookup at 24 + 4 = 28, its subtable at 36 and
        // the pair adjustment at 44; from there the pair set is at 56 and the coverage at 62.
        ushort[] words =
        [
            1, 0, 0, 10, 24,            // header: version, script list, feature list at 10, lookup list at 24
            1, 0, 0, 8,                 // one feature, tag written below, at 8 from the list
            0, 1, 0,                    // the feature: one lookup, index 0
            1, 4,                       // lookup list: one lookup at 4
            9, 0, 1, 8,                 // an extension lookup with one subtable at 8
            1, 2, 0, 8,                 // extension to a pair adjustment 8 bytes on
            1, 18, 4, 0, 1, 12,         // pairs: coverage at 18, x advance only, one pair set at 12
            1, 7, unchecked((ushort)-40), // glyph 7 after glyph 5: −40
            1, 1, 5,                    // coverage: glyph 5
        ];
        // Four bytes lie ahead of the table, so a reader that measured offsets from the start of
        // the array would miss it.
        var data = new byte[4 + (words.Length * 2)];
        for (var i = 0; i < words.Length; i++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(4 + (i * 2)), words[i]);
        }

        "kern"u8.CopyTo(data.AsSpan(4 + 12));
        // The tag was written 12 bytes into the table: 10 to the feature list and 2 past its
        // count, over the two zero words left there.
        var kerning = new PairKerning(data, 4);

        // Only 5 followed by 7 is listed. Glyph 8 is missing from the pair set and glyph 6 from
        // the coverage, and both give 0.
        Assert.Equal(-40, kerning.Adjustment(5, 7));
        Assert.Equal(0, kerning.Adjustment(5, 8));
        Assert.Equal(0, kerning.Adjustment(6, 7));
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_within_the_width_and_keeps_forced_breaks()
    {
        var layout = new TextLayout();
        const string text = "The herd moves to the lagoon at dusk\nDrink";
        layout.Build(Body, text, 24, new Vector2(200, 500), TextAlign.TopLeft, wrap: true, shrinkToFit: false, 0, 1, placeGlyphs: false);

        Assert.True(layout.Lines.Count >= 3);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 200, $"line of {l.Width}"));
        Assert.Equal("Drink", text.Substring(layout.Lines[^1].Start, layout.Lines[^1].Length));
        // Joining the lines with single spaces rebuilds the text, so a line leaves out the space
        // or line feed it broke at and no word is lost or repeated.
        var words = string.Join(' ', layout.Lines.Select(l => text.Substring(l.Start, l.Length)));
        Assert.Equal(text.Replace('\n', ' '), words);
        // Solves the block height for the line count. The height is ascent plus descent once, plus
        // one line height for every line after the first, so four lines hold three line heights.
        Assert.Equal(layout.Lines.Count, (int)MathF.Round((layout.Extent.Y - ((Body.Ascent + Body.Descent) * 24)) / (Body.LineHeight * 24)) + 1);
    }

    [Fact]
    public void A_word_longer_than_the_line_is_broken_inside()
    {
        var size = TextLayout.Measure(Body, "Argentinosaurus", 24, 60, wrap: true);
        Assert.True(size.X <= 60);
        // More than one and a half line heights means at least two lines, so the word was split
        // and not just cut off at the width.
        Assert.True(size.Y > Body.LineHeight * 24 * 1.5f);
    }

    [Fact]
    public void Shrinking_to_fit_lowers_the_size_but_not_below_half()
    {
        var layout = new TextLayout();
        layout.Build(Body, "RESTART", 40, new Vector2(120, 60), TextAlign.Center, false, true, 0, 1, placeGlyphs: false);
        // 40 is too large for a width of 120, so the size must drop, but stay at or above its
        // half, 20.
        Assert.InRange(layout.FontSize, 20, 39);
        Assert.True(layout.Extent.X <= 120);

        layout.Build(Body, "A MUCH LONGER LABEL THAN FITS", 40, new Vector2(120, 60), TextAlign.Center, false, true, 0, 1, placeGlyphs: false);
        // This label would need less than 20 to fit, so the size stops at that floor.
        Assert.Equal(20, layout.FontSize, 3);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0f, 0f)]
    [InlineData(TextAlign.Center, 0.5f, 0.5f)]
    [InlineData(TextAlign.BottomRight, 1f, 1f)]
    public void Alignment_places_the_block_in_its_box(TextAlign align, float fx, float fy)
    {
        var layout = new TextLayout();
        var box = new Vector2(400, 200);
        layout.Build(Body, "Ri Vado", 32, box, align, false, false, 0, 1);
        var glyphs = layout.Glyphs;
        // Seven characters give six glyphs, because the space places none.
        Assert.Equal(6, glyphs.Count);
        var left = layout.Lines[0].X;
        var top = layout.Lines[0].Baseline - (Body.Ascent * 32);
        // fx and fy are the share of the free space that goes before the block. A block 100 wide
        // in the 400 box would start at 300 × 0.5 = 150 when centred.
        Assert.Equal((box.X - layout.Extent.X) * fx, left, 2);
        Assert.Equal((box.Y - layout.Extent.Y) * fy, top, 2);
    }

    [Fact]
    public void Texts_become_glyph_quads_in_a_distance_field_atlas_at_window_scale()
    {
        using var ui = new UiFixture(1920, 1080);
        var label = ui.Box("label", 100, 100, 400, 60, image: false).AddComponent<Text>();
        label.Value = "Play";
        label.Size = 40;
        ui.Frame();

        var command = Assert.Single(ui.Ui.DrawList.Commands);
        Assert.Equal(DrawCommandKind.Text, command.Kind);
        Assert.Equal(4, command.GlyphCount);
        var atlas = command.Texture!;
        Assert.Equal(RiVado.Engine.Rendering.TextureFormat.DistanceField, atlas.Format);
        var quads = ui.Ui.DrawList.Glyphs;
        // The window is 1.5 times the canvas size used elsewhere, so the label's span from 100 to
        // 500 becomes 150 to 750 pixels.
        Assert.All(quads, q => Assert.True(q.Rect.X >= 150 && q.Rect.Right <= 750 && q.Uv.Z <= 1 && q.Uv.W <= 1));
        var p = quads[0];
        // Turns the top left texture coordinate of the first quad into a pixel index: row times
        // atlas width, plus column.
        var edge = atlas.Pixels[((int)(p.Uv.Y * atlas.Height) * atlas.Width) + (int)(p.Uv.X * atlas.Width)];
        Assert.True(edge < GlyphAtlas.EdgeValue, "a field's corner lies outside the glyph");
        Assert.Contains(atlas.Pixels, b => b > 160);

        // Drawing the same text again must leave the atlas untouched; a changed version would mean
        // its glyphs were written again.
        var version = atlas.Version;
        ui.Frame();
        Assert.Equal(version, atlas.Version);
    }

    [Fact]
    public void A_full_atlas_grows_taller_and_keeps_the_glyphs_it_had()
    {
        // Uses a font made for this test, because the shared Body has an atlas that other tests
        // place glyphs in, and its height at the start must be the small one.
        var font = UiFixture.BodyFont();
        var layout = new TextLayout();
        layout.Build(font, "A", 24, new Vector2(100, 100), TextAlign.TopLeft, false, false, 0, 1);
        var first = layout.Glyphs[0];
        var small = font.Atlas.Texture!;
        var before = Field(small, first);

        // The second argument of Range is a count: 558 characters from U+0021 to U+024E, enough to
        // overflow the first atlas.
        var many = new string([.. Enumerable.Range(0x21, 0x24F - 0x21).Select(c => (char)c)]);
        layout.Build(font, many, 24, new Vector2(float.PositiveInfinity, 100), TextAlign.TopLeft, false, false, 0, 1);

        var grown = font.Atlas.Texture!;
        Assert.True(grown.Height > small.Height, $"{font.Atlas.GlyphCount} glyphs fit in {small}");
        Assert.Equal(small.Width, grown.Width);
        // The glyph placed before the growth is read at its old position in the new texture, so
        // positions handed out earlier must stay valid.
        Assert.Equal(before, Field(grown, first));
    }

    /// <summary>
    /// Copies a glyph's rectangle out of the atlas row by row, at one byte per pixel. The row
    /// stride comes from the texture passed in, so atlases of different sizes can be compared.
    /// </summary>
    private static byte[] Field(RiVado.Engine.Rendering.Texture atlas, PlacedGlyph g)
    {
        var bytes = new byte[g.AtlasWidth * g.AtlasHeight];
        for (var y = 0; y < g.AtlasHeight; y++)
        {
            Array.Copy(atlas.Pixels, ((g.AtlasY + y) * atlas.Width) + g.AtlasX, bytes, y * g.AtlasWidth, g.AtlasWidth);
        }

        return bytes;
    }
}
