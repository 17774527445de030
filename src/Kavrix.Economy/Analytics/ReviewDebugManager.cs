using System.Collections;
using Kavrix.Engine;
using Kavrix.RateUsSystem;

namespace _Project.Scripts;

/// <summary>Shows the rate-us prompt once, for testing, when the remote configuration asks for it.</summary>
public sealed class ReviewDebugManager : Component
{
    public const string Key = "review_debug";

    protected override void OnCreate() => StartRoutine(Read());

    private IEnumerator Read()
    {
        yield return RemoteConfig.WaitUntilReady();
        if (RemoteConfig.ReadSwitch(Key)) RateUsManager.Instance?.Show();
    }
}
