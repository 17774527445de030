using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>The mission the player chose, for the whole run.</summary>
public static class MissionSelectManager
{
    static MissionSelectManager() => Statics.OnReset(() =>
    {
        OnMissionSelect = null;
        SelectedMission = null;
    });

    public static Mission? SelectedMission { get; private set; }

    public static bool HasSelection => SelectedMission != null;

    public static event Action? OnMissionSelect;

    /// <summary>Sets the selection and always raises <see cref="OnMissionSelect"/>.</summary>
    public static void Select(Mission? mission)
    {
        SelectedMission = mission;
        OnMissionSelect?.Invoke();
    }
}
