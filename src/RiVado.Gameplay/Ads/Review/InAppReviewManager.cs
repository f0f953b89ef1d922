using System.Collections;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Ads;

/// <summary>Asks the store for its review flow and launches it, so that the player can rate the game in place.</summary>
public sealed class InAppReviewManager : Singleton<InAppReviewManager>
{
    public IReviewManager? _reviewManager;
    public ReviewInfo? _playReviewInfo;

    /// <summary>The review routine, for the caller to start on this manager.</summary>
    public IEnumerator RequestAndLaunchReview()
    {
        _reviewManager = PlatformServices.Review.CreateManager();
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error != ReviewErrorCode.NoError)
        {
            Log.Error("Review request failed: " + request.Error);
            yield break;
        }

        _playReviewInfo = request.Result;
        var launch = _reviewManager.LaunchReviewFlow(_playReviewInfo!);
        yield return Wait.Until(() => launch.IsDone);
        _playReviewInfo = null;
        if (launch.Error != ReviewErrorCode.NoError)
        {
            Log.Error("Launch review failed: " + launch.Error);
        }

        Log.Info("In-App Review flow finished");
    }

    public void StartInAppReview() => StartRoutine(RequestAndLaunchReview());
}
