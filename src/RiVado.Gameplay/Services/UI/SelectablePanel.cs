using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Services.UI;

/// <summary>A radio-style panel: clicking it shows its highlight and hides the one of the panel chosen before it in its group.</summary>
public class SelectablePanel : Script
{
    public SceneObject? highlight;

    public SelectablePanelGroup? group;

    public string highlightObjName = "Highlight";

    public bool findInChildren;

    public override void OnCreated()
    {
        highlight?.SetActive(false);
        group = Object.GetComponentInParent<SelectablePanelGroup>();
        Object.GetComponent<Button>()?.OnClick.AddListener(OnClick);
    }

    public void OnClick() => group?.Select(this);

    public void SetHighlight(bool state) => highlight?.SetActive(state);

    /// <summary>The editor's tick of <see cref="findInChildren"/>: clears it and takes the child named <see cref="highlightObjName"/> as the highlight, if there is one.</summary>
    public void ApplyFindInChildren()
    {
        if (!findInChildren)
        {
            return;
        }

        findInChildren = false;
        var child = Object.FindChild(highlightObjName);
        if (child != null)
        {
            highlight = child;
        }
    }
}
