using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Player;

/// <summary>
/// Follows who drives: getting in switches the player on foot off; getting out stands the character beside the
/// car, at a free exit, and switches it on again, its view turned the way the car's view looked.
/// </summary>
public sealed class PlayerDriveManager : Component
{
    public DrivableVehicle? currentVehicle;

    public void OnDriveVehicleChanged(DrivableVehicle? vehicle)
    {
        if (currentVehicle != null) OnVehicleExit(currentVehicle);
        currentVehicle = vehicle;
        PlayerManager.Instance!.SetPlayerActive(!DrivableVehicleManager.Instance!.IsDrivingAnyVehicle);
    }

    public void OnVehicleExit(DrivableVehicle vehicle)
    {
        var exits = vehicle.sceneObject.GetComponentInChildren<VehicleExitPointContainer>(true)!;
        var exit = exits.TryGetAvailableExitPoint(out var free) ? free! : exits.GetExitPoint(0);
        if (Player.ActivePlayer is not { } player) return;
        var yaw = exit.EulerAngles.Y;
        player.Character.Transform.SetPositionAndRotation(exit.Position, Angles.FromEuler(0, yaw, 0));
        // The on-foot view starts looking the way the car's view looked, so that the blend between them only
        // steps aside to the door: left as it was before getting in, it could swing round through half a turn,
        // filling the picture with whatever stands beside the car, such as a hall's wall.
        var look = Camera.Main?.transform.EulerAngles.Y ?? yaw;
        if (player.Character.GetComponentInChildren<CharacterCameraPivot>(true) is not { } pivot) return;
        pivot.TargetYaw = pivot.CurrentYaw = look;
        pivot.transform.Rotation = Angles.FromEuler(pivot.CurrentPitch, look, 0);
    }

    protected override void OnEnable() => DrivableVehicleManager.Instance!.OnVehicleChanged += OnDriveVehicleChanged;

    protected override void OnDisable()
    {
        if (DrivableVehicleManager.Instance is { } drive) drive.OnVehicleChanged -= OnDriveVehicleChanged;
    }
}
