using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class WeaponBehavior
{
    /// <summary>Seconds a pull on an empty magazine holds the trigger before the next.</summary>
    private const float DryFirePause = 0.25f;

    /// <summary>Seconds the muzzle light stays on after a shot.</summary>
    private const float FlashSeconds = 0.05f;

    private readonly HashSet<IShotReceiver> reachedThisShot = [];

    private float nextShotTime;

    private float flashEnds;

    /// <summary>Degrees of spread that firing has added, settling over time.</summary>
    public float Bloom { get; private set; }

    /// <summary>Degrees off the line of sight a ray may stray now: the rest spread of hip or sights, plus the bloom (halved in the sights).</summary>
    public float CurrentSpread => IsAiming ? stats.AimSpread + (Bloom * 0.5f) : stats.HipSpread + Bloom;

    /// <summary>
    /// Fires one shot when the gun is ready: a ray for each pellet within the current spread, their
    /// hits handled, the magazine one round lighter, recoil, flash and report. An empty magazine
    /// clicks and starts a reload. Returns whether a shot went off.
    /// </summary>
    public bool Fire()
    {
        var now = Clock.Time;
        if (!CanAct || IsReloading || now < nextShotTime)
        {
            return false;
        }

        if (ammo <= 0)
        {
            source?.PlayOneShot(dryFireSound);
            nextShotTime = now + DryFirePause;
            Reload();
            return false;
        }

        ammo--;

        // Held down, the shots keep their exact rhythm whatever the frame rate.
        nextShotTime = Math.Max(nextShotTime, now - Clock.DeltaTime) + stats.ShotInterval;
        Shoot();
        Bloom = Math.Min(stats.MaxBloom, Bloom + stats.BloomPerShot);
        player?.Kick(stats.Recoil * (IsAiming ? 0.6f : 1f));
        KickModel();
        muzzleFlash?.Emit(muzzleFlash.Emitter.Burst);
        if (muzzleLight != null)
        {
            muzzleLight.Enabled = true;
            flashEnds = now + FlashSeconds;
        }

        source?.PlayOneShot(fireSound);
        Fired.Invoke();
        return true;
    }

    /// <summary>
    /// What a ray struck. A hit zone on layer 9 takes the hit through its receiver, once a shot;
    /// then the surface shows its impact, blood on what is tagged flesh.
    /// </summary>
    public void HitObject(in CastHit hit)
    {
        if (hit.Collider.Layer == HitZoneLayer
            && hit.Collider.Object.GetComponent<IShotReceiver>() is { } zone
            && reachedThisShot.Add(zone))
        {
            zone.TakeHit();
            ZoneHit.Invoke(zone);
        }

        impacts?.Play(hit);
        Struck.Invoke(hit);
    }

    private void Shoot()
    {
        var eye = Eye;
        var origin = eye.Position;
        reachedThisShot.Clear();
        for (var i = 0; i < Math.Max(1, stats.Pellets); i++)
        {
            var direction = Scatter(eye, CurrentSpread);
            if (Physics.Raycast(origin, direction, out var hit, stats.Range, shotMask))
            {
                HitObject(hit);
            }
        }

        reachedThisShot.Clear();
    }

    /// <summary>A direction within <paramref name="degrees"/> of the eye's forward, spread evenly over the cone's disc.</summary>
    private static Vector3 Scatter(Transform eye, float degrees)
    {
        var random = Engine.Random;
        var off = MathF.Tan(degrees * MathF.PI / 180f) * MathF.Sqrt(random.NextSingle());
        var turn = random.NextSingle() * MathF.Tau;
        return Vector3.Normalize(eye.Forward + (eye.Right * off * MathF.Cos(turn)) + (eye.Up * off * MathF.Sin(turn)));
    }

    private void RecoverBloom()
    {
        Bloom = Math.Max(0f, Bloom - (stats.BloomRecovery * Clock.DeltaTime));
        if (muzzleLight is { Enabled: true } && Clock.Time >= flashEnds)
        {
            muzzleLight.Enabled = false;
        }
    }
}
