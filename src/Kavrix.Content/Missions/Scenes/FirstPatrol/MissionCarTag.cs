using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Content;

/// <summary>
/// Tags whatever car the player is driving while a mission runs, so that the mission's places find the player at
/// the wheel; the tag goes when the player gets out or the mission ends, since a parked car is not the player.
/// </summary>
public sealed class MissionCarTag : Component
{
    private static DetectableType? type;

    static MissionCarTag() => Statics.OnReset(() => type = null);

    /// <summary>The tag of the driven car, the same for every mission of this start.</summary>
    public static DetectableType Type => type ??= new DetectableType { name = "DrivenCar" };

    private DrivableVehicleManager? manager;
    private DetectableCollider? added;

    protected override void OnEnable()
    {
        manager = DrivableVehicleManager.Instance;
        if (manager == null) return;
        manager.OnVehicleChanged += Tag;
        Tag(manager.CurrentVehicle);
    }

    protected override void OnDisable()
    {
        if (manager != null) manager.OnVehicleChanged -= Tag;
        Untag();
    }

    private void Tag(DrivableVehicle? vehicle)
    {
        Untag();
        // A car tagged already, such as the tow truck, keeps its own tag.
        if (vehicle.OrNull() is not { } driven || driven.sceneObject.GetComponent<DetectableCollider>() != null) return;
        added = driven.sceneObject.Add(new DetectableCollider { Type = Type });
    }

    private void Untag()
    {
        if (added.OrNull() is { } tag) tag.Destroy();
        added = null;
    }
}
