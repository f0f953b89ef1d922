namespace RiVado.Gameplay.FirstPerson;

/// <summary>How one gun shoots: its rate, magazine, reach and scatter. Spreads are degrees off the line of sight.</summary>
public sealed record WeaponStats(string Name)
{
    /// <summary>Fires while the trigger is held; otherwise each shot needs a new press.</summary>
    public bool Automatic { get; init; }

    public float RoundsPerMinute { get; init; } = 600f;

    public int Magazine { get; init; } = 30;

    public float ReloadSeconds { get; init; } = 2f;

    /// <summary>Metres a shot reaches.</summary>
    public float Range { get; init; } = 150f;

    /// <summary>Rays a shot casts: several for a shotgun.</summary>
    public int Pellets { get; init; } = 1;

    /// <summary>Spread from the hip, at rest.</summary>
    public float HipSpread { get; init; } = 2f;

    /// <summary>Spread aimed down the sights, at rest.</summary>
    public float AimSpread { get; init; } = 0.3f;

    /// <summary>Spread each shot adds, up to <see cref="MaxBloom"/>.</summary>
    public float BloomPerShot { get; init; } = 0.5f;

    public float MaxBloom { get; init; } = 5f;

    /// <summary>Degrees a second by which the added spread settles.</summary>
    public float BloomRecovery { get; init; } = 4f;

    /// <summary>Degrees each shot knocks the view upward.</summary>
    public float Recoil { get; init; } = 1f;

    /// <summary>The main camera's field of view while aiming; the scope's is narrow.</summary>
    public float AimFieldOfView { get; init; } = 45f;

    /// <summary>Seconds between shots.</summary>
    public float ShotInterval => 60f / RoundsPerMinute;
}
