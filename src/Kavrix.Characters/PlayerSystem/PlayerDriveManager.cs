using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Player;

/// <summary>
/// Follows who drives: getting in switches the player on foot off; getting out stands the character beside the
/// car, at a free exit, and switches it on again.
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
    }

    protected override void OnEnable() => DrivableVehicleManager.Instance!.OnVehicleChanged += OnDriveVehicleChanged;

    protected override void OnDisable()
    {
        if (DrivableVehicleManager.Instance is { } drive) drive.OnVehicleChanged -= OnDriveVehicleChanged;
    }
}
