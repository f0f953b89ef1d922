namespace RiVado.Engine.UI.Typography;

/// <summary>The fonts that texts are set in, one for each <see cref="FontFace"/>; a missing face falls back to another.</summary>
public sealed class FontSet
{
    private readonly Font?[] faces = new Font?[Enum.GetValues<FontFace>().Length];

    public void Set(FontFace face, Font font) => faces[(int)face] = font;

    /// <summary>The font for a face, or another face's, or null when no font is set at all.</summary>
    public Font? Get(FontFace face)
    {
        if (faces[(int)face] is { } f)
        {
            return f;
        }

        foreach (var other in faces)
        {
            if (other != null)
            {
                return other;
            }
        }

        return null;
    }
}
