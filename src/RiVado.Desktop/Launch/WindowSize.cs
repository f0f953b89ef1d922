using System.Globalization;

namespace RiVado.Desktop.Launch;

/// <summary>A window's size in pixels, written "WxH" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The smallest window the game lays out whole.</summary>
    public const int MinimumSide = 64;

    /// <summary>The largest side a window or picture may ask for.</summary>
    public const int MaximumSide = 16384;

    public static readonly WindowSize Default = new(1280, 720);

    /// <summary>Reads "1280x720" (or "1280X720"); null when the text is not such a size within limits.</summary>
    public static WindowSize? TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < MinimumSide || h < MinimumSide || w > MaximumSide || h > MaximumSide)
        {
            return null;
        }

        return new WindowSize(w, h);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
