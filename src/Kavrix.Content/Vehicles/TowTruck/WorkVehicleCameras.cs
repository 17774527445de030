using System.Numerics;
using Kavrix.Engine;
using Kavrix.Vehicle;

namespace Kavrix.Content;

/// <summary>
/// The orbit camera behind a working vehicle (the tow truck, a towed wreck), turned by a drag and zoomed by the wheel.
/// Its view looks through both vehicles, so that neither the truck's bed nor a car riding on it pulls the view in
/// against them.
/// </summary>
public static class WorkVehicleCameras
{
    /// <summary>The layer of the working vehicles' own parts, which their cameras look through.</summary>
    public const int Layer = 12;

    /// <summary>
    /// Puts a working vehicle's parts on <see cref="Layer"/>; parts already on a layer of their own, such as its
    /// map icons, keep theirs. Call it once the vehicle is built whole.
    /// </summary>
    public static void LookThrough(SceneObject root)
    {
        if (root.Layer == 0) root.Layer = Layer;
        foreach (var child in root.Transform.Children) LookThrough(child.SceneObject);
    }

    /// <summary>
    /// The orbit camera group for a working vehicle. <paramref name="rise"/> lifts the arm's hand, the point the view
    /// is centred on, above the car's camera target; a negative rise drops it below, which sits the vehicle higher
    /// in the picture.
    /// </summary>
    public static SceneObject Orbit(PhysicalCar car, float pitch, float distance, float minDistance, float maxDistance,
        float rise = 0.9f)
    {
        var group = car.Root.Child("Cameras");
        var controls = GameControls.Open(group);
        var pivot = group.Child("Pivot");
        pivot.Transform.Position = car.CameraTarget.Position;
        var orbit = group.Child("Orbit camera");
        orbit.Add(new VirtualCamera { follow = pivot.Transform, priority = 20 });
        orbit.Add(new ThirdPersonFollow
        {
            cameraDistance = distance,
            pivotOffset = Vector3.Zero,
            armHeight = rise,
            wallLayers = new LayerMask(~(1 << Layer)),
        });
        orbit.Add(new VehicleOrbitCamera
        {
            initialRotation = new Vector3(pitch, 0, 0),
            distance = distance,
            minDistance = minDistance,
            maxDistance = maxDistance,
            useInputSystem = true,
            autoEnable = true,
            zoomInputAction = controls.Action(GameControls.ZoomAction),
            rotationInputAction = controls.Action(GameControls.LookAction),
        });
        return group;
    }
}
