using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The driving control settings: how the car is steered and how each pedal is pressed, as three rows of choices
/// in a dialog of their own, opened from a button in a menu.
/// </summary>
public static class VehicleControlSettingsScreen
{
    public const float DialogWidth = 1000;

    /// <summary>Places the dialog on a canvas; it starts hidden and its close button hides it.</summary>
    public static VehicleControlSettingsParts Place(SceneObject canvas)
    {
        VehicleTexts.Register();
        var (element, panel) = KitScreens.Dialog(canvas, "Driving controls", "controls.title",
            new Vector2(DialogWidth, 0));
        var close = VehicleServiceScreens.CloseButton(panel, element);
        var steering = KitScreens.Options(Kit.Row(panel, "controls.steering"), "controls.wheel", "controls.buttons");
        var throttle = KitScreens.Options(Kit.Row(panel, "controls.throttle"), "controls.gradual", "controls.button");
        var brake = KitScreens.Options(Kit.Row(panel, "controls.brake"), "controls.gradual", "controls.button");
        return new VehicleControlSettingsParts(element, steering, throttle, brake, close);
    }

    /// <summary>A menu button that opens the dialog, for the settings screen or the pause menu.</summary>
    public static Button OpenButton(SceneObject menu, UIElement screen)
    {
        VehicleTexts.Register();
        var button = Kit.Button(menu, "controls.title", VehicleIcons.Steering);
        button.OnClick += screen.Show;
        return button;
    }
}
