/*
 * Relays the status events of one mission node, root or step, to its own events. Enabling
 * subscribes a private relay for each event and disabling removes it, so events raised while
 * disabled are not replayed. The node changes its state before raising an event, so a reaction
 * already reads the new one.
 */
using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>Passes a mission's five status events on to reactions wired in the scene, while it is enabled.</summary>
[ExecutionOrder(-2)]
public sealed class MissionEventListener : Component
{
    public required MissionBehaviourBase mission;

    public event Action? onMissionInitialize;
    public event Action? onMissionStart;
    public event Action? onMissionExit;
    public event Action? onMissionComplete;
    public event Action? onMissionFail;

    protected override void OnEnable()
    {
        // Raised at most once per node, so a listener enabled later never relays it.
        mission.OnInitialize += Initialized;
        mission.OnStart += Started;
        mission.OnExit += Exited;
        mission.OnComplete += Completed;
        mission.OnFail += Failed;
    }

    protected override void OnDisable()
    {
        mission.OnInitialize -= Initialized;
        mission.OnStart -= Started;
        mission.OnExit -= Exited;
        mission.OnComplete -= Completed;
        mission.OnFail -= Failed;
    }

    private void Initialized() => onMissionInitialize?.Invoke();
    private void Started() => onMissionStart?.Invoke();
    private void Exited() => onMissionExit?.Invoke();
    private void Completed() => onMissionComplete?.Invoke();
    private void Failed() => onMissionFail?.Invoke();
}
