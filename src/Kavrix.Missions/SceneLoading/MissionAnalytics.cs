/*
 * Sends a progression event to the analytics service when the mission on the same object starts,
 * fails or completes. The mission is looked up on creation, and its three events are released on
 * destruction.
 */
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace _Project.Scripts;

/// <summary>Reports a mission's start, completion and failure, named after the mission's scene.</summary>
public sealed class MissionAnalytics : Component
{
    public MissionBehaviour? mission;

    protected override void OnCreate()
    {
        mission = GetComponent<MissionBehaviour>();
        if (mission == null)
        {
            Log.Error($"{nameof(MissionAnalytics)} on {Name} needs a mission root on its object.", this);
            return;
        }
        mission.OnStart += Started;
        mission.OnFail += Failed;
        mission.OnComplete += Completed;
    }

    protected override void OnDestroy()
    {
        // Null when OnCreate found no mission, in which case nothing was subscribed.
        if (mission == null) return;
        mission.OnStart -= Started;
        mission.OnFail -= Failed;
        mission.OnComplete -= Completed;
    }

    private void Started() => Send(ProgressionStatus.Start);
    private void Failed() => Send(ProgressionStatus.Fail);
    private void Completed() => Send(ProgressionStatus.Complete);

    /// <summary>
    /// The scene is this object's own, which is also the mission's, as both sit on one object.
    /// </summary>
    private void Send(ProgressionStatus status) => Analytics.Service.ProgressionEvent(status, sceneObject.Scene.Name);
}
