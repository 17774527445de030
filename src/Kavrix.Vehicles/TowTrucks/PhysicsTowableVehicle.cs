using System.Numerics;
using _Project.Scripts.TowTrucks;
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.Vehicle.PhysicsAdapters;

/// <summary>
/// Lets a physically driven car be carried by a tow truck. While the car is on a bed, getting out fixes it to the
/// bed (its body held still and carried by the bed's connect point) and getting in lets it go again.
/// </summary>
public sealed class PhysicsTowableVehicle : Component, ITowableVehicle
{
    /// <summary>How far above where it stood a connected car is held, so that it does not press into the bed.</summary>
    public const float ConnectLift = 0.05f;

    public bool isTowable = true;
    public required VehicleController vehicleController;
    public required DrivableVehicle driveController;

    private TowArea? enteredTowArea;
    private TowArea? connectedTowArea;
    private Transform? defaultParent;

    public bool IsTowable => isTowable;

    public void OnTowAreaEnter(TowArea area)
    {
        enteredTowArea = area;
        Unsubscribe();
        driveController.OnDriveFinish += ConnectToEntered;
        driveController.OnDriveStart += DisconnectFromConnected;
    }

    public void OnTowAreaExit(TowArea area) => Unsubscribe();

    public void OnTowAreaConnect(TowArea area)
    {
        connectedTowArea = area;
        var body = Body;
        body.interpolate = false;
        body.isKinematic = true;
        var t = vehicleController.transform;
        defaultParent = t.Parent;
        t.SetParent(area.ConnectPoint, true);
        t.LocalPosition += new Vector3(0, ConnectLift, 0);
    }

    public void OnTowAreaDisconnect(TowArea area)
    {
        // Another car connected to the same bed lets this one go too, so the release on getting in has nothing left to do.
        connectedTowArea = null;
        var body = Body;
        body.interpolate = true;
        body.isKinematic = false;
        vehicleController.transform.SetParent(defaultParent, true);
    }

    protected override void OnDestroy() => Unsubscribe();

    private Rigidbody Body => vehicleController.body!;

    private void ConnectToEntered() => enteredTowArea?.ConnectVehicle(this);

    // A car that was never connected, or has since been let go, has nothing to release.
    private void DisconnectFromConnected() => connectedTowArea?.DisconnectVehicle(this);

    private void Unsubscribe()
    {
        driveController.OnDriveFinish -= ConnectToEntered;
        driveController.OnDriveStart -= DisconnectFromConnected;
    }
}
