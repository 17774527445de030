using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MinimapSystem;
using Kavrix.Navigators;

namespace Kavrix.Content;

/// <summary>
/// The maps on the world's screens: the compass strip at the top, the minimap under the balance (pressed, or M,
/// it opens the large map), the on-screen markers under every other control, and the large map's screen.
/// </summary>
public static class MapScreens
{
    public const int MarkerCanvasOrder = -5;
    public const int HudCanvasOrder = 5;
    public const int MapCanvasOrder = 15;

    public const float MinimapSize = 288;
    public static readonly Vector2 CompassSize = new(720, 48);

    private const float CompassIcon = 34;
    private const float Inset = Theme.Unit;
    private static readonly Vector2 MarkerSize = new(104, 88);
    private static readonly Vector2 MarkerLabel = new(104, 32);

    /// <summary>Metres across the path line on the road.</summary>
    private const float PathWidth = 0.8f;

    /// <summary>Clear of the balance pill, which sits above the minimap in the same corner.</summary>
    public static readonly Vector2 MinimapOffset = new(6 * Theme.Unit, 5 * Theme.Unit + Theme.ControlHeight + 2 * Theme.Unit);

    public static void Build()
    {
        MapTexts.Register();
        var holder = new SceneObject("Map controls");
        var controls = MapControls.Open(holder);
        holder.Add(new LargeMapKey { action = controls.Action(MapControls.ToggleAction) });
        var map = CityMap.Build(controls);
        var assets = MapAssets.Current;

        var markers = Kit.Canvas("Marker canvas", order: MarkerCanvasOrder);
        var layer = Kit.Box(markers, "On-screen markers");
        layer.Add(new UIOnScreenNavigation { navigator = assets.OnScreen });

        var hud = Kit.Canvas("Map canvas", order: HudCanvasOrder);
        Compass(hud, assets.Compass);
        Minimap(hud, map.Minimap);
        LargeMapScreen(Kit.Canvas("Large map canvas", order: MapCanvasOrder), map.LargeMap);
        StationTarget(assets);
    }

    /// <summary>A strip with a tick at its middle, straight ahead; targets slide along it by their bearing.</summary>
    private static void Compass(SceneObject canvas, HorizontalCompass compass)
    {
        var strip = Kit.Box(canvas, "Compass", Dock.Top, CompassSize, new Vector2(0, 5 * Theme.Unit));
        strip.Add(new RoundedBox { color = DrivingLook.Panel, cornerRadius = CompassSize.Y / 2, raycastTarget = false });
        Kit.Box(strip, "Ahead", Dock.Bottom, new Vector2(4, Theme.Unit))
            .Add(new RoundedBox { color = Theme.Accent, cornerRadius = 2, raycastTarget = false });
        Kit.Box(strip, "Scale", Dock.Center, new Vector2(CompassSize.X - 6 * Theme.Unit, 2))
            .Add(new RoundedBox { color = DrivingLook.Faint, cornerRadius = 1, raycastTarget = false });
        var content = Kit.Box(strip, "Markers");
        content.GetComponent<RectTransform>()!.Stretch(3 * Theme.Unit);
        strip.Add(new UIHorizontalCompass
        {
            compass = compass,
            markerContent = content.GetComponent<RectTransform>()!,
            markerTemplate = new Template("Compass marker", o =>
            {
                o.Add(new RectTransform { SizeDelta = new Vector2(CompassIcon) });
                var icon = o.Add(new Image { raycastTarget = false });
                var fade = o.Add(new FadeGroup { blocksPointer = false, interactable = false });
                o.Add(new UIHorizontalCompassMarker { iconImage = icon, uiGroup = fade });
            }),
        });
    }

    /// <summary>The turning minimap in a rounded frame with the player's arrow at its middle; pressing it opens the map.</summary>
    private static void Minimap(SceneObject canvas, RenderTexture picture)
    {
        var frame = Kit.Box(canvas, "Minimap", Dock.TopRight, new Vector2(MinimapSize), MinimapOffset);
        var face = frame.Add(new RoundedBox { color = DrivingLook.Panel, cornerRadius = Theme.PanelRadius });
        frame.Add(new SoftShadow { color = Theme.Shadow, blur = 20, offset = new Vector2(0, -6) });
        frame.Add(new Button { targetGraphic = face, colors = DrivingLook.PanelStates }).OnClick += Kit.PlayClick;
        frame.Add(new LargeMapCameraToggleButton());
        Kit.Box(frame, "View").GetComponent<RectTransform>()!.Stretch(Inset);
        frame.Find("View")!.Add(new RawImage { texture = picture, raycastTarget = false });
        var caption = Kit.Box(frame, "Caption", Dock.Bottom, new Vector2(17 * Theme.Unit, 4 * Theme.Unit),
            new Vector2(0, 2 * Theme.Unit));
        caption.Add(new RoundedBox { color = Theme.Panel, cornerRadius = 2 * Theme.Unit, raycastTarget = false });
        Kit.Label(caption, "map.open", Theme.CaptionSize, alignment: Alignment.MiddleCenter, bold: true);
    }

    /// <summary>The whole city over a dimmed view: drag to pan, the wheel to zoom, the cross or M to close.</summary>
    private static void LargeMapScreen(SceneObject canvas, RenderTexture picture)
    {
        var root = Kit.Box(canvas, "Large map");
        root.Add(new BlurImage { strength = 1, tint = Theme.Backdrop });
        var size = CityMap.LargeMapPixels;
        var header = 8 * Theme.Unit;
        var footer = 5 * Theme.Unit;
        var pad = 3 * Theme.Unit;
        var panel = Kit.Box(root, "Panel", Dock.Center,
            new Vector2(size.X + 2 * pad, size.Y + header + footer + 2 * pad));
        panel.Add(new RoundedBox { color = Theme.Panel, cornerRadius = Theme.PanelRadius });
        panel.Add(new SoftShadow { color = Theme.Shadow, blur = 28, offset = new Vector2(0, -8) });
        var title = Kit.Box(panel, "Title", Dock.TopLeft, new Vector2(size.X - header, header), new Vector2(pad, pad / 2));
        Kit.Title(title, "map.title");
        var close = Kit.IconButton(panel, "Close", Icons.Close, Dock.TopRight, offset: new Vector2(pad / 2, pad / 2));
        close.sceneObject.Add(new LargeMapCameraToggleButton());

        var view = Kit.Box(panel, "View", Dock.Top, size, new Vector2(0, pad / 2 + header));
        view.Add(new RawImage { texture = picture });
        view.Add(new OnScreenMoveGesture { controlPath = MapControls.PanPath, multiplier = Vector2.One });
        view.Add(new OnScreenButton { controlPath = MapControls.PanHoldPath });
        var hint = Kit.Box(panel, "Hint", Dock.Bottom, new Vector2(size.X, footer), new Vector2(0, pad / 2));
        Kit.Label(hint, "map.hint", Theme.CaptionSize, Theme.TextSecondary, Alignment.MiddleCenter);

        var element = KitScreens.Screen(root, startShown: false);
        root.Add(new ModalScreen { element = element });
        root.Add(new UIMapMenu());
    }

    /// <summary>Makes an object the one the minimap turns with and the path lines start from, while it is active.</summary>
    /// <summary>
    /// Makes a car the one the maps and the path line follow, but only while someone drives it: a child that follows
    /// is switched on as the drive starts and off as it ends.
    /// </summary>
    public static void FollowsWhileDriven(SceneObject root, Kavrix.Vehicle.DriveSystem.DrivableVehicle drive)
    {
        var followed = root.Child("Followed while driven");
        followed.SetActive(false);
        Follows(followed);
        var driven = root.Add(new Kavrix.Vehicle.DriveSystem.DrivableVehicleListener { vehicle = drive });
        driven.OnDriveStart += () => followed.SetActive(true);
        driven.OnDriveFinish += () => followed.SetActive(false);
    }

    public static void Follows(SceneObject played)
    {
        played.Add(new MinimapCameraTarget());
        played.Child("Path lines").Add(new NavigationPathBehaviour { navigator = MapAssets.Current.Paths });
    }

    /// <summary>The police station as a target on the compass and the screen, so that both have one to show.</summary>
    private static void StationTarget(MapAssets assets)
    {
        var station = CityScene.Plan.Place(PlaceKind.PoliceStation);
        var target = new SceneObject("Police station target").At(station.Position.X, 3, station.Position.Y);
        Target(target, MapIcons.ColourOf(PlaceKind.PoliceStation), MapIcons.Badge(PlaceKind.PoliceStation));
    }

    /// <summary>
    /// Makes an object a target on the compass, on the screen with its distance, and at the end of a line along
    /// the roads, for as long as it is active. The line ends at the ground under the object.
    /// </summary>
    public static void Target(SceneObject target, Color colour, Texture2D icon)
    {
        var assets = MapAssets.Current;
        target.Add(new HorizontalCompassMarkerObject
        {
            compass = assets.Compass,
            marker = new HorizontalCompassMarker { IconSprite = new Sprite { Source = icon }, Destination = target.Transform },
        });
        target.Add(new OnScreenNavigationMarkerObject
        {
            navigation = assets.OnScreen,
            marker = new OnScreenNavigationMarker { Destination = target.Transform, MarkerUI = Marker(colour) },
        });
        var foot = target.Child("Foot").Add(new GroundFoot()).sceneObject;
        target.Add(new NavigationPathMarkerObject
        {
            navigationPath = assets.Paths,
            marker = new NavigationPathMarker
            {
                Destination = foot.Transform,
                AreaMask = CityNavigation.CarMask,
                PathRenderer = PathLine(colour),
            },
        });
    }

    /// <summary>Keeps its object on the ground under its parent, wherever the parent goes.</summary>
    private sealed class GroundFoot : Component
    {
        protected override void OnAfterFrame()
        {
            var above = transform.Parent!.Position;
            transform.Position = new Vector3(above.X, 0, above.Z);
        }
    }

    /// <summary>A band along the roads from whoever is played to a target, in the target's colour.</summary>
    private static Template PathLine(Color colour) => new("Path line", o =>
    {
        var line = o.Add(new LineRenderer
        {
            startWidth = PathWidth,
            endWidth = PathWidth,
            castShadows = false,
            receiveShadows = false,
            material = new Material(ShaderKind.Unlit) { name = "Path line", color = colour.WithAlpha(0.7f) },
        });
        o.Add(new NavigationPathRenderer { pathLine = line, pathfinder = new NavMeshPathfinder(), yOffset = 0.25f });
    });

    /// <summary>A pin in the target's colour over its distance.</summary>
    private static Template Marker(Color colour) => new("On-screen marker", o =>
    {
        var rect = o.Add(new RectTransform { SizeDelta = MarkerSize });
        rect.Anchor(Vector2.Zero);
        rect.Pivot = new Vector2(0.5f);
        var pin = Kit.Box(o, "Pin", Dock.Top, new Vector2(MarkerSize.Y - MarkerLabel.Y));
        pin.Add(new Image { sprite = new Sprite { Source = MapIcons.Pin }, color = colour, raycastTarget = false });
        var label = Kit.Box(o, "Distance", Dock.Bottom, MarkerLabel);
        label.Add(new RoundedBox { color = DrivingLook.Panel, cornerRadius = MarkerLabel.Y / 2, raycastTarget = false });
        var text = Kit.Literal(label, "Figure", "", Theme.CaptionSize, alignment: Alignment.MiddleCenter, bold: true);
        o.Add(new UIOnScreenNavigationMarker { distanceText = text, margin = 70 });
    });
}
