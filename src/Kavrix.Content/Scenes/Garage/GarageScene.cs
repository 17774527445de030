using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Player;
using Kavrix.Vehicle;

namespace Kavrix.Content;

/// <summary>
/// The garage: the chosen car on the workshop's turntable under its orbit camera, the tuning menu and its six
/// shops, the balance, and the ways back to the main menu and out into the city. The loading panel stays up until
/// the car stands there.
/// </summary>
public static class GarageScene
{
    public const string Name = "garage";

    /// <summary>The car faces the roller door, so the orbit camera behind it looks out over the workshop.</summary>
    public const float CarHeading = 200;

    public const float BarWidth = 1080;

    public static void Define() => SceneManager.Define(Name, Build);

    public static void Build(Scene scene)
    {
        SceneServices.Build(hideAfterSettling: false);
        GarageWorkshop.Build();
        var spot = new SceneObject("Car spot");
        spot.Transform.SetPositionAndRotation(new Vector3(0, GarageWorkshop.TurntableTop, 0),
            Angles.FromEuler(0, CarHeading, 0));
        var cars = PlayerCarSpawners.Place(spot, VehicleSpawner.SpawnType.Preview);
        new SceneObject("Loading").Add(new GarageLoadingProcess { playerVehicles = cars });
        var views = GarageCameras.Build(spot);
        Screens(views, cars);
    }

    private static void Screens(GarageCameras.Views views, VehicleSpawner[] cars)
    {
        GarageTexts.Register();
        var canvas = Kit.Canvas("Garage canvas", order: 10);
        var tools = View(canvas, cars);
        Heading(tools);
        EconomyScreens.Balance(canvas, EconomyAssets.Current.Dollar);
        var tuning = TuningScreens.Build(tools);
        var bar = Bar(tools, tuning.CustomizeMenu);
        canvas.Add(new MainMenuUIManager { ShopButtons = bar });
        canvas.Add(new ShopCameraManager
        {
            customizeMenu = tuning.CustomizeMenu,
            rimPaintMenu = tuning.RimPaint,
            caliperPaintMenu = tuning.CaliperPaint,
            vehicleCamera = views.VehicleCamera,
            wheelCamera = views.WheelCamera,
        });
        EconomyScreens.NotEnoughMoneyDialog(canvas);
    }

    /// <summary>
    /// The view behind every panel: dragging over it turns the orbit camera and pinching zooms it. A press on the
    /// car holds the camera still; a press anywhere else puts the returned panels away until it is released.
    /// </summary>
    private static SceneObject View(SceneObject canvas, VehicleSpawner[] cars)
    {
        var view = Kit.Box(canvas, "View", Dock.Fill);
        view.Add(new Image { color = Color.Clear });
        view.Add(new OnScreenMoveGesture { controlPath = DrivingInputPaths.Look });
        view.Add(new OnScreenPinchGesture { controlPath = DrivingInputPaths.Zoom });
        var tools = Kit.Box(canvas, "Tools", Dock.Fill);
        var guard = view.Add(new PaintToolStateManager { vehicleLayer = LayerMask.Of(PlayerCars.Layer), tools = tools });
        foreach (var spawner in cars)
            spawner.OnSpawned += car => guard.camera = car.GetComponent<PlayerVehicle>()?.VehicleCamera;
        return tools;
    }

    private static void Heading(SceneObject parent)
    {
        // On a panel of its own, since the workshop's pale walls behind it would swallow the hint.
        var heading = Kit.Panel(parent, "Heading", Dock.TopLeft, new Vector2(600, 0), new Vector2(96, 48), 2 * Theme.Unit);
        heading.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        heading.GetComponent<VerticalLayoutGroup>()!.spacing = 0;
        heading.GetComponent<VerticalLayoutGroup>()!.padding = new Padding(3 * Theme.Unit, 3 * Theme.Unit, 2 * Theme.Unit, 2 * Theme.Unit);
        Kit.Label(heading, "garage.title", 72, Theme.TextPrimary, bold: true, height: 88);
        Kit.Label(heading, "garage.hint", Theme.CaptionSize, Theme.TextSecondary, height: 32);
    }

    /// <summary>The buttons along the foot: back to the main menu, the tuning menu, and out to drive.</summary>
    private static SceneObject Bar(SceneObject parent, UIElement customizeMenu)
    {
        var bar = Kit.Box(parent, "Garage buttons", Dock.Bottom, new Vector2(BarWidth, Theme.ControlHeight + 2 * Theme.Unit),
            new Vector2(0, 6 * Theme.Unit));
        Kit.Line(bar, 3 * Theme.Unit, Alignment.MiddleCenter).childForceExpandWidth = true;
        var back = Kit.Button(bar, "garage.back", Icons.Back, height: Theme.ControlHeight + 2 * Theme.Unit);
        SceneServices.LoadsScene(back, SceneNames.Menu);
        Kit.Button(bar, "garage.tune", Icons.Garage, height: Theme.ControlHeight + 2 * Theme.Unit).OnClick +=
            customizeMenu.Show;
        var play = Kit.Button(bar, "garage.play", Icons.Play, primary: true, height: Theme.ControlHeight + 2 * Theme.Unit);
        SceneServices.LoadsScene(play, CityScene.Name);
        return bar;
    }
}
