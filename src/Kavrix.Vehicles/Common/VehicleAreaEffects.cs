using Kavrix.DetectorSystem;
using Kavrix.Engine;

namespace Kavrix.Vehicle.Common;

/// <summary>
/// Colours a service area's marking by what is in it: its own colour when no car is near, a warning colour
/// while a car is only in the outer detector, and the completion colour while the whole area holds one.
/// </summary>
public abstract class VehicleAreaEffects<T> : Component where T : class, IDetectable
{
    private const float SameColourTolerance = 1e-10f;
    private const float EaseRate = 10;

    /// <summary>The outer detector.</summary>
    public DetectorT<T>? detector;

    /// <summary>The service area.</summary>
    public DetectorAreaT<T>? detectorArea;

    public Color colorComplete = new(0.45f, 1, 0, 1);
    public Color colorDetection = new(1, 0.35f, 0.37f, 1);
    public Graphic? graphic;
    public ParticleSystem[] particles = [];

    private Color colorDefault;
    private Color target;
    private int detections;

    protected override void OnCreate()
    {
        colorDefault = graphic?.color ?? Color.White;
        target = colorDefault;
        if (detectorArea == null) return;
        detectorArea.OnDetectionEnter += _ => target = colorComplete;
        detectorArea.OnDetectionExit += _ => target = colorDetection;
        if (detector == null) return;
        detector.OnDetectionEnter += _ =>
        {
            detections++;
            if (!Same(target, colorComplete)) target = colorDetection;
        };
        detector.OnDetectionExit += _ =>
        {
            detections--;
            if (detections == 0 && !Same(target, colorComplete)) target = colorDefault;
        };
    }

    protected override void OnEnable() => target = colorDefault;

    protected override void OnFrame()
    {
        if (graphic == null) return;
        var t = Math.Clamp(EaseRate * Time.Delta, 0, 1);
        var c = graphic.color;
        graphic.color = new Color(
            c.R + (target.R - c.R) * t,
            c.G + (target.G - c.G) * t,
            c.B + (target.B - c.B) * t,
            c.A + (target.A - c.A) * t);
        foreach (var p in particles) p.startColor = graphic.color;
    }

    private static bool Same(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < SameColourTolerance;
    }
}
