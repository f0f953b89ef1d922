/*
 * Holds the fixed texts and the changing state of one banner shape. BannerTexts has one shared set
 * per shape, and a BannerSlot ties a set to its type, its current view and its request flag.
 */
using RiVado.Engine.Platform.Ads;

namespace RiVado.Gameplay.Ads;

/// <summary>The console lines and analytics kinds of one banner shape.</summary>
internal sealed record BannerTexts(string Requesting, string Loaded, string LoadFailed, string Opened, string LoadedKind, string PaidKind, string PaidLine, string Destroying)
{
    /// <summary>
    /// The arguments are positional and all strings, so two swapped lines would still compile; keep
    /// them in the order of the record's parameters.
    /// </summary>
    public static BannerTexts Standard { get; } = new(
        "------ REQUESTING BANNER AD -------",
        "------ BANNER AD LOADED -------",
        "------ LOAD FAILED BANNER AD -------",
        "------ SHOWING BANNER AD -------",
        "BANNER",
        "BANNER",
        "------ PAID EVENT BannerAd -------",
        "Destroying Simple Banner Ad");

    /// <summary>
    /// The analytics kinds differ by event here: ADAPTIVE_BANNER for a load and ADAPTIVE for a paid
    /// event, whereas the standard banner uses BANNER for both.
    /// </summary>
    public static BannerTexts Adaptive { get; } = new(
        "------ REQUESTING ADAPTIVE BANNER AD -------",
        "------ ADAPTIVE BANNER AD LOADED -------",
        "------ LOAD FAILED ADAPTIVE BANNER AD -------",
        "------ SHOWING ADAPTIVE BANNER AD -------",
        "ADAPTIVE_BANNER",
        "ADAPTIVE",
        "------ PAID EVENT Adaptive BannerAd -------",
        "Destroying Adaptive Banner Ad");

    public static BannerTexts Native { get; } = new(
        "------ REQUESTING NATIVE BANNER AD -------",
        "------ NATIVE BANNER AD LOADED -------",
        "------ LOAD FAILED NATIVE BANNER AD -------",
        "------ SHOWING NATIVE BANNER AD -------",
        "NATIVE_BANNER",
        "NATIVE",
        "------ PAID EVENT NATIVE BANNER -------",
        "Destroying Native Banner Ad");
}

/// <summary>One banner shape of the controller: its row of texts and its view and request flag.</summary>
internal sealed class BannerSlot(AdController.BannerAdTypes type, BannerTexts texts)
{
    public AdController.BannerAdTypes Type { get; } = type;

    public BannerTexts Texts { get; } = texts;

    /// <summary>
    /// Null until a view is assigned. View and Requested are independent, so setting one leaves the
    /// other unchanged.
    /// </summary>
    public IBannerView? View { get; set; }

    public bool Requested { get; set; }
}
