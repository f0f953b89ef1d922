namespace RiVado.Gameplay.Ads.KorvaneInternetAvailability;

/// <summary>The connectivity probe's entry.</summary>
public static class Network
{
    /// <summary>
    /// Starts a check unless one runs or a website has already answered; then the listener gets
    /// <see cref="ConnectionResult.NetorkCardDisabled"/> at once.
    /// </summary>
    public static void IsAvailable(Action<ConnectionResult> listener)
    {
        if (AdConstants.isInternetBeingChecked || AdConstants.isInternetAvaialble)
        {
            listener(ConnectionResult.NetorkCardDisabled);
            return;
        }

        ConnectionManager.Instance.CheckConnection(listener);
    }
}
