using RiVado.Engine.UI;
using RiVado.Engine.UI.Typography;

namespace RiVado.Content.Screens;

/// <summary>The game's three faces, read once from the fonts embedded in this assembly.</summary>
public static class GameFonts
{
    private static readonly Lazy<Font> HeadingFont = new(() => Load("Fonts.Heading.ttf"));
    private static readonly Lazy<Font> BodyFont = new(() => Load("Fonts.Body.ttf"));
    private static readonly Lazy<Font> StrongFont = new(() => Load("Fonts.Strong.ttf"));

    /// <summary>Condensed extra-bold, for titles, headings, buttons and numbers.</summary>
    public static Font Heading => HeadingFont.Value;

    /// <summary>Regular, for running text.</summary>
    public static Font Body => BodyFont.Value;

    /// <summary>Semi-bold, for labels and keys.</summary>
    public static Font Strong => StrongFont.Value;

    /// <summary>Gives a UI system the game's faces.</summary>
    public static void Install(UiSystem ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ui.Fonts.Set(FontFace.Heading, Heading);
        ui.Fonts.Set(FontFace.Body, Body);
        ui.Fonts.Set(FontFace.Strong, Strong);
    }

    private static Font Load(string resource)
    {
        using var stream = typeof(GameFonts).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The font {resource} is not embedded.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return Font.FromTrueType(resource, copy.ToArray());
    }
}
