/*
 * Puts a photo job's screens on one canvas: a camera button, a scan box with a sweeping line, and
 * a box for verdict lines. PhotoDesk.Build makes the canvas and the shared pieces, then Panel is
 * called for an outcome and returns a ScanPanel wired to them. When that panel raises
 * OnScanComplete, its ScanVerdict hides the sibling verdicts and shows its own for a few seconds.
 * ScanSweep moves the line by itself for as long as the scan box is active.
 */
using System.Numerics;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.KavGUI;
using Kavrix.SOArchitecture;

namespace Kavrix.Content;

/// <summary>The screens a photo job adds: the button that opens the camera, the scan over the photo, and its verdicts.</summary>
public sealed class PhotoDesk
{
    /// <summary>
    /// Two full sweeps of the line at ScanSweep's default of 0.8 seconds each.
    /// </summary>
    public const float ScanSeconds = 1.6f;
    public const float VerdictSeconds = 3;

    private static readonly Vector2 ScanSize = new(560, 400);
    private static readonly Vector2 VerdictSize = new(720, 56);
    private static readonly Vector2 ButtonSize = new(360, Theme.ControlHeight);

    private readonly SceneObject canvas;
    private readonly SceneObject scanView;
    private readonly RawImage scanImage;
    private readonly SceneObject verdicts;

    private PhotoDesk(SceneObject canvas)
    {
        this.canvas = canvas;
        var button = Kit.Box(canvas, "Open camera", Dock.Bottom, ButtonSize, new Vector2(0, 26 * Theme.Unit));
        Kit.Column(button);
        var open = Kit.Button(button, "tow.photo.button", PhoneIcons.Camera, primary: true);
        // The camera is asked for at the click, and a null answer makes the click do nothing.
        open.OnClick += () => Camera.Get()?.OpenCamera();
        button.SetActive(false);
        OpenButton = new Reference<SceneObject> { main = button };

        scanView = Kit.Panel(canvas, "Scan", Dock.Center, ScanSize);
        Kit.Label(scanView, "tow.photo.scanning", Theme.BodySize, bold: true, alignment: Alignment.MiddleCenter);
        var frame = Kit.Box(scanView, "Photo");
        frame.Add(new LayoutElement { flexibleHeight = 1, flexibleWidth = 1 });
        scanImage = frame.Add(new RawImage { raycastTarget = false });
        var line = Kit.Box(frame, "Scan line", Dock.Top, new Vector2(0, 6));
        var across = line.GetComponent<RectTransform>()!;
        // Anchored along the whole top edge, so the zero width given above means the photo's full
        // width, and ScanSweep can measure its drop from the top.
        across.AnchorMin = new Vector2(0, 1);
        across.AnchorMax = Vector2.One;
        line.Add(new RoundedBox { color = Theme.Accent.WithAlpha(0.9f), cornerRadius = 3, raycastTarget = false });
        line.Add(new ScanSweep { line = across, area = frame.GetComponent<RectTransform>()! });
        scanView.SetActive(false);
        // A child of the canvas rather than of scanView, so hiding the scan leaves a verdict on
        // screen. The offset is half of the scan height, 200, plus six units.
        verdicts = Kit.Box(canvas, "Verdicts", Dock.Center, VerdictSize, new Vector2(0, -ScanSize.Y / 2 - 6 * Theme.Unit));
    }

    /// <summary>The world's photo camera, which the scene finds by name as it is built inside the running city.</summary>
    public Reference<InGameCamera> Camera { get; } = new()
    {
        main = SceneManager.GetOpen(CityScene.Name)?.FindRoot("Photo camera")?.GetComponent<InGameCamera>(),
    };

    public Reference<SceneObject> OpenButton { get; }

    /// <summary>
    /// Call this with the city scene already open: Camera is looked up once, during construction,
    /// and starts out null if the scene or its camera is not found.
    /// </summary>
    public static PhotoDesk Build()
    {
        TowMissionTexts.Register();
        return new PhotoDesk(Kit.Canvas("Photo desk", order: 30));
    }

    /// <summary>A scan of the photo that ends with a verdict line shown for a few seconds.</summary>
    public ScanPanel Panel(string name, string verdictKey, bool good)
    {
        var panel = canvas.Child(name).Add(new ScanPanel
        {
            scanDuration = ScanSeconds,
            scanImage = scanImage,
            scanLine = scanView,
        });
        var verdict = Kit.Box(verdicts, name + " verdict");
        verdict.Add(new RoundedBox { color = Theme.Panel, cornerRadius = VerdictSize.Y / 2, raycastTarget = false });
        Kit.Label(verdict, verdictKey, Theme.BodySize, good ? Theme.Positive : Theme.TextPrimary, Alignment.MiddleCenter,
            bold: true);
        verdict.SetActive(false);
        // Sits on the panel's object, not on the verdict, so hiding the verdict does not end the
        // subscription.
        panel.sceneObject.Add(new ScanVerdict { panel = panel, verdict = verdict, seconds = VerdictSeconds });
        return panel;
    }
}

/// <summary>Shows a verdict line for a while each time its scan completes.</summary>
public sealed class ScanVerdict : Component
{
    public required ScanPanel panel;
    public required SceneObject verdict;
    public float seconds = 3;

    private DelayedCall? hide;

    protected override void OnEnable() => panel.OnScanComplete += Show;

    protected override void OnDisable() => panel.OnScanComplete -= Show;

    private void Show()
    {
        // Relies on the parent holding nothing but verdicts, since all its children are switched
        // off.
        foreach (var other in verdict.Transform.Parent!.Children) other.SceneObject.SetActive(false);
        verdict.SetActive(true);
        // Without this, a scan completing again 2 seconds into a 3-second verdict would lose its
        // line after 1 second.
        hide?.Cancel();
        hide = After(seconds, () => verdict.SetActive(false));
    }
}

/// <summary>Runs a bright line down a photo over and over while it is being scanned.</summary>
public sealed class ScanSweep : Component
{
    public required RectTransform line;
    public required RectTransform area;
    public float secondsPerSweep = 0.8f;

    private float t;

    protected override void OnEnable() => t = 0;

    protected override void OnFrame()
    {
        // The remainder carries over the wrap: from 0.9, a frame of 0.16 seconds adds 0.2 and
        // gives 0.1. Unscaled time keeps the line moving while the game is paused.
        t = (t + Time.UnscaledDelta / secondsPerSweep) % 1;
        line.AnchoredPosition = new Vector2(0, -t * area.Rect.Height);
    }
}
