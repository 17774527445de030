using Kavrix.Player;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.Mission;

/// <summary>The player's own car as the missions lock it: it can always be left, but not always entered.</summary>
internal static class PlayerCar
{
    public static DrivableVehicle? Drive =>
        PlayerVehicle.ActiveVehicle?.sceneObject.GetComponentInChildren<DrivableVehicle>(true);

    public static void SetDrivable(bool drivable) => Drive?.SetDrivable(drivable);
}
