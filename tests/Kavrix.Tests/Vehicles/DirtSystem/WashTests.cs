/*
 * Plays a car wash from entry to exit: a contact reaches the detector, the wash area takes up the
 * car, the panel opens about a second later, and starting the wash from it lowers the dirt to 0
 * over some ten seconds. OpenWash has to run before Car, since it starts the rig in which both
 * build their objects. The fields it fills are shared with the test bodies, and Dispose shuts the
 * engine down after each test.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle.DirtIntegration;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.PhysicsAdapters;
using Kavrix.Vehicle.UI;

namespace Kavrix.Tests.Vehicles.DirtSystem;

public sealed class WashTests : IDisposable
{
    private WashableVehicleDetector detector = null!;
    private UIElement panelUnit = null!;
    private UIVehicleWashPanel panel = null!;
    private Text price = null!;
    private readonly List<string> panelEvents = [];
    private readonly List<IWashableVehicle> washes = [];

    public void Dispose() => Application.Shutdown();

    private void OpenWash(int washPrice)
    {
        VehicleRig.Start();
        var area = VehicleRig.Volume("Wash");
        detector = area.Add(new WashableVehicleDetector());
        var detectorArea = area.Add(new WashableVehicleDetectorArea { Detectors = [detector] });
        var wash = area.Add(new WashArea { settings = new WashAreaSettings { WashPrice = washPrice }, detectorArea = detectorArea });
        // Collecting each start lets a test see whether a repeated press began a second wash.
        wash.OnWashStart += washes.Add;
        area.Add(new WashAreaAnimator { washArea = wash });
        area.Add(new WashAreaUIActivator { washArea = wash });

        var panelObject = new SceneObject("Wash panel");
        panelUnit = ScreenFixture.Element(panelObject, startsShown: false, panelEvents);
        price = panelObject.Child("Price").Add(new Text());
        panel = panelObject.Add(new UIVehicleWashPanel { priceText = price });
    }

    private static (SceneObject car, DrivableVehicle drivable, VehicleController controller, DirtableVehicle dirt)
        Car(VehicleDirtinessData? data = null)
    {
        var car = VehicleRig.Car("Patrol");
        var drivable = VehicleRig.Drivable(car);
        var controller = car.Add(new VehicleController { collectInput = true });
        // Saving is switched on only when data is passed in; without it the car simply starts at
        // 0.6.
        var dirt = car.Add(new DirtableVehicle { dirtAmount = 0.6f, enableSaves = data != null, dirtinessData = data });
        var washable = car.Add(new WashableVehicle { dirtableVehicle = dirt });
        car.Add(new DrivableWashableVehicle { washController = washable, driveController = drivable });
        car.Add(new PhysicsWashableVehicle { vehicle = washable, controller = controller });
        return (car, drivable, controller, dirt);
    }

    [Fact]
    public void A_wash_run_brings_the_dirt_to_0_on_the_handbrake_and_the_driver_stays_in_until_the_car_leaves()
    {
        OpenWash(washPrice: 15);
        var data = new VehicleDirtinessData();
        data.SetDirtiness(0.6f);
        var (car, drivable, controller, dirt) = Car(data);
        VehicleRig.Seconds(VehicleRig.Frame);
        drivable.StartDrive();

        VehicleRig.Enter(detector, car);
        // The two waits bracket the panel's delay: still hidden after 0.9 s, showing by 1.1 s.
        VehicleRig.Seconds(0.9f);
        Assert.False(panelUnit.IsShowing);
        VehicleRig.Seconds(0.2f);
        Assert.True(panelUnit.IsShowing);
        Assert.Equal("15$", price.Value);

        // A car in the wash area refuses to let its driver out, before the wash and after it
        // alike; only the exit contact further down lifts the lock.
        drivable.StopDrive();
        Assert.True(drivable.IsDriving);

        panel.StartWash();
        // The second call falls into a running wash and is ignored, so only one start is recorded.
        panel.StartWash();
        Assert.Single(washes);
        Assert.False(panelUnit.IsShowing);
        Assert.False(controller.collectInput);
        Assert.Equal(1, controller.Handbrake);

        VehicleRig.Seconds(5);
        Assert.InRange(dirt.GetDirtAmount(), 0.01f, 0.59f);
        VehicleRig.Seconds(5.1f);
        Assert.Equal(0, dirt.GetDirtAmount());
        // The saved value may trail the real level of 0, because the data is written only when the
        // level has moved far enough from what was last saved.
        Assert.InRange(data.Dirtiness, 0, 0.05f);
        Assert.False(panel.isWashing);
        Assert.True(controller.collectInput);

        drivable.StopDrive();
        Assert.True(drivable.IsDriving);
        VehicleRig.Exit(detector, car);
        drivable.StopDrive();
        Assert.False(drivable.IsDriving);
    }

    [Fact]
    public void A_car_that_leaves_within_a_second_never_sees_the_panel_and_a_started_wash_ends_away_from_the_area()
    {
        OpenWash(washPrice: 0);
        var (car, _, _, dirt) = Car();
        VehicleRig.Enter(detector, car);
        VehicleRig.Seconds(0.5f);
        VehicleRig.Exit(detector, car);
        // 0.5 s inside plus 1 s outside is longer than the panel's delay, so a countdown that
        // outlived the exit would have shown the panel by now.
        VehicleRig.Seconds(1);
        Assert.DoesNotContain("show start", panelEvents);

        VehicleRig.Enter(detector, car);
        VehicleRig.Seconds(1.1f);
        Assert.Equal("0$", price.Value);
        panel.StartWash();
        // Leaving does not cancel a wash that has begun: it runs its full time and still brings
        // the dirt to 0.
        VehicleRig.Exit(detector, car);
        VehicleRig.Seconds(10.1f);
        Assert.Equal(0, dirt.GetDirtAmount());
        Assert.False(panel.isWashing);
    }
}
