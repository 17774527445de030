using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.UI.Screens;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle;

/// <summary>Narrows the on-screen steering wheel's turning range as the driven car goes faster.</summary>
public sealed class PhysicsDrivableVehicleOnScreenSteeringWheel : UIDrivableVehicleElement
{
    public OnScreenSteeringWheel? steeringWheel;
    public VehicleController? controller;
    public float defaultMaxAngle;

    protected override void OnCreate()
    {
        steeringWheel ??= GetComponent<OnScreenSteeringWheel>();
        if (steeringWheel != null) defaultMaxAngle = steeringWheel.maximumSteeringAngle;
    }

    protected override void OnVehicleChanged(DrivableVehicle? vehicle) =>
        controller = vehicle?.sceneObject.GetComponentInChildren<VehicleController>();

    protected override void OnFrame()
    {
        if (controller == null || steeringWheel == null) return;
        // The car's steering curve is laid out over its speed in km/h.
        var share = controller.SteerShareAt(controller.SpeedKmh);
        steeringWheel.maximumSteeringAngle = share * defaultMaxAngle;
    }
}
