using System.Numerics;
using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace Kavrix.Content;

/// <summary>
/// The garage's eye and its preview views. The main camera blends smoothly between whichever view is live: the
/// car's own orbit camera at first, the whole car from the front three-quarter while the tuning menu is open, and
/// the front wheel close up while a wheel paint shop is. Each preview holds one view per player car, framed to
/// that car's size, and shows only the chosen car's.
/// </summary>
public static class GarageCameras
{
    /// <summary>Above the car's orbit camera, and the wheel above the whole car, so a nested menu wins.</summary>
    public const int VehiclePriority = 30;
    public const int WheelPriority = 40;

    public const float BlendSeconds = 1.1f;
    public const float VehicleFieldOfView = 40;
    public const float WheelFieldOfView = 38;

    /// <summary>How far off the wheel the close view stands: out to the side, forward and a little up.</summary>
    public static readonly Vector3 WheelEyeOffset = new(-2.1f, 0.4f, 1.35f);

    /// <summary>The direction from the car's middle to the whole-car view: ahead, to the left and above.</summary>
    public static readonly Vector3 VehicleEyeDirection = Vector3.Normalize(new Vector3(-0.62f, 0.3f, 0.72f));

    /// <summary>Metres of distance per metre of the car's length.</summary>
    public const float VehicleDistancePerLength = 2.5f;

    public sealed record Views(SceneObject VehicleCamera, SceneObject WheelCamera);

    /// <summary>Makes the main camera and the previews about the spot where the car stands.</summary>
    public static Views Build(SceneObject spot)
    {
        var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
        main.Add(new Camera { fieldOfView = 50, farClip = 200 });
        main.Add(new CameraBrain { defaultBlend = new CameraBlendDefinition(CameraBlendStyle.EaseInOut, BlendSeconds) });

        var vehicle = spot.Child("Vehicle camera");
        var wheel = spot.Child("Wheel camera");
        var choice = spot.Child("Camera choice");
        foreach (var car in VehicleAssets.Current.Cars)
        {
            var shape = PlayerCarFigures.Of(car.Vehicle.name).Shape;
            var whole = View(vehicle, car.Vehicle.name, VehiclePriority, VehicleFieldOfView);
            var middle = new Vector3(0, shape.Profile.Max(p => p.Y) * 0.42f, (shape.Front + shape.Rear) / 2);
            var eye = middle + VehicleEyeDirection * (shape.Front - shape.Rear) * VehicleDistancePerLength;
            whole.Transform.LocalPosition = eye;
            whole.Transform.LocalRotation = Angles.LookRotation(middle - eye);

            var close = View(wheel, car.Vehicle.name, WheelPriority, WheelFieldOfView);
            // The front left wheel, where it stands at rest.
            var hub = new Vector3(-shape.Track / 2, shape.WheelRadius, shape.FrontAxle);
            close.Transform.LocalPosition = hub + WheelEyeOffset;
            close.Transform.LocalRotation = Angles.LookRotation(hub - (hub + WheelEyeOffset));

            var listener = choice.Child(car.Vehicle.name).Add(new SelectionListener { selectableObject = car.Selection });
            listener.OnSelect += () =>
            {
                whole.SetActive(true);
                close.SetActive(true);
            };
            listener.OnDeselect += () =>
            {
                whole.SetActive(false);
                close.SetActive(false);
            };
        }
        vehicle.SetActive(false);
        wheel.SetActive(false);
        return new Views(vehicle, wheel);
    }

    private static SceneObject View(SceneObject preview, string name, int priority, float fieldOfView)
    {
        var o = preview.Child(name);
        o.Add(new VirtualCamera { priority = priority, fieldOfView = fieldOfView });
        o.SetActive(false);
        return o;
    }
}
