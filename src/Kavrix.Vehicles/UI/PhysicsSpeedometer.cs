using Kavrix.Engine;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.UI;

/// <summary>Feeds the dashboard with the driven car's gear, engine speed and road speed; zeros on foot.</summary>
public sealed class PhysicsSpeedometer : Component
{
    private const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>Km/h below which a car counts as standing: a body at rest still trembles by a hair.</summary>
    public const float StandingKmh = 0.5f;

    public required UISpeedometer speedometer;
    public VehicleController? activeVehicle;

    private DrivableVehicleManager? manager;

    protected override void OnEnable()
    {
        manager = DrivableVehicleManager.Instance;
        if (manager != null) manager.OnVehicleChanged += VehicleChanged;
        VehicleChanged(manager?.CurrentVehicle);
    }

    protected override void OnDisable()
    {
        if (manager != null) manager.OnVehicleChanged -= VehicleChanged;
        manager = null;
    }

    protected override void OnFrame()
    {
        if (activeVehicle == null)
        {
            speedometer.SetGear(0);
            speedometer.SetRev(0);
            speedometer.SetSpeed(0);
            return;
        }
        speedometer.SetGear(activeVehicle.transmission.CurrentGear);
        speedometer.SetRev((int)activeVehicle.engine.Rpm);
        var kmh = MathF.Abs(activeVehicle.Speed) * KmhPerMetrePerSecond;
        speedometer.SetSpeed(kmh < StandingKmh ? 0 : (int)MathF.Ceiling(kmh));
    }

    private void VehicleChanged(DrivableVehicle? vehicle) =>
        activeVehicle = manager is { IsDrivingAnyVehicle: true } ? vehicle?.GetComponent<VehicleController>() : null;
}
