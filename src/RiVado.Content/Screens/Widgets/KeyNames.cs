/*
 * Turns a key into the short text on its cap, trying a table of names first, then the digit row,
 * then the enum's own name in capitals.
 */
using RiVado.Engine.Input;

namespace RiVado.Content.Screens.Widgets;

/// <summary>How a key is written on a key cap.</summary>
public static class KeyNames
{
    /// <summary>
    /// Left and right modifiers share one wording, so a cap does not tell them apart.
    /// </summary>
    private static readonly Dictionary<Key, string> Names = new()
    {
        [Key.Escape] = "ESC",
        [Key.Enter] = "ENTER",
        [Key.Space] = "SPACE",
        [Key.Tab] = "TAB",
        [Key.Backspace] = "BKSP",
        [Key.Delete] = "DEL",
        [Key.LeftShift] = "SHIFT",
        [Key.RightShift] = "SHIFT",
        [Key.LeftControl] = "CTRL",
        [Key.RightControl] = "CTRL",
        [Key.LeftAlt] = "ALT",
        [Key.RightAlt] = "ALT",
        [Key.Up] = "UP",
        [Key.Down] = "DOWN",
        [Key.Left] = "LEFT",
        [Key.Right] = "RIGHT",
        [Key.Home] = "HOME",
        [Key.End] = "END",
        [Key.MouseLeft] = "LMB",
        [Key.MouseRight] = "RMB",
        [Key.MouseMiddle] = "MMB",
    };

    public static string Of(Key key)
    {
        if (Names.TryGetValue(key, out var name))
        {
            return name;
        }

        // Without this step the cap would read DIGIT7. Key.Digit7 is 7 past Digit0, which gives
        // the character 7; this needs the ten digit members to be consecutive.
        if (key is >= Key.Digit0 and <= Key.Digit9)
        {
            return ((char)('0' + (key - Key.Digit0))).ToString();
        }

        return key.ToString().ToUpperInvariant();
    }
}
