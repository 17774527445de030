using Kavrix.KavGUI;

namespace Kavrix.MissionSystem;

/// <summary>A button that plays the chosen mission again from a fresh scene.</summary>
public sealed class UIMissionRestartButton : UIClickAction
{
    public void Restart()
    {
        var mission = MissionSelectManager.SelectedMission;
        if (mission == null) return;
        var loader = mission.GetLoader();
        loader.Unload();
        loader.Load();
    }

    protected override void Click() => Restart();
}
