using _Project.Scripts;
using _Project.Scripts.Mission;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Vehicle;

namespace Kavrix.Content;

/// <summary>
/// What the world brings for missions: the selection area at the station, the mission screens, the progress level
/// that completions raise, and the loading process that lets the chosen mission in once the world is ready.
/// </summary>
public static class MissionWorld
{
    /// <summary>The mission whose first completion brings the rating prompt.</summary>
    public const int RatingAfterMissionNumber = 3;

    public static void Place(SceneObject world, VehicleSpawner[] cars, CharacterSpawner[] officers)
    {
        var assets = MissionAssets.Current;
        StationMissionArea.Place(world);
        world.Add(new DrivenCarTag());
        MissionScreens.Build(Kit.Canvas("Mission screens", order: 25));
        world.Add(new MissionProgressLevel
        {
            missions = [.. assets.Missions.Select(m => m.Mission)],
            missionLevel = EconomyAssets.Current.Progress,
        });
        RatingScreen.PlaceDialog();
        world.Add(new RatingAfterMission { mission = assets.Missions[RatingAfterMissionNumber - 1].Mission });
        // Asleep until the world is ready, so that a chosen mission loads only into a world that is there.
        var loader = world.Child("Selected mission");
        loader.SetActive(false);
        var selected = loader.Add(new SelectedMissionLoader());
        world.Child("Loading").Add(new GameSceneLoadingProcess
        {
            playerVehicles = cars,
            playerCharacters = officers,
            missionLoader = selected,
        });
    }
}
