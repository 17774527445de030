using Kavrix.Engine;
using Kavrix.Player;

/// <summary>
/// A button that switches the player's on-foot controls to a fixed state and flips the car's camera and driving
/// inputs; two of them with opposite states switch between walking and driving controls.
/// </summary>
public sealed class PlayerInputActivationButton : Component
{
    /// <summary>The active state given to the player's controls.</summary>
    public bool state;

    public void OnClick()
    {
        Player.ActivePlayer?.Inputs.SetActive(state);
        if (PlayerVehicle.ActiveVehicle?.VehicleCamera is { } camera) camera.Enabled = !camera.Enabled;
        if (VehicleInputProvider.AllEnabled) VehicleInputProvider.DisableAll();
        else VehicleInputProvider.EnableAll();
    }

    protected override void OnFirstFrame()
    {
        if (GetComponent<Button>() is { } button) button.OnClick += OnClick;
    }
}
