/*
 * Ties each mission's number to its builder and registers its scene by name, so that the mission
 * is built when the scene's callback runs.
 */
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The ten mission scenes, each built by its own builder and loaded into the running city.</summary>
public static class MissionScenes
{
    private static readonly Dictionary<int, Action<MissionEntry>> builders = new()
    {
        [1] = FirstPatrolMission.Build,
        [2] = FenderBenderMission.Build,
        [3] = BreakInMission.Build,
        [4] = MissingSedanMission.Build,
        [5] = GetawayMission.Build,
        [6] = BankJobMission.Build,
        [7] = StreetRaceMission.Build,
        [8] = HillRoadMission.Build,
        [9] = JoyrideMission.Build,
        [10] = WarehouseMission.Build,
    };

    public static void Define()
    {
        foreach (var entry in MissionAssets.Current.Missions)
        {
            var name = entry.SceneName;
            // Throws KeyNotFoundException here, at definition, if a mission's number has no
            // builder in the table.
            var build = builders[entry.Number];
            Catalogue.Register(name, () => new SceneAsset(name));
            // The entry is looked up again inside the callback, so the builder gets it from the
            // MissionAssets current at that moment.
            SceneManager.Define(name, _ => build(MissionAssets.Current.Entry(entry.Mission)));
        }
    }
}
