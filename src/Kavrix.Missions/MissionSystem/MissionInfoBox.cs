/*
 * Keeps two independent pairs of scene objects in step with a mission node: enabling and each
 * subscribed event lead to UpdatePanels, which reads the node's current state afresh.
 */
using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>Shows one of two objects by whether a mission completed, and one of two by whether it is playing.</summary>
[ExecutionOrder(1)]
public sealed class MissionInfoBox : Component
{
    public required MissionBehaviourBase mission;
    public SceneObject? completed;
    public SceneObject? notCompleted;
    public SceneObject? active;
    public SceneObject? inactive;

    protected override void OnEnable()
    {
        mission.OnInitialize += UpdatePanels;
        mission.OnStart += UpdatePanels;
        // An exit during play leaves the status at Started but ends IsPlaying, so the active pair
        // needs this event.
        mission.OnExit += UpdatePanels;
        mission.OnComplete += UpdatePanels;
        mission.OnFail += UpdatePanels;
        // Catches up with changes made while this was disabled.
        UpdatePanels();
    }

    protected override void OnDisable()
    {
        mission.OnInitialize -= UpdatePanels;
        mission.OnStart -= UpdatePanels;
        mission.OnExit -= UpdatePanels;
        mission.OnComplete -= UpdatePanels;
        mission.OnFail -= UpdatePanels;
    }

    public void UpdatePanels()
    {
        completed?.SetActive(mission.IsCompleted);
        notCompleted?.SetActive(!mission.IsCompleted);
        // A failed mission is not playing, so it shows notCompleted and inactive together.
        active?.SetActive(mission.IsPlaying);
        inactive?.SetActive(!mission.IsPlaying);
    }
}
