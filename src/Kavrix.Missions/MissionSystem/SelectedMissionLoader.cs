using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>
/// Loads the mission the player chose into the world: when created and whenever a mission is chosen. Leaving the
/// world takes a loaded mission out with it.
/// </summary>
public sealed class SelectedMissionLoader : Component
{
    public bool loadOnAwake = true;
    public bool loadOnSelect = true;

    private bool subscribed;

    public void Load()
    {
        var mission = MissionSelectManager.SelectedMission;
        if (mission == null)
        {
            Log.Warning("Any mission not selected", sceneObject);
            return;
        }
        mission.GetLoader().Load();
    }

    protected override void OnCreate()
    {
        if (loadOnAwake) Load();
        if (!loadOnSelect) return;
        MissionSelectManager.OnMissionSelect += Load;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed) MissionSelectManager.OnMissionSelect -= Load;
        var mission = MissionSelectManager.SelectedMission;
        if (mission != null && mission.GetLoader().IsLoaded) mission.GetLoader().Unload();
    }
}
