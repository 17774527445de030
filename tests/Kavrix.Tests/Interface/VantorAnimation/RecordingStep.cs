/*
 * Lets animator tests see which hooks ran, in what order and with which eased values, by appending
 * to two lists they read back.
 */
using Kavrix.VantorAnimation;

namespace Kavrix.Tests.Interface.VantorAnimation;

/// <summary>A timed step that writes down each hook with the animator's clock when it ran.</summary>
internal sealed class RecordingStep : TimeBasedAnimation
{
    public readonly List<string> calls = [];
    public readonly List<float> progresses = [];

    public VantorAnimator? clock;

    public override string Title => "Recording";

    private string At(string hook) => clock == null ? hook : $"{hook}@{clock.PlayingTime}";

    protected override void OnPlay() => calls.Add(At("play"));

    protected override void OnStop() => calls.Add(At("stop"));

    protected override void OnFinish() => calls.Add(At("finish"));

    protected override void OnPause() => calls.Add("pause");

    protected override void OnContinue() => calls.Add("continue");

    protected override void OnProgress(float progress) => progresses.Add(progress);
}
