using RiVado.Content.Guns;
using RiVado.Engine.Animation;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// The shop's hunter figure: takes the rifle or the pistol pose that its machine is in, and holds
/// the gun that the shop shows, whose models are its children.
/// </summary>
public sealed class HunterPose : Script
{
    public GunAndSkinSelector? shop;
    public MeshRenderer? body;

    private AnimationMachine? machine;
    private (int Gun, bool Pistol) shown = (-1, false);

    public override void OnCreated() => machine = Object.GetComponent<AnimationMachine>();

    public override void FrameUpdate() => Apply();

    /// <summary>Puts the body and the gun of the shop's current gun on the figure, when they changed; also for a picture taken while the shop is not up.</summary>
    public void Apply()
    {
        if (shop == null || body == null || machine == null || shop.currentGunIndex < 0 || shop.currentGunIndex >= Math.Min(shop.guns.Count, GunRows.All.Count))
        {
            return;
        }

        var now = (shop.currentGunIndex, machine.GetCurrentStateInfo(0).IsName(GunAndSkinSelector.PistolTrigger));
        if (now == shown)
        {
            return;
        }

        shown = now;
        var gun = GunRows.All[now.currentGunIndex].Gun;
        body.Mesh = HunterFigure.For(gun, now.Item2);
        var (position, rotation) = HunterFigure.GunPlace(gun, now.Item2);
        foreach (var model in new[] { shop.guns[now.currentGunIndex].skinManager, shop.guns[now.currentGunIndex].skinManager1 })
        {
            if (model != null)
            {
                model.Transform.LocalPosition = position;
                model.Transform.LocalRotation = rotation;
                if (model.Object.FindChild("Hands")?.GetComponent<MeshRenderer>() is { } hands)
                {
                    hands.Mesh = HunterFigure.Hands(gun, now.Item2);
                }
            }
        }
    }
}
