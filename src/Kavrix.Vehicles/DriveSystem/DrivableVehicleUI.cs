/*
 * Listens to the manager's vehicle changes and sets its object's visibility from the manager's
 * state, ignoring the car passed in.
 */
using Kavrix.Engine;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>Shows its own object only while a car is being driven.</summary>
public class DrivableVehicleUI : Component
{
    private DrivableVehicleManager? manager;

    public virtual void OnVehicleChanged(DrivableVehicle? vehicle) =>
        sceneObject.SetActive(manager?.IsDrivingAnyVehicle == true);

    protected override void OnCreate()
    {
        manager = DrivableVehicleManager.Instance;
        if (manager == null) return;
        manager.OnVehicleChanged += OnVehicleChanged;
        // The subscription brings only later changes, so the present state is applied once here.
        OnVehicleChanged(manager.CurrentVehicle);
    }

    protected override void OnDestroy()
    {
        if (manager != null) manager.OnVehicleChanged -= OnVehicleChanged;
    }
}
