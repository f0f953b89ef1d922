using System.Collections;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.FirstPerson;

/// <summary>
/// The hunter's guns by slot. Slot 0 is the empty hands; the shop's gun i is slot i + 1, and the
/// hunter starts with the one chosen there. Changing guns lowers one and raises the other.
/// </summary>
public sealed class PlayerWeapons : Singleton<PlayerWeapons>
{
    /// <summary>The guns by slot; slot 0 is left empty.</summary>
    public List<WeaponBehavior?> weapons = [null];

    public FPSPlayer? player;

    /// <summary>The slot the hunter starts with.</summary>
    public int firstWeapon = 1;

    /// <summary>Seconds to lower one gun and raise the next.</summary>
    public float switchSeconds = 0.5f;

    private Routine? switching;

    public int CurrentSlot { get; private set; }

    public WeaponBehavior? CurrentWeapon => IsSwitching ? null : Slot(CurrentSlot);

    public bool IsSwitching => switching is { IsRunning: true };

    public override void OnFirstFrame()
    {
        firstWeapon = Preferences.GetInt("SelectedGun", 0) + 1;
        foreach (var weapon in weapons)
        {
            if (weapon != null)
            {
                weapon.weapons ??= this;
                weapon.player ??= player;
            }
        }

        if (Slot(firstWeapon) == null)
        {
            Log.Warning($"No gun in slot {firstWeapon}; the hunter starts with the first.");
            firstWeapon = 1;
        }

        Show(firstWeapon);
    }

    /// <summary>Changes to the gun in <paramref name="slot"/>, taking <see cref="switchSeconds"/>; a slot without a gun is ignored.</summary>
    public void SelectWeapon(int slot)
    {
        if (slot == CurrentSlot || Slot(slot) == null || !IsActiveAndEnabled)
        {
            return;
        }

        StopRoutine(switching);
        switching = StartRoutine(Switching(slot));
    }

    private IEnumerator Switching(int slot)
    {
        Show(0);
        yield return Wait.Seconds(switchSeconds);
        Show(slot);
    }

    private void Show(int slot)
    {
        CurrentSlot = slot;
        for (var i = 0; i < weapons.Count; i++)
        {
            weapons[i]?.Object.SetActive(i == slot);
        }
    }

    private WeaponBehavior? Slot(int slot) => slot >= 0 && slot < weapons.Count ? weapons[slot] : null;
}
