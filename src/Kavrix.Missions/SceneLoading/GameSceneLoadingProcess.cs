using System.Collections;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Optimizers;
using Kavrix.Vehicle;
using Kavrix.WorldStreamer;

namespace _Project.Scripts;

/// <summary>
/// Keeps the world behind the loading panel until the player's car and officer are there and the city round the
/// officer has loaded, and half a second more; a frame after the panel goes, the chosen mission may load.
/// </summary>
public sealed class GameSceneLoadingProcess : Component
{
    /// <summary>Seconds the panel stays up once everything is there.</summary>
    public const float SettleSeconds = 0.5f;

    public CharacterSpawner[] playerCharacters = [];
    public VehicleSpawner[] playerVehicles = [];
    public required SelectedMissionLoader missionLoader;

    protected override void OnCreate() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return Wait.Until(() => Array.Exists(playerVehicles, Spawned));
        yield return Wait.Until(() => Array.Exists(playerCharacters, Spawned));
        var character = Array.Find(playerCharacters, Spawned)!;
        var regions = character.SpawnedSceneObject?.GetComponentInChildren<RegionLoader>(true);
        if (regions == null) Log.Error("The player's officer carries no region loader.", sceneObject);
        // Before its first contacts a loader is inside no region, which would read as all loaded.
        yield return Wait.Until(() => regions != null && regions.GetCurrentRegions().Length > 0 &&
                                      regions.IsCurrentRegionsLoaded());
        yield return Wait.Seconds(SettleSeconds);
        UILoadingManager.Instance?.LoadingPanel.Hide();
        yield return null;
        missionLoader.sceneObject.SetActive(true);
    }

    private static bool Spawned(LazyObjectSpawner spawner) => spawner.Status == LazyObjectSpawner.SpawnStatus.Spawned;
}
