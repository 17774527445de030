using Kavrix.KavGUI;

namespace Kavrix.MissionSystem;

/// <summary>A button that makes its mission the chosen one; the world then loads it.</summary>
public sealed class UIMissionSelectButton : UIClickAction
{
    public required Mission mission;

    public void OnClicked() => MissionSelectManager.Select(mission);

    protected override void Click() => OnClicked();
}
