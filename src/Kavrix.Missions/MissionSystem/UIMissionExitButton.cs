using Kavrix.KavGUI;

namespace Kavrix.MissionSystem;

/// <summary>A button that leaves the chosen mission: its scene goes and the choice is cleared.</summary>
public sealed class UIMissionExitButton : UIClickAction
{
    public void Exit()
    {
        var mission = MissionSelectManager.SelectedMission;
        if (mission == null) return;
        mission.GetLoader().Unload();
        MissionSelectManager.Select(null);
    }

    protected override void Click() => Exit();
}
