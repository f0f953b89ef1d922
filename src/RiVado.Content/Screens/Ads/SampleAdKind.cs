using RiVado.Engine.Platform.Ads;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>The kinds of full-screen sample ad, each a row of how long its close waits and how long its reward takes.</summary>
public sealed record SampleAdKind(string Name, string Caption, float CloseAfter, float RewardAfter)
{
    public static readonly SampleAdKind Interstitial = new("Interstitial", "Close the ad in a moment to go back to your game.", 3, -1);
    public static readonly SampleAdKind Static = new("Static", "Close the ad to go back to your game.", 0, -1);
    public static readonly SampleAdKind Rewarded = new("Rewarded", "Watch to the end for your reward.", 0, 6);
    public static readonly SampleAdKind RewardedInterstitial = new("Rewarded interstitial", "Stay a few seconds for your reward.", 0, 5);
    public static readonly SampleAdKind AppOpen = new("App open", "Welcome back! Your island is waiting.", 0, -1);

    public static IReadOnlyList<SampleAdKind> All { get; } = [Interstitial, Static, Rewarded, RewardedInterstitial, AppOpen];

    public bool IsRewarded => RewardAfter >= 0;

    /// <summary>The kind of an ad of the service: the interstitial format serves both the static and the interstitial unit.</summary>
    public static SampleAdKind Of(FullScreenFormat format, string adUnitId) => format switch
    {
        FullScreenFormat.Rewarded => Rewarded,
        FullScreenFormat.RewardedInterstitial => RewardedInterstitial,
        FullScreenFormat.AppOpen => AppOpen,
        _ when AdController.instance is { } c && c.ANDROID_Static.Length > 0 && adUnitId == c.ANDROID_Static => Static,
        _ => Interstitial,
    };
}
