using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Content;

/// <summary>
/// Tags whatever car the player is driving, so that places find the player at the wheel; the tag goes when the
/// player gets out, since a parked car is not the player.
/// </summary>
public sealed class DrivenCarTag : Component
{
    /// <summary>The tag of the driven car.</summary>
    public static DetectableType Type => VehicleAssets.Current.PlayerCarTag;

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
