namespace Kavrix.Engine;

/// <summary>
/// The review flow of a game without a store: it completes on the next frame and writes each review shown to the
/// log. A failing request or launch can be asked for, as a store that refuses would.
/// </summary>
public sealed class LocalStoreReview : IStoreReview
{
    private int requests;

    public bool FailRequest { get; set; }

    public bool FailLaunch { get; set; }

    public int Requests => requests;

    /// <summary>Flows that ran to their end.</summary>
    public int Reviews { get; private set; }

    public void RequestReviewFlow(Action<ReviewInfo?, string?> onComplete)
    {
        var number = ++requests;
        var fail = FailRequest;
        Later(() =>
        {
            if (fail) onComplete(null, "The review request was refused.");
            else onComplete(new ReviewInfo(number), null);
        });
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<string?> onComplete)
    {
        var fail = FailLaunch;
        Later(() =>
        {
            if (fail)
            {
                onComplete("The review flow could not be launched.");
                return;
            }
            Reviews++;
            Log.Info($"Review flow {info.RequestNumber} shown.");
            onComplete(null);
        });
    }

    private static void Later(Action action) => DelayedCalls.After(0, action, unscaled: true);
}
