using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Screens.Hud;

/// <summary>
/// In a match the mouse looks; Tab frees the pointer for the on-screen controls and takes it back,
/// and while any panel that wants an answer is open the pointer stays free.
/// </summary>
public sealed class HudPointer : Script
{
    public List<SceneObject> answerPanels = [];

    /// <summary>The captured state the player chose with Tab, restored when the panels close.</summary>
    public bool captured = true;

    private bool panelWasOpen;

    public override void FrameUpdate()
    {
        var input = Engine.Input;
        if (input.GetKeyDown(Key.Tab))
        {
            captured = !captured;
        }

        var open = answerPanels.Exists(p => p.ActiveInHierarchy);
        if (open)
        {
            input.PointerLocked = false;
            input.PointerVisible = true;
        }
        else if (panelWasOpen || input.GetKeyDown(Key.Tab))
        {
            input.PointerLocked = captured;
            input.PointerVisible = !captured;
        }

        panelWasOpen = open;
    }
}
