/*
 * Reads the weapon in hand on each frame update and writes it to up to three texts, skipping any
 * that is not set; with no weapon the rounds show a dash and the other two are blank.
 */
using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Screens.Hunter;

/// <summary>Keeps the ammunition card on the gun in hand: rounds, name and whether it is reloading.</summary>
public sealed class AmmoReadout : Script
{
    public PlayerWeapons? weapons;
    public Text? rounds;
    public Text? gun;
    public Text? state;

    public override void FrameUpdate()
    {
        var weapon = weapons?.CurrentWeapon;
        if (rounds != null)
        {
            rounds.Value = weapon == null ? "–" : weapon.ammo.ToString(CultureInfo.InvariantCulture);
            rounds.Color = weapon is { ammo: 0 } ? Theme.Default.Colors.Ember : Theme.Default.Colors.Bone;
        }

        if (gun != null)
        {
            gun.Value = weapon?.stats.Name.ToUpperInvariant() ?? "";
        }

        if (state != null)
        {
            // Reloading is tested first, so an empty gun being reloaded reads RELOADING and not
            // RELOAD. A null weapon matches neither pattern and falls to the blank.
            state.Value = weapon switch
            {
                { IsReloading: true } => "RELOADING",
                { ammo: 0 } => "RELOAD",
                _ => "",
            };
        }
    }
}
