using RiVado.Engine.Scenes;

namespace RiVado.Content.Screens.Menu;

/// <summary>Keeps a prop of the menu's set (the catalogue's dinosaur, the shop's hunter) standing only while its panel is up.</summary>
public sealed class PanelProp : Script
{
    public SceneObject? panel;
    public SceneObject? prop;

    public override void FrameUpdate()
    {
        if (panel != null && prop != null && prop.ActiveSelf != panel.ActiveInHierarchy)
        {
            prop.SetActive(panel.ActiveInHierarchy);
        }
    }
}
