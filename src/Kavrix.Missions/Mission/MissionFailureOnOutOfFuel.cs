/*
 * Keeps the fuel module of the drive manager's current vehicle, swapped on each vehicle change,
 * and checks it every frame while the step plays.
 */
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.Mission;

/// <summary>Fails a step when the car being driven during it runs dry; a car left standing empty does not count.</summary>
public sealed class MissionFailureOnOutOfFuel : Component
{
    public required SubmissionBehaviour mission;
    public FuelModule? fuelModule;

    private DrivableVehicleManager? manager;

    protected override void OnFirstFrame()
    {
        manager = DrivableVehicleManager.Instance;
        if (manager == null)
        {
            Log.Error("A mission's fuel rule needs the drive manager.", sceneObject);
            return;
        }
        manager.OnVehicleChanged += Refresh;
        // The event reports only later changes, so a car already being driven is picked up here.
        Refresh(manager.CurrentVehicle);
    }

    protected override void OnDestroy()
    {
        if (manager != null) manager.OnVehicleChanged -= Refresh;
    }

    protected override void OnFrame()
    {
        if (mission.IsPlaying && fuelModule != null && !fuelModule.IsDestroyed && fuelModule.Amount == 0)
            mission.FailMission();
    }

    /// <summary>
    /// A null vehicle, or one without a fuel module, leaves the field null, and OnFrame then fails
    /// nothing.
    /// </summary>
    private void Refresh(DrivableVehicle? vehicle) =>
        fuelModule = vehicle?.sceneObject.GetComponentInChildren<FuelModule>(true);
}
