/*
 * Checks the shared widgets by what they lay out and draw. The gallery is built at several window
 * sizes to test bounds and label fit, and again to inspect the kinds of draw command it produces.
 * A single button shows how each state alters its panel style. Each test must step the world
 * before reading rectangles or the draw list, as both are results of a frame.
 */
using RiVado.Content.Screens;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Content.Tests.Screens;

public sealed class WidgetGalleryTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Every_widget_lies_inside_the_window_and_every_label_fits_its_box(int width, int height)
    {
        using var s = new ScreenWorld(width, height);
        var root = WidgetGallery.Build();
        s.World.Frames(2);

        var canvas = root.GetComponent<Canvas>()!.Size;
        foreach (var control in ScreenWorld.All<Selectable>(root))
        {
            var r = control.Rect().Rect;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= canvas.X && r.Bottom <= canvas.Y, $"{control} at {r} leaves {canvas}");
        }

        foreach (var text in ScreenWorld.All<Text>(root))
        {
            var font = s.Ui.Fonts.Get(text.Face)!;
            var box = text.Rect().Rect.Size;
            var layout = new TextLayout();
            // Measures the label again with its own settings in its own box, without placing
            // glyphs. Shrinking is included, so a label that shrinks to fit passes.
            layout.Build(font, text.Value, text.Size, box, text.Alignment, text.Wrap, text.ShrinkToFit, text.LetterSpacing, text.LineSpacing, placeGlyphs: false);
            Assert.True(layout.Extent.X <= box.X + 0.5f, $"'{text.Value}' in {text.Object.Transform.Parent?.Owner.Name} is {layout.Extent.X} wide in a box of {box.X}");
            // An empty label is let off the height check, as it shows nothing that could spill
            // out.
            Assert.True(layout.Extent.Y <= box.Y + 1f || text.Value.Length == 0, $"'{text.Value}' is {layout.Extent.Y} tall in a box of {box.Y}");
        }
    }

    [Fact]
    public void States_change_how_a_button_is_drawn()
    {
        using var s = new ScreenWorld();
        var canvas = UiTree.Canvas("Test");
        var button = Buttons.Primary(canvas, "PLAY");
        var faces = new List<PanelStyle>();
        foreach (var state in new[] { SelectableState.Normal, SelectableState.Hover, SelectableState.Pressed, SelectableState.Disabled })
        {
            // Forces the state directly, so no pointer input is needed. The button is the only
            // widget on the canvas, so the first panel command after the frame is its face.
            button.PreviewState = state;
            s.World.Frames(1);
            faces.Add(s.Ui.DrawList.Commands.First(c => c.Kind == DrawCommandKind.Panel).Style);
        }

        Assert.Equal(4, faces.Distinct().Count());
        // Indexes follow the order of the loop: 2 is Pressed and 0 is Normal.
        Assert.True(faces[2].ShadowSize < faces[0].ShadowSize, "a held button sits lower");
    }

    [Fact]
    public void The_gallery_draws_text_and_icons_from_distance_fields()
    {
        using var s = new ScreenWorld();
        WidgetGallery.Build();
        s.World.Frames(1);

        var commands = s.Ui.DrawList.Commands;
        Assert.Contains(commands, c => c.Kind == DrawCommandKind.Text);
        var pictures = commands.Where(c => c.Kind == DrawCommandKind.Picture).Select(c => c.Texture!).Distinct().ToList();
        // Distinct textures are counted, so an icon drawn several times adds only one.
        Assert.True(pictures.Count >= 18, $"{pictures.Count} textures");
        Assert.Contains(pictures, t => t.Format == RiVado.Engine.Rendering.TextureFormat.Rgba8);
    }
}
