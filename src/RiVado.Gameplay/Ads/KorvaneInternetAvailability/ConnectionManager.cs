/*
 * CheckConnection starts one TestURL routine per website, and the routines share two fields:
 * availableServers counts the websites that have not failed yet, and isInternetAvailable closes
 * the check. The first success, or the last failure through ConnectionFailed, closes it, writes
 * the outcome to AdConstants and calls the listener. The requests list holds each open request
 * until Release disposes it, from the routine or from OnDestroyed.
 */
using System.Collections;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads.KorvaneInternetAvailability;

/// <summary>
/// Runs the connectivity checks: one GET a website, side by side; the first success answers for the
/// whole check, and only when every website failed is the answer a failure.
/// </summary>
public sealed class ConnectionManager : Script
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(7);
    private const float SettleSeconds = 2f;

    private static ConnectionManager? instance;
    private readonly List<IWebRequest> requests = [];

    public int availableServers;
    /// <summary>
    /// True means that the check is closed, not that a website answered: ConnectionFailed sets it
    /// too once all have failed. The outcome itself is in AdConstants.isInternetAvaialble.
    /// </summary>
    public bool isInternetAvailable;

    static ConnectionManager() => StaticState.Register(() => instance = null);

    public static ConnectionManager Instance
    {
        get
        {
            // A destroyed manager can still sit in the static field, so being non-null is not
            // enough and a new object replaces one that is no longer alive.
            if (instance is not { IsAlive: true })
            {
                instance = new SceneObject("ConnectionManager").AddComponent<ConnectionManager>();
            }

            return instance;
        }
    }

    public void CheckConnection(Action<ConnectionResult> listener)
    {
        isInternetAvailable = false;
        var settings = AdAssets.WebsiteSettingsData;
        if (settings == null)
        {
            return;
        }

        // The queue of Runtime.Dispatch is always there; nothing to create for it.
        var websites = settings.websitesToPing.ToArray();
        availableServers = websites.Length;
        foreach (var url in websites)
        {
            StartRoutine(TestURL(url, listener));
        }
    }

    public IEnumerator TestURL(string url, Action<ConnectionResult> listener)
    {
        AdConstants.isInternetBeingChecked = true;
        Log.Info("=============== Checking Internet at " + url + " ===============");
        PlatformServices.Web.ClearCookieCache();
        var request = PlatformServices.Web.Get(url, RequestTimeout);
        requests.Add(request);
        yield return Wait.Until(() => request.IsDone);
        yield return Wait.RealSeconds(SettleSeconds);
        Release(request);
        // Another website may have closed the check during the waits; this routine then leaves
        // without giving a second answer.
        if (isInternetAvailable)
        {
            yield break;
        }

        if (request.Result != WebRequestResult.Success || request.Error.Length > 0)
        {
            Log.Info("=============== Failed Internet at " + url + " ===============");
            ConnectionFailed(listener);
            yield break;
        }

        isInternetAvailable = true;
        AdConstants.isInternetBeingChecked = false;
        AdConstants.isInternetAvaialble = true;
        Log.Info("=============== Working Internet at " + url + " ===============");
        listener(ConnectionResult.Working);
    }

    public void ConnectionFailed(Action<ConnectionResult> listener)
    {
        // With two websites, the first failure takes the count from 2 to 1 and stays silent; the
        // second takes it to 0 and answers.
        availableServers--;
        if (availableServers == 0)
        {
            isInternetAvailable = true;
            AdConstants.isInternetAvaialble = false;
            AdConstants.isInternetBeingChecked = false;
            listener(ConnectionResult.CannotReachWebsite);
        }
    }

    /// <summary>A check cut short (its scene unloaded) gives no answer, and must not leave the probe marked as running.</summary>
    public override void OnDestroyed()
    {
        // A closed check has already cleared the flag itself; only one still open has to clear it
        // here.
        if (!isInternetAvailable && availableServers > 0)
        {
            AdConstants.isInternetBeingChecked = false;
        }

        // Release removes from the list, so the loop walks a copy.
        foreach (var request in requests.ToArray())
        {
            Release(request);
        }
    }

    private void Release(IWebRequest request)
    {
        // Remove succeeds once per request, which keeps the routine and OnDestroyed from both
        // disposing it.
        if (requests.Remove(request))
        {
            request.Dispose();
        }
    }
}
