using System.Numerics;
using RiVado.Desktop.Rendering;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Desktop.Tests.Rendering;

/// <summary>The engine's own UI, laid out for the picture's size and drawn by the renderer.</summary>
public sealed class UiSystemRenderingTests
{
    [DisplayFact]
    public void ACanvasPanelAndItsTextAreDrawnAtTheWindowsScale()
    {
        using var world = new TestWorld();
        var ui = world.Runtime.AddSystem(new UiSystem());
        ui.Fonts.Set(FontFace.Heading, HeadingFont());
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var panel = new SceneObject("Panel", canvas);
        panel.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(400, 200), new Vector2(100, 100));
        panel.AddComponent<Image>().Style = PanelStyle.Flat(Color.Red, 20);
        var label = new SceneObject("Label", panel);
        label.AddComponent<RectTransform>().Stretch();
        var text = label.AddComponent<Text>();
        text.Value = "HELLO";
        text.Face = FontFace.Heading;
        text.Size = 96;

        using var off = OffscreenRenderer.Open(640, 360);
        off.Attach(world.Runtime);
        world.Frames(2);
        var pixels = off.Render(world.Runtime);

        // At half the reference size the panel covers (50, 50) to (250, 150).
        Assert.Equal(640, ui.DrawList.Width);
        var (r, g, b) = At(pixels, 640, 56, 144);
        Assert.True(r > 240 && g < 15 && b < 15, $"panel pixel {(r, g, b)}");
        var white = 0;
        var whiteOutside = 0;
        for (var y = 0; y < 360; y++)
        {
            for (var x = 0; x < 640; x++)
            {
                var p = At(pixels, 640, x, y);
                if (p is { R: > 240, G: > 240, B: > 240 })
                {
                    var inside = x is >= 50 and < 250 && y is >= 50 and < 150;
                    white += inside ? 1 : 0;
                    whiteOutside += inside ? 0 : 1;
                }
            }
        }

        Assert.InRange(white, 1500, 12000);
        Assert.Equal(0, whiteOutside);
    }

    private static Font HeadingFont()
    {
        using var s = typeof(Content.Scenes.GameSetup).Assembly.GetManifestResourceStream("Fonts.Heading.ttf")!;
        using var m = new MemoryStream();
        s.CopyTo(m);
        return Font.FromTrueType("Heading", m.ToArray());
    }

    private static (int R, int G, int B) At(byte[] rgba, int width, int x, int y)
    {
        var i = ((y * width) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }
}
