using RiVado.Gameplay.FirstPerson;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>
/// The shop's stat bars, worked out from the very stats the hunter's weapons shoot with, so that
/// the bars tell the truth: accuracy from the aimed spread, damage from the hits a gun can put out
/// in a second over a whole magazine and its reload, range from the metres a shot reaches.
/// </summary>
public static class GunStats
{
    /// <summary>Every hit on a hit zone takes the zone's damage, whatever the gun; a shotgun's pellets hit one by one.</summary>
    public const float HitsForFullDamage = 9f;

    /// <summary>An aimed spread this wide, in degrees, leaves the accuracy bar nearly empty.</summary>
    public const float WorstAimSpread = 4f;

    /// <summary>Metres that fill the range bar.</summary>
    public const float FullRange = 400f;

    /// <summary>The least of any bar, so that a weak stat still shows as a sliver.</summary>
    private const float Sliver = 0.05f;

    public static float AccuracyFill(WeaponStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        return Math.Clamp(1f - (stats.AimSpread / WorstAimSpread), Sliver, 1f);
    }

    /// <summary>Hits a second when every round lands: a magazine's pellets over the time to fire it and reload.</summary>
    public static float HitsPerSecond(WeaponStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var cycle = (stats.Magazine * stats.ShotInterval) + stats.ReloadSeconds;
        return stats.Magazine * stats.Pellets / cycle;
    }

    public static float DamageFill(WeaponStats stats) => Math.Clamp(HitsPerSecond(stats) / HitsForFullDamage, Sliver, 1f);

    public static float RangeFill(WeaponStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        return Math.Clamp(stats.Range / FullRange, Sliver, 1f);
    }
}
