using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>
/// Holds the one car being driven and tells everyone when it changes. One second after getting in it arms the
/// get-out action, so the key that got the driver in cannot throw them straight out again.
/// </summary>
[ExecutionOrder(-2)]
public sealed class DrivableVehicleManager : Singleton<DrivableVehicleManager>
{
    public delegate void VehicleHandler(DrivableVehicle? vehicle);

    /// <summary>Seconds of game time between getting in and the get-out action being armed.</summary>
    public const float DriveStopInputDelay = 1;

    /// <summary>The get-out action, chosen in the scene.</summary>
    public InputAction? driveStopInput;

    private DelayedCall? pendingInit;
    private DrivableVehicle? currentVehicle;

    /// <summary>The car being driven; none on foot, and none once that car has been destroyed.</summary>
    public DrivableVehicle? CurrentVehicle
    {
        get => currentVehicle.OrNull();
        private set => currentVehicle = value;
    }

    public bool IsDrivingAnyVehicle { get; private set; }

    public event VehicleHandler? OnVehicleChanged;

    /// <summary>Called by a car that starts to be driven.</summary>
    public void StartDrive(DrivableVehicle vehicle)
    {
        if (CurrentVehicle == vehicle) return;
        CurrentVehicle?.StopDrive();
        CurrentVehicle = vehicle;
        vehicle.StartDrive();
        IsDrivingAnyVehicle = CurrentVehicle != null;
        OnVehicleChanged?.Invoke(CurrentVehicle);
        pendingInit?.Cancel();
        pendingInit = After(DriveStopInputDelay, InitDriveStopInput);
    }

    /// <summary>Called by a car that stops being driven; only the current car changes anything.</summary>
    public void StopDrive(DrivableVehicle vehicle)
    {
        if (!ReferenceEquals(currentVehicle, vehicle)) return;
        CurrentVehicle = null;
        IsDrivingAnyVehicle = false;
        OnVehicleChanged?.Invoke(null);
        pendingInit?.Cancel();
        pendingInit = null;
        if (driveStopInput != null) driveStopInput.Started -= DriveStopInput_Pressed;
    }

    /// <summary>The get-out request.</summary>
    public void StopDriveCurrentVehicle()
    {
        if (IsDrivingAnyVehicle) CurrentVehicle?.StopDrive();
        else Log.Warning("You are not driving an any car.", this);
    }

    /// <summary>Enables the get-out action and listens to its press exactly once.</summary>
    public void InitDriveStopInput()
    {
        pendingInit = null;
        if (driveStopInput == null) return;
        if (!driveStopInput.Enabled) driveStopInput.Enable();
        driveStopInput.Started -= DriveStopInput_Pressed;
        driveStopInput.Started += DriveStopInput_Pressed;
    }

    public void DriveStopInput_Pressed(ActionContext context) => StopDriveCurrentVehicle();

    protected override void OnDestroy()
    {
        pendingInit?.Cancel();
        if (driveStopInput != null) driveStopInput.Started -= DriveStopInput_Pressed;
    }
}
