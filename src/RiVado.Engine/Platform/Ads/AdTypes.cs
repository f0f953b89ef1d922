namespace RiVado.Engine.Platform.Ads;

/// <summary>The full-screen formats an ads service serves.</summary>
public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <summary>Where a banner view sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>How exact a paid value is.</summary>
public enum AdPrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}

/// <summary>Whether a mediation adapter has started.</summary>
public enum AdapterState
{
    NotReady = 0,
    Ready = 1,
}

/// <summary>The shape of a banner view, in density-independent pixels.</summary>
public readonly record struct AdSize(string Name, int Width, int Height)
{
    /// <summary>The full-width value of an adaptive size, resolved by the service.</summary>
    public const int FullWidth = -1;

    public static AdSize Banner { get; } = new("BANNER", 320, 50);

    public static AdSize SmartBanner { get; } = new("SMART_BANNER", FullWidth, 50);

    public static AdSize MediumRectangle { get; } = new("MEDIUM_RECTANGLE", 300, 250);

    /// <summary>An anchored adaptive banner for landscape orientation; its height follows the width.</summary>
    public static AdSize AnchoredAdaptiveLandscape(int width) => new("ANCHORED_ADAPTIVE_LANDSCAPE", width, 32);
}

/// <summary>A request for an ad; the game sends empty ones.</summary>
public sealed record AdRequest
{
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}

/// <summary>What a paid impression earned: micros of the currency, the currency code and how exact it is.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode, AdPrecision Precision);

/// <summary>Which mediation adapter served an ad.</summary>
public sealed record ResponseInfo(string MediationAdapterClassName, string ResponseId)
{
    public override string ToString() => $"{{ \"adapter\": \"{MediationAdapterClassName}\", \"response\": \"{ResponseId}\" }}";
}

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => Message;
}

/// <summary>The reward a rewarded ad pays: an amount and its type.</summary>
public readonly record struct Reward(double Amount, string Type);

/// <summary>The request configuration: test devices and the child-directed-treatment tag (−1 unspecified, 0 no, 1 yes).</summary>
public sealed record RequestConfiguration(IReadOnlyList<string> TestDeviceIds, int TagForChildDirectedTreatment = RequestConfiguration.Unspecified)
{
    public const int Unspecified = -1;
}

/// <summary>The state of every mediation adapter when the service has started, in the service's order.</summary>
public sealed record InitializationStatus(IReadOnlyList<KeyValuePair<string, AdapterState>> Adapters);
