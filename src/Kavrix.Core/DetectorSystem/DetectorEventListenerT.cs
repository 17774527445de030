using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>Forwards the enter and exit events of a detector or an area to scene-wired reactions while enabled.</summary>
public abstract class DetectorEventListenerT<T> : Component where T : class, IDetectable
{
    public required DetectorBase<T> detector;

    private readonly DetectorBase<T>.DetectionHandler enter;
    private readonly DetectorBase<T>.DetectionHandler exit;

    protected DetectorEventListenerT()
    {
        enter = _ => onEnter?.Invoke();
        exit = _ => onExit?.Invoke();
    }

    public event Action? onEnter;
    public event Action? onExit;

    protected override void OnEnable()
    {
        detector.OnDetectionEnter += enter;
        detector.OnDetectionExit += exit;
    }

    protected override void OnDisable()
    {
        detector.OnDetectionEnter -= enter;
        detector.OnDetectionExit -= exit;
    }
}
