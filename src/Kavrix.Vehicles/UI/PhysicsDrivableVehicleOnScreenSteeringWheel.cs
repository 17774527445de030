using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.UI.Screens;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle;

/// <summary>Narrows the on-screen steering wheel's turning range as the driven car goes faster.</summary>
public sealed class PhysicsDrivableVehicleOnScreenSteeringWheel : UIDrivableVehicleElement
{
    /// <summary>The speed in metres a second at which the steering curve is read at 1.</summary>
    public const float CurveSpeed = 50;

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
        var share = controller.steeringCurve.Evaluate(MathF.Abs(controller.Speed) / CurveSpeed);
        steeringWheel.maximumSteeringAngle = share * defaultMaxAngle;
    }
}
