/*
 * Checks that a Time01 panel stops the clock while it is shown and that HideObject deactivates its
 * own object.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Gameplay.Tests.Services.UI;

public sealed class TimeAndHideTests
{
    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_time_stopping_panel_stops_time_while_shown_and_restores_normal_speed(string ending)
    {
        using var world = new TestWorld();
        // Starting from a scale other than 1 shows that the panel ends by setting normal speed,
        // not by restoring the scale it found.
        world.Clock.TimeScale = 0.001f;
        var panel = new SceneObject("pause panel");
        panel.AddComponent<Time01>();
        Assert.Equal(0f, world.Clock.TimeScale);
        var before = world.Clock.Time;
        world.Run(0.5f);
        Assert.Equal(before, world.Clock.Time);

        if (ending == "deactivated")
        {
            panel.SetActive(false);
        }
        else
        {
            panel.Destroy();
            // Destruction gets a frame to take effect, while deactivation is checked at once.
            world.Frames(1);
        }

        Assert.Equal(1f, world.Clock.TimeScale);
    }

    [Fact]
    public void Hide_switches_its_object_off()
    {
        using var world = new TestWorld();
        var panel = new SceneObject("rate us");
        panel.AddComponent<HideObject>().Hide();
        Assert.False(panel.ActiveSelf);
    }
}
