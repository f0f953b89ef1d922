using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>Holds a key down while its on-screen button is held, as the finger on it would.</summary>
public sealed class HeldKey : Script
{
    public Key key;
    public PointerArea? area;

    private bool down;

    public override void OnCreated()
    {
        area ??= Object.GetComponent<PointerArea>();
        area?.OnPressed.AddListener(_ => Set(true));
        area?.OnReleased.AddListener(() => Set(false));
    }

    public override void OnDeactivated() => Set(false);

    private void Set(bool held)
    {
        if (held != down)
        {
            down = held;
            Engine.Input.SetVirtualKey(key, held);
        }
    }
}
