using Kavrix.Engine;

namespace _Project.Scripts.TowTrucks;

/// <summary>
/// A tow truck's bed: it tells a towable car when the car comes onto it and leaves it, and holds at most one car
/// fixed to its connect point.
/// </summary>
public sealed class TowArea : Component
{
    public required TowableVehicleDetectorArea detectorArea;

    /// <summary>Where a connected car is attached.</summary>
    public required Transform ConnectPoint { get; init; }

    public ITowableVehicle? ConnectedVehicle { get; private set; }

    public event Action? OnVehicleConnect;
    public event Action? OnVehicleDisconnect;

    /// <summary>Connects a car, first letting go of whichever was connected (which is announced even when none was).</summary>
    public void ConnectVehicle(ITowableVehicle? vehicle)
    {
        DisconnectVehicle(ConnectedVehicle);
        ConnectedVehicle = vehicle;
        vehicle?.OnTowAreaConnect(this);
        OnVehicleConnect?.Invoke();
    }

    /// <summary>Lets go of the connected car; naming any other car is refused and changes nothing.</summary>
    public void DisconnectVehicle(ITowableVehicle? vehicle)
    {
        if (!ReferenceEquals(vehicle, ConnectedVehicle))
            throw new ArgumentException("The vehicle is not the one connected to this tow area.", nameof(vehicle));
        ConnectedVehicle = null;
        vehicle?.OnTowAreaDisconnect(this);
        OnVehicleDisconnect?.Invoke();
    }

    protected override void OnCreate()
    {
        detectorArea.OnDetectionEnter += Entered;
        detectorArea.OnDetectionExit += Left;
    }

    protected override void OnDestroy()
    {
        detectorArea.OnDetectionEnter -= Entered;
        detectorArea.OnDetectionExit -= Left;
    }

    private void Entered(ITowableVehicle vehicle) => vehicle.OnTowAreaEnter(this);

    private void Left(ITowableVehicle vehicle) => vehicle.OnTowAreaExit(this);
}
