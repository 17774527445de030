/*
 * Looks up the fuel tank on its own object, waits for the remote configuration, then overwrites
 * the tank's multiplier if the key can be read.
 */
using System.Collections;
using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>Sets the car's fuel consumption multiplier from the remote key "fuel_consumption", once.</summary>
public sealed class FuelConsumptionManager : Component
{
    public const string Key = "fuel_consumption";

    private FuelTank? fuelModule;

    protected override void OnFirstFrame() => StartRoutine(Read());

    private IEnumerator Read()
    {
        fuelModule = GetComponent<FuelTank>();
        yield return RemoteConfig.WaitUntilReady();
        if (fuelModule == null) yield break;
        // Starts from the tank's current value because the read takes it by ref.
        var multiplier = fuelModule.consumptionMultiplier;
        if (RemoteConfig.TryReadNumber(Key, ref multiplier)) fuelModule.consumptionMultiplier = multiplier;
    }
}
