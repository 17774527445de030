/*
 * Relays between a detector area, the cars in it and listeners such as the wash panel. Detections
 * are passed to the car and then raised as events. StartWash only announces a wash:
 * WashAreaAnimator hears OnWashStart, reports progress to the car and calls StopWash at the end.
 */
using Kavrix.Engine;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>A car wash: tells the cars that come and go, and starts and stops their washes. Any number may be inside.</summary>
public sealed class WashArea : Component
{
    public delegate void WashHandler(IWashableVehicle vehicle);

    public required WashAreaSettings settings;
    public required WashableVehicleDetectorArea detectorArea;

    public event WashHandler? OnVehicleEnter;
    public event WashHandler? OnVehicleExit;
    public event WashHandler? OnWashStart;
    public event WashHandler? OnWashStop;

    public int GetWashPrice() => settings.WashPrice;

    public void StartWash(IWashableVehicle vehicle)
    {
        // The car comes first because WashableVehicle records its starting dirt here, and the
        // progress sent by listeners is scaled from that level.
        vehicle.OnWashStart();
        OnWashStart?.Invoke(vehicle);
    }

    public void StopWash(IWashableVehicle vehicle)
    {
        vehicle.OnWashStop();
        OnWashStop?.Invoke(vehicle);
    }

    protected override void OnCreate()
    {
        detectorArea.OnDetectionEnter += Enter;
        detectorArea.OnDetectionExit += Exit;
    }

    protected override void OnDestroy()
    {
        detectorArea.OnDetectionEnter -= Enter;
        detectorArea.OnDetectionExit -= Exit;
    }

    private void Enter(IWashableVehicle vehicle)
    {
        // Telling the car first means a DrivableWashableVehicle has locked the exit before
        // listeners hear of the arrival.
        vehicle.OnWashAreaEnter(this);
        OnVehicleEnter?.Invoke(vehicle);
    }

    private void Exit(IWashableVehicle vehicle)
    {
        vehicle.OnWashAreaExit(this);
        OnVehicleExit?.Invoke(vehicle);
    }
}
