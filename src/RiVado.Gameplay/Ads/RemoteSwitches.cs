using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;

namespace RiVado.Gameplay.Ads;

/// <summary>Reads of the remote configuration's switches, at the moment of the action they gate.</summary>
public static class RemoteSwitches
{
    public const string BannerAdActive = "Banner_Ad_Active";
    public const string BigBannerAdActive = "BigBanner_Ad_Active";
    public const string FirstTimeAppOpenAdActive = "First_Time_AppOpen_Ad_Active";
    public const string AppOpenAdActive = "AppOpen_Ad_Active";

    /// <summary>The switch's value; a key never fetched, or a failing service, reads false.</summary>
    public static bool IsOn(string key)
    {
        try
        {
            return PlatformServices.RemoteConfig.GetValue(key).BooleanValue;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error(e.Message);
            return false;
        }
    }
}
