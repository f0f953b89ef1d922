/*
 * Runs a chain of asynchronous consent calls in which each callback starts the next step.
 * OnFirstFrame updates the consent state, OnConsentInfoUpdated loads a form if one is available,
 * OnLoadConsentForm shows it while consent is Required, and OnShowForm loads the next one. Each
 * platform callback goes through OnMain, so the steps run as actions dispatched by the current
 * Runtime.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The privacy-consent flow of the splash: updates the consent information, loads and shows the
/// form when consent is required, and asks the controller to start the ads service when it ends.
/// </summary>
public sealed class GDPRScript : Script
{
    public const string TestDeviceId = "RIVADO-TEST-DEVICE";

    public IConsentForm? _consentForm;

    public override void OnFirstFrame()
    {
        var debug = new ConsentDebugSettings(DebugGeography.Eea, [TestDeviceId]);
        var parameters = new ConsentRequestParameters(TagForUnderAgeOfConsent: false, debug);
        Log.Info("ccc" + debug);
        PlatformServices.Consent.Update(parameters, error => OnMain(() => OnConsentInfoUpdated(error)));
    }

    public void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error != null)
        {
            Log.Error(error.ToString());
            // A failed update ends the consent steps, yet the ads service is still started.
            AdController.instance?.InitializeAdmob();
            return;
        }

        if (PlatformServices.Consent.IsFormAvailable)
        {
            LoadConsentForm();
        }
    }

    public void LoadConsentForm() => PlatformServices.Consent.LoadForm((form, error) => OnMain(() => OnLoadConsentForm(form, error)));

    public void OnLoadConsentForm(IConsentForm? form, ConsentError? error)
    {
        if (error != null)
        {
            Log.Error(error.ToString());
            AdController.instance?.InitializeAdmob();
            return;
        }

        _consentForm = form;
        if (PlatformServices.Consent.Status == ConsentStatus.Required)
        {
            _consentForm?.Show(showError => OnMain(() => OnShowForm(showError)));
        }
    }

    public void OnShowForm(ConsentError? error)
    {
        if (error != null)
        {
            Log.Error(error.ToString());
            return;
        }

        // The reload goes back through OnLoadConsentForm, which stores the new form and shows it
        // at once if the status is still Required.
        LoadConsentForm();
        AdController.instance?.InitializeAdmob();
    }

    /// <summary>
    /// With no current Runtime the action is dropped and the chain stops there.
    /// </summary>
    private static void OnMain(Action action) => Runtime.Current?.Dispatch(action);
}
