using RiVado.Engine.Scenes;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Hunter;

/// <summary>
/// A hit zone on a level dinosaur's collider (layer 9): every shot that reaches it takes a fixed
/// amount of health from its dinosaur and, while the dinosaur lives, counts as a head or body shot.
/// </summary>
public sealed class DinoDamageReceiver : Script, IShotReceiver
{
    public DinoHealthManager? healthManager;

    /// <summary>Health points each hit takes.</summary>
    public int presetDamage = 20;

    public bool headShot;

    /// <summary>Seconds of bullet time that a head shot may start.</summary>
    private const float HeadShotBulletTime = 0.5f;

    public int GetPresetDamage() => presetDamage;

    public bool IsTarget => healthManager is not { isDead: true };

    public void TakeHit()
    {
        var manager = healthManager;
        if (manager == null)
        {
            return;
        }

        manager.ApplyDamage(this);
        if (manager.IsDead())
        {
            return;
        }

        if (headShot)
        {
            HunterGameUIHandler.headShotCount++;
            DamageShower.Instance.ShowDamage("HEAD SHOT!", false);
            if (Engine.Random.Next(0, 2) == 1)
            {
                var player = HunterGameUIHandler.Instance.fPSPlayer;
                player?.StartRoutine(player.ActivateBulletTime(HeadShotBulletTime));
            }
        }
        else
        {
            HunterGameUIHandler.bodyShotCount++;
        }

        HunterGameUIHandler.Instance.UpdateSotCountsInUI();
    }
}
