using System.Numerics;
using RiVado.Engine.Audio;
using RiVado.Engine.Input;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

/// <summary>
/// One gun in the hunter's hands: trigger, aim, magazine and reload, spread and recoil, the shot's
/// rays and what they strike, and the auto-fire at a hit zone in sight. How it shoots is its
/// <see cref="stats"/>; the game listens to <see cref="Fired"/>, <see cref="Reloaded"/> and <see cref="ZoneHit"/>.
/// </summary>
public sealed partial class WeaponBehavior : Script
{
    /// <summary>The layer of the dinosaurs' hit-zone colliders.</summary>
    public const int HitZoneLayer = 9;

    public WeaponStats stats = new("Rifle");

    public FPSPlayer? player;

    public PlayerWeapons? weapons;

    /// <summary>Layers a shot's rays strike.</summary>
    public int shotMask = Physics.DefaultCastLayers;

    public ShotImpacts? impacts;

    public AudioSource? source;

    public AudioClip? fireSound;

    public AudioClip? reloadSound;

    public AudioClip? dryFireSound;

    public ParticleEffect? muzzleFlash;

    public Light? muzzleLight;

    /// <summary>Rounds in the magazine; the reserve never runs out.</summary>
    public int ammo = -1;

    /// <summary>Raised for every shot fired.</summary>
    public EventList Fired { get; } = new();

    /// <summary>Raised when a reload has filled the magazine.</summary>
    public EventList Reloaded { get; } = new();

    /// <summary>Raised for every hit zone a shot reaches, after its <see cref="IShotReceiver.TakeHit"/>.</summary>
    public EventList<IShotReceiver> ZoneHit { get; } = new();

    /// <summary>Raised for every shot's ray that strikes anything.</summary>
    public EventList<CastHit> Struck { get; } = new();

    public bool IsReloading { get; private set; }

    public bool IsAiming { get; private set; }

    /// <summary>The line of sight this frame, before spread: the main camera's forward.</summary>
    public Vector3 AimDirection { get; private set; } = Vector3.UnitZ;

    /// <summary>
    /// Whether the player may use the gun now: there, enabled, alive, the gun in view (its camera on,
    /// as it is not while a level's intro flies) and not lowered or being switched.
    /// </summary>
    public bool CanAct =>
        (player == null || (player.IsActiveAndEnabled && !player.IsDead))
        && InView
        && !(player?.walker?.HidesWeapon ?? false)
        && !(weapons?.IsSwitching ?? false);

    /// <summary>The gun is drawn: the player has no weapon camera, or it is on.</summary>
    public bool InView => player?.weaponCamera is not { Enabled: false };

    private Transform Eye => player?.mainCamera?.Transform ?? Transform;

    public override void OnCreated()
    {
        if (ammo < 0)
        {
            ammo = stats.Magazine;
        }
    }

    public override void OnDeactivated()
    {
        IsReloading = false;
        IsAiming = false;
        autoFireTargetInSight = false;
    }

    public override void FrameUpdate()
    {
        RecoverBloom();
        if (player is { IsActiveAndEnabled: false })
        {
            return;
        }

        ReadTrigger();
        AimDirection = Eye.Forward;
        DetectEnemyAndAutoFire();
    }

    private void ReadTrigger()
    {
        var input = Engine.Input;
        IsAiming = CanAct && !IsReloading && input.GetKey(Key.MouseRight);
        if (!CanAct)
        {
            return;
        }

        if (input.GetKeyDown(Key.R))
        {
            Reload();
        }

        if (stats.Automatic ? input.GetKey(Key.MouseLeft) : input.GetKeyDown(Key.MouseLeft))
        {
            Fire();
        }
    }
}
