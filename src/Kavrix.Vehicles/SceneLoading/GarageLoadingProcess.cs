using System.Collections;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Optimizers;
using Kavrix.Vehicle;

namespace _Project.Scripts;

/// <summary>Keeps the garage behind the loading panel until the player's car stands in it, and half a second more.</summary>
public sealed class GarageLoadingProcess : Component
{
    /// <summary>Seconds the panel stays up once the car is there.</summary>
    public const float SettleSeconds = 0.5f;

    public VehicleSpawner[] playerVehicles = [];

    protected override void OnCreate() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return Wait.Until(AnyVehicleSpawned);
        yield return Wait.Seconds(SettleSeconds);
        UILoadingManager.Instance?.LoadingPanel.Hide();
    }

    private bool AnyVehicleSpawned()
    {
        foreach (var spawner in playerVehicles)
            if (spawner.Status == LazyObjectSpawner.SpawnStatus.Spawned) return true;
        return false;
    }
}
