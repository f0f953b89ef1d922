/*
 * Checks that losing focus releases held input, since the window will send no key-up events
 * afterwards. The test holds a key, a mouse button and two on-screen controls, takes the focus
 * away and gives it back. A probe script stores the input seen in each frame and each focus
 * message, and the test reads the newest entry after running frames.
 */
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Scenes;

public sealed class FocusTests
{
    private sealed class Probe : Script
    {
        public List<bool> Focus { get; } = [];

        public List<(bool W, bool WUp, bool Mouse, bool Space, float Horizontal)> Frames { get; } = [];

        public override void OnAppFocus(bool focused) => Focus.Add(focused);

        public override void FrameUpdate() =>
            Frames.Add((Engine.Input.GetKey(Key.W), Engine.Input.GetKeyUp(Key.W), Engine.Input.GetKey(Key.MouseLeft), Engine.Input.GetKey(Key.Space), Engine.Input.GetAxisRaw("Horizontal")));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_every_held_key_button_and_on_screen_control_once_and_tells_the_scripts()
    {
        using var world = new TestWorld();
        var probe = new SceneObject("probe").AddComponent<Probe>();
        var input = world.Runtime.Input;
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.W));
        input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseLeft));
        input.SetVirtualKey(Key.Space, true);
        input.SetVirtualAxis("Horizontal", 1);
        world.Frames(2);
        Assert.Equal((true, false, true, true, 1f), probe.Frames[^1]);

        // The window's key-up events never come: the focus went to another window first.
        world.Runtime.SetFocus(false);
        // The repeated call changes nothing, so scripts must not hear of it again: the probe ends
        // with one false and one true.
        world.Runtime.SetFocus(false);
        world.Frames(1);
        // The release shows as a key-up for this one frame and is gone in the next.
        Assert.Equal((false, true, false, false, 0f), probe.Frames[^1]);
        world.Frames(1);
        Assert.Equal((false, false, false, false, 0f), probe.Frames[^1]);

        world.Runtime.SetFocus(true);
        world.Frames(1);
        Assert.Equal([false, true], probe.Focus);
        // Regaining focus does not bring the held controls back.
        Assert.Equal((false, false, false, false, 0f), probe.Frames[^1]);
    }
}
