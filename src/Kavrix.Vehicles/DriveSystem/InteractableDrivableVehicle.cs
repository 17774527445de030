using Kavrix.InteractionSystem;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>The target through which the player on foot gets into a car.</summary>
public sealed class InteractableDrivableVehicle : InteractableObjectBase
{
    public required DrivableVehicle vehicle;

    public override bool IsInteractable() => vehicle.isDrivable;

    public override void Interact(IInteractor interactor) => vehicle.StartDrive();
}
