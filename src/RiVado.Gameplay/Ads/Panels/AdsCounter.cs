using System.Collections;
using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// The countdown before a static ad or an interstitial, on real time: while it runs the game stands
/// still; at its end it hides itself and the controller shows the ad.
/// </summary>
public sealed class AdsCounter : Script
{
    public int seconds = 3;
    public Text? counterText;
    public string format = "Ad in {0}";

    private GameCover? cover;

    public override void OnActivated()
    {
        cover ??= GameCover.Begin();
        StartRoutine(Count());
    }

    public override void OnDeactivated() => Uncover();

    public override void OnDestroyed() => Uncover();

    private IEnumerator Count()
    {
        for (var n = seconds; n > 0; n--)
        {
            if (counterText != null)
            {
                counterText.Value = string.Format(CultureInfo.InvariantCulture, format, n);
            }

            yield return Wait.RealSeconds(1f);
        }

        Object.SetActive(false);
        AdController.instance?.ShowAdAfterTheCounter();
    }

    private void Uncover()
    {
        cover?.Dispose();
        cover = null;
    }
}
