using RiVado.Engine.Input;

namespace RiVado.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Seconds a button shows itself held after its key worked it.</summary>
    private const float KeyFlashSeconds = 0.12f;

    private readonly HashSet<Key> keysDown = [];
    private readonly List<Key> letGo = [];
    private float flashTime;

    private void KeyPressed(Key key)
    {
        // A key held down may repeat: the repeats type, but work no shortcut again.
        var repeat = !keysDown.Add(key);
        if (focused != null)
        {
            switch (key)
            {
                case Key.Backspace when focused.Text.Length > 0:
                    var t = focused.Text;
                    var cut = t.Length >= 2 && char.IsLowSurrogate(t[^1]) && char.IsHighSurrogate(t[^2]) ? 2 : 1;
                    focused.Text = t[..^cut];
                    break;
                case Key.Enter or Key.Escape:
                    Focus(null);
                    break;
            }

            // Keys typed into a field never also work a shortcut.
            return;
        }

        if (repeat)
        {
            return;
        }

        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            if (nodes[i].Selectable is Button button && button.Shortcut == key && button.IsAlive && nodes[i].Alpha > 0 && button.IsInteractable() && !Covered(i))
            {
                button.FlashUntil = flashTime + KeyFlashSeconds;
                Activated?.Invoke(button);
                button.OnClick.Invoke();
                return;
            }
        }
    }

    private void KeyReleased(Key key) => keysDown.Remove(key);

    /// <summary>Forgets keys that were let go without a release event, as when the window lost the focus.</summary>
    private void ForgetReleasedKeys(InputState input)
    {
        letGo.Clear();
        foreach (var key in keysDown)
        {
            if (!input.GetKey(key))
            {
                letGo.Add(key);
            }
        }

        foreach (var key in letGo)
        {
            keysDown.Remove(key);
        }
    }

    private void Type(string? typed)
    {
        if (focused == null || string.IsNullOrEmpty(typed))
        {
            return;
        }

        var kept = string.Concat(typed.Where(c => !char.IsControl(c)));
        if (kept.Length > 0)
        {
            focused.Text += kept;
        }
    }

    /// <summary>Whether something in front of the node takes the clicks at its centre, as a dialog over a button does.</summary>
    private bool Covered(int index)
    {
        var hit = HitTest(nodes[index].Pixels.Center);
        return hit >= 0 && (hit < index || hit >= nodes[index].End);
    }
}
