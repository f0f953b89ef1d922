/*
 * Runs an endless routine that picks a clip whose game is not installed, plays it, shows the areas
 * and waits for the clip to end. PromotionChoice does the picking, and VideoClipPlayer reports the
 * end through isPlaying. The position is static, so all widgets share it and a new one carries on
 * where the last stopped.
 */
using System.Collections;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

/// <summary>A video promotion of another game inside a menu: plays its clips in turn and opens the store page when tapped.</summary>
public sealed class VideoAdWidget : Script
{
    public static int customWidetSequence;

    public VideoClipPlayer? videoplayer;
    public Button? clickableButton;
    public SceneObject? adAread;
    public SceneObject? videoArea;
    public CustomVideoWidget[] customAds = [];
    public string appId = "";

    static VideoAdWidget() => StaticState.Register(() => customWidetSequence = 0);

    public override void OnFirstFrame()
    {
        clickableButton?.OnClick.RemoveAllListeners();
        clickableButton?.OnClick.AddListener(DownloadButtonClicked);
        StartRoutine(Cycle());
    }

    public void DownloadButtonClicked()
    {
        KorvaneAnalysisManager.Instance?.AdAnalysis("CP_WIDGET");
        PlatformServices.Store.OpenUrl(StoreLink.For(appId));
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            // With three clips, position 0 tries 1 and position 2 wraps to 0; if that game is
            // installed, the first one in the list that is not is taken.
            var i = PromotionChoice.Next(customWidetSequence, [.. customAds.Select(a => a.bundleId)]);
            if (i < 0)
            {
                // Nothing is left to promote, so the widget removes itself and ends the routine.
                Object.Destroy();
                yield break;
            }

            customWidetSequence = i;
            appId = customAds[i].bundleId;
            if (videoplayer != null)
            {
                videoplayer.clip = customAds[i].videoClip;
                videoplayer.Play();
            }

            clickableButton?.Object.SetActive(true);
            yield return Wait.RealSeconds(1f);
            adAread?.SetActive(true);
            videoArea?.SetActive(true);
            // A missing player counts as finished, so the wait cannot hang on it.
            yield return Wait.Until(() => videoplayer is not { isPlaying: true });
            adAread?.SetActive(false);
            videoArea?.SetActive(false);
        }
    }
}
