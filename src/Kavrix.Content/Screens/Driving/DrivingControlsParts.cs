using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Vehicle.UI;

namespace Kavrix.Content;

/// <summary>
/// What the driving controls are made of, for the wiring: the two steering and two pedal layouts (the settings
/// show one of each), the gestures over the road and the dashboard widgets the car feeds.
/// </summary>
public sealed record DrivingControlsParts(
    SceneObject SteeringWheelLayout,
    SceneObject SteeringButtonsLayout,
    SceneObject ProgressivePedalsLayout,
    SceneObject NormalPedalsLayout,
    OnScreenSteeringWheel Wheel,
    OnScreenGradualPedal Throttle,
    OnScreenGradualPedal Brake,
    OnScreenMoveGesture Look,
    OnScreenPinchGesture Zoom,
    UISpeedometer Speedometer,
    UIGearbox Gearbox);
