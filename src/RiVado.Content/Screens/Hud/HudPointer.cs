using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Screens.Hud;

/// <summary>
/// In a match the mouse looks: the pointer is captured, and Tab frees it for the on-screen
/// controls and takes it back. With <see cref="waitForKeyboard"/> it starts free and is captured
/// by the first key the player presses, so that a player who plays by the pointer alone, and never
/// touches a key, keeps it for the stick, the look pad and the buttons. While any panel that wants
/// an answer is open, or anything above the game blocks its input (an ad, the loading screen), the
/// pointer stays free; and it is freed for good when the match ends.
/// </summary>
public sealed class HudPointer : Script
{
    public List<SceneObject> answerPanels = [];

    /// <summary>The captured state the player chose, restored when the panels close.</summary>
    public bool captured = true;

    /// <summary>Leave the pointer free until the first key of the keyboard is pressed.</summary>
    public bool waitForKeyboard;

    /// <summary>Whether a key of the keyboard has been pressed in this match.</summary>
    public bool keyboardSeen;

    public override void OnCreated()
    {
        if (waitForKeyboard)
        {
            captured = false;
        }
    }

    public override void OnFirstFrame() => Apply();

    public override void FrameUpdate()
    {
        foreach (var e in Engine.Input.FrameEvents)
        {
            if (e.Kind != InputEventKind.KeyDown || e.Key is Key.None or Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)
            {
                continue;
            }

            if (e.Key == Key.Tab)
            {
                captured = !captured;
            }
            else if (waitForKeyboard && !keyboardSeen)
            {
                captured = true;
            }

            keyboardSeen = true;
        }

        Apply();
    }

    public override void OnDeactivated() => Free();

    /// <summary>Whether a panel that wants an answer is open, or the game's input is blocked.</summary>
    public bool Answering => Engine.Input.IsBlocked || answerPanels.Exists(p => p.ActiveInHierarchy);

    private void Apply()
    {
        if (Answering || !captured)
        {
            Free();
            return;
        }

        var input = Engine.Input;
        input.PointerLocked = true;
        input.PointerVisible = false;
    }

    private static void Free()
    {
        if (Runtime.Current is { } runtime)
        {
            runtime.Input.PointerLocked = false;
            runtime.Input.PointerVisible = true;
        }
    }
}
