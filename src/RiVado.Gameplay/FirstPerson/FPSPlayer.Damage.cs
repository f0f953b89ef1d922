using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class FPSPlayer
{
    /// <summary>
    /// Degrees the view is knocked by a hit at full pain. Bites come several a second, so a hit
    /// raises the knock to this much rather than adding to it: felt, but never throwing the aim off
    /// the animal that bites.
    /// </summary>
    private const float PainKick = 1.5f;

    /// <summary>Pain falls from 1 to 0 in this many seconds.</summary>
    private const float PainSeconds = 0.6f;

    /// <summary>0 to 1: how strongly the last hit is still felt, for the view's red edge and its knock.</summary>
    public float Pain { get; private set; }

    public bool IsDead => hitPoints < 1;

    /// <summary>
    /// A hit on the hunter. A hunter below 1 hit point takes none; otherwise the damage is taken, felt,
    /// and the hit that brings the points below 1 is the death.
    /// </summary>
    public void ApplyDamage(float damage, Transform? attacker, bool isMeleeAttack)
    {
        if (hitPoints < 1)
        {
            return;
        }

        if (!invulnerable)
        {
            hitPoints -= damage;
        }

        Pain = 1f;
        lookKick = Math.Max(lookKick, PainKick * (isMeleeAttack ? 1.5f : 1f));
        effectsSource?.PlayOneShot(painSound);
        Damaged.Invoke(damage);
        if (hitPoints < 1)
        {
            Die();
        }
    }

    private void Die()
    {
        bulletTimeActive = false;
        var drowned = walker?.IsDrowning ?? false;
        effectsSource?.PlayOneShot(drowned && drownSound != null ? drownSound : deathSound);
        walker?.StopInput();
        Died.Invoke();
    }

    private void FadePain() => Pain = Math.Max(0f, Pain - (Clock.DeltaTime / PainSeconds));
}
