using System.Collections;
using Kavrix.Engine;
using Kavrix.RateUsSystem;

namespace _Project.Scripts;

/// <summary>Switches the rate-us prompt to the store's review flow when the remote configuration says so.</summary>
public sealed class RateUsRemoteConfigs : Component
{
    public const string Key = "skip_review_ui";

    protected override void OnCreate() => StartRoutine(Read());

    private IEnumerator Read()
    {
        yield return RemoteConfig.WaitUntilReady();
        var skip = RemoteConfig.ReadSwitch(Key);
        var manager = RateUsManager.Instance;
        if (manager != null) manager.skipReviewDialog = skip;
    }
}
