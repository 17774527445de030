/*
 * Sets up the scene that the car screen tests share and hands back its parts. Open defines and
 * loads the scene, waits until the loading panel has gone and returns a record of the controls,
 * HUD, services, settings and balance that the scene builder made. FillWidest then writes long
 * values into the figures so that layouts can be tried at their fullest.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Content.Screens.Vehicles;

/// <summary>A scene of play with the car's screens placed as a city scene places them, and the balance above.</summary>
public sealed record CarScreens(DrivingControlsParts Controls, DrivingHudParts Hud, VehicleServiceParts Services,
    VehicleControlSettingsParts Settings, Text Balance)
{
    private const string SceneName = "Car screens test";

    public static CarScreens Open(TestGame game)
    {
        CarScreens? built = null;
        SceneManager.Define(SceneName, _ =>
        {
            SceneServices.Build();
            // The HUD is placed on the controls, so they are instantiated first.
            var controls = DrivingControls.Template.Instantiate();
            var hud = DrivingHud.Place(controls);
            var balance = EconomyScreens.Balance(Kit.Canvas("Balance canvas", order: 30), EconomyAssets.Current.Dollar);
            var services = VehicleServiceScreens.Place();
            var settings = VehicleControlSettingsScreen.Place(Kit.Canvas("Menu canvas", order: 40));
            built = new CarScreens(DrivingControls.PartsOf(controls), hud, services, settings, balance);
        });
        SceneManager.Load(SceneName);
        // The pattern is false while there is no loading manager, so the wait lasts until one
        // exists and its panel is neither showing nor animating.
        game.Until(() => built != null && UILoadingManager.Instance is { LoadingPanel: { IsShowing: false, IsAnimating: false } },
            what: "the car's screens open");
        return built!;
    }

    /// <summary>Every screen unit that starts hidden, by name.</summary>
    public (string Name, UIElement Element)[] Screens =>
    [
        ("refuel", Services.Refuel.Panel), ("wash", Services.Wash.Panel), ("repair", Services.Repair.Panel),
        ("out of fuel", Services.OutOfFuel.Dialog), ("service", Services.Service.Dialog),
        ("driving controls", Settings.Screen),
    ];

    /// <summary>Fills every figure with the widest value it is expected to hold.</summary>
    public void FillWidest()
    {
        Hud.DamageText.Value = "100 %";
        Hud.PlateText.Value = "06 MM 488";
        // The siren button is faded in, since the text checks skip labels that are nearly
        // transparent.
        Hud.SirenFade.Alpha = 1;
        Services.Refuel.Price.Value = "9999$";
        Services.Refuel.Litres.Value = "999.99";
        Services.Refuel.PricePerLitre.Value = "99.99$";
        Services.Wash.Price.Value = "9999$";
        // Set through the localized text, so the words around the amount stay in the chosen
        // language.
        Services.Service.Message.text.SetInt(VehicleTexts.TotalCost, 99_999);
    }

    public static Rect Bounds(Component c) => c.GetComponent<RectTransform>()!.WorldBounds;

    public static Rect Bounds(SceneObject o) => o.GetComponent<RectTransform>()!.WorldBounds;
}
