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
        if (shop == null || shop.currentGunIndex < 0 || shop.currentGunIndex >= GunRows.All.Count)
        {
            return;
        }

        var stats = GunRows.All[shop.currentGunIndex].Stats;
        name?.Value = stats.name.ToUpperInvariant();
        facts?.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#} shots/s  ·  {1} rounds  ·  {2}", stats.rate, stats.magazine, stats.automatic ? "automatic" : "single shot");
    }
}
