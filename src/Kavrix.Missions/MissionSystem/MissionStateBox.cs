using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>Shows one of two objects by a mission's saved completion, switching when it changes.</summary>
public sealed class MissionStateBox : Component
{
    public required Mission mission;
    public SceneObject? completedState;
    public SceneObject? notCompletedState;

    protected override void OnEnable()
    {
        mission.OnCompleteChanged += UpdatePanels;
        UpdatePanels();
    }

    protected override void OnDisable() => mission.OnCompleteChanged -= UpdatePanels;

    public void UpdatePanels()
    {
        var done = mission.IsCompleted();
        completedState?.SetActive(done);
        notCompletedState?.SetActive(!done);
    }
}
