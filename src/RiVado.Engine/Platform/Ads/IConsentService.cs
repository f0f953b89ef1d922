namespace RiVado.Engine.Platform.Ads;

/// <summary>The privacy-consent status of the player.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>Where the consent service pretends the device is, for testing.</summary>
public enum DebugGeography
{
    Disabled = 0,
    Eea = 1,
    NotEea = 2,
}

/// <summary>A failure of the consent service.</summary>
public sealed record ConsentError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>Debug settings of a consent update: a pretended geography and test devices.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds)
{
    public override string ToString() => $"ConsentDebugSettings(Geography: {Geography}, TestDeviceIds: [{string.Join(", ", TestDeviceIds)}])";
}

/// <summary>The parameters of a consent update.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings);

/// <summary>A loaded consent form; showing it lets the player answer.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; the completion gets an error, or null when the player answered.</summary>
    void Show(Action<ConsentError?> onDismissed);
}

/// <summary>
/// A privacy-consent service: updates what it knows of the player's consent, offers a form, and
/// reports the status. Completions may arrive on the service's own thread.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>Whether the player agreed (as opposed to refused) when asked; false until asked.</summary>
    bool UserConsented { get; }

    bool IsFormAvailable { get; }

    void Update(ConsentRequestParameters parameters, Action<ConsentError?> onComplete);

    void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded);
}
