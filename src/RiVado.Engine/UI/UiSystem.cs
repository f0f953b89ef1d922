using RiVado.Engine.Scenes;

namespace RiVado.Engine.UI;

/// <summary>Lays out the canvases, routes the pointer and keys to controls, and describes the UI for drawing.</summary>
public sealed partial class UiSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Late;

    /// <summary>Whether every canvas group above <paramref name="control"/> lets it be used.</summary>
    public static bool GroupsAllowInteraction(Component control)
    {
        for (var t = control.Transform; t != null; t = t.Parent)
        {
            var g = t.Owner.GetComponent<CanvasGroup>();
            if (g != null && g.IsActiveAndEnabled && !g.Interactable)
            {
                return false;
            }
        }

        return true;
    }

    public void Run(Runtime runtime)
    {
    }
}
