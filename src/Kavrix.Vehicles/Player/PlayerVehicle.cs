using Kavrix.Engine;
using Kavrix.Vehicle;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Player;

/// <summary>
/// Marks the car the player owns and drives, and publishes it: other features reach the car's orbit camera and
/// its tuning through the active one.
/// </summary>
public sealed class PlayerVehicle : Component
{
    private static PlayerVehicle? activeVehicle;

    static PlayerVehicle() => Statics.OnReset(() =>
    {
        activeVehicle = null;
        OnActiveVehicleChanged = null;
    });

    /// <summary>The current player car; the last one created wins.</summary>
    public static PlayerVehicle? ActiveVehicle => activeVehicle.OrNull();

    /// <summary>Raised whenever <see cref="ActiveVehicle"/> is set or cleared.</summary>
    public static event Action? OnActiveVehicleChanged;

    public VehicleOrbitCamera? VehicleCamera { get; init; }

    public VehicleColorUpdater? BodyColorUpdater { get; init; }
    public VehicleColorUpdater? RimColorUpdater { get; init; }
    public VehicleColorUpdater? CaliperColorUpdater { get; init; }
    public VehicleCamberUpdater? CamberUpdater { get; init; }
    public VehicleSuspensionUpdater? SuspensionUpdater { get; init; }
    public VehicleTireUpdater? TireUpdater { get; init; }

    protected override void OnCreate() => ChangeActiveVehicle(this);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(activeVehicle, this)) ChangeActiveVehicle(null);
    }

    private static void ChangeActiveVehicle(PlayerVehicle? vehicle)
    {
        activeVehicle = vehicle;
        OnActiveVehicleChanged?.Invoke();
    }
}
