/*
 * Checks that the driving HUD follows whichever car is being driven, by running real widget and
 * vehicle components in a small engine scene. Each test starts the rig first, then builds two cars
 * with different equipment, so that a switch between them can show both new values and missing
 * parts. Widgets are built by hand, and StartDrive and StopDrive on a car are what make them bind
 * or let go. Two tests share the four info widgets through fields filled by OpenInfoWidgets; the
 * others build their own. The application and the current culture outlive a test, so Dispose
 * resets both.
 */
using System.Globalization;
using _Project.Scripts;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Tests.Core;
using Kavrix.UI.Screens;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.LicensePlateSystem;
using Kavrix.Vehicle.UI;

namespace Kavrix.Tests.Vehicles.UI;

public sealed class DrivingHudTests : IDisposable
{
    /// <summary>
    /// Stands in for a fuel system with a plain settable amount, so the expected ring fill is
    /// simple division: 30 of the default 60 gives 0.5.
    /// </summary>
    private sealed class Tank : Component, IFuelModule
    {
        public float Amount { get; set; }
        public float TankCapacity { get; init; } = 60;
    }

    /// <summary>
    /// xUnit creates a new instance for each test, so this captures the culture before a test body
    /// can change it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    private CircleShape damageRing = null!, dirtRing = null!, fuelRing = null!;
    private Text damageText = null!, plateText = null!;
    private UIVehicleDamageInfo damageInfo = null!;
    private UIVehicleDirtInfo dirtInfo = null!;
    private UIVehicleFuelInfo fuelInfo = null!;
    private UIVehicleLicensePlate plateInfo = null!;

    /// <summary>
    /// xUnit calls this after each test, including one that failed, so neither a changed culture
    /// nor a running scene reaches the next test.
    /// </summary>
    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Application.Shutdown();
    }

    private static SceneObject Widget(string name)
    {
        var widget = new SceneObject(name);
        widget.Add(new RectTransform());
        return widget;
    }

    /// <summary>
    /// Builds the four readouts and keeps their parts in the fields for the assertions. The tests
    /// call it after StartDrive, so the widgets have to pick up a car that is already being driven.
    /// Each UIDrivable component is given no reference here and is added after the view on the same
    /// object; keep that order.
    /// </summary>
    private void OpenInfoWidgets()
    {
        var damage = Widget("Damage");
        damageRing = damage.Add(new CircleShape());
        damageText = damage.Child("Percent").Add(new Text());
        damageInfo = damage.Add(new UIVehicleDamageInfo { damageProgress = damageRing, damageText = damageText });
        damage.Add(new UIDrivableVehicleDamageInfo());
        var dirt = Widget("Dirt");
        dirtRing = dirt.Add(new CircleShape());
        // The dirt view's ring field is named fuelProgress too, but the ring assigned here shows
        // dirt.
        dirtInfo = dirt.Add(new UIVehicleDirtInfo { fuelProgress = dirtRing });
        dirt.Add(new UIDrivableVehicleDirtInfo());
        var fuel = Widget("Fuel");
        fuelRing = fuel.Add(new CircleShape());
        fuelInfo = fuel.Add(new UIVehicleFuelInfo { fuelProgress = fuelRing });
        fuel.Add(new UIDrivableVehicleFuelInfo());
        var plate = Widget("Plate");
        plateText = plate.Add(new Text());
        plateInfo = plate.Add(new UIVehicleLicensePlate { textPlateNumber = plateText });
        plate.Add(new UIDrivableVehicleLicensePlate());
    }

    /// <summary>The patrol car carries everything the HUD shows; the civilian car only dirt and a tank.</summary>
    private static (DrivableVehicle patrol, DrivableVehicle civilian) Cars()
    {
        var patrol = VehicleRig.Car("Patrol");
        var patrolDrive = VehicleRig.Drivable(patrol);
        patrol.Add(new VehicleController());
        DamageRig.Add(patrol, 0.456f);
        // Dirt sits on a child here but on the root of the civilian car, so the pair covers both
        // placements.
        patrol.Child("Body").Add(new DirtableVehicle { dirtAmount = 0.3f });
        patrol.Add(new Tank { Amount = 30 });
        patrol.Child("Rear plate").Add(new LicensePlate { plateNumber = "34 KA 271" });
        var lights = patrol.Child("Lights");
        // The lights start inactive so that a later check can tell that the siren switched them
        // on.
        lights.SetActive(false);
        patrol.Add(new PoliceSiren { lights = lights });

        var civilian = VehicleRig.Car("Civilian");
        var civilianDrive = VehicleRig.Drivable(civilian);
        civilian.Add(new VehicleController());
        civilian.Add(new DirtableVehicle { dirtAmount = 0.9f });
        civilian.Add(new Tank { Amount = 15 });
        return (patrolDrive, civilianDrive);
    }

    [Fact]
    public void The_info_widgets_bind_to_each_car_driven_and_let_go_when_the_driver_gets_out()
    {
        VehicleRig.Start();
        var (patrol, civilian) = Cars();
        VehicleRig.Seconds(VehicleRig.Frame);
        patrol.StartDrive();
        OpenInfoWidgets();
        Assert.Equal(0.456f, damageRing.Fill, 0.0001f);
        // The expected text is formatted with the running culture because percent layout differs
        // between cultures.
        Assert.Equal(0.456f.ToString("P0", CultureInfo.CurrentCulture), damageText.Value);
        Assert.Equal(0.3f, dirtRing.Fill, 0.0001f);
        Assert.Equal(0.5f, fuelRing.Fill, 0.0001f);
        Assert.Equal("34 KA 271", plateText.Value);

        // The patrol car is not stopped first, so this covers a direct switch. The civilian car
        // has no damage or plate component: both references become null, while the plate text
        // keeps its last value. Fuel becomes 15 / 60 = 0.25.
        civilian.StartDrive();
        Assert.Null(damageInfo.vehicle);
        Assert.Null(plateInfo.licensePlate);
        Assert.Equal(0.9f, dirtRing.Fill, 0.0001f);
        Assert.Equal(0.25f, fuelRing.Fill, 0.0001f);
        Assert.Equal("34 KA 271", plateText.Value);
        // Changing the car just left must not move the ring, which shows the widget no longer
        // listens to it.
        patrol.sceneObject.GetComponentInChildren<DirtableVehicle>()!.SetDirtAmount(0.7f);
        Assert.Equal(0.9f, dirtRing.Fill, 0.0001f);

        // Capture starts before the driver gets out, so the list holds everything logged from then
        // on: two errors for the two frames run without a fuel module.
        using var log = new LogCapture();
        civilian.StopDrive();
        Assert.Null(dirtInfo.vehicle);
        Assert.Null(fuelInfo.fuelModule);
        VehicleRig.Seconds(2 * VehicleRig.Frame);
        Assert.Equal(["Fuel module is not defined", "Fuel module is not defined"], log.Errors);
        Assert.Equal(0, fuelRing.Fill);
    }

    [Fact]
    public void The_damage_readout_uses_the_current_culture_and_follows_a_repair()
    {
        // Set before the widgets open, as the text is formatted with the current culture. Turkish
        // puts the percent sign first, so 0.456 rounds to "%46".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        VehicleRig.Start();
        var (patrol, _) = Cars();
        VehicleRig.Seconds(VehicleRig.Frame);
        patrol.StartDrive();
        OpenInfoWidgets();
        Assert.Equal("%46", damageText.Value);

        var bay = VehicleRig.Volume("Repair bay");
        var area = bay.Add(new RepairArea { detectorArea = bay.Add(new RepairableVehicleDetectorArea()) });
        // Called directly, with no trigger contact, to finish a repair. The half second that
        // follows is 25 frames at the rig's 1/50 step, after which text and ring must read zero.
        area.StopRepair(patrol.GetComponent<PlayerRepairableVehicle>()!);
        VehicleRig.Seconds(0.5f);
        Assert.Equal("%0", damageText.Value);
        Assert.Equal(0, damageRing.Fill);
    }

    [Fact]
    public void The_gear_selector_puts_a_new_car_in_first_at_once_and_snaps_back_while_the_gearbox_is_shifting()
    {
        VehicleRig.Start();
        var (patrol, _) = Cars();
        var transmission = patrol.GetComponent<VehicleController>()!.transmission;
        var hud = Widget("Gears");
        var slider = hud.Add(new Slider { minValue = -1, maxValue = 5, wholeNumbers = true });
        var gearbox = hud.Add(new UIGearbox { gearSlider = slider });
        hud.Add(new UIDrivablePhysicsVehicleGearbox { gearbox = gearbox });
        var dash = Widget("Dashboard");
        var gearText = dash.Child("Gear").Add(new Text());
        var speedText = dash.Child("Speed").Add(new Text());
        var speedometer = dash.Add(new UISpeedometer { speedText = speedText, gearText = gearText, revProgress = dash.Add(new CircleShape()) });
        dash.Add(new PhysicsSpeedometer { speedometer = speedometer });
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal("N", gearText.Value);
        Assert.Equal("0", speedText.Value);

        // Leaves the gearbox out of first beforehand; otherwise the checks below could pass
        // without StartDrive doing anything. No frame runs in between, so the change has to be
        // immediate.
        transmission.ShiftInto(3);
        patrol.StartDrive();
        Assert.Equal(1, transmission.CurrentGear);
        Assert.Equal(TransmissionState.Engaged, transmission.State);
        Assert.Equal(1, gearbox.Gear);

        gearbox.SetGear(2);
        Assert.Equal(2, transmission.CurrentGear);
        // No frame has passed since second was selected, so the shift is still under way. The
        // request for fourth is refused and the selector returns to 2.
        gearbox.SetGear(4);
        Assert.Equal(2, gearbox.Gear);
        Assert.Equal(2, transmission.CurrentGear);
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal("2", gearText.Value);

        patrol.StopDrive();
        // With nobody driving, the selector must not reach the car: the transmission stays in 2
        // while the dashboard falls back to "N".
        gearbox.SetGear(-1);
        Assert.Equal(2, transmission.CurrentGear);
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal("N", gearText.Value);
    }

    [Fact]
    public void The_steering_wheel_range_follows_the_driven_cars_steering_curve()
    {
        VehicleRig.Start();
        var (patrol, _) = Cars();
        // The curve runs from 0.5 at input 0 to 0.2 at input 1. The car is standing still, so the
        // start value applies and the wheel's 400 degrees become 400 * 0.5 = 200.
        patrol.GetComponent<VehicleController>()!.steeringCurve = Curve.Linear(0, 0.5f, 1, 0.2f);
        var hud = Widget("Wheel");
        var wheel = hud.Add(new OnScreenSteeringWheel { steeringWheelGraphic = hud.Add(new RoundedBox()), maximumSteeringAngle = 400 });
        hud.Add(new PhysicsDrivableVehicleOnScreenSteeringWheel());
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal(400, wheel.maximumSteeringAngle);
        patrol.StartDrive();
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal(200, wheel.maximumSteeringAngle, 0.01f);
    }

    [Fact]
    public void The_siren_button_shows_only_in_a_car_with_a_siren_and_the_siren_stays_on_after_getting_out()
    {
        VehicleRig.Start();
        var (patrol, civilian) = Cars();
        var siren = patrol.GetComponent<PoliceSiren>()!;
        var hud = Widget("Siren button");
        var group = hud.Add(new FadeGroup());
        var button = hud.Add(new Button());
        hud.Add(new PoliceSirenToggleButton());
        // Checked before any frame runs, so the button has to be hidden as soon as it is added.
        Assert.Equal(0, group.Alpha);
        Assert.False(group.blocksPointer);

        VehicleRig.Seconds(VehicleRig.Frame);
        patrol.StartDrive();
        Assert.Equal(1, group.Alpha);
        Assert.True(group.blocksPointer);
        button.Press();
        Assert.True(siren.IsActive);
        Assert.True(siren.lights!.ActiveSelf);

        civilian.StartDrive();
        Assert.Equal(0, group.Alpha);
        Assert.False(group.blocksPointer);
        // The hidden button is pressed by code, which shows that the press no longer reaches the
        // patrol car's siren.
        button.Press();
        Assert.True(siren.IsActive);

        // Back in the patrol car, one press turns the siren off, so the button acts on the state
        // the siren kept and not on a fresh one.
        patrol.StartDrive();
        button.Press();
        Assert.False(siren.IsActive);
        Assert.False(siren.lights.ActiveSelf);
    }
}
