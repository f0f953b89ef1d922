/*
 * Drives CanvasGroupFader through scheduled fades in and out, using fixed frames so that due times
 * and alpha values can be bounded. ToggleFade takes a delay and picks the direction from whether
 * the panel is showing; once the delay has passed, later frames move the group's alpha. A
 * completed fade out also deactivates the panel, and a fade can switch a separate main menu
 * object.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Gameplay.Tests.Services.UI;

public sealed class CanvasGroupFaderTests
{
    private const float Frame = 0.02f;

    private static (CanvasGroupFader Fader, CanvasGroup Group, SceneObject Panel) Panel(bool shown, float alpha)
    {
        var panel = new SceneObject("panel");
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = alpha;
        var fader = panel.AddComponent<CanvasGroupFader>();
        fader.canvasGroup = group;
        // Activity is set last, after the group is assigned, because the next ToggleFade derives
        // its direction from it.
        panel.SetActive(shown);
        return (fader, group, panel);
    }

    // A call is ignored while a fade is pending for its due time or later, so the later of two calls wins.
    [Theory]
    [InlineData(2f, 1f, 2f)]
    [InlineData(1f, 2f, 2f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void Of_two_calls_the_fade_due_later_wins(float first, float second, float expectedStart)
    {
        using var world = new TestWorld();
        var (fader, group, _) = Panel(shown: true, alpha: 1);
        world.Frames(1, Frame);

        fader.ToggleFade(first);
        fader.ToggleFade(second);
        // No frame runs between the calls and this reading, so the wait is measured from the
        // moment of both calls.
        var start = world.Clock.Time;
        world.RunUntil(() => group.Alpha < 1, 5, Frame);

        // The two extra frames, 0.04 seconds, allow for the fade starting on a frame boundary and
        // the alpha then needing a step to drop.
        Assert.InRange(world.Clock.Time - start, expectedStart, expectedStart + (2 * Frame));
        // -1 marks that nothing is pending; it must return once the fade starts, or a stale due
        // time could block later calls.
        Assert.Equal(-1f, fader.scheduledFadeTime);
    }

    [Fact]
    public void A_hidden_panel_is_shown_and_fades_in_from_its_alpha_and_a_shown_one_fades_out_and_goes()
    {
        using var world = new TestWorld();
        var (fader, group, panel) = Panel(shown: false, alpha: 0.2f);
        world.Frames(1, Frame);

        fader.ToggleFade(0.1f);
        Assert.True(fader.scheduledFadeIn);
        world.Run(0.1f + Frame, Frame);
        Assert.True(panel.ActiveSelf);
        // Just after the delay the alpha is still near 0.2, so the fade continued from the group's
        // own value and did not restart at 0.
        Assert.InRange(group.Alpha, 0.2f, 0.4f);
        world.Run(0.5f, Frame);
        Assert.Equal(1f, group.Alpha);

        fader.ToggleFade(0);
        Assert.False(fader.scheduledFadeIn);
        // About half the fade has passed after 0.26 seconds, so a full one takes roughly half a
        // second. The panel must stay active until the alpha reaches 0.
        world.Run(0.26f, Frame);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Assert.True(panel.ActiveSelf);
        world.Run(0.3f, Frame);
        Assert.Equal(0f, group.Alpha);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Stopped_time_holds_a_pending_and_a_running_fade()
    {
        using var world = new TestWorld();
        var (fader, group, _) = Panel(shown: true, alpha: 1);
        world.Frames(1, Frame);
        fader.ToggleFade(0.2f);

        world.Clock.TimeScale = 0;
        world.Run(1f, Frame);
        Assert.Equal(1f, group.Alpha);
        world.Clock.TimeScale = 1;
        // The delay of 0.2 is still owed in full, as the stopped second did not count; the other
        // 0.24 brings the fade about halfway.
        world.Run(0.2f + 0.24f, Frame);
        var midway = group.Alpha;
        Assert.InRange(midway, 0.3f, 0.7f);
        world.Clock.TimeScale = 0;
        world.Run(1f, Frame);
        Assert.Equal(midway, group.Alpha);
    }

    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    public void The_main_menu_scene_is_hidden_after_a_fade_in_and_shown_again_only_with_keep_same(bool canDisable, bool keepSame, bool shownAfterIn, bool shownAfterOut)
    {
        using var world = new TestWorld();
        var (fader, _, _) = Panel(shown: false, alpha: 0);
        var menu3d = new SceneObject("MainMenu3D");
        fader.mainMenu3d = menu3d;
        fader.canDisableMainMenu = canDisable;
        fader.keepSame = keepSame;
        world.Frames(1, Frame);

        fader.ToggleFade(0);
        world.Run(0.7f, Frame);
        Assert.Equal(shownAfterIn, menu3d.ActiveSelf);
        fader.ToggleFade(0);
        // Two frames are far less than a whole fade out, so the menu has to return at its start
        // and not at its end.
        world.Frames(2, Frame);
        Assert.Equal(shownAfterOut, menu3d.ActiveSelf);
    }

    [Fact]
    public void Without_a_group_the_panel_is_only_shown()
    {
        using var world = new TestWorld();
        var (fader, _, panel) = Panel(shown: false, alpha: 0);
        fader.canvasGroup = null;
        world.Frames(1, Frame);

        fader.ToggleFade(0);
        world.Run(1f, Frame);
        Assert.True(panel.ActiveSelf);
        // With no group there is no alpha to run down, so this second toggle does not hide the
        // panel.
        fader.ToggleFade(0);
        world.Run(1f, Frame);
        Assert.True(panel.ActiveSelf);
    }
}
