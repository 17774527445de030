/*
 * Follows one mission node at a time and sends its step count out in two forms, at once when the
 * node is set and again on each OnProgress.
 */
using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>Feeds a mission's step progress to the scene: a fraction from 0 to 1 and a "done/all" text.</summary>
public sealed class MissionProgressEvent : Component
{
    public MissionBehaviourBase? mission;

    public event Action<string>? updateFractionalProgress;
    public event Action<float>? updatePercentageProgress;

    /// <summary>
    /// The node actually subscribed to; mission is public and may be reassigned, so unsubscribing
    /// goes by this field.
    /// </summary>
    private MissionBehaviourBase? bound;

    protected override void OnCreate() => SetMission(mission);

    protected override void OnDestroy()
    {
        if (bound != null) bound.OnProgress -= UpdateProgress;
    }

    public void SetMission(MissionBehaviourBase? next)
    {
        if (bound != null) bound.OnProgress -= UpdateProgress;
        mission = bound = next;
        if (bound != null) bound.OnProgress += UpdateProgress;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (mission == null)
        {
            updatePercentageProgress?.Invoke(0);
            updateFractionalProgress?.Invoke("0/0");
            return;
        }
        // With one of four steps completed this sends 0.25, then "1/4".
        updatePercentageProgress?.Invoke(mission.GetProgress());
        updateFractionalProgress?.Invoke($"{mission.GetCompletedSubmissionCount()}/{mission.SubmissionCount}");
    }
}
