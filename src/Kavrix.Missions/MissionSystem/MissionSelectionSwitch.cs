using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>Shows one object while a mission is chosen and another while none is, such as the mission's HUD buttons.</summary>
public sealed class MissionSelectionSwitch : Component
{
    public SceneObject? selected;
    public SceneObject? notSelected;

    protected override void OnCreate()
    {
        MissionSelectManager.OnMissionSelect += UpdatePanels;
        UpdatePanels();
    }

    protected override void OnDestroy() => MissionSelectManager.OnMissionSelect -= UpdatePanels;

    public void UpdatePanels()
    {
        selected?.SetActive(MissionSelectManager.HasSelection);
        notSelected?.SetActive(!MissionSelectManager.HasSelection);
    }
}
