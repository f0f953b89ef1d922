using RiVado.Engine.Animation;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>The painted hunter of the shop: shows the rifle or the pistol pose that its machine is in.</summary>
public sealed class HunterPose : Script
{
    private AnimationMachine? machine;
    private Image? image;

    public override void OnCreated()
    {
        machine = Object.GetComponent<AnimationMachine>();
        image = Object.GetComponent<Image>();
    }

    public override void FrameUpdate()
    {
        if (machine != null && image != null)
        {
            image.Texture = MenuArt.Hunter(machine.GetCurrentStateInfo(0).IsName(GunAndSkinSelector.PistolTrigger));
        }
    }
}
