using System.Collections;
using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    private const float HealthBarSeconds = 20f;

    /// <summary>A contact seen by this creature: the damage it takes and, for the player, what its attack does.</summary>
    public void ManageCollision(Contact col, AudioSource[] source, AudioClip? pain, AudioClip? Hit_jaw, AudioClip? Hit_head, AudioClip? Hit_tail)
    {
        var other = col.Other.Object.GetComponentInParent<Creature>();
        if (other == null)
        {
            if (col.Other.Object == objTGT || (objTGT != null && col.OtherBody?.Object == objTGT))
            {
                objCOL = objTGT;
                posCOL = col.Point;
            }
            else if (useAI && col.OtherBody == null && col.Other is not TerrainCollider && !col.Other.IsTrigger)
            {
                // A trunk or a rock in the way: the AI steers round it as round an animal, rather
                // than walking into it until it gives up its goal.
                objCOL = col.Other.Object;
                posCOL = col.Point;
            }

            return;
        }

        objCOL = other.Object;
        if (!useAI && onAttack)
        {
            PlayerAttack(other);
        }

        if (isDead && lastHit == 0 && other.isConstrained)
        {
            SpawnBlood(col.Point);
            body.AddForce(-other.Transform.Forward, ForceMode.Acceleration);
            lastHit = 25;
            return;
        }

        var bitten = lastHit == 0 && other.onAttack;
        if (bitten && !TakeHit(col, other, source, pain, Hit_jaw, Hit_head, Hit_tail))
        {
            return;
        }

        // Every touch of another animal is where the AI steers round it, a bite or not: an animal
        // walking into a carcass, or into one that stands, turns aside instead of pushing on. The
        // head turns to the other only when bitten.
        if (objTGT != objCOL)
        {
            if (bitten)
            {
                lookTGT = other.Head.Position;
            }

            posCOL = col.Point;
        }
    }

    /// <summary>The damage of a touch by an attacking animal; false when the call ends there (a carcass hit again).</summary>
    private bool TakeHit(Contact col, Creature other, AudioSource[] source, AudioClip? pain, AudioClip? Hit_jaw, AudioClip? Hit_head, AudioClip? Hit_tail)
    {
        var d = Math.Clamp(other.baseMass * other.damageMultiplier / (baseMass * armorMultiplier), 10f, 100f);
        var part = col.Other.Object.Name;
        if (part == "root")
        {
            // The body's own mass touching is no blow: it shows no health bar, and it reports no
            // kill, or every touch of a carcass by an attacker's body would report it again.
            return true;
        }

        var jaw = part.StartsWith("jaw", StringComparison.Ordinal);
        SpawnBlood(col.Point);
        if (!isInWater)
        {
            body.AddForce((jaw ? -0.25f : 0.25f) * other.body.Mass * col.Normal, ForceMode.Acceleration);
        }

        lastHit = 50;
        if (isDead)
        {
            return false;
        }

        source[0].Pitch = Draw(1f, 1.5f);
        source[0].PlayOneShot(pain, 1f);
        source[1].PlayOneShot(jaw ? Hit_jaw : part == "head" ? Hit_head : Hit_tail, Draw(0.1f, 0.4f));
        var wasAlive = health > 0;
        if (!isInvulnerable)
        {
            health = Math.Clamp(health - (jaw || !herbivorous ? d : d / 10f), 0f, 100f);
        }

        if (!other.useAI && useAI && health > 0)
        {
            SetCanvasShown(true, true);
            CancelInvoke(nameof(DisableHealthCanvas));
            Invoke(nameof(DisableHealthCanvas), HealthBarSeconds);
        }

        // The analytics manager is looked up (a walk over the whole scene) only where a kill is told
        // to it: a carcass that two animals of the computer's keep touching tells nobody. The kill
        // is the blow that takes the last health; bites while the death plays out are not kills.
        if (wasAlive && health <= 0)
        {
            if (other.useAI && !useAI)
            {
                SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.AIDinoKilledInHunterMode(Object.Name);
                StartRoutine(FlashDamageWarning(0.5f, 2f));
            }
            else if (!other.useAI && useAI)
            {
                SingletonLookup.FindActive<FirebaseAnalyticsManager>()?.AIDinoKilledInHunterMode(Object.Name);
            }
        }

        return true;
    }

    private void PlayerAttack(Creature other)
    {
        objTGT = other.Object;
        other.objTGT = Object;
        behaviorCount = 500;
        other.behaviorCount = 500;
        if (specie == other.specie)
        {
            behavior = "Contest";
            other.behavior = "Contest";
        }
        else
        {
            behavior = "Battle";
            other.behavior = other.canAttack ? "Battle" : "ToFlee";
        }

        var alive = other.useAI && other.health > 0;
        if (canGrapple && !isGrappling && alive && (other.grappleAttachPointA != null || other.grappleAttachPointB != null))
        {
            TryShowGrappleButton(other, false);
        }
        else if (!isGrappling && alive)
        {
            TryShowGrappleButton(other, true);
        }

        OnAttackAI(other.attackHUD);
        if (Clock.Time - lastDamageShowTime >= damageShowCooldown)
        {
            lastDamageShowTime = Clock.Time;
            if (!other.isDead)
            {
                DamageShower.Instance.ShowDamage(Draw(5, 20).ToString(System.Globalization.CultureInfo.InvariantCulture), false);
            }
        }

        if (!GameplayUIHandler.Instance.hunterMode && other.health <= 0 && !other.onlyDieOnceAI)
        {
            other.onlyDieOnceAI = true;
            Log.Info("other.coinsReward: " + other.coinsReward);
            CoinCredit.Add(other.coinsReward);
            CollectingCoin.Instance.CollectCoins();
        }
    }

    /// <summary>A few drops of blood around a point, each gone a second later.</summary>
    public void SpawnBlood(Vector3 position)
    {
        var blood = main.blood;
        if (blood == null)
        {
            return;
        }

        var n = Draw(3, 5);
        var s = boxscale.Z / 10f;
        for (var i = 0; i < n; i++)
        {
            var at = new Vector3(position.X + Draw(-s, s), position.Y, position.Z + Draw(-s, s));
            var drop = blood.Instantiate(at, Angles.FromEuler(-90, 0, 0));
            drop.Transform.LocalScale = new Vector3(s);
            drop.Destroy(1f);
        }
    }

    /// <summary>
    /// The touch of what it last touched is over: only a contact with that thing ends it, not a
    /// foot leaving the ground, or the AI would never see what it ran into.
    /// </summary>
    public override void OnContactEnd(Contact contact)
    {
        var other = contact.Other.Object.GetComponentInParent<Creature>()?.Object ?? contact.Other.Object;
        if (objCOL == null || other == objCOL || contact.OtherBody?.Object == objCOL)
        {
            objCOL = null;
        }
    }

    /// <summary>Shows the attack marker over the player's opponent and hides it a while after the last attack.</summary>
    public void OnAttackAI(SceneObject? attackHUD)
    {
        if (health <= 0)
        {
            if (attackHUD is { ActiveSelf: false })
            {
                attackHUD.SetActive(true);
            }

            return;
        }

        if (!isAttacking)
        {
            isAttacking = true;
            if (attackHUD is { ActiveSelf: false })
            {
                attackHUD.SetActive(true);
            }
        }

        StopRoutine(hudRoutine);
        hudRoutine = StartRoutine(HideMarker(attackHUD));
    }

    private IEnumerator HideMarker(SceneObject? marker)
    {
        yield return Wait.Seconds(hudHideDelay);
        isAttacking = false;
        marker?.SetActive(false);
    }

    public void TryShowGrappleButton(Creature? target, bool forceShow)
    {
        if (useAI || isGrappling || target == null || !target.useAI || target.health <= 0)
        {
            return;
        }

        var hud = GameplayUIHandler.Instance;
        if (forceShow)
        {
            hud.ShowGrappleButton(true, null);
        }
        else
        {
            StopRoutine(grappleButtonTimer);
            hud.ShowGrappleButton(true, () => OnGrappleButtonClicked(target));
        }

        grappleButtonTimer = StartRoutine(HideGrappleButton());
    }

    private IEnumerator HideGrappleButton()
    {
        yield return Wait.Seconds(3f);
        if (!isGrappling)
        {
            GameplayUIHandler.Instance.ShowGrappleButton(false, null);
        }

        grappleButtonTimer = null;
    }

    public void OnGrappleButtonClicked(Creature? target)
    {
        StopRoutine(grappleButtonTimer);
        grappleButtonTimer = null;
        if (!isGrappling && target is { IsAlive: true } && target.health > 0)
        {
            StartRoutine(Grapple(target));
            GameplayUIHandler.Instance.ShowGrappleButton(false, null);
        }
    }

    private IEnumerator Grapple(Creature target)
    {
        body.UseGravity = false;
        body.IsKinematic = true;
        grappleTarget = target;
        isGrappling = true;
        anm.SetTrigger("Grapple");
        var timer = 0f;
        var nextDamage = 0f;
        var hold = target.Object.GetComponentInChildren<GrappleHold>();
        var mine = Object.GetComponentInChildren<GrappleHold>();
        while (timer < grappleDuration && target.IsAlive && target.health > 0)
        {
            // The target's attach points are put for this grappler's build, where the ground is under them now.
            hold?.Fit(target, mine);
            var anchor = GrappleAnchor(target);
            var f = Math.Clamp(Clock.DeltaTime * grappleFollowSpeed, 0f, 1f);
            Transform.Position = Vector3.Lerp(Transform.Position, anchor.Position, f);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, anchor.Rotation, f);
            if (Clock.Time >= nextDamage)
            {
                target.health = MathF.Max(0, target.health - grappleDamage);
                SpawnBlood(target.Transform.Position);
                nextDamage = Clock.Time + grappleDamageInterval;
            }

            timer += Clock.DeltaTime;
            yield return null;
        }

        grappleTarget = null;
        isGrappling = false;
        anm.ResetTrigger("Grapple");
        body.UseGravity = true;
        body.IsKinematic = false;
    }

    private Transform GrappleAnchor(Creature target)
    {
        var a = target.grappleAttachPointA;
        var b = target.grappleAttachPointB;
        if (a == null && b == null)
        {
            return target.Head ?? target.Transform;
        }

        if (a == null || b == null)
        {
            return (a ?? b)!;
        }

        var p = Transform.Position;
        return Vector3.Distance(a.Position, p) <= Vector3.Distance(b.Position, p) ? a : b;
    }

    public void DisableHealthCanvas() => SetCanvasShown(false, false);

    /// <summary>Fades the player's damage warning in, holds it and fades it out.</summary>
    private IEnumerator FlashDamageWarning(float fadeTime, float totalDuration)
    {
        var image = GameplayUIHandler.Instance.damageWarningImage;
        if (image == null)
        {
            yield break;
        }

        var colour = image.Color;
        image.Color = colour with { A = 0 };
        for (var t = 0f; t < fadeTime; t += Clock.DeltaTime)
        {
            image.Color = colour with { A = Math.Clamp(t / fadeTime, 0f, 1f) };
            yield return null;
        }

        image.Color = colour with { A = 1 };
        yield return Wait.Seconds(MathF.Max(0, totalDuration - (2 * fadeTime)));
        for (var t = 0f; t < fadeTime; t += Clock.DeltaTime)
        {
            image.Color = colour with { A = 1 - Math.Clamp(t / fadeTime, 0f, 1f) };
            yield return null;
        }

        image.Color = colour with { A = 0 };
    }
}
