using System.Collections;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Optimizers;
using Kavrix.Vehicle;

namespace _Project.Scripts;

/// <summary>
/// Keeps the main menu behind the loading panel until its other spawners are done and the player's car and officer
/// stand on show, and half a second more.
/// </summary>
public sealed class MainMenuLoadingProcess : Component
{
    /// <summary>Seconds the panel stays up once everything is there.</summary>
    public const float SettleSeconds = 0.5f;

    public CharacterSpawner[] playerCharacters = [];
    public VehicleSpawner[] playerVehicles = [];
    public LazyObjectSpawner[] otherSpawners = [];

    protected override void OnCreate() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return Wait.Until(() => Array.TrueForAll(otherSpawners, Spawned));
        yield return Wait.Until(() => Array.Exists(playerVehicles, Spawned));
        yield return Wait.Until(() => Array.Exists(playerCharacters, Spawned));
        yield return Wait.Seconds(SettleSeconds);
        UILoadingManager.Instance?.LoadingPanel.Hide();
    }

    private static bool Spawned(LazyObjectSpawner spawner) => spawner.Status == LazyObjectSpawner.SpawnStatus.Spawned;
}
