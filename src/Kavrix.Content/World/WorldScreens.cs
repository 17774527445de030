using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.UI.Screens;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.InputSystem;
using Kavrix.Vehicle.UI;
using PedalType = Kavrix.Vehicle.InputSystem.PedalType;
using SteeringType = Kavrix.Vehicle.InputSystem.SteeringType;

namespace Kavrix.Content;

/// <summary>
/// The screens of the world: the driving controls and the car's facts (shown only while a car is driven), the
/// service panels and dialogs, the balance, the maps and markers, the adverts, and the pause menu with the settings.
/// </summary>
public static class WorldScreens
{
    /// <summary>Pixels of the reference screen the menu button keeps from the corner.</summary>
    private static readonly Vector2 MenuButtonOffset = new(6 * Theme.Unit, 5 * Theme.Unit);

    /// <summary>Fuel service fee per metre of the way to the nearest station.</summary>
    public const float ServiceCostPerMetre = 0.25f;

    /// <summary>Percent off the running fuel price for watching an advert.</summary>
    public const float DiscountPercent = 50;

    /// <summary>Over the mission screens and their result menus, under the rating prompt and the adverts.</summary>
    public const int PauseCanvasOrder = 45;

    public static void Build(InputActionsHolder controls)
    {
        Driving();
        Services();
        MapScreens.Build();
        var canvas = Kit.Canvas("World canvas", order: 20);
        EconomyScreens.AddTo(canvas);
        MissionObjectives.Place(canvas);
        PauseMenu(canvas, controls);
        PhoneScreens.Place(canvas, MenuButtonOffset + new Vector2(Theme.ControlHeight + 2 * Theme.Unit, 0));
        AdScreens.Place(null);
    }

    /// <summary>The driving controls and the car's gauges, laid out by the driving control settings.</summary>
    private static void Driving()
    {
        var settings = VehicleAssets.Current.InputSettings;
        var root = DrivingControls.Template.Instantiate();
        var parts = DrivingControls.PartsOf(root);
        var hud = DrivingHud.Place(root);
        ArrestScreens.Place(root);
        root.Add(new DrivableVehicleUI());

        // The switches sit on the controls' root, which stays on while a layout they hide is off.
        Switch(root.Add(new VehicleSteeringType
        {
            steeringType = SteeringType.SteeringWheel,
            inputSettings = settings,
        }), parts.SteeringWheelLayout);
        Switch(root.Add(new VehicleSteeringType
        {
            steeringType = SteeringType.Button,
            inputSettings = settings,
        }), parts.SteeringButtonsLayout);
        // Each pedal has its own choice, so both layouts stay on and their pedals come and go one by one.
        parts.NormalPedalsLayout.SetActive(true);
        Pedals(root, parts.ProgressivePedalsLayout, PedalType.Gradual, settings);
        Pedals(root, parts.NormalPedalsLayout, PedalType.Button, settings);

        parts.Wheel.sceneObject.Add(new PhysicsDrivableVehicleOnScreenSteeringWheel());
        root.Add(new UIDrivablePhysicsVehicleGearbox { gearbox = parts.Gearbox });
        root.Add(new PhysicsSpeedometer { speedometer = parts.Speedometer });

        hud.FuelGauge.Add(new UIVehicleFuelInfo { fuelProgress = hud.FuelRing });
        hud.FuelGauge.Add(new UIDrivableVehicleFuelInfo());
        hud.DirtGauge.Add(new UIVehicleDirtInfo { fuelProgress = hud.DirtRing });
        hud.DirtGauge.Add(new UIDrivableVehicleDirtInfo());
        hud.DamageGauge.Add(new UIVehicleDamageInfo { damageProgress = hud.DamageRing, damageText = hud.DamageText });
        hud.DamageGauge.Add(new UIDrivableVehicleDamageInfo());
        hud.Plate.Add(new UIVehicleLicensePlate { textPlateNumber = hud.PlateText });
        hud.Plate.Add(new UIDrivableVehicleLicensePlate());
        hud.SirenButton.sceneObject.Add(new PoliceSirenToggleButton());
    }

    private static void Pedals(SceneObject root, SceneObject layout, PedalType kind, VehicleInputSettings settings)
    {
        var throttle = layout.Find("Throttle")!;
        var brake = layout.Find("Brake")!;
        Switch(root.Add(new VehicleThrottlePedal { pedalType = kind, inputSettings = settings }), throttle);
        Switch(root.Add(new VehicleBrakePedal { pedalType = kind, inputSettings = settings }), brake);
    }

    private static void Switch(VehicleInputSwitch control, SceneObject shown)
    {
        control.onActive += () => shown.SetActive(true);
        control.onInactive += () => shown.SetActive(false);
    }

    /// <summary>The refuel panel, the out-of-fuel and service dialogs, the wash panel and the repair canvas.</summary>
    private static void Services()
    {
        var screens = VehicleServiceScreens.Place();
        var rewarded = AdAssets.Current.Rewarded;

        var refuel = screens.Refuel;
        refuel.Panel.sceneObject.Add(new UIVehicleRefuelPanel
        {
            useDiscountADS = true,
            discountAdUnit = rewarded,
            discountButton = refuel.Discount,
            discountPercent = DiscountPercent,
            useFuelPriceText = true,
            fuelPriceText = refuel.PricePerLitre,
            useRefuelPriceText = true,
            refuelPriceText = refuel.Price,
            useRefuelAmountText = true,
            refuelAmountText = refuel.Litres,
        });
        refuel.Refuel.sceneObject.Add(new VehicleRefuelButton());

        var empty = screens.OutOfFuel;
        empty.Dialog.sceneObject.Add(new UIOutOfFuelDialog
        {
            useFreeRefuelADS = true,
            refuelAdUnit = rewarded,
            freeRefuelButton = empty.FreeRefuel,
            serviceCallButton = empty.CallService,
        });
        empty.Dialog.sceneObject.Add(new UIDrivableVehicleOutOfFuelDialog());

        var service = screens.Service;
        service.Dialog.sceneObject.Add(new UIRefuelServiceConfirmationDialog
        {
            CostPerUnit = ServiceCostPerMetre,
            stringEvent = service.Message,
            acceptButton = service.Accept,
            declineButton = service.Decline,
        });

        screens.Wash.Panel.sceneObject.Add(new Vehicle.UI.UIVehicleWashPanel { priceText = screens.Wash.Price });
        var repair = screens.Repair;
        repair.Panel.sceneObject.Add(new UIVehicleRepairCanvas { textPrice = repair.Price });
        repair.Repair.OnClick += () => UIVehicleRepairCanvas.Instance?.StartRepair();
        screens.Wash.Wash.OnClick += () => Vehicle.UI.UIVehicleWashPanel.Instance?.StartWash();
    }

    /// <summary>A menu button in the top left corner and the menu it opens, with Esc as its key.</summary>
    private static void PauseMenu(SceneObject canvas, InputActionsHolder controls)
    {
        var open = Kit.HudButton(canvas, "Menu button", Icons.Settings, Dock.TopLeft, MenuButtonOffset);
        open.sceneObject.Add(new UIPauseMenuOpenButton());
        canvas.Add(new UIPauseMenuKey { action = controls.Action(GameControls.MenuAction) });

        // The menu and the screens it opens stand over every world and mission screen, a result menu among them,
        // so that what it shows is what a click reaches.
        var menus = Kit.Canvas("Pause canvas", order: PauseCanvasOrder);
        var (element, panel) = KitScreens.Dialog(menus, "Pause menu", "pause.title", new Vector2(560, 0));
        panel.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        element.sceneObject.Add(new UIPauseMenu());
        Kit.Button(panel, "pause.resume", Icons.Play, primary: true).OnClick += element.Hide;
        var driving = VehicleControlSettingsScreen.Place(menus);
        Bind(driving, VehicleAssets.Current.InputSettings);
        VehicleControlSettingsScreen.OpenButton(panel, driving.Screen);
        Kit.Button(panel, "menu.settings", Icons.Settings).sceneObject.Add(new UISettingsMenuOpenButton());
        SceneServices.LoadsScene(Kit.Button(panel, "pause.mainMenu", Icons.Back), SceneNames.Menu);
        MainMenu.SettingsScreen(menus);
    }

    /// <summary>The three rows of the driving control settings choose and show the saved choices.</summary>
    private static void Bind(VehicleControlSettingsParts parts, VehicleInputSettings settings)
    {
        // Showing the saved choices turns their toggles on again, which must not write the file each time.
        parts.Steering.OnOptionChanged += option =>
        {
            if ((int)settings.SteeringType != option) settings.SetSteeringType((SteeringType)option);
        };
        parts.Throttle.OnOptionChanged += option =>
        {
            if ((int)settings.ThrottlePedalType != option) settings.SetThrottlePedalType((PedalType)option);
        };
        parts.Brake.OnOptionChanged += option =>
        {
            if ((int)settings.BrakePedalType != option) settings.SetBrakePedalType((PedalType)option);
        };
        parts.Screen.OnShowStart += () =>
        {
            parts.Steering.SetOption((int)settings.SteeringType);
            parts.Throttle.SetOption((int)settings.ThrottlePedalType);
            parts.Brake.SetOption((int)settings.BrakePedalType);
        };
    }
}
