/*
 * Gathers the console lines of the full-screen ad kinds, so that shared code can log for any kind
 * by reading its slot's Texts. Each set is created once and cannot be reassigned.
 * RequestFullScreen reads Requesting, and Arrived reads LoadError and LoadNull.
 */
namespace RiVado.Gameplay.Ads;

/// <summary>The console lines of one full-screen kind.</summary>
internal sealed record FullScreenTexts(
    string Requesting,
    string NotReady,
    string LoadError,
    string LoadNull,
    string LoadedResponse,
    string Loaded,
    string LoadFailed,
    string Paid,
    string Impression,
    string Clicked,
    string Opened,
    string Closed,
    string ShowFailed,
    string Watched)
{
    /// <summary>
    /// Used by both staticSlot and openSlot, so a change of wording here shows up for both. The
    /// third text ends in a colon and a space because Arrived appends the error to it, while the
    /// fourth is logged as it stands. The empty last argument is Watched, which only the two
    /// rewarded sets fill.
    /// </summary>
    public static FullScreenTexts Static { get; } = new(
        "------ REQUESTING STATIC AD -------",
        "------ STATIC AD IS NOT READY YET -------",
        "STATIC ad failed to load an ad with error : ",
        "Unexpected error: STATIC load event fired with null ad and null error.",
        "STATIC ad loaded with response : ",
        "------ STATIC AD LOADED -------",
        "(------  LOAD FAILED STATIC AD ------",
        "(------ PAID EVENT STATIC AD ------",
        "Static ad recorded an impression.",
        "Static ad was clicked.",
        "(------ SHOWING STATIC AD ------",
        "(------ CLOSED STATIC AD ------",
        "(------ SHOWING FAILED STATIC AD ------",
        "");

    /// <summary>
    /// Static and interstitial ads load with the same service format, so these lines are what tells
    /// the two apart in the console.
    /// </summary>
    public static FullScreenTexts Interstitial { get; } = new(
        "------ REQUESTING INTERSITIAL AD -------",
        "------ INTERSTITIAL AD IS NOT READY YET -------",
        "Interstitial ad failed to load an ad with error : ",
        "Unexpected error: Interstitial load event fired with null ad and null error.",
        "Interstitial ad loaded with response : ",
        "(------ INTERSTITIAL AD LOADED ------",
        "(------ LOAD FAILED INTERSTITIAL AD ------",
        "(------ PAID EVENT INTERSTITIAL AD ------",
        "Interstitial ad recorded an impression.",
        "Interstitial ad was clicked.",
        "(------ SHOWING INTERSTITIAL AD ------",
        "(------ CLOSED INTERSTITIAL AD ------",
        "(------ SHOWING FAILED INTERSTITIAL AD ------",
        "");

    /// <summary>
    /// The empty second argument is NotReady. It has to stay as a placeholder, because the
    /// arguments are positional and dropping it would move each later text one place forward.
    /// </summary>
    public static FullScreenTexts Rewarded { get; } = new(
        "------ REQUESTING REWARDED AD -------",
        "",
        "Rewarded ad failed to load an ad with error : ",
        "Unexpected error: Rewarded load event fired with null ad and null error.",
        "Rewarded ad loaded with response : ",
        "(------ REWARDED AD LOADED ------",
        "(------ LOAD FAILED REWARDED AD ------",
        "(------ PAID EVENT REWARDED AD ------",
        "Rewarded ad recorded an impression.",
        "Rewarded ad was clicked.",
        "(------ SHOWING REWARDED AD ------",
        "(------ CLOSED REWARDED AD ------",
        "(------ SHOWING FAILED REWARDED AD ------",
        "------ WATCHED REWARDED AD ------");

    /// <summary>
    /// Laid out like the Rewarded set, with NotReady empty and Watched filled; only the wording
    /// names the other kind.
    /// </summary>
    public static FullScreenTexts RewardedInterstitial { get; } = new(
        "------ REQUESTING REWARDED INTERSTITIAL AD -------",
        "",
        "Rewarded interstitial ad failed to load an ad with error : ",
        "Unexpected error: Rewarded interstitial load event fired with null ad and null error.",
        "Rewarded interstitial ad loaded with response : ",
        "(------ REWARDED INTERSTITIAL AD LOADED ------",
        "(------ LOAD FAILED REWARDED INTERSTITIAL AD ------",
        "(------ PAID EVENT REWARDED INTERSTITIAL AD ------",
        "Rewarded interstitial ad recorded an impression.",
        "Rewarded interstitial ad was clicked.",
        "(------ SHOWING REWARDED INTERSTITIAL AD ------",
        "(------ CLOSED REWARDED INTERSTITIAL AD ------",
        "(------ SHOWING FAILED REWARDED INTERSTITIAL AD ------",
        "------ WATCHED REWARDED INTERSTITIAL AD ------");
}
