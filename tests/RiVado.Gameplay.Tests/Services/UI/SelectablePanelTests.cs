using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Gameplay.Tests.Services.UI;

public sealed class SelectablePanelTests
{
    private static (SelectablePanelGroup Group, SelectablePanel[] Panels) Group(int count, Action<SelectablePanelGroup>? setUp = null, int inactive = -1)
    {
        var root = new SceneObject("group");
        var group = root.AddComponent<SelectablePanelGroup>();
        setUp?.Invoke(group);
        var panels = new SelectablePanel[count];
        for (var i = 0; i < count; i++)
        {
            var o = new SceneObject($"panel {i}", root);
            o.AddComponent<Button>();
            var highlight = new SceneObject("Highlight", o);
            panels[i] = o.AddComponent<SelectablePanel>();
            panels[i].highlight = highlight;
            panels[i].OnCreated();
            if (i == inactive)
            {
                o.SetActive(false);
            }
        }

        return (group, panels);
    }

    private static int[] Lit(SelectablePanel[] panels) => [.. panels.Select((p, i) => (p, i)).Where(x => x.p.highlight!.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void Clicking_a_panel_lights_it_and_puts_out_the_one_before()
    {
        using var world = new TestWorld();
        var (group, panels) = Group(3);
        world.Frames(1);
        Assert.Empty(Lit(panels));

        panels[1].Object.GetComponent<Button>()!.Click();
        Assert.Equal([1], Lit(panels));
        panels[2].OnClick();
        panels[2].OnClick();
        Assert.Equal([2], Lit(panels));
        Assert.Same(panels[2], group.currentlySelected);
    }

    [Theory]
    [InlineData(false, true, 0, -1, new[] { 0 })]
    [InlineData(false, true, 0, 0, new[] { 1 })]
    [InlineData(true, false, 1, -1, new[] { 1 })]
    [InlineData(true, false, 1, 1, new[] { 2 })]
    [InlineData(true, true, 5, -1, new int[0])]
    [InlineData(true, true, -1, -1, new int[0])]
    public void The_first_frame_selects_the_first_or_a_given_active_panel(bool specific, bool first, int number, int inactive, int[] lit)
    {
        using var world = new TestWorld();
        var (_, panels) = Group(3, g =>
        {
            g.specificFirstSelect = specific;
            g.selectFirst = first;
            g.specificFirstSelectNumber = number;
        }, inactive);
        world.Frames(1);

        Assert.Equal(lit, Lit(panels));
    }

    [Fact]
    public void Finding_the_highlight_by_name_takes_the_named_child_or_keeps_the_old_one()
    {
        using var world = new TestWorld();
        var (_, panels) = Group(1);
        var panel = panels[0];
        var old = panel.highlight;
        var glow = new SceneObject("Glow", panel.Object);

        panel.highlightObjName = "Glow";
        panel.findInChildren = true;
        panel.ApplyFindInChildren();
        Assert.Same(glow, panel.highlight);
        Assert.False(panel.findInChildren);

        panel.highlightObjName = "Missing";
        panel.findInChildren = true;
        panel.ApplyFindInChildren();
        Assert.Same(glow, panel.highlight);
        Assert.NotSame(old, panel.highlight);
    }
}
