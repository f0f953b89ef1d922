/*
 * Moves one highlight between panels: a clicked SelectablePanel passes itself to Select, which
 * switches the former panel's highlight off, remembers the new one and switches its highlight on.
 * The first frame may choose a panel the same way.
 */
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services.UI;

/// <summary>Keeps one of its <see cref="SelectablePanel"/>s selected, and can choose the first or a given one on its first frame.</summary>
public class SelectablePanelGroup : Script
{
    public SelectablePanel? currentlySelected;

    public bool selectFirst;

    public bool specificFirstSelect;

    public int specificFirstSelectNumber;

    public void Select(SelectablePanel? panel)
    {
        if (currentlySelected != null && !ReferenceEquals(currentlySelected, panel))
        {
            currentlySelected.SetHighlight(false);
        }

        currentlySelected = panel;
        panel?.SetHighlight(true);
    }

    public override void OnFirstFrame()
    {
        // The given number takes precedence: if it is out of range no panel is chosen, even with
        // selectFirst on.
        if (specificFirstSelect)
        {
            SelectSpecificPanel(specificFirstSelectNumber);
        }
        else if (selectFirst)
        {
            var first = ActivePanels().FirstOrDefault();
            if (first != null)
            {
                Select(first);
            }
        }
    }

    internal void SelectSpecificPanel(int index)
    {
        if (index < 0)
        {
            return;
        }

        // The index counts from 0 over the active, enabled panels, so hiding one shifts those
        // after it.
        var panels = ActivePanels().ToList();
        if (index < panels.Count)
        {
            Select(panels[index]);
        }
    }

    private IEnumerable<SelectablePanel> ActivePanels() =>
        Object.GetComponentsInChildren<SelectablePanel>().Where(p => p.IsActiveAndEnabled);
}
