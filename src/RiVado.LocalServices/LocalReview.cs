using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>
/// The store's review flow inside the process: the request answers after a short delay, and the
/// launch hands a review card to <see cref="CardShown"/> for the game to show; it ends at once either way.
/// </summary>
public sealed class LocalReview(LocalScheduler scheduler, double delaySeconds = 0.3) : IReviewService
{
    private readonly LocalScheduler schedule = scheduler;
    private readonly double delay = delaySeconds;
    private int flows;

    /// <summary>Raised on the main thread with the review card to show.</summary>
    public event Action<ReviewInfo>? CardShown;

    public IReviewManager CreateManager() => new Manager(this);

    private sealed class Manager(LocalReview service) : IReviewManager
    {
        public ReviewOperation<ReviewInfo> RequestReviewFlow()
        {
            var op = new ReviewOperation<ReviewInfo>();
            var info = new ReviewInfo("review-" + Interlocked.Increment(ref service.flows));
            service.schedule.After(service.delay, () => op.Complete(ReviewErrorCode.NoError, info));
            return op;
        }

        public ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info)
        {
            var op = new ReviewOperation<bool>();
            service.schedule.After(service.delay, () =>
            {
                service.CardShown?.Invoke(info);
                op.Complete(ReviewErrorCode.NoError, true);
            });
            return op;
        }
    }
}
