namespace Kavrix.MissionSystem;

/// <summary>The base of every mission step: its parent initialises, starts and exits it.</summary>
public abstract class SubmissionBehaviour : MissionBehaviourBase
{
    public new void CompleteMission() => base.CompleteMission();
    public new void FailMission() => base.FailMission();
}
