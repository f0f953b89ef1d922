/*
 * Checks how SelectablePanelGroup keeps one panel highlighted, which panel it picks on the first
 * frame, and how a panel finds its highlight object by name. Group builds the panels inside a
 * scene definition, and the tests then click them or run a frame and read the result through Lit.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Gameplay.Tests.Services.UI;

public sealed class SelectablePanelTests
{
    /// <summary>A group of panels built as a scene is, so that their fields are set before they are created.</summary>
    private static (TestWorld World, SelectablePanelGroup Group, SelectablePanel[] Panels) Group(int count, Action<SelectablePanelGroup>? setUp = null, int inactive = -1)
    {
        // Both locals are captured by the scene builder and filled while Load runs, so they may be
        // used only after that call.
        SelectablePanelGroup? group = null;
        var panels = new SelectablePanel[count];
        var world = new TestWorld(1, new SceneDefinition("Panels", _ =>
        {
            var root = new SceneObject("group");
            group = root.AddComponent<SelectablePanelGroup>();
            setUp?.Invoke(group);
            for (var i = 0; i < count; i++)
            {
                var o = new SceneObject($"panel {i}", root);
                o.AddComponent<Button>();
                panels[i] = o.AddComponent<SelectablePanel>();
                panels[i].highlight = new SceneObject("Highlight", o);
                // The default of -1 matches no index and leaves the whole row active.
                o.SetActive(i != inactive);
            }
        }));
        world.Runtime.Scenes.Load("Panels");
        return (world, group!, panels);
    }

    /// <summary>
    /// Returns indexes in ascending order, so two highlights lit at once would show as two entries.
    /// </summary>
    private static int[] Lit(SelectablePanel[] panels) => [.. panels.Select((p, i) => (p, i)).Where(x => x.p.highlight!.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void Clicking_a_panel_lights_it_and_puts_out_the_one_before()
    {
        var (world, group, panels) = Group(3);
        using var _ = world;
        world.Frames(1);
        Assert.Empty(Lit(panels));

        panels[1].Object.GetComponent<Button>()!.Click();
        Assert.Equal([1], Lit(panels));
        panels[2].OnClick();
        // A second click on the selected panel must leave it lit, not toggle it off.
        panels[2].OnClick();
        Assert.Equal([2], Lit(panels));
        Assert.Same(panels[2], group.currentlySelected);
    }

    /// <summary>
    /// Numbers count from 0. An inactive panel is passed over: with panel 1 off, number 1 lights
    /// panel 2. A number out of range, 5 or -1, lights nothing even though selectFirst is also set.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, -1, new[] { 0 })]
    [InlineData(false, true, 0, 0, new[] { 1 })]
    [InlineData(true, false, 1, -1, new[] { 1 })]
    [InlineData(true, false, 1, 1, new[] { 2 })]
    [InlineData(true, true, 5, -1, new int[0])]
    [InlineData(true, true, -1, -1, new int[0])]
    public void The_first_frame_selects_the_first_or_a_given_active_panel(bool specific, bool first, int number, int inactive, int[] lit)
    {
        var (world, _, panels) = Group(3, g =>
        {
            g.specificFirstSelect = specific;
            g.selectFirst = first;
            g.specificFirstSelectNumber = number;
        }, inactive);
        using var _ = world;
        world.Frames(1);

        Assert.Equal(lit, Lit(panels));
    }

    [Fact]
    public void Finding_the_highlight_by_name_takes_the_named_child_or_keeps_the_old_one()
    {
        var (world, _, panels) = Group(1);
        using var _ = world;
        var panel = panels[0];
        var old = panel.highlight;
        var glow = new SceneObject("Glow", panel.Object);

        panel.highlightObjName = "Glow";
        panel.findInChildren = true;
        panel.ApplyFindInChildren();
        Assert.Same(glow, panel.highlight);
        // The flag is a one-time request, cleared once the search has been applied.
        Assert.False(panel.findInChildren);

        panel.highlightObjName = "Missing";
        panel.findInChildren = true;
        panel.ApplyFindInChildren();
        // A name without a match keeps the highlight found before, so the panel is not left
        // without one.
        Assert.Same(glow, panel.highlight);
        Assert.NotSame(old, panel.highlight);
    }
}
