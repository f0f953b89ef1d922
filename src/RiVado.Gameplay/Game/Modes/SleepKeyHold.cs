using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>
/// The HUD's sleep button holds the sleep key down, as a player holding Q would, until the get-up
/// button or any movement lets it go; the get-up button also taps the rise key.
/// </summary>
public sealed class SleepKeyHold : Script
{
    public const Key SleepKey = Key.Q;
    public const Key RiseKey = Key.Space;

    /// <summary>Whether the sleep key is held by the button now.</summary>
    public bool holding;

    private bool rising;

    public void Sleep()
    {
        holding = true;
        Engine.Input.SetVirtualKey(SleepKey, true);
    }

    public void GetUp()
    {
        Release();
        rising = true;
        Engine.Input.SetVirtualKey(RiseKey, true);
    }

    public override void FrameUpdate()
    {
        var input = Engine.Input;
        if (rising)
        {
            rising = false;
            input.SetVirtualKey(RiseKey, false);
        }

        if (holding && (input.GetAxisRaw("Horizontal") != 0 || input.GetAxisRaw("Vertical") != 0))
        {
            Release();
        }
    }

    public override void OnDeactivated() => Release();

    private void Release()
    {
        if (holding)
        {
            holding = false;
            Engine.Input.SetVirtualKey(SleepKey, false);
        }
    }
}
