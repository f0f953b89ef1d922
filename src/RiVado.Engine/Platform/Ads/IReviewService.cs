namespace RiVado.Engine.Platform.Ads;

/// <summary>The error codes of the review flow.</summary>
public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    NetworkError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>What the store returns for one review flow, to be passed to its launch.</summary>
public sealed record ReviewInfo(string Id);

/// <summary>An operation of the review flow that ends later; a routine waits until <see cref="IsDone"/>.</summary>
public sealed class ReviewOperation<T>
{
    private volatile bool done;

    public bool IsDone => done;

    public ReviewErrorCode Error { get; private set; }

    public T? Result { get; private set; }

    /// <summary>Ends the operation; safe from any thread.</summary>
    public void Complete(ReviewErrorCode error, T? result = default)
    {
        Error = error;
        Result = result;
        done = true;
    }
}

/// <summary>One review manager of the store: request the flow, then launch it.</summary>
public interface IReviewManager
{
    ReviewOperation<ReviewInfo> RequestReviewFlow();

    ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The app store's in-app review: makes review managers.</summary>
public interface IReviewService
{
    IReviewManager CreateManager();
}
