namespace RiVado.Engine.Platform.Ads;

/// <summary>The consent setters of the five mediation networks behind the ads service, each in its own form.</summary>
public interface IMediationConsent
{
    /// <summary>Network 1: its GDPR status with the version of the consent message shown.</summary>
    void SetGdprStatus(bool consented, string consentMessageVersion);

    /// <summary>Network 2.</summary>
    void SetHasUserConsent(bool consented);

    /// <summary>Network 3: a consent metadata key, such as "consent".</summary>
    void SetConsentMetadata(string key, bool value);

    /// <summary>Network 4: 1 consented, 0 not.</summary>
    void SetConsentStatus(int status);

    /// <summary>Network 5: 1 consented, 0 not.</summary>
    void SetGdprConsent(int consent);
}
