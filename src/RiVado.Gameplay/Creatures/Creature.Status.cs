/*
 * Runs a creature's upkeep in a physics step, and its death and revival. StatusUpdate returns
 * early for a culled creature; otherwise it refreshes the animation state and frame index, then
 * goes by health to the needs count or to DeadStep. NeedsTick changes the needs and health that
 * later steps test. DeadStep uses behaviorCount as a countdown to removal, while Die and
 * ReviveCreature go by isDead, which the step itself does not read.
 */
using System.Numerics;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    private const float CullDistance = 100f;

    /// <summary>The first thing of every physics step: culling, the frame index, the health bar, the needs tick and death.</summary>
    public void StatusUpdate()
    {
        isVisible = false;
        foreach (var r in rend)
        {
            isVisible |= r.IsVisible;
        }

        // A culled creature stops here with its animator off, so its needs, health and removal
        // countdown stand still until it is seen, comes within range or realtimeGame is set.
        if (!main.realtimeGame && !isVisible && Vector3.Distance(Transform.Position, main.Transform.Position) > CullDistance)
        {
            isActive = false;
            anm.Enabled = false;
            return;
        }

        isActive = true;
        anm.Enabled = true;
        anm.Speed = animSpeed;
        var next = anm.GetNextStateInfo();
        var current = anm.GetCurrentStateInfo();
        // The state being blended to wins over the current one; with neither named, OnAnm keeps
        // its last value.
        if (!string.IsNullOrEmpty(next.Name))
        {
            OnAnm = next;
        }
        else if (!string.IsNullOrEmpty(current.Name))
        {
            OnAnm = current;
        }

        if (currframe == 15f || anm.TransitionProgress > 0.5f)
        {
            currframe = 0;
            lastframe = -1;
        }
        else
        {
            var t = OnAnm.NormalizedTime;
            // Maps the fraction of the loop onto 0 to 15: a time of 2.4 gives 0.4 * 15 = 6. After
            // a 15 the next step starts over at 0.
            currframe = MathF.Round((t - MathF.Floor(t)) * 15f, MidpointRounding.ToEven);
        }

        if (healthSlider != null)
        {
            healthSlider.Value = health;
        }

        if (health > 0)
        {
            // From 0 it takes 101 steps to count up and the next one ticks, so needs move once in
            // 102 steps that are not culled.
            if (loop >= 101)
            {
                NeedsTick();
                loop = 0;
            }
            else
            {
                loop++;
            }

            return;
        }

        DeadStep();
    }

    private void NeedsTick()
    {
        if (anm.GetInteger("Move") != 0)
        {
            stamina = Math.Clamp(stamina - 3f, 0f, 100f);
            water = Math.Clamp(water - 1.5f, 0f, 100f);
            food = Math.Clamp(food - 1f, 0f, 100f);
        }

        animSpeed = stamina < 2f ? Draw(0.45f, 0.7f) : defaultAnimSpeed;
        if (!useAI)
        {
            // One need at 5 or less costs 0.5 a tick, however many are low; otherwise 1 comes
            // back.
            health = Math.Clamp(food <= 5f || stamina <= 5f || water <= 5f ? health - 0.5f : health + 1f, 0f, 100f);
            GameplayUIHandler.Instance.lowStatWarningImage?.SetActive(health < 25f);
        }
        else if (healthCanvas == null || !healthCanvas.ActiveSelf)
        {
            health = Math.Clamp(health + 0.5f, 0f, 100f);
        }
    }

    private void DeadStep()
    {
        if (useAI)
        {
            SetCanvasShown(false, false);
            attackHUD?.SetActive(false);
        }
        else if (!onlyDieOnce)
        {
            SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.DinoPlayerDinoDeath();
            onlyDieOnce = true;
            Invoke(nameof(RestartOnDead), 5f);
        }

        food = 0;
        stamina = 0;
        water = 0;
        behavior = "Dead";
        var n = main.timeAfterDead;
        if (n == 0)
        {
            return;
        }

        // A leftover positive count drops to 0 first, then falls by one a step: with n = 3 it goes
        // 0, -1, -2, -3, and the step after that removes the creature.
        if (behaviorCount > 0)
        {
            behaviorCount = 0;
        }
        else if (behaviorCount == -n)
        {
            var list = main.creaturesList;
            var i = list.IndexOf(Object);
            // Removal shifts later entries down: with 3 selected and entry 1 removed, 2 is still
            // the same creature.
            if (main.selected >= i && main.selected > 0)
            {
                main.selected--;
            }

            list.Remove(Object);
            Object.Destroy();
        }
        else
        {
            behaviorCount--;
        }
    }

    /// <summary>Marks the creature dead at once; its health is the caller's.</summary>
    public void Die()
    {
        // A repeated call must not reset behaviorCount, which would start the removal countdown
        // again.
        if (isDead)
        {
            return;
        }

        isDead = true;
        behavior = "Dead";
        onAttack = false;
        onJump = false;
        onTailAttack = false;
        anm.SetBool("Attack", false);
        anm.SetInteger("Move", 0);
        anm.SetInteger("Idle", 0);
        food = 0;
        stamina = 0;
        water = 0;
        objTGT = null;
        objCOL = null;
        behaviorCount = 0;
    }

    /// <summary>Plays the rise animation of a dead creature; the caller restores its health and needs first.</summary>
    public void ReviveCreature()
    {
        if (isDead)
        {
            anm.SetInteger("Idle", riseing);
        }
    }

    public void RestartOnDead() => DinoVSDinoGameHandler.Instance.ShowRevivePanel();
}
