/*
 * Runs the garage's shop screens, preview cameras and paint tools in a small scene and checks how
 * they react to each other. StartGarage builds the panels, the two virtual cameras and the
 * ShopCameraManager, and stores them in fields that the first tests read after calling it. Those
 * tests open and close panels, then compare the open-menu count, the active camera objects and the
 * visibility of the shop buttons. The last test builds its own scene with colliders and sends
 * pointer events to PaintToolStateManager. Dispose shuts the application down after each test.
 */
using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;
using Kavrix.OndrelVehicle;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle;

namespace Kavrix.Tests.Vehicles.Garage;

public sealed class ShopCameraTests : IDisposable
{
    /// <summary>
    /// The two views are far apart compared with the 1e-3 tolerance used below, so a camera that
    /// has reached one cannot pass for the other.
    /// </summary>
    private static readonly Vector3 CarView = new(0, 1.5f, -5);
    private static readonly Vector3 WheelView = new(1.5f, 0.4f, 1.2f);

    private UIElement vehicleShop = null!;
    private UIElement weaponShop = null!;
    private UIElement customize = null!;
    private UIElement rimPaint = null!;
    private Button vehicleShopButton = null!;
    private SceneObject shopButtons = null!;
    private ShopCameraManager switcher = null!;
    private CameraBrain brain = null!;
    private VirtualCamera carCamera = null!;
    private VirtualCamera wheelCamera = null!;

    public void Dispose() => Application.Shutdown();

    /// <summary>
    /// Places a virtual camera and leaves its object inactive, so it cannot drive the brain until
    /// something activates that object. The position is set first and stays as the blend target.
    /// </summary>
    private static VirtualCamera Preview(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var camera = o.Add(new VirtualCamera());
        o.SetActive(false);
        return camera;
    }

    /// <summary>
    /// Builds the scene and lets it settle. The menu view is the sole virtual camera left active,
    /// so the brain rests there before a test opens anything.
    /// </summary>
    private void StartGarage()
    {
        EngineFixture.Start(_ =>
        {
            var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
            main.Add(new Camera());
            brain = main.Add(new CameraBrain());
            new SceneObject("Menu view").Add(new VirtualCamera()).transform.Position = new Vector3(0, 3, -12);
            carCamera = Preview("Car camera", CarView);
            wheelCamera = Preview("Wheel camera", WheelView);

            // The shop components share an object with their UIElement, while the customize and
            // paint menus are bare elements that are handed to the switcher directly.
            var vehicles = new SceneObject("Vehicle shop");
            vehicleShop = ScreenFixture.Element(vehicles, startsShown: false);
            vehicles.Add(new UIVehicleShop());
            var weapons = new SceneObject("Weapon shop");
            weaponShop = ScreenFixture.Element(weapons, startsShown: false);
            weapons.Add(new UIWeaponShop());
            customize = ScreenFixture.Element("Customize", startsShown: false);
            rimPaint = ScreenFixture.Element("Rim paint", startsShown: false);
            var caliperPaint = ScreenFixture.Element("Caliper paint", startsShown: false);

            shopButtons = new SceneObject("Shop buttons");
            var open = shopButtons.Child("Vehicles");
            vehicleShopButton = open.Add(new Button());
            open.Add(new UIVehicleShopButton { button = vehicleShopButton });
            new SceneObject("Menu").Add(new MainMenuUIManager { ShopButtons = shopButtons });
            // The switcher is added last, once the panels, cameras and menu it works with exist.
            switcher = new SceneObject("Shop cameras").Add(new ShopCameraManager
            {
                customizeMenu = customize,
                rimPaintMenu = rimPaint,
                caliperPaintMenu = caliperPaint,
                vehicleCamera = carCamera.sceneObject,
                wheelCamera = wheelCamera.sceneObject,
                weaponCamera = new SceneObject("Weapon camera"),
                characterCamera = new SceneObject("Character camera"),
            });
        });
        Settle();
    }

    /// <summary>
    /// Runs enough frames for a camera blend to finish. Checks on brain.Output need this wait,
    /// while checks on ActiveSelf or the menu count do not.
    /// </summary>
    private static void Settle() => EngineFixture.Frames(180);

    [Fact]
    public void Opening_a_shop_glides_to_the_car_and_a_paint_menu_to_the_wheel_while_the_buttons_stay_hidden()
    {
        StartGarage();
        Assert.True(shopButtons.ActiveSelf);

        vehicleShopButton.Press();
        Assert.True(vehicleShop.IsShowing);
        Assert.True(carCamera.sceneObject.ActiveSelf);
        Assert.False(shopButtons.ActiveSelf);
        // Two frames are enough to start the blend but not to end it, which proves that the camera
        // glides instead of jumping.
        EngineFixture.Frames(2);
        Assert.True(brain.IsBlending);
        Settle();
        Assert.Same(carCamera, brain.ActiveVirtualCamera);
        Assert.True(Vector3.Distance(CarView, brain.Output.Position) < 1e-3f);

        // The rim paint menu opens on top of the vehicle shop, so two menus are open and the wheel
        // view wins over the car view.
        rimPaint.Show();
        Settle();
        Assert.True(Vector3.Distance(WheelView, brain.Output.Position) < 1e-3f);
        // Hiding the paint menu drops the count from 2 to 1 at once, with no frame in between. The
        // buttons stay hidden because the shop is still open, and the view then returns to the
        // car.
        rimPaint.Hide();
        Assert.False(wheelCamera.sceneObject.ActiveSelf);
        Assert.Equal(1, switcher.openedMenuCount);
        Assert.False(shopButtons.ActiveSelf);
        Settle();
        Assert.True(Vector3.Distance(CarView, brain.Output.Position) < 1e-3f);

        // Closing the last panel takes the count to 0, which brings the buttons back and turns the
        // car camera off.
        UIVehicleShop.Instance!.Hide();
        Assert.Equal(0, switcher.openedMenuCount);
        Assert.True(shopButtons.ActiveSelf);
        Assert.False(carCamera.sceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_close_of_a_shared_camera_turns_it_off_and_a_second_panel_is_counted_apart()
    {
        StartGarage();
        // Customize and the vehicle shop both use the car camera, yet each adds one to the count,
        // and the weapon shop makes it 3.
        customize.Show();
        UIVehicleShop.Instance!.Show();
        UIWeaponShop.Instance!.Show();
        Assert.Equal(3, switcher.openedMenuCount);

        // The camera is not reference counted: closing customize turns it off although the vehicle
        // shop is still showing. Only the buttons depend on the count, so they stay hidden through
        // 2 and 1 and return at 0.
        customize.Hide();
        Assert.False(carCamera.sceneObject.ActiveSelf);
        Assert.True(vehicleShop.IsShowing);
        UIVehicleShop.Instance.Hide();
        Assert.False(shopButtons.ActiveSelf);
        weaponShop.Hide();
        Assert.Equal(0, switcher.openedMenuCount);
        Assert.True(shopButtons.ActiveSelf);
    }

    [Fact]
    public void Disabling_and_enabling_the_switcher_leaves_one_handler_per_event()
    {
        StartGarage();
        // A disabled switcher ignores panels, so the shop opens without being counted and without
        // waking the car camera. It is closed again before the switcher is enabled, so counting
        // resumes with no panel open.
        switcher.Enabled = false;
        UIVehicleShop.Instance!.Show();
        Assert.Equal(0, switcher.openedMenuCount);
        Assert.False(carCamera.sceneObject.ActiveSelf);
        UIVehicleShop.Instance.Hide();

        // The extra off and on would leave a doubled handler if disabling did not unsubscribe.
        // Opening two panels must then give exactly 2, and closing both must give 0.
        switcher.Enabled = true;
        switcher.Enabled = false;
        switcher.Enabled = true;
        UIVehicleShop.Instance.Show();
        rimPaint.Show();
        Assert.Equal(2, switcher.openedMenuCount);
        rimPaint.Hide();
        UIVehicleShop.Instance.Hide();
        Assert.Equal(0, switcher.openedMenuCount);
        Assert.True(shopButtons.ActiveSelf);
    }

    [Fact]
    public void A_second_panel_of_a_kind_is_removed_and_the_first_stays_live()
    {
        UIVehicleShop second = null!;
        StartGarage();
        var first = UIVehicleShop.Instance;
        var another = new SceneObject("Another vehicle shop");
        ScreenFixture.Element(another, startsShown: false);
        second = another.Add(new UIVehicleShop());
        // The duplicate is checked after one frame, which gives its removal time to complete.
        // Instance must still be the shop made by StartGarage.
        EngineFixture.Frames(1);
        Assert.Same(first, UIVehicleShop.Instance);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Touching_the_car_holds_the_camera_and_touching_elsewhere_puts_the_tools_away_until_release()
    {
        const int carLayer = 9;
        PaintToolStateManager paintTools = null!;
        VehicleOrbitCamera orbit = null!;
        SceneObject tools = null!;
        EngineFixture.Start(_ =>
        {
            var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
            main.Add(new Camera { fieldOfView = 60 });
            var car = new SceneObject("Car") { Layer = carLayer };
            car.Transform.Position = new Vector3(0, 0, 10);
            car.Add(new BoxCollider { size = new Vector3(2, 1.4f, 4) });
            // The wall has a collider but is not put on carLayer, so a touch can hit something
            // solid that the vehicleLayer mask leaves out.
            var wall = new SceneObject("Wall");
            wall.Transform.Position = new Vector3(8, 0, 10);
            wall.Add(new BoxCollider { size = new Vector3(4, 4, 1) });
            orbit = new SceneObject("Orbit").Add(new VehicleOrbitCamera());
            tools = new SceneObject("Paint tools");
            paintTools = new SceneObject("Touch area").Add(new PaintToolStateManager
            {
                vehicleLayer = LayerMask.Of(carLayer),
                camera = orbit,
                tools = tools,
            });
        });
        EngineFixture.Frames(1);
        // This touch is meant to land on the car straight ahead. The wall's screen point is
        // projected from its world position, 8 units to the side, well clear of the car's half
        // width of 1.
        var onCar = new PointerEventData(0) { Position = new Vector2(640, 360) };
        var wallPoint = Camera.Main!.WorldToScreenPoint(new Vector3(8, 0, 10));
        var onWall = new PointerEventData(0) { Position = new Vector2(wallPoint.X, wallPoint.Y) };

        paintTools.OnPointerDown(onCar);
        Assert.True(orbit.LockRotation && orbit.LockZoom);
        Assert.True(tools.ActiveSelf);
        // Releasing the pointer undoes the effect of the press: the locks open here, and the tools
        // come back after the touch on the wall.
        paintTools.OnPointerUp(onCar);
        Assert.False(orbit.LockRotation || orbit.LockZoom);

        paintTools.OnPointerDown(onWall);
        Assert.False(tools.ActiveSelf);
        Assert.False(orbit.LockRotation);
        paintTools.OnPointerUp(onWall);
        Assert.True(tools.ActiveSelf);
    }
}
