using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>
/// Holds a key down from one press of its on-screen button to the next, the button drawn held
/// meanwhile; the key is let go when the button goes away.
/// </summary>
public sealed class LatchedKey : Script
{
    public Key key;
    public PointerArea? area;

    /// <summary>Whether the button holds its key now.</summary>
    public bool Latched { get; private set; }

    public override void OnCreated()
    {
        area ??= Object.GetComponent<PointerArea>();
        area?.OnPressed.AddListener(_ => Set(!Latched));
    }

    public override void OnDeactivated() => Set(false);

    private void Set(bool held)
    {
        if (held == Latched)
        {
            return;
        }

        Latched = held;
        Engine.Input.SetVirtualKey(key, held);
        if (area != null)
        {
            area.PreviewState = held ? SelectableState.Pressed : null;
        }
    }
}
