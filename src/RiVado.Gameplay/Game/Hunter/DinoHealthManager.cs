using RiVado.Engine.Animation;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Hunter;

/// <summary>
/// A level dinosaur's health in whole points, lowered by its hit zones; at 0 the dinosaur dies
/// once, the kill is counted and the level hears of it through <see cref="OnDinoDied"/>.
/// </summary>
public sealed class DinoHealthManager : Script
{
    public Creature? creature;
    public AnimationMachine? dinoAnim;

    /// <summary>A hit state's name, kept for the scene; no hit plays it.</summary>
    public string hitAnimationName = "Hit";

    /// <summary>The full name of the death state, as "Carn|Die".</summary>
    public string dieAnimationName = "Die";
    public int maxHealth = 100;
    public int currentHealth;
    public bool isDead;

    /// <summary>The dinosaur's own health display, hidden at death.</summary>
    public SceneObject? hud;
    public string hudObj = "Dino HUD";

    /// <summary>An editor's request to look <see cref="hud"/> up by <see cref="hudObj"/>; see <see cref="FindHud"/>.</summary>
    public bool findInChildren;

    /// <summary>Raised once, with this manager, when the dinosaur dies.</summary>
    public event Action<DinoHealthManager>? OnDinoDied;

    public override void OnFirstFrame()
    {
        currentHealth = maxHealth;
        if (creature != null)
        {
            creature.health = currentHealth;
        }
    }

    public bool IsDead() => isDead;

    public int GetCurrentHealth() => currentHealth;

    public void ApplyDamage(DinoDamageReceiver zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        if (isDead)
        {
            return;
        }

        currentHealth = Math.Max(0, currentHealth - zone.presetDamage);
        if (creature != null)
        {
            creature.health = currentHealth;
        }

        if (!zone.headShot && SingletonLookup.FindActive<DamageShower>() is { } shower)
        {
            shower.ShowDamage("-" + zone.presetDamage.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
        }

        // A creature that has not had its first frame (one standing still in the intro) has no manager to bleed through.
        if (creature is { main: not null })
        {
            creature.SpawnBlood(zone.Transform.Position);
        }
        if (currentHealth <= 0)
        {
            Die();
        }
    }

    public void Die()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        hud?.SetActive(false);
        Log.Info((creature?.Object.Name ?? Object.Name) + " has died!");
        if (dinoAnim != null && !string.IsNullOrEmpty(dieAnimationName))
        {
            dinoAnim.Play(dieAnimationName);
        }

        creature?.Die();
        HunterGameUIHandler.Instance.IncreaseKillCount();
        if (creature != null)
        {
            SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoKilled(creature.Object.Name);
        }

        OnDinoDied?.Invoke(this);
    }

    /// <summary>The editor's lookup of <see cref="hud"/>: the child named <see cref="hudObj"/>, when asked for; play never runs it.</summary>
    public void FindHud()
    {
        if (!findInChildren)
        {
            return;
        }

        findInChildren = false;
        hud = Object.FindChild(hudObj) ?? hud;
    }
}
