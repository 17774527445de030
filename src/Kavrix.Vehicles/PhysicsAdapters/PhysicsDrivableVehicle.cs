using System.Collections;
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle;

/// <summary>
/// Connects a car's drive events to its physics controller: getting in wakes the controller and hands it the
/// player's input; getting out cuts the input and parks the car as its get-off actions say.
/// </summary>
public sealed class PhysicsDrivableVehicle : Component
{
    [Flags]
    public enum GetOffActions
    {
        SleepVehicle = 1,
        EngineStop = 2,
        Handbrake = 4,
    }

    /// <summary>Seconds the handbrake is given to take hold before the controller sleeps.</summary>
    public const float HandbrakeSettleSeconds = 0.5f;

    public GetOffActions GetOffAction;
    public required DrivableVehicle driveController;
    public required VehicleController vehicleController;
    public SceneObject? cameraGroup;

    private Routine? sleepRoutine;

    protected override void OnEnable()
    {
        driveController.OnDriveStart += DriveStarted;
        driveController.OnDriveFinish += DriveFinished;
    }

    protected override void OnDisable()
    {
        driveController.OnDriveStart -= DriveStarted;
        driveController.OnDriveFinish -= DriveFinished;
    }

    private void DriveStarted()
    {
        cameraGroup?.SetActive(true);
        vehicleController.Enabled = true;
        vehicleController.collectInput = true;
        // The handle is kept: stopping a finished routine again does nothing.
        StopRoutine(sleepRoutine);
    }

    private void DriveFinished()
    {
        cameraGroup?.SetActive(false);
        vehicleController.collectInput = false;
        vehicleController.Throttle = 0;
        vehicleController.Brake = 0;
        if (Has(GetOffActions.EngineStop)) vehicleController.StopEngine();
        if (Has(GetOffActions.Handbrake)) vehicleController.Handbrake = 1;
        if (!Has(GetOffActions.SleepVehicle)) return;
        StopRoutine(sleepRoutine);
        sleepRoutine = StartRoutine(Sleep());
    }

    private IEnumerator Sleep()
    {
        yield return Wait.Until(() => vehicleController.IsInitialized);
        if (Has(GetOffActions.Handbrake)) yield return Wait.Seconds(HandbrakeSettleSeconds);
        vehicleController.Enabled = false;
        sleepRoutine = null;
    }

    private bool Has(GetOffActions action) => (GetOffAction & action) != 0;
}
