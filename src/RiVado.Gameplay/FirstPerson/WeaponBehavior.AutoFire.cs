using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class WeaponBehavior
{
    /// <summary>Every weapon fires by itself at a hit zone in its sight while this is on.</summary>
    public static bool autoFireOnDetect;

    /// <summary>Metres of the sight ray.</summary>
    public float autoFireRange = 50f;

    /// <summary>Layers the sight ray can hit: layer 13 alone.</summary>
    public int autoFireMask = 8192;

    public bool autoFireTargetInSight;

    /// <summary>Game time of the earliest next automatic shot.</summary>
    public float nextFireTime1;

    /// <summary>Seconds between automatic shots.</summary>
    public float fireDelay = 0.2f;

    /// <summary>A semi-automatic gun's note that it has fired at the zone now in sight.</summary>
    private bool firedAtSighting;

    static WeaponBehavior() => StaticState.Register(() => autoFireOnDetect = false);

    /// <summary>
    /// Looks along the line of sight and, when the first thing there is a hit zone of a living
    /// animal, fires through the normal trigger; a carcass is not shot at.
    /// </summary>
    public void DetectEnemyAndAutoFire()
    {
        if (!autoFireOnDetect || weapons?.CurrentWeapon == null || player == null || weapons == null
            || player.hitPoints < 1 || weapons.IsSwitching || (player.walker?.HidesWeapon ?? false) || !InView)
        {
            autoFireTargetInSight = false;
            return;
        }

        var origin = (player.mainCamera?.Transform ?? Transform).Position;
        if (!Physics.Raycast(origin, AimDirection, out var hit, autoFireRange, autoFireMask)
            || hit.Collider.Object.GetComponent<IShotReceiver>() is not { IsTarget: true })
        {
            autoFireTargetInSight = false;
            firedAtSighting = false;
            return;
        }

        autoFireTargetInSight = true;
        if (Clock.Time < nextFireTime1 || (!stats.Automatic && firedAtSighting))
        {
            return;
        }

        if (Fire())
        {
            firedAtSighting = true;
            nextFireTime1 = Clock.Time + fireDelay;
        }
    }
}
