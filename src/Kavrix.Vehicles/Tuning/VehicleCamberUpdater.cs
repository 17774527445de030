using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>Leans the wheels by the fitted camber: an option of +2 degrees gives each wheel a camber of -2.</summary>
public sealed class VehicleCamberUpdater : TuningUpdater
{
    public required VehicleCamberData camberData;
    public WheelController[] wheels = [];

    /// <summary>Degrees either way beyond which no option leans a wheel, so that every car stays drivable.</summary>
    public float maxAngle = 5;

    public VehicleCamberData CamberData => camberData;

    protected override SelectableObject[] Selectables => TuningOptions.Selectables(camberData.Cambers);

    protected override void Subscribe(Action handler) => camberData.OnCamberChanged += handler;

    protected override void Unsubscribe(Action handler) => camberData.OnCamberChanged -= handler;

    protected override void Apply() => UpdateCamber();

    public void UpdateCamber()
    {
        if (camberData.Cambers.Length == 0) return;
        var angle = Safe(camberData.GetAngle(), -maxAngle, maxAngle, 0);
        foreach (var wheel in wheels) wheel.camber = -angle;
    }
}
