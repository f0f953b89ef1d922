using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Screens.Hud;

/// <summary>
/// In a match the mouse looks; Tab frees the pointer for the on-screen controls and takes it back.
/// While any panel that wants an answer is open, or anything above the game blocks its input (an
/// ad, the loading screen), the pointer stays free; and it is freed for good when the match ends.
/// </summary>
public sealed class HudPointer : Script
{
    public List<SceneObject> answerPanels = [];

    /// <summary>The captured state the player chose with Tab, restored when the panels close.</summary>
    public bool captured = true;

    public override void OnFirstFrame() => Apply();

    public override void FrameUpdate()
    {
        if (Engine.Input.GetKeyDown(Key.Tab))
        {
            captured = !captured;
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
