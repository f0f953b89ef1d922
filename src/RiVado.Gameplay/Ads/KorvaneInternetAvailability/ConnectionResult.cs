namespace RiVado.Gameplay.Ads.KorvaneInternetAvailability;

/// <summary>The connectivity probe's answer; only log lines use it.</summary>
public enum ConnectionResult
{
    Working = 0,
    NetorkCardDisabled = 1,
    CannotReachWebsite = 2,
}
