/*
 * Follows the driven car from creation to destruction: each change of vehicle looks for a siren in
 * the car, shows or hides the button to match, and a click toggles the siren found.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts;

/// <summary>The siren button of the driving HUD: seen and pressable only in a car that carries a siren.</summary>
public sealed class PoliceSirenToggleButton : Component
{
    public PoliceSiren? siren;

    private FadeGroup? group;
    private Button? button;
    private DrivableVehicleManager? manager;

    protected override void OnCreate()
    {
        group = GetComponent<FadeGroup>();
        button = GetComponent<Button>();
        if (button != null) button.OnClick += Clicked;
        manager = DrivableVehicleManager.Instance;
        if (manager != null) manager.OnVehicleChanged += VehicleChanged;
        // The event reports only later changes, so the car already being driven is taken up here;
        // with none, the button starts hidden.
        VehicleChanged(manager?.CurrentVehicle);
    }

    protected override void OnDestroy()
    {
        if (button != null) button.OnClick -= Clicked;
        if (manager != null) manager.OnVehicleChanged -= VehicleChanged;
    }

    private void VehicleChanged(DrivableVehicle? vehicle)
    {
        siren = vehicle?.sceneObject.GetComponentInChildren<PoliceSiren>();
        if (group == null) return;
        // Switched along with the alpha, so that a button nobody can see does not block the
        // pointer.
        group.blocksPointer = siren != null;
        group.Alpha = siren != null ? 1 : 0;
    }

    private void Clicked() => siren?.Toggle();
}
