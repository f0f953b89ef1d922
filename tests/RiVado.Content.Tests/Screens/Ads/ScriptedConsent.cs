/*
 * Remembers one yes or no in a field, so reusing the same instance for a second game start acts
 * like an answer kept on the device. Update turns that field into a status, LoadForm hands out a
 * form, and the form's answer is written back to the service.
 */
using RiVado.Content.Screens.Ads;
using RiVado.Engine.Platform.Ads;

namespace RiVado.Content.Tests.Screens.Ads;

/// <summary>A consent service that keeps its answer in memory between two starts, and asks through the game's consent form.</summary>
internal sealed class ScriptedConsent : IConsentService
{
    /// <summary>
    /// Null until the form is answered; a refusal is stored as false and also gives Obtained.
    /// </summary>
    private bool? stored;

    public ConsentStatus Status { get; private set; }

    public bool UserConsented { get; private set; }

    public bool IsFormAvailable { get; private set; }

    public int Asked { get; private set; }

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> onComplete)
    {
        Status = stored == null ? ConsentStatus.Required : ConsentStatus.Obtained;
        UserConsented = stored ?? false;
        IsFormAvailable = true;
        onComplete(null);
    }

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded) => onLoaded(new Form(this), null);

    private sealed class Form(ScriptedConsent service) : IConsentForm
    {
        public void Show(Action<ConsentError?> onDismissed)
        {
            // Counted on showing, so an unanswered form counts too.
            service.Asked++;
            ConsentForm.Show(yes =>
            {
                service.stored = yes;
                service.UserConsented = yes;
                service.Status = ConsentStatus.Obtained;
                onDismissed(null);
            });
        }
    }
}
