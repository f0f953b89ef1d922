using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services.UI;

/// <summary>Switches its object off when told to, from a button or another event.</summary>
public class HideObject : Script
{
    public void Hide() => Object.SetActive(false);
}
