using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tests.UI;

public sealed class PressOwnershipTests
{
    /// <summary>Reads the left button as gameplay does, in frames and in physics steps.</summary>
    private sealed class Attacker : Script
    {
        public int FramesHeld;
        public int FramePresses;
        public int StepsHeld;
        public int Releases;

        public override void FrameUpdate()
        {
            FramesHeld += Engine.Input.GetKey(Key.MouseLeft) ? 1 : 0;
            FramePresses += Engine.Input.GetKeyDown(Key.MouseLeft) ? 1 : 0;
            Releases += Engine.Input.GetKeyUp(Key.MouseLeft) ? 1 : 0;
        }

        public override void PhysicsStep() => StepsHeld += Engine.Input.GetKey(Key.MouseLeft) ? 1 : 0;
    }

    [Fact]
    public void A_press_on_a_widget_clicks_it_and_gameplay_never_sees_the_button_while_a_press_on_the_world_or_a_captured_one_attacks()
    {
        using var ui = new UiFixture();
        var button = ui.Button("pause", 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var game = new SceneObject("Player").AddComponent<Attacker>();
        ui.Frame();

        // A click on the widget, held over several frames and released: the UI's alone.
        ui.Move(150, 120);
        ui.Down();
        ui.Frame(5);
        ui.Up();
        ui.Frame();
        Assert.Equal(1, clicks);
        Assert.Equal((0, 0, 0, 0), (game.FramesHeld, game.FramePresses, game.StepsHeld, game.Releases));

        // The same click within one frame.
        ui.Down();
        ui.Up();
        ui.Frame();
        Assert.Equal(2, clicks);
        Assert.Equal(0, game.FramesHeld + game.StepsHeld);

        // A press on the world attacks, pressed once and released once.
        ui.Move(900, 500);
        ui.Down();
        ui.Frame(3);
        ui.Up();
        ui.Frame();
        Assert.Equal((3, 1, 1), (game.FramesHeld, game.FramePresses, game.Releases));
        Assert.True(game.StepsHeld > 0);

        // With the pointer captured the mouse looks and attacks even over a widget, which it cannot click.
        ui.Input.PointerLocked = true;
        ui.Move(150, 120);
        ui.Down();
        ui.Frame();
        ui.Up();
        ui.Frame();
        Assert.Equal(2, clicks);
        Assert.Equal(2, game.FramePresses);

        // An on-screen button that stands for the mouse button still holds it.
        ui.Input.PointerLocked = false;
        ui.Input.SetVirtualKey(Key.MouseLeft, true);
        ui.Frame();
        Assert.Equal(3, game.FramePresses);
    }
}
