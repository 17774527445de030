namespace _Project.Scripts.TowTrucks;

/// <summary>Connecting and disconnecting read from the car's side.</summary>
public static class TowableVehicleExtensions
{
    public static void Connect(this ITowableVehicle vehicle, TowArea towArea) => towArea.ConnectVehicle(vehicle);

    public static void Disconnect(this ITowableVehicle vehicle, TowArea towArea) => towArea.DisconnectVehicle(vehicle);
}
