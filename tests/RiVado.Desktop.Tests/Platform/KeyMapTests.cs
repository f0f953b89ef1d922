using RiVado.Desktop.Platform;
using RiVado.Engine.Input;
using SDL;

namespace RiVado.Desktop.Tests.Platform;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, Key.W)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Q, Key.Q)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_Z, Key.Z)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_9, Key.Digit9)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_TAB, Key.Tab)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RCTRL, Key.RightControl)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, Key.Up)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LEFT, Key.Left)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F1, Key.F1)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F12, Key.F12)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UNKNOWN, Key.None)]
    public void ScancodesGoToTheKeyAtThatPlace(SDL_Scancode code, Key key) => Assert.Equal(key, KeyMap.FromScancode(code));

    [Fact]
    public void EveryKeyboardKeyCanBePressed()
    {
        var reachable = Enum.GetValues<SDL_Scancode>().Select(KeyMap.FromScancode).ToHashSet();
        var keyboard = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.MouseLeft or Key.MouseRight or Key.MouseMiddle));

        Assert.DoesNotContain(keyboard, k => !reachable.Contains(k));
    }

    [Theory]
    [InlineData(1, Key.MouseLeft)]
    [InlineData(2, Key.MouseMiddle)]
    [InlineData(3, Key.MouseRight)]
    [InlineData(4, Key.None)]
    public void MouseButtonsAreKeys(int button, Key key) => Assert.Equal(key, KeyMap.FromMouseButton(button));
}
