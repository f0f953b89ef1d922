/*
 * Keeps the gun's name and facts in step with the selector by writing both texts every frame, so
 * nothing has to report a change of gun.
 */
using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>The shop's name and facts of the gun shown now, from the gun table.</summary>
public sealed class ShopReadout : Script
{
    public GunAndSkinSelector? shop;
    public Text? name;
    public Text? facts;

    public override void FrameUpdate()
    {
        // With no valid gun index the texts keep what they last showed.
        if (shop == null || shop.currentGunIndex < 0 || shop.currentGunIndex >= GunRows.All.Count)
        {
            return;
        }

        var gun = GunRows.All[shop.currentGunIndex].Gun;
        var stats = gun.Stats;
        name?.Value = gun.Name.ToUpperInvariant();
        // Automatic is tested first, so pellets are mentioned only for a gun that is not
        // automatic.
        facts?.Value = string.Format(CultureInfo.InvariantCulture, "{0:0} rounds a minute  ·  {1} in the magazine  ·  {2}", stats.RoundsPerMinute, stats.Magazine, stats.Automatic ? "automatic" : stats.Pellets > 1 ? $"{stats.Pellets} pellets" : "single shot");
    }
}
