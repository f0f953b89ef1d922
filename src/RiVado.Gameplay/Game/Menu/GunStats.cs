namespace RiVado.Gameplay.Game.Menu;

/// <summary>
/// How one gun shoots: the row of the gun table that the hunter's weapons are built from and that
/// the shop's stat bars are drawn from, so that the bars tell the truth.
/// </summary>
public sealed record GunStats
{
    /// <summary>The longest range any gun reaches, in metres: a full range bar.</summary>
    public const float FullRange = 300f;

    /// <summary>The widest spread that still shows a sliver of the accuracy bar, in degrees.</summary>
    public const float WorstSpread = 6f;

    /// <summary>Damage a second that fills the damage bar.</summary>
    public const float FullDamagePerSecond = 400f;

    public required string name { get; init; }

    /// <summary>Shots a second.</summary>
    public float rate { get; init; } = 1f;

    /// <summary>Cone of a shot, in degrees.</summary>
    public float spread { get; init; } = 1f;

    /// <summary>Metres.</summary>
    public float range { get; init; } = 100f;

    /// <summary>Rounds a magazine holds.</summary>
    public int magazine { get; init; } = 10;

    /// <summary>Fires while the trigger is held.</summary>
    public bool automatic { get; init; }

    /// <summary>Hit points a shot takes from a dinosaur's health.</summary>
    public float damage { get; init; } = 10f;

    /// <summary>The accuracy bar's fill, 0..1: narrower cones fill more.</summary>
    public float AccuracyFill => Math.Clamp(1f - (spread / WorstSpread), 0.05f, 1f);

    /// <summary>The damage bar's fill, 0..1, by damage a second.</summary>
    public float DamageFill => Math.Clamp(damage * rate / FullDamagePerSecond, 0.05f, 1f);

    /// <summary>The range bar's fill, 0..1.</summary>
    public float RangeFill => Math.Clamp(range / FullRange, 0.05f, 1f);
}
