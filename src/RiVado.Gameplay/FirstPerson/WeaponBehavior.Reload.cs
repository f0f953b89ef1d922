using System.Collections;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class WeaponBehavior
{
    /// <summary>Starts filling the magazine unless it is full or already being filled; returns whether it started.</summary>
    public bool Reload()
    {
        if (IsReloading || ammo >= stats.Magazine || !IsActiveAndEnabled)
        {
            return false;
        }

        StartRoutine(Reloading());
        return true;
    }

    private IEnumerator Reloading()
    {
        IsReloading = true;
        source?.PlayOneShot(reloadSound);
        yield return Wait.Seconds(stats.ReloadSeconds);
        ammo = stats.Magazine;
        IsReloading = false;
        Reloaded.Invoke();
    }
}
