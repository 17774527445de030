using System.Numerics;
using Kavrix.Engine;
using Kavrix.Vehicle;

namespace Kavrix.Content;

/// <summary>The orbit camera behind a working vehicle (the tow truck, a towed wreck), turned by a drag and zoomed by the wheel.</summary>
public static class WorkVehicleCameras
{
    public static SceneObject Orbit(PhysicalCar car, float pitch, float distance, float minDistance, float maxDistance)
    {
        var group = car.Root.Child("Cameras");
        var controls = GameControls.Open(group);
        var pivot = group.Child("Pivot");
        pivot.Transform.Position = car.CameraTarget.Position;
        var orbit = group.Child("Orbit camera");
        orbit.Add(new VirtualCamera { follow = pivot.Transform, priority = 20 });
        orbit.Add(new ThirdPersonFollow { cameraDistance = distance, pivotOffset = Vector3.Zero, armHeight = 0.9f });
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
