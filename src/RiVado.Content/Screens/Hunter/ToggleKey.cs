using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hunter;

/// <summary>Flips a switch when its key is pressed, as a click on it would.</summary>
public sealed class ToggleKey : Script
{
    public Toggle? toggle;
    public Key key;

    public override void FrameUpdate()
    {
        if (toggle != null && toggle.IsInteractable() && Engine.Input.GetKeyDown(key))
        {
            toggle.IsOn = !toggle.IsOn;
        }
    }
}
