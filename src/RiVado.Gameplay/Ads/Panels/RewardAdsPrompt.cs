using System.Collections;
using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The confirmation prompt of a rewarded ad, on real time, while the ad loads: at its end (or on
/// its accept button) the controller shows the ready rewarded kind; the player may decline instead.
/// The game stands still while it is up.
/// </summary>
public sealed class RewardAdsPrompt : Script
{
    public float seconds = 5f;
    public Text? countdownText;
    public Button? acceptButton;
    public Button? declineButton;

    private GameCover? cover;
    private bool listening;

    public override void OnActivated()
    {
        cover ??= GameCover.Begin();
        if (!listening)
        {
            acceptButton?.OnClick.AddListener(Accept);
            declineButton?.OnClick.AddListener(Decline);
            listening = true;
        }

        StartRoutine(Count());
    }

    public override void OnDeactivated() => Uncover();

    public override void OnDestroyed() => Uncover();

    /// <summary>Shows the ad now.</summary>
    public void Accept()
    {
        Object.SetActive(false);
        AdController.instance?.CheckWhichAdToShow();
    }

    /// <summary>The player does not want the ad: nothing is shown and nothing is paid.</summary>
    public void Decline() => Object.SetActive(false);

    private IEnumerator Count()
    {
        var end = Clock.RealTime + seconds;
        while (Clock.RealTime < end)
        {
            if (countdownText != null)
            {
                countdownText.Value = MathF.Ceiling(end - Clock.RealTime).ToString(CultureInfo.InvariantCulture);
            }

            yield return null;
        }

        Accept();
    }

    private void Uncover()
    {
        cover?.Dispose();
        cover = null;
    }
}
