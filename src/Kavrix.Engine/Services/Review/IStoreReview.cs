namespace Kavrix.Engine;

/// <summary>The store's in-app review flow: a request, then a launch with what the request returned.</summary>
public interface IStoreReview
{
    /// <summary>Completes on the main loop with the flow's information, or with none and an error.</summary>
    void RequestReviewFlow(Action<ReviewInfo?, string?> onComplete);

    /// <summary>Completes on the main loop with no error when the flow ran, else with the error.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action<string?> onComplete);
}
