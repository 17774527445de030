using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;

namespace Kavrix.RateUsSystem;

/// <summary>
/// Asks the player to rate the game, through its own dialog or straight through the store's review flow, and
/// stores the answer. Once the player has rated the game, the prompt never shows again.
/// </summary>
public sealed class RateUsManager : Singleton<RateUsManager>
{
    /// <summary>The outcome of the store's review flow.</summary>
    public enum NativeReviewResult
    {
        Fail = 0,
        Success = 1,
    }

    /// <summary>When set, <see cref="Show"/> goes straight to the store's review flow.</summary>
    public bool skipReviewDialog;

    public required RateUsSettings settings;

    /// <summary>The dialog on the manager's own object, taken when the manager is created.</summary>
    public UIElement? dialog;

    private IStoreReview? review;

    protected override void OnCreate()
    {
        dialog = GetComponent<UIElement>();
        base.OnCreate();
    }

    protected override void OnFirstFrame() => review = StoreReview.Service;

    public void Show()
    {
        if (settings.StatusData.Status == RateUsStatus.Rated) return;
        if (!skipReviewDialog)
        {
            dialog?.Show();
            return;
        }
        OpenNativeReviewDialog(result =>
        {
            if (result == NativeReviewResult.Success) SetStatus(RateUsStatus.Rated);
        });
    }

    public void Hide() => dialog?.Hide();

    public void SetStatus(RateUsStatus status) => settings.StatusData.SetStatus(status);

    /// <summary>Runs the store's review flow and reports its outcome; before the first frame it does nothing.</summary>
    public void OpenNativeReviewDialog(Action<NativeReviewResult> onResult)
    {
        var store = review;
        if (store == null) return;
        store.RequestReviewFlow((info, requestError) =>
        {
            if (requestError != null || info == null)
            {
                onResult(NativeReviewResult.Fail);
                return;
            }
            store.LaunchReviewFlow(info, launchError =>
                onResult(launchError == null ? NativeReviewResult.Success : NativeReviewResult.Fail));
        });
    }

    /// <summary>
    /// Runs the store's review flow for a player who chose to rate. The answer is saved already, so a failed flow
    /// is only logged: asking again at once would only fail again.
    /// </summary>
    public void OpenURL() => OpenNativeReviewDialog(result =>
    {
        if (result == NativeReviewResult.Fail) Log.Warning("The store's review flow failed; it is not retried.", this);
    });
}
