using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Vehicle.UI;
using static Kavrix.Content.DrivingLook;

namespace Kavrix.Content;

/// <summary>
/// The on-screen driving controls: steering in the lower-left corner, pedals and gears in the lower right, the
/// speedometer at the bottom centre and, behind them all, the road itself as the look and zoom gesture area.
/// The wheel and the progressive pedals are shown at first; the settings choose between the layouts.
/// </summary>
public static class DrivingControls
{
    /// <summary>Drawn above the world and below the menus.</summary>
    public const int SortingOrder = 10;

    /// <summary>An overlay canvas of its own holding the controls; it scales with the screen's height.</summary>
    public static readonly Template Template = new("DrivingControls", root =>
    {
        root.Add(new RectTransform());
        root.Add(new Canvas { referenceResolution = new Vector2(1920, 1080), matchWidthOrHeight = 1 })
            .SortingOrder = SortingOrder;
        Build(root);
    });

    /// <summary>Builds the controls into a screen-filling rectangle.</summary>
    public static DrivingControlsParts Build(SceneObject parent)
    {
        var gestures = Fill(parent, "Gestures");
        // An invisible surface over the road: whatever no control takes is a look drag or a pinch.
        gestures.sceneObject.Add(new Image { color = Color.Clear });
        var look = gestures.sceneObject.Add(new OnScreenMoveGesture { controlPath = DrivingInputPaths.Look });
        var zoom = gestures.sceneObject.Add(new OnScreenPinchGesture { controlPath = DrivingInputPaths.Zoom });

        var wheel = SteeringLayouts.Wheel(parent);
        var buttons = SteeringLayouts.Buttons(parent);
        var (throttle, brake) = PedalLayouts.Progressive(parent);
        var normal = PedalLayouts.Normal(parent);
        var gearbox = DashboardWidgets.GearSelector(parent, PedalLayouts.Width + Gap);
        var speedometer = DashboardWidgets.Speedometer(parent);

        return new DrivingControlsParts(
            wheel.transform.Parent!.SceneObject, buttons,
            throttle.transform.Parent!.SceneObject, normal,
            wheel, throttle, brake, look, zoom, speedometer, gearbox);
    }

    /// <summary>The parts of controls made from <see cref="Template"/>.</summary>
    public static DrivingControlsParts PartsOf(SceneObject controls)
    {
        SceneObject Layout(string name) => controls.Find(name) ?? throw new InvalidOperationException(
            $"The driving controls have no {name}.");
        var gestures = Layout("Gestures");
        return new DrivingControlsParts(
            Layout("SteeringWheel"), Layout("SteeringButtons"), Layout("ProgressivePedals"), Layout("NormalPedals"),
            Layout("SteeringWheel/Wheel").GetComponent<OnScreenSteeringWheel>()!,
            Layout("ProgressivePedals/Throttle").GetComponent<OnScreenGradualPedal>()!,
            Layout("ProgressivePedals/Brake").GetComponent<OnScreenGradualPedal>()!,
            gestures.GetComponent<OnScreenMoveGesture>()!,
            gestures.GetComponent<OnScreenPinchGesture>()!,
            Layout("Speedometer").GetComponent<UISpeedometer>()!,
            Layout("GearSelector").GetComponent<UIGearbox>()!);
    }
}
