using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.UI.Screens;

/// <summary>An element of the driving HUD that binds itself to the car being driven, and again whenever it changes.</summary>
public abstract class UIDrivableVehicleElement : Component
{
    private DrivableVehicleManager? manager;

    protected override void OnEnable()
    {
        manager = DrivableVehicleManager.Instance;
        if (manager == null) return;
        manager.OnVehicleChanged += OnVehicleChanged;
        OnVehicleChanged(manager.CurrentVehicle);
    }

    /// <summary>The driven car changed; none when the player got out.</summary>
    protected abstract void OnVehicleChanged(DrivableVehicle? vehicle);

    protected override void OnDisable()
    {
        if (manager != null) manager.OnVehicleChanged -= OnVehicleChanged;
        manager = null;
    }
}
